using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

/// <summary>A pair of field glasses: two barrels joined by a hinge, with a strap between their eyepieces.</summary>
sealed record Binoculars() : Prop(new Rect(0, 0, 160, 120))
{
    public override void Draw(Brush b)
    {
        b.Twine("M30 22 Q80 -6 130 22", Umber, 5);
        b.BothSides(
            80,
            () =>
            {
                b.Slab(new(14, 20, 50, 30), Storm, 10, 2);
                b.Slab(new(8, 44, 62, 70), Storm.Tone(-.15f), 16, 3);
                b.Oval(new(16, 92, 46, 22), Glass.Tone(-.2f));
                b.Gleam("M22 98 Q36 92 50 96", 2);
            }
        );
        b.Slab(new(66, 40, 28, 26), Pewter, 8, 2);
        b.Disc(new(80, 34), 9, Pewter.Tone(-.2f));
    }
}

/// <summary>A forked branch from the garden, bare and still damp, its two prongs even.</summary>
sealed record Branch(bool Banded = false) : Prop(new Rect(0, 0, 120, 170))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M60 166 L60 92 Q58 70 26 22", Umber, 14);
        b.Tubing("M60 92 Q62 70 94 22", Umber.Tone(.08f), 13);
        b.Tubing("M42 120 L30 110", Umber.Tone(.1f), 6);
        b.Gleam("M56 160 L56 96", 2);
        if (Banded)
        {
            b.Stroke("M26 24 Q60 70 94 24", Rust.Tone(-.1f), 5);
            b.Stroke("M26 24 Q60 70 94 24", Rust.Tone(.15f), 1.5f);
            b.Fill(Rect.Around(new(60, 58), 22, 14), Ash.Tone(-.2f), 5);
        }
    }
}

/// <summary>The forked branch with a rubber band strung between its prongs; loaded, a pebble sits in the pouch.</summary>
sealed record Slingshot(bool Loaded) : Prop(new Rect(0, 0, 120, 170))
{
    public override void Draw(Brush b)
    {
        new Branch(Banded: true).At(Bounds).Draw(b);
        // The band is only knotted round each prong, its ends hanging loose: it can be untied.
        foreach (var (x, tail) in new[] { (26f, -1f), (94f, 1f) })
        {
            b.Disc(new(x, 26), 7, Rust.Tone(-.15f));
            b.Stroke($"M{x} 30 Q{x + tail * 10} 40 {x + tail * 6} 52", Rust.Tone(-.1f), 4);
        }
        if (Loaded)
            b.Plump(Rect.Around(new(60, 60), 24, 20), Pewter.Tone(-.1f));
    }
}

/// <summary>A loop of red rubber band, lying slack.</summary>
sealed record RubberBand() : Prop(new Rect(0, 0, 120, 80))
{
    public override void Draw(Brush b)
    {
        // A flat, smooth loop of rubber, thinner than a cord and with a dull sheen; no twist in it.
        const string loop = "M20 40 Q24 8 62 12 Q104 14 102 40 Q98 70 58 68 Q18 68 20 40Z";
        b.Stroke(loop, Rust.Tone(-.1f), 6);
        b.Stroke(loop, Rust.Tone(.15f), 2);
    }
}

/// <summary>A smooth grey pebble from the river, heavy in the hand.</summary>
sealed record Pebble() : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 54, 80, 20));
        b.Plump(new(8, 10, 84, 62), Pewter.Tone(-.08f));
        b.Gleam("M24 24 Q40 14 58 18", 3);
    }
}

/// <summary>A little yellow raincoat for a dog, hung on a coat hanger: a hood, a buttoned front, raindrops on it.</summary>
sealed record DogRaincoat() : Prop(new Rect(0, 0, 170, 130))
{
    /// <summary>On its coat hanger, as it is found and held; worn, it has none.</summary>
    public bool Hung { get; init; }

    public override void Draw(Brush b)
    {
        // The hanger's hook and shoulders, so that it reads as a garment, not as a creature.
        if (Hung)
        {
            b.Stroke("M85 16 V8 Q85 1 92 2 Q98 4 96 10", Pewter.Tone(-.1f), 3);
            b.Stroke("M85 16 L34 34 H136 Z", Umber, 4);
        }
        b.Mould("M60 22 Q85 4 110 22 L104 34 H66Z", Oilskin.Tone(-.12f), 2);
        b.Mould("M34 34 Q85 22 136 34 L152 118 Q85 132 18 118Z", Oilskin, 3);
        b.Stroke("M85 30 V124", Oilskin.Tone(-.3f), 2);
        foreach (var y in new[] { 52f, 76f, 100f })
            b.Disc(new(93, y), 5, Teal);
        b.Stroke("M26 92 Q85 104 144 92", Oilskin.Tone(-.25f), 4);
        foreach (var (x, y) in new[] { (52f, 60f), (122f, 70f), (60f, 104f) })
            b.Mould(
                $"M{x} {y - 8} Q{x + 5} {y} {x + 4} {y + 3} Q{x} {y + 7} {x - 4} {y + 3} Q{x - 5} {y} {x} {y - 8}Z",
                Glass.Faded(.7f),
                1
            );
        b.Gleam("M44 40 Q80 30 116 38", 3);
    }
}

/// <summary>
/// A walking cane with a crooked handle, a brass collar near its tip with a groove cut round it for tying a thing on.
/// A horseshoe magnet set on the tip hangs askew until a rubber band, knotted in the groove, holds it fast; then it
/// reaches and holds what a hand cannot.
/// </summary>
sealed record Cane(bool HasMagnet = false, bool Tied = false) : Prop(new Rect(0, 0, 90, 260))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M46 250 L46 46 Q46 10 70 12 Q86 14 84 34", Umber, 12);
        b.Gleam("M42 240 L42 54", 2);
        // The collar and its groove.
        b.Slab(new(35, 170, 22, 30), Brass, 4, 1);
        b.Line(new(34, 185), new(58, 185), Ink.Tone(.15f), 4);
        b.Gleam("M38 174 V182", 2);
        if (!HasMagnet)
        {
            b.Fill(new(39, 238, 14, 18), Pewter, 4);
            return;
        }
        if (!Tied)
        {
            new Magnet().At(new(24, 204, 48, 58), 160).Draw(b);
            return;
        }
        new Magnet().At(new(22, 196, 48, 58), 180).Draw(b);
        // The band runs from a knot in the groove down round both arms of the magnet.
        b.Stroke("M36 185 L26 214 Q46 226 66 214 L56 185", Rust.Tone(-.1f), 5);
        b.Disc(new(46, 185), 6, Rust.Tone(-.2f));
    }
}

/// <summary>A teru teru doll of white cloth, a ribbon round its neck, hung up to ask for fine weather.</summary>
sealed record PaperDoll(Colour Ribbon) : Prop(new Rect(0, 0, 90, 120))
{
    public override void Draw(Brush b)
    {
        b.Twine("M45 0 L45 16", Umber, 2);
        b.Mould("M45 44 Q80 80 82 112 Q45 120 8 112 Q10 80 45 44Z", Chalk, 2);
        b.Plump(new(22, 12, 46, 44), Paper);
        b.Disc(new(37, 32), 3, Ink, 0);
        b.Disc(new(53, 32), 3, Ink, 0);
        b.Stroke("M38 42 Q45 47 52 42", Ink, 2);
        b.Twine("M26 56 Q45 62 64 56", Ribbon, 5);
    }
}

/// <summary>A clear glass charm in one of three weather shapes, which fits the hollow of its shape on a shelf.</summary>
sealed record WeatherCharm(int Shape) : Prop(new Rect(0, 0, 100, 100))
{
    public static readonly string[] Figures = ["droplet", "cloud", "sun"];

    public override void Draw(Brush b)
    {
        if (Shape == 2)
            DrawSun(b);
        else
            b.Figure(Figures[Shape], new(6, 6, 88, 88));
        // The glint lies well inside the shape, so that no outline takes it for a stalk.
        b.Gleam("M36 66 Q38 54 46 50", 3);
    }

    /// <summary>A round sun with eight pointed rays standing clear of it, so that its outline is no cogwheel.</summary>
    static void DrawSun(Brush b)
    {
        var centre = new Vector2(50, 50);
        for (var ray = 0; ray < 8; ray++)
        {
            var angle = ray * MathF.PI / 4;
            Vector2 At(float radius, float turn) =>
                centre + radius * new Vector2(MathF.Cos(angle + turn), MathF.Sin(angle + turn));
            b.Facet(Rust.Tone(.2f), At(31, -.2f), At(47, 0), At(31, .2f));
        }
        b.Disc(centre, 24, Oilskin.Tone(.1f));
    }
}

/// <summary>A brass ornament in the shape of an open umbrella: the front door's key.</summary>
sealed record UmbrellaCharm() : Prop(new Rect(0, 0, 100, 110))
{
    public override void Draw(Brush b)
    {
        b.Mould("M6 54 Q50 -4 94 54 Q83 46 72 54 Q61 46 50 54 Q39 46 28 54 Q17 46 6 54Z", Brass, 3);
        b.Tubing("M50 52 L50 92 Q50 104 40 104 Q32 104 32 96", Brass.Tone(-.12f), 8);
        b.Gleam("M22 34 Q40 14 60 16", 3);
    }
}

/// <summary>A pair of green rubber boots standing side by side, one a little behind the other.</summary>
sealed record Boots(bool BoneInside) : Prop(new Rect(0, 0, 240, 220))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(0, 196, 240, 24));
        void Boot(float x, Colour colour)
        {
            b.Mould(
                $"M{x} 10 H{x + 70} V160 Q{x + 74} 178 {x + 110} 182 Q{x + 118} 204 {x + 100} 206 H{x} Z",
                colour,
                3
            );
            b.Fill(new(x - 4, 6, 78, 18), colour.Tone(-.18f), 6);
            b.Fill(new(x, 196, 104, 10), Umber.Tone(-.3f), 3);
            b.Gleam($"M{x + 12} 30 V150", 3);
        }
        Boot(100, Wellington.Tone(-.1f));
        Boot(14, Wellington);
        if (BoneInside)
            new Bone().At(new(8, -22, 90, 40), -60).Draw(b);
    }
}

/// <summary>A boot seen from above, its mouth dark, a bone lying inside.</summary>
sealed record BootMouth() : Prop(new Rect(0, 0, 300, 300))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(10, 30, 280, 240), Wellington);
        b.Oval(new(34, 54, 232, 192), Wellington.Tone(-.5f));
        b.Gleam("M40 90 Q100 40 200 50", 4);
    }
}

/// <summary>An envelope seen from the back: its flap sealed, a windmill stamp, and the sender's code written large.</summary>
sealed record EnvelopeBack(string Code) : Prop(new Rect(0, 0, 300, 200))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(0, 0, 300, 200), Paper.Tone(-.04f), 6, 2);
        b.Facet(Paper.Tone(-.1f), new(0, 0), new(150, 96), new(300, 0));
        b.Stroke("M0 0 L150 96 L300 0", Putty.Tone(-.2f), 2);
        b.Fill(new(20, 118, 66, 66), Teal.Tone(.3f), 4);
        new WindmillMark().At(new(26, 122, 54, 58)).Draw(b);
        b.Text(Code[..2] + " " + Code[2..], new Rect(96, 120, 190, 66), Ink);
    }
}

/// <summary>A little windmill drawn as on a stamp: a tower with a cap and four sails.</summary>
sealed record WindmillMark() : Prop(new Rect(0, 0, 100, 110))
{
    public override void Draw(Brush b)
    {
        b.Facet(Chalk, new(36, 108), new(44, 44), new(56, 44), new(64, 108));
        b.Facet(Brick, new(40, 46), new(50, 32), new(60, 46));
        foreach (var turn in new[] { 45f, 135f, 225f, 315f })
            using (b.Turn(turn, new(50, 40)))
                b.Fill(new(46, 0, 8, 40), Oilskin, 2);
        b.Disc(new(50, 40), 5, Umber);
    }
}
