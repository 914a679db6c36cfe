using System.Runtime.CompilerServices;

namespace Escape.Engine;

/// <summary>A running tween. Await it to go on when it ends; if it is killed, the awaiting routine ends instead.</summary>
public sealed class Playback : Pending
{
    readonly Tween tween;
    readonly bool realTime;

    internal Playback(Node owner, Tween tween, bool realTime)
        : base(owner) => (this.tween, this.realTime) = (tween, realTime);

    public bool IsPaused { get; set; }

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    /// <summary>Stops where it is.</summary>
    public void Kill() => Cancel();

    /// <summary>Jumps to the end, without resuming the routine that awaits it.</summary>
    public void Complete()
    {
        if (!Task.IsCompleted)
            tween.Finish();
        Cancel();
    }

    private protected override bool Advance(float gameSeconds, float realSeconds) =>
        !IsPaused && tween.Advance(realTime ? realSeconds : gameSeconds) is not null;
}
