/*
 * Draws the things the player can hold, registers them by item name, and stages the pictures of
 * two items used together. The props are static and read-only, and the room builders place many of
 * the same instances in their scenes, so a change here can show both in the item's own picture and
 * where it is found. AddItems registers the items and ends by calling AddWorkbenchMovies. Pick-ups
 * and flags in the rooms repeat the item names as plain strings, so both sides must be spelled
 * alike.
 */
using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

public sealed partial class XC00_Set
{
    static readonly PocketWatch Watch = new();
    static readonly PocketWatch OpenWatch = new() { Open = true };
    static readonly Prop Tongs = new CakeTongs();
    static readonly Prop BigKey = new Key(Palette.Iron.Tone(.4f)) { Bow = Key.Bows.Round, Tag = ChinaRose };
    static readonly Prop Cookie = new Figure("cookie");
    static readonly Prop Loupe = new MagnifyingGlass();
    static readonly Prop Wheel = new NumberWheel();
    static readonly Prop Matches = new Matchbox(ChinaRose);
    static readonly Prop Pipe = new SealedPipe();
    static readonly Prop Driver = new Screwdriver(Teal);
    static readonly Prop NailHammer = new Hammer();
    static readonly Prop KeyBulb = new LightBulb(KeyInside: true);
    static readonly Prop Bulb = new LightBulb(KeyInside: false);
    static readonly Prop SmallKey = new Key(Palette.Brass) { Small = true, Bow = Key.Bows.Round };
    static readonly Prop OvenKnob = new Knob();
    static readonly Scone WarmScone = new();
    /// <summary>
    /// The look is taken from the register's choices by the index MissingRegisterKey, so this item
    /// follows the puzzle data when that is edited.
    /// </summary>
    static readonly Prop MissingTillKey = new TillKey(
        XC00_Answers.Register00.ChoicesAt(0)[XC00_Answers.MissingRegisterKey].Look
    );

    /// <summary>The shelves' keys, each with the suit of its shelf on its bow: diamond, club, heart and spade.</summary>
    static readonly Prop[] SuitKeys =
    [
        new SuitKey(Palette.Red, "diamond-suit"),
        new SuitKey(Palette.Green, "club-suit"),
        new SuitKey(Palette.Pink, "heart-suit"),
        new SuitKey(Palette.Iron, "spade-suit"),
    ];

    void AddItems()
    {
        Item("Item_PocketWatch_00", Watch).Button("Btn_Item_PocketWatch_00");
        // The flag Item_Parts_00 does two jobs: it repaints the watch without its wheel, and it
        // withdraws the button over the wheel's place, so nothing is left to press there.
        Item("Item_PocketWatch_01", OpenWatch)
            .Repaint("Item_PocketWatch_01_Emptied", "Item_Parts_00", OpenWatch with { HoldsWheel = false })
            .Button("Btn_Item_Get_Parts_00", PocketWatch.WheelPlace.Grow(14), When.Not("Item_Parts_00"));
        Item("Item_Parts_00", Wheel);
        Item("Item_Loupe_00", Loupe);
        Item("Item_BigKey_00", Aslant(BigKey));
        // Index 0 is the diamond, and clover, heart and spade follow as 1, 2 and 3. Reordering
        // SuitKeys would put the wrong suit under these names.
        Item("Item_DiamondKey_00", Aslant(SuitKeys[0]));
        Item("Item_Cookie00_00", Cookie);
        Item("Item_Cookie01_00", Cookie);
        Item("Item_CakeTongs_00", Aslant(Tongs));
        Item("Item_Match_00", Matches).Button("Btn_Item_Match_00");
        Item("Item_CloverKey_00", Aslant(SuitKeys[1]));
        Item("Item_Hammer_00", Aslant(NailHammer, 35)).Button("Btn_Item_Hammer_00");
        Item("Item_Pipe_00", Aslant(Pipe)).Button("Btn_Item_Pipe_00");
        Item("Item_Driver_00", Aslant(Driver, 35));
        Item("Item_LightBulb00_00", KeyBulb).Button("Btn_Item_LightBulb00_00");
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_HeartKey_00", Aslant(SuitKeys[2]));
        Item("Item_Knob_00", OvenKnob);
        Item("Item_Scone_00", WarmScone);
        Item("Item_SpadeKey_00", Aslant(SuitKeys[3]));
        Item("Item_LightBulb01_00", Bulb);
        Item("Item_Button_00", MissingTillKey);
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // Registers Item_ExtraItem_00 to Item_ExtraItem_04. The two-digit format must match the
        // names the rooms pass to PickUp.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Aslant(new TeaStrainer(), -30));

        AddWorkbenchMovies();
    }

    /// <summary>What the player does with two items together, seen on the counter's cloth.</summary>
    void AddWorkbenchMovies()
    {
        // Both pipe pictures are laid out from this one rectangle, so the pipe stays put between
        // them and the match, driver and sparkle move with it.
        var pipe = Rect.Around(Shot.Sheet.At(.45f, .45f), 760, 266);
        Workbench(
            "Movie_Pepe00_00",
            Cream,
            Pipe.At(pipe),
            new Matchstick { Lit = true }.At(Rect.Around(pipe.At(1.08f, -.6f), 420), -30)
        );
        Workbench(
            "Movie_Pepe00_01",
            Cream,
            new SealedPipe(Melted: true).At(pipe),
            Driver.At(Rect.Around(pipe.At(1.12f, .5f), 520, 180)),
            Sparkle(Rect.Around(pipe.At(1, .5f), 260))
        );
        // Only a measure for the layout: no whole bulb is drawn, just the glass, key, hammer and
        // impact placed where parts of it would be.
        var bulb = Rect.Around(Shot.Sheet.At(.42f, .5f), 360, 540);
        Workbench(
            "Movie_LightBulb00_00",
            Cream,
            new BrokenGlass().At(Rect.Around(bulb.At(.5f, .8f), 520, 200)),
            SmallKey.At(Rect.Around(bulb.At(.5f, .62f), 300, 130), -20),
            NailHammer.At(Rect.Around(bulb.At(.9f, .2f), 420), -40),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(Rect.Around(bulb.At(.5f, .5f), 300))
        );
    }
}
