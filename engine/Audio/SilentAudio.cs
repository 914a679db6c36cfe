namespace Escape.Engine;

/// <summary>The output of a game with nothing to play through.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public IVoice Play(SoundClip clip, float volume, bool loop) => new Voice();

    sealed class Voice : IVoice
    {
        public float Volume { get; set; }
        public bool IsPaused { get; set; }

        public void Dispose() { }
    }
}
