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
    /// Fire bellows seen from the side: two wooden boards hinged at a brass nozzle, spread apart at their handles, with
    /// pleated leather between them.
    /// </summary>
    public static Prop Bellows =>
        Drawn(b =>
        {
            b.Tubing("M8 52L26 50", Brass, 8);
            b.Disc(new(6, 52), 4, Brass.Tone(-.3f));
            b.Mould("M26 46L72 20L74 86L26 58Z", DeepRed.Tone(-.15f), 2);
            foreach (var x in new[] { 36, 46, 56, 66 })
            {
                var spread = (x - 26) * .75f;
                b.Stroke($"M{x} {50 - spread * .8f}L{x + 5} 52L{x} {54 + spread * .8f}", Cranberry.Tone(.25f), 3);
            }
            b.Mould("M24 44L78 14L84 22L28 48Z", Honey, 2);
            b.Mould("M24 56L28 60L84 88L80 96Z", Honey.Tone(-.1f), 2);
            b.Tubing("M82 18L96 8", Larch, 6);
            b.Tubing("M82 92L96 98", Larch, 6);
            b.Disc(new(54, 30), 3, Brass);
            b.Disc(new(54, 76), 3, Brass);
            b.Gleam("M34 40L74 18", 2);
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
            b.Gleam("M26 30Q34 18 48 16", 3);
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

    /// <summary>A tin of beaten metal with a hinged lid, shut, its three dials on the front.</summary>
    public static Prop Tin(bool open) =>
        Drawn(b =>
        {
            if (open)
            {
                b.Slab(new(12, 8, 76, 30), Palette.Steel.Tone(-.1f), 6);
                b.Slab(new(16, 14, 68, 20), Iron, 4, -2);
            }
            b.Slab(new(10, open ? 36 : 22, 80, open ? 56 : 70), Palette.Steel, 6);
            if (!open)
                b.Slab(new(10, 22, 80, 16), Palette.Steel.Tone(.1f), 6);
            b.Gleam($"M16 {(open ? 44 : 30)}H40", 3);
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

    /// <summary>A block of clear ice with a ladle frozen in it.</summary>
    public static Prop IceBlock =>
        Drawn(b =>
        {
            b.Slab(new(6, 20, 88, 70), 0xbfe0f2, 8, 4);
            using (b.Faded(.55f))
                b.Draw(new Ladle(Palette.Steel).At(new(18, 22, 64, 64), 50));
            b.Gleam("M14 30L30 26M16 40L22 38", 4);
            b.Stroke("M60 24L70 46L66 60", Snow.Faded(.6f), 2);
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
