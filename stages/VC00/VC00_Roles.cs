namespace Escape.Stages.VC00;

/// <summary>A family house at breakfast time, with its kitchen, the bedroom upstairs and the bathroom.</summary>
public sealed class VC00_Stage : Stage
{
    public override string TitleWord => "Sivvet";
    protected override Colour Accent => 0x3c5fa3;
}

public sealed class VC00_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
            "se_tobrekanzii_se_switch02",
            "cup-put1",
            "electricity-switch1",
            "dog1",
            "dog_whine2",
            "zihanki_insert",
            "magic-cap-open1",
            "hikido",
            "putting_a_box",
            "pouring_Japanese_tea",
            "Oku01",
            "microwave-tin1",
            "ani_ge_chicken_koke01",
            "bath-addwater1",
            "sweet-bag-open1",
            "classroom-door-open1",
            "sei_ge_yaku01",
            "blind",
            "water-shed1",
        ];

    /// <summary>The clips that no other stage plays, each made from the sound of what happens.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "putting_a_box" => Sounds.Put with { Pitch = 1.15f },
            "microwave-tin1" => Sounds.Bell with { Pitch = 1.3f, Length = .8f },
            "bath-addwater1" => Sounds.Tap with { Pitch = .8f, Length = 2.2f },
            "ani_ge_chicken_koke01" => Cluck,
            "sweet-bag-open1" => Sounds.Ratchet with { Pitch = .7f, Length = 2f },
            "sei_ge_yaku01" => Sizzle,
            "blind" => Sounds.Clatter with { Pitch = 1.4f },
            _ => base.Recipe(clip),
        };

    /// <summary>A hen's call: three short clucks and a long rising one.</summary>
    static Sound Cluck =>
        new Effect(f =>
        {
            f.Repeat(3, .16f, at => f.Voice(at, .1f, hz: [520, 600, 480], mouthHz: [1300, 1700], rough: .35f));
            f.Voice(.55f, .5f, hz: [560, 760, 640], mouthHz: [1500, 2100, 1700], rough: .3f);
        })
        {
            Volume = .8f,
        };

    /// <summary>An egg frying: a hiss of fat with pops scattered through it.</summary>
    static Sound Sizzle =>
        new Effect(f =>
        {
            f.Noise(0, 2.2f, 5200, 4200, gain: .5f, swell: .1f, sharpness: .8f);
            f.Scatter(0, 2.1f, 18, (at, gain) => f.Noise(at, .03f, 2400, 3400, gain));
        })
        {
            Volume = .7f,
        };

    protected override (string, Sound)? Theme =>
        (
            "enjoy",
            new Music("G", Mode.Major, Ensemble.Guitar with { Lead = Instrument.Flute, Backing = Backing.Bouncing })
            {
                Tempo = 96,
                Beats = 4,
                Seed = 25,
                Chords = "1 4 2 5",
                Bridge = "6 3 4 5",
            }
        );
}

public sealed class VC00_ItemManager : ItemManager;

public sealed class VC00_HintManager : HintManager;

public sealed class VC00_MenuObject : MenuObject;

public sealed class VC00_TitleManager : TitleManager;

public sealed class VC00_CreditObject : CreditObject;

public sealed class VC00_TitleBackBtnObject : TitleBackBtnObject
{
    protected override bool HasReviewButton => true;

    protected override void goReviewBtn() => VC00_ReviewBtnObject.goReviewBtn();
}

/// <summary>The stage's own review button, which opens the store's review page of the player's platform.</summary>
public static class VC00_ReviewBtnObject
{
    public static void goReviewBtn() => Escape.Shell.ReviewBtnObject.goReviewBtn();
}
