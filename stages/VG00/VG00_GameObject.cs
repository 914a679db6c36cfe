using Escape.Ads;

namespace Escape.Stages.VG00;

/// <summary>The story of the office floor: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VG00_GameObject : CameraStageController
{
    protected override string[] Flags =>
        [
            "Set_Item_Umbrella_00",
            "Set_Item_Gum00_00",
            "Set_Item_Gum01_00",
            "Set_Item_IDCard00_00",
            "CheckRoom02Door00",
            "Set_Item_Handle_00",
            "Set_Item_Cloth00_00",
            "Set_Item_Magnet_00",
            "Set_Item_Hanger_00",
            "Set_Item_SmallKey_00",
            "CheckCabinet00",
            "Set_Item_Driver_00",
            "Set_Item_Umbrella_01",
            "Set_Item_LockerKey00_00",
            "CheckLocker00",
            "Set_Item_IDCard01_00",
            "CheckRoom04Door00",
            "Set_Item_Magnet_01",
            "isWhite03OK",
            "Set_Item_Coin00_00",
            "Set_Item_Coin01_00",
            "Set_Item_Scissors_00",
            "Set_Item_LockerKey01_00",
            "isLocker01Button",
            "Set_Item_Pliers_00",
            "Set_Item_Cloth00_01",
            "Set_Item_Pot00_00",
            "Set_Item_Cloth01_00",
            "CheckTelephone00",
            "Set_Item_IDCard02_00",
            "CheckRoom06Door00",
            "Set_Item_CD_00",
            "CheckDesktop00",
            "Set_Item_ClipPliers00_00",
            "Del_Item_Parts_00",
            "Set_Item_Clip01_00",
            "Set_Item_SDCard_00",
            "CheckLaptop00",
            "Set_Item_PliersParts_00",
            "Set_Item_Driver_01",
            "Set_Item_Triangular_00",
            "Set_Item_LockerKey02_00",
            "CheckLocker02",
            "Set_Item_Pot01_00",
            "Set_Item_Pot02_00",
            "Set_Item_Cup_00",
            "Set_Item_TimeCard_00",
            "CheckTimecard00",
        ];

    /// <summary>Counts the openings of the game menu, round to 0 after the third; nothing reads it.</summary>
    protected override string[] OtherKeys => ["menuOpenCt"];

    /// <summary>A frame is held for 1.4 s unless a step says otherwise.</summary>
    protected override Pace Pace => base.Pace with { Hold = FrameHold };

    const double FrameHold = 1.4;

    /// <summary>The short beat of the sounds that cut a frame in two.</summary>
    const double Beat = .8;

    protected override bool ReadsAdsAtStart => false;
    protected override bool HasAndroidBanners => false;

    protected override string[] ViewsWithNativeFrame =>
        ["R01_R01Wall01_00", "R03_R03Wall00_00", "R04_R04Wall01_00", "R03_LockerAll00_01"];

    /// <summary>Coming back to the game asks for the bottom banner and then the top one, and for no app-open advertisement.</summary>
    protected override void OnResume()
    {
        BannerController.Instance.ShowBanner();
        BannerController.Instance.ShowBanner01();
    }

    public override void menuOpen()
    {
        base.menuOpen();
        var count = Number("menuOpenCt") + 1;
        SetNumber("menuOpenCt", count == 3 ? 0 : count);
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(
                VG00_Answers.Room02Door00,
                "CheckRoom02Door00",
                OpensTo("R01_Room02Door00_04", .4, 1, step: 5, depth: 2)
            ),
            new DialLock(VG00_Answers.Cabinet00, "CheckCabinet00", OpensTo("R03_Cabinet00_03", .4, 1, depth: 2)),
            new DialLock(VG00_Answers.Locker00, "CheckLocker00", OpensTo("R03_Locker00_04", .4, 1)),
            new SequenceLock(
                VG00_Answers.Room04Door00,
                "CheckRoom04Door00",
                OpensTo("R01_Room04Door00_04", .4, .8, step: 18, depth: 2)
            ),
            new SwapBoard(VG00_Answers.White03, "isWhite03OK", OpensTo("R05_Whiteboard01_03", .6, .4))
            {
                PressSound = "sei_ge_magnet02",
            },
            new DialLock(VG00_Answers.Locker01, "isLocker01Button", OpensTo("R03_Locker01_04", 0, Beat))
            {
                PressSound = Clip.Knob,
            },
            new Keypad(VG00_Answers.Telephone00, "CheckTelephone00", OpensTo("R04_Telephone00_03", Beat, 0)),
            new DialLock(
                VG00_Answers.Room06Door00,
                "CheckRoom06Door00",
                OpensTo("R04_Room06Door00_04", .4, 1, step: 31, depth: 2)
            ),
            new Keypad(VG00_Answers.Desktop00, "CheckDesktop00", PrintChart),
            new DialLock(VG00_Answers.Laptop00, "CheckLaptop00", OpensTo("R06_Laptop00_04", .4, 1, depth: 2)),
            new SequenceLock(VG00_Answers.Locker02, "CheckLocker02", OpensTo("R03_Locker02_04", .4, Beat)),
            new SequenceLock(VG00_Answers.Timecard00, "CheckTimecard00", CallLift),
        ];

    /// <summary>
    /// What the chief's room opens runs on two lines at once: the disc, the computer and its printout, and the paper
    /// clip with all that follows it, down to the last locker's key. Either may be taken first, and the clip may even be
    /// in hand before the chief's room is open.
    /// </summary>
    static readonly (int Step, string Done)[] OfficeLines =
    [
        (32, "Item_CD_00"),
        (33, "Set_Item_CD_00"),
        (34, "CheckDesktop00"),
        (35, "Item_Clip00_00"),
        (36, "Set_Item_ClipPliers00_00"),
        (37, "Set_Item_Clip01_00"),
        (38, "Set_Item_SDCard_00"),
        (39, "Item_Coin01_00"),
        (40, "Set_Item_Coin01_00"),
        (41, "Item_PliersParts_00"),
        (42, "Set_Item_PliersParts_00"),
        (43, "Set_Item_Driver_01"),
        (44, "Item_Triangular_00"),
        (45, "Item_LockerKey02_00"),
        (46, "Set_Item_LockerKey02_00"),
    ];

    /// <summary>
    /// The step that a thing done on these two lines reaches: in the usual order its own, otherwise the one before the
    /// first thing of them still to do, so that the hint never names a thing done. Before the chief's room is open the
    /// step stays where the way to it has brought it.
    /// </summary>
    int? OfficeStep(int step)
    {
        if (!Is("CheckRoom06Door00"))
            return null;
        foreach (var (next, done) in OfficeLines)
            if (next != step && !Is(done))
                return next - 1;
        return OfficeLines[^1].Step;
    }

    /// <summary>The computer, unlocked, prints the chart's key on the copier in the next room.</summary>
    async Task PrintChart()
    {
        Step(OfficeStep(34));
        await Wait(Beat);
        Play("print");
        await Frame("Movie_Printer00_00", 4.5);
        await Frame("Movie_Printer00_01", FrameHold);
        await Replace("R04_Desktop00_03");
    }

    /// <summary>The stamped card calls the lift, which comes to the lobby with its bell.</summary>
    async Task CallLift()
    {
        Step(53);
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Replace("R05_Timecard00_03");
        await Wait(1);
        await Frame("Movie_Door00_00", FrameHold);
        Play("elevetor_signal");
        await Frame("Movie_Door00_01", 2.4);
        await Replace("R05_Timecard00_03");
    }

    /// <summary>The lift: closed until it has been called, then the way out.</summary>
    public Task Script_Btn_R00_Door00_01() => CanLeave ? Leave() : Open("R00_Door00_01");

    /// <summary>The call button: in a normal game only a look; in the bonus run the way out once the birds are found.</summary>
    public Task Script_Btn_R00_Door00_02()
    {
        if (!IsBonusRun)
            return Open("R00_Door00_02");
        return IsBonusEnd ? Leave() : Done;
    }

    protected override void Btn_R00_End()
    {
        RemoveBanners();
        base.Btn_R00_End();
    }

    protected override void Btn_R00_Extra()
    {
        RemoveBanners();
        base.Btn_R00_Extra();
    }

    /// <summary>The credits are shown with neither banner: both go as the lift leaves.</summary>
    void RemoveBanners()
    {
        if (Game.Device.Platform.IsEditor)
            return;
        BannerController.Instance.BannaerInvisible();
        BannerController.Instance.BannaerInvisibleBottom();
    }

    bool CanLeave => IsBonusRun ? IsBonusEnd : Is("CheckTimecard00");

    Task Leave()
    {
        Play("elevetordoor");
        return Escape("R00_Door00_03", linger: 1.4);
    }
}
