using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    static readonly CarRear Car = new CarRear(new(300, 900, 620, 420), CarRed, "K27 H5").Live("Car");

    /// <summary>The magnet, lying on the floor half under the car's left tyre until the car is lifted.</summary>
    static readonly Prop CarMagnet = new Magnet().At(
        Rect.Standing(Car.LeftTyre.Left + 10, Car.Bounds.Bottom + 8, 84, 48),
        90
    );
    static readonly LoftLadder LadderUp = new LoftLadder(new(1100, 150, 130, 950)).Live("Ladder");

    static readonly ChestOfDrawers Drawers = new(new(930, 690, 150, 410), DrawerRed, 3)
    {
        Style = FurnitureStyle.Metal,
    };

    void AddWorkshopWall()
    {
        var jukebox = new Jukebox(new(70, 600, 290, 500), JukeboxBlue) { Bare = true }.Live("Jukebox");
        var gauge = new Gauge(
            new(950, 470, 120, 120),
            QN00_Answers.GaugeRims[QN00_Answers.CardPlaceOfRoom[0]],
            Red(0),
            Black(0)
        );
        var pegboard = new Slab(new(400, 420, 480, 320), Pegboard, 6, 2);
        var tools = new OrderClue(pegboard.Bounds.Inset(40, 30).Move(0, -14), QN00_Answers.WoodBox00, Ranking.Size);
        var order = new RingOrderSign(new(500, 646, 320, 90));
        // A plain bench: drawers under it would look as if they opened, beside the chest whose drawers do.
        var bench = new Table(new(380, 800, 520, 300), Bench);
        var vise = new Vise(new(420, 700, 140, 110)) { Gripping = ShelfKey(1) }.Live("Vise");
        var can = new PaintCan(new(780, 718, 80, 90), WallPaint).Live("PaintCan");
        var ladder = LadderUp;

        var wall = Room(
            "Room01",
            [
                Workshop,
                new Block(new(70, 1094, 1140, 10), Safety, .2f),
                new CoiledHose(new(150, 400, 130, 130)),
                new OilStain(new(420, 1330, 300, 70)),
                gauge,
                jukebox,
                pegboard,
                tools,
                order,
                bench,
                vise,
                can,
                Drawers,
                .. DrawerFittings,
                ladder,
                new PendantLamp(new(560, 170, 150, 230), Safety) { Lit = true },
                CarMagnet,
                Car,
                Dusk,
            ]
        );
        wall.CloseUp("R01_Instrument00_00", gauge.Bounds.Grow(30));
        AddJukebox(wall, jukebox);
        AddLadder(wall, ladder);
        AddDrawers(wall);
        AddBench(wall, pegboard, tools, bench, vise, can);
        AddCar(wall);
        AddWorkshopWallEdges();
    }

    /// <summary>The bench, the drawers and the ladder stand side by side, and each close-up leads to those at its edges.</summary>
    void AddWorkshopWallEdges()
    {
        var (bench, chest, ladder) = (
            this["R01_WorkBenchAll00_00"],
            this["R01_ShelfAll00_00"],
            this["R01_Ladder00_00"]
        );
        this["R01_Jukebox00_00"].Beside(bench);
        this["R01_Jukebox00_02"].Beside(bench);
        this["R01_CarAll00_00"].Beside(bench).Beside(chest);
        this["R01_Tools00_01"].Beside(this["R01_Vise00_01"]).Beside(this["R01_PaintCan00_01"]);
        ladder.Beside(bench).Beside(chest);
        this["R01_Ladder00_01"].Beside(bench).Beside(chest);
        chest.Beside(bench).Beside(ladder);
        this["R01_Shelf00_01"].Beside(this["R01_Shelf01_01"]);
        this["R01_Shelf01_01"].Beside(this["R01_Shelf00_01"]).Beside(this["R01_Shelf02_01"]);
        this["R01_Shelf02_01"].Beside(this["R01_Shelf01_01"]);
    }

    /// <summary>A drawer's key turned in its keyhole.</summary>
    static Prop Inserted(Rect keyhole) => new InsertedKey(new Key(DrawerRed)).At(keyhole.Scale(1.6f));

    static int Red(int room) => QN00_Answers.Needles[QN00_Answers.CardPlaceOfRoom[room]].Red;

    static int Black(int room) => QN00_Answers.Needles[QN00_Answers.CardPlaceOfRoom[room]].Black;

    static void AddJukebox(View wall, Jukebox jukebox)
    {
        var face = new DialFace(jukebox.LockPlace, QN00_Answers.Jukebox00)
        {
            Style = LockStyle.Brass,
            // The spade's dog first, then the star's and the heart's.
            Labels = [BoardMarks[2].Look, BoardMarks[0].Look, BoardMarks[1].Look],
        };
        var coin = new Coin(Palette.Brass) { Value = "100" }.At(jukebox.CoinSlot.Scale(1.6f), 90);
        var shut = wall.CloseUp("R01_Jukebox00_00", jukebox)
            .Button("Btn_R01_Jukebox00_01", jukebox.CoinSlot.Grow(40))
            .Placement("Set_Coin_00", coin, "Set_Item_Coin_00");
        var fed = shut.Variant("R01_Jukebox00_01", "Set_Item_Coin_00", jukebox with { Playing = true })
            .Framing(jukebox.Glass.Union(face.Bounds).Grow(20))
            .Lock(face, "Btn_R01_ButtonJukebox00", "Btn_R01_EnterJukebox00");
        fed.Variant("R01_Jukebox00_02", "CheckJukebox00", jukebox with { Playing = true, Open = true })
            .Framing(jukebox.Bounds)
            .PickUp("Item_Frisbee01_00", jukebox.Inside.Part(.2f, .3f, .6f, .5f));
    }

    static void AddLadder(View wall, LoftLadder ladder)
    {
        var chained = wall.CloseUp("R01_Ladder00_00", ladder.Bounds.Union(ladder.Barbell))
            .Button("Btn_R01_Ladder00_01", ladder.Chain.Grow(30));
        chained.Frame(
            "Movie_Ladder00_00",
            new ChainCutter().At(Rect.Around(ladder.Chain.At(.5f, .7f), 160), 10),
            Sparkle(ladder.Chain.Grow(20))
        );
        // The ladder is down at once, its feet on the floor, with the marks of its landing there.
        var down = ladder with
        {
            Down = true,
            Cut = true,
        };
        chained.Frame(
            "Movie_Ladder00_01",
            down,
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(
                Rect.Around(new(ladder.Lowered.MidX, ladder.Lowered.Bottom - 60), 200, 120)
            )
        );
        chained
            .Variant("R01_Ladder00_01", "Set_Item_ChainCutter_00", down)
            .Doorway("Btn_R01_GoRoom02", ladder.Lowered.Grow(20), "Room02");
    }

    static Rect Keyhole(int drawer) => Rect.Around(Drawers.Drawer(drawer).At(.5f, .5f), 40, 60);

    /// <summary>Each drawer's keyhole and number, part of the chest wherever it is seen, so that a drawer opened in its
    /// close-up is seen open from the wall and the bench as well.</summary>
    static readonly Prop[] DrawerFittings =
    [
        .. Enumerable
            .Range(0, 3)
            .SelectMany(i =>
                new Prop[]
                {
                    new Escutcheon(Palette.Steel).At(Keyhole(i)).Live($"Drawer{i + 1}Keyhole"),
                    new NumberBadge(Rect.Around(Drawers.Drawer(i).At(.14f, .5f), 36), i + 1, Palette.Steel)
                    {
                        Face = Cream,
                    },
                }
            ),
    ];

    /// <summary>
    /// What a drawer pulled out changes besides the chest: its number and keyhole come out on its front, and those of the
    /// drawer below, which the front now covers, are hidden.
    /// </summary>
    static Prop[] PulledFittings(int drawer)
    {
        var slot = Drawers.Drawer(drawer);
        var front = slot.Scale(1.08f).Move(0, slot.Height * .84f);
        var changes = new List<Prop>
        {
            DrawerFittings[2 * drawer]
                .Becomes(new Escutcheon(Palette.Steel).At(Rect.Around(front.Centre, 40 * 1.08f, 60 * 1.08f))),
            DrawerFittings[2 * drawer + 1]
                .Becomes(
                    new NumberBadge(Rect.Around(front.At(.14f, .5f), 36 * 1.08f), drawer + 1, Palette.Steel)
                    {
                        Face = Cream,
                    }
                ),
        };
        if (drawer < 2)
            changes.AddRange([DrawerFittings[2 * drawer + 2].Gone(), DrawerFittings[2 * drawer + 3].Gone()]);
        return [.. changes];
    }

    static void AddDrawers(View wall)
    {
        var chest = wall.CloseUp("R01_ShelfAll00_00", Drawers.Bounds.Grow(20));
        (string Item, Code Code, LockFace Face)[] locks =
        [
            (
                "Item_Scraper_00",
                QN00_Answers.Shelf00,
                new DialFace(Drawers.Drawer(0).Inset(10, 18), QN00_Answers.Shelf00)
                {
                    Style = LockStyle.Steel,
                    Motif = new TrafficCone(new(0, 0, 100, 160), [1, 1, 1, 1]),
                }
            ),
            (
                "Item_Gear_00",
                QN00_Answers.Shelf01,
                new DialFace(Drawers.Drawer(1).Inset(6, 8), QN00_Answers.Shelf01)
                {
                    Style = LockStyle.Steel,
                    // Two rows of three give each peg a window wide enough to tell its size.
                    Layout = Arrangement.Grid(3),
                    Motif = new Guitar(new(0, 0, 110, 400)),
                }
            ),
            (
                "Item_Roller_00",
                QN00_Answers.Shelf02,
                new ButtonFace(Drawers.Drawer(2).Inset(6, 12), QN00_Answers.Shelf02)
                {
                    Style = LockStyle.Steel,
                    Layout = Arrangement.Grid(4),
                }
            ),
        ];
        for (var i = 0; i < 3; i++)
        {
            var drawer = Drawers.Drawer(i);
            var keyhole = Keyhole(i);
            var shut = chest
                .CloseUp($"R01_Shelf{i:00}_01", drawer.Grow(16))
                .Button($"Btn_R01_Shelf{i:00}_02", keyhole.Grow(30))
                .Placement($"Set_ShelfKey{i:00}_00", Inserted(keyhole), $"Set_Item_ShelfKey{i:00}_00");
            var name = i switch
            {
                0 => "Btn_R01_ButtonShelf00",
                1 => "Btn_R01_ButtonShelf01",
                _ => "Btn_R01_ButtonShelf02Button",
            };
            var keyed = shut.Variant($"R01_Shelf{i:00}_02", $"Set_Item_ShelfKey{i:00}_00", Inserted(keyhole))
                .Framing(locks[i].Face.Bounds.Grow(8))
                .Lock(locks[i].Face, name, $"Btn_R01_EnterShelf{i:00}");
            keyed
                .Variant(
                    $"R01_Shelf{i:00}_03",
                    i switch
                    {
                        0 => "CheckShelf00",
                        1 => "CheckShelf01",
                        _ => "CheckShelf02",
                    },
                    [Drawers with { Pulled = i }, .. PulledFittings(i)]
                )
                .Framing(drawer.Grow(40).Move(0, 30))
                .PickUp(locks[i].Item, Drawers.Inside(i).Move(0, drawer.Height * .3f));
            // Emptied, the drawer slides shut on its solved lock, so that the number and keyhole of the drawer below,
            // which its front covered while it stood out, are seen again.
            keyed.Variant($"R01_Shelf{i:00}_04", locks[i].Item).Framing(locks[i].Face.Bounds.Grow(8));
        }
    }
}
