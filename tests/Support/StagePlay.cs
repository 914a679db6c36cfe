using Escape.Art;
using Escape.Desktop;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

/// <summary>A stage of the real catalogue, played headless from its own walkthrough.</summary>
static class StagePlay
{
    /// <summary>A new game of <typeparamref name="TStage"/>, played up to the line that taps <paramref name="node"/>.</summary>
    public static Playthrough UpTo<TStage>(string node)
        where TStage : Stage
    {
        var play = new Playthrough(Catalogue.Stages);
        Walkthrough.Of(Catalogue.Stages.OfType<TStage>().Single()).UpTo(node).Play(play);
        return play;
    }

    /// <summary>
    /// Taps <paramref name="use"/>, which starts a movie, and kills the game <paramref name="seconds"/> into it, while
    /// the movie still holds the input; <paramref name="during"/> may look at the game before it goes. Then continues
    /// the stage from
    /// the hub's <paramref name="hubButton"/>, and returns its story once it has settled.
    /// </summary>
    public static StageController LeaveInTheMovieAndContinue(
        this Playthrough play,
        string use,
        string hubButton,
        double seconds = 1,
        Action? during = null
    )
    {
        play.Tap(use);
        play.Driver.Wait(seconds);
        Assert.False(play.TakesInput);
        during?.Invoke();

        play.Restart();
        new Walkthrough($"tap {hubButton} selectBtn").Play(play);
        play.Settle();
        return play.Story!;
    }

    /// <summary>
    /// Leaves the game in the movie that <paramref name="use"/> starts, as <see cref="LeaveInTheMovieAndContinue"/>
    /// does, and shows that the continued game kept nothing of it: the item it spends is still held, its flag is unset,
    /// its reward is neither held nor marked as found, the hint step stands where it stood before the tap, and nothing
    /// was logged as an error. A null <paramref name="spent"/> or <paramref name="flag"/> is a use that spends no item
    /// or keeps no flag of its own; a null <paramref name="reward"/>, one whose movie gives nothing.
    /// </summary>
    public static StageController LeaveInTheMovieAndFindItUndone(
        this Playthrough play,
        string use,
        string hubButton,
        string? spent,
        string? flag,
        string? reward,
        double seconds = 1,
        Action? during = null
    )
    {
        var stepKey = play.Story!.Stage.Key(HintManager.StepKey);
        var step = play.Game.Preferences.Describe(stepKey);

        var story = play.LeaveInTheMovieAndContinue(use, hubButton, seconds, during);

        if (spent is not null)
            Assert.Contains(spent, story.Inventory.Held);
        if (flag is not null)
            Assert.False(story.Is(flag), $"{flag} was kept without its movie's end.");
        if (reward is not null)
        {
            Assert.DoesNotContain(reward, story.Inventory.Held);
            Assert.False(story.Is(reward), $"{reward} was marked as found, though it was never given.");
        }
        Assert.Equal(step, play.Game.Preferences.Describe(stepKey));
        Assert.Empty(play.Log.Errors);
        return story;
    }

    /// <summary>
    /// After <see cref="LeaveInTheMovieAndFindItUndone"/>: walks <paramref name="backToIt"/> to the use again, taps
    /// <paramref name="use"/> and lets the movie play out, which now gives <paramref name="reward"/>.
    /// </summary>
    public static void PlayItAgainForItsReward(this Playthrough play, string backToIt, string use, string reward)
    {
        new Walkthrough($"{backToIt}\ntap {use}").Play(play);
        play.Settle();
        Assert.Contains(reward, play.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Plays a new game of <typeparamref name="TStage"/> up to the line that taps <paramref name="upTo"/>, where
    /// <paramref name="item"/> is held, walks <paramref name="walk"/> to a view that looks on the thing that takes it,
    /// and taps <paramref name="thing"/> there with the item selected: it goes in as it would in the thing's own
    /// close-up, and <paramref name="flag"/> is kept. An <paramref name="other"/> item is tried there first, and only
    /// opens the close-up, from which the player walks back. Returns the game for what else the caller would see.
    /// </summary>
    public static Playthrough UsedFromAbove<TStage>(
        string upTo,
        string walk,
        string item,
        string thing,
        string flag,
        string? other = null
    )
        where TStage : Stage
    {
        var play = UpTo<TStage>(upTo);
        new Walkthrough(walk).Play(play);
        play.Settle();
        var story = play.Story!;
        var above = story.Top.Name;

        if (other is not null)
        {
            play.Select(other);
            play.Tap(thing);
            play.Settle();
            Assert.False(story.Is(flag), $"{other} went in where {item} goes.");
            Assert.NotEqual(above, story.Top.Name);
            while (story.Top.Name != above)
            {
                play.Tap("zoomDown");
                play.Settle();
            }
        }

        play.Select(item);
        play.Tap(thing);
        play.Settle();
        Assert.True(story.Is(flag), $"{item} did not go in from {above}.");
        Assert.Empty(play.Log.Errors);
        return play;
    }

    /// <summary>Whether a picture whose name begins with <paramref name="name"/> is showing, more than half opaque.</summary>
    public static bool Shows(this Playthrough play, string name) =>
        play
            .Game.Root.ActiveTree()
            .OfType<Sprite>()
            .Any(sprite => sprite.Name.StartsWith(name) && sprite.State != Indicator.Hidden && sprite.Opacity > .5f);
}
