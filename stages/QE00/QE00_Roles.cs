/*
 * Gives this stage its title word, accent colour and sounds, and subclasses the shared managers
 * and scene objects so that the stage has types of its own. The classes without a body add nothing
 * to their bases, so a change of behaviour for this stage alone starts with an override here.
 * Sound works by name: Clips lists the names, and Recipe turns a name into a sound. A name with no
 * arm in Recipe, such as dog1 or Register, goes on to the base class, while kiru or gakin is
 * answered here.
 */
namespace Escape.Stages.QE00;

/// <summary>A Chinese restaurant at dusk.</summary>
public sealed class QE00_Stage : CameraStage
{
    public override string TitleWord => "Drizzan";
    protected override Colour Accent => 0xa3282a;
}

public sealed class QE00_SoundManager : CameraSoundManager
{
    /// <summary>
    /// Names must match, letter for letter, those used in play: GongLock plays ata_a19, the swap
    /// board presses with Oku01, and the till's lock opens with Register. Case counts, so oku and
    /// Oku01 are two entries.
    /// </summary>
    protected override string[] Clips =>
        [
            "kiru",
            "se_ka01",
            "sei_ge_kiita_taoreotosu02",
            "electricity_switch1",
            "kuwachaopen",
            "kiru_5",
            "dog1",
            "dog_whine2",
            "sei_ge_kugiuti01",
            "gakin",
            "hirate",
            "oku",
            "yakisoba",
            "Oku01",
            "keyin1",
            "sei_ge_magnet02",
            "ata_a19",
            "Register",
            "tanaopen",
        ];

    protected override (string, Sound)? Theme =>
        (
            "koukou_chuuka_hanten",
            new Music("D", Mode.Pentatonic, Ensemble.KotoAndFlute with { Backing = Backing.Bouncing })
            {
                Tempo = 84,
                Beats = 4,
                Chords = "1 4 5 1 6 4 2 5",
                Bridge = "4 5 3 6",
                Seed = 41,
            }
        );

    /// <summary>The sounds of this kitchen that no other stage makes.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "kiru" => Sounds.Cut,
            "kiru_5" => Sounds.Rope,
            "se_ka01" => Sounds.Lever with { Pitch = 1.3f },
            "sei_ge_kiita_taoreotosu02" => Sounds.Tumble with { Length = .8f },
            "sei_ge_kugiuti01" => Sounds.Hammer,
            "gakin" => Sounds.Clang with { Pitch = 1.2f },
            "hirate" => Sounds.Burst with { Pitch = 1.4f, Volume = .8f },
            "yakisoba" => Sounds.Boil with { Pitch = 1.6f, Length = 2.4f },
            "ata_a19" => Sounds.Gong,
            "tanaopen" => Sounds.Ratchet with { Pitch = .8f },
            _ => base.Recipe(clip),
        };
}

public sealed class QE00_ItemManager : CameraItemManager;

public sealed class QE00_HintManager : ThreeTierHintManager;

/// <summary>The album, whose stored list of close-ups names those that cannot be photographed as well.</summary>
public sealed class QE00_HintCameraObject : HintCameraObject
{
    protected override bool ListsEveryCloseUp => true;
}

public sealed class QE00_MenuObject : MenuObject;

public sealed class QE00_TitleManager : FullTitleManager;

public sealed class QE00_CreditObject : CameraCreditObject;

public sealed class QE00_TitleBackBtnObject : TitleBackBtnObject;
