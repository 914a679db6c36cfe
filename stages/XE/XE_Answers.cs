using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

/// <summary>Each lock's answer, once.</summary>
static class XE_Answers
{
    /// <summary>The time on the clock tower of the painting over the music door: twenty past eight.</summary>
    [ShownIn("R01_Painting00_00")]
    public static readonly Code Clock00 = ClockFace.Time(nameof(Clock00), 8, 20, longHandFirst: true);

    /// <summary>The order in which the banner's crowns light: 0 to 2 hang on its left half, 3 to 5 on its right.</summary>
    public static readonly int[] BannerOrder = [0, 3, 4, 1, 2, 5];

    /// <summary>The levers to pull, left or right, as the banner's crowns light on its left or its right half.</summary>
    [ShownIn("R02_Flag00_00")]
    public static readonly Code Lever00 = new(
        nameof(Lever00),
        [Symbols.Left(Ink), Symbols.Right(Ink)],
        [.. BannerOrder.Select(crown => crown < 3 ? 0 : 1)]
    );

    /// <summary>The three signs of the candlestick's band and the cabinet's buttons.</summary>
    public static readonly Symbol[] BandSigns =
    [
        Symbols.Figure("snowflake", "snowflake"),
        Symbols.Figure("crown", "crown"),
        Symbols.Figure("bell", "bell"),
    ];

    /// <summary>The band round the candlestick's foot, from its arrow.</summary>
    [ShownIn("Item_Candlestick_00", "Item_FireCandlestick_00")]
    public static readonly Code Cabinet00 = new(nameof(Cabinet00), BandSigns, 1, 0, 2, 0, 2);

    static readonly string[] Marks = ["top", "right", "bottom", "left"];

    /// <summary>Where each plate of the dining room's stack has its snowflake, from the top plate down.</summary>
    [ShownIn("R03_Dish00_04")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [.. Enumerable.Range(0, 4).Select(mark => new Symbol(Marks[mark], new SnowPlate(mark)))],
        2,
        0,
        3,
        1,
        2
    );

    /// <summary>How many forks, spoons and knives lie about the dining table.</summary>
    [ShownIn("R03_TableAll00_00")]
    public static readonly Code BathRoom00 = Code.Number(nameof(BathRoom00), "472");

    /// <summary>The shapes of the bathroom's scent bottles, from left to right.</summary>
    [ShownIn("R05_Bottle00_00")]
    public static readonly Code Box01 = new(
        nameof(Box01),
        [
            new Symbol("round", new ScentBottle(0, Amethyst)),
            new Symbol("tall", new ScentBottle(1, Amethyst)),
            new Symbol("square", new ScentBottle(2, Amethyst)),
        ],
        1,
        0,
        2,
        2,
        0,
        1
    );

    /// <summary>The pieces' colours on the music room's board, row by row.</summary>
    [ShownIn("R02_Chess00_00")]
    public static readonly Code BedRoom00 = new(
        nameof(BedRoom00),
        [
            new Symbol("white", new ChessPiece(Snow)),
            new Symbol("blue", new ChessPiece(0x3a78df)),
            new Symbol("red", new ChessPiece(0xd8343f)),
        ],
        1,
        0,
        2,
        2,
        1,
        0,
        0,
        2,
        1
    );

    /// <summary>The digits written on the three mirrors, by the mirrors' dots: one, two, three.</summary>
    [ShownIn("R03_Mirror00_01", "R05_Mirror01_01", "R06_Mirror02_01")]
    public static readonly Code Bed00 = Code.Number(nameof(Bed00), "417358");

    /// <summary>The digits on each mirror, in the order of its dots.</summary>
    public static readonly string[] MirrorWriting = ["41", "73", "58"];

    /// <summary>The sides from which the bird's notes fly, one after another.</summary>
    [ShownIn("R06_Birdcage00_00")]
    public static readonly Code Bathtab00 = new(
        nameof(Bathtab00),
        [new Symbol("left", new TapHandle()), new Symbol("right", new TapHandle())],
        0,
        1,
        1,
        0,
        1,
        0,
        1
    );

    /// <summary>The colour that each of the piano's five keys lights, from the left.</summary>
    public static readonly Symbol[] KeyColours = Symbols.Colours("red", "yellow", "green", "blue", "purple");

    /// <summary>The flowers of the throne room's trough, along its arrow.</summary>
    [ShownIn("R04_Vase01_01")]
    public static readonly Code Piano00 = new(nameof(Piano00), KeyColours, 3, 1, 4, 0, 2, 1);

    /// <summary>The gem for each of the lion's five holes, from the left: the colours of the bedroom trough's flowers.</summary>
    public static readonly int[] Jewelry00 = [2, 4, 0, 3, 1];
}
