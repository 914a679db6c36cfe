namespace Escape.Stages.VV;

/// <summary>
/// A thing seen from a room or a wall takes its item there too: the close-up opens, and the item held to it goes in at
/// once, as it would have in the close-up itself.
/// </summary>
public sealed partial class VV_GameObject
{
    public Task Btn_R00_DogHouse00_00() =>
        OpenAndUse([("R00_DogHouse00_00", "Item_SweetPotato_00", Btn_R00_DogHouse00_01)]);

    public Task Btn_R01_TeahouseDoor00_00() =>
        OpenAndUse([("R01_TeahouseDoor00_00", "Item_NeedleNosePliers_00", Btn_R01_TeahouseDoor00_01)]);

    public Task Btn_R01_TeahouseDoor00_01() =>
        OpenAndUse([("R01_TeahouseDoor00_01", "Item_NeedleNosePliers_00", Script_Btn_R01_TeahouseDoor00_02)]);

    public Task Btn_R01_PostBox00_00() =>
        OpenAndUse([("R01_PostBox00_00", "Item_SmallKey_00", Script_Btn_R01_PostBox00_01)]);

    public Task Btn_R01_Cabinet00_00() =>
        OpenAndUse([("R01_Cabinet00_00", "Item_Cat_00", Script_Btn_R01_Cabinet00_01)]);

    /// <summary>A plate key held to the hanging cupboard goes to the door whose slot has its shape.</summary>
    public Task Btn_R01_ShelfAll00_00() =>
        OpenAndUse([
            ("R01_ShelfAll00_00", "Item_PlateKey00_00", Btn_R01_Shelf00_01),
            ("R01_ShelfAll00_00", "Item_PlateKey01_00", Btn_R01_Shelf01_01),
            ("R01_ShelfAll00_00", "Item_PlateKey02_00", Btn_R01_Shelf02_01),
        ]);

    public Task Btn_R01_Shelf00_01() =>
        OpenAndUse([("R01_Shelf00_01", "Item_PlateKey00_00", Script_Btn_R01_Shelf00_02)]);

    public Task Btn_R01_Shelf01_01() =>
        OpenAndUse([("R01_Shelf01_01", "Item_PlateKey01_00", Script_Btn_R01_Shelf01_02)]);

    public Task Btn_R01_Shelf02_01() =>
        OpenAndUse([("R01_Shelf02_01", "Item_PlateKey02_00", Script_Btn_R01_Shelf02_02)]);

    public Task Btn_R02_Vase00_00() => OpenAndUse([("R02_Vase00_00", "Item_Wire_01", Btn_R02_Vase00_01)]);

    public Task Btn_R02_HearthDoor00_00() =>
        OpenAndUse([("R02_HearthDoor00_00", "Item_Hatchet_00", Script_Btn_R02_HearthDoor00_01)]);

    public Task Btn_R02_GardenDoor00_00() =>
        OpenAndUse([("R02_GardenDoor00_00", "Item_SomewhereKey_00", Script_Btn_R02_GardenDoor00_01)]);

    public Task Btn_R03_StoneMill00_00() =>
        OpenAndUse([("R03_StoneMill00_00", "Item_Bamboo00_00", Script_Btn_R03_StoneMill00_01)]);

    public Task Btn_R03_Stove00_00() => OpenAndUse([("R03_Stove00_00", "Item_Tongs_00", Script_Btn_R03_Stove00_01)]);

    /// <summary>Whatever the hearth waits for next goes in from the room: charcoal, bamboo, the pot, then the bowl.</summary>
    public Task Btn_R04_Hearth00_00() =>
        OpenAndUse([
            ("R04_Hearth00_00", "Item_Tongs_01", Script_Btn_R04_Hearth00_01),
            ("R04_Hearth00_01", "Item_Bamboo01_00", Script_Btn_R04_Hearth00_02),
            ("R04_Hearth00_02", "Item_Pot_01", Script_Btn_R04_Hearth00_03),
            ("R04_Hearth00_03", "Item_Cup_00", Btn_R04_Hearth00_04),
        ]);

    public Task Btn_R04_Box01_00() => OpenAndUse([("R04_Box01_00", "Item_CherryBlossom_00", Script_Btn_R04_Box01_01)]);

    public Task Btn_R05_Mouse00_00() => OpenAndUse([("R05_Mouse00_00", "Item_Cup_02", Script_Btn_R05_Mouse00_01)]);
}
