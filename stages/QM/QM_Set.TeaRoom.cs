using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

public sealed partial class QM_Set
{
    void AddTeaRoom()
    {
        var table = new Table(new(560, 990, 390, 290), Rosewood) { Round = true, Cloth = Porcelain };
        var cup0 = new Cup(Porcelain) { Style = Cup.Styles.Teacup, Liquid = Tea };
        var cup1 = new Cup(Porcelain) { Style = Cup.Styles.Teacup, Liquid = Tea };
        var firstCup = cup0.StandingIn(Rect.Standing(table.Surface.At(.08f, 0).X, table.Surface.MidY + 14, 110, 90));
        var secondCup = cup1.StandingIn(Rect.Standing(table.Surface.At(.92f, 0).X, table.Surface.MidY + 14, 110, 90));
        var box = new LiddedBox(Rect.Standing(table.Surface.At(.56f, 0).X, table.Surface.MidY + 4, 170, 130), Claret)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Gilt,
        };
        var boxLock = new DialFace(box.Front.Grow(6), QM_Answers.Box00)
        {
            Style = LockStyle.Brass,
            Motif = new Figure("hot-beverage"),
        };
        var stand = new TeaStand(new(955, 650, 280, 430));
        var standTable = new Table(new(970, 1010, 250, 180), Rosewood) { Round = true, Cloth = Porcelain };
        var desk = new ChestOfDrawers(new(60, 760, 320, 360), Rosewood, 2)
        {
            Style = FurnitureStyle.Classic,
            Metal = Gilt,
        };
        var plateCase = new PlateCase(desk.Top.OnTop(.5f, 280, 230)).Live("PlateCase");
        var keyhole = DrawerKeyhole(desk);
        var statue = JewelStatue(new(410, 560, 140, 520), Statue.Figures.Standing, 1, complete: false);
        // The garden that the case's plates make, the right way up, hangs over the tea stand.
        var garden = new Painting(new(960, 340, 250, 170), Gilt)
        {
            Style = Painting.Styles.Gilt,
            Subject = new GardenPicture(),
            Ground = Ivory,
        };

        var room = Room(
                "Room02",
                TeaRoom,
                new RoomWindow(new(610, 290, 290, 330), Ivory)
                {
                    Style = WindowStyle.Arched,
                    Curtains = Claret,
                    Outside = Grounds,
                },
                new Sconce(new(470, 330, 70, 110), Gilt) { Lit = true },
                garden,
                statue,
                JewelsIn(statue, 1, complete: false),
                desk,
                new Escutcheon(Gilt).At(keyhole).Live("DrawerKeyhole"),
                plateCase,
                new Rug(new(330, 1200, 680, 170), Sage, Claret) { Style = RugStyle.Medallion },
                standTable,
                stand,
                table,
                new Figure("teapot").At(Rect.Standing(table.Surface.At(.27f, 0).X, table.Surface.MidY + 6, 90, 90)),
                firstCup,
                secondCup,
                box,
                boxLock,
                new SunShaft(new Rect(610, 290, 290, 330), new Rect(520, 1230, 460, 150)),
                Golden
            )
            .BackTo("Room00");

        AddTeaBox(room, box, boxLock);
        AddCups(room, cup0, firstCup, secondCup);
        room.CloseUp("R02_Highteastand00_00", stand);
        // Close to, the garden is as large as the case's plates, so that their slices are plainly parts of it.
        room.CloseUp("R02_Painting00_00", garden);
        // Drawers once opened stand pulled out in every view of the desk: the lower one from the cipher sheet's plate
        // on, the upper one too once its key has turned.
        room.Placement(
                "LowerDrawerOpen",
                desk with
                {
                    Pulled = 1,
                    Pull = .45f,
                },
                When.All("Item_Plate02_00", When.Not("SetDrawerKey00"))
            )
            .Placement(
                "DrawersOpen",
                desk with
                {
                    Pulled = 0,
                    AlsoPulled = [1],
                    Pull = .45f,
                },
                When.All("SetDrawerKey00")
            );
        var drawers = AddDesk(room, desk, plateCase);
        var statueView = AddTeaStatue(room, statue, drawers);
        // The statue stands at the right of the desk's view, and opens from there as from the room.
        drawers[0].Parent!.Beside(statueView);
        room.CloseUp("R02_Window00_00", new Rect(610, 290, 290, 330))
            .PickUp("Item_ExtraItem_01", new Rect(790, 572, 50, 44));
    }

    static void AddTeaBox(View room, LiddedBox box, DialFace face)
    {
        room.CloseUp("R02_Box00_00", box)
            .Framing(face.Bounds.Grow(40))
            .Lock(face, "Btn_R02_ImageBox", "Btn_R02_EnterBox")
            .Variant("R02_Box00_01", "Box00", box with { Open = true }, face.Gone())
            .Framing(box.Bounds.Grow(30))
            .PickUp("Item_Plate03_00", box.Inside.Part(.25f, .1f, .5f, .8f));
    }

    static void AddCups(View room, Cup cup, Placed first, Placed second)
    {
        Prop Marked(Placed placed, int from) => new Group(placed, new CupMarks(placed.Spot(cup.Face).Grow(14), from));
        var marked0 = first.Becomes(Marked(first, 0));
        var marked1 = second.Becomes(Marked(second, 2));
        room.Furnish(marked0, marked1);
        room.CloseUp("R02_Cup00_00", first.Bounds.Grow(40)).CloseUp("R02_Cup00_01", first.Bounds);
        var inside = Rect.Around(Shot.Sheet.At(.5f, .46f), 900);
        room.CloseUp("R02_Cup01_00", second.Bounds.Grow(40))
            .Placement("PlateInCup", PlateInTea(second.Spot(new(14, 15, 80, 22))), When.Not("Item_Plate01_00"))
            .CloseUp("R02_Cup01_01", second.Bounds)
            .Showing(
                new Backdrop(Shot.Sheet, Porcelain.Tone(-.1f)),
                new Dish(Porcelain, FromAbove: true).At(inside),
                new TeaPool(inside.Scale(.62f))
            )
            .PickUp("Item_Plate01_00", Rect.Around(inside.Centre, 170, 250), turn: 20);
    }

    /// <summary>The corner of the plate that lies in the second cup, standing up out of the tea.</summary>
    static Prop PlateInTea(Rect tea)
    {
        var above = Rect.Edges(tea.Left, tea.Top - tea.Height * 3, tea.Right, tea.MidY);
        var plate = Rect.Around(tea.At(.6f, .55f), tea.Width * .26f, tea.Width * .39f);
        return new SunkPlate(above, plate);
    }

    /// <summary>The keyhole of the desk's upper drawer, above its handle, where the copper key goes.</summary>
    static Rect DrawerKeyhole(ChestOfDrawers desk) => Rect.Around(desk.Drawer(0).At(.5f, .22f), 26, 40);

    /// <summary>Lays out the desk and its case; gives back the two drawers' close-ups and the case's, which other views show too.</summary>
    static View[] AddDesk(View room, ChestOfDrawers desk, PlateCase plateCase)
    {
        var whole = room.CloseUp("R02_DeskAll00_00", desk.Bounds.Union(plateCase));
        var caseViews = AddPlateCase(whole, plateCase);
        var lockedFront = desk.Drawer(0);
        var locked = whole.CloseUp("R02_Drawer00_01", lockedFront).Button("Btn_R02_Drawer00_02", lockedFront);
        // The case stands above the upper drawer, in sight at the top of the drawer's view, and opens from there too;
        // and the drawer's keyhole shows at the foot of the case's views, and opens from there. Its right half lies
        // under the back button, so the drawer opens from its left half and the keyhole.
        locked.Beside(caseViews[0]);
        var besideCase = Rect.Edges(
            lockedFront.Left,
            lockedFront.Top,
            DrawerKeyhole(desk).Right + 12,
            lockedFront.Bottom
        );
        foreach (var view in caseViews)
            view.Opens(locked, besideCase);
        locked.Frame(
            "Movie_Drawer00_00",
            new InsertedKey(DrawerKey).At(Rect.Around(DrawerKeyhole(desk).Centre, 80)),
            Sparkle(Rect.Around(DrawerKeyhole(desk).Centre, 120))
        );

        var drawer = Rect.Around(Shot.Sheet.At(.5f, .5f), 1100, 900);
        var board = new BackBoard(drawer.Part(.12f, .1f, .76f, .36f));
        var hidden = board;
        var openDrawer = locked
            .Variant("R02_Drawer00_02", "SetDrawerKey00")
            .Showing(new OpenDrawer(drawer, Rosewood) { Lining = Plum }, hidden);
        var closedBoard = openDrawer
            .CloseUp("R02_Drawer00_03", board.Bounds)
            .Button("Btn_R02_Drawer00_04", board.Hole.Grow(40));
        closedBoard.Frame(
            "Movie_Board00_00",
            new Nail().At(Rect.Around(board.Hole.Centre + new Vector2(0, -40), 40, 140))
        );
        closedBoard.Frame("Movie_Board00_01", hidden with { Open = true }, Sparkle(board.Bounds.Scale(.5f)));
        closedBoard
            .Variant("R02_Drawer00_04", "SetNailDrawer00", hidden with { Open = true })
            .PickUp(
                "Item_Memo_00",
                new LooseCard(Rect.Around(board.Bounds.At(.27f, .52f), 250)).At(
                    Rect.Around(board.Bounds.At(.27f, .52f), 250),
                    -6
                )
            )
            .PickUp("Item_SmallKey_00", board.Bounds.Part(.56f, .3f, .34f, .5f), turn: -20);

        var other = drawer;
        var lower = whole.CloseUp("R02_Drawer01_01", desk.Drawer(1));
        lower
            .Showing(
                new OpenDrawer(other, Rosewood) { Lining = Sage },
                new PaperNote(
                    other.Part(.1f, .12f, .5f, .76f),
                    new Legend(new(0, 0, 300, 380), QM_Answers.Box00, TeaSigns.All) { Columns = 2 }
                )
            )
            .PickUp("Item_Plate02_00", other.Part(.68f, .25f, .2f, .45f), turn: -8);
        return [locked, lower, caseViews[0]];
    }

    static View[] AddPlateCase(View desk, PlateCase plateCase)
    {
        var face = new ShelfFace(plateCase.Row.Inset(6, 8), QM_Answers.Case00, QM_Answers.CaseStart, plateCase.Drawer);
        int SlotOf(int piece) => Array.IndexOf(QM_Answers.CaseStart, piece);
        // Every state stands the plates where the swapping puts them, edge to edge, so the picture joins the same way in each.
        Prop InSlot(int piece, int slot) => ShelfFace.Standing(QM_Answers.Case00.ChoicesAt(0)[piece], face.Keys[slot]);
        var empty = desk.CloseUp("R02_Case00_01", plateCase)
            .Button("Btn_R02_Case00_02", plateCase.Row)
            .Placement("Set_Plate04_00", InSlot(4, SlotOf(4)), When.Always);
        for (var plate = 0; plate < 4; plate++)
            empty.Placement($"Set_Plate{plate:00}_00", InSlot(plate, SlotOf(plate)), $"Set_Item_Plate{plate:00}_00");

        var sorted = new Group([
            .. Enumerable.Range(0, PlateSlice.Count).Select(slot => InSlot(QM_Answers.CaseOrder[slot], slot)),
        ]);
        var swap = empty
            .Variant("R02_Case00_02", "Set_Plate00")
            .Lock(face, "Btn_R01_Case00Replace", "Btn_R01_EnterCase00");
        var opened = swap.Variant(
                "R02_Case00_03",
                "isCase00OK",
                face.Gone(),
                plateCase with
                {
                    Open = true,
                    Plates = [sorted],
                }
            )
            .PickUp("Item_Parts_00", plateCase.Inside.Part(.3f, 0, .4f, 1));
        // The joined plates, close enough to read their figures.
        var plates = opened.CloseUp("R02_Plates00_00", plateCase.Row);
        return [empty, swap, opened, plates];
    }

    static View AddTeaStatue(View room, Statue statue, View[] drawers)
    {
        var face = new ButtonFace(statue.Plaque.Grow(8), QM_Answers.Statue01)
        {
            Style = LockStyle.Brass,
            Layout = Arrangement.Grid(4),
            Motif = new BlackCard(new(0, 0, 100, 100)),
        };
        var first = room.CloseUp("R02_Statue01_00", statue)
            .Button("Btn_R02_Statue01_01", statue.Socket(statue.Sockets - 1).Grow(30))
            .Placement("Set_Gem01_00", LastJewel(statue, 1));
        first
            .Variant("R02_Statue01_01", "Set_Gem01_00", LastJewel(statue, 1))
            .Lock(face, "Btn_R02_ImageStatue01", "Btn_R02_EnterStatue01")
            .Framing(face.Bounds.Grow(30));
        var lifted = first
            .Variant(
                "R02_Statue01_02",
                "Statue01",
                statue with
                {
                    Lifted = true,
                },
                LastJewel(statue, 1),
                face with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_Handle_00", statue.Top.OnTop(.5f, 130, 90));
        // The desk's drawers and the case on it show at the left of the statue's views, and open from there as from the desk.
        foreach (var view in (View[])[first, lifted])
        foreach (var drawer in drawers)
            view.Opens(drawer);
        return first;
    }
}
