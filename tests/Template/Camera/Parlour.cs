/*
 * Defines the small stage that the camera tests play: its rooms, locks, hints and story. The stage
 * finds its roles among the types of its namespace, so even the classes with empty bodies are
 * needed. XH00_ParlourSet draws the views and names buttons and locks; XH00_ParlourStory answers
 * to the same names and moves the story on, and the hints are numbered by those steps. The tests
 * rely on its exact contents, faults included.
 */
using Escape.Template;

namespace Escape.Tests.Camera;

/// <summary>A small camera stage with both kinds of hint. It borrows a code that the hub knows.</summary>
sealed class XH00_Parlour : CameraStage
{
    /// <summary>
    /// Visit enters through the hub button "GoBolvane", so the two have to change together.
    /// </summary>
    public override string TitleWord => "Bolvane";

    public override string FileOf(string name) => $"Template/Camera/{name}";
}

/// <summary>Two walls with twelve views to photograph: two rows of the album, the second short.</summary>
sealed class XH00_ParlourSet : HintedSet
{
    public const string Key = "Item_LastKey00_00";

    public static readonly Code Dials = Code.Number("Dials", "352");
    /// <summary>
    /// The numbers index the colours from zero: 2, 0, 2, 1 means blue, red, blue, green.
    /// </summary>
    public static readonly Code Presses = new("Presses", Symbols.Colours("red", "green", "blue"), 2, 0, 2, 1);
    /// <summary>
    /// Each name also makes a view, as owl makes R01_owl00_00, and the album tests photograph them
    /// in a loop.
    /// </summary>
    public static readonly string[] Ornaments =
    [
        "teapot",
        "cactus",
        "owl",
        "trophy",
        "violin",
        "crown",
        "shortcake",
        "sailboat",
    ];

    public XH00_ParlourSet()
    {
        var shell = new IndoorShell(new Wallpaper(0xa9c4b0, 0xbdd3c0, PaperStyle.Damask), new Parquet(Palette.Oak));
        var door = new Door(new(180, 450, 290, 650), 0xb8503f) { HasKeyhole = true };
        var plant = new PottedPlant(new(560, 860, 200, 320), Palette.Red);
        var dials = new DialFace(new(800, 420, 300, 190), Dials);
        var presses = new ButtonFace(new(800, 700, 300, 200), Presses);
        Item(Key, new Key(Palette.Brass));

        var hall = Room("Room00", shell, door, plant, dials, presses);
        var exit = hall.CloseUp("R00_Door00_00", door).Button("Btn_R00_Exit", door.Keyhole);
        exit.Variant("R00_Door00_01", null, door with { Open = true }).NoPhoto();
        hall.CloseUp("R00_Plant00_00", plant).PickUp(Key, new Rect(720, 1150, 70, 34));
        // This close-up only leads on to the two locks. It is kept out of the album, which leaves
        // twelve views: door, plant, two locks and eight ornaments.
        var wall = hall.CloseUp("R00_Wall00_00", dials.Bounds.Union(presses)).NoPhoto();
        wall.CloseUp("R00_Dials00_01", dials).Lock(dials, "Dial", "DialEnter");
        wall.CloseUp("R00_Presses00_01", presses).Lock(presses, "Press", "PressEnter");
        hall.Still(TitlePicture);
        hall.Still(EndingPicture, door with { Open = true });

        // The grid has 4 by 2 places and Zip stops at the shorter side, so a ninth name would
        // silently get no figure.
        Prop[] ornaments =
        [
            .. Ornaments.Zip(new Rect(200, 380, 880, 480).Grid(4, 2, 60), (name, place) => new Figure(name).At(place)),
        ];
        var gallery = Room("Room01", [shell, .. ornaments]);
        foreach (var (name, ornament) in Ornaments.Zip(ornaments))
            gallery.CloseUp($"R01_{name}00_00", ornament);
        Turning("Room00", "Room01");

        // Step 0 is the state at the start, so its hints lead to the dials, whose solution moves
        // the story to step 1.
        HintLock(0, Dials, Way("R01_owl00_00"), Show("R01_owl00_00"), Show("Room01", ornaments[0], ornaments[5]));
        HintFind(1, Key);
        HintUse(2, Key, "R00_Door00_00");

        // The camera check must find this ring, which is far from the owl, and that step 4 has no hints.
        Hint(
            3,
            [Way("R00_Presses00_01")],
            [Show("R01_owl00_00", plant)],
            [Solved("R00_Presses00_01")],
            SkipMode.AnswerLast
        );
    }
}

sealed class XH00_ParlourStory : CameraStageController
{
    protected override string[] Flags => ["Dials", "Presses"];

    public Task Btn_R00_Exit() => ExitDoor("R00_Door00_01", () => Wait(float_movieT));

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XH00_ParlourSet.Dials, "Dials", () => Solved(step: 1)),
            new SequenceLock(XH00_ParlourSet.Presses, "Presses", () => Solved(step: 4)),
        ];

    /// <summary>
    /// The story moves on before the wait, so the new step already holds while the pause runs.
    /// </summary>
    Task Solved(int step)
    {
        Step(step);
        return Wait(float_movieT01);
    }
}

sealed class XH00_ParlourTitle : FullTitleManager
{
    /// <summary>
    /// A new game locks the picture hints of steps 0 to 2 again; one bought for step 3 stays
    /// unlocked.
    /// </summary>
    protected override int LastRelockedStep => 2;
}

sealed class XH00_ParlourSounds : CameraSoundManager
{
    protected override (string Name, Sound Music)? Theme => null;
}

sealed class XH00_ParlourCredits : CameraCreditObject;

sealed class XH00_ParlourCreditButtons : TitleBackBtnObject;

sealed class XH00_ParlourItems : CameraItemManager;

sealed class XH00_ParlourCamera : HintCameraObject;

sealed class XH00_ParlourMenu : MenuObject;

sealed class XH00_ParlourTextHints : ThreeTierHintManager;

sealed class XH00_ParlourPictureHints : HintImageManger;
