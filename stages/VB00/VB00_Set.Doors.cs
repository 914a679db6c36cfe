/*
 * Builds the hall "Room01" and the views opened from it. AddDoorWall lays out the stairs, poster,
 * doors, plaques and sockets, then hands those same props to AddPoster and AddRoomDoor, which add
 * the close-ups and their later states. States are tied together only by flag names: a "Set_Item_"
 * flag stands for a thing put in its place and a "Check" flag for a solved lock, so a string
 * changed in one call must change in the others that use it.
 */
using static Escape.Stages.VB00.Playhouse;

namespace Escape.Stages.VB00;

public sealed partial class VB00_Set
{
    /// <summary>
    /// Shared by the stairs and by the framing of their close-up, so that moving the rectangle
    /// moves both.
    /// </summary>
    static readonly Rect StairsPlace = new(40, 330, 330, 780);

    /// <summary>The hall of doors: the stairs to the gallery, the show's poster, and the doors of the three rooms behind.</summary>
    void AddDoorWall()
    {
        Colour[] doorColours = [Crimson, Peacock, Saffron.Tone(-.15f)];
        // The three arrays run in step with doorColours: one index picks a door, its colour, its
        // plaque and its socket.
        var doors = new Door[3];
        var plaques = new DoorPlaque[3];
        var sockets = new ShapedSocket[3];
        // Index i stands for the room numbered i + 2, so door 0 opens on Room02. The doors start
        // at x 395, 680 and 965 and are 250 wide, which leaves 35 between neighbours.
        for (var i = 0; i < 3; i++)
        {
            var door = new Door(new(395 + i * 285, 610, 250, 490), doorColours[i])
            {
                Style = DoorStyle.Panelled,
                Trim = Gilt,
                Beyond = i switch
                {
                    0 => Parlour,
                    1 => Dressing,
                    _ => Menagerie,
                },
            }.Live($"Room0{i + 2}Door");
            // Entry i + 1 is read, so entry 0 of both lists is on no plaque here. The pairing of
            // letter and suit matters beyond the hall: CardRow turns the exit's letters into suits
            // through the same two lists. The plaque is centred 44 above the door and is 82 high,
            // so it ends 3 above the door's top.
            plaques[i] = new DoorPlaque(
                Rect.Around(new(door.Bounds.MidX, door.Bounds.Top - 44), 210, 82),
                VB00_Answers.DoorLetters[i + 1],
                VB00_Answers.DoorSuits[i + 1]
            );
            // The hollow takes its shape from Plates[i], so the order of that array decides which
            // plate fits which door.
            sockets[i] = new ShapedSocket(
                Rect.Around(door.Opening.At(.5f, .42f), 84),
                Plates[i],
                doorColours[i].Tone(-.1f)
            );
            // The fitted copy goes into the array, so the wall and the door's close-up both show
            // the hollow.
            doors[i] = door with { Fittings = [sockets[i]] };
        }

        var stairs = new Stairs(StairsPlace, Cherry) { Steps = 6, Runner = Crimson }.Live("Stairs");
        // Numerals take steps from index 0 up, one for each entry of the Stand01 answer, so that
        // answer must not be longer than the six steps.
        var numerals = StairNumerals(stairs);
        // The poster is drawn from the value that the first door's dial accepts, so clue and lock
        // change together.
        var poster = new Painting(new(690, 150, 260, 330), Gilt)
        {
            Style = Painting.Styles.Poster,
            Subject = new HatPoster(VB00_Answers.Room02Door00),
        }.Live("Poster");
        var pin = new SilverPin(Rect.Around(poster.Bounds.At(.5f, 1.02f), 60));

        var wall = Room(
            "Room01",
            [
                House,
                new StringLights(new(380, 170, 880, 120), Gilt, Crimson, Ivory) { Lit = true, Count = 9 },
                poster,
                pin,
                stairs,
                .. numerals,
                .. doors,
                .. plaques,
                new Rug(new(380, 1170, 860, 180), Peacock, Gilt) { Style = RugStyle.Diamonds },
                new Light(TimeOfDay.Evening) { Lamps = [new(820, 330)] },
            ]
        );
        wall.CloseUp("R01_Stairs00_00", stairs).Framing(StairsPlace.Grow(20));
        AddPoster(wall, poster, pin);
        for (var i = 0; i < 3; i++)
            AddRoomDoor(wall, doors[i], sockets[i], i);
        // Lies on the step at index 5, the last of the six when they are counted from 0.
        wall.PickUp("Item_ExtraItem_01", Rect.Around(stairs.Step(5).At(.7f, .4f), 40));
    }

    /// <summary>The numerals on the risers, one to a step from the bottom up.</summary>
    static Prop[] StairNumerals(Stairs stairs) =>
        [
            .. VB00_Answers.Stand01.Answer.Select(
                (card, step) =>
                    new StepNumeral(
                        Rect.Around(stairs.Step(step).At(.5f, .5f), 150, stairs.Step(step).Height * 1.05f),
                        TarotNumerals[card]
                    )
            ),
        ];

    /// <summary>The numeral of each tarot card, in the order of the stand's keys.</summary>
    static readonly string[] TarotNumerals = ["I", "II", "III"];

    /// <summary>
    /// One flag, Set_Item_Magnet00_00, both shows the magnet at the pin and switches the view to
    /// its pulled state, where the flap is open and the blue cloth can be taken.
    /// </summary>
    static void AddPoster(View wall, Painting poster, SilverPin pin)
    {
        // The strip from 76 to 94 per cent of the poster's height, inset by a tenth at either
        // side. The flap and the cloth both use it, so the cloth lies where the paper has opened.
        var hidden = poster.Bounds.Part(.1f, .76f, .8f, .18f);
        // Framed down to the doors' tops, so that the plaque below the poster shows whole above the back arrow.
        var showing = wall.CloseUp("R01_Poster00_00", poster.Bounds.Union(pin.Bounds))
            .Framing(Rect.Edges(poster.Bounds.X - 40, poster.Bounds.Y - 20, poster.Bounds.Right + 40, 700))
            .Button("Btn_R01_Poster00_01", pin.Bounds.Grow(40));
        showing.Placement(
            "Set_Magnet00_00",
            new Magnet().At(Rect.Around(pin.Bounds.At(.5f, .7f), 70)),
            "Set_Item_Magnet00_00"
        );
        var pulled = showing.Variant(
            "R01_Poster00_01",
            "Set_Item_Magnet00_00",
            pin with
            {
                Holds = true,
            },
            new Flap(hidden)
        );
        // Added to the pulled view and not to showing, so the cloth cannot be taken before the
        // magnet is used.
        pulled.PickUp("Item_BlueCloth00_00", Rect.Around(hidden.Centre, 110), turn: -6);
    }

    /// <summary>
    /// Takes a door through four views: shut (_00), its hollow close up (_01), the lock once the
    /// plate is in (_02) and the open door (_03). Index must be 0 to 2; index 0 gives room "Room02"
    /// and code "R01_Room02Door00".
    /// </summary>
    static void AddRoomDoor(View wall, Door door, ShapedSocket socket, int index)
    {
        var room = $"Room0{index + 2}";
        var code = $"R01_{room}Door00";
        var shut = wall.CloseUp($"{code}_00", door);
        var slot = shut.CloseUp($"{code}_01", socket.Bounds.Grow(110)).Button($"Btn_{code}_02", socket.Bounds.Grow(40));
        slot.Placement($"Set_Plate0{index}_00", socket with { Filled = true }, $"Set_Item_Plate0{index}_00");
        var panel = door.Opening.Part(.06f, .56f, .88f, .26f);
        // The motif on each lock points to where its answer is shown: the top hat to the hall's
        // poster, the cylinder to the one found in the parlour, the mouse to the stars in the
        // dressing room. The last arm takes index 2.
        LockFace face = index switch
        {
            0 => new DialFace(panel, VB00_Answers.Room02Door00)
            {
                Style = LockStyle.Brass,
                Motif = new Figure("top-hat"),
            },
            1 => new DialFace(panel, VB00_Answers.Room03Door00)
            {
                Style = LockStyle.Steel,
                Motif = new SilverCylinder(),
            },
            _ => new ToggleFace(panel, VB00_Answers.Room04Door00, new Figure("top-hat"), new Figure("rabbit-face"))
            {
                Style = LockStyle.Painted(Ivory),
                Motif = new Figure("mouse-face"),
            },
        };
        slot.Variant($"{code}_02", $"Set_Item_Plate0{index}_00", socket with { Filled = true })
            .Framing(face.Bounds)
            .Lock(face, $"Btn_R01_Button{room}Door00", $"Btn_R01_Enter{room}Door00");
        // Setting Fittings replaces the whole list, so the filled socket is given again; without
        // it the open door would lose its plate.
        var open = door with { Open = true, Fittings = [socket with { Filled = true }] };
        // Hangs on the shut view and not on the lock, so that stepping back from a solved lock
        // shows the open door, with the lock's face taken away and the way into the room in its
        // opening.
        shut.Variant($"{code}_03", $"Check{room}Door00", open, face.Gone())
            .Doorway($"Btn_R01_Go{room}", door.Opening, room);
    }
}
