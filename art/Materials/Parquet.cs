/*
 * Lays varied blocks over a darker ground, which shows through as the joints.
 */
namespace Escape.Art;

/// <summary>Short blocks of wood in a herringbone, or woven in squares.</summary>
public sealed record Parquet(Colour Colour) : Material(Colour)
{
    public bool Basketweave { get; init; }

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour.Tone(-.3f), 0, 0);
        if (Basketweave)
        {
            // Odd cells hold three lying blocks and even cells three standing ones, which gives
            // the weave.
            foreach (var cell in Cells(seen, 150, 150))
            foreach (var block in cell.IsOdd ? cell.Place.Rows(3) : cell.Place.Columns(3))
                b.Fill(block.Inset(1), cell.Chance.Vary(Colour, .11f), 0, 0);
            return;
        }
        // Grown because the slope moves the ends of a block 45 up or down, out of its cell.
        foreach (var cell in Cells(seen.Grow(60), 110, 56))
        {
            // Neighbouring columns slope opposite ways, so their ends meet: an even block's right
            // end and an odd block's left end both drop by 45.
            var (r, slope) = (cell.Place.Inset(.6f, 1.2f), new Vector2(0, cell.Column % 2 == 0 ? 45 : -45));
            var wood = cell.Chance.Vary(Colour.Tone(slope.Y > 0 ? .05f : -.04f), .08f);
            b.Facet(wood, r.At(0, 0) - slope, r.At(1, 0) + slope, r.At(1, 1) + slope, r.At(0, 1) - slope);
        }
    }
}
