using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

public sealed partial class QE00_Set
{
    static readonly Rect TablePlace = new(640, 900, 330, 230);
    static readonly Rect StatuePlace = new(965, 660, 240, 450);

    /// <summary>The tablecloths of the jade, blue and plum rooms.</summary>
    static readonly Colour[] ClothColours = [Jade, Cobalt, Plum];

    /// <summary>The marks woven into those cloths, in gold.</summary>
    static readonly ClothMark[] ClothMarks =
    [
        new ClothMark(ClothMark.Kinds.Bamboo, Gold),
        new ClothMark(ClothMark.Kinds.Waves, Gold),
        new ClothMark(ClothMark.Kinds.Blossom, Gold),
    ];

    /// <summary>The chairs drawn up behind a private room's round table.</summary>
    static Prop[] Chairs =>
        [new Chair(new(620, 840, 110, 250), DarkTeak), new Chair(new(880, 840, 110, 250), DarkTeak)];

    /// <summary>A rug before a private room's table, in the colour of its cloth.</summary>
    static Prop RugIn(Colour cloth) =>
        new Rug(new(250, 1190, 780, 210), cloth.Tone(-.15f), Gold) { Style = RugStyle.Medallion };

    /// <summary>
    /// A private room's turntable table and its dragon, on the right of the room; the table's cloth, in the room's colour,
    /// bears its woven mark along the front of its drape.
    /// </summary>
    static (Table Table, Prop Top, DragonStatue Dragon, Prop[] Marks) RightSide(int index, string room)
    {
        var table = new Table(TablePlace, Teak) { Round = true, Cloth = ClothColours[index] }.Live($"{room}Turntable");
        var drape = Rect.Edges(
            table.Surface.Left,
            table.Surface.Bottom,
            table.Surface.Right,
            table.Surface.Bottom + 44
        );
        return (
            table,
            new TurntableSide(Rect.Around(new(TablePlace.MidX, TablePlace.Top + 10), 240, 46)),
            new DragonStatue(StatuePlace, Lacquer).Live($"{room}Dragon"),
            [.. new[] { .25f, .5f, .75f }.Select(x => ClothMarks[index].At(Rect.Around(drape.At(x, .55f), 38)))]
        );
    }

    /// <summary>The saucer on which a thing left on a turntable sits, seen from the side as the room shows it; both go when the thing is taken.</summary>
    static Prop SaucerUnder(Prop thing, Colour cloth) =>
        new Saucer(cloth.Tone(.25f)).At(
            Rect.Around(thing.Bounds.At(.5f, .92f), thing.Bounds.Width * 1.8f, thing.Bounds.Width * .5f)
        );

    void AddJadeRoom()
    {
        var (table, turntable, dragon, marks) = RightSide(0, "Jade");
        var sideboard = new Cabinet(new(120, 830, 300, 280), DarkTeak) { Fixed = true };
        var steamer = new Steamer(sideboard.Top.OnTop(.5f, 170, 130)) { Badge = new Figure("dragon") };
        var fans = new Painting(new(170, 330, 380, 330), Gold) { Style = Painting.Styles.Thin, Ground = Cream };
        var hands = new BoldHands(fans.Sheet.Inset(10).Part(0, .34f, 1, .64f), QE00_Answers.Room05Door00);
        var fan = new Figure("folding-hand-fan").At(Rect.Around(fans.Sheet.At(.5f, .2f), 90));
        var ball = Ball.At(Rect.Around(turntable.Bounds.Centre + new Vector2(40, -10), 34));
        var saucer = SaucerUnder(ball, Jade);
        var room = Room(
                "Room04",
                [
                    Private(Jade.Tone(.45f)),
                    fans,
                    hands,
                    fan,
                    sideboard,
                    steamer,
                    RugIn(Jade),
                    .. Chairs,
                    table,
                    .. marks,
                    turntable,
                    saucer,
                    ball,
                    dragon,
                    Lantern(640, 170),
                    Dusk(new Vector2(640, 280)),
                ]
            )
            .BackTo("Room01");
        var (left, right) = Halves(room);
        AddSteamer(
            left,
            "R04_SteamBasket02",
            sideboard.Top.Union(steamer).Grow(20),
            steamer,
            new DotBuns(new(240, 660, 800, 220), QE00_Answers.Dragon00)
        );
        var cup = new Gaiwan().At(Rect.Around(fans.Bounds.At(.88f, 1.07f), 46, 42));
        var fansView = left.CloseUp("R04_Decoration00_01", fans).PickUp("Item_ExtraItem03_00", cup);
        AddTurntable(right, 4, table, 0, Jade, Ball.At(Rect.Around(new(900, 880), 110)), "Item_PingPongBall00_00");
        // The fans' picture, and the cup under it, show at the edge of the table's half: a tap there opens the picture.
        right.Opens(fansView, fans.Bounds.Union(cup));
        var face = new DialFace(dragon.Front, QE00_Answers.Dragon00)
        {
            Style = Lacquered,
            Motif = new Figure("dragon"),
        };
        AddDragon(
            right,
            4,
            0,
            dragon,
            face,
            "Btn_R04_ButtonDragon00",
            "Btn_R04_EnterDragon00",
            "CheckDragon00",
            "Item_Cookie01_00",
            Cookie
        );
        LeadToTurntable(left, 4, 0);
        room.Repaint("Room04_01", "Item_PingPongBall00_00", ball.Gone(), saucer.Gone())
            .Repaint("Room04_02", "Set_Item_CrystalBall00_00", dragon with { Pearl = Pearls[0] });
        right
            .Repaint("R04_R04Wall01_01", "Item_PingPongBall00_00", ball.Gone(), saucer.Gone())
            .Repaint("R04_R04Wall01_02", "Set_Item_CrystalBall00_00", dragon with { Pearl = Pearls[0] });
    }

    void AddBlueRoom()
    {
        var (table, turntable, dragon, marks) = RightSide(1, "Blue");
        var painting = new Painting(new(120, 330, 300, 380), Gold) { Style = Painting.Styles.Scroll, Ground = Cream };
        var guardians = new OrderClue(
            painting.Sheet.Inset(14).Part(0, .2f, 1, .6f),
            QE00_Answers.Dragon01,
            Ranking.Dots
        );
        var shelf = new CupShelf(new(415, 400, 215, 320), QE00_Answers.Room06Door00);
        var egg = Egg.At(Rect.Around(turntable.Bounds.Centre + new Vector2(-30, -16), 44));
        var saucer = SaucerUnder(egg, Cobalt);
        var stand = new Table(new(130, 900, 260, 220), DarkTeak) { Cloth = Cobalt.Tone(.3f) };
        var vase = new PosyVase(Porcelain, Palette.Pink, Palette.Yellow).StandingIn(stand.Top.OnTop(.5f, 110, 150));
        var room = Room(
                "Room05",
                [
                    Private(Cobalt.Tone(.5f)),
                    painting,
                    guardians,
                    shelf,
                    stand,
                    vase,
                    RugIn(Cobalt),
                    .. Chairs,
                    table,
                    .. marks,
                    turntable,
                    saucer,
                    egg,
                    dragon,
                    Lantern(640, 170),
                    Dusk(new Vector2(640, 280)),
                ]
            )
            .BackTo("Room01");
        var (left, right) = Halves(room);
        left.CloseUp("R05_Painting00_01", painting);
        left.CloseUp("R05_Decoration01_01", shelf);
        AddTurntable(right, 5, table, 1, Cobalt, Egg.At(Rect.Around(new(740, 1010), 120)), "Item_Egg00_00");
        var start = QE00_Answers.Dragon01Start;
        var face = new ShelfFace(
            dragon.Front.Part(-.05f, -.25f, 1.1f, .8f),
            QE00_Answers.Dragon01,
            start,
            Rect.Around(dragon.Front.At(.5f, .86f), 50)
        );
        AddDragon(
            right,
            5,
            1,
            dragon,
            face,
            "Btn_R05_Dragon00Replace",
            "Btn_R05_EnterDragon00",
            "isDragon00OK",
            "Item_WoodenObject01_00",
            Tokens[1]
        );
        LeadToTurntable(left, 5, 1);
        room.Repaint("Room05_01", "Item_Egg00_00", egg.Gone(), saucer.Gone())
            .Repaint("Room05_02", "Set_Item_CrystalBall01_00", dragon with { Pearl = Pearls[1] });
        right
            .Repaint("R05_R05Wall01_01", "Item_Egg00_00", egg.Gone(), saucer.Gone())
            .Repaint("R05_R05Wall01_02", "Set_Item_CrystalBall01_00", dragon with { Pearl = Pearls[1] });
    }

    void AddPlumRoom()
    {
        var (table, turntable, dragon, marks) = RightSide(2, "Plum");
        var window = new RoomWindow(new(150, 330, 300, 300), DarkTeak)
        {
            Style = WindowStyle.Round,
            Outside = new Landscape(Scenery.Town, TimeOfDay.Night),
        };
        var vase = new Painting(new(470, 340, 130, 300), Gold)
        {
            Style = Painting.Styles.Scroll,
            Ground = Cream,
            Subject = new Figure("cherry-blossom"),
        };
        var stand = new Table(new(110, 910, 480, 210), DarkTeak) { Cloth = Jade.Tone(-.2f) };
        var tiles = new RowClue(
            Rect.Edges(stand.Top.Left + 10, stand.Top.Top - 60, stand.Top.Right - 10, stand.Top.Top + 6),
            QE00_Answers.Dragon02,
            [.. Enumerable.Range(1, 3).Select(circles => new MahjongTile(circles))]
        );
        var room = Room(
                "Room06",
                [
                    Private(Plum.Tone(.5f)),
                    window,
                    vase,
                    stand,
                    tiles,
                    RugIn(Plum),
                    .. Chairs,
                    table,
                    .. marks,
                    turntable,
                    dragon,
                    Lantern(640, 170),
                    Dusk(new Vector2(640, 280)),
                ]
            )
            .BackTo("Room01");
        var (left, right) = Halves(room);
        left.CloseUp("R06_Window00_01", window)
            .PickUp(
                "Item_ExtraItem04_00",
                new Gaiwan().At(Rect.Around(window.Sill.Centre + new Vector2(0, -24), 50, 45))
            );
        left.CloseUp("R06_Decoration02_01", vase);
        left.CloseUp("R06_Mahjong00_01", tiles.Bounds.Grow(30));
        AddTurntable(right, 6, table, 2, Plum, null, null);
        var face = TileKeys(dragon.Front);
        AddDragon(
            right,
            6,
            2,
            dragon,
            face,
            "Btn_R06_ButtonDragon02Button",
            "Btn_R06_EnterDragon02",
            "CheckDragon02",
            "Item_WoodenObject02_00",
            Tokens[2]
        );
        LeadToTurntable(left, 6, 2);
        room.Repaint("Room06_01", "Set_Item_CrystalBall02_00", dragon with { Pearl = Pearls[2] });
        right.Repaint("R06_R06Wall01_01", "Set_Item_CrystalBall02_00", dragon with { Pearl = Pearls[2] });
    }

    /// <summary>
    /// The plum dragon's lock: its three keys are ivory tiles of one, two and three circles, and each press lays that
    /// tile in the next of nine dark slots above them, from left to right, as the tiles lie on the stand.
    /// </summary>
    static ButtonFace TileKeys(Rect front)
    {
        var face = new ButtonFace(front, QE00_Answers.Dragon02)
        {
            Style = Lacquered with { Key = MahjongTile.Ivory, Window = Lacquer.Tone(-.55f), Roundness = .12f },
            Shows = Progress.Symbols,
        };
        Rect TileShaped(Rect key) => Rect.Around(key.Centre, key.Height * .8f, key.Height);
        return face with { Layout = Arrangement.At([.. face.Keys.Select(TileShaped)]) };
    }

    /// <summary>
    /// The turntable's table shows at the edge of the left half and of the dragon's close-ups beside it, shut and open: a tap on it
    /// there opens the turntable's own view.
    /// </summary>
    void LeadToTurntable(View left, int room, int index)
    {
        var turntable = this[$"R{room:00}_RotaryTable{index:00}_01"];
        left.Beside(turntable);
        foreach (var dragon in new[] { "01", "03" })
            this[$"R{room:00}_Dragon{index:00}_{dragon}"].Beside(turntable);
    }

    /// <summary>
    /// A turntable seen from above, with its hand and grip that each tap turns an eighth; solved, they rest where they were
    /// set. An item left on it lies on a saucer, so that it reads as a dish and not as a mark on the glass, and is taken
    /// with it, so that the glass is bare while its hand is being set.
    /// </summary>
    static void AddTurntable(View wall, int room, Table table, int index, Colour cloth, Prop? look, string? item)
    {
        var top = new Turntable(Rect.Around(new(640, 760), 900), cloth) { Mark = ClothMarks[index], ShowsTurn = true };
        var face = new KnobFace(top.Bounds, QE00_Answers.Tables[index])
        {
            Style = LockStyle.Bare,
            // The whole glass, grip and arrows included, is the key: a tap anywhere on it turns it.
            Layout = Arrangement.At([top.Reach]),
            ShowsScale = false,
            Pointers = [new TableHand(Gold.Tone(-.2f))],
            PointerScale = TableHand.HubScale * top.Hub.Width / top.Reach.Width,
            HasEnter = false,
        };
        var view = wall.CloseUp($"R{room:00}_RotaryTable{index:00}_01", table.Bounds.Grow(20))
            .Showing(top)
            .NoPhoto()
            .Lock(face, $"Btn_R{room:00}_RotaryTableHand");
        if (item is not null && look is not null)
        {
            var saucer = new Saucer(cloth.Tone(.25f), FromAbove: true);
            view.PickUp(item, new Group(saucer.At(Rect.Around(look.Bounds.Centre, look.Bounds.Width * 1.7f)), look));
        }
        view.Variant($"R{room:00}_RotaryTable{index:00}_02", "isOkRotaryTable", face with { IsSolved = true })
            .NoPhoto();
    }

    /// <summary>A dragon with an empty claw; its pearl set there uncovers its lock, which opens the drawer in its plinth.</summary>
    static void AddDragon(
        View wall,
        int room,
        int index,
        DragonStatue dragon,
        LockFace face,
        string press,
        string enter,
        string flag,
        string reward,
        Prop rewardLook
    )
    {
        var name = $"R{room:00}_Dragon{index:00}";
        var empty = wall.CloseUp($"{name}_01", dragon.Bounds.Grow(30)).Button($"Btn_{name}_02", dragon.Cup.Grow(50));
        var set = dragon with { Pearl = Pearls[index] };
        var open = set with { Open = true };
        empty
            .Variant($"{name}_02", $"Set_Item_CrystalBall{index:00}_00", set)
            .Framing(dragon.Base.Grow(24))
            .NoPhoto()
            .Lock(face, press, enter)
            .Variant($"{name}_03", flag, open, face.Gone())
            .Framing(dragon.Bounds.Grow(30))
            .CloseUp($"{name}_04", dragon.Drawer.Grow(30))
            .PickUp(reward, rewardLook.At(Rect.Around(dragon.Drawer.Centre, dragon.Drawer.Height * .8f)));
    }
}
