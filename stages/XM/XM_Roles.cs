namespace Escape.Stages.XM;

/// <summary>A collector's study of gears, robots and gems, with three side rooms behind coloured doors.</summary>
public sealed class XM_Stage : Stage
{
    public override string TitleWord => "Mequill";
    protected override Colour Accent => Study.Copper;
}

public sealed class XM_SoundManager : OlderSoundManager
{
    public const string Knob = "se_tobrekanzii_se_switch02";
    public const string PutCup = "cup-put1";
    public const string SwitchOn = "electricity-switch1";
    public const string Receiver = "phone-receiver-hangup1";
    public const string PutPot = "kachako";
    public const string MicroWaveClose = "microwave-close1";
    public const string FrostedGlass = "kumorigarasu";
    public const string FoilCut = "aluminum-foil-cut1";
    public const string MoneyDrop = "money-drop1";

    protected override string[] Clips =>
        [Knob, PutCup, SwitchOn, Receiver, PutPot, MicroWaveClose, FrostedGlass, FoilCut, MoneyDrop];

    /// <summary>The study's own sounds: the screw of a bulb, the slit of the sofa, the dog's coin, the gears seated.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            Knob => Sounds.Knob,
            PutCup => Sounds.Put,
            SwitchOn => Sounds.Switch,
            Receiver => Sounds.Latch,
            PutPot => Sounds.Gears with { Length = .8f },
            MicroWaveClose => Sounds.Lever,
            FrostedGlass => Sounds.Squeak with { Pitch = 1.4f },
            FoilCut => Sounds.Cut,
            MoneyDrop => Sounds.Coin,
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "soyokaze",
            new Music("E", Mode.Dorian, Ensemble.MusicBox with { Pad = Instrument.Strings })
            {
                Tempo = 80,
                Beats = 3,
                Seed = 51,
            }
        );
}

/// <summary>The inventory, whose slots keep the stage's code before each item, and which in Japanese greets the
/// goggles from the dog with a line of their own the first time they are looked at.</summary>
public sealed class XM_ItemManager : OlderItemManager
{
    /// <summary>The saved mark of the goggles' first line, named without the stage code.</summary>
    public const string FirstGoggle = "firstGoggle";

    protected override bool SlotsHoldCode => true;

    protected override string TextOf(string item)
    {
        if (item != "Item_Goggles_00" || Game.Current.Device.Language != Language.Japanese)
            return base.TextOf(item);
        var key = Stage.Key(FirstGoggle);
        if (Preferences.GetInt(key) == 1)
            return base.TextOf(item);
        Log.Note($"strBoolName:{FirstGoggle}");
        Preferences.SetInt(key, 1);
        Preferences.Flush();
        return "ゴーグルをもらった。";
    }
}

public sealed class XM_HintManager : HintManager;

public sealed class XM_MenuObject : MenuObject;

/// <summary>The title, whose new game keeps the escape and the goggles' first line, so that line is shown in one game
/// only.</summary>
public sealed class XM_TitleManager : TitleManager
{
    protected override bool SurvivesNewGame(string name) =>
        base.SurvivesNewGame(name) || name == XM_ItemManager.FirstGoggle;
}

public sealed class XM_CreditObject : OlderCreditObject;

public sealed class XM_TitleBackBtnObject : OlderTitleBackBtnObject;
