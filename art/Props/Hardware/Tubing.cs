namespace Escape.Art;

/// <summary>
/// A pipe, a cable or a hose laid along SVG path data in the view's own coordinates, as thick as
/// <paramref name="Width"/>.
/// </summary>
public sealed record Tubing(Rect Bounds, string Path, Colour Colour, float Width) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Tubing(Path, Colour, Width);
}
