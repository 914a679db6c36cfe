/*
 * Supplies what is particular to this stage: its title word, accent colour, sound clips and theme
 * music. The item, hint, menu, title, credit and back-button classes add nothing to their bases
 * and give the stage its own type for each role.
 */
namespace Escape.Stages.QG00;

/// <summary>A kindergarten on a sunny day, with its playground, craft room and music room.</summary>
public sealed class QG00_Stage : Stage
{
    public override string TitleWord => "Frandel";
    protected override Colour Accent => 0xe8695f;
}

public sealed class QG00_SoundManager : SoundManager
{
    /// <summary>
    /// Play, Place and PressSound refer to these clips by plain string, as the swap board does with
    /// "Oku01", so a renamed clip must change in both places.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "decision2",
            "Oku01",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "water_shed1",
            "tagayasi",
            "wipe1",
            "pyuun",
            "scissors2",
            "koneko",
        ];

    protected override (string, Sound)? Theme =>
        ("haneru", new Music("F", Mode.Major, Ensemble.Toy) { Tempo = 104, Seed = 17 });
}

public sealed class QG00_ItemManager : ItemManager;

public sealed class QG00_HintManager : HintManager;

public sealed class QG00_MenuObject : MenuObject;

public sealed class QG00_TitleManager : TitleManager;

public sealed class QG00_CreditObject : CreditObject;

public sealed class QG00_TitleBackBtnObject : TitleBackBtnObject;
