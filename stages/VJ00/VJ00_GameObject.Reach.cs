namespace Escape.Stages.VJ00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: a shelf door's battery bay from the whole
/// shelf and from the parlour's wall, a plate socket from its door and the wall, the gumball machine's key slot and the
/// toy train's screwed panel and its battery bay, the toffee, the mat's lid, the dog, the hex tin's keyhole, the glass
/// cabinet's hollow and the opened machine's chain from the views above them. Each goes in as a tap in its own
/// close-up would put it.
/// </summary>
public sealed partial class VJ00_GameObject
{
    public Task Script_Btn_R01_ShelfAll00_01() =>
        OpenAndUse([
            ("R01_ShelfAll00_01", "Item_Battery00_00", Script_Btn_R01_Shelf00_02),
            ("R01_ShelfAll00_01", "Item_Battery02_00", Script_Btn_R01_Shelf01_02),
            ("R01_ShelfAll00_01", "Item_Battery03_00", Script_Btn_R01_Shelf01_02),
            ("R01_ShelfAll00_01", "Item_ThreeBatteries00_00", Script_Btn_R01_Shelf02_02),
            ("R01_ShelfAll00_01", "Item_DBattery00_00", Script_Btn_R01_Shelf03_02),
        ]);

    public Task Script_Btn_R01_Shelf00_02() =>
        OpenAndUse([("R01_Shelf00_02", "Item_Battery00_00", Script_Btn_R01_Shelf00_03)]);

    public Task Script_Btn_R01_Shelf01_02() =>
        OpenAndUse([
            ("R01_Shelf01_02", "Item_Battery02_00", Script_Btn_R01_Shelf01_03),
            ("R01_Shelf01_02", "Item_Battery03_00", Script_Btn_R01_Shelf01_03),
        ]);

    public Task Script_Btn_R01_Shelf02_02() =>
        OpenAndUse([("R01_Shelf02_02", "Item_ThreeBatteries00_00", Script_Btn_R01_Shelf02_03)]);

    public Task Script_Btn_R01_Shelf03_02() =>
        OpenAndUse([("R01_Shelf03_02", "Item_DBattery00_00", Script_Btn_R01_Shelf03_03)]);

    public Task Script_Btn_R00_Room02Door00_01() =>
        OpenAndUse([("R00_Room02Door00_01", "Item_Plate00_00", Script_Btn_R00_Room02Door00_02)]);

    public Task Script_Btn_R00_Room02Door00_02() =>
        OpenAndUse([("R00_Room02Door00_02", "Item_Plate00_00", Script_Btn_R00_Room02Door00_03)]);

    public Task Script_Btn_R01_Room03Door00_01() =>
        OpenAndUse([("R01_Room03Door00_01", "Item_Plate01_00", Script_Btn_R01_Room03Door00_02)]);

    public Task Script_Btn_R01_Room03Door00_02() =>
        OpenAndUse([("R01_Room03Door00_02", "Item_Plate01_00", Script_Btn_R01_Room03Door00_03)]);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse([("R01_Room04Door00_01", "Item_Plate02_00", Script_Btn_R01_Room04Door00_02)]);

    public Task Script_Btn_R01_Room04Door00_02() =>
        OpenAndUse([("R01_Room04Door00_02", "Item_Plate02_00", Script_Btn_R01_Room04Door00_03)]);

    public Task Script_Btn_R03_Machine00_01() =>
        OpenAndUse([
            ("R03_Machine00_01", "Item_SmallKey00_00", Script_Btn_R03_Machine00_02),
            ("R03_Machine00_03", "Item_ChainCutter00_00", Script_Btn_R03_Machine00_04),
        ]);

    public Task Script_Btn_R04_Hole01_01() =>
        OpenAndUse([
            ("R04_Hole01_01", "Item_Driver00_00", Script_Btn_R04_Hole01_02),
            ("R04_Hole01_03", "Item_TwoBatteries00_00", Script_Btn_R04_Hole01_04),
        ]);

    public Task Script_Btn_R04_Hole01_02() =>
        OpenAndUse([("R04_Hole01_02", "Item_Driver00_00", Script_Btn_R04_Hole01_03)]);

    public Task Script_Btn_R00_Scale00_01() =>
        OpenAndUse([("R00_Scale00_01", "Item_Chisel00_00", Script_Btn_R00_Scale00_02)]);

    public Task Script_Btn_R00_Mat00_01() =>
        OpenAndUse([("R00_Mat00_01", "Item_Magnet00_00", Script_Btn_R00_Mat00_02)]);

    public Task Script_Btn_R00_Mat00_02() =>
        OpenAndUse([("R00_Mat00_02", "Item_Magnet00_00", Script_Btn_R00_Mat00_03)]);

    public Task Script_Btn_R00_Dog00_01() =>
        OpenAndUse([
            ("R00_Dog00_01", "Item_Cookie00_00", Script_Btn_R00_Dog00_02),
            ("R00_Dog00_01", "Item_Cookie01_00", Script_Btn_R00_Dog00_02),
        ]);

    public Task Script_Btn_R01_HexBox00_01() =>
        OpenAndUse([("R01_HexBox00_01", "Item_HexWrench00_00", Script_Btn_R01_HexBox00_02)]);

    public Task Script_Btn_R01_HexBox00_02() =>
        OpenAndUse([("R01_HexBox00_02", "Item_HexWrench00_00", Script_Btn_R01_HexBox00_03)]);

    public Task Script_Btn_R02_ShoeCase00_01() =>
        OpenAndUse([("R02_ShoeCase00_01", "Item_GlassShoe00_00", Script_Btn_R02_ShoeCase00_02)]);
}
