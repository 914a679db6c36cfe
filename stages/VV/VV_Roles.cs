namespace Escape.Stages.VV;

/// <summary>A tea house on a spring morning: its front yard and its side, the tea room, the kitchen, the hearth room and the garden.</summary>
public sealed class VV_Stage : Stage
{
    public override string TitleWord => "Loskip";
    protected override Colour Accent => 0x7c9a3e;
}

public sealed class VV_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
            "cup-put1",
            "dog1",
            "dog_whine2",
            "firewood-put1",
            "putting_a_box",
            "switchon",
            "Oku01",
            "kuwachaopen",
            "keyin1",
            "kachako",
            "stoveburnerstop1",
            "ono",
            "PouringTea",
            "hikido00",
            "ishiusu",
            "magicwind",
            "hikido",
            "basya2",
            "bukubuku",
            "kakimaze",
        ];

    /// <summary>Moving a slider here ends the muting that the hub has set.</summary>
    protected override bool SliderUnmutes => true;

    protected override (string, Sound)? Theme =>
        (
            "loskip",
            new Music("A", Mode.Yo, Ensemble.KotoAndFlute)
            {
                Tempo = 72,
                Beats = 4,
                Seed = 31,
                Chords = "1 4 2 5",
                Bridge = "4 5 2 5",
            }
        );
}

public sealed class VV_ItemManager : ItemManager
{
    /// <summary>The item panel leaves the native advertisements where they are.</summary>
    protected override bool PanelHidesNativeFrame => false;
}

public sealed class VV_HintManager : HintManager;

public sealed class VV_MenuObject : MenuObject;

public sealed class VV_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

public sealed class VV_CreditObject : CreditObject
{
    protected override bool RequestsReview => false;
}

public sealed class VV_TitleBackBtnObject : TitleBackBtnObject;
