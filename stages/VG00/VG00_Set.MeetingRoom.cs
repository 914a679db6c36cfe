/*
 * Builds Room02, a meeting room with a whiteboard, a plant, a planner and a tablet, from which the
 * player goes back to Room01. AddMeetingRoom makes the props, splits the room into two views and
 * leaves the board and the tablet to helpers. Answers held in VG00_Answers drive the tablet's
 * icons and the arrow card, so those clues follow the solutions when they change.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    /// <summary>The tablet's icons, place by place, as the magnets of the office whiteboard are to stand.</summary>
    static Symbol[] TabletIcons => [.. VG00_Answers.White03.Solution];

    void AddMeetingRoom()
    {
        var board = new MeetingBoard(new(90, 330, 390, 440)).Live("Whiteboard");
        var clock = new HandedClock(new(505, 350, 120, 120), Squared: false, 3, 7, 5);
        var credenza = new Cabinet(new(100, 900, 380, 200), Walnut) { Fixed = true, Style = FurnitureStyle.Modern };
        // Despite the local's name, the figure drawn is a trophy.
        var projector = new Figure("trophy").StandingIn(credenza.Bounds.OnTop(.3f, 120, 110));
        var table = new Table(new(660, 900, 460, 240), Walnut) { Style = FurnitureStyle.Modern };
        // OnTop stands the book on the upper edge of the table top; the move of 30 brings it down
        // onto the surface.
        var planner = new OpenBook(table.Top.OnTop(.28f, 150, 100).Move(0, 30), Navy).Live("Planner");
        var tablet = new Tablet(table.Top.OnTop(.74f, 120, 86).Move(0, 34), TabletIcons).Live("Tablet");
        var plant = new PottedPlant(new(1060, 640, 150, 480), Coral, PlantStyle.Leafy).Live("Plant");
        // Shows only the first four steps of the laptop's answer. Take does not throw on a shorter
        // answer, so the card would simply carry fewer arrows.
        var card = new ArrowCard(
            Rect.Around(plant.Pot.At(.1f, 1.02f), 80, 44),
            1,
            [.. VG00_Answers.Laptop00.Answer.Take(4)]
        )
        {
            Mark = "1/2",
        };
        // Not in the room's list: it appears through the pick-up in the pot's close-up.
        var pull = Pull.At(Rect.Around(plant.Pot.At(.78f, 1.04f), 66, 24), 12);

        var room = Room(
                "Room02",
                [
                    Meeting,
                    CityWindow(new(700, 320, 330, 360)),
                    Ceiling(640),
                    board,
                    clock,
                    credenza,
                    projector,
                    new Chair(new(700, 960, 130, 260), Graphite) { Style = FurnitureStyle.Modern },
                    new Chair(new(960, 960, 130, 260), Graphite) { Style = FurnitureStyle.Modern },
                    table,
                    planner,
                    tablet,
                    plant,
                    card,
                    Dusk,
                ]
            )
            .BackTo("Room01");
        var (left, right) = Halves(room, split: 645);

        AddMeetingBoard(left, board);
        left.CloseUp("R02_Clock00_01", clock.Bounds.Grow(30));
        left.CloseUp("R02_R02Wall00_01", credenza.Bounds.Union(projector.Bounds))
            .PickUp("Item_ExtraItem_01", credenza.Bounds.OnTop(.78f, 46, 46));
        var grown = right.CloseUp("R02_Plant00_01", plant);
        // The view reaches from half-way down the pot to a fifth of its height below it, which
        // takes in the pull centred at 1.04.
        grown.CloseUp("R02_Plant00_02", plant.Pot.Part(-.3f, .5f, 1.6f, .7f)).PickUp("Item_Handle_00", pull);
        // The book's rectangle is written twice and the two must match, as the page is laid out
        // from the second book's RightPage.
        right
            .CloseUp("R02_Note00_01", planner.Bounds.Grow(20))
            .Showing(
                new Planks(Walnut) { Across = true }.Over(Sheet),
                new OpenBook(new(40, 250, 1200, 800), Navy),
                new PlannerPage(new OpenBook(new(40, 250, 1200, 800), Navy).RightPage)
            );
        AddTablet(right, tablet);
    }

    static void AddMeetingBoard(View wall, MeetingBoard board)
    {
        var scribbled = wall.CloseUp("R02_Whiteboard00_01", board).Button("Btn_R02_Whiteboard00_02", board.Sheet);
        scribbled.Frame(
            "Movie_Whiteboard00_00",
            board with
            {
                Scribbled = false,
            },
            new Cloth().At(Rect.Around(board.Sheet.At(.6f, .5f), 140, 100), -10),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(board.Sheet.Scale(.5f))
        );
        // The steps build on each other: the cloth's variant carries the button for the tray, and
        // the magnet's variant is made from this one. Each copy starts from the scribbled board,
        // so each sets Scribbled to false again.
        var wiped = scribbled
            .Variant("R02_Whiteboard00_02", "Set_Item_Cloth00_00", board with { Scribbled = false })
            .Button("Btn_R02_Whiteboard00_03", board.Tray.Grow(20));
        var hanger = Wire.At(board.Tray.Part(.2f, -.2f, .6f, 1.3f));
        // The cover is drawn lifted, from 2.2 to 1.2 of its heights above its old top edge, and
        // the magnet at 1.4 falls on it. Change the two together. The hanger is set as Contents in
        // this frame alone.
        wiped.Frame(
            "Movie_Whiteboard01_00",
            board with
            {
                Scribbled = false,
                CoverOff = true,
                Contents = [hanger],
            },
            MoonMagnet.At(Rect.Around(board.Cover.At(.5f, -1.4f), 70), 0),
            new Slab(board.Cover.Move(0, -board.Cover.Height * 2.2f), Steel.Tone(.15f), 3)
        );
        wiped.Variant("R02_Whiteboard00_03", "Set_Item_Magnet_00", board with { Scribbled = false, CoverOff = true });
    }

    static void AddTablet(View wall, Tablet tablet)
    {
        // The close-up draws this larger tablet on its own sheet, so the edge, pinhole and tray
        // areas have to come from it; the small one only marks the place in the room.
        var large = new Tablet(new(190, 300, 900, 650), TabletIcons);
        var onTable = wall.CloseUp("R02_Tablet00_01", tablet.Bounds.Grow(20))
            .Showing(new Planks(Walnut) { Across = true }.Over(Sheet), large);
        var edge = onTable
            .CloseUp("R02_Tablet00_02", large.Edge.Grow(50))
            .Button("Btn_R02_Tablet00_03", large.Pinhole.Grow(40));
        edge.Frame(
            "Movie_Tablet00_00",
            large with
            {
                TrayOut = true,
            },
            new StraightClip().At(Rect.Around(large.Pinhole.Centre + new Vector2(-60, 20), 140, 36), 20),
            new MemoryCard().At(Rect.Around(large.Tray.Centre, 40, 50))
        );
        // Made from the tablet's first close-up, not from the edge view, so the open tray shows on
        // the whole tablet.
        onTable.Variant("R02_Tablet00_03", "Set_Item_Clip01_00", large with { TrayOut = true });
    }
}
