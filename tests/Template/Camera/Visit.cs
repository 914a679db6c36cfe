using Escape.Ads;
using Escape.Tools;

namespace Escape.Tests.Camera;

/// <summary>A player in the parlour, who came through the hub and the title with some keys already saved.</summary>
sealed class Visit : IDisposable
{
    public Visit(params (string Key, object Value)[] saved)
        : this(new XH00_Parlour(), saved) { }

    public Visit(Shell.IStage stage, params (string Key, object Value)[] saved)
        : this(stage, "GoBolvane", saved) { }

    /// <param name="card">The hub's button that leads to the stage.</param>
    public Visit(Shell.IStage stage, string card, params (string Key, object Value)[] saved)
    {
        Storage = new(saved.Append((Consent.Key, Consent.Accepted)).ToDictionary());
        Play = new([stage], Storage, ads: _ => Ads);
        this.card = card;
        Tap($"{card} selectBtn");
    }

    readonly string card;

    public MemoryStorage Storage { get; }
    public ScriptedAds Ads { get; } = new();
    public Playthrough Play { get; }
    public int VideosShown => Ads.Shown.Count(kind => kind == AdKind.Rewarded);

    /// <summary>Taps these nodes in order, and lets what follows come to rest.</summary>
    public void Tap(string nodes)
    {
        foreach (var node in nodes.Split(' '))
            Play.Tap(node);
        Play.Driver.Wait(3);
        Play.Settle();
    }

    public void Restart()
    {
        Play.Restart();
        Tap($"{card} selectBtn");
    }

    public bool CanTap(string node) => Play.Driver.AimAt(node) is not null;

    public IEnumerable<Node> Showing(string name) => Play.Game.Root.ActiveTree().Where(node => node.Name == name);

    public string TextOf(string label) => Showing(label).OfType<Label>().Single().Text;

    /// <summary>What a killed game would find under a key.</summary>
    public object? Saved(string key) => Storage.Load().GetValueOrDefault(key);

    public void Dispose() => Play.Dispose();
}
