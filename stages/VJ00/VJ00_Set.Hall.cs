using static Escape.Stages.VJ00.SweetHouse;

namespace Escape.Stages.VJ00;

public sealed partial class VJ00_Set
{
    static readonly Dog Puppy = new(DogCoat.Golden) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Berry };

    /// <summary>The sweets counted under the dome, unlike in outline so that none passes for another at a glance.</summary>
    static readonly Prop[] HallSweets = [new Figure("cupcake"), new Figure("lollipop"), new Figure("cookie")];

    void AddHall()
    {
        var pantryDoor = new Door(new(90, 450, 290, 650), Mint)
        {
            Style = DoorStyle.Panelled,
            Arched = true,
            Trim = Cream,
            Metal = Caramel,
            Beyond = PantryShell,
        };
        var table = new Table(new(400, 880, 330, 220), Gingerbread) { Cloth = Cream, Style = FurnitureStyle.Painted };
        var pie = new Pie(table.Top.OnTop(.18f, 118, 80));
        var scale = new KitchenScale(Berry).StandingIn(table.Top.OnTop(.53f, 104, 120));
        var pan = scale.Spot(KitchenScale.Pan);
        var toffee = new ToffeeBlock()
            .At(Rect.Edges(pan.X + 12, pan.Y - 50, pan.Right - 12, pan.Y + 10))
            .Live("Toffee");
        // The dome stands tall, up to the shelf, so that the sweets in it are large enough to count.
        var dome = new CakeDome(Rect.Edges(table.Top.Right - 118, table.Top.Y - 240, table.Top.Right - 6, table.Top.Y));
        var domeClue = new CountClue(dome.Inside, VJ00_Answers.Room03Door00, HallSweets) { Tilt = 0 };
        var shelf = new WallShelf(new(430, 600, 260, 40), Gingerbread);

        var exit = new Door(new(760, 450, 270, 650), Chocolate)
        {
            Style = DoorStyle.Panelled,
            Arched = true,
            HasKeyhole = true,
            Trim = Cream,
            Metal = Palette.Brass,
            Beyond = new Landscape(Scenery.Forest, TimeOfDay.Evening),
        }.Live("ExitDoor");
        var mat = new DoorMat(new(745, 1150, 300, 120), Berry, Cream).Live("Mat");
        // The iron lid lies on the mat from the room on, and the hollow under it shows wherever the mat does.
        var lid = new IronLid(Rect.Around(mat.Bounds.Centre, 150, 70));
        var hollow = new Hollow(mat.Bounds.Inset(60, 20), Chocolate, .1f);
        var kennel = new Kennel(new(1045, 935, 165, 165), Mint);
        var pawRow = new RowClue(Rect.Around(kennel.Bounds.At(.5f, .1f), 160, 40), VJ00_Answers.Mat00)
        {
            Arrowed = true,
        };
        var dog = Puppy.StandingIn(new(1010, 1080, 200, 190)).Live("Dog");
        var bowl = new DogBowl(Berry).At(dog.Spot(Puppy.Bowl));
        var socket = PlateSocketFor("Item_Plate00_00", Rect.Around(pantryDoor.Bounds.At(.5f, .42f), 90))
            .Live("PantryPlateSocket");
        var plateLockPlace = Rect.Around(pantryDoor.Bounds.At(.5f, .55f), 200, 150);

        var shapes = new DialFace(plateLockPlace, VJ00_Answers.Room02Door00)
        {
            Style = LockStyle.Painted(Cream),
            Motif = new Pie(new(0, 0, 150, 100)),
        };
        var hall = Room(
            "Room00",
            HallShell,
            new Bunting(new(90, 200, 1100, 110), Berry, Mint, Lemon, Sky),
            pantryDoor,
            shapes,
            socket,
            shelf,
            new Jar(Berry).StandingIn(shelf.Top.OnTop(.2f, 70, 90)),
            new Jar(Mint).StandingIn(shelf.Top.OnTop(.5f, 70, 90)),
            new Jar(Lemon).StandingIn(shelf.Top.OnTop(.8f, 70, 90)),
            new Sconce(new(640, 430, 80, 120), Caramel),
            table,
            pie,
            // The cutters' shapes are pressed through the crust, the filling showing in each.
            new RowClue(pie.Top.Inset(pie.Top.Width * .04f, pie.Top.Height * .18f), VJ00_Answers.Room02Door00),
            scale,
            toffee,
            dome,
            domeClue,
            exit,
            new Painting(new(1060, 500, 140, 180), Caramel)
            {
                Style = Painting.Styles.Gilt,
                Subject = new Figure("lollipop"),
                Ground = Cream,
            },
            kennel,
            pawRow,
            mat,
            lid,
            dog,
            bowl,
            new Rug(new(160, 1200, 420, 180), Lemon, Berry) { Style = RugStyle.Stripes },
            Afternoon(new Vector2(600, 540), new Vector2(850, 300))
        );
        var (left, right) = Halves(hall);

        // The pantry door: its plate socket over the dials.
        var door = left.CloseUp("R00_Room02Door00_01", pantryDoor);
        AddPlateDoor(
            door,
            "R00_Room02Door00",
            pantryDoor,
            socket,
            "Item_Plate00_00",
            shapes,
            "Btn_R00_ButtonRoom02Door00",
            "Btn_R00_EnterRoom02Door00",
            "Room02",
            "PantryLockShuttered"
        );

        // The battery lies at the table's front, under the scale: the table's view and the scale's both show it, and
        // it is taken from either.
        var tableBattery = Rect.Around(table.Top.At(.67f, .5f), 70);
        var pieView = left.CloseUp("R00_Pie00_01", pie.Bounds.Union(table.Top).Grow(30))
            .PickUp("Item_Battery00_00", tableBattery, turn: -20);
        pieView.CloseUp("R00_Pie00_02", pie.Bounds.Grow(10));

        var scaleView = left.CloseUp("R00_Scale00_01", scale.Bounds.Union(toffee).Grow(30))
            .Button("Btn_R00_Scale00_02", toffee)
            .PickUp("Item_Battery00_00", tableBattery, turn: -20);
        scaleView.Frame("Movie_Scale00_00", Chisel.At(Rect.Around(toffee.Bounds.At(.9f, .2f), 140), 150));
        scaleView.Frame(
            "Movie_Scale00_01",
            toffee.Becomes(new ToffeeBlock { Broken = true }.At(toffee)),
            new Magnet().At(Rect.Around(toffee.Bounds.At(.5f, .4f), 60))
        );
        var broken = toffee.Becomes(new ToffeeBlock { Broken = true }.At(toffee));
        scaleView.Variant("R00_Scale00_02", "Set_Item_Chisel00_00", broken);
        left.Repaint("R00_R00Wall00_01", "Set_Item_Chisel00_00", broken);
        // The toffee shows beside the pie, the dome and the pantry door too: a tap on it there opens the scale.
        left.CloseUp("R00_Scale00_03", dome).Framing(dome.Inside.Grow(12)).Beside(scaleView);
        pieView.Beside(scaleView);
        door.Beside(scaleView);
        right.Opens(scaleView);

        var doorView = right.CloseUp("R00_Door00_01", exit);
        var keyhole = Rect.Around(exit.Keyhole.Centre, 120);
        var near = doorView.CloseUp("R00_Door00_02", keyhole.Grow(90)).Button("Btn_R00_Door00_03", keyhole);
        near.Frame("Movie_Door00_00", Key.Exit.At(keyhole.Move(40, 10), 190));
        near.Frame("Movie_Door00_01", Key.Exit.At(keyhole.Move(40, 10), 100), Sparkle(keyhole.Move(60, -40)));
        near.Variant("R00_Door00_03", null, exit with { Open = true }).Framing(exit).NoPhoto();

        var dogView = right
            .CloseUp("R00_Dog00_01", dog.Bounds.Union(kennel).Grow(30))
            .Button("Btn_R00_Dog00_02", dog)
            .PickUp("Item_ExtraItem00_00", Rect.Around(kennel.Bounds.At(.85f, .95f), 60));
        var thought = Rect.Around(dog.Bounds.At(.1f, -.25f), 110);
        dogView.Placement(
            "Image_DogsWishCookie",
            new ThoughtBubble(new Figure("cookie")).At(thought),
            When.Not("Set_Item_Cookie00_00")
        );
        dogView.Placement(
            "Image_DogsWishGingerbread",
            new ThoughtBubble(new GingerbreadMan()).At(thought),
            When.All("Set_Item_Cookie00_00", When.Not("Set_Item_Cookie01_00"))
        );
        AddDogMovies(dogView, dog, bowl);

        var (matView, keypad) = AddMat(right, mat, lid, hollow);
        foreach (var view in (View[])[right, doorView, dogView, matView])
            view.Repaint($"{view.Name}_Lifted", "Set_Item_Magnet00_00", lid.Gone(), keypad)
                .Repaint($"{view.Name}_Opened", "CheckMat00", keypad.Gone(), hollow);

        // The front door's view takes in the toffee, the mat and the dog at its edges; the dog's and the mat's show
        // each other. The mat lies under the door view's way back, so it is tapped on either side of it.
        doorView
            .Beside(scaleView)
            .Beside(dogView)
            .Opens(matView, Rect.Edges(mat.Bounds.X, mat.Bounds.Y, 850, mat.Bounds.Bottom))
            .Opens(matView, Rect.Edges(925, mat.Bounds.Y, mat.Bounds.Right, mat.Bounds.Bottom));
        dogView.Beside(matView);
        matView.Beside(dogView);
        AddEndings(
            hall,
            exit,
            dog,
            [pantryDoor with { Open = true }, socket.Gone(), shapes.Gone(), broken, lid.Gone(), hollow]
        );
    }

    void AddDogMovies(View view, Placed dog, Placed bowl)
    {
        (string Treat, Prop Look, string Gift)[] gifts =
        [
            ("Cookie00", new Figure("cookie"), "Item_HexWrench00_00"),
            ("Cookie01", new GingerbreadMan(), "Item_ChainCutter00_00"),
        ];
        foreach (var (i, (_, look, gift)) in gifts.Index())
        {
            var treat = look.At(Rect.Around(bowl.Bounds.Centre + new Vector2(0, -26), 76));
            view.Frame(
                $"Movie_Dog{i:00}_00",
                treat,
                Feeling(Emote.Kinds.Surprise, Rect.Around(dog.Bounds.At(.1f, -.1f), 80))
            );
            view.Frame(
                $"Movie_Dog{i:00}_01",
                dog with
                {
                    Thing = Puppy with { Pose = Dog.Poses.Eating },
                },
                Feeling(Emote.Kinds.Hearts, Rect.Around(dog.Bounds.At(.1f, -.1f), 80))
            );
            view.Frame(
                $"Movie_Dog{i:00}_02",
                dog with
                {
                    Thing = Puppy with { Mood = AnimalMood.Happy, Carrying = ItemProp(gift) },
                },
                // What the dog fetched from its kennel lies at its paws, large enough to name.
                ItemProp(gift).At(Rect.Around(dog.Bounds.At(-.15f, .8f), 120)),
                Sparkle(Rect.Around(dog.Bounds.At(-.15f, .6f), 120))
            );
        }
    }

    static (View, ButtonFace) AddMat(View half, DoorMat mat, IronLid lid, Hollow hollow)
    {
        var whole = half.CloseUp("R00_Mat00_01", mat.Bounds.Grow(40));
        var near = whole.CloseUp("R00_Mat00_02", mat.Bounds.Grow(10)).Button("Btn_R00_Mat00_03", lid.Bounds.Grow(20));
        near.Frame(
            "Movie_Mat00_00",
            new Magnet().At(Rect.Around(lid.Bounds.Centre + new Vector2(0, -60), 90)),
            lid.Becomes(new IronLid(lid.Bounds.Move(0, -50)))
        );
        var buttons = new ButtonFace(mat.Bounds.Inset(20, 10), VJ00_Answers.Mat00)
        {
            Style = LockStyle.Painted(Berry),
            Feedback = KeyFeedback.StaysLit,
            Motif = new Footprint(Track.Paw, Chocolate),
        };
        var lockView = AddWorkingLock(
            near.Variant("R00_Mat00_03", "Set_Item_Magnet00_00", lid.Gone()),
            buttons,
            "Btn_R00_ButtonMat00",
            "Btn_R00_EnterMat00"
        );
        near.Variant("R00_Mat00_04", "CheckMat00", lid.Gone(), hollow)
            // Off the middle, which lies under the way back in the front door's view.
            .PickUp("Item_Plate00_00", Rect.Around(mat.Bounds.Centre + new Vector2(-52, 0), 78));
        _ = lockView;
        return (whole, buttons);
    }

    /// <summary>
    /// The endings show the hall as the player leaves it: the front door open on the woods, the dog glad, and what
    /// was solved on the way as the room then shows it.
    /// </summary>
    void AddEndings(View hall, Door exit, Placed dog, Prop[] solved)
    {
        Prop[] leaving = [exit with { Open = true }, .. solved];
        hall.Still(
            EndingPicture,
            [
                .. leaving,
                dog.Becomes(
                    (Puppy with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Running }).StandingIn(
                        new(760, 1040, 250, 238)
                    )
                ),
            ]
        );
        hall.Still(
            BonusEndingPicture,
            [
                .. leaving,
                dog.Becomes(
                    (Puppy with { Mood = AnimalMood.Happy, Carrying = new ToyCarriage(Lemon) }).StandingIn(
                        new(760, 1000, 280, 266)
                    )
                ),
                Sparkle(new(700, 900, 200, 200)),
            ]
        );
        hall.Still(TitlePicture).Framing(new(90, 300, 1120, 820));
        AddBenches();
    }

    /// <summary>The deeds done in no room: the lighter loaded and emptied, and the cells sleeved into a fat one.</summary>
    void AddBenches()
    {
        Workbench(
            "Movie_PlasmaLighter00_00",
            Cream,
            new PlasmaLighter { HatchOpen = true }.At(new(340, 650, 600, 176)),
            GreenCell.At(new(520, 880, 240, 92)),
            Pressed(new(500, 640, 260, 200))
        );
        Workbench(
            "Movie_PlasmaLighter01_00",
            Cream,
            new PlasmaLighter { HatchOpen = true }.At(new(340, 650, 600, 176)),
            GreenCell.At(new(560, 900, 240, 92), 20)
        );
        Workbench(
            "Movie_BatterySpacer00_00",
            Cream,
            Sleeve.At(new(390, 640, 500, 232)),
            Cells(3, Cell).At(new(540, 900, 200, 200), 90)
        );
    }

    static Prop Pressed(Rect thing) => new MotionArcs { Style = MotionArcs.Styles.Impact, Colour = Cream }.At(thing);
}
