/*
 * Registers the picture of each thing the player can hold, and the two workbench movies in which
 * items are worked on. AddItems does it all in one pass, keyed by ids that the rooms use in their
 * pick-ups and flags. The props kept in static fields are shared with the rooms, so a thing looks
 * the same in a scene and in the hand.
 */
using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

public sealed partial class QW01_Set
{
    /// <summary>
    /// Shared by the scenes and the item pictures: a colour changed here changes the ball in the
    /// dogs' thoughts and mouths too.
    /// </summary>
    static readonly Ball TennisBall = new(TennisFelt) { Stripe = Palette.Paper };
    static readonly Ball RubberBall = new(Palette.Red) { Stripe = Palette.Yellow };
    static readonly Screwdriver Driver = new(Palette.Red);
    static readonly Key ClosetKey = new(Gilt) { Bow = Key.Bows.Ornate };
    static readonly Key SafeKey = new(Palette.Steel) { Small = true };
    static readonly CardKey RoomCard = new(Peacock) { Emblem = new DecoFan(Gilt) };
    static readonly Coin Token = new(Gilt);
    static readonly ThreadedKnob DrawerKnob = new(Palette.Oak);

    /// <summary>What the phone shows after each code it has read: the sign of the shelf that the code opens.</summary>
    static Smartphone PhoneShowing(int shelf) => new(true, ShelfSigns[shelf].Look);

    void AddItems()
    {
        Item("Item_Ball00_00", TennisBall);
        Item("Item_Ball01_00", RubberBall);
        Item("Item_Battery_00", Aslant(new Battery(Palette.Green)));
        Item("Item_CardKey_00", Aslant(RoomCard, -20));
        Item("Item_ClosetKey_00", Aslant(ClosetKey));
        Item("Item_Coin_00", Token);
        Item("Item_DoorPlate_00", new DoorHanger()).Button("Btn_Item_DoorPlate_00");
        Item("Item_DoorPlate_01", new DoorHanger(Back: true)).Button("Btn_Item_DoorPlate_01");
        Item("Item_Driver_00", Aslant(Driver)).Button("Btn_Item_Driver_00");
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Aslant(new Figure("fountain-pen"), 0));
        Item("Item_Hairdryer_00", new HairDryer());
        Item("Item_Handle_00", new ShowerHandle());
        Item("Item_Ice_00", new IceBlock());
        Item("Item_Kettle_00", new Kettle(Copper));
        Item("Item_Kettle_01", new Group(new Kettle(Copper), new WaterSplash(Water).At(new(-10, -20, 60, 60))));
        Item("Item_Knob_00", DrawerKnob);
        Item("Item_RazorBlade_00", new RazorBlade());
        Item("Item_Razor_00", new TRazor()).Button("Btn_Item_Razor_00");
        Item("Item_Razor_01", new TRazor(Underside: true)).Button("Btn_Item_Razor_01");
        // The button's number runs one ahead of the item's: item 00, the front, has button 01, and
        // item 01, the back, has button 02.
        Item("Item_RemoteController_00", new RemoteControl()).Button("Btn_Item_RemoteController_01");
        Item("Item_RemoteController_01", new RemoteControl(Back: true)).Button("Btn_Item_RemoteController_02");
        Item("Item_RemoteController_02", new RemoteControl());
        Item("Item_SmallKey_00", Aslant(SafeKey));
        Item("Item_Smartphone_00", new Smartphone(false));
        Item("Item_Smartphone_01", new Smartphone(true));
        // Shelf 0 gives phones 02 with its sign and 03 lit without one, shelf 1 gives 04 and 05,
        // and shelf 2 gives 06 alone, since no code follows the last. AddShelves works out the
        // even numbers by the same sum, so change both together.
        for (var shelf = 0; shelf < 3; shelf++)
        {
            Item($"Item_Smartphone_{shelf * 2 + 2:00}", PhoneShowing(shelf));
            if (shelf < 2)
                Item($"Item_Smartphone_{shelf * 2 + 3:00}", new Smartphone(true));
        }
        Item("Item_Sunglasses_00", new RedSunglasses());
        Item("Item_USBmemory_00", Aslant(new UsbStick(), -30));

        // The driver's tip and the turning arcs both go to the point .5, .24 of this square; move
        // them together.
        var razor = Rect.Around(Shot.Sheet.At(.45f, .45f), 700);
        Workbench(
            "Movie_Razor00_00",
            Peacock,
            new TRazor(Underside: true).At(razor),
            HeldTo(razor.At(.5f, .24f), Driver, 560, 40),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(razor.At(.5f, .24f), 220))
        );
        // The sparkle covers the middle half of this square, 300 of its 600.
        var remote = Rect.Around(Shot.Sheet.At(.5f, .5f), 600);
        Workbench(
            "Movie_Battery00_00",
            Peacock,
            new RemoteControl(Back: true, Filled: true).At(remote.Fit(new(90, 220))),
            Sparkle(remote.Scale(.5f))
        );
    }
}
