/*
 * Gives the castle stage its title word, accent colour, theme music and sounds. QX00_SoundManager
 * holds the substance: Clips lists sound names, Recipe turns a name into a synthesised sound, and
 * Note builds the five piano tones that Recipe hands out. The menu, hint, item, title and credit
 * types add nothing to their base classes, so a change to those bases reaches this stage directly.
 */
namespace Escape.Stages.QX00;

/// <summary>A haunted castle on Halloween night: its hall, its three doors, and the rooms behind them.</summary>
public sealed class QX00_Stage : Stage
{
    public override string TitleWord => "Fennaq";
    protected override Colour Accent => 0xe0761f;
}

public sealed class QX00_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
            "knobAudio",
            "switchon",
            "keyin1",
            "Oku01",
            "cup_put1",
            "electricity_switch1",
            "sword_drawn1",
            "match1",
            "Gasa",
            "amado",
            "Gakin",
            "lever_hangup1",
            "balloon_bursting1",
            "OyuSosogu",
            "sakana_haneru",
            "water_basha",
            "sei_ge_kiita_taoreotosu01",
            "bofu2",
            "koneko",
            "honoo",
            "PianoDo",
            "PianoRe",
            "PianoMi",
            "PianoFa",
            "PianoSo",
        ];

    /// <summary>
    /// The with expression copies the string ensemble and swaps only its lead for a marimba, so the
    /// shared preset stays as it was.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "kabocha",
            new Music("E", Mode.Minor, Ensemble.Strings with { Lead = Instrument.Marimba })
            {
                Tempo = 96,
                Beats = 3,
                Seed = 31,
            }
        );

    /// <summary>
    /// Names are matched exactly, and one without an arm here, such as "keyin1", falls through to
    /// the base recipe. A clip renamed in Clips alone would therefore lose its own sound without
    /// any error.
    /// </summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "PianoDo" => Note(261.6f),
            "PianoRe" => Note(293.7f),
            "PianoMi" => Note(329.6f),
            "PianoFa" => Note(349.2f),
            "PianoSo" => Note(392f),
            "amado" => Sounds.Slide with { Pitch = .7f, Length = 2.8f },
            "bofu2" => Sounds.Cloth with { Pitch = .7f },
            "Gakin" => Sounds.Clang with { Pitch = 1.2f },
            "Gasa" => Sounds.Rustle,
            "honoo" => Sounds.Fire with { Length = 1.6f },
            "lever_hangup1" => Sounds.Lever,
            "sakana_haneru" => Sounds.Splash with { Pitch = 1.5f, Length = .6f },
            _ => base.Recipe(clip),
        };

    /// <summary>A piano's note: a struck string, its octave above it, ringing out.</summary>
    static Sound Note(float hz) =>
        new Effect(f =>
        {
            // Every partial is a multiple of hz: PianoDo, at 261.6, also sounds 523.2 and a wooden
            // knock at 1046.4.
            f.Chime(0, hz, 1.1f);
            f.Chime(0, hz * 2, .6f, .35f);
            f.Wood(0, hz * 4, .15f);
        })
        {
            Volume = .8f,
        };
}

public sealed class QX00_ItemManager : ItemManager;

public sealed class QX00_HintManager : HintManager;

public sealed class QX00_MenuObject : MenuObject;

public sealed class QX00_TitleManager : TitleManager;

public sealed class QX00_CreditObject : CreditObject;

public sealed class QX00_TitleBackBtnObject : TitleBackBtnObject;
