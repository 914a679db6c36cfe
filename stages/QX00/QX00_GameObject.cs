namespace Escape.Stages.QX00;

/// <summary>The story of the castle: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QX00_GameObject : StageController
{
    protected override string[] Flags =>
        [
            "Set_Item_Cross_00",
            "CheckCoffin00",
            "Set_Item_Broom_00",
            "Set_Item_Screw_00",
            "Set_Item_ChainCutter_00",
            "Set_Item_ChainCutter_01",
            "Set_Item_SmallKey_00",
            "CheckDrawer00",
            "Set_Item_Gem00_00",
            "Set_Item_PianoKey_00",
            "Set_Item_Lever_00",
            "isDiningDoor",
            "Set_Item_Bow_00",
            "CheckCabinet00",
            "Set_Item_NormalCandy_00",
            "Set_Item_Plate00_00",
            "CheckBathroomDoor00",
            "CheckKnifeBroom",
            "Set_Item_Gem01_00",
            "isFlask00OK",
            "Set_Item_Gem02_00",
            "Set_Item_Straw_00",
            "Set_Item_Plate01_00",
            "CheckBedroomDoor00",
            "Set_Item_Gem03_00",
            "Set_Item_Bucket_00",
            "Set_Item_Bucket_02",
            "Set_Item_Broom_01",
            "Set_Item_Wrench_00",
            "CheckCabinet01",
            "Set_Item_CandyCane_00",
            "Set_Item_Gem04_00",
            "CheckBox00",
            "Set_Item_Hat_00",
        ];

    /// <summary>Set while the piano's lid stays down for the first round of its lamps.</summary>
    protected override string[] UnsavedFlags => ["LidHeld"];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room04"];

    /// <summary>The castle was never told of the player leaving it and coming back: it shows nothing again.</summary>
    protected override ResumeAds AdsOnResume => ResumeAds.None;

    /// <summary>The long and the short hold of a movie frame.</summary>
    const double T = 1.6,
        T01 = .8;

    const string OpenExit = "R00_Door00_01";

    public Task Btn_R01_Get_Cross_00() => PickUp("Item_Cross_00", step: 1);

    public Task Btn_R00_Get_Broom_00() => PickUp("Item_Broom_00", step: 3);

    public Task Btn_R00_Get_ChainCutter_00() => PickUp("Item_ChainCutter_00", step: 5);

    public Task Btn_R00_Get_Gem00_00() => PickUp("Item_Gem00_00", step: 9);

    public Task Btn_R02_Get_Lever_00() => PickUp("Item_Lever_00", step: 11);

    public Task Btn_R03_Get_Bow_00() => PickUp("Item_Bow_00", step: 14);

    public Task Btn_R04_Get_Plate00_00() => PickUp("Item_Plate00_00", step: 17);

    public Task Btn_R05_Get_Knife_00() => PickUp("Item_Knife_00", step: 20);

    public Task Btn_R05_Get_Gem02_00() => PickUp("Item_Gem02_00", step: 24);

    public Task Btn_R03_Get_Bucket_00() => PickUp("Item_Bucket_00", step: 26);

    public Task Btn_R06_Get_Gem03_00() => PickUp("Item_Gem03_00", step: 30);

    public Task Btn_R04_Get_CandyCane_00() => PickUp("Item_CandyCane_00", step: 36);

    public Task Btn_R06_Get_Gem04_00() => PickUp("Item_Gem04_00", step: 37);

    public Task Btn_R02_Get_Hat_00() => PickUp("Item_Hat_00", step: 39);

    /// <summary>The yellow gem hidden in the straw, taken from the straw's own picture.</summary>
    public Task Btn_Item_Get_Gem01_00() => TakeFromPanel("Item_Gem01_00", step: 22);

    /// <summary>The plate at the bottom of the bucket, taken from the bucket's inside.</summary>
    public Task Btn_Item_Get_Plate01_00() => TakeFromPanel("Item_Plate01_00", step: 27);

    Task TakeFromPanel(string item, int step)
    {
        if (Is(item))
            return Done;
        Inventory.closeItemPanel();
        Step(step);
        getItem(item);
        Inventory.visibleItemPanel(item);
        return Done;
    }

    public Task Btn_Item_Bucket_00() => TurnItem("Item_Bucket_01");

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QX00_Answers.Coffin00, "CheckCoffin00", OpenCoffin) { PressSound = Clip.Knob },
            new DialLock(QX00_Answers.Drawer00, "CheckDrawer00", OpensTo("R00_Drawer00_02", .4, 1)),
            new OnceEachLock(QX00_Answers.DiningDoor, "isDiningDoor", OpenDiningDoor)
            {
                PressSound = "lever_hangup1",
                ResetSound = "lever_hangup1",
            },
            new DialLock(QX00_Answers.Cabinet00, "CheckCabinet00", OpensTo("R03_Cabinet00_01", .4, 1)),
            new SequenceLock(
                QX00_Answers.BathroomDoor00,
                "CheckBathroomDoor00",
                OpensTo("R04_BathroomDoor00_03", .4, .8, step: 19, depth: 1)
            ),
            new SequenceLock(
                QX00_Answers.BedroomDoor00,
                "CheckBedroomDoor00",
                OpensTo("R04_BedroomDoor00_03", .4, .8, step: 29, depth: 1)
            ),
            new DialLock(QX00_Answers.Cabinet01, "CheckCabinet01", OpensTo("R04_Cabinet01_02", .4, 1)),
            new SequenceLock(QX00_Answers.Box00, "CheckBox00", OpensTo("R02_Box00_02", .4, .8)),
            new SwapBoard(QX00_Answers.Flask00, "isFlask00OK", OpensTo("R05_Flask00_01", .6, 1.2))
            {
                PressSound = "Oku01",
            },
        ];

    /// <summary>The coffin's lid slides off, and the coffin shows what lies in it.</summary>
    async Task OpenCoffin()
    {
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Frame("Movie_Coffin00_00", T);
        await Frame("Movie_Coffin00_01", T);
        await Replace("R00_Coffin00_03");
    }

    /// <summary>The levers in the right order unbolt the dining door, which swings open where the player stands.</summary>
    async Task OpenDiningDoor()
    {
        Step(13);
        await Wait(.4);
        Play(Clip.KeyOpen);
        await Wait(1);
        await OpenAt(1, "R01_DiningDoor00_03");
    }

    /// <summary>
    /// The exit opens once the hat sits on the throne; in a bonus run, once the five lollipops are found too.
    /// Before that the wall's door leads to the door's close-up.
    /// </summary>
    public Task Script_Btn_R00_Door00_00()
    {
        if (Is("Set_Item_Hat_00") && (!IsBonusRun || IsBonusEnd))
            return LeaveCastle();
        return Open("R00_Door00_00");
    }

    /// <summary>
    /// The handle of the door in its close-up: locked until the hat is in place; with the five lollipops found it
    /// opens too, and shows the door itself standing open.
    /// </summary>
    public Task Script_Btn_R00_Door00_01()
    {
        if (IsBonusEnd && Is("Set_Item_Hat_00"))
            return LeaveCastle();
        if (!Is("Set_Item_Hat_00"))
            Play(Clip.DoNotOpen);
        return Done;
    }

    async Task LeaveCastle()
    {
        Play(Clip.OpenDoor);
        await Escape(OpenExit, 1.6);
    }
}
