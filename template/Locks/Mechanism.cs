namespace Escape.Template;

/// <summary>How a lock works. What has been entered lives with the scene; only the flag of a solved lock is saved.</summary>
/// <param name="solved">What happens once the flag is set, as part of the same action.</param>
public abstract class Mechanism(Code code, string flag, Func<Task> solved)
{
    Sprite[] indicators = [];

    /// <summary>For each indicator, its cut-outs in the views that look on the lock.</summary>
    Sprite[][] echoes = [];

    public Code Code => code;
    public string Flag => flag;

    /// <summary>The view in which the lock works.</summary>
    public ViewNode View { get; private set; } = null!;
    public bool IsSolved => Story.Is(flag);

    /// <summary>The sound of a key; null for none.</summary>
    public string? PressSound { get; init; } = Clip.PushButton;
    public string? EnterSound { get; init; } = Clip.PushButton;

    /// <summary>The sound when a wrong entry is cleared.</summary>
    public string? ResetSound { get; init; }

    /// <summary>Seconds from a wrong entry until it is cleared.</summary>
    public virtual double ResetAfter { get; init; }

    /// <summary>The name of the button that a player who knows the answer would tap next, whatever has been entered.</summary>
    public string NextMove => NextKey() is { } key ? Fitted.KeyName(key) : Fitted.Enter ?? Fitted.Reset!;

    protected StageController Story { get; private set; } = null!;
    protected FittedLock Fitted => View.View.FittedLock!;

    /// <summary>A face with no enter button is judged after each move.</summary>
    protected bool ChecksItself => Fitted.Enter is null;

    /// <summary>What has been entered, as the face expects it.</summary>
    protected abstract IReadOnlyList<int> Entry { get; }

    /// <summary>The key that is down, or the place whose piece is lifted.</summary>
    protected int? Held { get; set; }

    /// <summary>Whether what has been entered opens the lock.</summary>
    protected virtual bool IsRight => Entry.SequenceEqual(Code.Answer);

    /// <summary>How each of the face's indicators stands.</summary>
    protected virtual IEnumerable<Pose> Poses => Fitted.Face.Poses(Entry, Held);

    /// <param name="echoes">The cut-outs of this name in every view of the scene.</param>
    internal void Install(StageController story, ViewNode view, Func<string, IEnumerable<Sprite>> echoes)
    {
        (Story, View) = (story, view);
        indicators =
        [
            .. Fitted.Face.Indicators.Select(
                (_, i) => view.Sprites.First(sprite => sprite.Name == Fitted.IndicatorName(i))
            ),
        ];
        this.echoes = [.. indicators.Select((_, i) => echoes(Fitted.EchoName(i, view.View.Name)).ToArray())];
        Show();
    }

    /// <summary>What one of the face's buttons does; null for any other button. A solved lock ignores them all.</summary>
    internal Func<Task>? Handler(FittedLock fitted, Hotspot button)
    {
        var key = Enumerable.Range(0, fitted.Face.Keys.Count).FirstOrDefault(i => fitted.KeyName(i) == button.Name, -1);
        Func<Task>? work =
            key >= 0 ? () => Press(key)
            : button.Name == fitted.Enter ? Enter
            : button.Name == fitted.Reset ? Reset
            : null;
        return work is null ? null : () => IsSolved ? Task.CompletedTask : work();
    }

    /// <summary>Forgets a half-made entry and shows the lock at its start, as when its view is opened afresh.</summary>
    public void Forget()
    {
        Clear();
        Show();
    }

    /// <summary>The key to press next, or null for the enter button (or, failing that, the reset button).</summary>
    protected abstract int? NextKey();

    protected abstract Task Press(int key);

    /// <summary>Forgets what has been entered.</summary>
    protected abstract void Clear();

    /// <summary>Makes the indicators show what has been entered, here and in the views that look on the lock.</summary>
    protected void Show()
    {
        foreach (var (indicator, echoes, pose) in indicators.Zip(echoes, Poses))
        foreach (var sprite in echoes.Prepend(indicator))
        {
            sprite.Rest();
            sprite.State = pose.State;
            sprite.Rotation += pose.Turn;
            sprite.Position = sprite.Offset(pose.Shift);
        }
    }

    /// <summary>Like <see cref="Show"/>, but what turns takes its time. Nothing else is taken meanwhile.</summary>
    protected async Task ShowOver(double seconds)
    {
        var before = indicators.Select(indicator => indicator.Rotation).ToArray();
        Show();
        if (seconds == 0)
            return;
        var turns = Tween.Delay(seconds);
        foreach (var (indicator, from) in indicators.Zip(before))
        {
            turns = turns.With(Tween.Rotate(indicator, indicator.Rotation, seconds, Ease.Linear));
            indicator.Rotation = from;
        }
        await View.Play(turns);
    }

    /// <summary>Takes the indicators back to the start, once the entry has been forgotten.</summary>
    protected virtual Task ShowCleared() => ShowOver(0);

    protected virtual Task Enter()
    {
        Story.Play(EnterSound);
        return Judge();
    }

    protected virtual Task Reset()
    {
        Story.Play(EnterSound);
        Clear();
        return ShowCleared();
    }

    /// <summary>Opens the lock, or clears a wrong entry.</summary>
    protected Task Judge() => IsRight ? Solve() : Refuse();

    /// <summary>Opens a lock that checks itself, if the last move made it right.</summary>
    protected Task SolveIfRight() => ChecksItself && IsRight ? Solve() : Task.CompletedTask;

    /// <summary>The next key of an order, given those pressed so far; null if it is complete or must be started again.</summary>
    protected int? NextInOrder(IReadOnlyList<int> pressed) =>
        pressed.Count < Code.Length && pressed.SequenceEqual(Code.Answer.Take(pressed.Count))
            ? Code.Answer[pressed.Count]
            : null;

    /// <summary>The first place of the answer for which something holds.</summary>
    protected int? FirstPlace(Func<int, bool> holds) =>
        Enumerable.Range(0, Code.Length).Where(holds).Cast<int?>().FirstOrDefault();

    async Task Refuse()
    {
        if (ResetAfter > 0)
            await View.Wait(ResetAfter);
        Story.Play(ResetSound);
        Clear();
        await ShowCleared();
    }

    protected Task Solve()
    {
        Story.Set(flag);
        return solved();
    }
}
