namespace Escape.Tutorial;

/// <summary>A painted board laid across the ladder as a shelf.</summary>
sealed record ShelfBoard(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Solid(Bounds, .03f, Colour);
}
