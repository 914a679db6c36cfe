using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>The small things of the lodge that the player carries about or reads, each on a sheet of 100 by 100.</summary>
static class Gear
{
    static Sketch Drawn(Action<Brush> paint) => new(Square, (b, _) => paint(b));

    /// <summary>
    /// A wrought-iron fireplace poker lying aslant: a twisted shaft, a spike at its tip with a hook curled back from
    /// it, and a loop handle with a brass grip at the other end.
    /// </summary>
    public static Prop Poker =>
        Drawn(b =>
        {
            b.Tubing("M24 78L78 24", Iron, 6);
            for (var t = .15f; t < .8f; t += .12f)
                b.Stroke(
                    $"M{24 + 54 * t - 2} {78 - 54 * t - 2}L{24 + 54 * t + 2} {78 - 54 * t + 2}",
                    Iron.Tone(.25f),
                    1.5f
                );
            b.Tubing("M78 24L94 8", Iron, 5);
            b.Tubing("M80 22Q88 26 90 34Q90 42 82 42", Iron, 5);
            b.Tubing("M24 78L16 86", Brass, 10);
            b.Tubing("M16 86Q2 90 6 98Q14 102 20 92Q22 88 16 86", Iron, 4);
            b.Gleam("M30 68L70 28", 2);
        });

    /// <summary>
    /// The fire bellows from above, as they lie on a hearth: a pear-shaped wooden board studded with brass, its leather
    /// pleats showing round the edge, a brass nozzle at the narrow end and a handle at the broad one.
    /// </summary>
    public static Prop Bellows =>
        Drawn(b =>
        {
            b.Tubing("M4 50L30 50", Brass, 9);
            b.Disc(new(4, 50), 4, Brass.Tone(-.3f));
            b.Mould("M26 50C32 24 60 14 78 20C96 26 96 74 78 80C60 86 32 76 26 50Z", DeepRed.Tone(-.2f), 2);
            foreach (
                var (x, y) in new[] { (40, 31), (54, 22), (68, 18), (84, 24), (40, 69), (54, 78), (68, 82), (84, 76) }
            )
                b.Line(new(x, y), new((x + 62) / 2f, (y + 50) / 2f), DeepRed.Tone(-.45f), 2);
            b.Mould("M32 50C38 30 60 24 76 28C90 32 90 68 76 72C60 76 38 70 32 50Z", Honey, 2);
            b.Stroke("M40 50C46 38 60 34 72 36C82 40 82 60 72 64C60 66 46 62 40 50Z", Larch, 2);
            b.Mould("M86 42L98 40Q100 50 98 60L86 58Z", Larch, 2);
            b.Disc(new(94, 50), 3, Larch.Tone(-.5f));
            foreach (var (x, y) in new[] { (44, 50), (60, 40), (60, 60), (74, 50) })
                b.Disc(new(x, y), 3, Brass);
            b.Gleam("M40 40Q50 30 64 28", 2);
        });

    /// <summary>One red-and-white sail of a windmill, its spar out at the foot.</summary>
    public static Prop Wing =>
        Drawn(b =>
        {
            b.Tubing("M50 98V6", Larch, 5);
            b.Mould("M52 8H82V78H52Z", Wool, 1);
            b.Stroke("M52 26H82M52 44H82M52 62H82M67 8V78", Cranberry, 3);
        });

    /// <summary>An orange with a leaf at its stalk.</summary>
    public static Prop Orange =>
        Drawn(b =>
        {
            b.Plump(new(14, 18, 72, 72), Lodge.Orange);
            b.Mould("M50 20Q58 6 72 10Q62 22 50 20Z", Spruce, 1);
            b.Disc(new(50, 21), 3, Lodge.Orange.Tone(-.4f));
            b.Gleam("M28 40Q30 28 40 24", 4);
        });

    /// <summary>A bar of pink soap, worn smooth at the corners, with suds on it and a bubble or two beside it.</summary>
    public static Prop Soap =>
        Drawn(b =>
        {
            b.Slab(new(12, 34, 76, 40), SoapPink.Tone(-.15f), 16, 4);
            b.Slab(new(16, 28, 68, 36), SoapPink, 16, 3);
            b.Oval(new(30, 36, 40, 20), SoapPink.Tone(.12f));
            foreach (
                var (x, y, r) in new[]
                {
                    (22f, 30f, 7f),
                    (32f, 24f, 5f),
                    (80f, 30f, 6f),
                    (88f, 20f, 5f),
                    (70f, 14f, 4f),
                }
            )
            {
                b.Disc(new(x, y), r, Snow, .5f);
                b.Ring(new(x, y), r, IceBlue.Tone(.3f), 1);
            }
            b.Gleam("M24 38Q34 32 48 32", 3);
        });

    /// <summary>A round biscuit, half dipped in chocolate: the dark half is at the top.</summary>
    public static Prop DippedCookie =>
        Drawn(b =>
        {
            b.Plump(new(8, 8, 84, 84), Biscuit);
            // The dipped half much darker than the biscuit, so that which half it is reads even when it is drawn small.
            using (b.Clip(new Rect(0, 0, 100, 50)))
                b.Plump(new(8, 8, 84, 84), Chocolate.Tone(-.45f));
            b.Line(new(8, 50), new(92, 50), Chocolate.Tone(-.6f), 3);
            foreach (var (x, y) in new[] { (34, 68), (58, 74), (66, 60), (42, 80) })
                b.Disc(new(x, y), 3, Biscuit.Tone(-.3f));
            // No gleam on the chocolate: turned over, it would lighten the dark half.
        });

    /// <summary>The plain biscuit that the player carries: a round with a dimpled edge.</summary>
    public static Prop Cookie =>
        Drawn(b =>
        {
            b.Plump(new(8, 8, 84, 84), Biscuit);
            b.Ring(new(50, 50), 34, Biscuit.Tone(-.15f), 3);
            foreach (var (x, y) in new[] { (38, 40), (60, 38), (50, 58), (34, 62), (66, 62) })
                b.Disc(new(x, y), 3, Biscuit.Tone(-.35f));
        });

    /// <summary>A slice of cheese, whole or with a round hole in it.</summary>
    public static Prop CheeseSlice(bool holed) =>
        Drawn(b =>
        {
            b.Mould("M10 86L50 10L90 86Z", Cheese, 2);
            if (holed)
                b.Disc(new(50, 60), 20, Ink.Tone(.15f), .6f);
        });

    /// <summary>
    /// A stove knob from the front: a black cap on a chrome skirt, with a raised grip across it whose white line points
    /// straight up.
    /// </summary>
    public static Prop Knob =>
        Drawn(b =>
        {
            b.Plump(new(8, 8, 84, 84), Palette.Steel.Tone(.1f));
            b.Ring(new(50, 50), 42, Palette.Steel.Tone(-.3f), 2);
            b.Plump(new(20, 20, 60, 60), Iron);
            b.Slab(new(42, 14, 16, 72), Iron.Tone(.18f), 6, 3);
            b.Slab(new(46, 18, 8, 28), Snow, 3, 1);
            b.Gleam("M26 34Q30 26 38 22", 3);
        });

    /// <summary>The stove knob as the player carries it: the same knob tipped back a little, its stem showing.</summary>
    public static Prop LooseKnob =>
        Drawn(b =>
        {
            b.Slab(new(42, 70, 16, 24), Palette.Steel, 3);
            b.Oval(new(8, 12, 84, 72), Palette.Steel.Tone(.1f));
            b.Oval(new(20, 20, 60, 54), Iron);
            b.Slab(new(42, 14, 16, 64), Iron.Tone(.18f), 6, 3);
            b.Slab(new(46, 18, 8, 26), Snow, 3, 1);
            b.Gleam("M26 32Q30 24 38 20", 3);
        });

    /// <summary>The remote control of the ceiling fan, from the front: a fan on its top button.</summary>
    public static Prop RemoteFront =>
        Drawn(b =>
        {
            b.Slab(new(30, 4, 40, 92), Wool, 12, 3);
            b.Slab(new(36, 10, 28, 10), Slate, 3, -1);
            b.Plump(new(38, 26, 24, 24), Cranberry);
            FanMark(b, new(50, 38), 8, Wool);
            foreach (var y in new[] { 58, 70, 82 })
            {
                b.Plump(new(36, y, 12, 9), Slate);
                b.Plump(new(52, y, 12, 9), Slate);
            }
        });

    /// <summary>The remote from the back, its battery cover off: an empty cell shaped for one battery.</summary>
    public static Prop RemoteBack(bool battery) =>
        Drawn(b =>
        {
            b.Slab(new(30, 4, 40, 92), Wool.Tone(-.06f), 12, 3);
            b.Slab(new(37, 22, 26, 58), Iron.Tone(.2f), 4, -3);
            if (battery)
                b.Draw(new Battery(IceBlue).At(Rect.Around(new(50, 51), 54), 90));
            else
            {
                b.Rim(new(40, 26, 20, 50), Wool.Faded(.5f), 2, 5);
                b.Text("+", new Vector2(50, 32), 10, Wool);
            }
            b.Stroke("M40 88H60", Slate, 2);
        });

    /// <summary>A small fan of three blades, as printed on the remote and drawn on its button.</summary>
    public static void FanMark(Brush b, Vector2 centre, float size, Colour colour)
    {
        foreach (var turn in new[] { 0, 120, 240 })
            using (b.Turn(turn, centre))
                b.Mould(
                    $"M{centre.X} {centre.Y}Q{centre.X - size * .6f} {centre.Y - size} {centre.X} {centre.Y - size * 1.1f}Q{centre.X + size * .6f} {centre.Y - size} {centre.X} {centre.Y}Z",
                    colour,
                    .5f
                );
    }

    /// <summary>
    /// A tin painted red, with a steel lid and a steel foot rim, dark at its edges, so that it reads as a metal tin and
    /// not a sheet of paper even half buried in ash.
    /// </summary>
    public static Prop Tin(bool open) =>
        Drawn(b =>
        {
            if (open)
            {
                b.Slab(new(12, 8, 76, 30), Palette.Steel.Tone(-.1f), 6);
                b.Slab(new(16, 14, 68, 20), Iron, 4, -2);
            }
            var top = open ? 36 : 22;
            var height = open ? 56 : 70;
            // A painted red body between steel rims: colour and rims read as a metal tin, not as a sheet of paper.
            b.Slab(new(8, top - 2, 84, height + 4), Palette.Steel.Tone(-.45f), 10);
            b.Slab(new(10, top, 80, height), Cranberry, 8, 3);
            b.Slab(new(8, top + height - 10, 84, 10), Palette.Steel.Tone(-.1f), 4, 2);
            if (!open)
            {
                b.Slab(new(6, 18, 88, 18), Palette.Steel.Tone(.1f), 8, 3);
                b.Line(new(10, 36), new(90, 36), Palette.Steel.Tone(-.5f), 2);
            }
            b.Gleam($"M16 {top + 6}V{top + 40}", 3);
        });

    /// <summary>A plate of the lodge's china, its rim painted with a blue band, empty or full of stew.</summary>
    public static Prop Plate(bool stew) =>
        Drawn(b =>
        {
            b.Oval(new(4, 26, 92, 56), Snow);
            b.Stroke("M9 54A41 23 0 1 0 91 54A41 23 0 1 0 9 54Z", IceBlue, 3);
            foreach (
                var (x, y) in new[]
                {
                    (12, 46),
                    (30, 33),
                    (50, 30),
                    (70, 33),
                    (88, 46),
                    (88, 62),
                    (70, 75),
                    (50, 78),
                    (30, 75),
                    (12, 62),
                }
            )
                b.Disc(new(x, y), 2, IceBlue.Tone(-.1f), .3f);
            b.Oval(new(20, 36, 60, 36), Snow.Tone(-.06f));
            if (stew)
            {
                b.Oval(new(22, 38, 56, 32), Stew);
                foreach (
                    var (x, y, c) in new[]
                    {
                        (38, 48, Lodge.Orange),
                        (56, 54, Mustard),
                        (48, 60, Lodge.Orange),
                        (62, 46, Spruce),
                    }
                )
                    b.Oval(new(x - 5, y - 3, 10, 7), c);
                b.Gleam("M30 44Q40 40 50 40");
            }
        });

    /// <summary>
    /// A block of clear ice with a ladle frozen in it: drawn side-on and hardly clouded, its deep round bowl and its long
    /// handle with the hooked end plain through the ice, so that it is not taken for a strainer.
    /// </summary>
    public static Prop IceBlock =>
        Drawn(b =>
        {
            b.Slab(new(4, 16, 92, 76), 0xcfe8f6, 8, 4);
            using (b.Faded(.8f))
                b.Draw(
                    new Ladle(Palette.Steel.Tone(-.15f)) { Liquid = Palette.Steel.Tone(-.35f) }.At(
                        new(8, 30, 84, 48),
                        -8
                    )
                );
            b.Gleam("M12 26L30 22M14 36L22 34", 4);
            b.Stroke("M64 20L74 42L70 56", Snow.Faded(.5f), 2);
        });

    /// <summary>The puddle that the ice leaves by a lit fire.</summary>
    public static Prop Puddle => Drawn(b => b.Oval(new(2, 60, 96, 30), ((Colour)0x9cc7e0).Faded(.55f)));

    public static Prop Candle => new Candle(Cranberry) { Lit = true };

    public static Prop Mug => new Cup(Spruce) { Style = Cup.Styles.Mug };

    /// <summary>A brown pine cone, point down.</summary>
    public static Prop Pinecone =>
        Drawn(b =>
        {
            b.Plump(new(24, 10, 52, 80), Larch.Tone(.2f));
            for (var y = 20; y < 86; y += 12)
                b.Stroke(
                    $"M{30 + (y % 24 == 0 ? 4 : 0)} {y}Q50 {y + 8} {70 - (y % 24 == 0 ? 4 : 0)} {y}",
                    Larch.Tone(-.2f),
                    3
                );
        });

    /// <summary>A knitted red mitten with a white cuff.</summary>
    public static Prop Mitten =>
        Drawn(b =>
        {
            b.Mould("M30 84V34Q30 10 52 10Q74 10 74 36V84Z", Cranberry, 3);
            b.Mould("M30 52Q14 46 16 32Q22 24 32 34Z", Cranberry, 2);
            b.Slab(new(26, 76, 52, 18), Wool, 4);
            b.Stroke("M38 40L46 48L54 40L62 48", Wool, 3);
        });

    /// <summary>A glass bauble of ice blue, hung from its cap.</summary>
    public static Prop Bauble => new Bauble(IceBlue);
}
