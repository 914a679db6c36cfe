using Microsoft.Extensions.Logging;

namespace Escape.Engine;

/// <summary>One running game: its nodes, clock and store. A host drives it by calling <see cref="Tick"/>.</summary>
public sealed class Game : IDisposable
{
    /// <summary>The design canvas, which the host letterboxes.</summary>
    public static readonly Rect Canvas = new(0, 0, 1280, 1920);

    readonly GameContext context;
    readonly List<Behaviour> behaviours = [];

    public Game(Host host)
    {
        Host = host;
        context = new(this);
        Root = new Node("Root", Canvas);
        Root.Attach(this);
        Preferences = new(host.Storage);
        Preferences.Changed += (key, value) => Report("key", key, value ?? "-");
        Pointer = new(this);
        Scenes = new(this);
    }

    /// <summary>Raised for everything that a replay prints.</summary>
    public event Action<GameEvent>? Happened;

    /// <summary>Raised, on any thread, when work that a routine awaits has ended, so that a host which sleeps
    /// between frames can run the next one at once.</summary>
    public event Action? Woken;

    /// <summary>The game that is running on this flow.</summary>
    public static Game Current =>
        (SynchronizationContext.Current as GameContext)?.Game
        ?? throw new InvalidOperationException("No game is running here.");

    public Host Host { get; }
    public ILogger Log => Host.Log;
    public IDevice Device => Host.Device;
    public BuildSettings Settings => Host.Settings;
    public Preferences Preferences { get; }
    public GameClock Clock { get; } = new();
    public Pointer Pointer { get; }
    public SceneLoader Scenes { get; }

    /// <summary>Holds the current scene and, above it, the nodes that outlive scenes.</summary>
    public Node Root { get; }

    /// <summary>The frames a second that the current scene asks of the host.</summary>
    public int FrameRate { get; set; } = 60;
    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void Tick(double seconds) =>
        Run(() =>
        {
            Clock.Advance(seconds);
            context.RunPosted();
            Scenes.SwitchIfAsked();
            Pointer.AnswerKept();
            ForEachBehaviour(behaviour => behaviour.Frame());
        });

    /// <summary>The application went to the background, or came back.</summary>
    public void SetPaused(bool paused) =>
        Run(() =>
        {
            if (paused == IsPaused)
                return;
            IsPaused = paused;
            ForEachBehaviour(behaviour => behaviour.Pause(paused));
            if (paused)
                Preferences.Flush();
        });

    /// <summary>Runs code as part of this game, so that routines which it starts resume in the frame loop.</summary>
    public void Run(Action action)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Starts a routine. It runs to its first wait at once; a fault ends it and is logged.</summary>
    public async void Start(Func<Task> routine)
    {
        try
        {
            await routine();
        }
        catch (OperationCanceledException)
        {
            // Its node was destroyed, or the tween that it awaited was killed.
        }
        catch (Exception fault)
        {
            Log.LogError(fault, "{Message}", fault.Message);
        }
    }

    /// <summary>The first behaviour of a type on an active node.</summary>
    public T? Find<T>()
        where T : class => behaviours.Find(b => b is T && b.Node.IsActiveInTree) as T;

    /// <summary>The one behaviour of a type in the running game. Without one, the step that asked ends and is logged.</summary>
    public static T Instance<T>(string? name = null)
        where T : class =>
        Current.Find<T>() ?? throw new InvalidOperationException($"{name ?? typeof(T).Name} Instance Error");

    public void Report(string kind, string name, string detail = "") =>
        Happened?.Invoke(new(Clock.RealTime, kind, name, detail));

    /// <summary>Ends the game in good order: whatever holds the store is played to its end, and the store is flushed.</summary>
    public void Dispose()
    {
        const double Step = .1,
            Patience = 120;
        for (var waited = 0.0; Preferences.IsHeld && waited < Patience; waited += Step)
            Tick(Step);
        Run(() =>
        {
            Root.Destroy();
            Clock.DropOrphans();
            Preferences.Flush();
        });
    }

    /// <summary>Runs one step of game code. A fault ends that step only.</summary>
    internal void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            Log.LogError(fault, "{Message}", fault.Message);
        }
    }

    internal void Wake() => Woken?.Invoke();

    internal void Register(Behaviour behaviour) => behaviours.Add(behaviour);

    internal void Unregister(Behaviour behaviour) => behaviours.Remove(behaviour);

    void ForEachBehaviour(Action<Behaviour> call)
    {
        foreach (var behaviour in behaviours.ToArray())
            call(behaviour);
    }
}
