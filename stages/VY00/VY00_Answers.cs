using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

/// <summary>Each lock's answer, once.</summary>
static class VY00_Answers
{
    /// <summary>The aquarium's three kinds of fish, in the order of the ornament's dials.</summary>
    public static readonly Symbol[] TankFish =
    [
        Symbols.Figure("striped fish", "tropical-fish"),
        Symbols.Figure("puffer", "blowfish"),
        Symbols.Figure("crab", "crab"),
    ];

    /// <summary>How many of each kind of creature live in the aquarium.</summary>
    [ShownIn("R00_Aquarium00_00")]
    public static readonly Code Ornament00 = Code.Written(nameof(Ornament00), "352", "012345");

    /// <summary>A square with nothing in it: a dial of the first shelf that has not been turned, a cell of the grid without a fish.</summary>
    static readonly Symbol Bare = new("empty", new Sketch(new(0, 0, 100, 100), (_, _) => { }));

    /// <summary>The fish left at the bottom of the big teacup once the tea is poured, on its grid of nine.</summary>
    [ShownIn("R01_Cup00_02")]
    public static readonly Code Shelf00 = new(
        nameof(Shelf00),
        [Bare, Symbols.Figure("fish", "fish")],
        1,
        0,
        1,
        0,
        1,
        1,
        0,
        0,
        1
    );

    /// <summary>The kinds of sushi that the door to the first booth turns through.</summary>
    public static readonly Symbol[] Sushi =
    [
        Symbols.Figure("nigiri", "sushi"),
        Symbols.Figure("tempura", "fried-shrimp"),
        Symbols.Figure("rice ball", "rice-ball"),
        Symbols.Figure("fish cake", "fish-cake-with-swirl"),
        Symbols.Figure("cucumber", "cucumber"),
    ];

    /// <summary>What lies in each of the stacked sushi tubs, read by the numbers painted on them.</summary>
    [ShownIn("R02_SushiTab00_00")]
    public static readonly Code Room03Door00 = new(nameof(Room03Door00), Sushi, 2, 4, 0, 3);

    /// <summary>The order in which the kitchen fan's red and blue lamps light.</summary>
    [ShownIn("R02_Fan00_00")]
    public static readonly Code Cabinet00 = new(nameof(Cabinet00), Symbols.Colours("red", "blue"), 1, 0, 0, 1, 0, 1);

    /// <summary>The fillings of the row of roll slices, from the left.</summary>
    [ShownIn("R03_RolledSushi00_00")]
    public static readonly Code SlideDoor00 = new(
        nameof(SlideDoor00),
        Symbols.Colours("red", "green", "yellow", "purple"),
        2,
        0,
        3,
        1,
        1,
        0,
        2
    );

    /// <summary>The word on the second wooden tag.</summary>
    public const string TagWord = "FACADE";

    /// <summary>The blue menu book's prices: each letter of the tag stands for one digit.</summary>
    public static readonly (char Letter, int Digit)[] Prices =
    [
        ('A', 4),
        ('B', 8),
        ('C', 9),
        ('D', 2),
        ('E', 5),
        ('F', 7),
    ];

    /// <summary>The tag's word spelt in the blue menu book's digits.</summary>
    [ShownIn("R01_Room04Door00_02", "R03_MenuBook00_00")]
    public static readonly Code Room04Door00 = Code.Number(
        nameof(Room04Door00),
        string.Concat(TagWord.Select(letter => Prices.Single(price => price.Letter == letter).Digit))
    );

    /// <summary>The row of inari, open or closed, as the purple menu book reads each kind.</summary>
    [ShownIn("R04_InariSushi00_00", "R04_MenuBook01_00")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [Symbols.Circle(Ink), Symbols.Triangle(Ink)],
        0,
        1,
        1,
        0,
        1,
        0,
        1
    );

    /// <summary>The fish on the door to the last booth, each named by a colour of the wooden menu.</summary>
    public static readonly Symbol[] MenuFish =
    [
        Symbols.Figure("fish", "fish"),
        Symbols.Figure("striped fish", "tropical-fish"),
        Symbols.Figure("squid", "squid"),
        Symbols.Figure("octopus", "octopus"),
    ];

    /// <summary>The coloured tags on the ribs of the cut fish, head first, read through the wooden menu's colours.</summary>
    [ShownIn("R01_Bear00_02", "R01_WoodMenu00_00")]
    public static readonly Code Room05Door00 = new(nameof(Room05Door00), MenuFish, 3, 1, 0, 2, 1);

    /// <summary>The signs on the lanterns outside the three booths' windows, window 1 to 3.</summary>
    [ShownIn("R03_Window00_01", "R04_Window01_01", "R05_Window02_01")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [
            Symbols.Circle(Palette.Red),
            Symbols.Triangle(Palette.Blue),
            Symbols.Square(Palette.Green),
            Symbols.Diamond(Palette.Yellow),
            Symbols.Star(Palette.Orange),
            Symbols.Heart(Palette.Pink),
        ],
        4,
        1,
        3,
        0,
        5,
        2,
        2,
        1
    );

    /// <summary>How many of the lanterns each booth's window shows, window 1 first.</summary>
    public static readonly int[] LanternsPerWindow = [3, 3, 2];

    /// <summary>
    /// The sushi for each of the register's plates, whose rims are the booths' colours: each booth's own plate
    /// shows which sushi goes on the rim of its colour. 0 tuna, 1 egg, 2 shrimp.
    /// </summary>
    public static readonly int[] Register00 = [2, 0, 1];
}
