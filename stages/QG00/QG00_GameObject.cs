/*
 * Turns taps on items and locks into story progress: picking things up, turning or combining what
 * is held, and opening locks. Button methods hand names and step numbers to shared helpers such as
 * PickUp, TurnItem and UseAndKeep, while Locks pairs each answer with a flag and the view it leads
 * to. The flag names tie this together, because the views in QG00_Set choose their variants by the
 * same strings. Crafting runs in a chain: scissors and golden paper give the cut paper, which with
 * glue gives the paper crown.
 */
namespace Escape.Stages.QG00;

/// <summary>The story of the kindergarten: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QG00_GameObject : StageController
{
    const double MovieTime = 1.6;
    const double ShortMovieTime = .8;

    /// <summary>
    /// These strings must match those used by the locks, the item uses and the view variants:
    /// "CheckShelf00" is named by a DialLock and built again as $"Check{name}" in AddShelf. The
    /// name tag and the scissors have two flags each, since each is used at two places; the pig
    /// sets Set_Item_NameTag_01.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Hat_00",
            "Set_Item_LockerKey00_00",
            "Set_Item_DirtyObject_00",
            "Set_Item_Bucket_00",
            "Set_Item_TigerObject_00",
            "isLocker02OK",
            "Set_Item_NameTag_00",
            "Set_Item_CardKey00_00",
            "CheckRoom02Door00",
            "CheckBox00",
            "Set_Item_Scoop_00",
            "Set_Item_LockerKey01_00",
            "Set_Item_WaterBucket_00",
            "CheckBox01",
            "Set_Item_CardKey01_00",
            "isOkRoom03Door",
            "Set_Item_NameTag_01",
            "Set_Item_ToyKey00_00",
            "CheckShelf00",
            "Set_Item_Spanner_00",
            "Set_Item_ToyKey01_00",
            "CheckShelf01",
            "Set_Item_Scissors_00",
            "Set_Item_CardKey02_00",
            "CheckRoom04Door00",
            "Set_Item_Scissors_01",
            "Set_Item_GoldenPaper_00",
            "Set_Item_CutGoldenPaper_00",
            "Set_Item_PaperCrown_00",
            "Set_Item_ToyKey02_00",
            "CheckShelf02",
            "Set_Item_Driver_00",
            "Set_Item_Battery_00",
            "CheckBear00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room03", "R03_ShelfAll00_00", "Room04"];

    /// <summary>
    /// Step numbers form one sequence with the uses of the items: the scoop is picked up at 10,
    /// digs at the horizontal bar at 11, and the bucket follows at 12.
    /// </summary>
    public Task Btn_R00_Get_Hat_00() => PickUp("Item_Hat_00", step: 1);

    public Task Btn_R00_Get_DirtyObject_00() => PickUp("Item_DirtyObject_00", step: 3);

    public Task Btn_R00_Get_NameTag_00() => PickUp("Item_NameTag_00", step: 6);

    public Task Btn_R02_Get_Scoop_00() => PickUp("Item_Scoop_00", step: 10);

    public Task Btn_R00_Get_Bucket_00() => PickUp("Item_Bucket_00", step: 12);

    public Task Btn_R02_Get_CardKey01_00() => PickUp("Item_CardKey01_00", step: 15);

    public Task Btn_R03_Get_Spanner_00() => PickUp("Item_Spanner_00", step: 20);

    /// <summary>
    /// The glue can be picked up only in the hole's variant for Set_Item_Spanner_00, so using the
    /// spanner (21) comes before this step.
    /// </summary>
    public Task Btn_R03_Get_Glue_00() => PickUp("Item_Glue_00", step: 22);

    public Task Btn_Item_Get_ToyKey01_00() => PickUp("Item_ToyKey01_00", step: 23);

    public Task Btn_R03_Get_Scissors_00() => PickUp("Item_Scissors_00", step: 25);

    public Task Btn_R03_Get_CardKey02_00() => PickUp("Item_CardKey02_00", step: 26);

    public Task Btn_R03_Get_Driver_00() => PickUp("Item_Driver_00", step: 34);

    public Task Btn_R04_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 37);

    public Task Btn_Item_NameTag_00() => TurnItem("Item_NameTag_01");

    public Task Btn_Item_NameTag_01() => TurnItem("Item_NameTag_00");

    /// <summary>
    /// Each of the two items names the other as the one that must be selected, so the player may
    /// combine them in either order.
    /// </summary>
    public Task Btn_Item_GoldenPaper_00() => Movie_GoldenPapaer00(selected: "Item_Scissors_00");

    public Task Btn_Item_Scissors_00() => Movie_GoldenPapaer00(selected: "Item_GoldenPaper_00");

    /// <summary>
    /// With the cut paper selected the glue is used at once; otherwise the tap turns it to
    /// Item_Glue_01, whose own button tries the same gluing.
    /// </summary>
    public Task Btn_Item_Change_Glue_00() =>
        IsSelected("Item_CutGoldenPaper_00") ? Btn_Item_Change_Glue_01() : TurnItem("Item_Glue_01");

    public Task Btn_Item_Change_Glue_01() => Movie_CutGoldenPaper00(selected: "Item_CutGoldenPaper_00");

    public Task Btn_Item_CutGoldenPaper_00() => Movie_CutGoldenPaper00(selected: "Item_Glue_00");

    /// <summary>
    /// The clues and lock faces in QG00_Set read the same QG00_Answers entries, so an answer
    /// changed there changes both: Room03Door00 sets the play clock, the door's knobs and this
    /// lock.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new SwapBoard(QG00_Answers.Locker02, "isLocker02OK", OpensTo("R00_Locker02_03", .6, 1.2))
            {
                PressSound = "Oku01",
            },
            new DialLock(
                QG00_Answers.Room02Door00,
                "CheckRoom02Door00",
                OpensTo("R00_Room02Door00_03", 0, 1, step: 9, depth: 1)
            ),
            new SequenceLock(QG00_Answers.Box00, "CheckBox00", OpensTo("R02_Box00_02", .4, .8, depth: 1))
            {
                ResetAfter = .4,
                ResetSound = Clip.DoNotOpen,
            },
            new DialLock(QG00_Answers.Box01, "CheckBox01", OpensTo("R02_Box01_02", 0, 1)),
            new DialLock(
                QG00_Answers.Room03Door00,
                "isOkRoom03Door",
                OpensTo("R01_Room03Door00_03", .8, 0, step: 17, depth: 1)
            )
            {
                PressSound = Clip.Knob,
            },
            new DialLock(QG00_Answers.Shelf00, "CheckShelf00", OpensTo("R03_Shelf00_03", 0, 1)),
            new DialLock(QG00_Answers.Shelf01, "CheckShelf01", OpensTo("R03_Shelf01_03", 0, 1)),
            new Keypad(
                QG00_Answers.Room04Door00,
                "CheckRoom04Door00",
                OpensTo("R01_Room04Door00_03", .8, 0, step: 28, depth: 1)
            )
            {
                // A wrong number stays in the display for a moment and is refused aloud, as at the other locks.
                ResetAfter = .6,
                ResetSound = Clip.DoNotOpen,
            },
            new SequenceLock(QG00_Answers.Shelf02, "CheckShelf02", OpensTo("R03_Shelf02_03", .4, .8))
            {
                ResetAfter = .4,
                ResetSound = Clip.DoNotOpen,
            },
            new SequenceLock(QG00_Answers.Bear00, "CheckBear00", OpensTo("R04_Bear00_03", .4, .8))
            {
                ResetAfter = .4,
                ResetSound = Clip.DoNotOpen,
            },
        ];

    /// <summary>A movie frame whose sound lasts no longer than it does.</summary>
    async Task ShowFrameWithSound(string frame, string sound)
    {
        // Play is not awaited, so the sound runs alongside the frame and is cut once the frame's
        // 1.6 seconds are over.
        Play(sound);
        await Frame(frame, MovieTime);
        Sounds.StopAudioSE();
    }

    Task Movie_GoldenPapaer00(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_GoldenPaper_00",
            async () =>
            {
                Step(30);
                // UseAndKeep gets just the selected item, which may be either one, so both are
                // removed here by name. The scissors can go by now: the tin they open holds the
                // card key to the music room, and the envelope they cut there gives this paper.
                delItem("Item_Scissors_00", "Item_GoldenPaper_00");
                await ShowFrameWithSound("Movie_GoldenPaper00_00", "scissors2");
                Reward("Item_CutGoldenPaper_00");
            }
        );

    Task Movie_CutGoldenPaper00(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_CutGoldenPaper_00",
            async () =>
            {
                Step(31);
                delItem("Item_CutGoldenPaper_00", "Item_Glue_00");
                await Frame("Movie_Glue00_00", MovieTime);
                Reward("Item_PaperCrown_00");
            }
        );
}
