namespace Escape.Engine;

/// <summary>Plays one clip at a time, and falls silent with its node.</summary>
public sealed class AudioChannel : Behaviour
{
    IVoice? voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Holds the clip where it is. Playing a clip lifts the pause.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            voice?.IsPaused = value;
        }
    }

    /// <summary>Plays a clip, or else <see cref="Clip"/>, from the start, cutting off whatever was playing.</summary>
    public void Play(SoundClip? clip = null)
    {
        Stop();
        Clip = clip ?? Clip;
        if (Clip is null)
            return;
        IsPaused = false;
        voice = Game.Host.Audio.Play(Clip, Volume, Loop);
        Game.Report("sound", Clip.Name);
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected override void OnDestroyed() => Stop();
}
