/*
 * Gives the stage its own concrete types for the shared roles, nearly all of them empty subclasses
 * that run on inherited behaviour. Only the stage and sound classes override anything, supplying
 * values for their base classes to read.
 */
namespace Escape.Stages.QB00;

/// <summary>A log house by a Finnish lake, with a garden and a sauna.</summary>
public sealed class QB00_Stage : Stage
{
    public override string TitleWord => "Velkin";
    protected override Colour Accent => 0xa8443a;
}

public sealed class QB00_SoundManager : SoundManager
{
    /// <summary>
    /// Built afresh on each read, so changing a returned array does not alter the next one.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "Oku01",
            "match1",
            "dog1",
            "electricity_switch1",
            "donotopen2",
            "water_basha",
            "oldoor2",
            "sei_ge_hi_syouka01",
            "leaf",
            "shutter1",
            "rouryu",
            "dog_whine2",
            "gear",
            "bookclose1",
        ];

    /// <summary>
    /// Each read constructs a new Music from the same constants, seed included; hold on to one
    /// result where identity matters.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "Starrynight",
            new Music("D", Mode.Dorian, Ensemble.Harp)
            {
                Tempo = 76,
                Beats = 3,
                Seed = 4,
            }
        );
}

public sealed class QB00_ItemManager : ItemManager;

public sealed class QB00_HintManager : HintManager;

public sealed class QB00_MenuObject : MenuObject;

public sealed class QB00_TitleManager : TitleManager;

public sealed class QB00_CreditObject : CreditObject;

public sealed class QB00_TitleBackBtnObject : TitleBackBtnObject;
