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

    /// <summary>Whether a picture whose name begins with <paramref name="name"/> is showing, more than half opaque.</summary>
    public static bool Shows(this Playthrough play, string name) =>
        play
            .Game.Root.ActiveTree()
            .OfType<Sprite>()
            .Any(sprite => sprite.Name.StartsWith(name) && sprite.State != Indicator.Hidden && sprite.Opacity > .5f);
}
