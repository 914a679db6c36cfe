namespace Escape.Stages.QK00;

/// <summary>A round of coir behind a thing on a lock's label, as the things lie on the mat.</summary>
sealed record CoirSpot(Rect Bounds, Colour Coir) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Oval(Bounds.Grow(18), Coir);
}
