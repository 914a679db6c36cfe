namespace Escape.Art;

/// <summary>The answer's digits as pips, tally marks, petals, bars or Roman numerals.</summary>
public sealed record NumeralClue(Rect Bounds, Code Code, NumeralStyle Style) : Clue(Bounds, Code)
{
    /// <summary>One for each place, as on the lock. With labels the numerals are jumbled, and have to be matched.</summary>
    public Prop[] Labels { get; init; } = [];

    public override void Draw(Brush b)
    {
        var order = Labels.Length == 0 ? [.. Enumerable.Range(0, Code.Length)] : Shuffled(Code.Length);
        var cells = LabelledCells(b, [.. order.Take(Labels.Length).Select(place => Labels[place])]);
        foreach (var (place, cell) in order.Zip(cells))
            b.Draw(new Numeral(NumberAt(place), Style, Ink).At(cell.Scale(.9f)));
    }
}
