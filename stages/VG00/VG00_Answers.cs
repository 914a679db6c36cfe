using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>Each lock's answer, once.</summary>
static class VG00_Answers
{
    /// <summary>The word on the plate over the break room's door.</summary>
    [ShownIn("R00_Room03Door00_01")]
    public static readonly Code Room02Door00 = Code.Written(nameof(Room02Door00), "BREAK", "ABEKLMNORS");

    /// <summary>The number on the note inside the lobby drawer, under the cabinet's cup.</summary>
    [ShownIn("R00_Drawer00_02")]
    public static readonly Code Cabinet00 = Code.Number(nameof(Cabinet00), "5813");

    /// <summary>The letters of the firm's name that have dots under them, from one dot to four.</summary>
    [ShownIn("R01_Logo00_01")]
    public static readonly Code Locker00 = Code.Written(nameof(Locker00), "STAR", "ACEJLNORST");

    /// <summary>The side of each mug's handle, taken in the order of the numbered holes of the umbrella stand.</summary>
    [ShownIn("R00_UmbrellaStand00_02", "R00_R00Wall01_02")]
    public static readonly Code Room04Door00 = new(
        nameof(Room04Door00),
        [Symbols.Left(Navy), Symbols.Right(Navy)],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The whiteboard's magnets, as the tablet's icons stand.</summary>
    [ShownIn("R02_Tablet00_01")]
    public static readonly Code White03 = new(
        nameof(White03),
        [.. Symbols.Colours("red", "blue", "orange", "yellow", "green", "purple", "pink", "black"), Symbols.Moon(Sky)],
        3,
        0,
        6,
        8,
        4,
        1,
        7,
        2,
        5
    );

    /// <summary>The board's magnets where they stand at first; the moon is the magnet still to be put up.</summary>
    public static readonly int[] White03Start = [0, 1, 2, 3, 8, 5, 6, 7, 4];

    /// <summary>Where the whiteboard's letters stand in the ring round the computer's power button, in the board's order.</summary>
    [ShownIn("R02_Whiteboard00_02", "R04_Desktop00_01")]
    public static readonly Code Locker01 = new(
        nameof(Locker01),
        Symbols.Compass(Navy),
        MeetingBoard.Letters.Select(letter => LetterRing.Letters.IndexOf(letter)).ToArray()
    );

    /// <summary>Where the red, blue and green hands point, on the round clock and then on the square one.</summary>
    [ShownIn("R04_Telephone00_02", "R02_Clock00_01", "R05_Clock01_01")]
    public static readonly Code Telephone00 = Code.Number(nameof(Telephone00), "375294");

    /// <summary>The strokes that make an 8 of each letter on the inner door's sign.</summary>
    [ShownIn("R04_Room06Door00_01")]
    public static readonly Code Room06Door00 = new(
        nameof(Room06Door00),
        new Symbol[]
        {
            new("middle", new AddedStrokes(Segments.Added[0])),
            new("right", new AddedStrokes(Segments.Added[1])),
            new("right+middle", new AddedStrokes(Segments.Added[2])),
        },
        InnerDoorSign.Select(Segments.AddedFor).ToArray()
    );

    public const string InnerDoorSign = "ECOCEO";

    /// <summary>The day that the calendar rings, as the planner rings the launch: year, month and day.</summary>
    [ShownIn("R02_Note00_01", "R06_Calendar00_01")]
    public static readonly Code Desktop00 = Code.Number(nameof(Desktop00), "20270416");

    public const int CalendarYear = 2027,
        CalendarMonth = 4,
        LaunchDay = 16;

    /// <summary>The arrows on the two cards under the plants, numbered one to seven.</summary>
    [ShownIn("R02_Plant00_02", "R05_Plant01_02")]
    public static readonly Code Laptop00 = new(
        nameof(Laptop00),
        [Symbols.Up(Navy), Symbols.Down(Brick)],
        0,
        1,
        1,
        0,
        1,
        0,
        0
    );

    /// <summary>Each binder's colour, as the printed key gives its height.</summary>
    [ShownIn("R05_Printer00_02", "R05_Binder00_01")]
    public static readonly Code Locker02 = new(
        nameof(Locker02),
        [.. Enumerable.Range(1, 4).Select(height => new Symbol($"{height}", new BarHeight(height, Navy)))],
        1,
        3,
        0,
        2,
        1,
        3
    );

    /// <summary>The colours of the printed key, from the lowest bar to the highest.</summary>
    public static readonly Symbol[] ChartColours = Symbols.Colours("blue", "green", "yellow", "red");

    /// <summary>The binders on the shelf, from the left.</summary>
    public static readonly Symbol[] BinderColours = [.. Locker02.Answer.Select(height => ChartColours[height])];

    /// <summary>The box's arrows, each read as the shape that the card under them pairs with it.</summary>
    [ShownIn("R06_Trolley01_02")]
    public static readonly Code Timecard00 = new(
        nameof(Timecard00),
        [Symbols.Circle(Navy), Symbols.Triangle(Navy), Symbols.Square(Navy)],
        0,
        1,
        2,
        2,
        0,
        1,
        2
    );

    /// <summary>The arrow that each of the time recorder's shapes bears elsewhere: up at the lift, left on the triangle, right on the computer.</summary>
    public static readonly Symbol[] ShapeArrows = [Symbols.Up(Navy), Symbols.Left(Navy), Symbols.Right(Navy)];
}
