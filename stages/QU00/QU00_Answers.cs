using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

/// <summary>Each lock's answer, once.</summary>
static class QU00_Answers
{
    const string Digits = "0123456789";

    /// <summary>What the painting by the sofa holds, counted: candles, soaps, bottles and posies.</summary>
    [ShownIn("R02_Painting00_00")]
    public static readonly Code Desk00 = Code.Written(nameof(Desk00), "3142", "1234");

    public static readonly Prop[] DeskThings =
    [
        new Candle(Cream),
        new SoapBar(Rose, Symbols.Heart(Cream).Look),
        new OilBottle(0x8a5a34, null),
        new PosyVase(Sage, LavenderDeep, Rose),
    ];

    /// <summary>The muddy footprints on the mat, walking up to the door from the bottom: left, middle or right.</summary>
    [ShownIn("R00_DoorMat00_00")]
    public static readonly Code BDoor00 = new(
        nameof(BDoor00),
        [Symbols.Left(Ink), Symbols.Circle(Ink) with { Word = "middle" }, Symbols.Right(Ink)],
        0,
        2,
        1,
        0,
        1,
        2,
        2,
        1
    );

    /// <summary>The letters on the diffuser's card, from the largest to the smallest.</summary>
    [ShownIn("R00_Diffuser00_00")]
    public static readonly Code Sofa00 = Code.Written(nameof(Sofa00), "OIL", "ABILMOS");

    /// <summary>
    /// The panes of the bathroom window in the order in which they light, each counted from the top left along its row;
    /// the pane's side says which tap to turn.
    /// </summary>
    public static readonly int[] WindowLamps = [0, 3, 4, 7, 1, 6, 3, 2, 5];

    /// <summary>The taps of the bath, as the panes of the window light: left or right.</summary>
    [ShownIn("R05_Window00_00")]
    public static readonly Code BathTab00 = new(
        nameof(BathTab00),
        [Symbols.Left(Ink), Symbols.Right(Ink)],
        [.. WindowLamps.Select(pane => pane % PaneWindow.Columns)]
    );

    /// <summary>The number that the steam of the bath brings out on the mirror.</summary>
    [ShownIn("R05_Mirror00_01")]
    public static readonly Code Refrige00 = Code.Number(nameof(Refrige00), "7294");

    /// <summary>The hands of the four little dials on the baking card.</summary>
    [ShownIn("R04_Diffuser01_00")]
    public static readonly Code Knob00 = new(nameof(Knob00), Symbols.Compass(Ink), 2, 5, 1, 6);

    public static readonly Symbol[] Shapes =
    [
        Symbols.Circle(LavenderDeep),
        Symbols.Triangle(SageDeep),
        Symbols.Square(Terracotta),
        Symbols.Diamond(Honey),
        Symbols.Star(Rose.Tone(-.2f)),
        Symbols.Heart(0xc0504a),
        Symbols.Moon(0x4a86c8),
    ];

    /// <summary>The shapes on the garden door's glass, read with the chalkboard in the pot by the desk.</summary>
    [ShownIn("R02_GardenDoor00_00", "R03_FlowerPot02_00")]
    public static readonly Code GDoor00 = Code.Written(nameof(GDoor00), "GARDENS", "ADEGNRS");

    /// <summary>What grows in each cell of the seed tray: lavender, basil or marigold.</summary>
    [ShownIn("R04_FlowerPot03_00")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [Symbols.Circle(LavenderDeep), Symbols.Triangle(SageDeep), Symbols.Star(Honey)],
        1,
        0,
        2,
        0,
        2,
        1,
        1,
        0,
        0,
        2,
        1,
        2
    );

    /// <summary>The soaps in the order of the oils above them: each oil's label bears its soap's sign.</summary>
    [ShownIn("R00_Oil00_00")]
    public static readonly Code Soap00 = new(
        nameof(Soap00),
        [.. SoapColours.Select((colour, i) => new Symbol(SoapWords[i], new SoapBar(colour, SoapSigns[i].Look)))],
        3,
        1,
        4,
        0,
        2
    );

    static string[] SoapWords => ["lavender", "rose", "mint", "lemon", "honey"];

    /// <summary>How the soaps lie in the tray when the last one is put in.</summary>
    public static readonly int[] SoapStart = [0, 1, 2, 3, 4];

    public static Symbol[] SoapSigns =>
        [
            Symbols.Circle(Cream),
            Symbols.Heart(Cream),
            Symbols.Triangle(Cream),
            Symbols.Star(Cream),
            Symbols.Diamond(Cream),
        ];

    /// <summary>The tally marks under the garden's chalk menu, by the sign of each row.</summary>
    [ShownIn("R06_TeaCup00_00")]
    public static readonly Code Machine00 = Code.Number(nameof(Machine00), "5283");

    public static readonly Prop[] MachineLabels =
    [
        Symbols.Heart(0xc0504a).Look,
        Symbols.Star(Honey).Look,
        Symbols.Moon(0x4a86c8).Look,
        // Light enough to stand out on the green chalkboard.
        Symbols.Diamond(0x6fae5a).Look,
    ];

    static Colour Ink => Palette.Ink;
}
