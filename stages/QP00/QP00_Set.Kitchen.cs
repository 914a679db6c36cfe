using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    static readonly RoomWindow KitchenWindow = new(new(430, 330, 260, 240), DarkLog)
    {
        Outside = Woods,
        Curtains = Plaid,
    };
    static readonly Refrigerator Fridge = new(new(680, 470, 280, 630), Cream);
    static readonly PendantLamp KitchenLamp = new(new(560, 170, 140, 220), Tin) { Lit = true };

    /// <summary>The kitchen as it is seen through its open door from the clearing.</summary>
    static readonly Prop KitchenLook = new Group(
        Cabin,
        KitchenWindow,
        new ContactShadow(Fridge.Bounds),
        Fridge,
        KitchenLamp
    );

    void AddKitchen()
    {
        var bench = new Table(new(70, 980, 300, 150), DarkLog) { Style = FurnitureStyle.Rustic };
        var tinBox = new LiddedBox(bench.Top.OnTop(.5f, 210, 150), Tin) { Style = LiddedBox.Styles.Tin }.Live("TinBox");
        var boxFace = new DialFace(tinBox.Front.Scale(.86f), QP00_Answers.Box01) { Style = LockStyle.Steel };
        var dog = new Dog(DogCoat.Golden) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Plaid };
        var dogPlace = new Rect(390, 1000, 240, 230);
        var seated = dog.StandingIn(dogPlace).Live("KitchenDog");
        var rug = new Rug(new(90, 1230, 520, 150), Plaid, Cream) { Style = RugStyle.Plain }.Live("Rug");
        var rugSigns = new RowClue(rug.Bounds.Part(.17f, .2f, .68f, .6f), QP00_Answers.Shelf01)
        {
            Arrowed = true,
            Ink = Cream,
        };
        // The rug's corner is tied to a ring in the floor; the peg's outline stitched beside it says what goes through
        // the ring.
        var tether = new Rect(rug.Bounds.Right - 16, rug.Bounds.Y + 30, 76, 90);
        // The peg's outline stands where the peg goes, through the ring, as the peg stands there once it is in.
        var pegPlace = Rect.Around(tether.At(.72f, .36f), 44, 150);
        var pegSocket = new Group(
            new RugTether().At(tether),
            new PegOutline(DarkLog.Tone(-.3f), Cream).At(pegPlace, 10)
        ).Live("RugRing");
        var pegSpot = tether.Union(pegPlace).Grow(16);
        var fridge = Fridge;
        var counter = new Table(new(990, 900, 250, 230), Log) { Style = FurnitureStyle.Rustic };
        var pot = new Percolator(Tin).StandingIn(counter.Top.OnTop(.5f, 170, 200)).Live("CoffeePot");
        var flap = counter.Bounds.Part(.1f, .22f, .8f, .34f);
        var brewSign = BrewSign(flap);
        var potFace = new DialFace(flap.Scale(.92f), QP00_Answers.CoffeePot00) { Style = LockStyle.Painted(Log) };
        var freezerFace = new DialFace(fridge.Upper.Scale(.7f), QP00_Answers.Freezer00)
        {
            Style = LockStyle.Electronic,
        };
        var coinSlot = Rect.Around(fridge.Upper.At(.5f, .5f), 70, 100);
        // A long bar on the lower door, so that it reads as a door to open.
        var lowerHandle = new Slab(Rect.Around(fridge.Lower.At(.88f, .3f), 30, 200), Tin.Tone(-.2f), 12, 3);

        var kitchen = Room(
                "Room02",
                Cabin,
                KitchenWindow,
                new CampMap().At(new(90, 560, 270, 198)),
                new WallShelf(new(740, 380, 220, 40), DarkLog),
                new Jar(Plaid).StandingIn(new(760, 300, 60, 80)),
                new Jar(Pine).StandingIn(new(860, 300, 60, 80)),
                new PottedPlant(new(590, 500, 70, 80), Plaid, PlantStyle.Leafy) { Leaves = Moss },
                new ContactShadow(new(1000, 1180, 100, 110)),
                new Bucket(Tin).StandingIn(new(1000, 1180, 100, 110)),
                new ContactShadow(bench.Bounds),
                bench,
                new ContactShadow(tinBox.Bounds),
                tinBox,
                boxFace,
                rug,
                rugSigns,
                pegSocket,
                seated,
                new DogBowl(Plaid).At(new(600, 1180, 90, 40)),
                new ContactShadow(fridge.Bounds),
                fridge,
                new CoinSlot(coinSlot).Live("FreezerSlot"),
                lowerHandle,
                new ContactShadow(counter.Bounds),
                counter,
                new Slab(flap, Log.Tone(-.15f), 6, 2),
                brewSign,
                pot,
                KitchenLamp,
                Lamplit(new(630, 370), new(560, 700))
            )
            .BackTo("Room01");
        var (left, right) = Halves(kitchen);

        AddDialBox(left, "R02_Box01", tinBox, boxFace, "Item_Mestin00_00");
        AddDog(left, "02", 0, dog, seated);
        AddRug(left, rug, rugSigns, pegSocket, pegSpot, tether);

        AddFridge(right, fridge, coinSlot, freezerFace, lowerHandle);
        AddCoffeePot(right, counter, pot, flap, potFace);

        AddBrewing(kitchen, right, pot);
        right.PickUp("Item_ExtraItem02_00", new Rect(1172, 1150, 52, 56));

        // The dog sits above the rug and at the fridge's edge, the pot stands beside the fridge, and the rug's ring
        // shows at the edge of the right half: each leads to its own close-up from there.
        Beside(right.Name, "R02_Rug00_01");
        Beside("R02_Rug00_01", "R02_Dog00_01");
        Beside("R02_RefrigeratorAll00_01", "R02_Dog00_01", "R02_CoffeePot00_01");
    }

    /// <summary>Painted on the counter's flap: coffee brewing, which is what opens it.</summary>
    static PaintedSign BrewSign(Rect flap) =>
        new(
            flap.Scale(.8f),
            [
                new Percolator(Cream) { Shut = true }.StandingIn(flap.Part(.12f, .12f, .36f, .8f)),
                new SteamWisps().At(flap.Part(.5f, .05f, .14f, .6f)),
                new Cup(Cream) { Style = Cup.Styles.Mug }.StandingIn(flap.Part(.62f, .3f, .26f, .6f)),
            ],
            Cream.Tone(-.1f)
        );

    /// <summary>Once the hot water is poured onto the grounds, the pot brews: its gauge shows coffee and it steams.</summary>
    static void AddBrewing(View kitchen, View right, Placed pot)
    {
        // The grounds show in the basket from the room and the wall too, before the water is poured on them.
        Prop[] powder = [pot with { Thing = (Percolator)pot.Thing with { Brewing = Brewing.Powder } }];
        kitchen.Repaint("Room02_Powder", "Set_Item_Coffeepowder00_00", powder);
        right.Repaint("R02_R02Wall01_Powder", "Set_Item_Coffeepowder00_00", powder);
        Prop[] brewing =
        [
            pot with
            {
                Thing = (Percolator)pot.Thing with { Brewing = Brewing.Brewed },
            },
            new SteamWisps().At(pot.Bounds.Part(.2f, -.9f, .6f, .9f)),
        ];
        kitchen.Repaint("Room02_01", "Set_Item_MestinWithHotwater00_00", brewing);
        right.Repaint("R02_R02Wall01_01", "Set_Item_MestinWithHotwater00_00", brewing);
    }

    /// <summary>
    /// The rug, pinned by the peg through its ring: the peg out, its right half folds back over its left to bare the hatch.
    /// </summary>
    void AddRug(View left, Rug rug, RowClue rugSigns, Prop pegSocket, Rect pegSpot, Rect tether)
    {
        // Under the rug's right half, which folds back over its left half to bare it.
        var hatch = Rect.Around(rug.Bounds.At(.7f, .5f), 290, 110);
        var folded = new Group(
            rug with
            {
                Bounds = rug.Bounds.Part(0, 0, .42f, 1),
            },
            new Slab(rug.Bounds.Part(.4f, .04f, .03f, .92f), Plaid.Tone(.25f), 4, 2)
        );
        var hatchFace = new DialFace(hatch.Scale(.9f), QP00_Answers.Rug00) { Style = LockStyle.Painted(DarkLog) };
        Prop[] bare =
        [
            rug.Becomes(folded),
            rugSigns.Gone(),
            pegSocket.Gone(),
            new Slab(hatch, DarkLog.Tone(-.2f), 6, -1),
        ];
        Prop hollow = new Hollow(hatch, Coffee.Tone(-.4f), .08f);
        var (rugNear, rugLock, rugOpen) = AddCoveredLock(
            left,
            "R02_Rug00",
            rug.Bounds.Union(pegSpot).Inset(-20, -60),
            rug.Bounds.Part(.75f, 0, .25f, 1).Union(pegSpot).Grow(20),
            "Set_Item_Peg00_00",
            hatchFace,
            "CheckRug00",
            bare,
            [hollow]
        );
        // The dog's view takes in the rug's corner below it: the rug folded back once the peg is in, the hatch open once
        // its letters are set.
        this["R02_Dog00_01"]
            .Repaint("R02_Dog00_RugFolded", "Set_Item_Peg00_00", [.. bare, hatchFace])
            .Repaint("R02_Dog00_HatchOpen", "CheckRug00", hatchFace.Gone(), hollow)
            .Opens(this["R02_Rug00_01"], hatch, "Set_Item_Peg00_00");
        // The hatch's letters are small beside the rug: the lock's own view comes close to them.
        rugLock.Framing(hatchFace.Bounds.Grow(16));
        // The whole rug leads to its pinned corner, not the corner alone.
        this["R02_Rug00_01"].Opens(rugNear, rug.Bounds);
        // The peg goes through the ring from any view that shows it within reach.
        this["R02_Rug00_01"].Button("Btn_R02_Rug00_03", pegSpot, When.Not("Set_Item_Peg00_00"));
        this["R02_Dog00_01"].Button("Btn_R02_Rug00_03", pegSpot, When.Not("Set_Item_Peg00_00"));
        rugOpen.PickUp("Item_Coffeebeans00_00", new BeanBag(false).At(Rect.Around(hatch.Centre, 90)));
        rugNear.Frame("Movie_Rug00_00", new Peg().At(Rect.Around(tether.At(.72f, .36f), 44, 150), 10));
        rugNear.Frame(
            "Movie_Rug00_01",
            rug with
            {
                Lifted = true,
            },
            rugSigns.Gone(),
            pegSocket.Gone(),
            Sparkle(rug.Bounds.Part(.6f, 0, .4f, .6f))
        );
    }

    void AddFridge(View half, Refrigerator fridge, Rect coinSlot, DialFace face, Prop lowerHandle)
    {
        var all = half.CloseUp("R02_RefrigeratorAll00_01", fridge.Bounds.Grow(40));
        // The coin goes into its slot from the whole fridge as well as from the freezer's door.
        all.Button("Btn_R02_Freezer00_03", coinSlot.Grow(30), When.Not("Set_Item_Coin00_00"));
        var freezer = all.CloseUp("R02_Freezer00_02", fridge.Upper.Grow(30))
            .Button("Btn_R02_Freezer00_03", coinSlot.Grow(30));
        var coin = new Coin(Palette.Brass).At(coinSlot.Scale(.8f));
        AddWorkingLock(freezer.Variant("R02_Freezer00_03", "Set_Item_Coin00_00", coin), face, PressOf(face))
            .Framing(fridge.Upper.Grow(20));
        var inFreezer = fridge.Upper.Part(.1f, .1f, .8f, .8f);
        var secondHalf = Plaque(
            inFreezer.Part(.05f, .05f, .9f, .32f),
            $"_ _ _ {QP00_Answers.Shelf03.Text[3..]}",
            Cream,
            Palette.Ink
        );
        var tray = Rect.Around(inFreezer.At(.5f, .72f), 160, 80);
        var open = freezer.Variant(
            "R02_Freezer00_04",
            "CheckFreezer00",
            fridge with
            {
                UpperOpen = true,
            },
            face.Gone(),
            secondHalf,
            new Slab(tray, Frost, 6)
        );
        open.CloseUp("R02_Freezer00_05", tray.Grow(40)).PickUp("Item_Ice00_00", new IceCubes().At(tray.Inset(16)));

        var doorShelf = fridge.Shelf(1);
        var food = new RowClue(doorShelf.Part(0, -.6f, 1, .9f), QP00_Answers.Box02) { Arrowed = true };
        // The shapes on the shelf show as soon as the door is open, and come close in the shelf's own view.
        var lower = all.CloseUp(
            "R02_Refrigerator00_02",
            fridge.Lower.Grow(20),
            fridge with
            {
                LowerOpen = true,
            },
            lowerHandle.Gone(),
            food
        );
        var near = lower.CloseUp("R02_Refrigerator00_03", doorShelf.Inset(-20, -90));
        _ = near;
    }

    void AddCoffeePot(View half, Table counter, Placed pot, Rect flap, DialFace face)
    {
        var whole = half.CloseUp("R02_CoffeePot00_01", counter.Bounds.Union(pot).Grow(30))
            .Button("Btn_R02_CoffeePot00_02", pot);
        var percolator = (Percolator)pot.Thing;
        var filter = pot with { Thing = percolator with { Brewing = Brewing.Powder } };
        var brewed = pot with { Thing = percolator with { Brewing = Brewing.Brewed } };
        var withPowder = whole
            .Variant("R02_CoffeePot00_02", "Set_Item_Coffeepowder00_00", filter)
            .Button("Btn_R02_CoffeePot00_03", pot);
        withPowder.Frame(
            "Movie_CoffeePot00_00",
            new MessTin { Open = true, Filling = TinFilling.HotWater }.At(
                Rect.Around(pot.Bounds.At(.9f, -.4f), 160),
                -30
            )
        );
        var steam = new SteamWisps().At(pot.Bounds.Part(.2f, -.9f, .6f, .9f));
        AddWorkingLock(
                whole.Variant("R02_CoffeePot00_03", "Set_Item_MestinWithHotwater00_00", brewed, steam),
                face,
                PressOf(face)
            )
            .Framing(face.Bounds.Grow(10));
        whole
            .Variant(
                "R02_CoffeePot00_04",
                "CheckCoffeePot00",
                brewed,
                steam,
                face.Gone(),
                new Hollow(flap, Coffee.Tone(-.3f), .08f)
            )
            .PickUp("Item_Marshmallow01_00", new Marshmallow(Tints[1]).At(Rect.Around(flap.Centre, 130, 60)));
    }
}
