using Escape.Ads;

namespace Escape.Tools;

/// <summary>The whole application without a window, played by taps, and killed and started again at will.</summary>
public sealed class Playthrough : IDisposable
{
    readonly IReadOnlyList<IStage> stages;
    readonly Host host;
    readonly Func<Game, IAdProvider>? ads;

    /// <summary>The time that earlier runs took, so that events stay in order across restarts.</summary>
    double earlier;

    public Playthrough(
        IReadOnlyList<IStage> stages,
        IPreferenceStorage? storage = null,
        Language language = Language.English,
        bool hasScreen = false,
        Func<Game, IAdProvider>? ads = null
    )
    {
        (this.stages, this.ads) = (stages, ads);
        Device.Language = language;
        host = HeadlessDriver.NewHost() with
        {
            Log = Log,
            Device = Device,
            Storage = storage ?? new MemoryStorage(),
            Screen = hasScreen ? new SkiaScreen(Log) : null,
        };
        Start();
    }

    public event Action<GameEvent>? Happened;

    public MemoryLog Log { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public HeadlessDriver Driver { get; private set; } = null!;
    public Game Game => Driver.Game;

    /// <summary>The controller, while a game scene is showing.</summary>
    public StageController? Story => Game.Find<StageController>();

    /// <summary>Neither a change of scene nor an action is under way, and no tap waits to be answered.</summary>
    public bool TakesInput => !Game.Scenes.IsChanging && Story?.isMove != false && !Game.Pointer.HasKept;

    /// <summary>Runs frames until the game takes input.</summary>
    public void Settle()
    {
        if (!Driver.WaitUntil(() => TakesInput))
            throw new InvalidOperationException("The game never took input again.");
    }

    /// <summary>Waits until the game takes input and the node can be hit, and taps it.</summary>
    public void Tap(string node)
    {
        Settle();

        // In a stage, what is not there once input has opened will not come; other scenes bring things up by themselves.
        Driver.Tap(node, patience: Story is { MenuIsOpen: false } ? 0 : 30);
    }

    /// <summary>Taps an item's slot until the item is selected.</summary>
    public void Select(string item)
    {
        for (var taps = 0; taps < 3 && Inventory().getSelectItemName() != item; taps++)
            Tap(SlotButtonOf(item));
    }

    /// <summary>Taps an item's slot until the item panel shows it.</summary>
    public void Inspect(string item)
    {
        for (var taps = 0; taps < 3 && Inventory().Shown?.Name != item; taps++)
            Tap(SlotButtonOf(item));
    }

    /// <summary>Kills the game, so that only what has been flushed is left, and starts it again.</summary>
    public void Restart()
    {
        earlier += Game.Clock.RealTime;
        Start();
    }

    public void Dispose()
    {
        Game.Dispose();
        (host.Screen as IDisposable)?.Dispose();
    }

    void Start()
    {
        var game = new Game(host);
        game.Happened += e => Happened?.Invoke(e with { Time = earlier + e.Time });
        new App(stages, new BuiltInHost(stages), new LivePackageSource(stages)).Install(game, ads?.Invoke(game));
        Driver = new(game) { FrameLength = Driver?.FrameLength };
    }

    ItemManager Inventory()
    {
        Settle();
        return Story?.Inventory
            ?? throw new InvalidOperationException($"There is no inventory in {Game.Scenes.Current.Name}.");
    }

    string SlotButtonOf(string item) =>
        Inventory().SlotOf(item) is >= 0 and var slot
            ? ItemManager.SlotButton(slot)
            : throw new InvalidOperationException($"'{item}' is not held.");
}
