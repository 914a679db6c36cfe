namespace Escape.Stages.QF00;

/// <summary>
/// A thing that takes an item takes it from the room too: a tap there with the item selected opens the close-up and
/// uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class QF00_GameObject
{
    public Task Script_Btn_R01_Bear00_00() =>
        OpenAndUse([
            ("R01_Bear00_00", "Item_Coin00_00", Script_Btn_R01_Bear00_01),
            ("R01_Bear00_00", "Item_Coin01_00", Script_Btn_R01_Bear00_01),
        ]);

    public Task Script_Btn_R01_Device00_00() =>
        OpenAndUse([("R01_Device00_00", "Item_Handle_00", Script_Btn_R01_Device00_01)]);

    public Task Script_Btn_R02_Oven00_00() =>
        OpenAndUse([("R02_Oven00_00", "Item_Dough_00", Script_Btn_R02_Oven00_01)]);

    public Task Script_Btn_R02_Table00_00() =>
        OpenAndUse([
            ("R02_Table00_00", "Item_Bowl_00", Script_Btn_R02_Table00_01),
            ("R02_Table00_01", "Item_Cup_00", Script_Btn_R02_Table00_02),
        ]);

    public Task Script_Btn_R03_Ceiling00_00() =>
        OpenAndUse([("R03_Ceiling00_00", "Item_Cane_00", Script_Btn_R03_Ceiling00_01)]);

    public Task Script_Btn_R03_DogHouse00_00() =>
        OpenAndUse([("R03_DogHouse00_00", "Item_Cake_00", Script_Btn_R03_DogHouse00_01)]);

    public Task Script_Btn_R04_Box01_00() => OpenAndUse([("R04_Box01_00", "Item_Knife00_00", Script_Btn_R04_Box01_01)]);

    public Task Script_Btn_R04_Chimney00_00() =>
        OpenAndUse([
            ("R04_Chimney00_00", "Item_Driver_00", Script_Btn_R04_Chimney00_01),
            ("R04_Chimney00_01", "Item_Cane_00", Script_Btn_R04_Chimney00_02),
        ]);
}
