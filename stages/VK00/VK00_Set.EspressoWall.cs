/*
 * Builds the dining room wall with the espresso machine, two latte cups, the pencil box and the
 * mouse's door. AddEspressoWall places the pieces, registers them as Room01, and then passes the
 * wall view to one helper per puzzle. Each helper starts from a close-up of the untouched state,
 * adds a button where an item is used, and adds variants that appear once a flag such as
 * Set_Cup_00 is set. The wall must exist before the helpers run, because their close-ups are made
 * from it.
 */
using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

public sealed partial class VK00_Set
{
    void AddEspressoWall()
    {
        var counter = new ShopCounter(new(300, 790, 700, 330), Chestnut)
        {
            Kind = ShopCounter.Kinds.Cafe,
            Front = ShopCounter.Fronts.Boarded,
            TopColour = Mozzarella,
        };
        var machine = new EspressoMachine(counter.OnTop(.2f, 280, 300)).Live("EspressoMachine");
        // Each cup gets 48% of the 300-wide strip, 144, which leaves 12 between them.
        var cups = counter.OnTop(.72f, 300, 80);
        var redCup = new LatteCup(CupColours[0], VK00_Answers.PouredArt[0]);
        var yellowCup = new LatteCup(CupColours[2], VK00_Answers.PouredArt[2]);
        var shelf = new WallShelf(new(960, 600, 260, 40), Chestnut);
        var box = new LiddedBox(shelf.Top.OnTop(.5f, 200, 150), Olive)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Copper,
        }.Live("PencilBox");
        // The slot is centred on the box's front and shaped by PencilLook. The trace in the room
        // list uses the same bounds and look, so outline and slot stay aligned if the box moves.
        var socket = new ShapedSocket(Rect.Around(box.Front.Centre, 170, 44), PencilLook, Olive.Tone(-.15f));
        var mouseDoor = new MouseDoor(new(120, 1010, 110, 110)).Live("MouseDoor");
        var bottles = new WallShelf(new(80, 430, 360, 40), Chestnut);

        var wall = Room(
            "Room01",
            Dining,
            new Bunting(new(120, 150, 1040, 140), Tomato, Mozzarella, Basil),
            bottles,
            new Bottle(WineRed) { Labelled = true }.StandingIn(bottles.Top.OnTop(.15f, 60, 160)),
            new Bottle(Basil) { Labelled = true }.StandingIn(bottles.Top.OnTop(.4f, 60, 170)),
            new Bottle(Ochre) { Liquid = Ochre }.StandingIn(bottles.Top.OnTop(.68f, 56, 150)),
            new ChalkMenu(new(690, 330, 170, 220)),
            new HarbourPhoto(new(878, 320, 88, 110), .3f),
            shelf,
            box,
            socket,
            // The pencil's outline in its slot, until a pencil fills it.
            new Trace(socket.Bounds, PencilLook),
            counter,
            machine,
            redCup.At(cups.Part(0, 0, .48f, 1)),
            yellowCup.At(cups.Part(.52f, 0, .48f, 1)),
            mouseDoor,
            Lamp(640),
            Lamplit(640, 360)
        );

        AddEspressoMachine(wall, machine);
        wall.CloseUp("R01_LatteArt00_00", cups).Framing(cups.Inset(-40, -80));
        AddPencilBox(wall, box, socket);
        AddMouseDoor(wall, mouseDoor);
        wall.PickUp("Item_ExtraItem_00", Macchinetta.At(bottles.Top.OnTop(.9f, 50, 64)));
    }

    static void AddEspressoMachine(View wall, EspressoMachine machine)
    {
        // The knobs sit on the machine itself, at its KnobPlace, and are checked against the
        // espresso answer through a separate enter button.
        var face = new KnobFace(machine.KnobPlace, VK00_Answers.Espresso)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.Row,
            HasEnter = true,
            ShowsSymbols = true,
            Pointers = [new NeedleKnob(), new NeedleKnob(), new NeedleKnob()],
        };
        // The last argument is the condition for showing the placed cup. Here it is the flag with
        // the same name as the placement.
        var bare = wall.CloseUp("R01_EspressoMachine00_00", machine)
            .Framing(machine.Bounds.Grow(50))
            .Button("Btn_R01_EspressoMachine00_01", machine.CupPlace.Grow(30))
            .Placement("Set_Cup_00", Cup.At(machine.CupPlace), "Set_Cup_00");
        // The coffee is a short vertical tube, from 40 above the cup place down to its middle, so
        // it ends inside the cup.
        bare.Frame(
            "Movie_EspressoMachine00_00",
            (Cup with { Liquid = Coffee, Steaming = true }).At(machine.CupPlace),
            new Tubing(
                machine.CupPlace,
                $"M{machine.CupPlace.MidX} {machine.CupPlace.Top - 40} V{machine.CupPlace.MidY}",
                Coffee,
                6
            )
        );
        bare.Variant("R01_EspressoMachine00_01", "Set_Cup_00", Cup.At(machine.CupPlace))
            .Framing(machine.KnobPlace.Grow(30))
            .Lock(face, "Btn_R01_ImageRotateEspressoMachineButton", "Btn_R01_EnterEspressoMachineButton");
        // After the right setting the knobs stay as solved, and the cup is not listed here.
        bare.Variant("R01_EspressoMachine00_02", "isEspressoButton", face with { IsSolved = true });
    }

    static void AddPencilBox(View wall, LiddedBox box, ShapedSocket socket)
    {
        // The box holds the matches and a second pencil, each drawn only until it is taken.
        var opened = box with
        {
            Open = true,
        };
        // Matches and pencil split the box's inside: the matches span .06 to .50 of its width and
        // the pencil .50 to .96.
        var matches = new TrayMatchbox(Tomato).At(box.Inside.Part(.06f, .1f, .44f, .8f), -8);
        var pencil = PencilLook.At(box.Inside.Part(.5f, .3f, .46f, .4f), -12);
        var shut = wall.CloseUp("R01_Box00_00", box.Bounds.Union(socket.Bounds))
            .Framing(box.Bounds.Grow(60))
            .Button("Btn_R01_Box00_01", socket.Bounds.Grow(24))
            .Placement("Set_UnsharpenedPencil00_00", socket with { Filled = true }, "Set_UnsharpenedPencil00_00");
        // The filled socket is repeated here so that the pencil that opened the box stays in its
        // slot.
        shut.Variant("R01_Box00_01", "Set_UnsharpenedPencil00_00", opened, socket with { Filled = true })
            .PickUp("Item_Match_00", matches)
            .PickUp("Item_UnsharpenedPencil01_00", pencil);
    }

    /// <summary>The mouse's door in the skirting: the trap's cheese brings the mouse out, and it drops the key it kept.</summary>
    static void AddMouseDoor(View wall, MouseDoor door)
    {
        // Trap, mouse and key are placed from the door's bounds. With the door at x 120 to 230 its
        // middle is 175, so the trap stands at 275, the mouse at 265 and the key is centred on
        // 165.
        var sill = Rect.Standing(door.Bounds.MidX + 100, door.Bounds.Bottom, 120, 80);
        var trap = new Figure("mouse-trap").At(sill);
        var mouse = (Topolino with { Pose = Mouse.Poses.Eating, Holding = new Figure("cheese-wedge") }).StandingIn(
            Rect.Standing(door.Bounds.MidX + 90, door.Bounds.Bottom, 140, 150)
        );
        var key = Rect.Around(new(door.Bounds.MidX - 10, door.Bounds.Bottom - 16), 60);
        // The framing reaches 160 past the door's right edge, to x 390, which leaves room for the
        // mouse standing outside. The area that opens the close-up reaches just 60 past it.
        var shut = wall.CloseUp("R01_SmallDoor00_00", door.Bounds.Inset(-60, -30))
            .Framing(door.Bounds.Inset(-160, -80))
            .Button("Btn_R01_SmallDoor00_01", door.Bounds.Grow(20));
        shut.Frame("Movie_SmallDoor00_00", trap);
        shut.Frame(
            "Movie_SmallDoor00_01",
            trap,
            door with
            {
                Open = true,
            },
            (Topolino with { Pose = Mouse.Poses.Peeping, InHole = false }).StandingIn(
                door.Bounds.Part(.1f, .4f, .8f, .6f)
            ),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(door.Bounds.At(1, .6f), 80))
        );
        // The trap is left out from here on: the mouse, now holding the cheese, stands almost
        // where it was.
        shut.Frame(
            "Movie_SmallDoor00_02",
            door with
            {
                Open = true,
            },
            mouse,
            SmallKeyTwo.At(key),
            Sparkle(key.Grow(20))
        );
        shut.Variant("R01_SmallDoor00_01", "Set_Mousetrap_00", door with { Open = true }, mouse)
            .PickUp("Item_SmallKey01_00", SmallKeyTwo.At(key));
        // The wall shows the open door and the mouse under the same flag, but not the key, which
        // is picked up in the close-up.
        wall.Repaint("Room01_01", "Set_Mousetrap_00", door with { Open = true }, mouse);
    }
}
