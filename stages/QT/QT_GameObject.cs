namespace Escape.Stages.QT;

/// <summary>The story of the burger shop: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QT_GameObject : StageController
{
    protected override string[] Flags =>
        [
            "Coin00_00",
            "checkJukebox00",
            "checkJukeboxKnob00",
            "Knob_00",
            "Coin01_00",
            "SetWhiteCardKey_00",
            "checkWhiteDoor00",
            "Battery00_00",
            "SetLockerKey00_00",
            "checkLocker00",
            "SetMop_00",
            "Toilet00",
            "SetYellowCardKey00_00",
            "SetFlashlight02_00",
            "SetMop_01",
            "SetLockerKey01_00",
            "checkLocker01",
            "SetHandle_00",
            "checkFreezer00",
            "SetPotato_00",
            "SetRawPotato_00",
            "SetFrenchFries_00",
            "SetButton_00",
            "Dispenser00",
            "SetJuice_00",
            "SetSmallKey_00",
            "SetRegisterNum00",
            "isOkKnob",
            "isYellowDoor",
            "checkFlyer",
        ];

    /// <summary>The bulb and the battery shown in the flashlight for the moment before it is put together.</summary>
    /// <remarks>
    /// The tray's things moved aside and the toilet paper pulled out are put back when the scene starts; the tray's
    /// stay aside once its coin is taken, which the set shows.
    /// </remarks>
    protected override string[] UnsavedFlags =>
        [
            "BulbFitted",
            "CellFitted",
            "WrapperMoved",
            "BoxMoved",
            "CupMoved",
            "PaperPulledOnce",
            "PaperPulledTwice",
            "PaperPulledOut",
        ];

    protected override Pace Pace => new() { Fade = .2, Hold = 1.4 };

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room04", "R04_LockerAll00_00"];

    /// <summary>The progress step as it stands, for the pick-ups that move it on only when they come next.</summary>
    int CurrentStep => Preferences.GetInt(Stage.Key(HintManager.StepKey));

    /// <summary>How long an item stays in its place before the next view opens.</summary>
    const double Placing = .8;

    public Task Btn_R03_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 1);

    public Task Btn_R01_Get_Knob_00() => PickUp("Item_Knob_00", step: 3);

    public Task Btn_R01_Get_Coin01_00() => PickUp("Item_Coin01_00", step: CurrentStep == 4 ? 5 : null);

    public Task Btn_R01_Get_Battery00_00() => PickUp("Item_Battery00_00", step: CurrentStep == 9 ? 10 : null);

    public Task Btn_R04_Get_LockerKey00_00() => PickUp("Item_LockerKey00_00", step: 12);

    public Task Btn_R04_Get_Mop_00() => PickUp("Item_Mop_00", step: 14);

    public Task Btn_R05_Get_MiniatureBulb_00() =>
        PickUp("Item_MiniatureBulb_00", step: Is("Item_Flashlight00_00") ? 17 : 16);

    public Task Btn_R05_Get_Flashlight00_00() => PickUp("Item_Flashlight00_00", step: CurrentStep == 16 ? 17 : null);

    public Task Btn_R04_Get_Battery01_00() => PickUp("Item_Battery01_00", step: CurrentStep == 18 ? 19 : null);

    public Task Btn_R04_Get_YellowCardKey_00() => PickUp("Item_YellowCardKey_00", step: 21);

    public Task Btn_R04_Get_Handle_00() => PickUp("Item_Handle_00", step: 27);

    public Task Btn_R06_Get_Potato_00() => PickUp("Item_Potato_00", step: 29);

    public Task Btn_R02_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 38);

    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor(
            "R00_Door00_01",
            async () =>
            {
                await Frame("Movie_LastKey00_00", Pace.Hold);
                Play(Clip.KeyOpen);
                await Frame("Movie_LastKey00_01", Pace.Hold);
            }
        );

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QT_Answers.Jukebox00, "checkJukebox00", OpensTo("R01_Jukebox00_02", 0, 1)),
            new DialLock(QT_Answers.WhiteDoor00, "checkWhiteDoor00", OpenWhiteDoor),
            new DialLock(QT_Answers.Boombox00, "isOkKnob", OpensTo("R04_Boombox00_03", 0, 0))
            {
                PressSound = Clip.Knob,
            },
            new DialLock(QT_Answers.Locker00, "checkLocker00", OpensTo("R04_Locker00_03", 0, 1))
            {
                PressSound = "matchdrop",
            },
            new ToiletLever(QT_Answers.Toilet00, "Toilet00", Flush) { PressSound = "matchdrop" },
            new OnceEachLock(QT_Answers.YellowDoor00, "isYellowDoor", OpensTo("R02_YellowDoor00_02", 1.2, 0, step: 23))
            {
                ResetAfter = 1.2,
            },
            new DialLock(QT_Answers.Locker01, "checkLocker01", OpensTo("R04_Locker01_03", 0, 0))
            {
                PressSound = "matchdrop",
            },
            new DialLock(QT_Answers.Freezer00, "checkFreezer00", OpensTo("R06_Freezer00_02", 0, 0)),
            new DialLock(QT_Answers.Flyer, "checkFlyer", FryPotato) { PressSound = Clip.Knob },
            new SequenceLock(QT_Answers.Dispenser00, "Dispenser00", PourJuice),
            new Keypad(QT_Answers.Register, "SetRegisterNum00", OpensTo("R02_Register00_02", 0, 0, "Register")),
        ];

    Task OpenWhiteDoor() => OpensTo("R03_WhiteDoor00_02", 0, 1, step: Is("Item_Battery00_00") ? 10 : 9)();
}
