using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>An office floor at dusk, from the lift lobby and reception to the chief's room at the back.</summary>
public sealed class VG00_Stage : CameraStage
{
    public override string TitleWord => "Jastrel";
    protected override Colour Accent => Teal;
}

public sealed class VG00_SoundManager : CameraSoundManager
{
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "decision2",
            "Oku01",
            "dog1",
            "dog_whine2",
            "kachako",
            "zihanki_insert",
            "suidosui",
            "sei_ge_atashu_op01",
            "meka_ge_mezamashi_swi01",
            "sei_ge_hikidashi_op01",
            "Fuku",
            "sei_ge_magnet02",
            "zihanki_output",
            "Hyuuun",
            "hasami",
            "nail",
            "cdtrayclose",
            "print",
            "electric_kettle1",
            "pour_Sake",
            "pour_hot_tea",
            "koneko",
            "timecard",
            "elevetor_signal",
            "elevetordoor",
        ];

    protected override (string, Sound)? Theme =>
        (
            "mylife",
            new Music("Bb", Mode.Major, Ensemble.Jazz)
            {
                Tempo = 84,
                Beats = 4,
                Chords = "1 6 2 5 3 6 2 5",
                Bridge = "4 4 3 6",
                Seed = 57,
            }
        );
}

public sealed class VG00_ItemManager : CameraItemManager;

public sealed class VG00_HintManager : HintManager;

public sealed class VG00_HintCameraObject : HintCameraObject
{
    protected override bool ListsEveryCloseUp => true;

    protected override int StoredPhotoFields => 114;
}

public sealed class VG00_MenuObject : MenuObject;

/// <summary>The title comes out of its blur by itself; it repeats none of the hub's first-start questions.</summary>
public sealed class VG00_TitleManager : FullTitleManager
{
    protected override bool ChecksFirstStart => false;
}

public sealed class VG00_CreditObject : CameraCreditObject;

public sealed class VG00_TitleBackBtnObject : TitleBackBtnObject;
