namespace Escape.Stages.QX00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Where the thing lies two
/// close-ups deep (the coffin's hollow, the clock's socket, the piano's keyhole, the doors' boards and sockets, the
/// bath's tap), each view on the way passes the item on. Without the item, or with another, the tap only opens the
/// close-up.
/// </summary>
public sealed partial class QX00_GameObject
{
    public Task Script_Btn_R00_Coffin00_00() =>
        OpenAndUse([("R00_Coffin00_00", "Item_Cross_00", Script_Btn_R00_Coffin00_01)]);

    public Task Script_Btn_R00_Coffin00_01() =>
        OpenAndUse([("R00_Coffin00_01", "Item_Cross_00", Script_Btn_R00_Coffin00_02)]);

    public Task Script_Btn_R00_Clock00_00() =>
        OpenAndUse([("R00_Clock00_00", "Item_Screw_00", Script_Btn_R00_Clock00_01)]);

    public Task Script_Btn_R00_Clock00_01() =>
        OpenAndUse([("R00_Clock00_01", "Item_Screw_00", Script_Btn_R00_Clock00_02)]);

    public Task Script_Btn_R00_Drawer00_00() =>
        OpenAndUse([("R00_Drawer00_00", "Item_SmallKey_00", Script_Btn_R00_Drawer00_01)]);

    public Task Script_Btn_R00_Chandelier00_00() =>
        OpenAndUse([("R00_Chandelier00_00", "Item_Bow_00", Script_Btn_R00_Chandelier00_01)]);

    public Task Script_Btn_R01_Painting00_00() =>
        OpenAndUse([("R01_Painting00_00", "Item_Broom_00", Script_Btn_R01_Painting00_01)]);

    public Task Script_Btn_R01_MusicDoor00_00() =>
        OpenAndUse([("R01_MusicDoor00_00", "Item_ChainCutter_00", Script_Btn_R01_MusicDoor00_01)]);

    public Task Script_Btn_R01_DiningDoor00_00() =>
        OpenAndUse([("R01_DiningDoor00_00", "Item_Lever_00", Script_Btn_R01_DiningDoor00_01)]);

    public Task Script_Btn_R01_DiningDoor00_01() =>
        OpenAndUse([("R01_DiningDoor00_01", "Item_Lever_00", Script_Btn_R01_DiningDoor00_02)]);

    public Task Script_Btn_R01_PalaceDoor00_00() =>
        OpenAndUse([("R01_PalaceDoor00_00", "Item_NormalCandy_00", Script_Btn_R01_PalaceDoor00_01)]);

    public Task Script_Btn_R02_Telescope00_00() =>
        OpenAndUse([("R02_Telescope00_00", "Item_ChainCutter_00", Script_Btn_R02_Telescope00_01)]);

    public Task Script_Btn_R02_Telescope00_01() =>
        OpenAndUse([("R02_Telescope00_01", "Item_ChainCutter_00", Script_Btn_R02_Telescope00_02)]);

    public Task Script_Btn_R02_Plant00_00() =>
        OpenAndUse([("R02_Plant00_00", "Item_Gem00_00", Script_Btn_R02_Plant00_01)]);

    public Task Script_Btn_R02_Piano00_00() =>
        OpenAndUse([("R02_Piano00_00", "Item_PianoKey_00", Script_Btn_R02_Piano00_01)]);

    public Task Script_Btn_R02_Piano00_01() =>
        OpenAndUse([("R02_Piano00_01", "Item_PianoKey_00", Script_Btn_R02_Piano00_02)]);

    public Task Script_Btn_R02_Box00_00() => OpenAndUse([("R02_Box00_00", "Item_Gem04_00", Script_Btn_R02_Box00_01)]);

    public Task Script_Btn_R03_Pot00_00() =>
        OpenAndUse([
            ("R03_Pot00_00", "Item_Gem02_00", Script_Btn_R03_Pot00_01),
            ("R03_Pot00_01", "Item_Straw_00", Script_Btn_R03_Pot00_02),
            ("R03_Pot00_02", "Item_Bucket_02", Script_Btn_R03_Pot00_03),
            ("R03_Pot00_03", "Item_Broom_01", Script_Btn_R03_Pot00_04),
        ]);

    public Task Script_Btn_R04_BathroomDoor00_00() =>
        OpenAndUse([("R04_BathroomDoor00_00", "Item_Plate00_00", Script_Btn_R04_BathroomDoor00_01)]);

    public Task Script_Btn_R04_BathroomDoor00_01() =>
        OpenAndUse([("R04_BathroomDoor00_01", "Item_Plate00_00", Script_Btn_R04_BathroomDoor00_02)]);

    public Task Script_Btn_R04_BedroomDoor00_00() =>
        OpenAndUse([("R04_BedroomDoor00_00", "Item_Plate01_00", Script_Btn_R04_BedroomDoor00_01)]);

    public Task Script_Btn_R04_BedroomDoor00_01() =>
        OpenAndUse([("R04_BedroomDoor00_01", "Item_Plate01_00", Script_Btn_R04_BedroomDoor00_02)]);

    public Task Script_Btn_R04_Cabinet01_00() =>
        OpenAndUse([("R04_Cabinet01_00", "Item_Wrench_00", Script_Btn_R04_Cabinet01_01)]);

    public Task Script_Btn_R04_Throne00_00() =>
        OpenAndUse([("R04_Throne00_01", "Item_Hat_00", Script_Btn_R04_Throne00_02)]);

    public Task Script_Btn_R05_Switch00_00() =>
        OpenAndUse([("R05_Switch00_00", "Item_Gem01_00", Script_Btn_R05_Switch00_01)]);

    public Task Script_Btn_R05_Bathtab00_00() =>
        OpenAndUse([
            ("R05_Bathtab00_00", "Item_Gem03_00", Script_Btn_R05_Bathtab00_01),
            ("R05_Bathtab00_02", "Item_Bucket_00", Script_Btn_R05_Bathtab00_03),
        ]);

    public Task Script_Btn_R05_Bathtab00_01() =>
        OpenAndUse([("R05_Bathtab00_01", "Item_Gem03_00", Script_Btn_R05_Bathtab00_02)]);

    public Task Script_Btn_R06_Bed00_00() =>
        OpenAndUse([("R06_Bed00_00", "Item_CandyCane_00", Script_Btn_R06_Bed00_01)]);
}
