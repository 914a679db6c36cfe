/*
 * Holds the stage's rules: the flags that record progress, the locks with their answers, and the
 * globe's lamp show. Locks() ties each code in XM_Answers to a flag and to what happens when it is
 * solved, usually a change to the view that XM_Set builds for that flag. The methods that handle
 * items set and test the same flags, and choose hint steps with the help of CurrentStep.
 */
using static Escape.Stages.XM.XM_SoundManager;

namespace Escape.Stages.XM;

/// <summary>The story of the collector's study: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XM_GameObject : OlderStageController
{
    /// <summary>
    /// These names are matched by spelling alone with the locks, the item actions and the
    /// conditions of the views in XM_Set. The compiler will not catch a name changed in only one
    /// place.
    /// </summary>
    protected override string[] Flags =>
        [
            "checkDrawer00",
            "isLever",
            "isSetStatue",
            "isSetStatueAll",
            "isStatueOK",
            "setRedGear",
            "checkRedDoor",
            "checkCabinet",
            "setLightbulb",
            "setBlueGear",
            "checkBDoor",
            "setKnife",
            "checkBBtn",
            "setGGear",
            "checkGDoor",
            "setBone",
            "isOkClock",
            "isGoggles",
            "isTelescope",
            "isKeyParts",
            "setSmallKey",
            "setButton",
            "checkMeter",
            "setCompass",
            "checkKeyBox",
        ];

    protected override Pace Pace => new() { Fade = .2, FrameRate = 30 };

    protected override ResumeAds AdsOnResume => ResumeAds.Banner;

    /// <summary>
    /// The console's wall and its close-up, the views that take in the whole television. The names
    /// must stay equal to those given to Room and CloseUp in XM_Set.
    /// </summary>
    protected override string[] ViewsWithNativeFrame => ["Room02", "R02_TV00_00"];

    int CurrentStep => Preferences.GetInt(Stage.Key(HintManager.StepKey));

    /// <summary>
    /// The view passed to OpensTo has to be the one built for the lock's flag, as R02_Drawer00_01
    /// is for checkDrawer00; the two are paired only by these strings.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XM_Answers.Drawer00, "checkDrawer00", OpensTo("R02_Drawer00_01", .5, .5, Receiver)),
            new DialLock(XM_Answers.BlueDoor, "checkBDoor", OpensTo("R02_BlueDoor00_02", .5, .5, step: 9)),
            new DialLock(XM_Answers.Sofa, "checkBBtn", OpensTo("R04_Sofa00_02", .5, .5, Receiver))
            {
                PressSound = Clip.PushButton,
            },
            new DialLock(XM_Answers.Meter, "checkMeter", OpenKeyBox) { PressSound = Knob },
            new DialLock(XM_Answers.KeyBox, "checkKeyBox", OpensTo("R02_KeyBox00_03", .5, .5, Receiver, step: 21)),
            new DialLock(
                XM_Answers.Clock,
                "isOkClock",
                async () =>
                {
                    Play(Clip.CoverOpen);
                    await Wait(.8);
                    await Replace("R06_Clock00_01");
                }
            ),
            new SequenceLock(XM_Answers.RedDoor, "checkRedDoor", OpensTo("R01_RedDoor00_02", .2, .8, step: 6))
            {
                ResetAfter = .4,
            },
            new SequenceLock(XM_Answers.Cabinet, "checkCabinet", OpensTo("R04_Cabinet00_01", .2, .8))
            {
                ResetAfter = .4,
            },
            new SequenceLock(XM_Answers.GreenDoor, "checkGDoor", OpensTo("R03_GreenDoor00_02", .2, .8, step: 13))
            {
                ResetAfter = .4,
            },
            new OnceEachLock(
                XM_Answers.Lever,
                "isLever",
                async () =>
                {
                    // The pause comes before the sound, so the last lever is seen to move before
                    // the cover opens. The answer 3, 0, 2, 1 reads yellow, red, green, blue, with
                    // each colour used once.
                    await Wait(1.2);
                    Play(Clip.CoverOpen);
                    await Replace("R03_Lever00_01");
                }
            )
            {
                PressSound = MicroWaveClose,
                ResetSound = MicroWaveClose,
                ResetAfter = 1.2,
            },
            new SwapBoard(
                XM_Answers.Statue,
                "isStatueOK",
                async () =>
                {
                    // The answer 2, 0, 3, 1 stands the robots green, red, yellow, blue. It must
                    // hold each index once, because swapping only rearranges the four pieces.
                    Play(Clip.CoverOpen);
                    await Wait(1.2);
                    await Replace("R00_Statue00_02");
                }
            )
            {
                PressSound = PutCup,
            },
        ];

    /// <summary>The meter set, the key box on the console is heard and seen to spring open.</summary>
    async Task OpenKeyBox()
    {
        Step(19);
        await Wait(.5);
        Play(Receiver);
        await Frame("Movie_KeyBox00", 1.4);
        await Frame("Movie_KeyBox01", 1.4);
        // Only the meter's own view is replaced, since the player is still standing there. The key
        // box is found open later through its variant for checkMeter.
        await Replace("R05_Meter00_02");
    }

    /// <summary>
    /// While the globe is looked at, its three lamps light in the cabinet's order, round after round, each turn's number
    /// left under its lamp until the round ends.
    /// </summary>
    protected override void OnShown(string view)
    {
        // The cabinet's answer sets both the order and the number of turns. Its 1, 0, 2, 2, 0, 1
        // lights yellow, red, blue, blue, red, yellow, and needs the sprites Image_GlobeTurn00 to
        // Image_GlobeTurn05. A longer answer needs more of them, and the three lamp sprites must
        // keep the order red, yellow, blue.
        if (view == "R01_Globe00_00")
            Meanwhile(visit =>
                LampShow.Repeat(
                    visit,
                    () =>
                        LampShow.PlayNumbered(
                            visit,
                            Sprite("Image_GlobePilot"),
                            [Sprite("Image_Globe00"), Sprite("Image_Globe01"), Sprite("Image_Globe02")],
                            [.. XM_Answers.Cabinet.Answer.Select((_, turn) => Sprite($"Image_GlobeTurn{turn:00}"))],
                            XM_Answers.Cabinet.Answer,
                            turnsStay: true
                        ),
                    first: 1.4,
                    rest: LampShow.Rest
                )
            );
    }
}
