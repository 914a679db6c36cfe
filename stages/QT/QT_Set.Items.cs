/*
 * Holds the pictures of the things the player carries, and registers each under its item name in
 * AddItems. The props used in more than one place are static fields, so that a thing looks the
 * same on a wall, in a lock and in the hand; JukeboxCoin, BoomboxCell, TillKey and Hat are drawn
 * by the wall methods too. AddItems ends with the two workbench frames in which the capsule is
 * opened.
 */
using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    static readonly Coin JukeboxCoin = new(Mustard) { Value = "10" };
    static readonly Coin CapsuleCoin = new(Chrome) { Value = "50" };
    static readonly Battery BoomboxCell = new(Pickle);
    static readonly Battery TorchCell = new(Ketchup);
    /// <summary>
    /// The two locker keys share one metal, so the tag's colour and the shape of the bow are what
    /// tell them apart.
    /// </summary>
    static readonly Key LockerKey0 = new(Chrome) { Tag = Ketchup, Bow = Key.Bows.Round };
    static readonly Key LockerKey1 = new(Chrome) { Tag = Mustard, Bow = Key.Bows.Square };
    static readonly Key TillKey = new(Palette.Brass) { Small = true, Bow = Key.Bows.Clover };
    static readonly Prop Bulb = new Figure("light-bulb");
    static readonly Prop Spud = new Figure("potato");
    static readonly Prop Fries = new Figure("french-fries");
    static readonly Prop Juice = new Cup(Cream) { Style = Cup.Styles.Tumbler, Liquid = Orangeade };
    static readonly Prop FreezerHandle = new DoorLever(Chrome);
    static readonly Prop Hat = new CowboyHat();

    void AddItems()
    {
        Item("Item_Coin00_00", JukeboxCoin);
        Item("Item_Coin01_00", CapsuleCoin);
        Item("Item_Knob_00", new TurnKnob());
        Item("Item_Capsule_00", new Capsule(Palette.Yellow)).Button("Btn_Button_Item_Capsule_00");
        // The name says white, but the picture is the red card, the same one that comes out of the
        // capsule in Movie_Capsule00_01. The name is an identifier that other code may look up, so
        // it is no guide to the colour.
        Item("Item_WhiteCardKey_00", Aslant(Cards.Red, -20));
        Item("Item_Battery00_00", Aslant(BoomboxCell));
        Item("Item_Battery01_00", Aslant(TorchCell));
        Item("Item_LockerKey00_00", Aslant(LockerKey0));
        Item("Item_LockerKey01_00", Aslant(LockerKey1));
        Item("Item_Mop_00", Aslant(new Mop(), 30));
        Item("Item_MiniatureBulb_00", Bulb);
        Item("Item_Flashlight00_00", new Flashlight(false, false, false)).Button("Btn_Button_Item_Flashlight00_00");
        // The first argument is true in the two pictures that take a part, here the bulb and in
        // Item_Flashlight01_01 the battery. The bulb is centred on (146, 62) in the item's own
        // picture, not on a wall. BulbFitted is among the unsaved flags, as it lasts only until
        // the next form of the flashlight.
        Item("Item_Flashlight00_01", new Flashlight(true, false, false))
            .Button("Btn_Button_Item_Flashlight00_01")
            .Placement("BulbInHead", Bulb.At(Rect.Around(new(146, 62), 34)), "BulbFitted");
        Item("Item_Flashlight01_00", new Flashlight(false, true, false)).Button("Btn_Button_Item_Flashlight01_00");
        Item("Item_Flashlight01_01", new Flashlight(true, true, false))
            .Button("Btn_Button_Item_Flashlight01_01")
            .Placement("CellInBody", TorchCell.At(new(60, 50, 60, 40)), "CellFitted");
        Item("Item_Flashlight02_00", new Flashlight(false, true, true));
        Item("Item_YellowCardKey_00", Aslant(Cards.Yellow, -20));
        Item("Item_Handle_00", Aslant(FreezerHandle, -25));
        Item("Item_Potato_00", Spud);
        Item("Item_RawPotato_00", new RawFries());
        Item("Item_FrenchFries_00", Fries);
        Item("Item_Button_00", new DispenserButton());
        Item("Item_Juice_00", Juice);
        Item("Item_SmallKey_00", Aslant(TillKey));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The format pads the number to two digits, giving Item_ExtraItem_00 to Item_ExtraItem_04.
        // The pick-ups on the walls use these names.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Hat);

        // The capsule twisted open in both hands, and the red card that it held.
        var capsule = Rect.Around(Shot.Sheet.At(.5f, .42f), 560);
        Workbench(
            "Movie_Capsule00_00",
            Pickle.Tone(.3f),
            new Capsule(Palette.Yellow).At(capsule, 30),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(capsule.Scale(1.2f))
        );
        // The halves are 280 wide, half of 560, and their centres stand 600 apart, which leaves
        // room for the card between them. Their angles, -60 and 120, differ by 180, so they face
        // opposite ways.
        Workbench(
            "Movie_Capsule00_01",
            Pickle.Tone(.3f),
            new Capsule(Palette.Yellow).At(capsule.Scale(.5f).Move(-300, 160), -60),
            new Capsule(Palette.Yellow).At(capsule.Scale(.5f).Move(300, 160), 120),
            Cards.Red.At(capsule.Scale(.8f).Move(0, -60), -10),
            new SparkleBurst().At(capsule.Scale(1.1f).Move(0, -60))
        );
    }
}
