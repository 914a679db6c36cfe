using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>The shower's timer: a grey box on the tiles with a battery hatch, a keypad, and a door that opens on what it keeps.</summary>
sealed record TimerBox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool Powered { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Face => Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .07f);
    public Rect Hatch => Rect.Around(Bounds.At(.5f, .5f), Bounds.Width * .56f, Bounds.Height * .36f);
    public Rect Inside => Face.Inset(Face.Width * .06f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(5, 8), 10, .3f);
        b.Slab(Bounds, Steel.Tone(-.1f), 12, 3);
        b.Fill(Bounds.Part(0, .02f, 1, .04f), Lime, 3);
        if (Open)
        {
            b.Niche(Face, 16, Graphite.Tone(.2f));
            b.Draw(Contents);
            b.Slab(Rect.Edges(Face.Left - Face.Width * .45f, Face.Top, Face.Left - 6, Face.Bottom), Steel, 10, 3);
            return;
        }
        b.Slab(Face, Steel.Tone(.12f), 8, 2);
        b.Rim(Hatch, Steel.Tone(-.3f), 3, 8);
        new Figure("battery").At(Hatch.Scale(.5f)).Draw(b);
        b.Disc(Hatch.At(.5f, .9f), 5, Steel.Tone(-.35f), -.3f);
        b.Disc(Bounds.At(.5f, .035f) + new Vector2(0, 10), 6, Powered ? ScreenGlow : Graphite, .3f);
        if (Powered)
            b.Glow(Bounds.At(.5f, .035f) + new Vector2(0, 10), 18, ScreenGlow.Faded(.5f));
    }
}

/// <summary>The timer's battery hatch opened, with a cell in it or not.</summary>
sealed record BatteryHatch(Rect Bounds) : Prop(Bounds)
{
    public bool Filled { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Steel.Tone(-.25f), 8, -2);
        var cell = Bounds.Inset(Bounds.Width * .14f, Bounds.Height * .28f);
        b.Rim(cell, Graphite, 3, 8);
        b.Text("−  +", cell.Part(.1f, -.5f, .8f, .45f), Graphite);
        if (Filled)
        {
            new Battery(Palette.Green).At(cell.Scale(.9f)).Draw(b);
            return;
        }
        // Empty, the cell's bed shows its two contacts: the spring at the minus end and the plate at the plus end.
        b.Fill(cell.Inset(4), Graphite.Tone(-.3f), 6);
        var spring = cell.Part(.04f, .2f, .12f, .6f);
        for (var i = 0; i < 4; i++)
            b.Line(spring.At(i / 3f, 0), spring.At(i / 3f + .16f, 1), Chrome, 2.5f);
        b.Slab(cell.Part(.9f, .28f, .06f, .44f), Chrome, 2, 1);
    }
}
