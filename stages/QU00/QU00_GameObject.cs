/*
 * Carries the story from the first pick-up to the exit door. A tap runs one of the public tasks,
 * which takes an item, turns or opens one already held, or breaks the plate, while Locks pairs
 * each lock with a flag and with the action that shows it open. Progress is shared through flags,
 * items and the step number, and Is reads the first two to choose the next step.
 */
using static Escape.Stages.QU00.QU00_Answers;

namespace Escape.Stages.QU00;

/// <summary>The story of the soap shop: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QU00_GameObject : StageController
{
    /// <summary>
    /// Names are matched by spelling, odd or not: setSeetd goes with planting the seed and is read
    /// when the spray is picked up, and the set's views switch on the same names. Rename one here
    /// and its uses must follow.
    /// </summary>
    protected override string[] Flags =>
        [
            "checkDesk",
            "setMatch",
            "setSeetd",
            "setSpray00",
            "setButton00",
            "checkBDoorBtn",
            "setHammer00",
            "checkSofa",
            "isHammerPlate",
            "setHandle00",
            "checkBathTab",
            "setSmallKey00",
            "checkRefrige",
            "setMaterial00",
            "setCutter00",
            "setCutMaterial00",
            "isOkKnob",
            "setCookie00",
            "setGardenKey00",
            "checkGDoor",
            "checkBox",
            "setSoap00",
            "isSoapOK",
            "setTeaPot00",
            "setTeaPot01",
            "setLemon00",
            "setCoin00",
            "checkMachine",
            "setDoorLever",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room03", "Room05", "Room04", "R04_RefrigeratorAll00_00"];

    protected override Pace Pace => new() { Fade = 0, Hold = 1.6 };

    /// <summary>
    /// The desk is tested first, so the spray passes 1 while the drawer is locked, whatever else is
    /// done. With the desk open and the seed planted it passes 5, as the seed's own pick-up does;
    /// otherwise null, which names no step.
    /// </summary>
    public Task Btn_R01_Get_Spray_00() =>
        PickUp(
            "Item_Spray_00",
            step: !Is("checkDesk") ? 1
                : Is("setSeetd") ? 5
                : null
        );

    public Task Script_Btn_R03_Get_DoorLever_00() => PickUp("Item_DoorLever_00", step: 2);

    public Task Script_Btn_R04_Get_Match_00() => PickUp("Item_Match_00", step: 4);

    public Task Script_Btn_R03_Get_Seed_00() => PickUp("Item_Seed_00", step: 5);

    public Task Script_Btn_R05_Get_Hammer_00() => PickUp("Item_Hammer_00", step: 9);

    /// <summary>
    /// Handle and plate may come in either order, and the step belongs to the pair. Take the plate
    /// first and it passes null; the handle then finds the plate there and passes 12.
    /// </summary>
    public Task Script_Btn_R02_Get_Handle_00() => PickUp("Item_Handle_00", step: Is("Item_Plate_00") ? 12 : null);

    public Task Script_Btn_R02_Get_Plate_00() => PickUp("Item_Plate_00", step: Is("Item_Handle_00") ? 12 : null);

    public Task Script_Btn_R05_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 14);

    /// <summary>
    /// Lemon and dough work as a pair too: the second one taken passes DoughStep, 16 if the plate
    /// is already broken and 11 if not.
    /// </summary>
    public Task Script_Btn_R04_Get_Lemon_00() =>
        PickUp("Item_Lemon_00", step: Is("Item_Material_00") ? DoughStep : null);

    public Task Script_Btn_R04_Get_Material_00() =>
        PickUp("Item_Material_00", step: Is("Item_Lemon_00") ? DoughStep : null);

    public async Task Script_Btn_R04_Get_CutMaterial_00()
    {
        await PickUp("Item_CutMaterial_00", step: 17);
        Inventory.visibleItemPanel("Item_CutMaterial_00");
    }

    public Task Script_Btn_R04_Get_Cookie_00() => PickUp("Item_Cookie_00", step: 19);

    public Task Script_Btn_R06_Get_Soap_00() => PickUp("Item_Soap_00", step: 23);

    public Task Script_Btn_R00_Get_TeaPot_00() => PickUp("Item_TeaPot_00", step: 24);

    public Task Script_Btn_R01_Get_Coin_00() => PickUp("Item_Coin_00", step: 26);

    public Task Script_Btn_R06_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 28);

    public Task Btn_R00_Get_ExtraItem_00() => PickUp("Item_ExtraItem_00");

    public Task Btn_R02_Get_ExtraItem_01() => PickUp("Item_ExtraItem_01");

    public Task Btn_R03_Get_ExtraItem_02() => PickUp("Item_ExtraItem_02");

    public Task Btn_R04_Get_ExtraItem_03() => PickUp("Item_ExtraItem_03");

    public Task Btn_R05_Get_ExtraItem_04() => PickUp("Item_ExtraItem_04");

    /// <summary>With the lemon and the dough both in hand, the cutter is due next, or the dough once there is one.</summary>
    int DoughStep => Is("isHammerPlate") ? 16 : 11;

    public Task Btn_Item_Spray_00() => TurnItem("Item_Spray_01");

    public Task Btn_Item_Spray_01() => TurnItem("Item_Spray_00");

    /// <summary>The empty bottle's base unscrews, and the button kept in it comes out.</summary>
    public async Task Btn_Item_Spray_02()
    {
        // Once the button is held, a further tap ends here, before the film and the reward can run
        // again.
        if (Is("Item_Button_00"))
            return;
        Inventory.closeItemPanel();
        await Frame("Movie_Splay00", Pace.Hold);
        delItem("Item_Spray_02");
        await Frame("Movie_Splay01", Pace.Hold);
        Reward("Item_Button_00", step: 7);
    }

    public Task Btn_Item_Hammer_00() => BreakPlate(selected: "Item_Plate_00");

    public Task Btn_Item_Plate_00() => BreakPlate(selected: "Item_Hammer_00");

    /// <summary>The hammer breaks the plate, whichever is held to the other, and the cutter sealed in it falls out.</summary>
    Task BreakPlate(string selected) =>
        UseAndKeep(
            selected,
            "isHammerPlate",
            async () =>
            {
                Play("electricity_switch1");
                // UseAndKeep does not take the selected item away, and which one that is depends
                // on the panel tapped, so both are removed by name. The sofa's use keeps the
                // hammer, which leaves it for the plate.
                delItem("Item_Plate_00", "Item_Hammer_00");
                await Frame("Movie_Plate00", Pace.Hold);
                Play("ishi");
                await Frame("Movie_Plate01", Pace.Hold);
                // A cutter that comes after both lemon and dough passes 16. If either is still to
                // come it passes null, and the later pick-up passes 16 through DoughStep.
                Reward("Item_Cutter_00", step: Is("Item_Lemon_00") && Is("Item_Material_00") ? 16 : null);
            }
        );

    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor(
            "R00_Door00_01",
            async () =>
            {
                await Frame("Movie_Door00", Pace.Hold);
                Play(Clip.KeyOpen);
                await Frame("Movie_Door01", Pace.Hold);
            },
            linger: Pace.Hold
        );

    /// <summary>The door that will not open sounds as this shop's does.</summary>
    public override void Play(string? clip) => base.Play(clip == Clip.DoNotOpen ? "donotopen2" : clip);

    protected override void Btn_R00_End()
    {
        Sounds.StopAudioSE();
        base.Btn_R00_End();
    }

    protected override void Btn_R00_Extra()
    {
        Sounds.StopAudioSE();
        base.Btn_R00_Extra();
    }

    /// <summary>
    /// Each lock is built on the same QU00_Answers object as its face in the set, so the two cannot
    /// drift apart. Its flag must be one that Flags lists and that the set's open view waits for.
    /// Openings that need a step, a film or their own run of sounds have a method below.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(Desk00, "checkDesk", OpensTo("R03_Desk00_01", .5, 1)),
            new SequenceLock(BDoor00, "checkBDoorBtn", OpenBathroomDoor) { ResetAfter = .4 },
            new DialLock(Sofa00, "checkSofa", OpensTo("R02_Sofa00_03", .5, 1)),
            new SequenceLock(BathTab00, "checkBathTab", RunBath) { ResetAfter = .4, PressSound = "kyuxtu" },
            new DialLock(Refrige00, "checkRefrige", OpensTo("R04_Refrigerator00_03", .5, 1)),
            new DialLock(Knob00, "isOkKnob", OpenOven) { PressSound = "se_tobrekanzii_se_switch02" },
            new DialLock(GDoor00, "checkGDoor", OpenGardenDoor),
            new DialLock(Box00, "checkBox", OpensTo("R06_Box00_01", .5, 1)),
            new SwapBoard(Soap00, "isSoapOK", OpenSoapDrawer) { PressSound = "cup_put1" },
            new DialLock(Machine00, "checkMachine", OpensTo("R06_Machine00_02", .5, 1)),
        ];

    async Task OpenBathroomDoor()
    {
        // The step moves before the first wait, so it does not hang on the opening being played
        // through. The open view comes last, after 1.2 s of waits, because it holds the doorway to
        // the bathroom.
        Step(8);
        await Wait(.2);
        Play(Clip.CoverOpen);
        await Wait(1);
        Play("Locker");
        await Replace("R03_BathroomDoor00_02");
    }

    async Task RunBath()
    {
        await Wait(.2);
        Play("OyuSosogu");
        await Frame("Movie_BathTab00", Pace.Hold);
        await Frame("Movie_BathTab01", Pace.Hold);
        // The water's clip runs under both frames and is cut here, before the full bath is shown.
        Sounds.StopAudioSE();
        await Replace("R05_BathTab00_02");
    }

    async Task OpenOven()
    {
        Play(Clip.CoverOpen);
        await Wait(.8);
        await Replace("R04_Oven00_02");
    }

    async Task OpenGardenDoor()
    {
        Step(22);
        await Wait(.5);
        Play(Clip.CoverOpen);
        await Wait(1);
        Play("Locker");
        await Replace("R02_GardenDoor00_02");
    }

    async Task OpenSoapDrawer()
    {
        Play(Clip.CoverOpen);
        await Wait(1.2);
        await Replace("R00_SoapBox00_02");
    }
}
