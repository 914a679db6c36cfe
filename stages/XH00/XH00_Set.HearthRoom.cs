using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    static readonly Daruma[] Darumas =
    [
        new(Vermilion, Symbols.Circle(Palette.Paper).Look),
        new(Palette.Paper, Symbols.Triangle(Vermilion).Look),
        new(Indigo, Symbols.Star(Palette.Yellow).Look),
    ];

    /// <summary>What in the hearth room never changes, which is also seen through its open door from the yard.</summary>
    static Prop[] HearthRoomFixtures =>
        [
            Beam(new(70, 490, 1140, 30)),
            new Painting(new(170, 290, 420, 160), Timber)
            {
                Scenery = new(Scenery.Mountains, TimeOfDay.Morning) { Snowy = true },
            },
            new WallClock(new(960, 300, 150, 150), Timber, 5, 10),
            new RoomWindow(new(660, 580, 215, 215), Timber) { Style = WindowStyle.Round, Outside = Woods },
            new Zabuton(new(330, 1240, 220, 70), Indigo),
            new Zabuton(new(690, 1360, 240, 76), Vermilion),
        ];

    void AddHearthRoom()
    {
        var guestDoor = SlidingDoor(new(110, 540, 270, 560), DoorStyle.Fusuma, Ivory, GuestRoomShell)
            .Live("GuestRoomDoor");
        var studyDoor = SlidingDoor(new(900, 540, 270, 560), DoorStyle.Fusuma, Frostblue, StudyShell).Live("StudyDoor");
        var keyhole = new Escutcheon(Vermilion).At(LockPlaceOn(guestDoor).Scale(.6f));
        var keyPanel = Panel(LockPlaceOn(guestDoor), Timber, keyhole);
        var seal = PaperSeal(LockPlaceOn(studyDoor));
        var lockers = new ShelfUnit(new(420, 750, 200, 410), Timber, 1, 3) { Style = FurnitureStyle.Japanese };
        var doors = Tags.Select(
                (_, i) => (lockers.DoorFor(i) with { Colour = Palette.Oak, HasKnob = false }).Live($"Locker{i}")
            )
            .ToArray();
        var slots = doors
            .Select((door, i) => new ShapedSocket(door.Front.Square().Scale(.8f), Tags[i], Palette.Oak))
            .ToArray();
        var numbers = doors.Select((door, i) => Tags[i].At(door.Front.Part(.04f, .3f, .16f, .4f))).ToArray();
        var dolls = DarumaShelves(new(405, 545, 230, 150));
        var hearth = new SunkenHearth(new(590, 1160, 420, 150)).Live("Hearth");
        var box = new LiddedBox(new(1055, 1140, 180, 165), Palette.Ink) { Style = LiddedBox.Styles.Lacquer }.Live(
            "LacquerBox"
        );
        var panel = SocketPanel(box, "Item_PlateKey01_00");

        var room = Room(
                "Room02",
                [
                    HearthRoomShell,
                    .. HearthRoomFixtures,
                    guestDoor,
                    studyDoor,
                    keyPanel,
                    seal,
                    lockers,
                    .. doors,
                    .. slots,
                    .. numbers,
                    dolls,
                    new Andon().StandingIn(new(60, 1110, 130, 170)),
                    hearth,
                    box,
                    panel,
                    Lamplit(new Vector2(130, 1160)),
                ]
            )
            .BackTo("Room01");
        var (left, right) = Halves(room);

        left.CloseUp("R02_Daruma00_01", dolls).PickUp("Item_ExtraItem01_00", lockers.Top.OnTop(.8f, 44, 44));
        AddLockers(left, right, lockers, doors, slots, numbers);

        AddGuestDoor(left, guestDoor, keyPanel, keyhole);
        // The lockers stand at the edge of the guest-room door's close-up, shut or open.
        foreach (var door in new[] { "R02_Room03Door00_01", "R02_Room03Door00_04" })
            this[door].Beside(this["R02_ShelfAll00_01"]);
        AddStudyDoor(right, studyDoor, seal);
        AddHearth(room, right, hearth);
        var letters = new DialFace(box.Front, XH00_Answers.Box02)
        {
            Style = LockStyle.Wood,
            Labels =
            [
                // Each stone keeps its size within its square when it is fitted over a dial.
                .. Enumerable
                    .Range(0, 5)
                    .Select(place => new PaddedThing(
                        Square,
                        LetterRocks.Rock.At(Square.Scale(LetterRocks.SizeOf(place)))
                    )),
            ],
        };
        AddSocketBox(right, "R02_Box02", box, panel, "Item_PlateKey01_00", letters, "Item_Manju00_00");
    }

    /// <summary>The three lockers: each takes its wooden tag, then opens with its lock, onto the one below.</summary>
    static void AddLockers(
        View left,
        View right,
        ShelfUnit lockers,
        CompartmentDoor[] doors,
        ShapedSocket[] slots,
        Placed[] numbers
    )
    {
        var all = left.CloseUp("R02_ShelfAll00_01", lockers);
        // The lockers stand at the edge of the right half too, and a tap on them there opens them as from the left.
        right.Opens(all, lockers.Bounds);
        LockFace[] faces =
        [
            new DialFace(doors[0].Front, XH00_Answers.Shelf00) { Style = LockStyle.Wood, Labels = [.. Darumas] },
            new ButtonFace(doors[1].Front, XH00_Answers.Shelf01) { Style = LockStyle.Wood, Motif = Blossom },
            new DialFace(doors[2].Front, XH00_Answers.Shelf02) { Style = LockStyle.Wood, Motif = new Koi() },
        ];
        string[] prizes = ["Item_FoxStatue00_00", "Item_Manju01_00", "Item_Magnet00_00"];
        var shuts = doors
            .Select((door, i) => all.CloseUp($"R02_Shelf{i:00}_02", door).Button($"Btn_R02_Shelf{i:00}_03", door))
            .ToArray();
        // Each locker's close-up shows its neighbours at its edges, and a tap on one crosses to it.
        foreach (var (i, shut) in shuts.Index())
        foreach (var other in shuts.Where((_, j) => Math.Abs(i - j) == 1))
            shut.Beside(other);
        foreach (var (i, door) in doors.Index())
        {
            var flag = $"Set_Item_WoodenTag{i:00}_00";
            var shut = shuts[i].Placement($"Set_WoodenTag{i:00}_00", slots[i] with { Filled = true }, flag);
            var locked = AddWorkingLock(
                shut.Variant($"R02_Shelf{i:00}_03", flag, slots[i].Gone(), numbers[i].Gone()),
                faces[i]
            );
            Prop[] inside = i == doors.Length - 1 ? [SafeMarks(door.Inside)] : [];
            // An open locker is framed as its shut one is, so that those above and below it show at its edges as they
            // are now: framed on the one below as well, it kept that one shut, as it was when this one opened.
            var open = AddSolvedView(locked, door, [door with { Open = true }, faces[i].Gone(), .. inside])
                .PickUp(
                    prizes[i],
                    door.Inside.OnFloor(inside is [] ? .5f : .86f, inside is [] ? 80 : 42, inside is [] ? 80 : 42)
                );
            // The locker below shows at its bottom edge, and a tap there opens it; the one above, in its place.
            if (i + 1 < doors.Length)
                open.Opens(shuts[i + 1]);
            if (i > 0)
                open.Beside(shuts[i - 1]);
        }
    }

    static Prop SafeMarks(Rect inside)
    {
        var sheet = inside.Part(.03f, .06f, .68f, .88f);
        return new Pinned(
            sheet,
            new GridClue(sheet.Part(.04f, .2f, .92f, .76f), XH00_Answers.Safe00, GridPart.Marks),
            Paw.At(sheet.Part(0, .03f, 1, .16f))
        );
    }

    static Prop DarumaShelves(Rect place)
    {
        var dolls = XH00_Answers
            .Shelf00.Answer.SelectMany(
                (count, kind) =>
                    Enumerable.Range(0, count).Select(nth => (Rank: (nth + .5f) / count, Doll: Darumas[kind]))
            )
            .OrderBy(doll => doll.Rank)
            .Select(doll => doll.Doll)
            .Chunk(5);
        return new Group([
            .. dolls.Zip(
                place.Rows(2, 18),
                (row, shelf) =>
                    new Group([
                        Beam(new(shelf.Left, shelf.Bottom, shelf.Width, 8)),
                        .. row.Zip(
                            shelf.Columns(row.Length, 2),
                            (doll, cell) => doll.StandingIn(cell.OnFloor(.5f, 44, 50))
                        ),
                    ])
            ),
        ]);
    }

    static Prop PaperSeal(Rect place) => new Pinned(place, SealPrint(place));

    /// <summary>The seal's print: a red border, the razor blade, and the line to slip it along.</summary>
    static Prop SealPrint(Rect place) =>
        new Group(new PrintedBorder(place) { Dashed = true }, new RazorBlade().At(place.Part(.1f, .2f, .2f, .2f)));

    static void AddGuestDoor(View half, Door door, Prop panel, Prop keyhole)
    {
        var face = new DialFace(panel, XH00_Answers.Room03Door00)
        {
            Style = LockStyle.Wood,
            Motif = new Torii(),
            Labels = [.. Enumerable.Range(1, 4).Select(length => new HangingBar(length))],
        };
        var near = AddCoveredLock(half, "R02_Room03Door00", door, panel)
            .Placement("Set_Room03Key00_00", new InsertedKey(GuestKey).At(keyhole), "Set_Item_Room03Key00_00");
        near.Frame("Movie_Room03Door00_00", Turned(GuestKey, keyhole));
        AddOpenDoor(AddUncoveredLock(near, "Item_Room03Key00_00", face, panel.Gone()), door, "Room03");
    }

    static void AddStudyDoor(View half, Door door, Prop seal)
    {
        var face = new DialFace(seal, XH00_Answers.Room04Door00) { Style = LockStyle.Wood, Motif = new Andon() };
        var near = AddCoveredLock(half, "R02_Room04Door00", door, seal);
        near.Frame("Movie_Room04Door00_00", new RazorBlade().At(seal.Bounds.Part(.4f, .22f, .36f, .36f), 35));
        near.Frame(
            "Movie_Room04Door00_01",
            seal.Becomes(face),
            new Pinned(seal.Bounds.Part(0, 0, 1, .5f)).At(seal.Bounds.Move(10, 76), 12)
        );
        AddOpenDoor(AddUncoveredLock(near, "Item_RazorBlade00_00", face, seal.Gone()), door, "Room04");
    }

    /// <summary>
    /// Says that the logs want shavings and a match together: shavings, plus a lit match, make a fire. The shavings
    /// curl off a pencil's point, which a player took the heap alone for a folded fan.
    /// </summary>
    /// <summary>
    /// The hearth's card: the study's sharpener with a heap of its shavings at its foot, and a lit match, make a fire.
    /// The sharpener says what the heap is and where it comes from; drawn alone, the heap was read as straw.
    /// </summary>
    static Prop TinderCard(Rect place)
    {
        var inner = place.Inset(5);
        var tinder = inner.Part(0, 0, .34f, 1);
        var cells = inner.Part(.34f, 0, .66f, 1).Columns(4);
        return new Pinned(
            place,
            new Sharpener().At(tinder.Part(0, .04f, .5f, .92f)),
            new Shavings().At(tinder.Part(.4f, .4f, .6f, .6f)),
            new PlusSign(Palette.Ink).At(cells[0].Scale(.55f)),
            new Matchstick { Lit = true }.At(cells[1]),
            Symbols.Right(Palette.Ink).Look.At(cells[2].Scale(.6f)),
            new Flames(Square, FireState.Lit).At(cells[3])
        );
    }

    static void AddHearth(View room, View half, SunkenHearth hearth)
    {
        var tinder = new Shavings().At(Rect.Around(hearth.Inside.At(.5f, .75f), 70));
        var burning = hearth with { Fire = FireState.Lit };
        // The card lies on the near rim, left of the middle, so that neither view of the hearth cuts it off and the
        // back button leaves it clear.
        var card = Rect.Around(hearth.Bounds.At(.3f, .88f) + new Vector2(20, 0), 236, 60);
        var cold = half.CloseUp("R02_Hearth00_01", hearth.Bounds.Inset(40, 0).Union(hearth.Kettle).Union(card))
            .Button("Btn_R02_Hearth00_02", hearth.Inside)
            .Placement("Image_TinderCard", TinderCard(card), When.Not("Set_Item_PencilShavings00_00"));
        var laid = cold.Variant("R02_Hearth00_02", "Set_Item_PencilShavings00_00", tinder)
            .Button("Btn_R02_Hearth00_03", hearth.Inside);
        laid.Frame("Movie_Hearth00_00", new Matchstick { Lit = true }.At(tinder.Bounds.Grow(10).Move(44, -14), -20));
        laid.Frame("Movie_Hearth00_01", burning, tinder.Gone());
        laid.Frame(
            "Movie_Hearth00_02",
            burning,
            tinder.Gone(),
            new SteamWisps().At(hearth.Kettle.Scale(.8f).Move(-66, -44))
        );
        cold.Variant("R02_Hearth00_03", "Set_Item_Match01_00", burning with { HasKettle = false });
        room.Repaint("Room02_01", "Set_Item_Match01_00", burning with { HasKettle = false });
    }
}
