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

    public static Symbol[] Shapes => [Symbols.Circle(Vermilion), Symbols.Triangle(Indigo), Symbols.Square(DarkCedar)];
}
