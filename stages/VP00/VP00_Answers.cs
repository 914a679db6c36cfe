using static Escape.Art.Palette;

namespace Escape.Stages.VP00;

/// <summary>Each lock's answer, once.</summary>
static class VP00_Answers
{
    /// <summary>The classrooms' letters as the memo by the phone lists them, each read as its classroom's number.</summary>
    [ShownIn("R02_Phone00_00", "R01_ClassDoorAll00_00")]
    public static readonly Code Phone00 = Code.Number(nameof(Phone00), "312");

    public static readonly Symbol[] Shoes =
    [
        Symbols.Figure("trainer", "running-shoe"),
        Symbols.Figure("shoe", "mans-shoe"),
        Symbols.Figure("boot", "hiking-boot"),
    ];

    /// <summary>The shoes in the entrance's twelve cubbies, once the seal is out of them.</summary>
    [ShownIn("R00_ShoeBox00_01")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), Shoes, 1, 0, 2, 0, 2, 1, 0, 1, 0, 2, 1, 2);

    /// <summary>The first half of a word inside the cardboard box's flap, the second inside the leftmost shelf.</summary>
    [ShownIn("R00_Cardboard00_01", "R02_Shelf00_03")]
    public static readonly Code Note00 = Code.Written(nameof(Note00), "THANKS", "AHKNST");

    /// <summary>The pencils' colours, in the order of the letters on the entrance's picture, by the legend in the pencil case.</summary>
    [ShownIn("R00_Frame00_01", "R03_PencilCase00_02")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        Symbols.Colours("red", "blue", "green", "yellow"),
        0,
        1,
        2,
        2,
        3,
        1,
        1
    );

    /// <summary>The letters that stand for the pencil colours, in the legend's order.</summary>
    public const string PencilLetters = "ZEPR";

    public static readonly Symbol[] Subjects =
    [
        Symbols.Figure("reading", "books"),
        Symbols.Figure("sums", "abacus"),
        Symbols.Figure("geography", "globe-showing-europe-africa"),
        Symbols.Figure("music", "musical-notes"),
        Symbols.Figure("sport", "soccer-ball"),
    ];

    public static readonly Symbol[] Days = Symbols.Colours("red", "orange", "yellow", "green", "blue");

    /// <summary>
    /// The subject on each coloured index tab of the binder, for the timetable's column of that colour. Every column
    /// turns through the subjects in the same order and starts on the first, so that the timetable at rest shows no
    /// pairing of its own.
    /// </summary>
    [ShownIn("R04_Binder00_01")]
    public static readonly Code Timetable00 = new(
        nameof(Timetable00),
        [.. Enumerable.Range(0, 5).Select(_ => Subjects)],
        1,
        3,
        0,
        4,
        2
    );

    const string CrossPath = "M22 14 L50 42 L78 14 L86 22 L58 50 L86 78 L78 86 L50 58 L22 86 L14 78 L42 50 L14 22Z";

    public static Symbol Nought(Colour colour) => Symbols.Circle(colour) with { Word = "nought" };

    public static Symbol Cross(Colour colour) => Symbols.Shaped("cross", CrossPath, colour);

    /// <summary>The board of noughts and crosses that the red sheet leaves on the paper board, row by row.</summary>
    [ShownIn("R04_Game00_01")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), [Nought(Ink), Cross(Ink)], 0, 1, 0, 1, 1, 0, 0, 0, 1);

    /// <summary>The shelves marked in the row under the board, each named by the letter on that shelf.</summary>
    [ShownIn("R05_PaperBoard00_01", "R02_ShelfAll00_00")]
    public static readonly Code Projector00 = Code.Written(nameof(Projector00), "BACCAB", "ABC");

    /// <summary>How many of each paper flower the entrance door has, in the order of the flowers on the blackboard of 3-C.</summary>
    [ShownIn("R00_Garland00_00", "R05_Blackboard02_00")]
    public static readonly Code Calculator00 = Code.Number(nameof(Calculator00), "2354315");

    /// <summary>The kinds of flower on the door and how many of each; the digits of the code are these counts.</summary>
    public static readonly (string Figure, int Count)[] DoorFlowers =
    [
        ("tulip", 3),
        ("rose", 5),
        ("sunflower", 2),
        ("hyacinth", 4),
        ("blossom", 1),
    ];

    /// <summary>The order of the flowers on the blackboard of 3-C.</summary>
    public static readonly string[] BoardFlowers =
    [
        "sunflower",
        "tulip",
        "rose",
        "hyacinth",
        "tulip",
        "blossom",
        "rose",
    ];

    /// <summary>
    /// The hands of 1-A's clock, as the clock face labelled 1-A on the screen draws them. The classroom clocks' knobs
    /// step the short hand a whole hour, so it stands on its numeral; the minutes are kept short of the half hour, so
    /// that a short hand on the numeral can be read as no other hour.
    /// </summary>
    [ShownIn("R04_Blackboard01_05")]
    public static readonly Code Clock00 = ClockFace.Time(nameof(Clock00), 4, 15);

    /// <summary>The hands of 2-B's clock.</summary>
    [ShownIn("R04_Blackboard01_05")]
    public static readonly Code Clock01 = ClockFace.Time(nameof(Clock01), 10, 10);

    /// <summary>The hands of 3-C's clock.</summary>
    [ShownIn("R04_Blackboard01_05")]
    public static readonly Code Clock02 = ClockFace.Time(nameof(Clock02), 7, 25);

    public static readonly Code[] Clocks = [Clock00, Clock01, Clock02];

    /// <summary>The hour and minute that a clock's hands stand at when they are right.</summary>
    public static (int Hour, int Minute) TimeOf(Code clock) => (clock.Answer[0], clock.Answer[1] * 60 / 12);
}
