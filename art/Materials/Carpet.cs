/*
 * Lays one slightly varied thread in the middle of each cell, leaving the plain ground between as
 * the weave.
 */
namespace Escape.Art;

/// <summary>Cloth or carpet with a visible weave.</summary>
public sealed record Carpet(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        foreach (var cell in Cells(seen, 34, 26, .5f))
            b.Fill(cell.Place.Inset(7, 10), cell.Chance.Vary(Colour, .08f), 0, 0);
    }
}
