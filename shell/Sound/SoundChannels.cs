namespace Escape.Shell;

/// <summary>A scene's music and effects, with the volume panel whose settings every scene shares.</summary>
public abstract class SoundChannels : Behaviour
{
    public const string MusicMuted = "isBGM";
    public const string EffectsMuted = "isSE";

    Control[] controls = [];
    bool isSoundStart;

    /// <summary>Effects, one at a time.</summary>
    public AudioChannel audioSource { get; } = new();
    public AudioChannel bgmSource { get; } = new() { Loop = true };

    /// <summary>Whether moving a slider lifts that channel's muting for good, and not only for this scene.</summary>
    protected virtual bool SliderUnmutes => false;

    /// <summary>Whether the sliders take effect only as their panel closes (<see cref="CheckVolume"/>), not as they move.</summary>
    protected virtual bool AppliesVolumeOnClose => false;

    /// <summary>Applies the saved volumes. A muted channel is silent, and keeps its volume for when it is switched on again.</summary>
    public void initSoundVol()
    {
        isSoundStart = false;
        foreach (var control in controls)
        {
            var volume =
                Preferences.GetInt(control.MutedKey) != 0 ? 0 : Preferences.GetFloat(control.VolumeKey, control.Usual);
            control.Channel.Volume = control.Slider.Value = volume;
        }
        isSoundStart = true;
    }

    /// <summary>The panel with the two sliders, for the scene to place.</summary>
    public Dialog NewVolumePanel(string name, (string Name, Action Tapped) close)
    {
        var (closeName, closed) = close;
        if (AppliesVolumeOnClose)
            close = (
                closeName,
                () =>
                {
                    CheckVolume();
                    closed();
                }
            );
        var panel = new Dialog(name, App.Texts["volume"], close);
        foreach (var control in controls)
        {
            var caption = panel.Row(70);
            panel.Card.Add(Skin.IconImage(control.Icon, caption with { Width = 70 }, Skin.Teal));
            panel.Card.Add(Skin.Heading(caption.Inset(90, 0), App.Texts[control.Caption], 48));
            control.Slider.Bounds = panel.Row(control.Slider.Bounds.Height);
            panel.Card.Add(control.Slider);
        }
        return panel;
    }

    public void PlayBgm() => bgmSource.Play();

    protected override void OnCreated()
    {
        var sliderBounds = new Rect(0, 0, Dialog.RowWidth, 110);
        controls =
        [
            new(
                Node.AddBehaviour(bgmSource),
                Skin.NewSlider("BgmSlider", sliderBounds),
                MusicMuted,
                "BGMVol",
                Usual: .6f,
                "music",
                Icon.Music
            ),
            new(
                Node.AddBehaviour(audioSource),
                Skin.NewSlider("SeSlider", sliderBounds),
                EffectsMuted,
                "SEVol",
                Usual: .8f,
                "effects",
                Icon.Sound
            ),
        ];
        foreach (var control in controls)
            control.Slider.Changed += volume => Move(control, volume);
        initSoundVol();
    }

    /// <summary>Applies and saves each slider that has been moved since its channel's volume was last set.</summary>
    /// <remarks>The muting of a channel is left as it is.</remarks>
    public void CheckVolume()
    {
        foreach (var control in controls)
            if (control.Slider.Value != control.Channel.Volume)
            {
                control.Channel.Volume = control.Slider.Value;
                Preferences.SetFloat(control.VolumeKey, control.Slider.Value);
            }
    }

    void Move(Control control, float volume)
    {
        if (!isSoundStart || AppliesVolumeOnClose)
            return;
        if (SliderUnmutes)
            Preferences.SetInt(control.MutedKey, 0);
        control.Channel.Volume = volume;
        Preferences.SetFloat(control.VolumeKey, volume);
    }

    sealed record Control(
        AudioChannel Channel,
        Slider Slider,
        string MutedKey,
        string VolumeKey,
        float Usual,
        string Caption,
        Icon Icon
    );
}
