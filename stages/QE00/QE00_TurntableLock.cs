namespace Escape.Stages.QE00;

/// <summary>
/// One of the three turntables, whose hand each tap turns an eighth clockwise. The three are judged together after
/// every turn, with no enter button: the turn that sets the last of them right opens the octagon.
/// </summary>
/// <param name="hands">Where the three hands point, shared by the three tables and forgotten when the scene starts.</param>
/// <param name="answers">Where the three hands must point.</param>
sealed class TurntableLock(Code code, int table, int[] hands, IReadOnlyList<int> answers, Func<Task> solved)
    : Mechanism(code, "isOkRotaryTable", solved)
{
    protected override IReadOnlyList<int> Entry => [hands[table]];

    protected override bool IsRight => hands.SequenceEqual(answers);

    // Once this table is right, nothing here brings the others nearer: the way on is to the next table.
    protected override int? NextKey() => hands[table] != answers[table] ? 0 : null;

    protected override async Task Press(int key)
    {
        Story.Play("tanaopen");
        hands[table] = (hands[table] + 1) % Code.ChoicesAt(0).Count;
        await ShowOver(.2);
        if (IsRight)
            await Solve();
    }

    protected override void Clear() { }
}
