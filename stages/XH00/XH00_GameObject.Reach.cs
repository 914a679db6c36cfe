using System.Runtime.CompilerServices;

namespace Escape.Stages.XH00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. A lock hidden under a cover
/// lies two close-ups deep (the whole box, then its cover), so the view on the way passes the item on. Without the
/// item, or with another, the tap only opens the close-up.
/// </summary>
public sealed partial class XH00_GameObject
{
    public Task Script_Btn_R00_Box00_01() => PassToCover("R00_Box00", "Item_PlateKey00_00", Script_Btn_R00_Box00_02);

    public Task Script_Btn_R00_Box00_02() => UseOnCover("R00_Box00", "Item_PlateKey00_00", Script_Btn_R00_Box00_03);

    public Task Script_Btn_R01_Box01_01() => PassToCover("R01_Box01", "Item_KendamaBall00_00", Script_Btn_R01_Box01_02);

    public Task Script_Btn_R01_Box01_02() => UseOnCover("R01_Box01", "Item_KendamaBall00_00", Script_Btn_R01_Box01_03);

    public Task Script_Btn_R02_Box02_01() => PassToCover("R02_Box02", "Item_PlateKey01_00", Script_Btn_R02_Box02_02);

    public Task Script_Btn_R02_Box02_02() => UseOnCover("R02_Box02", "Item_PlateKey01_00", Script_Btn_R02_Box02_03);

    public Task Script_Btn_R03_Box03_01() => PassToCover("R03_Box03", "Item_Driver00_00", Script_Btn_R03_Box03_02);

    public Task Script_Btn_R03_Box03_02() => UseOnCover("R03_Box03", "Item_Driver00_00", Script_Btn_R03_Box03_03);

    public Task Script_Btn_R05_Box05_01() => PassToCover("R05_Box05", "Item_Pencil00_00", Script_Btn_R05_Box05_02);

    public Task Script_Btn_R05_Box05_02() => UseOnCover("R05_Box05", "Item_Pencil00_00", Script_Btn_R05_Box05_03);

    public Task Script_Btn_R05_Cabinet00_01() =>
        PassToCover("R05_Cabinet00", "Item_Towel00_00", Script_Btn_R05_Cabinet00_02);

    public Task Script_Btn_R05_Cabinet00_02() =>
        UseOnCover("R05_Cabinet00", "Item_Towel00_00", Script_Btn_R05_Cabinet00_03);

    public Task Script_Btn_R01_Trii00_01() =>
        PassToCover("R01_Trii00", "Item_FoxStatue00_00", Script_Btn_R01_Trii00_02);

    public Task Script_Btn_R01_Trii00_02() => UseOnCover("R01_Trii00", "Item_FoxStatue00_00", Script_Btn_R01_Trii00_03);

    public Task Script_Btn_R01_Room02Door00_01() =>
        PassToCover("R01_Room02Door00", "Item_SnowShovel00_00", Script_Btn_R01_Room02Door00_02);

    public Task Script_Btn_R01_Room02Door00_02() =>
        UseOnCover("R01_Room02Door00", "Item_SnowShovel00_00", Script_Btn_R01_Room02Door00_03);

    public Task Script_Btn_R01_Room05Door00_01() =>
        PassToCover("R01_Room05Door00", "Item_Kettle00_00", Script_Btn_R01_Room05Door00_02);

    public Task Script_Btn_R01_Room05Door00_02() =>
        UseOnCover("R01_Room05Door00", "Item_Kettle00_00", Script_Btn_R01_Room05Door00_03);

    public Task Script_Btn_R02_Room03Door00_01() =>
        PassToCover("R02_Room03Door00", "Item_Room03Key00_00", Script_Btn_R02_Room03Door00_02);

    public Task Script_Btn_R02_Room03Door00_02() =>
        UseOnCover("R02_Room03Door00", "Item_Room03Key00_00", Script_Btn_R02_Room03Door00_03);

    public Task Script_Btn_R02_Room04Door00_01() =>
        PassToCover("R02_Room04Door00", "Item_RazorBlade00_00", Script_Btn_R02_Room04Door00_02);

    public Task Script_Btn_R02_Room04Door00_02() =>
        UseOnCover("R02_Room04Door00", "Item_RazorBlade00_00", Script_Btn_R02_Room04Door00_03);

    public Task Script_Btn_R04_Sharpener00_01() =>
        PassToCover("R04_Sharpener00", "Item_Handle00_00", Script_Btn_R04_Sharpener00_02);

    public Task Script_Btn_R04_Sharpener00_02() =>
        UseOnCover("R04_Sharpener00", "Item_Handle00_00", Script_Btn_R04_Sharpener00_03);

    /// <summary>The gate takes the rod at its foot and the last key at its padlock, from the yard as from its close-up.</summary>
    public Task Script_Btn_R00_Door00_01() =>
        OpenAndUse(
            IsSelected("Item_Rod00_00") && !Is("Set_Item_Rod00_00") ? Script_Btn_R00_DoorBottom00_02
            : IsSelected("Item_LastKey00_00") && !IsBonusRun ? Script_Btn_R00_DoorTop00_02
            : null
        );

    public Task Script_Btn_R00_DoorBottom00_02() =>
        OpenAndUse([("R00_DoorBottom00_02", "Item_Rod00_00", Script_Btn_R00_DoorBottom00_03)]);

    public Task Script_Btn_R00_DoorTop00_02() =>
        !IsBonusRun ? OpenAndUse([("R00_DoorTop00_02", "Item_LastKey00_00", Script_Btn_R00_DoorTop00_03)])
        : IsBonusEnd ? Script_Btn_R00_DoorTop00_03()
        : Done;

    public Task Script_Btn_R00_Dog00_01() =>
        OpenAndUse([
            ("R00_Dog00_01", "Item_Manju00_00", Script_Btn_R00_Dog00_02),
            ("R00_Dog00_01", "Item_Manju01_00", Script_Btn_R00_Dog00_02),
            ("R00_Dog00_01", "Item_Manju02_00", Script_Btn_R00_Dog00_02),
        ]);

    public Task Script_Btn_R02_Shelf00_02() =>
        OpenAndUse([("R02_Shelf00_02", "Item_WoodenTag00_00", Script_Btn_R02_Shelf00_03)]);

    public Task Script_Btn_R02_Shelf01_02() =>
        OpenAndUse([("R02_Shelf01_02", "Item_WoodenTag01_00", Script_Btn_R02_Shelf01_03)]);

    public Task Script_Btn_R02_Shelf02_02() =>
        OpenAndUse([("R02_Shelf02_02", "Item_WoodenTag02_00", Script_Btn_R02_Shelf02_03)]);

    public Task Script_Btn_R02_Hearth00_01() =>
        OpenAndUse([
            ("R02_Hearth00_01", "Item_PencilShavings00_00", Script_Btn_R02_Hearth00_02),
            ("R02_Hearth00_02", "Item_Match01_00", Script_Btn_R02_Hearth00_03),
        ]);

    public Task Script_Btn_R04_Book00_01() =>
        OpenAndUse([("R04_Book00_01", "Item_RazorBlade00_00", Script_Btn_R04_Book00_02)]);

    public Task Script_Btn_R04_Book00_02() =>
        OpenAndUse([("R04_Book00_02", "Item_RazorBlade00_00", Script_Btn_R04_Book00_03)]);

    public Task Script_Btn_R04_Safe00_01() =>
        OpenAndUse([("R04_Safe00_01", "Item_SmallKey00_00", Script_Btn_R04_Safe00_02)]);

    public Task Script_Btn_R05_Bath00_01() =>
        OpenAndUse([("R05_Bath00_01", "Item_KendamaMagnet00_00", Script_Btn_R05_Bath00_02)]);

    /// <summary>The whole thing, tapped with its item, opens and passes the item on to its cover.</summary>
    Task PassToCover(string name, string item, Func<Task> cover, [CallerMemberName] string handler = "") =>
        OpenAndUse([($"{name}_01", item, cover)], handler);

    /// <summary>The cover, tapped with its item from the whole thing's view, opens and takes the item.</summary>
    Task UseOnCover(string name, string item, Func<Task> use, [CallerMemberName] string handler = "") =>
        OpenAndUse([($"{name}_02", item, use)], handler);
}
