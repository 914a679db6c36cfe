/*
 * Builds the toy workshop: first its props, then the room and its two halves, then the close-ups
 * and state changes hung on each half. Clues and lock draw on the same XB01_Answers entries, so a
 * changed answer reaches the toy blocks and the chest's lock together. The left half leads to the
 * chest, map and mobile, the right half to the blocks, soldiers and bench. At the bench a battery
 * wakes the robot, which reveals a car lacking a wheel, and a tyre then leads to the robot
 * standing empty. The close-ups reuse the placed props' bounds, so they follow when a prop is
 * moved.
 */
using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

public sealed partial class XB01_Set
{
    void AddWorkshop()
    {
        var chest = new LiddedBox(new(110, 1010, 260, 190), Cranberry) { Style = LiddedBox.Styles.Chest }.Live(
            "ToyChest"
        );
        var map = new Painting(new(110, 430, 320, 230), Walnut)
        {
            Style = Painting.Styles.Thin,
            Ground = Paper,
            Subject = new Group(
                new Figure("world-map").At(new(0, 0, 100, 60)),
                new RowClue(new(4, 62, 92, 34), XB01_Answers.Room04Door00) { Arrowed = true }
            ),
        };
        var mobile = new DotsMobile(new(370, 170, 290, 470), XB01_Answers.Freezer00);
        var shelf = new WallShelf(new(670, 470, 340, 50), Walnut);
        // Each soldier's look comes from its place in the solution, so left to right the shelf
        // spells the answer. Slots start at .03, .275, .52 and .765 of the shelf's width and are
        // .2 wide, so the last ends at .965, still on the shelf.
        var soldiers = Enumerable
            .Range(0, 4)
            .Select(i =>
                new ToySoldier(XB01_Answers.Shelf01.Solution[i].Look).StandingIn(
                    shelf.Top.Part(.03f + i * .245f, 0, .2f, 1).OnTop(.5f, 70, 170)
                )
            )
            .ToArray();
        // The bench's pedestal never opens, so it is one plain panel, with no drawers or handles.
        var bench = new Table(new(670, 830, 420, 290), Walnut) { Desk = true, Fixed = true };
        var robot = new ToyRobot(bench.Top.OnTop(.45f, 200, 240));
        // The car is placed inside the robot's chest but left out of the room's list, so it shows
        // only through the awake robot's contents.
        var car = new ToyCar { MissingWheel = true }
            .At(robot.Chest.Inset(10))
            .Live("ToyCar");
        // The tools are given in room coordinates, not relative to the board, so moving the board
        // means moving each of them too.
        var pegboard = new Notecard(
            new(1050, 420, 170, 300),
            Honey,
            new Hammer().At(new(1070, 450, 50, 90), 10),
            new Pliers(Palette.Blue).At(new(1140, 450, 50, 100)),
            new Spanner().At(new(1080, 570, 110, 50)),
            new Figure("kite").At(new(1080, 630, 80, 80))
        );
        var blocks = new ToyBlocks(new(1100, 860, 120, 270), XB01_Answers.Box01);

        var room = Room(
                "Room03",
                [
                    Workshop,
                    map,
                    new Figure("drum").At(new(380, 1090, 110, 110)),
                    chest,
                    mobile,
                    shelf,
                    .. soldiers,
                    pegboard,
                    bench,
                    robot,
                    blocks,
                    new Figure("teddy-bear").At(new(560, 1110, 100, 110)),
                    new PendantLamp(new(790, 0, 150, 300), Brass),
                    Lamplit(new Vector2(865, 290)),
                ]
            )
            .BackTo("Room02");
        var (left, right) = Halves(room);
        // Under the rafters the soldiers' shelf and the mobile hang high: both halves look up to them.
        left.Framing(Rect.Edges(40, 260, 640, 1210));
        right.Framing(Rect.Edges(640, 260, 1240, 1210));

        var box = left.CloseUp("R03_Box01_01", chest.Bounds.Grow(30));
        var face = new DialFace(chest.Front, XB01_Answers.Box01)
        {
            Style = LockStyle.Painted(Cranberry),
            // A tower of blank blocks with the chalk arrow down beside it: the lock's shapes are read from the
            // blocks' column, not from the kite on the pegboard.
            Motif = new ToyBlocks(new(0, 0, 120, 270), XB01_Answers.Box01) { Blank = true },
        };
        box.Furnish(face);
        // The button names take their prefix from the first three characters of the view's name,
        // giving Btn_R03_ButtonBox01 and Btn_R03_EnterBox01 here.
        AddWorkingLock(box.CloseUp("R03_Box01_02", face), face, "ButtonBox01", "EnterBox01").NoPhoto();
        box.Variant("R03_Box01_03", "CheckBox01", chest with { Open = true }, face with { IsSolved = true })
            .PickUp("Item_Card01_00", Cards[1].At(Rect.Around(chest.Inside.At(.5f, .6f), 90), -15));

        // The clue row starts at 62 in the map's group, just under the 60-high world map, so the
        // nearer view takes the bottom 40 percent of the sheet.
        left.CloseUp("R03_Map00_01", map).CloseUp("R03_Map00_02", map.Sheet.Part(0, .6f, 1, .4f).Grow(10));
        left.CloseUp("R03_Mobile00_01", mobile);

        right
            .CloseUp("R03_Block00_01", blocks.Bounds.Grow(40))
            .PickUp("Item_ExtraItem03_00", Rect.Around(blocks.Bounds.At(-.3f, .95f), 56));
        // The soldiers stand in order along the shelf, so joining the first and last to its bounds
        // takes in those between.
        right
            .CloseUp("R03_ToySoldier00_01", shelf.Bounds.Union(soldiers[0]).Union(soldiers[^1]).Grow(20))
            .CloseUp("R03_ToySoldier00_02", shelf.Bounds.Union(soldiers[0]).Union(soldiers[^1]).Part(0, 0, 1, .5f));

        var awake = robot with { Awake = true, Contents = [car] };
        var empty = robot with { Awake = true };
        var work = right.CloseUp("R03_Workbench00_01", bench.Bounds.Union(robot));
        work.CloseUp("R03_Workbench00_03", pegboard);
        // The button on the robot's chest belongs to this variant, so it comes with the battery's
        // state and not with the sleeping robot.
        var ready = work.Variant("R03_Workbench00_02", "Set_Item_Battery00_00", awake)
            .Button("Btn_R03_Workbench00_04", robot.Chest);
        ready.Frame("Movie_Workbench00_00", awake, new ToyTire().At(Rect.Around(car.Bounds.At(.8f, .2f), 70)));
        // The whole car takes the same inset place as the one missing a wheel, so it changes
        // without shifting.
        ready.Frame(
            "Movie_Workbench00_01",
            robot with
            {
                Awake = true,
                Contents = [new ToyCar().At(robot.Chest.Inset(10))],
            },
            Sparkle(robot.Chest)
        );
        ready.Frame("Movie_Workbench00_02", empty, new ToyCar().At(Rect.Around(bench.Top.At(.2f, -.6f), 170, 95)));
        work.Variant("R03_Workbench00_04", "Set_Item_Tire00_00", empty);
        work.Frame("Movie_Clock00_02", awake, Sparkle(robot.Bounds.Part(0, 0, 1, .4f)));

        // The wide views repaint on the same keys as the bench's variants, so the robot looks
        // alike at each distance. The left half ends at x 640 and the bench starts at 670, so only
        // the right half needs it.
        room.Repaint("Room03_01", "Set_Item_Battery00_00", awake).Repaint("Room03_02", "Set_Item_Tire00_00", empty);
        right
            .Repaint("R03_R03Wall01_01", "Set_Item_Battery00_00", awake)
            .Repaint("R03_R03Wall01_02", "Set_Item_Tire00_00", empty);
    }
}
