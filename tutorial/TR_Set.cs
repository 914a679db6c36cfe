using static Escape.Tutorial.Playroom;

namespace Escape.Tutorial;

/// <summary>A playroom on a rainy day. A pointing hand and picture cards teach what no text does.</summary>
public sealed class TR_Set : StageSet
{
    // The pencil rubbed over the door's note brings out how many of each symbol the windmill's dials want.
    [ShownIn("R00_Door00_01")]
    public static readonly Code WindmillCode = Code.Number("Windmill00", "324");

    /// <summary>The cut-out of one of the windmill's dials as the wall shows it.</summary>
    public static string WallDial(int dial) => $"Windmill00_Wall_{dial:00}";

    static readonly Prop[] WindmillSymbols =
    [
        Symbols.Star(Palette.Orange).Look,
        Symbols.Heart(Palette.Red).Look,
        Symbols.Moon(Palette.Blue).Look,
    ];

    static readonly Prop UmbrellaKey = new Umbrella();
    static readonly Prop Glasses = new Binoculars();

    // Its card calls it never sharpened, so it is drawn with its end cut flat.
    static readonly Prop RedPencil = new Pencil(Coral) { Sharpened = false }.At(Square, -35);
    static readonly Prop Cutter = new BoxCutter(Palette.Yellow).At(Square, -35);
    static readonly Prop ButtonCell = new ButtonBattery(Square);

    public TR_Set()
    {
        Item("Item_LastKey_00", UmbrellaKey);
        Item("Item_Pencil_00", RedPencil);
        Item("Item_Cutter_00", Cutter).Button("Btn_Item_Cutter_00");
        Item("Item_Battery_00", ButtonCell).Button("Btn_Item_Battery_00");
        Item("Item_Binoculars_00", Glasses);
        AddDoorWall();
        AddWindowWall();
        Turning("Room00", "Room01");
    }

    void AddDoorWall()
    {
        var door = new Door(new(470, 420, 340, 680), Teal)
        {
            Arched = true,
            Style = DoorStyle.Plank,
            Beyond = Sunshine,
        }.Live("Door");
        var board = Rect.Around(door.Opening.At(.46f, .36f), 224, 236);
        var note = NoteOn(board);
        var drawing = note.Part(.26f, .06f, .7f, .88f);
        var symbols = new CountClue(drawing, WindmillCode, WindmillSymbols);
        var pressedNote = new IndentedNote(note.Inset(6), symbols);
        var blank = door with { Fittings = [Board(board, pressedNote)] };
        var revealed = door with { Fittings = [Board(board, symbols)] };

        var left = new RainBoot().StandingIn(new(850, 1040, 140, 178));
        var boots = new Group(left, new RainBoot().StandingIn(new(965, 1060, 140, 178))).Live("Boots");
        var armchair = new Sofa(new(110, 880, 330, 350), Coral, 1) { Wood = Palette.Pine };
        var cushion = new Cushion(armchair.Bounds.Part(.2f, .1f, .6f, .5f), Teal) { Tassels = Palette.Yellow };

        var wall = Room(
            "Room00",
            Walls,
            new Bunting(new(150, 230, 980, 130), Coral, Palette.Yellow, Teal, Palette.Paper),
            blank,
            new WallClock(new(190, 480, 170, 170), Palette.Yellow),
            new Painting(new(890, 470, 230, 200), Palette.Paper) { Subject = new Figure("rainbow"), Ground = PaleSky },
            new Rug(new(380, 1220, 520, 190), Teal, Palette.Yellow) { Style = RugStyle.Braided },
            armchair,
            cushion,
            new CombiningCard(Rect.Around(cushion.Bounds.Centre, 160, 120), Cutter, ButtonCell, Glasses),
            boots,
            Noon
        );
        // Once the pencil has been rubbed over the card, the room sees its symbols too.
        wall.Repaint("Room00_01", "isSetPencil", revealed);
        wall.Guide("PointAtBoots", new PointingHand(boots.Bounds.At(.4f, .8f), 130), When.Not("Item_LastKey_00"))
            .Guide("PointAtDoor", new PointingHand(board.At(.3f, 1), 130), "Item_LastKey_00");

        wall.CloseUp("R00_Cushion00_00", cushion);
        AddBoots(wall, boots, left);
        AddDoor(wall, door, board, blank, revealed, symbols, pressedNote);
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.18f, .28f, .64f, .56f));
    }

    /// <summary>The paper note on the door's board, on which the windmill's code comes out.</summary>
    static Rect NoteOn(Rect board) => board.Part(.06f, .53f, .88f, .43f);

    /// <summary>The holes of the door's board, the umbrella's and the binoculars'.</summary>
    static Rect[] SocketsOn(Rect board) => board.Part(.04f, .05f, .92f, .4f).Columns(2, 34);

    /// <summary>The door's board with what its note shows, and whatever opened the door sitting in its hole.</summary>
    static Prop Board(Rect board, Prop onNote, bool umbrellaIn = false, bool glassesIn = false)
    {
        var note = NoteOn(board);
        var sockets = SocketsOn(board);
        // Three plates, each a way through the door by itself: a hole for the umbrella, a hole for the binoculars,
        // and the card that tells the windmill's code.
        Rect[] plates = [.. sockets.Select(socket => socket.Grow(4)), note.Grow(8)];
        return new Group(
            new DoorBoard(board, plates, note, ShowsWindmill: onNote is CountClue),
            new ShapedSocket(sockets[0], UmbrellaKey, Palette.Pine) { Filled = umbrellaIn },
            new ShapedSocket(sockets[1], Glasses, Palette.Pine) { Filled = glassesIn },
            onNote
        );
    }

    /// <summary>The boots, and the inside of the left one, where the umbrella lies.</summary>
    static void AddBoots(View wall, Prop boots, Prop left)
    {
        var opening = left.Bounds.Part(.3f, -.12f, .76f, .5f);
        wall.CloseUp("R00_Boots00_00", boots)
            .OnlyHere()
            .Guide("PointAtBoot", new PointingHand(opening.At(.5f, .5f), 56), When.Not("Item_LastKey_00"))
            .CloseUp("R00_Boots00_01", boots)
            .Showing(new Parquet(Palette.Pine) { Scale = 3 }.Over(Shot.Sheet), new BootOpening(Shot.Sheet))
            .PickUp("Item_LastKey_00", Rect.Around(Shot.Sheet.At(.5f, .36f), 360), turn: 15);
    }

    /// <summary>The door's board, and the door opened by any of its three ways, each shown as it was taken.</summary>
    static void AddDoor(View wall, Door door, Rect board, Door blank, Door revealed, Prop symbols, Prop pressedNote)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(board.Grow(30))
            .Button("Btn_Set_LastKey", board)
            .OnlyHere();
        shut.Placement("SlotToSocket", new ArrowToSocket(board, SocketsOn(board)[0], UmbrellaKey), "Item_LastKey_00");
        shut.Repaint("R00_Door00_03", "isSetPencil", revealed);
        shut.Variant("R00_Door00_01", when: null, revealed).Button("Btn_Set_LastKey", board);

        var puppy = new Dog(DogCoat.Spotted)
        {
            Mood = AnimalMood.Happy,
            Neckwear = Dog.Neckwears.Scarf,
            NeckColour = Coral,
        };
        var open = blank with { Open = true };
        Door Opened(Prop onNote, bool umbrellaIn = false, bool glassesIn = false) =>
            open with
            {
                Fittings = [Board(board, onNote, umbrellaIn, glassesIn)],
            };
        // The door opens with whatever opened it sitting in its hole, and the card as the pencil left it.
        When pencil = "isSetPencil";
        When umbrella = "isSetLastKey";
        When glasses = When.All("Item_Binoculars_00", When.Not(umbrella), When.Not("isWindmill"));
        shut.Variant(
                "R00_Door00_02",
                when: null,
                open,
                puppy.StandingIn(door.Opening.OnFloor(.62f, 200, 190)),
                new SparkleBurst().At(door.Opening.Part(.3f, .12f, .7f, .4f))
            )
            .Framing(door)
            .Repaint("R00_Door00_04", pencil, Opened(symbols))
            .Repaint("R00_Door00_05", When.All(umbrella, When.Not(pencil)), Opened(pressedNote, umbrellaIn: true))
            .Repaint("R00_Door00_06", When.All(umbrella, pencil), Opened(symbols, umbrellaIn: true))
            .Repaint("R00_Door00_07", When.All(glasses, When.Not(pencil)), Opened(pressedNote, glassesIn: true))
            .Repaint("R00_Door00_08", When.All(glasses, pencil), Opened(symbols, glassesIn: true));
    }

    void AddWindowWall()
    {
        var window = new RoomWindow(new(610, 300, 460, 400), Palette.Paper) { Curtains = Coral, Outside = Town };
        var ladder = new Ladder(new(200, 430, 270, 790), Palette.Oak) { Rungs = 0 };
        Rect[] steps = [.. ladder.Bounds.Part(-.06f, .2f, 1.12f, .72f).Rows(3).Select(row => row with { Height = 20 })];
        var table = new Table(new(630, 1020, 440, 230), Teal) { Style = FurnitureStyle.Painted };
        var mill = new Windmill(table.Top.OnTop(.5f, 290, 480));
        var face = new DialFace(mill.Foot.Inset(8), WindmillCode) { Labels = WindmillSymbols }.Live("WindmillDials");

        var wall = Room(
            "Room01",
            Walls,
            window,
            new Raindrops(window.Glass),
            new Rug(new(260, 1270, 760, 160), Coral, Palette.Paper) { Style = RugStyle.Diamonds },
            ladder,
            new Group([.. steps.Select(step => new ShelfBoard(step, Teal))]),
            new PottedPlant(steps[0].OnTop(.24f, 90, 135), Coral, PlantStyle.Cactus),
            new TeddyBear(Palette.Oak).StandingIn(steps[1].OnTop(.74f, 110, 132)),
            new BookRow(steps[2].OnTop(.3f, 130, 110), Coral, Palette.Yellow, Palette.Blue, Teal),
            table,
            mill,
            face,
            Noon
        );

        // The wall shows the dials as they were last set; the story turns these to match the close-up's.
        foreach (var (dial, key) in face.Keys.Index())
            wall.Sprite(
                WallDial(dial),
                new Indicator([.. face.Indicators[dial].States.Select(look => new DialWindow(key, face.Style, look))])
            );

        wall.CloseUp("R01_Ladder00_00", ladder)
            .Framing(Rect.Edges(steps[0].Left, steps[0].Top - 130, steps[0].Right, steps[2].Bottom))
            .PickUp("Item_Pencil_00", steps[0].OnTop(.68f, 130, 130).Move(0, 12), turn: -15)
            .PickUp("Item_Cutter_00", steps[1].OnTop(.28f, 130, 130).Move(0, 10), turn: -15)
            .PickUp("Item_Battery_00", steps[2].OnTop(.76f, 54, 54));
        wall.CloseUp("R01_Windmill00_00", mill)
            .Framing(mill.Bounds.Part(0, .3f, 1, .7f))
            .Lock(face, "Btn_R01_Windmill", "Btn_R01_EnterWindmill")
            // Set right, the windmill's little door swings open before the room turns to the door.
            .Repaint(
                "R01_Windmill00_01",
                "isWindmill",
                mill with
                {
                    Open = true,
                },
                new SparkleBurst().At(Rect.Around(mill.Doorway.Centre, mill.Bounds.Width * .6f))
            );
    }
}
