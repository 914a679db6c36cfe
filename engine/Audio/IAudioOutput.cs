namespace Escape.Engine;

/// <summary>Where sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning.</summary>
    IVoice Play(SoundClip clip, float volume, bool loop);
}

/// <summary>One clip being played. Disposing it cuts it off.</summary>
public interface IVoice : IDisposable
{
    float Volume { set; }
    bool IsPaused { set; }
}
