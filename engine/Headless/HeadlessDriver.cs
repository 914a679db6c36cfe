namespace Escape.Engine;

/// <summary>Drives a game without a window: a manual clock, and taps through the real hit-testing.</summary>
public sealed class HeadlessDriver(Game game)
{
    static readonly Vector2[] Aims =
    [
        .. new[] { .5f, .25f, .75f, .1f, .9f }.SelectMany(y =>
            new[] { .5f, .25f, .75f, .1f, .9f }.Select(x => new Vector2(x, y))
        ),
    ];

    public Game Game => game;

    /// <summary>Seconds in a frame. When null, the rate that the scene asks for.</summary>
    public double? FrameLength { get; set; }

    /// <summary>Whether game time stands still while a routine waits for work on another thread.</summary>
    public bool AwaitsOutsideWork { get; set; } = true;

    /// <summary>A world in memory, the same at every run.</summary>
    public static Host NewHost() =>
        new()
        {
            Log = new MemoryLog(),
            Storage = new MemoryStorage(),
            Device = new HeadlessDevice(),
            Audio = new SilentAudio(),
            Calendar = new ManualCalendar(),
            Random = new(1),
        };

    public void Step()
    {
        if (AwaitsOutsideWork)
            foreach (var work in game.Clock.OutsideWork.ToArray())
                Task.WaitAny(work);
        game.Tick(FrameLength ?? 1.0 / game.FrameRate);
    }

    public void Wait(double seconds)
    {
        var end = game.Clock.RealTime + seconds - 1e-6;
        while (game.Clock.RealTime < end)
            Step();
    }

    /// <summary>Runs frames until something holds. False if it still does not after <paramref name="patience"/> seconds.</summary>
    public bool WaitUntil(Func<bool> holds, double patience = 60)
    {
        var end = game.Clock.RealTime + patience;
        while (!holds())
        {
            if (game.Clock.RealTime >= end)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>A point at which a tap would work this control, or null if it is hidden, covered or switched off.</summary>
    public Vector2? AimAt(Node control)
    {
        var bounds = control.WorldBounds;
        foreach (var aim in Aims)
            if (game.Pointer.ControlAt(bounds.At(aim.X, aim.Y)) == control)
                return bounds.At(aim.X, aim.Y);
        return null;
    }

    /// <summary>A point at which a tap would work a control of this name, scrolling its list to it as a player would.</summary>
    public Vector2? AimAt(string name)
    {
        foreach (var control in game.Root.ActiveTree().Where(node => node.Name == name).ToArray())
        {
            if (AimAt(control) is null && control.Lineage().OfType<ScrollList>().FirstOrDefault() is { } list)
                ScrollTo(list, control);
            if (AimAt(control) is { } point)
                return point;
        }
        return null;
    }

    public void Tap(Vector2 point)
    {
        game.Pointer.Press(point);
        game.Pointer.Release(point);
    }

    /// <summary>Waits until a control of this name can be tapped, taps it, and runs one frame.</summary>
    public void Tap(string name, double patience = 30)
    {
        Vector2? point = null;
        if (!WaitUntil(() => (point = AimAt(name)) is not null, patience))
            throw new InvalidOperationException(
                $"'{name}' cannot be tapped in {game.Scenes.Current.Name}: it is missing, hidden or covered."
            );
        Tap(point!.Value);
        Step();
    }

    void ScrollTo(ScrollList list, Node control)
    {
        var middle = list.WorldBounds.Centre;
        game.Pointer.Wheel(middle, (middle.Y - control.WorldBounds.MidY) / Pointer.WheelNotch);
    }
}
