using static Escape.Art.Palette;

namespace Escape.Stages.QM;

/// <summary>Each lock's answer, once.</summary>
static class QM_Answers
{
    /// <summary>The stand's plates, as the statue's buttons lie and as the answer texts name them.</summary>
    static readonly string[] Plates =
    [
        "top-left",
        "top-right",
        "middle-left",
        "middle-right",
        "bottom-left",
        "bottom-right",
    ];

    /// <summary>How many taps a knob takes, as the answer texts say it.</summary>
    static readonly string[] Turns = ["no-taps", "one-tap", "two-taps", "three-taps"];

    static readonly Colour Leaf = 0xc8742e;
    static readonly Colour Gilt = 0xc9a24a;

    /// <summary>The twelve letters round the hall clock's face, from the top clockwise.</summary>
    public const string ClockLetters = "TOARSEMLHNIW";

    /// <summary>The letters that the tea-room door's dials turn through: the clock's, less the two that no hand points near.</summary>
    const string DoorLetters = "TOARSEMLHN";

    /// <summary>The letters of the clock's four hands, the shortest first.</summary>
    [ShownIn("R00_ClockAll00_00", "R00_Clock00_01")]
    public static readonly Code Room02Door00 = Code.Written(nameof(Room02Door00), "HERO", DoorLetters);

    /// <summary>The signs of the drawer's table, one for each letter of the tea box's dials.</summary>
    public const string BoxLetters = "BCEHLMORST";

    /// <summary>The letters of the four signs on the two cups, in the order of their numbers.</summary>
    [ShownIn("R02_Cup00_01", "R02_Cup01_00", "R02_Drawer01_01")]
    public static readonly Code Box00 = Code.Written(nameof(Box00), "ROSE", BoxLetters);

    /// <summary>The plates' slices in the order that joins them into one picture; the fifth sits in the case already.</summary>
    public static readonly int[] CaseOrder = [0, 1, 2, 3, 4];

    /// <summary>Where each slice stands at first, from the left.</summary>
    public static readonly int[] CaseStart = [3, 0, 4, 1, 2];

    /// <summary>The plates of the case, each a slice of the garden that hangs, the right way up, in the tea room.</summary>
    [ShownIn("R02_Painting00_00")]
    public static readonly Code Case00 = new(
        nameof(Case00),
        [.. Enumerable.Range(0, PlateSlice.Count).Select(i => new Symbol($"{i + 1}", new PlateSlice(i)))],
        CaseOrder
    );

    /// <summary>The number that the joined plates show, each figure on its underline.</summary>
    public const string CaseNumber = "6918";

    [ShownIn("R02_Plates00_00")]
    public static readonly Code Room03Door00 = Code.Number(nameof(Room03Door00), CaseNumber);

    /// <summary>The column in which each leaf falls past the window: left, middle or right.</summary>
    [ShownIn("R03_Window00_02")]
    public static readonly Code Box01 = new(
        nameof(Box01),
        [Symbols.Left(Leaf), Symbols.Circle(Leaf) with { Word = "middle" }, Symbols.Right(Leaf)],
        1,
        0,
        2,
        2,
        0,
        1
    );

    /// <summary>How many sweets lie on each of the tea stand's six plates, tier by tier from the top, left then right.</summary>
    public static readonly int[] Sweets = [4, 1, 6, 3, 2, 5];

    /// <summary>The stand's plates from the fewest sweets to the most.</summary>
    [ShownIn("R02_Highteastand00_00")]
    public static readonly Code Statue00 = new(
        nameof(Statue00),
        [.. Plates.Select(plate => Symbols.Shaped(plate, Dot, Gilt))],
        [.. Enumerable.Range(0, 6).OrderBy(plate => Sweets[plate])]
    );

    /// <summary>The apples' colours: the bowl of three by the fire, then the plate of four in the hall, from the left.</summary>
    [ShownIn("R03_Apple01_00", "R00_Apple00_00")]
    public static readonly Code Box02 = new(
        nameof(Box02),
        Symbols.Colours("red", "green", "yellow"),
        0,
        2,
        1,
        1,
        0,
        0,
        2
    );

    /// <summary>The emblem on each of the four boxes on the balcony's table: the gift box, the tin, the chest and the carton.</summary>
    [ShownIn("Room05", "R05_Table00_00")]
    public static readonly Code Box03 = new(
        nameof(Box03),
        Symbols.Colours("red", "blue", "green", "yellow"),
        1,
        3,
        0,
        2
    );

    /// <summary>The letters of the book's cover that the black card's holes leave showing.</summary>
    [ShownIn("R01_SmallDoor00_02", "Item_Memo_00")]
    public static readonly Code Statue01 = Code.Written(nameof(Statue01), "CANDLE", "ACDELNRT");

    /// <summary>The quarter turns of each of the painting's knobs that join the yard's pipes from tap to fountain.</summary>
    [ShownIn("R04_Pipe00_00")]
    public static readonly Code Painting = new(
        nameof(Painting),
        [.. Turns.Select((turns, i) => Symbols.Shaped(turns, Dot, Gilt, i * 90))],
        1,
        3,
        2,
        0,
        3,
        1
    );

    /// <summary>
    /// The statues' letters, red, blue, green and yellow: from the name on the map that each statue's arrow points to,
    /// the letter at the place of its count of jewels, which the arrow's badge shows too.
    /// </summary>
    // Each statue is named in a view that shows its arrow's badge whole.
    [ShownIn("R00_Statue00_00", "R02_Statue01_00", "R03_Statue02_01", "R04_Statue03_00", "R05_Map00_00")]
    public static readonly Code Statue02 = Code.Written(
        nameof(Statue02),
        "LAMP",
        "AEILMNOPRW",
        "AEILMNOPRW",
        "AEILMNOPRW",
        "AEILMNOPRW"
    );

    /// <summary>The names on the map, north, east, south and west.</summary>
    public static readonly string[] MapNames = ["WILLOW", "MARSH", "BRAMBLE", "PINEWOOD"];

    /// <summary>For the red, blue, green and yellow statues: the way that the arrow on its plinth points (0 north, then clockwise), and its jewels.</summary>
    public static readonly (int Way, int Jewels)[] Statues = [(0, 3), (1, 2), (2, 4), (3, 1)];

    const string Dot = "M30 50 A20 20 0 1 0 70 50 A20 20 0 1 0 30 50Z";
}
