namespace Escape.Stages.QP00;

/// <summary>
/// An item held over a thing in the view above the thing's own close-up goes in there as it would in the close-up:
/// the button opens the close-up and, with the item that fits selected, uses it at once.
/// </summary>
public sealed partial class QP00_GameObject
{
    public Task Btn_R00_Target00_02() =>
        OpenAndUse([("R00_Target00_02", "Item_Wrench00_00", Script_Btn_R00_Target00_03)]);

    public Task Btn_R00_CoffeeMill00_02() =>
        OpenAndUse([("R00_CoffeeMill00_02", "Item_Coffeebeans00_00", Script_Btn_R00_CoffeeMill00_03)]);

    public Task Btn_R01_FirePit00_02() =>
        OpenAndUse([("R01_FirePit00_02", "Item_Match00_00", Script_Btn_R01_FirePit00_03)]);

    public Task Btn_R01_Room02Door00_02() =>
        OpenAndUse([("R01_Room02Door00_02", "Item_TagKey00_00", Script_Btn_R01_Room02Door00_03)]);

    public Task Btn_R01_Room03Door00_02() =>
        OpenAndUse([("R01_Room03Door00_02", "Item_TagKey01_00", Script_Btn_R01_Room03Door00_03)]);

    public Task Btn_R01_Room04Door00_02() =>
        OpenAndUse([("R01_Room04Door00_02", "Item_TagKey02_00", Script_Btn_R01_Room04Door00_03)]);

    public Task Btn_R02_Dog00_01() => OpenAndUse([("R02_Dog00_01", "Item_Marshmallow00_00", Script_Btn_R02_Dog00_02)]);

    public Task Btn_R03_Dog01_01() => OpenAndUse([("R03_Dog01_01", "Item_Marshmallow01_00", Script_Btn_R03_Dog01_02)]);

    public Task Btn_R04_Dog02_01() => OpenAndUse([("R04_Dog02_01", "Item_Marshmallow02_00", Script_Btn_R04_Dog02_02)]);

    /// <summary>The powder goes into the empty basket, then the hot water onto the powder.</summary>
    public Task Btn_R02_CoffeePot00_01() =>
        OpenAndUse([
            ("R02_CoffeePot00_01", "Item_Coffeepowder00_00", Script_Btn_R02_CoffeePot00_02),
            ("R02_CoffeePot00_02", "Item_MestinWithHotwater00_00", Script_Btn_R02_CoffeePot00_03),
        ]);
}
