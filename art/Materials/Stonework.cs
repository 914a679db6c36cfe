/*
 * Draws an irregular eight-cornered stone in each cell over dark mortar, lit along its top and
 * shaded along its foot; the style sets only the size and roughness.
 */
namespace Escape.Art;

public enum StoneStyle
{
    Rubble,
    Ashlar,
    Flagstones,
}

/// <summary>Rough stones, dressed blocks or paving.</summary>
public sealed record Stonework(Colour Colour, StoneStyle Style = StoneStyle.Rubble) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        var (width, height, roughness) = Style switch
        {
            StoneStyle.Ashlar => (180, 88, .03f),
            StoneStyle.Flagstones => (200, 160, .12f),
            _ => (112, 70, .26f),
        };
        b.Fill(seen, Colour.Tone(-.33f), 0, 0);
        foreach (var cell in Cells(seen, width, height, .45f))
        {
            // Seeded by column and row, so two neighbours work out the same shift for the joint
            // they share and never overlap there. For rubble it is at most 112 * .26, about 29
            // either way.
            float Joint(int column) => new Chance(column, cell.Row).Next(-1, 1) * width * roughness;
            float Chip() => cell.Chance.Next(.3f, 1.3f) * roughness;
            var p = cell.Place;
            var r = Rect.Edges(p.Left + Joint(cell.Column), p.Top, p.Right + Joint(cell.Column + 1), p.Bottom).Inset(2);
            // Runs clockwise from the top left, two points to a corner; the light and dark facets
            // below pick their points by index, so keep this order.
            Vector2[] edge =
            [
                r.At(Chip(), Chip() / 4),
                r.At(1 - Chip(), Chip() / 4),
                r.At(1, Chip()),
                r.At(1, 1 - Chip()),
                r.At(1 - Chip(), 1),
                r.At(Chip(), 1),
                r.At(0, 1 - Chip()),
                r.At(0, Chip()),
            ];
            var stone = cell.Chance.Vary(Colour, .14f).Mix(Palette.Oak, cell.Chance.Next(0, .12f));
            b.Facet(stone, edge);
            b.Facet(stone.Tone(.14f), edge[7], edge[0], edge[1], edge[0] + new Vector2(4, 7));
            b.Facet(stone.Tone(-.14f), edge[3], edge[4], edge[5], edge[4] - new Vector2(4, 8));
            b.Oval(Rect.Around(cell.Chance.In(r.Inset(18)), 9, 4), stone.Tone(-.1f), 0);
        }
    }
}
