namespace Escape.Engine;

/// <summary>Game time, and everything that waits for it.</summary>
public sealed class GameClock
{
    readonly List<Pending> pending = [];

    /// <summary>Seconds of game time, which runs at <see cref="TimeScale"/>.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the game began, whatever the time scale.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time that passed in this frame.</summary>
    public float Delta { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Work on other threads for which routines are waiting.</summary>
    public IEnumerable<Task> OutsideWork => pending.OfType<Condition>().Select(c => c.OutsideWork).OfType<Task>();

    internal T Add<T>(T waiting)
        where T : Pending
    {
        pending.Add(waiting);
        return waiting;
    }

    internal IEnumerable<Playback> PlaybacksOf(Node node) =>
        [.. pending.OfType<Playback>().Where(p => p.Owner == node)];

    /// <summary>Ends the routines of destroyed nodes now, so that they release what they hold.</summary>
    internal void DropOrphans()
    {
        foreach (var orphan in pending.Where(waiting => waiting.Owner.IsDestroyed).ToArray())
            orphan.Update(0, 0);
    }

    internal void Advance(double seconds)
    {
        Delta = (float)(seconds * TimeScale);
        Time += seconds * TimeScale;
        RealTime += seconds;

        // Whatever begins to wait during this frame is first looked at in the next.
        for (int i = 0, count = pending.Count; i < count; i++)
            pending[i].Update(Delta, (float)seconds);
        pending.RemoveAll(waiting => waiting.Task.IsCompleted);
    }
}
