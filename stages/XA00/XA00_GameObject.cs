using Escape.Ads;

namespace Escape.Stages.XA00;

/// <summary>The story of the public bath: each locker opened gives what opens the next.</summary>
public sealed partial class XA00_GameObject : CameraStageController
{
    protected override string[] Flags =>
        [
            "Set_Item_Screw00_00",
            "isButton",
            "Set_Item_CardKey00_00",
            "CheckValuablesLocker00",
            "Set_Item_WoodenTag00_00",
            "CheckShoeLocker00",
            "Set_Item_Razor00_00",
        ];

    /// <summary>Each movie frame is held this long.</summary>
    const double FrameTime = 1.4;

    protected override Pace Pace => base.Pace with { Hold = FrameTime };

    protected override bool ReadsAdsAtStart => false;
    protected override bool HasAndroidBanners => false;
    protected override bool AsksForAdsOnAndroid => false;

    protected override string[] ViewsWithNativeFrame =>
        ["R01_R01Wall01_00", "R02_R02Wall00_00", "R02_ChangingLockerAll00_01", "R04_R04Wall01_00"];

    /// <summary>Coming back to the game brings both banners back, and no app-open advertisement.</summary>
    protected override void OnResume()
    {
        BannerController.Instance.ShowBanner();
        BannerController.Instance.ShowBanner01();
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XA00_Answers.Button, "isButton", OpensTo("R01_Clock00_03", 0, .8)) { PressSound = Clip.Knob },
            new SequenceLock(XA00_Answers.ValuablesLocker00, "CheckValuablesLocker00", OpensTo("R01_ValuablesLocker00_04", .4, 1, depth: 2)),
            new DialLock(XA00_Answers.ShoeLocker00, "CheckShoeLocker00", OpensTo("R00_ShoeLocker00_04", .4, 1)),
        ];

    public Task Btn_R00_Get_Screw00_00() => PickUp("Item_Screw00_00", step: 1);

    public Task Btn_R01_Get_CardKey00_00() => PickUp("Item_CardKey00_00", step: 3);

    public Task Btn_R01_Get_WoodenTag00_00() => PickUp("Item_WoodenTag00_00", step: 5);

    public Task Btn_R00_Get_Razor00_00() => PickUp("Item_Razor00_00", step: 7);

    public Task Script_Btn_R01_Clock00_02() =>
        Place("Item_Screw00_00", "Set_Item_Screw00_00", "R01_Clock00_02", "electricity_switch1", step: 2);

    public Task Script_Btn_R01_ValuablesLocker00_03() =>
        Place("Item_CardKey00_00", "Set_Item_CardKey00_00", "R01_ValuablesLocker00_03", "decision2", step: 4);

    public Task Script_Btn_R00_ShoeLocker00_03() =>
        Place("Item_WoodenTag00_00", "Set_Item_WoodenTag00_00", "R00_ShoeLocker00_03", "kuwachaopen", step: 6);

    /// <summary>The razor cuts the rope that ties the sliding door shut, and is kept.</summary>
    public Task Script_Btn_R01_Room02Door00_03() =>
        UseAndKeep(
            "Item_Razor00_00",
            "Set_Item_Razor00_00",
            async () =>
            {
                Step(8);
                Play("cut_Napa_cabbage");
                await Frame("Movie_Room02Door00_00", FrameTime);
                Play("hikido_open");
                await OpenAt(2, "R01_Room02Door00_03");
            }
        );
}
