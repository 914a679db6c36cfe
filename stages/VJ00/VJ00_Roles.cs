namespace Escape.Stages.VJ00;

/// <summary>A gingerbread house of sweets in the late afternoon.</summary>
public sealed class VJ00_Stage : CameraStage
{
    public override string TitleWord => "Nessaly";
    protected override Colour Accent => SweetHouse.Berry;
}

public sealed class VJ00_SoundManager : CameraSoundManager
{
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "Oku01",
            "oku",
            "dog1",
            "dog_whine2",
            "OpneInput",
            "shave_burdock_root1",
            "sei_ge_magnet02",
            "Electric_Shock04",
            "rousoku",
            "takibi",
            "gakin",
            "dropkey",
            "meka_ge_reba02",
            "meka_ge_reba03",
            "drug_iron2",
            "kuwachaopen",
            "kikansha",
        ];

    /// <summary>The clips that only this house plays, each made from the nearest sound of the library.</summary>
    protected override Sound? Recipe(string clip) =>
        clip.ToLowerInvariant() switch
        {
            "opneinput" => Sounds.Sparkle,
            "shave_burdock_root1" => Sounds.Saw with { Pitch = 1.6f, Length = .8f },
            "electric_shock04" => Sounds.Spray with { Pitch = 2.2f, Length = .5f },
            "rousoku" => Sounds.Match with { Pitch = .8f },
            "takibi" => Sounds.Fire,
            "gakin" => Sounds.Clang with { Pitch = 1.2f },
            "dropkey" => Sounds.Keys with { Pitch = 1.3f, Length = .6f },
            "meka_ge_reba02" => Sounds.Lever,
            "meka_ge_reba03" => Sounds.Lever with { Pitch = .8f },
            "drug_iron2" => Sounds.Slide with { Pitch = .6f },
            "kikansha" => Sounds.Motor with { Length = 2f },
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "sugar",
            new Music("F", Mode.Major, Ensemble.MusicBox)
            {
                Tempo = 84,
                Beats = 3,
                Seed = 31,
            }
        );
}

public sealed class VJ00_ItemManager : CameraItemManager;

public sealed class VJ00_HintCameraObject : HintCameraObject;

public sealed class VJ00_HintImageManger : HintImageManger;

public sealed class VJ00_MenuObject : MenuObject;

public sealed class VJ00_TitleManager : FullTitleManager
{
    protected override int LastRelockedStep => 44;
}

public sealed class VJ00_CreditObject : CameraCreditObject;

public sealed class VJ00_TitleBackBtnObject : TitleBackBtnObject;
