/*
 * Paints each row of cells as one log, shaded from a light top to a dark underside, with grain and
 * a knot.
 */
namespace Escape.Art;

/// <summary>Round logs laid one on another.</summary>
public sealed record LogWall(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        foreach (var cell in Cells(seen, 1500, 92).Where(cell => cell.Place.Overlaps(seen)))
        {
            // Seeded by the row alone, so that cells side by side match in colour and the log runs
            // on unbroken.
            var wood = new Chance(cell.Row).Vary(Colour, .06f);
            Colour[] round =
            [
                wood.Tone(-.2f),
                wood.Tone(.16f),
                wood.Tone(.06f),
                wood,
                wood.Tone(-.14f),
                wood.Tone(-.45f),
            ];
            b.Gradient(cell.Place.Grow(1), round);
            b.Grain(cell.Place, wood);
            b.Oval(Rect.Around(cell.Chance.In(cell.Place.Inset(28)), 26, 14), wood.Tone(-.28f), -.1f);
        }
    }
}
