/*
 * Gives the stage its title word, accent colour, sound clips and theme tune, while the item, hint,
 * menu, title and credit types add nothing to their base classes beyond a name for this stage.
 */
namespace Escape.Stages.QF00;

/// <summary>A bakery on a snowy Christmas night, with its kitchen, its parlour and its attic.</summary>
public sealed class QF00_Stage : Stage
{
    public override string TitleWord => "Pelloq";
    protected override Colour Accent => Festive.Cranberry;
}

public sealed class QF00_SoundManager : SoundManager
{
    /// <summary>
    /// The controller plays several of these by name, such as "dog1", "nail" and "tape", so a clip
    /// renamed here has to be renamed there too.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "kachako",
            "nail",
            "sei_ge_hi_syouka01",
            "tape",
            "se_gata02",
            "rope",
            "Hyuuun",
            "chine",
        ];

    protected override (string, Sound)? Theme =>
        (
            "pastel",
            new Music("F", Mode.Major, Ensemble.MusicBox with { Pad = Instrument.Strings })
            {
                Tempo = 88,
                Beats = 3,
                Seed = 24,
                Chords = "1 6 2 5",
            }
        );
}

public sealed class QF00_ItemManager : ItemManager;

public sealed class QF00_HintManager : HintManager;

public sealed class QF00_MenuObject : MenuObject;

public sealed class QF00_TitleManager : TitleManager;

public sealed class QF00_CreditObject : CreditObject;

public sealed class QF00_TitleBackBtnObject : TitleBackBtnObject;
