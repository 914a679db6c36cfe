using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

public sealed partial class XB01_Set
{
    static readonly Bauble[] TreeBaubles =
    [
        new(Palette.Red),
        new(Palette.Blue),
        new(Palette.Yellow),
        new(Palette.Green),
        new(Cranberry),
    ];

    /// <summary>The dog in the photograph over the fireplace, in the hat and scarf that it wishes for.</summary>
    static Placed PhotoDog => (Goldie with { Mood = AnimalMood.Happy }).At(new(10, 30, 80, 70));

    void AddHearthWall()
    {
        var kitchenDoor = new Door(new(100, 450, 290, 650), Holly)
        {
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Kitchen,
        }.Live("KitchenDoor");
        var doorKeyhole = Rect.Around(kitchenDoor.Grip.Centre + new Vector2(0, 70), 44, 66);
        // The keyhole's plate is fitted to the door's leaf, so it swings away with it.
        kitchenDoor = kitchenDoor with
        {
            Fittings = [new Escutcheon(Brass).At(doorKeyhole)],
        };
        var tree = new ChristmasTree(new(400, 420, 250, 560), TreeBaubles);
        var present = new LiddedBox(new(420, 990, 210, 150), Cranberry)
        {
            Style = LiddedBox.Styles.Gift,
            Trim = StarGold,
        }.Live("TreePresent");
        var hangingKey = SmallKey.At(Rect.Around(tree.Bounds.At(.3f, .62f), 70), 80);
        var fireplace = new Fireplace(new(700, 600, 460, 520), new Brickwork(Terracotta))
        {
            Breast = new Plaster(Cream),
        }.Live("Fireplace");
        var stockings = new RowClue(
            new(fireplace.Top.Left + 30, fireplace.Top.Bottom - 6, fireplace.Top.Width - 60, 120),
            XB01_Answers.Room02Door00
        );
        var photo = new Painting(new(830, 360, 200, 190), Walnut)
        {
            Style = Painting.Styles.Wooden,
            Subject = new Group(
                new Figure("evergreen-tree").At(new(0, 0, 40, 60)),
                PhotoDog,
                ScarfOn(PhotoDog),
                Hat.At(new(30, 22, 36, 28))
            ),
            Ground = Sky,
        }.Live("PhotoFrame");
        var screws = FrameScrews(photo);
        var basket = new KnittingBasket(new(880, 1125, 230, 125));
        var yarn = new Group(
            new Figure("yarn").At(Rect.Around(basket.Bounds.At(.3f, .05f), 86)),
            new Figure("yarn").At(Rect.Around(basket.Bounds.At(.65f, 0), 78))
        );
        var pattern = YarnPattern(basket);
        var rat = new Mouse { Pose = Mouse.Poses.Peeping }
            .StandingIn(new(1118, 990, 124, 134))
            .Live("Rat");
        var guard = new Fireguard(fireplace.Inside.Grow(16));
        // The loose brick sticks out of the fireplace's back wall beside the plate, until the plate comes off.
        var looseBrick = BrickProp.At(fireplace.Inside.Part(.7f, .04f, .3f, .3f), -8);

        var room = Room(
                "Room01",
                [
                    Parlour,
                    .. ParlourLights,
                    kitchenDoor,
                    new Rug(new(360, 1100, 520, 140), Holly, StarGold) { Style = RugStyle.Medallion },
                    tree,
                    present,
                    fireplace,
                    looseBrick,
                    guard,
                    stockings,
                    photo,
                    .. screws,
                    new Candle(Cream).StandingIn(fireplace.Top.OnTop(.08f, 36, 70)),
                    new Candle(Cream).StandingIn(fireplace.Top.OnTop(.92f, 36, 70)),
                    rat,
                    basket,
                    yarn,
                    pattern,
                    Lamplit(
                        new Vector2(fireplace.Top.Left + 20, fireplace.Top.Top - 60),
                        new(fireplace.Top.Right - 20, fireplace.Top.Top - 60)
                    ),
                ]
            )
            .BackTo("Room00");
        var (left, right) = Halves(room);
        // The photograph hangs high on the chimney breast: the right half looks up far enough to show it.
        right.Framing(Rect.Edges(650, 330, 1240, 1220));

        var doorFace = new DialFace(doorKeyhole.Inset(-50, -20).Move(0, -90), XB01_Answers.Room02Door00)
        {
            Style = LockStyle.Brass,
            Motif = new Stocking(1),
        };
        AddLockedDoor(
            left,
            "R01_Room02Door00",
            kitchenDoor,
            doorKeyhole,
            KitchenKey,
            "Item_Room02Key00_00",
            doorFace,
            "ButtonRoom02Door00",
            "EnterRoom02Door00",
            "Room02"
        );
        Prop[] burning = [fireplace with { Fire = FireState.Lit }, guard.Gone(), looseBrick.Gone()];
        var litTree = AddTree(left, tree, present, hangingKey, [kitchenDoor with { Open = true }, .. burning]);
        // The fireplace's half shows the tree at its edge, where the small key hangs: a tap on the tree goes to it.
        right.Beside(this["R01_Tree00_01"]);
        // Once its wire is cut the guard is lifted away, and once the plate is off the loose brick has dropped out:
        // every view that shows the fireplace shows them gone.
        room.Repaint("Room01_GuardOff", "Set_Item_Pliers00_00", guard.Gone())
            .Repaint("Room01_PlateOff", "Set_Item_Driver01_00", looseBrick.Gone());
        right
            .Repaint("R01_R01Wall01_GuardOff", "Set_Item_Pliers00_00", guard.Gone())
            .Repaint("R01_R01Wall01_PlateOff", "Set_Item_Driver01_00", looseBrick.Gone());
        room.Repaint(
            "Room01_01",
            "Set_Fireplace00Button",
            fireplace with
            {
                Fire = FireState.Lit,
            },
            guard.Gone(),
            looseBrick.Gone()
        );
        var rested = AddRat(right, rat, burning);
        room.Repaint("Room01_02", "Set_Item_Stick00_00", rested).Repaint("Room01_03", "Set_PushButton", litTree);
        left.Repaint("R01_R01Wall00_01", "Set_PushButton", litTree);
        right
            .Repaint(
                "R01_R01Wall01_01",
                "Set_Fireplace00Button",
                fireplace with
                {
                    Fire = FireState.Lit,
                },
                guard.Gone(),
                looseBrick.Gone()
            )
            .Repaint("R01_R01Wall01_02", "Set_Item_Stick00_00", rested);
        AddFireplace(right, fireplace, guard, looseBrick);
        AddPhotoFrame(right, photo, screws);
        AddYarn(right, basket, yarn);
        ShowFireLit(guard, looseBrick, burning);

        room.Still(
            TitlePicture,
            fireplace with
            {
                Fire = FireState.Lit,
            },
            guard.Gone(),
            looseBrick.Gone(),
            tree with
            {
                Lit = true,
            }
        );
    }

    /// <summary>
    /// The close-ups round the fireplace see it at their edges: once its wire is cut, they show its guard gone, once its
    /// plate is off, the loose brick gone, and once it burns, the fire.
    /// </summary>
    void ShowFireLit(Fireguard guard, Prop looseBrick, Prop[] burning)
    {
        string[] beside =
        [
            "R01_Rat00_01",
            "R01_Yarn00_01",
            "R01_Yarn00_02",
            "R01_PhotoFrame00_01",
            "R01_PhotoFrame00_02",
            "R01_PhotoFrame00_03",
            "R01_Tree00_01",
        ];
        foreach (var view in beside)
            this[view]
                .Repaint($"{view}_GuardOff", "Set_Item_Pliers00_00", guard.Gone())
                .Repaint($"{view}_PlateOff", "Set_Item_Driver01_00", looseBrick.Gone())
                .Repaint($"{view}_FireLit", "Set_Fireplace00Button", burning);
        // The mouse is fed only once the fire burns.
        this["R01_Rat00_02"].Repaint("R01_Rat00_02_FireLit", "Set_Fireplace00Button", burning);
    }

    /// <summary>The tree and the present under it, whose baubles light once the bedroom's switch is pressed. Returns the lit tree.</summary>
    /// <param name="byThen">The kitchen door and the fireplace beside the tree, open and burning as they are by the time
    /// the tree lights.</param>
    static Prop AddTree(View half, ChristmasTree tree, LiddedBox present, Placed hangingKey, Prop[] byThen)
    {
        var lit = tree with { Lit = true };
        // The panel takes the whole front of the present, so that its four baubles are a fingertip wide.
        var face = new ButtonFace(Rect.Around(present.Bounds.At(.5f, .6f), 190, 126), XB01_Answers.Tree00)
        {
            Style = LockStyle.Painted(Cranberry),
            Motif = new Figure("christmas-tree"),
        };
        var whole = half.CloseUp("R01_Tree00_01", tree.Bounds.Union(present)).PickUp("Item_SmallKey00_00", hangingKey);
        var shining = whole.Variant("R01_Tree00_02", "Set_PushButton", [.. byThen, lit, face]);
        AddWorkingLock(shining.CloseUp("R01_Tree00_03", present), face, "ButtonTree00Button", "EnterTree00").NoPhoto();
        // The bedroom's switch lights the tree downstairs: the movie cuts away to it.
        whole.Frame("Movie_Bed00_01", [.. byThen, lit]);
        whole.Frame("Movie_Bed00_02", [.. byThen, lit, face, Sparkle(present.Front)]);
        whole
            .Variant("R01_Tree00_04", "CheckTree00", [.. byThen, lit, present with { Open = true }])
            .PickUp("Item_Tire00_00", Rect.Around(present.Inside.At(.5f, .6f), 80));
        return new Group(lit, face);
    }

    static Prop AddRat(View half, Placed rat, Prop[] burning)
    {
        var bubble = Rect.Around(rat.Bounds.At(-.3f, -.5f), 110);
        var view = half.CloseUp("R01_Rat00_01", rat.Bounds.Union(bubble).Grow(40))
            .Button("Btn_R01_Rat00_02", rat.Bounds.Grow(30))
            .Placement(
                "Image_RatsWish",
                new ThoughtBubble(Cane) { FromRight = true }.At(bubble),
                When.Not("Set_Item_Stick00_00")
            );
        // The mouse is fed only once the fire burns: its movie shows the fireplace beside it burning.
        void Frame(string name, params Prop[] changes) => view.Frame(name, [.. burning, .. changes]);
        var lying = Rect.Around(rat.Bounds.At(-.2f, .9f), 90);
        Frame("Movie_Rat00_00", Cane.At(lying, 80));
        Frame(
            "Movie_Rat00_01",
            Cane.At(lying, 80),
            rat with
            {
                Thing = new Mouse { Pose = Mouse.Poses.Peeping, Mood = AnimalMood.Surprised },
            }
        );
        Frame(
            "Movie_Rat00_02",
            rat with
            {
                Thing = new Mouse
                {
                    Pose = Mouse.Poses.Eating,
                    Holding = Cane,
                    Mood = AnimalMood.Happy,
                },
            }
        );
        Frame(
            "Movie_Rat00_03",
            rat with
            {
                Thing = new Mouse { Pose = Mouse.Poses.Peeping, Holding = Muffler },
            }
        );
        Frame(
            "Movie_Rat00_04",
            Muffler.At(lying),
            Sparkle(lying.Grow(30)),
            rat with
            {
                Thing = new Mouse
                {
                    Pose = Mouse.Poses.Peeping,
                    Holding = Cane,
                    Mood = AnimalMood.Happy,
                },
            }
        );
        // Fed, it sits back in its hole with its candy cane, so the hole stays where it was.
        var rested = rat with
        {
            Thing = new Mouse
            {
                Pose = Mouse.Poses.Peeping,
                Holding = Cane,
                Mood = AnimalMood.Happy,
            },
        };
        view.Variant("R01_Rat00_02", "Set_Item_Stick00_00", rested);
        return rested;
    }

    static void AddFireplace(View half, Fireplace fireplace, Fireguard guard, Prop looseBrick)
    {
        var plate = new CoverPlate(fireplace.Inside.Part(.3f, .05f, .4f, .34f), Soot) { Screws = 4 };
        var igniter = Rect.Around(plate.Bounds.Centre, 60);
        var lit = fireplace with { Fire = FireState.Lit };
        var whole = half.CloseUp("R01_Fireplace00_01", fireplace.Bounds.Grow(20));
        var knot = whole
            .CloseUp("R01_Fireplace00_02", guard.Knot.Grow(120))
            .Button("Btn_R01_Fireplace00_03", guard.Knot.Grow(40));
        knot.Frame(
            "Movie_Fireplace00_00",
            new Pliers(Cranberry).At(Rect.Around(guard.Knot.Centre + new Vector2(30, 60), 160), -30)
        );
        whole.Frame(
            "Movie_Fireplace00_01",
            guard.Gone(),
            plate,
            new Fireguard(guard.Bounds).At(Rect.Around(fireplace.Bounds.At(-.02f, .8f), 120, 140), -8)
        );

        var open = whole
            .Variant("R01_Fireplace00_03", "Set_Item_Pliers00_00", guard.Gone(), plate)
            .Button("Btn_R01_Fireplace00_04", plate.Bounds.Grow(20));
        open.Frame(
            "Movie_Fireplace01_00",
            guard.Gone(),
            plate,
            Driver.At(Rect.Around(plate.ScrewAt(1).Centre + new Vector2(70, 20), 180), -20)
        );
        // The plate held the loose brick in: with the plate off, the brick drops out and the button is bared.
        var bare = new Prop[]
        {
            guard.Gone(),
            looseBrick.Gone(),
            new Hollow(plate.Bounds, Soot, .06f),
            new PushButton(igniter.Grow(14)),
        };
        open.Frame(
            "Movie_Fireplace01_01",
            [.. bare, BrickProp.At(Rect.Around(fireplace.Bounds.At(.5f, 1.02f), 110)), Sparkle(plate.Bounds)]
        );

        var ready = whole
            .Variant("R01_Fireplace00_04", "Set_Item_Driver01_00", bare)
            .Button("Btn_R01_Fireplace00_05", igniter.Grow(30));
        ready.Frame("Movie_Fireplace02_00", [.. bare, Pressed(igniter)]);
        ready.Frame("Movie_Fireplace02_01", lit, guard.Gone());

        var burning = whole
            .Variant("R01_Fireplace00_05", "Set_Fireplace00Button", [.. bare, lit])
            .Button("Btn_R01_Fireplace00_06", fireplace.Inside);
        var above = Rect.Around(fireplace.Inside.At(.5f, .3f), 170);
        burning.Frame("Movie_Fireplace03_00", lit, guard.Gone(), looseBrick.Gone(), BlankPaper.At(above, -8));
        burning.Frame("Movie_Fireplace03_01", lit, guard.Gone(), ScorchedPaper.At(above, -8), Sparkle(above));
        burning.Frame(
            "Movie_Fireplace04_00",
            lit,
            guard.Gone(),
            SnowmanProp.At(Rect.Around(fireplace.Inside.At(.5f, .75f), 150))
        );
        burning.Frame(
            "Movie_Fireplace04_01",
            lit,
            guard.Gone(),
            new WaterSplash(Frost).At(Rect.Around(fireplace.Bounds.At(.5f, .98f), 200, 60)),
            BedroomKey.At(Rect.Around(fireplace.Bounds.At(.5f, .96f), 110)),
            Sparkle(Rect.Around(fireplace.Bounds.At(.5f, .9f), 160))
        );
    }

    static Placed[] FrameScrews(Painting photo) =>
        [
            .. new[] { photo.Bounds.At(.1f, .9f), photo.Bounds.At(.9f, .9f) }.Select(point =>
                new Screw(Brass).At(Rect.Around(point, 26))
            ),
        ];

    static void AddPhotoFrame(View half, Painting photo, Placed[] screws)
    {
        var niche = new Hollow(photo.Bounds.Part(.2f, .25f, .6f, .5f), Walnut.Tone(-.3f), .08f);
        var hanging = photo.At(photo.Bounds.Move(150, 40), 14);
        var whole = half.CloseUp("R01_PhotoFrame00_01", photo.Bounds.Grow(60));
        whole
            .CloseUp("R01_PhotoFrame00_02", photo.Bounds.Part(0, .6f, 1, .4f).Grow(40))
            .Button("Btn_R01_PhotoFrame00_03", photo.Bounds.Part(0, .7f, 1, .3f));
        var picture = whole.CloseUp("R01_PhotoFrame00_04", photo.Sheet);
        // The screws take the driver wherever they are seen within reach, not only in the close-up on the frame's foot.
        foreach (var screw in screws)
        {
            whole.Button("Btn_R01_PhotoFrame00_03", screw.Bounds.Grow(34));
            var seen = screw.Bounds.Grow(30).Intersect(picture.Shot.Camera);
            if (seen.Width > 0 && seen.Height > 0)
                picture.Button("Btn_R01_PhotoFrame00_03", seen);
        }
        whole.Frame(
            "Movie_PhotoFrame00_00",
            Driver.At(Rect.Around(screws[1].Bounds.Centre + new Vector2(60, 40), 170), -30)
        );
        Prop[] aside = [photo.Gone(), .. screws.Select(screw => screw.Gone()), niche, hanging];
        whole.Frame("Movie_PhotoFrame00_01", [.. aside, Handle.At(niche.Bounds.Inset(10)), Sparkle(niche.Bounds)]);
        whole
            .Variant("R01_PhotoFrame00_03", "Set_Item_Driver00_00", aside)
            .Framing(photo.Bounds.Union(hanging.Bounds).Grow(30))
            .PickUp("Item_Handle00_00", Handle.At(niche.Bounds.Inset(10)));
    }

    static Rect PatternCard(KnittingBasket basket) => new(basket.Bounds.Left + 14, basket.Bounds.Top + 4, 96, 66);

    /// <summary>The knitting pattern that lies on the basket: three dials, each with its hand.</summary>
    static Prop YarnPattern(KnittingBasket basket)
    {
        var card = PatternCard(basket);
        return new Notecard(
            card,
            Paper,
            new HandsClue(card.Part(.05f, .24f, .9f, .72f), XB01_Answers.MusicBox00),
            new Figure("musical-note").At(card.Part(.4f, .01f, .2f, .22f))
        );
    }

    static void AddYarn(View half, KnittingBasket basket, Group yarn)
    {
        var card = PatternCard(basket);
        var paper = Rect.Around(basket.Bounds.At(.75f, .3f), 70);
        var whole = half.CloseUp("R01_Yarn00_01", basket.Bounds.Union(yarn).Grow(40))
            .PickUp("Item_ExtraItem01_00", Rect.Around(basket.Bounds.At(-.1f, .8f), 56));
        var inside = whole
            .CloseUp("R01_Yarn00_02", basket.Bounds.Union(yarn).Grow(10))
            .PickUp("Item_Paper00_00", BlankPaper.At(paper, 12));
        inside.CloseUp("R01_Yarn00_03", card);
    }
}
