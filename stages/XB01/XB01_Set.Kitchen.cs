using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

public sealed partial class XB01_Set
{
    static readonly Refrigerator Fridge = new(new(360, 480, 250, 620), Cream);

    /// <summary>The board on the fridge's lower door, above the magnets, that the paper from the fire is clipped to.</summary>
    static readonly PaperBoard FridgeBoard = new(Fridge.Lower.Part(.1f, .01f, .8f, .44f));

    void AddKitchen()
    {
        var workshopDoor = new Door(new(80, 470, 240, 630), Cranberry)
        {
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Workshop,
        }.Live("WorkshopDoor");
        var workshopKeyhole = Rect.Around(workshopDoor.Grip.Centre + new Vector2(0, 70), 44, 66);
        // The workshop's slate: teddy bears, as on the door's dials, at its top corners, over the numerals that they turn to.
        var slate = new Painting(workshopDoor.Opening.Part(.04f, .03f, .92f, .25f), Walnut)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new Group([
                new Figure("teddy-bear").At(new(4, 4, 50, 50)),
                new Figure("teddy-bear").At(new(146, 4, 50, 50)),
                ChalkNumerals(new(10, 50, 180, 125)),
            ]),
        };
        // The slate and the keyhole's plate are fitted to the doors' leaves, so they swing away with them.
        workshopDoor = workshopDoor with
        {
            Fittings = [slate, new Escutcheon(Brass).At(workshopKeyhole)],
        };
        var fridge = Fridge;
        var magnets = FridgeMagnets(fridge);
        var coinSlot = FreezerCoinSlot(fridge);
        var cupboards = new ShelfUnit(new(340, 240, 290, 180), Holly, 3, 1) { Hung = true };
        var doors = Enumerable
            .Range(0, 3)
            .Select(i => cupboards.DoorFor(i) with { Colour = Cards[i].Colour, HasKnob = false })
            .ToArray();
        var slots = doors
            .Select(
                (door, i) =>
                    new ShapedSocket(
                        door.Front.Square().Scale(.7f).Move(0, door.Front.Height * .2f),
                        Cards[i],
                        door.Colour.Tone(-.15f)
                    )
            )
            .ToArray();

        var counter = new Cabinet(new(660, 870, 330, 250), Cream)
        {
            Double = true,
            Style = FurnitureStyle.Painted,
            Fixed = true,
        };
        var breadBox = new LiddedBox(counter.Top.OnTop(.27f, 150, 120), Cranberry)
        {
            Style = LiddedBox.Styles.Tin,
        }.Live("BreadBox");
        var tin = new LiddedBox(counter.Top.OnTop(.76f, 120, 80), Midnight)
        {
            Style = LiddedBox.Styles.Tin,
            Trim = StarGold,
        };
        // A shelf of the good plates over the counter, where the tiles were bare, and a fir garland above it.
        var plateShelf = new WallShelf(new(680, 620, 300, 34), Walnut);
        Colour[] plateColours = [Cream, Cranberry, Holly, Cream];
        Prop[] plates =
        [
            .. plateColours.Select(
                (colour, i) => new Dish(colour, FromAbove: true).At(plateShelf.Top.OnTop(.14f + i * .24f, 78, 78))
            ),
        ];
        var garland = new FirGarland(new(650, 320, 600, 150)) { Count = 7 };
        var bedroomDoor = new Door(new(1010, 450, 220, 650), Sky)
        {
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Bedroom,
        }.Live("BedroomDoor");
        var bedroomKeyhole = Rect.Around(bedroomDoor.Grip.Centre + new Vector2(0, 70), 44, 66);
        bedroomDoor = bedroomDoor with { Fittings = [new Escutcheon(Brass).At(bedroomKeyhole)] };
        var pig = new Pig().StandingIn(new(975, 990, 210, 220)).Live("Pig");
        var bowl = new DogBowl(Cranberry).At(Rect.Around(pig.Bounds.At(-.2f, .92f), 110, 48));

        var room = Room(
                "Room02",
                [
                    Kitchen,
                    workshopDoor,
                    cupboards,
                    .. doors,
                    .. slots,
                    fridge,
                    coinSlot,
                    // The magnets are on the door from the start, so that the paper's shapes can be matched to them,
                    // but they stay dark until the paper is clipped to its board above them.
                    FridgeBoard,
                    DeadMagnets(magnets),
                    plateShelf,
                    .. plates,
                    garland,
                    counter,
                    breadBox,
                    .. OpenTin(tin),
                    new PottedPlant(counter.Top.OnTop(.52f, 50, 80), Terracotta, PlantStyle.Leafy),
                    bedroomDoor,
                    bowl,
                    pig,
                    new PendantLamp(new(560, 0, 140, 250), Brass),
                    Lamplit(new Vector2(630, 230)),
                ]
            )
            .BackTo("Room01");
        var (left, right) = Halves(room);
        // The cupboards hang high over the fridge: the left half looks up far enough to show them whole.
        left.Framing(Rect.Edges(60, 230, 640, 1110));

        AddLockedDoor(
            left,
            "R02_Room03Door00",
            workshopDoor,
            workshopKeyhole,
            WorkshopKey,
            "Item_Room03Key00_00",
            new DialFace(workshopKeyhole.Inset(-70, -30).Move(0, -100), XB01_Answers.Room03Door00)
            {
                Style = LockStyle.Painted(Cranberry),
                Motif = new Figure("teddy-bear"),
            },
            "ButtonRoom03Door00",
            "EnterRoom03Door00",
            "Room03",
            [slate],
            // Near enough to the slate that its numerals can be read, and the keyhole below it reached.
            Rect.Edges(
                workshopDoor.Bounds.Left - 20,
                workshopDoor.Bounds.Top - 10,
                workshopDoor.Bounds.Right + 20,
                workshopKeyhole.Bottom + 30
            )
        );
        AddCupboards(left, cupboards, doors, slots);
        AddFridge(left, fridge, magnets, coinSlot);
        AddBreadBox(right, breadBox);
        AddTin(right, tin);
        AddLockedDoor(
            right,
            "R02_Room04Door00",
            bedroomDoor,
            bedroomKeyhole,
            BedroomKey,
            "Item_Room04Key00_00",
            new ButtonFace(bedroomKeyhole.Inset(-70, -40).Move(0, -110), XB01_Answers.Room04Door00)
            {
                Style = LockStyle.Painted(Sky),
                Motif = new Figure("world-map"),
            },
            "ButtonRoom04Door00",
            "EnterRoom04Door00",
            "Room04"
        );
        // The bread box stands at the edge of the bedroom door's close-up: a tap on it goes to it.
        this["R02_Room04Door00_01"].Beside(this["R02_Box00_01"]);
        var fed = AddPig(right, pig, bowl);
        // The bedroom door's keyhole is only reached once the pig is asleep, which lies at the bottom of its view.
        this["R02_Room04Door00_02"].Repaint("R02_Room04Door00_02_PigAsleep", "Set_Item_Milk00_00", fed);
        room.Repaint("Room02_01", "Set_Item_Milk00_00", fed);
        right.Repaint("R02_R02Wall01_01", "Set_Item_Milk00_00", fed);
    }

    static readonly string[] CupboardLocks = ["Shelf00", "Shelf01", "Shelf02"];

    void AddCupboards(View half, ShelfUnit cupboards, CompartmentDoor[] doors, ShapedSocket[] slots)
    {
        var all = half.CloseUp("R02_ShelfAll00_01", cupboards);
        LockFace[] faces =
        [
            new ButtonFace(doors[0].Front, XB01_Answers.Shelf00)
            {
                Style = LockStyle.Painted(Cranberry),
                Motif = new Figure("candle"),
            },
            new KnobFace(doors[1].Front, XB01_Answers.Shelf01)
            {
                Style = LockStyle.Painted(Holly),
                Motif = new ToySoldier(Symbols.Up(Ink).Look),
            },
            new DialFace(doors[2].Front, XB01_Answers.Shelf02)
            {
                Style = LockStyle.Painted(Midnight),
                Motif = Symbols.Moon(StarGold).Look,
            },
        ];
        (string Press, string Enter, string Solved)[] buttons =
        [
            ("ButtonShelf00Button", "EnterShelf00", "CheckShelf00"),
            ("ImageRotateShelf01", "EnterShelf01Button", "isShelf01Button"),
            ("ButtonShelf02", "EnterShelf02", "CheckShelf02"),
        ];
        var jar = new Jar(Cream);
        string[] prizes = ["Item_Pliers00_00", "Item_Stick00_00", ""];
        foreach (var (i, door) in doors.Index())
        {
            var name = $"R02_Shelf{i:00}";
            var flag = $"Set_Item_Card{i:00}_00";
            var shut = all.CloseUp($"{name}_02", door).Button($"Btn_{name}_03", slots[i]);
            shut.Placement($"Set_Card{i:00}_00", slots[i] with { Filled = true }, flag);
            var locked = shut.Variant($"{name}_03", flag, slots[i].Gone(), faces[i]).NoPhoto();
            AddWorkingLock(locked, faces[i], buttons[i].Press, buttons[i].Enter);
            var open = shut.Variant($"{name}_04", buttons[i].Solved, door with { Open = true }, slots[i].Gone());
            if (prizes[i] != "")
                open.PickUp(prizes[i], Rect.Around(door.Inside.At(.5f, .6f), 80), turn: 30);
            else
            {
                var jarPlace = door.Inside.OnFloor(.5f, 50, 64);
                open.Furnish(jar.StandingIn(jarPlace));
                // A tap anywhere on the jar, its lid too, takes the battery out of it.
                open.CloseUp($"{name}_05", jarPlace.Grow(20))
                    .Button("Btn_R02_Get_Battery00_00", jarPlace, When.Not("Item_Battery00_00"))
                    .PickUp("Item_Battery00_00", Cell.At(Rect.Around(jarPlace.At(.5f, .55f), 36), -30));
            }
        }
    }

    /// <summary>The nine magnets on the fridge's lower door, the same shapes as on the paper from the fire.</summary>
    static SwitchFace FridgeMagnets(Refrigerator fridge) =>
        new(fridge.Lower.Part(.1f, .46f, .8f, .5f), XB01_Answers.Refrigerator)
        {
            Style = LockStyle.Bare,
            Vanishes = true,
            Layout = Arrangement.Grid(3),
            Motif = new Figure("glass-of-milk"),
        };

    /// <summary>
    /// The magnets before the paper is in place: dull and dark, as if switched off. They are the same magnets, so the
    /// lit ones take their place.
    /// </summary>
    static SwitchFace DeadMagnets(SwitchFace magnets) =>
        magnets with
        {
            Style = LockStyle.Bare with { Key = Soot.Tone(.12f), Trim = Soot },
        };

    /// <summary>
    /// The coin slot on the freezer door, in the room's own scenery: the wider views show it, and so the freezer's close-up
    /// shares their picture, and they show the freezer open once it is.
    /// </summary>
    static ShapedSocket FreezerCoinSlot(Refrigerator fridge) =>
        new(Rect.Around(fridge.Upper.At(.8f, .5f), 56), GoldCoin, Steel);

    void AddFridge(View half, Refrigerator fridge, SwitchFace magnets, ShapedSocket coinSlot)
    {
        var whole = half.CloseUp("R02_Refrigerator00_01", fridge);
        var board = FridgeBoard;
        var clip = board.Sheet;
        var memo = whole
            .CloseUp("R02_Refrigerator00_02", fridge.Lower)
            .Button("Btn_R02_Refrigerator00_03", board.Bounds)
            .Placement("Set_Paper01_00", ScorchedPaper.At(clip), "Set_Item_Paper01_00");
        var locked = memo.Variant("R02_Refrigerator00_03", "Set_Item_Paper01_00", ScorchedPaper.At(clip), magnets)
            .NoPhoto();
        locked.Lock(magnets, "Btn_R02_Refrigerator", "Btn_R02_EmterRefrigerator00");
        var lowerOpen = fridge with { LowerOpen = true };
        var bothOpen = fridge with { LowerOpen = true, UpperOpen = true };
        Prop[] fridgeOpened = [lowerOpen, board.Gone(), magnets.Gone()];
        memo.Variant("R02_Refrigerator00_04", "isRefrigerator", fridgeOpened)
            .PickUp("Item_Milk00_00", Milk.StandingIn(fridge.Shelf(1).OnFloor(.5f, 70, 128)))
            // The freezer's door shows at its top edge: once the freezer is open, it is open here too.
            .Repaint("R02_Refrigerator00_04_FreezerOpen", "CheckFreezer00", bothOpen, coinSlot.Gone());

        var slot = coinSlot.Bounds;
        var ornaments = new ButtonFace(fridge.Upper.Part(.06f, .1f, .6f, .8f), XB01_Answers.Freezer00)
        {
            Style = LockStyle.Steel,
            Layout = Arrangement.Grid(3),
            Motif = new Figure("snowflake"),
        };
        // The fridge's lower door shows at the freezer's bottom edge; the fridge is always open before the freezer's
        // coin is found, so the freezer's later views show it open.
        var freezer = whole
            .CloseUp("R02_Freezer00_02", fridge.Upper)
            .Button("Btn_R02_Freezer00_03", slot.Grow(20))
            .Repaint("R02_Freezer00_02_FridgeOpen", "isRefrigerator", fridgeOpened)
            // Once the freezer is open its door has swung away, and the coin in its slot with it.
            .Placement(
                "Set_Coin00_00",
                coinSlot with
                {
                    Filled = true,
                },
                When.All("Set_Item_Coin00_00", When.Not("CheckFreezer00"))
            );
        var coined = freezer
            .Variant(
                "R02_Freezer00_03",
                "Set_Item_Coin00_00",
                [.. fridgeOpened, coinSlot with { Filled = true }, ornaments]
            )
            .NoPhoto();
        AddWorkingLock(coined, ornaments, "ButtonFreezer00Button", "EnterFreezer00");
        freezer
            .Variant("R02_Freezer00_04", "CheckFreezer00", [.. fridgeOpened, bothOpen, coinSlot.Gone()])
            .PickUp("Item_Snowman00_00", SnowmanProp.At(Rect.Around(fridge.Upper.At(.5f, .55f), 120)));
    }

    static void AddBreadBox(View half, LiddedBox box)
    {
        var face = new DialFace(box.Front, XB01_Answers.Box00)
        {
            Style = LockStyle.Painted(Cranberry),
            Motif = new Figure("cookie"),
        };
        var whole = half.CloseUp("R02_Box00_01", box.Bounds.Grow(30)).Furnish(face);
        AddWorkingLock(whole.CloseUp("R02_Box00_02", face), face, "ButtonBox00", "EnterBox00").NoPhoto();
        whole
            .Variant("R02_Box00_03", "CheckBox00", box with { Open = true }, face with { IsSolved = true })
            .PickUp("Item_Hat00_00", Hat.At(Rect.Around(box.Inside.At(.5f, .5f), 90)));
    }

    /// <summary>Where the card of cookies stands up out of the tin.</summary>
    static Rect TinCard(LiddedBox tin) => new(tin.Bounds.Left + 6, tin.Bounds.Top - 84, tin.Bounds.Width - 12, 100);

    /// <summary>
    /// The tin as it sits on the counter, its lid off, with the card of cookies standing up out of it. It stays so in
    /// every view, as nothing shuts it again once it is looked into.
    /// </summary>
    static Prop[] OpenTin(LiddedBox tin)
    {
        var card = TinCard(tin);
        return
        [
            tin with
            {
                Open = true,
            },
            new Notecard(
                card,
                Butter,
                new OrderClue(card.Part(.05f, .04f, .9f, .7f), XB01_Answers.Box00, Ranking.Size) { Ink = Walnut },
                // Read from the largest down: three rings shrinking along an arrow.
                SizeOrder(card.Part(.12f, .76f, .76f, .2f))
            ),
            new Figure("cookie").At(Rect.Around(card.At(.9f, .14f), 18)),
        ];
    }

    static void AddTin(View half, LiddedBox tin)
    {
        var card = TinCard(tin);
        var whole = half.CloseUp("R02_Can00_01", tin.Bounds.Union(card).Grow(40))
            .PickUp("Item_ExtraItem02_00", Rect.Around(tin.Bounds.At(1.25f, .8f), 50));
        whole.CloseUp("R02_Can00_02", tin.Bounds.Union(card).Grow(24));
    }

    /// <summary>Rings from the largest to the smallest, and an arrow along them: the order in which the card is read.</summary>
    static Prop SizeOrder(Rect r) =>
        new Group(
            Symbols.Circle(Walnut).Look.At(Rect.Around(r.At(.1f, .5f), r.Height)),
            Symbols.Circle(Walnut).Look.At(Rect.Around(r.At(.34f, .5f), r.Height * .7f)),
            Symbols.Circle(Walnut).Look.At(Rect.Around(r.At(.52f, .5f), r.Height * .45f)),
            Symbols.Right(Walnut).Look.At(Rect.Around(r.At(.82f, .5f), r.Height))
        );

    /// <summary>The pig, which wants milk. Returns it asleep by its bowl of milk.</summary>
    static Prop[] AddPig(View half, Placed pig, Placed bowl)
    {
        var thought = Rect.Around(pig.Bounds.At(1.05f, -.15f), 120);
        var view = half.CloseUp("R02_Pig00_01", pig.Bounds.Union(bowl).Union(thought).Grow(20))
            .Button("Btn_R02_Pig00_02", pig.Bounds.Union(bowl))
            .Placement(
                "Image_PigsWish",
                new ThoughtBubble(new Figure("glass-of-milk")).At(thought),
                When.Not("Set_Item_Milk00_00")
            );
        var milk = new MilkInBowl().At(bowl.Bounds);
        view.Frame("Movie_Pig00_00", Milk.At(Rect.Around(bowl.Bounds.At(.6f, -.9f), 110), 120), milk);
        view.Frame("Movie_Pig00_01", milk, pig with { Thing = new Pig { Pose = Pig.Poses.Eating } });
        view.Frame(
            "Movie_Pig00_02",
            pig with
            {
                Thing = new Pig { Mood = AnimalMood.Happy },
            },
            milk,
            WorkshopKey.At(Rect.Around(bowl.Bounds.At(.5f, .3f), 80)),
            Sparkle(Rect.Around(bowl.Bounds.Centre, 120))
        );
        var asleep = pig with { Thing = new Pig { Pose = Pig.Poses.Asleep } };
        view.Variant("R02_Pig00_02", "Set_Item_Milk00_00", asleep, milk);
        return [asleep, milk];
    }

    /// <summary>
    /// The workshop door's numbers chalked as Roman numerals, spaced wide so that where one ends and the next begins
    /// is plain, and read as writing is: the first three along the top line, the last two below.
    /// </summary>
    static Prop ChalkNumerals(Rect board)
    {
        string[] numerals = [.. XB01_Answers.Room03Door00.Answer.Select(Roman)];
        return new Chalking(board, [string.Join("  ", numerals[..3]), string.Join("  ", numerals[3..])], Snow);
    }

    static string Roman(int digit) => new[] { "", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX" }[digit];
}
