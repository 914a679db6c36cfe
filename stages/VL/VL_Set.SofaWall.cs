/*
 * Builds Room03, where a dog on the sofa guards an envelope and a bolted door leads to Room04.
 * AddSofaWall places the props and calls AddSofa and AddCupboard. The cupboard goes from the duck
 * (setDuck00) to the shelf puzzle (isCupboard00OK) to the pencil in the bore (setPencil01_01), and
 * that last condition also opens the door next to it. As the cupboard, bolt and door are seen in
 * several views, each state has to be repeated in the others by Repaint or Variant.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    void AddSofaWall()
    {
        var door = new Door(new(110, 450, 290, 650), Umber)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
            Trim = Chalk,
        }.Live("StoreDoor");
        // The bolt across the store room's door runs into the cupboard beside it, where a pencil can push it back.
        var bolt = new DoorBolt(new(370, 640, 100, 28));
        var cupboard = new Cabinet(new(460, 460, 300, 620), Teal) { Style = FurnitureStyle.Painted, Shelves = 2 }.Live(
            "Cupboard"
        );
        var duckSocket = new ShapedSocket(
            Rect.Around(cupboard.Bounds.At(.5f, .2f), 110),
            new Figure("duck"),
            Teal.Tone(.15f)
        );
        var sofa = new Sofa(new(800, 770, 420, 330), Quilt, 2) { Style = FurnitureStyle.Classic, Wood = Umber }.Live(
            "Sofa"
        );
        // Stands the dog at the middle of the sofa with its feet on the lower edge of the seat.
        // The Bounds that result are the base for the button and the movie frames in AddSofa.
        var pup = (Pup with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Sad }).StandingIn(
            Rect.Standing(sofa.Bounds.MidX, sofa.Seat.Bottom, 220, 210)
        );

        var wall = Room(
            "Room03",
            Parlour,
            door,
            bolt,
            cupboard,
            duckSocket,
            new Painting(new(840, 330, 300, 220), Brass) { Style = Painting.Styles.Gilt, Scenery = Street },
            sofa,
            pup,
            new StandingLamp(new(1150, 560, 110, 560), Oilskin) { Lit = true },
            new Rug(new(500, 1140, 600, 120), Rust, Chalk) { Style = RugStyle.Medallion },
            Afternoon
        );

        AddSofa(wall, sofa, pup);
        // The open door is made once and used both by the cupboard's views and by the door's own
        // close-up, so they show the same doorway.
        var opened = door with { Open = true, Beyond = Storeroom };
        AddCupboard(wall, cupboard, duckSocket, bolt, opened);
        var shut = wall.CloseUp("R03_Room4Door00_00", door.Bounds.Union(bolt.Bounds).Grow(30));
        // Creates the second of the two views that the loop below fetches by name, so both must
        // exist before it runs.
        shut.Variant("R03_Room4Door00_01", "setPencil01_01", opened, bolt.Gone())
            .Doorway("Btn_R03_GoRoom04", door.Opening, "Room04");
        // The cupboard beside the door, seen at this view's edge as it is now: its duck set in, then its door open.
        foreach (var view in new[] { "R03_Room4Door00_00", "R03_Room4Door00_01" })
            this[view]
                .Repaint($"{view}_Duck", "setDuck00", duckSocket with { Filled = true })
                .Repaint($"{view}_Open", "isCupboard00OK", duckSocket.Gone(), cupboard with { Open = true });
        wall.CloseUp("R03_Lamp00_00", new Rect(1130, 1000, 150, 120))
            .PickUp("Item_ExtraItem_02", Doll(new(1160, 1010, 80, 100), 2));
    }

    static void AddSofa(View wall, Sofa sofa, Placed pup)
    {
        var seat = wall.CloseUp("R03_Sofa00_00", sofa.Bounds.Grow(30)).Button("Btn_R03_Sofa00_01", pup.Bounds);
        var dog = pup.Bounds;
        var seen = sofa.Bounds.Grow(60);
        // The part starts at -.5, outside the dog's rectangle: for a dog 220 wide, the bone begins
        // 110 to its left and is 99 wide, which leaves a gap of 11.
        seat.Frame(
                "Movie_Sofa00",
                pup.Gone(),
                (Pup with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).At(dog),
                new Bone().At(dog.Part(-.5f, .3f, .45f, .2f))
            )
            .Framing(seen);
        // The frame moves 120 to the left while the dog moves 260, so the dog still gets 140
        // nearer to the left edge than before.
        seat.Frame(
                "Movie_Sofa01",
                pup.Gone(),
                (Pup with { Pose = Dog.Poses.Running, Carrying = new Bone() }).At(dog.Move(-260, 150))
            )
            .Framing(seen.Move(-120, 0));
        // The close-up of the seat, with the envelope, hangs on this variant, so it is reached
        // after the bone has drawn the dog away.
        var free = seat.Variant("R03_Sofa00_01", "setBone00", pup.Gone());
        free.CloseUp("R03_Sofa00_02", sofa.Seat.Grow(20))
            .PickUp("Item_Envelope_00", Rect.Around(sofa.Seat.At(.35f, .5f), 150, 100), 8);
    }

    /// <summary>
    /// Builds the cupboard's views in order of progress. The openDoor and bolt arguments are needed
    /// because the door beside it changes in the same picture once the pencil is pushed in.
    /// </summary>
    static void AddCupboard(View wall, Cabinet cupboard, ShapedSocket socket, Prop bolt, Prop openDoor)
    {
        var board = cupboard.Bounds.Part(.1f, .36f, .8f, .24f);
        var face = new ShelfFace(
            board,
            VL_Answers.Cupboard00,
            VL_Answers.CupboardStart,
            Rect.Around(cupboard.Bounds.At(.5f, .86f), 90)
        );
        // The board is .8 of 300 = 240 wide, so four columns give 60 each and a badge of 54 fits.
        // A height of 1.2 puts the badges, numbered 1 to 4, just under the board.
        var numbers = board
            .Columns(4)
            .Select((place, i) => (Prop)new NumberBadge(Rect.Around(place.At(.5f, 1.2f), 54), i + 1, Brass))
            .ToArray();
        var shut = wall.CloseUp("R03_Cupboard00_00", cupboard)
            .Button("Btn_R03_Cupboard00_01", socket.Bounds.Grow(20))
            .Placement("Set_Duck_00", new Figure("duck").At(socket.Bounds.Scale(.9f)), "setDuck00");
        // The thermometer beside the numbers says whose scale they are.
        var scale = new Figure("thermometer").At(Rect.Around(cupboard.Bounds.At(.2f, .85f), 70, 110));
        // The face must have its Enter place set: the exclamation mark only quiets the compiler,
        // and Value throws on null. The union keeps that button in view along with the board.
        var puzzle = shut.Variant("R03_Cupboard00_01", "setDuck00", [socket with { Filled = true }, .. numbers, scale])
            .Framing(board.Union(face.Enter!.Value).Grow(40))
            .Lock(face, "Btn_R03_CupboardReplace", "Btn_R03_EnterCupboard");
        var hole = Rect.Around(cupboard.Inside.At(.15f, .3f), 60);
        var opened = cupboard with { Open = true };
        // Starts at the inner left wall and is long enough for the middle of the hole to fall at
        // three quarters of it: with the hole 45 from the wall, the length is 45 / .75 = 60.
        // Taking 20 from MidY centres the height of 40 on the hole.
        var bore = new BoltBore(new(cupboard.Inside.X, hole.MidY - 20, (hole.MidX - cupboard.Inside.X) / .75f, 40));
        Prop[] solved = [socket.Gone(), opened, bore];
        // Where the pencil ends once it has pushed the bolt out: most of it in the bore, its end standing out.
        var pushed = new Pencil(Oilskin) { Lead = Ink }.At(hole.Part(-.4f, .3f, 1.8f, .4f), 180);
        // The pencil sprite has the size and turn of the pushed pencil but lies 70 further right,
        // so a plain sideways move leads from one to the other.
        shut.Variant("R03_Cupboard00_02", "isCupboard00OK", solved)
            .Button("Btn_R03_Cupboard00_03", hole.Grow(30))
            .PickUp("Item_Rubberband00_00", cupboard.Inside.Part(.4f, .5f, .5f, .4f))
            .Sprite(
                "Image_Pencil00",
                new Pencil(Oilskin) { Lead = Ink }.At(hole.Move(70, 0).Part(-.4f, .3f, 1.8f, .4f), 180),
                "setPencil01_01"
            );
        // The rubber band is offered here as well, at the same place as in the view before, so it
        // can be taken before or after the pencil is used.
        shut.Variant(
                "R03_Cupboard00_03",
                "setPencil01_01",
                [.. solved, bore with { Pushed = true }, pushed, bolt.Gone(), openDoor]
            )
            .PickUp("Item_Rubberband00_00", cupboard.Inside.Part(.4f, .5f, .5f, .4f));
        // The room shows the pencil left in the bore as well, where the push ended.
        wall.Repaint(
            "Room03_Pencil",
            "setPencil01_01",
            [.. solved, bore with { Pushed = true }, pushed, bolt.Gone(), openDoor]
        );
    }
}
