/*
 * Links the wider views of the bath to the scripts that take an item in the matching close-up.
 * Each method passes OpenAndUse one or more rows of close-up, accepted item and handler. The
 * handlers sit in the other parts of this partial class, numbered one above the close-up in their
 * row, and they alone spend items, set flags and report steps, so nothing of that kind is kept
 * here. A row must name the same item its handler uses, or the tap and the close-up would
 * disagree.
 */
namespace Escape.Stages.XA00;

/// <summary>
/// A thing that takes an item takes it from the view that looks on it too: tapped there with the item, its close-up
/// opens and the item goes in at once, as a tap in the close-up would put it. Without the item, or with another, the
/// tap only opens the close-up.
/// </summary>
public sealed partial class XA00_GameObject
{
    /// <summary>
    /// The blade is kept by its handler, so it stays in the inventory after the poster is slit and
    /// can still be used on the ladle.
    /// </summary>
    public Task Script_Btn_R00_Poster00_02() =>
        OpenAndUse([("R00_Poster00_02", "Item_RazorBlade00_00", Script_Btn_R00_Poster00_03)]);

    public Task Script_Btn_R00_ShoeLocker00_02() =>
        OpenAndUse([("R00_ShoeLocker00_02", "Item_WoodenTag00_00", Script_Btn_R00_ShoeLocker00_03)]);

    public Task Script_Btn_R00_ShoeLocker01_02() =>
        OpenAndUse([("R00_ShoeLocker01_02", "Item_WoodenTag01_00", Script_Btn_R00_ShoeLocker01_03)]);

    public Task Script_Btn_R00_ShoeLocker02_02() =>
        OpenAndUse([("R00_ShoeLocker02_02", "Item_WoodenTag02_00", Script_Btn_R00_ShoeLocker02_03)]);

    public Task Script_Btn_R01_Clock00_01() =>
        OpenAndUse([("R01_Clock00_01", "Item_Screw00_00", Script_Btn_R01_Clock00_02)]);

    public Task Script_Btn_R01_ValuablesLocker00_02() =>
        OpenAndUse([("R01_ValuablesLocker00_02", "Item_CardKey00_00", Script_Btn_R01_ValuablesLocker00_03)]);

    public Task Script_Btn_R01_ValuablesLocker00_05() =>
        OpenAndUse([("R01_ValuablesLocker00_05", "Item_CardKey01_00", Script_Btn_R01_ValuablesLocker00_06)]);

    public Task Script_Btn_R01_Room02Door00_02() =>
        OpenAndUse([("R01_Room02Door00_02", "Item_Razor00_00", Script_Btn_R01_Room02Door00_03)]);

    /// <summary>
    /// A row holds one item, so the two coins need two rows. Both lead to the same handler, which
    /// looks at the selected coin again: Item_Coin00_00 earns the locker key at step 12,
    /// Item_Coin01_00 the towel at step 24.
    /// </summary>
    public Task Script_Btn_R01_Stand00_01() =>
        OpenAndUse([
            ("R01_Stand00_01", "Item_Coin00_00", Script_Btn_R01_Stand00_02),
            ("R01_Stand00_01", "Item_Coin01_00", Script_Btn_R01_Stand00_02),
        ]);

    public Task Script_Btn_R02_ChangingLocker00_02() =>
        OpenAndUse([("R02_ChangingLocker00_02", "Item_LockerKey00_00", Script_Btn_R02_ChangingLocker00_03)]);

    public Task Script_Btn_R02_ChangingLocker01_02() =>
        OpenAndUse([("R02_ChangingLocker01_02", "Item_LockerKey01_00", Script_Btn_R02_ChangingLocker01_03)]);

    public Task Script_Btn_R02_ChangingLocker02_02() =>
        OpenAndUse([("R02_ChangingLocker02_02", "Item_LockerKey02_00", Script_Btn_R02_ChangingLocker02_03)]);

    public Task Script_Btn_R02_Room04Door00_02() =>
        OpenAndUse([("R02_Room04Door00_02", "Item_Wrench00_00", Script_Btn_R02_Room04Door00_03)]);

    public Task Script_Btn_R03_ElectricFan00_01() =>
        OpenAndUse([("R03_ElectricFan00_01", "Item_Cord00_00", Script_Btn_R03_ElectricFan00_02)]);

    public Task Script_Btn_R03_Penguin00_01() =>
        OpenAndUse([("R03_Penguin00_01", "Item_Snorkel00_00", Script_Btn_R03_Penguin00_02)]);

    public Task Script_Btn_R04_BathBox00_02() =>
        OpenAndUse([("R04_BathBox00_02", "Item_Case01_00", Script_Btn_R04_BathBox00_03)]);

    public Task Script_Btn_R04_Room07Door00_02() =>
        OpenAndUse([("R04_Room07Door00_02", "Item_LadleKey00_00", Script_Btn_R04_Room07Door00_03)]);

    public Task Script_Btn_R05_Room06Door00_02() =>
        OpenAndUse([("R05_Room06Door00_02", "Item_SaunaKey00_00", Script_Btn_R05_Room06Door00_03)]);

    public Task Script_Btn_R06_Mat00_01() => OpenAndUse([("R06_Mat00_01", "Item_Towel01_00", Script_Btn_R06_Mat00_02)]);

    public Task Script_Btn_R06_SaunaBox00_01() =>
        OpenAndUse([("R06_SaunaBox00_01", "Item_Dall00_00", Script_Btn_R06_SaunaBox00_02)]);

    /// <summary>
    /// The rows name different close-ups because the boiler changes between its two items. The
    /// key's handler replaces the view with R07_Boiler00_03, and it is from that view that the
    /// valve is put on.
    /// </summary>
    public Task Script_Btn_R07_Boiler00_02() =>
        OpenAndUse([
            ("R07_Boiler00_02", "Item_BoilerKey00_00", Script_Btn_R07_Boiler00_03),
            ("R07_Boiler00_03", "Item_Valve00_00", Script_Btn_R07_Boiler00_04),
        ]);

    public Task Script_Btn_R07_Chair00_01() =>
        OpenAndUse([("R07_Chair00_01", "Item_Juice00_00", Script_Btn_R07_Chair00_02)]);

    public Task Script_Btn_R07_Lantern00_02() =>
        OpenAndUse([("R07_Lantern00_02", "Item_Hanafuda00_00", Script_Btn_R07_Lantern00_03)]);

    /// <summary>
    /// The ladle key is still held here because the glass door's handler uses it with UseAndKeep;
    /// this handler calls Use under a second flag, Set_Item_LadleKey00_01.
    /// </summary>
    public Task Script_Btn_R07_OpenAirBath00_01() =>
        OpenAndUse([("R07_OpenAirBath00_01", "Item_LadleKey00_00", Script_Btn_R07_OpenAirBath00_02)]);
}
