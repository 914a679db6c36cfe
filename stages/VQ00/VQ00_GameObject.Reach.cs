/*
 * Links things in wider views to the handlers of their close-ups, so that flags, steps and rewards
 * are kept in those handlers alone. A row given to OpenAndUse joins a close-up's view name, the
 * item that works there and the method to run. A thing whose close-up changes during play has a
 * row for each state that takes an item, so a handler that replaces a view with a new one may need
 * its row changed here too.
 */
namespace Escape.Stages.VQ00;

/// <summary>
/// Things that can be seen and reached from the view above their own close-up answer there too: an item held to one
/// goes in as it would in the close-up.
/// </summary>
public sealed partial class VQ00_GameObject
{
    public Task Btn_R00_Plant00_00() => OpenAndUse([("R00_Plant00_00", "Item_Tongs00_00", Script_Btn_R00_Plant00_01)]);

    /// <summary>
    /// The food and the steak belong to different views: feeding the dog food ends by replacing the
    /// view with R00_Dog00_01, and the steak's row names that one.
    /// </summary>
    public Task Btn_R00_Dog00_00() =>
        OpenAndUse([
            ("R00_Dog00_00", "Item_Dogfood_00", Script_Btn_R00_Dog00_01),
            ("R00_Dog00_01", "Item_Steak_00", Btn_R00_Dog00_02),
        ]);

    public Task Btn_R00_Window00_00() =>
        OpenAndUse([("R00_Window00_00", "Item_Binoculars_00", Script_Btn_R00_Window00_01)]);

    public Task Btn_R01_Window00_00() =>
        OpenAndUse([("R01_Window00_00", "Item_Binoculars_00", Script_Btn_R01_Window00_01)]);

    /// <summary>
    /// With the parts selected, the handler places them; its other branch only shows the empty
    /// socket.
    /// </summary>
    public Task Btn_R01_Trunk00_01() => OpenAndUse([("R01_Trunk00_01", "Item_Parts_00", Script_Btn_R01_Trunk00_02)]);

    public Task Btn_R01_Trunk01_01() => OpenAndUse([("R01_Trunk01_01", "Item_SmallKey_00", Btn_R01_Trunk01_02)]);

    public Task Btn_R02_Sealingfan00_00() =>
        OpenAndUse([("R02_Sealingfan00_00", "Item_Tongs00_00", Script_Btn_R02_Sealingfan00_01)]);

    public Task Btn_R02_Easel00_01() => OpenAndUse([("R02_Easel00_01", "Item_Coin_00", Script_Btn_R02_Easel00_02)]);

    public Task Btn_R03_Sofa00_01() => OpenAndUse([("R03_Sofa00_01", "Item_Screwdriver_00", Script_Btn_R03_Sofa00_02)]);

    public Task Btn_R03_Shelf00_01() =>
        OpenAndUse([("R03_Shelf00_01", "Item_CloverKey_00", Script_Btn_R03_Shelf00_02)]);

    public Task Btn_R03_Shelf01_01() => OpenAndUse([("R03_Shelf01_01", "Item_HeartKey_00", Script_Btn_R03_Shelf01_02)]);

    public Task Btn_R03_Shelf02_01() => OpenAndUse([("R03_Shelf02_01", "Item_Spadekey_00", Script_Btn_R03_Shelf02_02)]);

    /// <summary>
    /// The binoculars appear twice because the view decides the result: refused while the turtle
    /// sits there, laid on the pan in R03_Stand00_02. With them selected, the pointer-down handler
    /// passes over the branch that sets StandHeld, so no push up is needed to clear it.
    /// </summary>
    public Task Btn_R03_Stand00_00() =>
        OpenAndUse([
            ("R03_Stand00_00", "Item_Binoculars_00", ShowTurtleInTheWay),
            ("R03_Stand00_02", "Item_Binoculars_00", Btn_R03_Stand00_02_PointerDown),
        ]);

    /// <summary>
    /// The refusal sets no flag and takes no item, so it can be repeated.
    /// </summary>
    public Task Btn_R03_Stand00_01() => OpenAndUse([("R03_Stand00_01", "Item_Binoculars_00", ShowTurtleInTheWay)]);

    public Task Btn_R04_Cabinet00_00() =>
        OpenAndUse([("R04_Cabinet00_00", "Item_Corkscrew00_00", Script_Btn_R04_Cabinet00_01)]);

    public Task Btn_R04_Mirror00_00() =>
        OpenAndUse([("R04_Mirror00_00", "Item_Binoculars_00", Script_Btn_R04_Mirror00_01)]);

    public Task Btn_R04_Shower00_01() =>
        OpenAndUse([("R04_Shower00_01", "Item_Handle_00", Script_Btn_R04_Shower00_02)]);

    /// <summary>The drain takes the lure wherever it is seen; in the running shower, the towel held to it is wetted as there.</summary>
    public Task Btn_R04_Drain00_00() =>
        Top.View.Name == "R04_Shower00_03" && IsSelected("Item_Towel_00")
            ? Btn_R04_Shower00_04()
            : OpenAndUse([("R04_Drain00_01", "Item_Lure_00", Script_Btn_R04_Drain00_02)]);

    public Task Btn_R04_Window01_00() =>
        OpenAndUse([("R04_Window01_00", "Item_Binoculars_00", Script_Btn_R04_Window01_01)]);

    /// <summary>
    /// The item here is the wet towel, which Btn_R04_Shower00_04 gives for the dry one; the dry
    /// towel has no row.
    /// </summary>
    public Task Btn_R05_Box00_00() => OpenAndUse([("R05_Box00_00", "Item_WetTowel_00", Script_Btn_R05_Box00_01)]);

    public Task Btn_R05_Pier00_00() => OpenAndUse([("R05_Pier00_00", "Item_LureThread_00", Script_Btn_R05_Pier00_01)]);

    public Task Btn_R05_Surfboard00_00() =>
        OpenAndUse([("R05_Surfboard00_00", "Item_Scissors_00", Script_Btn_R05_Surfboard00_01)]);
}
