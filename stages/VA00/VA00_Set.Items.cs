/*
 * Pairs the stage's item ids with the drawings that stand for them, and gives some items a button
 * for acting on them. Several drawings are static fields because the room builders use them too:
 * Fork, Milk, Sugar, GoldBell and Vanilla appear both as items here and as things standing in a
 * room, so a change to one shows in both places. AddItems makes the registrations, under the ids
 * that the rooms' PickUp calls name.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    static readonly Prop Fork = new Pitchfork();
    static readonly Prop IronBell = new CowBell(Iron);
    static readonly Prop GoldBell = new CowBell(Gold);
    static readonly Prop Milk = new MilkBottle(new(0, 0, 70, 150), Whey, SkimBlue) { Label = Whey };
    /// <summary>
    /// Drawn twice by AddItems: seen through the faded bottle of Item_Milk_01, and on its own as
    /// Item_SmallKey_00.
    /// </summary>
    static readonly Prop SmallKey = new Key(Brass) { Small = true, Bow = Key.Bows.Heart };
    static readonly Prop Sugar = new SugarCubes();
    /// <summary>
    /// Taken from the freezer puzzle's own list, so the cone carried as an item matches piece 0 on
    /// the freezer board.
    /// </summary>
    static readonly Prop Vanilla = VA00_Answers.Creams[0].Look;

    /// <summary>The way-out key, with a tag painted with the shop's red front door, so that it says which lock it fits.</summary>
    static readonly Prop ExitKey = new Group(
        Key.Exit,
        new DoorTag(
            new(70, 44, 44, 60),
            new Door(new(0, 0, 100, 200), BarnRed)
            {
                Style = DoorStyle.Plank,
                Trim = Whey,
                HasKeyhole = true,
            }
        )
    );

    void AddItems()
    {
        Item("Item_Bird_00", new WoodBird()).Button("Btn_Item_Bird_00");
        Item("Item_String_00", new Rope(Twine) { Thin = true }).Button("Btn_Item_String_00");
        Item("Item_DoorKnocker_00", new BirdKnocker());
        Item("Item_CardKey_00", Aslant(new CardKey(BarnRed) { Emblem = new Figure("cow-face") }, 20));
        Item("Item_Fork_00", Aslant(Fork, 35));
        Item("Item_Bone_00", Aslant(new Bone(), 25));
        Item("Item_IronBell_00", IronBell);
        Item("Item_GoldBell_00", GoldBell);
        Item("Item_Milk_00", Milk).Button("Btn_Item_Milk_00");
        // The bottle held up to the light: the small key lies at the bottom of the milk.
        Item(
                "Item_Milk_01",
                new Group(
                    new MilkBottle(new(15, 0, 70, 150), Whey.Faded(.45f), SkimBlue) { Label = Whey.Faded(.3f) },
                    SmallKey.At(new(22, 100, 56, 40), -20)
                )
            )
            .Button("Btn_Item_Get_SmallKey_00");
        Item("Item_SmallKey_00", Aslant(SmallKey));
        // Both egg items take their stamp from the drawer's answer, so a new Drawer00 code changes
        // the clue along with the lock.
        Item("Item_Egg_00", new FarmEgg { StampBehind = VA00_Answers.Drawer00.Text }).Button("Btn_Item_Egg_00");
        Item("Item_Egg_01", new FarmEgg(VA00_Answers.Drawer00.Text));
        Item("Item_Sugar_00", Sugar);
        Item("Item_Coin_00", new Coin(Gold) { Emblem = new Figure("cow-face") });
        Item("Item_SoftCream_00", Vanilla);
        Item("Item_CheeseCake_00", new Cheesecake());
        Item("Item_LastKey_00", Aslant(ExitKey));
        // Runs from Item_ExtraItem_00 to Item_ExtraItem_04, all with the same bell figure.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Figure("bell"));
    }
}
