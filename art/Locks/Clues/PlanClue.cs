namespace Escape.Art;

/// <summary>A plan of a lock's keys or cells with the answer in place: for boards and for switches that lie in a pattern.</summary>
/// <param name="Keys">The face's keys, or any places in the same arrangement; they are scaled to fit.</param>
/// <param name="Looks">What stands for each choice; without any, the symbols themselves.</param>
public sealed record PlanClue(Rect Bounds, Code Code, IReadOnlyList<Rect> Keys, params Prop[] Looks)
    : Clue(Bounds, Code)
{
    /// <summary>The places that are filled in, so that two plans can each give half away. All, unless given.</summary>
    public int[]? Shown { get; init; }

    /// <summary>Each place drawn with a ring round it; without, the things alone stand in their rows, so that a plan
    /// printed on a label is not taken for a row of buttons.</summary>
    public bool Ringed { get; init; } = true;

    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Arrangement.Fitted(Keys, Bounds).Index())
        {
            if (Ringed)
                b.Rim(cell, Ink.Faded(.5f), cell.ShortSide * .035f, cell.ShortSide * .14f);
            if (Shown?.Contains(place) != false)
                b.Draw(
                    (Looks.Length == 0 ? Code.Solution[place].Look : Looks[Code.Answer[place]]).At(
                        cell.Scale(Ringed ? .74f : 1)
                    )
                );
        }
    }
}
