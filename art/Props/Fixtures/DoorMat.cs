namespace Escape.Art;

/// <summary>
/// A door mat seen from straight above, for a close-up of what lies on it: its shadow, a woven ground with rounded
/// corners and a border of another colour.
/// </summary>
public sealed record DoorMat(Rect Bounds, Colour Colour, Colour Border) : Prop(Bounds)
{
    public enum Edges
    {
        /// <summary>Well-rounded corners and a broad border.</summary>
        Broad,

        /// <summary>Tighter corners and a narrower border, set a little further out.</summary>
        Narrow,
    }

    public Edges Edge { get; init; }

    /// <summary>Props already placed in the view, drawn on the mat: a pattern, a clue, what lies there.</summary>
    public Prop[] Contents { get; init; } = [];

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var (corner, borderInset, borderWidth, borderCorner) =
            Edge == Edges.Broad ? (40f, 40f, 22f, 20f) : (30f, 36f, 18f, 12f);
        b.Shadow(r.Move(8, 14), 14);
        new Carpet(Colour).Cover(b, r, corner);
        b.Rim(r.Inset(borderInset), Border, borderWidth, borderCorner);
        b.Draw(Contents);
    }
}
