/*
 * Builds Room00, with the exit door, the chandelier, the tea table and the side table with the
 * diary, and also the title and ending pictures. AddTableWall places the props, makes the room and
 * passes the same props to the helpers, so close-ups, frames and endings refer to what the room
 * shows. The cup and the sugar tray display answers to locks in the kitchen, while the diary has
 * its own lock here. The later part of AddSideTable fetches views by name and so depends on the
 * close-ups made just before it.
 */
using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

public sealed partial class XC00_Set
{
    void AddTableWall()
    {
        var door = new Door(new(96, 450, 300, 650), Teal)
        {
            Style = DoorStyle.Glazed,
            HasKeyhole = true,
            Trim = Cream,
            Metal = Gilt,
            Beyond = Lane,
        }.Live("ExitDoor");
        var chandelier = new Chandelier(new(500, 175, 380, 300), Gilt);
        // Placed from the chandelier's bounds and kept in a variable, because the tongs' frame,
        // the variant without the box and both endings need this exact prop.
        var lodged = Matches.At(Rect.Around(chandelier.Bounds.At(.62f, .62f), 74, 56), -12).Live("Matches");
        var teaTable = new Table(new(430, 880, 470, 300), Cherry) { Round = true, Cloth = Lace };
        var cozy = new TeaCozy(teaTable.Top.OnTop(.3f, 150, 124)).Live("Cozy");
        // Pair 0 of the oven code: Answer[0] picks the cup's entry from ChoicesAt(0). Its view
        // from above comes from SeenFromAbove(0), and the two indexes must stay equal.
        var cup = new TeaCup(China, XC00_Answers.Oven00.ChoicesAt(0)[XC00_Answers.Oven00.Answer[0]]).At(
            teaTable.Top.OnTop(.72f, 120, 98)
        );
        // The lumps spell out the answer of Box01, the lock on the kitchen's sugar box. The tray
        // is drawn on a sheet of 1000 by 200 and squeezed into a strip of 200 by 40, both five to
        // one.
        var sugar = new LyingFlat(
            Rect.Around(teaTable.Top.At(.52f, .95f), 200, 40),
            new SugarTray(new(0, 0, 1000, 200), XC00_Answers.Box01.Answer, WhiteLump, BrownLump)
        );
        var sideTable = new Table(new(945, 900, 290, 280), Cherry) { Round = true, Cloth = Lace };
        var diary = new LyingFlat(
            Rect.Around(sideTable.Top.At(.5f, .8f), 150, 44),
            new Diary(new(0, 0, 300, 200), ChinaRose)
        ).Live("Diary");
        // The vases stand near the edges, at 14 and 86 percent of the width, which leaves the
        // middle of the table to the diary.
        var roses = new[]
        {
            Vase(1).At(Rect.Standing(sideTable.Top.At(.14f, 0).X, sideTable.Top.Bottom - 10, 50, 108)),
            Vase(2).At(Rect.Standing(sideTable.Top.At(.86f, 0).X, sideTable.Top.Bottom - 10, 50, 108)),
        };
        var shelf = new WallShelf(new(470, 560, 300, 50), Cherry);
        var wall = Room(
            "Room00",
            [
                Parlour,
                door,
                new Painting(new(930, 330, 240, 300), Gilt)
                {
                    Style = Painting.Styles.Gilt,
                    Subject = new Teapot(ChinaRose),
                },
                shelf,
                new Teapot(Teal).StandingIn(shelf.Top.OnTop(.22f, 96, 78)),
                new PosyVase(China, ChinaRose, Cream).StandingIn(shelf.Top.OnTop(.78f, 60, 90)),
                new Sconce(new(430, 380, 80, 120), Gilt),
                new Sconce(new(790, 380, 80, 120), Gilt),
                chandelier,
                lodged,
                new Chair(new(390, 960, 150, 280), Cherry) { Style = FurnitureStyle.Classic },
                new Chair(new(790, 960, 150, 280), Cherry) { Style = FurnitureStyle.Classic },
                teaTable,
                cozy,
                cup,
                sugar,
                sideTable,
                diary,
                .. roses,
                new Rug(new(250, 1250, 800, 190), ChinaRose, Cream) { Style = RugStyle.Medallion },
                Afternoon,
            ]
        );
        // The framing runs from 4 to 74 percent of the door's height and leaves out its foot.
        AddExitDoor(wall, door, framing: door.Bounds.Part(0, .04f, 1, .7f));
        wall.PickUp("Item_ExtraItem_00", new TeaStrainer().At(shelf.Top.OnTop(.5f, 70, 44)));
        AddChandelier(wall, chandelier, lodged);
        AddTeaTable(wall, teaTable, cozy, cup, sugar);
        AddSideTable(wall, sideTable, diary, roses);
        // The title is a still of the room as first built, with no changes passed, framed from 20
        // to 90 percent across and 30 to 90 percent down.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.2f, .3f, .7f, .6f));
        // The guests of the tea room see the player off at the open door: both dogs and the pig, fed.
        Prop[] guests =
        [
            (Biscuit with { Mood = AnimalMood.Happy }).StandingIn(new(420, 1100, 200, 190)),
            (Truffle with { Mood = AnimalMood.Happy }).StandingIn(new(640, 1120, 200, 172)),
            (Bramble with { Mood = AnimalMood.Happy }).StandingIn(new(850, 1100, 200, 190)),
        ];
        // The player leaves the tea room as it now is: the diary lies open on the small table.
        wall.Still(EndingPicture, [door with { Open = true }, lodged.Gone(), diary.Gone(), Opened(diary), .. guests])
            .Framing(Shot.Sheet.Part(.02f, .2f, .96f, .7f));
        // The ordinary ending with five tea strainers added on the tea table, as many as AddItems
        // registers. With i from 0 to 4 they stand at .1, .3, .5, .7 and .9 of the top's width.
        // The changes to door, matchbox and diary are listed again and must be kept the same as in
        // the still above.
        wall.Still(
                BonusEndingPicture,
                [
                    door with
                    {
                        Open = true,
                    },
                    lodged.Gone(),
                    diary.Gone(),
                    Opened(diary),
                    .. guests,
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => new TeaStrainer().At(teaTable.Top.OnTop(.1f + i * .2f, 70, 44))),
                ]
            )
            .Framing(Shot.Sheet.Part(.02f, .2f, .96f, .7f));
    }

    /// <summary>
    /// Used for the tray in this room and as the motif on the sugar box's buttons, which ties the
    /// clue to its lock by sight.
    /// </summary>
    static readonly Prop WhiteLump = new SugarCube(China);
    static readonly Prop BrownLump = new SugarCube(BrownSugar);

    /// <summary>
    /// The heat is furnished in the close-up only, and the flag Set_Item_CakeTongs_00 removes it
    /// together with the matchbox. The frame before that shows the tongs reaching the box's centre.
    /// </summary>
    static void AddChandelier(View wall, Chandelier chandelier, Prop lodged)
    {
        // The matchbox lies high among the lit candles, the heat rising round it: no hand goes there, only long tongs.
        var heat = new SteamWisps { Tint = Palette.Orange }.At(
            Rect.Standing(lodged.Bounds.MidX, lodged.Bounds.Top + 6, 60, 70)
        );
        var high = wall.CloseUp("R00_Ceiling00_00", chandelier.Bounds.Grow(20))
            .Furnish(heat)
            .Button("Btn_R00_Ceiling00_01", lodged.Bounds.Grow(40));
        high.Frame("Movie_Ceiling00_00", Tongs.Touching(new(.97f, .5f), lodged.Bounds.Centre, 420, -70));
        high.Variant("R00_Ceiling00_01", "Set_Item_CakeTongs_00", lodged.Gone(), heat.Gone());
    }

    /// <summary>
    /// Adds close-ups for the cozy, the cup and the sugar tray. Only the cozy hides something to
    /// take; the other two lead to a large drawing of a clue.
    /// </summary>
    static void AddTeaTable(View wall, Table table, Prop cozy, Prop cup, Prop sugar)
    {
        // Starts 30 percent above the table and ends 60 percent down it, so that the things on top
        // are in view. For a height of 300 that means from 90 above to 180 below the upper edge.
        var top = wall.CloseUp("R00_TableAll00_00", table.Bounds.Part(0, -.3f, 1, .9f));
        var cosied = top.CloseUp("R00_TeaCozy00_01", cozy.Bounds.Grow(30));
        // The lifted cozy is a further close-up with its own changes, not a variant waiting for a
        // flag: going in removes the cozy and shows the teapot under it. The watch is offered in
        // this view alone.
        var lifted = cosied
            .CloseUp(
                "R00_TeaCozy00_02",
                cozy.Bounds.Grow(10),
                cozy.Gone(),
                new Teapot(ChinaRose).At(cozy.Bounds.Part(.1f, .15f, .8f, .85f))
            )
            .OnlyHere();
        lifted.PickUp("Item_PocketWatch_00", Watch.At(Rect.Around(cozy.Bounds.At(.86f, .8f), 84)));

        var near = top.CloseUp("R00_Cup00_01", cup.Bounds.Grow(24));
        near.CloseUp("R00_Cup00_02", cup.Bounds).Showing(Tablecloth, SeenFromAbove(0));
        // Redraws the tray at 1160 by 232, again five to one, from the same answer and lumps as
        // the small one, so the row reads the same at both sizes.
        top.CloseUp("R00_SugarCube00_01", sugar.Bounds.Grow(20))
            .Showing(
                Tablecloth,
                new SugarTray(
                    Rect.Around(Shot.Sheet.Centre, 1160, 232),
                    XC00_Answers.Box01.Answer,
                    WhiteLump,
                    BrownLump
                )
            );
    }

    /// <summary>
    /// Takes the diary from its clasp without a wheel, through the dial lock, to the open pages
    /// with the magnifying glass. Afterwards it repaints the open diary wherever the small one is
    /// in view. It can't be static, because it fetches views by name.
    /// </summary>
    void AddSideTable(View wall, Table table, LyingFlat diary, Prop[] roses)
    {
        var top = wall.CloseUp("R00_TableAll01_00", table.Bounds.Part(-.05f, -.45f, 1.1f, 1.1f));
        // The diary's button keeps clear of the vases on either side of it.
        var shut = top.CloseUp("R00_Notebook00_01", diary.Bounds.Inset(-4, -30)).Framing(diary.Bounds.Grow(30));
        // At 1080 by 720 the book keeps the three to two shape of the small diary's 300 by 200
        // sheet. Clasp, lock, page and loupe are placed from it.
        var book = new Diary(Rect.Around(Shot.Sheet.At(.5f, .5f), 1080, 720), ChinaRose);
        shut = shut.Showing(Tablecloth, book);
        var clasp = book.Clasp;
        // The socket is given the Wheel prop, so the gap has the shape of the piece taken from the
        // pocket watch. Gap and wheels are kept in variables because the fitted variant has to
        // remove both.
        var gap = new ShapedSocket(clasp.Part(.72f, .2f, .2f, .6f), Wheel, Gilt);
        var wheels = new ClaspWheels(clasp);
        shut.Furnish(wheels, gap);
        shut.Button("Btn_R00_Notebook00_02", clasp);
        // The motif is an open watch without its wheel, the state the watch is left in once the
        // wheel is taken.
        var face = new DialFace(clasp.Inset(10), XC00_Answers.Notebook00)
        {
            Style = LockStyle.Brass,
            Motif = new PocketWatch { Open = true, HoldsWheel = false },
            MotifSize = 1.8f,
        };
        // Fitting the wheel swaps the bare clasp for a working lock, framed close. The framing
        // goes back to the whole book when CheckNotebook00 opens it.
        var fitted = shut.Variant("R00_Notebook00_02", "Set_Item_Parts_00", gap.Gone(), wheels.Gone())
            .Framing(clasp.Grow(50))
            .Lock(face, "Btn_R00_ButtonNotebook00", "Btn_R00_EnterNotebook00");
        // Orders 0 to 3, counted from 1; the notebook in Room03 carries on with orders 4 to 7,
        // counted from 5. Opened repeats these values for the small diary.
        var page = new OrderPage(book.Bounds.Part(.52f, .08f, .42f, .84f), 1, OrdersFrom(0));
        fitted
            .Variant("R00_Notebook00_03", "CheckNotebook00", new OpenDiary(book.Bounds, ChinaRose), page, face.Gone())
            .Framing(book.Bounds)
            .PickUp("Item_Loupe_00", Loupe.At(Rect.Around(book.Bounds.At(.26f, .5f), 300)));

        // Makes R00_Rose00_01 and R00_Rose01_01, which are fetched by name below, so this loop
        // must stay ahead of the repaint.
        foreach (var (i, rose) in roses.Index())
            top.CloseUp($"R00_Rose{i:00}_01", rose.Bounds.Grow(30));
        // Once open, the diary lies open wherever it is seen, its page of orders up.
        var open = Opened(diary);
        // The room, the table and both vases' close-ups get the open diary on CheckNotebook00, the
        // flag that opens the large book. The derived names look like R00_Rose00_01_DiaryOpen.
        foreach (var view in new[] { wall, top, this["R00_Rose00_01"], this["R00_Rose01_01"] })
            view.Repaint(
                view == wall ? "Room00_DiaryOpen" : $"{view.Name}_DiaryOpen",
                "CheckNotebook00",
                diary.Gone(),
                open
            );
        OpensBeside("R00_Rose00_01", "R00_Notebook00_01");
        OpensBeside("R00_Rose01_01", "R00_Notebook00_01");
    }

    /// <summary>The diary on the small table as it lies once opened, its page of orders up.</summary>
    static LyingFlat Opened(LyingFlat diary) =>
        diary with
        {
            Sheet = new Group(
                new OpenDiary(new(0, 0, 300, 200), ChinaRose),
                new OrderPage(new(156, 16, 126, 168), 1, OrdersFrom(0))
            ),
        };

    /// <summary>The cup of a pair of the oven's controls, seen from above, with its tea, its tag, its spoon and its hourglasses.</summary>
    static Prop SeenFromAbove(int pair)
    {
        // The oven's answer holds the teas first and the spoons three places later, so pair 1
        // reads Answer[1] and Answer[4]. A spoon value of 2 turns the spoon by 45 * 2 = 90. The
        // cup is numbered pair + 1 to match the badges on the range.
        var code = XC00_Answers.Oven00;
        // Indexed by the same value as ChoicesAt(pair), so the order of the teas must follow the
        // order of the choices, and a value above 2 would run off the end.
        Colour[] teas = [Rooibos, Matcha, ButterflyPea];
        var colour = code.Answer[pair];
        return new CupFromAbove(teas[colour], code.ChoicesAt(pair)[colour], 45 * code.Answer[3 + pair], pair + 1).At(
            Rect.Around(Shot.Sheet.Centre, 1100)
        );
    }

    /// <summary>The orders on one of the two pads: the first four, or the last four.</summary>
    static Prop[] OrdersFrom(int first) =>
        [
            .. XC00_Answers
                .Register00.Answer.Skip(first)
                .Take(4)
                .Select(order => XC00_Answers.Register00.ChoicesAt(0)[order].Look),
        ];
}
