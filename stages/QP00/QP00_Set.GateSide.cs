using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    static readonly Colour[] FlagColours = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow];

    void AddGateSide()
    {
        var gate = new Door(new(130, 600, 300, 490), Log)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Ring,
            HasKeyhole = true,
            Trim = DarkLog,
            Beyond = Woods,
        }.Live("Gate");
        var poles = new Group(
            new Block(new(96, 420, 30, 680), DarkLog, .03f),
            new Block(new(620, 420, 30, 680), DarkLog, .03f)
        );
        var garland = FlagsOf(new(110, 440, 520, 130), 0, 4);
        var target = new ArcheryTarget(new(470, 640, 200, 450));
        var targetPlate = new BoltedPlate(target.Plate, Tin.Tone(-.2f)).Live("TargetPlate");
        // The arrows are painted on a white band across the target, so that they read against its rings.
        var band = target.Face.Part(.04f, .34f, .92f, .32f);
        var arrows = new Group(
            new Slab(band, Cream, 14, 2),
            new RowClue(band.Inset(8), QP00_Answers.R03Door) { Ink = Palette.Ink }
        );
        var table = new Table(new(690, 880, 460, 250), Log) { Style = FurnitureStyle.Rustic };
        var mugRow = table.Top.OnTop(.3f, 250, 90);
        var mill = new CoffeeMill(table.Top.OnTop(.8f, 120, 150), Log) { Drawer = DarkLog, Grounds = Coffee }.Live(
            "CoffeeMill"
        );
        var crank = new CrankHandle(DarkLog).At(new CoffeeMill(table.Top.OnTop(.8f, 120, 150), Log).Crank, 20);
        var cooler = new LiddedBox(new(1030, 1150, 210, 150), Ember) { Style = LiddedBox.Styles.Chest }.Live("Cooler");
        var tape = new Tape(cooler.Front.Part(.42f, -.35f, .16f, 1.1f));
        var coolerFace = new DialFace(cooler.Front.Scale(.82f), QP00_Answers.Box00)
        {
            Style = LockStyle.Painted(Cream),
        };
        var shell = Clearing();

        var clearing = Room(
            "Room00",
            [
                shell,
                new GardenTree(new(-120, 250, 420, 760), Pine, TreeStyle.Fir),
                new GardenTree(new(900, 200, 480, 800), Pine, TreeStyle.Fir),
                new Fence(new(-200, 830, 1680, 240), DarkLog, FenceStyle.Boards),
                gate,
                poles,
                garland,
                target,
                targetPlate,
                arrows,
                new ContactShadow(table.Bounds),
                table,
                .. Mugs(mugRow),
                mill,
                new RowClue(mill.Face.Inset(6), QP00_Answers.Box01) { Arrowed = true, Ink = Cream },
                crank,
                new Block(new(1200, 520, 24, 620), DarkLog, .03f),
                new WashingLine().At(new(650, 450, 550, 255)),
                new Block(new(1166, 548, 58, 10), Iron, .02f),
                new CampLantern().At(new(1150, 556, 60, 105)),
                new ContactShadow(cooler.Bounds),
                cooler,
                coolerFace,
                tape,
                new Bush(new(-60, 1160, 260, 170), Moss),
                Sunset(new(1180, 610), new(640, 300)),
            ]
        );
        var (left, right) = Halves(clearing);

        AddGate(left, gate);
        left.CloseUp("R00_Garland00_01", garland.Bounds.Inset(-20, -40))
            .PickUp("Item_ExtraItem00_00", new Rect(300, 546, 52, 56));
        AddTarget(left, target, targetPlate, arrows);

        var mugs = right.CloseUp("R00_Cup00_01", mugRow.Inset(-60, -80));
        mugs.CloseUp("R00_Cup00_02", mugRow.Inset(-20, -30));
        AddMill(right, mill, crank);
        AddCooler(right, cooler, tape, coolerFace);
        AddClearingStills(clearing, gate, cooler, tape, coolerFace, targetPlate, mill);

        // The target's plate shows beside the gate and at the edge of the right half, the gate beside the target and
        // under the garland, and the mill beside the mugs:
        // each leads to its own close-up from there.
        Beside("R00_Door00_01", "R00_Target00_01");
        Beside("R00_Target00_01", "R00_Door00_01");
        Beside("R00_Garland00_01", "R00_Door00_01");
        Beside(right.Name, "R00_Target00_01");
        Beside("R00_Cup00_01", "R00_CoffeeMill00_01");
        Beside("R00_Cup00_02", "R00_CoffeeMill00_01");
    }

    /// <summary>The cooler, strapped shut with tape that the knife cuts, and locked by the dials on its front.</summary>
    void AddCooler(View right, LiddedBox cooler, Tape tape, DialFace coolerFace)
    {
        var (boxNear, _, open) = AddCoveredLock(
            right,
            "R00_Box00",
            cooler.Bounds.Inset(-40, -80),
            tape.Bounds.Grow(20),
            "Set_Item_Knife00_00",
            coolerFace,
            "CheckBox00",
            [tape.Gone()],
            [cooler with { Open = true }]
        );
        open.PickUp("Item_Knob00_00", Rect.Around(cooler.Inside.At(.5f, .6f), 80));
        // The knife cuts the strap from the whole cooler too, where the strap is as plain to see.
        this["R00_Box00_01"].Button("Btn_R00_Box00_03", tape.Bounds.Inset(-12, 0), When.Not("Set_Item_Knife00_00"));
        boxNear.Frame("Movie_Box00_00", new Knife().At(Rect.Around(tape.Bounds.At(.5f, .2f), 160), -30));
        boxNear.Frame(
            "Movie_Box00_01",
            tape.Gone(),
            new Knife().At(Rect.Around(tape.Bounds.At(.5f, .9f), 160), -30),
            Sparkle(tape.Bounds.Grow(20))
        );
    }

    /// <summary>The title, and the endings with the clearing as the player leaves it.</summary>
    static void AddClearingStills(
        View clearing,
        Door gate,
        LiddedBox cooler,
        Tape tape,
        DialFace coolerFace,
        BoltedPlate targetPlate,
        CoffeeMill mill
    )
    {
        clearing.Still(
            TitlePicture,
            new Dog(DogCoat.Golden) { Mood = AnimalMood.Happy }.StandingIn(new(520, 1050, 240, 230))
        );
        // The endings show the clearing as the player leaves it: the gate and the cooler open, the target's plate off, the beans ground.
        Prop[] leaving =
        [
            gate with
            {
                Open = true,
            },
            cooler with
            {
                Open = true,
            },
            tape.Gone(),
            coolerFace.Gone(),
            // The plate came off the target's foot and the knob behind it was taken: the hollow stands bare.
            targetPlate.Becomes(new Hollow(targetPlate.Bounds, Iron, .08f)),
            mill with
            {
                Ground = true,
            },
        ];
        clearing.Still(
            EndingPicture,
            [
                .. leaving,
                new Dog(DogCoat.Golden) { Mood = AnimalMood.Happy, Pose = Dog.Poses.Running }.StandingIn(
                    new(480, 1060, 280, 260)
                ),
            ]
        );
        clearing.Still(
            BonusEndingPicture,
            [
                .. leaving,
                new Candle(Cream) { Lit = true }.StandingIn(new(560, 1080, 90, 170)),
                Sparkle(new(500, 960, 200, 200)),
            ]
        );
    }

    /// <summary>
    /// A string of flags, each lettered under it, in the colours of the drawer's presses from <paramref name="first"/>
    /// on. Letters, not digits, so that their colours cannot be taken for the numbered dials of the top drawer.
    /// </summary>
    static Prop FlagsOf(Rect place, int first, int count)
    {
        var colours = Enumerable.Range(first, count).Select(i => FlagColours[QP00_Answers.Shelf02.Answer[i]]).ToArray();
        var bunting = new Bunting(place, colours) { Count = count };
        return new Group([
            bunting,
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Plaque(
                        Rect.Around(bunting.Place(i).At(.5f, 1.5f), 54, 48),
                        $"{(char)('A' + first + i)}",
                        Cream,
                        Palette.Ink
                    )
                ),
        ]);
    }

    /// <summary>Four mugs in a row, each with an arrow painted on it.</summary>
    static IEnumerable<Prop> Mugs(Rect row)
    {
        var solution = QP00_Answers.R02Door00Button.Solution;
        for (var i = 0; i < 4; i++)
        {
            var place = row.Part(i * .25f + .01f, 0, .23f, 1);
            var mug = new Cup(Cream) { Style = Cup.Styles.Mug }.StandingIn(place);
            yield return mug;
            yield return solution[i].Look.At(Rect.Around(mug.Bounds.At(.42f, .55f), mug.Bounds.Height * .5f));
        }
    }

    static void AddGate(View half, Door gate)
    {
        var whole = half.CloseUp("R00_Door00_01", gate);
        var keyhole = gate.Keyhole.Grow(70);
        var near = whole.CloseUp("R00_Door00_02", keyhole).Button("Btn_R00_Door00_03", gate.Keyhole.Grow(40));
        near.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(gate.Keyhole.Scale(2)));
        near.Frame(
            "Movie_Door00_01",
            new InsertedKey(Key.Exit).At(gate.Keyhole.Scale(2), 90),
            Sparkle(gate.Keyhole.Scale(3.4f))
        );
        near.Variant("R00_Door00_03", null, gate with { Open = true }).Framing(gate).NoPhoto();
    }

    static void AddTarget(View half, ArcheryTarget target, Prop plate, Prop arrows)
    {
        var face = new ButtonFace(target.Plate.Inset(-10, -30), QP00_Answers.Target00)
        {
            Style = LockStyle.Painted(Tin),
            Motif = new TargetBadge(),
        };
        var (near, locked, open) = AddCoveredLock(
            half,
            "R00_Target00",
            target.Bounds.Grow(30),
            target.Plate.Grow(30),
            "Set_Item_Wrench00_00",
            face,
            "CheckTarget00",
            [plate.Gone()],
            [new Hollow(target.Plate, Iron, .08f)]
        );
        // The plate's buttons are small beside the target: the lock's own view comes close to them.
        locked.Framing(face.Bounds.Grow(30));
        open.PickUp("Item_Knob03_00", Rect.Around(target.Plate.Centre, 80));
        near.Frame("Movie_Target00_00", new Spanner().At(Rect.Around(target.Plate.At(.06f, .5f), 180), -20));
        near.Frame("Movie_Target00_01", plate.Gone(), face, Sparkle(target.Plate.Grow(20)));
    }

    static void AddMill(View half, CoffeeMill mill, Placed crank)
    {
        var whole = half.CloseUp("R00_CoffeeMill00_01", mill.Bounds.Inset(-80, -90));
        var near = whole
            .CloseUp("R00_CoffeeMill00_02", mill.Bounds.Inset(-20, -40))
            // Beans go in by a tap anywhere on the mill, not only on its hopper.
            .Button("Btn_R00_CoffeeMill00_03", mill.Bounds.Inset(-24, 0).Union(mill.Hopper.Grow(20)));
        near.Frame(
                "Movie_CoffeeMill00_00",
                crank.Gone(),
                new BeanBag(false).At(Rect.Around(mill.Hopper.At(.5f, -.6f), 70))
            )
            .Sprite("Anime_Handle00_00", crank);
        near.Frame("Movie_CoffeeMill00_01", mill with { Ground = true }, Sparkle(mill.Bounds.Part(.1f, .7f, .8f, .3f)));
        whole
            .Variant("R00_CoffeeMill00_03", "Set_Item_Coffeebeans00_00", mill with { Ground = true })
            .PickUp(
                "Item_Marshmallow00_00",
                Rect.Around(mill.Bounds.At(.5f, 1.1f), 90),
                when: "Item_Coffeepowder00_00"
            );
    }
}
