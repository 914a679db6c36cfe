/*
 * Runs the suite's puzzles, from the first pick-up to the escape. Three kinds of entry meet here:
 * methods that take an item, the table from Locks whose solved codes run an opening action, and
 * the exit-door scripts. They share progress through string flags read with Is and Wants, and pass
 * step numbers that rise with the story from 1 at the door plate to 40 at the card. Leaving needs
 * the card placed by InsertCard and the door's code, except in a bonus run, which has its own
 * condition.
 */
namespace Escape.Stages.QW01;

/// <summary>The story of the suite: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QW01_GameObject : StageController
{
    /// <summary>
    /// Flags are matched by spelling, so a name here must equal the one given to a lock or to
    /// Place: checkShelf02 has a small c both here and in Locks. Held items, such as
    /// Item_Battery_00, are tested with Is too but have no entry in this list.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_DoorPlate_00",
            "CheckRoom02Door00",
            "Set_Item_DoorPlate_01",
            "Set_Item_ClosetKey_00",
            "isHanger00OK",
            "Set_Item_Ball00_00",
            "CheckTrunk00",
            "Set_Item_Battery_00",
            "Set_Item_RemoteController_02",
            "Set_Item_SmallKey_00",
            "isSafe00Button",
            "Set_Item_Smartphone_00",
            "Set_Item_Smartphone_01",
            "Set_Item_Smartphone_02",
            "CheckShelf00",
            "Set_Item_Driver_00",
            "Set_Item_Ball01_00",
            "Set_Item_Hairdryer_00",
            "Set_Item_Smartphone_03",
            "Set_Item_Smartphone_04",
            "CheckShelf01",
            "Set_Item_Kettle_00",
            "Set_Item_Kettle_01",
            "Set_Item_Knob_00",
            "Set_Item_RazorDriver_00",
            "Set_Item_RazorBlade_00",
            "Set_Item_Smartphone_05",
            "Set_Item_Smartphone_06",
            "checkShelf02",
            "Set_Item_USBmemory_00",
            "CheckPC00",
            "Set_Item_Sunglasses_00",
            "Set_Item_Coin_00",
            "CheckRefrigerator00",
            "Set_Item_Ice_00",
            "Set_Item_Handle_00",
            "Set_Item_CardKey_00",
            "CheckDoor00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room03", "R03_ShelfAll00_00"];

    /// <summary>The long and the short hold of a movie frame.</summary>
    const double T = 1.6,
        T01 = .8;

    /// <summary>
    /// Shared by the typed code, the later tap and the bonus run, so the three ways out end on the
    /// same picture.
    /// </summary>
    const string OpenExit = "R00_Door00_03";

    public Task Btn_R00_Get_DoorPlate_00() => PickUp("Item_DoorPlate_00", step: 1);

    public Task Btn_R00_Get_Ball00_00() => PickUp("Item_Ball00_00", step: 6);

    /// <summary>
    /// The remote controller and the battery can be taken in either order, and the second one taken
    /// passes step 9. Remote first gives 8 then 9; battery first gives null then 9.
    /// </summary>
    public Task Btn_R03_Get_RemoteController_00() =>
        PickUp("Item_RemoteController_00", step: Is("Item_Battery_00") ? 9 : 8);

    public Task Btn_R03_Get_Battery_00() => PickUp("Item_Battery_00", step: Is("Item_RemoteController_00") ? 9 : null);

    public Task Btn_R00_Get_Smartphone_00() => PickUp("Item_Smartphone_00", step: 13);

    public Task Btn_R03_Get_Driver_00() => PickUp("Item_Driver_00", step: 17);

    public Task Btn_R04_Get_Ball01_00() => PickUp("Item_Ball01_00", step: 19);

    public Task Btn_R03_Get_Kettle_00() => PickUp("Item_Kettle_00", step: 24);

    public Task Btn_R00_Get_Knob_00() => PickUp("Item_Knob_00", step: 26);

    /// <summary>
    /// Razor and sunglasses form a pair: the first one taken passes null and the second passes 27,
    /// so that step waits until both are held.
    /// </summary>
    public Task Btn_R04_Get_Razor_00() => PickUp("Item_Razor_00", step: Is("Item_Sunglasses_00") ? 27 : null);

    public Task Btn_R04_Get_Sunglasses_00() => PickUp("Item_Sunglasses_00", step: Is("Item_Razor_00") ? 27 : null);

    public Task Btn_R03_Get_USBmemory_00() => PickUp("Item_USBmemory_00", step: 32);

    public Task Btn_R03_Get_Ice_00() => PickUp("Item_Ice_00", step: 37);

    /// <summary>
    /// Each lock joins an answer, the flag for its solved state and the action that follows. Change
    /// a code in QW01_Answers and not here, since the set draws its clues from the same answers:
    /// the lamps' order comes from Shelf02, and the signs on the drinks come from Refrigerator00.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(
                QW01_Answers.Room02Door00,
                "CheckRoom02Door00",
                OpensTo("R01_Room02Door00_03", .4, 1, step: 3, depth: 1)
            ),
            new SwapBoard(QW01_Answers.Hanger00, "isHanger00OK", OpensTo("R00_Hanger00_03", .4, 1.2))
            {
                PressSound = "Oku01",
            },
            new DialLock(QW01_Answers.Safe00, "isSafe00Button", OpensTo("R00_Safe00_04", .4, 0))
            {
                PressSound = "knobAudio",
            },
            new DialLock(QW01_Answers.Trunk00, "CheckTrunk00", OpensTo("R03_Trunk00_03", .4, 1, depth: 2))
            {
                PressSound = "tomegu",
            },
            new SequenceLock(QW01_Answers.Shelf00, "CheckShelf00", OpensTo("R03_Shelf00_03", .4, .8)),
            new SequenceLock(QW01_Answers.Shelf01, "CheckShelf01", OpensTo("R03_Shelf01_03", .4, .8)),
            new SequenceLock(QW01_Answers.Shelf02, "checkShelf02", OpensTo("R03_Shelf02_03", .4, 1))
            {
                NeedsEveryPress = true,
            },
            new DialLock(QW01_Answers.PC00, "CheckPC00", OpenLounge),
            new DialLock(QW01_Answers.Refrigerator00, "CheckRefrigerator00", OpensTo("R03_Refrigerator00_02", .4, 1)),
            new TypedKeypad(QW01_Answers.Door00, "CheckDoor00", OpenExitDoor),
        ];

    /// <summary>The right password unlocks the lounge's door across the room, and the screen says so.</summary>
    async Task OpenLounge()
    {
        await Frame("Movie_Room06Door00_00", T01);
        // The step is set by hand because this lock runs its own action, where the first door
        // hands step 3 to OpensTo.
        Step(34);
        Play(Clip.CoverOpen);
        await Wait(T01);
        await OpenAt(1, "R03_PC00_03");
    }

    async Task OpenExitDoor()
    {
        await Wait(.4);
        Play(Clip.OpenDoor);
        await Escape(OpenExit, 1.4);
    }

    /// <summary>
    /// The exit, once the card is in and the code typed, opens at a tap. In a bonus run it stays shut, without a
    /// sound, until the five pens are found.
    /// </summary>
    public Task Script_Btn_R00_Door00_01()
    {
        // Tested before the flags, so a bonus run never asks for the card or the code.
        if (IsBonusRun)
        {
            if (!IsBonusEnd)
                return Done;
            Play(Clip.OpenDoor);
            return Escape(OpenExit, 1.4);
        }
        if (Is("Set_Item_CardKey_00") && Is("CheckDoor00"))
        {
            Play(Clip.OpenDoor);
            return Escape(OpenExit, 1.4);
        }
        // Reached while the card or the code is still missing. With the card already in, Wants has
        // nothing to place and the view simply opens.
        return Wants("Item_CardKey_00", "Set_Item_CardKey_00") ? InsertCard(2) : Open(AsItIs("R00_Door00_01"));
    }

    /// <summary>The card goes into the exit's panel from the hall and the door's close-up too.</summary>
    public Task Script_Btn_R00_Door00_00() =>
        !IsBonusRun && Wants("Item_CardKey_00", "Set_Item_CardKey_00") ? InsertCard(1) : Open(AsItIs("R00_Door00_00"));

    public Task Script_Btn_R00_Door00_02() => InsertCard(2);

    /// <summary>
    /// The depth depends on where the tap came from: 1 from the hall's view of the door, 2 from the
    /// close-up or the panel.
    /// </summary>
    Task InsertCard(int depth) =>
        Place("Item_CardKey_00", "Set_Item_CardKey_00", "R00_Door00_02", "decision2", step: 40, depth: depth);
}
