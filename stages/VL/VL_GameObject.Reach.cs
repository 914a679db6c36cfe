/*
 * Lets a tap on a view one level up use an item at once, by handing OpenAndUse a list of triples:
 * the close-up, the item it takes and the handler that does the work there. The close-up named is
 * the state in which the item fits, so the cushion's entry is R00_Cushion00_01, where the dog
 * already lies with its bone, and not the empty bed.
 */
namespace Escape.Stages.VL;

// Where a thing that takes an item can be seen from the view above its close-up, the item goes in from there too.
public sealed partial class VL_GameObject
{
    public Task Btn_R03_Sofa00_00() => OpenAndUse([("R03_Sofa00_00", "Item_Bone_00", Btn_R03_Sofa00_01)]);

    public Task Btn_R00_Cushion00_00() => OpenAndUse([("R00_Cushion00_01", "Item_Raincoat_00", Btn_R00_Cushion00_02)]);

    /// <summary>
    /// The cupboard takes two items at different times: the duck in its first state, and the pencil
    /// only in R03_Cupboard00_02, the view that the solved tile board opens.
    /// </summary>
    public Task Btn_R03_Cupboard00_00() =>
        OpenAndUse([
            ("R03_Cupboard00_00", "Item_Duck_00", Btn_R03_Cupboard00_01),
            ("R03_Cupboard00_02", "Item_Pencil_01", Btn_R03_Cupboard00_03),
        ]);

    public Task Btn_R01_Ladder00_00() =>
        OpenAndUse([
            ("R01_Ladder00_00", "Item_Magnet00_00", Btn_R01_Ladder00_01),
            ("R01_Ladder00_01", Binoculars, Btn_R01_Ladder00_02),
        ]);

    public Task Btn_R01_Shelf00_01() => OpenAndUse([("R01_Shelf00_01", "Item_Object00_00", Btn_R01_Shelf00_02)]);

    public Task Btn_R01_Shelf01_01() => OpenAndUse([("R01_Shelf01_01", "Item_Object01_00", Btn_R01_Shelf01_02)]);

    public Task Btn_R01_Shelf02_01() => OpenAndUse([("R01_Shelf02_01", "Item_Object02_00", Btn_R01_Shelf02_02)]);

    public Task Btn_R02_Room5Door00_00() =>
        OpenAndUse([("R02_Room5Door00_00", "Item_Slingshot_00", Btn_R02_Room5Door00_01)]);

    public Task Btn_R06_Ceiling00_00() =>
        OpenAndUse([("R06_Ceiling00_00", "Item_UmbrellaMagnetBand_00", Btn_R06_Ceiling00_01)]);

    /// <summary>
    /// The handler passed here is itself an OpenAndUse, so the small key reaches Btn_R06_Safe00_02
    /// from two levels up.
    /// </summary>
    public Task Btn_R06_Safe00_00() => OpenAndUse([("R06_Safe00_00", "Item_SmallKey_00", Btn_R06_Safe00_01)]);

    public Task Btn_R06_Safe00_01() => OpenAndUse([("R06_Safe00_01", "Item_SmallKey_00", Btn_R06_Safe00_02)]);

    public Task Btn_R05_Calculator00_00() =>
        OpenAndUse([("R05_Calculator00_00", "Item_Battery_00", Btn_R05_Calculator00_01)]);

    public Task Btn_R05_Calculator00_01() =>
        OpenAndUse([("R05_Calculator00_01", "Item_Battery_00", Btn_R05_Calculator00_02)]);
}
