using static Escape.Stages.VZ.Stationery;

namespace Escape.Stages.VZ;

public sealed partial class VZ_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(135, 490, 280, 610), ShopDoor)
        {
            Style = DoorStyle.Shop,
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Street,
        };
        door = (door with { Fittings = [Clues.SignFromBehind(Rect.Around(door.SignPlace.Centre, 170, 84))] }).Live(
            "Door"
        );
        var window = new RoomWindow(new(440, 290, 405, 520), Cream) { Style = WindowStyle.Picture, Outside = Street };
        var clock = new ShopClock(new(200, 188, 150, 222), 4, null) { Hanging = true };
        // A compartment hung under the clock: it casts its shadow on the wall, and its holder sits in a hollow.
        // Wide enough for the holder to slide aside and leave room for the key beside it.
        var hatch = new ClockHatch(new(190, 410, 170, 62), Coral);
        var holder = new BatteryHolder().At(Rect.Around(hatch.Bounds.Centre, 90, 46)).Live("BatteryHolder");
        var poster = new Painting(new(880, 215, 270, 275), Cream)
        {
            Style = Painting.Styles.Poster,
            Ground = PosterSky,
            Subject = Clues.StampSheet,
        };
        var shelf = Shelving(new(875, 530, 275, 640), 1, null, null, Stock.Kinds.Paper);
        var calendar = Clues.Calendar.StandingIn(shelf.Compartment(0).OnFloor(.36f, 146, 156));
        var box = ColouredBox(shelf.Compartment(1), Palette.Yellow).Live("YellowBox");
        var label = KeyLabel(box, "YellowKey");
        var table = new Table(new(460, 985, 370, 240), Butter) { Style = FurnitureStyle.Painted };
        table = table with { Contents = [new Stock(table.Under, Stock.Kinds.Paper)] };
        var parcel = new LiddedBox(table.Top.OnTop(.5f, 230, 170), Palette.Pine)
        {
            Style = LiddedBox.Styles.Cardboard,
            Trim = Butter,
        }.Live("Parcel");
        var twine = new StringTie(
            parcel,
            new(230, 170),
            Palette.Red,
            ("M115 6V168M4 108H226M115 108C70 60 60 116 115 108C170 116 160 60 115 108L92 142M115 108L140 140", 5)
        );

        var wall = Room(
            "Room00",
            Shop,
            door,
            window,
            new Awning(window.Glass),
            new Stock(window.Sill.OnTop(.2f, 130, 110), Stock.Kinds.Pencils),
            new PottedPlant(window.Sill.OnTop(.84f, 86, 130), Coral, PlantStyle.Flowering),
            hatch,
            holder,
            clock,
            poster,
            shelf,
            calendar,
            new Stock(shelf.Compartment(0).Part(.66f, 0, .34f, 1), Stock.Kinds.Rolls),
            box,
            label,
            table,
            parcel,
            twine,
            new Rug(new(110, 1150, 330, 90), Coral, Cream) { Style = RugStyle.Stripes },
            new SunShaft(window.Glass, new(520, 1250, 520, 170)),
            Noon
        );

        wall.CloseUp("R00_Poster00_00", poster);
        var shelves = AddCalendarShelf(wall, shelf, calendar, box, label);
        var exit = AddExit(wall, door);
        // The parcel shows at the shelf's edge, and the clock's hatch at the top of the door's close-up.
        shelves.Beside(AddParcel(wall, parcel, twine));
        var clockSolved = AddStoppedClock(wall, exit, clock, hatch, holder);

        AddTitleAndEndings(wall, door, parcel, box, twine, label, clockSolved);
    }

    /// <summary>The shelf by the door, with the calendar and the yellow box whose dials are threads.</summary>
    static View AddCalendarShelf(View wall, ShelfUnit shelf, Prop calendar, LiddedBox box, Prop label)
    {
        // The pen on top of the shelf is part of the shelf's button, so that a tap on it on the wall is not lost.
        var pen = shelf.Top.OnTop(.7f, 90, 18);
        var shelves = wall.CloseUp("R00_Shelf00_00", shelf.Bounds.Union(pen))
            .PickUp("Item_ExtraItem_02", Goods.FountainPen.At(pen));
        shelves.CloseUp("R00_Calendar00_01", calendar);
        AddDialBox(
                shelves,
                "R00_YellowBox00",
                box,
                "YellowKey",
                label,
                ("setYellowKey00", "checkYellow"),
                Dials(box.Bounds.Part(.08f, .42f, .84f, .52f), VZ_Answers.YellowBox, box.Colour) with
                {
                    Labels = [.. Enumerable.Range(0, 6).Select(dial => new BeadOnThread(dial))],
                },
                "Btn_R00_Yellow00"
            )
            .PickUp("Item_BambooGrass00_00", LyingIn(box), 65);
        return shelves;
    }

    /// <summary>
    /// The title, with the panda before the shop front, and both endings, which show the wall as the player leaves it.
    /// </summary>
    static void AddTitleAndEndings(
        View wall,
        Door door,
        LiddedBox parcel,
        LiddedBox box,
        Prop twine,
        Prop label,
        Prop[] clockSolved
    )
    {
        var shopFront = Shot.Sheet.Part(.17f, .25f, .58f, .56f);
        var seat = new Rect(250, 900, 320, 384);
        wall.Still(TitlePicture, Panda.StandingIn(seat.Move(-40, -20))).Framing(shopFront);

        // Both endings show the wall as the player leaves it: every box open and the clock's hatch emptied, and the
        // panda, come to see the player out, wearing the sunglasses and holding the bamboo and the sasa it was given.
        var panda = Panda.StandingIn(new(385, 950, 270, 324));
        Prop[] leaving =
        [
            door with
            {
                Open = true,
            },
            twine.Gone(),
            Opened(parcel),
            Opened(box),
            label.Gone(),
            .. clockSolved,
            .. Traded(panda),
        ];
        // Below the clock and the stamp poster, which are left out rather than hidden under an ending's banner: the
        // banner lies on the sky in the open door and the window, and the panda stands between it and the buttons.
        var wayOut = Rect.Around(new(475, 995), 648, 720);
        wall.Still(EndingPicture, [.. leaving, Sparkle(new(190, 700, 200, 200))]).Framing(wayOut);
        var cup = new Cup(Coral).StandingIn(new(690, 1120, 150, 130));
        wall.Still(
                BonusEndingPicture,
                [
                    .. leaving,
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i =>
                            Goods.FountainPen.At(Rect.Around(cup.Bounds.At(.14f + i * .14f, -.1f), 180), 66 + i * 12)
                        ),
                    cup,
                ]
            )
            .Framing(wayOut);
    }

    static View AddExit(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(door.Bounds.Part(0, .04f, 1, .7f))
            .Button("Btn_R00_Door00_01", door.Opening);
        shut.Frame("Movie_Door00", TurnedKey.InDoor(door).At(door.Keyhole)).Framing(door.Keyhole.Grow(70));
        shut.Frame("Movie_Door01", TurnedKey.InDoor(door, 90).At(door.Keyhole), Sparkle(door.Keyhole.Scale(3.4f)))
            .Framing(door.Keyhole.Grow(70));
        shut.Variant("R00_Door00_01", when: null, door with { Open = true }).Framing(door);
        return shut;
    }

    static View AddParcel(View wall, LiddedBox parcel, Prop twine)
    {
        var face = Dials(parcel.Bounds.Part(.06f, .42f, .88f, .54f), VZ_Answers.Parcel, Mint) with
        {
            Labels = [Clues.MonthMark, Clues.MonthMark, Clues.DayMark, Clues.DayMark, Clues.WeekdayMark],
        };
        var blades = parcel.Bounds.Part(.5f, .5f, .5f, .7f);
        var tied = wall.CloseUp("R00_Parcel00_00", parcel)
            .Framing(WithLid(parcel))
            .Button("Btn_R00_Parcel00_01", parcel);
        tied.Frame("Movie_Parcel00", (Shears with { Open = true }).At(blades, -30));
        tied.Frame("Movie_Parcel01", twine.Gone(), Goods.String.At(parcel.Front.Square()), Shears.At(blades, -30));
        tied.Variant("R00_Parcel00_01", "setScissors00", twine.Gone()).Lock(face, "Btn_R00_Parcel").Framing(face);
        tied.Variant("R00_Parcel00_02", "checkParcel", twine.Gone(), Opened(parcel))
            .PickUp("Item_BambooGrass01_00", LyingIn(parcel), -80);
        wall.Repaint("Room00_01", "Item_String_00", twine.Gone());
        return tied;
    }

    /// <summary>The clock that a battery starts. Returns what differs on the wall once its key is taken.</summary>
    static Prop[] AddStoppedClock(View wall, View exit, ShopClock clock, Prop hatch, Placed holder)
    {
        var stopped = wall.CloseUp("R00_Clock03_00", clock.Bounds.Union(hatch));
        exit.Beside(stopped);
        var powered = holder with { Thing = new BatteryHolder(1, 1) };
        stopped
            .CloseUp("R00_Clock03_01", hatch)
            .Button("Btn_R00_Clock03_02", holder)
            .Placement(
                "Set_Battery_00",
                new BatteryHolder(1, 1).At(holder),
                When.All("setBattery", When.Not("isOkClock"))
            );
        var face = new ClockFace(clock.Bounds.Move(0, 6), VZ_Answers.Clock)
        {
            Style = LockStyle.Bare,
            HasEnter = false,
            LongHandFirst = true,
            DialAt = clock.Dial.Scale(.96f),
        };
        stopped
            .Variant("R00_Clock03_02", "setBattery", powered, clock with { Hanging = false, Asks = true })
            .Lock(face, "Btn_R00_ClockHand")
            // As near as the other three clocks are seen, so that its four dots read as theirs do: the fourth clock.
            .Framing(face);
        // The holder slides aside in its hollow, keeping the battery on the left and the key on the right.
        var inside = hatch.Bounds.Inset(7);
        var seated = holder.Bounds with { X = inside.Left + 4 };
        var keptBattery = holder.Becomes(new BatteryHolder(1, 1).At(seated));
        var besideIt = Rect.Edges(seated.Right + 2, inside.Top, inside.Right, inside.Bottom);
        // Opened, the clock keeps the hands that were set, at the time that they were set to.
        Prop[] solved = [keptBattery, clock with { Hanging = false }, face with { IsSolved = true }];
        stopped.Variant("R00_Clock03_03", "isOkClock", solved).PickUp("Item_RedKey_00", besideIt.Square(), 35);
        return solved;
    }
}
