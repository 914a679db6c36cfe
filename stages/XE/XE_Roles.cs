namespace Escape.Stages.XE;

/// <summary>A palace of snow and ice at the blue hour: its entrance hall, its hall of doors, and the rooms behind them.</summary>
public sealed class XE_Stage : Stage
{
    public override string TitleWord => "Vintrel";
    protected override Colour Accent => 0x34478f;
}

/// <summary>The palace's sound, whose sliders lift the muting that the hub has set.</summary>
public sealed class XE_SoundManager : SoundManager
{
    protected override bool SliderUnmutes => true;

    protected override string[] Clips =>
        [
            "switchon",
            "Oku01",
            "keyopen",
            "knobAudio",
            "putting_a_water_glass1",
            "kyuxtu",
            "kakigorimachine",
            "hikido",
            "matchdrop",
            "snowsqoop",
            "splashbig",
            "koneko",
            "wipe1",
            "ricecookerclose1",
            "stonebreak1",
            "birds2",
            "OyuSosogu",
            "bookclose1",
            "stonerolls1",
            "OoshitsuDoor",
            "PianoDo",
            "PianoRe",
            "PianoMi",
            "PianoFa",
            "PianoSo",
        ];

    protected override (string, Sound)? Theme =>
        (
            "yukinosiro",
            new Music("A", Mode.Minor, Ensemble.Bells with { Pad = Instrument.Strings })
            {
                Tempo = 72,
                Beats = 3,
                Seed = 46,
                Chords = "1 6 4 5",
                Bridge = "4 1 6 5",
            }
        );

    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "PianoDo" => Note(261.6f),
            "PianoRe" => Note(293.7f),
            "PianoMi" => Note(329.6f),
            "PianoFa" => Note(349.2f),
            "PianoSo" => Note(392f),
            _ => base.Recipe(clip),
        };

    /// <summary>A piano's note: a struck string and its octave, ringing out.</summary>
    static Sound Note(float hz) =>
        new Effect(f =>
        {
            f.Chime(0, hz, 1.1f);
            f.Chime(0, hz * 2, .6f, .35f);
            f.Wood(0, hz * 4, .15f);
        })
        {
            Volume = .8f,
        };
}

public sealed class XE_ItemManager : ItemManager;

public sealed class XE_HintManager : HintManager;

public sealed class XE_MenuObject : MenuObject;

/// <summary>A plain, silent title, whose continue leaves a finished stage's status as it was.</summary>
public sealed class XE_TitleManager : TitleManager
{
    protected override bool PlaysMusic => false;

    protected override bool ContinueKeepsStatus => true;
}

/// <summary>The credits: a Japanese device is told of the room's secret, and no review is asked for.</summary>
public sealed class XE_CreditObject : CreditObject
{
    protected override bool RequestsReview => false;
}

/// <summary>The credits' buttons, with the review button beside the share button, and a quick fade to the other games.</summary>
public sealed class XE_TitleBackBtnObject : TitleBackBtnObject
{
    protected override bool HasReviewButton => true;

    protected override double OtherGamesFade => .5;
}
