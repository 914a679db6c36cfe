using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>Each lock's answer, once.</summary>
static class QG00_Answers
{
    /// <summary>The colours of the umbrellas, from the left.</summary>
    [ShownIn("R00_Umbrella00_00")]
    public static readonly Code Locker02 = new(
        nameof(Locker02),
        [
            Doll("pink", Pink, "rabbit-face"),
            Doll("green", Green, "frog"),
            Doll("blue", Blue, "koala"),
            Doll("orange", Orange, "tiger-face"),
        ],
        1,
        3,
        0,
        2
    );

    /// <summary>Which compartments of the shoe rack hold shoes.</summary>
    [ShownIn("R00_ShoeRack00_00")]
    public static readonly Code Room02Door00 = new(
        nameof(Room02Door00),
        [Symbols.Empty with { Word = "empty" }, new("shoes", Things.Shoes)],
        1,
        0,
        1,
        1,
        0,
        1,
        0,
        1
    );

    /// <summary>The order in which the swings light up, named by the shapes on their backs.</summary>
    [ShownIn("R02_Swing00_00")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [Symbols.Heart(Red), Symbols.Circle(Blue)],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The digits hidden in the jungle gym.</summary>
    [ShownIn("R02_JungleGym00_01", "R01_ColorSwatch00_01")]
    public static readonly Code Box01 = Code.Number(nameof(Box01), "42735");

    /// <summary>Where the clock's four hands point.</summary>
    [ShownIn("R01_Clock00_00")]
    public static readonly Code Room03Door00 = new(nameof(Room03Door00), Symbols.Hours, 2, 7, 10, 5);

    /// <summary>How high each bag hangs.</summary>
    [ShownIn("R03_Bag00_00")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), [Symbols.Up(Ink), Symbols.Down(Ink)], 1, 0, 1, 1, 0);

    /// <summary>The spatulas' upper ends, and then their lower ends.</summary>
    [ShownIn("R03_Spatula00_01")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [Symbols.Circle(Green), Symbols.Triangle(Green), Symbols.Square(Green)],
        1,
        2,
        0,
        1,
        2,
        0,
        1,
        1
    );

    /// <summary>The children of the birthday poster, each of whom has a lamp on the toy.</summary>
    public static readonly (string Face, int Day)[] Birthdays =
    [
        ("cat-face", 8),
        ("panda", 5),
        ("lion", 12),
        ("monkey-face", 3),
        ("fox", 9),
        ("mouse-face", 6),
    ];

    public static readonly int[] ToyOrder = [4, 2, 0, 5, 1, 3];

    /// <summary>The birthdays, in the order in which the toy lights up.</summary>
    [ShownIn("R01_BirthdayPoster00_01", "R03_Toy00_00")]
    public static readonly Code Room04Door00 = Code.Number(
        nameof(Room04Door00),
        string.Concat(ToyOrder.Select(child => Birthdays[child].Day))
    );

    /// <summary>The shapes that the ladybirds sit on, from one spot to six; each shape has its own colour too.</summary>
    [ShownIn(
        "R00_Ladybird00_00",
        "R01_Ladybird00_00",
        "R02_Ladybird00_00",
        "R03_Ladybird00_00",
        "R04_Ladybird00_00",
        "R04_Ladybird01_00"
    )]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [Shape("yellow", "star"), Shape("green", "triangle"), Shape("blue", "circle"), Shape("purple", "diamond")],
        2,
        0,
        3,
        1,
        0,
        2
    );

    /// <summary>The piano's notes, read with the table inside the clock.</summary>
    [ShownIn("R04_Piano00_02", "R01_Clock00_03")]
    public static readonly Code Bear00 = new(
        nameof(Bear00),
        [Symbols.Moon(Blue), Symbols.Heart(Red), Symbols.Star(Orange), Symbols.Diamond(Green)],
        2,
        3,
        1,
        2,
        0,
        3,
        1
    );

    static Symbol Shape(string colour, string shape) => Symbols.Colours(colour)[0] with { Word = shape };

    static Symbol Doll(string word, Colour colour, string face) =>
        new(word, new Figurine(face, colour, Symbols.Colours(word)[0].Look));
}
