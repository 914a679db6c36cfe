using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    void AddReceptionWall()
    {
        SlidingDoor DoorTo(string room, int position, Colour hills, Prop sign) =>
            new SlidingDoor(new(135 + position * 240, 520, 226, 580), Cream, this[room].Shot)
            {
                Picture = (hills, sign),
            }.Live($"{room}Door");
        (string Room, string Name, Key Key, SlidingDoor Door)[] doors =
        [
            (
                "Room02",
                QC00_Answers.BedroomName,
                BedroomKey,
                DoorTo("Room02", 0, Petal, new Blossom(Scarlet.Tone(.2f)))
            ),
            ("Room03", QC00_Answers.BathName, BathKey, DoorTo("Room03", 1, Water.Tone(-.1f), new HotSpringMark())),
            ("Room04", QC00_Answers.TeaRoomName, TeaRoomKey, DoorTo("Room04", 2, Leaf, new Dumplings())),
        ];
        var keyBox = new Cabinet(new(900, 400, 220, 270), Palette.Oak.Tone(.2f))
        {
            Hung = true,
            Style = FurnitureStyle.Japanese,
            Metal = Lacquer,
            Depth = .04f,
            HingedRight = true,
        }.Live("KeyBox");
        var reader = new CardReader(Cream).At(keyBox.Front.Scale(.62f)).Live("CardReader");
        var counter = new ReceptionDesk(new(850, 1020, 340, 250), TicketsForKeys).Live("Desk");
        var dog = Shiba.At(counter.Bounds.OnTop(.5f, 320, 304).Move(0, 56)).Live("Dog");
        // Set back a little, so that it hides the joint between two mats and no line stands behind it.
        var brazier = new Brazier().StandingIn(new(190, 1180, 260, 200)).Live("Brazier");
        var tongs = new FireTongs().Touching(new(.5f, 1), brazier.Bounds.At(.7f, .24f), 150, 20);

        var wall = Room(
                "Room01",
                [
                    Lobby,
                    Frieze,
                    .. doors.Select(way => way.Door),
                    .. doors.Select(way => new NameBoard(NameBoardOver(way.Door), way.Name, WindowOf(way.Room))),
                    .. doors.Select(way => new PaperLantern(
                        Rect.Around(new(way.Door.Bounds.MidX, 346), 84, 132),
                        way.Key.Colour.Tone(.45f)
                    )),
                    keyBox,
                    reader,
                    dog,
                    counter,
                    new FloorCushion(new(500, 1220, 260, 98), Scarlet),
                    brazier,
                    tongs,
                    Daylight,
                ]
            )
            .Repaint("Room01_01", "Item_Tongs_00", tongs.Gone());

        AddDoors(wall, doors);
        AddNameBoards(wall, doors);
        AddKeyBox(wall, keyBox, reader);
        AddReception(wall, counter, dog);
        AddBrazier(wall, brazier, tongs);
    }

    /// <summary>Each side room's door: shut, open on the room as it is now, and a step aside to its neighbours.</summary>
    void AddDoors(View wall, (string Room, string Name, Key Key, SlidingDoor Door)[] doors)
    {
        var closeUps = doors
            .Select(way =>
                wall.CloseUp($"R01_{way.Room}Door00_00", way.Door)
                    // High enough to leave out the fire chopsticks' ring, which the close-ups would keep after they are taken: at
                    // 100 higher than the door it still stood at the foot of the bath's door, and a player tapped it.
                    .Framing(way.Door.Bounds.Move(0, -125))
                    .Button($"Btn_R01_{way.Room}Door00_01", way.Door.Opening)
            )
            .ToArray();
        // A door's close-up, shut or open, takes in the edge of the next, keyhole and all, and a tap there goes to
        // that door's own close-up: a player with the key tapped that keyhole and nothing came.
        // Taken sideways, in place of the open close-up, so that going back still comes out to the hall.
        void AddNextDoorButtons(View closeUp, int door)
        {
            foreach (var next in (int[])[door - 1, door + 1])
                if (next >= 0 && next < doors.Length)
                    closeUp.Button($"Btn_R01_NextDoor[{next}]", doors[next].Door.Bounds);
        }

        foreach (var (i, ((room, _, key, door), shut)) in doors.Zip(closeUps).Index())
        {
            AddNextDoorButtons(shut, i);
            AddKeyFrame(shut, $"Movie_{room}Door00_00", door, key);
            AddNextDoorButtons(
                shut.Variant($"R01_{room}Door00_01", $"Set_{room}Key_00", door with { Open = true })
                    .Doorway($"Btn_R01_Go{room}", door.Opening, room),
                i
            );
            foreach (var (j, (when, changes)) in glimpses[room].Index())
                AddNextDoorButtons(
                    shut.Variant(
                            $"R01_{room}Door00_{j + 2:00}",
                            When.All($"Set_{room}Key_00", when),
                            door with
                            {
                                Open = true,
                                Beyond = this[room].Shot.With(changes),
                            }
                        )
                        .Doorway($"Btn_R01_Go{room}", door.Opening, room),
                    i
                );
        }
    }

    /// <summary>
    /// The three name boards seen close, each window's outline beside its room's name, over the tops of the doors, each
    /// of which leads on to its own close-up (and so is drawn there as it is now).
    /// </summary>
    void AddNameBoards(View wall, (string Room, string Name, Key Key, SlidingDoor Door)[] doors)
    {
        var boards = wall.CloseUp(
            "R01_NameBoard00_00",
            doors.Select(way => NameBoardOver(way.Door)).Aggregate((a, b) => a.Union(b))
        );
        foreach (var way in doors)
            boards.Opens(this[$"R01_{way.Room}Door00_00"], way.Door.Bounds);
    }

    static void AddKeyBox(View wall, Cabinet box, Placed reader)
    {
        var face = new KeypadFace(box.Front.Inset(16, 8), QC00_Answers.CardReader00)
        {
            Style = LockStyle.Electronic with { Plate = Leaf.Tone(-.35f) },
            Motif = new Painting(new(0, 0, 70, 100), Leaf)
            {
                Style = Painting.Styles.Scroll,
                Subject = new Blossom(Petal),
            },
        };
        var pegs = new KeyPegs(box.Inside.Inset(14, 20), 3);
        wall.CloseUp("R01_CardReader00_00", box)
            .Button("Btn_R01_CardReader00_01", reader)
            .Placement("Set_Card_00", new LyingThing(Card.At(reader.Bounds.Scale(.75f).Move(0, 14), -12)))
            .Variant("R01_CardReader00_01", "Set_Card_00", reader.Gone())
            .Framing(face)
            .Lock(face, "Btn_R01_CardReaderNum00", "Btn_R01_EnterCardReader")
            .Variant(
                "R01_CardReader00_02",
                "SetCardReaderNum00",
                box with
                {
                    Open = true,
                    Contents = [pegs],
                },
                face.Gone()
            )
            .Framing(box)
            .PickUp("Item_Room02Key_00", Rect.Around(pegs.Bounds.At(.5f, .52f), 124), turn: 125);
    }

    static void AddReception(View wall, Prop counter, Placed dog)
    {
        var desk = wall.CloseUp("R01_Reception00_00", dog.Bounds.Union(counter))
            .Button("Btn_R01_Reception00_01", dog.Bounds.Union(counter))
            .PickUp("Item_ExtraItem_01", counter.Bounds.OnTop(.9f, 48, 38).Move(0, 12));
        var aside = Rect.Around(dog.Bounds.At(.8f, .08f), 90);
        foreach (var (i, (ticket, key)) in TicketsForKeys.Index())
        {
            var handedIn = new LyingThing(ticket.At(counter.Bounds.OnTop(.52f, 120, 62).Move(0, 20), -6));
            desk.Frame($"Movie_Reception{i:00}_00", handedIn, new Emote(Emote.Kinds.Surprise).At(aside));
            desk.Frame(
                $"Movie_Reception{i:00}_01",
                dog with
                {
                    Bounds = dog.Bounds.Move(0, 170),
                    Thing = Shiba with { Mood = AnimalMood.EyesShut },
                },
                new DuckingLines(dog.Bounds)
            );
            desk.Frame(
                $"Movie_Reception{i:00}_02",
                dog with
                {
                    Thing = Shiba with { Mood = AnimalMood.Happy, Carrying = key },
                },
                Sparkle(aside)
            );
        }
    }

    static void AddBrazier(View wall, Prop brazier, Placed tongs)
    {
        var near = wall.CloseUp("R01_Brazier00_00", brazier.Bounds.Union(tongs), tongs.Gone())
            .Button("Btn_R01_Brazier00_01", brazier, When.Not("Set_Paper_00"))
            .PickUp("Item_Tongs_00", tongs);
        // The paper leans on the rice cakes over the coals, where the heat brings out its writing.
        var held = brazier.Bounds.OnTop(.5f, 170, 100).Move(0, 34);
        var heat = new SteamWisps().At(held.Scale(.8f).Move(0, 10));
        near.Frame("Movie_Brazier00_00", heat, new LyingThing(BlankPaper.At(held, -8)));
        near.Frame("Movie_Brazier00_01", heat, new LyingThing(MealTicket.At(held, -8)), Sparkle(held.Move(70, -30)));
    }

    /// <summary>The outline of the window in each room, which its name board shows beside the name.</summary>
    static string WindowOf(string room) =>
        room switch
        {
            "Room02" => ShapedWindow.Square,
            "Room03" => ShapedWindow.Round,
            _ => ShapedWindow.SixSided,
        };

    /// <summary>Where a room's name board hangs over its door.</summary>
    static Rect NameBoardOver(SlidingDoor door) => door.Bounds.OnTop(.5f, 222, 92).Move(0, -12);

    /// <summary>What the dog at the desk hands over for each ticket.</summary>
    static (Prop Ticket, Key Key)[] TicketsForKeys => [(BathTicket, BathKey), (MealTicket, TeaRoomKey)];
}
