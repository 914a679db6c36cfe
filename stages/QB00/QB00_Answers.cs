using static Escape.Art.Palette;

namespace Escape.Stages.QB00;

/// <summary>Each lock's answer, once.</summary>
static class QB00_Answers
{
    const string Letters = "ABEIKLNOST";
    const string Digits = "0123456789";

    /// <summary>The mushrooms in the order in which the ladybird visits them.</summary>
    [ShownIn("R03_Ladybug00_00")]
    public static readonly Code Cabinet01 = new(
        nameof(Cabinet01),
        [
            new Symbol("red", new Toadstool(Red, Toadstool.Caps.Spotted)),
            new Symbol("yellow", new Toadstool(Yellow, Toadstool.Caps.Funnel)),
            new Symbol("blue", new Toadstool(Blue, Toadstool.Caps.Pointed)),
            new Symbol("green", new Toadstool(Green, Toadstool.Caps.Flat)),
        ],
        2,
        0,
        3,
        1
    );

    /// <summary>The sides on which the lily's bells hang, from the ground up.</summary>
    [ShownIn("R00_Lily00_00")]
    public static readonly Code Box00 = new(nameof(Box00), [Symbols.Left(Ink), Symbols.Right(Ink)], 0, 1, 1, 0, 1);

    /// <summary>The name on the back of the hockey stick.</summary>
    [ShownIn("Item_Stick_01")]
    public static readonly Code Shelf00 = Code.Written(
        nameof(Shelf00),
        "ELK74",
        Letters,
        Letters,
        Letters,
        Digits,
        Digits
    );

    /// <summary>The heads of the blue fence posts, from the shortest to the tallest.</summary>
    [ShownIn("R04_Fence00_00")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [Symbols.Circle(Blue), Symbols.Triangle(Blue), Symbols.Square(Blue)],
        2,
        0,
        1,
        2
    );

    /// <summary>The way that the pig walked over the tablecloth.</summary>
    [ShownIn("R03_Table00_02")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [Symbols.Up(Ink), Symbols.Right(Ink), Symbols.Down(Ink), Symbols.Left(Ink)],
        0,
        1,
        2,
        1
    );

    /// <summary>The order in which the lamps across the lake are lit.</summary>
    [ShownIn("R04_Telescope00_01")]
    public static readonly Code Machine = new(
        nameof(Machine),
        [Symbols.Heart(Red), Symbols.Star(Yellow), Symbols.Diamond(Green), Symbols.Moon(Blue)],
        2,
        0,
        3,
        1
    );

    /// <summary>What the strokes of the two mats make together.</summary>
    [ShownIn("R04_Mat00_00", "R05_Mat01_01")]
    public static readonly Code Shelf03 = Code.Written(nameof(Shelf03), "529", Digits);

    /// <summary>How high each letter of the exit door's sign hangs.</summary>
    [ShownIn("R00_Door00_00")]
    public static readonly Code Bear00 = new(
        nameof(Bear00),
        [Symbols.Up(Ink), Symbols.Circle(Ink) with { Word = "middle" }, Symbols.Down(Ink)],
        0,
        2,
        1,
        1,
        0,
        2,
        0,
        1
    );
}
