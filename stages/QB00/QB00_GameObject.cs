/*
 * Sets out the frame of the stage: the flags that it remembers, the items that can be picked up,
 * the items that can be turned or combined, and the locks with their answers. Picking up an item
 * or opening a lock gives the player what the scripts in the rest of the class ask for, and those
 * scripts set flags and show new views in return. Steps number the way through the story, from 1
 * for the mushroom to 37 for the last key.
 */
namespace Escape.Stages.QB00;

/// <summary>The story of the log house: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QB00_GameObject : StageController
{
    /// <summary>
    /// The flags are plain strings, repeated where the scripts and locks set or read them, so a
    /// name must be changed in all those places together. Names starting with Set_ mostly record a
    /// used item; isMachine, Box00 and the like belong to locks.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Mushroom_00",
            "isCabinet01OK",
            "Set_Plate00_00",
            "Set_Plate01_00",
            "Set_AllPlate_00",
            "Box00",
            "Set_Pliers_00",
            "Set_Stick_00",
            "Set_ColorKey00_00",
            "Shelf00",
            "Set_WireNeedlenosePliers_00",
            "Set_BentWire_00",
            "Set_Match_00",
            "Set_CinnamonRoll_00",
            "Set_Handle_00",
            "Set_Stick_01",
            "Set_ColorKey01_00",
            "checkShelf01",
            "Set_Magnet_00",
            "Set_Cassotte00_00",
            "Set_Cassotte01_00",
            "Set_WaterCassotte00_00",
            "Set_Stick_02",
            "Set_SaunaKey_00",
            "VihitaCount_00",
            "Set_Ball_00",
            "Set_ColorKey02_00",
            "Shelf02",
            "Set_Lever_00",
            "isMachine",
            "Set_WaterCassotte01_00",
            "Set_ColorKey03_00",
            "checkShelf03",
            "Set_Battery_00",
            "Bear00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "R01_ShelfAll00_00", "Room02"];

    public Task Btn_R02_Get_Mushroom_00() => PickUp("Item_Mushroom_00", step: 1);

    /// <summary>
    /// The two plates can be found in either order, and whichever comes second records step 4.
    /// Taking Plate01 first records step 3, while taking Plate00 first records none.
    /// </summary>
    public Task Btn_R01_Get_Plate00_00() => PickUp("Item_Plate00_00", step: Is("Item_Plate01_00") ? 4 : null);

    public Task Btn_R01_Get_Plate01_00() => PickUp("Item_Plate01_00", step: Is("Item_Plate00_00") ? 4 : 3);

    public Task Btn_R03_Get_Pliers_00() => PickUp("Item_Pliers_00", step: 6);

    public Task Btn_R00_Get_Stick_00() => PickUp("Item_Stick_00", step: 7);

    public Task Btn_R01_Get_NeedlenosePliers_00() => PickUp("Item_NeedlenosePliers_00", step: 10);

    /// <summary>
    /// Magnet and match form a pair: the first one found records no step, the second records 12.
    /// </summary>
    public Task Btn_R01_Get_Magnet_00() => PickUp("Item_Magnet_00", step: Is("Item_Match_00") ? 12 : null);

    public Task Btn_R01_Get_Match_00() => PickUp("Item_Match_00", step: Is("Item_Magnet_00") ? 12 : null);

    public Task Btn_R01_Get_ColorKey01_00() => PickUp("Item_ColorKey01_00", step: 17);

    public Task Btn_R01_Get_Cassotte00_00() => PickUp("Item_Cassotte00_00", step: 20);

    public Task Btn_R05_Get_Ball_00() => PickUp("Item_Ball_00", step: 25);

    public Task Btn_R01_Get_Lever_00() => PickUp("Item_Lever_00", step: 28);

    public Task Btn_R05_Get_ColorKey03_00() => PickUp("Item_ColorKey03_00", step: 33);

    public Task Btn_R01_Get_Battery_00() => PickUp("Item_Battery_00", step: 35);

    public Task Btn_R03_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 37);

    /// <summary>
    /// Turning swaps the stick between its two sides. The back, Item_Stick_01, shows the name for
    /// Shelf00, while the scripts that use the stick ask for Item_Stick_00.
    /// </summary>
    public Task Btn_Item_Stick_00() => TurnItem("Item_Stick_01");

    public Task Btn_Item_Stick_01() => TurnItem("Item_Stick_00");

    /// <summary>
    /// Each tool names the other as the item that has to be selected, so tapping either one while
    /// holding the other bends the wire.
    /// </summary>
    public Task Btn_Item_NeedlenosePliers_00() => BendWire(selected: "Item_Wire_00");

    public Task Btn_Item_Wire_00() => BendWire(selected: "Item_NeedlenosePliers_00");

    /// <summary>
    /// Ties each answer to the flag that its lock sets and to what follows. Most open straight to a
    /// new view through OpensTo; the machine runs nextMachine00 instead, because the drum has to be
    /// seen rising first, and that method records its own step.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new SwapBoard(QB00_Answers.Cabinet01, "isCabinet01OK", OpensTo("R01_Cabinet01_02", .6, 1.2))
            {
                PressSound = "Oku01",
            },
            new SequenceLock(QB00_Answers.Box00, "Box00", OpensTo("R03_Box00_02", .6, .4)),
            new DialLock(QB00_Answers.Shelf00, "Shelf00", OpensTo("R01_Shelf00_03", .6, 1)),
            new DialLock(QB00_Answers.Shelf01, "checkShelf01", OpensTo("R01_Shelf01_03", .6, 1, step: 19)),
            new SequenceLock(QB00_Answers.Shelf02, "Shelf02", OpensTo("R01_Shelf02_03", .6, .4)),
            new DialLock(QB00_Answers.Shelf03, "checkShelf03", OpensTo("R01_Shelf03_03", .6, 1)),
            new OnceEachLock(QB00_Answers.Machine, "isMachine", nextMachine00) { PressSound = "bookclose1" },
            new SequenceLock(QB00_Answers.Bear00, "Bear00", OpensTo("R03_Bear00_03", .6, .4)),
        ];

    /// <summary>The pliers bend the wire, whichever of the two is held to the other.</summary>
    Task BendWire(string selected) =>
        UseAndKeep(
            selected,
            "Set_WireNeedlenosePliers_00",
            async () =>
            {
                await Frame("Movie_Wire00_00", 1.6);
                // UseAndKeep leaves the selected item in place, whichever it was, so both wire and
                // pliers are removed here before the bent wire is given.
                delItem("Item_Wire_00", "Item_NeedlenosePliers_00");
                Reward("Item_BentWire_00", step: 11);
            }
        );
}
