/*
 * Links taps on things in the room views to the handlers that take an item in the close-ups. Each
 * tuple names a close-up view, the item wanted there and the handler to run, and OpenAndUse
 * receives them all. The handlers set the flags and advance the steps, so the item named here must
 * be the one its handler passes to Use, UseAndKeep or Place.
 */
namespace Escape.Stages.XE;

/// <summary>
/// An item held to a thing from the view above its close-up goes in as it would in the close-up itself: the close-up
/// opens, and the item is used there at once.
/// </summary>
public sealed partial class XE_GameObject
{
    public Task Script_Btn_R00_Clock00_00() =>
        OpenAndUse([("R00_Clock00_00", "Item_Screw_00", Script_Btn_R00_Clock00_01)]);

    public Task Script_Btn_R00_Chandelier00_00() =>
        OpenAndUse([("R00_Chandelier00_00", "Item_FishingRod_00", Script_Btn_R00_Chandelier00_01)]);

    public Task Script_Btn_R00_Drawer00_00() =>
        OpenAndUse([("R00_Drawer00_00", "Item_SmallKey_00", Script_Btn_R00_Drawer00_01)]);

    /// <summary>
    /// The snow is worked in stages, so the entries follow the views: the scoop's handler replaces
    /// the close-up with R00_Snow00_01, where the drill fits, and the drill's leaves R00_Snow00_02,
    /// where the rod fits.
    /// </summary>
    public Task Script_Btn_R00_Snow00_00() =>
        OpenAndUse([
            ("R00_Snow00_00", "Item_Scoop_00", Script_Btn_R00_Snow00_01),
            ("R00_Snow00_01", "Item_IceDrill_00", Script_Btn_R00_Snow00_02),
            ("R00_Snow00_02", "Item_FishingRod_00", Script_Btn_R00_Snow00_03),
        ]);

    /// <summary>
    /// The rod also serves at the chandelier and in the snow, so each handler has its own flag,
    /// setFishingRod00 to setFishingRod02.
    /// </summary>
    public Task Script_Btn_R01_Painting00_00() =>
        OpenAndUse([("R01_Painting00_00", "Item_FishingRod_00", Script_Btn_R01_Painting00_01)]);

    public Task Script_Btn_R01_MusicDoor00_00() =>
        OpenAndUse([("R01_MusicDoor00_00", "Item_FireCandlestick_00", Script_Btn_R01_MusicDoor00_01)]);

    public Task Script_Btn_R01_DiningDoor00_00() =>
        OpenAndUse([("R01_DiningDoor00_00", "Item_Lever_00", Script_Btn_R01_DiningDoor00_01)]);

    public Task Script_Btn_R01_PalaceDoor00_00() =>
        OpenAndUse([("R01_PalaceDoor00_00", "Item_Fish_00", Script_Btn_R01_PalaceDoor00_01)]);

    /// <summary>A tap on the violin in the room plays it at once, as a tap in its close-up does.</summary>
    public Task Script_Btn_R02_Violin00_00() => OpenAndUse(Is("stopViolin00") ? null : Script_Btn_R02_Violin00_01);

    public Task Script_Btn_R02_Box00_00() => OpenAndUse([("R02_Box00_00", "Item_Towel_00", Script_Btn_R02_Box00_01)]);

    public Task Script_Btn_R02_Piano00_00() =>
        OpenAndUse([("R02_Piano00_00", "Item_PianoKey_00", Script_Btn_R02_Piano00_01)]);

    public Task Script_Btn_R04_BathroomDoor00_00() =>
        OpenAndUse([("R04_BathroomDoor00_00", "Item_Object00_00", Script_Btn_R04_BathroomDoor00_01)]);

    public Task Script_Btn_R04_BedroomDoor00_00() =>
        OpenAndUse([("R04_BedroomDoor00_00", "Item_Object01_00", Script_Btn_R04_BedroomDoor00_01)]);

    /// <summary>
    /// The crown goes in at the close-up ending in 01, not 00; its handler then replaces that view
    /// with R04_Throne00_02.
    /// </summary>
    public Task Script_Btn_R04_Throne00_00() =>
        OpenAndUse([("R04_Throne00_01", "Item_Crown_00", Script_Btn_R04_Throne00_02)]);

    public Task Script_Btn_R05_Window00_00() =>
        OpenAndUse([("R05_Window00_00", "Item_Pickaxe_00", Script_Btn_R05_Window00_01)]);

    public Task Script_Btn_R05_Bathtab00_01() =>
        OpenAndUse([("R05_Bathtab00_01", "Item_Handle_00", Script_Btn_R05_Bathtab00_02)]);

    public Task Script_Btn_R06_JewelryBox00_00() =>
        OpenAndUse([("R06_JewelryBox00_00", "Item_JewelryKey_00", Script_Btn_R06_JewelryBox00_01)]);
}
