/*
 * Gives the café stage its title word, accent colour, sound clips, theme music and item-panel
 * behaviour by overriding members of the shared base classes. The roles declared without a body
 * add nothing and take all they do from their base.
 */
namespace Escape.Stages.QZ00;

/// <summary>A seaside café at sunset, with its kitchen and its terrace over the bay.</summary>
public sealed class QZ00_Stage : Stage
{
    public override string TitleWord => "Kestrune";
    protected override Colour Accent => 0xd8684e;
}

public sealed class QZ00_SoundManager : SoundManager
{
    /// <summary>
    /// Scenes and locks ask for several of these by string, such as koneko for the refrigerator and
    /// disk_takeout1 for the computer, so a renamed entry must be renamed there too.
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
            "basya2",
            "match1",
            "dog1",
            "electricity_switch1",
            "donotopen2",
            "water_basha",
            "decision8",
            "disk_takeout1",
            "koneko",
            "sen_ka_bokuto_kara01",
            "Crayon",
            "sosogulemonade",
            "Register",
            "kill",
        ];

    protected override (string, Sound)? Theme =>
        (
            "cafe",
            new Music("Eb", Mode.Major, Ensemble.Jazz with { Lead = Instrument.Flute, Pad = Instrument.Strings })
            {
                // The digits are scale degrees: in E flat major, 1 6 2 5 has the roots E flat, C,
                // F and B flat.
                Tempo = 88,
                Seed = 46,
                Chords = "1 6 2 5",
                Bridge = "4 3 6 5",
            }
        );
}

/// <summary>The café's item panel leaves the native advertisement where it is.</summary>
public sealed class QZ00_ItemManager : ItemManager
{
    protected override bool PanelHidesNativeFrame => false;
}

public sealed class QZ00_HintManager : HintManager;

public sealed class QZ00_MenuObject : MenuObject;

public sealed class QZ00_TitleManager : TitleManager;

public sealed class QZ00_CreditObject : CreditObject;

public sealed class QZ00_TitleBackBtnObject : TitleBackBtnObject;
