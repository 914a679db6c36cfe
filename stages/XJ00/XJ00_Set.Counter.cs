using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

public sealed partial class XJ00_Set
{
    void AddCounter()
    {
        var workroomDoor = new Door(new(100, 440, 280, 660), DarkCedar)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Bar,
            Trim = DarkCedar,
            Beyond = Workroom,
        };
        var reader = new CardReader(Palette.Steel).At(workroomDoor.ReaderPlace).Live("CardReader");
        var sakuraShelf = new WallShelf(new(400, 470, 280, 44), Cedar) { Style = FurnitureStyle.Japanese };
        var tray = new SakuramochiTray(sakuraShelf.Top.OnTop(.17f, 96, 50));
        var sakuraCard = new PaperNote(sakuraShelf.Top.OnTop(.64f, 170, 140).Move(0, -4));
        var sakuraClue = ShapesOn(sakuraCard);
        var smallToLarge = new SmallToLargeArrow(sakuraCard.Sheet.Part(.2f, .72f, .6f, .22f));
        var caseUnder = new ShopCounter(new(400, 880, 280, 240), Cedar)
        {
            Front = ShopCounter.Fronts.Glazed,
            Trim = Azuki,
        };
        var plate = Rect.Standing(caseUnder.Top.MidX, caseUnder.Top.Top + 6, 276, 110);
        var dorayakiPlate = new DorayakiPlate(plate);
        var dorayaki = DorayakiOn(plate);
        var counter = new ShopCounter(new(690, 820, 330, 300), Cedar)
        {
            Trim = Lacquer,
            Front = ShopCounter.Fronts.Panelled,
        };
        var abacus = new Abacus(
            Rect.Standing(counter.Top.MidX, counter.Top.Top + 6, 280, 120),
            XJ00_Answers.Phone00.Text
        ).Live("Abacus");
        var hearthDoor = new Door(new(1030, 440, 170, 660), Paper)
        {
            Style = DoorStyle.Fusuma,
            Handle = DoorHandle.None,
            Trim = DarkCedar,
            Beyond = HearthRoom,
        };
        var lockPlate = Rect.Around(hearthDoor.Opening.At(.5f, .5f), 120, 150);
        var plateOnDoor = new LockPlate(lockPlate).Live("HearthDoorLock");
        var cushion = new Cushion(new(760, 1200, 240, 80), Aizome) { Tassels = Persimmon };
        var dog = ShopDog.StandingIn(new(780, 1050, 200, 190)).Live("Dog");

        var room = Room(
            "Room01",
            [
                Shop,
                Scroll(new(690, 290, 170, 380), new Figure("japanese-dolls")),
                workroomDoor,
                reader,
                new Noren(new(88, 400, 304, 150), Persimmon) { Flaps = 2 },
                sakuraShelf,
                tray,
                sakuraCard,
                sakuraClue,
                smallToLarge,
                caseUnder,
                dorayakiPlate,
                .. dorayaki,
                hearthDoor,
                plateOnDoor,
                counter,
                abacus,
                Cord(880, 170, 210),
                Lantern(880, 200),
                cushion,
                new DogBowl(Aizome).At(new(1010, 1200, 110, 70)),
                LitBy(new Vector2(880, 290)),
            ]
        );
        var (left, right) = Halves(room, split: 680);
        room.PickUp("Item_ExtraItem01_00", Rect.Around(new(1150, 1290), 54));

        var unscrewed = abacus with { DrawerOpen = true };
        room.Repaint("Room01_01", "Set_Item_Driver00_00", unscrewed);
        right.Repaint("R01_R01Wall01_01", "Set_Item_Driver00_00", unscrewed);

        AddWorkroomDoor(room, left, workroomDoor, reader);
        left.CloseUp("R01_Sakuramochi00_01", sakuraShelf.Bounds.Union(sakuraCard.Bounds).Grow(40));
        AddDorayaki(room, left, caseUnder, plate, dorayaki, reader);
        AddAbacus(right, abacus);
        AddDog(right, dog, cushion);
        AddHearthDoor(right, hearthDoor, plateOnDoor);

        // The dog at the foot of the left half, and at the edge of the hearth door's close-up, answers there too.
        OpensWhereSeen("R01_R01Wall00_00", "R01_Dog00_01", dog.Bounds);
        foreach (var view in new[] { "R01_Room03Door00_01", "R01_Room03Door00_04" })
            this[view].Beside(this["R01_Dog00_01"]);
        // The card reader shows at the very edge of the right half, beside the turn arrow: the button there reaches
        // down past the arrow, so that a finger finds it, and opens the workroom door's close-up.
        var readerReach = Rect.Edges(
            reader.Bounds.Left - 20,
            reader.Bounds.Top - 10,
            reader.Bounds.Right + 50,
            reader.Bounds.Bottom + 200
        );
        OpensWhereSeen("R01_R01Wall01_00", "R01_Room02Door00_01", readerReach, When.Not("Set_Item_CardKey00_00"));
    }

    /// <summary>The card reader as it shows once the card has been read: its lamp green.</summary>
    static Prop ReaderAccepted(Placed reader) =>
        reader.Becomes(new CardReader(Palette.Steel) { Accepted = true }.At(reader.Bounds));

    /// <summary>
    /// The shapes on the sakuramochi card, which is read from the smallest shape up, as its small-to-large arrow says;
    /// ranked by size, a clue puts its first place largest, so it is given the answer backwards.
    /// </summary>
    static OrderClue ShapesOn(PaperNote card)
    {
        var answer = XJ00_Answers.Room03Door00;
        var largestFirst = new Code($"{answer.Name}Card", [.. answer.ChoicesAt(0)], [.. answer.Answer.Reverse()]);
        return new OrderClue(card.Sheet.Part(.04f, .02f, .92f, .66f), largestFirst, Ranking.Size) { Seed = 5 };
    }

    /// <summary>
    /// The four branded dorayaki in one row along their plate, side by side, in the order of the shelf's knobs; the last
    /// lies split along its rim, the first sweet showing in the gap.
    /// </summary>
    static Prop[] DorayakiOn(Rect plate) => DorayakiInRow(plate.Left, plate.Top + 36, 68, 69);

    static Prop[] DorayakiInRow(float left, float top, float side, float step, bool fromAbove = false) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    new Dorayaki
                    {
                        Brand = new ArrowMark(XJ00_Answers.Shelf00, i),
                        Split = i == 3,
                        FromAbove = fromAbove,
                    }.At(new(left + i * step, top, side, side))
                ),
        ];

    static void AddWorkroomDoor(View room, View wall, Door door, Placed reader)
    {
        // Once the card is read, every view of this wall shows the workroom door open below its curtain, and the
        // reader's lamp green, the close-ups beside the counter among them.
        var noren = 552f;
        room.Placement("Set_Room02Door00_00", new OpenBelowCurtain(door, noren), "Set_Item_CardKey00_00");
        room.Placement("Set_CardReader00_00", ReaderAccepted(reader), "Set_Item_CardKey00_00");
        var shut = wall.CloseUp("R01_Room02Door00_01", door);
        var slot = shut.CloseUp("R01_Room02Door00_02", reader.Bounds.Grow(90))
            .Button("Btn_R01_Room02Door00_03", reader.Bounds.Grow(40));
        slot.Frame("Movie_Room02Door00_00", ShopCard.At(Rect.Around(reader.Bounds.Centre, 90), -10));
        slot.Frame("Movie_Room02Door00_01", ReaderAccepted(reader));
        shut.Variant("R01_Room02Door00_03", "Set_Item_CardKey00_00", door with { Open = true }, ReaderAccepted(reader))
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02");
    }

    static void AddDorayaki(View room, View wall, ShopCounter display, Rect plate, Prop[] dorayaki, Placed reader)
    {
        var shown = wall.CloseUp("R01_Dorayaki00_01", display.Bounds.Union(plate).Grow(30));
        // The room, its left half and the counter's close-up show the sweet in the gap of the last cake until it is
        // taken from the plate's close-ups.
        var inRoom = Candy.At(dorayaki[^1].Bounds.Part(.14f, .5f, .36f, .3f));
        foreach (var view in new[] { room, wall, shown })
            view.Placement("SweetInDorayaki", inRoom, When.Not("Item_HardSweets00_00"));
        // The card reader shows beside the dorayaki, and reads the card there as at its own close-up.
        shown.Button(
            "Btn_R01_Room02Door00_03",
            reader.Bounds.Grow(24).Intersect(shown.Shot.Camera),
            When.Not("Set_Item_CardKey00_00")
        );
        // The plate's own view looks at the four cakes from just before the counter, so large that each brand reads at
        // a glance, in the same row, left to right, as in the room.
        var row = DorayakiInRow(65, 520, 270, 290, fromAbove: true);
        var onPlate = shown
            .CloseUp("R01_Dorayaki00_02", plate.Grow(40))
            .Showing([
                new Planks(Cedar) { Across = true }.Over(Shot.Sheet.Grow(300)),
                new DorayakiPlate(Rect.Edges(10, -190, 1270, 1060)),
                .. row,
            ]);
        var last = row[^1].Bounds;
        // Low on the left, clear of the arrowhead, which points down to the right.
        var sweet = Candy.At(last.Part(.16f, .62f, .3f, .26f));
        // The sweet can be taken from every close-up that shows it large enough to tap, not only from the deepest.
        var rim = onPlate.CloseUp("R01_Dorayaki00_03", last.Grow(40));
        var gap = rim.CloseUp("R01_Dorayaki00_04", last.Part(.04f, .4f, .8f, .56f));
        gap.CloseUp("R01_Dorayaki00_05", last.Part(.06f, .5f, .5f, .46f)).PickUp("Item_HardSweets00_00", sweet);
        rim.PickUp("Item_HardSweets00_00", sweet);
        gap.PickUp("Item_HardSweets00_00", sweet);
    }

    static void AddAbacus(View wall, Abacus abacus)
    {
        var onCounter = wall.CloseUp("R01_Abacus00_01", abacus.Bounds.Grow(40));
        var drawer = onCounter
            .CloseUp("R01_Abacus00_02", abacus.Bounds.Grow(10))
            .Button("Btn_R01_Abacus00_03", abacus.Drawer.Grow(30));
        drawer.Frame("Movie_Abacus00_00", Driver.At(Rect.Around(abacus.Drawer.At(.5f, .14f), 150), 40));
        drawer.Frame(
            "Movie_Abacus00_01",
            abacus with
            {
                DrawerOpen = true,
                InDrawer = AbacusKey,
            },
            Sparkle(abacus.Drawer.Grow(20))
        );
        onCounter.Variant("R01_Abacus00_03", "Set_Item_Driver00_00", abacus with { DrawerOpen = true });
    }

    static void AddDog(View wall, Placed dog, Cushion cushion)
    {
        var place = dog.Bounds.Union(cushion.Bounds).Grow(40);
        var sitting = wall.CloseUp("R01_Dog00_01", place).Button("Btn_R01_Dog00_02", dog.Bounds.Grow(20));
        // The dog dreams of a sweet potato until it has had both.
        var thought = Rect.Around(dog.Bounds.At(.92f, -.12f), 120);
        var fed = When.All("Set_Item_SweetPotato00_00", "Set_Item_SweetPotato01_00");
        // Fed twice, it curls up asleep on its cushion, in every view that shows it.
        sitting.Placement("DogAwake", dog, When.Not(fed));
        sitting.Placement("DogAsleep", (ShopDog with { Pose = Dog.Poses.Asleep }).StandingIn(dog.Bounds), fed);
        sitting.Placement("DogsWish", new ThoughtBubble(SweetPotato).At(thought), When.Not(fed));
        var eating = (ShopDog with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds);
        var happy = (ShopDog with { Mood = AnimalMood.Happy }).StandingIn(dog.Bounds);
        foreach (var movie in new[] { "Dog00", "Dog01" })
        {
            sitting.Frame($"Movie_{movie}_00", dog, SweetPotato.At(Rect.Around(dog.Bounds.At(.2f, .85f), 70)));
            sitting.Frame($"Movie_{movie}_01", dog.Becomes(eating));
            sitting.Frame($"Movie_{movie}_02", dog.Becomes(happy), FeelingBeside(Emote.Kinds.Hearts, dog.Bounds));
        }
    }

    static void AddHearthDoor(View wall, Door door, LockPlate plateOnDoor)
    {
        var lockPlate = plateOnDoor.Bounds;
        var shut = wall.CloseUp("R01_Room03Door00_01", door);
        var plate = shut.CloseUp("R01_Room03Door00_02", lockPlate.Grow(60))
            .Button("Btn_R01_Room03Door00_03", lockPlate)
            .Placement(
                "Set_AbacusKey00_00",
                new InsertedKey(AbacusKey).At(lockPlate.Part(.3f, .1f, .4f, .2f)),
                "Set_Item_AbacusKey00_00"
            );
        // The sakuramochi on the dials' plate send the player to the card of shapes beside them.
        var face = new DialFace(lockPlate.Part(.06f, .34f, .88f, .6f), XJ00_Answers.Room03Door00)
        {
            Style = Wooden,
            Motif = new SakuramochiTray(Square),
        };
        plate
            .Variant(
                "R01_Room03Door00_03",
                "Set_Item_AbacusKey00_00",
                plateOnDoor with
                {
                    Unlocked = true,
                    Turned = AbacusKey,
                }
            )
            .Framing(face)
            .Lock(face, "Btn_R01_ButtonRoom03Door00", "Btn_R01_EnterRoom03Door00");
        // The plate is fixed on the sliding door, and goes with it as it opens.
        shut.Variant("R01_Room03Door00_04", "CheckRoom03Door00", door with { Open = true }, plateOnDoor.Gone())
            .Doorway("Btn_R01_GoRoom03", door.Opening, "Room03");
    }
}
