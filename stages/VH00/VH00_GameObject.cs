using Escape.Ads;

namespace Escape.Stages.VH00;

/// <summary>The story of the farmhouse kitchen: a pig's supper of four dishes, each won from the kitchen's machines.</summary>
public sealed partial class VH00_GameObject : CameraStageController
{
    protected override string[] Flags =>
        [
            "Set_Item_Bread00_00",
            "isOkClock",
            "Set_Item_BakedBread00_00",
            "Set_Item_Room02Key00_00",
            "Set_Item_Carrot00_00",
            "Set_Item_Orange00_00",
            "Set_Item_ChoppedCarrot00_00",
            "isMixer00OK",
            "Set_Item_Cup00_00",
            "Set_Item_Juice00_00",
            "Set_Item_NumPanel00_00",
            "isRefrigerator00OK",
            "Set_Item_SmallKey00_00",
            "Set_Item_BowlMilk00_00",
            "Set_Item_MilkBowlWhisk00_00",
            "Set_Item_Butter00_00",
            "Set_Item_Cutter00_00",
            "Set_Item_ChoppedOrange00_00",
            "Set_Item_SmallKey01_00",
            "CheckShelf02",
            "Set_Item_Sugar00_00",
            "Set_Item_Bottle00_00",
            "Set_Item_Jam00_00",
            "Set_Item_LastKey00_00",
        ];

    /// <summary>Each movie frame is held this long, and the carrot's and the orange's cuts somewhat longer.</summary>
    const double FrameTime = 1.6,
        CarrotCut = 1.8,
        OrangeCut = 2.0,
        DoorBeat = .8;

    protected override Pace Pace => base.Pace with { Hold = FrameTime };

    protected override bool ReadsAdsAtStart => false;
    protected override bool HasAndroidBanners => false;
    protected override bool AsksForAdsOnAndroid => false;

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R01_Wall01_00", "R02_Wall00_00"];

    /// <summary>Coming back to the game brings both banners back, and no app-open advertisement.</summary>
    protected override void OnResume()
    {
        BannerController.Instance.ShowBanner();
        BannerController.Instance.ShowBanner01();
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VH00_Answers.Clock, "isOkClock", ToastBread) { PressSound = Clip.Knob },
            new SwapBoard(VH00_Answers.Mixer00, "isMixer00OK", BlendJuice) { PressSound = "sei_ge_magnet02" },
            new SwapBoard(VH00_Answers.Refrigerator00, "isRefrigerator00OK", OpensTo("R03_Refrigerator00_03", .6, 1.2))
            {
                PressSound = "sei_ge_magnet02",
            },
            new DialLock(VH00_Answers.Shelf02, "CheckShelf02", OpensTo("R03_Shelf02_05", .4, 1)),
        ];

    async Task ToastBread()
    {
        await Wait(.8);
        Play("microwave");
        await Frame("Movie_Toaster01_00", FrameTime);
        Sounds.StopAudioSE();
        Play("meka_ge_tosuta_chin01");
        await Frame("Movie_Toaster01_01", FrameTime);
        Sounds.StopAudioSE();
        await OpenAt(2, "R00_Toaster00_04");
        Reward("Item_BakedBread00_00", step: 3);
    }

    async Task BlendJuice()
    {
        Step(Is("Item_Cup00_00") ? 11 : 6);
        await Wait(.4);
        await Movie("Mixer01", "electricity_switch1", "mixer");
        Sounds.StopAudioSE();
        await Replace("R00_Mixer00_03");
    }

    /// <summary>The way out. Once the last key has turned in it, the door opens without the key, which it kept.</summary>
    public Task Script_Btn_R00_Door00_01()
    {
        if (IsBonusRun)
            return IsBonusEnd ? LeaveBy("R00_Door00_02") : Done;
        if (Is("Set_Item_LastKey00_00"))
            return LeaveBy("R00_Door00_02");
        // The key turns in the keyhole seen from the wall as well as in the door's own view.
        return IsSelected(LastKey) ? UnlockFrontDoor() : Open("R00_Door00_01");
    }

    public Task Script_Btn_R00_Door00_02() => UnlockFrontDoor();

    Task UnlockFrontDoor() =>
        Use(
            LastKey,
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Door00_00", FrameTime);
                await LeaveBy("R00_Door00_02");
            }
        );

    Task LeaveBy(string openDoor)
    {
        Play(Clip.OpenDoor);
        return Escape(openDoor, linger: 1.4);
    }
}
