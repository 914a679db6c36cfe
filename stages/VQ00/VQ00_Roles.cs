/*
 * Sets up the stage's role classes. Each derives from a shared base class, and most have no body,
 * so they behave just as their base does. Those with a body override data only: the title word and
 * accent colour, the sound clips with the theme, and one flag for the item panel.
 */
namespace Escape.Stages.VQ00;

/// <summary>A beach house on a tropical shore, with its shower room and the deck over the sea.</summary>
public sealed class VQ00_Stage : Stage
{
    public override string TitleWord => "Grolvane";
    protected override Colour Accent => 0x2f8fa8;
}

public sealed class VQ00_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "futaopen",
            "decision2",
            "Oku01",
            "classroom_door_open1",
            "cup_put1",
            "basya2",
            "match1",
            "dog1",
            "electricity_switch1",
            "water_basha",
            "balloon_bursting1",
            "se_tobrekanzii_se_switch02",
            "dvdOpen",
            "glass_crash",
            "Corks",
            "jaguchi",
            "shower",
            "dog_whine2",
            "keys",
            "scissors2",
            "grilling3",
            "cdcaseclose",
            "wipe1",
        ];

    /// <summary>
    /// The theme is built from musical parameters, not listed among the clips. The `with` copies
    /// the guitar ensemble and changes its lead and backing in the copy, so the shared preset stays
    /// as it is for whoever else uses it.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "Savon",
            new Music(
                "F",
                Mode.Pentatonic,
                Ensemble.Guitar with
                {
                    Lead = Instrument.Marimba,
                    Backing = Backing.Bouncing,
                }
            )
            {
                Tempo = 88,
                Beats = 4,
                Seed = 33,
                Chords = "1 4 1 5",
                Bridge = "4 5 6 5",
            }
        );
}

public sealed class VQ00_ItemManager : ItemManager
{
    /// <summary>The native advertisements that the item panel covers come back only by the panel's close button.</summary>
    protected override bool FrameReturnsByCloseButtonOnly => true;
}

public sealed class VQ00_HintManager : HintManager;

public sealed class VQ00_MenuObject : MenuObject;

public sealed class VQ00_TitleManager : TitleManager;

public sealed class VQ00_CreditObject : CreditObject;

public sealed class VQ00_TitleBackBtnObject : TitleBackBtnObject;
