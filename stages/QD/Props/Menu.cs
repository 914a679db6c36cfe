using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>What the shop serves, and what it is made with.</summary>
static class Menu
{
    static readonly Colour Glass = ((Colour)0xe4f4f2).Faded(.36f);

    public static Prop Pancakes(int count, Prop? fruit = null) =>
        new Sketch(
            new(0, 0, 120, 110),
            (b, _) =>
            {
                b.Plump(new(0, 88, 120, 22), Palette.Paper);
                for (var i = 0; i < count; i++)
                {
                    b.Slab(new(18, 83 - i * 17, 84, 16), 0xf3d494, 8);
                    b.Oval(new(20, 77 - i * 17, 80, 12), 0xb96f2e);
                }
                fruit?.At(Rect.Standing(60, 104 - count * 17, 44, 44)).Draw(b);
            }
        );

    /// <summary>A cream soda on a coaster whose crab bears a star of the soda's colour in one of its sockets.</summary>
    public static Prop Soda(Colour colour, int socket) =>
        new Sketch(
            new(0, 0, 70, 130),
            (b, _) =>
            {
                // The crab on the coaster peeps out, to say that it is worth a closer look.
                b.Oval(new(-9, 110, 88, 24), colour);
                b.Oval(new(-7, 111, 84, 21.5f), Palette.Paper);
                var crab = Curios.Crab.At(new(-3, 95, 76, 54));
                using (b.Transform(Matrix3x2.CreateScale(1, .36f, new(35, 122))))
                    crab.Draw(b);
                // The coloured star stands up from the flattened crab, so that it can be told from the dark ones.
                var star = crab.Spot(Curios.CrabSockets[socket]);
                var flat = new Vector2(star.MidX, 122 + (star.MidY - 122) * .36f);
                new EmblemPlate(colour) { Shape = EmblemPlate.Shapes.Star }
                    .At(Rect.Around(flat, star.Width * 1.5f, star.Height))
                    .Draw(b);
                b.Line(new(44, 40), new(60, 2), Palette.Red, 3);
                b.Plump(new(16, 14, 38, 34), 0xfff3d6);
                b.Mould("M10 34H60L52 92Q49 102 39 104V116L52 123H18L31 116V104Q21 102 18 92Z", Glass);
                b.Mould("M13 40H57L50 91Q47 100 35 100Q23 100 20 91Z", colour);
                foreach (var bubble in new Vector2[] { new(30, 56), new(43, 66), new(33, 78), new(40, 88) })
                    b.Ring(bubble, 2, Palette.Paper, .8f);
                b.Gleam("M19 46L24 86");
            }
        );

    /// <summary>
    /// A glass carafe with a bulb and a long neck too narrow for a hand, open at its mouth: with its mouth drawn as a
    /// flat edge under a band, a player took the can at its foot to be sealed in.
    /// </summary>
    public static Prop Pot(Prop? afloat, bool full) =>
        new Sketch(
            new(0, 0, 120, 170),
            (b, _) =>
            {
                b.Tubing("M77 34Q110 36 110 74Q110 94 100 104", Palette.Brass, 6);
                if (full)
                    b.Shape("M46 12H74V82Q100 94 100 128Q100 165 60 165Q20 165 20 128Q20 94 46 82Z", Water);
                afloat?.At(new(45, full ? 0 : 132, 30, 32)).Draw(b);
                b.Mould("M43 8H77V80Q104 92 104 128Q104 169 60 169Q16 169 16 128Q16 92 43 80Z", Glass);
                b.Slab(new(40, 52, 40, 8), Palette.Brass, 3);
                // The open mouth, seen from a little above: a lip round a hollow.
                b.Oval(new(43, 4, 34, 9), Palette.Ink.Faded(full ? .15f : .3f), 0);
                b.Stroke("M41 8.5A19 5.5 0 1 0 79 8.5A19 5.5 0 1 0 41 8.5", Colour.Day.Faded(.7f), 2.5f);
                b.Gleam("M49 18V72", 2.5f);
                b.Gleam("M30 110Q23 132 34 154", 3);
            }
        );

    /// <summary>A siphon whose water is below (0), has risen (1), has come back as coffee (2), or has been poured out (3).</summary>
    public static Prop Siphon(int stage) =>
        new Sketch(
            new(0, 0, 120, 260),
            (b, _) =>
            {
                const string flasks = "M22 6H82V76Q78 90 58 94V112A37 37 0 1 1 46 112V94Q26 90 22 76Z";
                b.Slab(new(6, 250, 112, 10), Palette.Brass, 4);
                b.Tubing("M108 250V124Q108 108 92 108H66", Palette.Brass, 6);
                // The burner's place under the lower flask, made for the spirit lamp: a round seat on the foot the size
                // of the lamp's base, and a ring on an arm from the upright at the height of the lamp's collar.
                b.Oval(new(22, 244, 60, 10), Palette.Brass.Tone(-.35f), -.3f);
                b.Oval(new(28, 246, 48, 6), Palette.Ink.Tone(.25f), -.2f);
                b.Tubing("M106 214H70", Palette.Brass, 4);
                b.Stroke("M34 214A18 5 0 1 0 70 214A18 5 0 1 0 34 214Z", Palette.Brass, 3.5f);
                b.Mould(flasks, 0xd5e4de);
                if (stage == 1)
                    b.Shape("M26 30H78V74Q52 98 26 74Z", Coffee);
                else
                {
                    // Only the ground beans lie above while the coffee is not brewing: a heap of grains, not a drink.
                    b.Shape("M27 74Q40 62 52 64Q64 62 77 74Q52 98 27 74Z", 0x8a6244);
                    foreach (
                        var (x, y) in new[] { (36, 72), (44, 68), (52, 74), (60, 69), (68, 73), (47, 80), (58, 81) }
                    )
                        b.Disc(new(x, y), 1.8f, (x + y) % 3 == 0 ? 0xc49a6c : 0x4a2e1e, 0);
                }
                if (stage is 0 or 2)
                    b.Shape("M19 146H85A33 33 0 0 1 19 146Z", stage == 0 ? Water : Coffee);
                b.Haze(new(38, 172, 28, 12), Palette.Ink.Faded(.35f), 3, 6);
                b.Slab(new(38, 100, 28, 14), Palette.Ink, 3);
                b.Slab(new(19, 2, 66, 7), Palette.Brass, 3);
                b.Gleam("M30 16V60M25 140Q27 126 38 121", 3);
            }
        );

    public static Prop SpiritLamp(bool lit) =>
        new Sketch(
            new(0, 0, 80, 110),
            (b, _) =>
            {
                b.Mould("M30 56H50Q78 70 76 98Q74 110 60 110H20Q6 110 4 98Q2 70 30 56Z", 0xcfe6e6);
                b.Shape("M9 84H71Q74 106 58 106H22Q6 106 9 84Z", 0x9a86d0);
                // The wick shows white above the collar and only faintly through the glass, where it soaks in the spirit.
                b.Stroke("M40 38V56", Palette.Paper, 4);
                b.Stroke("M40 60V96", Palette.Paper.Faded(.7f), 3);
                // Its tip is charred black from burning before: it is a wick to be lit.
                b.Stroke("M40 37V44", 0x2b2320, 4.6f);
                b.Slab(new(28, 46, 24, 14), Palette.Brass, 3);
                b.Gleam("M14 82Q17 71 26 66");
                if (lit)
                    new Flame().At(new(22, 0, 36, 44)).Draw(b);
            }
        );

    public static Prop Can(bool open = false) =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, _) =>
            {
                b.Oval(new(8, 76, 84, 22), 0x8a2f2c);
                b.Gradient(new(8, 18, 84, 70), [0xc9503f, 0xe0705a, 0x8a2f2c], across: true);
                if (open)
                {
                    b.Oval(new(8, 6, 84, 24), Palette.Steel);
                    b.Oval(new(15, 9, 70, 17), Palette.Ink, -.2f);
                }
                else
                {
                    // A lid pressed on over the rim, domed, with a lip at the front to prise it by.
                    b.Fill(new(5, 12, 90, 10), Palette.Steel.Tone(-.25f), 4);
                    b.Oval(new(5, 1, 90, 26), Palette.Steel);
                    b.Oval(new(12, 4, 76, 20), Palette.Steel.Tone(-.2f), -.2f);
                    b.Oval(new(16, 5, 68, 16), Palette.Steel.Tone(.25f), .3f);
                    b.Fill(new(42, 22, 16, 9), Palette.Steel.Tone(-.1f), 3);
                }
                b.Disc(new(50, 60), 23, Palette.Paper);
                b.Figure("hot-beverage", new(33, 42, 34, 34));
            }
        );
}
