using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>
/// The round clock's hands as they are put on, both at twelve: the short broad one red and the long slender one in
/// ink, as the clock's own close-up turns them.
/// </summary>
sealed record HandsAtTwelve(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds.Square());
        var centre = new Vector2(50);
        b.Line(centre, new(50, 30), Vermilion, 5.5f);
        b.Line(centre, new(50, 21), Ink, 2.6f);
        b.Knob(centre, 3.4f, Brass);
    }
}
