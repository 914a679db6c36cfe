using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

/// <summary>Each lock's answer, once.</summary>
public static class QN00_Answers
{
    const string Digits = "0123456789";

    /// <summary>
    /// Ten letters in a row, as many as the tool box's digits so that all five of its dials turn alike; the plate's K
    /// is the last, so that no letter is skipped on the way round.
    /// </summary>
    const string PlateLetters = "BCDEFGHIJK";

    /// <summary>The car's number plate.</summary>
    [ShownIn("R01_LicensePlate00_01")]
    public static readonly Code ToolBox00 = Code.Written(
        nameof(ToolBox00),
        "K27H5",
        PlateLetters,
        Digits,
        Digits,
        PlateLetters,
        Digits
    );

    /// <summary>The five tools that the stencil paints on the box, to be pressed from the largest ring to the smallest.</summary>
    public static readonly Symbol[] Tools =
    [
        new("spanner", new Spanner().At(StageSet.Square, -40)),
        new("screwdriver", new Screwdriver(SteelBlue).At(StageSet.Square, -40)),
        new("hammer", new Hammer().At(StageSet.Square, -40)),
        new("pliers", new Pliers(Palette.Red).At(StageSet.Square, -40)),
        new("saw", new HandSaw().At(StageSet.Square, -40)),
    ];

    /// <summary>The tools on the pegboard from the largest ring to the smallest.</summary>
    [ShownIn("R01_Tools00_01")]
    public static readonly Code WoodBox00 = new(nameof(WoodBox00), Tools, 1, 3, 0, 2, 4);

    /// <summary>The lines in the cone's four bands, from the top.</summary>
    [ShownIn(
        "R00_ColorCone00_00",
        "R00_ColorCone00_01",
        "R00_ColorCone00_02",
        "R00_ColorCone00_03",
        "R00_ColorCone00_04"
    )]
    public static readonly Code Shelf00 = Code.Number(nameof(Shelf00), "4213");

    /// <summary>The initials of the dogs to which the spade, the star and the heart lead.</summary>
    [ShownIn("R00_DogHouseAll00_00")]
    public static readonly Code Jukebox00 = Code.Written(nameof(Jukebox00), "DOG", "BDGKMORT");

    public static readonly Symbol[] Patterns =
    [
        new("stripes", new CanBand(CanBand.Patterns.Stripes, Ink)),
        new("dots", new CanBand(CanBand.Patterns.Dots, Ink)),
        new("zigzag", new CanBand(CanBand.Patterns.Zigzag, Ink)),
    ];

    /// <summary>The notes' colours, from the left, as the locker's dials take them.</summary>
    public static readonly string[] NoteColours = ["yellow", "red", "purple", "blue", "green", "orange"];

    /// <summary>The pattern on the can of each note's colour.</summary>
    [ShownIn("R00_StickyNote00_01", "R02_Refrigerator00_02")]
    public static readonly Code Locker00 = new(nameof(Locker00), Patterns, 1, 2, 0, 2, 1, 0);

    /// <summary>The guitar's pegs, each in its own colour, in the order of the drawer's dials.</summary>
    public static readonly Colour[] PegColours =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Green,
        Palette.Yellow,
        Palette.Purple,
        Palette.Orange,
    ];

    public static readonly string[] Sizes = ["small", "medium", "large"];

    /// <summary>The size of the peg of each dial's colour.</summary>
    [ShownIn("R02_Guitar00_02")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [
            .. PegColours.Select(colour =>
                Sizes.Select((size, i) => new Symbol(size, new PegHead(colour, i) { ShowsScale = true })).ToArray()
            ),
        ],
        2,
        0,
        1,
        1,
        2,
        0
    );

    public static readonly Symbol[] HandleColours = Symbols.Colours(
        "red",
        "blue",
        "orange",
        "yellow",
        "green",
        "purple",
        "pink",
        "black"
    );

    /// <summary>The handles of the taps numbered one, two and three, each left and then right.</summary>
    [ShownIn("R02_Faucet00_02", "R03_Faucet01_02", "R03_Faucet02_01")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), HandleColours, 0, 6, 3, 7, 1, 5);

    /// <summary>The flights of the six darts, as the door lists them.</summary>
    public static readonly Symbol[] Flights =
    [
        Symbols.Triangle(Palette.Red),
        Symbols.Circle(Palette.Green),
        Symbols.Square(Palette.Red),
        Symbols.Star(Palette.Green),
        Symbols.Diamond(Palette.Red),
        Symbols.Heart(Palette.Green),
    ];

    /// <summary>The numbers in which the darts stand, in the order of the door's flights.</summary>
    [ShownIn("R02_Darts00_00")]
    public static readonly Code Room04Door00 = Code.Number(nameof(Room04Door00), "739481");

    public static readonly Symbol[] Caps =
    [
        new("circle", new CapBottle(0)),
        new("triangle", new CapBottle(1)),
        new("square", new CapBottle(2)),
        new("star", new CapBottle(3)),
        new("heart", new CapBottle(4)),
    ];

    /// <summary>The bottles by the shower, from the left.</summary>
    [ShownIn("R03_Bottle00_01")]
    public static readonly Code Cabinet00 = new(nameof(Cabinet00), Caps, 3, 0, 4, 1, 2);

    /// <summary>Where the bottles stand in the cupboard at first.</summary>
    public static readonly int[] CabinetStart = [0, 1, 2, 3, 4];

    /// <summary>Each gauge's red and black needles, in steps of the knobs' turn, in the order of the cupboard's card.</summary>
    public static readonly (int Red, int Black)[] Needles = [(2, 1), (0, 3), (3, 0), (1, 2)];

    /// <summary>The rims of the four gauges, in the order of the card.</summary>
    public static readonly Colour[] GaugeRims = [Palette.Green, Palette.Orange, Palette.Purple, Palette.Blue];

    /// <summary>Where on the card the gauge of each room stands: the garage's, the loft's, the washroom's, the toilet's.</summary>
    public static readonly int[] CardPlaceOfRoom = [2, 0, 3, 1];

    /// <summary>For each gauge in the card's order, the red knob as far as its red needle, then the black one as far as its black.</summary>
    [ShownIn(
        "R04_Cabinet00_02",
        "R01_Instrument00_00",
        "R02_Instrument01_00",
        "R03_Instrument02_00",
        "R04_Instrument03_00"
    )]
    public static readonly Code Wall00 = new(
        nameof(Wall00),
        [new Symbol("red", new KnobDot(Palette.Red)), new Symbol("black", new KnobDot(Ink))],
        [.. Needles.SelectMany(needle => Enumerable.Repeat(0, needle.Red).Concat(Enumerable.Repeat(1, needle.Black)))]
    );
}
