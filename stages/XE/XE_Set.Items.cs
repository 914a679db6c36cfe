/*
 * Holds the looks of the things the player carries and registers them under their item names. The
 * static looks are shared with the room methods, which draw them where they lie, as FishingRod in
 * the clock's case, or in use in a movie frame, so a change to one shows in those places too.
 * AddItems registers the inventory pictures, some with a button, and then four bench scenes, in
 * which the icicle gives up the tap handle and the bottle its key.
 */
using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    static readonly Prop FishingRod = new FishingRodLook();
    static readonly Matchstick Matchstick = new();
    static readonly Prop ScrewLook = new LongScrew(Gold);
    static readonly Key SmallKey = new(Silver) { Small = true, Bow = Key.Bows.Clover };
    static readonly Prop Scoop = new Ladle(Silver);
    static readonly Prop LeverLook = new PalaceLever(Royal);
    static readonly Prop FishLook = new Figure("fish");
    static readonly Prop TowelLook = new Towel(Lilac);
    static readonly Prop PickaxeLook = new RodPickaxe();

    /// <summary>The key in the bottle: a gold key whose diamond bow holds a blue jewel, the same inside and out.</summary>
    static readonly Key GemKeyShape = new(Gold) { Bow = Key.Bows.Diamond };
    /// <summary>
    /// Static fields are filled from top to bottom, so this must stay below GemKeyShape, and
    /// BottleLook below this; swapped, a null would be read. Gems[3] is also the look of
    /// Item_Jewelry03_00.
    /// </summary>
    static readonly Prop GemKey = new Group(GemKeyShape, new Gem(Gems[3]).At(new(17, 19, 32, 32)));
    static readonly Prop BottleLook = new Group(new Bottle(Ice) { Level = 0 }, GemKey.At(new(30, 30, 40, 40), 60));
    static readonly Key PianoKey = new(Gold) { Bow = Key.Bows.Ornate };
    static readonly Prop CrownLook = new Figure("crown");

    /// <summary>The two ornaments of the throne room's doors: a snowflake, and a crown.</summary>
    static readonly EmblemPlate[] Ornaments =
    [
        new(Silver, new Figure("snowflake")) { Shape = EmblemPlate.Shapes.Round },
        new(Gold, new Figure("crown")) { Shape = EmblemPlate.Shapes.Diamond },
    ];

    void AddItems()
    {
        Item("Item_Screw_00", Aslant(ScrewLook, 20));
        Item("Item_FishingRod_00", FishingRod).Button("Btn_Item_FishingRod_00");
        // The last argument is the flame: false here, true for Item_FireCandlestick_00. Both are
        // drawn from the cabinet's solution, so changing that answer changes the items.
        Item("Item_Candlestick_00", new Candlestick(XE_Answers.Cabinet00.Solution, false))
            .Button("Btn_Item_Candlestick_00");
        Item("Item_Match_00", Aslant(Matchstick, 35)).Button("Btn_Item_Match_00");
        Item("Item_FireCandlestick_00", new Candlestick(XE_Answers.Cabinet00.Solution, true))
            .Button("Btn_Item_FireCandlestick_00");
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Scoop_00", Aslant(Scoop, 40));
        Item("Item_Lever_00", Aslant(LeverLook, 35));
        Item("Item_IceDrill_00", new IceDrill());
        Item("Item_Fish_00", FishLook);
        Item("Item_Object00_00", Ornaments[0]);
        Item("Item_Object01_00", Ornaments[1]);
        Item("Item_Towel_00", TowelLook);
        Item("Item_Parts_00", new PickHead()).Button("Btn_Item_Parts_00");
        Item("Item_Pickaxe_00", PickaxeLook).Button("Btn_Item_Pickaxe_00");
        Item("Item_Icicle_00", Aslant(new Icicle(true), 30)).Button("Btn_Item_Icicle_00");
        Item("Item_Handle_00", new TapHandle());
        Item("Item_Bottle_00", Aslant(BottleLook, 20)).Button("Btn_Item_Bottle_00");
        Item("Item_JewelryKey_00", Aslant(GemKey));
        // The number in the name is the index into Gems: gem 2 gives Item_Jewelry02_00 the look
        // Gems[2], so reordering Gems changes which stone a name stands for.
        for (var gem = 0; gem < 5; gem++)
            Item($"Item_Jewelry{gem:00}_00", new Gem(Gems[gem]));
        Item("Item_PianoKey_00", Aslant(PianoKey));
        Item("Item_Crown_00", CrownLook);
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Aslant(new Figure("magic-wand"), 0));

        // The four scenes place their props as fractions of this one area. In the first, the
        // icicle spans .35 to .65 of its width and the candlestick .62 to .98, so the two just
        // overlap.
        var bench = Rect.Around(Shot.Sheet.At(.5f, .42f), 620);
        Workbench(
            "Movie_Icicle00_00",
            Lilac,
            new Icicle(true).At(bench.Part(.35f, 0, .3f, 1)),
            new Candlestick(XE_Answers.Cabinet00.Solution, true).At(bench.Part(.62f, .5f, .36f, .5f)),
            new Steam(bench)
        );
        Workbench(
            "Movie_Icicle00_01",
            Lilac,
            new Meltwater(bench.Part(.1f, .78f, .8f, .2f)),
            new TapHandle().At(bench.Part(.3f, .3f, .4f, .4f)),
            Sparkle(bench.Part(.2f, .2f, .6f, .6f))
        );
        Workbench(
            "Movie_Bottle00_00",
            Lilac,
            BottleLook.At(bench.Part(.2f, .25f, .5f, .5f), 70),
            PickaxeLook.At(bench.Part(.5f, 0, .5f, .5f), -30)
        );
        Workbench(
            "Movie_Bottle00_01",
            Lilac,
            new Shards().At(bench.Part(.1f, .5f, .8f, .3f)),
            GemKey.At(bench.Part(.3f, .25f, .4f, .4f), -30),
            Sparkle(bench.Part(.2f, .2f, .6f, .5f))
        );
    }
}
