/*
 * Gives the stage its title word, accent colour, sounds and theme, and derives its managers and
 * menu objects from the shared base classes. Those derived classes add nothing of their own, so
 * their behaviour is wholly inherited.
 */
namespace Escape.Stages.QK00;

/// <summary>A hotel for dogs, with three suites, a garden and a grooming room.</summary>
public sealed class QK00_Stage : Stage
{
    public override string TitleWord => "Bexalt";
    protected override Colour Accent => 0x34466e;
}

public sealed class QK00_SoundManager : SoundManager
{
    /// <summary>
    /// Lists the clips that the story plays by string name; sounds played through Clip, such as
    /// Clip.OpenDoor, are not listed here.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "decision2",
            "keyin1",
            "dog1",
            "dog_whine2",
            "kachako",
            "scissors1",
            "clothrack",
            "zihanki_insert",
            "zihanki_output",
            "sennuki",
            "shower",
            "sei_ge_syokki_kyukyu03",
            "dryer",
            "stoveburnerstop1",
        ];

    protected override (string, Sound)? Theme =>
        ("kyoto", new Music("G", Mode.Major, Ensemble.Guitar) { Tempo = 98, Seed = 12 });
}

public sealed class QK00_ItemManager : ItemManager;

public sealed class QK00_HintManager : HintManager;

public sealed class QK00_MenuObject : MenuObject;

public sealed class QK00_TitleManager : TitleManager;

public sealed class QK00_CreditObject : CreditObject;

public sealed class QK00_TitleBackBtnObject : TitleBackBtnObject;
