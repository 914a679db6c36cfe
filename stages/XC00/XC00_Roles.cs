namespace Escape.Stages.XC00;

/// <summary>A tea room in the afternoon: its tea tables and its counter, the kitchen and two parlours.</summary>
public sealed class XC00_Stage : Stage
{
    public override string TitleWord => "Mokkarin";
    protected override Colour Accent => 0xc95f7c;
}

public sealed class XC00_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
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
            "firewood_put1",
            "oku",
            "kachako",
            "match1",
            "mizubasha",
            "destroy_glass01",
            "meka_ka_type02",
            "meka_ge_type_kaigyo01",
            "meka_ge_reji_op03",
        ];

    protected override (string, Sound)? Theme =>
        (
            "hidamari",
            new Music("G", Mode.Major, Ensemble.MusicBox with { Pad = Instrument.Strings, Backing = Backing.Bouncing })
            {
                Tempo = 88,
                Beats = 3,
                Seed = 57,
                Chords = "1 4 6 5",
                Bridge = "4 5 3 6",
            }
        );
}

public sealed class XC00_ItemManager : ItemManager;

public sealed class XC00_HintManager : HintManager;

public sealed class XC00_MenuObject : MenuObject;

/// <summary>The title, whose overwrite question answers "no" with the decision sound.</summary>
public sealed class XC00_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

/// <summary>The credits, which have no ending text for a Japanese device.</summary>
public sealed class XC00_CreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}

public sealed class XC00_TitleBackBtnObject : TitleBackBtnObject;
