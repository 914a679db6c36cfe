/*
 * Lays a plate with a sheen and four rivets in each cell, over a dark ground that shows as the
 * seams.
 */
namespace Escape.Art;

/// <summary>Brushed, riveted plates.</summary>
public sealed record SheetMetal(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour.Tone(-.4f), 0, 0);
        // Cells also gives a margin of cells outside the seen part; the filter spares the work of
        // drawing those plates.
        foreach (var cell in Cells(seen, 285, 310).Where(cell => cell.Place.Overlaps(seen)))
        {
            var (plate, metal) = (cell.Place.Inset(1.5f), cell.Chance.Vary(Colour, .05f));
            b.Gradient(plate, [metal, metal.Tone(.18f), metal, metal.Tone(-.1f)], across: true);
            foreach (
                var corner in new[]
                {
                    plate.At(.06f, .06f),
                    plate.At(.94f, .06f),
                    plate.At(.06f, .94f),
                    plate.At(.94f, .94f),
                }
            )
                b.Disc(corner, 6, metal.Tone(-.15f), .4f);
        }
    }
}
