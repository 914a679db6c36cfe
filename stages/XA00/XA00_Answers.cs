using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>Each lock's answer, once.</summary>
static class XA00_Answers
{
    /// <summary>The time at which the bath's square clock has stopped: twenty to five.</summary>
    public const int ButtonHour = 4,
        ButtonMinute = 40;

    [ShownIn("R01_R01Wall00_00", "Room01")]
    public static readonly Code Button = ClockFace.Time(nameof(Button), ButtonHour, ButtonMinute);

    /// <summary>The shapes printed on the towel by the stand, from the left.</summary>
    [ShownIn("R01_Towel00_01", "R01_R01Wall01_00")]
    public static readonly Code ValuablesLocker00 = new(nameof(ValuablesLocker00), Shapes, 2, 0, 1);

    /// <summary>The playing cards on the poster: each suit's number.</summary>
    [ShownIn("R00_Poster00_01", "R00_Poster00_03", "R00_Poster00_02")]
    public static readonly Code ShoeLocker00 = Code.Written(nameof(ShoeLocker00), "3142", "12345");

    /// <summary>The locker dial's colours, in the order its faces turn.</summary>
    public static readonly string[] ColourWords = ["red", "yellow", "green", "blue"];

    /// <summary>RUGBY less YU on the soap case's back leaves R, G and B: red, green and blue.</summary>
    [ShownIn("Item_Case01_01")]
    public static readonly Code ChangingLocker00 = new(nameof(ChangingLocker00), Symbols.Colours(ColourWords), 0, 2, 3);

    /// <summary>The suits on the changing room's calendar, from the left.</summary>
    [ShownIn("R03_Calendar01_01")]
    public static readonly Code ShoeLocker01 = new(nameof(ShoeLocker01), SuitSymbols, 1, 3, 0, 2, 0, 3);

    /// <summary>The arrows under the three ducks, from the left.</summary>
    [ShownIn("R05_Duck00_02", "R05_Duck00_01")]
    public static readonly Code ChangingLocker01 = new(
        nameof(ChangingLocker01),
        Symbols.Directions(Vermilion),
        1,
        2,
        3
    );

    /// <summary>How many of each bath thing lie in the bath box.</summary>
    [ShownIn("R04_BathBox00_03")]
    public static readonly Code ChangingLocker02 = Code.Written(nameof(ChangingLocker02), "2413", "01234");

    /// <summary>The number on the boiler's plate, between the turned R and B that the sauna box's dials stand between.</summary>
    public const string SaunaBox00Number = "3710";

    [ShownIn("R07_Boiler00_01")]
    public static readonly Code SaunaBox00 = Code.Number(nameof(SaunaBox00), SaunaBox00Number);

    /// <summary>The dice on the open-air bath's calendar, from the left.</summary>
    [ShownIn("R07_Calendar04_01")]
    public static readonly Code ShoeLocker02 = Code.Number(nameof(ShoeLocker02), "415263514");

    /// <summary>The lanterns in the order of the colours on the sauna's calendar.</summary>
    [ShownIn("R06_Calendar03_01")]
    public static readonly Code Lantern00 = new(
        nameof(Lantern00),
        Symbols.Colours("red", "yellow", "green", "blue", "purple"),
        3,
        0,
        4,
        1,
        2
    );

    /// <summary>The shapes on the bathing room's calendar, from the left.</summary>
    [ShownIn("R05_Calendar02_01")]
    public static readonly Code ValuablesLocker01 = new(nameof(ValuablesLocker01), Shapes, 1, 2, 0, 2, 1);

    /// <summary>The colours on the memo pinned by the boiler shed.</summary>
    [ShownIn("R07_Memo00_01")]
    public static readonly Code Boiler00 = new(
        nameof(Boiler00),
        Symbols.Colours("red", "yellow", "blue"),
        2,
        0,
        1,
        1,
        0,
        2,
        1
    );

    static Symbol[] SuitSymbols =>
        [
            Symbols.Figure("spade", "spade-suit"),
            Symbols.Figure("heart", "heart-suit"),
            Symbols.Figure("diamond", "diamond-suit"),
            Symbols.Figure("club", "club-suit"),
        ];

    public static Symbol[] Shapes => [Symbols.Circle(Vermilion), Symbols.Triangle(Indigo), Symbols.Square(DarkCedar)];
}
