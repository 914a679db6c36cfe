namespace Escape.Template;

/// <summary>The controller of the older stages, whose close-ups fade and whose movies hold every frame equally long.</summary>
public abstract class OlderStageController : StageController
{
    protected override Pace Pace => new() { Fade = .4 };
    protected override ResumeAds AdsOnResume => ResumeAds.Banner | ResumeAds.AppOpen;

    /// <summary>Seconds for which a movie frame is held once it has faded in.</summary>
    protected virtual double MovieTime => 1.6;

    /// <summary>Shows a movie frame for the movie time, with a sound as it begins to fade in.</summary>
    protected Task Frame(string name, string? sound = null)
    {
        Play(sound);
        return Frame(name, MovieTime);
    }

    /// <summary>The frames "<paramref name="name"/>00" and "<paramref name="name"/>01", with a sound between them.</summary>
    protected async Task TwoFrames(string name, string? sound = null)
    {
        await Frame($"{name}00");
        await Frame($"{name}01", sound);
    }
}
