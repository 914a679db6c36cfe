/*
 * Ties the stage's codes to what solving them does. Locks() pairs each code from XH00_Answers with
 * a flag and an action that runs once it is solved, which shows the opened view and, for doors,
 * moves the story to a numbered step. Flags lists the names that record this progress. XH00_Set
 * hangs its views and variants on the same strings, so a view or flag renamed here has to be
 * renamed there too.
 */
namespace Escape.Stages.XH00;

/// <summary>The story of the inn: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XH00_GameObject : CameraStageController
{
    /// <summary>The depth of the close-up on a whole box or door, to which the view returns from its detail.</summary>
    const int ObjectDepth = 2;

    /// <summary>
    /// Bare names, to which Flags adds Set_Item_: Rod00_00 becomes Set_Item_Rod00_00, on which the
    /// set takes the lost plate out from under the gate.
    /// </summary>
    static readonly string[] UsedItems =
    [
        "Rod00_00",
        "PlateKey00_00",
        "SnowShovel00_00",
        "PlateKey01_00",
        "Manju00_00",
        "WoodenTag00_00",
        "FoxStatue00_00",
        "SnowShovel00_01",
        "Room03Key00_00",
        "Driver00_00",
        "RazorBlade00_00",
        "WoodenTag01_00",
        "Manju01_00",
        "Kendama00_00",
        "KendamaBall00_00",
        "Handle00_00",
        "PencilShavings00_00",
        "Match01_00",
        "Kettle00_00",
        "Pencil00_00",
        "Manju02_00",
        "Towel00_00",
        "WoodenTag02_00",
        "KendamaMagnet00_00",
        "SmallKey00_00",
        "LastKey00_00",
    ];

    /// <summary>
    /// Each lock in Locks() has its flag in this list. Dials and Presses build theirs from the
    /// code's name, so these spellings have to agree with those names. Cabinet00 alone among the
    /// locks' flags goes without the Check prefix, and the set's open cabinet waits on exactly that
    /// name.
    /// </summary>
    protected override string[] Flags =>
        [
            .. UsedItems.Select(item => $"Set_Item_{item}"),
            "Combine_Item_SnowShovel00_00",
            "CheckBox00",
            "CheckBox01",
            "CheckBox02",
            "CheckBox03",
            "CheckBox04",
            "CheckBox05",
            "CheckShelf00",
            "CheckShelf01",
            "CheckShelf02",
            "CheckSafe00",
            "CheckRoom02Door00",
            "CheckRoom03Door00",
            "CheckRoom04Door00",
            "CheckRoom05Door00",
            "Cabinet00",
        ];

    protected override string[] ViewsWithNativeFrame =>
        ["R02_R02Wall00_00", "R02_ShelfAll00_01", "R03_R03Wall01_00", "R04_R04Wall01_00", "R05_R05Wall01_00"];

    protected override IEnumerable<Mechanism> Locks() =>
        [
            Dials(XH00_Answers.Box00, "R00_Box00_04"),
            Dials(XH00_Answers.Box02, "R02_Box02_04"),
            Dials(XH00_Answers.Shelf00, "R02_Shelf00_04"),
            Dials(XH00_Answers.Room03Door00, "R02_Room03Door00_04", step: 17),
            Dials(XH00_Answers.Room04Door00, "R02_Room04Door00_04", step: 22),
            Dials(XH00_Answers.Shelf02, "R02_Shelf02_04"),
            Dials(XH00_Answers.Safe00, "R04_Safe00_03"),
            new SequenceLock(
                XH00_Answers.Room02Door00,
                "CheckRoom02Door00",
                async () =>
                {
                    // The plate key can be found before or after this door is solved. If its flag
                    // is already set the story goes straight to step 8, otherwise to 7.
                    Step(Is("Item_PlateKey01_00") ? 8 : 7);
                    await Unlatch();
                    Play("sei_ge_hikido_op01");
                    await Replace("R01_Room02Door00_04");
                }
            ),
            Presses(XH00_Answers.Box03, "R03_Box03_04"),
            new SequenceLock(
                XH00_Answers.Box04,
                "CheckBox04",
                async () =>
                {
                    await Unlatch();
                    await OpenAt(ObjectDepth, "R04_Box04_03");
                }
            ),
            Presses(XH00_Answers.Shelf01, "R02_Shelf01_04"),
            Presses(XH00_Answers.Box01, "R01_Box01_04"),
            Presses(XH00_Answers.Room05Door00, "R01_Room05Door00_04", step: 36),
            new Keypad(XH00_Answers.Box05, "CheckBox05", OpensTo("R05_Box05_04", .8, 0)),
            new SequenceLock(XH00_Answers.Cabinet00, "Cabinet00", OpensTo("R05_Cabinet00_04", .8, 0))
            {
                TurnTime = .3,
                ReturnTime = .3,
            },
        ];

    /// <summary>
    /// Only the locks of doors pass a step; boxes, shelves and the safe leave it null.
    /// </summary>
    DialLock Dials(Code code, string opened, int? step = null) =>
        new(code, $"Check{code.Name}", OpensTo(opened, .4, 1, step: step));

    SequenceLock Presses(Code code, string opened, int? step = null) =>
        new(code, $"Check{code.Name}", OpensTo(opened, .4, 1, step: step));

    /// <summary>
    /// Takes 1.4 in all, with the sound after the first .4. Callers await it, so that the door's
    /// own sound or the opened view comes after the latch and not over it.
    /// </summary>
    async Task Unlatch()
    {
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(1);
    }
}
