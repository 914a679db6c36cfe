/*
 * Supplies the stage's own title, colour, sounds and music, and its versions of the roles that a
 * stage is made of. The roles with an empty body take all they do from their base class. Only the
 * title manager changes a rule, keeping the dog's barks through a new game.
 */
namespace Escape.Stages.VA00;

/// <summary>A dairy farm's shop on a bright afternoon, with its kitchen, its office and the cowshed behind.</summary>
public sealed class VA00_Stage : Stage
{
    public override string TitleWord => "Halvix";
    protected override Colour Accent => 0xb0513f;
}

public sealed class VA00_SoundManager : SoundManager
{
    /// <summary>
    /// The clip names that VA00_GameObject writes out for its locks and its knocker are listed
    /// here, so a new sound there needs its name added.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchOn",
            "microwave-close1",
            "money-drop1",
            "cork-plug2",
            "meka_ge_reji_op03",
            "clothrack",
            "locker-open1",
            "butotn_66",
            "dog_whine2",
            "sei_ge_fusuma_op04",
            "dog1",
            "key-in1",
            "spo_ge_biriyado_ball01",
            "zihanki_insert",
            "oku",
        ];

    protected override (string, Sound)? Theme =>
        (
            "afternooncafe",
            new Music("F", Mode.Major, Ensemble.Guitar with { Lead = Instrument.Flute, Backing = Backing.Bouncing })
            {
                Tempo = 92,
                Beats = 3,
                Seed = 23,
            }
        );
}

public sealed class VA00_ItemManager : ItemManager;

public sealed class VA00_HintManager : HintManager;

public sealed class VA00_MenuObject : MenuObject;

/// <summary>A new game leaves the dog's count of barks where it was.</summary>
public sealed class VA00_TitleManager : TitleManager
{
    /// <summary>
    /// The base rule is asked first, so whatever it keeps stays kept and the bark keys are only
    /// added to it.
    /// </summary>
    protected override bool SurvivesNewGame(string name) =>
        base.SurvivesNewGame(name) || VA00_GameObject.BarkKeys.Contains(name);
}

public sealed class VA00_CreditObject : CreditObject;

public sealed class VA00_TitleBackBtnObject : TitleBackBtnObject;
