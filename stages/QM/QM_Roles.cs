/*
 * Gives the stage its title word, accent colour, sounds and theme by overriding members of the
 * shared base classes. The sound manager lists clip names and answers for a clip with a sound
 * shaped for this house, handing the names it has no entry for to its base. The remaining classes
 * add no members, so they behave as their bases do under a type of the stage's own.
 */
namespace Escape.Stages.QM;

/// <summary>A manor at the golden hour: its hall and staircase, a tea room, a fireplace room, the yard and the balcony.</summary>
public sealed class QM_Stage : Stage
{
    public override string TitleWord => "Ostrel";
    protected override Colour Accent => 0x5c3550;
}

public sealed class QM_SoundManager : SoundManager
{
    /// <summary>
    /// Six of these names have an arm in Recipe; the others fall through to the base. Names are
    /// matched exactly, so a renamed clip must be renamed in Recipe as well.
    /// </summary>
    protected override string[] Clips =>
        [
            "kuwachaopen",
            "keyin1",
            "firewood_put1",
            "Oku01",
            "sword_drawn1",
            "katana_storage2",
            "sword_slash1",
            "magic_cap_open1",
            "classroom-door-open1",
            "bonfire_1",
            "bataashi1",
            "bookclose1",
            "curtain_open1",
            "sei_ge_kan_koro03",
        ];

    protected override (string, Sound)? Theme =>
        (
            "solo",
            new Music("G", Mode.Major, Ensemble.Strings with { Lead = Instrument.Harp })
            {
                Tempo = 84,
                Beats = 3,
                Seed = 14,
            }
        );

    /// <summary>The sounds of this house that no other stage makes.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "katana_storage2" => Sounds.Blade with { Pitch = .7f, Length = .8f },
            "sword_slash1" => Sounds.Whoosh with { Pitch = 1.3f, Length = .6f },
            "bonfire_1" => Sounds.Fire with { Length = 1.6f },
            "bataashi1" => Sounds.Splash with { Pitch = .8f, Length = 1.6f },
            "curtain_open1" => Sounds.Cloth with { Length = .9f },
            "sei_ge_kan_koro03" => Sounds.Thud with { Pitch = .8f },
            _ => base.Recipe(clip),
        };
}

public sealed class QM_ItemManager : ItemManager;

public sealed class QM_HintManager : HintManager;

public sealed class QM_MenuObject : MenuObject;

public sealed class QM_TitleManager : TitleManager;

public sealed class QM_CreditObject : CreditObject;

public sealed class QM_TitleBackBtnObject : TitleBackBtnObject;
