using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

/// <summary>Each lock's answer, once.</summary>
static class VC00_Answers
{
    /// <summary>The four bedroom drawers, each as high as the milk stands in its bottle on the crate.</summary>
    [ShownIn("R03_Bottle00_00")]
    public static readonly Code Drawer00 = new(
        nameof(Drawer00),
        [Symbols.Down(Ink), Symbols.Circle(Ink) with { Word = "middle" }, Symbols.Up(Ink)],
        1,
        2,
        0,
        2
    );

    /// <summary>The places round the sleeping pig's head, in the order in which its bubble swells at them.</summary>
    [ShownIn("R04_Bed00_00")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), BubbleSpots, 3, 1, 5, 0, 4, 2);

    /// <summary>How brown each slice on the bear's bib is toasted, from the left.</summary>
    [ShownIn("R03_Bear00_01")]
    public static readonly Code Toaster00 = new(
        nameof(Toaster00),
        [
            new Symbol("pale", new Toast(Toast.Shades.Pale)),
            new Symbol("golden", new Toast(Toast.Shades.Golden)),
            new Symbol("dark", new Toast(Toast.Shades.Dark)),
        ],
        1,
        2,
        0,
        2,
        1
    );

    /// <summary>The dice burnt into the back of the toast.</summary>
    [ShownIn("Item_Toast_01")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [.. Enumerable.Range(1, 6).Select(pips => new Symbol($"{pips}", new Numeral(pips, NumeralStyle.Dice, Ink)))],
        4,
        1,
        5
    );

    /// <summary>The red letters on the fridge, read as digits through the blue alphabet chart by the table.</summary>
    [ShownIn("R01_RefrigeratorAll00_00", "R02_Table00_03")]
    public static readonly Code Shelf02 = Code.Number(nameof(Shelf02), "47150936");

    /// <summary>The letter that stands for each digit on the alphabet chart.</summary>
    public const string ChartLetters = "INOHSLTUEG";

    /// <summary>The word of red magnets on the fridge, which the chart turns into the answer.</summary>
    public const string MagnetWord = "SUNLIGHT";

    /// <summary>The bath toys in the order of the wall quilt's patches.</summary>
    [ShownIn("R03_Quilt00_00")]
    public static readonly Code Drain00 = new(nameof(Drain00), BathToys, 1, 3, 0, 2, 3);

    /// <summary>The four things of the spice cabinet, in the order traced in the misted mirror.</summary>
    [ShownIn("R05_Mirror00_01")]
    public static readonly Code Cabinet00 = new(nameof(Cabinet00), Condiments, 2, 0, 3, 1);

    /// <summary>The dice beside each animal on the record's label, for the dial under that animal.</summary>
    [ShownIn("R04_Machine00_02", "R04_Machine00_03")]
    public static readonly Code Shelf03 = new(
        nameof(Shelf03),
        [.. Enumerable.Range(1, 3).Select(pips => new Symbol($"{pips}", new Numeral(pips, NumeralStyle.Dice, Ink)))],
        2,
        0,
        1,
        1,
        2
    );

    /// <summary>The animals of the house, over the last shelf's dials and on the record's label, in the same order.</summary>
    public static Prop[] HouseAnimals =>
        [
            new Figure("chicken"),
            new DogHead(DogCoat.Spotted),
            new Figure("pig"),
            new Figure("teddy-bear"),
            new Figure("duck"),
        ];

    /// <summary>The six places round the pig's head, clockwise from the top, each an arrow pointing out to it.</summary>
    static Symbol[] BubbleSpots =>
        [
            .. new[] { "up", "upperRight", "lowerRight", "down", "lowerLeft", "upperLeft" }.Select(
                (word, i) => Symbols.Shaped(word, Arrow, DelftBlue, i * 60)
            ),
        ];

    const string Arrow = "M50 8 L90 52 H66 V90 H34 V52 H10Z";

    static Symbol[] BathToys =>
        [
            new("duck", new Figure("duck")),
            new("fish", new Figure("tropical-fish")),
            new("boat", new Figure("sailboat")),
            new("shell", new Figure("spiral-shell")),
        ];

    static Symbol[] Condiments =>
        [
            new("salt", new Figure("salt")),
            new("sugar", new SugarCubes(3)),
            new("honey", new Figure("honey-pot")),
            new("pepper", new PepperMill()),
        ];
}
