namespace Escape.Stages.VP00;

/// <summary>The story of the school: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VP00_GameObject : StageController
{
    protected override string[] Flags =>
        [
            "Set_Item_Tie00_00",
            "Set_Item_Juice00_00",
            "CheckPhone00",
            "Set_Item_Cutter00_00",
            "Set_Item_Card00_00",
            "CheckShelf00",
            "Set_Item_CutterPencil00_00",
            "Set_Item_SharpenedPencil00_00",
            "CheckNote00",
            "Set_Item_Room03Key00_00",
            "Set_Item_SharpenedPencil00_01",
            "Set_Item_Coin00_00",
            "Set_Item_Coin01_00",
            "Set_Item_HookRod00_00",
            "Set_Item_Eraser00_00",
            "Set_Item_Card01_00",
            "CheckShelf01",
            "Set_Item_Room04Key00_00",
            "Set_Item_HookRod00_01",
            "Set_Item_Cutter00_01",
            "Set_Item_RedSheet00_00",
            "CheckProjector00",
            "Set_Item_Magnet00_00",
            "CheckTimetable00",
            "Set_Item_EraserDriver00_00",
            "Set_Item_Card02_00",
            "CheckShelf02",
            "Set_Item_Room05Key00_00",
            "Set_Item_PowerCord00_00",
            "Set_Item_CoinBattery00_00",
            "CheckCalculator00",
            "Set_Item_AABattery00_00",
            "isOkClock",
            "Set_Item_Hat00_00",
            "Set_Item_DiplomaTube00_00",
        ];

    /// <summary>Each classroom clock once its hands are right; like the hands themselves, they last only for the scene.</summary>
    internal static readonly string[] ClocksSet = ["FirstClockSet", "SecondClockSet", "ThirdClockSet"];

    protected override string[] UnsavedFlags => ClocksSet;

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00"];

    protected override ResumeAds AdsOnResume => ResumeAds.AppOpen | ResumeAds.AppOpenFirst | ResumeAds.Banner;

    protected override string LastKey => "Item_LastKey00_00";

    public Task Btn_R00_Get_Tie00_00() => PickUp("Item_Tie00_00", step: 1);

    public Task Btn_R00_Get_Juice00_00() => PickUp("Item_Juice00_00", step: 2);

    public Task Btn_R02_Get_Cutter00_00() => PickUp("Item_Cutter00_00", step: 4);

    public Task Btn_R00_Get_Card00_00() => PickUp("Item_Card00_00", step: 5);

    public Task Btn_R02_Get_Pencil00_00() => PickUp("Item_Pencil00_00", step: 7);

    public Task Btn_R02_Get_Room03Key00_00() => PickUp("Item_Room03Key00_00", step: 10);

    public Task Btn_R03_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 12);

    public Task Btn_R03_Get_Card01_00() => PickUp("Item_Card01_00", step: 15);

    public Task Btn_R02_Get_Room04Key00_00() => PickUp("Item_Room04Key00_00", step: 17);

    public Task Btn_R03_Get_RedSheet00_00() => PickUp("Item_RedSheet00_00", step: Is("Item_Driver00_00") ? 21 : null);

    public Task Btn_R03_Get_Driver00_00() => PickUp("Item_Driver00_00", step: Is("Item_RedSheet00_00") ? 21 : null);

    public Task Btn_R02_Get_Room05Key00_00() => PickUp("Item_Room05Key00_00", step: 24);

    public Task Btn_R05_Get_Coin01_00() => PickUp("Item_Coin01_00", step: 26);

    public Task Btn_R03_Get_AABattery00_00() => PickUp("Item_AABattery00_00", step: 33);

    public Task Btn_R00_Get_Hat00_00() => PickUp("Item_Hat00_00", step: 35);

    public Task Btn_Item_Pencil00_00() => SharpenPencil(selected: "Item_Cutter00_00");

    public Task Btn_Item_Cutter00_00() => SharpenPencil(selected: "Item_Pencil00_00");

    public Task Btn_Item_Driver00_00() => OpenEraser(selected: "Item_Eraser00_00");

    /// <summary>On the eraser: with the screwdriver held to it, its screw comes out; otherwise it turns over.</summary>
    public Task Btn_Item_Eraser00_00() =>
        Inventory.getSelectItemName() == "Item_Driver00_00"
            ? OpenEraser(selected: "Item_Driver00_00")
            : TurnItem("Item_Eraser00_01");

    public Task Btn_Item_Eraser00_01() =>
        Inventory.getSelectItemName() == "Item_Driver00_00"
            ? OpenEraser(selected: "Item_Driver00_00")
            : TurnItem("Item_Eraser00_00");

    public Task Btn_Item_RedSheet00_00() => TurnItem("Item_RedSheet00_01");

    public Task Btn_Item_RedSheet00_01() => TurnItem("Item_RedSheet00_00");

    /// <summary>The tube's cap comes off at a tap, whatever is selected, and the exit key slides out.</summary>
    public async Task Btn_Item_DiplomaTube00_00()
    {
        if (Is("Set_Item_DiplomaTube00_00"))
            return;
        Inventory.closeItemPanel();
        Set("Set_Item_DiplomaTube00_00");
        delItem("Item_DiplomaTube00_00");
        Play("supo");
        await Frame("Movie_DiplomaTube00_00", 1.6);
        Reward("Item_LastKey00_00", step: 37);
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new Keypad(VP00_Answers.Phone00, "CheckPhone00", OpensTo("R02_Phone00_02", .8, 0, depth: 1)),
            new DialLock(VP00_Answers.Shelf00, "CheckShelf00", OpensTo("R02_Shelf00_03", .4, 1)),
            new SequenceLock(VP00_Answers.Note00, "CheckNote00", OpensTo("R02_Note00_02", .4, .8)),
            new SequenceLock(VP00_Answers.Shelf01, "CheckShelf01", OpensTo("R02_Shelf01_03", .4, .8)),
            new DialLock(VP00_Answers.Timetable00, "CheckTimetable00", OpensTo("R03_Timetable00_02", .4, 1))
            {
                PressSound = "sei_ge_shinbun_tataku03",
            },
            new SequenceLock(VP00_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_03", .4, .8)),
            new SequenceLock(
                VP00_Answers.Projector00,
                "CheckProjector00",
                OpensTo("R04_Projector00_02", .4, .8, step: 29)
            ),
            new Keypad(VP00_Answers.Calculator00, "CheckCalculator00", OpensTo("R03_Calculator00_03", .8, 0)),
            .. VP00_Answers.Clocks.Select(
                (clock, room) => new DialLock(clock, ClocksSet[room], () => SetClock(room)) { PressSound = Clip.Knob }
            ),
        ];

    /// <summary>
    /// A clock whose hands are right waits for the other two. With the last of them the picture at the entrance swings
    /// open, and the player is back at the clock just set, solved.
    /// </summary>
    async Task SetClock(int room)
    {
        if (!ClocksSet.All(Is))
            return;
        Set("isOkClock");
        await Wait(.8);
        await Frame("Movie_Frame00_00", 1.6);
        Play(Clip.CoverOpen);
        await Frame("Movie_Frame00_01", 1.6);
        await Replace(
            room switch
            {
                0 => "R03_Clock00_01",
                1 => "R04_Clock01_01",
                _ => "R05_Clock02_03",
            }
        );
    }

    /// <summary>The cutter sharpens the pencil, whichever of the two is held to the other; the cutter is kept.</summary>
    Task SharpenPencil(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_CutterPencil00_00",
            async () =>
            {
                delItem("Item_Pencil00_00");
                Play("Pencil_Sharpener");
                await Frame("Movie_Pensil00_00", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_SharpenedPencil00_00", step: 8);
            }
        );

    /// <summary>The screwdriver takes the screw out of the eraser's back, and the third ID card is inside.</summary>
    Task OpenEraser(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_EraserDriver00_00",
            async () =>
            {
                delItem("Item_Driver00_00", "Item_Eraser00_00");
                Play("switchon");
                await Frame("Movie_Eracer00_00", 1.6);
                Reward("Item_Card02_00", step: 22);
            }
        );

    protected override void OnShown(string view)
    {
        if (view == "Room00")
            WagTail("Anime_TOOMSeal00");
        if (view == "R00_ShoeBox00_00")
            WagTail("Anime_ZOOMSeal00");
    }

    /// <summary>The stuck seal's tail wags, one loop for as long as its view is open, until the tie frees it.</summary>
    void WagTail(string name)
    {
        if (Is("Set_Item_Tie00_00"))
            return;
        var tail = Sprite(name);
        Meanwhile(async visit =>
        {
            for (var up = 0; ; up = 1 - up)
            {
                tail.State = up;
                await visit.Wait(.3);
            }
        });
    }
}
