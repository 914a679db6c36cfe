using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>
/// The bath's square wall clock: a paper face with all twelve numerals, a short broad red hour hand and a long slender
/// ink minute hand, the colours of the round clock's hands, stopped at one time.
/// </summary>
sealed record SquareClock(Rect Bounds, int Hour, int Minute) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds.Square());
        var centre = new Vector2(50);
        b.Shadow(new(2, 4, 98, 98), 6);
        b.Slab(new(0, 0, 100, 100), DarkCedar, 6, 3);
        b.Fill(new(7, 7, 86, 86), Paper, 3, -.06f);
        for (var hour = 1; hour <= 12; hour++)
            b.Text($"{hour}", Towards(hour * 30, 35), 13, Ink);
        b.Line(centre, Towards(Minute * 6, 31), Ink, 3);
        // The hour hand creeps on with the minutes, as a real clock's does, and reaches far enough to point between numerals.
        b.Line(centre, Towards(Hour * 30 + Minute / 2f, 25), Vermilion, 6);
        b.Knob(centre, 4, Brass);

        Vector2 Towards(float degrees, float reach) =>
            centre + reach * new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
    }
}
