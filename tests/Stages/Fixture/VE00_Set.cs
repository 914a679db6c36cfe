/*
 * Lays out the fixture's views, pictures and buttons, nearly all from two squares and plain
 * blocks. VE00_Stage.With calls LayOut once for each stage it makes; a flaw changes the lock's
 * face or adds views, buttons or pictures. The names of views, buttons and flags are the link to
 * VE00_GameObject, which uses the same strings, so a rename must be made in both.
 */
namespace Escape.Tests.Fixture;

/// <summary>Two bare walls: a door and a chest on one, a bush and a stove on the other.</summary>
public sealed class VE00_Set : StageSet
{
    /// <summary>
    /// Left spans x 200 to 600 and Right 700 to 1100, both y 500 to 900, so the two never overlap.
    /// </summary>
    static readonly Rect Left = new(200, 500, 400, 400);
    static readonly Rect Right = new(700, 500, 400, 400);

    public void LayOut(Flaw flaw)
    {
        string[] items = ["Match_00", "Plate_00", "Plate_01", "LastKey_00", "ExtraItem_00", "ExtraItem_01"];
        foreach (var item in items)
            Item($"Item_{item}", Block(Left));
        Still(TitlePicture);
        Still(EndingPicture);
        Still(BonusEndingPicture);
        Turning("Room00", "Room01");

        var front = Room("Room00", Block(Left), Block(Right));
        // OpenDoor hangs on no flag: Btn_Exit names it to ExitDoor.
        front.CloseUp("Door", Left).Button("Btn_Exit", Left).Variant("OpenDoor", null);
        var chest = front.CloseUp("Chest", Right).Button("Btn_Socket", Right);
        chest
            .Placement("Set_Plate_00", Block(Right.Columns(2)[0]))
            .Placement("Set_Plate_01", Block(Right.Columns(2)[1]));
        // Needs both plates, the same condition that Btn_Socket tests before it replaces the chest
        // with this view.
        chest
            .Variant("ChestLock", When.All("Set_Plate_00", "Set_Plate_01"))
            .Lock(FaceFor(flaw), "Btn_Key", "Btn_Enter");
        chest.Variant("OpenChest", "ChestSolved").PickUp("Item_LastKey_00", Right.Scale(.4f));

        // One block serves as the room's bush and as the place that opens its close-up.
        var shrub = Block(Left).Live("Bush");
        var back = Room("Room01", shrub, Block(Right));
        var bush = back.CloseUp("Bush", shrub).Button("Btn_Shake", Left);
        // A wider look at the bush, from a button below it, where it should shake too.
        if (flaw == Flaw.ThingIsDeadInOneView)
            back.CloseUp("Hedge", new(200, 950, 400, 200)).Framing(Left.Grow(60));
        // The match waits for Shaken; the two extra items beside it need no shake.
        bush.PickUp("Item_Match_00", Left.Grid(3, 3)[0], when: "Shaken");
        bush.PickUp("Item_ExtraItem_00", Left.Grid(3, 3)[1]).PickUp("Item_ExtraItem_01", Left.Grid(3, 3)[2]);
        var stove = back.CloseUp("Stove", Right).Button("Btn_Light", Right.Rows(2)[0]);
        stove.Frame("Movie_Fire");
        var drawer = stove.CloseUp("Drawer", Right.Rows(2)[1]).PickUp("Item_Plate_01", Right.Grid(3, 3)[7]);

        // The walkthrough never taps this one; what it does depends on the flaw.
        drawer.Button("Btn_Stray", Right.Grid(3, 3)[6]);
        if (flaw == Flaw.BadButtons)
            AddBadButtons(back);
        if (flaw == Flaw.BadAssets)
            Still("Torn", new Torn(Left));
        if (flaw == Flaw.BadNames)
            back.Placement("Glint_Match", Block(Left.Scale(.2f)))
                .Placement("MatchGlint", Block(Left.Scale(.3f)))
                .Repaint("Room01_bare", "Shaken", Block(Left.Scale(.5f)))
                .Repaint("Room01_Shaken", "Shaken", Block(Left.Scale(.6f)));
    }

    static Block Block(Rect place) => new(place);

    /// <summary>
    /// The chosen face brings the set's one code, which Locks reads back. The unnamed clue's code
    /// is built in place, so it lacks the ShownIn that the fields of VE00_Answers carry.
    /// </summary>
    static LockFace FaceFor(Flaw flaw) =>
        flaw switch
        {
            Flaw.SequenceEndsInZero => new ButtonFace(Right, VE00_Answers.EndsInZero),
            Flaw.LockStartsOpen => new DialFace(Right, VE00_Answers.StartsOpen),
            Flaw.ClueIsReadLate => new DialFace(Right, VE00_Answers.ChestReadLate),
            Flaw.ClueIsNowhere => new DialFace(Right, VE00_Answers.ChestReadNowhere),
            Flaw.ClueIsUnnamed => new DialFace(Right, Code.Number("Chest", "21")),
            _ => new DialFace(Right, VE00_Answers.Chest),
        };

    static void AddBadButtons(View wall)
    {
        // Runs from y -160 to 40, so only 40 of its 200 units lie past zero.
        wall.Doorway("Btn_Sliver", new(500, -160, 200, 200), "Room00");
        wall.Doorway("Btn_UnderArrow", new(0, 700, 100, 100), "Room00");
        wall.Doorway("Btn_Beneath", Left.Grow(2), "Room00");
        // Shaken and not Shaken cannot hold together, so this condition is never met.
        wall.Doorway("Btn_Never", new(200, 1000, 200, 200), "Room00", When.All("Shaken", When.Not("Shaken")));
        wall.PickUp("Item_Plate_00", new Rect(1180, 1000, 200, 200));
    }
}
