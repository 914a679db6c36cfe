/*
 * Gives the stage its title word, accent colour, sound clips and theme music. The item, hint,
 * menu, title, credit and back-button classes add nothing to their bases and only give this stage
 * types of its own.
 */
namespace Escape.Stages.QD;

/// <summary>An old coffee shop on two floors, late in the afternoon.</summary>
public sealed class QD_Stage : Stage
{
    public override string TitleWord => "Ombrel";
    protected override Colour Accent => 0x2f6650;
}

public sealed class QD_SoundManager : SoundManager
{
    /// <summary>
    /// QD_GameObject asks for some of these by the same strings, such as futaopen for the can's
    /// movie and dial for the phone's keys, so a renamed clip must be renamed there too.
    /// </summary>
    protected override string[] Clips =>
        [
            "japanese_chess_piece1",
            "switchon",
            "kuwachaopen",
            "Oku01",
            "kachako",
            "zihanki_insert",
            "futaopen",
            "pyuun",
            "pouring_Japanese_tea",
            "cook1",
            "shutter",
            "dog1",
            "dial",
            "sen_ka_ya02",
            "type_Key",
            "dog_whine2",
        ];

    protected override (string, Sound)? Theme =>
        (
            "ensolarado",
            new Music("F", Mode.Major, Ensemble.Jazz)
            {
                Tempo = 88,
                Seed = 8,
                Chords = "1 6 2 5",
            }
        );
}

public sealed class QD_ItemManager : ItemManager;

public sealed class QD_HintManager : HintManager;

public sealed class QD_MenuObject : MenuObject;

public sealed class QD_TitleManager : TitleManager;

public sealed class QD_CreditObject : CreditObject;

public sealed class QD_TitleBackBtnObject : TitleBackBtnObject;
