namespace Escape.Stages.QC00;

/// <summary>The part of a thing that lies within its bounds, as a piece of it taken apart.</summary>
sealed record Piece(Rect Bounds, Prop Whole) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var only = b.Clip(Bounds);
        b.Draw(Whole);
    }
}
