namespace Escape.Template;

/// <summary>Dials that each step through their choices. A wrong entry turns them all back to their first.</summary>
/// <remarks>The face has one key and one indicator for each dial.</remarks>
public sealed class DialLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly int[] values = new int[code.Length];

    protected override bool IsRight => values.SequenceEqual(Code.Answer);

    protected override int? NextKey() =>
        Enumerable
            .Range(0, values.Length)
            .Cast<int?>()
            .FirstOrDefault(dial => values[dial!.Value] != Code.Answer[dial.Value]);

    protected override Task Press(int key)
    {
        Story.Play(PressSound);
        values[key] = (values[key] + 1) % Code.ChoicesAt(key).Count;
        Show();
        return Task.CompletedTask;
    }

    protected override void Clear() => Array.Clear(values);

    protected override void Show()
    {
        foreach (var (dial, value) in Indicators.Zip(values))
            dial.State = value;
    }
}
