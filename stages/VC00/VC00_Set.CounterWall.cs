/*
 * Builds the kitchen's counter wall, Room01, and the close-ups of the things on it. AddCounterWall
 * lays the props out relative to one another, then passes them to one helper for each thing, which
 * chains close-ups, variants, frames and pick-ups onto the wall's view. Story flags such as
 * setPowder00 and setKettle01 choose the variants, whose changed props are mostly copies of the
 * ones in the room. The links between neighbouring close-ups come last, because they name views
 * that the helpers have made.
 */
using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

public sealed partial class VC00_Set
{
    /// <summary>The pepper mill's place in the spice row, empty until it comes back.</summary>
    const int MissingCondiment = 3;

    void AddCounterWall()
    {
        var counter = new Cabinet(new(90, 840, 640, 300), Cream)
        {
            Fixed = true,
            Double = true,
            Style = FurnitureStyle.Painted,
            Metal = Brass,
        };
        // The things on the counter are placed by a fraction along its top, so moving the counter
        // carries them with it. The socket and the cord follow in turn, as they are measured from
        // the toaster.
        var bin = new BreadBin(counter.Top.OnTop(.14f, 170, 126), Cherry) { Trim = Beech }.Live("BreadBin");
        var maker = new CoffeeMaker(counter.Top.OnTop(.45f, 170, 240), Mint).Live("CoffeeMaker");
        var toaster = new Toaster(counter.Top.OnTop(.8f, 250, 190), Mint) { Ink = Ink, Plate = Cream }.Live("Toaster");
        var socket = new WallSocket(new(toaster.Bounds.Right + 8, toaster.Bounds.Top - 40, 64, 80), TileWhite);
        // The path is a single cubic curve: it starts 20 in from the toaster's right edge and 30
        // above its foot, is pulled down by two control points, and ends in the middle of the
        // socket.
        var cord = new Tubing(
            socket.Bounds.Grow(80),
            $"M{toaster.Bounds.Right - 20} {toaster.Bounds.Bottom - 30} C{toaster.Bounds.Right + 30} {toaster.Bounds.Bottom} {socket.Bounds.MidX} {socket.Bounds.Bottom + 30} {socket.Bounds.MidX} {socket.Bounds.MidY}",
            Ink,
            8
        );
        var spices = new Cabinet(new(240, 390, 300, 196), Mint)
        {
            Hung = true,
            Style = FurnitureStyle.Painted,
            Metal = Brass,
        };
        // The row is centred on the hung cabinet, at 240 + 150 = 390, and stands on its top.
        var row = Rect.Standing(spices.Bounds.MidX, spices.Top.Top, 290, 90);
        // The pieces start in the order 0, 1, 2, 3, which puts the mill, piece 3, in the last
        // place. AddSpices relies on that when it shows the returned mill.
        var condiments = new ShelfFace(
            row,
            VC00_Answers.Cabinet00,
            [0, 1, 2, MissingCondiment],
            Rect.Around(spices.Front.At(.5f, .5f), 60)
        );
        // Shows the row in the room without the mill. AddSpices removes it when the full row with
        // its lock takes over.
        var waiting = new StandingPieces(condiments, MissingCondiment);
        var fridge = new Refrigerator(new(860, 470, 300, 640), Mint) { Metal = Chrome }.Live("Fridge");
        // The clue is built from the answer of the Shelf02 lock, with one magnet for each chart
        // letter, so a changed answer reaches the fridge door too.
        var magnets = new RowClue(
            fridge.Lower.Part(.08f, .06f, .84f, .13f),
            VC00_Answers.Shelf02,
            [.. VC00_Answers.ChartLetters.Select(letter => new LetterMagnet(new(0, 0, 80, 100), letter))]
        );

        // The ice block is listed but gone, since the closed fridge hides it; AddFridge brings it
        // out when the upper door opens.
        var wall = Room(
            "Room01",
            Kitchen,
            new WallShelf(new(620, 330, 180, 36), Beech),
            new PottedPlant(new(650, 230, 70, 105), Cherry, PlantStyle.Leafy),
            new PosyVase(DelftBlue, Yolk, Cherry, Cream).StandingIn(new(720, 250, 60, 84)),
            counter,
            spices,
            waiting,
            bin,
            maker,
            socket,
            toaster,
            fridge,
            FrozenDish(fridge).Gone(),
            magnets,
            new Rug(new(260, 1200, 760, 170), Cherry, Cream) { Style = RugStyle.Plain },
            Sunrise
        );

        AddBreadBin(wall, bin);
        AddSpices(wall, spices, condiments, waiting);
        AddCoffeeMaker(wall, maker);
        AddToaster(wall, toaster, socket, cord);
        AddFridge(wall, fridge, magnets);
        OpensBeside("R01_Cabinet00_00", "R01_CoffeeMaker00_00");
        // The unplugged and the solved toaster both get these links; the view with the dials,
        // R01_Toaster00_01, is left out here.
        foreach (var view in new[] { "R01_Toaster00_00", "R01_Toaster00_02" })
            this[view].Beside(this["R01_CoffeeMaker00_00"]).Beside(this["R01_Cabinet00_00"]);
        OpensBeside("R01_CoffeeMaker00_00", "R01_Toaster00_00", "R01_Cabinet00_00");
        OpensBeside("R01_Freezer00_01", "R01_Refrigerator00_01");
    }

    static void AddBreadBin(View wall, BreadBin bin)
    {
        wall.CloseUp("R01_BreadCan00_00", bin.Bounds.Grow(40))
            .CloseUp(
                "R01_BreadCan00_01",
                bin.Bounds,
                bin with
                {
                    Open = true,
                    Contents = [new Figure("bread").At(Rect.Around(bin.Inside.Centre, 90))],
                }
            )
            .PickUp("Item_ExtraItem_01", Rect.Around(bin.Inside.At(.85f, .7f), 34));
    }

    static void AddSpices(View wall, Cabinet spices, ShelfFace face, Prop waiting)
    {
        // The same index serves twice, for the place and for the piece, so the placement draws the
        // mill exactly where the lock's face will start it.
        var gap = wall.CloseUp("R01_Cabinet00_00", spices.Bounds.Union(face))
            .Button("Btn_R01_Cabinet00_01", face)
            .Placement(
                "Set_PepperMill_00",
                face.Indicators[MissingCondiment].States[MissingCondiment],
                "setPepperMill"
            );
        // The waiting row goes as the lock's face arrives; otherwise the other three pieces would
        // be drawn twice.
        var full = gap.Variant("R01_Cabinet00_01", "setPepperMill", waiting.Gone())
            .Lock(face, "Btn_R01_CabinetReplace", "Btn_R01_EnterCabinet");
        // The face now starts from the answer, so the pieces stand in their solved order, and it
        // loses its enter place because there is nothing left to try.
        full.Variant(
                "R01_Cabinet00_02",
                "isCabinet00OK",
                spices with
                {
                    Open = true,
                },
                face with
                {
                    Start = face.Code.Answer,
                    EnterPlace = null,
                }
            )
            .PickUp("Item_SpadePlate_00", spices.Inside.OnFloor(.5f, 90, 90).Move(0, -6));
    }

    /// <summary>The coffee maker: powder in its basket, hot water in its tank, and a cup under its jug.</summary>
    static void AddCoffeeMaker(View wall, CoffeeMaker maker)
    {
        // Used by both the last brewing frame and the brewed view, so the emptied kettle doesn't
        // move when one gives way to the other.
        var kettleBeside = RedKettle.StandingIn(Rect.Standing(maker.Bounds.Left - 10, maker.Bounds.Bottom, 110, 96));
        var empty = wall.CloseUp("R01_CoffeeMaker00_00", maker.Bounds.Grow(60));
        empty.Button("Btn_R01_CoffeeMaker00_01", maker.Bounds);
        // Each state is chained from the one before: empty, then with powder, then brewed. The
        // brewing frames hang on the powder state, because the hot water is poured while that view
        // is open.
        var ready = empty.Variant("R01_CoffeeMaker00_01", "setPowder00", maker with { Powder = true });
        ready.Button("Btn_R01_CoffeeMaker00_02", maker.Bounds);
        ready.Frame(
            "Movie_Pot00",
            maker with
            {
                Powder = true,
            },
            RedKettle.At(maker.Tank.Move(-30, -90).Scale(1.3f), 30)
        );
        ready.Frame(
            "Movie_Pot01",
            maker with
            {
                Powder = true,
                Brewed = true,
            },
            kettleBeside,
            new SteamWisps().At(maker.Jug.Move(0, -60))
        );
        // One place serves the awaited shape, the empty mug and the full one, so the mug stays
        // still while it fills.
        var place = Rect.Standing(maker.CupPlace.MidX, maker.CupPlace.Bottom, 90, 84);
        var poured = maker with { Powder = true, Brewed = true };
        // Until the coffee is poured, the mug's shape waits under the jug's spout.
        var brewed = ready.Variant(
            "R01_CoffeeMaker00_02",
            "setKettle01",
            poured with
            {
                Awaits = BlueCup.StandingIn(place),
            },
            kettleBeside
        );
        // Once the coffee cup is held, the maker is painted from the copy without Awaits, which
        // takes the mug's shape away again.
        brewed.Repaint("R01_CoffeeMaker00_Poured", "Item_CoffeeCup_00", poured);
        brewed.Button("Btn_R01_Get_Coffee", maker.Bounds);
        brewed.Frame("Movie_Cup00", BlueCup.StandingIn(place));
        brewed.Frame(
            "Movie_Cup01",
            (BlueCup with { Liquid = Coffee, Steaming = true }).StandingIn(place),
            Sparkle(place.Grow(30))
        );
    }

    /// <summary>The toaster, unplugged; plugged in, its five shade dials; solved, the toast pops up.</summary>
    static void AddToaster(View wall, Toaster toaster, WallSocket socket, Prop cord)
    {
        var unplugged = wall.CloseUp("R01_Toaster00_00", toaster.Bounds.Union(socket).Grow(40));
        unplugged.Button("Btn_R01_Toaster00_01", toaster.Bounds.Union(socket));
        // The cord runs from the toaster to a plug pushed into the socket.
        wall.Placement("Set_Cord_00", new Group(cord, socket with { Plugged = true }), "setCord00");
        var face = new DialFace(toaster.Front, VC00_Answers.Toaster00)
        {
            Style = LockStyle.Painted(Mint.Tone(-.2f)),
            Motif = new Figure("teddy-bear"),
            AsKeys = true,
        };
        // The framing closes in on the dials alone, while the solved view below widens to the
        // toaster and 60 around it.
        var plugged = unplugged
            .Variant("R01_Toaster00_01", "setCord00", cord, socket with { Plugged = true })
            .Lock(face, "Btn_R01_Toaster00", "Btn_R01_EnterToaster")
            .Framing(face);
        plugged
            .Variant(
                "R01_Toaster00_02",
                "checkToaster00",
                toaster with
                {
                    Glowing = true,
                },
                face with
                {
                    IsSolved = true,
                }
            )
            .Framing(toaster.Bounds.Grow(60))
            .PickUp("Item_Toast_00", toaster.SliceAt(.5f))
            .PickUp("Item_HeartPlate_00", Rect.Standing(toaster.Bounds.Left - 50, toaster.Bounds.Bottom, 80, 80));
    }

    /// <summary>
    /// The frozen bowl, the bowl in the melting frame and the pick-up share this rectangle, so the
    /// bowl stays put as the ice goes.
    /// </summary>
    static Rect DishInFreezer(Refrigerator fridge) => Rect.Around(fridge.Upper.At(.5f, .62f), 130, 56);

    /// <summary>The dog's bowl, frozen into a block of ice in the freezer.</summary>
    static IceBlock FrozenDish(Refrigerator fridge) =>
        new(fridge.Upper.Part(.12f, .2f, .76f, .7f), DogDish.At(DishInFreezer(fridge)));

    static void AddFridge(View wall, Refrigerator fridge, Prop magnets)
    {
        var whole = wall.CloseUp("R01_RefrigeratorAll00_00", fridge.Bounds.Grow(20));
        var ice = FrozenDish(fridge);
        // The water covers the lowest .3 of the ice's height and stands in for the block in both
        // the last melting frame and the melted view.
        var melted = ice.Becomes(new MeltWater(ice.Bounds.Part(0, .7f, 1, .3f)));
        var frozen = whole.CloseUp("R01_Freezer00_01", fridge.Upper.Grow(40), fridge with { UpperOpen = true }, ice);
        frozen.Button("Btn_R01_Freezer00_02", ice.Bounds);
        // The kettle's rectangle starts half the ice's height above the block and is .7 of that
        // height, so before it is tilted it reaches .2 of the way down into the ice.
        frozen.Frame("Movie_Freezer00", RedKettle.At(ice.Bounds.Part(.2f, -.5f, .6f, .7f), 40), ice);
        frozen.Frame("Movie_Freezer01", melted, DogDish.At(DishInFreezer(fridge)), new SteamWisps().At(ice.Bounds));
        frozen.Variant("R01_Freezer00_02", "setKettle00", melted).PickUp("Item_Dish_00", DishInFreezer(fridge));
        // The magnets sit on the lower door, so they are taken away in the view where that door
        // stands open.
        whole
            .CloseUp("R01_Refrigerator00_01", fridge.Lower.Grow(40), fridge with { LowerOpen = true }, magnets.Gone())
            .PickUp("Item_Milk_00", Rect.Standing(fridge.Shelf(1).MidX, fridge.Shelf(1).Bottom, 60, 150));
    }
}
