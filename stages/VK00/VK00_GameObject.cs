/*
 * Carries the items and locks of the stage from the first pick-up to the exit. A tap handler ends
 * in a pick-up, a turned item or a use that spends or keeps an item, while a solved lock runs the
 * callback given to it in Locks. These paths meet in shared state: the inventory, the named flags
 * that record what has been done, and the step number that moves the hint on. An item made by one
 * use is often what a later one asks for, so item names, flags and steps must agree between the
 * handlers here and those of the rooms.
 */
using Escape.Ads;

namespace Escape.Stages.VK00;

/// <summary>The story of the trattoria: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VK00_GameObject : StageController
{
    /// <summary>
    /// The names under which uses and locks record that they are done. Each must match, letter for
    /// letter, the flag passed to Use, UseAndKeep or Place, or the second argument of a lock. Item
    /// names are asked about through Is as well, but are not listed here.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Spatula_00",
            "Set_Smallkey_00",
            "checkBicycle00",
            "Set_Lock_00",
            "Set_UnsharpenedPencil00_00",
            "Set_UnsharpenedPencil01_00",
            "Set_SharpenedPencil_00",
            "checkPoster00",
            "Set_Cup_00",
            "isEspressoButton",
            "Set_CupEspresso_00",
            "Set_GreenCardkey_00",
            "checkGreenDoor00",
            "Set_Spatula_01",
            "Set_Mousetrap_00",
            "Set_SmallKey01_00",
            "Set_Paper_01",
            "Set_Match_00",
            "Set_Spatula_02",
            "Set_CawPlate_00",
            "Freezer00",
            "Set_PencilSharpenerDriver00_00",
            "Set_Blade_00",
            "Set_WhiteCardkey_00",
            "checkWhiteDoor00",
            "Set_Driver_00",
            "Set_PorkPlate_00",
            "checkRefrigerator00",
            "Set_Material_00",
            "Set_SpatulaUnbakedPizza_00",
            "Set_SpatulaPizza_00",
            "Set_BakedPizza_00",
            "Set_Cable_00",
            "SetRegisterNum00",
            "Set_RedCardkey_00",
            "Door00",
        ];

    /// <summary>The cabinet's spring door, held open by hand for as long as the finger stays down.</summary>
    protected override string[] UnsavedFlags => ["CabinetHeld"];

    protected override string[] ViewsWithNativeFrame =>
        ["Room01", "Room03", "R03_Cabinet00_00", "R03_Cabinet00_02", "Room04", "R04_RefrigeratorAll00_00"];

    /// <summary>A player who comes back is shown the app-open advertisement first, unless one already covers the
    /// screen, and then the bottom banner.</summary>
    protected override void OnResume()
    {
        if (!AdController.Instance.isNowLoadingManager)
            AdController.Instance.ShowAppOpenAd();
        BannerController.Instance.ShowBanner();
    }

    /// <summary>The stage has no last key: the exit is opened by its card and its lock.</summary>
    protected override string LastKey => "Item_RedCardkey_00";

    /// <summary>
    /// Step numbers follow the story, from 1 here to 41 in OpenExit, so a new step put in between
    /// means renumbering the ones after it, in the rooms' handlers too.
    /// </summary>
    public Task Btn_R02_Get_Spatula_00() => PickUp("Item_Spatula_00", step: 1);

    public Task Btn_R00_Get_Lock_00() => PickUp("Item_Lock_00", step: 4);

    public Task Btn_R03_Get_UnsharpenedPencil00_00() => PickUp("Item_UnsharpenedPencil00_00", step: 5);

    public Task Btn_R01_Get_Match_00() => PickUp("Item_Match_00", step: 6);

    /// <summary>Whichever of the pencil and the sharpener comes second moves the hint on to putting them together.</summary>
    public Task Btn_R01_Get_UnsharpenedPencil01_00() =>
        PickUp("Item_UnsharpenedPencil01_00", step: Is("Item_PencilSharpener_00") ? 8 : null);

    /// <summary>
    /// Taken first, the sharpener gives step 7 and the pencil then gives 8. Taken second, it gives
    /// 8 itself, the pencil having passed null and named no step.
    /// </summary>
    public Task Btn_Item_Get_PencilSharpener_00() =>
        PickUp("Item_PencilSharpener_00", step: Is("Item_UnsharpenedPencil01_00") ? 8 : 7);

    public Task Btn_R00_Get_Cup_00() => PickUp("Item_Cup_00", step: 11);

    public Task Btn_R03_Get_Paper_00() => PickUp("Item_Paper_00", step: 15);

    public Task Btn_R01_Get_SmallKey01_00() => PickUp("Item_SmallKey01_00", step: 20);

    public Task Btn_R04_Get_Driver_00() => PickUp("Item_Driver_00", step: 26);

    public Task Btn_R05_Get_PorkPlate_00() => PickUp("Item_PorkPlate_00", step: 31);

    public Task Btn_R04_Get_Material_00() => PickUp("Item_Material_00", step: 33);

    public Task Btn_R02_Get_RedCardkey_00() => PickUp("Item_RedCardkey_00", step: 39);

    /// <summary>
    /// The match turns back and forth between two forms, and the kiln takes only Item_Match_00, so
    /// a match left as Item_Match_01 must be turned again before it can be used there.
    /// </summary>
    public Task Btn_Item_Match_00() => TurnItem("Item_Match_01");

    public Task Btn_Item_Match_01() => TurnItem("Item_Match_00");

    /// <summary>
    /// The blackboard and the kiln both ask for Item_Paper_01, so the paper is of no use to them
    /// until it has changed form.
    /// </summary>
    public Task Btn_Item_Paper_00() => TurnItem("Item_Paper_01");

    /// <summary>The green card slides out of the unfolded paper: the paper, now with its holes bare, and the card take two slots.</summary>
    public Task Btn_Item_Get_GreenCardkey_00()
    {
        delItem("Item_Paper_00");
        getItem("Item_Paper_01");
        getItem("Item_GreenCardkey_00");
        Step(16);
        // The panel is closed and opened again on the card, so that the player sees what came out
        // and not the paper that has just been removed.
        Inventory.closeItemPanel();
        Inventory.visibleItemPanel("Item_GreenCardkey_00");
        return Done;
    }

    public async Task Btn_Item_PencilSharpener_00()
    {
        // The sharpener has two partners. With the pencil selected and not yet sharpened, it
        // sharpens; in every other case the tap is tried as the screwdriver's.
        if (!Is("Set_UnsharpenedPencil01_00") && IsSelected("Item_UnsharpenedPencil01_00"))
            await Sharpen("Item_UnsharpenedPencil01_00");
        else
            await TakeOutBlade("Item_Driver_00");
    }

    /// <summary>
    /// The same use from the other side: here the pencil is the item tapped and the sharpener the
    /// one selected. Each pair can be joined either way round, and both ways share one flag.
    /// </summary>
    public Task Btn_Item_UnsharpenedPencil01_00() => Sharpen("Item_PencilSharpener_00");

    public Task Btn_Item_Driver_00() => TakeOutBlade("Item_PencilSharpener_00");

    public Task Btn_Item_UnbakedPizza_00() => LayPizzaOnPeel("Item_Spatula_00");

    public Task Btn_Item_Spatula_00() => LayPizzaOnPeel("Item_UnbakedPizza_00");

    /// <summary>
    /// Each lock takes its answer, the flag that marks it solved and what then happens. Door00 is
    /// also read by the exit's tap handler, which swings the door open at once when that flag is
    /// set.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VK00_Answers.Bicycle00, "checkBicycle00", OpensTo("R00_Bicycle00_03", .4, .4, depth: 1))
            {
                PressSound = "switchon",
            },
            new DialLock(VK00_Answers.Poster00, "checkPoster00", OpensTo("R00_Poster00_03", .6, .6)),
            new SequenceLock(VK00_Answers.Door00, "Door00", OpenExit),
            new DialLock(VK00_Answers.Espresso, "isEspressoButton", PourEspresso) { PressSound = Clip.Knob },
            new DialLock(
                VK00_Answers.GreenDoor00,
                "checkGreenDoor00",
                OpensTo("R02_GreenDoor00_03", .6, 1, Clip.KeyOpen, 18, depth: 1)
            ),
            new Keypad(VK00_Answers.Register, "SetRegisterNum00", OpenTill),
            new DialLock(
                VK00_Answers.WhiteDoor00,
                "checkWhiteDoor00",
                OpensTo("R03_WhiteDoor00_03", .6, 1, Clip.KeyOpen, 30, depth: 1)
            ),
            new SequenceLock(VK00_Answers.Freezer00, "Freezer00", OpensTo("R04_Freezer00_03", .6, .4)),
            new DialLock(VK00_Answers.Refrigerator00, "checkRefrigerator00", OpensTo("R04_Refrigerator00_03", .6, 1)),
        ];

    /// <summary>The sharpener's blade shaves the pencil to a point; the sharpener is kept.</summary>
    Task Sharpen(string selected) =>
        UseAndKeep(
            selected,
            "Set_UnsharpenedPencil01_00",
            async () =>
            {
                // The selected item may be the pencil or the sharpener, and UseAndKeep spends
                // neither, so the pencil is removed by name.
                delItem("Item_UnsharpenedPencil01_00");
                Play("Sharpen_a_pencil");
                await Frame("Movie_PencilSharpener00_00", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_SharpenedPencil_00", step: 9);
            }
        );

    /// <summary>The screwdriver takes the blade out of the sharpener, which is then spent; the screwdriver is kept.</summary>
    Task TakeOutBlade(string selected) =>
        UseAndKeep(
            selected,
            "Set_PencilSharpenerDriver00_00",
            async () =>
            {
                // Removed by name for the same reason: the sharpener goes whether it was the item
                // tapped or the one selected.
                delItem("Item_PencilSharpener_00");
                await Frame("Movie_Driver00_00", .8, "electricity_switch1", .8);
                Reward("Item_Blade_00", step: 27);
            }
        );

    Task LayPizzaOnPeel(string selected) =>
        UseAndKeep(
            selected,
            "Set_SpatulaUnbakedPizza_00",
            () =>
            {
                // Both parts go and one loaded peel replaces them. The kiln later spends that as
                // Item_SpatulaPizza_00, so the bare peel does not come back.
                delItem("Item_UnbakedPizza_00", "Item_Spatula_00");
                getItem("Item_SpatulaPizza_00");
                Step(35);
                Inventory.visibleItemPanel("Item_SpatulaPizza_00");
                return Done;
            }
        );

    /// <summary>
    /// Runs when the three knobs are right. The empty cup was spent when it was placed in the
    /// machine, and the full one given here is what the pig's table takes.
    /// </summary>
    async Task PourEspresso()
    {
        await Wait(.4);
        Play("sei_ge_cafe_sosogu01");
        await Frame("Movie_EspressoMachine00_00", 1.6);
        // The pouring sound is cut when its picture ends, so that it does not run on into the
        // reward.
        Sounds.StopAudioSE();
        Reward("Item_CupEspresso_00", step: 13);
        await Replace("R01_EspressoMachine00_02");
    }

    /// <summary>
    /// No step is set here: the hint stays at 38, from the cable, until the red card is picked up
    /// at 39.
    /// </summary>
    async Task OpenTill()
    {
        await Wait(1);
        Play("Register");
        await Replace("R02_Register00_02");
    }
}
