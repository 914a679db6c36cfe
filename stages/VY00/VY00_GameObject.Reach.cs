/*
 * Routes an item from the view it is used on towards the method that spends it, by handing
 * OpenAndUse rows of view, item and handler. Handlers are passed as method groups, not called
 * here. Some are methods of this same table, so a wide view leads to a closer one, which leads on
 * to a script that calls Use, UseAndKeep or Place. View and item names are plain strings that the
 * compiler does not check, so they must match those scripts exactly.
 */
namespace Escape.Stages.VY00;

/// <summary>A thing that takes an item takes it from the views that look on it too, as its close-up opens.</summary>
public sealed partial class VY00_GameObject
{
    public Task Script_Btn_R00_RegisterAll00_00() =>
        OpenAndUse([
            ("R00_RegisterAll00_00", "Item_Bill00_00", Script_Btn_R00_Dog00_01),
            ("R00_RegisterAll00_00", "Item_Bill01_00", Script_Btn_R00_Dog00_01),
            ("R00_RegisterAll00_00", "Item_WoodenStick_00", Script_Btn_R00_UnderRegister00_01),
        ]);

    /// <summary>
    /// Both bills share one handler, which picks the sale by its flags and not by the row: until
    /// Set_Item_Bill00_00 is set it asks for Item_Bill00_00, even if the second bill's row led
    /// there.
    /// </summary>
    public Task Script_Btn_R00_Dog00_01() =>
        OpenAndUse([
            ("R00_Dog00_01", "Item_Bill00_00", Btn_R00_Dog00_02),
            ("R00_Dog00_01", "Item_Bill01_00", Btn_R00_Dog00_02),
        ]);

    public Task Script_Btn_R00_UnderRegister00_01() =>
        OpenAndUse([("R00_UnderRegister00_01", "Item_WoodenStick_00", Script_Btn_R00_UnderRegister00_02)]);

    public Task Script_Btn_R00_Stove00_00() =>
        OpenAndUse([("R00_Stove00_00", "Item_GasCan00_00", Script_Btn_R00_Stove00_01)]);

    public Task Script_Btn_R00_Stove00_01() =>
        OpenAndUse([("R00_Stove00_01", "Item_GasCan00_00", Script_Btn_R00_Stove00_02)]);

    /// <summary>
    /// One hop only: the handler is already the script that places the fish, with no closer view
    /// between.
    /// </summary>
    public Task Script_Btn_R00_Ornament00_00() =>
        OpenAndUse([("R00_Ornament00_00", "Item_Fish_00", Script_Btn_R00_Ornament00_01)]);

    public Task Script_Btn_R00_Aquarium00_00() =>
        OpenAndUse([("R00_Aquarium00_00", "Item_MeshHandle_00", Script_Btn_R00_Aquarium00_01)]);

    public Task Script_Btn_R00_Room02Door00_00() =>
        OpenAndUse([("R00_Room02Door00_00", "Item_SilverKey_00", Script_Btn_R00_Room02Door00_01)]);

    public Task Script_Btn_R01_Cup00_00() => OpenAndUse([("R01_Cup00_00", "Item_Kettle_00", Script_Btn_R01_Cup00_01)]);

    public Task Script_Btn_R01_Bear00_00() =>
        OpenAndUse([("R01_Bear00_00", "Item_Knife_00", Script_Btn_R01_Bear00_01)]);

    /// <summary>
    /// Tags 00, 01 and 02 belong to doors 03, 04 and 05. Each goes through two views, here _00 then
    /// _01, before the _02 script places the tag.
    /// </summary>
    public Task Script_Btn_R01_Room03Door00_00() =>
        OpenAndUse([("R01_Room03Door00_00", "Item_WoodenTag00_00", Script_Btn_R01_Room03Door00_01)]);

    public Task Script_Btn_R01_Room03Door00_01() =>
        OpenAndUse([("R01_Room03Door00_01", "Item_WoodenTag00_00", Script_Btn_R01_Room03Door00_02)]);

    public Task Script_Btn_R01_Room04Door00_00() =>
        OpenAndUse([("R01_Room04Door00_00", "Item_WoodenTag01_00", Script_Btn_R01_Room04Door00_01)]);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse([("R01_Room04Door00_01", "Item_WoodenTag01_00", Script_Btn_R01_Room04Door00_02)]);

    public Task Script_Btn_R01_Room05Door00_00() =>
        OpenAndUse([("R01_Room05Door00_00", "Item_WoodenTag02_00", Script_Btn_R01_Room05Door00_01)]);

    public Task Script_Btn_R01_Room05Door00_01() =>
        OpenAndUse([("R01_Room05Door00_01", "Item_WoodenTag02_00", Script_Btn_R01_Room05Door00_02)]);

    public Task Script_Btn_R02_RefrigeratorAll00_00() =>
        OpenAndUse([("R02_RefrigeratorAll00_00", "Item_Scissors_00", Script_Btn_R02_Freezer00_01)]);

    public Task Script_Btn_R02_Freezer00_01() =>
        OpenAndUse([("R02_Freezer00_01", "Item_Scissors_00", Script_Btn_R02_Freezer00_02)]);

    /// <summary>
    /// The rows name two states of one door. The torch's script replaces the view with
    /// R02_SlideDoor00_01, the view that the small key's row names.
    /// </summary>
    public Task Script_Btn_R02_SlideDoor00_00() =>
        OpenAndUse([
            ("R02_SlideDoor00_00", "Item_GasBurner_00", Script_Btn_R02_SlideDoor00_01),
            ("R02_SlideDoor00_01", "Item_SmallKey_00", Script_Btn_R02_SlideDoor00_02),
        ]);

    public Task Script_Btn_R02_SlideDoor00_02() =>
        OpenAndUse([("R02_SlideDoor00_02", "Item_SmallKey_00", Script_Btn_R02_SlideDoor00_03)]);

    /// <summary>
    /// Three keys share this view, so the item alone decides which shelf's handler is named.
    /// </summary>
    public Task Script_Btn_R02_ShelfAll00_00() =>
        OpenAndUse([
            ("R02_ShelfAll00_00", "Item_PlateKey00_00", Script_Btn_R02_Shelf00_01),
            ("R02_ShelfAll00_00", "Item_PlateKey01_00", Script_Btn_R02_Shelf01_01),
            ("R02_ShelfAll00_00", "Item_PlateKey02_00", Script_Btn_R02_Shelf02_01),
        ]);

    public Task Script_Btn_R02_Shelf00_01() =>
        OpenAndUse([("R02_Shelf00_01", "Item_PlateKey00_00", Script_Btn_R02_Shelf00_02)]);

    public Task Script_Btn_R02_Shelf01_01() =>
        OpenAndUse([("R02_Shelf01_01", "Item_PlateKey01_00", Script_Btn_R02_Shelf01_02)]);

    public Task Script_Btn_R02_Shelf02_01() =>
        OpenAndUse([("R02_Shelf02_01", "Item_PlateKey02_00", Script_Btn_R02_Shelf02_02)]);

    /// <summary>
    /// This torch script sets Set_Item_GasBurner_01, apart from the sliding door's
    /// Set_Item_GasBurner_00, so the two uses are recorded separately. It goes through Use, where
    /// the door's goes through UseAndKeep.
    /// </summary>
    public Task Script_Btn_R03_Cabinet00_00() =>
        OpenAndUse([("R03_Cabinet00_00", "Item_GasBurner_00", Script_Btn_R03_Cabinet00_01)]);
}
