namespace Escape.Shell;

/// <summary>Keeps the first node that carries it across scenes, and removes every later one.</summary>
public sealed class PersistentObject : Behaviour
{
    public static PersistentObject? Instance => Game.Current.Find<PersistentObject>();

    protected override void OnCreated()
    {
        if (Instance is { } first && first != this)
            Node.Destroy();
        else
            Game.Scenes.Keep(Node);
    }
}
