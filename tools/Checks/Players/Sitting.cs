using Escape.Ads;

namespace Escape.Tools;

/// <summary>A stage opened from a save and played by real taps on a coarse clock. It throws as soon as an error is logged.</summary>
sealed class Sitting : IDisposable
{
    const double FrameLength = .1;

    /// <summary>No lock takes more taps than this.</summary>
    const int LongestAnswer = 200;

    readonly Playthrough play;
    readonly Witness witness;
    string lastTap = "the start of the scene";

    public Sitting(Stage stage, IReadOnlyDictionary<string, object>? save = null, bool newGame = false)
    {
        play = new([stage], new MemoryStorage(save));
        play.Game.Preferences.SetInt(Consent.Key, Consent.Accepted);
        Driver.FrameLength = FrameLength;

        // The walkthrough has been through the hub, which is slow to build.
        play.Game.Scenes.Load(HubEntry.All.First(entry => entry.Code == stage.Code).LoaderScene);
        Await(() => play.Game.Scenes.Current.Name == stage.FirstScene);
        if (stage.FirstScene != stage.GameScene)
        {
            play.Tap(newGame ? "startBtn" : "selectBtn");
            if (Driver.AimAt("cofirmStartBtn") is not null)
                play.Tap("cofirmStartBtn");
        }
        Await(() => play.TakesInput && play.Story is not null);
        (Story, witness) = (play.Story!, new(stage, play));
        play.Happened += happened =>
        {
            if (happened.Kind is "tap")
                lastTap = $"{happened.Name} in {InSight.Name}, with '{Selected}' selected";
        };
    }

    public StageController Story { get; }
    public HeadlessDriver Driver => play.Driver;
    public IReadOnlyList<Deed> Deeds => witness.Deeds;
    public Situation Progress => witness.Progress;
    public IReadOnlyList<string> Held => Progress.Held;
    public bool HasEscaped => Story.Node.IsDestroyed;
    public ViewNode InSight => Witness.InSight(Story);
    public string Place => Witness.PlaceOf(InSight);
    public Mechanism? LockInSight => Story.Mechanisms.FirstOrDefault(one => one.View == InSight && !one.IsSolved);

    string? Selected => Story.Inventory.getSelectItemName() is not "" and var item ? item : null;

    /// <summary>Runs frames until the game takes input.</summary>
    public void Settle()
    {
        Await(() => play.TakesInput);
        witness.Conclude();
    }

    /// <summary>Makes a move and sees it to its end. False if its item is not held or its button cannot be hit.</summary>
    public bool Make(Move move)
    {
        if (move.Item is { } item && !Held.Contains(item))
            return false;
        if (move.IsInspection)
            return Repeat(() => Story.Inventory.Shown?.Name == move.Item, () => SlotOf(move.Item!), 3);
        if (move == Move.OpenLock)
            return LockInSight is { } mechanism
                && Repeat(() => LockInSight != mechanism, () => mechanism.NextMove, LongestAnswer);
        if (!Move.Navigation.Contains(move))
            Select(move.Item);

        // A show may keep the back button away for a while, though the game takes other taps.
        if (move == Move.Back && !HasEscaped && Story.Depth > 0 && Story.Inventory.Shown is null)
            Driver.WaitUntil(() => Story.Screen.zoomDBtn.Active, patience: 30);
        return Tap(move.Button);
    }

    /// <summary>Closes the menu and any other window that lies over the game.</summary>
    public void CloseWindows()
    {
        const int Deepest = 5;
        for (var i = 0; i < Deepest && !HasEscaped && IsCovered(); i++)
        {
            var closer = Story
                .Node.ActiveTree()
                .OfType<Button>()
                .LastOrDefault(button =>
                    button.Name.Contains("close", StringComparison.OrdinalIgnoreCase)
                    && Driver.AimAt(button) is not null
                );
            if (closer is null || !Tap(closer.Name))
                return;
        }
    }

    public InvalidOperationException Fault(string what) => new($"After {lastTap}: {what}");

    /// <summary>Runs code as part of the game, as its own taps do.</summary>
    public void Run(Action action) => play.Game.Run(action);

    /// <summary>Taps a point and runs one frame, whether or not the game is busy.</summary>
    public void TapAt(Vector2 point)
    {
        Driver.Tap(point);
        Driver.Step();
    }

    public void Dispose() => play.Dispose();

    bool IsCovered() => play.Game.Pointer.HitAt(ScreenLayout.View.Centre)?.Lineage().Contains(Story.Screen) == false;

    bool Tap(string button)
    {
        Await(() => play.TakesInput);
        if (HasEscaped || AimAt(button) is not { } point)
            return false;
        Driver.Tap(point);
        Driver.Step();
        Settle();
        return true;
    }

    Vector2? AimAt(string button) =>
        InSight.Children.LastOrDefault(child => child.Active && child.Name == button) is { } near
            ? Driver.AimAt(near)
            : Driver.AimAt(button);

    /// <summary>To select nothing, the selected item is looked at and put away, unless that would close another's panel.</summary>
    void Select(string? item)
    {
        if (item is not null)
            Repeat(() => Selected == item, () => SlotOf(item), 3);
        else if (Selected is { } selected && Story.Inventory.Shown is null && Tap(SlotOf(selected)))
            Tap(Move.ClosePanel.Button);
    }

    string SlotOf(string item) => ItemManager.SlotButton(Story.Inventory.SlotOf(item));

    bool Repeat(Func<bool> isDone, Func<string> button, int most)
    {
        for (var taps = 0; !HasEscaped && !isDone(); taps++)
            if (taps == most || !Tap(button()))
                return false;
        return true;
    }

    void Await(Func<bool> holds)
    {
        var cameTrue = Driver.WaitUntil(holds, patience: 120);
        if (play.Log.FirstError is { } error)
            throw Fault(error);
        if (!cameTrue)
            throw Fault("the game never took input again.");
    }
}
