namespace Escape.Stages.VZ;

/// <summary>Each lock's answer, once.</summary>
static class VZ_Answers
{
    const string Digits = "0123456789";

    public static readonly Symbol[] Colours = Symbols.Colours("red", "orange", "yellow", "green", "blue", "purple");

    /// <summary>The prices of the three stamps that the calculator pictures.</summary>
    [ShownIn("R00_Poster00_00")]
    public static readonly Code Calculator = Code.Number(nameof(Calculator), "846320");

    /// <summary>How many pencils in the pen stand have each topper.</summary>
    [ShownIn("R01_PenStand00_01")]
    public static readonly Code Bank = Code.Number(nameof(Bank), "243");

    /// <summary>Where the top of each picture points on the scratched page of the sketchbook.</summary>
    [ShownIn("R01_SketchBook00_02")]
    public static readonly Code Frames = new(nameof(Frames), Symbols.Directions(Palette.Ink), 1, 2, 3, 1);

    /// <summary>The charms of the mobile, from the shortest thread to the longest.</summary>
    [ShownIn("R01_Mobile00_00")]
    public static readonly Code YellowBox = new(
        nameof(YellowBox),
        [
            Symbols.Circle(Palette.Blue),
            Symbols.Star(Palette.Orange),
            Symbols.Heart(Palette.Red),
            Symbols.Moon(Palette.Purple),
            Symbols.Triangle(Palette.Green),
            Symbols.Square(Palette.Pink),
        ],
        3,
        1,
        4,
        0,
        2,
        5
    );

    /// <summary>The bands of the crayon rainbow, from the outside in.</summary>
    [ShownIn("R03_Note00_00")]
    public static readonly Code Crayons = new(
        nameof(Crayons),
        [.. Colours.Select((colour, i) => colour with { Look = new Crayon(i) })],
        4,
        0,
        2,
        5,
        3,
        1
    );

    /// <summary>The word under the clover in the diary.</summary>
    [ShownIn("R03_Diary00_04")]
    public static readonly Code GreenBox = Code.Written(nameof(GreenBox), "BAMBOO", "ABEMNOT");

    /// <summary>The flags, from left to right.</summary>
    [ShownIn("R01_Flag00_00")]
    public static readonly Code BankColours = new(
        nameof(BankColours),
        Symbols.Colours("red", "yellow", "green", "blue"),
        2,
        0,
        3,
        1,
        0,
        2,
        3
    );

    /// <summary>The month, the day and the weekday of the date ringed on the calendar.</summary>
    [ShownIn("R00_Calendar00_01")]
    public static readonly Code Parcel = Code.Written(
        nameof(Parcel),
        "1023F",
        Digits,
        Digits,
        Digits,
        Digits,
        "ADFHMNRSTW"
    );

    /// <summary>The side to which the lens of each loupe on the ruler leans.</summary>
    [ShownIn("R02_Ruler00_00")]
    public static readonly Code BlueBox = new(
        nameof(BlueBox),
        [
            new Symbol("left", new MagnifyingGlass()),
            new Symbol("right", new MagnifyingGlass().At(new(0, 0, 100, 100)) with { Mirrored = true }),
        ],
        0,
        1,
        1,
        0,
        1,
        0,
        0,
        1
    );

    /// <summary>The colours of the three dice and of their ink bottles.</summary>
    public static readonly int[] DiceColours = [0, 4, 3];

    /// <summary>The Roman numerals on the ink bottles.</summary>
    [ShownIn("R03_Cabinet00_00")]
    public static readonly Code Dice = new(nameof(Dice), [.. DiceColours.Select(FacesOfDie)], 3, 5, 1);

    /// <summary>The time that carries on the series of the other three clocks.</summary>
    [ShownIn("R02_Clock00_00", "R01_Clock01_00", "R03_Clock02_00")]
    public static readonly Code Clock = ClockFace.Time(nameof(Clock), 7, 40, longHandFirst: true);

    /// <summary>The shop's sign, seen from behind.</summary>
    [ShownIn("R00_Door00_00")]
    public static readonly Code RedBox = Code.Written(nameof(RedBox), "STATIONER", "AEINORST");

    static Symbol[] FacesOfDie(int colour) =>
        [
            .. Enumerable
                .Range(1, 6)
                .Select(pips => new Symbol($"{pips}", new Numeral(pips, NumeralStyle.Dice, Crayon.Waxes[colour]))),
        ];
}
