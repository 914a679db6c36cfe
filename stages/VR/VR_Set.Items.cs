/*
 * Pairs item ids with the props that draw them, and gives the sticks, the wood part and the sword
 * a button as well. AddItems runs first in the constructor, before the walls and rooms are added.
 * The ids are shared strings: the tea wall's pick-ups name Item_Stick_00 and Item_Tong_00 again,
 * so a rename here has to be made there too.
 */
using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    void AddItems()
    {
        Prop Tilted(Prop thing, float turn = -35) => thing.At(new(0, 0, 100, 100), turn);
        // The button's id is the item's with Btn_ in front: Item_Stick_00 gets Btn_Item_Stick_00.
        void Combinable(string id, Prop look) => Item(id, look).Button($"Btn_{id}");

        Item("Item_Coin00_00", Koban);
        Item("Item_Coin01_00", Koban);
        Item("Item_GardenKey_00", Tilted(GardenKey));
        Item("Item_LastKey_00", Tilted(Key.Exit));
        Combinable("Item_Stick_00", new Stick());
        Combinable("Item_Stick_01", new Stick(OtherSide: true));
        Combinable("Item_WoodParts_00", new TopBody());
        Item("Item_Top_00", new SpinningTop(Vermilion));
        Item("Item_Ladle_00", Tilted(new Ladle(CedarLight), -20));
        Item("Item_Ladle_01", Tilted(new Ladle(CedarLight) { Liquid = Water }, -20));
        Item("Item_Ladle_02", Tilted(new Ladle(CedarLight), 20));
        Item(
            "Item_Ladle_03",
            new Group(Tilted(new Ladle(CedarLight) { Liquid = Water }, -20), new SteamWisps().At(new(30, 0, 36, 42)))
        );
        Item("Item_Match_00", Tilted(new Matchstick(), 30));
        // The guard comes off only once the sword has cut the drums' cord: till then its card has no hand to tap.
        var sword = Item("Item_Sword_00", new Katana());
        sword.Button("Btn_Item_Sword_00", sword.Shot.Camera, "setSword");
        Item("Item_Flange_00", new Tsuba());
        Item("Item_Tong_00", new Tongs());
        Item("Item_Coal_00", new Charcoal());
        Item("Item_Card_00", Tilted(VR_Answers.Cards[3].Look, 15));
        Item("Item_Bulb_00", new Handwheel(VR_Answers.ValveColours[2]));
        Item("Item_Sticker_00", SafeSticker);
        // Counts from 0 to 4 and pads to two digits, which gives Item_ExtraGlass_00 to
        // Item_ExtraGlass_04.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraGlass_{i:00}", new Cup(ClearGlass) { Style = Cup.Styles.Goblet });
    }

    static readonly Koban Koban = new();

    static readonly Key GardenKey = new(Gold) { Bow = Key.Bows.Round, Metal = Palette.Brass };

    /// <summary>The signs of the safe's four dials, which the sticker carries and the bamboo grove's groups wear.</summary>
    public static readonly Prop[] SafeSigns =
    [
        Symbols.Moon(Gold).Look,
        Symbols.Star(Vermilion).Look,
        Symbols.Heart(Sakura).Look,
        Symbols.Diamond(Matcha).Look,
    ];

    /// <summary>
    /// Has to stay below SafeSigns: static fields are set in the order they are written, so above
    /// it the sticker would be given null.
    /// </summary>
    static readonly Sticker SafeSticker = new(SafeSigns);
}
