/*
 * Supplies the stage's concrete types: the stage class gives the title word and accent colour, the
 * sound manager gives the clip names and the theme music, and the remaining managers and menu
 * objects are empty, so their behaviour comes wholly from the base classes they extend.
 */
namespace Escape.Stages.VK00;

/// <summary>A trattoria on a piazza at dusk: its dining room, the kitchen behind the green door and the back room.</summary>
public sealed class VK00_Stage : Stage
{
    public override string TitleWord => "Brondil";
    protected override Colour Accent => 0x3f7a3a;
}

public sealed class VK00_SoundManager : SoundManager
{
    /// <summary>
    /// Clips are plain strings, so the compiler does not catch a misspelt one. The property has an
    /// expression body, so each read builds a new array, and changing a returned one does not
    /// affect the next read.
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
            "match1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "wipe1",
            "sei_ge_atashu_goro01",
            "sei_ge_fokusupun_otosu01",
            "Sharpen_a_pencil",
            "mechanical_pencil_write1",
            "sei_ge_cafe_sosogu01",
            "sosogu",
            "getItem",
            "Motion_Swish01_03",
            "sword_slash1",
            "swing4",
            "sei_ta_monooto03",
            "kan_ge_takibi01",
            "Register",
            "sei_ge_katta_kamikiru01",
        ];

    /// <summary>
    /// Pairs the track's name with the score to play under it. The type allows null for a stage
    /// without a theme, but this one returns a pair each time.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "2_23_AM_2",
            new Music("A", Mode.Major, Ensemble.Guitar with { Lead = Instrument.Flute, Backing = Backing.Bouncing })
            {
                Tempo = 108,
                Beats = 3,
                Seed = 41,
                Chords = "1 4 5 6",
                Bridge = "4 1 2 5",
            }
        );
}

public sealed class VK00_ItemManager : ItemManager;

public sealed class VK00_HintManager : HintManager;

public sealed class VK00_MenuObject : MenuObject;

public sealed class VK00_TitleManager : TitleManager;

public sealed class VK00_CreditObject : CreditObject;

public sealed class VK00_TitleBackBtnObject : TitleBackBtnObject;
