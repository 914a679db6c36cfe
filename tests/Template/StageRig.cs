using Escape.Ads;
using Escape.Template;
using Escape.Tests.Fixture;
using Escape.Tools;

namespace Escape.Tests;

/// <summary>The fixture stage at its title, with a saved game and advertisements that the test controls.</summary>
public sealed class StageRig : IDisposable
{
    readonly MemoryStorage storage;

    public StageRig(params (string Key, object Value)[] saved)
    {
        storage = new(saved.Append((Consent.Key, Consent.Accepted)).ToDictionary());
        Play = new([VE00_Stage.With(Flaw.None)], storage, ads: _ => Ads);
        Tap("GoPellmora");
        Do("see startBtn");
    }

    public ScriptedAds Ads { get; } = new();
    public Playthrough Play { get; }
    public StageController Story => Play.Story!;
    public ItemManager Inventory => Story.Inventory;

    /// <summary>Saved slots that hold these items.</summary>
    public static (string, object)[] Holding(params string[] items) =>
        [.. items.Select((item, slot) => ($"VE00_item{slot}", (object)item))];

    /// <summary>Plays lines of a walkthrough, and stops in the first frame of the last tap's action.</summary>
    public void Do(params string[] lines) => new Walkthrough(string.Join('\n', lines)).Play(Play);

    /// <summary>Taps buttons, and waits until the game takes input again.</summary>
    public void Tap(string buttons)
    {
        Do($"tap {buttons}");
        Play.Settle();
    }

    /// <summary>What a game killed now would find under a key.</summary>
    public object? Saved(string key) => storage.Load().GetValueOrDefault(key);

    public Node? Showing(string name) => Play.Game.Root.ActiveTree().FirstOrDefault(node => node.Name == name);

    public string? TextOf(string label) => (Showing(label) as Label)?.Text;

    public void Dispose() => Play.Dispose();
}
