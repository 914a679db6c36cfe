using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    static readonly Pliers Cutters = new(Palette.Red);
    static readonly Cup Mug = new(Cranberry);

    /// <summary>The star mug, with flour on its rim as on a cutter that has been pressed into dough.</summary>
    static readonly Group StarMug = new(Mug, Symbols.Star(Lamplight).Look.At(Mug.Face), new FlouredRim(Mug.Bounds));
    static readonly Coin Money = new(Palette.Brass) { Emblem = new Figure("bear") };
    static readonly Prop Bell = Keepsakes.Bell;
    static readonly Key LastKey = Key.Exit with { Colour = Palette.Steel };
    static readonly Figure Cake = new("shortcake");
    static readonly Snowman Snowman = new();
    static readonly Figure Mouse = new("mouse");
    static readonly CandyCane Cane = new();

    /// <summary>
    /// The kitchen knife with an iron ring through the butt of its handle: the ring is what the cane's hook catches to
    /// draw it out of the hearth, and it stays on the knife in hand, in the box's socket and at the workbench.
    /// </summary>
    static readonly Prop Blade = new Group(new KnifeRing(new(-34, -3, 36, 36)), new Knife());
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
                new LyingThing(new(16, -24, 68, 52), Treats.Marshmallow.At(new Rect(31, -17, 40, 40), -8))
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
