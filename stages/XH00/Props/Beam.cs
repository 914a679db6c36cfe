using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A squared timber beam, or a plank as thin as a shelf.</summary>
sealed record Beam(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Solid(Bounds, .02f, Timber);
}
