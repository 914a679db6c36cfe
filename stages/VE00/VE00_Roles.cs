namespace Escape.Stages.VE00;

/// <summary>A farmhouse at New Year under snow: its entrance, living room, phone room and kitchen, the yard, the bath yard and the storehouse.</summary>
public sealed class VE00_Stage : Stage
{
    public override string TitleWord => "Ulverk";
    protected override Colour Accent => 0xc8372d;
}

public sealed class VE00_SoundManager : SoundManager
{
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
            "getItem",
            "LeverUpDown",
            "scissors2",
            "kisimu",
            "hikido00",
            "match1",
            "se_flame",
            "yakan",
            "jacki",
            "sei_ge_jouhatu03",
            "setfuta",
            "mochi",
            "zavan",
            "sei_ge_hikido_op01",
            "katanagesture1",
            "kuwachaopen",
            "water5",
        ];

    protected override (string, Sound)? Theme =>
        (
            "ulverk",
            new Music("D", Mode.Yo, Ensemble.KotoAndFlute)
            {
                Tempo = 72,
                Beats = 4,
                Seed = 27,
            }
        );
}

public sealed class VE00_ItemManager : ItemManager
{
    /// <summary>An advertisement that the item panel took away comes back only by the panel's close button.</summary>
    protected override bool FrameReturnsByCloseButtonOnly => true;
}

public sealed class VE00_HintManager : HintManager;

public sealed class VE00_MenuObject : MenuObject;

public sealed class VE00_TitleManager : TitleManager;

public sealed class VE00_CreditObject : CreditObject;

public sealed class VE00_TitleBackBtnObject : TitleBackBtnObject;
