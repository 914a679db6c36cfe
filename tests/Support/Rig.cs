namespace Escape.Tests;

/// <summary>A headless game in a world of its own, with that world open to the test.</summary>
public class Rig : IDisposable
{
    public Rig(Host? host = null)
    {
        Game = new(host ?? HeadlessDriver.NewHost());
        Driver = new(Game);
        Game.Happened += Events.Add;
    }

    public Game Game { get; }
    public HeadlessDriver Driver { get; }
    public List<GameEvent> Events { get; } = [];
    public Preferences Preferences => Game.Preferences;
    public MemoryLog Log => (MemoryLog)Game.Log;
    public MemoryStorage Storage => (MemoryStorage)Game.Host.Storage;
    public HeadlessDevice Device => (HeadlessDevice)Game.Device;
    public Node Scene => Game.Scenes.Current;

    /// <summary>What a game killed now would find at its next start.</summary>
    public IReadOnlyDictionary<string, object> Saved => Storage.Load();

    public void Start(Func<Task> routine) => Game.Run(() => Game.Start(routine));

    public void Wait(double seconds) => Driver.Wait(seconds);

    public void Tap(params string[] names) => Array.ForEach(names, name => Driver.Tap(name));

    public bool Shows(string name) => Game.Root.ActiveTree().Any(node => node.Name == name);

    public virtual void Dispose() => Game.Dispose();
}
