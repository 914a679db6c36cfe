namespace Escape.Template;

/// <summary>How a lock works. What has been entered lives with the scene; only the flag of a solved lock is saved.</summary>
/// <param name="solved">What happens once the flag is set, as part of the same action.</param>
public abstract class Mechanism(Code code, string flag, Func<Task> solved)
{
    public Code Code => code;
    public string Flag => flag;

    /// <summary>The view in which the lock works.</summary>
    public ViewNode View { get; private set; } = null!;
    public bool IsSolved => Story.Is(flag);

    /// <summary>The sound of a key; null for none.</summary>
    public string? PressSound { get; init; } = Clip.PushButton;
    public string? EnterSound { get; init; } = Clip.PushButton;

    /// <summary>The name of the button that a player who knows the answer would tap next, whatever has been entered.</summary>
    public string NextMove => NextKey() is { } key ? Fitted.KeyName(key) : Fitted.Enter ?? Fitted.Reset!;

    protected StageController Story { get; private set; } = null!;
    protected FittedLock Fitted => View.View.FittedLock!;

    /// <summary>The face's indicators, in its order.</summary>
    protected IReadOnlyList<Sprite> Indicators { get; private set; } = [];

    /// <summary>Whether what has been entered opens the lock.</summary>
    protected abstract bool IsRight { get; }

    internal void Install(StageController story, ViewNode view)
    {
        (Story, View) = (story, view);
        Indicators =
        [
            .. Fitted.Face.Indicators.Select(
                (_, i) => view.Sprites.First(sprite => sprite.Name == Fitted.IndicatorName(i))
            ),
        ];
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

    /// <summary>The key to press next, or null for the enter button (or, failing that, the reset button).</summary>
    protected abstract int? NextKey();

    protected abstract Task Press(int key);

    /// <summary>Forgets what has been entered.</summary>
    protected abstract void Clear();

    /// <summary>Makes the indicators show what has been entered.</summary>
    protected abstract void Show();

    protected virtual Task Enter()
    {
        Story.Play(EnterSound);
        return IsRight ? Solve() : Refuse();
    }

    protected virtual Task Reset()
    {
        Story.Play(EnterSound);
        return Refuse();
    }

    /// <summary>What a wrong entry leads to.</summary>
    protected virtual Task Refuse()
    {
        Clear();
        Show();
        return Task.CompletedTask;
    }

    protected Task Solve()
    {
        Story.Set(flag);
        return solved();
    }
}
