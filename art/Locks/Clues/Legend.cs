namespace Escape.Art;

/// <summary>A key for decoding: each of <c>Signs</c> equals the symbol with the same number. Spell the answer with a <see cref="RowClue"/> of the signs.</summary>
public sealed record Legend(Rect Bounds, Code Code, params Prop[] Signs) : Clue(Bounds, Code)
{
    public int Columns { get; init; } = 1;

    public override void Draw(Brush b)
    {
        var cells = Bounds.Grid(Columns, (Signs.Length + Columns - 1) / Columns);
        foreach (var (choice, cell) in Shuffled(Signs.Length).Zip(cells))
        {
            var line = cell.Scale(.84f).Fit(new(2.7f, 1));
            b.Draw(
                Signs[choice].At(line.Part(0, 0, .37f, 1)),
                Code.ChoicesAt(0)[choice].Look.At(line.Part(.63f, 0, .37f, 1))
            );
            foreach (var down in (float[])[.41f, .59f])
                b.Line(line.At(.44f, down), line.At(.56f, down), Ink, line.Height * .07f);
        }
    }
}
