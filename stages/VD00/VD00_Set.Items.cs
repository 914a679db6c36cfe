/*
 * Draws the things the player can carry, each under the id that the rooms' PickUp calls use. The
 * constructor runs AddItems before it builds the rooms. Things that can be worked on in the hand
 * also get buttons, and the paper packet has a second picture for when its kunai is out.
 */
using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

public sealed partial class VD00_Set
{
    /// <summary>The two plates that the pine's hollow takes, each with the crescent of the lock behind them.</summary>
    static readonly EmblemPlate[] Plates =
    [
        new(Gold, new Figure("crescent-moon")) { Shape = EmblemPlate.Shapes.Round },
        new(Gold, new Figure("crescent-moon")) { Shape = EmblemPlate.Shapes.Hexagon },
    ];

    void AddItems()
    {
        Item("Item_Jewel00_00", new Magatama(Vermilion));
        Item("Item_Jewel01_00", new Magatama(Jade));
        // The two buttons shut each other out. Without Item_Kunai_00 only the kunai's place
        // answers; once it is held the packet is repainted untied, and a tap on the square gives
        // the paper.
        Item("Item_Paper00_00", new PaperPacket(HoldsKunai: true))
            .Repaint("Item_Paper00_00_Untied", "Item_Kunai_00", new PaperPacket(HoldsKunai: false))
            .Button("Btn_Item_Get_Kunai_00", PaperPacket.KunaiPlace, When.Not("Item_Kunai_00"))
            .Button("Btn_Item_Get_Paper01_00", Square, "Item_Kunai_00");
        Item("Item_Paper01_00", new PaperTwist());
        Item("Item_Kunai_00", Aslant(new Kunai(), 40)).Button("Btn_Item_Get_Kunai_01");
        Item("Item_Pinwheel_00", Aslant(new Pinwheel(Vermilion, Washi), 20));
        // The three stars look alike but keep their own ids, because shelf i in the hearth room
        // waits for Set_Item_NinjaStar with its own number.
        Item("Item_NinjaStar00_00", new Shuriken(Steel));
        Item("Item_NinjaStar01_00", new Shuriken(Steel));
        Item("Item_NinjaStar02_00", new Shuriken(Steel));
        Item("Item_Chikuwa00_00", Aslant(new Chikuwa(), -25));
        Item("Item_Chikuwa01_00", Aslant(new Chikuwa(), -25));
        Item("Item_Stone_00", new Figure("rock")).Button("Btn_Item_Get_Stone_00");
        Item("Item_Flint_00", new Flint());
        // The sickle's other face, which a tap on it turns to.
        var sickle = new Sickle(Cedar).At(new(0, 0, 160, 220));
        // Both faces use the same 160 by 220 place, since the mirrored one is a with copy, so the
        // sickle turns without shifting.
        Item("Item_Sickle00_00", sickle).Button("Btn_Item_Sickle00_00").TurnsRound(sickle.Bounds);
        Item("Item_Sickle00_01", sickle with { Mirrored = true })
            .Button("Btn_Item_Sickle00_01")
            .TurnsRound(sickle.Bounds);
        Item("Item_Sickle01_00", new Sickle(Cedar.Tone(-.1f))).Button("Btn_Item_Get_Sickle01_00");
        Item("Item_TwoSickles_00", new TwoSickles()).Button("Btn_Item_TwoSickles_00");
        Item("Item_Rope_00", new Rope(Straw.Tone(-.2f))).Button("Btn_Item_Rope_00");
        Item("Item_Hook_00", new GrapplingHook());
        Item("Item_Candle_00", Aslant(new Candle(Washi), 30));
        Item("Item_LitCandle_00", new Candle(Washi) { Lit = true });
        Item("Item_Coin_00", new MonCoin());
        Item("Item_SmallKey_00", Aslant(new Key(Steel) { Small = true, Bow = Key.Bows.Round }));
        Item("Item_Plate00_00", Plates[0]);
        Item("Item_Plate01_00", Plates[1]);
        Item("Item_Sai_00", Aslant(new Sai(), 35));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // Runs from Item_ExtraItem_00 to Item_ExtraItem_04. The two digits matter, as the rooms
        // pick the scrolls up by these exact ids.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Figure("scroll"));
    }
}
