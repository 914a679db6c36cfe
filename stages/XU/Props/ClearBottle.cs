using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>An open bottle of clear glass with no label, so that whatever is stuck inside it shows whole.</summary>
sealed record ClearBottle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Draw(new Bottle(ClearGlass) { Labelled = false, Open = true }.At(Bounds));
}
