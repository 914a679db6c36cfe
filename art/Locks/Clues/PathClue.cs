namespace Escape.Art;

/// <summary>A grid of stations with arrows that lead through the answer's symbols, starting at the ringed one.</summary>
/// <remarks>To keep them apart, draw one with <c>ShowsPath = false</c> and another with <c>ShowsStations = false</c>.</remarks>
public sealed record PathClue(Rect Bounds, Code Code, int Columns = 4, int Rows = 3) : Clue(Bounds, Code)
{
    public bool ShowsPath { get; init; } = true;
    public bool ShowsStations { get; init; } = true;

    /// <summary>The colour of the disc under each symbol.</summary>
    public Colour Station { get; init; } = Palette.Paper;

    /// <summary>
    /// Only the start's ring and these arrows of the path, from 0 for the first, with no grid: for a show that lights
    /// the path one arrow at a time over a picture of the grid. Null draws the whole.
    /// </summary>
    public int[]? Legs { get; init; }

    public override void Draw(Brush b)
    {
        var cells = Bounds.Grid(Columns, Rows);
        var side = cells[0].ShortSide;
        var path =
            Walk([], Shuffled(cells.Length))
            ?? throw new InvalidOperationException($"The path of {Code.Name} needs a larger grid.");
        var chance = new Chance(Seed);
        if (Legs is not null)
        {
            DrawPath(b, cells, path, side);
            return;
        }
        foreach (var (i, cell) in cells.Index())
        {
            var choices = Code.ChoicesAt(i % Code.Length);
            var decoy = choices[(int)chance.Next(0, choices.Count)];
            if (ShowsStations)
            {
                b.Disc(cell.Centre, side * .31f, Station);
                b.Draw(
                    (path.Contains(i) ? Code.Solution[path.IndexOf(i)] : decoy).Look.At(
                        Rect.Around(cell.Centre, side * .42f)
                    )
                );
            }
            b.Ring(cell.Centre, side * .31f, Ink.Faded(.35f), side * .018f);
        }
        if (ShowsPath)
            DrawPath(b, cells, path, side);
    }

    void DrawPath(Brush b, Rect[] cells, int[] path, float side)
    {
        b.Ring(cells[path[0]].Centre, side * .33f, Ink, side * .055f);
        var legs = path.Zip(path.Skip(1), (from, to) => (cells[from].Centre, cells[to].Centre));
        foreach (var (leg, (from, to)) in legs.Index())
        {
            if (Legs is not null && !Legs.Contains(leg))
                continue;
            var step = Vector2.Normalize(to - from) * side;
            b.Line(from + step * .35f, to - step * .44f, Ink, side * .045f);
            Arrowhead(b, to - step * .33f, step, side * .17f);
        }
    }

    /// <summary>A walk from cell to neighbouring cell that never comes back to one.</summary>
    int[]? Walk(int[] sofar, int[] preferred)
    {
        if (sofar.Length == Code.Length)
            return sofar;
        bool Follows(int cell) =>
            sofar is not [.., var last]
            || Math.Abs(cell % Columns - last % Columns) + Math.Abs(cell / Columns - last / Columns) == 1;
        return preferred
            .Except(sofar)
            .Where(Follows)
            .Select(cell => Walk([.. sofar, cell], preferred))
            .FirstOrDefault(walk => walk is not null);
    }
}
