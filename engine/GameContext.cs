using System.Collections.Concurrent;

namespace Escape.Engine;

/// <summary>Brings a game's routines back to its frame loop, whichever thread finished what they awaited.</summary>
sealed class GameContext(Game game) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();

    public Game Game => game;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void RunPosted()
    {
        while (posted.TryDequeue(out var next))
            game.Guard(() => next.Call(next.State));
    }
}
