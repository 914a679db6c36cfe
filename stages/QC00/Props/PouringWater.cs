namespace Escape.Stages.QC00;

/// <summary>A stream of water poured from one point into another.</summary>
sealed record PouringWater(Rect Bounds, Vector2 From, Vector2 To, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Line(From, To, Colour, 7);
}
