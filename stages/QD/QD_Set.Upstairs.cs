namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    void AddLanding()
    {
        var trunk = new Casket(new(190, 760, 230, 410), DarkWalnut);
        var hood = new Casket(new(160, 390, 290, 380), DarkWalnut);
        var pendulum = new Sketch(
            trunk.Front.Inset(30),
            (b, r) =>
            {
                b.Niche(r, .01f, Menu.Coffee);
                b.Line(r.At(.5f, 0), r.At(.5f, .7f), Palette.Brass, 7);
                b.Knob(r.At(.5f, .75f), 42, Palette.Brass);
            }
        );
        // With the trunk open the pendulum still hangs inside, at the side, out of the way of what is kept there.
        var swung = new Sketch(
            trunk.Front.Inset(30),
            (b, r) =>
            {
                b.Line(r.At(.94f, 0), r.At(.94f, .56f), Palette.Brass, 6);
                b.Knob(r.At(.94f, .6f), 20, Palette.Brass);
            }
        );
        var clock = new ClockFace(hood.Front, QD_Answers.Clock00) { Motif = Curios.FortuneGlobe };
        var map = new Painting(new(560, 340, 520, 370), DarkWalnut);
        var table = new Table(new(560, 930, 220, 260), DarkWalnut) { Round = true };
        var book = On(table, .5f, ClosedBook(0), 94, 130);
        // The hatch lies in the floor, so its far edge is the shorter.
        Vector2[] Lid(Rect r, float rim) =>
            [
                new(r.X + r.Width * .07f + rim, r.Y + rim),
                new(r.Right - r.Width * .07f - rim, r.Y + rim),
                new(r.Right - rim, r.Bottom - rim),
                new(r.X + rim, r.Bottom - rim),
            ];
        Prop Hatch(Action<Brush, Rect> inside) =>
            new Sketch(
                new(420, 1250, 400, 130),
                (b, r) =>
                {
                    using (b.Clip(Lid(r, 0)))
                        b.Fill(r, Palette.Brass, 0);
                    using (b.Clip(Lid(r, 10)))
                        inside(b, r);
                }
            );
        // Shut, the lid lies flush with no ring or handle: it is held from below, and only the café's light seeping
        // through its seams says what lies under it. It is made of the floor's own boards, a shade lighter for being
        // newer, across them, and hangs on two hinges at its far edge. In dark boards, sunk within a ring of light,
        // it was taken for an open hole, and a player tried the ladder on it again and again.
        var hatch = Hatch(
            (b, r) =>
            {
                new Planks(((Colour)0x94643e).Tone(.08f)) { Across = true }.Cover(b, r);
                var edge = Lid(r, 11);
                foreach (var (from, to) in edge.Zip([.. edge[1..], edge[0]]))
                    b.Line(from, to, 0xf6c87a, 2);
                foreach (var across in (ReadOnlySpan<float>)[.26f, .74f])
                {
                    var hinge = Rect.Around(new(r.X + r.Width * across, r.Y + 12), 46, 16);
                    b.Slab(hinge, Palette.Brass, 3, 1.5f);
                    b.Line(hinge.At(0, .5f), hinge.At(1, .5f), Palette.Brass.Tone(-.35f), 2);
                }
            }
        );
        // Open, it is the ceiling's hatch seen from above: its lid hangs down from the far edge into the café, the
        // red and white target that the arrow struck turned up towards the study.
        var hole = hatch.Becomes(
            Hatch(
                (b, r) =>
                {
                    b.Gradient(r, [Menu.Coffee, 0xd99a52]);
                    var lid = new Rect(r.X + r.Width * .1f, r.Y + 10, r.Width * .8f, r.Height * .42f);
                    b.Polygon(
                        DarkWalnut,
                        new(lid.X, lid.Y),
                        new(lid.Right, lid.Y),
                        new(lid.Right - lid.Width * .03f, lid.Bottom),
                        new(lid.X + lid.Width * .03f, lid.Bottom)
                    );
                    for (var ring = 0; ring < 4; ring++)
                        b.Oval(lid.Scale(.8f - ring * .2f), ring % 2 == 0 ? Palette.Paper : Palette.Red);
                    b.Gradient(new(r.X, lid.Bottom, r.Width, 14), [0x3a2616, Menu.Coffee]);
                }
            )
        );
        var room = Room(
            "Room05",
            Loft,
            trunk,
            pendulum,
            hood,
            clock,
            map,
            Clues.WorldMap.At(map.Bounds.Inset(20)),
            new Barrel(Palette.Oak, Menu.Coffee).StandingIn(new(990, 1190, 200, 230)),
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
                LadderDown(hatch.Bounds),
                // The same painted arrow as on the stairs' landing, to either side of the ladder: this is the way down.
                Symbols.Down(Cream).Look.At(Rect.Around(hatch.Bounds.At(.24f, .72f), 54)),
                Symbols.Down(Cream).Look.At(Rect.Around(hatch.Bounds.At(.76f, .72f), 54))
            )
            .Button("Btn_R05_Floor00_03", hatch);
    }

    /// <summary>
    /// The rope ladder hooked over the near edge of the open floor hatch, seen from above: it hangs down into the café
    /// in the open gap before the lid, and only there, so nothing of it lies over the lid or the boards.
    /// </summary>
    static Prop LadderDown(Rect hatch) =>
        new Sketch(
            hatch,
            (b, r) =>
            {
                var lidBottom = r.Y + 10 + r.Height * .42f;
                // The open gap before the lid, inside the hatch's brass rim, which narrows towards the far edge.
                Vector2 Left(float y) =>
                    Vector2.Lerp(
                        new(r.X + r.Width * .07f + 10, r.Y + 10),
                        new(r.X + 10, r.Bottom - 10),
                        (y - r.Y - 10) / (r.Height - 20)
                    );
                Vector2 Right(float y) => new(2 * r.MidX - Left(y).X, y);
                var (top, bottom) = (lidBottom + 12, r.Bottom - 10);
                Vector2[] gap = [Left(top), Right(top), Right(bottom), Left(bottom)];
                var hang = Rect.Edges(r.MidX - 34, top - 6, r.MidX + 34, r.Bottom - 4);
                using (b.Clip(gap))
                {
                    // The café lies dim below, so the pale ropes and rungs stand out against it.
                    b.Gradient(Rect.Edges(r.X, top, r.Right, bottom), [0x2a1a10, 0x5a3a22]);
                    Curios.RopeLadder(2).At(hang).Draw(b);
                    b.Gradient(
                        Rect.Edges(r.X, top, r.Right, top + (bottom - top) * .5f),
                        [((Colour)0x2a1a10).Faded(.8f), ((Colour)0x2a1a10).Faded(0)]
                    );
                }
                // Two iron hooks over the near rim hold it.
                b.BothSides(
                    r.MidX,
                    () =>
                    {
                        var x = hang.X + hang.Width * 12 / 90;
                        b.Haze(new Rect(x - 2, r.Bottom - 11, 8, 11), Colour.Night.Faded(.4f), 2, 3);
                        b.Slab(new Rect(x - 4, r.Bottom - 13, 8, 12), Palette.Iron, 3);
                    }
                );
            }
        );

    void AddStudy()
    {
        // Open, the café's light comes up the stairs and the painted arrow on the landing says the way down; once the
        // gate has dropped the light is cut off behind its bars and the arrow is gone, so the stairs plainly say "shut".
        Prop Well(bool open) =>
            new Sketch(
                new(150, 640, 270, 460),
                (b, r) =>
                {
                    b.Slab(r.Grow(18).Move(0, -18), DarkWalnut, 4);
                    // Stairs that go down away from the door are hidden by their own top step: what shows is the landing
                    // with its runner running over the edge, the stairwell's ceiling sloping down ahead, the handrails
                    // sinking to either side, and the warm light of the café coming up from below.
                    var edge = r.Bottom - r.Height * .17f;
                    b.Gradient(
                        r,
                        open
                            ? [Menu.Coffee.Tone(-.7f), Menu.Coffee.Tone(-.45f), ((Colour)0xd99a52).Tone(-.15f)]
                            : [Menu.Coffee.Tone(-.8f), Menu.Coffee.Tone(-.7f), Menu.Coffee.Tone(-.55f)]
                    );
                    if (open)
                        b.Glow(new(r.MidX, edge), r.Width * .6f, ((Colour)0xffc870).Faded(.45f));
                    b.Polygon(
                        Menu.Coffee.Tone(-.75f),
                        r.At(0, 0),
                        r.At(1, 0),
                        r.At(1, .1f),
                        r.At(.72f, .42f),
                        r.At(.28f, .42f),
                        r.At(0, .1f)
                    );
                    b.BothSides(
                        r.MidX,
                        () =>
                        {
                            b.Line(r.At(.06f, .5f), r.At(.3f, .8f), DarkWalnut.Tone(.15f), 9);
                            b.Line(r.At(.1f, .56f), r.At(.1f, .83f), DarkWalnut.Tone(-.1f), 5);
                            b.Line(r.At(.2f, .68f), r.At(.2f, .83f), DarkWalnut.Tone(-.2f), 5);
                        }
                    );
                    var landing = Rect.Edges(r.X, edge, r.Right, r.Bottom);
                    new Planks(DarkWalnut).Cover(b, landing);
                    b.Fill(landing.Part(.22f, 0, .56f, 1), Velvet, 0, 0);
                    b.Fill(landing with { Height = landing.Height * .16f }, Palette.Ink.Faded(.45f), 0, 0);
                    b.Fill(landing.Part(.22f, 0, .56f, .1f), Velvet.Tone(.25f), 0, 0);
                    if (open)
                        Symbols.Down(Cream).Look.At(Rect.Around(r.At(.5f, .62f), 70)).Draw(b);
                }
            );
        var well = Well(open: true);
        var lifted = Curios.Gate(well.Bounds.Inset(0, 30).Move(0, 30).Move(BarLift), Curios.CatBadge);
        var gate = Curios.Gate(lifted.Bounds.Move(-BarLift), Curios.CatBadge);
        var cabinet = new Casket(new(900, 380, 220, 260), DarkWalnut);
        var cover = new CoverPlate(cabinet.Front, BottleGreen);
        var desk = new Table(new(500, 960, 650, 300), DarkWalnut) { Desk = true };
        var body = new Casket(desk.Top.OnTop(.5f, 210, 120), 0x35594c);
        var carriage = Curios.Carriage.At(body.Bounds.OnTop(.5f, 220, 121));
        var spindle = new Sketch(
            carriage.Spot(new Rect(136, 76, 34, 34)),
            (b, r) =>
            {
                // A bare peg in the dashed outline of the spool that belongs on it.
                b.Oval(r.Scale(.4f), Palette.Ink, -.2f);
                const int dashes = 12;
                for (var i = 0; i < dashes; i++)
                {
                    float Angle(float at) => MathF.Tau * (i + at) / dashes;
                    Vector2 On(float angle) =>
                        r.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r.Width * .36f;
                    // Inside the spool's own rim, so that the spool once fitted hides every dash.
                    b.Line(On(Angle(0)), On(Angle(.55f)), Cream, r.Width * .06f);
                }
                b.Knob(r.Centre, r.Width * .12f, Palette.Brass);
            }
        );
        // The type bars tangled in a heap, as they are when a key is struck without a ribbon.
        var jam = new Sketch(
            carriage.Spot(new Rect(64, 36, 72, 60)),
            (b, r) =>
            {
                foreach (
                    var (foot, head) in ((float, float)[])
                        [(.05f, .62f), (.3f, .38f), (.7f, .58f), (.95f, .4f), (.5f, .5f)]
                )
                    b.Line(r.At(foot, 1), r.At(head, .05f), Palette.Steel, r.Width * .06f);
            }
        );
        var spool = RibbonSpool.At(carriage.Spot(new Rect(30, 76, 34, 34)));
        var keys = new ButtonFace(body.Front, QD_Answers.Typewriter00) { Style = LockStyle.Steel };
        var note = On(desk, .85f, Clues.Birthdays, 100, 136);
        var book = On(desk, .14f, ClosedBook(2), 94, 130);
        var room = Room(
            "Room06",
            Loft,
            well,
            lifted,
            new RoomWindow(new(530, 330, 280, 320), DarkWalnut) { Style = WindowStyle.Arched, Outside = Street },
            cabinet,
            cover,
            Carpet(new(300, 1240, 840, 200)),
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
        stairs.Variant("R06_Stairs01_01", "GetStatue_00", lifted.Becomes(gate), well.Becomes(Well(open: false)));
        stairs.Frame("Movie_Stairs01_00", lifted.Gone()).Sprite("Anime_Bar01_00", gate);

        var machine = body.Bounds.Union(carriage);
        // Fitted, the spool takes the peg's place, outline and all.
        var second = spindle.Becomes(RibbonSpool.At(spindle));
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

    // Where the cat stood, its shape stays chalked in cream on the dark wood behind the seat, the same cat as the
    // gate's badge, so that the empty seat asks for that cat back.
    static Prop CatOutline(Rect seat) =>
        new Sketch(
            seat,
            (b, r) =>
            {
                using (b.Silhouette(Cream))
                    Curios.LuckyCat().At(r.Grow(5)).Draw(b);
                using (b.Silhouette(DarkWalnut.Tone(-.45f)))
                    Curios.LuckyCat().At(r).Draw(b);
            }
        );

    static void AddStatue(View room, Casket cabinet, CoverPlate cover)
    {
        // The seat is a treadle that the cat weighs down, and it bears the badge that the stairs' gate bears.
        var treadle = new Sketch(
            cabinet.Front.OnFloor(.5f, 150, 32),
            (b, r) =>
            {
                b.Slab(r, Palette.Brass, 5);
                Curios.CatBadge.At(Rect.Around(r.Centre, 30)).Draw(b);
            }
        );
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
            .Placement("Image_Statue_Outline", CatOutline(seat), "GetStatue_00")
            .Button("Btn_R05_Get_Statue_00", seat, When.Not("GetStatue_00"))
            .Button("Btn_Set_Statue_00", seat, "GetStatue_00");
    }
}
