using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

/// <summary>Each lock's answer, once.</summary>
static class XD00_Answers
{
    public static Symbol[] CupColours => Symbols.Colours("red", "blue", "green", "yellow", "purple", "orange");

    /// <summary>The shapes that a ticket punch cuts: a crescent, a cross and a drop.</summary>
    public static Symbol[] Shapes =>
        [
            Symbols.Moon(Ink),
            Symbols.Shaped("cross", "M37 7 H63 V37 H93 V63 H63 V93 H37 V63 H7 V37 H37Z", Ink),
            Symbols.Shaped("drop", "M50 5 C62 24 84 44 84 64 A34 34 0 0 1 16 64 C16 44 38 24 50 5Z", Ink),
        ];

    /// <summary>The saucers under the five cups on the tray, from the left.</summary>
    [ShownIn("R01_Cup00_01")]
    public static readonly Code Mailbox00 = new(nameof(Mailbox00), CupColours, 0, 3, 1, 5, 2);

    /// <summary>The shapes punched in the coffee ticket, from the left.</summary>
    [ShownIn("R02_CoffeeTicket00_01")]
    public static readonly Code Box01 = new(nameof(Box01), Shapes, 2, 0, 1, 1, 0);

    /// <summary>The time stamped on the register's receipt: four o'clock, which the stepping hands show one way only.</summary>
    [ShownIn("R02_Register00_01")]
    public static readonly Code Clock00 = ClockFace.Time(nameof(Clock00), 4, 0);

    /// <summary>The leaves and moons painted round the plant pot, from the left.</summary>
    [ShownIn("R00_Plant00_02")]
    public static readonly Code Shelf00 = new(
        nameof(Shelf00),
        [Symbols.Shaped("leaf", "M50 95 C12 70 14 26 50 5 C86 26 88 70 50 95Z", Leaf), Symbols.Moon(Mustard)],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The card suits printed along the matchbook, in the arrow's order.</summary>
    [ShownIn("R03_Ashtray00_02")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [
            Symbols.Figure("spade", "spade-suit"),
            Symbols.Figure("club", "club-suit"),
            Symbols.Figure("diamond", "diamond-suit"),
            Symbols.Figure("heart", "heart-suit"),
        ],
        2,
        0,
        3,
        3,
        0,
        1
    );

    /// <summary>The pointers of the siphon's three gauges.</summary>
    [ShownIn("R02_Siphon00_02")]
    public static readonly Code Room04Door00 = new(nameof(Room04Door00), Symbols.Compass(Ink), 2, 5, 7);

    /// <summary>The cakes on the memo's plan of the tray.</summary>
    [ShownIn("R04_Memo00_01")]
    public static readonly Code Box02 = new(
        nameof(Box02),
        [
            Symbols.Figure("cake", "shortcake"),
            Symbols.Figure("cookie", "cookie"),
            Symbols.Figure("pudding", "custard"),
            Symbols.Figure("bread", "bread"),
            Symbols.Figure("croissant", "croissant"),
            Symbols.Figure("dango", "dango"),
        ],
        3,
        0,
        5,
        1,
        4,
        2
    );

    /// <summary>Where the swap board starts: no piece in its place.</summary>
    public static readonly int[] Box02Start = [0, 1, 2, 3, 4, 5];

    /// <summary>The beans in the dish of the ashtray in the roasting room, from the left.</summary>
    [ShownIn("R04_Ashtray01_03")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        Symbols.Colours("red", "blue", "green", "yellow", "purple"),
        4,
        1,
        3,
        0,
        2
    );

    /// <summary>The arrows on the card behind the clock's pendulum, numbered.</summary>
    [ShownIn("R03_Clock00_05")]
    public static readonly Code Note00 = new(nameof(Note00), Symbols.Directions(Ink), 0, 1, 0, 3, 2, 1);

    /// <summary>The digits that the board's lamp shows, in the order that it shows them.</summary>
    [ShownIn("R03_Game00_01")]
    public static readonly Code Room05Door00 = Code.Number(nameof(Room05Door00), "8162");

    /// <summary>The digit of each of the lamp's lit pictures.</summary>
    public static readonly int[] LampDigits = [6, 1, 8, 2];

    /// <summary>The weather signs along the coaster beside that ashtray, in the arrow's order.</summary>
    [ShownIn("R04_Ashtray01_02")]
    public static readonly Code Box03 = new(
        nameof(Box03),
        [
            Symbols.Figure("sun", "sun"),
            Symbols.Figure("cloud", "cloud"),
            Symbols.Figure("snowflake", "snowflake"),
            Symbols.Figure("lightning", "high-voltage"),
        ],
        1,
        1,
        3,
        0,
        2,
        2,
        0,
        3
    );

    /// <summary>The label on the plant's pot in the back room.</summary>
    [ShownIn("R05_Plant00_02")]
    public static readonly Code Shelf02 = Code.Written(
        nameof(Shelf02),
        "73BE5",
        "0123456789",
        "0123456789",
        "ABCDEFGHRZ",
        "ABCDEFGHRZ",
        "0123456789"
    );

    /// <summary>The flag's squares, row by row.</summary>
    [ShownIn("R05_Flag00_02")]
    public static readonly Code Sign00 = new(
        nameof(Sign00),
        Symbols.Colours("red", "blue", "green", "yellow"),
        0,
        1,
        1,
        0,
        2,
        3,
        3,
        2,
        2,
        3,
        3,
        2,
        0,
        1,
        1,
        0
    );

    /// <summary>The number on the card by the telephone.</summary>
    [ShownIn("R04_Phone00_02")]
    public static readonly Code Shelf03 = Code.Number(nameof(Shelf03), "5093417");

    /// <summary>The instruments on the sheet pinned to the calendar, in the arrow's order.</summary>
    [ShownIn("R05_Calendar00_01")]
    public static readonly Code RecordPlayer00 = new(
        nameof(RecordPlayer00),
        [
            Symbols.Figure("guitar", "guitar"),
            Symbols.Figure("violin", "violin"),
            Symbols.Figure("trumpet", "trumpet"),
            Symbols.Figure("drum", "drum"),
        ],
        3,
        0,
        0,
        2,
        1,
        3,
        0,
        2
    );
}
