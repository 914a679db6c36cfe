namespace Escape.Stages.VH00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Where the thing lies two
/// close-ups deep (the stove's pan, the cardboard box's tape), each view on the way passes the item on. Without the
/// item, or with another, the tap only opens the close-up.
/// </summary>
public sealed partial class VH00_GameObject
{
    public Task Script_Btn_R00_Toaster00_01() =>
        OpenAndUse([("R00_Toaster00_01", "Item_Bread00_00", Script_Btn_R00_Toaster00_03)]);

    public Task Script_Btn_R00_Mixer00_01() =>
        OpenAndUse([
            ("R00_Mixer00_01", "Item_ChoppedCarrot00_00", Script_Btn_R00_Mixer00_02),
            ("R00_Mixer00_03", "Item_Cup00_00", Script_Btn_R00_Mixer00_04),
        ]);

    public Task Script_Btn_R01_Table00_01() =>
        OpenAndUse([
            ("R01_Table00_01", "Item_BakedBread00_00", Script_Btn_R01_Table00_02),
            ("R01_Table00_02", "Item_Juice00_00", Script_Btn_R01_Table00_03),
            ("R01_Table00_03", "Item_Butter00_00", Script_Btn_R01_Table00_04),
            ("R01_Table00_04", "Item_Jam00_00", Script_Btn_R01_Table00_05),
        ]);

    public Task Script_Btn_R02_Kitchen00_01() =>
        OpenAndUse([
            ("R02_Kitchen00_01", "Item_Carrot00_00", Script_Btn_R02_Kitchen00_02),
            ("R02_Kitchen00_01", "Item_Orange00_00", Script_Btn_R02_Kitchen00_02),
        ]);

    public Task Script_Btn_R02_Stove00_01() =>
        OpenAndUse([
            ("R02_Stove00_01", "Item_ChoppedOrange00_00", Script_Btn_R02_Stove00_02),
            ("R02_Stove00_01", "Item_Sugar00_00", Script_Btn_R02_Stove00_02),
            ("R02_Stove00_01", "Item_Bottle00_00", Script_Btn_R02_Stove00_02),
        ]);

    public Task Script_Btn_R02_Stove00_02() =>
        OpenAndUse([
            ("R02_Stove00_02", "Item_ChoppedOrange00_00", Script_Btn_R02_Stove00_03),
            ("R02_Stove00_03", "Item_Sugar00_00", Script_Btn_R02_Stove00_04),
            ("R02_Stove00_04", "Item_Bottle00_00", Script_Btn_R02_Stove00_05),
        ]);

    public Task Script_Btn_R03_Refrigerator00_01() =>
        OpenAndUse([("R03_Refrigerator00_01", "Item_NumPanel00_00", Script_Btn_R03_Refrigerator00_02)]);

    public Task Script_Btn_R03_CardBoard00_01() =>
        OpenAndUse([("R03_CardBoard00_01", "Item_Cutter00_00", Script_Btn_R03_CardBoard00_02)]);

    public Task Script_Btn_R03_CardBoard00_02() =>
        OpenAndUse([("R03_CardBoard00_02", "Item_Cutter00_00", Script_Btn_R03_CardBoard00_03)]);
}
