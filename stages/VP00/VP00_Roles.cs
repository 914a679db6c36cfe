/*
 * Gives the school stage its own title word, accent colour, sounds, music and menu behaviour by
 * overriding members of the shared base classes; roles with nothing to change are left as empty
 * subclasses.
 */
namespace Escape.Stages.VP00;

/// <summary>A school on graduation day: its entrance, the corridor, a back room and three classrooms.</summary>
public sealed class VP00_Stage : Stage
{
    public override string TitleWord => "Zeprill";
    protected override Colour Accent => 0xd9708a;
}

public sealed class VP00_SoundManager : SoundManager
{
    /// <summary>
    /// The names the scripts pass to Play, such as "supo" and "koneko", stand in this list with the
    /// same spelling and case.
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
            "donotopen2",
            "firewood_put1",
            "oku",
            "kachako",
            "Uchiwa01",
            "hikido",
            "sei_ge_doa_tuyoku_op02",
            "hikidoOpen",
            "cutting_a_paper",
            "Pencil_Sharpener",
            "paint_pencil",
            "sei_ge_kamibukuro_horikomu01",
            "kokuban",
            "hito_ge_ugoki08",
            "sei_ge_shinbun_tataku03",
            "sei_ge_fusuma_op04",
            "supo",
            "koneko",
        ];

    /// <summary>
    /// Read as degrees of F major, the chords 1 6 4 5 are F, D minor, B flat and C, and the bridge
    /// 4 5 3 6 is B flat, C, A minor and D minor.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "Fancy_Pop",
            new Music("F", Mode.Major, Ensemble.FeltPiano with { Lead = Instrument.Flute })
            {
                // At 84 beats a minute, a bar of four lasts about 2.9 seconds.
                Tempo = 84,
                Beats = 4,
                Seed = 32,
                Chords = "1 6 4 5",
                Bridge = "4 5 3 6",
            }
        );
}

public sealed class VP00_ItemManager : ItemManager;

public sealed class VP00_HintManager : HintManager;

public sealed class VP00_MenuObject : MenuObject;

/// <summary>The title, whose overwrite question answers "no" with the decision sound.</summary>
public sealed class VP00_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

/// <summary>The credits, which have no ending text for a Japanese device.</summary>
public sealed class VP00_CreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}

public sealed class VP00_TitleBackBtnObject : TitleBackBtnObject;
