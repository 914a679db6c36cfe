using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    void AddStudy()
    {
        var lantern = new PaperLantern(new(130, 520, 230, 340), Vermilion);
        var map = Rect.Around(lantern.Face.Centre, 150, 130);
        var desk = new Table(new(110, 1080, 510, 180), Palette.Walnut) { Style = FurnitureStyle.Japanese };
        var sharpener = new Sharpener().StandingIn(desk.Top.OnTop(.2f, 110, 132)).Live("Sharpener");
        var stub = YellowPencil.At(Rect.Around(sharpener.Bounds.At(-.05f, .32f), 80));
        var book = new OpenBook(desk.Top.OnTop(.68f, 225, 150), Vermilion);
        var seal = new SealedLeaf(book, LeafPrint(book.RightPage)).Live("SealedLeaf");
        var scroll = new Painting(new(700, 540, 190, 400), Palette.Brass.Tone(-.3f)) { Style = Painting.Styles.Scroll };
        var number = scroll.Sheet.Part(.05f, .48f, .9f, .46f);
        var box = new LiddedBox(new(690, 1110, 190, 190), Palette.Green.Tone(-.3f)).Live("BookBox");
        var buttons = new ButtonFace(box.Front.Grow(4), XH00_Answers.Box04)
        {
            Style = LockStyle.Wood,
            Layout = Arrangement.Grid(3),
            Blank = true,
            Motif = new OpenBook(new(0, 0, 150, 100), Vermilion),
        };
        var safe = new Cabinet(new(935, 920, 260, 270), Palette.Iron)
        {
            Style = FurnitureStyle.Metal,
            HingedRight = true,
        }.Live("Safe");
        var keyhole = new Escutcheon(Palette.Steel).At(Rect.Around(safe.Front.Centre, 60));
        var cover = Panel(Rect.Around(safe.Front.Centre, 190, 116), Palette.Brass, keyhole);

        var room = Room(
                "Room04",
                StudyShell,
                Beam(new(70, 490, 1140, 30)),
                new Painting(new(400, 290, 480, 160), Palette.Brass)
                {
                    Scenery = new(Scenery.Mountains, TimeOfDay.Evening),
                },
                new RoomWindow(new(400, 580, 240, 300), Timber) { Style = WindowStyle.Grid, Outside = Woods },
                lantern,
                new Pinned(map, new PathClue(map.Inset(6), XH00_Answers.Room05Door00)),
                scroll,
                (Phone with { HasStickers = false }).At(scroll.Sheet.Part(.15f, .2f, .7f, .3f)),
                new Lettering(number.Part(0, .1f, 1, .3f), Phone.Number),
                // Under the number, an arrow down to the yard's red box: the number is for the box, read through the
                // telephone's dial. Without it every player dialled the number on the telephone, for up to 8 minutes.
                new PointerToBox(number.Part(.3f, .44f, .4f, .5f)),
                new WallShelf(new(935, 700, 250, 44), Timber),
                new BookRow(new(960, 595, 150, 108), Vermilion, Palette.Paper, Palette.Green, Palette.Brass),
                desk,
                stub,
                sharpener,
                book,
                Paw.At(book.LeftPage.Part(0, 0, 1, .18f)),
                new GridClue(book.LeftPage.Part(0, .2f, 1, .8f), XH00_Answers.Safe00, GridPart.Symbols),
                seal,
                new Zabuton(new(240, 1310, 250, 80), Vermilion),
                safe,
                cover,
                new PosyVase(Palette.Paper, Palette.Red, Palette.Pink, Palette.Red).StandingIn(
                    safe.Top.OnTop(.5f, 110, 150)
                ),
                box,
                buttons,
                Lamplit(new Vector2(330, 900))
            )
            .BackTo("Room02");
        var (left, right) = Halves(room);

        left.CloseUp("R04_Light01_01", lantern).CloseUp("R04_Light01_02", map);
        AddBook(left, book, seal, buttons);
        AddSharpener(room, left, sharpener, stub);

        right
            .CloseUp("R04_Scroll01_01", scroll)
            .PickUp("Item_ExtraItem03_00", scroll.Bounds.OnFloor(.8f, 60, 60).Move(0, -8))
            .CloseUp("R04_Scroll01_02", scroll.Sheet.Part(0, .15f, 1, .8f));
        AddRouteBox(right, box, buttons);
        AddSafe(right, safe, cover, keyhole);
    }

    /// <summary>The open book, and under its sealed leaf the route of the box's buttons.</summary>
    static void AddBook(View half, OpenBook book, SealedLeaf seal, ButtonFace buttons)
    {
        // The route is drawn on the page under the sealed leaf, clear of where the lifted leaf still stands.
        var route = new RouteClue(book.RightPage.Part(.36f, .04f, .6f, .66f), XH00_Answers.Box04, buttons.Keys);

        // The leaf is glued down along its free edge and is never cut: a razor's edge slipped in there lifts it from the
        // spine for as long as the player looks, and it lies down whole again when the player steps back, the blade
        // still in hand. So its print shows no line to cut along, only the blade going in at that edge.
        var lifted = seal with
        {
            Lifted = true,
        };
        half.CloseUp("R04_Book00_01", book.Bounds.Grow(30))
            .CloseUp("R04_Book00_02", book)
            .Framing(book.Bounds.Inset(20))
            .CloseUp("R04_Book00_03", book.RightPage, route, seal.Becomes(lifted));
    }

    static void AddRouteBox(View half, LiddedBox box, ButtonFace buttons)
    {
        var shut = half.CloseUp("R04_Box04_01", box);
        AddWorkingLock(shut.CloseUp("R04_Box04_02", buttons), buttons).Framing(buttons.Bounds.Inset(14));
        shut.Variant("R04_Box04_03", "CheckBox04", box with { Open = true })
            .Framing(box.Bounds.Union(box.Inside.Move(0, -40)))
            .PickUp("Item_WoodenTag01_00", Rect.Around(box.Inside.At(.5f, .62f), 76));
    }

    static void AddSafe(View half, Cabinet safe, Prop cover, Placed keyhole)
    {
        var dials = new DialFace(cover, XH00_Answers.Safe00) { Style = LockStyle.Brass, Motif = Paw };
        var locked = half.CloseUp("R04_Safe00_01", safe)
            .Button("Btn_R04_Safe00_02", cover)
            .Placement("Set_SmallKey00_00", new InsertedKey(SmallKey).At(keyhole), "Set_Item_SmallKey00_00");
        locked.Frame("Movie_Safe00_00", Turned(SmallKey, keyhole));
        AddWorkingLock(locked.Variant("R04_Safe00_02", "Set_Item_SmallKey00_00", cover.Gone()), dials)
            .Variant("R04_Safe00_03", "CheckSafe00", safe with { Open = true }, dials.Gone())
            .Framing(safe)
            .PickUp("Item_LastKey00_00", safe.Inside.OnFloor(.5f, 120, 100), turn: 15);
    }

    /// <summary>The book's leaf: a red border, and the razor blade pointing in under its free edge.</summary>
    static Prop LeafPrint(Rect page) =>
        new Group(
            new PrintedBorder(page),
            new RazorBlade().At(page.Part(.3f, .44f, .32f, .12f)),
            Symbols.Right(Palette.Ink).Look.At(page.Part(.68f, .43f, .16f, .14f))
        );

    static void AddSharpener(View room, View half, Placed sharpener, Prop stub)
    {
        var axle = sharpener.Bounds.At(.5f, .32f);
        // The crank of the inventory, small, with its square peg in the axle; it turns about the axle.
        var scale = .62f;
        var peg = new Vector2(15, 84) * scale;
        var crank = new PaddedThing(
            Rect.Around(axle, 2 * 150 * scale),
            Crank.At(new Rect(axle.X - peg.X, axle.Y - peg.Y, 150 * scale, 100 * scale))
        );
        var near = AddCoveredLock(half, "R04_Sharpener00", sharpener.Bounds.Grow(40), sharpener);
        // The movie steps back far enough that the crank stays whole all the way round its turn.
        var turning = sharpener.Bounds.Union(crank.Bounds);
        near.Frame("Movie_PencilSharpener00_00", crank, Sparkle(Rect.Around(axle + new Vector2(64, -40), 50)))
            .Framing(turning);
        near.Frame("Movie_PencilSharpener00_01").Framing(turning).Sprite("Anime_Handle00_00", crank);
        near.Parent!.Variant("R04_Sharpener00_03", "Set_Item_Handle00_00", crank, stub.Gone())
            .PickUp("Item_PencilShavings00_00", sharpener.Bounds.Part(.2f, .62f, .6f, .3f));
        room.Repaint("Room04_01", "Set_Item_Handle00_00", crank, stub.Gone());
    }
}
