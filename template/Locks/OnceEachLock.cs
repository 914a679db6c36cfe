namespace Escape.Template;

/// <summary>Keys or levers to be worked in an order, each once. After a wrong entry they spring back.</summary>
/// <remarks>The face has one indicator for each key: at rest, and worked. A short attempt keeps the rest of the one before.</remarks>
public sealed class OnceEachLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly int[] order = new int[code.Length];
    int count;

    public override double ResetAfter { get; init; } = .4;

    /// <summary>How many times a key that is taken plays the press sound, one straight after another.</summary>
    public int PressSounds { get; init; } = 1;

    /// <summary>The rest of a short attempt counts as key 0, whatever came before.</summary>
    public bool ForgetsAttempts { get; init; }

    protected override IReadOnlyList<int> Entry => [.. Fitted.Face.Keys.Select((_, key) => IsWorked(key) ? 1 : 0)];
    protected override bool IsRight => order.SequenceEqual(Code.Answer);

    // With neither an enter nor a reset button, the only way out of a wrong start is to finish it.
    protected override int? NextKey() =>
        NextInOrder(order[..count])
        ?? (ChecksItself && Fitted.Reset is null ? Code.Answer.First(key => !IsWorked(key)) : null);

    protected override Task Press(int key)
    {
        if (count == order.Length || IsWorked(key))
            return Task.CompletedTask;
        for (var i = 0; i < PressSounds; i++)
            Story.Play(PressSound);
        order[count++] = key;
        Show();
        return ChecksItself && count == order.Length ? Judge() : Task.CompletedTask;
    }

    protected override void Clear()
    {
        count = 0;
        if (ForgetsAttempts)
            Array.Clear(order);
    }

    bool IsWorked(int key) => order.Take(count).Contains(key);
}
