/*
 * Builds Room01, with its three locked shelves, the ladder to the attic, the toy windmill and the
 * window on the house opposite. AddShelfWall creates the props once and passes the same objects to
 * the room and to AddShelves, AddLadder and AddWindmill, which derive later states from them.
 * Progress runs through named conditions: a Placement or Lock goes with one stage, and a Variant
 * under a condition such as setObject00 or checkShelf00 shows the next. The shelves are handled by
 * index, so their doors, sockets, codes and prizes must stay in the same order.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    void AddShelfWall()
    {
        var shelves = new ShelfUnit(new(420, 300, 460, 760), Boards, 1, 3) { Style = FurnitureStyle.Painted }.Live(
            "Shelves"
        );
        var raised = new Ladder(new(160, 150, 130, 520), Umber).Live("Ladder");
        var plate = new MagnetPlate(new(312, 470, 96, 84)) { WireTo = new(306, 142) }.Live("LadderPlate");
        var table = new Table(new(900, 900, 280, 250), Umber) { Style = FurnitureStyle.Rustic };
        var windmill = new ToyWindmill(table.Top.OnTop(.5f, 220, 330)).Live("Windmill");
        var window = new RoomWindow(new(900, 280, 300, 300), Chalk)
        {
            Style = WindowStyle.Cross,
            Outside = Street,
            // The red house whose windows the field glasses read, standing among the town's roofs.
            Contents = [new HouseAcross(new(968, 420, 164, 92))],
            Curtains = Oilskin,
        }.Live("Window");
        var doll = new Rect(118, 900, 64, 84);
        // The query is run once into an array, so the room and AddShelves share the same three
        // doors. They are held as Prop to be spread into the room's list, and cast back to
        // CompartmentDoor where door details are needed.
        var doors = Enumerable.Range(0, 3).Select(i => (Prop)(shelves.DoorFor(i) with { HasKnob = false })).ToArray();
        // Needs the doors first, because each socket is measured from the front of its own door.
        var sockets = Enumerable.Range(0, 3).Select(i => (Prop)SocketOn((CompartmentDoor)doors[i], i)).ToArray();

        var wall = Room(
            "Room01",
            [
                Hall,
                new Hollow(new(130, 96, 190, 60), LoftBeams, .08f),
                raised,
                plate,
                shelves,
                .. doors,
                .. sockets,
                window,
                new RainOnGlass(window.Glass, 3),
                table,
                windmill,
                new PottedPlant(new(90, 960, 120, 180), Brick, PlantStyle.Leafy),
                new Rug(new(380, 1140, 520, 110), Teal, Chalk) { Style = RugStyle.Plain },
                // A tall plant and a stool in the front of the room.
                new PottedPlant(new(1000, 1120, 190, 300), Brick, PlantStyle.Leafy),
                new Chair(new(380, 1280, 160, 190), Umber) { Style = FurnitureStyle.Rustic, HasBack = false },
                Afternoon,
            ]
        );

        AddShelves(wall, shelves, doors, sockets);
        AddLadder(wall, raised, plate);
        AddWindmill(wall, windmill);
        var outside = wall.CloseUp("R01_Window00_00", window);
        // The far house is drawn from Shelf01, the code of the second shelf's dials, so the clue
        // changes along with the lock.
        outside
            .CloseUp("R01_Window00_01", window.Glass)
            .Showing([.. FarHouse(VL_Answers.Shelf01), new LensMask(Shot.Sheet)])
            .OnlyHere();
        // The last argument of Doll repeats the number in the item's id, here 0 for
        // Item_ExtraItem_00, and the other rooms keep to this too.
        wall.CloseUp("R01_Plant00_00", new Rect(70, 860, 160, 290)).PickUp("Item_ExtraItem_00", Doll(doll, 0));
    }

    /// <summary>The house across the road, its row of windows dark or lit as the shelf's dials must be.</summary>
    static Prop[] FarHouse(Code code)
    {
        // Leaves an equal margin of .04 at both sides: .04 + .92 + .04 = 1. The windows are then
        // laid out inside this front.
        var front = Shot.Sheet.Part(.04f, .2f, .92f, .6f);
        return
        [
            Street.At(Shot.Sheet),
            new Block(front, Brick.Tone(.1f), .02f),
            new RowClue(front.Part(.04f, .2f, .92f, .5f), code),
        ];
    }

    /// <summary>
    /// The socket is sized by the door's height: a front 200 high gets one 112 across. It is
    /// centred at .14 of the width, while the lock face starts at .34, so the two stay apart as
    /// long as .28 of the height is less than .2 of the width.
    /// </summary>
    static ShapedSocket SocketOn(CompartmentDoor door, int shape) =>
        CharmSocket(Rect.Around(door.Front.At(.14f, .5f), door.Front.Height * .56f), shape);

    static void AddShelves(View wall, ShelfUnit shelves, Prop[] doors, Prop[] sockets)
    {
        var all = wall.CloseUp("R01_ShelfAll00_00", shelves);
        Code[] codes = [VL_Answers.Shelf00, VL_Answers.Shelf01, VL_Answers.Shelf02];
        // For i = 1 the names become R01_Shelf01_01 to R01_Shelf01_03, the charm is
        // WeatherCharm(1), the conditions are setObject01 and then checkShelf01, and the prize is
        // Item_Magnet00_00. The bound of 3 must match the lengths of doors, sockets, codes and
        // prizes, or an index runs out of range.
        for (var i = 0; i < 3; i++)
        {
            var door = (CompartmentDoor)doors[i];
            var socket = (ShapedSocket)sockets[i];
            var facePlace = door.Front.Part(.34f, .08f, .64f, .84f);
            // Shelf 0 gets switches, shelf 1 dials and shelf 2 knobs; the last arm catches just 2,
            // since the loop ends there. The knob labels count from 1, so a code of length 4 gets
            // one to four dots.
            LockFace face = i switch
            {
                0 => new SwitchFace(facePlace, codes[i])
                {
                    Style = LockStyle.Painted(DeepTeal),
                    Layout = Arrangement.Row,
                    Motif = new BookRow(new(0, 0, 160, 120), Brick, Oilskin, Teal),
                },
                1 => Dials(facePlace, codes[i]) with { Motif = new Binoculars() },
                // Knobs with every weather round them, so that all four can be seen before any is turned to.
                _ => new KnobFace(facePlace, codes[i])
                {
                    Style = LockStyle.Painted(DeepTeal),
                    ShowsSymbols = true,
                    // The desk lamp, large, and over each knob the dots of the lamp's picture that goes there.
                    Motif = new DrumLamp(new(0, 0, 100, 160)),
                    MotifSize = 1.8f,
                    Labels = [.. Enumerable.Range(1, codes[i].Length).Select(dots => (Prop)new DotCount(dots))],
                },
            };
            var name = $"R01_Shelf{i:00}";
            var shut = all.CloseUp($"{name}_01", door)
                .Button($"Btn_{name}_02", socket.Bounds.Grow(20))
                .Placement(
                    $"Set_Object{i:00}_00",
                    new WeatherCharm(i).At(socket.Bounds.Scale(.9f)),
                    $"setObject{i:00}"
                );
            var locked = shut.Variant($"{name}_02", $"setObject{i:00}", socket with { Filled = true })
                // The weathers round the third shelf's knobs are small: its face is seen closer.
                .Framing(i == 2 ? facePlace.Grow(16) : facePlace.Grow(56))
                .Lock(face, i == 0 ? "Btn_R01_Shelf00" : $"Btn_R01_Shelf{i:00}", $"Btn_R01_EnterShelf{i:00}");
            string[] prizes = ["Item_Pencil_00", "Item_Magnet00_00", "Item_Battery_00"];
            // Hung on the locked view rather than on the shut one, so the open door follows the
            // charm and the code in turn.
            locked
                .Variant($"{name}_03", $"checkShelf{i:00}", door with { Open = true }, socket.Gone(), face.Gone())
                .Framing(door.Bounds.Grow(20))
                .PickUp(prizes[i], door.Inside.Scale(.7f), -20);
        }
    }

    /// <summary>
    /// Takes the ladder through three states: raised, magnet on the plate, and binoculars hung from
    /// it, which brings the ladder down and opens the way to Room06.
    /// </summary>
    static void AddLadder(View wall, Ladder raised, MagnetPlate plate)
    {
        var lowered = raised with { Bounds = new(150, 150, 150, 950) };
        // Covers the ladder in both positions, its foot at 150 + 520 = 670 when raised and at 150
        // + 950 = 1100 when lowered, so the close-up needs no new framing after the drop.
        var place = raised.Bounds.Union(plate.Bounds).Union(lowered.Bounds).Grow(40);
        var hooked = new Binoculars().At(plate.Weight);
        var magnet = new Magnet().At(plate.Face);
        // The magnet shows on the plate while setMagnet00 holds and setBinoculars00 does not.
        // Without the second test it would still hang there after falling to the floor.
        var ladder = wall.CloseUp("R01_Ladder00_00", place)
            .Button("Btn_R01_Ladder00_01", plate.Bounds.Grow(30))
            .Placement("Set_Magnet00_00", magnet, When.All("setMagnet00", When.Not("setBinoculars00")));
        ladder
            .Variant("R01_Ladder00_01", "setMagnet00", plate with { HasMagnet = true }, magnet)
            .Button("Btn_R01_Ladder00_02", plate.Bounds.Grow(30).Union(hooked.Bounds));
        // The jolt of the ladder coming down knocks the magnet off the box: it lies on its side at the ladder's foot,
        // glinting, in the room and in the close-up alike, until it is picked up.
        var fallen = Rect.Around(new(372, 1070), 110);
        // The doorway takes the upper .7 of the ladder, from 150 down to 815. The fallen magnet's
        // square begins at 1070 - 55 = 1015, so the two click areas do not overlap.
        ladder
            .Variant("R01_Ladder00_02", "setBinoculars00", hooked, raised.Becomes(lowered))
            .Doorway("Btn_R01_GoRoom06", lowered.Bounds.Part(0, 0, 1, .7f), "Room06")
            .PickUp("Item_Magnet01_00", fallen, 80);
        // The item's own id serves as a condition here, so taking the magnet is what ends the
        // sparkle that setBinoculars00 began.
        wall.Placement(
            "SparkleByLadder",
            new SparkleBurst().At(fallen.Grow(50)),
            When.All("setBinoculars00", When.Not("Item_Magnet01_00"))
        );
    }

    static void AddWindmill(View wall, ToyWindmill windmill)
    {
        var toy = wall.CloseUp("R01_Windmill00_00", windmill.Bounds.Grow(30));
        var face = Dials(windmill.Front, VL_Answers.Windmill00) with { Motif = new WindmillMark() };
        toy.CloseUp("R01_Windmill00_01", windmill.Base)
            .Framing(face)
            .Lock(face, "Btn_R01_Windmill", "Btn_R01_EnterWindmill");
        // Hangs on the view of the whole toy, not on the close-up of its base where the dials are,
        // so the cutter is picked up from the wider view.
        toy.Variant("R01_Windmill00_02", "checkWindmill00", windmill with { Open = true })
            .PickUp("Item_Cutter_00", windmill.Inside.Scale(.8f), -10);
    }
}
