/*
 * Declares the state this stage remembers and the locks that change it. Each lock in Locks joins
 * an answer from VJ00_Answers, the name of one flag and the view it opens to; Flags lists those
 * names together with one flag for each entry in UsedItems. VJ00_Set reads the same names when it
 * repaints the rooms: CheckMat00, for example, replaces the mat's buttons with the hollow under
 * them. A flag's spelling therefore has to agree between the list, the lock and the picture.
 */
namespace Escape.Stages.VJ00;

/// <summary>The story of the house of sweets: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VJ00_GameObject : CameraStageController
{
    /// <summary>
    /// Names stand here without a prefix because Flags puts Set_Item_ before each one. Magnet00_00
    /// becomes Set_Item_Magnet00_00, the flag under which the hall loses the mat's iron lid.
    /// </summary>
    static readonly string[] UsedItems =
    [
        "Battery00_00",
        "Battery02_00",
        "Battery03_00",
        "Battery02_03_00",
        "BatterySpacer00_00",
        "ChainCutter00_00",
        "ChainCutter01_00",
        "Chisel00_00",
        "Cookie00_00",
        "Cookie01_00",
        "DBattery00_00",
        "Driver00_00",
        "GlassShoe00_00",
        "HexWrench00_00",
        "LastKey00_00",
        "LitPlasmaLighter00_00",
        "LitPlasmaLighter00_01",
        "Magnet00_00",
        "PlasmaLighter00_00",
        "Plate00_00",
        "Plate01_00",
        "Plate02_00",
        "SmallBox00_00",
        "SmallKey00_00",
        "ThreeBatteries00_00",
        "TwoBatteries00_00",
    ];

    /// <summary>
    /// The item flags come first, then one flag for each lock in the order Locks returns them. The
    /// names are irregular, as in isBox00OK, Machine00 and checkShelf02 with its small c, so copy
    /// them exactly.
    /// </summary>
    protected override string[] Flags =>
        [
            .. UsedItems.Select(item => $"Set_Item_{item}"),
            "CheckShelf00",
            "CheckMat00",
            "CheckRoom02Door00",
            "isBox00OK",
            "CheckHexBox00",
            "CheckShelf01",
            "CheckRoom03Door00",
            "CheckBox01",
            "CheckScale01",
            "Machine00",
            "CheckRoom04Door00",
            "CheckBox02",
            "checkShelf02",
            "CheckShoeCase00",
            "CheckShelf03",
        ];

    /// <summary>
    /// Plain strings, which the compiler cannot check against the views: rename one of these five
    /// views and its entry here must follow.
    /// </summary>
    protected override string[] ViewsWithNativeFrame =>
        ["R01_R01Wall00_00", "R01_ShelfAll00_01", "R02_R02Wall00_00", "R04_R04Wall00_00", "R03_R03Wall01_00"];

    protected override bool ReadsAdsAtStart => false;

    protected override bool HasAndroidTopBanner => false;

    /// <summary>Coming back to the game offers the app-open advertisement only: the banners stay as they were.</summary>
    protected override bool ShowsBannersOnResume => false;

    /// <summary>
    /// The answers are shared with the pictures. Room02Door00 sets this lock, the dials painted on
    /// the pantry door and the shapes cut in the pie, so changing it in VJ00_Answers moves clue and
    /// lock together. The kind of lock must still suit the face drawn for it: the mat's
    /// SequenceLock goes with a ButtonFace, the pantry door's DialLock with a DialFace.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VJ00_Answers.Shelf00, "CheckShelf00", OpensTo("R01_Shelf00_04", 0, 1)),
            new SequenceLock(VJ00_Answers.Mat00, "CheckMat00", OpensTo("R00_Mat00_04", .4, 1)),
            new DialLock(
                VJ00_Answers.Room02Door00,
                "CheckRoom02Door00",
                OpensTo("R00_Room02Door00_04", .4, 1, step: 8, depth: 2)
            ),
            new SwapBoard(VJ00_Answers.Box00, "isBox00OK", OpensTo("R02_Box00_03", .6, 1.2, depth: 2))
            {
                PressSound = "Oku01",
            },
            new DialLock(VJ00_Answers.HexBox00, "CheckHexBox00", OpensTo("R01_HexBox00_04", .4, 1, depth: 2)),
            new SequenceLock(VJ00_Answers.Shelf01, "CheckShelf01", OpensTo("R01_Shelf01_04", .4, .8)),
            new DialLock(
                VJ00_Answers.Room03Door00,
                "CheckRoom03Door00",
                OpensTo("R01_Room03Door00_04", .4, 1, step: 20, depth: 2)
            ),
            new SequenceLock(VJ00_Answers.Box01, "CheckBox01", OpensTo("R03_Box01_03", .4, .8, depth: 2)),
            new DialLock(VJ00_Answers.Scale01, "CheckScale01", OpensTo("R01_Scale01_04", .4, 1)),
            new DialLock(
                VJ00_Answers.Machine00,
                "Machine00",
                OpensTo("R03_Machine00_03", .5, 1, sound: Clip.KeyOpen, step: 27)
            ),
            new SequenceLock(
                VJ00_Answers.Room04Door00,
                "CheckRoom04Door00",
                OpensTo("R01_Room04Door00_04", .4, .8, step: 31, depth: 2)
            ),
            new Keypad(VJ00_Answers.Box02, "CheckBox02", OpensTo("R04_Box02_03", .8, 0, depth: 2)),
            new DialLock(VJ00_Answers.Shelf02, "checkShelf02", OpensTo("R01_Shelf02_04", .8, 0))
            {
                PressSound = Clip.Knob,
            },
            new SequenceLock(VJ00_Answers.ShoeCase00, "CheckShoeCase00", OpensTo("R02_ShoeCase00_03", .4, .8)),
            new SequenceLock(VJ00_Answers.Shelf03, "CheckShelf03", OpensTo("R01_Shelf03_04", .4, .8)),
        ];
}
