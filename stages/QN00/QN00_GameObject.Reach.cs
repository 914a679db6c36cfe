/*
 * Ties each place where an item is taken to the script that uses it there. An entry given to
 * OpenAndUse holds a close-up view, the item that it takes and the handler of a tap in that view,
 * so the use is written once, in that handler. A thing that takes two items in turn has two
 * entries, and the second names the view to which the first handler leads. The names are plain
 * strings, so a renamed view or item must be changed here too.
 */
namespace Escape.Stages.QN00;

/// <summary>
/// A thing that takes an item takes it from the view above its close-up too: a tap there with the item selected opens
/// the close-up and uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class QN00_GameObject
{
    public Task Script_Btn_R00_ToolBox00_01() =>
        OpenAndUse([("R00_ToolBox00_01", "Item_Hexwrench_00", Script_Btn_R00_ToolBox00_02)]);

    /// <summary>
    /// The sheet's handler ends in R00_WoodBox00_01, the very view in which the second entry takes
    /// the spray, so the stencil has to be on the box before it can be sprayed.
    /// </summary>
    public Task Script_Btn_R00_WoodBox00_00() =>
        OpenAndUse([
            ("R00_WoodBox00_00", "Item_Sheet_00", Script_Btn_R00_WoodBox00_01),
            ("R00_WoodBox00_01", "Item_Spray_00", Script_Btn_R00_WoodBox00_02),
        ]);

    public Task Script_Btn_R00_Device00_01() =>
        OpenAndUse([("R00_Device00_01", "Item_Gear_00", Script_Btn_R00_Device00_02)]);

    public Task Script_Btn_R00_DogHouse00_01() =>
        OpenAndUse([("R00_DogHouse00_01", "Item_Frisbee00_00", Script_Btn_R00_DogHouse00_02)]);

    public Task Script_Btn_R00_DogHouse01_01() =>
        OpenAndUse([("R00_DogHouse01_01", "Item_Frisbee01_00", Script_Btn_R00_DogHouse01_02)]);

    public Task Script_Btn_R00_DogHouse02_01() =>
        OpenAndUse([("R00_DogHouse02_01", "Item_Frisbee02_00", Script_Btn_R00_DogHouse02_02)]);

    /// <summary>
    /// This handler ends in ExitDoor, not in Use or Place, and names no item itself; the last key
    /// is named only here.
    /// </summary>
    public Task Script_Btn_R00_Door00_01() =>
        OpenAndUse([("R00_Door00_01", "Item_LastKey_00", Script_Btn_R00_Door00_02)]);

    public Task Script_Btn_R01_Vise00_01() =>
        OpenAndUse([("R01_Vise00_01", "Item_Rod00_00", Script_Btn_R01_Vise00_02)]);

    public Task Script_Btn_R01_PaintCan00_01() =>
        OpenAndUse([
            ("R01_PaintCan00_01", "Item_Scraper_00", Script_Btn_R01_PaintCan00_02),
            ("R01_PaintCan00_02", "Item_Roller_00", Script_Btn_R01_PaintCan00_03),
        ]);

    public Task Script_Btn_R01_Shelf00_01() =>
        OpenAndUse([("R01_Shelf00_01", "Item_ShelfKey00_00", Script_Btn_R01_Shelf00_02)]);

    public Task Script_Btn_R01_Shelf01_01() =>
        OpenAndUse([("R01_Shelf01_01", "Item_ShelfKey01_00", Script_Btn_R01_Shelf01_02)]);

    public Task Script_Btn_R01_Shelf02_01() =>
        OpenAndUse([("R01_Shelf02_01", "Item_ShelfKey02_00", Script_Btn_R01_Shelf02_02)]);

    public Task Script_Btn_R01_Jukebox00_00() =>
        OpenAndUse([("R01_Jukebox00_00", "Item_Coin_00", Script_Btn_R01_Jukebox00_01)]);

    public Task Script_Btn_R01_Ladder00_00() =>
        OpenAndUse([("R01_Ladder00_00", "Item_ChainCutter_00", Script_Btn_R01_Ladder00_01)]);

    /// <summary>
    /// The jack's handler leads to R01_Tire00_02, where the rod is then taken.
    /// </summary>
    public Task Script_Btn_R01_Tire00_01() =>
        OpenAndUse([
            ("R01_Tire00_01", "Item_Jack_00", Script_Btn_R01_Tire00_02),
            ("R01_Tire00_02", "Item_Rod01_00", Script_Btn_R01_Tire00_03),
        ]);

    public Task Script_Btn_R02_Locker00_01() =>
        OpenAndUse([("R02_Locker00_01", "Item_Scraper_00", Script_Btn_R02_Locker00_02)]);

    public Task Script_Btn_R02_ExhaustPort00_00() =>
        OpenAndUse([("R02_ExhaustPort00_00", "Item_RodMagnet_00", Script_Btn_R02_ExhaustPort00_01)]);

    public Task Script_Btn_R02_Cushion00_01() =>
        OpenAndUse([("R02_Cushion00_01", "Item_Cutter_00", Script_Btn_R02_Cushion00_02)]);

    public Task Script_Btn_R03_Mirror00_02() =>
        OpenAndUse([("R03_Mirror00_02", "Item_RodMagnet_00", Script_Btn_R03_Mirror00_03)]);

    public Task Script_Btn_R03_Room04Door00_00() =>
        OpenAndUse([("R03_Room04Door00_00", "Item_Fuse_00", Script_Btn_R03_Room04Door00_01)]);

    /// <summary>
    /// Paint comes before the blade: the roller's handler leads to R04_Wall00_01, the view of the
    /// cutter's entry.
    /// </summary>
    public Task Script_Btn_R04_Wall00_00() =>
        OpenAndUse([
            ("R04_Wall00_00", "Item_PaintRoller_00", Script_Btn_R04_Wall00_01),
            ("R04_Wall00_01", "Item_Cutter_00", Script_Btn_R04_Wall00_02),
        ]);
}
