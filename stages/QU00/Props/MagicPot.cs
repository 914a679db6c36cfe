namespace Escape.Stages.QU00;

/// <summary>A terracotta pot on a stand, and what grows in it: bare soil, a planted seed, a sprout, a bud, a flower.</summary>
sealed record MagicPot(Rect Bounds, MagicPot.Growth Stage) : Prop(Bounds)
{
    public enum Growth
    {
        Soil,
        Seeded,
        Bud,
        Blossom,
    }

    Rect Pot => Bounds.Part(.2f, .62f, .6f, .38f);

    /// <summary>The heart of the open flower, where what it holds lies.</summary>
    public Rect Heart => Rect.Around(Bounds.At(.5f, .2f), Bounds.Width * .22f);

    public override void Draw(Brush b)
    {
        var soil = Pot.Part(.06f, 0, .88f, .14f);
        var stem = SoapShop.Moss;
        if (Stage >= Growth.Bud)
        {
            b.Stroke(
                $"M{Pot.MidX} {soil.MidY} C{Pot.MidX - 30} {Bounds.At(0, .5f).Y} {Pot.MidX + 20} {Bounds.At(0, .35f).Y} {Heart.MidX} {Heart.Bottom}",
                stem,
                8
            );
            foreach (var (side, height) in new[] { (-1, .48f), (1, .4f) })
            {
                var at = Bounds.At(.5f, height);
                b.Mould(
                    $"M{at.X} {at.Y} Q{at.X + side * 60} {at.Y - 40} {at.X + side * 90} {at.Y - 6} Q{at.X + side * 50} {at.Y + 20} {at.X} {at.Y}Z",
                    stem.Tone(.1f),
                    3
                );
            }
        }
        b.ContactShadow(Pot.Part(-.05f, .9f, 1.1f, .14f));
        b.Mould(
            $"M{Pot.Left} {Pot.Top} H{Pot.Right} L{Pot.Right - Pot.Width * .1f} {Pot.Bottom} H{Pot.Left + Pot.Width * .1f}Z",
            SoapShop.Terracotta,
            6
        );
        b.Slab(Pot.Part(-.04f, -.04f, 1.08f, .16f), SoapShop.Terracotta.Tone(.08f), 6, 4);
        b.Oval(soil, 0x5a3d2b);
        if (Stage == Growth.Seeded)
        {
            b.Plump(Rect.Around(soil.Centre - new Vector2(0, 4), soil.Width * .3f, soil.Height * .8f), 0x6b4a34);
            b.Disc(soil.Centre - new Vector2(0, 8), 5, 0x8a6a4a);
        }
        if (Stage == Growth.Bud)
        {
            b.Mould(
                $"M{Heart.MidX} {Heart.Top - 20} Q{Heart.Right} {Heart.MidY} {Heart.MidX} {Heart.Bottom} Q{Heart.Left} {Heart.MidY} {Heart.MidX} {Heart.Top - 20}Z",
                SoapShop.Rose.Tone(-.1f),
                5
            );
            b.Mould(
                $"M{Heart.MidX} {Heart.Bottom} Q{Heart.Left} {Heart.MidY + 10} {Heart.Left + 10} {Heart.Bottom + 14}Z",
                stem,
                3
            );
        }
        if (Stage == Growth.Blossom)
        {
            for (var petal = 0; petal < 6; petal++)
            {
                var angle = petal * MathF.PI / 3;
                var at = Heart.Centre + Heart.Width * .62f * new Vector2(MathF.Cos(angle), MathF.Sin(angle) * .7f);
                b.Oval(Rect.Around(at, Heart.Width * .9f, Heart.Height * .66f), SoapShop.Rose.Tone(petal * .02f));
            }
            b.Oval(Heart.Scale(.8f), SoapShop.Honey.Tone(-.1f));
        }
    }
}

/// <summary>A tall window of eight panes, two by four, each of which can light up by itself.</summary>
sealed record PaneWindow(Rect Bounds, Colour Frame) : Prop(Bounds)
{
    public const int Columns = 2;
    public const int Rows = 4;

    Rect Glass => Bounds.Inset(Bounds.Width * .08f);

    /// <summary>A pane, counted from the top left along each row.</summary>
    public Rect Pane(int i) => Glass.Grid(Columns, Rows)[i].Inset(Glass.Width * .025f);

    /// <summary>Where a pane shows the turn at which it lit: near its top, or, for a second turn, near its foot.</summary>
    public Rect TurnPlace(int pane, int nth) =>
        Rect.Around(Pane(pane).At(.5f, nth == 0 ? .3f : .72f), Pane(pane).Width * .34f);

    public override void Draw(Brush b)
    {
        b.Solid(Bounds, .04f, Frame, 6);
        for (var i = 0; i < Columns * Rows; i++)
        {
            b.Gradient(Pane(i), [0x6f7f96, 0x8a9ab0], false, 3);
            b.Gleam($"M{Pane(i).Left + 8} {Pane(i).Bottom - 10} L{Pane(i).Right - 10} {Pane(i).Top + 12}", 2);
        }
    }
}

/// <summary>A pane lit from within, warm, as it shows in the window's lamp show.</summary>
sealed record LitPane(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .8f, 0xffe7a0);
        b.Gradient(Bounds, [0xfff3c4, 0xffd77a], false, 3);
    }
}

/// <summary>
/// The bathroom window as the taps' panel shows it, flat like a sign: its frame of eight panes, all dark, over a sill
/// that reads "1-9", so that the panel points at the window's lamp show without standing for its order.
/// </summary>
sealed record LitWindowEmblem(Rect Bounds, Colour Frame) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var frame = Bounds.Part(.1f, 0, .8f, .74f);
        b.Fill(frame, Frame, 3);
        b.Rim(frame, Frame.Tone(-.35f), 1.5f, 3);
        var panes = frame.Inset(frame.Width * .1f).Grid(PaneWindow.Columns, PaneWindow.Rows);
        foreach (var pane in panes)
            b.Gradient(pane.Inset(1.5f), [0x5f7290, 0x8a9ab0], false, 1.5f);
        var sill = Bounds.Part(0, .76f, 1, .24f);
        b.Fill(sill, Frame.Tone(-.12f), 2);
        b.Text("1-9", sill.Inset(2), Frame.Tone(-.6f));
    }
}
