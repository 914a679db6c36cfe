/*
 * Fills each mat with the border colour, then covers all but 11 at the top and bottom with 16
 * woven strips.
 */
namespace Escape.Art;

/// <summary>Woven rush mats with cloth borders.</summary>
public sealed record Tatami(Colour Colour) : Material(Colour)
{
    public Colour Border { get; init; } = 0x45584a;

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour.Tone(-.3f), 0, 0);
        foreach (var cell in Cells(seen, 570, 250, .5f).Where(cell => cell.Place.Overlaps(seen)))
        {
            var (mat, rush) = (cell.Place.Inset(1.5f, .5f), cell.Chance.Vary(Colour, .07f));
            b.Fill(mat, Border, 0, 0);
            foreach (var weave in mat.Inset(0, 11).Rows(16))
                b.Gradient(weave.Inset(0, -.6f), [rush.Tone(.08f), rush.Tone(-.07f)]);
        }
    }
}
