using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

/// <summary>Each lock's answer, once.</summary>
static class XM_Answers
{
    /// <summary>The four collector's robots, told apart by the lamps on their chests.</summary>
    public static readonly Symbol[] Robots =
    [
        new("red", new Robot(Copper, Ruby)),
        new("blue", new Robot(Steel, Sapphire)),
        new("green", new Robot(Brass, Emerald)),
        new("yellow", new Robot(SlateLight, Topaz)),
    ];

    /// <summary>The letters on the spines of the four numbered books.</summary>
    [ShownIn("R01_BookShelf00_00")]
    public static readonly Code Drawer00 = Code.Written(nameof(Drawer00), "COGS", "ACGMOST");

    /// <summary>The butterflies in the case, numbered one to four, in the colours of the levers' knobs.</summary>
    [ShownIn("R03_Butterfly00_00")]
    public static readonly Code Lever = new(
        nameof(Lever),
        Symbols.Colours("red", "blue", "green", "yellow"),
        3,
        0,
        2,
        1
    );

    /// <summary>The robots on the four numbered tarot cards.</summary>
    [ShownIn("R00_Tarot00_00")]
    public static readonly Code Statue = new(nameof(Statue), Robots, 2, 0, 3, 1);

    /// <summary>The robots as they stand at first, the last plinth waiting for the joined one.</summary>
    public static readonly int[] StatueStart = [0, 1, 2, 3];

    /// <summary>The cuts of the twelve numbered specimens in the case.</summary>
    [ShownIn("R01_Specimen00_00")]
    public static readonly Code RedDoor = new(
        nameof(RedDoor),
        [Symbols.Circle(Ruby), Symbols.Triangle(Ruby), Symbols.Diamond(Ruby)],
        0,
        2,
        1,
        1,
        0,
        2,
        2,
        1,
        0,
        1,
        2,
        1
    );

    /// <summary>The order in which the globe's three lamps light.</summary>
    [ShownIn("R01_Globe00_00")]
    public static readonly Code Cabinet = new(
        nameof(Cabinet),
        Symbols.Colours("red", "yellow", "blue"),
        1,
        0,
        2,
        2,
        0,
        1
    );

    /// <summary>The number on the far observatory's banner, seen through the telescope from the yellow window.</summary>
    [ShownIn("R03_YellowWindow00_01")]
    public static readonly Code BlueDoor = Code.Number(nameof(BlueDoor), "4816");

    /// <summary>The twelve buttons of the sofa, drawn filled or empty on the red note.</summary>
    [ShownIn("R04_RedNote00_00")]
    public static readonly Code Sofa = new(
        nameof(Sofa),
        [Symbols.Circle(Ivory), Symbols.Circle(Velvet)],
        1,
        0,
        0,
        1,
        1,
        0,
        0,
        1,
        0,
        1,
        1,
        0
    );

    /// <summary>The flags of the far ship's mast, seen through the telescope from the red window, from the top down.</summary>
    [ShownIn("R04_RedWindow00_01")]
    public static readonly Code GreenDoor = new(nameof(GreenDoor), Symbols.Directions(Emerald), 0, 1, 1, 3, 2, 0, 3, 2);

    /// <summary>The time on the tower clock seen through the telescope from the blue window.</summary>
    [ShownIn("R05_BlueWindow00_01", "R05_Bottle00_00")]
    public static readonly Code Clock = ClockFace.Time(nameof(Clock), 10, 25);

    /// <summary>The five marks of the meter's switches, from the far left to the far right.</summary>
    public static readonly Symbol[] MeterMarks =
    [
        Symbols.Circle(Ink) with
        {
            Word = "1",
        },
        Symbols.Circle(Ink) with
        {
            Word = "2",
        },
        Symbols.Circle(Ink) with
        {
            Word = "3",
        },
        Symbols.Circle(Ink) with
        {
            Word = "4",
        },
        Symbols.Circle(Ink) with
        {
            Word = "5",
        },
    ];

    /// <summary>Where the compass's needle points over the yellow, red, blue and green stones.</summary>
    [ShownIn("R00_YellowGem00_00", "R04_RedGem00_00", "R05_BlueGem00_00", "R06_GreenGem00_00", "R05_BlueNote00_00")]
    public static readonly Code Meter = new(nameof(Meter), MeterMarks, 1, 3, 0, 3);

    /// <summary>The word on the label of the green room's specimen drawer.</summary>
    [ShownIn("R06_GreenNote00_00")]
    public static readonly Code KeyBox = Code.Written(nameof(KeyBox), "QUARTZ", "AQRTUZ");
}
