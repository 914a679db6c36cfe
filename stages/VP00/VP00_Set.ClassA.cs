/*
 * Builds Room03, the first classroom, and holds the places and clock helpers that the other two
 * classrooms use as well. AddClassA makes each prop once, lays out the wide room, then hands the
 * same props to helpers that build the close-ups. Progress is shown by repaints and variants tied
 * to named conditions, each drawing `with` copies of those props. A condition that changes both
 * the room and a close-up is written in both places, so the two texts must stay the same. The
 * clock helpers take an index from 0 to 2, where 0 is Room03.
 */
using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

public sealed partial class VP00_Set
{
    /// <summary>
    /// The board and clock places are shared by all three classrooms, so moving either moves it in
    /// each room, along with what is measured from it, such as ledges, the projector screen and the
    /// clock's lock.
    /// </summary>
    static readonly Rect BoardPlace = new(260, 330, 760, 400);
    static readonly Rect ClockPlace = new(570, 160, 140, 140);

    /// <summary>The classroom's name, beside its clock, so that the clock is known by it.</summary>
    static readonly Rect ClassPlatePlace = new(716, 206, 104, 48);

    /// <summary>A classroom's wall clock, and the lock whose hands turn on its dial.</summary>
    static (WallClock Clock, ClockFace Face) ClassClock(int room, Colour rim)
    {
        // The twelve o'clock given here is only the clock's resting time. The time that solves it
        // comes from VP00_Answers.Clocks and is put on the hands by SetClock.
        var clock = new WallClock(ClockPlace, rim, 12, 0);
        // The lock's area is larger than the clock and centred 60 below it: the clock's centre is
        // (640, 230), so the area is centred on (640, 290) and runs from (490, 80) to (790, 500).
        var face = new ClockFace(
            Rect.Around(ClockPlace.Centre + new Vector2(0, 60), 300, 420),
            VP00_Answers.Clocks[room]
        )
        {
            // DialAt is measured from the wall clock's own place, so the turning hands land on it.
            // HasEnter is off, and AddClock accordingly gives Lock a name for the hands and none
            // for an enter button.
            Style = LockStyle.Bare,
            DialAt = ClockPlace.Inset(16),
            HasEnter = false,
        };
        return (clock, face);
    }

    /// <summary>A classroom's wall clock with its hands where its lock wants them, as it stands once set.</summary>
    internal static WallClock SetClock(WallClock clock, int room)
    {
        // The time is worked out from the same Clocks entry that ClassClock gives the lock, so the
        // wall and the lock cannot be given different answers.
        var (hour, minute) = VP00_Answers.TimeOf(VP00_Answers.Clocks[room]);
        return clock with { HasHands = true, HourSteps = true, Hour = hour, Minute = minute };
    }

    /// <summary>
    /// Where a classroom clock's hands point once it is set, on the wall and on its lock, and where the screen draws them,
    /// each as the short hand's and the long hand's turn in degrees from twelve.
    /// </summary>
    public static ((float, float) Wall, (float, float) Lock, (float, float) Screen) ClockHands(int room)
    {
        // Only angles are read from this pair, so the rim colour passed here has no effect on the
        // result.
        var (clock, face) = ClassClock(room, Palette.Ink);
        var set = SetClock(clock, room);
        // Solving a copy of the lock makes its indicators show the answer. The remainder drops
        // whole turns, so 390 becomes 30, but a negative turn keeps its sign. The result below
        // takes the short hand first and the long hand second, and needs both to be present.
        var turns = (face with { IsSolved = true }).Indicators.Select(hand => hand.Turn % 360).ToArray();
        var drawn = ScreenCharts.Clock(clock.Bounds, room);
        return ((set.HourAngle, set.MinuteAngle), (turns[0], turns[1]), (drawn.HourAngle, drawn.MinuteAngle));
    }

    /// <summary>While the classroom's clock stands right, whether or not the other two do yet.</summary>
    static When ClockIsSet(int room) => When.Any(VP00_GameObject.ClocksSet[room], "isOkClock");

    /// <summary>
    /// Each repaint lists all the changes reached so far, not only the newest, so a change added to
    /// an early stage has to be added to the later ones too.
    /// </summary>
    void AddClassA()
    {
        var board = new Painting(BoardPlace, BoardFrame)
        {
            Style = Painting.Styles.Blackboard,
            TrayEraser = false,
            Subject = new ChalkScribble(false),
        }.Live("BoardA");
        // The ledge is kept apart because two things depend on it: the chalk dust lies here, and
        // AddClassBoard lays the card in the same spot once the dust is gone.
        var ledge = BoardPlace.OnFloor(.75f, 200, 50).Move(0, 30);
        var dust = new ChalkDust(ledge).Live("ChalkDust");
        // The index 0 must agree in ClassClock, ClockIsSet, SetClock and AddClock below, or the
        // lock would ask for one time and the wall show another.
        var (clock, clockFace) = ClassClock(0, Navy);
        var desk = new Table(new(400, 830, 480, 260), DeskWood) { Desk = true };
        var calculator = new DeskCalculator(desk.Top.OnTop(.3f, 150, 110)).Live("Calculator");
        // One column is made for each day. Every column starts with the first subject's look, so
        // the timetable on the wall does not give away the answer to its lock.
        var timetable = new Timetable(
            new(1036, 340, 210, 400),
            [.. VP00_Answers.Days.Select(day => day.Look)],
            [.. VP00_Answers.Days.Select(_ => VP00_Answers.Subjects[0].Look)]
        ).Live("Timetable");
        var pupilDesk = new Table(new(70, 1030, 340, 230), DeskWood) { Desk = true };
        var pencilCase = new PencilCase(pupilDesk.Top.OnTop(.5f, 200, 80)).Live("PencilCase");
        // Going back from here leads to the close-up of the three class doors, not to the whole
        // corridor.
        var room = Room(
                "Room03",
                Classroom,
                board,
                clock,
                dust,
                new NamePlate(ClassPlatePlace, "1-A"),
                timetable,
                desk,
                calculator,
                pupilDesk,
                pencilCase,
                new Chair(new(880, 1040, 170, 300), DeskWood),
                new PottedPlant(new(1080, 780, 150, 300), Cardboard),
                Afternoon
            )
            .BackTo("R01_ClassDoorAll00_00");
        room.Repaint("Room03_01", "Set_Item_Eraser00_00", board with { Subject = null }, dust.Gone())
            .Repaint(
                "Room03_02",
                "CheckTimetable00",
                board with
                {
                    Subject = null,
                },
                dust.Gone(),
                timetable with
                {
                    Opened = true,
                }
            );
        // The sunflower is picked up straight from the wide room, with no close-up and no
        // condition.
        room.PickUp("Item_ExtraItem_02", new Figure("sunflower").At(new(1150, 1180, 60, 60), 30));
        AddClassBoard(room, board, dust, ledge);
        AddCalculator(room, calculator);
        // This picture shows the board wiped and the timetable open without asking for either
        // condition, so it counts on the clock being set after both.
        room.Repaint(
            "Room03_03",
            ClockIsSet(0),
            board with
            {
                Subject = null,
            },
            dust.Gone(),
            timetable with
            {
                Opened = true,
            },
            SetClock(clock, 0)
        );
        AddClock(room, 0, "R03_Clock00", clock, clockFace, "Btn_R03_ClockHand");
        AddPencilCase(room, pencilCase);
        AddTimetable(room, timetable);
        OpensBeside(
            "R03_Blackboard00_00",
            "R03_Calculator00_00",
            "R03_PencilCase00_00",
            "R03_Clock00_00",
            "R03_Timetable00_00"
        );
    }

    /// <summary>
    /// Takes the ledge as well as the dust, so that the card appears exactly where the dust was
    /// cleared.
    /// </summary>
    static void AddClassBoard(View room, Painting board, ChalkDust dust, Rect ledge)
    {
        var view = room.CloseUp("R03_Blackboard00_00", BoardPlace.Grow(40));
        view.Button("Btn_R03_Blackboard00_01", BoardPlace);
        // The wiping is one frame: a changed scribble, the eraser at the board's centre, (640,
        // 530), and chalk-coloured steam standing for the dust.
        view.Frame(
            "Movie_BlackBoard00_00",
            board with
            {
                Subject = new ChalkScribble(true),
            },
            new BoardEraser().At(Rect.Around(BoardPlace.At(.5f, .5f), 240, 120), -15),
            new Steam(BoardPlace) { Colour = Chalk }
        );
        var card = IdCard(1);
        // The card belongs to this variant alone, so it cannot be taken until the eraser has been
        // used.
        view.Variant("R03_Blackboard00_01", "Set_Item_Eraser00_00", board with { Subject = null }, dust.Gone())
            .PickUp("Item_Card01_00", card.At(Rect.Around(ledge.Centre + new Vector2(0, -14), 110, 70), 6));
    }

    /// <summary>
    /// Leads through three states: without its battery, switched on with the keypad, and solved
    /// with the drawer open. Each later state is a variant of the one before.
    /// </summary>
    static void AddCalculator(View room, DeskCalculator calculator)
    {
        var off = room.CloseUp("R03_Calculator00_00", calculator.Bounds.Grow(80).Move(0, -40));
        // The calculator turns over to show its empty battery hatch.
        var hatch = new BatteryHatch(Rect.Around(Shot.Sheet.At(.5f, .46f), 700, 480), new CoinCell())
        {
            CalculatorBack = true,
        };
        // Showing puts a desk top and the hatch in place of the room, so the button and the
        // battery are placed by the hatch's bounds on the sheet and not by the calculator's.
        off.CloseUp("R03_Calculator00_01", calculator.Bounds)
            .Showing(new Planks(DeskWood).Over(Shot.Sheet), hatch)
            .Button("Btn_R03_Calculator00_02", hatch.Bounds)
            .Placement("Set_CoinBattery00_00", hatch with { Filled = true }, "Set_Item_CoinBattery00_00");
        var face = new KeypadFace(calculator.Bounds.Grow(10), VP00_Answers.Calculator00)
        {
            Style = LockStyle.Electronic,
            Digits = 7,
            AsCalculator = true,
        };
        // The keypad is added to this variant only, so no digits can be entered before the coin
        // battery is in.
        var on = off.Variant("R03_Calculator00_02", "Set_Item_CoinBattery00_00")
            .Lock(face, "Btn_R03_Calculator00Num00", "Btn_R03_EnterCalculator00")
            .Framing(face.Bounds.Grow(40));
        // The framing joins the drawer to the calculator, since framing the calculator alone could
        // cut off the open drawer and the battery in it.
        on.Variant("R03_Calculator00_03", "CheckCalculator00", calculator with { Open = true }, face.Gone())
            .PickUp("Item_AABattery00_00", new Battery(Palette.Green).At(calculator.Drawer.Inset(10, 6)))
            .Framing(calculator.Bounds.Union(calculator.Drawer).Grow(60));
    }

    /// <summary>
    /// The name is the stem of both views, so "R03_Clock00" gives "R03_Clock00_00" and
    /// "R03_Clock00_01". The number is the clock's index in the answers, not the room's number. The
    /// wall clock loses its hands here because the lock draws its own.
    /// </summary>
    static void AddClock(View room, int number, string name, WallClock clock, ClockFace face, string hands)
    {
        var view = room.CloseUp($"{name}_00", ClockPlace.Grow(40), clock with { HasHands = false })
            .Lock(face, hands)
            .Framing(face);
        // The close-up waits for "isOkClock" alone, while the wide room's ClockIsSet also accepts
        // this room's own condition. A clock can therefore look set in the room while its lock can
        // still be turned here.
        view.Variant($"{name}_01", "isOkClock", SetClock(clock, number), face.Gone());
    }

    static void AddPencilCase(View room, PencilCase pencilCase)
    {
        var shut = room.CloseUp("R03_PencilCase00_00", pencilCase.Bounds.Grow(60));
        shut.Button("Btn_R03_PencilCase00_01", pencilCase.Bounds);
        shut.Placement(
            "Set_SharpenedPencil00_00",
            new Pencil(Palette.Orange).At(pencilCase.Slot.Inset(8, 6)),
            "Set_Item_SharpenedPencil00_01"
        );
        // The lid takes the case from .06 to .56 of its height and the pencils from .6 to .96,
        // which leaves a narrow gap between them.
        var lid = pencilCase.Inside.Part(.04f, .06f, .92f, .5f);
        // There are four rows, each coloured by its index, so PencilColours must hold at least
        // four entries.
        var pencils = pencilCase
            .Inside.Part(.04f, .6f, .92f, .36f)
            .Rows(4)
            .Select((row, i) => (Prop)new Pencil(PencilColours[i]).At(row.Inset(4, 1)));
        // The legend is drawn from the Shelf01 answer itself, so the clue follows when that answer
        // is changed.
        var legend = new Legend(lid, VP00_Answers.Shelf01, Letters(VP00_Answers.PencilLetters)) { Columns = 2 };
        // The slab comes before the legend in the contents because both fill the same rectangle
        // and the legend has to lie on top.
        var open = shut.Variant(
            "R03_PencilCase00_01",
            "Set_Item_SharpenedPencil00_01",
            pencilCase with
            {
                Open = true,
                Contents = [new Slab(lid, Paperboard, 6), legend, .. pencils],
            }
        );
        // At .78 of the height the coin is level with the middle of the pencils, near their right
        // end.
        open.PickUp(
            "Item_Coin00_00",
            new Coin(Gold) { Value = "100" }.At(Rect.Around(pencilCase.Inside.At(.9f, .78f), 40))
        );
        // The nearer view of the lid hangs from the open case, so the legend cannot be reached
        // while the case is shut.
        open.CloseUp("R03_PencilCase00_02", lid.Grow(20));
    }

    static void AddTimetable(View room, Timetable timetable)
    {
        var shut = room.CloseUp("R03_Timetable00_00", timetable.Bounds.Grow(40));
        shut.Button("Btn_R03_Timetable00_01", timetable.MagnetPlace.Grow(40));
        shut.Placement("Set_Magnet00_00", new Magnet().At(timetable.MagnetPlace.Scale(1.3f)), "Set_Item_Magnet00_00");
        // The printed subjects are taken out because the dials show their own in the same place,
        // and both would otherwise be drawn.
        var blank = timetable with { Subjects = [], Magnet = true };
        // The dials fill the lower 70 hundredths of the grid, leaving the top 30 clear.
        var face = new DialFace(timetable.Grid.Part(0, .3f, 1, .7f), VP00_Answers.Timetable00)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.Row,
        };
        var dials = shut.Variant("R03_Timetable00_01", "Set_Item_Magnet00_00", blank)
            .Lock(face, "Btn_R03_ButtonTimetable00", "Btn_R03_EnterTimetable00")
            .Framing(timetable.Bounds.Grow(20));
        var inside = timetable.Bounds.Inset(20);
        // The two finds are laid in separate bands, the sheet from .08 to .48 of the height and
        // the screwdriver from .6 to .8 before it is turned.
        dials
            .Variant("R03_Timetable00_02", "CheckTimetable00", timetable with { Opened = true }, face.Gone())
            .PickUp("Item_RedSheet00_00", new RedSheet().At(inside.Part(.1f, .08f, .8f, .4f)))
            .PickUp("Item_Driver00_00", new Screwdriver(Palette.Red).At(inside.Part(.05f, .6f, .9f, .2f), -20));
    }
}
