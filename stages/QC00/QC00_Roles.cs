/*
 * Gives the stage its title word, accent colour, sound clips and theme music. The item, hint,
 * menu, title, credit and back button classes add nothing to their base classes and only give the
 * stage its own types.
 */
namespace Escape.Stages.QC00;

/// <summary>A Japanese inn on the day of the doll festival.</summary>
public sealed class QC00_Stage : Stage
{
    public override string TitleWord => "Tarnwick";
    protected override Colour Accent => 0xd9587e;
}

public sealed class QC00_SoundManager : SoundManager
{
    /// <summary>
    /// The names that the handlers pass to Play, Frame and Place, and the safe's PressSound, are
    /// spelled as they are here, so rename them together.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "kuwachaopen",
            "keyin1",
            "kachako",
            "futaopen",
            "Oku01",
            "basya2",
            "kettle",
            "magic_cap_open1",
            "wipe1",
            "sei_ge_katta_kamikiru01",
            "dog1",
            "katanagesture1",
            "pouring_Japanese_tea",
            "meka_ge_neji",
            "electricity_switch1",
            "hikidopen2",
        ];

    protected override (string, Sound)? Theme =>
        ("yukidokesakura", new Music("G", Mode.Yo, Ensemble.KotoAndFlute) { Tempo = 84, Seed = 33 });
}

public sealed class QC00_ItemManager : ItemManager;

public sealed class QC00_HintManager : HintManager;

public sealed class QC00_MenuObject : MenuObject;

public sealed class QC00_TitleManager : TitleManager;

public sealed class QC00_CreditObject : CreditObject;

public sealed class QC00_TitleBackBtnObject : TitleBackBtnObject;
