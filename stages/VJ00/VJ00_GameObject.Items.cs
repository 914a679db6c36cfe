/*
 * Answers the presses that pick an item up, fit it into its place or turn it over in its picture.
 * Plain presses go straight to PickUp, Fit or TurnItem. Where two things can be done in either
 * order, the handler looks at the other one's flag to choose its step number. Fitting sets a Set_
 * flag named after the item, which later handlers can test.
 */
namespace Escape.Stages.VJ00;

public sealed partial class VJ00_GameObject
{
    public Task Btn_R00_Get_Battery00_00() => PickUp("Item_Battery00_00", step: 1);

    public Task Btn_R01_Get_Chisel00_00() => PickUp("Item_Chisel00_00", step: 3);

    /// <summary>
    /// The battery and the lighter can be found in either order, and step 13 belongs to whichever
    /// comes second. Battery first: null here, then 13 from the lighter. Lighter first: 12 there,
    /// then 13 here.
    /// </summary>
    public Task Btn_R01_Get_Battery01_00() =>
        PickUp("Item_Battery01_00", step: Is("Item_PlasmaLighter00_00") ? 13 : null);

    public Task Btn_R00_Get_Plate00_00() => PickUp("Item_Plate00_00", step: 6);

    public Task Btn_R02_Get_Cookie00_00() => PickUp("Item_Cookie00_00", step: 9);

    public Task Btn_R01_Get_PlasmaLighter00_00() =>
        PickUp("Item_PlasmaLighter00_00", step: Is("Item_Battery01_00") ? 13 : 12);

    public Task Btn_R01_Get_Plate01_00() => PickUp("Item_Plate01_00", step: 18);

    /// <summary>
    /// Step 34 needs both these cells and the screwdriver used. If the screwdriver is still unused
    /// no step is passed here, and Script_Btn_R04_Hole01_03 takes 34 instead.
    /// </summary>
    public Task Btn_R01_Get_TwoBatteries00_00() =>
        PickUp("Item_TwoBatteries00_00", step: Is("Set_Item_Driver00_00") ? 34 : null);

    public Task Btn_R03_Get_Cookie01_00() => PickUp("Item_Cookie01_00", step: 21);

    public Task Btn_R01_Get_SmallBox00_00() => PickUp("Item_SmallBox00_00", step: 24);

    public Task Btn_R03_Get_Plate02_00() => PickUp("Item_Plate02_00", step: 29);

    public Task Btn_R04_Get_Driver00_00() => PickUp("Item_Driver00_00", step: 32);

    public Task Btn_R03_Get_ThreeBatteries00_00() => PickUp("Item_ThreeBatteries00_00", step: 36);

    public Task Btn_R01_Get_GlassShoe00_00() => PickUp("Item_GlassShoe00_00", step: 38);

    public Task Btn_R01_Get_ThreeBatteries01_00() =>
        PickUp("Item_ThreeBatteries01_00", step: Is("Item_BatterySpacer00_00") ? 41 : null);

    /// <summary>
    /// The spacer alone gives step 40. With the three cells already found it gives 41, the same
    /// number that the cells give when they come second.
    /// </summary>
    public Task Btn_R02_Get_BatterySpacer00_00() =>
        PickUp("Item_BatterySpacer00_00", step: Is("Item_ThreeBatteries01_00") ? 41 : 40);

    public Task Btn_R01_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 44);

    public Task Script_Btn_R01_Shelf00_03() => Fit("Item_Battery00_00", "R01_Shelf00_03", step: 2);

    public Task Script_Btn_R00_Room02Door00_03() => Fit("Item_Plate00_00", "R00_Room02Door00_03", step: 7);

    public Task Script_Btn_R01_Room03Door00_03() => Fit("Item_Plate01_00", "R01_Room03Door00_03", step: 19, pause: .4);

    public Task Script_Btn_R03_Machine00_02() =>
        Fit("Item_SmallKey00_00", "R03_Machine00_02", step: 26, sound: "keyin1");

    public Task Script_Btn_R01_Room04Door00_03() => Fit("Item_Plate02_00", "R01_Room04Door00_03", step: 30);

    public Task Script_Btn_R01_Shelf02_03() => Fit("Item_ThreeBatteries00_00", "R01_Shelf02_03", step: 37);

    public Task Script_Btn_R02_ShoeCase00_02() => FitSlipper();

    /// <summary>The slipper's socket takes the slipper from the case's view and from its own, before any zoom.</summary>
    public Task Script_Btn_R02_ShoeCase00_04() =>
        !Is("Set_Item_GlassShoe00_00") && IsSelected("Item_GlassShoe00_00")
            ? FitSlipper()
            : Open(AsItIs("R02_ShoeCase00_04"));

    public Task Script_Btn_R02_ShoeCase00_05() => FitSlipper();

    /// <summary>
    /// The case's buttons and the socket's end here, so the same flag and view follow whichever was
    /// pressed. Place is called directly because Fit has no way to pass a depth.
    /// </summary>
    Task FitSlipper() =>
        Place(
            "Item_GlassShoe00_00",
            "Set_Item_GlassShoe00_00",
            "R02_ShoeCase00_02",
            "oku",
            step: 39,
            then: "OpneInput",
            depth: 2
        );

    public Task Script_Btn_R01_Shelf03_03() => Fit("Item_DBattery00_00", "R01_Shelf03_03", step: 43);

    /// <summary>
    /// The two cells of the second shelf go in one at a time, in either order; its lock wakes once both are in. The
    /// first leaves the back button where it is, so the player can fetch the other.
    /// </summary>
    public Task Script_Btn_R01_Shelf01_03()
    {
        foreach (var cell in (string[])["Item_Battery02_00", "Item_Battery03_00"])
            if (IsSelected(cell))
                return Use(
                    cell,
                    async () =>
                    {
                        Play("switchon");
                        // Relies on Use having set this cell's own flag before the body runs. Cell
                        // 03 first: flag 02 is missing, so it stops after the click. Cell 02 next:
                        // both are set and the lock wakes.
                        if (!Is("Set_Item_Battery02_00") || !Is("Set_Item_Battery03_00"))
                            return;
                        Set("Set_Item_Battery02_03_00");
                        Step(17);
                        await Wait(1);
                        Play("OpneInput");
                        await Replace("R01_Shelf01_03");
                    }
                );
        return Done;
    }

    /// <summary>
    /// The picture it turns to is the one whose button takes the battery, in
    /// Script_Btn_Item_PlasmaLighter00_01.
    /// </summary>
    public Task Btn_Item_PlasmaLighter00_00() => TurnItem("Item_PlasmaLighter00_01");

    public Task Btn_Item_HexWrench00_00() => TurnItem("Item_HexWrench00_01");

    public Task Btn_Item_ChainCutter00_00() => TurnItem("Item_ChainCutter00_01");

    /// <summary>An item fitted in its place; a moment later the view shows it there, its lock woken.</summary>
    Task Fit(string item, string view, int step, double pause = 1, string sound = "switchon") =>
        Place(item, $"Set_{item}", view, sound, step, pause, then: "OpneInput");
}
