/*
 * Tints what lies behind with a see-through colour, then adds two slanting bands of light per
 * cell.
 */
namespace Escape.Art;

/// <summary>Glass with slanting reflections; what was drawn behind it shows through.</summary>
public sealed record Glazing(Colour Colour) : Material(Colour)
{
    public static readonly Glazing Clear = new(0xcfe8f2) { Opacity = .12f };

    public float Opacity { get; init; } = .35f;

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour.Faded(Opacity), 0, 0);
        using var slant = b.Transform(Matrix3x2.CreateSkew(-.6f, 0));
        // The opposite skew finds the cells that the brush's slant will carry back over the seen
        // part.
        foreach (var cell in Cells(seen.Transform(Matrix3x2.CreateSkew(.6f, 0)), 300, 3000))
        {
            b.Fill(cell.Place.Part(.3f, 0, .16f, 1), Colour.Day.Faded(.14f), 0, 0);
            b.Fill(cell.Place.Part(.51f, 0, .04f, 1), Colour.Day.Faded(.14f), 0, 0);
        }
    }
}
