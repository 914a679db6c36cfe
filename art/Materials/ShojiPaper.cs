/*
 * Fills the ground with the lattice colour and lays paper panes on it, so the lattice is what
 * stays bare between them.
 */
namespace Escape.Art;

/// <summary>Translucent paper behind a thin wooden lattice.</summary>
public sealed record ShojiPaper(Colour Colour) : Material(Colour)
{
    public Colour Lattice { get; init; } = Palette.Oak;

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Lattice, 0, 0);
        foreach (var cell in Cells(seen, 76, 104))
        {
            var pane = cell.Place.Inset(3);
            b.Fill(pane, Colour.Tone(-.14f), 0, 0);
            // Starts 3 in and 4 down, leaving the darker pane as a shadow at the left and top.
            b.Fill(
                Rect.Edges(pane.Left + 3, pane.Top + 4, pane.Right, pane.Bottom),
                cell.Chance.Vary(Colour, .03f),
                0,
                0
            );
        }
    }
}
