/*
 * Gives the fitness club its title word, accent colour, sounds and theme, and its own types for
 * the stage's managers. QL_SoundManager names the clips that the story plays, builds some of them
 * itself and leaves the rest to its base; the types after it add nothing to what they inherit.
 */
namespace Escape.Stages.QL;

/// <summary>A fitness club at sunset, whose dog keeps the desk.</summary>
public sealed class QL_Stage : Stage
{
    public override string TitleWord => "Nuvrim";
    protected override Colour Accent => 0x8fae24;
}

/// <summary>
/// A clip is matched by its name alone, here and where it is played. A name with no arm in Recipe
/// falls through to base.Recipe; the arms using "with" copy a shared sound and change just its
/// length.
/// </summary>
public sealed class QL_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
            "switchon",
            "kuwachaopen",
            "keyin1",
            "kachako",
            "futaopen",
            "pouring_Japanese_tea",
            "dog1",
            "water_01",
            "decision2",
            "pickupkey",
            "electricfan",
            "lockeropen2",
            "sei_ge_jaba01",
            "wipe1",
            "movecamera",
        ];

    /// <summary>The sounds that no other stage has: the fan's hum, a key fished up, a tap running, a splash.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "electricfan" => new Effect(f =>
            {
                // Both layers last 2.05 seconds, while the story starts the clip anew every
                // FanHum, 2 seconds. The .05 left over covers the join; anything shorter than 2
                // would leave a gap.
                f.Noise(0, 2.05f, 500, 800, .6f, swell: .05f);
                f.Voice(0, 2.05f, [118, 120, 118, 121], [500, 640], rough: .05f, gain: .35f, swell: .05f);
            })
            {
                Volume = .55f,
            },
            "pickupkey" => Sounds.Keys with { Length = .8f },
            "water_01" => Sounds.Tap with { Length = 1.2f },
            "sei_ge_jaba01" => Sounds.Splash,
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        ("Until_The_Sunrise", new Music("A", Mode.Major, Ensemble.Guitar) { Tempo = 96, Seed = 13 });
}

public sealed class QL_ItemManager : ItemManager;

public sealed class QL_HintManager : HintManager;

public sealed class QL_MenuObject : MenuObject;

public sealed class QL_TitleManager : TitleManager;

public sealed class QL_CreditObject : CreditObject;

public sealed class QL_TitleBackBtnObject : TitleBackBtnObject;
