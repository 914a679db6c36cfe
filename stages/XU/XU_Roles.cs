namespace Escape.Stages.XU;

/// <summary>A ski lodge on a winter evening: its living room, and the bathroom, kitchen and bedroom off it.</summary>
public sealed class XU_Stage : Stage
{
    public override string TitleWord => "Ardvel";
    protected override Colour Accent => 0xa3323a;
}

public sealed class XU_SoundManager : OlderSoundManager
{
    public const string PutPot = "kachako";
    public const string SwitchOn = "electricity-switch1";
    public const string PutCup = "cup-put1";
    public const string Receiver = "phone-receiver-hangup1";
    public const string KeyOpen2 = "key-in2";
    public const string Poker = "blind";
    public const string FanSound = "meka_ge_reji_pi02";
    public const string Wind = "magic-wind1";
    public const string Match = "match1";
    public const string Splash = "bath1";
    public const string WaterShed = "sei_ge_nomimono_sosogu09";
    public const string Knob = "se_tobrekanzii_se_switch02";

    protected override string[] Clips =>
        [PutPot, SwitchOn, PutCup, Receiver, KeyOpen2, Poker, FanSound, Wind, Match, Splash, WaterShed, Knob];

    /// <summary>The lodge's own sounds, where the library has none of these names: a splash in the bath, a key going in,
    /// the click of a latch that springs, the whirr of the fan, a gust from the bellows and the scrape of the poker.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            Splash => Sounds.Splash with { Pitch = 1.2f, Length = .8f },
            KeyOpen2 => Sounds.KeyIn with { Pitch = .9f },
            Receiver => Sounds.Latch with { Pitch = .85f },
            FanSound => Sounds.Fan,
            Wind => Sounds.Wind with { Length = 1.2f },
            Poker => Sounds.Clang with { Pitch = .7f, Volume = .7f },
            WaterShed => Sounds.Pour with { Pitch = 1.1f },
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "ardvelo",
            new Music("G", Mode.Major, Ensemble.Bells)
            {
                Tempo = 84,
                Beats = 3,
                Seed = 49,
            }
        );
}

public sealed class XU_HintManager : HintManager;

public sealed class XU_MenuObject : MenuObject;

public sealed class XU_CreditObject : OlderCreditObject;

public sealed class XU_TitleBackBtnObject : OlderTitleBackBtnObject;

/// <summary>The inventory, whose slots keep the stage's code before each item, and which in Japanese greets some items
/// with a line of their own the first time they are looked at.</summary>
public sealed class XU_ItemManager : OlderItemManager
{
    /// <summary>For each item so greeted: the saved key that marks it seen, and the first line.</summary>
    static readonly Dictionary<string, (string Seen, string First)> FirstViews = new()
    {
        ["Item_Coin00_00"] = ("firstCoin0", "コインを手に入れた。"),
        ["Item_Coin01_00"] = ("firstCoin", "コインをもらった。"),
        ["Item_Box_00"] = ("firstBox", "金属の箱を手に入れた。"),
        ["Item_Box_01"] = ("firstBox01", "金属の箱が開いた。"),
        ["Item_Knob_00"] = ("firstKnob", "つまみが入っていた。"),
        ["Item_BedroomKey_00"] = ("firstBedRoom", "ベッドルームの鍵をもらった。"),
        // The wing shares the bedroom key's mark, as the two came from the dog one after the other.
        ["Item_Wing_00"] = ("firstBedRoom", "何かの羽をもらった。"),
        ["Item_Dish_01"] = ("firstDish01", "お皿にシチューをよそった。"),
    };

    /// <summary>The saved marks of the first lines; only that of the coin from the dog goes with a new game.</summary>
    public static IEnumerable<string> FirstViewKeys => FirstViews.Values.Select(view => view.Seen).Distinct();

    protected override bool SlotsHoldCode => true;

    protected override string TextOf(string item)
    {
        if (Game.Current.Device.Language != Language.Japanese || !FirstViews.TryGetValue(item, out var view))
            return base.TextOf(item);
        var key = Stage.Key(view.Seen);
        if (Preferences.GetInt(key) == 1)
            return base.TextOf(item);
        Preferences.SetInt(key, 1);
        return view.First;
    }
}

/// <summary>The title, which offers the credits again once the lodge has been escaped.</summary>
public sealed class XU_TitleManager : TitleManager
{
    protected override bool OffersEndingSelect => true;

    // A new game forgets the escape too; of the first lines, only that of the coin from the dog is shown again.
    protected override bool SurvivesNewGame(string name) =>
        name != "firstCoin" && XU_ItemManager.FirstViewKeys.Contains(name);
}
