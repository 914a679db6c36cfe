namespace Escape.Art;

/// <summary>
/// A flat piece with softened edges, standing out from what it lies on, or sunk into it when the depth is below 0: a
/// board, a pad, a bar, the back of a hatch.
/// </summary>
public sealed record Slab(Rect Bounds, Colour Colour, float Round, float Depth = 2) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Slab(Bounds, Colour, Round, Depth);
}
