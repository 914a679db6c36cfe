using Escape.Ads;
using Escape.Shell;

namespace Escape.Tests;

/// <summary>The application around stub stages, with a network and advertisements that the test controls.</summary>
public class AppRig : Rig, IWeb
{
    readonly TempFolder folder;
    readonly BuiltInHost content;

    public AppRig(Host? host = null)
        : this(host ?? HeadlessDriver.NewHost(), new()) { }

    AppRig(Host host, TempFolder folder)
        : base(host with { Device = new HeadlessDevice { DataFolder = folder.Path } })
    {
        this.folder = folder;
        content = new(Stages);
    }

    public List<StubStage> Stages { get; } = [new("QB00")];
    public ScriptedAds Ads { get; } = new();
    public ManualCalendar Calendar => (ManualCalendar)Game.Host.Calendar;

    /// <summary>Given an address, an answer to stand in for the content host's, or null.</summary>
    public Func<string, WebAnswer?> Interfere { get; set; } = _ => null;

    /// <summary>Given an address and what cancels its download, an answer that is yet to come, or null.</summary>
    public Func<string, CancellationToken, Task<WebAnswer>?> Withhold { get; set; } = (_, _) => null;

    /// <summary>Starts the application, for a player who has answered the consent question unless that is null.</summary>
    public void Open(int? consent = Consent.Accepted, bool houseAds = false)
    {
        if (consent is { } answer)
            Preferences.SetInt(Consent.Key, answer);
        var packages = new WebPackageSource(
            this,
            BuiltInHost.Address,
            Device.CacheFolder,
            "build",
            Log,
            (folder, file) => StagePackages.Expected(Stages, folder, file)
        );
        new App(Stages, this, packages).Install(Game, houseAds ? null : Ads);
        Wait(.2);
    }

    /// <summary>Waits until a scene is showing and takes taps.</summary>
    public void Reach(string scene) =>
        Assert.True(
            Driver.WaitUntil(() => Scene.Name == scene && !Game.Scenes.IsChanging),
            $"The game stayed in {Scene.Name}."
        );

    public void EnterStage()
    {
        Tap("GoVelkin");
        Reach(Stages[0].FirstScene);
    }

    /// <summary>Reads something that can only be read from within the game.</summary>
    public T Read<T>(Func<T> read)
    {
        T value = default!;
        Game.Run(() => value = read());
        return value;
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    Task<WebAnswer> IWeb.Get(string address, TimeSpan patience, Action<float>? progress, CancellationToken cancel) =>
        Interfere(address) is { } answer ? Task.FromResult(answer)
        : Withhold(address, cancel) is { } later ? later
        : content.Get(address, patience, progress, cancel);
}
