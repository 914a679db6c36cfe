namespace Escape.Art;

/// <summary>Boards that stand upright on a wall and lead away on a floor, or run <see cref="Across"/>.</summary>
public sealed record Planks(Colour Colour) : Material(Colour)
{
    const float Breadth = 88;

    public bool Across { get; init; }

    /// <summary>The length of a board; make it long for a wall without joints.</summary>
    public float Length { get; init; } = 1400;

    protected override void Paint(Brush b, Rect seen)
    {
        var swap = Across ? Matrix3x2.Identity : new(0, 1, 1, 0, 0, 0);
        using var laid = b.Transform(swap);
        seen = seen.Transform(swap);
        b.Fill(seen, Colour.Tone(-.3f), 0, 0);
        foreach (var cell in Cells(seen, Length, Breadth, .42f).Where(cell => cell.Place.Overlaps(seen)))
        {
            var (board, wood) = (cell.Place.Inset(1.2f), cell.Chance.Vary(Colour, .07f));
            b.Fill(board, wood, 0, 0);
            b.Fill(board with { Height = 2 }, wood.Tone(.18f), 0, 0);
            b.Grain(board, wood);
            var knot = Rect.Around(cell.Chance.In(board.Inset(20)), 26, 10);
            b.Oval(knot.Scale(1.8f), wood.Tone(-.4f).Faded(.1f), 0);
            b.Oval(knot.Scale(.7f), wood.Tone(-.4f).Faded(.3f), 0);
        }
    }
}
