/*
 * Derives the stage's own classes from the shared base types and overrides only where this stage
 * differs: the title word and accent colour, the sound clips and theme, and the title's "no"
 * button. The classes with empty bodies take all their behaviour from their bases.
 */
namespace Escape.Stages.XL;

/// <summary>A gingerbread house on Christmas Eve: its hall, kitchen, sweet room and bedroom, and the bathroom.</summary>
public sealed class XL_Stage : Stage
{
    public override string TitleWord => "Tuvanne";
    protected override Colour Accent => 0xcf3f48;
}

public sealed class XL_SoundManager : SoundManager
{
    /// <summary>
    /// XL_GameObject passes clip names as plain strings, such as "dog1" to Play and "keyin1" to
    /// Place, so a name changed here must be changed there too.
    /// </summary>
    protected override string[] Clips =>
        [
            "knobAudio",
            "switchon",
            "kuwachaopen",
            "keyin1",
            "Oku01",
            "kakimaze",
            "cutyarm",
            "microwave_tin1",
            "putting_keys",
            "water_throw_stone2",
            "dog1",
            "dog_whine2",
        ];

    protected override (string, Sound)? Theme =>
        (
            "resttime",
            new Music("F", Mode.Major, Ensemble.MusicBox with { Pad = Instrument.Strings, Backing = Backing.Bouncing })
            {
                Tempo = 92,
                Beats = 3,
                Seed = 25,
                Chords = "1 6 4 5",
                Bridge = "4 3 2 5",
            }
        );
}

public sealed class XL_ItemManager : ItemManager;

public sealed class XL_HintManager : HintManager;

public sealed class XL_MenuObject : MenuObject;

/// <summary>The title, whose "no" to overwriting a game is silent.</summary>
public sealed class XL_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

public sealed class XL_CreditObject : CreditObject;

public sealed class XL_TitleBackBtnObject : TitleBackBtnObject;
