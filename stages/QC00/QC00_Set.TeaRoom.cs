/*
 * Builds the inn's tea room: its furniture, its close-ups, a lacquered box under a code lock and a
 * glass teapot that holds the small key. AddTeaRoom, called by the constructor, lays out the
 * props, hands them to the room's view and leaves the teapot's steps to AddTeapot. Each later
 * state of a prop is a with-copy, so the first one keeps its look. The flags Box02,
 * Set_HotWaterPot_00 and Set_Tongs_02 choose the states both in the close-ups and in glimpses, so
 * they must be spelt alike in both.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    /// <summary>
    /// Places count from 0 in reading order: 0 1 2 above 3 4 5. TrayRoute and Courses rely on this,
    /// so a change of size needs new entries in both.
    /// </summary>
    const int TrayColumns = 3;
    const int TrayRows = 2;

    /// <summary>The places of the tray, in reading order, that the memo's arrows visit.</summary>
    static readonly int[] TrayRoute = [3, 0, 1, 5, 2];
    /// <summary>
    /// One dish for each place, by its number. The route passes over place 4, so "shrimp" gets size
    /// 1, while "fish-cake-with-swirl" at place 3 comes first on the route and takes the first
    /// figure of the box's answer.
    /// </summary>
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
    static Prop TrayMemo => new TrayPlan(TrayColumns, TrayRows, TrayRoute);

    /// <summary>The meal from above. The one dish that the arrows miss is of the middle size.</summary>
    static Prop TrayMeal =>
        new Meal(
            TrayColumns,
            TrayRows,
            Courses,
            [
                .. Enumerable
                    .Range(0, TrayColumns * TrayRows)
                    .Select(i => TrayRoute.Contains(i) ? QC00_Answers.Box02.Answer[TrayRoute.IndexOf(i)] : 1),
            ]
        );

    void AddTeaRoom()
    {
        var window = new ShapedWindow(new(560, 330, 520, 520), ShapedWindow.SixSided);
        var shelf = new WallShelf(new(150, 560, 300, 52), Palette.Oak);
        var cups = shelf.Top.OnTop(.45f, 256, 146);
        var box = new LiddedBox(new(150, 900, 290, 270), Lacquer)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Gold,
        }.Live("TeaBox");
        var face = new ButtonFace(box.Bounds.Part(.08f, .4f, .84f, .57f), QC00_Answers.Box02)
        {
            Style = Vermilion,
            Motif = TrayMemo,
            Shows = Progress.Symbols,
        };
        var table = LowTable(new(420, 1130, 720, 240), Hinoki.Tone(-.1f));
        var tray = new LyingFlat(table.Surface.Part(.1f, .06f, .44f, .88f), TrayMeal)
        {
            FarLeft = .1f,
            FarRight = .98f,
        };
        var teapot = new GlassTeapot(table.Top.OnTop(.8f, 190, 131).Move(0, 8)) { Holding = SmallKey }.Live("Teapot");

        var room = Room(
                "Room04",
                [
                    Interior(new ClayWall(Clay), Mats) with
                    {
                        Wainscot = new Wallpaper(Cream, Gold.Tone(.3f), PaperStyle.Waves),
                    },
                    Frieze,
                    window,
                    shelf,
                    .. PorcelainPieces("cup", Porcelain.Cup).Zip(cups.Columns(2), (cup, place) => cup.Standing(place)),
                    new HungFan(new(215, 290, 170, 170)),
                    // Low by the table's end, out of the six-sided window's view: beside it the blossoms were read as the bedroom's.
                    new Ikebana(new(1110, 1040, 160, 230), Scarlet),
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
        // TrayMeal is built anew at each use, but from the same route and answer, so the tray on
        // the table and this enlarged one show the same sizes.
        room.CloseUp("R04_Tableware00_00", tray.Bounds.Grow(10))
            .Showing(
                new Planks(table.Colour) { Across = true, Scale = 2 }.Over(Shot.Sheet),
                new LyingThing(TrayMeal.At(Shot.Sheet.Inset(70)))
            );
        // Variant hands back the view of the opened box, so the second Framing and the PickUp
        // belong to that view and not to the shut one.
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
        // Copied from thawed and not from teapot, so it keeps Thawed = true and loses only the
        // key.
        var emptied = thawed with { Holding = null };
        var mouth = teapot.Bounds.At(.5f, .08f);
        // y grows downwards, so this is 50 above the mouth. The key and the tongs aim 20 below it,
        // which is still 30 above the mouth.
        var spout = mouth + new Vector2(10, -50);
        var stream = new PouringWater(teapot.Bounds, spout, mouth, Water.Tone(-.1f));
        var pouring = new ElectricPot(Hot: true).Touching(new(.04f, .18f), spout, 130, -45);

        var frozen = room.CloseUp("R04_Teapot00_00", teapot)
            .Framing(teapot.Bounds.Grow(26).Move(10, -36))
            .Button("Btn_R04_Teapot00_01", teapot);
        // The stream and the pouring pot are the same in both frames; only the second adds the
        // thawed copy, so the teapot changes while the water runs.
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
