using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    void AddLanding()
    {
        var trunk = new Casket(new(190, 760, 230, 410), DarkWalnut).Live("ClockCase");
        var hood = new Casket(new(160, 390, 290, 380), DarkWalnut);
        var pendulum = new Pendulum(trunk.Front.Inset(30), Coffee);
        // With the trunk open the pendulum still hangs inside, at the side, out of the way of what is kept there.
        var swung = pendulum with
        {
            Aside = true,
        };
        var clock = new ClockFace(hood.Front, QD_Answers.Clock00) { Motif = Curios.FortuneGlobe };
        var map = new Painting(new(560, 340, 520, 370), DarkWalnut);
        var table = new Table(new(560, 930, 220, 260), DarkWalnut) { Round = true };
        var book = StandingOn(table, .5f, new ClosedBook(0, BottleGreen), 94, 130);
        // Shut, the lid lies flush: only the café's light seeping through its seams says what lies under it. Open, it is
        // the ceiling's hatch seen from above.
        var hatch = new FloorHatch(new(420, 1250, 400, 130), Palette.Brass).Live("FloorHatch");
        var hole = hatch with { Open = true };
        var room = Room(
            "Room05",
            Loft,
            trunk,
            pendulum,
            hood,
            clock,
            map,
            Clues.WorldMap.At(map.Bounds.Inset(20)),
            new Barrel(Palette.Oak, Coffee).StandingIn(new(990, 1190, 200, 230)),
            new PottedPlant(new(70, 1140, 180, 270), Palette.Brass, PlantStyle.Leafy),
            new Sofa(new(810, 860, 340, 340), Velvet, 1) { Wood = DarkWalnut },
            table,
            book,
            hatch,
            Curios.GlassLamp(820, 270),
            Amber
        );

        room.CloseUp("R05_Map00_00", map).Framing(map.Bounds.Scale(.78f));
        AddBook(room, "R05_Book01", book, place: 0);
        // The whole clock answers a tap, case and all: once the case stands open it is what the player looks at.
        room.CloseUp("R05_Clock00_00", hood.Bounds.Union(trunk.Bounds))
            .Framing(hood)
            .Lock(clock, "Btn_R05_ClockHand", "Btn_R05_EnterClock00")
            .Variant(
                "R05_Clock00_01",
                "isOkClock",
                trunk with
                {
                    Open = true,
                },
                pendulum.Becomes(swung),
                clock with
                {
                    IsSolved = true,
                }
            )
            // The solved face stays in the picture, at its answer: framed on the case alone, its cut-off plate and
            // check button read as a lock out of reach.
            .Framing(hood.Bounds.Union(trunk.Bounds))
            .PickUp("Item_Ladder_00", trunk.Front.Part(.02f, .02f, .62f, .66f))
            .PickUp("Item_Tie_00", trunk.Front.OnFloor(.5f, 110, 80));
        room.CloseUp("R05_Floor00_00", hatch)
            .Framing(hatch.Bounds.Move(0, -130))
            .Variant("R05_Floor00_01", "SetArrow_00", hole)
            .Button("Btn_R05_Floor00_02", hatch)
            .Variant(
                "R05_Floor00_02",
                "SetLadder_00",
                new HatchLadder(hatch.Bounds),
                // The same painted arrow as on the stairs' landing, to either side of the ladder: this is the way down.
                Symbols.Down(Cream).Look.At(Rect.Around(hatch.Bounds.At(.24f, .72f), 54)),
                Symbols.Down(Cream).Look.At(Rect.Around(hatch.Bounds.At(.76f, .72f), 54))
            )
            .Button("Btn_R05_Floor00_03", hatch);
    }

    void AddStudy()
    {
        // Open, the café's light comes up the stairs and the painted arrow on the landing says the way down; once the
        // gate has dropped the light is cut off behind its bars and the arrow is gone, so the stairs plainly say "shut".
        var well = new StairWell(new(150, 640, 270, 460), Open: true).Live("StairWell");
        var lifted = Curios.Gate(well.Bounds.Inset(0, 30).Move(0, 30).Move(BarLift), Curios.CatBadge);
        var gate = Curios.Gate(lifted.Bounds.Move(-BarLift), Curios.CatBadge);
        var cabinet = new Casket(new(900, 380, 220, 260), DarkWalnut).Live("StatueCabinet");
        var cover = new CoverPlate(cabinet.Front, BottleGreen);
        // A plain writing table: a pedestal of drawers that never open would ask to be tried.
        var desk = new Table(new(500, 960, 650, 300), DarkWalnut);
        var body = new Casket(desk.Top.OnTop(.5f, 210, 120), Moss).Live("Typewriter");
        var carriage = Curios.Carriage.At(body.Bounds.OnTop(.5f, 220, 121)).Live("TypewriterCarriage");
        var spindle = new BareSpindle(carriage.Spot(new Rect(136, 76, 34, 34)));
        var jam = new JammedTypeBars(carriage.Spot(new Rect(64, 36, 72, 60)));
        var spool = Spool.At(carriage.Spot(new Rect(30, 76, 34, 34)));
        var keys = new ButtonFace(body.Front, QD_Answers.Typewriter00) { Style = LockStyle.Steel };
        var note = StandingOn(desk, .85f, Clues.Birthdays, 100, 136);
        var book = StandingOn(desk, .14f, new ClosedBook(2, BottleGreen), 94, 130);
        var room = Room(
            "Room06",
            Loft,
            well,
            lifted,
            new RoomWindow(new(530, 330, 280, 320), DarkWalnut) { Style = WindowStyle.Arched, Outside = Street },
            cabinet,
            cover,
            VelvetRug(new(300, 1240, 840, 200)),
            desk,
            body,
            carriage,
            spool,
            spindle,
            keys,
            note,
            book,
            Curios.GlassLamp(670, 250),
            Amber
        );

        room.CloseUp("R06_Note00_00", note).PickUp("Item_ExtraItem_04", note.Bounds.OnFloor(-.14f, 26, 22));
        AddBook(room, "R06_Book02", book, place: 2);
        AddStatue(room, cabinet, cover);

        // Framed high enough to take in the raised gate's top rail, so that its cat badge is seen here as in the room.
        var stairs = room.CloseUp("R06_Stairs01_00", well)
            .Framing(well.Bounds.Union(lifted.Bounds.Part(0, 0, 1, .05f)))
            .Button("Btn_R06_Stairs01_01", well);
        stairs.Variant("R06_Stairs01_01", "GetStatue_00", lifted.Becomes(gate), well with { Open = false });
        stairs.Frame("Movie_Stairs01_00", lifted.Gone()).Sprite("Anime_Bar01_00", gate);

        var machine = body.Bounds.Union(carriage);
        // Fitted, the spool takes the peg's place, outline and all.
        var second = spindle.Becomes(Spool.At(spindle));
        var bare = room.CloseUp("R06_Typewriter00_00", machine.Grow(40))
            .CloseUp("R06_Typewriter00_01", machine)
            .Button("Btn_R06_Typewriter00_02", machine);
        bare.Frame(
            "Movie_Typewriter00_00",
            jam,
            new Emote(Emote.Kinds.Question).At(Rect.Around(spindle.Bounds.Centre - new Vector2(0, 60), 70))
        );
        bare.Placement("Set_Parts_00", second, "SetParts_00")
            .Variant("R06_Typewriter00_02", "SetParts_00", second)
            .Framing(body.Bounds.Scale(.86f).Move(0, -20))
            .Lock(keys, "Btn_R06_ButtonTypewriter00", "Btn_R06_EnterTypewriter00")
            .Variant("R06_Typewriter00_03", "Typewriter00", body with { Open = true }, keys.Gone())
            .PickUp("Item_LastKey_00", body.Front.OnFloor(.5f, 100, 90), turn: 30);
    }

    static void AddStatue(View room, Casket cabinet, CoverPlate cover)
    {
        // The seat is a treadle that the cat weighs down, and it bears the badge that the stairs' gate bears.
        var treadle = new CatTreadle(cabinet.Front.OnFloor(.5f, 150, 32)).Live("CatTreadle");
        var seat = treadle.Bounds.OnTop(.5f, 124, 160);
        var screwed = room.CloseUp("R06_Cabinet00_00", cabinet).Button("Btn_R06_Cabinet00_01", cabinet);
        screwed.Frame(
            "Movie_Cabinet00_00",
            Driver.At(Rect.Around(cover.ScrewAt(0).Centre + new Vector2(54, 54), 150), -135)
        );
        screwed.Frame("Movie_Cabinet00_01", cover with { Screws = 0 }, Sparkle(cover.Bounds.Scale(.6f)));
        screwed
            .Variant("R06_Cabinet00_01", "SetDriver_00", cabinet with { Open = true }, cover.Gone(), treadle)
            .Placement("Image_Get_Statue_00", Curios.LuckyCat().At(seat), When.Not("GetStatue_00"))
            .Placement(
                "Image_Statue_Glint",
                Curios.CatWithCoinGlint.At(seat),
                When.All(When.Not("GetStatue_00"), When.Not("Item_10Coin_00"))
            )
            .Placement("Image_Statue_Outline", new CatOutline(seat), "GetStatue_00")
            .Button("Btn_R05_Get_Statue_00", seat, When.Not("GetStatue_00"))
            .Button("Btn_Set_Statue_00", seat, "GetStatue_00");
    }
}
