/*
 * Holds the props that several views share and makes the picture for each thing the player can
 * carry. The fields have no place in a room: a wall, a movie or an item card positions them, so
 * the key seen in a scene is the same drawing as the one in the item panel. AddItems registers the
 * cards under the names that the pick-ups and rewards use, and ends with the workbench movie of
 * the ladle's handle.
 */
using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

public sealed partial class QZ00_Set
{
    /// <summary>
    /// None of these fields reads another, so their order does not matter. Static initialisers run
    /// in textual order, and one that used a later field would find it null.
    /// </summary>
    static readonly Prop Handle = new DoorKnob(Palette.Brass);
    static readonly Prop HoneyJar = new Jar(Coral) { Liquid = Honey, Level = .85f };
    static readonly Ladle Scoop = new(Seaside.Chrome);
    static readonly Key SmallKey = new(Palette.Brass) { Small = true, Bow = Key.Bows.Round };
    static readonly Key CrayonKey = new(CrayonGreen) { Bow = Key.Bows.Heart, Metal = CrayonGreen };
    static readonly Key LadleKey = new(Seaside.Chrome) { Bow = Key.Bows.Clover, Tag = SeaGreen };
    static readonly Prop Crayon = new Figure("crayon");
    static readonly Prop Hatchet = new Figure("axe");
    static readonly Prop Lolly = new IceLolly();
    static readonly Prop Card = new CardKey(SeaGreen) { Emblem = new Figure("snowflake") };
    static readonly Prop Loupe = new MagnifyingGlass();
    static readonly Prop Driver = new Screwdriver(Coral);
    /// <summary>
    /// The liquid is written Seaside.Lemonade because plain Lemonade inside this class means the
    /// field being set.
    /// </summary>
    static readonly Prop Lemonade = new Cup(Palette.Paper)
    {
        Style = Cup.Styles.Tumbler,
        Liquid = Seaside.Lemonade,
        Level = .8f,
    };
    static readonly Prop Scale = new KitchenScale(new(0, 0, 270, 170));
    /// <summary>
    /// Declared as a Smartphone and not a Prop, so the walls can copy it with Showing, CardIn or
    /// ShowsSlot changed.
    /// </summary>
    static readonly Smartphone Phone = new(Navy);
    /// <summary>
    /// The index is the plate's number in its item name: Plates[0], sunk in the pitcher, is
    /// Item_Plate00_00.
    /// </summary>
    static readonly LinePlate[] Plates = [new(0), new(1), new(2)];

    void AddItems()
    {
        Item("Item_CD_00", new Disc());
        Item("Item_Cable_00", new ChargerCable());
        Item("Item_CardKey_00", Aslant(Card, -20));
        Item("Item_CrayonKey_00", Aslant(CrayonKey));
        Item("Item_Crayon_00", Crayon);
        Item("Item_Device_00", Scale);
        Item("Item_Driver_00", Aslant(Driver));
        // The format pads to two digits, giving Item_ExtraItem_00 to Item_ExtraItem_04, all with
        // the same earrings. The first lies by the straws and the second in the cake case.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Earrings());
        Item("Item_Faucet_00", new Faucet());
        Item("Item_Handle_00", Handle);
        Item("Item_Hatchet_00", Hatchet);
        Item("Item_Honey_00", HoneyJar);
        Item("Item_Ice_00", Aslant(Lolly, 25));
        Item("Item_Knob_00", new MixerKnob());
        Item("Item_LadleKey_00", Aslant(LadleKey));
        // The ladle has a back worth a look: the end of its handle, where two screws hold a cap.
        Item("Item_Ladle_00", Aslant(Scoop)).Button("Btn_Item_Ladle_00").TurnsRound(Square);
        // The two ladle cards turn into each other: the first one's button shows this end, and
        // this one's button turns back unless the screwdriver is held.
        Item("Item_Ladle_01", new LadleEnd()).Button("Btn_Item_Ladle_01").TurnsRound(Square);
        // A navy tag, as the exit door is painted; the ladle key's sea-green one matches the terrace door.
        Item("Item_LastKey_00", Aslant(Key.Exit with { Tag = Navy }));
        Item("Item_Lemonade_00", Lemonade);
        Item("Item_Loupe_00", Aslant(Loupe, 10));
        Item("Item_Match_00", new Matchbox(Coral));
        foreach (var (i, plate) in Plates.Index())
            Item($"Item_Plate{i:00}_00", plate);
        Item("Item_SDcard_00", new SdCard());
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Smartphone_00", Phone);

        // The screwdriver takes the cap off the ladle's handle, and a key lies in the hollow.
        var ladle = Rect.Around(Shot.Sheet.At(.5f, .42f), 760);
        // The ladle method plays this by name. Screwdriver, key and sparkle are placed as
        // fractions of the ladle's rectangle, so moving or resizing that moves them all, though
        // their own sizes stay fixed.
        Workbench(
            "Movie_Driver00_00",
            Navy,
            new LadleEnd().At(ladle),
            Driver.At(Rect.Around(ladle.At(.52f, .5f), 560), -50),
            LadleKey.At(Rect.Around(ladle.At(.78f, .2f), 300), -35),
            Sparkle(Rect.Around(ladle.At(.78f, .2f), 260))
        );
    }
}
