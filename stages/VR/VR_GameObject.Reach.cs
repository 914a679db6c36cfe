namespace Escape.Stages.VR;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. The tea cabinet's top and
/// card lie two close-ups deep, and the cabinet's view passes the item on. Without the item, or with another, the tap
/// only opens the close-up.
/// </summary>
public sealed partial class VR_GameObject
{
    public Task Btn_R00_Cushion00_00() => OpenAndUse([("R00_Cushion00_00", "Item_Coin00_00", Btn_R00_Cushion00_01)]);

    public Task Btn_R00_Brazier00_00() => OpenAndUse([("R00_Brazier00_00", "Item_Tong_00", Btn_R00_Get_Coal_00)]);

    public Task Btn_R00_Door00_00() => OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Btn_R00_Door00_01)]);

    public Task Btn_R01_Kettle00_00() =>
        OpenAndUse([
            ("R01_Kettle00_00", "Item_Ladle_00", Btn_R01_Kettle00_01),
            ("R01_Kettle00_00", "Item_Coal_00", Btn_R01_Kettle00_01),
            ("R01_Kettle00_01", "Item_Ladle_02", Btn_R01_Kettle00_02),
        ]);

    public Task Btn_R01_Drum00_00() => OpenAndUse([("R01_Drum00_00", "Item_Sword_00", Btn_R01_Drum00_01)]);

    public Task Btn_R01_TeaCup00_00() => OpenAndUse([("R01_TeaCup00_00", "Item_Ladle_03", Btn_R01_TeaCup00_01)]);

    public Task Btn_R02_GardenDoor00_00() =>
        OpenAndUse([("R02_GardenDoor00_00", "Item_GardenKey_00", Btn_R02_GardenDoor00_01)]);

    public Task Btn_R02_TVAll00_00() =>
        OpenAndUse([
            ("R02_TVAll00_00", "Item_Top_00", Btn_R02_Top00_01),
            ("R02_TVAll00_00", "Item_Card_00", Btn_R02_Card00_01),
        ]);

    public Task Btn_R02_Top00_01() => OpenAndUse([("R02_Top00_01", "Item_Top_00", Btn_R02_Top00_02)]);

    public Task Btn_R02_Card00_01() => OpenAndUse([("R02_Card00_01", "Item_Card_00", Btn_R02_Card00_02)]);

    public Task Btn_R03_BathroomDoor00_00() =>
        OpenAndUse([("R03_BathroomDoor00_01", "Item_Flange_00", Btn_R03_BathroomDoor00_02)]);

    public Task Btn_R04_ShishiOdoshi00_00() =>
        OpenAndUse([("R04_ShishiOdoshi00_00", "Item_Ladle_01", Btn_R04_ShishiOdoshi)]);

    public Task Btn_R05_Lamp03_00() => OpenAndUse([("R05_Lamp03_00", "Item_Match_00", Btn_R05_Lamp03_01)]);

    public Task Btn_R05_Dog00_00() => OpenAndUse([("R05_Dog00_00", "Item_Coin01_00", Btn_R05_Dog00_01)]);

    public Task Btn_R05_Safe00_00() => OpenAndUse([("R05_Safe00_00", "Item_Sticker_00", Btn_R05_Safe00_01)]);
}
