/*
 * Defines how the stage's items look and draws two workbench scenes. The static props are shared
 * with the rest of the class, so a tool looks the same as an item, in a room and in a frame.
 * AddItems registers each item under its name, which has to match the name used where the item is
 * picked up.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

public sealed partial class VQ00_Set
{
    static readonly Tongs BarbecueTongs = new();
    static readonly Corkscrew Screw = new();
    static readonly Binoculars FieldGlasses = new();
    static readonly Key CloverKey = new(Palette.Green) { Bow = Key.Bows.Clover };
    static readonly Key HeartKey = new(Palette.Red) { Bow = Key.Bows.Heart };
    static readonly Key SpadeKeyAlone = new(Palette.Steel.Tone(-.2f)) { Tag = Whitewash };
    /// <summary>
    /// Has to stay below `SpadeKeyAlone`: static fields are initialised in the order they are
    /// written, and placed earlier this would read a key that is not yet set.
    /// </summary>
    static readonly Prop SpadeKey = Suited(SpadeKeyAlone, Suit.Spades);
    static readonly Key SmallKey = new(Palette.Brass) { Small = true };
    static readonly Prop Steak = new Figure("cut-of-meat");
    /// <summary>
    /// The order counts: the loop in AddItems gives entry 0 to "Item_ExtraItem_00" and so on up to
    /// 4, and the bonus ending picks its leis by index.
    /// </summary>
    static readonly Colour[] LeiColours = [Hibiscus, Sunny, Shellpink, Coral, Palette.Purple];

    /// <summary>
    /// The suit is drawn 1.2 times as large as the key's tag face and grouped with the key, so the
    /// two move and turn as one prop.
    /// </summary>
    static Prop Suited(Key key, Prop suit) => new Group(key, suit.At(key.TagFace.Scale(1.2f)));

    void AddItems()
    {
        Item("Item_Tongs00_00", Aslant(BarbecueTongs));
        Item("Item_Corkscrew00_00", Aslant(Screw, 20)).Button("Btn_Item_Corkscrew00_00");
        // The same corkscrew under a second name: this is the one picked up from the shower room's
        // cabinet after the first has drawn the cork.
        Item("Item_Corkscrew01_00", Aslant(Screw, 20)).Button("Btn_Item_Corkscrew01_00");
        Item("Item_Balloon_00", new Figure("balloon")).Button("Btn_Item_Balloon_00");
        Item("Item_Screwdriver_00", Aslant(new Screwdriver(Palette.Red)));
        Item("Item_Parts_00", new DialPart());
        Item("Item_CloverKey_00", Aslant(CloverKey));
        Item("Item_Dogfood_00", new DogFood());
        Item("Item_Coin_00", new Coin(Palette.Brass) { Value = "10" });
        Item("Item_Binoculars_00", FieldGlasses);
        Item("Item_Bottle_00", Aslant(new Bottle(BottleGlass) { Labelled = true }, 30)).Button("Btn_Item_Bottle_00");
        Item("Item_HeartKey_00", Aslant(HeartKey));
        Item("Item_Handle_00", new TapHandle(TapHandle.Hot));
        Item("Item_Steak_00", Steak);
        Item("Item_Lure_00", new Lure()).Button("Btn_Item_Lure_00");
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Scissors_00", Aslant(new Scissors(Lagoon)));
        Item("Item_Thread_00", new Rope(Whitewash.Tone(-.1f)) { Thin = true }).Button("Btn_Item_Thread_00");
        Item("Item_LureThread_00", new Lure(Threaded: true));
        Item("Item_Shellfish_00", new Shellfish());
        Item("Item_Spadekey_00", Aslant(SpadeKey));
        Item("Item_Towel_00", new Towel());
        Item("Item_WetTowel_00", new Towel(Wet: true));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // Runs over exactly five entries, so a shorter `LeiColours` would fail here and a longer
        // one would leave its extra colours without an item.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Lei(LeiColours[i]));

        // Only an anchor: no balloon is drawn, as it has just burst, and the burst and both tools
        // are placed around where it was.
        var balloon = Rect.Around(Shot.Sheet.At(.4f, .4f), 620);
        Workbench(
            "Movie_Baloon00_00",
            Sand,
            new SparkleBurst { Colour = Hibiscus }.At(balloon.Scale(1.1f)),
            new Screwdriver(Palette.Red).At(balloon.Scale(.7f).Move(0, 200), -30),
            Screw.At(Rect.Around(balloon.At(.95f, .1f), 300), -40)
        );
        // The open bottle, the corkscrew, the key and the sparkle are all placed from this
        // rectangle, so moving it moves the whole scene. The key lies near the lower left corner,
        // with the sparkle almost on the same spot.
        var bottle = Rect.Around(Shot.Sheet.At(.45f, .45f), 700);
        Workbench(
            "Movie_Bottle00_00",
            Sand,
            new Bottle(BottleGlass) { Labelled = true, Open = true }.At(bottle, 30),
            Screw.At(Rect.Around(bottle.At(.9f, .05f), 320), 25),
            HeartKey.At(Rect.Around(bottle.At(.18f, .92f), 300), -20),
            Sparkle(Rect.Around(bottle.At(.2f, .88f), 240))
        );
    }
}
