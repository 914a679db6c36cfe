using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    static readonly Pliers Cutters = new(Palette.Red);
    static readonly Cup Mug = new(Cranberry);

    /// <summary>The star mug, with flour on its rim as on a cutter that has been pressed into dough.</summary>
    static readonly Group StarMug = new(
        Mug,
        Symbols.Star(Lamplight).Look.At(Mug.Face),
        new Sketch(
            Mug.Bounds,
            (b, _) =>
            {
                b.Stroke("M13 11 A37 9.5 0 0 0 87 11", Icing.Faded(.7f), 3.5f);
                var dust = new Chance(5);
                for (var speck = 0; speck < 14; speck++)
                {
                    var (sin, cos) = MathF.SinCos(dust.Next(.1f, MathF.PI - .1f));
                    b.Disc(
                        new(50 + cos * 38, 11 + sin * 10 + dust.Next(0, 5)),
                        dust.Next(.7f, 1.5f),
                        Icing.Faded(.85f),
                        0
                    );
                }
            }
        )
    );
    static readonly Coin Money = new(Palette.Brass) { Emblem = new Figure("bear") };
    static readonly Prop Bell = Keepsakes.Bell;
    static readonly Key LastKey = Key.Exit with { Colour = Palette.Steel };
    static readonly Figure Cake = new("shortcake");

    /// <summary>Two balls of packed snow, rounded and lit from above, with a hat, a scarf and twig arms.</summary>
    static readonly Prop Snowman = new Sketch(
        new(0, 0, 100, 120),
        (b, _) =>
        {
            var snow = SnowCover.White;
            b.Tubing("M20 74 L4 58 M10 64 L6 54 M80 74 L96 58 M90 64 L94 54", Palette.Walnut, 3.5f);
            b.Plump(new(12, 58, 76, 60), snow);
            b.Glow(new(38, 72), 18, Colour.Day.Faded(.5f));
            b.Plump(new(27, 24, 46, 42), snow);
            b.Glow(new(42, 36), 11, Colour.Day.Faded(.5f));
            b.Tubing("M29 61 Q50 71 71 61", Cranberry, 9);
            b.Slab(new(58, 62, 11, 24), Cranberry, 4);
            b.Slab(new(26, 18, 48, 8), Palette.Ink, 3);
            b.Slab(new(34, 0, 32, 21), Palette.Ink, 4);
            b.Fill(new(34, 12, 32, 5), Cranberry, 0);
            b.Disc(new(42, 40), 2.8f, Palette.Ink);
            b.Disc(new(58, 40), 2.8f, Palette.Ink);
            b.Shape("M50 45 L68 50 L50 52 Z", Palette.Orange);
            b.Disc(new(50, 82), 3, Palette.Ink);
            b.Disc(new(50, 96), 3, Palette.Ink);
        }
    );
    static readonly Figure Mouse = new("mouse");
    static readonly CandyCane Cane = new();

    /// <summary>
    /// The kitchen knife with an iron ring through the butt of its handle: the ring is what the cane's hook catches to
    /// draw it out of the hearth, and it stays on the knife in hand, in the box's socket and at the workbench.
    /// </summary>
    static readonly Prop Blade = new Group(
        new Sketch(
            new(-34, -3, 36, 36),
            (b, r) =>
            {
                b.Ring(r.Centre + new Vector2(1, 2), 18, Palette.Ink.Faded(.35f), 6.5f);
                b.Ring(r.Centre, 18, Palette.Steel.Tone(-.15f), 6.5f);
                b.Stroke(
                    FormattableString.Invariant(
                        $"M{r.X + 1.1f} {r.Y + 11.8f}Q{r.X + 3.9f} {r.Y + 3.9f} {r.X + 11.8f} {r.Y + 1.1f}"
                    ),
                    Colour.Day.Faded(.5f),
                    2f
                );
            }
        ),
        new Knife()
    );
    static readonly Screwdriver Driver = new(Palette.Green);
    static readonly LiddedBox Present = Gift(new(0, 0, 150, 120), Palette.Blue);
    static readonly EmblemPlate MilkPlate = new(Palette.Pink, new Figure("glass-of-milk"))
    {
        Shape = EmblemPlate.Shapes.Round,
    };
    static readonly EmblemPlate FrostPlate = new(Icing, new Figure("snowflake")) { Shape = EmblemPlate.Shapes.Hexagon };

    /// <summary>The shelves' keys, each in its keyhole's colour and with a bow of its own.</summary>
    static readonly Key[] ToyKeys =
    [
        new(Palette.Red) { Bow = Key.Bows.Star },
        new(Palette.Green) { Bow = Key.Bows.Clover },
        new(Palette.Blue) { Bow = Key.Bows.Diamond },
    ];

    static readonly Bauble[] Ornaments =
    [
        new(Palette.Red),
        new(Palette.Yellow),
        new(Palette.Blue),
        new(Palette.Pink),
        new(Palette.Purple),
    ];

    void AddItems()
    {
        Item("Item_Pliers_00", Aslant(Cutters, 35));
        Item("Item_PowerCord_00", Keepsakes.PowerCord);
        // The marshmallow sits in the mouth of the mug, and the first turn shows the bottom with its letters. It is
        // part of the mug's picture until it is taken, so that the slot and the box under the tree show it too: seen
        // only in the card, a player who never opened the card did not know the mug held anything.
        var inMouth = Treats.Marshmallow.At(new Rect(31, -17, 40, 40), -8);
        var full = new Group(StarMug, inMouth);
        Item("Item_Cup_00", full)
            .Repaint("Item_Cup_00_Emptied", "Item_Marshmallow_00", full.Becomes(StarMug))
            .Button("Btn_Item_Cup_00")
            .TurnsRound(new(0, 0, 100, 96))
            .PickUp(
                "Item_Marshmallow_00",
                // A tap anywhere in the mug's mouth takes it, and only one on the body turns the mug.
                new Sketch(
                    new(16, -24, 68, 52),
                    (b, _) => b.DrawLying(Treats.Marshmallow.At(new Rect(31, -17, 40, 40), -8))
                )
            );
        Item("Item_Cup_01", Keepsakes.CupFromBelow(QF00_Answers.Shelf00.Text, StarMug, ToyKeys[0].Colour))
            .Button("Btn_Item_Cup_01")
            .TurnsRound(new(0, 0, 100, 100));
        // Seen from above, the marshmallow floats in the mouth until it is taken, and it is taken from here as from the
        // side: shown here and only turning the mug, it kept a player from taking it at all.
        Item("Item_Cup_02", Keepsakes.CupFromAbove)
            .Button("Btn_Item_Cup_02")
            .PickUp("Item_Marshmallow_00", Treats.MarshmallowFromAbove);
        Item("Item_Marshmallow_00", Treats.Marshmallow);
        Item("Item_Coin00_00", Money);
        Item("Item_Coin01_00", Money);
        Item("Item_Bell_00", Bell).Button("Btn_Item_Bell_00");
        Item("Item_Bell_01", Keepsakes.BellFromBelow).Button("Btn_Item_Bell_01");
        Item("Item_GoldenKey_00", Aslant(Keepsakes.GoldenKey));
        Item("Item_Object00_00", MilkPlate);
        Item("Item_Object01_00", FrostPlate);
        Item("Item_Bowl_00", Treats.BowlOfDough);
        Item("Item_Dough_00", Treats.RawRounds);
        Item("Item_Cookie_00", Treats.Cookie);
        Item("Item_Cake_00", Cake);
        Item("Item_Cane_00", Aslant(Cane, 25));
        Item("Item_Handle_00", new CrankHandle(Palette.Red));
        Item("Item_Snowman_00", Snowman);
        Item("Item_Knife00_00", Aslant(Blade)).Button("Btn_Item_Knife00_00");
        var reverse = new Group(Blade, Treats.Holly.At(Blade.Bounds.Square())).At(Square, 35) with { Mirrored = true };
        Item("Item_Knife00_01", reverse).Button("Btn_Item_Knife00_01");
        Item("Item_Knife01_00", Aslant(Blade)).Button("Btn_Item_Knife01_00");
        Item("Item_Driver_00", Aslant(Driver));
        var tag = new PaperNote(new(92, 62, 54, 40), Aslant(Blade, -20));
        Item("Item_Present_00", new Group(Present, tag)).Button("Btn_Item_Present_00");
        Item("Item_LastKey_00", Aslant(LastKey));
        foreach (var (i, key) in ToyKeys.Index())
            Item($"Item_ToyKey{i:00}_00", Aslant(key));
        foreach (var (i, bauble) in Ornaments.Index())
            Item($"Item_ExtraItem_{i:00}", bauble);

        var work = Rect.Around(Shot.Sheet.Centre, 760);
        Workbench(
            "Movie_Bell00_00",
            Fir,
            Keepsakes.BellFromBelow.At(work),
            Cutters.At(Rect.Around(work.At(.82f, .25f), 560), -90),
            Sparkle(Rect.Around(work.At(.45f, .22f), 200))
        );
        Workbench(
            "Movie_Present00_00",
            Fir,
            Present.At(work),
            Blade.At(Rect.Around(work.At(.76f, .2f), 640), -25) with
            {
                Mirrored = true,
            }
        );
        var opened = Present with { Open = true, Contents = [LastKey.At(Present.Inside, -20)] };
        Workbench("Movie_Present00_01", Fir, opened.At(work.Move(0, 120)), Sparkle(work.Part(.15f, -.1f, .7f, .7f)));
    }
}
