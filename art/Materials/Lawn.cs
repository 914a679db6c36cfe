/*
 * Breaks up the flat ground with broad, faint patches, then draws one tuft at a chance spot in
 * each cell.
 */
namespace Escape.Art;

/// <summary>Grass in tufts, with daisies if it has <see cref="Flowers"/>.</summary>
public sealed record Lawn(Colour Colour) : Material(Colour)
{
    public Colour? Flowers { get; init; }

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        Speckle(b, seen, 190, new(230, 130), .05f);
        foreach (var cell in Cells(seen, 84, 84, .5f))
        {
            var tuft = Rect.Around(cell.Chance.In(cell.Place), 26, 40);
            var (root, green) = (tuft.At(.5f, 1), cell.Chance.Vary(Colour, .26f));
            // One outline makes three blades, with tips at the left, middle and right, and dips to
            // the root and to .9 between them.
            b.Facet(
                green,
                tuft.At(.2f, 1),
                tuft.At(0, .3f),
                root,
                tuft.At(.45f, 0),
                tuft.At(.65f, .9f),
                tuft.At(1, .2f),
                tuft.At(.8f, 1)
            );
            // The daisy sits on the tip of the middle blade.
            if (Flowers is { } petals && cell.Chance.Next() < .25f)
            {
                b.Oval(Rect.Around(tuft.At(.45f, 0), 14, 20), petals, 0);
                b.Oval(Rect.Around(tuft.At(.45f, 0), 5, 7), Palette.Yellow, 0);
            }
        }
    }
}
