namespace Escape.Template;

/// <summary>The sound of an older stage, where moving a slider ends the muting that the hub has set.</summary>
public abstract class OlderSoundManager : SoundManager
{
    protected override bool SliderUnmutes => true;
}
