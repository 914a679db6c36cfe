namespace Escape.Template;

/// <summary>Pieces in places: one tap lifts a piece, the next puts it back or swaps it. A wrong order stays as it is.</summary>
/// <remarks>The answer gives the piece for each place. Its face is a <see cref="ShelfFace"/>.</remarks>
public sealed class SwapBoard(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    int[]? pieces;
    int? lifted;

    protected override bool IsRight => Pieces.SequenceEqual(Code.Answer);

    ShelfFace Face => (ShelfFace)Fitted.Face;
    int[] Pieces => pieces ??= [.. Face.Start];

    protected override int? NextKey() =>
        lifted is { } place
            ? Code.Answer.ToList().IndexOf(Pieces[place])
            : Enumerable
                .Range(0, Pieces.Length)
                .Cast<int?>()
                .FirstOrDefault(i => Pieces[i!.Value] != Code.Answer[i.Value]);

    protected override Task Press(int key)
    {
        if (lifted is { } from)
        {
            Story.Play(PressSound);
            (Pieces[from], Pieces[key], lifted) = (Pieces[key], Pieces[from], null);
        }
        else
            lifted = key;
        Show();
        return Task.CompletedTask;
    }

    protected override Task Enter() => lifted is null ? base.Enter() : Task.CompletedTask;

    protected override void Clear() { }

    protected override void Show()
    {
        foreach (var (place, indicator) in Indicators.Index())
            (indicator.State, indicator.Position) = (
                Pieces[place],
                indicator.Offset(new(0, place == lifted ? -Face.Lift : 0))
            );
    }
}
