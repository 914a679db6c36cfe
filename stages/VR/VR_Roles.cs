/*
 * Fills in the hooks of the shared base classes for this stage: its title word and accent colour,
 * its sounds and theme, and a few yes-or-no settings for items and credits. Control runs from the
 * bases to here, since the overrides only answer when asked and none of them stores state. The
 * sound manager is the one with inner order: its constants name the clips, Clips lists them, and
 * Recipe turns a name into a sound or passes it on to the base. The classes with no body take all
 * they do from their base.
 */
namespace Escape.Stages.VR;

/// <summary>A guest room of an old inn at dusk, with its garden, its bedroom and its cypress bath.</summary>
public sealed class VR_Stage : Stage
{
    public override string TitleWord => "Wistrel";
    /// <summary>
    /// The colour comes from the palette that also paints the props, the spinning top among them,
    /// so changing it there alters both the accent and the room.
    /// </summary>
    protected override Colour Accent => Inn.Vermilion;
}

public sealed class VR_SoundManager : OlderSoundManager
{
    /// <summary>
    /// These strings are the keys that Clips lists and Recipe matches. A new sound needs its
    /// constant, its entry in Clips, and an arm in Recipe unless the base already knows the name.
    /// </summary>
    public const string Knob = "se_tobrekanzii_se_switch02";
    public const string PutCup = "cup-put1";
    public const string PushButton = "mobile-phone-pickup1";
    public const string SwitchOn = "electricity-switch1";
    public const string MicroWaveClose = "microwave-close1";
    public const string Locker = "locker-open1";
    public const string Bark = "dog1";
    public const string Whine = "dog_whine2";
    public const string Tissue = "tissue";
    public const string Hikido = "hikido00";
    public const string Hishaku = "mizu";
    public const string Sosogu = "pouring_Japanese_tea";
    public const string BambooKnock = "sukohn";
    public const string LampOn = "matchstick-put-fire1";
    public const string ReadyKatana = "katana-hold1";
    public const string GoKatana = "katana-gesture1";
    public const string Tsuzumi = "hand-drum01";
    public const string Cook = "cook1";
    public const string Wind = "wind1";
    public const string Oyu = "OyuSosogu";
    public const string HikidoOpen = "hikidopen2";

    /// <summary>
    /// All 21 constants are listed. Fourteen have an arm in Recipe; Knob, PutCup, PushButton,
    /// SwitchOn, Locker, Bark and Whine fall through to base.Recipe.
    /// </summary>
    protected override string[] Clips =>
        [
            Knob,
            PutCup,
            PushButton,
            SwitchOn,
            MicroWaveClose,
            Locker,
            Bark,
            Whine,
            Tissue,
            Hikido,
            Hishaku,
            Sosogu,
            BambooKnock,
            LampOn,
            ReadyKatana,
            GoKatana,
            Tsuzumi,
            Cook,
            Wind,
            Oyu,
            HikidoOpen,
        ];

    /// <summary>The inn's own sounds: the sliding doors, the water, the bamboo's knock, the drum and the sword.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            Tissue => Sounds.Rustle with { Pitch = 1.4f, Length = .5f },
            Hikido => Sounds.Slide with { Pitch = .8f },
            HikidoOpen => Sounds.Slide with { Pitch = .7f, Length = 1.2f },
            Hishaku => Sounds.Splash with { Pitch = 1.2f, Volume = .8f },
            Sosogu => Sounds.Pour with { Pitch = 1.1f },
            Oyu => Sounds.Pour with { Pitch = .8f, Length = 2.5f },
            BambooKnock => new Effect(f =>
            {
                // One knock is built from two strikes, the second starting at .02 instead of 0,
                // higher and weaker than the first.
                f.Wood(0, 180, .9f);
                f.Wood(.02f, 260, .5f);
            }),
            LampOn => Sounds.Match,
            ReadyKatana => Sounds.Blade with { Pitch = .8f },
            GoKatana => Sounds.Whoosh with { Pitch = 1.2f },
            Tsuzumi => new Effect(f =>
            {
                // The strike and the glide both start at 0, so they are heard as one drum beat
                // whose tone falls from 520 to 260.
                f.Wood(0, 320, .8f);
                f.Glide(0, .25f, 520, 260, .5f);
            }),
            Cook => Sounds.Boil,
            Wind => Sounds.Wind with { Length = 1.6f },
            MicroWaveClose => Sounds.Ratchet with { Pitch = .9f },
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "nagarurutoki",
            new Music("A", Mode.In, Ensemble.KotoAndFlute)
            {
                Tempo = 66,
                Beats = 4,
                Seed = 31,
            }
        );
}

public sealed class VR_ItemManager : OlderItemManager
{
    protected override bool SlotsHoldCode => true;
}

public sealed class VR_HintManager : HintManager;

public sealed class VR_MenuObject : MenuObject;

public sealed class VR_TitleManager : TitleManager;

/// <summary>The credits after either escape: the stage counts as finished only after the bonus escape.</summary>
public sealed class VR_CreditObject : OlderCreditObject
{
    /// <summary>
    /// Worked out at each read, so IsBonusEnd must be settled before the base asks.
    /// </summary>
    protected override bool FinishesStage => IsBonusEnd;
}

/// <summary>The buttons of the credit scene: the bonus run, the title, every room, and sharing.</summary>
public sealed class VR_CreditButtons : TitleBackBtnObject
{
    protected override bool HasNewsButton => false;
}
