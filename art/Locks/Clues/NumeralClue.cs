namespace Escape.Art;

/// <summary>The answer's digits as pips, tally marks, petals, bars or Roman numerals.</summary>
public sealed record NumeralClue(Rect Bounds, Code Code, NumeralStyle Style) : Clue(Bounds, Code)
{
    /// <summary>One for each place, as on the lock. With labels the numerals are jumbled, and have to be matched.</summary>
    public Prop[] Labels { get; init; } = [];

    /// <summary>Each label at the head of a row of its own with its numeral beside it, as on a tall board, where
    /// columns would squeeze wide numerals such as tallies against each other.</summary>
    public bool InRows { get; init; }

    /// <summary>In rows, each tally drawn in one line as wide as its row, its gates of five apart from its single strokes.</summary>
    public bool TallyInLine { get; init; }

    public override void Draw(Brush b)
    {
        var order = Labels.Length == 0 ? [.. Enumerable.Range(0, Code.Length)] : Shuffled(Code.Length);
        if (InRows)
        {
            foreach (var (place, row) in order.Zip(Bounds.Rows(Code.Length, Bounds.Height * .04f)))
            {
                var side = row.Height;
                if (place < Labels.Length)
                    b.Draw(Labels[place].At((row with { Width = side }).Scale(.8f)));
                var rest = row with { X = row.X + side * 1.2f, Width = row.Width - side * 1.2f };
                var numeral = new Numeral(NumberAt(place), Style, Ink);
                if (TallyInLine)
                    numeral = numeral with { InLine = true, Bounds = new(0, 0, 100 * rest.Width / rest.Height, 100) };
                b.Draw(numeral.At(rest.Scale(.9f)));
            }
            return;
        }
        var cells = LabelledCells(b, [.. order.Take(Labels.Length).Select(place => Labels[place])]);
        foreach (var (place, cell) in order.Zip(cells))
            b.Draw(new Numeral(NumberAt(place), Style, Ink).At(cell.Scale(.9f)));
    }
}
