namespace Escape.Template;

/// <summary>What every stage's story stands on: its views, its inventory, and actions that are safe to interrupt.</summary>
/// <remarks>
/// A stage's subclass holds one public method for each button of its set that does more than open a close-up. Each runs
/// as one action: nothing else is taken meanwhile, and all that it writes is saved together when it ends.
/// </remarks>
public abstract partial class StageController : Behaviour, IRole
{
    readonly OrderedDictionary<string, ViewNode> views = [];
    readonly RewardWait nowLoadingPanel = new();
    MenuObject? menu;

    public Stage Stage { get; set; } = null!;
    public GameScreen Screen { get; private set; } = null!;
    public ItemManager Inventory { get; private set; } = null!;
    public SoundManager Sounds { get; private set; } = null!;
    public IReadOnlyList<Mechanism> Mechanisms { get; private set; } = [];
    public bool MenuIsOpen { get; private protected set; }
    public IEnumerable<ViewNode> Views => views.Values;

    /// <summary>The placement and puzzle flags, without the stage code. A bonus run begins with all of them set.</summary>
    protected abstract string[] Flags { get; }

    /// <summary>Saved keys that a bonus run leaves as they are.</summary>
    protected virtual string[] OtherKeys => [];

    /// <summary>Flags that last only as long as the scene.</summary>
    protected virtual string[] UnsavedFlags => [];

    /// <summary>What the top bar says.</summary>
    protected virtual string Heading => Stage.TitleWord;

    protected virtual Pace Pace => new();

    /// <summary>The room in which the scene opens.</summary>
    protected virtual string FirstRoom => "Room00";

    /// <summary>The views over which the top bar holds a native advertisement.</summary>
    protected virtual string[] ViewsWithNativeFrame => [];

    /// <summary>The advertisements that greet a player who comes back to the application.</summary>
    protected virtual ResumeAds AdsOnResume => ResumeAds.Banner;

    /// <summary>Opens the menu, taking the native advertisement away meanwhile.</summary>
    public virtual void menuOpen()
    {
        Sounds.PlayDecisionAudio();
        MenuIsOpen = true;
        menu?.Show();
        Refresh();
    }

    public virtual void menuClose()
    {
        Sounds.PlayDecisionAudio();
        if (!Game.Device.Platform.IsEditor)
            NativeAdHandler.Instance.visibleCanvas();
        MenuIsOpen = false;
        menu?.Hide();
        Refresh();
    }

    /// <summary>Brings all that follows from the flags and from where the player stands up to date.</summary>
    public virtual void Refresh()
    {
        foreach (var view in views.Values.Where(view => view.Active))
            view.Refresh(FlagsFor(view));
        Inventory.Refresh();
        RefreshNavigation();
        Screen.ShowsNativeFrame =
            ViewsWithNativeFrame.Contains(Top.Name)
            && !MenuIsOpen
            && !Inventory.HidesNativeFrame
            && !Game.Device.Platform.IsEditor;
    }

    /// <summary>The cut-out of this name: the one in the open view, if several views have one.</summary>
    public Sprite Sprite(string name) =>
        views.Values.Prepend(Top).SelectMany(view => view.Sprites).FirstOrDefault(sprite => sprite.Name == name)
        ?? throw Stage.Set.Fault($"no view has a sprite named '{name}'.");

    /// <summary>Plays an effect, cutting off the one before. Null plays nothing.</summary>
    public virtual void Play(string? clip)
    {
        if (clip is not null)
            Sounds.Play(clip);
    }

    /// <summary>Has one rewarded advertisement watched, with the music paused meanwhile. True if it paid.</summary>
    internal async Task<bool> WatchAd(AdSlot slot)
    {
        var ads = AdController.Instance;
        var wasCovered = ads.isNowLoadingManager;
        Sounds.bgmSource.IsPaused = ads.isNowLoadingManager = true;
        try
        {
            return await Node.Add(nowLoadingPanel).Watch(slot);
        }
        finally
        {
            (Sounds.bgmSource.IsPaused, ads.isNowLoadingManager) = (false, wasCovered && !Node.IsDestroyed);
        }
    }

    internal void Build(Node scene)
    {
        Screen = scene.Add(
            new GameScreen(Heading, turnL, turnR, zoomDown, Stage.HasRole<MenuObject>() ? menuOpen : null)
        );
        Sounds = scene.AddBehaviour(Stage.NewRole<SoundManager>());
        Inventory = scene.AddBehaviour(Stage.NewRole<ItemManager>());
        scene.AddBehaviour(this);

        Mechanisms = [.. Locks()];
        var fitted = new List<(Mechanism, ViewNode)>();
        foreach (var view in Stage.Set.Views.Where(view => view.Kind != ViewKind.Still))
        {
            var mechanism = view.FittedLock is { } fit ? MechanismOf(fit) : null;
            var node = views[view.Name] = new(
                Stage.Set,
                view,
                hotspot => Bind(view, hotspot, mechanism?.Handler(view.FittedLock!, hotspot)),
                BindHold
            );
            Screen.LayerFor(view.Kind).Add(node);
            if (mechanism is not null)
                fitted.Add((mechanism, node));
        }
        // A lock's indicators are echoed in the views that look on it, so these must all be built first.
        var sprites = views.Values.SelectMany(view => view.Sprites).ToLookup(sprite => sprite.Name);
        foreach (var (mechanism, node) in fitted)
            mechanism.Install(this, node, name => sprites[name]);
        foreach (var flag in views.Values.SelectMany(view => view.FlagsRead))
            Key(flag);

        Btn_StartGame();
    }

    /// <summary>The stage's locks: one mechanism for each face that the set fits.</summary>
    protected virtual IEnumerable<Mechanism> Locks() => [];

    /// <summary>The scene is built, and the saved game is about to be read.</summary>
    protected virtual void OnStarting() { }

    /// <summary>The saved game has been restored, and the first room is showing.</summary>
    protected virtual void OnRestored() { }

    /// <summary>Marks the whole stage as solved, which leaves the five bonus items as the only things to find.</summary>
    protected virtual void setBonusStageLoad()
    {
        delItem(LastKey);
        foreach (var flag in Flags.Concat(Stage.Set.Items.Where(item => !StageSet.IsBonusItem(item))))
            Set(flag);
    }

    /// <summary>Input opens and the music starts.</summary>
    protected virtual void startConf()
    {
        isMove = true;
        Refresh();
        Sounds.PlayBgm();
    }

    protected override void OnPause() => Log.Note("<color=red>バックグラウンド行った</color>");

    protected override void OnResume()
    {
        var appOpen = AdsOnResume.HasFlag(ResumeAds.AppOpen) && !AdController.Instance.isNowLoadingManager;
        var first = AdsOnResume.HasFlag(ResumeAds.AppOpenFirst);
        if (appOpen && first)
            AdController.Instance.ShowAppOpenAd();
        if (AdsOnResume.HasFlag(ResumeAds.Banner))
            BannerController.Instance.ShowBanner();
        if (AdsOnResume.HasFlag(ResumeAds.TopBanner))
            BannerController.Instance.ShowBanner01();
        if (appOpen && !first)
            AdController.Instance.ShowAppOpenAd();
    }

    /// <summary>Adds what a form of the controller has beyond the inventory and the menu.</summary>
    private protected virtual void AddFittings() { }

    void Btn_StartGame()
    {
        Game.FrameRate = Pace.FrameRate;
        isMove = false;
        Sounds.loadSoundFile();
        OnStarting();
        using (var start = Preferences.Begin())
        {
            // However the scene was reached, a game now exists, and a new one must ask before it deletes this.
            Set("start");
            Inventory.loadItem(this);
            if (IsBonusRun)
                setBonusStageLoad();
            start.Commit();
        }
        if (Stage.HasRole<MenuObject>())
            (menu = Node.AddBehaviour(Stage.NewRole<MenuObject>())).Build(this);
        if (ViewsWithNativeFrame.Length > 0 || menu is not null)
            Node.AddBehaviour(new NativeAdHandler([Screen.NativePanel, .. menu?.NativeFrames ?? []])).RequestNativeAd();
        AddFittings();
        ShowRoom(ViewNamed(FirstRoom));
        OnRestored();
        Refresh();
        After(Pace.Start, startConf);
    }

    Mechanism MechanismOf(FittedLock fitted) =>
        Mechanisms.FirstOrDefault(mechanism => mechanism.Code == fitted.Face.Code)
        ?? throw Stage.Set.Fault($"the story has no mechanism for the lock '{fitted.Face.Code.Name}'.");

    ViewNode ViewNamed(string name) =>
        views.GetValueOrDefault(name) ?? throw Stage.Set.Fault($"there is no view named '{name}'.");
}
