/*
 * Gives the stage its own type for each role that the shared base classes define, from sound and
 * items to hints, menu, title and credits. Only the stage, the sound manager and the title manager
 * override anything; the rest take their behaviour whole from their base.
 */
namespace Escape.Stages.XH00;

/// <summary>A snowed-in hot-spring inn at dusk.</summary>
public sealed class XH00_Stage : CameraStage
{
    public override string TitleWord => "Bolvane";
    protected override Colour Accent => Inn.Indigo;
}

public sealed class XH00_SoundManager : CameraSoundManager
{
    /// <summary>
    /// Clips are played by these exact strings: sei_ge_hikido_op01, for one, is named again in
    /// XH00_GameObject, where the sliding door opens.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "Oku01",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "kachako",
            "kuwachaopen",
            "fire1",
            "keys02",
            "Yukikaki",
            "sei_ge_hikido_op01",
            "keyclose",
            "place_heavy_vase",
            "cutter",
            "cuttersound",
            "Pencil_Sharpener02",
            "match1",
            "electric_kettle",
            "sei_ge_kinuzure02",
            "kitchen_01_water",
            "paint_pencil",
            "wipe1",
            "sei_ge_mizu_dobon01",
            "sei_ge_picha01",
        ];

    protected override (string, Sound)? Theme =>
        ("white", new Music("E", Mode.Yo, Ensemble.KotoAndFlute) { Tempo = 66, Seed = 12 });
}

public sealed class XH00_ItemManager : CameraItemManager;

public sealed class XH00_HintCameraObject : HintCameraObject;

public sealed class XH00_HintImageManger : HintImageManger;

public sealed class XH00_MenuObject : MenuObject;

public sealed class XH00_TitleManager : FullTitleManager
{
    /// <summary>
    /// Lies beyond 36, the highest step that Locks() passes.
    /// </summary>
    protected override int LastRelockedStep => 44;
}

public sealed class XH00_CreditObject : CameraCreditObject;

public sealed class XH00_TitleBackBtnObject : TitleBackBtnObject;
