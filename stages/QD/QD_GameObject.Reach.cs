namespace Escape.Stages.QD;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Where the thing lies two
/// close-ups deep (the bureau's flap and its closet, the inner door's keyhole, the typewriter), each view on the way
/// passes the item on. Without the item, or with another, the tap only opens the close-up.
/// </summary>
public sealed partial class QD_GameObject
{
    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    public Task Script_Btn_R00_Twins00_00() =>
        OpenAndUse([("R00_Twins00_00", "Item_Statue_00", Script_Btn_R00_Twins00_01)]);

    public Task Script_Btn_R01_Roulette00_00() =>
        OpenAndUse([("R01_Roulette00_00", "Item_100Coin00_00", Script_Btn_R01_Roulette00_01)]);

    public Task Script_Btn_R01_Bow00_00() => OpenAndUse([("R01_Bow00_00", "Item_Arrow_00", Btn_R01_SetArrow_00)]);

    public Task Script_Btn_R02_Scales00_00() =>
        OpenAndUse([("R02_Scales00_00", "Item_Dish_00", Script_Btn_R02_Scales00_01)]);

    public Task Script_Btn_R02_Siphon00_00() =>
        OpenAndUse([("R02_Siphon00_00", "Item_FireLamp_00", Script_Btn_R02_Siphon00_01)]);

    public Task Script_Btn_R02_Phone00_00() =>
        OpenAndUse([("R02_Phone00_00", "Item_10Coin_00", Script_Btn_R02_Phone00_01)]);

    public Task Script_Btn_R02_Counter00_00() =>
        OpenAndUse([("R02_Counter00_01", "Item_Tie_00", Script_Btn_R02_Counter00_02)]);

    public Task Script_Btn_R03_Pot00_00() => OpenAndUse([("R03_Pot00_00", "Item_Bottle_00", Script_Btn_R03_Pot00_01)]);

    public Task Script_Btn_R03_Saucer00_00() =>
        OpenAndUse([("R03_Saucer00_00", "Item_CoffeeCup_00", Script_Btn_R03_Saucer00_01)]);

    public Task Script_Btn_R03_Stairs00_00() =>
        OpenAndUse([("R03_Stairs00_00", "Item_Bone_00", Script_Btn_R03_Stairs00_01)]);

    public Task Script_Btn_R03_Room04Door00_00() =>
        OpenAndUse([("R03_Room04Door00_00", "Item_Pen_00", Script_Btn_R03_Room04Door00_01)]);

    public Task Script_Btn_R03_Room04Door00_01() =>
        OpenAndUse([("R03_Room04Door00_01", "Item_Pen_00", Script_Btn_R03_Room04Door00_02)]);

    /// <summary>The bureau is one thing from the room: its small key goes to the flap, the spanner to the closet.</summary>
    public Task Script_Btn_R03_BureauAll00_00() =>
        OpenAndUse([
            ("R03_BureauAll00_00", "Item_SmallKey_00", Script_Btn_R03_Bureau00_01),
            ("R03_BureauAll00_00", "Item_Spanner_00", Script_Btn_R03_Closet00_01),
        ]);

    public Task Script_Btn_R03_Bureau00_01() =>
        OpenAndUse([("R03_Bureau00_01", "Item_SmallKey_00", Script_Btn_R03_Bureau00_02)]);

    public Task Script_Btn_R03_Closet00_01() =>
        OpenAndUse([("R03_Closet00_01", "Item_Spanner_00", Script_Btn_R03_Closet00_02)]);

    public Task Script_Btn_R04_Roulette01_00() =>
        OpenAndUse([("R04_Roulette01_00", "Item_100Coin01_00", Script_Btn_R04_Roulette01_01)]);

    public Task Script_Btn_R05_Floor00_00() =>
        OpenAndUse([("R05_Floor00_01", "Item_Ladder_00", Script_Btn_R05_Floor00_02)]);

    public Task Script_Btn_R06_Cabinet00_00() =>
        OpenAndUse([
            ("R06_Cabinet00_00", "Item_Driver_00", Script_Btn_R06_Cabinet00_01),
            ("R06_Cabinet00_01", "Item_Statue_00", Btn_Set_Statue_00),
        ]);

    public Task Script_Btn_R06_Typewriter00_00() =>
        OpenAndUse([("R06_Typewriter00_00", "Item_Parts_00", Script_Btn_R06_Typewriter00_01)]);

    public Task Script_Btn_R06_Typewriter00_01() =>
        OpenAndUse([("R06_Typewriter00_01", "Item_Parts_00", Script_Btn_R06_Typewriter00_02)]);
}
