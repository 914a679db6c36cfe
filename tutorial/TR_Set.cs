namespace Escape.Tutorial;

/// <summary>A playroom on a rainy day. A pointing hand and picture cards teach what no text does.</summary>
public sealed class TR_Set : StageSet
{
    public static readonly Code WindmillCode = Code.Number("Windmill00", "324");

    /// <summary>The cut-out of one of the windmill's dials as the wall shows it.</summary>
    public static string WallDial(int dial) => $"Windmill00_Wall_{dial:00}";

    static readonly Colour Teal = 0x3f9a94;
    static readonly Colour Coral = 0xee8468;
    static readonly Prop[] Weather =
    [
        Symbols.Star(Palette.Orange).Look,
        Symbols.Heart(Palette.Red).Look,
        Symbols.Moon(Palette.Blue).Look,
    ];

    static readonly IndoorShell Playroom = new(
        new Wallpaper(0xc3b6e0, 0xe0d8f2, PaperStyle.Dots),
        new Parquet(Palette.Pine)
    )
    {
        Wainscot = new Panelling(Palette.Paper),
        Cornice = true,
    };

    static readonly Prop UmbrellaKey = new Umbrella();
    static readonly Prop Glasses = new Binoculars();

    // Its card calls it never sharpened, so it is drawn with its end cut flat.
    static readonly Prop RedPencil = new Pencil(Coral) { Sharpened = false }.At(Square, -35);
    static readonly Prop Cutter = new BoxCutter(Palette.Yellow).At(Square, -35);
    static readonly Prop ButtonCell = new Sketch(
        Square,
        (b, r) =>
        {
            b.Oval(r.Inset(6).Move(0, 5), Palette.Steel.Tone(-.35f));
            b.Plump(r.Inset(6), Palette.Steel.Tone(.2f));
            b.Ring(r.Centre, 34, Palette.Steel.Tone(-.2f), 2);
            b.Text("+", r.At(.5f, .36f), 38, Palette.Iron);
            b.Text("3V", r.At(.5f, .62f), 24, Palette.Iron);
        }
    );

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

    /// <summary>A hand that points up at a place.</summary>
    static Prop HandAt(Vector2 tip, float size) =>
        new Sketch(
            new(tip.X - size * .42f, tip.Y, size, size),
            (b, r) => b.DrawLying(new Figure("backhand-index-pointing-up-light").At(r))
        );

    /// <summary>
    /// A card that shows how two things are put together, step by step: the cutter's slot is tapped twice and the
    /// cutter is seen large, the battery is brought from its slot to it, and out come the binoculars.
    /// </summary>
    static Prop CombiningCard(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.DrawLying(new Sketch(r, (brush, card) => brush.Slab(card, Palette.Paper, 6, 1)));
                using var sheet = b.Within(r, 320, 240);
                void Slot(Rect slot, Prop thing)
                {
                    b.Fill(slot, Skin.Sand.Tone(-.08f), 12);
                    thing.At(slot.Inset(8)).Draw(b);
                }
                void Onwards(Vector2 at, float turn) =>
                    Symbols.Triangle(Palette.Ink).Look.At(Rect.Around(at, 22), turn).Draw(b);

                var cutterSlot = new Rect(8, 52, 72, 72);
                Slot(cutterSlot, Cutter);
                b.Draw(HandAt(new(cutterSlot.MidX, cutterSlot.Bottom + 4), 56));
                b.Text("×2", new Vector2(cutterSlot.MidX, 210), 32, Palette.Ink);
                Onwards(new(95, 88), 90);

                // The cutter as its close look shows it, and the battery on its way from its slot to it.
                var panel = new Rect(110, 8, 124, 140);
                b.Slab(panel, Palette.Paper.Tone(-.04f), 10, 2);
                b.Fill(panel.Inset(8), Skin.Sand, 8);
                Cutter.At(Rect.Around(panel.Centre, 96)).Draw(b);
                var batterySlot = new Rect(142, 170, 60, 60);
                Slot(batterySlot, ButtonCell);
                for (var along = 0f; along < 1; along += .16f)
                    b.Disc(new(batterySlot.MidX, batterySlot.Top - 6 - along * 62), 3.4f, Palette.Ink);
                Onwards(new(batterySlot.MidX, batterySlot.Top - 74), 0);

                Onwards(new(250, 88), 90);
                Slot(new(262, 60, 54, 54), Glasses);
            }
        );

    void AddDoorWall()
    {
        var sunshine = new Landscape(Scenery.Hills, TimeOfDay.Noon);
        var door = new Door(new(470, 420, 340, 680), Teal)
        {
            Arched = true,
            Style = DoorStyle.Plank,
            Beyond = sunshine,
        };
        var board = Rect.Around(door.Opening.At(.46f, .36f), 224, 236);
        var note = board.Part(.06f, .53f, .88f, .43f);
        var sockets = board.Part(.04f, .05f, .92f, .4f).Columns(2, 34);
        // Three plates, each a way through the door by itself: a hole for the umbrella, a hole for the binoculars,
        // and the card that tells the windmill's code.
        Rect[] plates = [.. sockets.Select(socket => socket.Grow(4)), note.Grow(8)];
        Prop Board(Prop onNote, bool umbrellaIn = false, bool glassesIn = false) =>
            new Group(
                new Sketch(
                    board,
                    (b, r) =>
                    {
                        foreach (var plate in plates)
                        {
                            b.Shadow(plate.Move(3, 5), 4);
                            b.Slab(plate, Palette.Pine, 12, 3);
                        }
                        b.Fill(note, Palette.Paper, 4);
                        if (onNote is CountClue)
                            Windmill.Sign.At(note.Part(.03f, .2f, .2f, .6f)).Draw(b);
                    }
                ),
                new ShapedSocket(sockets[0], UmbrellaKey, Palette.Pine) { Filled = umbrellaIn },
                new ShapedSocket(sockets[1], Glasses, Palette.Pine) { Filled = glassesIn },
                onNote
            );
        var drawing = note.Part(.26f, .06f, .7f, .88f);
        var symbols = new CountClue(drawing, WindmillCode, Weather);
        var pencilShape = Rubbing(note.Inset(6), symbols);
        var blank = door with { Fittings = [Board(pencilShape)] };
        var revealed = door with { Fittings = [Board(symbols)] };

        var left = new RainBoot().StandingIn(new(850, 1040, 140, 178));
        var boots = new Group(left, new RainBoot().StandingIn(new(965, 1060, 140, 178)));
        var armchair = new Sofa(new(110, 880, 330, 350), Coral, 1) { Wood = Palette.Pine };
        var cushion = new Cushion(armchair.Bounds.Part(.2f, .1f, .6f, .5f), Teal) { Tassels = Palette.Yellow };

        var wall = Room(
            "Room00",
            Playroom,
            new Bunting(new(150, 230, 980, 130), Coral, Palette.Yellow, Teal, Palette.Paper),
            blank,
            new WallClock(new(190, 480, 170, 170), Palette.Yellow),
            new Painting(new(890, 470, 230, 200), Palette.Paper) { Subject = new Figure("rainbow"), Ground = 0xcfe8f4 },
            new Rug(new(380, 1220, 520, 190), Teal, Palette.Yellow) { Style = RugStyle.Braided },
            armchair,
            cushion,
            CombiningCard(Rect.Around(cushion.Bounds.Centre, 160, 120)),
            boots,
            new Light(TimeOfDay.Noon)
        );
        // Once the pencil has been rubbed over the card, the room sees its symbols too.
        wall.Repaint("Room00_01", "isSetPencil", revealed);
        wall.Guide("PointAtBoots", HandAt(boots.Bounds.At(.4f, .8f), 130), When.Not("Item_LastKey_00"))
            .Guide("PointAtDoor", HandAt(board.At(.3f, 1), 130), "Item_LastKey_00");

        wall.CloseUp("R00_Cushion00_00", cushion);
        var opening = left.Bounds.Part(.3f, -.12f, .76f, .5f);
        wall.CloseUp("R00_Boots00_00", boots)
            .OnlyHere()
            .Guide("PointAtBoot", HandAt(opening.At(.5f, .5f), 56), When.Not("Item_LastKey_00"))
            .CloseUp("R00_Boots00_01", boots)
            .Showing(new Parquet(Palette.Pine) { Scale = 3 }.Over(Shot.Sheet), BootFromAbove)
            .PickUp("Item_LastKey_00", Rect.Around(Shot.Sheet.At(.5f, .36f), 360), turn: 15);

        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(board.Grow(30))
            .Button("Btn_Set_LastKey", board)
            .OnlyHere();
        shut.Placement("SlotToSocket", SlotToSocket(board, sockets[0]), "Item_LastKey_00");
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
                Fittings = [Board(onNote, umbrellaIn, glassesIn)],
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
            .Repaint("R00_Door00_05", When.All(umbrella, When.Not(pencil)), Opened(pencilShape, umbrellaIn: true))
            .Repaint("R00_Door00_06", When.All(umbrella, pencil), Opened(symbols, umbrellaIn: true))
            .Repaint("R00_Door00_07", When.All(glasses, When.Not(pencil)), Opened(pencilShape, glassesIn: true))
            .Repaint("R00_Door00_08", When.All(glasses, pencil), Opened(symbols, glassesIn: true));
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.18f, .28f, .64f, .56f));
    }

    void AddWindowWall()
    {
        var window = new RoomWindow(new(610, 300, 460, 400), Palette.Paper)
        {
            Curtains = Coral,
            Outside = new(Scenery.Town, TimeOfDay.Overcast),
        };
        var ladder = new Ladder(new(200, 430, 270, 790), Palette.Oak) { Rungs = 0 };
        Rect[] steps = [.. ladder.Bounds.Part(-.06f, .2f, 1.12f, .72f).Rows(3).Select(row => row with { Height = 20 })];
        var table = new Table(new(630, 1020, 440, 230), Teal) { Style = FurnitureStyle.Painted };
        var mill = new Windmill(table.Top.OnTop(.5f, 290, 480));
        var face = new DialFace(mill.Foot.Inset(8), WindmillCode) { Labels = Weather };

        var wall = Room(
            "Room01",
            Playroom,
            window,
            new Sketch(window.Glass, DrawRain),
            new Rug(new(260, 1270, 760, 160), Coral, Palette.Paper) { Style = RugStyle.Diamonds },
            ladder,
            new Group([.. steps.Select(step => new Sketch(step, (b, r) => b.Solid(r, .03f, Teal)))]),
            new PottedPlant(steps[0].OnTop(.24f, 90, 135), Coral, PlantStyle.Cactus),
            new TeddyBear(Palette.Oak).StandingIn(steps[1].OnTop(.74f, 110, 132)),
            new BookRow(steps[2].OnTop(.3f, 130, 110), Coral, Palette.Yellow, Palette.Blue, Teal),
            table,
            mill,
            face,
            new Light(TimeOfDay.Noon)
        );

        // The wall shows the dials as they were last set; the story turns these to match the close-up's.
        foreach (var (dial, key) in face.Keys.Index())
            wall.Sprite(
                WallDial(dial),
                new Indicator([
                    .. face.Indicators[dial]
                        .States.Select(look => new Sketch(
                            key,
                            (b, r) =>
                            {
                                face.Style.DrawWindow(b, r, face.Style.Key);
                                look.Draw(b);
                            }
                        )),
                ])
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

    /// <summary>
    /// Paper waiting for a pencil: the marks pressed into it show only as faint bumps, and a soft pencil-grey smudge
    /// across one corner, hatched as a pencil's side leaves it, shows how they are brought out.
    /// </summary>
    static Prop Rubbing(Rect paper, Prop marks) =>
        new Sketch(
            paper,
            (b, r) =>
            {
                // Pressed in from the front: a shade on the upper left of each mark, light on its lower right.
                using (b.Silhouette(Palette.Paper.Tone(-.11f)))
                    marks.At(marks.Bounds.Move(-1.5f, -1.5f)).Draw(b);
                using (b.Silhouette(Palette.Paper.Tone(.08f)))
                    marks.At(marks.Bounds.Move(1.5f, 1.5f)).Draw(b);
                using (b.Silhouette(Palette.Paper.Tone(-.04f)))
                    marks.Draw(b);

                using var corner = b.Clip(r, 3);
                var chance = new Chance(5);
                for (var stroke = 0; stroke < 12; stroke++)
                {
                    var along = r.Width * (.02f + stroke * .022f);
                    Vector2 from = new(r.Left + along - 10, r.Bottom + 4);
                    Vector2 to = new(r.Left + along + r.Width * .12f, r.Top + chance.Next(0, r.Height * .3f));
                    b.Line(from, to, Palette.Iron.Faded(.42f - stroke * .025f), 3);
                }
            }
        );

    static Prop BootFromAbove =>
        new Sketch(
            Shot.Sheet,
            (b, sheet) =>
            {
                var shaft = Rect.Around(sheet.At(.5f, .36f), 700, 760);
                b.Shadow(new(360, 300, 640, 1040), 40, .5f, 320);
                b.Slab(new(350, 500, 580, 800), Palette.Yellow, 290, 40);
                b.Plump(shaft, 0x3f6f8f);
                b.Oval(shaft.Inset(56), Palette.Ink, -.2f);
                b.Oval(shaft.Inset(130), Palette.Ink.Tone(.22f));
            }
        );

    /// <summary>
    /// A dotted arrow from a small slot tile holding the umbrella, low on the board's left just above the bar, up beside
    /// the board and in to the socket, its head in the socket's mouth. The tile names the item whichever slot it is in.
    /// </summary>
    static Prop SlotToSocket(Rect board, Rect socket)
    {
        var tile = Rect.Around(new(board.Left - 6, board.Top + 300), 44, 44);
        Vector2 start = new(tile.MidX, tile.Top - 4);
        Vector2 bend = new(start.X, socket.MidY + 8);
        Vector2 mouth = new(socket.Left + socket.Width * .16f, socket.MidY + 8);
        return new Sketch(
            Rect.Edges(tile.Left - 6, socket.MidY - 12, mouth.X + 14, tile.Bottom + 8),
            (b, _) =>
            {
                b.Shadow(tile.Move(2, 3), 3);
                b.Slab(tile, Skin.Sand, 8, 2);
                b.Rim(tile, Colour.Day, 2.4f, 8);
                UmbrellaKey.At(tile.Inset(6)).Draw(b);
                for (var along = .04f; along < .93f; along += .05f)
                {
                    var (near, far) = (1 - along, along);
                    var dot = near * near * start + 2 * near * far * bend + far * far * mouth;
                    b.Disc(dot, 3.6f, Colour.Day);
                }
                Symbols.Triangle(Colour.Day).Look.At(Rect.Around(mouth, 22), 90).Draw(b);
            }
        );
    }

    static void DrawRain(Brush b, Rect glass)
    {
        var chance = new Chance(2);
        using var inside = b.Clip(glass.Inset(glass.Width * .18f, 0));
        for (var drop = 0; drop < 70; drop++)
        {
            var top = chance.In(glass);
            b.Line(top, top + new Vector2(-5, 22), Colour.Day.Faded(.6f), 2);
        }
    }
}
