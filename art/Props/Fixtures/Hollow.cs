namespace Escape.Art;

/// <summary>
/// A hollow sunk into a surface, lined in a colour: the recess left where a cover or a picture was taken off, or the
/// open hiding place in a book, a stand or a machine.
/// </summary>
public sealed record Hollow(Rect Bounds, Colour Colour, float Depth) : Prop(Bounds)
{
    /// <summary>How far inside the bounds the recess begins.</summary>
    public float Margin { get; init; }

    public override void Draw(Brush b) => b.Niche(Margin == 0 ? Bounds : Bounds.Inset(Margin), Depth, Colour);
}
