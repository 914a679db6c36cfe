namespace Escape.Stages.XE;

/// <summary>The story of the snow palace: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XE_GameObject : StageController
{
    const int Holes = 5;

    /// <summary>The usual hold of a movie frame, and the short one of a creature's cry.</summary>
    const double T = 1.6,
        T01 = .8;

    protected override string[] Flags =>
        [
            "setScrew00",
            "isOkClock",
            "setFishingRod00",
            "setFishingRod01",
            "setFireCandleStick00",
            "stopViolin00",
            "setSmallKey00",
            "setScoop00",
            "setLever00",
            "Lever00",
            "Cabinet00",
            "setIceDrill00",
            "setFishingRod02",
            "setFish00",
            "Box00",
            "setObject00",
            "BathRoom00",
            "setTowel00",
            "Box01",
            "setObject01",
            "BedRoom00",
            "R06_BedCalculator00",
            "setPickaxe00",
            "setHandle01",
            "Bathtab00",
            "setJewelryKey00",
            "setJewelry00",
            "setPianoKey00",
            "Piano00",
            "setCrown00",
        ];

    /// <summary>The lion's holes: each holds its gem's number + 1, or 0. A bonus run leaves them as they are.</summary>
    protected override string[] OtherKeys => [.. Enumerable.Range(0, Holes).Select(HoleKey)];

    /// <summary>Which gem lies in which hole, as the pictures read it; worked out from the holes' keys.</summary>
    protected override string[] UnsavedFlags =>
        [
            .. Enumerable
                .Range(0, Holes)
                .SelectMany(hole => Enumerable.Range(0, Holes).Select(gem => XE_Set.GemIn(hole, gem))),
        ];

    /// <summary>Close-ups fade in a fifth of a second, so that a movie frame lasts 1.8 s in all.</summary>
    protected override Pace Pace => new() { Fade = .2, Hold = T };

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room04"];

    /// <summary>The palace has no word for a player who comes back to it: it shows nothing again.</summary>
    protected override ResumeAds AdsOnResume => ResumeAds.None;

    /// <summary>There is no last key: a bonus run takes back the crown, which the seal wears again by its flag.</summary>
    protected override string LastKey => "Item_Crown_00";

    static string HoleKey(int hole) => $"Statue{hole:00}";

    static string Jewel(int number) => $"Item_Jewelry{number:00}_00";

    protected override void OnStarting() => ShowJewels();

    public Task Btn_R01_Get_Screw_00() => PickUp("Item_Screw_00", step: 1);

    public Task Btn_R00_Get_FishingRod_00() => PickUp("Item_FishingRod_00", step: 3);

    public Task Btn_R02_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 8);

    public Task Btn_R00_Get_Scoop_00() => PickUp("Item_Scoop_00", step: 9);

    public Task Btn_R00_Get_Lever_00() => PickUp("Item_Lever_00", step: 11);

    public Task Btn_R03_Get_IceDrill_00() => PickUp("Item_IceDrill_00", step: 14);

    public Task Btn_R04_Get_Object00_00() => PickUp("Item_Object00_00", step: 18);

    public Task Btn_R05_Get_Towel_00() => PickUp("Item_Towel_00", step: 21);

    public Task Btn_R02_Get_Object01_00() => PickUp("Item_Object01_00", step: 23);

    public Task Btn_R06_Get_Parts_00() => PickUp("Item_Parts_00", step: 26);

    public Task Btn_R05_Get_Bottle_00() => PickUp("Item_Bottle_00", step: 32);

    public Task Btn_R00_Get_PianoKey_00() => PickUp("Item_PianoKey_00", step: 36);

    public Task Btn_R02_Get_Crown_00() => PickUp("Item_Crown_00", step: 38);

    public Task Btn_R06_Get_Jewelry00_00() => PickUpJewel(0);

    public Task Btn_R06_Get_Jewelry01_00() => PickUpJewel(1);

    public Task Btn_R06_Get_Jewelry02_00() => PickUpJewel(2);

    public Task Btn_R06_Get_Jewelry03_00() => PickUpJewel(3);

    public Task Btn_R06_Get_Jewelry04_00() => PickUpJewel(4);

    /// <summary>The fifth of the gems, whichever it is, moves the hint on to the lion.</summary>
    Task PickUpJewel(int number)
    {
        var others = Enumerable.Range(0, Holes).Where(other => other != number).All(other => Is(Jewel(other)));
        return PickUp(Jewel(number), step: others ? 34 : null);
    }

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XE_Answers.Clock00, "isOkClock", OpensTo("R00_Clock00_02", 0, .8))
            {
                PressSound = "knobAudio",
            },
            new SequenceLock(XE_Answers.Lever00, "Lever00", OpensTo("R01_DiningDoor00_02", .5, 1, step: 13))
            {
                PressSound = "bookclose1",
                ResetSound = "bookclose1",
                ResetAfter = .5,
            },
            new SequenceLock(XE_Answers.Cabinet00, "Cabinet00", OpensTo("R03_Cabinet00_01", .5, 1.2)),
            new SequenceLock(XE_Answers.Box00, "Box00", OpensTo("R04_Box00_01", .5, 1.2)),
            new SequenceLock(XE_Answers.Box01, "Box01", OpensTo("R02_Box00_02", .5, 1.2)),
            new SequenceLock(XE_Answers.Bathtab00, "Bathtab00", FillTheBath) { PressSound = "kyuxtu", TurnTime = .5 },
            new SequenceLock(XE_Answers.Piano00, "Piano00", OpensTo("R02_Piano00_02", .5, 1.2))
            {
                KeySounds = ["PianoDo", "PianoRe", "PianoMi", "PianoFa", "PianoSo"],
                Pressed = LightKey,
            },
            new DialLock(XE_Answers.BathRoom00, "BathRoom00", OpensTo("R04_BathroomDoor00_02", .5, 1, step: 20)),
            new DialLock(XE_Answers.BedRoom00, "BedRoom00", OpensTo("R04_BedroomDoor00_02", .5, 1, step: 25)),
            new Keypad(XE_Answers.Bed00, "R06_BedCalculator00", OpensTo("R06_Bed00_01", 0, 1)),
        ];

    /// <summary>A piano key lights in its colour for a moment as it sounds.</summary>
    void LightKey(int key)
    {
        var light = Sprite($"Anime_PianoLight{key:00}");
        light.State = 0;
        Game.Start(async () =>
        {
            await Node.Wait(.4);
            light.State = Indicator.Hidden;
        });
    }

    /// <summary>
    /// The crown is on the seal's head and the great door open: one tap on it leaves. In a bonus run the door opens
    /// only once the five wands are found, and before that its close-up shows it shut.
    /// </summary>
    public Task Script_Btn_R00_Door00_00() =>
        Is("setCrown00") && (!IsBonusRun || IsBonusEnd) ? LeavePalace() : Open("R00_Door00_00");

    /// <summary>The door in its close-up: shut until the crown is given, and in a bonus run until the wands are found.</summary>
    public Task Script_Btn_R00_Door00_01()
    {
        if (Is("setCrown00") && (!IsBonusRun || IsBonusEnd))
            return LeavePalace();
        Play(Clip.DoNotOpen);
        return Done;
    }

    async Task LeavePalace()
    {
        Play(Clip.OpenDoor);
        await Escape("R00_Door00_01", T);
    }
}
