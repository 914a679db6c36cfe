/*
 * Handles the taps that pick up an item, put a held item to use in the scene, or turn one item
 * into another. Each handler names its item, view and step and leaves the work to PickUp, Place or
 * Exchange. The step numbers form one sequence with those passed to Step and Reward by the class's
 * animated actions, so a number changed here has to fit between its neighbours there.
 */
namespace Escape.Stages.XD00;

public sealed partial class XD00_GameObject
{
    /// <summary>
    /// Step 1 precedes step 2, where these scissors free the umbrella from its stand.
    /// </summary>
    public Task Btn_R00_Get_Scissors00_00() => PickUp("Item_Scissors00_00", step: 1);

    public Task Btn_R01_Get_Cookie00_00() => PickUp("Item_Cookie00_00", step: 5);

    public Task Btn_R02_Get_Battery00_00() => PickUp("Item_Battery00_00", step: 8);

    public Task Btn_R03_Get_TulipPlate00_00() => PickUp("Item_TulipPlate00_00", step: 10);

    public Task Btn_R03_Get_FountainPen00_00() => PickUp("Item_FountainPen00_00", step: 12);

    public Task Btn_Item_Get_Paper00_00() => PickUp("Item_Paper00_00", step: 13);

    public Task Btn_R00_Get_SmallFork00_00() => PickUp("Item_SmallFork00_00", step: 16);

    public Task Btn_R04_Get_TulipPlate01_00() => PickUp("Item_TulipPlate01_00", step: 19);

    public Task Btn_R03_Get_InkConverter00_00() => PickUp("Item_InkConverter00_00", step: 21);

    public Task Btn_R01_Get_BookMatch00_00() => PickUp("Item_BookMatch00_00", step: 24);

    public Task Btn_R00_Get_BigFork00_00() => PickUp("Item_BigFork00_00", step: 29);

    public Task Btn_R05_Get_TulipPlate02_00() => PickUp("Item_TulipPlate02_00", step: 33);

    public Task Btn_R03_Get_Cookie01_00() => PickUp("Item_Cookie01_00", step: 35);

    public Task Btn_R00_Get_NameTag00_00() => PickUp("Item_NameTag00_00", step: 38);

    public Task Btn_R03_Get_Envelope00_00() => PickUp("Item_Envelope00_00", step: 42);

    /// <summary>The pen's barrel unscrews, and the pen is an open pen from then on.</summary>
    public Task Btn_Item_Get_FountainPen01_00() =>
        Is("Item_FountainPen01_00") ? Done : Exchange(["Item_FountainPen00_00"], "Item_FountainPen01_00");

    /// <summary>The card slides out of the name tag's holder.</summary>
    public Task Btn_Item_Get_NameTag01_00() =>
        Is("Item_NameTag01_00") ? Done : Exchange(["Item_NameTag00_00"], "Item_NameTag01_00", step: 39);

    /// <summary>
    /// The handle comes from the dog's first trade at step 6, so this placement follows as step 7.
    /// </summary>
    public Task Script_Btn_R01_Room02Door00_03() =>
        Place(
            "Item_Handle00_00",
            "Set_Item_Handle00_00",
            "R01_Room02Door00_03",
            "sei_ge_magnet02",
            step: 7,
            then: Clip.OpenDoor,
            depth: 2
        );

    public Task Script_Btn_R03_Clock00_03() =>
        Place("Item_Battery00_00", "Set_Item_Battery00_00", "R03_Clock00_03", "electricity_switch1", step: 9, depth: 2);

    public Task Script_Btn_R03_Shelf00_03() => Shelve(0, step: 11);

    public Task Script_Btn_R03_Shelf01_03() => Shelve(1, step: 20);

    public Task Script_Btn_R03_Shelf02_03() => Shelve(2, step: 34);

    public Task Script_Btn_R03_Shelf03_03() => Shelve(3, step: 41);

    /// <summary>
    /// Takes the cut paper, which exists only after the scissors turn Item_Paper00_00 into
    /// Item_Paper01_00 at step 14.
    /// </summary>
    public Task Script_Btn_R00_Box00_03() =>
        Place("Item_Paper01_00", "Set_Item_Paper01_00", "R00_Box00_03", step: 15, depth: 2);

    public Task Script_Btn_R03_Room04Door00_03() =>
        Place(
            "Item_SmallFork00_00",
            "Set_Item_SmallFork00_00",
            "R03_Room04Door00_03",
            "electricity_switch1",
            step: 17,
            then: "Kachi",
            depth: 2
        );

    public Task Script_Btn_R03_Room05Door00_03() =>
        Place(
            "Item_BigFork00_00",
            "Set_Item_BigFork00_00",
            "R03_Room05Door00_03",
            "electricity_switch1",
            step: 30,
            then: "Kachi",
            depth: 2
        );

    public Task Script_Btn_R02_RecordPlayer00_02() =>
        Place("Item_Record00_00", "Set_Item_Record00_00", "R02_RecordPlayer00_02", "Kachi", step: 44, then: "kachako");

    /// <summary>
    /// One number picks plate, flag and view together, so a plate fits only the shelf of its own
    /// number.
    /// </summary>
    Task Shelve(int shelf, int step)
    {
        // The 00 format pads to two digits: shelf 2 gives Item_TulipPlate02_00,
        // Set_Item_TulipPlate02_00 and R03_Shelf02_03.
        var plate = $"Item_TulipPlate{shelf:00}_00";
        return Place(plate, $"Set_{plate}", $"R03_Shelf{shelf:00}_03", "electricity_switch1", step);
    }

    /// <summary>
    /// Callers test Is(made) first, so a second tap does not swap again. The pen passes no step, so
    /// Step receives null; the name tag passes 39.
    /// </summary>
    Task Exchange(string[] spent, string made, int? step = null)
    {
        Inventory.closeItemPanel();
        delItem(spent);
        Step(step);
        // The new item is given before the panel opens on it, so the panel shows something the
        // player already holds.
        getItem(made);
        Inventory.visibleItemPanel(made);
        return Done;
    }
}
