namespace Escape.Art;

/// <summary>
/// A squared block standing out of the wall, its front and whichever sides the eye can see: a beam, a ledge, a
/// counter's top.
/// </summary>
public sealed record Block(Rect Bounds, Colour Colour, float Depth) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Solid(Bounds, Depth, Colour);
}
