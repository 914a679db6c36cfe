namespace Escape.Stages.QY00;

/// <summary>A kimono shop in an old town on a rainy afternoon, with its garden, its weaving room and its loft.</summary>
public sealed class QY00_Stage : Stage
{
    public override string TitleWord => "Dovrain";
    protected override Colour Accent => KimonoShop.Indigo;
}

public sealed class QY00_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "Oku01",
            "cup_put1",
            "dog1",
            "dog_whine2",
            "sword_drawn1",
            "kachako",
            "match1",
            "scissors1",
            "Uchiwa01",
            "hikido",
            "sei_ge_doa_tuyoku_op02",
            "hikidoOpen",
            "meka_ge_haguruma_mid01",
        ];

    protected override (string, Sound)? Theme =>
        (
            "Minamo",
            // Rain on the water: a koto over a harp and soft strings, in the darker of the Japanese modes.
            new Music("C", Mode.In, Ensemble.Harp with { Lead = Instrument.Koto, Pad = Instrument.Strings })
            {
                Tempo = 63,
                Beats = 3,
                Seed = 21,
            }
        );
}

public sealed class QY00_ItemManager : ItemManager;

public sealed class QY00_HintManager : HintManager;

public sealed class QY00_MenuObject : MenuObject;

public sealed class QY00_TitleManager : TitleManager;

public sealed class QY00_CreditObject : CreditObject;

public sealed class QY00_TitleBackBtnObject : TitleBackBtnObject;
