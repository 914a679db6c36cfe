/*
 * Supplies the stage's title word, accent colour, sound clip names and theme music by overriding
 * members of the shared base classes. The remaining types have no body, so they inherit their
 * behaviour unchanged and only give this stage its own type for each role.
 */
namespace Escape.Stages.QJ00;

/// <summary>A harbour diner full of old games, after closing time.</summary>
public sealed class QJ00_Stage : Stage
{
    public override string TitleWord => "Quorvin";
    protected override Colour Accent => Diner.Cherry;
}

public sealed class QJ00_SoundManager : SoundManager
{
    /// <summary>
    /// Built afresh on each read, so changing a returned array does not alter the list.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "Oku01",
            "dog1",
            "dog_whine2",
            "electricity_switch1",
            "cup_put1",
            "zihanki_insert",
            "shot",
            "movie",
            "coingame",
            "Bowling",
            "bookclose1",
        ];

    /// <summary>
    /// The theme's name travels with its music here and is not listed in Clips.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "D_groove_00",
            new Music("A", Mode.Major, Ensemble.Chiptune)
            {
                Tempo = 100,
                Chords = "1 6 4 5",
                Bridge = "4 1 2 5",
                Seed = 11,
            }
        );
}

public sealed class QJ00_ItemManager : ItemManager;

public sealed class QJ00_HintManager : HintManager;

public sealed class QJ00_MenuObject : MenuObject;

public sealed class QJ00_TitleManager : TitleManager;

public sealed class QJ00_CreditObject : CreditObject;

public sealed class QJ00_TitleBackBtnObject : TitleBackBtnObject;
