/*
 * Supplies what sets this stage apart from the shared camera-stage classes: its title word and
 * accent, its clips and theme, the lists of close-ups behind its hints, and two settings of its
 * title screen. Each class works by overriding members of its base, and those with no body take
 * the base's behaviour as it is. The classes hold no state of their own here and do not call one
 * another, so each can be changed alone.
 */
namespace Escape.Stages.XB01;

/// <summary>A family house on Christmas Eve, from the living room to the toy workshop upstairs.</summary>
public sealed class XB01_Stage : CameraStage
{
    public override string TitleWord => "Yundle";
    protected override Colour Accent => Hearthside.Midnight;
}

public sealed class XB01_SoundManager : CameraSoundManager
{
    /// <summary>
    /// Recipe matches these names exactly, case included. One with no arm there, such as "fire1",
    /// falls through to the base's recipe, so a name changed in only one of the two places loses
    /// its own sound without a compile error.
    /// </summary>
    protected override string[] Clips =>
        [
            "keyin1",
            "kuwachaopen",
            "kachako",
            "switchon",
            "kachi",
            "fire1",
            "dog1",
            "dog_whine2",
            "sosogu",
            "ishi",
            "zihanki_insert",
            "se_reel01",
            "Clock_Alarm",
            "electricity_switch1",
        ];

    /// <summary>The house's own sounds: the pouring milk, the breaking brick, the coin, the music box and the alarm.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "sosogu" => Sounds.Pour,
            "ishi" => Sounds.Shatter with { Pitch = .6f },
            "zihanki_insert" => Sounds.Coin,
            "se_reel01" => Sounds.Ratchet with { Pitch = 1.4f, Length = 5 },
            "Clock_Alarm" => Sounds.Bell with { Pitch = 1.6f, Length = 2 },
            "kachi" => Sounds.Click,
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "yuletide",
            new Music("F", Mode.Major, Ensemble.MusicBox with { Pad = Instrument.Strings })
            {
                Tempo = 84,
                Beats = 3,
                Chords = "1 4 6 5 1 4 2 5",
                Seed = 25,
            }
        );
}

public sealed class XB01_ItemManager : CameraItemManager;

public sealed class XB01_HintCameraObject : HintCameraObject
{
    /// <summary>
    /// The closeUps argument is not consulted here or below: both answers come from
    /// XB01_StoredLists, whatever views are passed in.
    /// </summary>
    protected override IEnumerable<string> StoredCloseUps(IReadOnlyList<View> closeUps) => XB01_StoredLists.CloseUps;

    protected override IEnumerable<string> StoredUnphotographed(IReadOnlyList<View> closeUps) =>
        XB01_StoredLists.Unphotographed;
}

public sealed class XB01_HintImageManger : HintImageManger;

public sealed class XB01_MenuObject : MenuObject;

public sealed class XB01_TitleManager : FullTitleManager
{
    protected override int LastRelockedStep => 44;
    protected override bool ClearsPackageCache => true;
}

public sealed class XB01_CreditObject : CameraCreditObject;

public sealed class XB01_TitleBackBtnObject : TitleBackBtnObject;
