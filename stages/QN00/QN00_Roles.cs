/*
 * Gives the stage its title word, accent colour, sounds and theme, and sets a few switches of the
 * shared base classes. The classes without a body take everything from their base.
 */
namespace Escape.Stages.QN00;

/// <summary>A home garage at dusk, with a loft up its ladder, a washroom and a toilet behind it.</summary>
public sealed class QN00_Stage : Stage
{
    public override string TitleWord => "Lirrup";
    protected override Colour Accent => 0xe0a526;
}

public sealed class QN00_SoundManager : SoundManager
{
    /// <summary>
    /// Holds every clip that the stage's handlers and locks name by a plain string, so a new one
    /// has to be added here as well. Recipe below answers for some of them and passes the rest,
    /// such as switchon, to the base class. Two clips can share a sound: ishiusu and jacki are both
    /// Gears, one low and long, the other high and short.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "futaopen",
            "decision2",
            "Oku01",
            "classroom_door_open1",
            "cup_put1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "getItem",
            "cutter",
            "spray",
            "ishiusu",
            "futaopen02",
            "zihanki_insert",
            "scrape01",
            "jacki",
            "paint",
            "roller",
            "shutter1",
            "meka_ge_neji",
            "doorclose6",
            "meka_ge_haguruma_mid01",
            "sei_ge_hikido_op01",
            "shutter",
            "katana_storage2",
        ];

    /// <summary>
    /// The with expression copies the guitar ensemble and changes only the copy's lead and backing,
    /// so Ensemble.Guitar itself stays as it is for other themes.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "genjitsutouhi",
            new Music("A", Mode.Dorian, Ensemble.Guitar with { Lead = Instrument.Flute, Backing = Backing.Bouncing })
            {
                Tempo = 92,
                Beats = 4,
                Seed = 15,
            }
        );

    /// <summary>The garage's own noises, which no other stage makes.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "spray" => Sounds.Spray,
            "ishiusu" => Sounds.Gears with { Pitch = .6f, Length = 2.4f },
            "futaopen02" => Sounds.Lid with { Pitch = .8f },
            "scrape01" => Sounds.Wipe with { Pitch = .7f },
            "jacki" => Sounds.Gears with { Pitch = 1.3f, Length = 1.4f },
            "paint" => Sounds.Pour with { Pitch = .6f, Length = .8f },
            "roller" => Sounds.Wipe with { Pitch = .5f, Length = 1.4f },
            "doorclose6" => Sounds.DoorShut,
            "katana_storage2" => Sounds.Clang with { Pitch = 1.3f, Length = .8f },
            _ => base.Recipe(clip),
        };
}

/// <summary>
/// Adds nothing of its own; the stage's items are handled wholly by the base class.
/// </summary>
public sealed class QN00_ItemManager : ItemManager;

public sealed class QN00_HintManager : HintManager;

public sealed class QN00_MenuObject : MenuObject;

public sealed class QN00_TitleManager : TitleManager
{
    /// <summary>
    /// Overridden here, so the choice holds for this stage's title and leaves the base class alone.
    /// </summary>
    protected override bool NoButtonSounds => true;
}

public sealed class QN00_CreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}

public sealed class QN00_TitleBackBtnObject : TitleBackBtnObject;
