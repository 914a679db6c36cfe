/*
 * Connects taps in the wider views to the close-up handlers through rows of close-up view, item
 * and handler, which OpenAndUse receives. The handlers keep the real rules: those for the boxes,
 * piggy bank, book, lamp and fireplace name their items again, so a row's item has to be one its
 * handler accepts. Things that take several items, or change view between items, have a row for
 * each case.
 */
namespace Escape.Stages.QV00;

/// <summary>
/// A thing that takes an item takes it from the view above its close-up too: a tap there with the item selected opens
/// the close-up and uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class QV00_GameObject
{
    public Task Script_Btn_R00_JanuaryDoor00_00() =>
        OpenAndUse([("R00_JanuaryDoor00_00", "Item_JanuaryKey_00", Script_Btn_R00_JanuaryDoor00_01)]);

    /// <summary>
    /// This key is not picked up anywhere: JoinParts makes it from the two halves.
    /// </summary>
    public Task Script_Btn_R01_FebruaryDoor00_00() =>
        OpenAndUse([("R01_FebruaryDoor00_00", "Item_FebruaryKey_00", Script_Btn_R01_FebruaryDoor00_01)]);

    public Task Script_Btn_R01_MarchDoor00_00() =>
        OpenAndUse([("R01_MarchDoor00_00", "Item_MarchKey_00", Script_Btn_R01_MarchDoor00_01)]);

    public Task Script_Btn_R01_AprilDoor00_00() =>
        OpenAndUse([("R01_AprilDoor00_00", "Item_AprilKey_00", Script_Btn_R01_AprilDoor00_01)]);

    public Task Script_Btn_R00_MayDoor00_00() =>
        OpenAndUse([("R00_MayDoor00_00", "Item_MayKey_00", Script_Btn_R00_MayDoor00_01)]);

    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    public Task Script_Btn_R00_CardBox00_00() =>
        OpenAndUse([("R00_CardBox00_00", "Item_CardKey_00", Script_Btn_R00_CardBox00_01)]);

    /// <summary>
    /// Both rows share a handler, which works out for itself which plate is selected, so the plates
    /// can go in in either order.
    /// </summary>
    public Task Script_Btn_R00_MirrorBox00_00() =>
        OpenAndUse([
            ("R00_MirrorBox00_00", "Item_Plate00_00", Script_Btn_R00_MirrorBox00_01),
            ("R00_MirrorBox00_00", "Item_Plate01_00", Script_Btn_R00_MirrorBox00_01),
        ]);

    public Task Script_Btn_R01_KeyBox00_00() =>
        OpenAndUse([("R01_KeyBox00_00", "Item_Chocolate_00", Script_Btn_R01_KeyBox00_01)]);

    public Task Script_Btn_R01_JewelBox00_00() =>
        OpenAndUse([("R01_JewelBox00_00", "Item_SmallKey_00", Script_Btn_R01_JewelBox00_01)]);

    /// <summary>
    /// The balloon keeps the knife, which CutEnvelope needs later.
    /// </summary>
    public Task Script_Btn_R02_Balloon00_00() =>
        OpenAndUse([("R02_Balloon00_00", "Item_PaperKnife_00", Script_Btn_R02_Balloon00_01)]);

    public Task Script_Btn_R02_Pig00_00() =>
        OpenAndUse([
            ("R02_Pig00_00", "Item_Coin00_00", Btn_R02_Movie_Pig00_00),
            ("R02_Pig00_00", "Item_Coin01_00", Btn_R02_Movie_Pig00_00),
        ]);

    /// <summary>
    /// The handler parts the two: the compact only opens the mirrored view, while the lipstick sets
    /// a flag and changes the book's view.
    /// </summary>
    public Task Script_Btn_R02_Book00_02() =>
        OpenAndUse([
            ("R02_Book00_02", "Item_Lipstick_00", Script_Btn_R02_Book00_03),
            ("R02_Book00_02", "Item_Compact_00", Script_Btn_R02_Book00_03),
        ]);

    public Task Script_Btn_R04_DresserDrawer00_01() =>
        OpenAndUse([("R04_DresserDrawer00_01", "Item_Compact_00", Script_Btn_R04_DresserDrawer00_02)]);

    /// <summary>
    /// The match swaps view 00 for 01, where the other two rows apply. Their shared handler asks
    /// for the lipstick until Set_Item_Lipstick_01 is set, and only then for the driver.
    /// </summary>
    public Task Script_Btn_R04_OilLamp00_00() =>
        OpenAndUse([
            ("R04_OilLamp00_00", "Item_Match_00", Script_Btn_R04_OilLamp00_01),
            ("R04_OilLamp00_01", "Item_Lipstick_00", Script_Btn_R04_OilLamp00_02),
            ("R04_OilLamp00_01", "Item_Driver_00", Script_Btn_R04_OilLamp00_02),
        ]);

    /// <summary>
    /// The lamp lights the fire and brings up view 02, where the sweet is used; its handler ends in
    /// 04, not 03.
    /// </summary>
    public Task Script_Btn_R05_Fireplace00_01() =>
        OpenAndUse([
            ("R05_Fireplace00_01", "Item_OilLamp_00", Script_Btn_R05_Fireplace00_02),
            ("R05_Fireplace00_02", "Item_Candy_00", Script_Btn_R05_Fireplace00_04),
        ]);
}
