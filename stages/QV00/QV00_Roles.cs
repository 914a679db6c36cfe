/*
 * Supplies what is particular to this stage: its title word and accent colour, its clip names and
 * sound recipes, its theme music, and one setting each for the title and the credits. The item,
 * hint, menu and title-back classes add nothing to their bases. No class here holds state; the
 * course of the story is kept in the game object.
 */
namespace Escape.Stages.QV00;

/// <summary>A mansion at dusk, whose five side rooms lie behind doors named after the first five months.</summary>
public sealed class QV00_Stage : Stage
{
    public override string TitleWord => "Yelmont";
    protected override Colour Accent => 0x2f6f73;
}

public sealed class QV00_SoundManager : SoundManager
{
    /// <summary>
    /// Recipe below has arms for five of these names, and the others fall through to the base
    /// class, so a new name needs an arm there unless the base already knows it.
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
            "match1",
            "se_flame",
            "StickerOn",
            "firewood_put1",
            "balloon_bursting1",
            "cutter",
            "Crayon",
            "drawer",
            "rotate",
        ];

    /// <summary>The sounds of this house that the library knows by other names.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "Crayon" => Sounds.Scribble with { Pitch = 1.3f, Length = .8f },
            "drawer" => Sounds.Slide with { Pitch = 1.4f, Length = .7f },
            "rotate" => Sounds.Tumble,
            "se_flame" => Sounds.Fire,
            "StickerOn" => Sounds.Put with { Pitch = 1.3f },
            _ => base.Recipe(clip),
        };

    /// <summary>
    /// The theme is composed from these settings, not listed as a clip, which is why its name is
    /// missing from Clips.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "yumeyume",
            new Music("A", Mode.Minor, Ensemble.MusicBox with { Pad = Instrument.Strings })
            {
                Tempo = 84,
                Beats = 3,
                Seed = 18,
            }
        );
}

public sealed class QV00_ItemManager : ItemManager;

public sealed class QV00_HintManager : HintManager;

public sealed class QV00_MenuObject : MenuObject;

public sealed class QV00_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

public sealed class QV00_CreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}

public sealed class QV00_TitleBackBtnObject : TitleBackBtnObject;
