namespace Escape.Stages.VK00;

/// <summary>
/// A thing that takes an item takes it from the view that looks on it too: tapped there with the item, its close-up
/// opens and the item goes in at once, as a tap on the thing in the close-up would put it. Without the item, or with
/// another, the tap only opens the close-up.
/// </summary>
public sealed partial class VK00_GameObject
{
    // The door wall.

    public Task Script_Btn_R00_Bicycle00_01() =>
        OpenAndUse([("R00_Bicycle00_01", "Item_Smallkey00_00", Script_Btn_R00_Bicycle00_02)]);

    public Task Script_Btn_R00_Poster00_01() =>
        OpenAndUse([("R00_Poster00_01", "Item_SharpenedPencil_00", Script_Btn_R00_Poster00_02)]);

    // The espresso wall.

    public Task Script_Btn_R01_Box00_00() =>
        OpenAndUse([("R01_Box00_00", "Item_UnsharpenedPencil00_00", Script_Btn_R01_Box00_01)]);

    public Task Script_Btn_R01_EspressoMachine00_00() =>
        OpenAndUse([("R01_EspressoMachine00_00", "Item_Cup_00", Script_Btn_R01_EspressoMachine00_01)]);

    public Task Script_Btn_R01_SmallDoor00_00() =>
        OpenAndUse([("R01_SmallDoor00_00", "Item_Mousetrap_00", Script_Btn_R01_SmallDoor00_01)]);

    // The kiln wall: the kiln takes its key, its paper, its match and the peel twice, each in its own state.

    public Task Script_Btn_R02_Kiln00_00() =>
        OpenAndUse([
            ("R02_Kiln00_00", "Item_SmallKey01_00", Script_Btn_R02_Kiln00_01),
            ("R02_Kiln00_01", "Item_Paper_01", Script_Btn_R02_Kiln00_02),
            ("R02_Kiln00_02", "Item_Match_00", Script_Btn_R02_Kiln00_03),
            ("R02_Kiln00_04", "Item_Spatula_00", Script_Btn_R02_Kiln00_05),
            ("R02_Kiln00_05", "Item_SpatulaPizza_00", Script_Btn_R02_Kiln00_06),
        ]);

    public Task Script_Btn_R02_GreenDoor00_01() =>
        OpenAndUse([("R02_GreenDoor00_01", "Item_GreenCardkey_00", Script_Btn_R02_GreenDoor00_02)]);

    public Task Script_Btn_R02_Register00_00() =>
        OpenAndUse([("R02_Register00_00", "Item_Cable_00", Script_Btn_R02_Register00_01)]);

    // The table wall.

    public Task Script_Btn_R03_Clock00_01() =>
        OpenAndUse([("R03_Clock00_01", "Item_Spatula_00", Script_Btn_R03_Clock00_02)]);

    public Task Script_Btn_R03_Cabinet00_00() => OpenAndUse([("R03_Cabinet00_00", "Item_Lock_00", FixCabinetOpen)]);

    public Task Script_Btn_R03_Table00_00() =>
        OpenAndUse([("R03_Table00_00", "Item_CupEspresso_00", Script_Btn_R03_Table00_01)]);

    public Task Script_Btn_R03_WhiteDoor00_01() =>
        OpenAndUse([("R03_WhiteDoor00_01", "Item_WhiteCardkey_00", Script_Btn_R03_WhiteDoor00_02)]);

    // The kitchen: the refrigerator's three parts are reached from its whole view, or from one another's edges.

    public Task Script_Btn_R04_Freezer00_01() =>
        OpenAndUse([("R04_Freezer00_01", "Item_CawPlate_00", Script_Btn_R04_Freezer00_02)]);

    public Task Script_Btn_R04_Refrigerator00_01() =>
        OpenAndUse([("R04_Refrigerator00_01", "Item_PorkPlate_00", Script_Btn_R04_Refrigerator00_02)]);

    public Task Script_Btn_R04_RefrigeratorLower00_01() =>
        OpenAndUse([("R04_RefrigeratorLower00_01", "Item_Spatula_00", Script_Btn_R04_RefrigeratorLower00_02)]);

    public Task Script_Btn_R04_Flour00_00() =>
        OpenAndUse([("R04_Flour00_00", "Item_Blade_00", Script_Btn_R04_Flour00_01)]);

    /// <summary>The blade tapped on the sack's label: back to the whole sack, and the blade cuts its seam there.</summary>
    public async Task Btn_R04_Flour00_03()
    {
        if (Is("Set_Blade_00") || !IsSelected("Item_Blade_00"))
            return;
        await OpenAt(1, "R04_Flour00_00");
        await Script_Btn_R04_Flour00_01();
    }

    public Task Script_Btn_R04_Cow00_00() => OpenAndUse([("R04_Cow00_00", "Item_Material_00", Btn_R04_Cow00_01)]);

    // The back room.

    public Task Script_Btn_R05_Box01_00() => OpenAndUse([("R05_Box01_00", "Item_Driver_00", Script_Btn_R05_Box01_01)]);

    public Task Script_Btn_R05_Table01_00() =>
        OpenAndUse([("R05_Table01_00", "Item_BakedPizza_00", Script_Btn_R05_Table01_01)]);
}
