namespace Escape.Art;

/// <summary>One mark for each place, in the lane of its choice: notes on a stave, or footprints left and right of a line.</summary>
/// <remarks>In wide bounds it reads from the left with choice 0 at the top; in tall ones from the bottom with choice 0 at the left.</remarks>
public sealed record LaneClue(Rect Bounds, Code Code, Prop Mark) : Clue(Bounds, Code)
{
    /// <summary>Shown at the start of each lane.</summary>
    public Prop[] Labels { get; init; } = [];

    /// <summary>Whether a line is drawn along each lane.</summary>
    public bool Ruled { get; init; } = true;

    /// <summary>Whether each mark has its step number beside it, 1 at the start, so that the walk has one direction.</summary>
    public bool Numbered { get; init; }

    public override void Draw(Brush b)
    {
        var lanes = Code.ChoicesAt(0).Count;
        var first = Labels.Length == 0 ? 0 : 1;
        var steps = Code.Length + first;
        var upright = Bounds.Height > Bounds.Width;
        var cells = upright ? Bounds.Grid(lanes, steps) : Bounds.Grid(steps, lanes);
        Rect Cell(int step, int lane) => cells[upright ? (steps - 1 - step) * lanes + lane : lane * steps + step];

        var pen = cells[0].ShortSide * .04f;
        for (var lane = 0; Ruled && lane < lanes; lane++)
        {
            var (start, end) = (Cell(first, lane), Cell(steps - 1, lane));
            var (from, to) = upright ? (start.At(.5f, 1), end.At(.5f, 0)) : (start.At(0, .5f), end.At(1, .5f));
            b.Line(from, to, Ink.Faded(.45f), pen);
        }
        foreach (var (lane, label) in Labels.Index())
            b.Draw(label.At(Cell(0, lane).Scale(.7f)));
        foreach (var (place, lane) in Code.Answer.Index())
        {
            var cell = Cell(first + place, lane);
            b.Draw(Mark.At(cell.Scale(.8f)));
            if (Numbered)
            {
                var side = cell.ShortSide * .42f;
                var beside =
                    cell.Centre - (upright ? new Vector2(cell.Height * .5f, 0) : new Vector2(0, cell.Width * .5f));
                b.Text($"{place + 1}", Rect.Around(beside, side), Ink);
            }
        }
    }
}
