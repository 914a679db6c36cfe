/*
 * Ties the suite to the shared stage framework by deriving one class for each role it expects.
 * Only the stage and the sound manager supply content, namely a title word, an accent colour, clip
 * names and a theme; the rest are empty and take all they do from their base classes.
 */
namespace Escape.Stages.QW01;

/// <summary>A hotel suite at midnight: its hall, its three doors, and the rooms behind them.</summary>
public sealed class QW01_Stage : Stage
{
    public override string TitleWord => "Corvesh";
    protected override Colour Accent => 0xb5653a;
}

public sealed class QW01_SoundManager : SoundManager
{
    /// <summary>
    /// Names used elsewhere must match these exactly: Oku01, knobAudio and tomegu are press sounds
    /// of locks, and decision2 goes with placing the card key.
    /// </summary>
    protected override string[] Clips =>
        [
            "knobAudio",
            "switchon",
            "keyin1",
            "futaopen",
            "decision2",
            "Oku01",
            "classroom_door_open1",
            "cup_put1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "water_shed1",
            "donotopen2",
            "sword_drawn1",
            "tomegu",
            "inputcamera",
            "Hairdryer",
            "OyuSosogu",
            "hikidashi_op01",
            "zihanki_insert",
            "shower",
            "water_throw_stone2",
            "koneko",
        ];

    protected override (string, Sound)? Theme =>
        (
            "aosora",
            new Music("F", Mode.Major, Ensemble.Jazz)
            {
                Tempo = 72,
                Beats = 4,
                Seed = 19,
            }
        );
}

public sealed class QW01_ItemManager : ItemManager;

public sealed class QW01_HintManager : HintManager;

public sealed class QW01_MenuObject : MenuObject;

public sealed class QW01_TitleManager : TitleManager;

public sealed class QW01_CreditObject : CreditObject;

public sealed class QW01_TitleBackBtnObject : TitleBackBtnObject;
