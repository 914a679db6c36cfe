using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>A faint white ring on the tablecloth where a plate is meant to stand.</summary>
sealed record PlateOutline(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Rim(Bounds, Wool.Faded(.8f), 4, Bounds.Height / 2);
}
