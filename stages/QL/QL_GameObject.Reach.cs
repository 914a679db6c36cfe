/*
 * Links taps in the wider views to the item handlers of the close-ups. Each tap handler hands
 * OpenAndUse a list of rows, each naming a close-up, an item and the method that uses that item
 * there, so the rules of use stay in those methods. UseAtWaterServer does the same choice by hand:
 * from the name of the opened view and the selected item it picks a knob, the shaker or the towel,
 * and any other pair does nothing.
 */
namespace Escape.Stages.QL;

/// <summary>
/// A thing that takes an item takes it from the view above its close-up too: a tap there with the item selected opens
/// the close-up and uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class QL_GameObject
{
    /// <summary>
    /// Both rows share one method because it tries the banknote trade and then the ball trade
    /// itself. Each item still needs its own row to be matched here.
    /// </summary>
    public Task Script_Btn_R01_Reception00_00() =>
        OpenAndUse([
            ("R01_Reception00_00", "Item_Banknote_00", Btn_R01_Get_ChangingCardKey00_00),
            ("R01_Reception00_00", "Item_GolfBall_00", Btn_R01_Get_ChangingCardKey00_00),
        ]);

    /// <summary>
    /// The item named in a door's row has to be the one its method passes to Seat, as it is for the
    /// changing room, studio and gym doors. These are plain strings, so the compiler won't catch a
    /// mismatch.
    /// </summary>
    public Task Script_Btn_R01_ChangingDoor00_01() =>
        OpenAndUse([("R01_ChangingDoor00_01", "Item_ChangingCardKey00_00", Script_Btn_R01_ChangingDoor00_02)]);

    public Task Script_Btn_R01_StudioDoor00_01() =>
        OpenAndUse([("R01_StudioDoor00_01", "Item_StudioCardKey00_00", Script_Btn_R01_StudioDoor00_02)]);

    public Task Script_Btn_R01_GymDoor00_01() =>
        OpenAndUse([("R01_GymDoor00_01", "Item_GymCardKey00_00", Script_Btn_R01_GymDoor00_02)]);

    /// <summary>
    /// The close-up has two names, one for each way the camera points, and both need a row.
    /// Btn_R00_Camera00_02 reads the direction from the view on top, so the close-up must be open
    /// before it runs: with CameraUp not yet on top, it would take the TurnUp branch.
    /// </summary>
    public Task Script_Btn_R00_Camera00_00() =>
        OpenAndUse([
            (CameraUp, "Item_RemoteController_00", Btn_R00_Camera00_02),
            (CameraDown, "Item_RemoteController_00", Btn_R00_Camera00_02),
        ]);

    public Task Script_Btn_R02_ShowerDoor00_01() =>
        OpenAndUse([("R02_ShowerDoor00_01", "Item_ShowerCardKey00_00", Script_Btn_R02_ShowerDoor00_02)]);

    public Task Script_Btn_R02_Locker00_01() =>
        OpenAndUse([("R02_Locker00_01", "Item_LockerKey00_00", Script_Btn_R02_Locker00_02)]);

    public Task Script_Btn_R02_Locker01_01() =>
        OpenAndUse([("R02_Locker01_01", "Item_LockerKey01_00", Script_Btn_R02_Locker01_02)]);

    public Task Script_Btn_R02_Fan00_00() => OpenAndUse([("R02_Fan00_00", "Item_Code_00", Script_Btn_R02_Fan00_01)]);

    /// <summary>
    /// The scale has two views, and the shaker is used in the same way in both.
    /// </summary>
    public Task Script_Btn_R02_Scale00_00() =>
        OpenAndUse([
            ("R02_Scale00_00", "Item_Container02_00", Btn_R02_Get_ShowerCardKey),
            ("R02_Scale00_01", "Item_Container02_00", Btn_R02_Get_ShowerCardKey),
        ]);

    public Task Script_Btn_R03_Drain00_00() =>
        OpenAndUse([("R03_Drain00_00", "Item_Hanger_00", Script_Btn_R03_Drain00_01)]);

    public Task Script_Btn_R03_Ceiling00_00() =>
        OpenAndUse([("R03_Ceiling00_00", "Item_GolfClub_00", Script_Btn_R03_Ceiling00_01)]);

    /// <summary>
    /// MakeBattery gives this battery and takes away the remote and the coin, so a player who holds
    /// it has no remote left for the camera's rows.
    /// </summary>
    public Task Script_Btn_R03_Timer00_01() =>
        OpenAndUse([("R03_Timer00_01", "Item_Battery_00", Script_Btn_R03_Timer00_02)]);

    /// <summary>
    /// The scale's rows name this same item, so the view has to be part of the match: the item
    /// alone doesn't tell which method to run.
    /// </summary>
    public Task Script_Btn_R04_Aroma00_01() =>
        OpenAndUse([("R04_Aroma00_01", "Item_Container02_00", Script_Btn_R04_Aroma00_02)]);

    public Task Script_Btn_R04_Player00_01() =>
        OpenAndUse([("R04_Player00_01", "Item_Cd_00", Script_Btn_R04_Player00_02)]);

    public Task Script_Btn_R05_Machine00_00() =>
        OpenAndUse([("R05_Machine00_00", "Item_WetTowel_00", Script_Btn_R05_Machine00_01)]);

    /// <summary>The server's knobs go on, and its running tap fills the shaker or wets the towel, from the room too.</summary>
    Task UseAtWaterServer(string opened) =>
        opened == "R02_WaterServer00_00" && IsSelected("Item_Knob00_00") ? Btn_R02_WaterSeverSetKnob00()
        : opened == "R02_WaterServer00_00" && IsSelected("Item_Knob01_00") ? Btn_R02_WaterSeverSetKnob01()
        : opened == "R02_WaterServer00_02" && IsSelected("Item_Container01_00") ? Btn_R02_Get_Container02()
        : opened == "R02_WaterServer00_02" && IsSelected("Item_Towel_00") ? Btn_R02_Get_WetTowel()
        : Done;
}
