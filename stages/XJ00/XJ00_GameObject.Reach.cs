/*
 * Passes a tap on a wider view down to the handler that uses the item. Each method gives
 * OpenAndUse one or more rows, each made of a view to open, the item that must be selected and the
 * handler to run there. Where that handler is itself one of these methods, the tap goes down one
 * more level, as at the workroom door, the abacus, the hearth room door, the telephone and the
 * manju. The rules for using an item stay in the last handler, and no state is kept here.
 */
namespace Escape.Stages.XJ00;

/// <summary>
/// A thing that takes an item takes it from the view above its close-up too: a tap there with the item selected opens
/// the close-up and uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class XJ00_GameObject
{
    /// <summary>
    /// The sweets only uncover the box's lock: the handler settles them, and the dial lock behind
    /// CheckBox00 still has to be solved.
    /// </summary>
    public Task Script_Btn_R00_Box00_01() =>
        OpenAndUse([("R00_Box00_01", "Item_HardSweets00_00", Script_Btn_R00_Box00_02)]);

    public Task Script_Btn_R00_Book00_01() =>
        OpenAndUse([("R00_Book00_01", "Item_Scissors00_00", Script_Btn_R00_Book00_02)]);

    public Task Script_Btn_R00_Curtain00_01() =>
        OpenAndUse([("R00_Curtain00_01", "Item_HookRod00_00", Script_Btn_R00_Curtain00_02)]);

    public Task Script_Btn_R00_Cup00_01() =>
        OpenAndUse([("R00_Cup00_01", "Item_Teapot02_00", Script_Btn_R00_Cup00_02)]);

    /// <summary>
    /// The handler must be Script_Btn_R00_Door00_02 and not the one that turns the key, because it
    /// first checks for a bonus run.
    /// </summary>
    public Task Script_Btn_R00_Door00_01() => OpenAndUse([("R00_Door00_01", LastKey, Script_Btn_R00_Door00_02)]);

    /// <summary>
    /// With the card selected, this opens R01_Room02Door00_01 and runs the method below, which
    /// opens R01_Room02Door00_02 and runs Script_Btn_R01_Room02Door00_03. Both rows must name the
    /// same item, or the chain stops halfway.
    /// </summary>
    public Task Script_Btn_R01_Room02Door00_01() =>
        OpenAndUse([("R01_Room02Door00_01", "Item_CardKey00_00", Script_Btn_R01_Room02Door00_02)]);

    public Task Script_Btn_R01_Room02Door00_02() =>
        OpenAndUse([("R01_Room02Door00_02", "Item_CardKey00_00", Script_Btn_R01_Room02Door00_03)]);

    /// <summary>
    /// Either potato will do, and both rows lead to one handler; nothing in a row tells that
    /// handler which potato was matched.
    /// </summary>
    public Task Script_Btn_R01_Dog00_01() =>
        OpenAndUse([
            ("R01_Dog00_01", "Item_SweetPotato00_00", Script_Btn_R01_Dog00_02),
            ("R01_Dog00_01", "Item_SweetPotato01_00", Script_Btn_R01_Dog00_02),
        ]);

    public Task Script_Btn_R01_Abacus00_01() =>
        OpenAndUse([("R01_Abacus00_01", "Item_Driver00_00", Script_Btn_R01_Abacus00_02)]);

    public Task Script_Btn_R01_Abacus00_02() =>
        OpenAndUse([("R01_Abacus00_02", "Item_Driver00_00", Script_Btn_R01_Abacus00_03)]);

    public Task Script_Btn_R01_Room03Door00_01() =>
        OpenAndUse([("R01_Room03Door00_01", "Item_AbacusKey00_00", Script_Btn_R01_Room03Door00_02)]);

    public Task Script_Btn_R01_Room03Door00_02() =>
        OpenAndUse([("R01_Room03Door00_02", "Item_AbacusKey00_00", Script_Btn_R01_Room03Door00_03)]);

    /// <summary>
    /// The three shelves differ in their plate key, 00, 01 or 02, so a row copied between them
    /// needs its view, key and handler changed together.
    /// </summary>
    public Task Script_Btn_R02_Shelf00_02() =>
        OpenAndUse([("R02_Shelf00_02", "Item_PlateKey00_00", Script_Btn_R02_Shelf00_03)]);

    public Task Script_Btn_R02_Shelf01_02() =>
        OpenAndUse([("R02_Shelf01_02", "Item_PlateKey01_00", Script_Btn_R02_Shelf01_03)]);

    public Task Script_Btn_R02_Shelf02_02() =>
        OpenAndUse([("R02_Shelf02_02", "Item_PlateKey02_00", Script_Btn_R02_Shelf02_03)]);

    public Task Script_Btn_R02_Telephone00_01() =>
        OpenAndUse([("R02_Telephone00_01", "Item_Coin00_00", Script_Btn_R02_Telephone00_02)]);

    public Task Script_Btn_R02_Telephone00_02() =>
        OpenAndUse([("R02_Telephone00_02", "Item_Coin00_00", Script_Btn_R02_Telephone00_03)]);

    public Task Script_Btn_R02_Manju00_01() =>
        OpenAndUse([("R02_Manju00_01", "Item_HotBrandingIron00_00", Script_Btn_R02_Manju00_02)]);

    public Task Script_Btn_R02_Manju00_02() =>
        OpenAndUse([("R02_Manju00_02", "Item_HotBrandingIron00_00", Script_Btn_R02_Manju00_03)]);

    public Task Script_Btn_R02_Clock00_01() =>
        OpenAndUse([("R02_Clock00_01", "Item_Screw00_00", Script_Btn_R02_Clock00_02)]);

    public Task Script_Btn_R02_Box01_01() =>
        OpenAndUse([("R02_Box01_01", "Item_HardSweets01_00", Script_Btn_R02_Box01_02)]);

    public Task Script_Btn_R03_Box02_01() =>
        OpenAndUse([("R03_Box02_01", "Item_HardSweets02_00", Script_Btn_R03_Box02_02)]);

    public Task Script_Btn_R03_GrilledDumpling00_01() =>
        OpenAndUse([("R03_GrilledDumpling00_01", "Item_BakedDumplings00_00", Script_Btn_R03_GrilledDumpling00_02)]);

    public Task Script_Btn_R03_MoonDumpling00_01() =>
        OpenAndUse([("R03_MoonDumpling00_01", "Item_BambooSkewer00_00", Script_Btn_R03_MoonDumpling00_02)]);

    /// <summary>
    /// The view depends on the item: the match is used at R03_Hearth00_01, while the dumplings, the
    /// branding iron and the teapot are used at R03_Hearth00_02 and share one handler.
    /// </summary>
    public Task Script_Btn_R03_Hearth00_01() =>
        OpenAndUse([
            ("R03_Hearth00_01", "Item_Match00_00", Script_Btn_R03_Hearth00_02),
            ("R03_Hearth00_02", "Item_SkeweredDumplings00_00", Script_Btn_R03_Hearth00_03),
            ("R03_Hearth00_02", "Item_BrandingIron00_00", Script_Btn_R03_Hearth00_03),
            ("R03_Hearth00_02", "Item_Teapot01_00", Script_Btn_R03_Hearth00_03),
        ]);

    /// <summary>
    /// The small key goes to Settle through its handler; the safe opens only when its sequence lock
    /// is solved as well.
    /// </summary>
    public Task Script_Btn_R04_Safe00_01() =>
        OpenAndUse([("R04_Safe00_01", "Item_SmallKey00_00", Script_Btn_R04_Safe00_02)]);
}
