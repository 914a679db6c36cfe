using System.Diagnostics;

namespace Escape.Tools;

/// <summary>The game in its real window, driven through one stage with a stopwatch.</summary>
sealed class BenchWindow : IDisposable
{
    /// <summary>The pause of a quick player between two taps.</summary>
    const double Thinking = .2;

    /// <summary>Movies and pauses are hurried through; they are not what is measured.</summary>
    const float Haste = 6;

    /// <summary>The window's size, which the game's and the bare window's starts are measured at too.</summary>
    public static readonly string Size = $"{Width}x{Height}";

    const int Width = 640,
        Height = 960;

    /// <summary>What the player waits on the way in whatever the game's speed: the fade out of the hub, the loader's
    /// pause, and the fade out of the loader. The loader fades in during its pause, and the stage once it is shown.</summary>
    public const double EntryFixed = App.Fade + LoadWistrelScene.Pause + App.Fade;

    readonly Stage stage;
    readonly DesktopGame desktop;
    readonly HeadlessDriver aim;

    public BenchWindow(Stage stage, string folder)
    {
        this.stage = stage;
        desktop = new(
            new()
            {
                DataFolder = folder,
                Size = (Width, Height),
                Language = Language.English,
            }
        );
        aim = new(Game);
        Game.Preferences.SetInt(Ads.Consent.Key, Ads.Consent.Accepted);
        RunFor(1);
    }

    Game Game => desktop.Game;

    /// <summary>Taps the stage's card in the hub as soon as it can be, and gives the seconds until the stage's first
    /// scene was on screen.</summary>
    public double EnterFromHub()
    {
        var card = HubEntry.All.First(entry => entry.Code == stage.Code).Operation;
        RunUntil(() => !Game.Scenes.IsChanging && aim.AimAt(card) is not null);
        RunFor(Thinking);
        var point =
            aim.AimAt(card) ?? throw new InvalidOperationException($"The card of {stage.Code} cannot be tapped.");
        var watch = Stopwatch.StartNew();
        aim.Tap(point);
        ShowUntil(() => Game.Scenes.Current.Name == stage.FirstScene);
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>Runs until no package has been drawn for half a second.</summary>
    public void RunWhileDrawing()
    {
        var quiet = Stopwatch.StartNew();
        RunUntil(() =>
        {
            if (DesktopGame.IsDrawing)
                quiet.Restart();
            return quiet.Elapsed.TotalSeconds >= .5;
        });
    }

    /// <summary>Goes through the loader to the title, and gives the seconds that the packages took.</summary>
    public double Enter()
    {
        Game.Scenes.Load(HubEntry.All.First(entry => entry.Code == stage.Code).LoaderScene);
        RunUntil(() => Game.Find<StartAssetBundleManager>() is { loadingText: not "" });
        var watch = Stopwatch.StartNew();
        RunUntil(() => Game.Scenes.IsChanging);
        watch.Stop();
        RunUntil(() => !Game.Scenes.IsChanging);
        return watch.Elapsed.TotalSeconds;
    }

    public void OpenFirstRoom()
    {
        Game.Scenes.Load(stage.GameScene);
        RunFor(.5);
    }

    public void Leave()
    {
        Game.Scenes.Load(App.SelectScene);
        RunFor(1);
    }

    /// <summary>Taps a button as soon as it can be, and gives the seconds until the next frame was on screen.</summary>
    public double Tap(string button)
    {
        Game.Clock.TimeScale = Haste;
        RunUntil(() => aim.AimAt(button) is not null);
        RunFor(Thinking);
        var point = aim.AimAt(button)!.Value;
        var watch = Stopwatch.StartNew();
        aim.Tap(point);
        desktop.Advance();
        Game.Clock.TimeScale = 1;
        return watch.Elapsed.TotalSeconds;
    }

    public void RunFor(double seconds)
    {
        var watch = Stopwatch.StartNew();
        RunUntil(() => watch.Elapsed.TotalSeconds >= seconds);
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>Runs frames until one has been shown in which something holds.</summary>
    void ShowUntil(Func<bool> holds)
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            desktop.Advance();
            if (holds())
                return;
            if (!desktop.AwaitNextFrame() || watch.Elapsed.TotalMinutes > 2)
                throw new InvalidOperationException($"The benchmark got no further in {Game.Scenes.Current.Name}.");
        }
    }

    void RunUntil(Func<bool> holds)
    {
        var watch = Stopwatch.StartNew();
        while (!holds())
            if (!desktop.RunFrame() || watch.Elapsed.TotalMinutes > 2)
                throw new InvalidOperationException($"The benchmark got no further in {Game.Scenes.Current.Name}.");
    }
}
