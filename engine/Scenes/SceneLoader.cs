namespace Escape.Engine;

/// <summary>Knows the scenes by name and by build index, and changes between them, at once or through a fade.</summary>
public sealed class SceneLoader
{
    readonly Game game;
    readonly OrderedDictionary<string, Action<Node>> builders = [];
    readonly Node lasting;
    readonly Pane curtain;
    string? asked;
    bool leaving;

    internal SceneLoader(Game game)
    {
        this.game = game;
        Current = game.Root.Add(new Node(""));
        lasting = game.Root.Add(new Node("Lasting"));
        curtain = game.Root.Add(new Pane("SceneFade", Game.Canvas, Colour.Night) { Active = false, Solid = true });
        Overlay = game.Root.Add(new Node("Overlay"));
    }

    /// <summary>The root of the scene that is showing; it has the scene's name.</summary>
    public Node Current { get; private set; }

    /// <summary>Above every scene and the fade between them, for what the device itself shows.</summary>
    public Node Overlay { get; }

    /// <summary>A change is under way, and the pointer reaches no scene.</summary>
    public bool IsChanging => curtain.Active || asked is not null;

    /// <summary>Adds a scene under the next build index. <paramref name="build"/> fills its root at every load.</summary>
    public void Add(string name, Action<Node> build) => builders.Add(name, build);

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Changes scene in the next frame.</summary>
    public void Load(string name) => asked = Known(name);

    public void Load(int buildIndex) => Load(builders.GetAt(buildIndex).Key);

    /// <summary>Fades out, changes scene, and fades back in over the same time. Ignored while another fade is on its way out.</summary>
    public void FadeTo(string name, double seconds)
    {
        Known(name);
        if (leaving)
            return;
        leaving = true;
        curtain.KillTweens();
        game.Start(async () =>
        {
            curtain.Opacity = curtain.Active ? curtain.Opacity : 0;
            curtain.Active = true;
            await curtain.Play(Tween.Fade(curtain, 1, seconds, Ease.Linear), realTime: true);
            Load(name);
            leaving = false;
            await curtain.Play(Tween.Fade(curtain, 0, seconds, Ease.Linear), realTime: true);
            curtain.Active = false;
        });
    }

    /// <summary>Makes a node outlive scenes. It is drawn above them, and above those kept earlier.</summary>
    public T Keep<T>(T node)
        where T : Node => lasting.Add(node);

    internal void SwitchIfAsked()
    {
        if (asked is not { } name)
            return;
        asked = null;
        Current.Destroy();
        game.Clock.DropOrphans();
        game.Preferences.Flush();
        game.Report("scene", name);
        Current = game.Root.Add(new Node(name));
        Current.SendToBack();
        game.Guard(() => builders[name](Current));
    }

    string Known(string name) =>
        Has(name) ? name : throw new KeyNotFoundException($"There is no scene named '{name}'.");
}
