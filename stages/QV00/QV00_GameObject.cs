namespace Escape.Stages.QV00;

/// <summary>The story of the mansion: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QV00_GameObject : StageController
{
    const int Slots = 5;

    static readonly string[] Months = ["January", "February", "March", "April", "May"];

    /// <summary>The step that unlocking each month's door reaches.</summary>
    static readonly int[] DoorSteps = [5, 17, 20, 26, 33];

    protected override string[] Flags =>
        [
            "Set_Item_Chocolate_00",
            "Set_Item_CardKey_00",
            "CheckCardBox00",
            "Set_Item_JanuaryKey_00",
            "Set_Item_Plate00_00",
            "Set_Item_Plate01_00",
            "Set_Item_Plate_00",
            "CheckMirrorBox00",
            "Set_Item_Parts00_00",
            "Set_Item_Lipstick_00",
            "CheckBureauDrawer00",
            "Set_Item_PaperKnife_00",
            "Set_Item_Coin00_00",
            "Set_Item_Coin01_00",
            "Set_Item_PaperKnifeEnvelope_00",
            "Get_Item_FebruaryKey_00",
            "Set_Item_FebruaryKey_00",
            "CheckCabinet00",
            "isDevice",
            "Set_Item_MarchKey_00",
            "Set_Compact_01",
            "CheckBook00",
            "Set_Item_Match_00",
            "Set_Item_Lipstick_01",
            "Set_Item_Driver_00",
            "Set_Item_AprilKey_00",
            "CheckDesk00",
            "Set_Item_OilLamp_00",
            "Set_Item_Candy_00",
            "Set_Item_MayKey_00",
            "CheckMirrorDrawer00",
            "Set_Item_SmallKey_00",
            "setJewelry00",
            "CheckKeyBox00",
        ];

    /// <summary>The hall casket's sockets: each holds its jewel's number + 1, or 0. A bonus run leaves them as they are.</summary>
    protected override string[] OtherKeys => [.. Enumerable.Range(0, Slots).Select(SocketKey)];

    /// <summary>Which jewel lies in which socket, as the pictures read it; worked out from the sockets' keys.</summary>
    /// <remarks>The opened cupboard is remembered for the visit only: the save keeps the keys that the story names.</remarks>
    protected override string[] UnsavedFlags =>
        [
            "CupboardOpened",
            .. Enumerable
                .Range(0, Slots)
                .SelectMany(slot => Enumerable.Range(0, Slots).Select(jewel => QV00_Set.JewelIn(slot, jewel))),
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_BureauAll00_00"];

    double T => Pace.Hold;

    /// <summary>The short movie time, half of the usual hold.</summary>
    double T1 => Pace.Hold / 2;

    static string SocketKey(int slot) => $"TiaraBox{slot:00}";

    static string Jewel(int number) => $"Item_Jewelry{number:00}_00";

    protected override void OnStarting() =>
        // There is no advertising identifier on this platform; the line is kept as the scene has always logged it.
        Log.Note("advertisingId  False unavailable");

    protected override void OnRestored() => ShowJewels();

    protected override void setBonusStageLoad()
    {
        base.setBonusStageLoad();
        Set("isSetLastKey");
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QV00_Answers.CardBox00, "CheckCardBox00", OpensTo("R00_CardBox00_02", .4, .8))
            {
                PressSound = "firewood_put1",
            },
            new DialLock(QV00_Answers.MirrorBox00, "CheckMirrorBox00", OpensTo("R00_MirrorBox00_02", .4, .8)),
            new DialLock(QV00_Answers.KeyBox00, "CheckKeyBox00", OpensTo("R01_KeyBox00_03", .4, .8, depth: 1)),
            new OnceEachLock(QV00_Answers.Device, "isDevice", GiveMarchKey) { ResetAfter = .4 },
            new DialLock(QV00_Answers.BureauDrawer00, "CheckBureauDrawer00", OpensTo("R02_BureauDrawer00_03", .4, .8))
            {
                PressSound = "firewood_put1",
            },
            new DialLock(QV00_Answers.Book00, "CheckBook00", OpensTo("R02_Book00_05", .4, .8)),
            new DialLock(QV00_Answers.Cabinet00, "CheckCabinet00", OpensTo("R03_Cabinet00_02", .4, .8, depth: 1)),
            new SequenceLock(QV00_Answers.Desk00, "CheckDesk00", OpensTo("R05_Desk00_02", .4, .8)),
            new SequenceLock(
                QV00_Answers.MirrorDrawer00,
                "CheckMirrorDrawer00",
                OpensTo("R06_MirrorDrawer00_03", .4, .8)
            ),
        ];

    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1));

    public Task Script_Btn_R00_JanuaryDoor00_01() => UnlockDoor(0);

    public Task Script_Btn_R01_FebruaryDoor00_01() => UnlockDoor(1);

    public Task Script_Btn_R01_MarchDoor00_01() => UnlockDoor(2);

    public Task Script_Btn_R01_AprilDoor00_01() => UnlockDoor(3);

    public Task Script_Btn_R00_MayDoor00_01() => UnlockDoor(4);

    /// <summary>A month's door takes only its own key, and rattles at anything else.</summary>
    Task UnlockDoor(int month)
    {
        var name = Months[month];
        var key = $"Item_{name}Key_00";
        if (!IsSelected(key))
        {
            Play(Clip.DoNotOpen);
            return Done;
        }
        var view = $"{(month is 0 or 4 ? "R00" : "R01")}_{name}Door00_01";
        return Use(
            key,
            $"Set_{key}",
            async () =>
            {
                Step(DoorSteps[month]);
                // May's lock is stiffer than the others, and its key takes a whole beat to turn.
                await Frame($"Movie_{name}Door00_00", month == 4 ? T : T1, Clip.KeyOpen, T1);
                Play(Clip.OpenDoor);
                await Replace(view);
            }
        );
    }

    /// <summary>The device's four buttons, pressed in the right order, let go of the March key inside it.</summary>
    async Task GiveMarchKey()
    {
        await Wait(.4);
        Play(Clip.KeyOpen);
        Inventory.closeItemPanel();
        delItem("Item_Device_00");
        Reward("Item_MarchKey_00", step: 19);
    }
}
