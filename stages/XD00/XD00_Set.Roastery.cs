/*
 * Builds the roasting room, Room04, as one full picture and a tree of close-ups beneath it.
 * AddRoastingRoom places the props first, takes clue areas, close-up frames and pickup spots from
 * their rectangles, and then splits the room into a left and a right wall view. AddRoaster hangs
 * its views on the left wall and AddMill on the right, where the box, ashtray and telephone views
 * follow. The flag isBox02OK links them, switching the box to its open picture wherever it shows.
 * Neighbours comes last because it looks up finished views by name.
 */
using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    static readonly int[] TrayPlaces = [0, 1, 2, 3, 4, 5];

    void AddRoastingRoom()
    {
        // Moving this rectangle carries the crank handle, the burner's close-up and one of the
        // room's two lights with it, but not the shelf, chart or sacks, which have fixed places.
        var roaster = new Roaster(new(90, 560, 420, 560)).Live("Roaster");
        var handle = new CrankHandle(Brass).At(Rect.Around(roaster.Drum.At(-.02f, .5f), 130));
        // A plain bench, without drawers: nothing is ever kept in it.
        var bench = new Table(new(560, 900, 660, 300), Walnut);
        var mill = new CoffeeMill(bench.Top.OnTop(.13f, 150, 220)).Live("CoffeeMill");
        var crank = new CrankHandle(Soot).At(mill.Crank);
        // One rectangle serves the lock face, the open box, the puzzle's frame and the pickup, so
        // the solved box appears exactly where the closed one stood.
        var tray = bench.Top.OnTop(.45f, 230, 200);
        var box = new BoardFace(tray, XD00_Answers.Box02, XD00_Answers.Box02Start)
        {
            Layout = Arrangement.Grid(3),
            Style = LockStyle.Wood,
            Motif = new Slip(new(0, 0, 70, 90), Cream),
        }.Live("CakeTray");
        var ashtray = new Ashtray(bench.Top.OnTop(.92f, 96, 56));
        // The coaster lies on its own beside the ashtray, so that its row is not read with the beans.
        var mat = new Coaster(bench.Top.OnTop(.69f, 104, 54));
        // Drawn from the same answer that opens the locker marked with an ashtray in the seating
        // room, so clue and lock change together.
        var beans = new RowClue(ashtray.Tray.Inset(6), XD00_Answers.Shelf01);
        var memo = new Slip(new(650, 380, 220, 240), Cream);
        var phone = new Telephone(new(960, 420, 200, 200), Oxblood) { OnWall = true };
        var card = new Slip(new(960, 640, 200, 120), Cream);
        // Needs the box built first, because the plan is drawn with the box's own keys.
        var plan = new PlanClue(memo.Bounds.Inset(20), XD00_Answers.Box02, box.Keys);
        var number = new Lettering(card.Bounds.Inset(14), "5093417");
        var coaster = new RowClue(mat.Print, XD00_Answers.Box03) { Arrowed = true };

        // Each clue is listed after the slip, mat or dish it is printed on, and the bench before
        // the things standing on it, so that nothing covers what should lie on top.
        var room = Room(
                "Room04",
                RoastingRoom,
                new RoomWindow(new(560, 230, 200, 120), Soot),
                new WallShelf(new(110, 330, 380, 34), Soot),
                new Jar(Coffee) { Liquid = MediumRoast }.StandingIn(Rect.Standing(170, 330, 70, 90)),
                new Jar(Coffee) { Liquid = DarkRoast }.StandingIn(Rect.Standing(260, 330, 70, 90)),
                new Jar(Coffee) { Liquid = LightRoast }.StandingIn(Rect.Standing(350, 330, 70, 90)),
                new BeanScale(Rect.Standing(440, 330, 100, 110)),
                new RoastChart(new(120, 390, 230, 150)),
                roaster,
                handle,
                new CoffeeSack(new(60, 1120, 170, 200)),
                new CoffeeSack(new(380, 1140, 160, 180)),
                new BeanBin(new(210, 1170, 200, 190)),
                memo,
                plan,
                phone,
                card,
                number,
                bench,
                mill,
                crank,
                box,
                mat,
                ashtray,
                beans,
                coaster,
                new Sconce(new(520, 430, 70, 140), Brass),
                LitBy(new(555, 490), roaster.Burner.Centre)
            )
            .BackTo("Room03");
        room.PickUp("Item_ExtraItem03_00", Rect.Around(new(600, 1330), 60));
        // The default split is x = 640, and the names come from the room's last two characters:
        // "Room04" gives R04_R04Wall00_00 and R04_R04Wall01_00.
        var (left, right) = Walls(room);

        AddRoaster(left, roaster, handle);
        // The box, once solved, stands open in every view that shows it at its edge.
        var openBox = new LiddedBox(tray, Walnut) { Open = true };
        // What the views beside the box show of it once it is solved: a cut-out, laid under the coaster and the card by
        // the telephone, which stand in front of it.
        var seenOpen = new Group(openBox, mat, coaster, card, number);
        AddMill(right, mill, crank, seenOpen);
        right.CloseUp("R04_Memo00_01", memo.Bounds.Grow(40));
        var puzzle = right.CloseUp("R04_Box02_01", tray.Grow(60)).Framing(box).NoPhoto();
        puzzle.Lock(box, "Btn_R04_Box02Replace", "Btn_R04_EnterBox02");
        // The plate belongs to the solved variant alone, so it cannot be picked up while the box
        // is still locked.
        puzzle
            .Variant("R04_Box02_02", "isBox02OK", openBox)
            .PickUp("Item_TulipPlate01_00", Rect.Around(tray.Centre, 80));
        var tin = right
            .CloseUp("R04_Ashtray01_01", ashtray.Bounds.Union(mat).Grow(70))
            .Placement("CakeBoxOpen", seenOpen, "isBox02OK");
        // The coaster and the ashtray side by side, and then the beans in the ashtray's dish.
        tin.CloseUp("R04_Ashtray01_02", ashtray.Bounds.Union(mat).Grow(12))
            .Placement("CakeBoxOpen", seenOpen, "isBox02OK")
            .CloseUp("R04_Ashtray01_03", ashtray.Tray.Grow(14));
        right
            .CloseUp("R04_Phone00_01", phone.Bounds.Union(card).Grow(40))
            .Placement("CakeBoxOpen", seenOpen, "isBox02OK")
            .CloseUp("R04_Phone00_02", card.Bounds.Grow(20));
        // The bench starts at x = 560 and the left wall's view runs to 640, so the mill's end of
        // the bench shows there too.
        Neighbours(["R04_R04Wall00_00"], "R04_Mill00_01");
        Neighbours(["R04_Mill00_01", "R04_Ashtray01_01"], "R04_Box02_01");
    }

    void AddRoaster(View wall, Roaster roaster, Placed handle)
    {
        var whole = wall.CloseUp("R04_Roaster00_01", roaster.Bounds.Union(handle).Grow(40));
        var burner = whole
            .CloseUp("R04_Roaster00_02", roaster.Burner.Grow(60))
            .Button("Btn_R04_Roaster00_03", roaster.Burner);
        // A negative height lies above the burner: the match is centred a fifth of the burner's
        // height over its top edge.
        burner.Frame("Movie_RoastingMachine00_00", MatchProp.At(Rect.Around(roaster.Burner.At(.5f, -.2f), 120)));
        // The with expression makes a lit copy, leaving the room's own roaster unlit.
        var lit = whole.Frame("Movie_RoastingMachine00_01", roaster with { Lit = true });
        lit.Sprite("Anime_Handle00_00", handle);
        whole.Variant("R04_Roaster00_03", "Set_Item_BookMatch00_00", roaster with { Lit = true });
    }

    void AddMill(View wall, CoffeeMill mill, Placed crank, Prop seenOpen)
    {
        var view = wall.CloseUp("R04_Mill00_01", mill.Bounds.Union(crank).Grow(16))
            .Button("Btn_R04_Mill00_02", mill.Bounds)
            .Placement("CakeBoxOpen", seenOpen, "isBox02OK");
        // The beans come from the roaster only once the box has been solved, so the movie shows it open.
        view.Frame("Movie_Mill00_00", seenOpen, BeansProp.At(Rect.Around(mill.Bounds.At(.5f, .2f), 100)));
        // The still crank is taken out of this frame because the sprite draws it, and both
        // together would show it twice.
        view.Frame("Movie_Mill00_01", seenOpen, crank.Gone()).Sprite("Anime_Handle01_00", crank);
        view.Frame(
            "Movie_Mill00_02",
            seenOpen,
            mill with
            {
                Ground = true,
            },
            Sparkle(mill.Bounds.Part(.3f, .7f, .4f, .3f))
        );
        view.Variant("R04_Mill00_02", "Set_Item_CoffeeBeans00_00", mill with { Ground = true })
            .Placement("CakeBoxOpen", seenOpen, "isBox02OK");
    }
}
