/*
 * Ties the buttons that open a view to the items usable there, through rows of view name, item
 * name and handler. Every method hands its rows to OpenAndUse and returns that task; the handlers
 * go in as method groups, so nothing here runs them directly. Some handlers are themselves methods
 * of this class with rows of their own, which lets an item pass from a wide view through a
 * close-up to the final step. View and item names are plain strings, so the compiler won't catch
 * one that no longer matches after a rename.
 */
namespace Escape.Stages.XC00;

/// <summary>A thing that takes an item takes it from the views that look on it too, as its close-up opens.</summary>
public sealed partial class XC00_GameObject
{
    public Task Script_Btn_R00_Ceiling00_00() =>
        OpenAndUse([("R00_Ceiling00_00", "Item_CakeTongs_00", Script_Btn_R00_Ceiling00_01)]);

    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    /// <summary>
    /// The handler is the notebook's own opener below, whose row names the same item: Item_Parts_00
    /// goes from the table to Notebook00_01, then to Notebook00_02.
    /// </summary>
    public Task Script_Btn_R00_TableAll01_00() =>
        OpenAndUse([("R00_TableAll01_00", "Item_Parts_00", Script_Btn_R00_Notebook00_01)]);

    public Task Script_Btn_R00_Notebook00_01() =>
        OpenAndUse([("R00_Notebook00_01", "Item_Parts_00", Script_Btn_R00_Notebook00_02)]);

    /// <summary>
    /// Rows cover three states of the box: the loupe belongs to 00, while 01 and 02 both take the
    /// opened watch and lead to the same handler.
    /// </summary>
    public Task Script_Btn_R01_Box00_00() =>
        OpenAndUse([
            ("R01_Box00_00", "Item_Loupe_00", Script_Btn_R01_Box00_01),
            ("R01_Box00_01", "Item_PocketWatch_01", Script_Btn_R01_Box00_03),
            ("R01_Box00_02", "Item_PocketWatch_01", Script_Btn_R01_Box00_03),
        ]);

    public Task Script_Btn_R01_Register00_00() =>
        OpenAndUse([("R01_Register00_00", "Item_Button_00", Script_Btn_R01_Register00_01)]);

    public Task Script_Btn_R01_Room02Door00_00() =>
        OpenAndUse([("R01_Room02Door00_00", "Item_BigKey_00", Script_Btn_R01_Room02Door00_01)]);

    /// <summary>
    /// Two stages in order: the cookie at 00 leads to 01, and only the row for 01 names the watch.
    /// </summary>
    public Task Script_Btn_R01_Room03Door00_00() =>
        OpenAndUse([
            ("R01_Room03Door00_00", "Item_Cookie00_00", Script_Btn_R01_Room03Door00_01),
            ("R01_Room03Door00_01", "Item_PocketWatch_01", Script_Btn_R01_Room03Door00_02),
        ]);

    /// <summary>
    /// Item_Driver_00 is named here and again in the handler's row, so changing the tool means
    /// changing both.
    /// </summary>
    public Task Script_Btn_R01_Room04Door00_00() =>
        OpenAndUse([("R01_Room04Door00_00", "Item_Driver_00", Script_Btn_R01_Room04Door00_01)]);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse([("R01_Room04Door00_01", "Item_Driver_00", Script_Btn_R01_Room04Door00_02)]);

    public Task Script_Btn_R02_Oven00_00() =>
        OpenAndUse([
            ("R02_Oven00_00", "Item_Knob_00", Script_Btn_R02_Oven00_01),
            ("R02_Oven00_02", "Item_CakeTongs_00", Script_Btn_R02_Oven00_03),
        ]);

    /// <summary>
    /// One view has four rows, so the item alone picks the shelf; each handler then names the same
    /// key for its own close-up.
    /// </summary>
    public Task Script_Btn_R02_ShelfAll00_00() =>
        OpenAndUse([
            ("R02_ShelfAll00_00", "Item_DiamondKey_00", Script_Btn_R02_Shelf00_01),
            ("R02_ShelfAll00_00", "Item_CloverKey_00", Script_Btn_R02_Shelf01_01),
            ("R02_ShelfAll00_00", "Item_HeartKey_00", Script_Btn_R02_Shelf02_01),
            ("R02_ShelfAll00_00", "Item_SpadeKey_00", Script_Btn_R02_Shelf03_01),
        ]);

    public Task Script_Btn_R02_Shelf00_01() =>
        OpenAndUse([("R02_Shelf00_01", "Item_DiamondKey_00", Script_Btn_R02_Shelf00_02)]);

    public Task Script_Btn_R02_Shelf01_01() =>
        OpenAndUse([("R02_Shelf01_01", "Item_CloverKey_00", Script_Btn_R02_Shelf01_02)]);

    public Task Script_Btn_R02_Shelf02_01() =>
        OpenAndUse([("R02_Shelf02_01", "Item_HeartKey_00", Script_Btn_R02_Shelf02_02)]);

    public Task Script_Btn_R02_Shelf03_01() =>
        OpenAndUse([("R02_Shelf03_01", "Item_SpadeKey_00", Script_Btn_R02_Shelf03_02)]);

    public Task Script_Btn_R03_Drawer00_00() =>
        OpenAndUse([("R03_Drawer00_00", "Item_Hammer_00", Script_Btn_R03_Drawer00_01)]);

    public Task Script_Btn_R03_Drawer00_01() =>
        OpenAndUse([("R03_Drawer00_01", "Item_Hammer_00", Script_Btn_R03_Drawer00_02)]);

    /// <summary>
    /// Match and tongs share a handler, since the warmer's own rows tell them apart by state.
    /// </summary>
    public Task Script_Btn_R03_TableAll02_00() =>
        OpenAndUse([
            ("R03_TableAll02_00", "Item_Match_00", Script_Btn_R03_TeaWarmer00_01),
            ("R03_TableAll02_00", "Item_CakeTongs_00", Script_Btn_R03_TeaWarmer00_01),
            ("R03_TableAll02_00", "Item_SmallKey_00", Script_Btn_R03_Notebook03_01),
        ]);

    /// <summary>
    /// The tongs' row names state 03, which the match's path reaches by way of 02, so tongs have no
    /// row at 01 or 02.
    /// </summary>
    public Task Script_Btn_R03_TeaWarmer00_01() =>
        OpenAndUse([
            ("R03_TeaWarmer00_01", "Item_Match_00", Script_Btn_R03_TeaWarmer00_02),
            ("R03_TeaWarmer00_03", "Item_CakeTongs_00", Script_Btn_R03_TeaWarmer00_04),
        ]);

    public Task Script_Btn_R03_TeaWarmer00_02() =>
        OpenAndUse([("R03_TeaWarmer00_02", "Item_Match_00", Script_Btn_R03_TeaWarmer00_03)]);

    public Task Script_Btn_R03_Notebook03_01() =>
        OpenAndUse([("R03_Notebook03_01", "Item_SmallKey_00", Script_Btn_R03_Notebook03_02)]);

    /// <summary>
    /// Item_Cookie01_00 is the dog's, distinct from the Item_Cookie00_00 used at the Room03 door.
    /// </summary>
    public Task Script_Btn_R03_TableAll03_00() =>
        OpenAndUse([("R03_TableAll03_00", "Item_Cookie01_00", Script_Btn_R03_Dog00_01)]);

    public Task Script_Btn_R03_Dog00_01() =>
        OpenAndUse([("R03_Dog00_01", "Item_Cookie01_00", Script_Btn_R03_Dog00_02)]);

    public Task Script_Btn_R04_Lamp00_00() =>
        OpenAndUse([("R04_Lamp00_00", "Item_LightBulb01_00", Script_Btn_R04_Lamp00_01)]);

    public Task Script_Btn_R04_TableAll05_00() =>
        OpenAndUse([("R04_TableAll05_00", "Item_Scone_00", Script_Btn_R04_Stand00_01)]);

    public Task Script_Btn_R04_Stand00_01() =>
        OpenAndUse([("R04_Stand00_01", "Item_Scone_00", Script_Btn_R04_Stand00_02)]);
}
