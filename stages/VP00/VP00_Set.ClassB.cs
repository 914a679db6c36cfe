/*
 * Builds Room04, the second classroom, where most of the progress lies along one chain: the screen
 * is pulled down, the projector lit, the red sheet put in, and the tape cut. AddClassB makes a
 * copy of the screen for each stage and passes the copies to AddScreen, so the wide room and the
 * close-up show the same thing. AddProjector builds the same stages from the projector's side,
 * using the same condition names. The clock stands outside the chain and so needs repaints of its
 * own. The binder and the game paper carry clues drawn from the answers of other locks.
 */
using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

public sealed partial class VP00_Set
{
    void AddClassB()
    {
        var board = new Painting(BoardPlace, BoardFrame)
        {
            Style = Painting.Styles.Blackboard,
            TrayEraser = false,
        }.Live("BoardB");
        // The screen hangs from a little above the board and stops short of its foot: with the
        // board from 330 to 730, it runs from 306 to 714.
        var screen = new ProjectorScreen(BoardPlace.Part(.12f, -.06f, .76f, 1.02f)).Live("Screen");
        // The magnet sits at the screen's top edge, .85 of the way across. Pulling the screen down
        // moves it, so every later stage marks it as gone.
        var magnetUp = new Magnet().At(Rect.Around(screen.Bounds.At(.85f, .0f) + new Vector2(0, -10), 56, 60));
        var (clock, clockFace) = ClassClock(1, Crimson);
        var desk = new Table(new(400, 830, 480, 260), DeskWood) { Desk = true };
        var binder = new Binder(desk.Top.OnTop(.72f, 140, 120), BinderTabs()).Live("Binder");
        var projector = new Projector(new(920, 760, 280, 380)).Live("Projector");
        var gameDesk = new Table(new(70, 1030, 340, 230), DeskWood) { Desk = true };
        // The paper on the desk is a small flattened copy. The close-up draws it large from the
        // same Shelf02 answer, so both must keep using that answer.
        var game = new LyingFlat(
            gameDesk.Top.OnTop(.5f, 240, 80),
            new MarkedPaper(new(0, 0, 300, 300), VP00_Answers.Shelf02)
        ).Live("Game");
        var draughts = new CheckersBoard(gameDesk.Top.OnTop(.12f, 90, 40));
        // The charts are 600 by 240 here and 1200 by 480 in the close-up, the same shape at twice
        // the size.
        var pies = new ScreenCharts(new(0, 0, 600, 240));
        var room = Room(
                "Room04",
                ClassroomB,
                board,
                screen,
                magnetUp,
                clock,
                new NamePlate(ClassPlatePlace, "2-B"),
                desk,
                binder,
                projector,
                gameDesk,
                draughts,
                game,
                // The class's shelf: its sports trophy and a cactus in a pot.
                new WallShelf(new(90, 560, 160, 24), DeskWood),
                new Figure("trophy").At(new(104, 470, 80, 90)),
                new Figure("cactus").At(new(184, 490, 60, 70)),
                MorningSide
            )
            .BackTo("R01_ClassDoorAll00_00");
        // Each stage is copied from the one before, so a change to `down` carries on into `lit`
        // and `showing`.
        var down = screen with { Down = true };
        var lit = down with { Lit = true };
        var showing = lit with { Showing = pies, Crossed = true };
        // The four repaints follow the order of play. Each restates the missing magnet and the
        // projector's state, since each describes the room in full for its stage.
        room.Repaint("Room04_01", "Set_Item_HookRod00_01", down, magnetUp.Gone())
            .Repaint(
                "Room04_02",
                "CheckProjector00",
                lit,
                magnetUp.Gone(),
                projector with
                {
                    Plugged = true,
                    Lit = true,
                }
            )
            .Repaint(
                "Room04_03",
                "Set_Item_RedSheet00_00",
                showing,
                magnetUp.Gone(),
                projector with
                {
                    Plugged = true,
                    Lit = true,
                    Slide = true,
                }
            )
            .Repaint(
                "Room04_04",
                "Set_Item_Cutter00_01",
                showing with
                {
                    Cut = true,
                },
                magnetUp.Gone(),
                projector with
                {
                    Plugged = true,
                    Lit = true,
                    Slide = true,
                }
            );
        // The clock can be set before or after the tape is cut, so each of the two screens has its set clock.
        var working = projector with
        {
            Plugged = true,
            Lit = true,
            Slide = true,
        };
        // The two conditions cannot hold together: with the clock set and the tape whole the first
        // applies, and once the tape is cut the second does. Both show the charts and the running
        // projector, so they count on the red sheet being in before the clock is set.
        room.Repaint(
                "Room04_05",
                When.All(ClockIsSet(1), When.Not("Set_Item_Cutter00_01")),
                showing,
                magnetUp.Gone(),
                working,
                SetClock(clock, 1)
            )
            .Repaint(
                "Room04_06",
                When.All(ClockIsSet(1), "Set_Item_Cutter00_01"),
                showing with
                {
                    Cut = true,
                },
                magnetUp.Gone(),
                working,
                SetClock(clock, 1)
            );
        AddScreen(room, screen, magnetUp, down, lit, showing);
        AddClock(room, 1, "R04_Clock01", clock, clockFace, "Btn_R04_ClockHand");
        AddProjector(room, projector);
        // The inner view replaces the room with a desk top and redraws the binder open at 900 by
        // 1100, large enough for its tabs to be read.
        room.CloseUp("R04_Binder00_00", binder.Bounds.Grow(80))
            .CloseUp("R04_Binder00_01", binder.Bounds)
            .Showing(
                new Planks(DeskWood).Over(Shot.Sheet),
                binder with
                {
                    Bounds = Rect.Around(Shot.Sheet.At(.5f, .47f), 900, 1100),
                    Open = true,
                }
            );
        var paper = new MarkedPaper(Rect.Around(Shot.Sheet.At(.5f, .46f), 900, 900), VP00_Answers.Shelf02);
        var onDesk = room.CloseUp("R04_Game00_00", game.Bounds.Grow(80))
            .Showing(new Planks(DeskWood).Over(Shot.Sheet), paper);
        // The nearer view is the same paper with ThroughSheet turned on, so its marks still come
        // from the one answer.
        onDesk.CloseUp("R04_Game00_01", paper.Bounds, paper with { ThroughSheet = true });
        // The view now shows a sheet instead of the room, so the flower is placed by the sheet's
        // corner and not by the desk.
        onDesk.PickUp("Item_ExtraItem_03", new Figure("hibiscus").At(Rect.Around(Shot.Sheet.At(.86f, .14f), 90)));
        OpensBeside("R04_Blackboard01_00", "R04_Binder00_00", "R04_Game00_00", "R04_Clock01_00", "R04_Projector00_00");
        OpensBeside("R04_Clock01_00", "R04_Blackboard01_00");
    }

    /// <summary>The binder's tabs from the top: each day's colour with the subject that its column must show.</summary>
    static (Prop, Prop)[] BinderTabs()
    {
        // The tabs are out of day order, so they must be matched by colour. Each index from 0 to 4
        // appears once; a repeated one would leave a day without its clue.
        int[] order = [2, 0, 4, 1, 3];
        // The first tab, for example, pairs the look of day 2 with entry 2 of the solution used by
        // Room03's timetable lock, so clue and lock change together.
        return [.. order.Select(day => (VP00_Answers.Days[day].Look, VP00_Answers.Timetable00.Solution[day].Look))];
    }

    /// <summary>
    /// The screen's stages come in ready made from AddClassB, and only the cut one is made here.
    /// The conditions must match those of the room's repaints, or the close-up and the room would
    /// disagree.
    /// </summary>
    static void AddScreen(
        View room,
        ProjectorScreen screen,
        Prop magnetUp,
        ProjectorScreen down,
        ProjectorScreen lit,
        ProjectorScreen showing
    )
    {
        var view = room.CloseUp("R04_Blackboard01_00", BoardPlace.Grow(60));
        view.Button("Btn_R04_Blackboard01_01", screen.Pull.Grow(50));
        view.Frame(
            "Movie_BlackBoard01_00",
            new HookRod().At(Rect.Around(screen.Pull.Centre + new Vector2(120, 200), 420, 50), -60)
        );
        // The falling magnet and its motion marks keep the .85 line on which it first hung: marks
        // at half the height, magnet at .9.
        view.Frame(
            "Movie_BlackBoard01_01",
            down,
            magnetUp.Gone(),
            new Magnet().At(Rect.Around(screen.Bounds.At(.85f, .9f), 56, 60), 30),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(screen.Bounds.At(.85f, .5f), 60, 160), 90)
        );
        view.Variant("R04_Blackboard01_01", "Set_Item_HookRod00_01", down, magnetUp.Gone());
        view.Variant("R04_Blackboard01_02", "CheckProjector00", lit, magnetUp.Gone());
        var charts = view.Variant("R04_Blackboard01_03", "Set_Item_RedSheet00_00", showing, magnetUp.Gone());
        // The button over the tape belongs to the variant with the charts, so there is nothing to
        // cut before the red sheet is in.
        charts.Button("Btn_R04_Blackboard01_04", showing.CrossPlace.Grow(40));
        charts.Frame(
            "Movie_Cutter00_00",
            new BoxCutter(Palette.Yellow).At(Rect.Around(showing.CrossPlace.Centre, 220, 46), 50),
            Sparkle(showing.CrossPlace)
        );
        var close = charts
            .CloseUp("R04_Blackboard01_05", showing.Cloth.Part(0, 0, 1, .7f))
            .Showing(
                new Plaster(ScreenWhite).Over(Shot.Sheet),
                new ScreenCharts(Rect.Around(Shot.Sheet.At(.5f, .44f), 1200, 480))
            );
        // The view with the cut tape opens the close-up already made for the charts instead of
        // building a second one, so the charts can be read before and after the cut.
        view.Variant("R04_Blackboard01_04", "Set_Item_Cutter00_01", showing with { Cut = true }, magnetUp.Gone())
            .Opens(close);
    }

    static void AddProjector(View room, Projector projector)
    {
        var view = room.CloseUp("R04_Projector00_00", projector.Bounds.Grow(40));
        view.Button("Btn_R04_Projector00_01", projector.Socket.Grow(50));
        view.Placement("Set_PowerCord00_00", new PowerCord().At(projector.Socket.Grow(40)), "Set_Item_PowerCord00_00");
        // The answer is the one marked on the easel paper in Room05, so changing it changes both
        // the lock and its clue.
        var face = new ButtonFace(projector.LockPlace, VP00_Answers.Projector00)
        {
            Style = LockStyle.Steel,
            Layout = Arrangement.Row,
            Motif = new RedSheet(),
        };
        // Bare is set only for these close-ups, where the lock is drawn at the projector's own
        // lock place. The copies in the wide room leave it alone.
        var plugged = projector with { Plugged = true, Bare = true };
        var locked = view.Variant("R04_Projector00_01", "Set_Item_PowerCord00_00", plugged)
            .Lock(face, "Btn_R04_ButtonProjector00Button", "Btn_R04_EnterProjector00");
        // The lock's face is not marked as gone here, unlike those on the timetable and the
        // calculator, so it stays on the projector after it is solved.
        var lit = locked.Variant("R04_Projector00_02", "CheckProjector00", plugged with { Lit = true });
        lit.Button("Btn_R04_Projector00_03", projector.SlideSlot.Grow(50));
        // The sheet starts 1.4 slot heights above the slot and is 1.8 high, so its last .4 reaches
        // into the slot and the rest stands out.
        lit.Placement(
            "Set_RedSheet00_00",
            new RedSheet().At(projector.SlideSlot.Part(.1f, -1.4f, .8f, 1.8f)),
            "Set_Item_RedSheet00_00"
        );
        lit.Variant("R04_Projector00_03", "Set_Item_RedSheet00_00", plugged with { Lit = true, Slide = true });
    }
}
