/*
 * Builds Room05, the third classroom, whose clock has stopped and must have a battery before its
 * lock can be used. AddClassC lays out the room and the clues on the board and easel, then leaves
 * the clock to AddStoppedClock. The places and clock helpers are those shared by all the
 * classrooms, here with index 2.
 */
using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

public sealed partial class VP00_Set
{
    void AddClassC()
    {
        // The flowers are a prop of their own in front of an empty board, covering it from .42 to
        // .9 of its height.
        var flowers = new FlowerRow(BoardPlace.Part(.05f, .42f, .9f, .48f), VP00_Answers.BoardFlowers);
        var board = new Painting(BoardPlace, BoardFrame)
        {
            Style = Painting.Styles.Blackboard,
            TrayEraser = false,
            Subject = null,
        }.Live("BoardC");
        var ledge = BoardPlace.OnFloor(.2f, 160, 50).Move(0, 30);
        var (clock, clockFace) = ClassClock(2, DoorGreen);
        // A second name for the same clock, not a copy. The wide room shows it resting at twelve
        // until it is set.
        var stopped = clock;
        // The paper is marked from the projector's answer, so it is the clue to the lock in
        // Room04.
        var paper = new MarkedPaper(new(900, 600, 340, 560), VP00_Answers.Projector00)
        {
            OnEasel = true,
            Ground = EaselPaper,
        }.Live("PaperBoard");
        var desk = new Table(new(330, 830, 480, 260), DeskWood) { Desk = true };
        var room = Room(
                "Room05",
                ClassroomC,
                board,
                flowers,
                stopped,
                new NamePlate(ClassPlatePlace, "3-C"),
                desk,
                new PosyVase(Sakura, Sakura, Palette.Paper, SakuraDeep).StandingIn(desk.Top.OnTop(.5f, 90, 150)),
                paper,
                new Chair(new(140, 1040, 170, 300), DeskWood),
                // Leavers' bunting, strung either side of the clock for graduation day.
                new Bunting(new(110, 190, 430, 110), Sakura, Palette.Paper, Gold),
                new Bunting(new(840, 190, 350, 110), Gold, Palette.Paper, Sakura),
                LowSun
            )
            .BackTo("R01_ClassDoorAll00_00");
        // The coin lies on the ledge below the board and carries no condition in this view.
        room.CloseUp("R05_Blackboard02_00", BoardPlace.Grow(10))
            .PickUp(
                "Item_Coin01_00",
                new Coin(Palette.Steel) { Value = "10" }.At(Rect.Around(ledge.Centre + new Vector2(0, -10), 56))
            );
        room.PickUp("Item_ExtraItem_04", new Figure("cherry-blossom").At(new(700, 1180, 56, 56)));
        // The clock is the only thing that changes the wide room, so one repaint is enough.
        room.Repaint("Room05_01", ClockIsSet(2), SetClock(stopped, 2));
        AddStoppedClock(room, clock, clockFace);
        var sheet = room.CloseUp("R05_PaperBoard00_00", paper.Bounds.Grow(40));
        sheet.CloseUp("R05_PaperBoard00_01", paper.Sheet.Grow(10), paper with { ThroughSheet = true });
    }

    /// <summary>
    /// Stands in for AddClock, which would offer the lock at once. Here the first view has no lock,
    /// only a way to the battery hatch.
    /// </summary>
    static void AddStoppedClock(View room, WallClock clock, ClockFace face)
    {
        var stopped = room.CloseUp("R05_Clock02_00", ClockPlace.Grow(40));
        var hatch = new BatteryHatch(Rect.Around(Shot.Sheet.At(.5f, .46f), 700, 480), new Battery(Palette.Green));
        stopped
            .CloseUp("R05_Clock02_01", ClockPlace.Inset(20))
            .Showing(new Plaster(ClassWallC).Over(Shot.Sheet), hatch)
            .Button("Btn_R05_Clock02_02", hatch.Bounds)
            .Placement("Set_AABattery00_00", hatch with { Filled = true }, "Set_Item_AABattery00_00");
        // The wall clock's hands are removed in the same variant that adds the lock, so one pair
        // gives way to the other as the battery goes in.
        var going = stopped
            .Variant("R05_Clock02_02", "Set_Item_AABattery00_00", clock with { HasHands = false })
            .Lock(face, "Btn_R05_ClockHand")
            .Framing(face)
            .OnlyHere();
        going.Variant("R05_Clock02_03", "isOkClock", SetClock(clock, 2), face.Gone());
    }
}
