using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

/// <summary>Each lock's answer, once.</summary>
static class XL_Answers
{
    /// <summary>Which gingerbread man, 1 to 3, lies in each hollow of the case, from the left: as the mat's men stand.</summary>
    public static readonly IReadOnlyList<int> Case = [3, 1, 2];

    /// <summary>The letters on the shelf's first lock, each read from its sweet in the doughnut box's lid.</summary>
    public const string Letters = "ACEIKLMOST";

    /// <summary>The sweets that stand for the letters in the lid of the doughnut box.</summary>
    public static readonly Prop[] SweetSigns =
    [
        new Figure("candy"),
        new Figure("lollipop"),
        new Figure("cookie"),
        new Figure("doughnut"),
        new Figure("cupcake"),
        new Figure("shortcake"),
        new Figure("custard"),
        new Figure("chocolate-bar"),
        new Figure("dango"),
        new Figure("croissant"),
    ];

    /// <summary>The things on the second shelf's four keys, as the towel's embroidered map shows them.</summary>
    public static readonly Symbol[] Yule =
    [
        Symbols.Figure("bell", "bell"),
        Symbols.Figure("star", "star"),
        Symbols.Figure("present", "wrapped-gift"),
        Symbols.Figure("snowman", "snowman"),
    ];

    /// <summary>The fruit on the third shelf's five keys, as they go round the cake.</summary>
    public static readonly Symbol[] Fruit =
    [
        Symbols.Figure("strawberry", "strawberry"),
        Symbols.Figure("cherries", "cherries"),
        Symbols.Figure("tangerine", "tangerine"),
        Symbols.Figure("grapes", "grapes"),
        Symbols.Figure("lemon", "lemon"),
    ];

    /// <summary>The shapes on the laptop's five keys, one for each lamp of the tree.</summary>
    public static readonly Symbol[] LaptopShapes =
    [
        Symbols.Circle(Ink),
        Symbols.Triangle(Ink),
        Symbols.Square(Ink),
        Symbols.Diamond(Ink),
        Symbols.Figure("snowflake", "snowflake"),
    ];

    /// <summary>The dice under the pillow, from the left.</summary>
    [ShownIn("R03_Bed00_01")]
    public static readonly Code CalculatorNum00 = Code.Number(nameof(CalculatorNum00), "41352");

    /// <summary>The sweets iced on the cream tub, each read as its letter from the doughnut box's lid.</summary>
    [ShownIn("R02_Cream00_00", "R02_Donut00_02")]
    public static readonly Code Shelf00 = Code.Written(nameof(Shelf00), "COOKIES", Letters);

    /// <summary>The word frozen in one face of the ice, and the dice frozen in the other.</summary>
    [ShownIn("Item_Ice_00", "Item_Ice_01")]
    public static readonly Code Shelf01 = Code.Written(
        nameof(Shelf01),
        "FROST634",
        "AEFHNORSTW",
        "AEFHNORSTW",
        "AEFHNORSTW",
        "AEFHNORSTW",
        "AEFHNORSTW",
        "0123456789",
        "0123456789",
        "0123456789"
    );

    /// <summary>The four arrows on the cake recipe in the refrigerator, as the oven's four knobs must point.</summary>
    [ShownIn("R01_Refrigerator00_02")]
    public static readonly Code Oven = new(nameof(Oven), Symbols.Compass(Ink), 2, 5, 7, 3);

    /// <summary>The wet paw prints across the bath mat, one lane for each of the machine's buttons.</summary>
    [ShownIn("R04_BathMat00_01")]
    public static readonly Code WMachine00 = new(
        nameof(WMachine00),
        Symbols.Colours("red", "blue", "yellow", "green"),
        1,
        3,
        0,
        2,
        0,
        3
    );

    /// <summary>The path embroidered on the towel, from the ringed picture along the arrows.</summary>
    [ShownIn("R04_Towel00_02")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), Yule, 2, 0, 1, 3, 2, 1);

    /// <summary>The fruit piped round the cake, in the way its arrow runs.</summary>
    [ShownIn("R02_Stand00_01")]
    public static readonly Code Shelf03 = new(nameof(Shelf03), Fruit, 3, 0, 4, 1, 2, 4, 1);

    /// <summary>The tree's lamps in the order they light, each read as its shape from the tiles over the bath.</summary>
    [ShownIn("R00_Tree00_00", "R04_Bath00_00")]
    public static readonly Code Laptop00 = new(nameof(Laptop00), LaptopShapes, 3, 1, 4, 0, 2, 1, 3, 4);
}
