/*
 * Gives the burger shop its title word, accent colour, sounds and music, and settles two choices
 * about sliders and credits. QT_SoundManager holds most of it: Clips names the sounds, Theme
 * describes the tune, and Recipe says how a named clip is made. The classes without a body add
 * nothing to their base classes and only give the stage types of its own.
 */
namespace Escape.Stages.QT;

/// <summary>A burger shop at noon, with its staff room, its toilet and its kitchen.</summary>
public sealed class QT_Stage : Stage
{
    public override string TitleWord => "Torvane";
    protected override Colour Accent => BurgerShop.Ketchup;
}

public sealed class QT_SoundManager : SoundManager
{
    /// <summary>Moving a slider unmutes its channel, which the hub may have muted.</summary>
    protected override bool SliderUnmutes => true;

    /// <summary>
    /// Six of these eighteen names have a case in Recipe, and the other twelve fall through to
    /// base.Recipe. The match is by exact text, so a name changed here but not there loses its own
    /// sound without a compile error. Locks also ask for clips by name, as the lockers do with
    /// "matchdrop".
    /// </summary>
    protected override string[] Clips =>
        [
            "magic_cap_open1",
            "japanese_chess_piece1",
            "matchdrop",
            "kuwachaopen",
            "Oku01",
            "keyin1",
            "zihanki_insert",
            "gatyagatya",
            "futaopen",
            "Register",
            "kiran",
            "ageru",
            "chin",
            "sosogu2",
            "pyuun",
            "toilet",
            "stoveburnerstop1",
            "toiletpaper1",
        ];

    protected override (string, Sound)? Theme =>
        (
            "Night_View",
            new Music("Bb", Mode.Major, Ensemble.Jazz with { Lead = Instrument.Vibraphone, Backing = Backing.Bouncing })
            {
                Tempo = 112,
                Beats = 4,
                Seed = 27,
                Chords = "1 6 2 5",
                Bridge = "4 4 1 5",
            }
        );

    /// <summary>The shop's own sounds, which no other stage makes.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "gatyagatya" => Sounds.Ratchet with { Length = 5.5f, Pitch = .8f },
            "kiran" => Sounds.Sparkle,
            "ageru" => Sounds.Boil with { Pitch = 1.6f, Length = 1.4f },
            "chin" => Sounds.Bell with { Pitch = 1.5f },
            "toilet" => Sounds.Pour with { Pitch = .7f, Length = 1.6f },
            "toiletpaper1" => Sounds.Rustle with { Pitch = 1.2f },
            _ => base.Recipe(clip),
        };
}

public sealed class QT_ItemManager : ItemManager;

public sealed class QT_HintManager : HintManager;

public sealed class QT_MenuObject : MenuObject;

public sealed class QT_TitleManager : TitleManager;

public sealed class QT_CreditObject : CreditObject
{
    /// <summary>The shop's credits ask nobody for a review.</summary>
    protected override bool RequestsReview => false;
}

public sealed class QT_TitleBackBtnObject : TitleBackBtnObject;
