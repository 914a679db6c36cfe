/*
 * Lays broad, faint patches over the flat colour, then one thin, pale ripple, 30 to 90 long, in
 * each cell.
 */
namespace Escape.Art;

/// <summary>The rippled surface of water.</summary>
public sealed record OpenWater(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        Speckle(b, seen, 110, new(190, 30), .09f);
        foreach (var cell in Cells(seen, 150, 60, .5f))
            b.Oval(Rect.Around(cell.Chance.In(cell.Place), cell.Chance.Next(30, 90), 4), Colour.Tone(.45f), 0);
    }
}
