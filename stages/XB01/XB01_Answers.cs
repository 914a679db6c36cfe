using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>Each lock's answer, once.</summary>
static class XB01_Answers
{
    /// <summary>The three Christmas pictures of the writing box's dials, as the gift tag shows them.</summary>
    public static readonly Symbol[] Keepsakes =
    [
        Symbols.Figure("bell", "bell"),
        Symbols.Figure("star", "star"),
        Symbols.Figure("tree", "christmas-tree"),
    ];

    /// <summary>The four stockings on the mantelpiece, whose colours the kitchen door's dials turn through.</summary>
    public static readonly Symbol[] StockingColours =
    [
        new("blue", new Stocking(0)),
        new("red", new Stocking(1)),
        new("green", new Stocking(2)),
        new("orange", new Stocking(4)),
    ];

    /// <summary>The three candles in the window, which the first kitchen cupboard's buttons stand for.</summary>
    public static readonly Symbol[] Candles = Symbols.Colours("red", "green", "yellow");

    /// <summary>The toy shapes of the workshop's blocks.</summary>
    public static readonly Symbol[] ToyShapes =
    [
        Symbols.Circle(Palette.Red),
        Symbols.Triangle(Palette.Blue),
        Symbols.Square(Palette.Green),
        Symbols.Star(Palette.Yellow),
        Symbols.Heart(Palette.Purple),
    ];

    /// <summary>The nine fridge magnets, and the six ornaments of the freezer's buttons.</summary>
    public static readonly Symbol[] Magnets =
    [
        Symbols.Circle(Palette.Red),
        Symbols.Triangle(Palette.Blue),
        Symbols.Square(Palette.Green),
        Symbols.Star(Palette.Yellow),
        Symbols.Heart(Palette.Pink),
        Symbols.Diamond(Palette.Purple),
        Symbols.Moon(Palette.Orange),
        Symbols.Circle(Palette.Blue) with
        {
            Word = "ring",
        },
        Symbols.Triangle(Palette.Green) with
        {
            Word = "arrowhead",
        },
    ];

    public static readonly Symbol[] Ornaments =
    [
        Symbols.Figure("bell", "bell"),
        Symbols.Figure("snowflake", "snowflake"),
        Symbols.Figure("gift", "wrapped-gift"),
        Symbols.Figure("candle", "candle"),
        Symbols.Figure("cookie", "cookie"),
        Symbols.Figure("sock", "socks"),
    ];

    /// <summary>The marks on the bedroom door's four buttons, which the map's trail passes.</summary>
    public static readonly Symbol[] TrailMarks =
    [
        Symbols.Figure("deer", "deer"),
        Symbols.Figure("sled", "sled"),
        Symbols.Figure("tree", "evergreen-tree"),
        Symbols.Figure("house", "house"),
    ];

    /// <summary>The four baubles of the tree's present, in the colours of the child's drawing.</summary>
    public static readonly Symbol[] Baubles = Symbols.Colours("red", "blue", "yellow", "green");

    /// <summary>The pictures on the gift tag, left to right.</summary>
    [ShownIn("R00_Present00_01")]
    public static readonly Code Note00 = new(nameof(Note00), Keepsakes, 2, 1, 1, 0, 2);

    /// <summary>The three hands on the knitting pattern's dials.</summary>
    [ShownIn("R01_Yarn00_02", "R01_Yarn00_03")]
    public static readonly Code MusicBox00 = new(nameof(MusicBox00), Symbols.Compass(Ink), 3, 6, 1);

    /// <summary>The stockings on the mantelpiece, left to right.</summary>
    [ShownIn("R01_Fireplace00_01")]
    public static readonly Code Room02Door00 = new(nameof(Room02Door00), StockingColours, 2, 0, 3, 1);

    /// <summary>The letters on the cookies in the tin, from the largest down.</summary>
    [ShownIn("R02_Can00_01", "R02_Can00_02")]
    public static readonly Code Box00 = Code.Written(nameof(Box00), "HAT", "AEHLMOPQST");

    /// <summary>The order in which the window's candles light.</summary>
    [ShownIn("R00_Window00_01")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), Candles, 1, 2, 0, 2, 1);

    /// <summary>The magnets as the paper from the fire numbers them.</summary>
    [ShownIn("Item_Paper01_00")]
    public static readonly Code Refrigerator = new(nameof(Refrigerator), Magnets, 4, 7, 2, 8, 0, 5, 1, 6, 3);

    /// <summary>The Roman numerals on the workshop door's slate.</summary>
    [ShownIn("R02_Room03Door00_01")]
    public static readonly Code Room03Door00 = Code.Number(nameof(Room03Door00), "37146");

    /// <summary>The toy blocks, from the top of the stack down.</summary>
    [ShownIn("R03_Block00_01")]
    public static readonly Code Box01 = new(nameof(Box01), ToyShapes, 3, 1, 4, 0, 2);

    /// <summary>The ways that the four toy soldiers point.</summary>
    [ShownIn("R03_ToySoldier00_01", "R03_ToySoldier00_02")]
    public static readonly Code Shelf01 = new(nameof(Shelf01), Symbols.Directions(Ink), 2, 1, 3, 1);

    /// <summary>The ornaments of the mobile, by their dots.</summary>
    [ShownIn("R03_Mobile00_01")]
    public static readonly Code Freezer00 = new(nameof(Freezer00), Ornaments, 3, 0, 5, 1, 4, 2);

    /// <summary>The marks along the map's trail, from its start.</summary>
    [ShownIn("R03_Map00_01", "R03_Map00_02")]
    public static readonly Code Room04Door00 = new(nameof(Room04Door00), TrailMarks, 2, 0, 3, 1, 2);

    /// <summary>The letters on the cat's balls of yarn, from the largest down.</summary>
    [ShownIn("R04_Cat00_01", "R04_Cat00_02")]
    public static readonly Code Box02 = Code.Written(nameof(Box02), "GLOVE", "AGCEFLMOVQ");

    /// <summary>The number in the teddy bear's dream.</summary>
    [ShownIn("R04_Bed00_01")]
    public static readonly Code Shelf02 = Code.Number(nameof(Shelf02), "582");

    /// <summary>The baubles along the child's drawing of the tree, in the order of its arrow.</summary>
    [ShownIn("R04_Bed00_05")]
    public static readonly Code Tree00 = new(nameof(Tree00), Baubles, 1, 3, 0, 2, 3, 1, 0, 2);

    /// <summary>The dice on the card under the compass, row by row.</summary>
    [ShownIn("R04_Compass00_01")]
    public static readonly Code Cabinet00 = Code.Number(nameof(Cabinet00), "3516242615");
}
