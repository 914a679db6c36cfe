/*
 * Draws a single tube for the straight and bent shapes, and otherwise a coil of four shifted loops
 * between two loose ends.
 */
namespace Escape.Art;

/// <summary>A length of stiff wire.</summary>
public sealed record Wire(Colour Colour) : Prop(new Rect(0, 0, 150, 90))
{
    public enum Shapes
    {
        Coil,
        Straight,
        Bent,
    }

    public Shapes Shape { get; init; }

    public override void Draw(Brush b)
    {
        if (Shape != Shapes.Coil)
        {
            b.Tubing(Shape == Shapes.Bent ? "M4 8 L116 80 C146 98 160 58 128 48" : "M4 86 Q70 42 146 4", Colour, 5);
            return;
        }
        b.Tubing("M4 84 Q30 74 62 83", Colour, 4);
        // The shifts are (0, 0), (7, 2), (14, 0) and (21, 2); each is undone when its pass ends,
        // so they don't add up.
        for (var turn = 0; turn < 4; turn++)
        {
            using var shifted = b.Transform(Matrix3x2.CreateTranslation(turn * 7, turn % 2 * 2));
            b.Tubing("M24 44 a40 39 0 1 0 80 0 a40 39 0 1 0 -80 0", Colour, 4);
        }
        b.Tubing("M90 7 Q120 14 146 4", Colour, 4);
    }
}
