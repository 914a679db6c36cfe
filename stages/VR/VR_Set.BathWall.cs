/*
 * Builds Room03, whose two puzzles share one wall: the bath door and the hot-water valves.
 * AddBathWall makes the props and hands the same instances to AddBathDoor and AddValves, which add
 * close-ups whose variants replace or remove them. The door goes through "setLadle03" (lid slid
 * apart), "setFlange" (guard laid in the hollow) and "checkBathColor" (door open, way to Room06).
 * The valves go through "setBulb" (third wheel fitted) and "checkPipe" (steam here, a full tub in
 * the bath). Each helper returns a view, and the two are joined at the end.
 */
using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    /// <summary>The bath wall: the bath's cedar door with its panel of beads, the hot-water pipes, and a corner for go.</summary>
    void AddBathWall()
    {
        var bath = new Group(Bathroom.At(Shot.Sheet), new Steam(Shot.Sheet));
        var door = new Door(new(160, 450, 300, 650), CedarLight)
        {
            Style = DoorStyle.Plank,
            Trim = Cedar,
            Beyond = bath,
        }.Live("BathDoor");
        // The cover, socket, lid and rail are each placed from the one before, so moving the door
        // carries them all along.
        var cover = new Slab(door.Bounds.Part(.12f, .22f, .76f, .3f), Cypress, 6, 4);
        var socketPlace = Rect.Around(cover.Bounds.At(.5f, .5f), 90);
        var socket = new ShapedSocket(socketPlace, new Tsuba(), Cedar).Live("GuardHollow");
        var shut = socketPlace.Grow(4);
        // The hollow's round rim shows from the start, round the two halves of the lid that close it.
        var rim = new RecessRim(socketPlace.Grow(6));
        // Index 0 is the left half and 1 the right; Slid relies on this order to push them
        // outwards.
        var shutters = new[]
        {
            new SlidingShutter(shut.Part(0, 0, .5f, 1), true),
            new SlidingShutter(shut.Part(.5f, 0, .5f, 1), false),
        };
        var rail = new Slab(
            new(cover.Bounds.X + 8, shut.Y - 8, cover.Bounds.Width - 16, shut.Height + 16),
            Cypress.Tone(-.2f),
            3,
            -1
        );
        var panel = new Slab(new(600, 300, 500, 330), CedarLight, 8, 6);
        // The index ties things together: spindle i carries the wheel in ValveColours[i] and, in
        // AddValves, button i. Reordering the spindles alone would put colours and buttons out of
        // step.
        var spindles = panel.Bounds.Part(.04f, .4f, .72f, .5f).Columns(3, 20);
        var pipes = new Tubing(panel.Bounds, "M600 380H1100M660 380V520M780 380V520M900 380V520", Copper, 18);
        // Only the first two wheels are fitted. The third spindle stays bare until its wheel is
        // brought.
        var wheels = new[] { 0, 1 }
            .Select(i => new Handwheel(VR_Answers.ValveColours[i]).At(spindles[i].Square()).Live($"Valve{i}"))
            .ToArray();
        // Kept in a variable because AddValves must take this same prop away once the wheel covers
        // it.
        var bare = new Slab(Rect.Around(spindles[2].Centre, 26), Iron, 13, 3).Live("BareSpindle");
        var board = new GoBoard(new(640, 1000, 280, 150));
        var bowl = new TeaBowl(Sakura).StandingIn(Rect.Standing(1010, 1150, 90, 72));
        var cushion = new Cushion(new(940, 1180, 230, 90), Matcha) { Tassels = Gold };
        var lamp = new Andon(new(1000, 700, 130, 240));
        var glass = Rect.Standing(560, 1130, 60, 80);

        // On the door, the socket is listed before the shutters that hide it, and the rim after
        // them so that it stays visible.
        var wall = Room(
            "Room03",
            BathSide,
            door,
            cover,
            rail,
            socket,
            shutters[0],
            shutters[1],
            rim,
            panel,
            pipes,
            wheels[0],
            wheels[1],
            bare,
            new WallShelf(new(620, 760, 280, 30), CedarLight),
            new Slab(new(640, 716, 110, 44), IndigoLight, 6, 3),
            new Slab(new(640, 684, 110, 34), Paper, 6, 3),
            new Slab(new(770, 716, 110, 44), Paper, 6, 3),
            new Slab(new(770, 690, 110, 28), Indigo, 6, 3),
            lamp,
            board,
            new GoStone(board.Grid.At(.25f, .25f), 10, Ink),
            new GoStone(board.Grid.At(.5f, .5f), 10, Paper),
            new GoStone(board.Grid.At(.75f, .375f), 10, Ink),
            cushion,
            bowl,
            Lamplit(lamp.Flame)
        );
        // The item called a bulb is the handwheel found in the tea cabinet. It is placed from the
        // wall itself, at the same spot where the fitted variant in AddValves draws it.
        wall.Placement("Set_Bulb_00", new Handwheel(VR_Answers.ValveColours[2]).At(spindles[2].Square()), "setBulb");
        wall.PickUp("Item_ExtraGlass_02", Glass(glass));
        wall.CloseUp("R03_Go00_00", board.Bounds.Grow(20));
        wall.CloseUp("R03_Cup01_00", bowl.Bounds.Grow(60));
        wall.CloseUp("R03_Cushion03_00", cushion.Bounds.Grow(30));
        wall.CloseUp("R03_Lamp04_00", lamp.Bounds.Grow(20));
        // The rail and rim go in as fittings, which vanish with the cover when the door opens. Any
        // further trim on the cover belongs in this list, or it would be left hanging in the
        // doorway.
        var open = AddBathDoor(wall, door, cover, socket, [rail, rim], shutters);
        // The open doorway's close-up takes in the red valve at its edge: a tap on it turns to the pipes.
        open.Beside(AddValves(wall, panel, spindles, bare));
    }

    /// <summary>The shutters over the socket, slid apart by a share of their width.</summary>
    static Prop[] Slid(SlidingShutter[] shutters, float share) =>
        [
            shutters[0] with
            {
                Bounds = shutters[0].Bounds.Move(-shutters[0].Bounds.Width * share, 0),
            },
            shutters[1] with
            {
                Bounds = shutters[1].Bounds.Move(shutters[1].Bounds.Width * share, 0),
            },
        ];

    /// <returns>The bath door's close-up once it stands open.</returns>
    static View AddBathDoor(
        View wall,
        Door door,
        Prop cover,
        ShapedSocket socket,
        Prop[] fittings,
        SlidingShutter[] shutters
    )
    {
        // The cover goes with the door when it opens, and what is set in it with the cover.
        Prop[] coverGone =
        [
            cover.Gone(),
            .. fittings.Select(fitting => fitting.Gone()),
            socket.Gone(),
            shutters[0].Gone(),
            shutters[1].Gone(),
        ];
        // The upper .7 of the door is enough here, as the cover ends at .52 of its height.
        var closed = wall.CloseUp("R03_BathroomDoor00_00", door).Framing(door.Bounds.Part(0, 0, 1, .7f));
        // Measured on the closed lid, so the arrows stand just outside its two edges, the left one
        // turned by 180 to point away.
        var apart = shutters[0].Bounds.Union(shutters[1].Bounds);
        closed.Frame(
            "Movie_BathroomDoor00_00",
            [
                .. Slid(shutters, .55f),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(apart.At(-.25f, .5f), 60), 180),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(apart.At(1.25f, .5f), 60)),
            ]
        );
        // Shares count from the closed position, as Slid copies the shutters and never moves the
        // originals. At 1.05 each half travels slightly more than its own width and clears the
        // hollow. With halves about 49 wide their outer edges end about 100 from the middle,
        // within the rail's 106.
        closed.Frame("Movie_BathroomDoor00_01", [.. Slid(shutters, 1.05f), Sparkle(socket.Bounds.Scale(1.6f))]);
        var bare = closed
            .Variant("R03_BathroomDoor00_01", "setLadle03", Slid(shutters, 1.05f))
            .Button("Btn_R03_BathroomDoor00_02", socket.Bounds.Grow(20));
        // One instance serves the placement, the variant and the frames, so that guard.Gone()
        // names the very prop that was drawn.
        var guard = new Tsuba().At(socket.Bounds);
        // The guard lies in its hollow as it is put there; the panel of beads that it wakes shows from the wall too.
        bare.Placement("Set_Flange_00", guard, "setFlange");
        // The face covers the whole cover, guard included, and its answer is BathColor00.
        var face = Dials(cover.Bounds.Part(0, 0, 1, 1), VR_Answers.BathColor00, Cypress.Tone(-.3f)) with
        {
            Layout = Arrangement.Grid(7),
            Motif = new Tsuba(),
        };
        var beads = bare.Variant("R03_BathroomDoor00_02", "setFlange", guard, face)
            .Lock(face, "Btn_R03_BathColor00")
            .Framing(face);
        // Both frames start from the beads view, so the face and the guard must be removed here
        // besides the cover. The second differs only by its steam.
        beads
            .Frame("Movie_BathroomDoor01_00", [door with { Open = true }, face.Gone(), guard.Gone(), .. coverGone])
            .Framing(door);
        beads
            .Frame(
                "Movie_BathroomDoor01_01",
                [door with { Open = true }, face.Gone(), guard.Gone(), .. coverGone, new Steam(door.Opening)]
            )
            .Framing(door);
        // Branches from closed, where neither face nor guard was added, so coverGone is enough.
        // The framing widens to the whole door to show the doorway.
        var open = closed
            .Variant("R03_BathroomDoor00_03", "checkBathColor", [door with { Open = true }, .. coverGone])
            .Framing(door)
            .Doorway("Btn_R03_GoBathroom", door.Opening, "Room06");
        // From the wall too the lid's halves are seen slid apart once the tea has opened them.
        wall.Repaint("Room03_02", "setLadle03", Slid(shutters, 1.05f));
        // The lid has been slid apart by the time the door opens, so coverGone must also clear the
        // shutters that the repaint above shows.
        wall.Repaint("Room03_01", "checkBathColor", [door with { Open = true }, .. coverGone]);
        return open;
    }

    /// <summary>
    /// Returns the close-up in its first state, with the spindle still bare, for the caller to set
    /// beside the open door.
    /// </summary>
    static View AddValves(View wall, Prop panel, Rect[] spindles, Prop bare)
    {
        var pipes = wall.CloseUp("R03_Pipe00_00", panel.Bounds.Grow(30)).Button("Btn_R03_Pipe00_01", spindles[2]);
        // The face is bare and has no enter key, so the wheels themselves serve as its buttons,
        // laid out on the spindles. The readout ends at about 386, above the spindles' top at 432.
        var face = new ButtonFace(panel.Bounds.Part(.02f, .3f, .96f, .68f), VR_Answers.Pipe00)
        {
            Style = LockStyle.Bare,
            HasEnter = false,
            HasReset = true,
            Feedback = KeyFeedback.Unseen,
            Layout = Arrangement.At(spindles),
            ReadoutAt = panel.Bounds.Part(.1f, .06f, .8f, .2f),
        };
        // The lock belongs to this variant, so the order can't be tried until the third wheel is
        // on.
        var fitted = pipes
            .Variant(
                "R03_Pipe00_01",
                "setBulb",
                bare.Gone(),
                new Handwheel(VR_Answers.ValveColours[2]).At(spindles[2].Square())
            )
            .Lock(face, "Btn_R03_PipeBtn00", reset: "Btn_R03_PipeReset00");
        // The wisps rise from the panel's top edge: .4 of its 330 height puts them between 168 and
        // 300.
        fitted.Variant("R03_Pipe00_02", "checkPipe", new SteamWisps().At(panel.Bounds.Part(.4f, -.4f, .2f, .4f)));
        fitted.Frame("Movie_Bath00", new SteamWisps().At(panel.Bounds.Part(.4f, -.4f, .2f, .4f)));
        return pipes;
    }
}
