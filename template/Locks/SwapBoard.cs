namespace Escape.Template;

/// <summary>Pieces in places: one tap lifts a piece, the next puts it back, moves it or swaps it. A wrong order stays as it is.</summary>
/// <remarks>The answer gives the piece for each place. Its face is an <see cref="IBoardFace"/>.</remarks>
public sealed class SwapBoard(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    int[]? pieces;

    /// <summary>A piece can be put only into an empty place; a tap on another piece does nothing.</summary>
    public bool MovesOnly { get; init; }

    /// <summary>The enter button counts a lifted piece in its old place, instead of being ignored.</summary>
    public bool EntersWhileLifted { get; init; }

    protected override IReadOnlyList<int> Entry => Pieces;

    int[] Pieces => pieces ??= StartingPieces();

    protected override int? NextKey()
    {
        if (Held is { } lifted)
            return IsMisplaced(lifted) ? HomeFor(lifted) ?? FirstPlace(IsEmpty) : lifted;

        // When no piece can go home, one that is in another's way makes room.
        return FirstPlace(place => IsMisplaced(place) && HomeFor(place) is not null)
            ?? FirstPlace(place => IsMisplaced(place) && Code.Solution[place] != Symbols.Empty);
    }

    protected override Task Press(int key)
    {
        if (Held is not { } lifted)
        {
            Held = IsEmpty(key) ? null : key;
            Show();
            return Task.CompletedTask;
        }
        if (key != lifted && !Accepts(key))
            return Task.CompletedTask;
        Story.Play(PressSound);
        (Pieces[lifted], Pieces[key], Held) = (Pieces[key], Pieces[lifted], null);
        Show();
        return SolveIfRight();
    }

    protected override Task Enter() => Held is null || EntersWhileLifted ? base.Enter() : Task.CompletedTask;

    protected override void Clear() { }

    int[] StartingPieces()
    {
        var start = ((IBoardFace)Fitted.Face).Start;
        return start.Order().SequenceEqual(Code.Answer.Order()) && !start.SequenceEqual(Code.Answer)
            ? [.. start]
            : throw Story.Stage.Set.Fault(
                $"the board {Code.Name} must start with the pieces of its answer, in another order."
            );
    }

    bool IsEmpty(int place) => Code.ChoicesAt(place)[Pieces[place]] == Symbols.Empty;

    bool IsMisplaced(int place) => !IsEmpty(place) && Pieces[place] != Code.Answer[place];

    bool Accepts(int place) => !MovesOnly || IsEmpty(place);

    /// <summary>A place that wants the piece from <paramref name="from"/> and can take it now.</summary>
    int? HomeFor(int from) =>
        FirstPlace(place => Code.Answer[place] == Pieces[from] && Pieces[place] != Pieces[from] && Accepts(place));
}
