namespace Escape.Stages.QY00;

/// <summary>
/// A thing that takes an item takes it from the view that looks on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Without the item, or with
/// another, the tap only opens the close-up.
/// </summary>
public sealed partial class QY00_GameObject
{
    public Task Script_Btn_R00_Cabinet00_00() =>
        OpenAndUse([("R00_Cabinet00_00", "Item_Clip_00", Btn_R00_Cabinet00_01_PointerDown)]);

    public Task Script_Btn_R01_Lantern00_00() =>
        OpenAndUse([("R01_Lantern00_00", "Item_Match_00", Script_Btn_R01_Lantern00_01)]);

    public Task Script_Btn_R01_Scroll00_01() =>
        OpenAndUse([("R01_Scroll00_01", "Item_Coin_00", Script_Btn_R01_Scroll00_02)]);

    public Task Script_Btn_R01_Room04Door00_00() =>
        OpenAndUse([("R01_Room04Door00_00", "Item_Dumpling00_00", Script_Btn_R01_Room04Door00_01)]);

    public Task Script_Btn_R02_Hearth00_00() =>
        OpenAndUse([
            ("R02_Hearth00_00", "Item_Chopsticks_00", Script_Btn_R02_Hearth00_01),
            ("R02_Hearth00_01", "Item_Paper_00", Script_Btn_R02_Hearth00_02),
            ("R02_Hearth00_01", "Item_Match_00", Script_Btn_R02_Hearth00_02),
            ("R02_Hearth00_02", "Item_Match_00", Script_Btn_R02_Hearth00_03),
            ("R02_Hearth00_03", "Item_Fan01_00", Script_Btn_R02_Hearth00_04),
            ("R02_Hearth00_04", "Item_Weight_00", Script_Btn_R02_Hearth00_05),
        ]);

    public Task Script_Btn_R02_Shelf00_01() =>
        OpenAndUse([("R02_Shelf00_01", "Item_WoodenTag00_00", Script_Btn_R02_Shelf00_02)]);

    public Task Script_Btn_R02_Shelf01_01() =>
        OpenAndUse([("R02_Shelf01_01", "Item_WoodenTag01_00", Script_Btn_R02_Shelf01_02)]);

    public Task Script_Btn_R02_Shelf02_01() =>
        OpenAndUse([("R02_Shelf02_01", "Item_WoodenTag02_00", Script_Btn_R02_Shelf02_02)]);

    public Task Script_Btn_R02_SpinningMachine00_00() =>
        OpenAndUse([("R02_SpinningMachine00_00", "Item_Handle_00", Script_Btn_R02_SpinningMachine00_01)]);

    public Task Script_Btn_R03_Table00_00() =>
        OpenAndUse([("R03_Table00_00", "Item_Scissors_00", Script_Btn_R03_Table00_01)]);

    public Task Script_Btn_R03_Room05Door00_01() =>
        OpenAndUse([("R03_Room05Door00_01", "Item_CoinKey_00", Script_Btn_R03_Room05Door00_02)]);

    public Task Script_Btn_R04_Bamboo00_00() =>
        OpenAndUse([("R04_Bamboo00_00", "Item_Sword_00", Script_Btn_R04_Bamboo00_01)]);

    public Task Script_Btn_R04_DogHouse00_00() =>
        OpenAndUse([("R04_DogHouse00_00", "Item_Dumpling01_00", Script_Btn_R04_DogHouse00_01)]);

    public Task Script_Btn_R05_Cabinet01_00() =>
        OpenAndUse([("R05_Cabinet01_00", "Item_SmallKey_00", Script_Btn_R05_Cabinet01_01)]);

    public Task Script_Btn_R05_Loom00_00() =>
        OpenAndUse([("R05_Loom00_00", "Item_StringShuttle_00", Script_Btn_R05_Loom00_01)]);
}
