namespace Escape.Stages.QM;

/// <summary>
/// The knobs behind the painting: each tap turns one a quarter round, and with it a square of the yard's pipework.
/// A wrong arrangement entered is met with silence and left as it is.
/// </summary>
sealed class PipeKnobs(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly int[] turns = new int[code.Length];

    /// <summary>The quarter turns of each knob, as the pipes below show them.</summary>
    public IReadOnlyList<int> Turns => IsSolved ? Code.Answer : turns;

    protected override IReadOnlyList<int> Entry => turns;

    protected override int? NextKey() => FirstPlace(knob => turns[knob] != Code.Answer[knob]);

    protected override Task Press(int key)
    {
        Story.Play(PressSound);
        turns[key] = (turns[key] + 1) % Code.ChoicesAt(key).Count;
        Show();
        return Task.CompletedTask;
    }

    protected override Task Enter() => IsRight ? Solve() : Task.CompletedTask;

    protected override void Clear() { }
}
