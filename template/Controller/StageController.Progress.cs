namespace Escape.Template;

public abstract partial class StageController
{
    const string AllBonusItemsFound = "isExtraEnd";

    static readonly string[] TemplateKeys =
    [
        "start",
        StageSet.BonusRun,
        AllBonusItemsFound,
        "isSetLastKey",
        "HappyEnd",
        "BonusEnd",
    ];

    Dictionary<string, string>? keys;
    readonly HashSet<string> setForNow = [];
    readonly HashSet<string> setByThisAction = [];

    /// <summary>The action asked whether an item was selected, and it was not.</summary>
    bool wantedAnItem;

    public bool IsBonusRun => Is(StageSet.BonusRun);

    /// <summary>The unsaved flags that are set.</summary>
    public IReadOnlySet<string> SetForNow => setForNow;

    /// <summary>The item that opens the exit.</summary>
    protected virtual string LastKey => "Item_LastKey_00";

    /// <summary>Whether a flag is set. An item's id is the flag that it has been picked up.</summary>
    public bool Is(string flag) => setForNow.Contains(flag) || Number(flag) == 1;

    /// <summary>Sets a flag or, given false, writes 0 to it.</summary>
    public void Set(string flag, bool value = true)
    {
        if (value && !Is(flag))
            setByThisAction.Add(flag);
        if (!UnsavedFlags.Contains(flag))
            SetNumber(flag, value ? 1 : 0);
        else if (value)
            setForNow.Add(flag);
        else
            setForNow.Remove(flag);
    }

    public int Number(string key) => Preferences.GetInt(Key(key));

    public void SetNumber(string key, int value) => Preferences.SetInt(Key(key), value);

    /// <summary>Sets the progress step, which may go down as well as up. Null leaves it as it is.</summary>
    public void Step(int? step)
    {
        if (step is { } next)
            Preferences.SetInt(Stage.Key(HintManager.StepKey), next);
    }

    /// <summary>Gives the player an item, with its flag and the sound.</summary>
    public void getItem(string item)
    {
        Set(item);
        Inventory.setItemList(item);
        Play(Clip.GetItem);
        if (StageSet.IsBonusItem(item))
            endCheck();
    }

    public void delItem(params string[] items) => Array.ForEach(items, Inventory.delItemList);

    public bool IsSelected(string item)
    {
        var selected = Inventory.getSelectItemName() == Stage.Set[item].Name;
        wantedAnItem |= !selected;
        return selected;
    }

    /// <summary>Takes an item that lies in the open view.</summary>
    public Task PickUp(string item, int? step = null)
    {
        Step(step);
        getItem(item);
        return Done;
    }

    /// <summary>With the item selected and the flag not yet set: spends the item, sets the flag and goes on. Otherwise nothing.</summary>
    public Task Use(string item, string flag, Func<Task> then) =>
        UseAndKeep(
            item,
            flag,
            () =>
            {
                delItem(item);
                return then();
            }
        );

    /// <summary>As <see cref="Use(string, string, Func{Task})"/>, under the flag "Set_" + the item's id.</summary>
    public Task Use(string item, Func<Task> then) => Use(item, $"Set_{item}", then);

    /// <summary>As <see cref="Use(string, string, Func{Task})"/>, but the player keeps the item.</summary>
    public Task UseAndKeep(string item, string flag, Func<Task> then)
    {
        if (!IsSelected(item) || Is(flag))
            return Done;
        Inventory.closeItemPanel();
        Set(flag);
        return then();
    }

    /// <summary>Puts an item in place, and after a pause replaces the open view.</summary>
    /// <param name="then">The sound of what the item sets off, played as the view changes.</param>
    /// <param name="depth">Where the new view lies, if not in place of the open one.</param>
    public Task Place(
        string item,
        string flag,
        string view,
        string? sound = null,
        int? step = null,
        double pause = 1,
        string? then = null,
        int? depth = null
    ) =>
        Use(
            item,
            flag,
            async () =>
            {
                Step(step);
                Play(sound);
                await Wait(pause);
                Play(then);
                await (depth is { } shallower ? OpenAt(shallower, view) : Replace(view));
            }
        );

    /// <summary>What usually follows a solved lock: a pause, the sound of its opening, another pause, and the opened view.</summary>
    /// <param name="depth">Where the opened view lies, if not in place of the lock's own.</param>
    public Func<Task> OpensTo(
        string view,
        double pause,
        double thenWait,
        string sound = Clip.CoverOpen,
        int? step = null,
        int? depth = null
    ) =>
        async () =>
        {
            Step(step);
            await Wait(pause);
            Play(sound);
            await Wait(thenWait);
            await (depth is { } shallower ? OpenAt(shallower, view) : Replace(view));
        };

    /// <summary>Ends the movie and hands over what it won, shown in the item panel.</summary>
    public void Reward(string item, int? step = null)
    {
        EndMovie();
        Step(step);
        getItem(item);
        Inventory.visibleItemPanel(item);
    }

    /// <summary>Shows another view of an item in the item panel.</summary>
    public Task TurnItem(string view)
    {
        Inventory.closeItemPanel();
        Inventory.visibleItemPanel(view);
        return Done;
    }

    /// <summary>An action sets its flags first, but round a movie frame the room must still look as it did before.</summary>
    Predicate<string> FlagsFor(ViewNode view) =>
        view.View.Kind == ViewKind.Frame ? flag => Is(flag) && !setByThisAction.Contains(flag) : Is;

    void endCheck()
    {
        if (Stage.Set.Items.Where(StageSet.IsBonusItem).All(Is))
            Set(AllBonusItemsFound);
    }

    /// <summary>The stored key of a name. Only declared names have one, so a misspelt flag cannot pass for an unset one.</summary>
    string Key(string name)
    {
        keys ??= Flags
            .Union([.. OtherKeys, .. UnsavedFlags, .. TemplateKeys, .. Stage.Set.Items])
            .ToDictionary(key => key, Stage.Key);
        return keys.GetValueOrDefault(name)
            ?? throw Stage.Set.Fault($"'{name}' is neither an item nor a declared flag.");
    }
}
