namespace Escape.Stages.QL;

/// <summary>The story of the fitness club: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QL_GameObject : StageController
{
    protected override string[] Flags =>
        [
            "setChangingCardKey00",
            "checkChangingDoor00",
            "setKnob00",
            "setKnob01",
            "setWKnob00",
            "WaterServer00",
            "SetShowerCardKey00",
            "isShowerDoor",
            "SetHanger00",
            "SetLockerKey00",
            "SetStudioCardKey00",
            "StudioRoom00",
            "SetContainer02",
            "SetGolfClub00",
            "SetCode00",
            "SetLockerKey01",
            "SetCd00",
            "Player00",
            "SetCamera00",
            "SetGymCardKey00",
            "GymRoom00",
            "SetWetTowel00",
            "Machine00",
            "SetBattery00",
            "SetTimerNum00",
            "SetEntrance00",
            "Door00",
        ];

    /// <summary>Which way the lobby camera points lasts only as long as the scene: a new one finds it looking up.</summary>
    protected override string[] UnsavedFlags => ["CameraDown"];

    protected override Pace Pace => new() { Fade = .2, Hold = 1.4 };

    protected override string[] ViewsWithNativeFrame => ["Room01", "R02_LockerAll00_00", "Room04", "R04_ShelfAll00_00"];

    /// <summary>How long a card, a key or a disc sits in its place before the view behind it opens.</summary>
    const double Seated = .8;

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QL_Answers.ChangingDoor00, "checkChangingDoor00", Unlocks("R01_ChangingDoor00_03", .4, 5)),
            new SequenceLock(QL_Answers.WaterServer00, "WaterServer00", OpenWaterServer),
            new OnceEachLock(
                QL_Answers.ShowerDoor00,
                "isShowerDoor",
                () => Unlocks("R02_ShowerDoor00_03", .4, Is("Item_Hanger_00") ? 13 : 12)()
            ),
            new DialLock(QL_Answers.StudioRoom00, "StudioRoom00", Unlocks("R01_StudioDoor00_03", .5, 17)),
            new SequenceLock(QL_Answers.Player00, "Player00", OpensTo("R04_Player00_03", .6, .4)),
            new DialLock(QL_Answers.GymRoom00, "GymRoom00", Unlocks("R01_GymDoor00_03", .5, 29)),
            new SequenceLock(QL_Answers.Machine00, "Machine00", OpensTo("R05_Machine00_02", .6, .4)),
            new Keypad(QL_Answers.Timer00, "SetTimerNum00", OpensTo("R03_Timer00_03", .4, .6)),
            new SequenceLock(QL_Answers.Door00, "Door00", OpenExit),
        ];

    /// <summary>A door's lock gives: a pause, the bolt, a second, and the door swinging open over its close-up.</summary>
    Func<Task> Unlocks(string openDoor, double pause, int step) =>
        async () =>
        {
            Step(step);
            await Wait(pause);
            Play(Clip.KeyOpen);
            await Wait(1);
            Play(Clip.CoverOpen);
            await OpenAt(1, openDoor);
        };

    /// <summary>The exit's bolt draws back, and after a moment the glass doors open on the street.</summary>
    async Task OpenExit()
    {
        Play(Clip.KeyOpen);
        await Wait(1.2);
        Play(Clip.OpenDoor);
        await OpenAt(1, "R00_Door00_03");
        await Escape("R00_Door00_03", 1.4);
    }

    /// <summary>Puts a card, a key or a disc in its place, and after a moment shows what it has opened.</summary>
    Task Seat(
        string item,
        string flag,
        string view,
        int? step,
        string? sound = "switchon",
        string? then = null,
        int? depth = null
    ) => Place(item, flag, view, sound, step, Seated, then, depth);
}
