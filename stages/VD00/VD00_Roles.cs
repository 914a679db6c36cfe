namespace Escape.Stages.VD00;

/// <summary>A ninja's house at dusk: its entrance, its hearth room, and the garden, store and upper room behind them.</summary>
public sealed class VD00_Stage : Stage
{
    public override string TitleWord => "Pindrow";
    protected override Colour Accent => 0x3d4a6b;
}

public sealed class VD00_SoundManager : SoundManager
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
            "sei_ge_hikido_op01",
            "katana_storage2",
            "kisimu",
            "splay2",
            "hiutiisi",
            "sei_ge_hi_tenka01",
            "sword_slash1",
            "kachi7",
            "fire",
            "putting_a_box",
            "sen_ka_syuriken_sasaru_f01",
            "lever_hangup1",
        ];

    protected override (string, Sound)? Theme =>
        (
            "oboroduki",
            new Music("E", Mode.In, Ensemble.Strings with { Lead = Instrument.Koto })
            {
                Tempo = 68,
                Beats = 4,
                Seed = 26,
            }
        );
}

public sealed class VD00_ItemManager : ItemManager
{
    /// <summary>An advertisement that the item panel took away comes back only by the panel's close button.</summary>
    protected override bool FrameReturnsByCloseButtonOnly => true;
}

public sealed class VD00_HintManager : HintManager;

public sealed class VD00_MenuObject : MenuObject;

public sealed class VD00_TitleManager : TitleManager;

public sealed class VD00_CreditObject : CreditObject;

public sealed class VD00_TitleBackBtnObject : TitleBackBtnObject;
