/*
 * Draws a tile in the chosen shape, a smaller copy of the same outline within it as a raised
 * border's inner edge, and the emblem, if there is one, in Face.
 */
namespace Escape.Art;

/// <summary>A shaped tile or medallion that bears any prop as its emblem.</summary>
public sealed record EmblemPlate(Colour Colour, Prop? Emblem = null) : Prop(new Rect(0, 0, 100, 100))
{
    public enum Shapes
    {
        Round,
        Square,
        Hexagon,
        Diamond,
        Triangle,
        Star,
        Heart,
    }

    public Shapes Shape { get; init; }
    /// <summary>
    /// The triangle's face sits low because its top is narrow: at y 46 the triangle spans about x
    /// 26 to 74, which leaves room for 34 to 66.
    /// </summary>
    public Rect Face =>
        Shape switch
        {
            Shapes.Triangle => new(34, 46, 32, 32),
            Shapes.Star or Shapes.Diamond or Shapes.Heart => Bounds.Inset(32),
            _ => Bounds.Inset(24),
        };

    public override void Draw(Brush b)
    {
        var outline = Shape switch
        {
            Shapes.Square => "M10 0 H90 Q100 0 100 10 V90 Q100 100 90 100 H10 Q0 100 0 90 V10 Q0 0 10 0Z",
            Shapes.Hexagon => Outlines.Regular(Bounds, 6),
            Shapes.Diamond => Outlines.Regular(Bounds, 4),
            Shapes.Triangle => "M50 4 L100 92 H0Z",
            Shapes.Star => Outlines.Star(Bounds),
            Shapes.Heart => Outlines.Heart,
            _ => "M0 50 a50 50 0 1 0 100 0 a50 50 0 1 0 -100 0Z",
        };
        b.Mould(outline, Colour, 2.5f);
        // Scaling about the face keeps the border nearly even: the triangle shrinks towards (50,
        // 62), close to its centroid, and the other shapes towards (50, 50).
        using (b.Transform(Matrix3x2.CreateScale(.8f, Face.Centre)))
            b.Mould(outline, Colour.Tone(.25f), -1.8f);
        Emblem?.At(Face).Draw(b);
    }
}
