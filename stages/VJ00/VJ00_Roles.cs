/*
 * Fits the shared camera-stage classes to this house by deriving one class for each role: stage,
 * sounds, items, hints, menu, title and credits. Most of the behaviour stays in the base classes,
 * which read the overridden properties and methods here for the title word, accent colour, clips,
 * theme and view lists. The sound and hint roles carry the real data, and both work by name: a
 * clip or view name has to match the one used elsewhere in the stage. The roles do not call one
 * another.
 */
namespace Escape.Stages.VJ00;

/// <summary>A gingerbread house of sweets in the late afternoon.</summary>
public sealed class VJ00_Stage : CameraStage
{
    public override string TitleWord => "Nessaly";
    protected override Colour Accent => SweetHouse.Berry;
}

/// <summary>
/// Clips names what the house plays and Recipe says how a name is made into a sound. Eleven of the
/// nineteen clips have a recipe here; the other eight, such as dog1 and keyin1, fall through to the
/// base class.
/// </summary>
public sealed class VJ00_SoundManager : CameraSoundManager
{
    /// <summary>
    /// Recipe lowers a name before matching it, so OpneInput here meets the arm written opneinput.
    /// A new arm must be written in small letters, or it can never match. Spelling counts as well:
    /// correcting OpneInput in this list alone would send it past its arm to the base recipe.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "Oku01",
            "oku",
            "dog1",
            "dog_whine2",
            "OpneInput",
            "shave_burdock_root1",
            "sei_ge_magnet02",
            "Electric_Shock04",
            "rousoku",
            "takibi",
            "gakin",
            "dropkey",
            "meka_ge_reba02",
            "meka_ge_reba03",
            "drug_iron2",
            "kuwachaopen",
            "kikansha",
        ];

    /// <summary>The clips that only this house plays, each made from the nearest sound of the library.</summary>
    protected override Sound? Recipe(string clip) =>
        clip.ToLowerInvariant() switch
        {
            "opneinput" => Sounds.Sparkle,
            "shave_burdock_root1" => Sounds.Saw with { Pitch = 1.6f, Length = .8f },
            "electric_shock04" => Sounds.Spray with { Pitch = 2.2f, Length = .5f },
            "rousoku" => Sounds.Match with { Pitch = .8f },
            "takibi" => Sounds.Fire,
            "gakin" => Sounds.Clang with { Pitch = 1.2f },
            "dropkey" => Sounds.Keys with { Pitch = 1.3f, Length = .6f },
            "meka_ge_reba02" => Sounds.Lever,
            "meka_ge_reba03" => Sounds.Lever with { Pitch = .8f },
            "drug_iron2" => Sounds.Slide with { Pitch = .6f },
            "kikansha" => Sounds.Motor with { Length = 2f },
            _ => base.Recipe(clip),
        };

    /// <summary>
    /// A music-box waltz: three beats to the bar, in F major. Every value is a constant, the seed
    /// included, so nothing given to Music here differs from one run to the next.
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "sugar",
            new Music("F", Mode.Major, Ensemble.MusicBox)
            {
                Tempo = 84,
                Beats = 3,
                Seed = 31,
            }
        );
}

/// <summary>
/// The empty body leaves everything to the base class. Which items the stage remembers as used is
/// settled by UsedItems in VJ00_GameObject, not here.
/// </summary>
public sealed class VJ00_ItemManager : CameraItemManager;

/// <summary>
/// Both overrides hand back fixed lists instead of working them out from the stage's views, which
/// keeps the stored names and their order the same even when the rooms are built in another order.
/// The price is that a view added, renamed or removed in VJ00_Set changes nothing here until the
/// lists are edited by hand.
/// </summary>
public sealed class VJ00_HintCameraObject : HintCameraObject
{
    /// <summary>
    /// The views passed in are ignored, so the result is the same whatever the stage has built.
    /// </summary>
    protected override IEnumerable<string> StoredCloseUps(IReadOnlyList<View> closeUps) => Stored.CloseUps;

    /// <summary>
    /// Each name in this list also stands in the close-up list. After the eighteen wall pictures
    /// come sixteen views: for each of the fifteen locks, the one numbered just before the view it
    /// opens to, and R00_Door00_03, the front door standing open. The mat's lock opens to
    /// R00_Mat00_04, so R00_Mat00_03 is listed. A new lock would need its own entry to keep this
    /// pattern.
    /// </summary>
    protected override IEnumerable<string> StoredUnphotographed(IReadOnlyList<View> closeUps) => Stored.NoPhoto;

    /// <summary>Saves list the close-ups room by room, and the wall pictures first among those that take no photo.</summary>
    static readonly (string[] CloseUps, string[] NoPhoto) Stored = (
        [
            "R00_R00Wall00_00",
            "R00_R00Wall00_01",
            "R00_Scale00_01",
            "R00_Scale00_02",
            "R00_Scale00_03",
            "R00_Pie00_01",
            "R00_Pie00_02",
            "R00_Room02Door00_01",
            "R00_Room02Door00_02",
            "R00_Room02Door00_03",
            "R00_Room02Door00_04",
            "R00_R00Wall01_00",
            "R00_Door00_01",
            "R00_Door00_02",
            "R00_Door00_03",
            "R00_Dog00_01",
            "R00_Mat00_01",
            "R00_Mat00_02",
            "R00_Mat00_03",
            "R00_Mat00_04",
            "R01_R01Wall00_00",
            "R01_R01Wall00_01",
            "R01_ShelfAll00_01",
            "R01_Shelf00_02",
            "R01_Shelf00_03",
            "R01_Shelf00_04",
            "R01_Shelf01_02",
            "R01_Shelf01_03",
            "R01_Shelf01_04",
            "R01_Shelf02_02",
            "R01_Shelf02_03",
            "R01_Shelf02_04",
            "R01_Shelf03_02",
            "R01_Shelf03_03",
            "R01_Shelf03_04",
            "R01_Room03Door00_01",
            "R01_Room03Door00_02",
            "R01_Room03Door00_03",
            "R01_Room03Door00_04",
            "R01_Scale01_01",
            "R01_Scale01_02",
            "R01_Scale01_03",
            "R01_Scale01_04",
            "R01_Scale01_05",
            "R01_R01Wall01_00",
            "R01_HexBox00_01",
            "R01_HexBox00_02",
            "R01_HexBox00_03",
            "R01_HexBox00_04",
            "R01_Donuts00_01",
            "R01_Donuts00_02",
            "R01_Room04Door00_01",
            "R01_Room04Door00_02",
            "R01_Room04Door00_03",
            "R01_Room04Door00_04",
            "R02_R02Wall00_00",
            "R02_R02Wall00_01",
            "R02_R02Wall00_02",
            "R02_R02Wall00_03",
            "R02_ShoeCase00_01",
            "R02_ShoeCase00_02",
            "R02_ShoeCase00_03",
            "R02_ShoeCase00_04",
            "R02_Candle00_01",
            "R02_Candle00_02",
            "R02_Candle00_03",
            "R02_Candle00_04",
            "R02_FloorHole00_01",
            "R02_FloorHole00_02",
            "R02_FloorHole00_03",
            "R02_R02Wall01_00",
            "R02_Memo00_01",
            "R02_Memo00_02",
            "R02_Box00_01",
            "R02_Box00_02",
            "R02_Box00_03",
            "R03_R03Wall00_00",
            "R03_Clock00_01",
            "R03_BookShelf00_01",
            "R03_Paper00_01",
            "R03_R03Wall01_00",
            "R03_R03Wall01_01",
            "R03_R03Wall01_02",
            "R03_Box01_01",
            "R03_Box01_02",
            "R03_Box01_03",
            "R03_Machine00_01",
            "R03_Machine00_02",
            "R03_Machine00_03",
            "R03_Machine00_04",
            "R03_Hole00_01",
            "R03_Hole00_02",
            "R03_Hole00_03",
            "R04_R04Wall00_00",
            "R04_R04Wall00_01",
            "R04_Clock01_01",
            "R04_Hole01_01",
            "R04_Hole01_02",
            "R04_Hole01_03",
            "R04_Hole01_04",
            "R04_Box02_01",
            "R04_Box02_02",
            "R04_Box02_03",
            "R04_R04Wall01_00",
            "R04_Pudding00_01",
            "R04_Pudding00_02",
            "R04_Object00_01",
            "R04_Object00_02",
        ],
        [
            "R00_R00Wall00_00",
            "R00_R00Wall00_01",
            "R00_R00Wall01_00",
            "R01_R01Wall00_00",
            "R01_R01Wall00_01",
            "R01_R01Wall01_00",
            "R02_R02Wall00_00",
            "R02_R02Wall00_01",
            "R02_R02Wall00_02",
            "R02_R02Wall00_03",
            "R02_R02Wall01_00",
            "R03_R03Wall00_00",
            "R03_R03Wall01_00",
            "R03_R03Wall01_01",
            "R03_R03Wall01_02",
            "R04_R04Wall00_00",
            "R04_R04Wall00_01",
            "R04_R04Wall01_00",
            "R00_Room02Door00_03",
            "R00_Door00_03",
            "R00_Mat00_03",
            "R01_Shelf00_03",
            "R01_Shelf01_03",
            "R01_Shelf02_03",
            "R01_Shelf03_03",
            "R01_Room03Door00_03",
            "R01_Scale01_03",
            "R01_HexBox00_03",
            "R01_Room04Door00_03",
            "R02_ShoeCase00_02",
            "R02_Box00_02",
            "R03_Box01_02",
            "R03_Machine00_02",
            "R04_Box02_02",
        ]
    );
}

public sealed class VJ00_HintImageManger : HintImageManger;

public sealed class VJ00_MenuObject : MenuObject;

public sealed class VJ00_TitleManager : FullTitleManager
{
    /// <summary>
    /// A fixed number, not counted from the locks or flags, so adding or removing any of those
    /// leaves it as it is.
    /// </summary>
    protected override int LastRelockedStep => 44;
}

public sealed class VJ00_CreditObject : CameraCreditObject;

public sealed class VJ00_TitleBackBtnObject : TitleBackBtnObject;
