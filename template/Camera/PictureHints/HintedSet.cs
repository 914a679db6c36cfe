namespace Escape.Template;

/// <summary>A set that also says, once its views are laid out, what the picture hints of each step show.</summary>
public abstract class HintedSet : StageSet
{
    readonly SortedList<int, HintStep> steps = [];

    public IReadOnlyList<HintStep> HintSteps => [.. steps.Values];

    /// <summary>Any step: up to three pictures for each button.</summary>
    protected void Hint(
        int step,
        HintPicture[] look,
        HintPicture[]? clue = null,
        HintPicture[]? solve = null,
        SkipMode? skip = null
    )
    {
        var done = DoneBefore(step).ToArray();
        HintPicture[] AsByThen(HintPicture[]? pictures) => [.. (pictures ?? []).Select(picture => picture.After(done))];
        var hint = new HintStep(
            step,
            AsByThen(look),
            AsByThen(clue),
            AsByThen(solve),
            skip ?? (clue is null or [] ? SkipMode.AnyAfterFirst : SkipMode.InOrder)
        );
        if (look is [] || Enum.GetValues<HintTier>().Any(tier => hint.PicturesOf(tier).Length > HintStep.MostPictures))
            throw Fault($"step {step} needs a first hint, and at most {HintStep.MostPictures} pictures for a button.");
        if (!steps.TryAdd(step, hint))
            throw Fault($"step {step} has picture hints twice.");
    }

    /// <summary>
    /// The flags set and the items taken before a step is due, so that its pictures show the views as the player then
    /// sees them. Unless a stage says, they show the views as at the start.
    /// </summary>
    protected virtual IEnumerable<string> DoneBefore(int step) => [];

    /// <summary>A step that is picking an item up: where in the room, and then the item ringed where it lies.</summary>
    protected void HintFind(int step, string item)
    {
        var place =
            Views.FirstOrDefault(view => view.Hotspots.Any(hotspot => hotspot.Takes == item && !hotspot.IsGlimpse))
            ?? throw Fault($"step {step} is to find '{item}', which lies in no view.");
        if (LastDeedBefore(step).Contains(item))
            throw Fault($"step {step} is to find '{item}', which the step before picks up: the hint lags a step.");
        var lying = place.Hotspots.First(hotspot => hotspot.Takes == item && !hotspot.IsGlimpse);
        Hint(step, [Way(place.Name)], solve: [Show(place.Name).Ringing(lying.Place), Show(item)]);
    }

    /// <summary>A step that is using an item in a view: the item beside the place in the room where it goes, and then
    /// that place with what takes it ringed. The item alone would tell a player only what is already in hand.</summary>
    /// <param name="spot">What to ring; unless given, the view's buttons that the story answers.</param>
    protected void HintUse(int step, string item, string view, Rect? spot = null)
    {
        if (LastDeedBefore(step).Contains(UseFlag(item)))
            throw Fault($"step {step} is to use '{item}', which the step before uses: the hint lags a step.");
        var buttons = this[view].Hotspots.Where(hotspot => hotspot is { Opens: null, Enters: null, Takes: null });
        var target = Show(view).Ringing(spot is { } given ? [given] : [.. buttons.Select(button => button.Place)]);
        var nested = this[view].Parent is not null;
        Hint(
            step,
            [Show(item), nested ? Way(view) : Show(view)],
            solve: nested ? [Show(item), Way(view), target] : [Show(item), target]
        );
    }

    /// <summary>The flag that a use of an item saves, unless the story names another.</summary>
    static string UseFlag(string item) => $"Set_{item}";

    /// <summary>What the deed that leads to a step sets or takes. A step's hint that points at it would show the
    /// player what was just done.</summary>
    string[] LastDeedBefore(int step) => step == 0 ? [] : [.. DoneBefore(step).Except(DoneBefore(step - 1))];

    /// <summary>A step that is opening a lock: where the lock is, its clues, and the lock solved.</summary>
    protected void HintLock(int step, Code code, params HintPicture[] clues)
    {
        var view =
            Views.FirstOrDefault(view => view.FittedLock?.Face.Code == code)
            ?? throw Fault($"step {step} is to open '{code.Name}', which no view has.");
        Hint(step, [Way(view.Name), Show(view.Name)], clues, [Solved(view.Name)]);
    }

    /// <summary>A view or an item as it is, with these places ringed.</summary>
    protected HintPicture Show(string view, params Rect[] ringed) => new HintPicture(this[view]).Ringing(ringed);

    /// <summary>The room, with a ring round where a close-up is.</summary>
    protected HintPicture Way(string closeUp) => HintPicture.WayTo(this[closeUp]);

    /// <summary>The view of a lock, with the answer on it.</summary>
    protected HintPicture Solved(string view) =>
        this[view].FittedLock is null
            ? throw Fault($"{view} has no lock to show solved.")
            : new(this[view]) { IsSolved = true };
}
