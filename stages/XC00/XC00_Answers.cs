using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

/// <summary>Each lock's answer, once.</summary>
static class XC00_Answers
{
    /// <summary>The letters on the first two drums of the diamond shelf, as many as its digits.</summary>
    public const string ShelfLetters = "ABCEHKMORT";

    /// <summary>The time at which the opened pocket watch stopped: ten twenty-five.</summary>
    [ShownIn("Item_PocketWatch_01")]
    public static readonly Code Notebook00 = Code.Number(nameof(Notebook00), "1025");

    /// <summary>The tea tins that the tea case tags with one, two and three dots.</summary>
    [ShownIn("R01_TeaCase00_00")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        Symbols.Colours("red", "yellow", "green", "blue", "purple"),
        3,
        0,
        4
    );

    /// <summary>The row of white and brown sugar cubes on the sugar tray, from the spoon on.</summary>
    [ShownIn("R00_SugarCube00_01")]
    public static readonly Code Box01 = new(nameof(Box01), [WhiteSugar, BrownSugar], 0, 1, 1, 0, 1, 0, 0, 1);

    /// <summary>What the loupe reads inside the opened watch's lid, after its diamond.</summary>
    [ShownIn("R01_Box00_03")]
    public static readonly Code Shelf00 = Code.Written(
        nameof(Shelf00),
        "TE593",
        ShelfLetters,
        ShelfLetters,
        "0123456789",
        "0123456789",
        "0123456789"
    );

    /// <summary>The flowers that the leaves on the tea can's label stand beside, from left to right.</summary>
    [ShownIn("R02_TeaCan00_01")]
    public static readonly Code Box02 = new(
        nameof(Box02),
        [
            Symbols.Figure("rose", "rose"),
            Symbols.Figure("tulip", "tulip"),
            Symbols.Figure("sunflower", "sunflower"),
            Symbols.Figure("hibiscus", "hibiscus"),
        ],
        2,
        0,
        3,
        1,
        0,
        3
    );

    /// <summary>What stands on each of the six shelves of the green cupboard.</summary>
    [ShownIn("R02_Cabinet00_00")]
    public static readonly Code Shelf01 = new(nameof(Shelf01), Crockery, 1, 0, 2, 2, 1, 0);

    /// <summary>The roses, by the numbers of their vases, and the sign that the cream jug of each colour bears.</summary>
    [ShownIn(
        "R00_Rose00_01",
        "R00_Rose01_01",
        "R03_Rose02_01",
        "R03_Rose03_01",
        "R04_Rose04_01",
        "R04_Rose05_01",
        "R04_Cream00_01"
    )]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [Symbols.Circle(Ink), Symbols.Triangle(Ink), Symbols.Square(Ink)],
        1,
        0,
        2,
        1,
        0,
        2
    );

    /// <summary>The colours of the rose in each vase, by its number; <see cref="CreamSigns"/> turns them into signs.</summary>
    public static readonly Colour[] RoseColours = [RedRose, WhiteRose, YellowRose, RedRose, WhiteRose, YellowRose];

    /// <summary>The cream jugs: the rose colour that each is painted with, and the sign of the same place in the lock.</summary>
    public static readonly Colour[] CreamColours = [WhiteRose, RedRose, YellowRose];

    /// <summary>
    /// The tea bag hung in each cup, and the spoon's direction on its saucer. The number by the hourglass on a saucer
    /// gives the pair of controls, the tea bag's tag its colour and the spoon its knob.
    /// </summary>
    [ShownIn("R00_Cup00_02", "R03_Cup01_02", "R04_Cup02_02")]
    public static readonly Code Oven00 = new(
        nameof(Oven00),
        [TeaTags, TeaTags, TeaTags, SpoonTurns, SpoonTurns, SpoonTurns],
        2,
        0,
        1,
        3,
        6,
        1
    );

    /// <summary>The suits of the six playing cards, from the lowest number to the highest.</summary>
    [ShownIn("R04_Cards00_01")]
    public static readonly Code Shelf03 = new(
        nameof(Shelf03),
        [
            Symbols.Figure("spade", "spade-suit"),
            Symbols.Figure("heart", "heart-suit"),
            Symbols.Figure("diamond", "diamond-suit"),
            Symbols.Figure("club", "club-suit"),
        ],
        1,
        3,
        0,
        2,
        3,
        1
    );

    /// <summary>The eight orders on the two order pads, the first four in the diary and the last four in the other.</summary>
    [ShownIn("R00_Notebook00_03", "R03_Notebook03_02")]
    public static readonly Code Register00 = new(
        nameof(Register00),
        [
            Symbols.Figure("cupcake", "cupcake"),
            Symbols.Figure("shortcake", "shortcake"),
            Symbols.Figure("cookie", "cookie"),
            Symbols.Figure("croissant", "croissant"),
            Symbols.Figure("doughnut", "doughnut"),
        ],
        2,
        0,
        4,
        1,
        3,
        0,
        2,
        4
    );

    /// <summary>The register's key that is missing until the button is found.</summary>
    public const int MissingRegisterKey = 3;

    static Symbol WhiteSugar => new("white", new SugarCube(China));

    static Symbol BrownSugar => new("brown", new SugarCube(TeaRoom.BrownSugar));

    static Symbol[] Crockery =>
        [
            new("cup", new Cup(ChinaRose) { Style = Cup.Styles.Teacup }),
            new("plate", new Dish(ChinaRose)),
            new("teapot", new Teapot(ChinaRose)),
        ];

    /// <summary>The three teas, each by the tag of its tea bag: a colour, and a shape of its own.</summary>
    static Symbol[] TeaTags => Symbols.Colours("red", "green", "blue");

    static Symbol[] SpoonTurns => Symbols.Compass(Ink);
}
