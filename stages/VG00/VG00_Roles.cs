/*
 * Supplies the settings in which this stage differs from the shared base classes: its title word
 * and accent, its sounds and theme, the contents of its album and the start of its title screen.
 * The base classes do the work and read these values through the overrides. The classes without a
 * body add nothing to what they inherit. The album needs the most care, because its two lists
 * repeat as plain text the names that VG00_Set gives its views, and stored saves use the same
 * names.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>An office floor at dusk, from the lift lobby and reception to the chief's room at the back.</summary>
public sealed class VG00_Stage : CameraStage
{
    public override string TitleWord => "Jastrel";
    protected override Colour Accent => Teal;
}

public sealed class VG00_SoundManager : CameraSoundManager
{
    /// <summary>The volume panels of the menu, the title and the credits set the volumes only as they close.</summary>
    protected override bool AppliesVolumeOnClose => true;

    /// <summary>
    /// These are names rather than sounds, so a misspelling compiles. The odd spellings, such as
    /// "elevetordoor", are the names as they stand and must not be tidied here alone.
    /// </summary>
    protected override string[] Clips =>
        [
            "switchon",
            "keyin1",
            "decision2",
            "Oku01",
            "dog1",
            "dog_whine2",
            "kachako",
            "zihanki_insert",
            "suidosui",
            "sei_ge_atashu_op01",
            "meka_ge_mezamashi_swi01",
            "sei_ge_hikidashi_op01",
            "Fuku",
            "sei_ge_magnet02",
            "zihanki_output",
            "Hyuuun",
            "hasami",
            "nail",
            "cdtrayclose",
            "print",
            "electric_kettle1",
            "pour_Sake",
            "pour_hot_tea",
            "koneko",
            "timecard",
            "elevetor_signal",
            "elevetordoor",
        ];

    /// <summary>
    /// The theme comes with a score, and its name is not among the clips. At 84 beats a minute, a
    /// bar of four beats lasts about 2.9 seconds (4 × 60 / 84).
    /// </summary>
    protected override (string, Sound)? Theme =>
        (
            "mylife",
            new Music("Bb", Mode.Major, Ensemble.Jazz)
            {
                Tempo = 84,
                Beats = 4,
                Chords = "1 6 2 5 3 6 2 5",
                Bridge = "4 4 3 6",
                Seed = 57,
            }
        );
}

/// <summary>
/// Has no settings of its own; an override that this stage alone needs would go here.
/// </summary>
public sealed class VG00_ItemManager : CameraItemManager;

public sealed class VG00_HintManager : HintManager;

/// <summary>
/// The album: a slot for each close-up that can be photographed, and the stored lists in the order and with the names
/// that the stage's saves hold. Its photo list keeps 114 fields, though the album is full at one photo a slot.
/// </summary>
public sealed class VG00_HintCameraObject : HintCameraObject
{
    protected override bool ListsEveryCloseUp => true;

    /// <summary>
    /// A fixed number, not worked out from the lists: 126 close-ups less the 13 without a photo
    /// come to 113, and the stored list has 114 fields. Adding a close-up does not move it.
    /// </summary>
    protected override int StoredPhotoFields => 114;

    /// <summary>
    /// The views passed in are ignored and the written list is returned, because the order in which
    /// the rooms are built differs from the stored one. Room05, for example, builds its clock
    /// before its binders, while the list has R05_Binder00_01 before R05_Clock01_01.
    /// </summary>
    protected override IEnumerable<string> StoredCloseUps(IReadOnlyList<View> closeUps) => CloseUps;

    /// <summary>
    /// Also ignores the views passed in, so marking a view with NoPhoto does not add it to this
    /// list; the name has to be written below as well.
    /// </summary>
    protected override IEnumerable<string> StoredUnphotographed(IReadOnlyList<View> closeUps) => NoPhotos;

    /// <summary>
    /// Grouped by room, from R00 to R06. Renaming a view in VG00_Set means changing its name here
    /// too, which also changes what saves hold. Repaints such as R03_Locker01_FirstOpen are not
    /// listed.
    /// </summary>
    static readonly string[] CloseUps =
    [
        "R00_R00Wall00_00",
        "R00_Sofa00_01",
        "R00_Sofa00_02",
        "R00_Sofa00_03",
        "R00_Room03Door00_01",
        "R00_Room03Door00_02",
        "R00_Room03Door00_03",
        "R00_Drawer00_01",
        "R00_Drawer00_02",
        "R00_R00Wall01_00",
        "R00_R00Wall01_01",
        "R00_R00Wall01_02",
        "R00_Door00_01",
        "R00_Door00_02",
        "R00_Door00_03",
        "R00_UmbrellaStand00_01",
        "R00_UmbrellaStand00_02",
        "R01_R01Wall00_00",
        "R01_Room02Door00_01",
        "R01_Room02Door00_02",
        "R01_Room02Door00_03",
        "R01_Room02Door00_04",
        "R01_Vent00_01",
        "R01_Vent00_02",
        "R01_Vent00_03",
        "R01_Vent00_04",
        "R01_R01Wall01_00",
        "R01_R01Wall01_01",
        "R01_Logo00_01",
        "R01_Logo00_02",
        "R01_Reception00_01",
        "R01_Room04Door00_01",
        "R01_Room04Door00_02",
        "R01_Room04Door00_03",
        "R01_Room04Door00_04",
        "R02_R02Wall00_00",
        "R02_R02Wall00_01",
        "R02_Plant00_01",
        "R02_Plant00_02",
        "R02_Whiteboard00_01",
        "R02_Whiteboard00_02",
        "R02_Whiteboard00_03",
        "R02_Clock00_01",
        "R02_R02Wall01_00",
        "R02_Note00_01",
        "R02_Tablet00_01",
        "R02_Tablet00_02",
        "R02_Tablet00_03",
        "R03_R03Wall00_00",
        "R03_LockerAll00_01",
        "R03_Locker00_02",
        "R03_Locker00_03",
        "R03_Locker00_04",
        "R03_Locker01_02",
        "R03_Locker01_03",
        "R03_Locker01_04",
        "R03_Locker02_02",
        "R03_Locker02_03",
        "R03_Locker02_04",
        "R03_VendingMachine00_01",
        "R03_VendingMachine00_02",
        "R03_R03Wall01_00",
        "R03_R03Wall01_01",
        "R03_R03Wall01_02",
        "R03_Faucet00_01",
        "R03_Faucet00_02",
        "R03_Faucet00_03",
        "R03_Cabinet00_01",
        "R03_Cabinet00_02",
        "R03_Cabinet00_03",
        "R03_CoffeeMaker00_01",
        "R03_CoffeeMaker00_02",
        "R04_R04Wall00_00",
        "R04_R04Wall00_01",
        "R04_R04Wall00_02",
        "R04_Trolley00_01",
        "R04_Trolley00_02",
        "R04_Trolley00_03",
        "R04_Telephone00_01",
        "R04_Telephone00_02",
        "R04_Telephone00_03",
        "R04_R04Wall01_00",
        "R04_Room06Door00_01",
        "R04_Room06Door00_02",
        "R04_Room06Door00_03",
        "R04_Room06Door00_04",
        "R04_Desktop00_01",
        "R04_Desktop00_02",
        "R04_Desktop00_03",
        "R05_R05Wall00_00",
        "R05_Binder00_01",
        "R05_Clock01_01",
        "R05_Clock01_02",
        "R05_Clock01_03",
        "R05_Clock01_04",
        "R05_Room00Door00_01",
        "R05_Timecard00_01",
        "R05_Timecard00_02",
        "R05_Timecard00_03",
        "R05_R05Wall01_00",
        "R05_R05Wall01_01",
        "R05_R05Wall01_02",
        "R05_Plant01_01",
        "R05_Plant01_02",
        "R05_Printer00_01",
        "R05_Printer00_02",
        "R05_Printer00_03",
        "R05_Whiteboard01_01",
        "R05_Whiteboard01_02",
        "R05_Whiteboard01_03",
        "R06_R06Wall00_00",
        "R06_Painting00_01",
        "R06_Painting00_02",
        "R06_Painting00_03",
        "R06_Trolley01_01",
        "R06_Trolley01_02",
        "R06_PotStand00_01",
        "R06_R06Wall01_00",
        "R06_R06Wall01_01",
        "R06_Calendar00_01",
        "R06_Seal00_01",
        "R06_Seal00_02",
        "R06_Laptop00_01",
        "R06_Laptop00_02",
        "R06_Laptop00_03",
        "R06_Laptop00_04",
    ];

    /// <summary>
    /// Each name also stands in CloseUps. In Room03, Room05 and Room06 these are the views that
    /// VG00_Set marks with NoPhoto, where a lock's face is worked: three lockers, the cabinet, the
    /// time recorder, the magnet board and the laptop.
    /// </summary>
    static readonly string[] NoPhotos =
    [
        "R00_Door00_03",
        "R01_Room02Door00_03",
        "R01_Room04Door00_03",
        "R03_Locker00_03",
        "R03_Locker01_03",
        "R03_Locker02_03",
        "R03_Cabinet00_02",
        "R04_Telephone00_02",
        "R04_Room06Door00_03",
        "R04_Desktop00_02",
        "R05_Timecard00_02",
        "R05_Whiteboard01_02",
        "R06_Laptop00_03",
    ];
}

public sealed class VG00_MenuObject : MenuObject;

/// <summary>The title comes out of its blur by itself; it repeats none of the hub's first-start questions.</summary>
public sealed class VG00_TitleManager : FullTitleManager
{
    protected override bool ChecksFirstStart => false;
}

public sealed class VG00_CreditObject : CameraCreditObject;

public sealed class VG00_TitleBackBtnObject : TitleBackBtnObject;
