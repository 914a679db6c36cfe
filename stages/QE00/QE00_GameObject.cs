using Escape.Ads;

namespace Escape.Stages.QE00;

/// <summary>The story of the restaurant: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QE00_GameObject : CameraStageController
{
    /// <summary>The beat of a frame that is cut short by a sound.</summary>
    const double ShortBeat = .8;

    protected override string[] Flags =>
        [
            "Set_Item_Knife00_00",
            "Set_Item_WoodenObject00_00",
            "CheckBox00",
            "Set_Item_NailHammer00_00",
            "Set_Item_Nail00_00",
            "Set_Item_HexWrench00_00",
            "CheckRoom03Door00",
            "Set_Item_Knife01_00",
            "Set_Item_SmallStick00_00",
            "CheckGong00",
            "Set_Item_Cookie00_00",
            "Set_Item_WoodenBoard00_00",
            "Set_Item_Nail01_00",
            "Set_Item_NailHammer01_00",
            "Set_Item_ChainCutter00_00",
            "Set_Item_MetalPlate00_00",
            "CheckRoom04Door00",
            "Set_Item_PingPongBall00_00",
            "Set_Item_SmallKey00_00",
            "CheckRegister00",
            "Set_Item_CrystalBall00_00",
            "CheckDragon00",
            "Set_Item_Cookie01_00",
            "Set_Item_MetalPlate01_00",
            "isR05Door",
            "Set_Item_Egg00_00",
            "Set_Item_FriedRice00_00",
            "Set_Item_CrystalBall01_00",
            "isDragon00OK",
            "Set_Item_WoodenObject01_00",
            "Set_Item_MetalPlate02_00",
            "CheckRoom06Door00",
            "isOkRotaryTable",
            "Set_Item_CrystalBall02_00",
            "CheckDragon02",
            "Set_Item_WoodenObject02_00",
            "CheckBox01",
            "Set_Item_LastKey00_00",
        ];

    /// <remarks>The opened lower cupboard is remembered for the visit only: the save keeps the keys that the story names.</remarks>
    protected override string[] UnsavedFlags => [QE00_Set.LowCupboardOpened];

    /// <summary>The lower cupboard, once looked into, stays open in the views that show it.</summary>
    protected override void OnShown(string view)
    {
        if (view == "R02_CabinetBottom00_02")
            Set(QE00_Set.LowCupboardOpened);
    }

    protected override Pace Pace => base.Pace with { Hold = 1.4 };

    protected override bool ReadsAdsAtStart => false;

    protected override string[] ViewsWithNativeFrame => ["R01_R01Wall01_00", "R02_R02Wall00_00", "R03_R03Wall01_00"];

    /// <summary>Coming back to the restaurant shows both banners again, and no advertisement of its own.</summary>
    protected override void OnResume()
    {
        BannerController.Instance.ShowBanner();
        BannerController.Instance.ShowBanner01();
    }

    public Task Btn_R00_Get_Knife00_00() => PickUp("Item_Knife00_00", step: 1);

    /// <summary>The board can be taken first: then the step after the hammer is the board's, where a hint asking for
    /// the board again would point at what was done.</summary>
    public Task Btn_R01_Get_NailHammer00_00() =>
        PickUp("Item_NailHammer00_00", step: Is("Item_WoodenBoard00_00") ? 4 : 3);

    public Task Btn_R00_Get_WoodenBoard00_00() => PickUp("Item_WoodenBoard00_00", step: 4);

    public Task Btn_R02_Get_WoodenObject00_00() => PickUp("Item_WoodenObject00_00", step: 6);

    public Task Btn_R01_Get_HexWrench00_00() => PickUp("Item_HexWrench00_00", step: 7);

    public Task Btn_R03_Get_SmallStick00_00() => PickUp("Item_SmallStick00_00", step: 11);

    public Task Btn_R03_Get_ChainCutter00_00() => PickUp("Item_ChainCutter00_00", step: 15);

    /// <summary>The cutter lies on the shelf, and is taken as well from the mended ladder's view, which shows it there.</summary>
    public Task Btn_Get_ChainCutter00_00() => Btn_R03_Get_ChainCutter00_00();

    public Task Btn_R03_Get_MetalPlate00_00() => PickUp("Item_MetalPlate00_00", step: 16);

    public Task Btn_R04_Get_PingPongBall00_00() => PickUp("Item_PingPongBall00_00", step: 19);

    public Task Btn_R00_Get_CrystalBall00_00() => PickUp("Item_CrystalBall00_00", step: 22);

    public Task Btn_R04_Get_Cookie01_00() => PickUp("Item_Cookie01_00", step: 24);

    public Task Btn_R05_Get_Egg00_00() => PickUp("Item_Egg00_00", step: 28);

    public Task Btn_R05_Get_WoodenObject01_00() => PickUp("Item_WoodenObject01_00", step: 32);

    public Task Btn_R01_Get_MetalPlate02_00() => PickUp("Item_MetalPlate02_00", step: 33);

    public Task Btn_R00_Get_CrystalBall02_00() => PickUp("Item_CrystalBall02_00", step: 36);

    public Task Btn_R06_Get_WoodenObject02_00() => PickUp("Item_WoodenObject02_00", step: 38);

    public Task Btn_R01_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 40);

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QE00_Answers.Box00, "CheckBox00", OpensTo("R01_Box00_03", .4, 1)),
            new DialLock(QE00_Answers.Box01, "CheckBox01", OpensTo("R01_Box01_06", .4, 1)),
            new DialLock(QE00_Answers.Dragon00, "CheckDragon00", OpensTo("R04_Dragon00_03", .4, 1)),
            new DialLock(
                QE00_Answers.Room04Door00,
                "CheckRoom04Door00",
                OpensTo("R01_Room04Door00_04", .4, 1, step: 18)
            ),
            new SequenceLock(
                QE00_Answers.Room03Door00,
                "CheckRoom03Door00",
                OpensTo("R02_Room03Door00_04", .4, .8, step: 9)
            ),
            new SequenceLock(
                QE00_Answers.Room06Door00,
                "CheckRoom06Door00",
                OpensTo("R01_Room06Door00_04", .4, .8, step: 35)
            ),
            new SequenceLock(QE00_Answers.Dragon02, "CheckDragon02", OpensTo("R06_Dragon02_03", .4, .8)),
            new Keypad(
                QE00_Answers.Register00,
                "CheckRegister00",
                OpensTo("R00_Register00_04", ShortBeat, 0, "Register")
            ),
            new DialLock(
                QE00_Answers.Room05Door00,
                "isR05Door",
                OpensTo("R01_Room05Door00_04", ShortBeat, 0, step: 27)
            ),
            new SwapBoard(QE00_Answers.Dragon01, "isDragon00OK", OpensTo("R05_Dragon01_03", .6, 1.2))
            {
                PressSound = "Oku01",
            },
            new GongLock(QE00_Answers.Gong00, "CheckGong00", FetchCookie),
            .. Turntables(),
        ];

    /// <summary>The gongs rung right: a rat comes out of its hole with a cookie and leaves it by the gong.</summary>
    async Task FetchCookie()
    {
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(.4);
        await Movie("Rat00", null, null);
        Reward("Item_Cookie00_00", step: 13);
        await Replace("R02_Gong00_03");
    }
}
