using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

/// <summary>Each lock's answer, once.</summary>
static class VL_Answers
{
    const string Letters = "ABCDEFGHIJ";
    const string Digits = "0123456789";

    static Symbol Weather(string name, string figure) => Symbols.Figure(name, figure);

    public static readonly Symbol[] Weathers =
    [
        Weather("sun", "sun"),
        Weather("cloud", "cloud"),
        Weather("rain", "umbrella-with-rain-drops"),
        Weather("snow", "snowflake"),
    ];

    /// <summary>The sender's code beside the windmill stamp on the back of the envelope.</summary>
    [ShownIn("Item_Envelope_01")]
    public static readonly Code Windmill00 = Code.Written(
        nameof(Windmill00),
        "GE418",
        Letters,
        Letters,
        Digits,
        Digits,
        Digits
    );

    /// <summary>The colours of the books on the bookshelf, from left to right.</summary>
    [ShownIn("R02_BookShelf00_01")]
    public static readonly Code Shelf00 = new(
        nameof(Shelf00),
        Symbols.Colours("red", "orange", "yellow", "green", "blue", "purple"),
        3,
        0,
        5,
        1,
        4,
        2
    );

    /// <summary>The windows of the house across the road, dark or lit, from left to right, as the field glasses show them.</summary>
    [ShownIn("R01_Window00_01", "R05_Window01_01")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [new Symbol("dark", new FarWindow(false)), new Symbol("lit", new FarWindow(true))],
        1,
        0,
        1,
        1,
        0,
        0,
        1
    );

    /// <summary>The shadow pictures of the desk lamp, in the order of the dots beside its knob.</summary>
    [ShownIn("R05_Desklamp00_00")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), Weathers, 2, 0, 3, 1);

    /// <summary>How many of each thing the pencil brings up on the memo pad.</summary>
    [ShownIn("R02_Note00_01")]
    public static readonly Code Note00 = Code.Number(nameof(Note00), "3524");

    /// <summary>The weathers beside the numbers of the thermometer, 1 to 4.</summary>
    [ShownIn("R02_Thermometer00_00")]
    public static readonly Code Cupboard00 = new(nameof(Cupboard00), Weathers, 3, 2, 1, 0);

    /// <summary>The cupboard's tiles as they stand when first seen.</summary>
    public static readonly int[] CupboardStart = [1, 3, 0, 2];

    /// <summary>The globes of the floor lamp, in the order in which they light.</summary>
    [ShownIn("R00_Floorlight00_00")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [
            Symbols.Shaped("red", "M50 8 A42 42 0 1 1 49.9 8Z", LampColours[0]),
            Symbols.Shaped("yellow", "M50 8 A42 42 0 1 1 49.9 8Z", LampColours[1]),
            Symbols.Shaped("blue", "M50 8 A42 42 0 1 1 49.9 8Z", LampColours[2]),
        ],
        2,
        0,
        1,
        2,
        1
    );

    /// <summary>The sum engraved on the storm glasses' pedestals, worked out.</summary>
    [ShownIn("R04_StormGlass00_01", "R06_StormGlass00_01")]
    public static readonly Code Calculator = Code.Number(nameof(Calculator), "32547");

    /// <summary>What the storm glasses' plates say.</summary>
    public const string Sum = "12345 + 20202";

    /// <summary>The drop stickers on the window, from the cloud down the pane.</summary>
    [ShownIn("R04_Sticker00_00")]
    public static readonly Code Cabinet00 = new(
        nameof(Cabinet00),
        Symbols.Colours("red", "yellow", "green", "blue"),
        2,
        0,
        3,
        1,
        3,
        2
    );

    /// <summary>The memo's nine weathers, each turned into the dial's turn that the weather chart gives it.</summary>
    [ShownIn("R04_Memo00_00", "R06_Book00_00")]
    public static readonly Code Safe00 = new(
        nameof(Safe00),
        [Symbols.Left(Ink), Symbols.Right(Ink)],
        1,
        0,
        0,
        1,
        1,
        0,
        1,
        0,
        1
    );

    /// <summary>The weather that stands for each turn of the safe's dial on the chart: rain to the left, sun to the right.</summary>
    public static readonly Symbol[] TurnWeathers = [Weathers[2], Weathers[0]];
}
