/*
 * Fills the ground with mortar, then lays a brick in each cell, smaller than the cell so that the
 * mortar shows as joints.
 */
namespace Escape.Art;

/// <summary>Bricks in a running bond.</summary>
public sealed record Brickwork(Colour Colour) : Material(Colour)
{
    public Colour Mortar { get; init; } = 0xd6c6b0;

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Mortar, 0, 0);
        foreach (var cell in Cells(seen, 92, 38, .5f))
        {
            var (brick, clay) = (cell.Place.Inset(2.2f), cell.Chance.Vary(Colour, .13f));
            b.Fill(brick, clay.Tone(-.2f), 3, 0);
            // Stops 3 short of the darker brick beneath, which stays visible as a shaded lower
            // edge.
            b.Fill(brick with { Height = brick.Height - 3 }, clay, 3, 0);
            b.Fill(Rect.Around(cell.Chance.In(brick.Inset(12, 7)), 13, 2), clay.Tone(.14f), 0, 0);
        }
    }
}
