/*
 * Fills in what the shared stage classes leave to each stage: the title word and accent, the sound
 * clips and music, the order of the stored close-ups and the last relocked step. The roles without
 * a body take their behaviour unchanged from their base classes and exist as this stage's own
 * types. Sounds are looked up by clip name, first in this stage's recipes and then in the base
 * class, while close-ups are ordered by the place of their thing in a fixed list.
 */
namespace Escape.Stages.XD00;

/// <summary>An old coffee house at closing time, from its street door to the back room behind the roaster.</summary>
public sealed class XD00_Stage : CameraStage
{
    public override string TitleWord => "Obrenn";
    protected override Colour Accent => CoffeeHouse.Oxblood;
}

/// <summary>
/// Clip names tie three places together: the list in Clips, the cases in Recipe and the strings the
/// locks play, such as "Kachi" for the clock and "Oku01" for the swap board. "Kachi" has a recipe
/// here, whereas "Oku01" has none and falls through to the base class. Variations are made with
/// `with`, so "sosogu01" is the same pouring at pitch 1.2 and Sounds.Pour itself stays as it was.
/// </summary>
public sealed class XD00_SoundManager : CameraSoundManager
{
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "futaopen",
            "decision2",
            "Oku01",
            "cup_put1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "donotopen2",
            "firewood_put1",
            "oku",
            "kachako",
            "sei_ge_magnet02",
            "kuwachaopen",
            "zihanki_insert",
            "sei_ge_atashu_op01",
            "meka_ge_mezamashi_swi01",
            "fire1",
            "match1",
            "scissors4",
            "sei_ge_kiita_taoreotosu01",
            "Kachi",
            "hasami_kami",
            "sei_ge_bpen_kaku01",
            "spin",
            "sosogu00",
            "sosogu01",
            "koneko",
            "Pencil_Sharpener02",
        ];

    /// <summary>The coffee house's own sounds: the roaster's drum, the pouring, the pen, the seal and the knock from the lamp.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "spin" => Sounds.Gears with { Length = 3 },
            "scissors4" => Sounds.Scissors,
            "sosogu00" => Sounds.Pour,
            "sosogu01" => Sounds.Pour with { Pitch = 1.2f },
            "koneko" => Sounds.Chirp with { Pitch = .6f, Length = 1.2f },
            "sei_ge_bpen_kaku01" => Sounds.Scribble,
            "sei_ge_kiita_taoreotosu01" => Sounds.Fall,
            "hasami_kami" => Sounds.Scissors with { Pitch = 1.2f },
            "Kachi" => Sounds.Click,
            "sei_ge_magnet02" => Sounds.Latch,
            "zihanki_insert" => Sounds.Coin,
            "sei_ge_atashu_op01" => Sounds.Lid,
            "meka_ge_mezamashi_swi01" => Sounds.Switch,
            _ => base.Recipe(clip),
        };

    /// <summary>
    /// The string is the theme's name and the rest describes how it is played: eight chords, four
    /// beats, tempo 84. Seed is a constant, so whatever is drawn from it does not vary from one
    /// start to the next.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "Somewhere",
            new Music("F", Mode.Major, Ensemble.Jazz)
            {
                Tempo = 84,
                Beats = 4,
                Chords = "1 6 2 5 1 4 2 5",
                Seed = 19,
            }
        );
}

public sealed class XD00_ItemManager : CameraItemManager;

/// <summary>
/// A view's thing is its name up to the last underscore: R02_Bear00_01 gives R02_Bear00, at index
/// 15, and sorts after all views of R02_Box01 at 14. A wall such as R02_R02Wall00_00 gives a name
/// that is not in the list, gets -1 and is dropped. A new thing left out of the list would vanish
/// in the same silent way. Ordinal order equals number order only while the suffixes have two
/// digits, and a name without an underscore would throw.
/// </summary>
public sealed class XD00_HintCameraObject : HintCameraObject
{
    /// <summary>The things of each room in the order in which the stored close-up list names their close-ups.</summary>
    static readonly string[] Things =
    [
        "R00_Door00",
        "R00_Sign00",
        "R00_Plant00",
        "R00_Box00",
        "R00_Light00",
        "R00_Sample00",
        "R01_Mailbox00",
        "R01_UmbrellaStand00",
        "R01_Room02Door00",
        "R01_Note00",
        "R01_Cup00",
        "R01_Dog00",
        "R02_Room03Door00",
        "R02_CoffeeTicket00",
        "R02_Box01",
        "R02_Bear00",
        "R02_RecordPlayer00",
        "R02_Siphon00",
        "R02_Register00",
        "R03_ShelfAll00",
        "R03_Shelf00",
        "R03_Shelf01",
        "R03_Shelf02",
        "R03_Shelf03",
        "R03_Room04Door00",
        "R03_Room05Door00",
        "R03_Pig00",
        "R03_Ashtray00",
        "R03_Game00",
        "R03_Clock00",
        "R04_Ashtray01",
        "R04_Memo00",
        "R04_Box02",
        "R04_Mill00",
        "R04_Phone00",
        "R04_Roaster00",
        "R05_Flag00",
        "R05_Box03",
        "R05_Camera00",
        "R05_Plant00",
        "R05_Calendar00",
        "R05_Seal00",
    ];

    /// <summary>
    /// The stored close-up list names every close-up, those without a photo among them, but no wall part: thing by
    /// thing, and each thing's views by number.
    /// </summary>
    protected override IEnumerable<string> StoredCloseUps(IReadOnlyList<View> closeUps) =>
        Album.NamesOf(
            closeUps
                .Where(view => Array.IndexOf(Things, view.Name[..view.Name.LastIndexOf('_')]) >= 0)
                .OrderBy(view => Array.IndexOf(Things, view.Name[..view.Name.LastIndexOf('_')]))
                .ThenBy(view => view.Name, StringComparer.Ordinal)
        );
}

public sealed class XD00_HintImageManger : HintImageManger;

public sealed class XD00_MenuObject : MenuObject;

public sealed class XD00_TitleManager : FullTitleManager
{
    protected override int LastRelockedStep => 47;
}

public sealed class XD00_CreditObject : CameraCreditObject;

public sealed class XD00_TitleBackBtnObject : TitleBackBtnObject;
