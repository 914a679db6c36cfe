namespace Escape.Stages.VB00;

/// <summary>A conjurer's house of boxes, cloths and stands, with a fortune-teller's parlour, a dressing room and a menagerie.</summary>
public sealed class VB00_Stage : Stage
{
    public override string TitleWord => "Rumbrel";
    protected override Colour Accent => 0x8c2f4a;
}

public sealed class VB00_SoundManager : SoundManager
{
    protected override string[] Clips =>
        [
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
            "hikidoOpen",
            "kan_ge_takibi01",
            "sei_ge_tenka01",
            "sei_ge_nomimono_sosogu09",
            "sword_drawn1",
            "Rakka",
            "Ken_Sasu",
            "Jajan",
        ];

    protected override (string, Sound)? Theme =>
        (
            "fullhouse",
            new Music("A", Mode.Minor, Ensemble.Jazz with { Lead = Instrument.Flute })
            {
                Tempo = 92,
                Beats = 4,
                Seed = 24,
                Chords = "1 4 6 5",
                Bridge = "4 3 6 5",
            }
        );
}

/// <summary>The inventory, whose panel gives back a native advertisement that it took away only at its close button.</summary>
public sealed class VB00_ItemManager : ItemManager
{
    protected override bool FrameReturnsByCloseButtonOnly => true;
}

public sealed class VB00_HintManager : HintManager;

public sealed class VB00_MenuObject : MenuObject;

/// <summary>The title, whose overwrite question answers its "no" with the decision sound.</summary>
public sealed class VB00_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

/// <summary>The credits, which show every text in every language.</summary>
public sealed class VB00_CreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}

public sealed class VB00_TitleBackBtnObject : TitleBackBtnObject;
