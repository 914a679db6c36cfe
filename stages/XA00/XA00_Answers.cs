using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>Each lock's answer, once.</summary>
static class XA00_Answers
{
    /// <summary>The time on the bath's opening-hours board: twenty to five.</summary>
    public static readonly Code Button = ClockFace.Time(nameof(Button), 4, 40);

    /// <summary>The shapes printed on the towel by the stand, from the left.</summary>
    public static readonly Code ValuablesLocker00 = new(nameof(ValuablesLocker00), Shapes, 2, 0, 1);

    /// <summary>The playing cards on the poster: each suit's number.</summary>
    public static readonly Code ShoeLocker00 = Code.Written(nameof(ShoeLocker00), "3142", "12345");

    /// <summary>RUGBY less YU on the soap case's back leaves R, G and B: red, green and blue.</summary>
    public static readonly Code ChangingLocker00 = new(nameof(ChangingLocker00), Symbols.Colours("red", "yellow", "green", "blue"), 0, 2, 3);

    /// <summary>The suits on the changing room's calendar, from the left.</summary>
    public static readonly Code ShoeLocker01 = new(nameof(ShoeLocker01), SuitSymbols, 1, 3, 0, 2, 0, 3);

    static Symbol[] SuitSymbols =>
        [Symbols.Figure("spade", "spade-suit"), Symbols.Figure("heart", "heart-suit"), Symbols.Figure("diamond", "diamond-suit"), Symbols.Figure("club", "club-suit")];

    public static Symbol[] Shapes => [Symbols.Circle(Vermilion), Symbols.Triangle(Indigo), Symbols.Square(DarkCedar)];
}
