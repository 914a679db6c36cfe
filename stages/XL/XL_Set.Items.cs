/*
 * Registers how each carried item looks and lays out the short films of items being worked on. The
 * looks kept in static fields are shared with the rooms, so a thing looks the same on the wall and
 * in the hand. Item names must match the names that the rooms pass to PickUp. AddItems goes
 * through the items one by one, chaining a Button where the item itself can be pressed, and ends
 * with the Workbench frames.
 */
using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

public sealed partial class XL_Set
{
    /// <summary>The shelves' keys: each tagged in the colour of the shelf door that it opens.</summary>
    static Key ShelfKey(int shelf) =>
        new(Brass)
        {
            Small = true,
            Tag = ShelfColours[shelf],
            Bow = Key.Bows.Round,
        };

    /// <summary>
    /// The tag takes the bathroom door's own colour, which tells the player where the key belongs.
    /// </summary>
    static readonly Key BathroomKey = new(Brass) { Bow = Key.Bows.Round, Tag = BathroomDoor };
    /// <summary>
    /// The answer to the second shelf is split over the two sides of the ice: the first five
    /// characters here as a word, the rest on the back as dice. "ABCDE42" would give "ABCDE" and
    /// "42". The text must have at least five characters, or the range throws while the class is
    /// being initialised.
    /// </summary>
    static readonly Prop Ice = new IceBlock(new FrozenWord(XL_Answers.Shelf01.Text[..5]));
    static readonly Prop IceBack = new IceBlock(
        new NumeralClue(new(0, 0, 100, 70), Code.Number("IceDice", XL_Answers.Shelf01.Text[5..]), NumeralStyle.Dice)
        {
            Ink = Ink,
        }
    );
    /// <summary>
    /// Drawn in its own 100 by 100 space; the toaster and the first shelf then place this same prop
    /// in their own rects.
    /// </summary>
    static readonly Prop KnobLook = new TimerDial(new(0, 0, 100, 100), Icing, Ink) { Grip = true };
    static readonly Prop MacaronLook = new Macaron(Frosting);

    void AddItems()
    {
        // The padded number gives Item_Gingerbreadman00_00 to 02_00, picked up in the fridge, the
        // bedroom and the sweet room. It must agree with the man's own number, because the case
        // tells the men apart by it.
        for (var man = 0; man < 3; man++)
            Item($"Item_Gingerbreadman{man:00}_00", new GingerbreadMan(man));
        Item("Item_Whisk_00", Aslant(new Whisk(), 30));
        Item("Item_Potholder_00", new Potholder(Cut: false)).Button("Btn_Item_Potholder_00");
        Item("Item_Potholder_01", new Potholder(Cut: true));
        Item("Item_Knife_00", Aslant(new Knife())).Button("Btn_Item_Knife_00");
        Item("Item_Battery_00", Aslant(new Battery(Peppermint)));
        // ShelfKey indexes ShelfColours, so that list needs at least four entries.
        for (var shelf = 0; shelf < 4; shelf++)
            Item($"Item_Key{shelf:00}_00", Aslant(ShelfKey(shelf)));
        Item("Item_Knob_00", KnobLook);
        Item("Item_Toast_00", new Toast());
        Item("Item_ChainCutter_00", Aslant(new ChainCutter()));
        // Front and back of the ice are two items, each with its own button, because each shows
        // one part of the clue.
        Item("Item_Ice_00", Ice).Button("Btn_Item_Ice_00");
        Item("Item_Ice_01", IceBack).Button("Btn_Item_Ice_01");
        Item("Item_Driver_00", Aslant(new Screwdriver(Peppermint)));
        Item("Item_CakeMold_00", new CakeMould(Full: true));
        // The bow half carries the bathroom door's tag, as the whole key does; the other half has
        // none.
        Item("Item_Parts00_00", Aslant(new KeyHalf(Bow: true) { Tag = BathroomDoor })).Button("Btn_Item_Parts00_00");
        Item("Item_EmptyMold_00", new CakeMould(Full: false)).Button("Btn_Item_EmptyMold_00");
        Item("Item_EmptyMold_01", new CakeMould(Full: false, Upturned: true)).Button("Btn_Item_EmptyMold_01");
        Item("Item_Parts01_00", Aslant(new KeyHalf(Bow: false))).Button("Btn_Item_Parts01_00");
        Item("Item_BathroomKey_00", Aslant(BathroomKey));
        Item("Item_Cheese_00", new Figure("cheese-wedge"));
        Item("Item_BathBomb_00", new BathBomb());
        Item("Item_Strawberry_00", new HollowStrawberry()).Button("Btn_Item_Strawberry_00");
        Item("Item_Usb_00", Aslant(new UsbStick()));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The extra items share one look. Rooms that pass PickUp a bare rect for them, such as the
        // tree and the bed, give just the place.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", MacaronLook);

        // Two frames make one film: the knife over the whole potholder, then the cut potholder
        // with the battery that was inside. Places are fractions of the sheet, and the potholder
        // stays near the same spot so that it does not jump between frames.
        Workbench(
            "Movie_Potholder00_00",
            Cream,
            new Potholder(Cut: false).At(Rect.Around(Shot.Sheet.At(.45f, .45f), 520)),
            new Knife().At(Rect.Around(Shot.Sheet.At(.62f, .62f), 560, 120), -20)
        );
        Workbench(
            "Movie_Potholder00_01",
            Cream,
            new Potholder(Cut: true).At(Rect.Around(Shot.Sheet.At(.45f, .42f), 520)),
            new Battery(Peppermint).At(Rect.Around(Shot.Sheet.At(.5f, .78f), 360, 140), -8),
            Sparkle(Rect.Around(Shot.Sheet.At(.5f, .76f), 220))
        );
        Workbench(
            "Movie_Strawberry00_00",
            Cream,
            new HollowStrawberry().At(Rect.Around(Shot.Sheet.At(.45f, .5f), 460)),
            new Knife().At(Rect.Around(Shot.Sheet.At(.55f, .36f), 560, 120), 30)
        );
        // The strawberry moves left to make room for the stick that was inside it, and the sparkle
        // is centred on the stick as the thing found.
        Workbench(
            "Movie_Strawberry00_01",
            Cream,
            new Figure("strawberry").At(Rect.Around(Shot.Sheet.At(.28f, .5f), 300), -20),
            new UsbStick().At(Rect.Around(Shot.Sheet.At(.62f, .5f), 420, 170), -10),
            Sparkle(Rect.Around(Shot.Sheet.At(.62f, .5f), 260))
        );
    }
}
