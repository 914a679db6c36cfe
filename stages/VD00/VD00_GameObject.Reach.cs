namespace Escape.Stages.VD00;

/// <summary>
/// A thing that takes an item takes it from the view that looks on it too: tapped there with the item, its close-up
/// opens and the item goes in at once, as a tap on the thing in the close-up would put it. Without the item, or with
/// another, the tap only opens the close-up.
/// </summary>
public sealed partial class VD00_GameObject
{
    public Task Script_Btn_R00_Box00_00() =>
        OpenAndUse([
            ("R00_Box00_00", "Item_Jewel00_00", Script_Btn_R00_Box00_01),
            ("R00_Box00_00", "Item_Jewel01_00", Script_Btn_R00_Box00_01),
        ]);

    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    public Task Script_Btn_R00_Pinwheel00_00() =>
        OpenAndUse([("R00_Pinwheel00_00", "Item_Pinwheel_00", Script_Btn_R00_Pinwheel00_01)]);

    public Task Script_Btn_R01_Cushion01_00() =>
        OpenAndUse([("R01_Cushion01_00", "Item_Chikuwa00_00", Script_Btn_R01_Cushion01_01)]);

    public Task Script_Btn_R01_Cushion01_02() =>
        OpenAndUse([("R01_Cushion01_02", "Item_Coin_00", Script_Btn_R01_Cushion01_03)]);

    public Task Script_Btn_R01_Hearth00_00() =>
        OpenAndUse([
            ("R01_Hearth00_01", "Item_Paper01_00", Script_Btn_R01_Hearth00_02),
            ("R01_Hearth00_02", "Item_Flint_00", Script_Btn_R01_Hearth00_03),
            ("R01_Hearth00_03", "Item_Candle_00", Btn_R01_MovieHearth00_00),
        ]);

    public Task Script_Btn_R01_Shelf00_01() =>
        OpenAndUse([("R01_Shelf00_01", "Item_NinjaStar00_00", Script_Btn_R01_Shelf00_02)]);

    public Task Script_Btn_R01_Shelf01_01() =>
        OpenAndUse([("R01_Shelf01_01", "Item_NinjaStar01_00", Script_Btn_R01_Shelf01_02)]);

    public Task Script_Btn_R01_Shelf02_01() =>
        OpenAndUse([("R01_Shelf02_01", "Item_NinjaStar02_00", Script_Btn_R01_Shelf02_02)]);

    public Task Script_Btn_R02_Tree00_00() =>
        OpenAndUse([
            ("R02_Tree00_00", "Item_Sickle00_00", Script_Btn_R02_Tree00_01),
            ("R02_Tree00_01", "Item_Plate00_00", Script_Btn_R02_Tree00_02),
            ("R02_Tree00_01", "Item_Plate01_00", Script_Btn_R02_Tree00_02),
        ]);

    public Task Script_Btn_R02_Window00_00() =>
        OpenAndUse([("R02_Window00_00", "Item_Hook_00", Script_Btn_R02_Window00_01)]);

    public Task Script_Btn_R02_Doghouse00_00() =>
        OpenAndUse([("R02_Doghouse00_00", "Item_Chikuwa01_00", Btn_R02_Doghouse00_SetChikuwa01)]);

    public Task Script_Btn_R03_Candlestick00_00() =>
        OpenAndUse([("R03_Candlestick00_00", "Item_LitCandle_00", Script_Btn_R03_Candlestick00_01)]);

    public Task Script_Btn_R03_Hole00_01() =>
        OpenAndUse([("R03_Hole00_01", "Item_SmallKey_00", Script_Btn_R03_Hole00_02)]);

    public Task Script_Btn_R04_Scroll00_01() =>
        OpenAndUse([("R04_Scroll00_01", "Item_Sai_00", Script_Btn_R04_Scroll00_02)]);
}
