using System.Diagnostics;
using Escape.Template;

namespace Escape.Desktop;

/// <summary>The whole game in a native window: put together, run frame by frame, and closed in good order.</summary>
public sealed class DesktopGame : IDisposable
{
    public const string LogFile = "pantrovel.log";
    public const string FirstFrameNote = "Milliseconds to the first frame: ";

    /// <summary>After a stall the game goes on from where it was, instead of leaping.</summary>
    const double LongestFrame = .25;

    readonly PreferenceFile storage;
    readonly FileLog log;
    readonly GameWindow window;
    readonly SdlAudio? audio;
    readonly SkiaScreen screen;
    readonly HttpWeb http = new();
    readonly Stopwatch sinceLastFrame = new();
    readonly Task<byte[]> icon;

    public DesktopGame(PlayOptions options)
    {
        NativeHeap.GiveLargeBlocksBack();
        storage = new(options.DataFolder, TextKeys.Holds);
        log = new(Path.Combine(options.DataFolder, LogFile));
        screen = new(log);
        var stages = Task.Run(() => Catalogue.Stages);
        // What the first frame needs that other cores can make while the window opens, and the icon, which can come
        // after it.
        var language = options.Language ?? GameWindow.SystemLanguage();
        _ = Task.Run(() =>
        {
            TextLayout.Prepare(language);
            _ = App.Texts.Keys.Any();
        });
        icon = Task.Run(() => screen.Encode(Skin.AppIcon));
        // The game and its app are put together on another core while this one opens the window and the sound, which
        // belong to the thread that runs them. A clip asked for before the sound is open waits for it.
        var sound = new TaskCompletionSource<IAudioOutput>();
        var assembled = Task.Run(() => Assemble(options, language, stages, new AudioOnceOpen(sound.Task)));
        window = new("Pantrovel", options.Size);
        audio = SdlAudio.Open(log);
        sound.SetResult(audio ?? (IAudioOutput)new SilentAudio());
        Game = assembled.GetAwaiter().GetResult();
        Game.Woken += GameWindow.Wake;
    }

    Game Assemble(PlayOptions options, Language language, Task<IReadOnlyList<IStage>> stages, IAudioOutput sound)
    {
        var device = new DesktopDevice(options.DataFolder, language, options.Platform);
        var cacheFolder = Path.Combine(device.CacheFolder, "packages");
        // Only one game has the data folder, so a draft in its cache is one that a stopped game never finished.
        DurableFile.SweepDrafts(cacheFolder);
        // Set before the save is first read, which is when a full disk is first found.
        storage.MakeRoom = () => WebPackageSource.MakeRoomIn(cacheFolder, log);

        var troubles = new Queue<StorageTrouble>();
        storage.Troubled += (trouble, detail) =>
        {
            log.Warn(detail);
            troubles.Enqueue(trouble);
        };
        var game = new Game(
            new()
            {
                Log = log,
                Storage = storage,
                Device = device,
                Audio = sound,
                Calendar = TimeProvider.System,
                Random = new(),
                Screen = screen,
                Settings = options.Settings,
            }
        );

        var web = new BuiltInHost(stages.Result, http) { WhileDrawing = NativeHeap.WhileDrawing };
        var host = options.Settings.ContentHost is "" ? BuiltInHost.Address : options.Settings.ContentHost;
        IPackageSource packages = new WebPackageSource(
            web,
            host,
            cacheFolder,
            Catalogue.ContentBuild,
            log,
            (folder, file) => StagePackages.Expected(stages.Result, folder, file)
        );
        if (host == BuiltInHost.Address)
            packages = new DrawnPackageSource(packages, stages.Result);
        new App(stages.Result, web, packages).Install(game);
        // A tap that the game was too busy to take, written down so that how often players meet one can be counted.
        game.Happened += happened =>
        {
            if (happened.Kind == "busy")
                log.Note($"A tap on {happened.Name} came while the game was busy, and was not taken.");
        };
        game.Run(() => game.Scenes.Overlay.AddBehaviour(new StorageNotices(troubles)));
        return game;
    }

    /// <summary>The sound output that the window's thread opens, for a game put together on another.</summary>
    sealed class AudioOnceOpen(Task<IAudioOutput> opening) : IAudioOutput
    {
        public IVoice Play(SoundClip clip, float volume, bool loop) =>
            opening.GetAwaiter().GetResult().Play(clip, volume, loop);
    }

    public Game Game { get; }

    /// <summary>Brings up the hub, and logs how long the player had to wait for it.</summary>
    public void ShowFirstFrame()
    {
        Advance();
        window.SetIcon(icon.Result);
        using var process = Process.GetCurrentProcess();
        log.Note($"{FirstFrameNote}{(int)(DateTime.Now - process.StartTime).TotalMilliseconds}");
    }

    /// <summary>Runs a frame, shows it if anything changed, and waits for input or the next one. False once the window is closed.</summary>
    public bool RunFrame()
    {
        Advance();
        return AwaitNextFrame();
    }

    /// <summary>Handles input until the next frame is due. False once the window is closed.</summary>
    public bool AwaitNextFrame() =>
        window.HandleEvents(Game, TimeSpan.FromSeconds(1.0 / Game.FrameRate) - sinceLastFrame.Elapsed);

    /// <summary>Some of a stage's packages are being drawn, on other threads.</summary>
    public static bool IsDrawing => NativeHeap.IsDrawing;

    /// <summary>Runs a frame and shows it, without waiting.</summary>
    public void Advance()
    {
        var seconds = Math.Min(sinceLastFrame.Elapsed.TotalSeconds, LongestFrame);
        sinceLastFrame.Restart();
        audio?.IsSuspended = Game.IsPaused;
        audio?.Feed();
        if (Game.IsPaused)
            return;
        Game.Tick(seconds);
        window.Show(canvas => screen.DrawIfChanged(Game, canvas));
    }

    public void Dispose()
    {
        audio?.IsSuspended = true;
        Game.Dispose();
        screen.Dispose();
        audio?.Dispose();
        window.Dispose();
        http.Dispose();
        storage.Dispose();
    }
}
