using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    const int TrayColumns = 3;
    const int TrayRows = 2;

    /// <summary>The places of the tray, in reading order, that the memo's arrows visit.</summary>
    static readonly int[] TrayRoute = [3, 0, 1, 5, 2];
    static readonly string[] Courses =
    [
        "sushi",
        "rice-cracker",
        "strawberry",
        "fish-cake-with-swirl",
        "shrimp",
        "rice-ball",
    ];

    /// <summary>The memo's drawing of the tray.</summary>
    static Prop TrayPlan =>
        new Sketch(
            new(0, 0, 300, 250),
            (b, r) =>
            {
                var tray = r.Part(0, 0, 1, .8f);
                var places = tray.Grid(TrayColumns, TrayRows);
                b.Rim(tray, Lacquer, 6, 16);
                DrawChopsticks(b, r.Part(.15f, .88f, .7f, .08f));
                foreach (var place in places)
                    b.Ring(place.Centre, 20, Bark, 3);
                b.Disc(places[TrayRoute[0]].Centre, 16, Scarlet);
                foreach (
                    var (from, to) in TrayRoute.Zip(
                        TrayRoute.Skip(1),
                        (from, to) => (places[from].Centre, places[to].Centre)
                    )
                )
                {
                    var step = Vector2.Normalize(to - from);
                    var (tip, side) = (to - step * 24, new Vector2(-step.Y, step.X) * 10);
                    b.Line(from + step * 27, tip - step * 12, Scarlet, 6);
                    b.Polygon(Scarlet, tip, tip - step * 20 + side, tip - step * 20 - side);
                }
            }
        );

    /// <summary>The meal from above. The one dish that the arrows miss is of the middle size.</summary>
    static Prop Meal =>
        new Sketch(
            new(0, 0, 340, 280),
            (b, r) =>
            {
                b.Slab(r, Lacquer, 18, 3);
                b.Rim(r.Inset(7), Gold, 2, 13);
                foreach (var (i, place) in r.Part(.04f, .05f, .92f, .76f).Grid(TrayColumns, TrayRows).Index())
                {
                    var size = TrayRoute.Contains(i) ? QC00_Answers.Box02.Answer[TrayRoute.IndexOf(i)] : 1;
                    b.Draw(new SizedDish(size, new Figure(Courses[i])).At(place.Scale(.96f)));
                }
                DrawChopsticks(b, r.Part(.18f, .85f, .64f, .06f));
            }
        );

    /// <summary>An open fan hung from a nail by a cord tied to its two outer ribs.</summary>
    static Prop HungFan(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var fan = r.Part(0, .2f, 1, .8f);
                var nail = r.At(.52f, .08f);
                b.Line(nail, fan.At(.14f, .6f), Bark, 2);
                b.Line(nail, fan.At(.87f, .37f), Bark, 2);
                b.Draw(new Figure("folding-hand-fan").At(fan, 45));
                b.Knob(nail, 6, Palette.Brass);
            }
        );

    static void DrawChopsticks(Brush b, Rect r)
    {
        b.Line(r.At(0, .3f), r.At(1, 0), Palette.Oak, 5);
        b.Line(r.At(0, .7f), r.At(1, 1), Palette.Oak, 5);
    }

    void AddTeaRoom()
    {
        var window = new ShapedWindow(new(560, 330, 520, 520), ShapedWindow.SixSided);
        var shelf = new WallShelf(new(150, 560, 300, 52), Palette.Oak);
        var cups = shelf.Top.OnTop(.45f, 220, 124);
        var box = new LiddedBox(new(150, 900, 290, 270), Lacquer) { Style = LiddedBox.Styles.Lacquer, Trim = Gold };
        var face = new ButtonFace(box.Bounds.Part(.08f, .4f, .84f, .57f), QC00_Answers.Box02)
        {
            Style = Vermilion,
            Motif = TrayPlan,
            Shows = Progress.Symbols,
        };
        var table = LowTable(new(420, 1130, 720, 240), Hinoki.Tone(-.1f));
        var tray = new Sketch(
            table.Surface.Part(.1f, .06f, .44f, .88f),
            (b, r) =>
            {
                using var lying = b.OnPlane(Meal.Bounds, r.At(.1f, 0), r.At(.98f, 0), r.At(1, 1), r.At(0, 1));
                b.Draw(Meal);
            }
        );
        var teapot = new GlassTeapot(table.Top.OnTop(.8f, 190, 131).Move(0, 8)) { Holding = SmallKey };

        var room = Room(
                "Room04",
                [
                    Shell(new ClayWall(0xdde8bc), Mats) with
                    {
                        Wainscot = new Wallpaper(Cream, Gold.Tone(.3f), PaperStyle.Waves),
                    },
                    Frieze,
                    window,
                    shelf,
                    .. Ringed("cup", Porcelain.Cup).Zip(cups.Columns(2), (cup, place) => cup.Standing(place)),
                    HungFan(new(215, 290, 170, 170)),
                    Ikebana(new(1010, 810, 220, 320), Scarlet),
                    new FloorCushion(new(560, 1090, 230, 70), Petal),
                    box,
                    face,
                    table,
                    tray,
                    teapot,
                    new FloorCushion(new(110, 1310, 270, 92), Palette.Purple.Tone(.3f)),
                    Daylight,
                ]
            )
            .BackTo("Room01");

        room.CloseUp("R04_Window02_00", window);
        room.CloseUp("R04_Cup00_00", cups.Union(shelf)).PickUp("Item_ExtraItem_04", shelf.Top.OnTop(.91f, 42, 34));
        room.CloseUp("R04_Tableware00_00", tray.Bounds.Grow(10))
            .Showing(
                new Planks(table.Colour) { Across = true, Scale = 2 }.Over(Shot.Sheet),
                new Sketch(Shot.Sheet.Inset(70), (b, r) => b.DrawLying(Meal.At(r)))
            );
        room.CloseUp("R04_Box02_00", box)
            .Framing(face.Bounds.Scale(.86f))
            .Lock(face, "Btn_R04_ButtonBox02", "Btn_R04_EnterBox02")
            .Variant("R04_Box02_01", "Box02", box with { Open = true }, face with { IsSolved = true })
            .Framing(box.Bounds.Grow(20).Move(0, -50))
            .PickUp("Item_WaterPot_00", box.Inside);
        AddTeapot(room, teapot);

        var (opened, solved) = (box with { Open = true }, face with { IsSolved = true });
        glimpses["Room04"] =
        [
            ("Box02", [opened, solved]),
            ("Set_HotWaterPot_00", [opened, solved, teapot with { Thawed = true }]),
            ("Set_Tongs_02", [opened, solved, teapot with { Thawed = true, Holding = null }]),
        ];
    }

    static void AddTeapot(View room, GlassTeapot teapot)
    {
        var thawed = teapot with { Thawed = true };
        var emptied = thawed with { Holding = null };
        var mouth = teapot.Bounds.At(.5f, .08f);
        var spout = mouth + new Vector2(10, -50);
        var stream = new Sketch(teapot.Bounds, (b, _) => b.Line(spout, mouth, Water.Tone(-.1f), 7));
        var pouring = new ElectricPot(Hot: true).Touching(new(.04f, .18f), spout, 130, -45);

        var frozen = room.CloseUp("R04_Teapot00_00", teapot)
            .Framing(teapot.Bounds.Grow(26).Move(10, -36))
            .Button("Btn_R04_Teapot00_01", teapot);
        frozen.Frame("Movie_TeaPot00_00", stream, pouring);
        frozen.Frame("Movie_TeaPot00_01", thawed, stream, pouring);
        var hot = frozen.Variant("R04_Teapot00_01", "Set_HotWaterPot_00", thawed).Button("Btn_R04_Teapot00_02", teapot);
        hot.Frame(
            "Movie_SmallKey00_00",
            emptied,
            SmallKey.At(Rect.Around(spout + new Vector2(0, 20), 66), -18),
            TongsAt(spout + new Vector2(0, 20), 150)
        );
        hot.Variant("R04_Teapot00_02", "Set_Tongs_02", emptied);
        room.Repaint("Room04_01", "Set_HotWaterPot_00", thawed).Repaint("Room04_02", "Set_Tongs_02", emptied);
    }
}
