namespace Escape.Stages.VY00;

/// <summary>The story of the sushi bar: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VY00_GameObject : StageController
{
    const int Plates = 3;

    protected override string[] Flags =>
        [
            "Set_Item_Bill00_00",
            "Set_Item_Bill01_00",
            "Set_Item_GasCan00_00",
            "Set_Item_Kettle_00",
            "Set_Item_Fish_00",
            "CheckOrnament00",
            "Set_Item_SilverKey_00",
            "Set_Item_WoodenStick_00",
            "Set_Item_Scissors_00",
            "Set_Item_GasBurner_00",
            "Set_Item_MeshHandle_00",
            "Set_Item_Shellfish_00",
            "Set_Item_PlateKey00_00",
            "CheckShelf00",
            "Set_Item_WoodenTag00_00",
            "CheckRoom03Door00",
            "Set_Item_GasBurner_01",
            "CheckCabinet00",
            "Set_Item_SmallKey_00",
            "CheckSlideDoor00",
            "Set_Item_WoodenTag01_00",
            "CheckRoom04Door00",
            "Set_Item_Knife_00",
            "Set_Item_PlateKey01_00",
            "CheckShelf01",
            "Set_Item_WoodenTag02_00",
            "CheckRoom05Door00",
            "setSushi00",
            "Set_Item_PlateKey02_00",
            "CheckShelf02",
        ];

    /// <summary>The register's plates: each holds its sushi's number + 1, or 0. A bonus run leaves them as they are.</summary>
    protected override string[] OtherKeys => [.. Enumerable.Range(0, Plates).Select(PlateKey)];

    /// <summary>Which sushi lies on which plate, as the pictures read it; worked out from the plates' keys.</summary>
    protected override string[] UnsavedFlags =>
        [
            .. Enumerable
                .Range(0, Plates)
                .SelectMany(plate => Enumerable.Range(0, Plates).Select(sushi => VY00_Set.SushiOn(plate, sushi))),
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00"];

    protected override ResumeAds AdsOnResume => ResumeAds.AppOpen | ResumeAds.AppOpenFirst | ResumeAds.Banner;

    static string PlateKey(int plate) => $"Register{plate:00}";

    static string Sushi(int number) => $"Item_Sushi{number:00}_00";

    protected override void OnRestored() => ShowSushi();

    public Task Btn_R00_Get_Bill00_00() => PickUp("Item_Bill00_00", step: 1);

    public Task Btn_R01_Get_Fish_00() => PickUp("Item_Fish_00", step: 4);

    public Task Btn_R00_Get_SilverKey_00() => PickUp("Item_SilverKey_00", step: 6);

    public Task Btn_R02_Get_WoodenStick_00() => PickUp("Item_WoodenStick_00", step: 8);

    public Task Btn_R02_Get_Parts_00() => PickUp("Item_Parts_00", step: Is("Item_GasCan01_00") ? 11 : 10);

    public Task Btn_R00_Get_GasCan01_00() => PickUp("Item_GasCan01_00", step: Is("Item_Parts_00") ? 11 : null);

    public Task Btn_R02_Get_WoodenTag00_00() => PickUp("Item_WoodenTag00_00", step: 19);

    public Task Btn_R03_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 23);

    public Task Btn_R02_Get_WoodenTag01_00() => PickUp("Item_WoodenTag01_00", step: 25);

    public Task Btn_R04_Get_Bill01_00() => PickUp("Item_Bill01_00", step: 28);

    public Task Btn_R01_Get_PlateKey01_00() => PickUp("Item_PlateKey01_00", step: 31);

    public Task Btn_R02_Get_WoodenTag02_00() => PickUp("Item_WoodenTag02_00", step: 33);

    public Task Btn_R05_Get_Sushi00_00() => PickUpSushi(0);

    public Task Btn_R05_Get_Sushi01_00() => PickUpSushi(1);

    public Task Btn_R05_Get_Sushi02_00() => PickUpSushi(2);

    public Task Btn_R00_Get_PlateKey02_00() => PickUp("Item_PlateKey02_00", step: 37);

    public Task Btn_R02_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 39);

    /// <summary>The third sushi taken, in whichever order, sends the player to the register.</summary>
    Task PickUpSushi(int number)
    {
        var others = Enumerable.Range(0, Plates).Where(other => other != number).All(other => Is(Sushi(other)));
        return PickUp(Sushi(number), step: others ? 36 : null);
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VY00_Answers.Ornament00, "CheckOrnament00", OpensTo("R00_Ornament00_02", .4, 1)),
            new DialLock(VY00_Answers.Shelf00, "CheckShelf00", OpensTo("R02_Shelf00_03", .4, 1)),
            new DialLock(VY00_Answers.Room03Door00, "CheckRoom03Door00", () => OpenBooth(3, 21, 1)),
            new SequenceLock(VY00_Answers.Cabinet00, "CheckCabinet00", OpensTo("R03_Cabinet00_02", .4, .8)),
            new SequenceLock(VY00_Answers.SlideDoor00, "CheckSlideDoor00", OpensTo("R02_SlideDoor00_04", .4, .8)),
            new Keypad(VY00_Answers.Room04Door00, "CheckRoom04Door00", () => OpenBooth(4, 27, .8)),
            new SequenceLock(VY00_Answers.Shelf01, "CheckShelf01", OpensTo("R02_Shelf01_03", .4, .8)),
            new SequenceLock(VY00_Answers.Room05Door00, "CheckRoom05Door00", () => OpenBooth(5, 35, .8)),
            new SequenceLock(VY00_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_03", .4, .8)),
        ];

    /// <summary>A booth's door, its lock solved, slides open, and the player stands before it with the doorway to go through.</summary>
    async Task OpenBooth(int room, int step, double thenWait)
    {
        Step(step);
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(thenWait);
        Play("hikido_open");
        await OpenAt(1, $"R01_Room0{room}Door00_03");
    }

    /// <summary>The exit slides open with the last key; once the five purses of a bonus run are found, without it.</summary>
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1), sound: "hikido_open");

    /// <summary>The kitchen fan's two lamps light in the cupboard's order, round after round while it is watched.</summary>
    protected override void OnShown(string view)
    {
        if (view != "R02_Fan00_00" || IsBonusRun)
            return;
        Sprite[] lamps = [.. VY00_Set.FanLamps.Select(Sprite)];
        Meanwhile(visit =>
            LampShow.Repeat(
                visit,
                () => FlashFan(visit, lamps, VY00_Answers.Cabinet00.Answer),
                first: 1.4,
                rest: LampShow.Rest
            )
        );
    }

    /// <summary>
    /// One round of the fan's show: each turn takes 1.2 s, an even beat of its lamp lit for half of it and both lamps
    /// fully dark for the other half, so that the same lamp twice in a row reads as two flashes. The lamps are dark
    /// afterwards, however the round ends.
    /// </summary>
    static async Task FlashFan(Node visit, Sprite[] lamps, IEnumerable<int> order)
    {
        try
        {
            foreach (var lamp in order.Select(i => lamps[i]))
            {
                (lamp.State, lamp.Opacity) = (0, 0);
                await visit.Play(Tween.Fade(lamp, 1, .08));
                await visit.Wait(.47);
                await visit.Play(Tween.Fade(lamp, 0, .08));
                await visit.Wait(.57);
            }
        }
        finally
        {
            foreach (var lamp in lamps)
                lamp.State = Indicator.Hidden;
        }
    }

    /// <summary>
    /// A plate with a sushi on it gives the sushi back; an empty one takes the sushi that is held. Each placing is
    /// checked, and the right three open the register's drawer.
    /// </summary>
    public Task Btn_R99_Register00(int plate)
    {
        if (Is("setSushi00"))
            return Done;
        var lying = Number(PlateKey(plate));
        if (lying > 0)
        {
            Play("cup_put1");
            SetNumber(PlateKey(plate), 0);
            if (lying <= Plates)
                getItem(Sushi(lying - 1));
            ShowSushi();
            return Done;
        }
        if (
            Enumerable.Range(0, Plates).FirstOrDefault(sushi => IsSelected(Sushi(sushi)), -1) is not (>= 0 and var held)
        )
            return Done;
        Play("cup_put1");
        delItem(Sushi(held));
        SetNumber(PlateKey(plate), held + 1);
        ShowSushi();
        return CheckSushi();
    }

    /// <summary>A plate tapped from the counter opens the plates' close-up and is worked there.</summary>
    public async Task Btn_R00_RegisterPlate00(int plate)
    {
        await Open(AsItIs("R00_Register00_01"));
        await Btn_R99_Register00(plate);
    }

    async Task CheckSushi()
    {
        int[] entered = [.. Enumerable.Range(0, Plates).Select(plate => Number(PlateKey(plate)) - 1)];
        if (!entered.SequenceEqual(VY00_Answers.Register00))
            return;
        Set("setSushi00");
        await Wait(.6);
        Play("clearing1");
        await Frame("Movie_Register00_00", 1.6);
        await Replace("R00_Register00_02");
    }

    void ShowSushi()
    {
        for (var plate = 0; plate < Plates; plate++)
        for (var sushi = 0; sushi < Plates; sushi++)
            Set(VY00_Set.SushiOn(plate, sushi), Number(PlateKey(plate)) == sushi + 1);
    }
}
