/*
 * Builds the restaurant's front room and the close-ups reached from it. AddFrontRoom lays out the
 * props once, composes the room, cuts it into a left and a right half, and hands the same props to
 * the helpers, so that a thing looks alike from far and near. The helpers hang close-ups on a half
 * and add variants that a story flag switches on, such as the till with its key in. Repaints then
 * carry those changes back to the room and its halves. The title and ending pictures are taken
 * from the same room.
 */
using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

public sealed partial class QE00_Set
{
    /// <summary>
    /// The base for the dog's appearances in this room: carrying, eating, happy, asleep and running
    /// are copies made with "with", so its coat and bow tie stay the same throughout.
    /// </summary>
    static readonly Dog Waiter = new(DogCoat.Golden) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Cinnabar };

    static readonly Rect ChairPlace = new(585, 870, 150, 310);

    void AddFrontRoom()
    {
        var gongDoor = RoomDoor(new(110, 470, 250, 630), Jade, GongHall);
        // Placed from the door's grip, 30 to the left and 80 up, so the latch follows if the door
        // is moved.
        var latch = new Latch(Rect.Around(gongDoor.Grip.Centre - new Vector2(30, 80), 150, 60)).Live("GongDoorLatch");
        var shelf = new WallShelf(new(395, 600, 200, 40), Teak);
        var steamer = new Steamer(shelf.Top.OnTop(.5f, 150, 120));
        var side = new Table(new(390, 880, 210, 250), Teak);
        // The bounds given here only hold a place. The lid has to fit the octagon's top, which is
        // known only once the octagon exists, so the box is made with this lid and then copied
        // with the lid resized to .86 of its top.
        var lid = new TablePictures(Rect.Around(Vector2.Zero, 100), QE00_Answers.RotaryTable)
        {
            Labels = TableCloths,
            Cloths = ClothColours,
            Marks = ClothMarks,
        };
        var octagon = new OctagonBox(side.Top.OnTop(.5f, 200, 160), lid);
        octagon = octagon with { Lid = lid with { Bounds = octagon.Top.Scale(.86f) } };
        var board = Board.At(Rect.Around(new(350, 1020), 220, 44), -70);
        var chair = new Chair(ChairPlace, Teak);
        var counter = new ShopCounter(new(745, 850, 215, 280), Lacquer)
        {
            Front = ShopCounter.Fronts.Panelled,
            TopColour = DarkTeak,
            Trim = Gold,
        };
        // The drawer opens on the code alone, so it has no keyhole of its own: the small key goes in the brass one.
        var till = new CashRegister(counter.OnTop(.5f, 190, 150), Cinnabar) { Reading = "0", HasKeyhole = false }.Live(
            "Till"
        );
        // A fraction below zero lies above the till: -.14 of its 150 height puts the plate's
        // centre 21 above the top edge, and the plate, 34 high, clears the till by 4.
        var plate = new NamePlate(Rect.Around(till.Bounds.At(.5f, -.14f), 150, 34), QE00_Answers.TillWord);
        var keyhole = new Escutcheon(Palette.Brass).At(Rect.Around(till.Bounds.At(.9f, .62f), 22)).Live("TillKeyhole");
        var exit = new Door(new(975, 470, 225, 630), Lacquer)
        {
            Style = DoorStyle.Glazed,
            HasKeyhole = true,
            Trim = Gold,
            Metal = Gold,
            Beyond = new Landscape(Scenery.Town, TimeOfDay.Evening),
        }.Live("ExitDoor");
        // Not among the room's props below, since the chair starts empty. AddChair brings the dog
        // in once Set_Item_Cookie00_00 is set. It carries Plates[1], the plate that fits the door
        // of Room05.
        var dogOnChair = (Waiter with { Carrying = Plates[1] })
            .StandingIn(chair.Top.OnTop(.5f, 170, 160).Move(0, 18))
            .Live("DogOnChair");

        // Things that rest on others are listed after what carries them: the latch after its door,
        // the till after the counter, the name plate and keyhole after the till.
        var room = Room(
            "Room00",
            Dining,
            Scroll(new(630, 300, 140, 330), new Figure("red-paper-lantern")),
            gongDoor,
            latch,
            new Noren(new(95, 450, 280, 150), Lacquer.Tone(-.1f)) { Crest = new Figure("dumpling") },
            shelf,
            steamer,
            new Rug(new(250, 1180, 780, 200), Lacquer.Tone(-.1f), Gold) { Style = RugStyle.Medallion },
            side,
            octagon,
            chair,
            counter,
            till,
            plate,
            keyhole,
            exit,
            Lantern(330, 180),
            Lantern(860, 180),
            Dusk(new(330, 290), new(860, 290))
        );
        // The cut at 570 runs through the octagon's table, which spans 390 to 600, while the chair
        // begins just past it at 585. That is why the neighbours at the cut are linked with Beside
        // further down.
        var (left, right) = Halves(room, split: 570);

        left.PickUp("Item_WoodenBoard00_00", board);
        AddGongDoor(left, gongDoor, latch);
        AddSteamer(left, "R00_SteamBasket00", shelf.Bounds.Union(steamer), steamer, SteamerDimSum());
        var octagonView = AddOctagon(left, octagon);
        AddChair(right, chair, dogOnChair);
        AddTill(right, till, plate, keyhole);
        AddExit(right, exit);
        // The octagon shows at the edge of the till's half: a tap on it opens the octagon's own close-up there.
        right.Beside(octagonView);
        // The till shows at the edge of the exit door's close-up, and the chair at the edge of the left half.
        this["R00_Door00_01"].Beside(this["R00_Register00_01"]);
        // These lookups by name find views that AddChair, AddTill and AddExit make, so they must
        // stay after those calls.
        left.Beside(this["R00_Chair00_01"]);

        // The dog on the chair comes into the room from the chair's own views, as it is seen there.
        var opened = octagon with
        {
            Open = true,
        };
        // The till as it is worked: its key left in, then its drawer open on the code.
        var tillKeyIn = TillKeyIn(keyhole);
        var tillOpen = till with { Open = true, Reading = QE00_Answers.Register00.Text };
        room.Repaint("Room00_01", "Item_WoodenBoard00_00")
            .Repaint("Room00_02", "Set_Item_Cookie00_00")
            .Repaint("Room00_TillKey", "Set_Item_SmallKey00_00", tillKeyIn)
            .Repaint("Room00_TillOpen", "CheckRegister00", tillOpen)
            .Repaint("Room00_03", "isOkRotaryTable", opened);
        // The room's five repaints are shared out between the halves: the board and the octagon
        // here, the dog, the key and the till on the right. A new repaint of the room needs its
        // counterpart in the half that shows the thing.
        left.Repaint("R00_R00Wall00_01", "Item_WoodenBoard00_00")
            .Repaint("R00_R00Wall00_02", "isOkRotaryTable", opened);
        right
            .Repaint("R00_R00Wall01_01", "Set_Item_Cookie00_00")
            .Repaint("R00_R00Wall01_TillKey", "Set_Item_SmallKey00_00", tillKeyIn)
            .Repaint("R00_R00Wall01_TillOpen", "CheckRegister00", tillOpen);
        // The ball shows only between two events: not while the drawer is shut, then from the
        // moment the code is right, and no longer once the ball is taken.
        var ballInDrawer = When.All("CheckRegister00", When.Not("Item_CrystalBall00_00"));
        foreach (var view in new[] { room, right })
            view.Placement("BallInTill", TillBall(till), ballInDrawer);

        // The frame runs from x 230 to 1050, which takes in the octagon's table, the chair and the
        // whole counter, whose right edge is at 960.
        room.Still(TitlePicture, chair).Framing(new(230, 520, 820, 700));
        var runner = (Waiter with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(
            new(780, 990, 240, 228)
        );
        // The endings show the front room as the player leaves it: the till open on its code with its key in, the
        // octagon open, the board taken and the door open.
        var tillLeft = till with
        {
            Open = true,
            Reading = QE00_Answers.Register00.Text,
        };
        var tillKey = TillKeyIn(keyhole);
        room.Still(EndingPicture, board.Gone(), opened, tillLeft, tillKey, exit with { Open = true }, runner)
            .Framing(new(560, 560, 660, 640));
        // Five cups share the counter's 215 width, about 43 each, so cups 40 wide stand side by
        // side without touching.
        Prop[] cups =
        [
            .. counter.Top.Columns(5).Select(place => new Gaiwan().StandingIn(place.OnTop(.5f, 40, 36).Move(0, 12))),
        ];
        // Apart from the cups, the props and the framing repeat those of the ordinary ending, so a
        // change to one picture belongs in the other too.
        room.Still(
                BonusEndingPicture,
                [board.Gone(), opened, tillLeft, tillKey, exit with { Open = true }, runner, .. cups]
            )
            .Framing(new(560, 560, 660, 640));
    }

    /// <summary>The cloths of the three private rooms' tables, which label the octagon's dials.</summary>
    /// <summary>Over each dial of the octagon's lid, a swatch of its room's tablecloth: its colour and its woven mark.</summary>
    static Prop[] TableCloths => [.. ClothColours.Zip(ClothMarks, (colour, mark) => mark with { Cloth = colour })];

    /// <summary>The dumplings, buns and shumai left in the front room's steamer, as many of each as its dial wants.</summary>
    static Prop SteamerDimSum() =>
        new CountClue(Rect.Around(new(640, 760), 640), QE00_Answers.Box00, DimSum) { Tilt = 16 };

    /// <summary>
    /// The order is a rule: the first kind belongs to the first dial of Box00, and so on. The
    /// dials' labels and the steamer's count both read this array; if the first dial wanted 3, the
    /// steamer would hold three dumplings.
    /// </summary>
    static readonly Prop[] DimSum = [new Figure("dumpling"), new Bun(), new Shumai()];

    /// <summary>
    /// Three close-ups, each inside the last: the shelf, the steamer, then a look inside. No flag
    /// or lock is involved, so the clue can be read at any time.
    /// </summary>
    static void AddSteamer(View wall, string name, Rect shelf, Steamer steamer, Prop inside)
    {
        var stack = wall.CloseUp($"{name}_01", shelf.Grow(20));
        var top = stack.CloseUp($"{name}_02", steamer);
        // Only the upper half of the steamer opens the inside view, which shows its own props. The
        // steamer is 1000 across and the clue 640, both centred on (640, 760), leaving 180 on each
        // side; move one centre and the other must follow.
        top.CloseUp($"{name}_03", steamer.Bounds.Part(0, 0, 1, .5f))
            .Showing(
                new Carpet(DarkTeak).Over(Shot.Sheet),
                new SteamerInside(Rect.Around(new(640, 760), 1000), inside)
            );
    }

    static void AddGongDoor(View wall, Door door, Latch latch)
    {
        // The latch is worked in its own close-up, but the opened state is a variant of the whole
        // door's view, since that is where the doorway to Room02 can be shown.
        var shut = wall.CloseUp("R00_Room02Door00_01", door);
        var close = shut.CloseUp("R00_Room02Door00_02", latch.Bounds.Grow(40))
            .Button("Btn_R00_Room02Door00_03", latch.Staple.Grow(40));
        // The nail is centred 1.1 staple heights above the staple's top, already out, which is why
        // the latch is drawn with Nailed off.
        close.Frame(
            "Movie_Room02Door00_00",
            latch with
            {
                Nailed = false,
            },
            new Hammer().At(Rect.Around(latch.Staple.At(.5f, -.2f), 150), -150),
            LongNail.At(Rect.Around(latch.Staple.At(.5f, -1.1f), 30, 110), 20),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(latch.Bounds.Grow(20))
        );
        // The hasp swings away with the door leaf: nothing of it is left across the open doorway.
        shut.Variant("R00_Room02Door00_03", "Set_Item_NailHammer00_00", latch.Gone(), door with { Open = true })
            .Doorway("Btn_R00_GoRoom02", door.Opening, "Room02");
    }

    /// <returns>The octagon's close-up.</returns>
    static View AddOctagon(View wall, OctagonBox octagon)
    {
        // No lock is attached to these views: the box opens when isOkRotaryTable is set, which
        // happens away from here.
        var shut = wall.CloseUp("R00_Octagon00_01", octagon.Bounds.Grow(30));
        shut.Frame("Movie_Octagon00_00", Sparkle(octagon.Top.Scale(1.2f)));
        // Contents is emptied so that the ball added below as a pickup is the only thing in the
        // box, and nothing is left there once it is taken.
        var open = octagon with { Open = true, Contents = [] };
        shut.Frame("Movie_Octagon00_01", open, Sparkle(octagon.Inside));
        shut.Variant("R00_Octagon00_02", "isOkRotaryTable", open)
            .PickUp("Item_CrystalBall02_00", Pearls[2].At(octagon.Inside.Scale(.7f)));
        return shut;
    }

    /// <summary>
    /// The chair goes through three states: empty with the knife on it, the dog sitting with the
    /// plate after the first cookie, and the dog asleep after the second. The three frames between
    /// the last two show the cookie offered, eaten, and the plate given up.
    /// </summary>
    static void AddChair(View wall, Chair chair, Prop dog)
    {
        var seat = chair.Top;
        var empty = wall.CloseUp("R00_Chair00_01", chair.Bounds.Grow(30))
            .PickUp("Item_Knife00_00", seat.OnTop(.5f, 130, 60).Move(0, 30), turn: 80);
        var sitting = empty.Variant("R00_Chair00_02", "Set_Item_Cookie00_00", dog).Button("Btn_R00_Chair00_03", dog);
        var dogPlace = dog.Bounds;
        sitting.Frame("Movie_Dog01_00", Cookie.At(Rect.Around(dogPlace.At(.2f, .7f), 70)));
        sitting.Frame(
            "Movie_Dog01_01",
            dog.Becomes((Waiter with { Pose = Dog.Poses.Eating, Carrying = Cookie }).StandingIn(dogPlace))
        );
        // This dog carries nothing, because the plate is drawn apart from it in the last frame, at
        // the lower left of its place.
        var fed = (Waiter with { Mood = AnimalMood.Happy }).StandingIn(dogPlace);
        sitting.Frame(
            "Movie_Dog01_02",
            dog.Becomes(fed),
            Plates[1].At(Rect.Around(dogPlace.At(.15f, .95f), 80)),
            Sparkle(Rect.Around(dogPlace.At(.15f, .95f), 120))
        );
        // Built from the empty chair and not from the sitting view, so there is no sitting dog to
        // take away first. The button keeps the name it has in the sitting view, so one handler
        // answers a tap in both states.
        empty
            .Variant(
                "R00_Chair00_04",
                "Set_Item_Cookie01_00",
                (Waiter with { Pose = Dog.Poses.Asleep }).StandingIn(dogPlace)
            )
            .Button("Btn_R00_Chair00_03", dogPlace);
    }

    /// <summary>The till's small key, turned in its keyhole.</summary>
    /// <summary>The first crystal ball, as it lies in the till's open drawer.</summary>
    static Prop TillBall(CashRegister till) => Pearls[0].At(Rect.Around(till.Drawer.Centre + new Vector2(0, 20), 60));

    /// <summary>
    /// Sized from the keyhole, 1.4 times its 22, or about 31. The room, its right half, the till's
    /// close-up and the endings all get the key from here, so it sits alike in them.
    /// </summary>
    static Prop TillKeyIn(Prop keyhole) => new InsertedKey(TillKey).At(keyhole.Bounds.Scale(1.4f));

    static void AddTill(View wall, CashRegister till, NamePlate plate, Prop keyhole)
    {
        // The name plate lies above the till's own bounds, so it has to be joined in or the
        // close-up would cut off its word.
        var whole = till.Bounds.Union(plate).Grow(30);
        var shut = wall.CloseUp("R00_Register00_01", whole);
        shut.CloseUp("R00_Register00_02", keyhole.Bounds.Grow(50))
            .Button("Btn_R00_Register00_03", keyhole.Bounds.Grow(40));
        var key = TillKeyIn(keyhole);
        // The digits entered appear on the till's own display, so the framing below must hold the
        // display as well as the keys.
        var face = new KeypadFace(till.Keypad.Grow(4), QE00_Answers.Register00)
        {
            Digits = 7,
            AsCalculator = true,
            Style = Brassy,
            ReadoutAt = till.Display,
        };
        // The key's flag swaps the shut till for a view close on the keypad, and the right code
        // swaps that for the open till, framed whole again to show the drawer. The keypad stays,
        // marked as solved, because it is part of the till.
        shut.Variant("R00_Register00_03", "Set_Item_SmallKey00_00", key)
            .Framing(till.Keypad.Union(till.Display).Grow(16))
            .NoPhoto()
            .Lock(face, "Btn_R00_Register00Num00", "Btn_R00_EnterRegister00")
            .Variant(
                "R00_Register00_04",
                "CheckRegister00",
                till with
                {
                    Open = true,
                    Reading = QE00_Answers.Register00.Text,
                },
                key,
                face with
                {
                    IsSolved = true,
                }
            )
            .Framing(whole)
            .PickUp("Item_CrystalBall00_00", TillBall(till));
    }

    static void AddExit(View wall, Door exit)
    {
        var plate = exit.Keyhole.Scale(2);
        // The negative inset enlarges the tap area, by 66 across and 50 down on each side, since
        // the keyhole alone is a small target.
        var keyhole = wall.CloseUp("R00_Door00_01", exit)
            .CloseUp("R00_Door00_02", exit.Keyhole.Grow(60))
            .Button("Btn_R00_Door00_03", exit.Keyhole.Inset(-66, -50));
        keyhole.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(plate), Sparkle(plate.Scale(1.8f)));
        // No flag calls up the open door, unlike the till or the octagon, so it has to be shown by
        // its name.
        keyhole.Variant("R00_Door00_03", when: null, exit with { Open = true }).Framing(exit).NoPhoto();
    }
}
