using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

/// <summary>Each lock's answer, once.</summary>
static class VE00_Answers
{
    /// <summary>The three kites over the yard, which stand for the refrigerator's three buttons.</summary>
    public static readonly Symbol[] Kites =
    [
        new("red", new Kite(Shu, new Figure("red-paper-lantern"), Lit: false)),
        new("blue", new Kite(Indigo, new Figure("snowflake"), Lit: false)),
        new("yellow", new Kite(Lemon, new Figure("tangerine"), Lit: false)),
    ];

    /// <summary>The New Year things tied round the first pine stand's pot, which the shelf's buttons bear.</summary>
    public static readonly Symbol[] Ornaments =
    [
        new("tangerine", new Figure("tangerine")),
        new("fan", new Figure("folding-hand-fan")),
        new("bell", new Figure("bell")),
    ];

    /// <summary>The New Year foods hung in the bath yard, which the middle shelf's buttons bear.</summary>
    public static readonly Symbol[] Foods =
    [
        new("dango", new Figure("dango")),
        new("rice-ball", new Figure("rice-ball")),
        new("fish-cake", new Figure("fish-cake-with-swirl")),
        new("sake", new Figure("sake")),
        new("chopsticks", new Figure("chopsticks")),
    ];

    /// <summary>The toys in the paddling pool, one on each of the chest's dials.</summary>
    public static readonly Prop[] Toys =
    [
        new Figure("kite"),
        new Figure("yo-yo"),
        new Figure("japanese-dolls"),
        new Figure("drum"),
        new Battledore(),
    ];

    /// <summary>The row of signs on the card inside the left kitchen cupboard, by the shrimp.</summary>
    [ShownIn("R03_Cabinet00_01")]
    public static readonly Code Cabinet01 = new(nameof(Cabinet01), Symbols.Colours("red", "green", "yellow"), 2, 0, 1);

    /// <summary>The clock painted on the New Year calligraphy by the front door.</summary>
    [ShownIn("R00_Calligraphy00_00")]
    public static readonly Code Clock00 = ClockFace.Time(nameof(Clock00), 8, 20);

    /// <summary>The ornaments tied round the pot of the pine stand on the left, from left to right.</summary>
    [ShownIn("R00_Kadomatsu00_01")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), Ornaments, 1, 0, 2, 2, 0, 1);

    /// <summary>The number on the card by the black telephone, under the snowman of the yard door's keypad.</summary>
    [ShownIn("R02_Phone00_01")]
    public static readonly Code Room04Door00 = Code.Number(nameof(Room04Door00), "5820417");

    /// <summary>The order in which the kites over the yard light; the yellow kite, lit when the view opens, is first.</summary>
    [ShownIn("R04_Kite00_00")]
    public static readonly Code Refrigerator00 = new(nameof(Refrigerator00), Kites, 2, 0, 1, 0, 2, 1);

    /// <summary>The New Year foods hung beside the dried persimmons, the shortest string first.</summary>
    [ShownIn("R05_Persimmon00_00")]
    public static readonly Code Shelf01 = new(nameof(Shelf01), Foods, 3, 1, 4, 0, 2);

    /// <summary>How many of each toy lie in the paddling pool in the storehouse.</summary>
    [ShownIn("R06_Pool00_01")]
    public static readonly Code Box00 = Code.Written(nameof(Box00), "31423", "01234");

    /// <summary>The dice painted on the paper under the rice-cake mirror, from left to right.</summary>
    [ShownIn("R02_Mochi00_01")]
    public static readonly Code RiceCooker00 = Code.Written(nameof(RiceCooker00), "31243", "1234");

    /// <summary>The signs on the board in the snow hut, from the first arrow to the last.</summary>
    [ShownIn("R04_Kamakura00_00")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [
            Symbols.Circle(Shu),
            Symbols.Triangle(Indigo),
            Symbols.Square(PineNeedle),
            Symbols.Diamond(Kinpaku),
            Symbols.Star(Plum),
            Symbols.Moon(Charcoal),
        ],
        4,
        1,
        5,
        0,
        3,
        2
    );
}
