namespace Escape.Stages.XH00;

/// <summary>A flat board with softened edges, on which fittings are mounted.</summary>
sealed record Board(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Slab(Bounds, Colour, 4, 1.5f);
}
