using static Escape.Art.Palette;

namespace Escape.Stages.QW01;

/// <summary>Each lock's answer, once.</summary>
static class QW01_Answers
{
    const string Letters = "AEKMNOPRSU";
    const string Digits = "0123456789";

    /// <summary>The six colours of the toiletries, and of the hangers, each with a shape of its own.</summary>
    public static readonly Symbol[] Colours = Symbols.Colours("red", "orange", "yellow", "green", "blue", "purple");

    /// <summary>The capital letters on the back of the door plate.</summary>
    [ShownIn("Item_DoorPlate_01")]
    public static readonly Code Room02Door00 = Code.Written(nameof(Room02Door00), "MAKEUP", Letters);

    /// <summary>The hangers in the order of the toiletries on the washroom's shelf, the top row first.</summary>
    [ShownIn("R02_Object00_00")]
    public static readonly Code Hanger00 = new(
        nameof(Hanger00),
        [.. Colours.Select(colour => new Symbol(colour.Word, new CoatHanger(colour)))],
        2,
        5,
        0,
        3,
        1,
        4
    );

    /// <summary>How the hangers hang when the closet is first opened.</summary>
    public static readonly int[] HangerStart = [0, 1, 2, 3, 4, 5];

    /// <summary>The Roman numerals on the toilet's cistern, from left to right.</summary>
    [ShownIn("R02_Toilet00_01", "R02_Toilet00_00")]
    public static readonly Code Trunk00 = Code.Number(nameof(Trunk00), "7392");

    /// <summary>Where the bedside clock's short, middle and long hands point.</summary>
    [ShownIn("R03_Clock00_01")]
    public static readonly Code Safe00 = new(nameof(Safe00), Symbols.Hours, 4, 9, 2);

    /// <summary>The shapes of the rooms on the floor plan, from room 1 to room 5.</summary>
    [ShownIn("R02_Map00_01")]
    public static readonly Code Shelf00 = new(
        nameof(Shelf00),
        [Symbols.Circle(Ink), Symbols.Triangle(Ink), Symbols.Square(Ink)],
        2,
        0,
        1,
        0,
        2
    );

    /// <summary>The peg of each towel, from the towel of one stripe to the towel of six.</summary>
    [ShownIn("R04_TowelRack00_00")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [Symbols.Left(Ink), Symbols.Circle(Ink) with { Word = "middle" }, Symbols.Right(Ink)],
        1,
        0,
        2,
        0,
        1,
        2
    );

    /// <summary>The bath's two lamps, in the order in which they light.</summary>
    [ShownIn("R05_Light00_00")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [Symbols.Left(Ink), Symbols.Right(Ink)],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The digits on the card by the floor plan that only the red lenses let through.</summary>
    [ShownIn("R02_Password00_02")]
    public static readonly Code PC00 = Code.Written(nameof(PC00), "58136247", Digits);

    /// <summary>The signs over and under the three drinks, the drinks taken in the order of the toiletries' colours.</summary>
    [ShownIn(
        "R05_Drink00_00",
        "R05_Drink00_01",
        "R06_Drink01_00",
        "R06_Drink01_01",
        "R06_Drink02_00",
        "R06_Drink02_01"
    )]
    public static readonly Code Refrigerator00 = new(
        nameof(Refrigerator00),
        [
            Symbols.Circle(Ink),
            Symbols.Triangle(Ink),
            Symbols.Square(Ink),
            Symbols.Diamond(Ink),
            Symbols.Star(Ink),
            Symbols.Heart(Ink),
        ],
        3,
        0,
        4,
        1,
        5,
        2
    );

    /// <summary>Two digits from each of the three codes, in the order of the shelves that they opened.</summary>
    [ShownIn("R02_QRCode00_01", "R04_Windmill00_03", "R05_QRCode02_01")]
    public static readonly Code Door00 = Code.Number(nameof(Door00), "482763");

    /// <summary>The two digits printed under each code, the leftmost shelf's first.</summary>
    public static string DigitsOf(int shelf) => Door00.Text.Substring(shelf * 2, 2);
}
