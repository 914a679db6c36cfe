namespace Escape.Art;

/// <summary>A prop drawn on the spot, for a detail that deserves no type of its own.</summary>
public sealed record Sketch(Rect Bounds, Action<Brush, Rect> Paint) : Prop(Bounds)
{
    public override void Draw(Brush b) => Paint(b, Bounds);
}
