/*
 * Registers the campsite's saved flags and its locks, and says what follows when a lock is solved.
 * Each lock pairs an answer from QP00_Answers with a flag and a callback that moves the view on.
 * The same flags choose the view variants and placements in QP00_Set, so a flag's spelling must
 * agree in the answer's name, in the flag list and in the set. The class's other parts handle
 * picking up, using and feeding, and share the depth constant and the step numbers, which follow
 * the story's order.
 */
namespace Escape.Stages.QP00;

/// <summary>The story of the campsite: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QP00_GameObject : CameraStageController
{
    /// <summary>The depth of the close-up on a whole box, door or tank, to which the view returns from its detail.</summary>
    const int ObjectDepth = 2;

    /// <summary>
    /// Names here leave out the "Item_" prefix. "Knob02_00" becomes the flag "Set_Item_Knob02_00",
    /// which FitKnob(2) hands to Place and which DrawerOut(1) reads to push the second drawer home.
    /// </summary>
    static readonly string[] PlacedItems =
    [
        "Knife00_00",
        "Knob00_00",
        "Knob01_00",
        "Knob02_00",
        "Knob03_00",
        "TagKey00_00",
        "TagKey01_00",
        "TagKey02_00",
        "Mestin00_00",
        "Peg00_00",
        "Coffeebeans00_00",
        "Coffeepowder00_00",
        "Marshmallow00_00",
        "Marshmallow01_00",
        "Marshmallow02_00",
        "Match00_00",
        "Faucet00_00",
        "OpenMestin00_00",
        "MestinWithWater00_00",
        "MestinWithHotwater00_00",
        "MestinWithIce00_00",
        "Coin00_00",
        "Wrench00_00",
        "LastKey00_00",
    ];

    /// <summary>
    /// After the placed items comes one flag for each lock in Locks, fifteen in all. Those of the
    /// two cabin doors start with "is" instead of "Check".
    /// </summary>
    protected override string[] Flags =>
        [
            .. PlacedItems.Select(item => $"Set_Item_{item}"),
            "CheckBox00",
            "CheckBox01",
            "CheckBox02",
            "CheckBox03",
            "CheckShelf00",
            "CheckShelf01",
            "CheckShelf02",
            "CheckShelf03",
            "CheckRug00",
            "CheckCoffeePot00",
            "CheckFreezer00",
            "CheckRoom04Door00",
            "CheckTarget00",
            "isR02Door00Button",
            "isR03Door",
        ];

    protected override bool ReadsAdsAtStart => false;

    protected override bool HasAndroidBanners => false;

    protected override string[] ViewsWithNativeFrame =>
        ["R01_ShelfAll00_01", "R02_R02Wall01_00", "R03_R03Wall01_00", "R04_R04Wall01_00"];

    /// <summary>
    /// A depth is given where the lock sits in a closer view than the thing it opens: the tent's
    /// lock is solved in a detail view, but its open flap is a variant of the whole tent's view.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            Dials(QP00_Answers.Box00, OpensTo("R00_Box00_04", .4, 1)),
            Dials(QP00_Answers.Shelf00, OpensTo("R01_Shelf00_04", .4, 1)),
            Dials(QP00_Answers.Shelf01, OpensTo("R01_Shelf01_04", .4, 1)),
            Dials(QP00_Answers.Room04Door00, OpensTo("R01_Room04Door00_04", .4, 1, step: 32, depth: ObjectDepth)),
            Dials(QP00_Answers.Box01, OpensTo("R02_Box01_03", .4, 1, depth: ObjectDepth)),
            Dials(QP00_Answers.Rug00, OpensTo("R02_Rug00_04", .4, 1)),
            Dials(QP00_Answers.CoffeePot00, OpensTo("R02_CoffeePot00_04", .4, 1)),
            Dials(QP00_Answers.Freezer00, OpensTo("R02_Freezer00_04", .4, 1)),
            Dials(QP00_Answers.Box02, OpensTo("R03_Box02_03", .4, 1, depth: ObjectDepth)),
            Dials(QP00_Answers.Box03, OpensTo("R04_Box03_03", .4, 1, depth: ObjectDepth)),
            new DialLock(
                QP00_Answers.R02Door00Button,
                "isR02Door00Button",
                () => OpenDoor("R01_Room02Door00_04", 7, Clip.CoverOpen)
            )
            {
                PressSound = Clip.Knob,
            },
            new DialLock(
                QP00_Answers.R03Door,
                "isR03Door",
                () => OpenDoor("R01_Room03Door00_04", 17, null, ObjectDepth)
            )
            {
                PressSound = Clip.Knob,
            },
            new SequenceLock(QP00_Answers.Shelf02, "CheckShelf02", OpensTo("R01_Shelf02_04", .4, .8))
            {
                NeedsEveryPress = true,
            },
            new SequenceLock(QP00_Answers.Target00, "CheckTarget00", OpensTo("R00_Target00_04", .4, .8)),
            new Keypad(
                QP00_Answers.Shelf03,
                "CheckShelf03",
                async () =>
                {
                    await Wait(.8);
                    Play(Clip.CoverOpen);
                    await Wait(.4);
                    await Replace("R01_Shelf03_04");
                }
            ),
        ];

    /// <summary>
    /// The flag comes from the code's name, itself the nameof of its field: Box00 gives
    /// "CheckBox00". Renaming an answer's field therefore changes its flag.
    /// </summary>
    static DialLock Dials(Code code, Func<Task> solved) => new(code, $"Check{code.Name}", solved);

    /// <summary>A side door's lock gives: the door swings, and the view of it open follows.</summary>
    async Task OpenDoor(string opened, int step, string? sound, int? depth = null)
    {
        // The step is recorded before the first wait, ahead of the sounds and the change of view.
        Step(step);
        Play(Clip.OpenDoor);
        await Wait(.8);
        Play(sound);
        // The kitchen door's lock lies on the view of the whole door, so its open view replaces
        // the current one. The pantry's lies one close-up deeper and must return to ObjectDepth.
        await (depth is { } shallower ? OpenAt(shallower, opened) : Replace(opened));
    }
}
