using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

/// <summary>A carpenter's hand saw, its toothed blade to the right of a wooden handle.</summary>
sealed record HandSaw() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M34 34 L96 20 L96 34 L38 60Z", Palette.Steel, 1.5f);
        for (var x = 42; x < 96; x += 6)
            b.Polygon(
                Palette.Steel.Tone(-.25f),
                new(x, 58 - (x - 38) * .45f),
                new(x + 3, 63 - (x - 38) * .45f),
                new(x + 6, 57 - (x - 38) * .45f)
            );
        b.Mould("M4 30 Q4 22 14 22 H36 L40 62 H18 Q4 62 4 50Z M14 34 H28 V50 H14Z", Bench.Tone(-.1f), 3);
    }
}

/// <summary>A small L-shaped hex key.</summary>
sealed record HexWrench() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M22 12 L22 78 Q22 88 32 88 L84 88", 0x3a3f46, 9);
        b.Gleam("M19 16 L19 74");
    }
}

/// <summary>A can of spray paint, upright, with a label band of its colour.</summary>
sealed record SprayCan(Colour Colour) : Prop(new Rect(0, 0, 100, 200))
{
    /// <summary>The back of the can, where a small hex key may be taped.</summary>
    public bool FromBehind { get; init; }
    public bool Taped { get; init; }
    public Rect Tape => Bounds.Part(.16f, .42f, .68f, .34f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        // The press button on top, with its nozzle facing front, over the domed shoulder: a spray can, not a torch.
        b.Slab(Bounds.Part(.36f, .01f, .28f, .09f), Palette.Paper, 5, 2);
        b.Disc(Bounds.At(.5f, .055f), 4, Palette.Steel.Tone(-.5f));
        b.Mould("M22 34 Q22 18 50 16 Q78 18 78 34 Z", Palette.Steel.Tone(.2f), 2);
        b.Slab(Bounds.Part(.12f, .17f, .76f, .8f), Palette.Steel.Tone(.1f), 14, 4);
        b.Fill(Bounds.Part(.12f, .3f, .76f, .5f), Colour, 2);
        if (!FromBehind)
        {
            // A puff of paint from a nozzle, printed on the label.
            var nozzle = Bounds.At(.28f, .56f);
            b.Slab(Rect.Around(nozzle, 12, 16), Cream, 3, 1);
            foreach (
                var (reach, spread) in new[] { (16f, 0f), (26f, -1f), (26f, 1f), (36f, -2f), (38f, 0f), (36f, 2f) }
            )
                b.Disc(nozzle + new Vector2(reach, spread * 12), 6.5f - reach / 12, Cream);
        }
        else
        {
            foreach (var line in Bounds.Part(.24f, .36f, .52f, .38f).Rows(5, 6))
                b.Fill(line with { Height = 3 }, Cream.Faded(.7f), 1);
            if (Taped)
            {
                new HexWrench().At(Tape.Scale(.9f), 10).Draw(b);
                b.Fill(Tape.Part(.1f, .4f, .8f, .22f), ((Colour)0xd8d2b8).Faded(.85f), 2);
            }
        }
    }
}

/// <summary>A stencil sheet, with the five tools cut out of it in a row.</summary>
sealed record StencilSheet() : Prop(new Rect(0, 0, 300, 120))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, 0xd9dde0, 6, 1);
        foreach (var (place, tool) in Bounds.Inset(14, 16).Columns(5, 10).Zip(QN00_Answers.Tools))
            using (b.Silhouette(0x6e7479))
                tool.Look.At(place.Square()).Draw(b);
    }
}

/// <summary>A flat metal scraper with a wooden handle.</summary>
sealed record Scraper() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M6 40 L46 40 L50 48 L50 52 L46 60 L6 60 Q2 60 2 56 V44 Q2 40 6 40Z", Palette.Steel, 1.5f);
        b.Slab(new(48, 44, 16, 12), Palette.Brass, 3, 2);
        b.Slab(new(62, 42, 36, 16), Bench.Tone(-.15f), 8, 3);
    }
}

/// <summary>An iron rod, level: dark forged iron with squared-off ends.</summary>
sealed record IronRod(float Length = 300) : Prop(new Rect(0, 0, Length, 40))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Inset(4, 11), 0x4e545b, 4, 3);
        b.Fill(Rect.Edges(4, 11, 12, 29), 0x3a3f45, 2, 0);
        b.Fill(Rect.Edges(Length - 12, 11, Length - 4, 29), 0x3a3f45, 2, 0);
        b.Gleam($"M14 15 H{Length - 14}");
    }
}

/// <summary>The iron rod stood upright through the vise's eye, taken by a tap anywhere along its standing length.</summary>
sealed record UprightRod(Rect Bounds, Prop Rod) : Prop(Bounds)
{
    public override void Draw(Brush b) => Rod.Draw(b);
}

/// <summary>
/// An iron rod with a horseshoe magnet taped by its bend to the rod's end, the magnet's poles pointing on, away
/// from the rod, so that they touch what the rod reaches.
/// </summary>
sealed record MagnetRod(float Length = 300) : Prop(new Rect(0, 0, Length + 110, 100))
{
    /// <summary>The magnet's poles, the rod's working end.</summary>
    public static readonly Vector2 Tip = new(1, .5f);

    public override void Draw(Brush b)
    {
        new IronRod(Length).At(new(0, 30, Length, 40)).Draw(b);
        new Magnet().At(new(Length - 10, -5, 120, 110), -90).Draw(b);
        // Two turns of grey tape bind the magnet's bend to the rod.
        foreach (var x in new[] { Length - 36f, Length - 14f })
        {
            b.Slab(new(x, 28, 20, 44), 0xc9c6b8, 3, 1.5f);
            b.Line(new(x + 4, 30), new(x + 4, 70), 0xe8e5da, 1.5f);
        }
    }
}

/// <summary>A bolt cropper with long red handles, its jaws to the left.</summary>
sealed record ChainCutter() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M30 46 L94 30", Palette.Red, 8);
        b.Tubing("M30 54 L94 70", Palette.Red, 8);
        b.Mould("M4 44 Q16 36 32 42 L32 58 Q16 64 4 56 Q10 50 4 44Z", Palette.Steel.Tone(-.1f), 2);
        b.Knob(new(32, 50), 6, Palette.Steel);
    }
}

/// <summary>A scissor jack, folded flat, with its screw eye to the right.</summary>
sealed record Jack(bool Raised = false) : Prop(new Rect(0, 0, 240, 140))
{
    public override void Draw(Brush b)
    {
        var lift = Raised ? 60 : 30;
        b.ContactShadow(Bounds);
        b.Slab(new(20, 124, 200, 14), 0x4a4f55, 3, 3);
        b.Slab(new(70, 136 - 2 * lift - 30, 100, 14), 0x4a4f55, 3, 3);
        Colour arm = 0xc9a02a;
        b.Tubing($"M60 124 L120 {124 - lift} L180 124", arm, 12);
        b.Tubing($"M80 {136 - 2 * lift - 16} L120 {124 - lift} L160 {136 - 2 * lift - 16}", arm, 12);
        b.Tubing($"M40 {124 - lift} H214", Palette.Steel, 5);
        b.Ring(new(220, 124 - lift), 9, Palette.Steel, 4);
    }
}

/// <summary>
/// A hand roller for paint, with or without paint on it: a fluffy sleeve between steel caps, on a bent frame that runs
/// into a long grip, so that it is not taken for a crank.
/// </summary>
sealed record PaintRoller(Colour? Paint) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var sleeve = Paint ?? Cream;
        b.Tubing("M72 24 L84 24 L84 46 L58 58 L56 64", Palette.Steel, 4);
        b.Tubing("M55 66 L40 94", Bench, 12);
        b.Disc(new(55, 64), 5, Palette.Steel.Tone(-.2f));
        b.Slab(new(6, 10, 66, 30), sleeve, 10, 5);
        // The nap: short tufts all over the sleeve.
        foreach (var row in new[] { 16f, 25f, 34f })
        foreach (var x in new[] { 14f, 24f, 34f, 44f, 54f, 64f })
            b.Line(new(x + row % 2 * 4, row - 2), new(x + row % 2 * 4 + 2, row + 2), sleeve.Tone(-.12f), 1.5f);
        b.Slab(new(2, 12, 6, 26), Palette.Steel, 2, 2);
        b.Slab(new(70, 12, 6, 26), Palette.Steel, 2, 2);
    }
}

/// <summary>A glass cartridge fuse with brass caps.</summary>
sealed record Fuse() : Prop(new Rect(0, 0, 160, 60))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(30, 12, 100, 36), ((Colour)0xcfe3ea).Faded(.9f), 14, 2);
        b.Line(new(40, 30), new(120, 30), Palette.Steel, 2);
        b.Slab(new(6, 8, 32, 44), Palette.Brass, 6, 3);
        b.Slab(new(122, 8, 32, 44), Palette.Brass, 6, 3);
    }
}

/// <summary>A frisbee seen from above, its mark in the middle.</summary>
sealed record Frisbee(Colour Colour, Symbol Mark) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, 48, Colour, .5f);
        b.Ring(Bounds.Centre, 40, Colour.Tone(.2f), 3);
        b.Disc(Bounds.Centre, 26, Cream, .2f);
        Mark.Look.At(Rect.Around(Bounds.Centre, 34)).Draw(b);
    }
}

/// <summary>A toothed gear, its hole in the middle.</summary>
sealed record Gear(Colour Colour, int Teeth = 10) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        for (var tooth = 0; tooth < Teeth; tooth++)
            using (b.Turn(tooth * 360f / Teeth, centre))
                b.Slab(new(44, 0, 12, 16), Colour, 2, 2);
        b.Disc(centre, 40, Colour, .6f);
        b.Ring(centre, 28, Colour.Tone(-.15f), 3);
        b.Disc(centre, 9, 0x3a3f46);
    }
}

/// <summary>A dot in a knob's colour, as the wall safe's knobs are told apart.</summary>
sealed record KnobDot(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) => b.Disc(Bounds.Centre, 40, Colour, .5f);
}

/// <summary>A small table lamp, the bonus run's find.</summary>
sealed record LittleLamp() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) => new StandingLamp(new(10, 0, 80, 100), Safety) { Lit = true }.Draw(b);
}
