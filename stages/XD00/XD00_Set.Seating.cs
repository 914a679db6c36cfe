using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    static readonly Pig Guest = new() { Pose = Pig.Poses.Sitting };

    void AddSeating()
    {
        var toRoaster = new Door(new(60, 440, 230, 680), Soot)
        {
            Style = DoorStyle.Steel,
            Trim = Brass,
            Beyond = RoastingRoom,
        }.Live("RoasterDoor");
        var toBack = new Door(new(990, 440, 230, 680), Teal)
        {
            Style = DoorStyle.Panelled,
            Trim = Brass,
            Beyond = BackRoom,
        }.Live("BackDoor");
        var forkSocket = ForkSocket(toRoaster, SmallForkProp, 100).Live("SmallForkSocket");
        var bigForkSocket = ForkSocket(toBack, BigForkProp, 170).Live("BigForkSocket");
        var board = new LampBoard(new(330, 245, 280, 200));
        // Without its battery the clock shows no hands at all, so that it tells no time that could be taken for the
        // lock's; the lock's hands come once the battery is in.
        var clock = new WallClock(new(660, 230, 190, 190), DarkWalnut, 0, 0) { HasHands = false }.Live("Clock");
        var card = new Slip(Rect.Around(clock.Bounds.At(.5f, 1.45f), 170, 90), Cream);
        var arrows = new RowClue(card.Bounds.Inset(12).Part(.22f, 0, .78f, 1), XD00_Answers.Note00) { Arrowed = true };
        var pen = InkedPenProp.At(card.Bounds.Inset(12).Part(0, .1f, .2f, .8f));
        var shelves = new ShelfUnit(new(330, 470, 300, 430), DarkWalnut, 2, 2) { Hung = true };
        var fronts = Enumerable
            .Range(0, 4)
            .Select(i => new Slab(shelves.Compartment(i), Walnut, 4).Live($"Locker{i}"))
            .ToArray();
        var sockets = Enumerable
            .Range(0, 4)
            .Select(i =>
                new TulipSocket(
                    Rect.Around(shelves.Compartment(i).At(.5f, .2f), shelves.Compartment(i).Width * .36f),
                    PlateColours[i]
                ).Live($"TulipSocket{i}")
            )
            .ToArray();
        var table = new Table(new(640, 930, 330, 230), Marble) { Round = true };
        var pig = Guest.StandingIn(new(700, 700, 220, 240)).Live("Pig");
        // The pig wishes for an iced coffee, until it has had one.
        var wish = new ThoughtBubble(IcedCoffeeProp).At(PigWish(pig));
        var ashtray = new Ashtray(table.Top.OnTop(.16f, 80, 46));
        // A card lies by the ashtray, printed with the crate's colours in order beside the crate's own badge.
        var matchbox = new Slip(table.Top.OnTop(.52f, 130, 56), Cream);
        var match = new MotifBadge(matchbox.Bounds.Part(.02f, .1f, .18f, .8f), CrateLock, new Matchstick());
        var matchbook = new RowClue(matchbox.Bounds.Part(.2f, .12f, .78f, .76f), XD00_Answers.Box00) { Arrowed = true };
        // Over the pig's table, clear of the clock's face.
        var lamp = new PendantLamp(new(880, 70, 150, 200), Brass);

        var room = Room(
                "Room03",
                [
                    SeatingRoom,
                    toRoaster,
                    toBack,
                    forkSocket,
                    bigForkSocket,
                    board,
                    clock,
                    card,
                    pen,
                    arrows,
                    shelves,
                    .. fronts,
                    .. sockets,
                    lamp,
                    new Chair(new(860, 920, 140, 260), Oxblood),
                    pig,
                    wish,
                    table,
                    ashtray,
                    matchbox,
                    match,
                    matchbook,
                    new Cup(Cream).StandingIn(table.Top.OnTop(.91f, 56, 46)),
                    new Sofa(new(330, 960, 280, 240), Oxblood),
                    LitBy(lamp.Bounds.At(.5f, .9f)),
                ]
            )
            .BackTo("Room02");
        room.PickUp("Item_ExtraItem02_00", Rect.Around(new(470, 1300), 60));
        var (left, right) = Walls(room);

        AddDoors(left, right, toRoaster, toBack, forkSocket, bigForkSocket);
        AddLampBoard(left, board);
        AddShelves(left, shelves, fronts, sockets);
        AddClock(right, clock, card);
        AddPig(right, pig, wish);
        right
            .CloseUp("R03_Ashtray00_01", ashtray.Bounds.Union(matchbox).Grow(60))
            .CloseUp("R03_Ashtray00_02", matchbox.Bounds.Grow(12));
        Neighbours(["R03_R03Wall00_00"], "R03_Clock00_01", "R03_Pig00_01");
        Neighbours(
            [
                "R03_R03Wall01_00",
                "R03_Room04Door00_01",
                "R03_Room04Door00_04",
                "R03_Game00_01",
                "R03_Clock00_01",
                "R03_Clock00_03",
                "R03_Clock00_04",
            ],
            "R03_ShelfAll00_01"
        );
        Neighbours(
            ["R03_Room05Door00_01", "R03_Room05Door00_03", "R03_Room05Door00_04", "R03_Ashtray00_01"],
            "R03_Pig00_01"
        );
        // Each upper locker's close-up takes in the top of the one below it.
        Neighbours(["R03_Shelf00_02", "R03_Shelf00_03", "R03_Shelf00_04"], "R03_Shelf02_02");
        Neighbours(["R03_Shelf01_02", "R03_Shelf01_03", "R03_Shelf01_04"], "R03_Shelf03_02");
    }

    /// <summary>
    /// The two doors out of the seating room, each locked and wanting its fork in the hollow of its panel.
    /// </summary>
    void AddDoors(
        View left,
        View right,
        Door toRoaster,
        Door toBack,
        PlatedSocket forkSocket,
        PlatedSocket bigForkSocket
    )
    {
        AddDoorWithSocket(
            left,
            toRoaster,
            "R03_Room04Door00",
            forkSocket,
            "Set_SmallFork00_00",
            "Set_Item_SmallFork00_00",
            new KnobFace(Rect.Around(toRoaster.Opening.At(.5f, .46f), 200, 170), XD00_Answers.Room04Door00)
            {
                Style = LockStyle.Brass,
                Motif = new Siphon(new(0, 0, 60, 110)),
            },
            "ImageRotateRoom04Door00",
            "CheckRoom04Door00Button",
            "Room04"
        );
        AddDoorWithSocket(
            right,
            toBack,
            "R03_Room05Door00",
            bigForkSocket,
            "Set_BigFork00_00",
            "Set_Item_BigFork00_00",
            new DialFace(Rect.Around(toBack.Opening.At(.5f, .46f), 200, 110), XD00_Answers.Room05Door00)
            {
                Style = LockStyle.Brass,
                Motif = new Figure("light-bulb"),
            },
            "ButtonRoom05Door00",
            "CheckRoom05Door00",
            "Room05"
        );
    }

    /// <summary>A hollow in a door's lower panel in the shape of the fork that opens it.</summary>
    static PlatedSocket ForkSocket(Door door, Prop fork, float size) =>
        new(Rect.Around(door.Opening.At(.5f, .72f), size), fork) { Width = .4f };

    void AddDoorWithSocket(
        View wall,
        Door door,
        string name,
        PlatedSocket socket,
        string placement,
        string placed,
        LockFace face,
        string press,
        string solved,
        string room
    )
    {
        var whole = wall.CloseUp($"{name}_01", door);
        // The fork in its hollow is echoed by the lock's view, which the door's own views give way to once it opens.
        var near = whole
            .CloseUp($"{name}_02", socket.Bounds.Grow(80))
            .Button($"Btn_{name}_03", socket.Bounds)
            .OnlyHere();
        near.Placement(placement, socket with { Filled = true }, placed);
        Fit(whole.Variant($"{name}_03", placed, socket with { Filled = true }), face, press);
        whole
            .Variant($"{name}_04", solved, door with { Open = true }, socket.Gone())
            .Doorway($"Btn_R03_Go{room}", door.Opening, room);
    }

    void AddLampBoard(View wall, LampBoard board)
    {
        var view = wall.CloseUp("R03_Game00_01", board.Bounds.Grow(40)).NoPhoto();
        for (var i = 0; i < 4; i++)
        {
            var digit = XD00_Answers.LampDigits[i];
            var turn = Array.IndexOf(XD00_Answers.Room05Door00.Answer.ToArray(), digit);
            // Dark until the show lights it, so that no picture of the board shows a digit out of its turn.
            view.Sprite(
                $"Anime_Game00_{i:00}",
                new Indicator(
                    new Group(new LitLamp(board.Lamp, digit), new LitPip(board.Pip(turn)) { Number = turn + 1 })
                )
                {
                    Rest = Indicator.Hidden,
                }
            );
        }
    }

    void AddShelves(View wall, ShelfUnit shelves, Slab[] fronts, TulipSocket[] sockets)
    {
        var all = wall.CloseUp("R03_ShelfAll00_01", shelves.Bounds.Grow(30));
        LockFace Face(int i, Rect r) =>
            i switch
            {
                0 => new DialFace(r, XD00_Answers.Shelf00)
                {
                    Style = LockStyle.Painted(PlateColours[i]),
                    Motif = new PottedPlant(new(0, 0, 60, 90), Cream),
                },
                1 => new DialFace(r, XD00_Answers.Shelf01)
                {
                    Style = LockStyle.Painted(PlateColours[i]),
                    Motif = new Ashtray(new(0, 0, 80, 46)),
                },
                2 => new DialFace(r, XD00_Answers.Shelf02)
                {
                    Style = LockStyle.Painted(PlateColours[i]),
                    Motif = new PottedPlant(new(0, 0, 60, 90), Teal),
                },
                _ => new KeypadFace(r, XD00_Answers.Shelf03)
                {
                    Digits = 8,
                    MarksAnswer = true,
                    Style = LockStyle.Electronic,
                    Motif = new Telephone(new(0, 0, 100, 100), Oxblood),
                },
            };
        string[] prizes = ["Item_FountainPen00_00", "Item_InkConverter00_00", "Item_Cookie01_00", "Item_Envelope00_00"];
        string[] solved = ["CheckShelf00", "CheckShelf01", "CheckShelf02", "CheckShelf03Regi"];
        string[] press = ["ButtonShelf00", "ButtonShelf01", "ButtonShelf02", "Shelf03Num00"];
        for (var i = 0; i < 4; i++)
        {
            var cubby = shelves.Compartment(i);
            var socket = sockets[i];
            var lockPlace = cubby.Part(.06f, .42f, .88f, .54f);
            var name = $"R03_Shelf{i:00}";
            // The token goes in from a tap anywhere on the locker's door, not only on its plate.
            var near = all.CloseUp($"{name}_02", cubby.Grow(16)).Button($"Btn_{name}_03", cubby);
            near.Placement($"Set_TulipPlate{i:00}_00", socket with { Filled = true }, $"Set_Item_TulipPlate{i:00}_00");
            Fit(
                near.Variant($"{name}_03", $"Set_Item_TulipPlate{i:00}_00", socket with { Filled = true }),
                Face(i, lockPlace),
                press[i],
                i == 3 ? "Btn_R03_EnterShelf03" : null
            );
            near.Variant($"{name}_04", solved[i], fronts[i].Becomes(new Hollow(cubby, Ink, .3f)), socket.Gone())
                .PickUp(prizes[i], Rect.Around(cubby.At(.5f, .6f), 80));
        }
    }

    void AddClock(View wall, WallClock clock, Slip card)
    {
        var face = new ClockFace(clock.Bounds.Grow(60), XD00_Answers.Clock00)
        {
            DialAt = clock.Bounds,
            Style = LockStyle.Bare,
        };
        var holder = Rect.Around(clock.Bounds.At(.5f, .5f), 120, 60);
        // A tap on the card under the clock opens the clock's view too, where the card can be looked at closer.
        var whole = wall.CloseUp("R03_Clock00_01", clock.Bounds.Grow(80).Union(card.Bounds.Grow(10)))
            .Framing(clock.Bounds.Grow(80));
        var back = whole
            .CloseUp("R03_Clock00_02", holder.Grow(60), new BatteryHolder().At(holder))
            .Button("Btn_R03_Clock00_03", holder);
        back.Placement("Set_Battery00_00", new BatteryHolder(1, 1).At(holder), "Set_Item_Battery00_00");
        // The card's own view is framed low, from just under the clock, which it would otherwise show as at the start.
        var underClock = Rect.Around(
            card.Bounds.Centre + new Vector2(0, 45),
            card.Bounds.Width * .9f,
            card.Bounds.Height * 1.8f
        );
        var pendulum = whole.CloseUp("R03_Clock00_05", card.Bounds.Grow(30)).Framing(underClock);
        // The card hangs under the clock whatever state the clock is in, so it can be looked at from each.
        Fit(
                whole.Variant("R03_Clock00_03", "Set_Item_Battery00_00"),
                face,
                "ImageRotateClock00",
                "Btn_R03_EnterClock00"
            )
            // Framed as the clock's own view, so that the card below stays in sight and can be looked at again.
            .Framing(clock.Bounds.Grow(80))
            .Opens(pendulum, card.Bounds);
        whole
            .Variant(
                "R03_Clock00_04",
                "CheckClock00Button",
                clock.Becomes(
                    new Group(clock with { HasHands = false }, new Hollow(clock.Bounds.Inset(30), DarkWalnut, .25f))
                )
            )
            .PickUp("Item_TulipPlate00_00", Rect.Around(clock.Bounds.Centre, 90))
            .Opens(pendulum, card.Bounds);
    }

    static Rect PigWish(Placed pig) => Rect.Around(pig.Bounds.At(.95f, -.02f), 110);

    void AddPig(View wall, Placed pig, Placed wish)
    {
        var granted = wish.Gone();
        var view = wall.CloseUp("R03_Pig00_01", pig.Bounds.Union(wish).Grow(40))
            .Button("Btn_R03_Pig00_02", pig.Bounds.Union(wish));
        var paws = Rect.Around(pig.Bounds.At(.5f, .75f), 80);
        view.Frame("Movie_Pig00_00", granted, IcedCoffeeProp.At(paws));
        view.Frame("Movie_Pig00_01", granted, pig with { Thing = Guest with { Pose = Pig.Poses.Eating } });
        view.Frame(
            "Movie_Pig00_02",
            granted,
            pig with
            {
                Thing = Guest with { Mood = AnimalMood.Happy },
            },
            SmallKeyProp.At(paws.Move(0, 60)),
            Sparkle(paws)
        );
        view.Variant(
            "R03_Pig00_02",
            "Set_Item_IcedCoffee00_00",
            granted,
            pig with
            {
                Thing = Guest with { Mood = AnimalMood.Happy },
            }
        );
    }
}
