using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    /// <summary>How far the upstairs gate rises over the stair well.</summary>
    public static readonly Vector2 BarLift = new(0, -404);

    /// <summary>
    /// How far the hall's stair gate rises: right up to the head of the flight, so that its bottom rail clears the
    /// whole runner and nobody takes it, drawn up, for a gate still shut half-way up the stairs.
    /// </summary>
    public static readonly Vector2 HallGateLift = new(0, -550);

    void AddStairWall()
    {
        var door = new Door(new(150, 520, 240, 580), DarkWalnut)
        {
            Style = DoorStyle.Glazed,
            Trim = DarkWalnut,
            Beyond = Parlour,
        }.Live("ParlourDoor");
        var keyhole = new EmblemPlate(Palette.Brass, Clover).At(
            Rect.Around(door.Keyhole.Centre + new Vector2(0, 14), 38)
        );
        var window = new RoomWindow(new(480, 270, 270, 320), DarkWalnut)
        {
            Style = WindowStyle.Picture,
            Outside = Street,
        };
        var chart = Clues.ZodiacChart.At(window.Glass.Scale(.72f));
        var bureau = new Casket(new(450, 680, 330, 480), DarkWalnut);
        var flap = new Casket(bureau.Bounds.Part(.04f, .03f, .92f, .38f), Palette.Walnut).Live("BureauFlap");
        var flapLock = new Escutcheon(Palette.Brass).At(flap.Bounds.Scale(.26f));
        var drawers = new ChestOfDrawers(bureau.Bounds.Part(.04f, .42f, .92f, .2f), Palette.Walnut, 1, 2)
        {
            Hung = true,
            Depth = .005f,
        }.Live("BureauDrawers");
        var closet = new Casket(bureau.Bounds.Part(.04f, .63f, .92f, .34f), Palette.Walnut).Live("BureauCloset");
        var bolt = new BoltedStrap(Rect.Around(closet.Bounds.Centre, 190, 50));
        var stairs = new Stairs(new(850, 270, 310, 850), DarkWalnut) { Runner = Velvet };
        var sides = new StairSides(stairs, DarkWalnut);
        var gate = Curios.Gate(new(850, 730, 310, 390)).Live("HallGate");
        var guides = GuidesFor(gate.Bounds);
        var dog = (Mocha with { Carrying = new Spanner() }).StandingIn(new(900, 1010, 230, 220)).Live("StairDog");
        var carpet = VelvetRug(new(560, 1250, 600, 170));
        var table = new Table(new(110, 1260, 400, 210), DarkWalnut) { Cloth = Cream };
        var pot = Menu.Pot(Menu.Can(), full: false).StandingIn(table.Top.OnTop(.27f, 120, 170)).Live("Pot");
        // A little brass sign standing on the cloth behind the saucer that it asks a cup for.
        var saucer = new SaucerSign(table.Top.OnTop(.72f, 120, 120)).Live("Saucer");
        var wall = Room(
            "Room03",
            Shop,
            door,
            keyhole,
            window,
            chart,
            stairs,
            sides,
            gate,
            guides,
            bureau,
            flap,
            flapLock,
            LetterOrderOver(flap),
            drawers,
            closet,
            bolt,
            carpet,
            dog,
            table,
            pot,
            saucer,
            Curios.GlassLamp(270, 340),
            Amber
        );

        wall.CloseUp("R03_Window00_00", window)
            .PickUp("Item_ExtraItem_02", window.Sill.OnTop(.12f, 36, 32))
            .CloseUp("R03_Window00_01", chart);
        // The saucer stands at the edges of its neighbours' close-ups, and answers a tap there too.
        var cupless = AddSaucer(wall, saucer);
        AddPot(wall, pot, cupless);
        AddParlourDoor(wall, door, keyhole);
        var desk = wall.CloseUp("R03_BureauAll00_00", bureau).Beside(cupless);
        var inDrawers = AddDrawers(desk, drawers);
        AddFlap(desk, flap, flapLock, inDrawers);
        AddCloset(desk, closet, bolt, inDrawers);
        AddStairs(wall, stairs, gate, dog, carpet);
    }

    /// <summary>The saucer that asks for a cup. Returns its close-up.</summary>
    static View AddSaucer(View wall, SaucerSign saucer)
    {
        // The cup stands on the saucer below the sign, which stays in sight.
        var cup = (CupOfCoffee with { Steaming = false }).StandingIn(saucer.Bounds.Part(.26f, .6f, .48f, .28f));
        var cupless = wall.CloseUp("R03_Saucer00_00", saucer);
        cupless
            .Button("Btn_R03_Saucer00_01", saucer)
            .Placement("Set_CoffeeCup_00", cup, "SetCoffeeCup_00")
            .Variant("R03_Saucer00_01", "SetCoffeeCup_00", cup);
        return cupless;
    }

    /// <summary>Where the frame of the stairs' gate stands: round the gate, and up to over its raised head.</summary>
    static GateGuides GuidesFor(Rect gate) =>
        new(Rect.Edges(gate.X - 10, gate.Y + HallGateLift.Y - 40, gate.Right + 10, gate.Bottom));

    /// <summary>Paw prints in pairs along the floor from one point to another, pointing the way the dog went.</summary>
    static Prop DogTrail(Vector2 from, Vector2 to, int steps)
    {
        var paw = new Footprint(Track.Paw, DarkWalnut.Tone(-.45f));
        var turn = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI + 90;
        var across = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * 16;
        return new Group([
            .. Enumerable
                .Range(0, steps)
                .Select(i =>
                    paw.At(
                        Rect.Around(Vector2.Lerp(from, to, i / (steps - 1f)) + across * (i % 2 == 0 ? 1 : -1), 44),
                        turn
                    )
                ),
        ]);
    }

    /// <summary>A sign over the bureau that says in which order its wheels bring their few letters round.</summary>
    static LetterOrder LetterOrderOver(Casket flap)
    {
        var letters = QD_Answers.Bureau00.ChoicesAt(0).Select(symbol => symbol.Word).ToArray();
        var place = flap.Bounds.Part(.06f, 0, .88f, .2f).Move(0, -flap.Bounds.Height * .27f);
        return new(place, letters);
    }

    static void AddParlourDoor(View wall, Door door, Prop keyhole)
    {
        // Framed a little high, so that the pot on the table in front does not peek in under the back button.
        var shut = wall.CloseUp("R03_Room04Door00_00", door).Framing(door.Bounds.Move(0, -40));
        var near = shut.CloseUp("R03_Room04Door00_01", keyhole.Bounds.Grow(40))
            .Button("Btn_R03_Room04Door00_02", keyhole);
        // A tap anywhere on the locked door looks at its keyhole, as a tap on the keyhole does.
        shut.Opens(near, door.Bounds);
        near.Frame("Movie_Room04Door00_00", Pen.At(keyhole.Bounds.Scale(2.4f).Move(36, 36), 45));
        // Put in, the pen's gilt clover end sits right in the clover of the keyhole, the same size as the hole, and the
        // pen hangs straight down from it with its shadow on the door.
        const float scale = .66f;
        var seated = Rect.Around(keyhole.Bounds.Centre + new Vector2(0, 84 * scale), 200 * scale);
        var shadow = new PenShadow(seated);
        near.Frame("Movie_Room04Door00_01", shadow, Pen.At(seated, 90), Sparkle(keyhole.Bounds.Scale(1.8f)));
        shut.Variant("R03_Room04Door00_02", "SetPen_00", door with { Open = true }, keyhole.Gone())
            .Doorway("Btn_R03_GoRoom04", door.Opening, "Room04");
    }

    /// <summary>The empty pot that waits for water, with the saucer at the edge of its close-up.</summary>
    static void AddPot(View wall, Placed pot, View saucer)
    {
        // The close-up leaves room above the mouth for the bottle that pours into it, so that the pouring does not
        // jump to another framing.
        var dry = wall.CloseUp("R03_Pot00_00", pot)
            .Framing(pot.Bounds.Grow(30).Move(14, -24))
            .Button("Btn_R03_Pot00_01", pot)
            .Beside(saucer);
        var mouth = pot.Bounds.At(.5f, .06f);
        var stream = new WaterStream(pot, Water);
        dry.Frame("Movie_Pot00_00", stream, PouringBottle.At(Rect.Around(mouth + new Vector2(52, -20), 112), -112));
        dry.Frame(
            "Movie_Pot00_01",
            pot with
            {
                Thing = Menu.Pot(Menu.Can(), full: true),
            },
            Sparkle(Rect.Around(mouth, 80))
        );
        dry.Variant("R03_Pot00_01", "SetBottle_00", pot with { Thing = Menu.Pot(null, full: true) }).Beside(saucer);
    }

    /// <summary>The bureau's flap, locked twice, with its drawers at the bottom edge of every close-up.</summary>
    static void AddFlap(View desk, Casket flap, Prop keyhole, (View Left, View Right) drawers)
    {
        var dials = new DialFace(flap.Front, QD_Answers.Bureau00) { Motif = new MatchboxFace() };
        desk.CloseUp("R03_Bureau00_01", flap)
            .Beside(drawers.Left)
            .Beside(drawers.Right)
            .Button("Btn_R03_Bureau00_02", flap)
            .Placement(
                "Set_SmallKey_00",
                new InsertedKey(new(Palette.Steel)).At(keyhole.Bounds.Scale(1.3f)),
                When.All("SetSmallKey", When.Not("checkBureau00"))
            )
            .Variant("R03_Bureau00_02", "SetSmallKey", keyhole.Gone())
            .Beside(drawers.Left)
            .Beside(drawers.Right)
            .Framing(flap.Bounds.Scale(.84f))
            .Lock(dials, "Btn_R03_ButtonBureau00", "Btn_R03_EnterBureau00")
            .Variant("R03_Bureau00_03", "checkBureau00", flap with { Open = true }, dials.Gone())
            .Beside(drawers.Left)
            .Beside(drawers.Right)
            .PickUp("Item_Dish_00", flap.Front.OnFloor(.5f, 140, 70));
    }

    /// <summary>The bureau's two drawers. Returns their close-ups, left and right.</summary>
    static (View Left, View Right) AddDrawers(View desk, ChestOfDrawers drawers)
    {
        var drawer = new OpenDrawer(Shot.Sheet, Palette.Walnut) { Lining = BottleGreen };
        var (left, right) = (drawer.Inside.Part(.08f, .25f, .42f, .45f), drawer.Inside.Part(.52f, .3f, .42f, .45f));
        var spoons = desk.CloseUp("R03_Drawer00_01", drawers.Drawer(0))
            .Showing(drawer, new SugarCubes().At(left.Scale(.95f)))
            .PickUp("Item_Spoon_00", right.Grow(20).Move(0, -10));
        var note = desk.CloseUp("R03_Drawer01_01", drawers.Drawer(1))
            .Showing(
                drawer,
                new PaperNote(
                    drawer.Inside.Part(.29f, .27f, .42f, .45f),
                    new Group(Menu.Can().At(Square), Spoon.At(Square.Move(60, -50), 180))
                )
            );
        return (spoons, note);
    }

    /// <summary>The bolted closet under the bureau's drawers, which both show at its top edge.</summary>
    static void AddCloset(View desk, Casket closet, Prop bolt, (View Left, View Right) drawers)
    {
        var bolted = desk.CloseUp("R03_Closet00_01", closet)
            .Button("Btn_R03_Closet00_02", closet)
            .Beside(drawers.Left)
            .Beside(drawers.Right);
        var reach = Rect.Around(bolt.Bounds.Centre, 170);
        bolted.Frame("Movie_Closet00_00", new Spanner().At(reach.Move(66, 0)));
        bolted.Frame("Movie_Closet00_01", new Spanner().At(reach.Move(46, 46), 45), Sparkle(reach.Scale(.6f)));
        bolted
            .Variant("R03_Closet00_02", "SetSpanner_00", closet with { Open = true }, bolt.Gone())
            .PickUp("Item_Pudding_00", closet.Front.OnFloor(.5f, 110, 110).Move(0, -8))
            .Beside(drawers.Left)
            .Beside(drawers.Right);
    }

    static View AddStairs(View wall, Stairs stairs, Prop gate, Placed dog, Prop carpet)
    {
        Prop Doing(Dog.Poses pose, Prop? carrying) =>
            dog with
            {
                Thing = Mocha with { Pose = pose, Mood = AnimalMood.Happy, Carrying = carrying },
            };
        // Raised, the gate hangs in its channels, and its lower rail casts a soft shadow on the steps just below it.
        var up = gate.Bounds.Move(HallGateLift);
        var raised = gate.Becomes(new Group(new GateShadow(up.Part(0, .86f, 1, .3f)), Curios.Gate(up)));
        var dropped = new Spanner().At(dog.Bounds.OnFloor(.1f, 120, 50).Move(0, 20), 10);
        var foot = wall.CloseUp("R03_Stairs00_00", stairs.Bounds.Union(dog))
            .Framing(new(800, 740, 380, 480))
            .Button("Btn_R03_Stairs00_01", dog)
            .Sprite(
                "Anime_Born00",
                new Indicator(new Bone().At(dog.Bounds.OnFloor(.7f, 100, 100))) { Rest = Indicator.Hidden }
            );
        foot.Frame(
            "Movie_Bone00_00",
            Doing(Dog.Poses.Begging, null),
            dropped,
            new Bone().At(Rect.Around(dog.Bounds.At(.42f, .43f), 90, 60), 8)
        );
        foot.Frame("Movie_Bone00_01", Doing(Dog.Poses.Running, new Bone()), dropped);
        foot.Frame("Movie_Bone00_02", Doing(Dog.Poses.Sitting, new Bone()), dropped, Sparkle(dropped.Bounds.Grow(20)));
        // The coffee's smell drifts in from the table on the left and the dog pricks up at it; then the gate rises
        // behind it (the frame's bar slides up over the stairs); then it is seen running off to the left, its fresh
        // prints leading from the gate's foot to where it now is.
        var smell = new CoffeeSmell(new(800, 900, 260, 160));
        // The dog sits in front of the gate, so it is a layer of its own over the rising bar.
        foot.Frame("Movie_Stairs00_00", gate.Gone(), dog.Gone())
            .Sprite("Anime_Bar00_00", gate)
            .Sprite(
                "Anime_Dog00_00",
                new Indicator(
                    new Group(
                        smell,
                        Doing(Dog.Poses.Sitting, new Bone()),
                        new Emote(Emote.Kinds.Surprise).At(Rect.Around(dog.Bounds.At(.78f, -.05f), 70))
                    )
                )
            );
        var off = dog with { Bounds = dog.Bounds.Move(-120, 10) };
        foot.Frame(
            "Movie_Stairs00_01",
            raised,
            carpet.Becomes(new Group([DogTrail(new(1170, 1200), off.Bounds.At(.95f, .97f), 5), carpet])),
            off with
            {
                Thing = Mocha with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy },
            }
        );
        foot.Variant("R03_Stairs00_01", "SetBone_00", Doing(Dog.Poses.Sitting, new Bone()))
            .Button("Btn_R03_Stairs00_02", dog);
        // Once the gate has risen the dog trots off to the counter, round the corner to the left, and its prints say so:
        // they lead from the gate's foot to the left along the bare floor behind the carpet. They stop short of the
        // table, so they never run under its legs or into the pictures of what stands on it.
        var trail = DogTrail(new(1010, 1196), new(590, 1184), 7);
        foot.Variant(
                "R03_Stairs00_02",
                When.All("SetCoffeeCup_00", When.Not("GetStatue_00")),
                raised,
                dog.Gone(),
                carpet.Becomes(new Group([trail, carpet]))
            )
            .Button("Btn_R03_Stairs00_03", gate);
        foot.Variant("R03_Stairs00_03", When.All("SetTie_00", "GetStatue_00"), dog.Gone());
        return foot;
    }
}
