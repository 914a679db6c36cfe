namespace Escape.Stages.QD;

/// <summary>A flat velvet pad on which a lucky cat sits.</summary>
sealed record SeatPad(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Slab(Bounds, Colour, 6);
}
