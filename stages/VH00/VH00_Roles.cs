/*
 * Gives the stage its title word, accent colour, sounds and music by overriding members of shared
 * base classes. The stage's mechanisms play clips by name: a name is listed in Clips, and Recipe
 * turns it into a sound, falling back to the base class for a name it has no arm for. The
 * remaining classes take their behaviour from their bases, with at most one setting changed.
 */
namespace Escape.Stages.VH00;

/// <summary>A farmhouse kitchen at sunset, where a pig waits at the table for its supper.</summary>
public sealed class VH00_Stage : CameraStage
{
    public override string TitleWord => "Dubrick";
    protected override Colour Accent => 0xd24b3a;
}

public sealed class VH00_SoundManager : CameraSoundManager
{
    /// <summary>
    /// These strings have to match the names passed to Play and Movie, as well as the arms of
    /// Recipe. A name changed in Recipe alone would fall through to the base recipe.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "futaopen",
            "decision2",
            "Oku01",
            "cup_put1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "donotopen2",
            "firewood_put1",
            "oku",
            "kachako",
            "zihanki_insert",
            "suidosui",
            "sei_ge_atashu_op01",
            "meka_ge_mezamashi_swi01",
            "sei_ge_magnet02",
            "kuwachaopen",
            "cutter",
            "Open_Stove",
            "meka_ge_tosuta_chin01",
            "microwave",
            "cut_onion_cont",
            "mixer",
            "sei_ge_nomimono_sosogu09",
            "mix_egg4",
        ];

    /// <summary>The kitchen's own sounds: the toaster, the mixer, the knife, the whisk and the jug.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "cut_onion_cont" => new Effect(f =>
                f.Repeat(
                    6,
                    .26f,
                    at =>
                    {
                        // The thud's pitch is drawn from 380 to 460 on each stroke, so the six
                        // cuts don't sound identical. Its hiss starts at the same moment.
                        f.Wood(at, f.Any(380, 460), .9f);
                        f.Noise(at, .05f, 2400, 3200, .4f, swell: .1f);
                    }
                )
            ),
            "meka_ge_tosuta_chin01" => new Effect(f =>
            {
                // Three layers start one after another, at 0, .02 and .12, so the click comes
                // before the bell.
                f.Metal(0, 620, .1f);
                f.Wood(.02f, 260, .6f);
                f.Chime(.12f, 2093, 1.4f, .8f);
            }),
            "microwave" => new Effect(f =>
            {
                // Hum and noise both last 1.6, the time ToastBread holds its glowing frame before
                // it stops the sound. Change the two lengths together with FrameTime.
                f.Voice(0, 1.6f, [118, 120, 119, 120], [520, 560], rough: .05f, gain: .5f, swell: .2f);
                f.Noise(0, 1.6f, 900, 1100, .08f, swell: .3f);
            }),
            "mixer" => new Effect(f =>
                f.Voice(0, 1.7f, [150, 230, 260, 255, 250], [1100, 1500], rough: .35f, swell: .15f)
            )
            {
                Volume = .8f,
            },
            "mix_egg4" => new Effect(f =>
                f.Repeat(
                    7,
                    .2f,
                    at =>
                    {
                        f.Noise(at, .14f, 1600, 3000, .5f, swell: .5f);
                        // The clink falls at the middle of each .14 swish.
                        f.Metal(at + .07f, f.Any(2400, 3100), .03f, .25f);
                    }
                )
            ),
            "Open_Stove" => new Effect(f =>
            {
                // The latch, the thud and the ring overlap, each starting slightly after the last.
                f.Metal(0, 480, .12f);
                f.Wood(.03f, 220, .7f);
                f.Ring(.05f, 1300, .25f, .15f);
            }),
            "sei_ge_nomimono_sosogu09" => Sounds.Pour,
            "suidosui" => Sounds.Tap,
            _ => base.Recipe(clip),
        };

    /// <summary>
    /// The chord numbers are degrees of the key: in G major, 1 4 6 5 gives G, C, E minor and D.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "Cooking_Time",
            new Music("G", Mode.Major, Ensemble.Guitar with { Lead = Instrument.Flute })
            {
                Tempo = 104,
                Beats = 4,
                Chords = "1 4 6 5 1 4 2 5",
                Bridge = "4 3 6 5",
                Seed = 42,
            }
        );
}

public sealed class VH00_ItemManager : CameraItemManager;

public sealed class VH00_HintManager : ThreeTierHintManager;

public sealed class VH00_HintCameraObject : HintCameraObject
{
    protected override int StoredPhotoFields => 50;
}

public sealed class VH00_MenuObject : MenuObject;

public sealed class VH00_TitleManager : FullTitleManager
{
    protected override bool ChecksFirstStart => false;
}

public sealed class VH00_CreditObject : CameraCreditObject;

public sealed class VH00_TitleBackBtnObject : TitleBackBtnObject;
