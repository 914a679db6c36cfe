namespace Escape.Template;

/// <summary>Dials, knobs or clock hands that each step through their choices. A wrong entry turns them all back to their first.</summary>
/// <remarks>The face has one key and one indicator for each place.</remarks>
public sealed class DialLock(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly int[] values = new int[code.Length];

    protected override IReadOnlyList<int> Entry => values;

    protected override int? NextKey() => FirstPlace(dial => values[dial] != Code.Answer[dial]);

    protected override Task Press(int key)
    {
        Story.Play(PressSound);
        values[key] = (values[key] + 1) % Code.ChoicesAt(key).Count;
        Show();
        return SolveIfRight();
    }

    protected override void Clear() => Array.Clear(values);
}
