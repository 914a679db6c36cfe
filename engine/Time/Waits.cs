namespace Escape.Engine;

/// <summary>What a routine can await. Each wait belongs to a node, and ends the routine if that node is destroyed.</summary>
public static class Waits
{
    /// <summary>Frame lengths do not add up exactly, and must not cost a wait a whole extra frame.</summary>
    const double Slack = 1e-4;

    public static Task Wait(this Node owner, double seconds)
    {
        var clock = owner.Game.Clock;
        var due = clock.Time + seconds - Slack;
        return owner.Until(() => clock.Time >= due);
    }

    public static Task NextFrame(this Node owner) => owner.Until(() => true);

    public static Task Until(this Node owner, Func<bool> holds) =>
        owner.Game.Clock.Add(new Condition(owner, holds)).Task;

    /// <summary>Waits for work on another thread, such as a download.</summary>
    public static async Task<T> Await<T>(this Node owner, Task<T> work)
    {
        var game = owner.Game;
        _ = work.ContinueWith(_ => game.Wake(), TaskContinuationOptions.ExecuteSynchronously);
        await owner.Game.Clock.Add(new Condition(owner, () => work.IsCompleted, work)).Task;
        return await work;
    }

    /// <summary>Starts a tween. One in real time keeps going while the game clock is stopped.</summary>
    public static Playback Play(this Node owner, Tween tween, bool realTime = false) =>
        owner.Game.Clock.Add(new Playback(owner, tween, realTime));

    /// <summary>Stops every tween that this node plays, wherever it is.</summary>
    public static void KillTweens(this Node owner)
    {
        foreach (var playback in owner.Game.Clock.PlaybacksOf(owner))
            playback.Kill();
    }
}
