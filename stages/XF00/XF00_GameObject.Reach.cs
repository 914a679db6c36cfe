namespace Escape.Stages.XF00;

/// <summary>
/// A thing that takes an item takes it from the view that looks on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Where the thing lies two
/// close-ups deep (a door's plate hollow, the piano's keyhole, the cage's axle, the camera's bay, the space under the
/// cake), each view on the way passes the item on. Without the item, or with another, the tap only opens the close-up.
/// </summary>
public sealed partial class XF00_GameObject
{
    public Task Script_Btn_R00_Board00_01() =>
        OpenAndUse([("R00_Board00_01", "Item_Bottle00_00", Script_Btn_R00_Board00_02)]);

    public Task Script_Btn_R00_Chandelier00_01() =>
        OpenAndUse([("R00_Chandelier00_01", "Item_Umbrella00_00", Script_Btn_R00_Chandelier00_02)]);

    public Task Script_Btn_R00_Note00_01() =>
        OpenAndUse([("R00_Note00_01", "Item_Ink00_00", Script_Btn_R00_Note00_02)]);

    public Task Script_Btn_R00_Shelf00_02() =>
        OpenAndUse([("R00_Shelf00_02", "Item_Card00_00", Script_Btn_R00_Shelf00_03)]);

    public Task Script_Btn_R00_Shelf01_02() =>
        OpenAndUse([("R00_Shelf01_02", "Item_Card01_00", Script_Btn_R00_Shelf01_03)]);

    public Task Script_Btn_R00_Shelf02_02() =>
        OpenAndUse([("R00_Shelf02_02", "Item_Card02_00", Script_Btn_R00_Shelf02_03)]);

    public Task Script_Btn_R00_Shelf03_02() =>
        OpenAndUse([("R00_Shelf03_02", "Item_Card03_00", Script_Btn_R00_Shelf03_03)]);

    public Task Script_Btn_R01_Dog00_01() =>
        OpenAndUse([
            ("R01_Dog00_01", "Item_CloakroomBill00_00", Script_Btn_R01_Dog00_02),
            ("R01_Dog00_02", "Item_CloakroomBill01_00", Script_Btn_R01_Dog00_03),
        ]);

    public Task Script_Btn_R01_Machine00_01() =>
        OpenAndUse([("R01_Machine00_01", "Item_Coin00_00", Script_Btn_R01_Machine00_02)]);

    public Task Script_Btn_R01_Rom02Door00_01() =>
        OpenAndUse([("R01_Rom02Door00_01", "Item_Plate00_00", Script_Btn_R01_Rom02Door00_02)]);

    public Task Script_Btn_R01_Rom02Door00_02() =>
        OpenAndUse([("R01_Rom02Door00_02", "Item_Plate00_00", Script_Btn_R01_Rom02Door00_03)]);

    public Task Script_Btn_R01_Rom04Door00_01() =>
        OpenAndUse([("R01_Rom04Door00_01", "Item_Plate01_00", Script_Btn_R01_Rom04Door00_02)]);

    public Task Script_Btn_R01_Rom04Door00_02() =>
        OpenAndUse([("R01_Rom04Door00_02", "Item_Plate01_00", Script_Btn_R01_Rom04Door00_03)]);

    public Task Script_Btn_R02_WeddingCake00_01() =>
        OpenAndUse([("R02_WeddingCake00_01", "Item_Flashlight00_00", Script_Btn_R02_WeddingCake00_02)]);

    public Task Script_Btn_R02_WeddingCake00_02() =>
        OpenAndUse([("R02_WeddingCake00_02", "Item_Flashlight00_00", Script_Btn_R02_WeddingCake00_03)]);

    public Task Script_Btn_R02_Stand00_01() =>
        OpenAndUse([
            ("R02_Stand00_01", "Item_StuffedBear00_00", Script_Btn_R02_Stand00_02),
            ("R02_Stand00_02", "Item_Handle01_00", Script_Btn_R02_Stand00_03),
        ]);

    public Task Script_Btn_R02_Candle00_01() =>
        OpenAndUse([("R02_Candle00_01", "Item_LitCandleTorch00_00", Script_Btn_R02_Candle00_02)]);

    public Task Script_Btn_R03_Projector00_01() =>
        OpenAndUse([("R03_Projector00_01", "Item_Umbrella00_00", Script_Btn_R03_Projector00_02)]);

    public Task Script_Btn_R03_BingoCard00_01() =>
        OpenAndUse([("R03_BingoCard00_01", "Item_Flashlight00_00", Script_Btn_R03_BingoCard00_02)]);

    public Task Script_Btn_R03_Album00_01() =>
        OpenAndUse([("R03_Album00_01", "Item_Photograph00_00", Script_Btn_R03_Album00_02)]);

    public Task Script_Btn_R04_Piano00_01() =>
        OpenAndUse([("R04_Piano00_01", "Item_SmallKey00_00", Script_Btn_R04_Piano00_02)]);

    public Task Script_Btn_R04_Piano00_02() =>
        OpenAndUse([("R04_Piano00_02", "Item_SmallKey00_00", Script_Btn_R04_Piano00_03)]);

    public Task Script_Btn_R04_BingoMachine00_01() =>
        OpenAndUse([("R04_BingoMachine00_01", "Item_Handle00_00", Script_Btn_R04_BingoMachine00_02)]);

    public Task Script_Btn_R04_BingoMachine00_02() =>
        OpenAndUse([("R04_BingoMachine00_02", "Item_Handle00_00", Script_Btn_R04_BingoMachine00_03)]);

    public Task Script_Btn_R04_PolaroidCamera00_01() =>
        OpenAndUse([("R04_PolaroidCamera00_01", "Item_Battery00_00", Script_Btn_R04_PolaroidCamera00_02)]);

    public Task Script_Btn_R04_PolaroidCamera00_02() =>
        OpenAndUse([("R04_PolaroidCamera00_02", "Item_Battery00_00", Script_Btn_R04_PolaroidCamera00_03)]);

    public Task Script_Btn_R05_RingPillow00_01() =>
        OpenAndUse([("R05_RingPillow00_01", "Item_TwoRings00_00", Script_Btn_R05_RingPillow00_02)]);

    public Task Script_Btn_R05_Box00_01() =>
        OpenAndUse([("R05_Box00_01", "Item_BirdObject00_00", Script_Btn_R05_Box00_02)]);
}
