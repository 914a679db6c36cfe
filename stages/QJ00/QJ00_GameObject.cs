/*
 * Sets out the stage's state names, its item pickups and its locks. A pickup calls PickUp or
 * Reward, often with a step number that marks progress. A lock joins an answer from QJ00_Answers
 * to a flag and to the action that follows once it is solved. Those actions come from OpensTo,
 * DoorOpens or nextHatch00 and lead to the views where the next handlers take over. Items, flags
 * and views are tied together by plain strings, so a rename has to be made at each use.
 */
namespace Escape.Stages.QJ00;

/// <summary>The story of the diner: what lies where, and what its locks open.</summary>
public sealed partial class QJ00_GameObject : StageController
{
    /// <summary>
    /// Handlers and locks refer to these by exact spelling, checMachine00 included, and FitInPlace
    /// builds its names as Set_ plus the item.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_PowerCord_00",
            "CheckPhone00",
            "Set_Item_Coin00_00",
            "Set_Item_Battery00_00",
            "CheckRoom02Door00",
            "Set_Item_Coin00_01",
            "CheckRefrigerator00",
            "Set_Item_BaseballBall_00",
            "Set_Item_ToiletPaper_00",
            "Set_Item_BouncyBall00_00",
            "checMachine00",
            "Set_Item_Driver_00",
            "Set_Item_Battery01_00",
            "Set_Item_Battery02_00",
            "Set_Item_Battery0102_00",
            "CheckRoom03Door00",
            "Set_Item_Handle_00",
            "isHatch",
            "Set_Item_BouncyBall01_00",
            "checMachine01",
            "Set_Item_Battery03_00",
            "Set_Item_Battery04_00",
            "Set_Item_Battery05_00",
            "Set_Item_Battery030405_00",
            "CheckRoom04Door00",
            "Set_Item_BowlingBall_00",
            "Set_Item_SmallKey_00",
            "Set_Item_Coin01_00",
            "Set_GameClear_00",
            "Set_Item_Record_00",
            "CheckRecordPlayer00",
            "Set_Item_BouncyBall02_00",
            "checMachine02",
        ];

    protected override string[] OtherKeys => ["SetDogToiletPaper"];
    /// <summary>
    /// The curtain's state matters only within a visit: opening its view sets it back to false.
    /// </summary>
    protected override string[] UnsavedFlags => ["isCurtainOpen"];
    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_MachineAll00_00", "Room04"];

    public Task Btn_R00_Get_PowerCord_00() => PickUp("Item_PowerCord_00", step: 1);

    public Task Btn_R01_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 3);

    public Task Btn_R02_Get_BaseballBall_00() => PickUp("Item_BaseballBall_00", step: 8);

    public Task Btn_R02_Get_Driver_00() => PickUp("Item_Driver_00", step: 11);

    /// <summary>
    /// Step 13 stands for having both batteries, so it is passed only if battery 02 is already
    /// there; otherwise this pickup passes no step.
    /// </summary>
    public Task Btn_R01_Get_Battery01_00() => PickUp("Item_Battery01_00", step: Is("Item_Battery02_00") ? 13 : null);

    public Task Btn_R03_Get_ToiletPaper_00() => PickUp("Item_ToiletPaper_00", step: 16);

    public Task Btn_R00_Get_BowlingBall_00() => PickUp("Item_BowlingBall_00", step: 20);

    public void Btn_Item_Get_BouncyBall01_00()
    {
        Inventory.closeItemPanel();
        Reward("Item_BouncyBall01_00", step: 21);
    }

    public Task Btn_R01_Get_Battery03_00() => TakeBattery("Item_Battery03_00");

    public Task Btn_R01_Get_Battery04_00() => TakeBattery("Item_Battery04_00");

    public Task Btn_R02_Get_Battery05_00() => TakeBattery("Item_Battery05_00", stepIfShort: 23);

    public Task Btn_R04_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 27);

    public Task Btn_R02_Get_Coin01_00() => PickUp("Item_Coin01_00", step: 28);

    public Task Btn_R04_Get_Record_00() => PickUp("Item_Record_00", step: 30);

    public Task Btn_R03_Get_BouncyBall02_00() => PickUp("Item_BouncyBall02_00", step: 32);

    /// <summary>
    /// OpensTo and DoorOpens return functions, so building this list opens nothing; each lock is
    /// handed its function for the moment it is solved.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new Keypad(QJ00_Answers.Phone00, "CheckPhone00", OpensTo("R01_Phone00_02", 0, .8)),
            new DialLock(QJ00_Answers.Refrigerator00, "CheckRefrigerator00", OpensTo("R02_Refrigerator00_02", 0, 1)),
            new SequenceLock(
                QJ00_Answers.Room02Door00,
                "CheckRoom02Door00",
                DoorOpens("R01_Room02Door00_03", .4, .8, step: 6)
            ),
            new SequenceLock(
                QJ00_Answers.Room03Door00,
                "CheckRoom03Door00",
                DoorOpens("R01_Room03Door00_03", .4, .8, step: 15)
            ),
            new DialLock(
                QJ00_Answers.Room04Door00,
                "CheckRoom04Door00",
                DoorOpens("R01_Room04Door00_03", .8, 0, step: 26)
            )
            {
                PressSound = Clip.Knob,
            },
            new OnceEachLock(QJ00_Answers.Hatch00, "isHatch", nextHatch00)
            {
                PressSound = "bookclose1",
                ResetSound = "bookclose1",
            },
            new ShootingGame(QJ00_Answers.Game00, "Set_GameClear_00", OpensTo("R04_Game00_03", 0, 1.6, "coingame")),
            new SequenceLock(
                QJ00_Answers.RecordPlayer00,
                "CheckRecordPlayer00",
                OpensTo("R03_RecordPlayer00_02", .4, .8)
            ),
            BallMachine(QJ00_Answers.Machine00, "checMachine00", "R02_Machine00_03"),
            BallMachine(QJ00_Answers.Machine01, "checMachine01", "R02_Machine00_05"),
            BallMachine(QJ00_Answers.Machine02, "checMachine02", "R02_Machine00_07", step: 34),
        ];

    /// <summary>
    /// The boards form a chain: solving Machine00 opens R02_Machine00_03, where bouncy ball 01 goes
    /// in, and Machine01 opens R02_Machine00_05 for ball 02. Only Machine02 passes a step here;
    /// after the first two, the next machine steps, 22 and 33, come with fitting those balls.
    /// </summary>
    SwapBoard BallMachine(Code code, string flag, string opened, int? step = null) =>
        new(code, flag, OpensTo(opened, .5, 1, step: step))
        {
            MovesOnly = true,
            EntersWhileLifted = true,
            PressSound = "cup_put1",
        };

    /// <summary>Steps back from a door's lock to see the door open.</summary>
    Func<Task> DoorOpens(string view, double pause, double thenWait, int step) =>
        async () =>
        {
            // The sound falls between the two waits: .4 and .8 play it early and then hold back
            // the view, while .8 and 0 bring the sound and the open door together.
            Step(step);
            await Wait(pause);
            Play(Clip.CoverOpen);
            await Wait(thenWait);
            await OpenAt(1, view);
        };

    /// <summary>
    /// The battery being taken counts as present, since the test runs before PickUp does. With 03
    /// and 04 held, taking 05 passes 24; taking 05 first passes 23, and taking 03 first passes
    /// null.
    /// </summary>
    Task TakeBattery(string battery, int? stepIfShort = null) =>
        PickUp(battery, step: ThreeBatteries.All(other => other == battery || Is(other)) ? 24 : stepIfShort);
}
