using System.Collections.Concurrent;

namespace Escape.Shell;

/// <summary>The application: the stages that it holds, where their content comes from, and all its scenes.</summary>
public sealed class App(IReadOnlyList<IStage> stages, IWeb web, IPackageSource packages) : Behaviour
{
    public const string HubScene = "EscapeScene";
    public const string LoadingScene = "NowLoadingScene";
    public const string SelectScene = "SelectScene";

    /// <summary>The fade of every scene change that the shell makes.</summary>
    public const double Fade = 1.2;

    public static readonly Phrasebook Texts = new(typeof(App).Assembly, "texts.yaml");

    static readonly TimeSpan ProbePatience = TimeSpan.FromSeconds(5);

    readonly MendingPackageSource mending = new(packages);
    readonly ConcurrentQueue<(string Folder, string Why)> lost = [];
    Dialog? lostPanel;

    public static App Instance => Game.Instance<App>();

    public IPackageSource Packages => mending;

    /// <summary>The hub's entries that have a stage in this build, in the hub's order.</summary>
    public IEnumerable<(HubEntry Entry, IStage Stage)> Playable =>
        from entry in HubEntry.All
        join stage in stages on entry.Code equals stage.Code
        select (entry, stage);

    /// <summary>Puts the application into a game, which opens on the hub. Without a provider it shows its own advertisements.</summary>
    public void Install(Game game, IAdProvider? ads = null) =>
        game.Run(() =>
        {
            game.Scenes.Keep(new Node(nameof(App))).AddBehaviour(this);
            mending.Lost += (folder, fault) => lost.Enqueue((folder, fault.Message));
            var promotions = Playable
                .Reverse()
                .Select(row => new Promotion(
                    row.Entry.IsTutorial ? "Pantrovel" : row.Stage.TitleWord,
                    row.Stage.PaintCover,
                    row.Entry.IsTutorial ? null : row.Stage.Code,
                    row.Entry.LoaderScene
                ));
            Advertising.Install(game, ads ?? new HouseAds(game, [.. promotions]));

            game.Scenes.Add(HubScene, scene => scene.AddBehaviour(new Pantrovel()));
            game.Scenes.Add(LoadingScene, scene => scene.AddBehaviour(new NowLoadingManager()));
            game.Scenes.Add(SelectScene, LeaveForHub);
            foreach (var (entry, stage) in Playable)
            {
                game.Scenes.Add(
                    entry.LoaderScene,
                    scene => scene.AddBehaviour(new LoadWistrelScene(stage, entry.NameOf(stage)))
                );
                stage.AddScenes(game.Scenes);
            }
            game.Scenes.Load(0);
        });

    /// <summary>Asks for the probe page. Only an error status counts against the network; no answer at all does not.</summary>
    public async Task<bool> ProbeIsRefused(Node waiter)
    {
        var address = Game.Settings.ProbeAddress is "" ? BuiltInHost.Address : Game.Settings.ProbeAddress;
        return (await waiter.Await(web.Get(address, ProbePatience))).IsHttpError;
    }

    /// <summary>A package that was damaged during play, and could not be had again, leaves its stage without
    /// pictures: the player is told so, and goes back to the hub, from which the stage can be entered again.</summary>
    protected override void OnUpdate()
    {
        if (!lost.TryDequeue(out var trouble))
            return;
        Log.Warn($"{trouble.Folder}: a package damaged during play could not be had again: {trouble.Why}");
        if (Game.Find<StartAssetBundleManager>() is null || lostPanel is { IsDestroyed: false })
            return;
        lostPanel = Game.Scenes.Overlay.Add(
            Dialog.Question("LostPanel", Texts["contentLost"], ("backPantrovel", Texts["back"], LeaveLostStage))
        );
        lostPanel.Active = true;
    }

    void LeaveLostStage()
    {
        lostPanel?.Destroy();
        StartAssetBundleManager.UnloadIfAny();
        Game.Scenes.FadeTo(HubScene, Fade);
    }

    /// <summary>The in-game menu's way out. It has nothing to show, so the hub takes over behind the fade.</summary>
    static void LeaveForHub(Node scene)
    {
        StartAssetBundleManager.UnloadIfAny();
        scene.Game.Scenes.Load(HubScene);
    }
}
