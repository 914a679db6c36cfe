using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

/// <summary>A round pizza seen from above at a slant: raw dough with sauce and cheese, or baked golden.</summary>
sealed record Pizza(bool Baked = true) : Prop(new Rect(0, 0, 200, 120))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(0, 8, 200, 108), Baked ? Crust : Dough);
        b.Oval(new(14, 18, 172, 88), Baked ? Tomato.Tone(-.1f) : Tomato.Tone(.15f), -.2f);
        var cheese = Baked ? 0xf3d27a : Mozzarella;
        foreach (var (x, y) in new[] { (52f, 44f), (100f, 36f), (146f, 50f), (74f, 76f), (128f, 80f) })
            b.Plump(Rect.Around(new(x, y), 34, 20), cheese);
        foreach (var (x, y) in new[] { (78f, 52f), (122f, 62f), (100f, 86f) })
            b.Plump(Rect.Around(new(x, y), 18, 10), Basil);
        if (Baked)
            b.Gleam("M30 30 Q100 6 170 30", 3);
    }
}

/// <summary>
/// A wooden pizza peel, shown upright: a wide flat blade with a straight, thinned far edge, heavily floured, whose
/// shoulders narrow into a long handle with a hole at its end to hang it by. Blade and handle are told apart at a
/// glance, so that it does not read as a paddle or a bat.
/// </summary>
sealed record PizzaPeel(Prop? Carrying = null) : Prop(new Rect(0, 0, 120, 300))
{
    const string Blade = "M1 8 Q1 1 8 1 H112 Q119 1 119 8 V100 Q119 112 100 118 L68 128 H52 L20 118 Q1 112 1 100Z";

    public override void Draw(Brush b)
    {
        b.Slab(new(53, 118, 14, 180), Chestnut, 7, 3);
        b.Disc(new(60, 282), 3.5f, Soot.Tone(.2f), -.5f);
        b.Mould(Blade, Ochre.Tone(-.02f), 1.2f);
        b.Grain(new(6, 10, 108, 104), Ochre.Tone(-.18f));
        // The far edge is planed thin: a paler band along it.
        b.Fill(new(4, 3, 112, 9), Ochre.Tone(.16f), 3, 0);
        b.Stroke(Blade, Ochre.Tone(-.32f), 1.5f);
        using (b.Clip(Blade))
        {
            using (b.Faded(.45f))
                b.Haze(new(6, 8, 108, 104), Flour, 10, 16);
            using (b.Faded(.6f))
            {
                b.Haze(new(10, 70, 60, 36), Flour, 8, 16);
                b.Haze(new(60, 20, 50, 30), Flour, 8, 14);
            }
            foreach (
                var (x, y, r) in new[]
                {
                    (14f, 22f, 3f),
                    (30f, 12f, 2.5f),
                    (96f, 18f, 3f),
                    (106f, 52f, 2.5f),
                    (12f, 70f, 2.5f),
                    (40f, 104f, 2f),
                    (84f, 108f, 3f),
                    (62f, 116f, 2f),
                }
            )
                b.Disc(new(x, y), r, Flour, 0);
        }
        b.Gleam("M10 14 Q10 6 22 6", 3);
        b.Gleam("M56 140 V270", 2);
        Carrying?.At(new(-6, 26, 132, 80)).Draw(b);
    }
}

/// <summary>A stovetop coffee pot of faceted aluminium, with a black handle and knob.</summary>
sealed record MokaPot() : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        b.Mould("M26 64 L18 124 H82 L74 64Z", Chrome.Tone(-.08f), 3);
        b.Fill(new(22, 60, 56, 8), Chrome.Tone(-.25f), 2);
        b.Mould("M28 14 L22 58 H78 L72 14Z", Chrome, 3);
        b.Polygon(Chrome.Tone(.15f), new(22, 58), new(30, 14), new(40, 14), new(36, 58));
        b.Mould("M20 14 H80 L66 4 H34Z", Chrome.Tone(-.12f), 2);
        b.Disc(new(50, 2), 6, Soot);
        b.Tubing("M78 22 Q98 26 96 50 Q94 60 80 58", Soot, 9);
        b.Mould("M22 18 L6 10 L22 28Z", Chrome.Tone(-.05f), 1);
    }
}

/// <summary>
/// A pencil that has never been sharpened, drawn so that its end reads as cut square even when small: the flat face of
/// bare wood ringed dark, with the lead in its middle.
/// </summary>
sealed record BluntPencil(Colour Colour) : Prop(new Rect(0, 0, 170, 22))
{
    public override void Draw(Brush b)
    {
        new Pencil(Colour) { Sharpened = false }
            .At(new(0, 0, 166, 22))
            .Draw(b);
        b.Fill(new(156, -1, 14, 24), Palette.Pine.Tone(.35f), 2, .1f);
        b.Rim(new(156, -1, 14, 24), Colour.Tone(-.45f), 1.8f, 2);
        b.Disc(new(163, 11), 4, Palette.Ink);
    }
}

/// <summary>The faint trace of a thing, drawn in the place where it is to go.</summary>
sealed record Trace(Rect Bounds, Prop Thing, float Strength = .3f) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Faded(Strength))
            Thing.At(Bounds).Draw(b);
    }
}

/// <summary>
/// A steel plate with two eyes spaced as the legs of a U-lock, screwed to the side of a cupboard, and the faint U that
/// goes through them.
/// </summary>
sealed record LockEyes(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var plate = Bounds.Part(.1f, .55f, .8f, .4f);
        b.Shadow(plate.Move(2, 3), 3, .25f, 3);
        b.Slab(plate, Steel, plate.Height * .25f, 2);
        foreach (var x in new[] { .3f, .7f })
        {
            b.Disc(plate.At(x, .5f), plate.Height * .3f, Soot.Tone(-.2f), -.5f);
            b.Rim(Rect.Around(plate.At(x, .5f), plate.Height * .62f), Chrome, 1.5f, plate.Height * .31f);
        }
        foreach (var (x, y) in new[] { (.1f, .5f), (.9f, .5f) })
            b.Disc(plate.At(x, y), plate.Height * .09f, Steel.Tone(-.4f));
        using (b.Faded(.35f))
        {
            var l = plate.At(.3f, .5f);
            var r = plate.At(.7f, .5f);
            var top = Bounds.Top + Bounds.Height * .08f;
            b.Stroke(
                $"M{l.X} {l.Y} V{top + (r.X - l.X) / 2} A{(r.X - l.X) / 2} {(r.X - l.X) / 2} 0 0 1 {r.X} {top + (r.X - l.X) / 2} V{r.Y}",
                Steel.Tone(-.3f),
                plate.Height * .22f
            );
        }
    }
}

/// <summary>
/// A small metal pencil sharpener: a cone-shaped hole bored into its end, and across the hole's mouth the bright blade,
/// held by one screw, with a curl of pencil shaving beside it.
/// </summary>
sealed record Sharpener(bool Bladeless = false) : Prop(new Rect(0, 0, 110, 80))
{
    public override void Draw(Brush b)
    {
        b.Mould("M6 20 Q6 8 18 8 H92 Q104 8 104 20 V66 Q104 76 92 76 H18 Q6 76 6 66Z", Steel, 3);
        // The hole narrows as it goes in: rings darker and darker, down to the point where the lead comes out.
        b.Disc(new(34, 44), 22, Steel.Tone(-.2f), -.5f);
        b.Disc(new(35, 44), 15, Soot.Tone(.25f), -.5f);
        b.Disc(new(36, 44), 9, Soot.Tone(.05f), -.5f);
        b.Disc(new(37, 44), 3.5f, Soot.Tone(-.3f), 0);
        if (!Bladeless)
        {
            b.Polygon(Chrome.Tone(.15f), new(34, 18), new(98, 18), new(98, 40), new(40, 40));
            b.Line(new(34, 18), new(40, 40), Palette.Paper, 2.5f);
            b.Line(new(40, 40), new(98, 40), Steel.Tone(-.3f), 1.2f);
            b.Disc(new(84, 29), 7, Chrome.Tone(-.2f));
            b.Line(new(79, 29), new(89, 29), Soot, 2);
            b.Line(new(84, 24), new(84, 34), Soot, 2);
        }
        // A curl of shaving, pale wood with a painted edge.
        b.Stroke("M64 64 Q70 52 80 58 Q88 64 82 70 Q76 74 72 68", Ochre.Tone(.3f), 5);
        b.Stroke("M64 64 Q70 52 80 58", Ochre.Tone(-.2f), 1.5f);
        b.Gleam("M14 16 H96", 2);
    }
}

/// <summary>
/// The sharpener's little blade, taken out with its screw: a dark steel strip whose long edge is ground to a bright,
/// bevelled keen edge, with the screw still in its hole.
/// </summary>
sealed record SharpenerBlade() : Prop(new Rect(0, 0, 140, 60))
{
    public override void Draw(Brush b)
    {
        b.Mould("M8 10 H124 L134 44 H8Z", Steel.Tone(-.12f), 2);
        // The ground bevel, and the keen edge along it.
        b.Polygon(Chrome.Tone(.12f), new(8, 32), new(130, 32), new(134, 44), new(8, 44));
        b.Line(new(8, 44), new(134, 44), Palette.Paper, 2);
        b.Line(new(8, 32), new(130, 32), Steel.Tone(-.3f), 1);
        b.Disc(new(100, 21), 9, Chrome.Tone(-.1f));
        b.Line(new(94, 21), new(106, 21), Soot, 2.4f);
        b.Line(new(100, 15), new(100, 27), Soot, 2.4f);
        b.Gleam("M16 15 H88", 2);
        b.Line(new(114, 42), new(126, 42), Palette.Paper, 2);
        b.Line(new(120, 36), new(120, 48), Palette.Paper, 2);
    }
}

/// <summary>A black power cable, coiled, with a plug at one end.</summary>
sealed record PowerCable() : Prop(new Rect(0, 0, 160, 120))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M20 70 C20 20 120 20 120 60 C120 100 40 100 44 64 C48 36 100 40 98 66 C96 84 70 84 70 70", Soot, 8);
        b.Tubing("M120 60 Q140 70 140 92", Soot, 8);
        b.Slab(new(126, 88, 28, 26), Soot.Tone(.15f), 4, 2);
        b.Fill(new(131, 112, 5, 8), Chrome);
        b.Fill(new(144, 112, 5, 8), Chrome);
    }
}

/// <summary>
/// The cable as the dog holds it: a short bite of it across the mouth, and the rest trailing out to the side, well
/// clear of the face, to a plug with its two pins, so that it reads as a cable and not as part of the face.
/// </summary>
sealed record ChewedCable() : Prop(new Rect(0, 0, 100, 40))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M4 22 H84 Q120 22 150 44 Q166 58 178 56", Soot, 9);
        b.Slab(new(172, 40, 34, 32), Soot.Tone(.15f), 5, 2);
        b.Fill(new(204, 46, 12, 6), Chrome);
        b.Fill(new(204, 60, 12, 6), Chrome);
        b.Gleam("M14 19 H80", 2);
    }
}

/// <summary>
/// A machine's knob with a long pointed needle, straight up until it is turned, whose tip reaches in to the numbers
/// round it so that each reads from its neighbours.
/// </summary>
sealed record NeedleKnob() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 30, Chrome.Tone(-.1f), .3f);
        b.Disc(new(50, 50), 22, Chrome.Tone(.1f), -.2f);
        b.Shape("M50 -44 L59 50 L50 60 L41 50Z", Tomato, .1f);
        b.Disc(new(50, 50), 7, Soot);
    }
}

/// <summary>
/// A head of garlic: a squat white bulb split into plump cloves by deep creases, streaked with violet, narrowing to a
/// papery neck, with a tuft of roots under it, so that it is not taken for an onion.
/// </summary>
sealed record GarlicBulb() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        const string Bulb = "M50 22 Q60 30 74 40 Q94 54 88 72 Q82 90 50 90 Q18 90 12 72 Q6 54 26 40 Q40 30 50 22Z";
        b.Mould(Bulb, Mozzarella, 2.5f);
        using (b.Clip(Bulb))
        {
            foreach (var x in new[] { 30f, 50f, 70f })
                b.Stroke($"M50 26 Q{x - (50 - x) * .6f} 60 {x} 92", Burlap.Tone(-.25f), 2.2f);
            using (b.Faded(.55f))
                foreach (var x in new[] { 38f, 60f, 78f })
                    b.Stroke($"M{x} 50 Q{x + 2} 66 {x - 2} 84", WineRed.Tone(.35f), 3);
        }
        b.Mould("M44 24 Q46 8 50 2 Q54 8 56 24Z", Mozzarella.Tone(-.08f), 1.5f);
        foreach (var x in new[] { 42f, 47f, 53f, 58f })
            b.Line(new(50, 90), new(x, 98), Burlap.Tone(-.1f), 1.6f);
        b.Gleam("M24 56 Q26 46 36 40", 2.5f);
    }
}

/// <summary>A ceramic bowl of risen dough with a tin of tomatoes and a wedge of cheese: all that a pizza needs.</summary>
sealed record PizzaMakings() : Prop(new Rect(0, 0, 200, 150))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 130, 180, 14));
        b.Mould("M10 70 Q14 140 100 142 Q186 140 190 70Z", Terracotta, 3);
        b.Plump(new(24, 38, 152, 56), Dough);
        b.Oval(new(10, 62, 180, 20), Terracotta.Tone(.12f), .2f);
        new TomatoTin().At(new(16, -14, 60, 80)).Draw(b);
        b.Figure("cheese-wedge", new(112, 0, 70, 60));
    }
}

/// <summary>A plate with a creature's face painted in its well, which fits the matching socket of the refrigerator.</summary>
sealed record FacePlate(Colour Rim, string Face) : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(60, 60), 56, Rim);
        b.Disc(new(60, 60), 42, Mozzarella, -.3f);
        b.Figure(Face, Rect.Around(new(60, 60), 62));
    }
}

/// <summary>A sunk socket in the shape of a plate, with the face it wants traced faintly in it.</summary>
sealed record PlateSocket(Rect Bounds, string Face) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width / 2, Steel.Tone(-.25f), -.6f);
        using (b.Faded(.3f))
            b.Figure(Face, Rect.Around(Bounds.Centre, Bounds.Width * .5f));
    }
}

/// <summary>
/// The matchbox as it is found: its tray a little way out, with a cloth pull on the tray's end to slide it by, and,
/// above the matches, the corner of something metal that glints in the tray.
/// </summary>
sealed record TrayMatchbox(Colour Colour) : Prop(new Rect(0, 0, 176, 84))
{
    public override void Draw(Brush b)
    {
        new Matchbox(Colour) { Matches = 3 }
            .At(new(0, 0, 140, 84))
            .Draw(b);
        // The sharpener's corner, in the tray's empty end.
        b.Slab(new(102, 10, 30, 18), Steel, 3, 1.5f);
        b.Disc(new(110, 19), 4.5f, Soot.Tone(.1f), -.5f);
        b.Line(new(118, 14), new(129, 14), Chrome.Tone(.2f), 2);
        new SparkleBurst().At(new(110, -12, 36, 36)).Draw(b);
        // The pull, stitched to the tray's end.
        b.Mould("M136 24 H170 L162 36 L170 48 H136Z", Ochre, 1.5f);
        b.Line(new(140, 27), new(140, 45), Ochre.Tone(-.3f), 1.5f);
        new MotionArcs { Style = MotionArcs.Styles.Dash, Colour = Mozzarella }
            .At(new(142, 56, 30, 22))
            .Draw(b);
    }
}

/// <summary>A matchbox pushed open: matches on one side and, tucked in beside them, a little pencil sharpener's place.</summary>
sealed record OpenMatchbox(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(6, 30, 88, 56), Colour, 6, 3);
        b.Slab(new(10, 14, 80, 40), Mozzarella.Tone(-.1f), 4, 1);
        b.Fill(new(14, 18, 72, 32), Chestnut.Tone(.3f), 2, -.4f);
        for (var i = 0; i < 4; i++)
        {
            b.Line(new(18, 24 + i * 7), new(44, 24 + i * 7), Ochre, 4);
            b.Disc(new(18, 24 + i * 7), 3.5f, Tomato.Tone(-.2f));
        }
    }
}

/// <summary>A sheet of paper folded in four, something stiff showing at its edge.</summary>
sealed record FoldedPaper() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Shadow(new(14, 20, 76, 66), 4);
        b.Fill(new(12, 16, 76, 66), Mozzarella, 2);
        b.Line(new(12, 49), new(88, 49), Mozzarella.Tone(-.15f), 2);
        b.Line(new(50, 16), new(50, 82), Mozzarella.Tone(-.12f), 2);
        b.Fill(new(70, 30, 24, 14), Basil, 3);
    }
}

/// <summary>
/// The paper with holes, crumpled into a loose ball to kindle the kiln's logs: creased, its ochre strip showing, and
/// two of its holes still to be seen.
/// </summary>
sealed record CrumpledPaper() : Prop(new Rect(0, 0, 100, 70))
{
    const string Ball = "M8 44 L4 28 L18 12 L36 14 L48 4 L66 10 L84 8 L96 26 L92 46 L80 62 L58 66 L40 62 L20 64Z";

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(8, 60, 84, 10));
        b.Mould(Ball, Palette.Paper.Tone(-.04f), 2.5f);
        using (b.Clip(Ball))
        {
            b.Polygon(Ochre.Tone(.05f), new(36, 0), new(56, 0), new(62, 70), new(42, 70));
            b.Polygon(Palette.Paper.Tone(-.16f), new(4, 28), new(36, 14), new(40, 62), new(8, 44));
            b.Polygon(Palette.Paper.Tone(-.1f), new(66, 10), new(96, 26), new(80, 62), new(58, 40));
            b.Fill(new(44, 18, 10, 7), Soot.Tone(.2f), 1, 0);
            b.Fill(new(47, 40, 10, 7), Soot.Tone(.2f), 1, 0);
        }
        foreach (
            var crease in new[] { "M18 12 L36 30 L20 64", "M48 4 L44 32 L58 66", "M84 8 L62 30 L92 46", "M36 30 H62" }
        )
            b.Stroke(crease, Palette.Paper.Tone(-.28f), 1.4f);
        b.Gleam("M20 16 L34 16", 2);
    }
}

/// <summary>
/// The kiln's iron fire-dogs: the logs lie across them, and the bare grate under the logs waits for something that
/// catches more easily than wood.
/// </summary>
sealed record FireDogs(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The empty space under the logs, where kindling goes.</summary>
    public Rect Hearth => Bounds.Part(.14f, .18f, .72f, .74f);

    public override void Draw(Brush b)
    {
        b.Niche(Hearth, 6, Soot.Tone(-.25f));
        var bar = Bounds.Height * .1f;
        for (var i = 1; i < 6; i++)
        {
            var x = Hearth.Left + Hearth.Width * i / 6;
            b.Line(
                new(x, Hearth.Bottom - bar * .6f),
                new(x + bar, Hearth.Bottom - bar * .6f),
                Soot.Tone(.3f),
                bar * .5f
            );
        }
        b.Line(
            new(Hearth.Left, Hearth.Bottom - bar * .3f),
            new(Hearth.Right, Hearth.Bottom - bar * .3f),
            Soot.Tone(.2f),
            bar * .6f
        );
        foreach (var x in new[] { .08f, .92f })
        {
            var leg = Bounds.Part(x - .05f, 0, .1f, 1);
            b.Slab(leg, Soot.Tone(.12f), leg.Width * .3f, 2);
            b.Disc(leg.At(.5f, 0), leg.Width * .6f, Soot.Tone(.25f));
        }
        b.Slab(Bounds.Part(.04f, .06f, .92f, .12f), Soot.Tone(.18f), bar * .4f, 2);
    }
}

/// <summary>A small door closer at the top of a spring door: its body on the door, its arm jointed up to the frame.</summary>
sealed record DoorCloser(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var body = Bounds.Part(0, .45f, .62f, .55f);
        b.Shadow(body.Move(2, 3), 4, .25f, 4);
        b.Slab(body, Steel.Tone(-.2f), body.Height * .3f, 2);
        var joint = Bounds.At(.78f, .15f);
        b.Line(body.At(.85f, .5f), joint, Steel.Tone(-.35f), Bounds.Height * .14f);
        b.Line(joint, Bounds.At(1, .05f), Steel.Tone(-.35f), Bounds.Height * .14f);
        b.Disc(joint, Bounds.Height * .1f, Chrome.Tone(-.2f));
        b.Gleam($"M{body.Left + 4} {body.Top + 3} H{body.Right - 6}", 1.5f);
    }
}
