namespace Escape.Stages.QD;

/// <summary>Each lock's answer, once.</summary>
static class QD_Answers
{
    /// <summary>Whether each of the gramophone's notes rises or falls.</summary>
    [ShownIn("R00_Gramophone00_00")] // the notes that rise and fall from the horn
    public static readonly Code Roulette00 = new(
        nameof(Roulette00),
        [Symbols.Up(Palette.Ink), Symbols.Down(Palette.Ink)],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The fruit on the stacks of one, two and three pancakes.</summary>
    [ShownIn("R00_Cake00_00", "R01_Cake01_00", "R04_Cake02_00")] // the three pancake stacks
    public static readonly Code Box00 = new(
        nameof(Box00),
        [
            Symbols.Figure("strawberry", "strawberry"),
            Symbols.Figure("banana", "banana"),
            Symbols.Figure("blueberry", "blueberries"),
        ],
        2,
        0,
        1
    );

    /// <summary>The star, from 1, that belongs in each of the crab's sockets.</summary>
    public static readonly IReadOnlyList<int> Crab = [2, 3, 1];

    /// <summary>The petals of the stained glass, clockwise from the top.</summary>
    [ShownIn("R04_StainedGlass00_00")] // the rose window over the parlour
    public static readonly Code Roulette01 = new(
        nameof(Roulette01),
        [Symbols.Circle(0x2f559c) with { Word = "blue" }, Symbols.Star(0xf2b82e) with { Word = "yellow" }],
        1,
        0,
        1,
        1,
        0,
        0,
        1,
        0
    );

    /// <summary>The word on the back of the matchbox.</summary>
    [ShownIn("Item_Match_01")] // the back of the matchbox
    public static readonly Code Bureau00 = Code.Written(nameof(Bureau00), "MARBLE", "ABEHLMOR");

    /// <summary>The side on which each firefly glows.</summary>
    [ShownIn("R01_Window00_01")] // the fireflies in the garden
    public static readonly Code Scales00 = new(
        nameof(Scales00),
        [Symbols.Left(Palette.Ink), Symbols.Right(Palette.Ink)],
        0,
        1,
        0,
        0,
        1,
        1
    );

    /// <summary>One hand from each fortune slip.</summary>
    [ShownIn("R01_Roulette00_03", "R04_Roulette01_03")] // the two fortune slips
    public static readonly Code Clock00 = ClockFace.Time(nameof(Clock00), 7, 20);

    /// <summary>The pages on which the three bookmarks lie.</summary>
    [ShownIn("R00_Book00_01", "R05_Book01_01", "R06_Book02_01")] // the three books, opened at their ribbons
    public static readonly Code Phone00 = Code.Number(nameof(Phone00), "479");

    /// <summary>The countries of the bean jars, shelf by shelf.</summary>
    [ShownIn("R02_CoffeeBeans00_00", "R05_Map00_00")] // the bean jars, and the map that names their flags
    public static readonly Code Twins00 = new(
        nameof(Twins00),
        [Symbols.Empty, .. Symbol.Written("BCEGIJPV")],
        6,
        3,
        8,
        1,
        7,
        0,
        5,
        2,
        4
    );

    /// <summary>The signs under which the notebook's dates fall.</summary>
    [ShownIn("R06_Note00_00", "R03_Window00_01")] // the dates in the notebook, and the chart of signs
    public static readonly Code Typewriter00 = new(
        nameof(Typewriter00),
        [.. new[] { "aries", "taurus", "gemini", "cancer", "leo", "virgo" }.Select(sign => Symbols.Figure(sign, sign))],
        4,
        0,
        2,
        5,
        1,
        3
    );
}
