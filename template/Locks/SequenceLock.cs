namespace Escape.Template;

/// <summary>Keys to be pressed in an order, with a mark for each press. Places not pressed count as key 0.</summary>
/// <remarks>The face has one indicator for each press, hidden until that press is made.</remarks>
public sealed class SequenceLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly List<int> presses = [];

    protected override bool IsRight =>
        Code.Answer.Index().All(place => place.Item == presses.ElementAtOrDefault(place.Index));

    protected override int? NextKey() =>
        presses.Count < Code.Length && presses.SequenceEqual(Code.Answer.Take(presses.Count))
            ? Code.Answer[presses.Count]
            : null;

    protected override Task Press(int key)
    {
        if (presses.Count < Code.Length)
        {
            presses.Add(key);
            Story.Play(PressSound);
            Show();
        }
        return Task.CompletedTask;
    }

    protected override void Clear() => presses.Clear();

    protected override void Show()
    {
        foreach (var (i, mark) in Indicators.Index())
            mark.State = i < presses.Count ? 0 : Indicator.Hidden;
    }
}
