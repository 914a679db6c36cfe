/*
 * Lets the player use an item from one view further out. Each method gives OpenAndUse a list of
 * entries, each made of a close-up, the item that it takes and the script that a tap in that
 * close-up would run. The scripts are passed on and not called here, so the effects of using an
 * item stay in one place and both ways of tapping give the same result.
 */
namespace Escape.Stages.QB00;

/// <summary>
/// A thing that takes an item takes it from the view above its close-up too: a tap there with the item selected opens
/// the close-up and uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class QB00_GameObject
{
    public Task Script_Btn_R00_Cabinet00_00() =>
        OpenAndUse([("R00_Cabinet00_00", "Item_Pliers_00", Script_Btn_R00_Cabinet00_01)]);

    /// <summary>
    /// One entry for each state of the fireplace. An item belongs to one state only: the stick, for
    /// example, is paired with R00_Fireplace00_02, the view that the ladle's script leaves behind.
    /// </summary>
    public Task Script_Btn_R00_Fireplace00_00() =>
        OpenAndUse([
            ("R00_Fireplace00_00", "Item_Match_00", Script_Btn_R00_Fireplace00_01),
            ("R00_Fireplace00_01", "Item_WaterCassotte00_00", Script_Btn_R00_Fireplace00_02),
            ("R00_Fireplace00_02", "Item_Stick_00", Script_Btn_R00_Fireplace00_03),
        ]);

    public Task Script_Btn_R01_Cabinet01_00() =>
        OpenAndUse([("R01_Cabinet01_00", "Item_Mushroom_00", Script_Btn_R01_Cabinet01_01)]);

    public Task Script_Btn_R01_Drawer00_01() =>
        OpenAndUse([("R01_Drawer00_01", "Item_BentWire_00", Script_Btn_R01_Drawer00_02)]);

    public Task Script_Btn_R01_Shelf00_01() =>
        OpenAndUse([("R01_Shelf00_01", "Item_ColorKey00_00", Script_Btn_R01_Shelf00_02)]);

    public Task Script_Btn_R01_Shelf01_01() =>
        OpenAndUse([("R01_Shelf01_01", "Item_ColorKey01_00", Script_Btn_R01_Shelf01_02)]);

    public Task Script_Btn_R01_Shelf02_01() =>
        OpenAndUse([("R01_Shelf02_01", "Item_ColorKey02_00", Script_Btn_R01_Shelf02_02)]);

    public Task Script_Btn_R01_Shelf03_01() =>
        OpenAndUse([("R01_Shelf03_01", "Item_ColorKey03_00", Script_Btn_R01_Shelf03_02)]);

    public Task Script_Btn_R02_GardenDoor00_00() =>
        OpenAndUse([("R02_GardenDoor00_00", "Item_Handle_00", Script_Btn_R02_GardenDoor00_01)]);

    public Task Script_Btn_R02_Machine00_00() =>
        OpenAndUse([("R02_Machine00_00", "Item_Lever_00", Script_Btn_R02_Machine00_01)]);

    /// <summary>
    /// Both plates go into the same close-up through the same script, which tries each of them, so
    /// the entries differ only in the item.
    /// </summary>
    public Task Script_Btn_R03_Box00_00() =>
        OpenAndUse([
            ("R03_Box00_00", "Item_Plate00_00", Script_Btn_R03_Box00_01),
            ("R03_Box00_00", "Item_Plate01_00", Script_Btn_R03_Box00_01),
        ]);

    public Task Script_Btn_R03_Bear00_01() =>
        OpenAndUse([("R03_Bear00_01", "Item_Battery_00", Script_Btn_R03_Bear00_02)]);

    public Task Script_Btn_R03_Table00_00() =>
        OpenAndUse([("R03_Table00_00", "Item_CinnamonRoll_00", Script_Btn_R03_Table00_01)]);

    /// <summary>
    /// The ball's entry names the view that appears once the stick has been used on the dog house.
    /// </summary>
    public Task Script_Btn_R04_DogHouse00_00() =>
        OpenAndUse([
            ("R04_DogHouse00_00", "Item_Stick_00", Script_Btn_R04_DogHouse00_01),
            ("R04_DogHouse00_01", "Item_Ball_00", Script_Btn_R04_DogHouse00_02),
        ]);
}
