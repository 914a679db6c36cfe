/*
 * Lets the button on a thing's wider view do the work of the button inside its close-up. Each
 * method hands OpenAndUse one or more entries of a view, an item and the handler in the other half
 * of this class that uses the item. The view is the state in which the item is still wanted, not
 * the one that follows, so an entry must change together with its handler and the set's view
 * names.
 */
namespace Escape.Stages.VZ;

/// <summary>A thing that takes an item takes it from the view that looks on it too, as its close-up opens.</summary>
public sealed partial class VZ_GameManager
{
    public Task Btn_R00_YellowBox00_01() =>
        OpenAndUse([("R00_YellowBox00_01", "Item_YellowKey_00", Btn_R00_YellowBox00_02)]);

    public Task Btn_R02_GreenBox00_01() =>
        OpenAndUse([("R02_GreenBox00_01", "Item_GreenKey_00", Btn_R02_GreenBox00_02)]);

    /// <summary>
    /// The box takes two items at different stages: the key while it is shut (_01), the loupe once
    /// the key has turned (_02).
    /// </summary>
    public Task Btn_R03_BlueBox00_01() =>
        OpenAndUse([
            ("R03_BlueBox00_01", "Item_BlueKey_00", Btn_R03_BlueBox00_02),
            ("R03_BlueBox00_02", "Item_Loupe_00", Btn_R03_BlueBox00_03),
        ]);

    public Task Btn_R01_RedBox00_01() => OpenAndUse([("R01_RedBox00_01", "Item_RedKey_00", Btn_R01_RedBox00_02)]);

    public Task Btn_R03_Diary00_01() => OpenAndUse([("R03_Diary00_01", "Item_SmallKey_00", Btn_R03_Diary00_02)]);

    public Task Btn_R02_Bank00_01() =>
        OpenAndUse([
            ("R02_Bank00_01", "Item_Coin00_00", Btn_R02_Bank00_02),
            ("R02_Bank00_03", "Item_Coin01_00", Btn_R02_Bank00_04),
        ]);

    public Task Btn_R03_CrayonBox00_01() =>
        OpenAndUse([("R03_CrayonBox00_01", "Item_Crayon_00", Btn_R03_CrayonBox00_02)]);

    public Task Btn_R03_DiceBox00_01() => OpenAndUse([("R03_DiceBox00_01", "Item_Dice_00", Btn_R03_DiceBox00_02)]);

    public Task Btn_R02_PictureFrames00_00() =>
        OpenAndUse([("R02_PictureFrames00_00", "Item_Photo_00", Btn_R02_PictureFrames00_01)]);

    /// <summary>
    /// All three entries share a view and a handler, because Btn_R02_Panda00_01 itself tries each
    /// of the three items.
    /// </summary>
    public Task Btn_R02_Panda00_00() =>
        OpenAndUse([
            ("R02_Panda00_00", "Item_BambooGrass00_00", Btn_R02_Panda00_01),
            ("R02_Panda00_00", "Item_BambooGrass01_00", Btn_R02_Panda00_01),
            ("R02_Panda00_00", "Item_Sunglasses_00", Btn_R02_Panda00_01),
        ]);

    public Task Btn_R00_Parcel00_00() => OpenAndUse([("R00_Parcel00_00", "Item_Scissors_00", Btn_R00_Parcel00_01)]);

    public Task Btn_R01_Vase00_00() => OpenAndUse([("R01_Vase00_00", "Item_StringMagnet_00", Btn_R01_Get_SunGlass)]);

    public Task Btn_R00_Clock03_01() => OpenAndUse([("R00_Clock03_01", "Item_Battery_00", Btn_R00_Clock03_02)]);

    public Task Btn_R01_SketchBook00_01() =>
        OpenAndUse([("R01_SketchBook00_01", "Item_Thumbtack_00", Btn_R01_SketchBook00_02)]);
}
