namespace Escape.Template;

/// <summary>A stage's sound, in each of its scenes. A stage's subclass names its own clips and gives its music.</summary>
public abstract class SoundManager : SoundChannels, IRole
{
    public static SoundManager Instance => Game.Instance<SoundManager>();

    public Stage Stage { get; set; } = null!;

    /// <summary>What goes into the stage's sound package, the slowest to make first.</summary>
    internal IEnumerable<Asset> Assets
    {
        get
        {
            static Asset Of(string name, Func<Sound> sound) =>
                new($"{name.ToLowerInvariant()}.mp3", () => sound().Wav());
            if (Theme is var (themeName, theme))
                yield return Of(themeName, () => theme);
            foreach (var clip in CommonClips.Union(Clips, StringComparer.OrdinalIgnoreCase))
                yield return Of(
                    clip,
                    () =>
                        Recipe(clip)
                        ?? throw new InvalidOperationException($"{Stage.Code}: the clip '{clip}' has no recipe.")
                );
        }
    }

    /// <summary>The names of the stage's own clips, beyond those of <see cref="Clip"/>.</summary>
    protected virtual string[] Clips => [];

    /// <summary>The stage's music, and its clip name.</summary>
    protected abstract (string Name, Sound Music)? Theme { get; }

    private protected virtual IEnumerable<string> CommonClips => Clip.Common;

    public void Play(string clip) => audioSource.Play(StartAssetBundleManager.Instance.GetSoundAudio(clip));

    public void PlayDecisionAudio() => Play(Clip.Decision);

    public void PlaymoveAudio() => Play(Clip.Move);

    public void StopAudioSE() => audioSource.Stop();

    /// <summary>Readies the stage's music.</summary>
    public void loadSoundFile() =>
        bgmSource.Clip = Theme is var (name, _) ? StartAssetBundleManager.Instance.GetSoundAudio(name) : null;

    public void setTitleAudio()
    {
        loadSoundFile();
        PlayBgm();
    }

    public void setCreditAudio() => bgmSource.Clip = StartAssetBundleManager.Instance.GetSoundAudio(Clip.CreditMusic);

    /// <summary>How a clip is made. A stage overrides this for a sound that no other has.</summary>
    protected virtual Sound? Recipe(string clip) => ClipLibrary.Find(clip);
}
