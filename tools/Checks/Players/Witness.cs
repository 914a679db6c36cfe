/*
 * Turns the events of a playthrough into deeds, each pairing one tap with the situation before and
 * after it. A tap event opens a deed through Begin; the next tap or scene event closes it through
 * Conclude. The last deed stays out of the list until then, so callers conclude once the game has
 * settled.
 */
namespace Escape.Tools;

/// <summary>Watches a playthrough, and notes each tap in a stage's game scene as a deed.</summary>
sealed class Witness
{
    readonly Stage stage;
    readonly Playthrough play;
    readonly List<Deed> deeds = [];
    (Deed Deed, Game Game)? underWay;
    /// <summary>
    /// Null once a key or scene event has made it stale; Progress then reads it anew.
    /// </summary>
    Situation? progress;

    public Witness(Stage stage, Playthrough play)
    {
        (this.stage, this.play) = (stage, play);
        play.Happened += Notice;
    }

    public IReadOnlyList<Deed> Deeds => deeds;

    public Situation Progress
    {
        get
        {
            var preferences = play.Game.Preferences;
            var unsaved = play.Story?.SetForNow ?? new HashSet<string>();
            if (progress is null || !progress.Unsaved.SetEquals(unsaved))
                progress = Situation.Of(stage, preferences.Keys, preferences.Describe, unsaved);
            return progress;
        }
    }

    public static ViewNode InSight(StageController story) => story.Inventory.Shown ?? story.Top;

    /// <summary>
    /// A conditional close-up goes by its original's name, so its variants count as one place.
    /// </summary>
    public static string PlaceOf(ViewNode view) =>
        view.View is { Condition: not null, Kind: ViewKind.CloseUp } ? view.View.Original.Name : view.Name;

    /// <summary>Takes all that has happened since the last tap as its outcome.</summary>
    public void Conclude()
    {
        if (underWay is not var (deed, game))
            return;
        underWay = null;
        var story = play.Story;
        // A missing story counts as an escape only while the game is still the one that was
        // tapped.
        deeds.Add(
            deed with
            {
                After = Progress,
                Arrival = story is null ? null : PlaceOf(InSight(story)),
                Sight = story is null ? null : InSight(story).Name,
                Escaped = story is null && game == play.Game,
                Seconds = game.Clock.RealTime - deed.Time,
            }
        );
    }

    void Notice(GameEvent happened)
    {
        // This comes before Conclude, so that the closing deed's After is read afresh.
        if (happened.Kind is "key" or "scene")
            progress = null;
        if (happened.Kind is "tap" or "scene")
            Conclude();
        if (happened.Kind is "tap" && play.Story is { MenuIsOpen: false } story)
            underWay = (Begin(story, happened.Name), play.Game);
    }

    Deed Begin(StageController story, string button)
    {
        var view = InSight(story);
        var selected = story.Inventory.getSelectItemName();
        // Each key of a fitted lock becomes the same OpenLock move, so four key taps give four
        // equal moves. Navigation drops the selected item.
        var move =
            view.View.FittedLock?.Hotspots.Any(key => key.Name == button) == true ? Move.OpenLock
            : selected is "" || Move.Navigation.Contains(new(button)) ? new(button)
            : new(button, selected);
        return new(view.Name, PlaceOf(view), move, Progress, play.Game.Clock.RealTime)
        {
            IsHandling =
                button.StartsWith("pushItemBtn")
                || button is "pushCloseBtn" or "ItemBackPanel" or "menuOpen" or "CameramenuOpen" or "BtnCameraObject00",
        };
    }
}
