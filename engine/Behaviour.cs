using Microsoft.Extensions.Logging;

namespace Escape.Engine;

/// <summary>Logic that lives on a node and is called as that node is created, shown, run and destroyed.</summary>
public abstract class Behaviour
{
    bool started;

    public Node Node { get; internal set; } = null!;
    public Game Game => Node.Game;
    protected Preferences Preferences => Game.Preferences;
    protected ILogger Log => Game.Log;

    /// <summary>The node joined the game, active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>The node became active, together with all above it.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Before the first update; the whole scene exists by now.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Waits in game time. The routine ends here if the node is destroyed first.</summary>
    protected Task Wait(double seconds) => Node.Wait(seconds);

    /// <summary>Runs a step later, unless the node is destroyed first.</summary>
    protected void After(double seconds, Action step) =>
        Game.Start(async () =>
        {
            await Wait(seconds);
            step();
        });

    internal void Create()
    {
        Game.Register(this);
        Game.Guard(OnCreated);
        Enable();
    }

    internal void Enable()
    {
        if (Node.IsActiveInTree)
            Game.Guard(OnEnabled);
    }

    internal void Frame()
    {
        if (!started && Node.IsActiveInTree)
        {
            started = true;
            Game.Guard(OnStart);
        }
        if (Node.IsActiveInTree)
            Game.Guard(OnUpdate);
    }

    internal void Pause(bool paused)
    {
        if (Node.IsActiveInTree)
            Game.Guard(paused ? OnPause : OnResume);
    }

    internal void Destroy()
    {
        Game.Unregister(this);
        Game.Guard(OnDestroyed);
    }
}
