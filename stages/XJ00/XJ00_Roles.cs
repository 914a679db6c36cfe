namespace Escape.Stages.XJ00;

/// <summary>An old sweets shop on a spring afternoon, with its workroom, its hearth room and the mill shed behind.</summary>
public sealed class XJ00_Stage : CameraStage
{
    public override string TitleWord => "Rastivo";
    protected override Colour Accent => 0xd36f3c;
}

public sealed class XJ00_SoundManager : CameraSoundManager
{
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "futaopen",
            "decision2",
            "Oku01",
            "cup_put1",
            "dog1",
            "electricity_switch1",
            "dog_whine2",
            "donotopen2",
            "firewood_put1",
            "oku",
            "kachako",
            "sei_ge_magnet02",
            "kuwachaopen",
            "sei_ge_nomimono_sosogu09",
            "scissors1",
            "hikidoOpen",
            "meka_ge_reba02",
            "saif",
            "dial",
            "op_metal_tool_box",
            "sen_ge_ya_sasaru02",
            "match1",
            "takibi",
            "shoka",
            "meka_ge_neji",
            "suisya",
            "put_bag_roughly",
            "sosogu07",
            "zihanki_insert",
            "sei_ge_atashu_op01",
            "meka_ge_mezamashi_swi01",
            "classroom_door_open1",
        ];

    /// <summary>The shop's own sounds: the steamer's levers, the curtain, the fire, the brand and the water wheel.</summary>
    protected override Sound? Recipe(string clip) =>
        clip switch
        {
            "sei_ge_nomimono_sosogu09" => Sounds.Pour,
            "sosogu07" => Sounds.Pour with { Pitch = .85f, Length = 1.4f },
            "meka_ge_reba02" => Sounds.Lever,
            "saif" => Sounds.Whoosh with { Pitch = .8f },
            "op_metal_tool_box" => Sounds.Lid with { Pitch = 1.4f },
            "sen_ge_ya_sasaru02" => new Effect(f =>
            {
                f.Noise(0, .08f, 2200, 4200, .6f, swell: .05f);
                f.Wood(.05f, 520, .5f);
            }),
            "takibi" => Sounds.Fire,
            "shoka" => Sounds.Steam with { Pitch = 1.3f, Length = 1.2f },
            "suisya" => new Effect(f =>
                f.Repeat(
                    5,
                    .42f,
                    at =>
                    {
                        f.Wood(at, f.Any(180, 220), .7f);
                        f.Noise(at + .05f, .3f, 500, 1400, .35f, swell: .2f);
                    }
                )
            ),
            "put_bag_roughly" => Sounds.Thud with { Pitch = 1.2f },
            _ => base.Recipe(clip),
        };

    protected override (string, Sound)? Theme =>
        (
            "wafuu_bgm",
            new Music("D", Mode.Yo, Ensemble.KotoAndFlute)
            {
                Tempo = 84,
                Beats = 4,
                Chords = "1 4 2 5 1 6 4 5",
                Bridge = "4 5 6 5",
                Seed = 17,
            }
        );
}

public sealed class XJ00_ItemManager : CameraItemManager
{
    /// <summary>
    /// The open tea caddy says, under its name, that something lies below its false bottom; the second sweet potato,
    /// that it filled the manju and bears the shop's brand.
    /// </summary>
    protected override string TextOf(string item) =>
        item switch
        {
            "Item_TeaCaddy01_00" or "Item_TeaCaddy01_01" => $"{base.TextOf(item)}\n{Stage.ItemTexts["CaddyRattles"]}",
            "Item_SweetPotato01_00" => $"{base.TextOf(item)}\n{Stage.ItemTexts["BrandedFilling"]}",
            _ => base.TextOf(item),
        };
}

public sealed class XJ00_HintManager : ThreeTierHintManager;

/// <summary>The stored close-up list names every close-up, those that are not photographed included.</summary>
public sealed class XJ00_HintCameraObject : HintCameraObject
{
    protected override bool ListsEveryCloseUp => true;
}

public sealed class XJ00_MenuObject : MenuObject;

public sealed class XJ00_TitleManager : FullTitleManager;

public sealed class XJ00_CreditObject : CameraCreditObject;

public sealed class XJ00_TitleBackBtnObject : TitleBackBtnObject;
