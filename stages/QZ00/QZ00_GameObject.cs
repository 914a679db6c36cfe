/*
 * Runs what happens when things in the café are pressed, and says which answers open its locks.
 * Its public methods bear the names of the buttons and pick-ups that the set lays out, so pressing
 * the ladle's card, Btn_Item_Ladle_00, leads to the method of that name. A scene that is done
 * leaves a flag behind, and the set's variants are keyed to the same flag strings, so a flag's
 * spelling has to agree in the list, in the locks and in the set. Some steps of the story are
 * passed by pick-ups, others by a lock or a reward.
 */
namespace Escape.Stages.QZ00;

/// <summary>The story of the café: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QZ00_GameObject : StageController
{
    /// <summary>
    /// These strings are the only link between a lock or scene here and the picture it changes.
    /// SetRegisterNum00, for instance, is set by a keypad in Locks and selects the view
    /// R02_Outlet00_02, so renaming one means changing each place that quotes it.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Handle_00",
            "Set_Honey_00",
            "Set_Ladle_00",
            "Set_Plate00_00",
            "checkShelf00",
            "Set_Match_00",
            "Set_Ladle_01",
            "Set_SmallKey_00",
            "Set_Cable_00",
            "SetRegisterNum00",
            "Computer00",
            "Set_CD_00",
            "Set_Crayon_00",
            "Set_CrayonKey_00",
            "Set_Ice_00",
            "Set_CardKey_00",
            "checkRefrigerator00",
            "Set_Hatchet_00",
            "Set_Plate01_00",
            "Shelf01",
            "Set_SDcard_00",
            "Set_Knob_00",
            "isButton",
            "DriverAndLadleMovie00",
            "Set_LadleKey_00",
            "Set_CrayonKey_01",
            "Set_Loupe_00",
            "Set_Faucet_00",
            "Set_Lemonade_00",
            "Set_Plate02_00",
            "Shelf02",
            "Set_Device_00",
            "Cuttingboard00",
            "Set_Smartphone_00",
            "SetRegisterNum01",
        ];

    protected override string[] ViewsWithNativeFrame =>
        ["Room02", "Room03", "Room04", "R04_RefrigeratorAll00_00", "R03_ShelfAll00_00"];

    public Task Btn_R00_Get_Handle_00() => PickUp("Item_Handle_00", step: 1);

    public Task Btn_R02_Get_Honey_00() => PickUp("Item_Honey_00", step: 2);

    public Task Btn_R03_Get_Match_00() => PickUp("Item_Match_00", step: 6);

    public Task Btn_R03_Get_Cable_00() => PickUp("Item_Cable_00", step: 9);

    public Task Btn_R03_Get_CD_00() => PickUp("Item_CD_00", step: 12);

    public Task Btn_R03_Get_Crayon_00() => PickUp("Item_Crayon_00", step: 13);

    public Task Btn_R04_Get_Ice_00() => PickUp("Item_Ice_00", step: 16);

    public Task Btn_R02_Get_CardKey_00() => PickUp("Item_CardKey_00", step: 17);

    /// <summary>
    /// The loupe and the hatchet share step 19, and whichever is taken second passes it. With the
    /// hatchet taken first, the loupe is not yet held and step is null; taking the loupe then finds
    /// the hatchet held and gives 19. The two conditions must stay mirror images of each other.
    /// </summary>
    public Task Btn_R04_Get_Loupe_00() => PickUp("Item_Loupe_00", step: Is("Item_Hatchet_00") ? 19 : null);

    public Task Btn_R04_Get_Hatchet_00() => PickUp("Item_Hatchet_00", step: Is("Item_Loupe_00") ? 19 : null);

    public Task Btn_R03_Get_Knob_00() => PickUp("Item_Knob_00", step: 22);

    public Task Btn_R04_Get_Driver_00() => PickUp("Item_Driver_00", step: 24);

    public Task Btn_R05_Get_Faucet_00() => PickUp("Item_Faucet_00", step: 28);

    public Task Btn_R03_Get_Device_00() => PickUp("Item_Device_00", step: 32);

    public Task Btn_R04_Get_SDcard_00() => PickUp("Item_SDcard_00", step: 34);

    public Task Btn_R01_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 37);

    /// <summary>The ladle's card turns it over, to the end of its handle, where two screws hold a cap.</summary>
    public Task Btn_Item_Ladle_00() => TurnItem("Item_Ladle_01");

    /// <summary>With the screwdriver held, the screws come out of the handle; with anything else the ladle turns back.</summary>
    public Task Btn_Item_Ladle_01()
    {
        // Once the handle has been opened, a press ends here, so the scene cannot run again and
        // give a second key.
        if (Is("DriverAndLadleMovie00"))
            return Done;
        return IsSelected("Item_Driver_00")
            ? UseAndKeep(
                "Item_Driver_00",
                "DriverAndLadleMovie00",
                async () =>
                {
                    // The screwdriver and the ladle both leave before the movie, and the key comes
                    // only after it, so the key is not shown as won while the cap is still on.
                    delItem("Item_Driver_00", "Item_Ladle_00");
                    await Frame("Movie_Driver00_00", .8, "switchon", .8);
                    Reward("Item_LadleKey_00", step: 25);
                }
            )
            : TurnItem("Item_Ladle_00");
    }

    /// <summary>
    /// Each lock joins an answer, the flag that records it as solved, and what runs on opening. The
    /// view named in OpensTo must be the variant that the set ties to that same flag: Shelf01 goes
    /// with R03_Shelf01_03. The refrigerator has its own method because its door takes two frames.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QZ00_Answers.Shelf00, "checkShelf00", OpensTo("R03_Shelf00_03", 1, 1)),
            new DialLock(QZ00_Answers.Refrigerator00, "checkRefrigerator00", OpenFridge),
            new SequenceLock(
                QZ00_Answers.Computer00,
                "Computer00",
                OpensTo("R03_Computer00_02", .6, .4, "disk_takeout1")
            ),
            new SequenceLock(QZ00_Answers.Shelf01, "Shelf01", OpensTo("R03_Shelf01_03", .6, .4)),
            new SequenceLock(QZ00_Answers.Shelf02, "Shelf02", OpensTo("R03_Shelf02_03", .6, .4)),
            new SequenceLock(QZ00_Answers.Cuttingboard00, "Cuttingboard00", OpensTo("R04_Cuttingboard00_03", .6, .4)),
            new DialLock(QZ00_Answers.Mixer00, "isButton", OpensTo("R04_Mixer00_02", .8, 0)) { PressSound = Clip.Knob },
            new Keypad(
                QZ00_Answers.RegisterNum00,
                "SetRegisterNum00",
                OpensTo("R02_Outlet00_02", 1, 0, "decision8", step: 11)
            ),
            new Keypad(QZ00_Answers.RegisterNum01, "SetRegisterNum01", OpensTo("R01_Register00_02", 1, 0, "Register")),
        ];

    /// <summary>The refrigerator's door swings open on a breath of cold, with a squeak of its seal.</summary>
    async Task OpenFridge()
    {
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Frame("Movie_Refrigerator00_00", 1.6);
        Play("koneko");
        await Wait(.8);
        // The wait above gives the sound .8 to be heard before it is cut, just ahead of the second
        // frame. Replace comes last, so the open view appears only when both frames are over.
        Sounds.StopAudioSE();
        await Frame("Movie_Refrigerator00_01", .8);
        await Replace("R04_Refrigerator00_03");
    }
}
