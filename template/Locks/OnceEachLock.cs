namespace Escape.Template;

/// <summary>Keys or levers to be worked in an order, each once. After a wrong entry they spring back.</summary>
/// <remarks>The face has one indicator for each key: at rest, and worked. A short attempt keeps the rest of the one before.</remarks>
public sealed class OnceEachLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly int[] order = new int[code.Length];
    int count;

    /// <summary>Seconds from a wrong entry until the keys spring back.</summary>
    public double ResetAfter { get; init; } = .4;

    protected override bool IsRight => order.SequenceEqual(Code.Answer);

    protected override int? NextKey() =>
        count < Code.Length && order.Take(count).SequenceEqual(Code.Answer.Take(count)) ? Code.Answer[count] : null;

    protected override Task Press(int key)
    {
        if (count < order.Length && !IsWorked(key))
        {
            Story.Play(PressSound);
            order[count++] = key;
            Show();
        }
        return Task.CompletedTask;
    }

    protected override async Task Refuse()
    {
        await Story.Wait(ResetAfter);
        await base.Refuse();
    }

    protected override void Clear() => count = 0;

    protected override void Show()
    {
        foreach (var (key, indicator) in Indicators.Index())
            indicator.State = IsWorked(key) ? 1 : 0;
    }

    bool IsWorked(int key) => order.Take(count).Contains(key);
}
