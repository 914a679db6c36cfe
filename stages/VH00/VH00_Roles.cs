namespace Escape.Stages.VH00;

/// <summary>A farmhouse kitchen at sunset, where a pig waits at the table for its supper.</summary>
public sealed class VH00_Stage : CameraStage
{
    public override string TitleWord => "Dubrick";
    protected override Colour Accent => 0xd24b3a;
}

public sealed class VH00_SoundManager : CameraSoundManager
{
    protected override string[] Clips =>
        [
            "keyopen",
            "switchon",
            "keyin1",
            "futaopen",
            "decision2",
            "Oku01",
            "cup_put1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "donotopen2",
            "firewood_put1",
            "oku",
            "kachako",
            "zihanki_insert",
            "suidosui",
            "sei_ge_atashu_op01",
            "meka_ge_mezamashi_swi01",
            "sei_ge_magnet02",
            "kuwachaopen",
            "cutter",
            "Open_Stove",
            "meka_ge_tosuta_chin01",
            "microwave",
            "cut_onion_cont",
            "mixer",
            "sei_ge_nomimono_sosogu09",
            "mix_egg4",
        ];

    protected override (string, Sound)? Theme =>
        (
            "Cooking_Time",
            new Music("G", Mode.Major, Ensemble.Guitar with { Lead = Instrument.Flute })
            {
                Tempo = 104,
                Beats = 4,
                Chords = "1 4 6 5 1 4 2 5",
                Bridge = "4 3 6 5",
                Seed = 42,
            }
        );
}

public sealed class VH00_ItemManager : CameraItemManager;

public sealed class VH00_HintManager : ThreeTierHintManager;

public sealed class VH00_HintCameraObject : HintCameraObject
{
    protected override int StoredPhotoFields => 50;
}

public sealed class VH00_MenuObject : MenuObject;

public sealed class VH00_TitleManager : FullTitleManager
{
    protected override bool ChecksFirstStart => false;
}

public sealed class VH00_CreditObject : CameraCreditObject;

public sealed class VH00_TitleBackBtnObject : TitleBackBtnObject;
