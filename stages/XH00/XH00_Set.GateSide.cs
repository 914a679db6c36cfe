using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    static readonly Dog Shiba = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Indigo };
    static readonly Prop LanternMotif = new StoneLantern(new(0, 0, 95, 190), Stone);

    void AddGateSide()
    {
        var gate = new Door(new(120, 600, 400, 500), Palette.Walnut)
        {
            Style = DoorStyle.Plank,
            Double = true,
            Handle = DoorHandle.Ring,
            Trim = Timber,
            Beyond = Woods,
        };
        var padlock = new KeyPadlock(Palette.Brass).At(Rect.Around(gate.Opening.At(.5f, .36f), 84)).Live("Padlock");
        // Under the bottom rail the gate stands a finger's breadth off the ground: a dark slit, too low for a hand.
        var gap = new GateSlit(new(240, 1062, 160, 40)).Live("GateSlit");
        // The plate has slid in far under the rail: only the lower edge of its rim shows in the slit, in the dark, so
        // only something long and thin can push it out.
        var lostPlate = SnowPlate.At(Rect.Around(gap.Bounds.At(.55f, .36f), 42));
        var underGate = new BottomRail(gap.Bounds);
        var dog = Shiba.StandingIn(new(450, 1090, 200, 190)).Live("Dog");
        StoneLantern[] lanterns =
        [
            new(new(680, 740, 190, 380), Stone) { Snowy = true, Lit = false },
            new(new(950, 740, 190, 380), Stone) { Snowy = true, Lit = false },
        ];
        var bench = new Table(new(680, 1215, 340, 85), Vermilion) { Style = FurnitureStyle.Japanese };
        var rabbits = RabbitRow(new(690, 1168, 320, 54));
        var box = new LiddedBox(new(1055, 1140, 180, 165), Indigo).Live("YardBox");
        var panel = SocketPanel(box, "Item_PlateKey00_00");
        var shell = new OutdoorShell(Peaks, new SnowCover()) { GroundLine = 900 };
        var light = new Light(TimeOfDay.Night) { Lamps = [new(400, 900), new(930, 1040)] };

        var yard = Room(
            "Room00",
            [
                shell,
                new GardenTree(new(720, 250, 520, 760), PineNeedles, TreeStyle.Pine) { Snowy = true },
                new Plaster(Dusk).Over(new(-300, 720, 1880, 260)),
                new Stonework(Stone.Tone(-.4f), StoneStyle.Rubble).Over(new(-300, 970, 1880, 125)),
                new SnowyRoof(new(-300, 650, 1880, 90)),
                gate,
                new SnowyRoof(new(30, 470, 580, 145)),
                padlock,
                gap,
                lostPlate,
                underGate,
                new PaperLantern(new(535, 640, 80, 130), Vermilion),
                new PaperLantern(new(25, 640, 80, 130), Vermilion),
                new Bush(new(-60, 1130, 260, 170), PineNeedles) { Snowy = true, Flowers = Palette.Red },
                .. lanterns,
                .. lanterns.Select(
                    (lantern, first) => new LanternWindow(lantern.Inside.Grow(5), XH00_Answers.Box00, first)
                ),
                dog,
                bench,
                rabbits,
                box,
                panel,
                new Snowfall(),
                light,
            ]
        );
        var (left, right) = Halves(yard);

        AddGate(left, gate, padlock, gap, underGate, lostPlate);
        var feeding = AddDog(left, dog);
        // The dog stands at the edge of the right half too, and a tap on it there comes to it as from the left.
        right.Opens(feeding, dog.Bounds);

        AddLanterns(right, lanterns);
        AddRabbits(right, bench, rabbits);
        var face = new DialFace(box.Front, XH00_Answers.Box00) { Style = LockStyle.Wood, Motif = LanternMotif };
        AddSocketBox(right, "R00_Box00", box, panel, "Item_PlateKey00_00", face, "Item_Parts00_00");
        // The box stands at the edge of the lanterns' close-up.
        this["R00_LanternAll00_01"].Beside(this["R00_Box00_01"]);
        AddEndings(yard, dog, shell, gate, box, face, [padlock, gap, lostPlate, underGate, panel]);
    }

    /// <summary>The rabbits on the bench, each facing the way of its place in the code.</summary>
    static RowClue RabbitRow(Rect place)
    {
        var rabbit = new SnowRabbit();
        return new RowClue(place, XH00_Answers.Room02Door00, rabbit, rabbit.At(rabbit) with { Mirrored = true });
    }

    static void AddLanterns(View half, StoneLantern[] lanterns)
    {
        var both = half.CloseUp("R00_LanternAll00_01", lanterns[0].Bounds.Union(lanterns[1]))
            .PickUp("Item_ExtraItem00_00", new Rect(878, 1078, 64, 64));
        foreach (var (i, lantern) in lanterns.Index())
            both.CloseUp($"R00_Lantern{i:00}_02", lantern).Framing(lantern.Inside.Grow(40));
    }

    static void AddRabbits(View half, Table bench, RowClue rabbits) =>
        half.CloseUp("R00_Rabbit00_01", bench.Bounds.Union(rabbits))
            .CloseUp("R00_Rabbit00_02", bench.Bounds.Union(rabbits))
            .Framing(bench.Bounds.Inset(36, 0))
            .PickUp("Item_PlateKey01_00", new Rect(770, 1268, 46, 46), turn: 14);

    /// <summary>
    /// The endings show the yard as the player leaves it: the gate open, what stood in the way <paramref name="gone"/>,
    /// and the lantern box opened for the shovel's blade.
    /// </summary>
    void AddEndings(View yard, Placed dog, OutdoorShell shell, Door gate, LiddedBox box, DialFace face, Prop[] gone)
    {
        var happy = Shiba with { Mood = AnimalMood.Happy };
        Prop[] leaving =
        [
            // The ending's lettering lies over the sky, so the moon keeps to the view through the gate.
            shell with
            {
                Distance = Peaks with { Bare = true },
            },
            gate with
            {
                Open = true,
            },
            .. gone.Select(prop => prop.Gone()),
            box with
            {
                Open = true,
            },
            // Its lock stays on its front, as the yard shows it once it is open.
            face with
            {
                IsSolved = true,
            },
        ];
        yard.Still(
            EndingPicture,
            [.. leaving, dog.Becomes((happy with { Pose = Dog.Poses.Running }).StandingIn(new(380, 1010, 250, 238)))]
        );
        yard.Still(
            BonusEndingPicture,
            [
                .. leaving,
                dog.Becomes((happy with { Carrying = new RitualArrow() }).StandingIn(new(350, 950, 310, 295))),
                Sparkle(new(280, 880, 170, 170)),
            ]
        );
    }

    static void AddGate(View half, Door gate, Placed padlock, Prop gap, Prop underGate, Placed lostPlate)
    {
        var whole = half.CloseUp("R00_Door00_01", gate);
        var top = whole.CloseUp("R00_DoorTop00_02", padlock.Bounds.Grow(70)).Button("Btn_R00_DoorTop00_03", padlock);
        top.Frame("Movie_Door00_00", Key.Exit.At(padlock.Bounds.Move(38, 22), 190));
        top.Frame(
            "Movie_Door00_01",
            padlock with
            {
                Thing = new KeyPadlock(Palette.Brass) { Open = true },
            },
            Sparkle(padlock.Bounds.Move(46, -30))
        );
        top.Variant(
                "R00_DoorTop00_03",
                null,
                gate with
                {
                    Open = true,
                },
                padlock.Gone(),
                gap.Gone(),
                underGate.Gone(),
                lostPlate.Gone()
            )
            .Framing(gate)
            .NoPhoto();

        var bottom = whole.CloseUp("R00_DoorBottom00_02", gap.Bounds.Grow(30)).Button("Btn_R00_DoorBottom00_03", gap);
        var reach = Rect.Around(gap.Bounds.At(.75f, 2.1f), 150);
        bottom.Frame("Movie_Stick00_00", Shovel.Rod.At(reach, 150));
        bottom.Frame(
            "Movie_Stick00_01",
            lostPlate with
            {
                Bounds = lostPlate.Bounds.Grow(8).Move(-16, 56),
            },
            Shovel.Rod.At(reach.Move(0, 34), 130),
            Sparkle(lostPlate.Bounds.Grow(8).Move(-44, 40))
        );
        bottom.Variant("R00_DoorBottom00_03", "Set_Item_Rod00_00", lostPlate.Gone());
    }

    View AddDog(View half, Placed dog)
    {
        // The dog's wish shows in the yard too, so that a player who has fed it once sees from afar that it wants more:
        // large enough there to tell which bun it is, for at 96 the white one, on its white cloud, was barely seen.
        var thought = Rect.Around(dog.Bounds.At(.97f, -.14f), 124);
        var view = half.CloseUp("R00_Dog00_01", dog).Framing(dog.Bounds.Union(thought)).Button("Btn_R00_Dog00_02", dog);
        static When Eaten(int bun) => bun < 0 ? When.Always : $"Set_Item_Manju{bun:00}_00";
        string[] gifts = ["Item_WoodenTag00_00", "Item_Kendama00_00", "Item_Towel00_00"];
        foreach (var (i, gift) in gifts.Index())
        {
            var wish = new ThoughtBubble(Served(i)).At(thought);
            view.Placement($"Image_DogsWish{i}", wish, When.All(Eaten(i - 1), When.Not(Eaten(i))));
            var bun = new Manju(Buns[i]).At(dog.Spot(Shiba.Bowl));
            view.Frame($"Movie_Dog{i:00}_00", bun, new Emote(Emote.Kinds.Surprise).At(thought));
            view.Frame(
                $"Movie_Dog{i:00}_01",
                dog with
                {
                    Thing = Shiba with { Pose = Dog.Poses.Eating },
                },
                bun,
                new Emote(Emote.Kinds.Hearts).At(thought)
            );
            // The dog brings its present in its mouth.
            var proud = Shiba with
            {
                Mood = AnimalMood.Happy,
                Carrying = ItemProp(gift),
            };
            view.Frame($"Movie_Dog{i:00}_02", dog with { Thing = proud });
        }
        return view;
    }
}
