namespace Escape.Art;

/// <summary>
/// A ring round the middle of a place: a bright one that flashes to say something belongs there, or a faint one where
/// a thing is missing.
/// </summary>
public sealed record RingMark(Rect Bounds, Colour Colour, float Width) : Prop(Bounds)
{
    /// <summary>The ring's radius, as a share of the bounds' width.</summary>
    public float Spread { get; init; } = .5f;

    public override void Draw(Brush b) => b.Ring(Bounds.Centre, Bounds.Width * Spread, Colour, Width);
}
