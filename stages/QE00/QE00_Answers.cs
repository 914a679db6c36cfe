namespace Escape.Stages.QE00;

/// <summary>Each lock's answer, once.</summary>
static class QE00_Answers
{
    /// <summary>How many dumplings, buns and shumai lie in the front room's steamer.</summary>
    [ShownIn("R00_SteamBasket00_03")]
    public static readonly Code Box00 = Code.Number(nameof(Box00), "253");

    /// <summary>The digits that the three crystal balls make when stacked, top over middle over bottom.</summary>
    [ShownIn("Item_CrystalBall00_00", "Item_CrystalBall01_00", "Item_CrystalBall02_00")]
    public static readonly Code Box01 = Code.Number(nameof(Box01), "2745");

    /// <summary>The red dots on the buns in the jade room's steamer, from left to right.</summary>
    [ShownIn("R04_SteamBasket02_03")]
    public static readonly Code Dragon00 = Code.Number(nameof(Dragon00), "415");

    /// <summary>The colours of the four crystal dumplings in the kitchen's steamer, from left to right.</summary>
    [ShownIn("R03_SteamBasket01_03")]
    public static readonly Code Room04Door00 = new(
        nameof(Room04Door00),
        Symbols.Colours("red", "yellow", "green", "purple", "pink"),
        2,
        4,
        1,
        3
    );

    /// <summary>The order in which the gong room's three lanterns light.</summary>
    [ShownIn("R02_Light00_01")]
    public static readonly Code Room03Door00 = new(
        nameof(Room03Door00),
        Symbols.Colours("red", "yellow", "green"),
        2,
        0,
        1,
        0,
        2,
        1
    );

    /// <summary>The footprints of the mouse on the gong stand: in the big gong's lane or the small one's.</summary>
    [ShownIn("R02_Gong00_01")]
    public static readonly Code Gong00 = new(
        nameof(Gong00),
        [
            Symbols.Shaped("big", "M50 4 A46 46 0 1 1 49.9 4Z", Palette.Brass),
            Symbols.Shaped("small", "M50 30 A20 20 0 1 1 49.9 30Z", Palette.Brass),
        ],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The word on the till's plate, spelled in the receipt's figures.</summary>
    [ShownIn("R00_Register00_01", "R03_CarryingBox00_03")]
    public static readonly Code Register00 = Code.Number(nameof(Register00), "7335816");

    /// <summary>The receipt's dishes, each with a figure under each of its letters.</summary>
    public static readonly (string Dish, string Number)[] Receipt =
    [
        ("SOLE", "6381"),
        ("MELON", "91837"),
        ("DIM SUM", "509 649"),
    ];

    /// <summary>The word on the till, whose letters the receipt turns into the code.</summary>
    public const string TillWord = "NOODLES";

    /// <summary>Where the hands of the five fans in the jade room point.</summary>
    [ShownIn("R04_Decoration00_01")]
    public static readonly Code Room05Door00 = new(nameof(Room05Door00), Symbols.Compass(Palette.Ink), 2, 5, 7, 1, 3);

    /// <summary>The signs on the six cups of the blue room's tea shelf, from left to right.</summary>
    [ShownIn("R05_Decoration01_01")]
    public static readonly Code Room06Door00 = new(
        nameof(Room06Door00),
        [
            Symbols.Circle(Palette.Red),
            Symbols.Triangle(Palette.Red),
            Symbols.Square(Palette.Red),
            Symbols.Diamond(Palette.Red),
        ],
        2,
        0,
        3,
        1,
        3,
        1
    );

    /// <summary>The dots on the nine mahjong tiles of the plum room, from left to right.</summary>
    [ShownIn("R06_Mahjong00_01")]
    public static readonly Code Dragon02 = new(
        nameof(Dragon02),
        [
            new Symbol("one", new MahjongTile(1) { Flat = true }),
            new Symbol("two", new MahjongTile(2) { Flat = true }),
            new Symbol("three", new MahjongTile(3) { Flat = true }),
        ],
        2,
        0,
        1,
        1,
        2,
        0,
        2,
        1,
        2
    );

    /// <summary>The four guardians in the blue room's painting, ranked by the stars above them.</summary>
    [ShownIn("R05_Painting00_01")]
    public static readonly Code Dragon01 = new(
        nameof(Dragon01),
        [
            new Symbol("dragon", new Figure("dragon")),
            new Symbol("tiger", new Figure("tiger")),
            new Symbol("bird", new Figure("bird")),
            new Symbol("turtle", new Figure("turtle")),
        ],
        2,
        0,
        3,
        1
    );

    /// <summary>Where the swap puzzle's figures stand at the start.</summary>
    public static readonly int[] Dragon01Start = [0, 1, 2, 3];

    /// <summary>Where the three turntables' hands must point, as the octagon's lid shows: jade, blue and plum.</summary>
    public static readonly Code RotaryTable = new(nameof(RotaryTable), Symbols.Compass(Palette.Ink), 3, 6, 1);

    /// <summary>The jade room's turntable's own hand.</summary>
    [ShownIn("R00_Octagon00_01")]
    public static readonly Code RotaryTable00 = TableHand(0);

    /// <summary>The blue room's turntable's own hand.</summary>
    [ShownIn("R00_Octagon00_01")]
    public static readonly Code RotaryTable01 = TableHand(1);

    /// <summary>The plum room's turntable's own hand.</summary>
    [ShownIn("R00_Octagon00_01")]
    public static readonly Code RotaryTable02 = TableHand(2);

    /// <summary>Each turntable's own hand, in the jade, blue and plum rooms.</summary>
    public static readonly Code[] Tables = [RotaryTable00, RotaryTable01, RotaryTable02];

    static Code TableHand(int table) =>
        new($"RotaryTable{table:00}", Symbols.Compass(Palette.Ink), RotaryTable.Answer[table]);
}
