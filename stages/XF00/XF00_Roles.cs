/*
 * The stage's parts are set up here by small subclasses that override a few settings or nothing at
 * all, leaving the behaviour to their base classes. The stage gives its title word and accent, and
 * the sound manager its clips and theme.
 */
namespace Escape.Stages.XF00;

/// <summary>A wedding venue on a spring morning.</summary>
public sealed class XF00_Stage : CameraStage
{
    public override string TitleWord => "Glimmox";
    protected override Colour Accent => 0x8f6cb5;
}

public sealed class XF00_SoundManager : CameraSoundManager
{
    /// <summary>
    /// The stage's handlers play these by the same text, so a renamed clip must be renamed there
    /// too. Sounds played through Clip, such as Clip.KeyOpen, are not listed.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "kachako",
            "sei_ge_magnet02",
            "kuwachaopen",
            "zihanki_insert",
            "sei_ge_atashu_op01",
            "meka_ge_mezamashi_swi01",
            "kan_ge_suna_sarasara01",
            "fence",
            "paper_box_cutter",
            "Camera_Lens01_4",
            "Bingo_Machine_Spin",
            "Bingo_Machine_Drop",
            "meka_ge_haguruma_mid01",
            "sei_ge_supure_f02",
            "penpaint",
        ];

    protected override (string, Sound)? Theme =>
        (
            "asagao",
            new Music("F", Mode.Major, Ensemble.Strings with { Lead = Instrument.Flute })
            {
                // Three beats make it a waltz. In F major the chord degrees have the roots F, C,
                // D, A, B flat, F, G and C, and the closing fifth leads back to the first chord.
                Tempo = 88,
                Beats = 3,
                Chords = "1 5 6 3 4 1 2 5",
                Seed = 12,
            }
        );
}

public sealed class XF00_ItemManager : CameraItemManager;

public sealed class XF00_HintManager : ThreeTierHintManager;

public sealed class XF00_HintCameraObject : HintCameraObject
{
    protected override bool ListsEveryCloseUp => true;
}

public sealed class XF00_MenuObject : MenuObject;

public sealed class XF00_TitleManager : FullTitleManager
{
    protected override bool ChecksFirstStart => false;
}

public sealed class XF00_CreditObject : CameraCreditObject;

public sealed class XF00_TitleBackBtnObject : TitleBackBtnObject;
