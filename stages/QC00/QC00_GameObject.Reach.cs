/*
 * Lets a selected item be used from one view further out than the place it fits. Each handler
 * gives OpenAndUse one or more triples: the close-up to open, the item it takes, and the tap
 * handler to go on with. Where that next handler is itself one of these, the steps chain: the
 * first wooden tag tapped from the bedroom goes through Script_Btn_R02_Shelf00_01 to
 * Script_Btn_R02_Shelf00_02, which places it. The handlers here set no flags themselves and leave
 * that to the ones they lead to.
 */
namespace Escape.Stages.QC00;

/// <summary>
/// A thing that takes an item takes it from the view above its close-up too: a tap there with the item selected opens
/// the close-up and uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class QC00_GameObject
{
    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    /// <summary>
    /// The vase is two levels deep: this goes on to Script_Btn_R00_Vase00_01, which is again an
    /// OpenAndUse and goes on to Script_Btn_R00_Vase00_02.
    /// </summary>
    public Task Script_Btn_R00_Vase00_00() =>
        OpenAndUse([("R00_Vase00_00", "Item_Tongs_00", Script_Btn_R00_Vase00_01)]);

    public Task Script_Btn_R00_Vase00_01() =>
        OpenAndUse([("R00_Vase00_01", "Item_Tongs_00", Script_Btn_R00_Vase00_02)]);

    public Task Script_Btn_R00_Cabinet00_00() =>
        OpenAndUse([("R00_Cabinet00_00", "Item_PhillipsScrewdriver_00", Script_Btn_R00_Cabinet00_01)]);

    public Task Script_Btn_R00_Scroll00_00() =>
        OpenAndUse([("R00_Scroll00_00", "Item_Knife_00", Script_Btn_R00_Scroll00_01)]);

    public Task Script_Btn_R00_DollStand00_00() =>
        OpenAndUse([("R00_DollStand00_00", "Item_Doll_00", Script_Btn_R00_DollStand00_01)]);

    public Task Script_Btn_R01_CardReader00_00() =>
        OpenAndUse([("R01_CardReader00_00", "Item_Card_00", Script_Btn_R01_CardReader00_01)]);

    public Task Script_Btn_R01_Room02Door00_00() =>
        OpenAndUse([("R01_Room02Door00_00", "Item_Room02Key_00", Script_Btn_R01_Room02Door00_01)]);

    public Task Script_Btn_R01_Room03Door00_00() =>
        OpenAndUse([("R01_Room03Door00_00", "Item_Room03Key_00", Script_Btn_R01_Room03Door00_01)]);

    public Task Script_Btn_R01_Room04Door00_00() =>
        OpenAndUse([("R01_Room04Door00_00", "Item_Room04Key_00", Script_Btn_R01_Room04Door00_01)]);

    /// <summary>
    /// Both tickets lead to the same handler, which gets no argument saying which triple matched,
    /// so it has to find that out itself.
    /// </summary>
    public Task Script_Btn_R01_Reception00_00() =>
        OpenAndUse([
            ("R01_Reception00_00", "Item_BathTicket_00", Btn_R01_Reception00_01),
            ("R01_Reception00_00", "Item_MealTicket_00", Btn_R01_Reception00_01),
        ]);

    public Task Script_Btn_R01_Brazier00_00() =>
        OpenAndUse([("R01_Brazier00_00", "Item_Paper_00", Btn_R01_Brazier00_01)]);

    /// <summary>
    /// The triple names the dusty view, not R02_Window00_01, which takes its place once
    /// Set_Towel_00 is set. The towel is kept after that for the bathtub.
    /// </summary>
    public Task Script_Btn_R02_Window00_00() =>
        OpenAndUse([("R02_Window00_00", "Item_Towel_00", Script_Btn_R02_Window00_01)]);

    public Task Script_Btn_R02_Box00_00() =>
        OpenAndUse([("R02_Box00_00", "Item_FlatheadScrewdriver_00", Script_Btn_R02_Box00_01)]);

    /// <summary>A tag tapped on the TV stand from the bedroom goes into its own door, two close-ups deep.</summary>
    public Task Script_Btn_R02_ShelfAll00_00() =>
        OpenAndUse([
            ("R02_ShelfAll00_00", "Item_WoodenTag00_00", Script_Btn_R02_Shelf00_01),
            ("R02_ShelfAll00_00", "Item_WoodenTag01_00", Script_Btn_R02_Shelf01_01),
            ("R02_ShelfAll00_00", "Item_WoodenTag02_00", Script_Btn_R02_Shelf02_01),
        ]);

    public Task Script_Btn_R02_Shelf00_01() =>
        OpenAndUse([("R02_Shelf00_01", "Item_WoodenTag00_00", Script_Btn_R02_Shelf00_02)]);

    public Task Script_Btn_R02_Shelf01_01() =>
        OpenAndUse([("R02_Shelf01_01", "Item_WoodenTag01_00", Script_Btn_R02_Shelf01_02)]);

    public Task Script_Btn_R02_Shelf02_01() =>
        OpenAndUse([("R02_Shelf02_01", "Item_WoodenTag02_00", Script_Btn_R02_Shelf02_02)]);

    public Task Script_Btn_R02_PotStand00_00() =>
        OpenAndUse([("R02_PotStand00_00", "Item_WaterPot_00", Btn_R02_PotStand00_01)]);

    public Task Script_Btn_R03_Bathtub00_00() =>
        OpenAndUse([("R03_Bathtub00_00", "Item_Towel_00", Script_Btn_R03_Bathtub00_01)]);

    public Task Script_Btn_R03_Safe00_00() =>
        OpenAndUse([("R03_Safe00_00", "Item_SmallKey_00", Script_Btn_R03_Safe00_01)]);

    public Task Script_Btn_R03_Box01_00() => OpenAndUse([("R03_Box01_00", "Item_Plate_00", Script_Btn_R03_Box01_01)]);

    /// <summary>
    /// The two triples stand for the two states of the teapot. Before the water is in, the close-up
    /// is R04_Teapot00_00 and only the hot water pot has a triple; afterwards it is
    /// R04_Teapot00_01, and the tongs go on to Script_Btn_R04_Teapot00_02.
    /// </summary>
    public Task Script_Btn_R04_Teapot00_00() =>
        OpenAndUse([
            ("R04_Teapot00_00", "Item_HotWaterPot_00", Script_Btn_R04_Teapot00_01),
            ("R04_Teapot00_01", "Item_Tongs_00", Script_Btn_R04_Teapot00_02),
        ]);
}
