/*
 * Supplies the stage's own types for the roles that the shared camera-stage classes define. Only
 * the stage, the sound manager and the title manager override anything; the others take their
 * behaviour whole from their base classes.
 */
namespace Escape.Stages.QP00;

/// <summary>A campsite in a pine wood at sunset, with three dogs that each keep something for a marshmallow.</summary>
public sealed class QP00_Stage : CameraStage
{
    public override string TitleWord => "Zandro";
    protected override Colour Accent => Campsite.Pine;
}

public sealed class QP00_SoundManager : CameraSoundManager
{
    /// <summary>
    /// These are the clips that the controller plays by literal name, so a name must match in both
    /// places. Six get their sound from Recipe below and the rest fall through to the base class.
    /// The mill's length of 2.6 equals the time given to its handle's turn in
    /// Script_Btn_R00_CoffeeMill00_03, so the two should change together.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "zihanki_insert",
            "cuttersound",
            "sei_ge_hikidashi_op01",
            "sei_ge_cafe_hiku01",
            "match1",
            "kan_ge_takibi01",
            "water_01",
            "simmer",
            "sei_ge_cafe_sosogu01",
        ];

    /// <summary>The camp's own sounds: the rug's hatch, the mill, the fire, the tap, the boiling tin and the pouring.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "sei_ge_hikidashi_op01" => Sounds.Slide with { Pitch = .8f, Length = .9f },
            "sei_ge_cafe_hiku01" => Sounds.Ratchet with { Pitch = .6f, Length = 2.6f, Volume = .7f },
            "kan_ge_takibi01" => Sounds.Fire with { Length = 2.5f },
            "water_01" => Sounds.Tap with { Length = 1.6f },
            "simmer" => Sounds.Boil with { Length = 2 },
            "sei_ge_cafe_sosogu01" => Sounds.Pour with { Length = 1.8f },
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "doramacity",
            new Music("G", Mode.Major, Ensemble.Guitar with { Lead = Instrument.Flute, Backing = Backing.Bouncing })
            {
                // Three beats make a waltz-like metre. Read as degrees of G major, the chords run
                // G, C, E minor, D, G, C, A minor, D, ending on the dominant, which leads back to
                // the start.
                Tempo = 92,
                Beats = 3,
                Chords = "1 4 6 5 1 4 2 5",
                Seed = 27,
            }
        );
}

public sealed class QP00_ItemManager : CameraItemManager;

public sealed class QP00_HintManager : ThreeTierHintManager;

public sealed class QP00_HintCameraObject : HintCameraObject;

public sealed class QP00_HintImageManger : HintImageManger;

public sealed class QP00_MenuObject : MenuObject;

public sealed class QP00_TitleManager : FullTitleManager
{
    /// <summary>
    /// Equals the step recorded when the last key is picked up, the highest step that the
    /// controller passes.
    /// </summary>
    protected override int LastRelockedStep => 40;
}

public sealed class QP00_CreditObject : CameraCreditObject;

public sealed class QP00_TitleBackBtnObject : TitleBackBtnObject;
