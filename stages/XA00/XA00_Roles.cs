namespace Escape.Stages.XA00;

/// <summary>A public bath late in the evening, from the shoe lockers at its door to the open-air bath behind the boiler.</summary>
public sealed class XA00_Stage : CameraStage
{
    public override string TitleWord => "Pelgrath";
    protected override Colour Accent => 0x2e4677;
}

public sealed class XA00_SoundManager : CameraSoundManager
{
    protected override string[] Clips =>
        [
            "electricity_switch1",
            "decision2",
            "kuwachaopen",
            "keyin1",
            "kachako",
            "cut_Napa_cabbage",
            "hikido_open",
            "dog1",
            "dog_whine2",
            "senpuki",
            "wrench",
            "op_dish_drawer",
            "Oku01",
            "switchon",
            "cutter",
            "swing2_01",
            "mizubasha",
            "taki",
            "cup_put1",
        ];

    /// <summary>The bath's own sounds: the blade, the sliding doors, the fan, the towel, the water and the boiler.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "cut_Napa_cabbage" => Sounds.Cut with { Pitch = .8f },
            "hikido_open" => Sounds.Slide,
            "op_dish_drawer" => Sounds.Slide with { Pitch = 1.3f, Length = .8f },
            "senpuki" => new Effect(f => f.Noise(0, 1.4f, 300, 900, .4f, swell: .4f)) { Volume = .6f },
            "swing2_01" => Sounds.Whoosh,
            "mizubasha" => Sounds.Splash,
            "taki" => Sounds.Tap with { Length = 3 },
            "wrench" => Sounds.Ratchet with { Pitch = .7f },
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "yuagari",
            new Music("D", Mode.Minor, Ensemble.Strings with { Lead = Instrument.Flute })
            {
                Tempo = 72,
                Beats = 4,
                Chords = "1 6 4 5 1 4 6 5",
                Seed = 43,
            }
        );
}

public sealed class XA00_ItemManager : CameraItemManager;

public sealed class XA00_HintManager : ThreeTierHintManager;

public sealed class XA00_HintCameraObject : HintCameraObject
{
    protected override bool ListsEveryCloseUp => true;
}

public sealed class XA00_MenuObject : MenuObject;

/// <summary>The plain title, which neither repeats the hub's first-start check nor comes out of a blur.</summary>
public sealed class XA00_TitleManager : TitleManager;

public sealed class XA00_CreditObject : CameraCreditObject;

public sealed class XA00_TitleBackBtnObject : TitleBackBtnObject;
