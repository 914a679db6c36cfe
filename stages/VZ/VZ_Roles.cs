/*
 * Binds the stage to the shared base classes, one subclass for each role. Only the stage and the
 * sound manager add anything of their own: a title word and accent colour, and the sound clips and
 * theme.
 */
namespace Escape.Stages.VZ;

/// <summary>A little stationery shop, kept by a panda.</summary>
public sealed class VZ_Stage : Stage
{
    public override string TitleWord => "Yorrick";
    protected override Colour Accent => 0x3a9c86;
}

public sealed class VZ_SoundManager : OlderSoundManager
{
    /// <summary>
    /// VZ_GameManager imports these names statically and passes them to its handlers and locks.
    /// </summary>
    public const string Knob = "se_tobrekanzii_se_switch02";
    public const string SwitchOn = "electricity-switch1";
    public const string PutCup = "cup-put1";
    public const string CoinInsert = "zihanki_insert";
    public const string PutCrayon = "japanese-chess-piece1";
    public const string Fusen = "balloon_bursting1";
    public const string Snip = "scissors2";
    public const string Gabyo = "dash-snow2";
    public const string KeyIn = "key-in1";

    /// <summary>
    /// Lists every constant above, so a new clip has to be added in both places.
    /// </summary>
    protected override string[] Clips => [Knob, SwitchOn, PutCup, CoinInsert, PutCrayon, Fusen, Snip, Gabyo, KeyIn];

    protected override (string, Sound)? Theme =>
        ("Hi-C", new Music("C", Mode.Major, Ensemble.Toy) { Tempo = 96, Seed = 12 });
}

public sealed class VZ_ItemManager : OlderItemManager;

public sealed class VZ_HintManager : HintManager;

public sealed class VZ_MenuObject : MenuObject;

public sealed class VZ_TitleManager : TitleManager;

public sealed class VZ_CreditObject : OlderCreditObject;

public sealed class VZ_TitleBackBtnObject : OlderTitleBackBtnObject;
