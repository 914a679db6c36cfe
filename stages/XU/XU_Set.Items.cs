/*
 * Gives the things the player carries their pictures, under the item names that the walls'
 * pick-ups also use. Some can be worked while held: the shut tin takes a code on its dials, the
 * open one gives up its coin, and the remote control turns round. AddItems registers them in one
 * pass, and keeps the tin's dial position in a field because the hearth draws the same tin in its
 * ashes.
 */
using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

public sealed partial class XU_Set
{
    static readonly Coin JukeCoin = new(Brass) { Value = "1" };
    static readonly Coin DogCoin = new(Palette.Steel) { Value = "2" };

    /// <summary>The tin that the poker rakes out of the ashes; its three dials are on its front.</summary>
    static readonly Rect TinFront = new(16, 44, 68, 40);

    void AddItems()
    {
        Item("Item_Coin00_00", JukeCoin);
        Item("Item_Coin01_00", DogCoin);
        Item("Item_Poker_00", Gear.Poker);
        Item("Item_BathroomKey_00", TaggedKey(BathroomTag));
        Item("Item_KitchenKey_00", TaggedKey(KitchenTag));
        Item("Item_BedroomKey_00", TaggedKey(BedroomTag));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        Item("Item_Driver_00", Aslant(new Screwdriver(Cranberry)));
        Item("Item_Battery_00", Aslant(new Battery(IceBlue)));
        Item("Item_Orange00_00", Gear.Orange);
        Item("Item_Orange01_00", Gear.Orange);
        Item("Item_Orange02_00", Gear.Orange);
        Item("Item_Dish_00", Gear.Plate(false));
        Item("Item_Dish_01", Gear.Plate(true));
        Item("Item_Soap_00", Gear.Soap);
        Item("Item_Knob_00", Gear.LooseKnob);
        Item("Item_Cookie_00", Gear.Cookie);
        Item("Item_Bellows_00", Gear.Bellows);
        Item("Item_Wing_00", Gear.Wing);
        Item("Item_Match_00", Aslant(new Matchstick(), 35));
        Item("Item_Ladle_00", Aslant(new Ladle(Palette.Steel), 30));

        // One face serves both tins, so the open one keeps its dials where the shut one had them.
        // Its answer is the value that the sign on the jukebox wall draws, so clue and lock change
        // together.
        var face = Dials(TinFront, XU_Answers.Box, Palette.Steel.Tone(-.25f));
        Item("Item_Box_00", new Group(Gear.Tin(false), face)).Lock(face, "Btn_BoxAlpha");
        Item("Item_Box_01", new Group(Gear.Tin(true), face with { IsSolved = true }, JukeCoin.At(new(36, 10, 28, 28))))
            .Button("Btn_GetCoin", new Rect(20, 4, 60, 40));

        Item("Item_RemoteController_00", Gear.RemoteFront)
            .Button("Btn_Item_RemoteController_00", new Rect(28, 2, 44, 96))
            .TurnsRound(new Rect(28, 2, 44, 96));
        Item("Item_RemoteController_01", Gear.RemoteBack(false))
            .Button("Btn_Item_RemoteController_00", new Rect(28, 2, 44, 96))
            .TurnsRound(new Rect(28, 2, 44, 96));
        // With the battery in, the back has neither a button nor a turning spot, unlike the two
        // looks above.
        Item("Item_RemoteController_SetBattery", Gear.RemoteBack(true));
        Item("Item_RemoteController_02", new Group(Gear.RemoteFront, Sparkle(new(56, 0, 30, 30))));
    }
}
