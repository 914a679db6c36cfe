/*
 * Fits the stage into the shared framework by deriving one class for each role and overriding only
 * what differs. The sound manager does the real work: it names the clips, builds eight of them
 * from basic sounds in Recipe, hands other names to the base, and describes the theme music.
 */
namespace Escape.Stages.QU00;

/// <summary>A soap and scent shop on a rainy morning, with its kitchen, bathroom and walled garden.</summary>
public sealed class QU00_Stage : Stage
{
    public override string TitleWord => "Brisko";
    protected override Colour Accent => 0x6f5a9a;
}

public sealed class QU00_SoundManager : SoundManager
{
    /// <summary>
    /// These strings are what Play and PressSound in QU00_GameObject ask for, so a spelling changed
    /// here must change there, and in Recipe if the clip is made there.
    /// </summary>
    protected override string[] Clips =>
        [
            "donotopen2",
            "se_tobrekanzii_se_switch02",
            "electricity_switch1",
            "cup_put1",
            "japanese_chess_piece1",
            "Locker",
            "zihanki_insert",
            "balloon_bursting1",
            "key_in1",
            "matchstick_put_fire1",
            "Spray",
            "dvd_case_takeout1",
            "kyuxtu",
            "OyuSosogu",
            "wind_knock1",
            "ishi",
            "pouring_Japanese_tea",
        ];

    /// <summary>The clips that no other stage plays, each made from the sound of what happens.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "Locker" => Sounds.Locker with { Pitch = 1.1f },
            "matchstick_put_fire1" => Sounds.Match,
            "Spray" => Sounds.Spray,
            "dvd_case_takeout1" => Sounds.Squeak with { Pitch = .7f },
            "kyuxtu" => Sounds.Squeak with { Pitch = 1.3f, Length = .6f },
            "OyuSosogu" => Sounds.Tap with { Length = 2.6f },
            "wind_knock1" => Sounds.Knock,
            "ishi" => Sounds.Hammer,
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "shabon",
            new Music("F", Mode.Major, Ensemble.FeltPiano with { Lead = Instrument.Flute })
            {
                Tempo = 72,
                Beats = 3,
                Seed = 17,
                Chords = "1 3 4 5",
                Bridge = "6 4 2 5",
            }
        );
}

/// <summary>
/// The body is empty, so the base supplies all the behaviour, as it does for the hint, menu and
/// title-back roles. A change meant for this stage alone goes in as an override, as in the title
/// and credit roles.
/// </summary>
public sealed class QU00_ItemManager : ItemManager;

public sealed class QU00_HintManager : HintManager;

public sealed class QU00_MenuObject : MenuObject;

public sealed class QU00_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

public sealed class QU00_CreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}

public sealed class QU00_TitleBackBtnObject : TitleBackBtnObject;
