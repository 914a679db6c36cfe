using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A string mop, upright.</summary>
sealed record Mop(bool Wet = false) : Prop(new Rect(0, 0, 110, 300))
{
    public override void Draw(Brush b)
    {
        Colour cotton = Wet ? PaleBlue : 0xf1e4c6;
        b.Tubing("M55 6 V206", Palette.Oak, 12);
        for (var strand = -5; strand <= 5; strand++)
            b.Tubing(
                FormattableString.Invariant(
                    $"M{55 + strand * 5} 214 Q{55 + strand * 10} 240 {55 + strand * 9.4f} {286 - Math.Abs(strand) * 2}"
                ),
                cotton.Tone(strand % 2 * .08f),
                10
            );
        b.Slab(new(22, 198, 66, 24), Palette.Red, 8, 3);
        if (Wet)
            foreach (var x in new[] { 18, 54, 92 })
                b.Plump(new(x - 5, 286, 10, 14), Spray);
    }
}

/// <summary>An L-shaped key for hexagon sockets.</summary>
sealed record HexKey() : Prop(new Rect(0, 0, 150, 70))
{
    /// <summary>A screw that it fits.</summary>
    public static readonly Prop SocketScrew = new Sketch(
        new(0, 0, 40, 40),
        (b, r) =>
        {
            b.Knob(r.Centre, 19, Palette.Steel);
            b.Shape("M20 9 L29.5 14.5 V25.5 L20 31 L10.5 25.5 V14.5Z", Palette.Ink);
        }
    );

    public override void Draw(Brush b)
    {
        b.Mould("M4 6 H120 Q146 6 146 32 V66 H128 V34 Q128 24 118 24 H4Z", Palette.Iron.Tone(.2f), 2);
        b.Stroke("M6 12 H119 Q140 12 140 33 V64", Palette.Steel, 2);
        b.Shape("M4 5 L11 10 V20 L4 25 L-3 20 V10Z", Palette.Steel);
    }
}

/// <summary>A bottle opener, upright. Its other end is a flat blade, which only its back shows well.</summary>
sealed record BottleOpener(bool Back = false) : Prop(new Rect(0, 0, 70, 190))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M26 66 Q4 44 10 22 Q35 -6 60 22 Q66 44 44 66", Palette.Steel.Tone(-.15f), 12);
        // The lifting tooth is on the front; from behind the ring is open and the blade shows its flat face.
        if (!Back)
            b.Slab(new(20, 14, 30, 12), Palette.Steel.Tone(-.15f), 3);
        b.Mould("M27 150 H43 L48 184 Q48 189 43 189 H27 Q22 189 22 184Z", Palette.Steel.Tone(Back ? .1f : -.15f), 2);
        b.Fill(new(24, 184, 22, 4), Palette.Steel.Tone(.45f), 1, 0);
        b.Slab(new(19, 58, 32, 98), Palette.Red, 10, 4);
        if (Back)
            DrawPlateLabel(b, new(24, 96, 22, 40));
        else
            new Footprint(Track.Paw, Palette.Paper).At(new(23, 104, 24, 24)).Draw(b);
    }

    /// <summary>
    /// The label on the back, printed flat: the green suite's plate with its slotted screws, which is what the blade
    /// below it is for.
    /// </summary>
    static void DrawPlateLabel(Brush b, Rect label)
    {
        b.Fill(label, Palette.Paper, 3, 0);
        var plate = label.Inset(3);
        b.Fill(plate, Leaf, 2, 0);
        b.Fill(plate.Inset(2.5f), Palette.Steel.Tone(.2f), 1.5f, 0);
        foreach (var y in new[] { .2f, .8f })
        {
            var head = plate.At(.5f, y);
            b.Disc(head, 4, Palette.Steel.Tone(-.25f), 0);
            b.Line(head - new Vector2(3, 0), head + new Vector2(3, 0), Palette.Ink, 1.4f);
        }
    }
}

/// <summary>A hair dryer, blowing to the left.</summary>
sealed record Hairdryer() : Prop(new Rect(0, 0, 170, 160))
{
    /// <summary>Where the cord leaves the handle, as a fraction of the dryer's width and height.</summary>
    public static readonly Vector2 CordEnd = new(124f / 170, 130f / 160);

    /// <summary>Plugged in, its cord is drawn with the socket, and only its stub here.</summary>
    public bool Plugged { get; init; }

    public override void Draw(Brush b)
    {
        Colour pink = 0xe8709c;
        if (Plugged)
            b.Tubing("M124 128 V134", Palette.Ink, 5);
        else
        {
            b.Tubing("M124 128 Q130 160 96 152 Q70 146 62 152", Palette.Ink, 5);
            b.Slab(new(44, 144, 22, 16), Palette.Ink, 4);
        }
        b.Mould("M100 60 H132 L138 128 Q124 138 110 130Z", pink.Tone(-.15f), 5);
        b.Mould("M24 22 L116 4 A38 38 0 0 1 116 80 L24 62Z", pink, 8);
        b.Slab(new(2, 18, 28, 48), Palette.Iron, 6, 3);
        b.Disc(new(120, 42), 23, Palette.Paper);
        foreach (var radius in new[] { 7, 15 })
            b.Ring(new(120, 42), radius, pink.Tone(-.2f), 3);
    }
}

/// <summary>A banknote of the hotel's own money.</summary>
sealed record Bill() : Prop(new Rect(0, 0, 170, 90))
{
    public override void Draw(Brush b)
    {
        Colour ink = 0x3f7a55;
        b.Slab(Bounds, 0xbfdcae, 4, 1);
        b.Rim(Bounds.Inset(8), ink, 3, 4);
        b.Oval(Rect.Around(Bounds.Centre, 62), ink);
        new DogHead(QK00_Answers.WhiteCoat).At(Rect.Around(Bounds.Centre, 50)).Draw(b);
        foreach (var side in new[] { .18f, .82f })
            b.Text("10", Bounds.At(side, .5f), 28, ink);
    }
}

/// <summary>A dog's choker with a brass tag.</summary>
sealed record Choker(Colour Colour) : Prop(new Rect(0, 0, 120, 90))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M10 32 A50 22 0 0 1 110 32", Colour.Tone(-.3f), 15);
        b.Tubing("M10 32 A50 22 0 0 0 110 32", Colour, 18);
        foreach (var (x, y) in new[] { (22, 46), (40, 52), (80, 52), (98, 46) })
            b.Knob(new(x, y), 3.5f, Palette.Steel);
        b.Knob(new(60, 73), 15, Palette.Brass);
    }
}

/// <summary>A tin whose lid must be levered off.</summary>
sealed record Tin(bool Open = false) : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        var metal = Palette.Steel;
        b.Gradient(
            new(4, 30, 132, 68),
            [metal.Tone(-.2f), metal.Tone(.4f), metal, metal.Tone(-.35f)],
            across: true,
            round: 12
        );
        new Bone().At(new(42, 52, 56, 34)).Draw(b);
        using var lifted = b.Turn(Open ? -28 : 0, new(0, 40));
        b.Slab(new(0, 16, 140, 26), Navy, 9, 3);
        b.Slab(new(118, 34, 16, 12), Palette.Brass, 3);
    }
}
