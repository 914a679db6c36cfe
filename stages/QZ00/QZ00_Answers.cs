using static Escape.Art.Palette;

namespace Escape.Stages.QZ00;

/// <summary>Each lock's answer, once.</summary>
static class QZ00_Answers
{
    /// <summary>The straws' colours, which label the first shelf's dials and bundle in the glass on the counter.</summary>
    public static readonly Colour[] StrawColours = [Red, Blue, Yellow];

    /// <summary>How many straws of each colour stand in the glass, from red to yellow.</summary>
    [ShownIn("R01_Straw00_00")]
    public static readonly Code Shelf00 = Code.Number(nameof(Shelf00), "364");

    /// <summary>The phone's code, chalked in tally marks beside a phone on the signboard.</summary>
    [ShownIn("R00_Signboard00_00")]
    public static readonly Code RegisterNum00 = Code.Number(nameof(RegisterNum00), "4231");

    /// <summary>The word on the cake in the display case.</summary>
    [ShownIn("R02_Cake00_01")]
    public static readonly Code Computer00 = Code.Written(nameof(Computer00), "TOFFEE", "BEFLORTU");

    /// <summary>The heights of the candles on the cake under the glass bell, from the left.</summary>
    [ShownIn("R04_Glass00_00")]
    public static readonly Code Refrigerator00 = new(
        nameof(Refrigerator00),
        [
            new Symbol("short", new HeightCandle(0)),
            new Symbol("middle", new HeightCandle(1)),
            new Symbol("tall", new HeightCandle(2)),
        ],
        2,
        0,
        1,
        2,
        1
    );

    /// <summary>The colours of the dots that the loupe finds on the computer's screen.</summary>
    [ShownIn("R03_Computer00_03")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        Symbols.Colours("red", "blue", "yellow", "green"),
        1,
        3,
        0,
        2,
        3,
        1
    );

    /// <summary>Where the four hands point on the phone's screen, which the loupe makes out.</summary>
    [ShownIn("R02_Outlet00_03")]
    public static readonly Code Mixer00 = new(nameof(Mixer00), Symbols.Compass(Ink), 2, 5, 7, 3);

    /// <summary>The sides of the penguins' trail over the terrace, from the door outwards.</summary>
    [ShownIn("R05_Penguin00_01")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [Symbols.Left(Ink), Symbols.Right(Ink)],
        0,
        1,
        1,
        0,
        0,
        1
    );

    /// <summary>The shapes frozen in the ice tray, from the left.</summary>
    [ShownIn("R04_Freezer00_01")]
    public static readonly Code Cuttingboard00 = new(
        nameof(Cuttingboard00),
        [Symbols.Heart(Red), Symbols.Star(Yellow), Symbols.Circle(Blue), Symbols.Moon(Purple)],
        1,
        3,
        0,
        2,
        2,
        0,
        3,
        1
    );

    /// <summary>The dice that the crayon brings out on the calendar's page, read through the loupe.</summary>
    [ShownIn("R05_Calendar00_03")]
    public static readonly Code RegisterNum01 = Code.Number(nameof(RegisterNum01), "356142");
}
