/*
 * Lays broad, faint patches first, then a fleck per 36-unit cell, about 4 across for sand or 17
 * for gravel.
 */
namespace Escape.Art;

/// <summary>Gravel or, when <see cref="Fine"/>, sand.</summary>
public sealed record Gravel(Colour Colour) : Material(Colour)
{
    public bool Fine { get; init; }

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        Speckle(b, seen, 170, new(240, 60), .05f);
        Speckle(b, seen, 36, Fine ? new(4, 4) : new(17, 16), .25f);
    }
}
