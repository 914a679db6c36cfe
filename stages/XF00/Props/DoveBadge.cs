using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The dove that heads the numbered shapes, on a plump gold badge.</summary>
sealed record DoveBadge(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Plump(Bounds.Grow(4), Gold);
        b.Draw(DoveShapes.Dove.At(Bounds));
    }
}
