namespace Escape.Stages.QT;

/// <summary>
/// A thing that takes an item takes it from the view above its close-up too: a tap there with the item selected opens
/// the close-up and uses the item at once, as the tap in the close-up would.
/// </summary>
public sealed partial class QT_GameObject
{
    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    public Task Script_Btn_R00_CapsuleToys00_00() =>
        OpenAndUse([
            ("R00_CapsuleToys00_00", "Item_Knob_00", Script_Btn_R00_CapsuleToys00_01),
            ("R00_CapsuleToys00_01", "Item_Coin01_00", Script_Btn_R00_CapsuleToys00_02),
        ]);

    public Task Script_Btn_R01_Jukebox00_00() =>
        OpenAndUse([("R01_Jukebox00_00", "Item_Coin00_00", Script_Btn_R01_Jukebox00_01)]);

    public Task Script_Btn_R01_RedDoor00_00() =>
        OpenAndUse([("R01_RedDoor00_00", "Item_Mop_00", Script_Btn_R01_RedDoor00_01)]);

    public Task Script_Btn_R02_Register00_00() =>
        OpenAndUse([("R02_Register00_00", "Item_SmallKey_00", Script_Btn_R02_Register00_01)]);

    public Task Script_Btn_R02_Dispenser00_00() =>
        OpenAndUse([("R02_Dispenser00_00", "Item_Button_00", Script_Btn_R02_Dispenser00_01)]);

    public Task Script_Btn_R02_YellowDoor00_00() =>
        OpenAndUse([("R02_YellowDoor00_00", "Item_YellowCardKey_00", Script_Btn_R02_YellowDoor00_01)]);

    public Task Script_Btn_R03_WhiteDoor00_00() =>
        OpenAndUse([("R03_WhiteDoor00_00", "Item_WhiteCardKey_00", Script_Btn_R03_WhiteDoor00_01)]);

    public Task Script_Btn_R03_Table00_00() =>
        OpenAndUse([("R03_Table00_00", "Item_FrenchFries_00", Script_Btn_R03_Table00_01)]);

    public Task Script_Btn_R03_Table01_00() =>
        OpenAndUse([("R03_Table01_01", "Item_Juice_00", Script_Btn_R03_Table01_02)]);

    public Task Script_Btn_R04_Boombox00_00() =>
        OpenAndUse([("R04_Boombox00_00", "Item_Battery00_00", Script_Btn_R04_Boombox00_01)]);

    /// <summary>The battery lid lifts, and the battery selected goes in.</summary>
    public Task Script_Btn_R04_Boombox00_01() =>
        OpenAndUse([("R04_Boombox00_01", "Item_Battery00_00", Script_Btn_R04_Boombox00_02)]);

    /// <summary>A key or the lit flashlight tapped on the row of lockers goes to its own locker.</summary>
    public Task Script_Btn_R04_LockerAll00_00() =>
        OpenAndUse([
            ("R04_LockerAll00_00", "Item_LockerKey00_00", Script_Btn_R04_Locker00_01),
            ("R04_LockerAll00_00", "Item_LockerKey01_00", Script_Btn_R04_Locker01_01),
            ("R04_LockerAll00_00", "Item_Flashlight02_00", Script_Btn_R04_Locker02_01),
        ]);

    public Task Script_Btn_R04_Locker00_01() =>
        OpenAndUse([("R04_Locker00_01", "Item_LockerKey00_00", Script_Btn_R04_Locker00_02)]);

    public Task Script_Btn_R04_Locker01_01() =>
        OpenAndUse([("R04_Locker01_01", "Item_LockerKey01_00", Script_Btn_R04_Locker01_02)]);

    public Task Script_Btn_R04_Locker02_01() =>
        OpenAndUse([("R04_Locker02_01", "Item_Flashlight02_00", Script_Btn_R04_Locker02_02)]);

    public Task Script_Btn_R06_Freezer00_00() =>
        OpenAndUse([("R06_Freezer00_00", "Item_Handle_00", Script_Btn_R06_Freezer00_01)]);

    public Task Script_Btn_R06_Cow00_00() => OpenAndUse([("R06_Cow00_00", "Item_Potato_00", Btn_R06_Get_RawPotato_00)]);

    public Task Script_Btn_R06_Flyer00_00() =>
        OpenAndUse([("R06_Flyer00_00", "Item_RawPotato_00", Script_Btn_R06_Flyer00_01)]);

    /// <summary>The flashlight, or once it has lit the gap the mop, goes on to the gap under the griddle.</summary>
    public Task Script_Btn_R06_IronPlate00_00() =>
        OpenAndUse(
            IsSelected("Item_Flashlight02_00") || Is("SetFlashlight02_00") && IsSelected("Item_Mop_00")
                ? Script_Btn_R06_IronPlate00_01
                : null
        );

    public Task Script_Btn_R06_IronPlate00_01() =>
        OpenAndUse([
            ("R06_IronPlate00_01", "Item_Flashlight02_00", Script_Btn_R06_IronPlate00_02),
            ("R06_IronPlate00_02", "Item_Mop_00", Btn_R06_Get_LockerKey01_00),
        ]);
}
