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

    /// <summary>
    /// A key that the stage declares, in which the pieces' places are written at each move, so that a game continued
    /// later finds them where they were left. Null keeps them only while the scene lasts.
    /// </summary>
    /// <remarks>Place i is the decimal digit 10^i, holding its piece plus one; 0 is nothing kept.</remarks>
    public string? KeptIn { get; init; }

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
        if (KeptIn is { } kept)
            Story.SetNumber(kept, Kept(Pieces));
        Show();
        return SolveIfRight();
    }

    protected override Task Enter() => Held is null || EntersWhileLifted ? base.Enter() : Task.CompletedTask;

    protected override void Clear() { }

    int[] StartingPieces()
    {
        var start = ((IBoardFace)Fitted.Face).Start;
        if (!start.Order().SequenceEqual(Code.Answer.Order()) || start.SequenceEqual(Code.Answer))
            throw Story.Stage.Set.Fault(
                $"the board {Code.Name} must start with the pieces of its answer, in another order."
            );
        if (KeptIn is not { } kept)
            return [.. start];
        if (
            Code.Length > MostKeptPlaces
            || Enumerable.Range(0, Code.Length).Any(place => Code.ChoicesAt(place).Count > 9)
        )
            throw Story.Stage.Set.Fault(
                $"the board {Code.Name} has too many places or pieces to be kept in one number."
            );
        // A number that is not these very pieces in some order, as an older game or a damaged file may hold, is ignored.
        return Unkept(Story.Number(kept)) is { } places && places.Order().SequenceEqual(start.Order())
            ? places
            : [.. start];
    }

    /// <summary>As many decimal digits as an int always holds.</summary>
    const int MostKeptPlaces = 9;

    static int Kept(IEnumerable<int> pieces) =>
        pieces.Reverse().Aggregate(0, (number, piece) => number * 10 + piece + 1);

    int[]? Unkept(int number)
    {
        var places = new int[Code.Length];
        for (var place = 0; place < places.Length; place++, number /= 10)
            places[place] = number % 10 - 1;
        return number == 0 && places.All(piece => piece >= 0) ? places : null;
    }

    bool IsEmpty(int place) => Code.ChoicesAt(place)[Pieces[place]] == Symbols.Empty;

    bool IsMisplaced(int place) => !IsEmpty(place) && Pieces[place] != Code.Answer[place];

    bool Accepts(int place) => !MovesOnly || IsEmpty(place);

    /// <summary>A place that wants the piece from <paramref name="from"/> and can take it now.</summary>
    int? HomeFor(int from) =>
        FirstPlace(place => Code.Answer[place] == Pieces[from] && Pieces[place] != Pieces[from] && Accepts(place));
}
