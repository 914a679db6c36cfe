/*
 * Gives the sushi-bar stage its title word and accent colour, its sound clips and theme tune, and
 * the settings of its title and credits screens. The classes hold no state and run no steps of
 * their own: they override properties that their base classes read, and the item, hint, menu and
 * back-button classes add nothing to what they inherit.
 */
namespace Escape.Stages.VY00;

/// <summary>A small sushi bar after dark: its counter, its hall, the kitchen and three booths.</summary>
public sealed class VY00_Stage : Stage
{
    public override string TitleWord => "Carbrel";
    protected override Colour Accent => 0x2c3e66;
}

public sealed class VY00_SoundManager : SoundManager
{
    /// <summary>
    /// The stage's game object plays some of these by name: hikido_open for the sliding doors,
    /// cup_put1 when a sushi is laid or taken back, clearing1 when the register opens. A clip
    /// renamed here must be renamed there too.
    /// </summary>
    protected override string[] Clips =>
        [
            "knobAudio",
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
            "water_shed1",
            "yakan_futtou",
            "hikido_open",
            "donotopen2",
            "tsumekiri",
            "gasbunner",
            "Java",
            "bath_door_O",
            "kuwachaopen",
            "sword_drawn1",
            "clearing1",
        ];

    protected override (string, Sound)? Theme =>
        (
            "Yuunaginouta",
            new Music(
                "Eb",
                Mode.Pentatonic,
                Ensemble.FeltPiano with
                {
                    Lead = Instrument.Koto,
                    Pad = Instrument.Strings,
                }
            )
            {
                Tempo = 70,
                Beats = 3,
                Seed = 56,
            }
        );
}

public sealed class VY00_ItemManager : ItemManager;

public sealed class VY00_HintManager : HintManager;

public sealed class VY00_MenuObject : MenuObject;

/// <summary>The title, whose overwrite question answers "no" with the decision sound.</summary>
public sealed class VY00_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

/// <summary>The credits, which have no ending text for a Japanese device.</summary>
public sealed class VY00_CreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}

public sealed class VY00_TitleBackBtnObject : TitleBackBtnObject;
