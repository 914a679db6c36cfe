/*
 * Drives the stage's play: taps on pick-ups, sockets, locks and doors arrive at the Btn_ methods,
 * which move items, set flags, play sounds and change the view. The hint step travels with these
 * actions, and where things can be done in more than one order it is worked out from what is
 * already held. Locks takes its solutions from VL_Answers, and the floor lamp plays the same array
 * that its box checks. Two small pieces of state outlive a single tap: the desk lamp's turn count,
 * and the rain channel together with the view shown last.
 */
using static Escape.Stages.VL.VL_SoundManager;

namespace Escape.Stages.VL;

/// <summary>The story of the weather watcher's house: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VL_GameObject : OlderStageController
{
    const string Binoculars = "Item_Binoculars_00";

    /// <summary>
    /// The views in which rain is heard. OnShown tests both the new view and the one before it
    /// against this list.
    /// </summary>
    static readonly string[] Windows = ["R01_Window00_00", "R01_Window00_01", "R05_Window01_00", "R05_Window01_01"];

    /// <summary>
    /// Quarter turns of the desk lamp's knob since its view was opened, 0 to 3, which is also the
    /// state of the picture on the wall.
    /// </summary>
    int knobTurns;
    AudioChannel? rain;
    string? shownBefore;

    protected override Pace Pace => new() { Fade = .2 };

    /// <summary>
    /// These names must match, letter for letter, the strings given to Use, Place and the locks,
    /// and those that select a view's variants, as setBone00 does for the dog's bed.
    /// </summary>
    protected override string[] Flags =>
        [
            "setBone00",
            "checkWindmill00",
            "setObject00",
            "checkShelf00",
            "setPencil01",
            "checkNote00",
            "setDuck00",
            "isCupboard00OK",
            "setPencil01_01",
            "checkBox00",
            "setRainCoat00",
            "setSlingshot00",
            "setObject01",
            "checkShelf01",
            "setMagnet00",
            "setBinoculars00",
            "checkCabinet00",
            "setUmbrellaMagnetBand",
            "setObject02",
            "checkShelf02",
            "setBattery00",
            "isCalculator00",
            "setSmallKey",
            "checkSafe00",
        ];

    /// <summary>
    /// Range takes a start and a count, so shelves run 0 to 2 and views 1 to 3: R01_Shelf00_01 to
    /// R01_Shelf02_03, nine names after Room03.
    /// </summary>
    protected override string[] ViewsWithNativeFrame =>
        [
            "Room03",
            .. Enumerable
                .Range(0, 3)
                .SelectMany(shelf => Enumerable.Range(1, 3).Select(view => $"R01_Shelf{shelf:00}_{view:00}")),
        ];

    protected override void OnStarting() => rain = Node.AddBehaviour(new AudioChannel { Loop = true });

    /// <summary>The rain is heard for as long as a window is looked through, at the effects' volume.</summary>
    protected override void OnShown(string view)
    {
        // Before OnStarting has made the channel there is nothing to play, and shownBefore stays
        // as it was.
        if (rain is null)
            return;
        // Stepping from one window view to another, as from R01_Window00_00 to R01_Window00_01,
        // leaves the loop running without a restart. The volume is read only when the rain starts.
        if (!Windows.Contains(view))
            rain.Stop();
        else if (rain.Clip is null || !Windows.Contains(shownBefore))
        {
            rain.Volume = Sounds.audioSource.Volume;
            rain.Play(Shell.StartAssetBundleManager.Instance.GetSoundAudio(Rain));
        }
        // Stored last, because the test above needs the previous view.
        shownBefore = view;
    }

    /// <summary>The step that the hints have reached.</summary>
    int StepNow => Preferences.GetInt(Stage.Key(HintManager.StepKey));

    public Task Btn_R00_Get_Bone_00() => PickUp("Item_Bone_00", step: 1);

    /// <summary>
    /// Envelope and cutter can be found in either order. Envelope first gives 2 and then 3; cutter
    /// first gives no step and then 3.
    /// </summary>
    public Task Btn_R03_Get_Envelope_00() => PickUp("Item_Envelope_00", step: Is("Item_Cutter_00") ? 3 : 2);

    public Task Btn_R01_Get_Cutter_00() => PickUp("Item_Cutter_00", step: Is("Item_Envelope_00") ? 3 : null);

    public Task Btn_R01_Get_Pencil_00() => PickUp("Item_Pencil_00", step: 6);

    public Task Btn_R02_Get_Duck_00() => PickUp("Item_Duck_00", step: 9);

    /// <summary>
    /// Step 14 means that the dog has brought the branch while the band was still missing. A band
    /// taken earlier leaves the step alone, and the branch's reward then goes straight to 15.
    /// </summary>
    public Task Btn_R03_Get_Rubberband00_00() => PickUp("Item_Rubberband00_00", step: StepNow == 14 ? 15 : null);

    /// <summary>
    /// Stone and raincoat come in either order, and only the second of them moves the hints to 13.
    /// </summary>
    public Task Btn_R04_Get_Stone_00() => PickUp("Item_Stone_00", step: Is("Item_Raincoat_00") ? 13 : null);

    public Task Btn_R04_Get_Raincoat_00() => PickUp("Item_Raincoat_00", step: Is("Item_Stone_00") ? 13 : null);

    public Task Btn_R05_Get_Object01_00() => PickUp("Item_Object01_00", step: 18);

    /// <summary>
    /// Without the magnet, the step becomes 20 only if the second charm has already brought it to
    /// 19; otherwise PlaceCharm gives 20 later. With the magnet in hand it is 21, and with the
    /// magnet already on the ladder 22.
    /// </summary>
    public Task Btn_R02_Get_Binoculars_00() =>
        PickUp(
            Binoculars,
            step: !Is("Item_Magnet00_00") ? (StepNow == 19 ? 20 : null)
                : Is("setMagnet00") ? 22
                : 21
        );

    public Task Btn_R01_Get_Magnet00_00() => PickUp("Item_Magnet00_00", step: Is(Binoculars) ? 21 : null);

    /// <summary>
    /// Without the magnet the step is 24, with the magnet but no band 25, and with both 26. The
    /// magnet's own pick-up and the band's reward cover the other orders.
    /// </summary>
    public Task Btn_R06_Get_Umbrella_00() =>
        PickUp(
            "Item_Umbrella_00",
            step: !Is("Item_Magnet01_00") ? 24
                : Is("Item_Rubberband01_00") ? 26
                : 25
        );

    public Task Btn_R01_Get_Magnet01_00() => PickUp("Item_Magnet01_00", step: Is("Item_Umbrella_00") ? 25 : null);

    public Task Btn_R01_Get_Battery_00() => PickUp("Item_Battery_00", step: 30);

    public Task Btn_R05_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 32);

    public Task Btn_R06_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 34);

    public Task Btn_R01_Shelf00_02() => PlaceCharm(0, step: 5);

    public Task Btn_R01_Shelf01_02() => PlaceCharm(1, step: Is(Binoculars) ? 20 : 19);

    public Task Btn_R01_Shelf02_02() => PlaceCharm(2, step: 29);

    public Task Btn_R03_Cupboard00_01() =>
        Place("Item_Duck_00", "setDuck00", "R03_Cupboard00_01", PutMasu, step: 10, pause: 1.4);

    /// <summary>
    /// If the binoculars are not yet held, no step is given here, and picking them up gives 22
    /// instead.
    /// </summary>
    public Task Btn_R01_Ladder00_01() =>
        Place(
            "Item_Magnet00_00",
            "setMagnet00",
            "R01_Ladder00_01",
            SwitchOn,
            step: Is(Binoculars) ? 22 : null,
            pause: 1.2
        );

    public Task Btn_R05_Calculator00_02() =>
        Place("Item_Battery_00", "setBattery00", "R05_Calculator00_02", Sticker, step: 31, pause: 1.2, depth: 1);

    public Task Btn_R06_Safe00_02() =>
        Place("Item_SmallKey_00", "setSmallKey", "R06_Safe00_02", SwitchOn, step: 33, pause: 1.2);

    /// <summary>
    /// The binoculars must be selected, but looking through them does not remove them, since the
    /// ladder's hook needs them later.
    /// </summary>
    public Task Btn_R01_Window00_01() => IsSelected(Binoculars) ? Open("R01_Window00_01") : Done;

    public Task Btn_R05_Window01_01() => IsSelected(Binoculars) ? Open("R05_Window01_01") : Done;

    public Task Btn_R00_Cushion_TapDog()
    {
        Play(TapDog);
        return Done;
    }

    /// <summary>The front door takes the umbrella charm: two frames of it going in, the door open, and out.</summary>
    public async Task Btn_Set_LastKey()
    {
        // With the bonus ending reached, the door opens by itself in Btn_R00_Door00_01, so the
        // key's slot does nothing.
        if (IsBonusEnd || !IsSelected(LastKey))
            return;
        Set("isSetLastKey");
        await TwoFrames("Movie_Door", Clip.KeyOpen);
        Play(Clip.OpenDoor);
        await Escape("R00_Door00_01", MovieTime);
    }

    /// <summary>The door itself only rattles, unless the five paper dolls have been found.</summary>
    public async Task Btn_R00_Door00_01()
    {
        if (!IsBonusEnd)
        {
            Play(Clip.DoNotOpen);
            return;
        }
        Play(Clip.OpenDoor);
        await Escape("R00_Door00_01", MovieTime);
    }

    /// <summary>Opens the floor lamp, whose globes light in the box's order, round after round while it is watched.</summary>
    public async Task Btn_R00_Floorlight00_00()
    {
        // The view is opened before the show starts, because LightGlobes looks up sprites that
        // belong to it. The visit node is handed to both the repeat and each round.
        await Open("R00_Floorlight00_00");
        Meanwhile(visit => LampShow.Repeat(visit, () => LightGlobes(visit), first: 1.4, rest: LampShow.Rest));
    }

    /// <summary>Opens the desk lamp with its knob at the first dot and the first picture on the wall.</summary>
    public async Task Btn_R05_Desklamp00_00()
    {
        // Count, picture and knob are reset together. Otherwise a knob left at 3 would start the
        // next visit out of step with the picture.
        await Open("R05_Desklamp00_00");
        knobTurns = 0;
        Sprite("Image_Picture").State = 0;
        await Animate(Tween.Rotate(Sprite("Image_Knob00"), 0, .01));
    }

    /// <summary>A quarter turn of the knob turns the lamp's drum, and the next picture falls on the wall.</summary>
    public async Task Btn_R05_AnimeDesklamp00_00()
    {
        // The count wraps from 3 to 0 while the knob turns on by 90 degrees, so four presses bring
        // both back to the start. The picture changes only after the turn has ended.
        knobTurns = (knobTurns + 1) % 4;
        Play(Knob);
        await Animate(Tween.RotateBy(Sprite("Image_Knob00"), 90, .6));
        Sprite("Image_Picture").State = knobTurns;
    }

    /// <summary>
    /// The pencil is kept here because Btn_R03_Cupboard00_03 needs it again for the bolt.
    /// </summary>
    public Task Btn_R02_Note00_01() =>
        UseAndKeep(
            "Item_Pencil_01",
            "setPencil01",
            async () =>
            {
                Step(8);
                Play(PencilNote);
                await Wait(1.6);
                Sounds.StopAudioSE();
                await Replace("R02_Note00_01");
            }
        );

    /// <summary>
    /// Each lock joins an answer, the flag for its solved state and the view it opens to. The
    /// answers hold indexes into their symbols: Box00's 2, 0, 1, 2, 1 is blue, red, yellow, blue,
    /// yellow.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VL_Answers.Windmill00, "checkWindmill00", OpensTo("R01_Windmill00_02", .5, 1, depth: 1)),
            new OnceEachLock(VL_Answers.Shelf00, "checkShelf00", OpensTo("R01_Shelf00_03", 0, 1.2)),
            new DialLock(VL_Answers.Shelf01, "checkShelf01", OpensTo("R01_Shelf01_03", .5, 1)),
            new DialLock(VL_Answers.Shelf02, "checkShelf02", OpensTo("R01_Shelf02_03", .5, 1))
            {
                PressSound = Clip.Knob,
            },
            new DialLock(VL_Answers.Note00, "checkNote00", OpensTo("R02_Note00_02", .5, 1)),
            new SwapBoard(VL_Answers.Cupboard00, "isCupboard00OK", OpensTo("R03_Cupboard00_02", .6, 1.2, step: 11))
            {
                PressSound = PutMasu,
            },
            new SequenceLock(VL_Answers.Box00, "checkBox00", OpensTo("R04_Box00_01", .5, 1.2)),
            new Keypad(VL_Answers.Calculator, "isCalculator00", OpensTo("R05_Calculator00_03", 0, 1)),
            new SequenceLock(VL_Answers.Cabinet00, "checkCabinet00", OpensTo("R06_Cabinet00_01", .5, 1.2)),
            new SequenceLock(VL_Answers.Safe00, "checkSafe00", OpensTo("R06_Safe00_03", 0, 1.2))
            {
                PressSound = Zenmai,
                TurnTime = .6,
                ReturnTime = 1,
                SoundEndsWithTurn = true,
                // Reset starts the count again and leaves the dial and the turns, which the next turns write over.
                ResetOnlyRewinds = true,
            },
        ];

    /// <summary>
    /// The two-digit format builds all three names from the shelf number: 1 gives Item_Object01_00,
    /// setObject01 and R01_Shelf01_02.
    /// </summary>
    Task PlaceCharm(int shelf, int step) =>
        Place($"Item_Object{shelf:00}_00", $"setObject{shelf:00}", $"R01_Shelf{shelf:00}_02", PutCrystal, step, 1.2);

    /// <summary>
    /// Plays one round of the lamp. The sprite names must match those that AddFloorLight registers,
    /// and the turn sprites follow the answer's length, five here.
    /// </summary>
    async Task LightGlobes(Node on)
    {
        await LampShow.PlayNumbered(
            on,
            Sprite("Anime_FloorlightPilot"),
            [.. Enumerable.Range(0, 3).Select(globe => Sprite($"Anime_Floorlight00_{globe}"))],
            [.. Enumerable.Range(0, VL_Answers.Box00.Length).Select(turn => Sprite($"Anime_FloorlightTurn{turn}"))],
            VL_Answers.Box00.Answer
        );
    }
}
