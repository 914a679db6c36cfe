/*
 * Starts the hub's music in OnStart and plays two effects on request, through the channels that
 * SoundChannels creates.
 */
namespace Escape.Shell;

/// <summary>The hub's sound, whose clips are built in.</summary>
public sealed class XN_SoundManager : SoundChannels
{
    static readonly SoundClip decisionAudio = BuiltIn("decision1", () => ClipLibrary.Find("decision1")!);
    static readonly SoundClip getItemAudio = BuiltIn("decision3", () => ClipLibrary.Find("decision3")!);
    static readonly SoundClip music = BuiltIn("hub", () => Music.Hub);

    public static XN_SoundManager Instance => Game.Instance<XN_SoundManager>("SoundManager");

    /// <summary>
    /// Moving a slider here also stores 0 under its channel's muted key.
    /// </summary>
    protected override bool SliderUnmutes => true;

    public void PlayDecisionAudio() => audioSource.Play(decisionAudio);

    public void PlayGetItemAudio() => audioSource.Play(getItemAudio);

    protected override void OnStart() => bgmSource.Play(music);

    static SoundClip BuiltIn(string name, Func<Sound> sound)
    {
        // The sound is made and encoded when its bytes are first read, not when the class loads;
        // later reads share that array.
        var wav = new Lazy<byte[]>(() => sound().Wav());
        return new(name, () => wav.Value);
    }
}
