namespace Escape.Stages.QU00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Where the thing lies two
/// close-ups deep (the sofa's drawer, the refrigerator's lower door), each view on the way passes the item on. Without
/// the item, or with another, the tap only opens the close-up.
/// </summary>
public sealed partial class QU00_GameObject
{
    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    public Task Script_Btn_R00_SoapBox00_00() =>
        OpenAndUse([("R00_SoapBox00_00", "Item_Soap_00", Script_Btn_R00_SoapBox00_01)]);

    public Task Script_Btn_R01_KitchenDoor00_00() =>
        OpenAndUse([("R01_KitchenDoor00_00", "Item_DoorLever_00", Script_Btn_R01_KitchenDoor00_01)]);

    public Task Script_Btn_R01_FlowerPot00_00() =>
        OpenAndUse([
            ("R01_FlowerPot00_00", "Item_Seed_00", Script_Btn_R01_FlowerPot00_01),
            ("R01_FlowerPot00_01", "Item_Spray_00", Script_Btn_R01_FlowerPot00_02),
        ]);

    public Task Script_Btn_R01_Pig00_00() => OpenAndUse([("R01_Pig00_00", "Item_Cookie_00", Script_Btn_R01_Pig00_01)]);

    public Task Script_Btn_R02_Sofa00_00() =>
        OpenAndUse([("R02_Sofa00_00", "Item_Hammer_00", Script_Btn_R02_Sofa00_01)]);

    public Task Script_Btn_R02_Sofa00_01() =>
        OpenAndUse([("R02_Sofa00_01", "Item_Hammer_00", Script_Btn_R02_Sofa00_02)]);

    public Task Script_Btn_R02_GardenDoor00_00() =>
        OpenAndUse([("R02_GardenDoor00_00", "Item_GardenKey_00", Script_Btn_R02_GardenDoor00_01)]);

    public Task Script_Btn_R03_Candle00_00() =>
        OpenAndUse([("R03_Candle00_00", "Item_Match_00", Script_Btn_R03_Candle00_01)]);

    public Task Script_Btn_R03_BathroomDoor00_00() =>
        OpenAndUse([("R03_BathroomDoor00_00", "Item_Button_00", Script_Btn_R03_BathroomDoor00_01)]);

    public Task Script_Btn_R04_Kettle00_00() =>
        OpenAndUse([("R04_Kettle00_00", "Item_TeaPot_00", Script_Btn_R04_Get_TeaPot_01)]);

    public Task Script_Btn_R04_RefrigeratorAll00_00() =>
        OpenAndUse([("R04_RefrigeratorAll00_00", "Item_SmallKey_00", Script_Btn_R04_Refrigerator00_01)]);

    public Task Script_Btn_R04_Refrigerator00_01() =>
        OpenAndUse([("R04_Refrigerator00_01", "Item_SmallKey_00", Script_Btn_R04_Refrigerator00_02)]);

    public Task Script_Btn_R04_Table00_00() =>
        OpenAndUse([
            ("R04_Table00_00", "Item_Material_00", Script_Btn_R04_Table00_01),
            ("R04_Table00_01", "Item_Cutter_00", Script_Btn_R04_Table00_02),
        ]);

    public Task Script_Btn_R04_Oven00_00() =>
        OpenAndUse([("R04_Oven00_00", "Item_CutMaterial_00", Script_Btn_R04_Oven00_01)]);

    public Task Script_Btn_R05_BathTab00_00() =>
        OpenAndUse([("R05_BathTab00_00", "Item_Handle_00", Script_Btn_R05_BathTab00_01)]);

    public Task Script_Btn_R06_TeaCup00_00() =>
        OpenAndUse([
            ("R06_TeaCup00_00", "Item_TeaPot_01", Script_Btn_R06_TeaCup00_01),
            ("R06_TeaCup00_01", "Item_Lemon_00", Script_Btn_R06_TeaCup00_02),
        ]);

    public Task Script_Btn_R06_Machine00_00() =>
        OpenAndUse([("R06_Machine00_00", "Item_Coin_00", Script_Btn_R06_Machine00_01)]);
}
