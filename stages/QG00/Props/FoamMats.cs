/*
 * Tiles the seen area with square mats, each coloured by its column and row; at least one colour
 * is needed, as the first goes to the base.
 */
namespace Escape.Stages.QG00;

/// <summary>Interlocking foam floor mats in pale crayon colours.</summary>
sealed record FoamMats(params Colour[] Colours) : Material(Colours[0])
{
    const float Side = 190;
    const float Tooth = 11;

    protected override void Paint(Brush b, Rect seen)
    {
        // Colours step by one per column and two per row: with four, column 1 of row 1 gives 63 %
        // 4 = 3. Abs keeps the index from going negative.
        Colour Of(Cell cell) => Colours[Math.Abs(cell.Column + cell.Row * 2 + 60) % Colours.Length];
        foreach (var cell in Cells(seen, Side, Side))
        {
            b.Fill(cell.Place, Of(cell), 0, 0);
            b.Rim(cell.Place, Of(cell).Tone(-.12f), 2);
            foreach (var along in (float[])[.2f, .5f, .8f])
            {
                // Teeth reach over the mats above and to the left, so they show only if those were
                // painted earlier.
                b.Disc(cell.Place.At(along, -.02f), Tooth, Of(cell), 0);
                b.Disc(cell.Place.At(-.02f, along), Tooth, Of(cell), 0);
            }
            if (cell.IsOdd)
                b.Draw(Symbols.Star(Of(cell).Tone(.4f)).Look.At(cell.Place.Scale(.45f)));
        }
    }
}
