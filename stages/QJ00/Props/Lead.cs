namespace Escape.Stages.QJ00;

/// <summary>A cable laid along a path in the view's own coordinates.</summary>
sealed record Lead(Rect Bounds, string Path, Colour Colour, float Width) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Tubing(Path, Colour, Width);
}
