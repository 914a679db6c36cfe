using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A half-turn arrow burnt into wood: read what stands under it turned right round.</summary>
sealed record TurnArrow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds.Square());
        b.Stroke("M18 62 A32 32 0 0 1 82 62", Ink, 9);
        b.Polygon(Ink, new(68, 58), new(96, 58), new(82, 84));
    }
}
