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
                DrawSpindle(b, tap);
        }
        b.Slab(Tray, Whitewash, 8);
        b.Fill(Tray.Part(.4f, .3f, .2f, .4f), Palette.Steel.Tone(-.25f), 6);
        if (!Running)
            return;
        using (b.Faded(.65f))
            foreach (var stream in Head.Part(.15f, 1, .7f, 1).Columns(6, 10))
                b.Fill(stream with { Height = Tray.Top - Head.Bottom }, Water.Tone(.25f), 4);
    }

    /// <summary>
    /// A bare tap without its handle: a round collar and the square-ended stem that the handle pushes onto, seen end on,
    /// with the four flats of the square catching the light.
    /// </summary>
    static void DrawSpindle(Brush b, Rect tap)
    {
        var centre = tap.Centre;
        var collar = tap.Width * .24f;
        b.Disc(centre, collar, Palette.Steel.Tone(.05f));
        b.Disc(centre, collar * .8f, Palette.Steel.Tone(-.25f));
        var half = collar * .55f;
        var square = Rect.Around(centre, half * 2);
        b.Fill(square.Move(half * .18f, half * .18f), Palette.Steel.Tone(-.5f), half * .18f);
        b.Fill(square, Palette.Steel.Tone(.2f), half * .18f);
        b.Polygon(Palette.Steel.Tone(.45f), square.At(0, 0), square.At(1, 0), square.At(.8f, .2f), square.At(.2f, .2f));
        b.Polygon(Palette.Steel.Tone(-.1f), square.At(1, 0), square.At(1, 1), square.At(.8f, .8f), square.At(.8f, .2f));
        b.Polygon(Palette.Steel.Tone(-.3f), square.At(0, 1), square.At(1, 1), square.At(.8f, .8f), square.At(.2f, .8f));
        b.Fill(square.Scale(.6f), Palette.Steel.Tone(.1f), 2);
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

/// <summary>
/// An old knock in the glass near a mirror's lower corner: a chip gone from it shows the dark hollow behind the glass
/// and a glint of green bottle glass standing there, and cracks run out from the chip across the mirror.
/// </summary>
sealed record ChippedGlass(Rect Bounds) : Prop(Bounds)
{
    public Rect Chip => Bounds.Part(.72f, .7f, .28f, .3f);

    public override void Draw(Brush b)
    {
        var chip = Chip;
        Vector2[] edge =
        [
            chip.At(1, 0),
            chip.At(.62f, .18f),
            chip.At(.44f, .52f),
            chip.At(.1f, .7f),
            chip.At(0, 1),
            chip.At(1, 1),
        ];
        // Through the chip, the dark hole in the wall, the front edge of a shelf in it and a bottle standing on the shelf.
        b.Polygon(Palette.Ink.Tone(.08f), edge);
        using (b.Clip(edge))
        {
            var shelf = chip.Part(-.1f, .8f, 1.2f, .1f);
            var bottle = Rect.Standing(chip.At(.6f, 0).X, shelf.Top, chip.Width * .34f, chip.Height * .44f);
            var neck = Rect.Standing(bottle.MidX, bottle.Top + 6, bottle.Width * .36f, chip.Height * .22f);
            b.Shadow(bottle.Move(6, 2), 6, .4f, bottle.Width * .3f);
            b.Fill(neck, BottleGlass.Tone(-.3f), neck.Width * .3f);
            b.Fill(bottle, BottleGlass.Tone(-.2f), bottle.Width * .3f);
            b.Fill(bottle.Part(.18f, .14f, .16f, .72f), BottleGlass.Tone(.45f), 3);
            b.Fill(shelf, Driftwood.Tone(-.05f), 0);
            b.Fill(shelf.Part(0, 0, 1, .3f), Driftwood.Tone(.2f), 0);
        }
        // The broken edge of the glass round the chip, catching the light.
        b.Stroke(
            $"M{edge[0].X} {edge[0].Y} L{edge[1].X} {edge[1].Y} L{edge[2].X} {edge[2].Y} L{edge[3].X} {edge[3].Y} L{edge[4].X} {edge[4].Y}",
            Whitewash,
            3
        );
        b.Draw(new SparkleBurst().At(Rect.Around(chip.At(.74f, .46f), chip.Width * .5f)));
        var from = chip.At(.44f, .52f);
        Vector2[] ends =
        [
            Bounds.At(.52f, .58f),
            Bounds.At(.6f, .82f),
            Bounds.At(.78f, .5f),
            Bounds.At(.9f, .62f),
            Bounds.At(.56f, .96f),
        ];
        foreach (var (end, i) in ends.Select((end, i) => (end, i)))
        {
            var bend = Vector2.Lerp(from, end, .5f) + new Vector2(MathF.Sin(i * 2.3f), MathF.Cos(i * 1.7f)) * 10;
            b.Stroke($"M{from.X} {from.Y} L{bend.X} {bend.Y} L{end.X} {end.Y}", Whitewash, 3);
        }
    }
}

/// <summary>
/// A mirror whose glass has been broken out: the dark hollow in the wall behind it, a shelf across it, and jagged
/// shards of glass left standing round the frame.
/// </summary>
sealed record BrokenGlass(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Niche(Bounds, .06f, Palette.Walnut.Tone(-.35f));
        b.Fill(Bounds.Part(.04f, .9f, .92f, .04f), Driftwood.Tone(-.1f), 0, .2f);
        var glass = ((Colour)0xcfe6ec).Faded(.85f);
        var chance = new Chance(5);
        foreach (var side in new[] { 0, 1, 2, 3 })
        {
            for (var i = 0; i < 5; i++)
            {
                var along = i / 5f + chance.Next(.02f, .08f);
                var width = chance.Next(.08f, .16f);
                var depth = chance.Next(.08f, .2f);
                Vector2 At(float u, float v) =>
                    side switch
                    {
                        0 => Bounds.At(u, v),
                        1 => Bounds.At(1 - v, u),
                        2 => Bounds.At(1 - u, 1 - v),
                        _ => Bounds.At(v, 1 - u),
                    };
                b.Polygon(glass, At(along, 0), At(along + width, 0), At(along + width * .4f, depth));
            }
        }
        b.Stroke(
            $"M{Bounds.At(.08f, .04f).X} {Bounds.At(0, .04f).Y} L{Bounds.At(.16f, .22f).X} {Bounds.At(0, .16f).Y}",
            Whitewash,
            3
        );
    }
}

/// <summary>The small key's brass catching the light in the drain, as it is seen from across the room.</summary>
sealed record DrainGlint(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var hole = Bounds.Scale(.38f);
        b.Fill(hole.Part(.3f, .3f, .4f, .3f), Palette.Brass, hole.Height * .12f);
        b.Draw(new SparkleBurst().At(Rect.Around(hole.At(.62f, .1f), Bounds.Width * .9f)));
    }
}
