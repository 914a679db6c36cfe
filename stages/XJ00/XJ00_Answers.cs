using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>Each lock's answer, once.</summary>
public static class XJ00_Answers
{
    /// <summary>How many of each sweet the folding screen shows: dango, chestnuts, blossoms and rice crackers.</summary>
    [ShownIn("R00_SweetsFolding00_01")]
    public static readonly Code Box00 = Code.Written(nameof(Box00), "3142", "12345");

    /// <summary>The recipe card over the steamer: its six levers' colours in their numbered order.</summary>
    [ShownIn("R02_Steamer00_01")]
    public static readonly Code Steamer00 = new(
        nameof(Steamer00),
        Symbols.Colours("red", "blue", "yellow", "green"),
        2,
        0,
        3,
        1,
        3,
        2
    );

    /// <summary>The ways that the hands branded on the four dorayaki point, from the left.</summary>
    [ShownIn("R01_Dorayaki00_01", "R01_Dorayaki00_02")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), Symbols.Compass(Ink), 2, 5, 7, 3);

    /// <summary>The five digits set on the shop's abacus, read with the account book's lesson.</summary>
    [ShownIn("R01_Abacus00_01", "R01_Abacus00_02", "R00_Book00_03")]
    public static readonly Code Phone00 = Code.Number(nameof(Phone00), "72594");

    /// <summary>The colours of the sakuramochi card, from the smallest shape to the largest.</summary>
    [ShownIn("R01_Sakuramochi00_01")]
    public static readonly Code Room03Door00 = new(
        nameof(Room03Door00),
        Symbols.Colours("pink", "green", "yellow", "purple"),
        1,
        3,
        0,
        2
    );

    /// <summary>The petals of the five flowers embroidered on the hearth room's cushion.</summary>
    [ShownIn("R03_Cusion00_02")]
    public static readonly Code Shelf01 = Code.Number(nameof(Shelf01), "41352");

    /// <summary>The notches cut in the five paddles of the water wheel's hub.</summary>
    [ShownIn("R03_WaterWheel00_02")]
    public static readonly Code Box01 = Code.Number(nameof(Box01), "63815");

    /// <summary>The edges that the seaweed is wrapped on, on the eight numbered rice crackers.</summary>
    [ShownIn("R04_RiceCrackers00_01")]
    public static readonly Code Box02 = new(nameof(Box02), Symbols.Directions(Ink), 1, 2, 0, 3, 2, 1, 0, 3);

    /// <summary>The pestles that light up on the mortar, in the order of the show, seen from the safe as well.</summary>
    [ShownIn("R04_Mortar00_01", "R04_R04Wall01_00", "Room04")]
    public static readonly Code Safe00 = new(
        nameof(Safe00),
        Symbols.Colours("red", "blue", "yellow"),
        1,
        0,
        2,
        2,
        0,
        1
    );

    /// <summary>The dice on the mill shed's calendar, from the left.</summary>
    [ShownIn("R04_Calendar00_01")]
    public static readonly Code Shelf02 = Code.Number(nameof(Shelf02), "52614");
}
