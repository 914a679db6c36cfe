namespace Escape.Stages.XU;

/// <summary>
/// The painting's two buttons, pressed six times in a row and judged at the sixth. A wrong press spoils that run and
/// every run after it, until the painting is looked at afresh (its close-up opened again).
/// </summary>
sealed class PaintingRun(Code code, string flag, Func<Task> solved) : Mechanism(code, flag, solved)
{
    readonly List<int> presses = [];
    bool spoiled;

    protected override IReadOnlyList<int> Entry => presses;

    /// <summary>The painting's close-up has been opened: the count starts again, and the run is sound.</summary>
    public void LookAfresh()
    {
        presses.Clear();
        spoiled = false;
    }

    // A spoiled run cannot be mended by pressing: the only way on is to look at the painting afresh.
    protected override int? NextKey() => spoiled ? 0 : Code.Answer[presses.Count];

    protected override async Task Press(int key)
    {
        Story.Play(PressSound);
        spoiled |= key != Code.Answer[presses.Count];
        presses.Add(key);
        if (presses.Count < Code.Length)
            return;
        presses.Clear();
        if (!spoiled)
            await Solve();
    }

    protected override void Clear() => presses.Clear();
}
