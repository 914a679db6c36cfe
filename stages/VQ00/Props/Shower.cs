using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A shower in a tiled corner: a head on its pipe and two taps, hot on the left and cold on the right.</summary>
sealed record Shower(Rect Bounds) : Prop(Bounds)
{
    public bool Running { get; init; }

    /// <summary>Whether each tap has its handle; a missing one leaves a bare spindle.</summary>
    public bool[] Handles { get; init; } = [true, true];

    public Rect Head => Bounds.Part(.28f, .02f, .44f, .12f);
    public Rect Taps => Bounds.Part(.16f, .5f, .68f, .2f);

    public Rect Tap(int i) => Rect.Around(Taps.At(i == 0 ? .25f : .75f, .5f), Taps.Height * .9f);

    public Rect Tray => Bounds.Part(0, .9f, 1, .1f);

    public override void Draw(Brush b)
    {
        b.Tubing(
            $"M{Taps.MidX} {Taps.MidY} V{Head.Bottom} M{Taps.MidX} {Head.Bottom} Q{Taps.MidX} {Head.Top} {Head.MidX} {Head.MidY}",
            Palette.Steel,
            16
        );
        b.Oval(Head, Palette.Steel.Tone(.15f));
        b.Oval(Head.Part(.1f, .45f, .8f, .5f), Palette.Steel.Tone(-.2f));
        b.Slab(Taps, Whitewash.Tone(-.04f), 20);
        for (var i = 0; i < 2; i++)
        {
            var tap = Tap(i);
            b.Disc(tap.Centre, tap.Width * .16f, Palette.Steel.Tone(-.2f));
            if (Handles[i])
                new TapHandle(i == 0).At(tap).Draw(b);
            else
                b.Fill(Rect.Around(tap.Centre, tap.Width * .1f, tap.Width * .22f), Palette.Steel.Tone(-.35f), 3);
        }
        b.Slab(Tray, Whitewash, 8);
        b.Fill(Tray.Part(.4f, .3f, .2f, .4f), Palette.Steel.Tone(-.25f), 6);
        if (!Running)
            return;
        using (b.Faded(.65f))
            foreach (var stream in Head.Part(.15f, 1, .7f, 1).Columns(6, 10))
                b.Fill(stream with { Height = Tray.Top - Head.Bottom }, Water.Tone(.25f), 4);
    }
}

/// <summary>The shower tray's drain from above: a grate, dry, or wet with a key ring caught below its bars.</summary>
sealed record Drain(Rect Bounds) : Prop(Bounds)
{
    public bool Wet { get; init; }
    public bool KeyBelow { get; init; }

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Whitewash.Tone(-.04f), 0, 0);
        if (Wet)
            using (b.Faded(.5f))
                b.Fill(Bounds, Water, 0, 0);
        var grate = Bounds.Scale(.56f).Square();
        b.Disc(grate.Centre, grate.Width * .5f, Palette.Steel.Tone(.1f));
        b.Disc(grate.Centre, grate.Width * .44f, Palette.Ink.Tone(.2f));
        if (KeyBelow)
        {
            new Key(Palette.Brass) { Small = true }
                .At(grate.Scale(.62f), 30)
                .Draw(b);
            b.Draw(new SparkleBurst().At(Rect.Around(grate.At(.62f, .38f), grate.Width * .3f)));
        }
        foreach (var bar in grate.Scale(.86f).Columns(5, grate.Width * .07f))
            b.Fill(bar, Palette.Steel.Tone(.05f), 4);
    }
}

/// <summary>A cork jammed in a cupboard's latch hole, where a knob would be.</summary>
sealed record Cork() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Disc(new(50, 50), 44, Palette.Walnut.Tone(-.4f));
        b.Disc(new(50, 50), 36, 0xc9a36b);
        foreach (var pore in new Vector2[] { new(36, 40), new(60, 34), new(54, 62), new(40, 64), new(66, 52) })
            b.Disc(pore, 3, 0x9c7a48, 0);
    }
}

/// <summary>The round drain in the shower tray, as it is seen from the room.</summary>
sealed record DrainMark(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds.Scale(.5f), Palette.Steel.Tone(-.1f));
        b.Oval(Bounds.Scale(.38f), Palette.Ink.Tone(.25f));
    }
}

/// <summary>Cracks running out from where the glass was struck.</summary>
sealed record CrackedGlass(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.At(.5f, .45f);
        for (var i = 0; i < 9; i++)
        {
            var angle = i * MathF.Tau / 9 + .2f;
            var end = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Bounds.Width * .48f;
            var bend = Vector2.Lerp(centre, end, .5f) + new Vector2(MathF.Sin(i * 3f), MathF.Cos(i * 2f)) * 14;
            b.Stroke($"M{centre.X} {centre.Y} L{bend.X} {bend.Y} L{end.X} {end.Y}", Whitewash, 4);
        }
    }
}
