/*
 * Builds Room01, the wall with the counter and the three doors to the side rooms. AddCounterWall
 * places the props, paints the wall, and calls one helper for each thing that opens. A helper
 * makes a close-up, and each further state is a variant that waits for a flag set by a handler or
 * lock of XC00_GameObject. The doorways between neighbouring close-ups come last, because they
 * look up the views and variants that the helpers have made.
 */
using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

public sealed partial class XC00_Set
{
    void AddCounterWall()
    {
        var counter = new ShopCounter(new(60, 800, 460, 310), Cherry)
        {
            Kind = ShopCounter.Kinds.Cafe,
            Front = ShopCounter.Fronts.Panelled,
            Trim = Gilt,
        };
        var till = new CashRegister(counter.OnTop(.3f, 220, 176), ChinaRose)
        {
            HasKeys = false,
            HasKeyhole = false,
            Reading = "0.00",
        }.Live("Till");
        var box = new LensBox(counter.OnTop(.78f, 150, 150)).Live("LensBox");
        // The case on the wall is drawn from the lens box's own answer and so follows any change
        // to it. The first place's choices serve for the whole answer, so the places must share
        // one set.
        var tins = XC00_Answers.Box00.ChoicesAt(0);
        var teaCase = new TeaCase(new(90, 330, 420, 280), tins, XC00_Answers.Box00.Answer);
        var kitchenDoor = new Door(new(555, 500, 205, 600), Cream)
        {
            Style = DoorStyle.Panelled,
            HasKeyhole = true,
            Trim = Gilt,
            Beyond = KitchenGlimpse,
        }.Live("KitchenDoor");
        var roseDoor = new Door(new(785, 500, 205, 600), ChinaRose)
        {
            Style = DoorStyle.Panelled,
            Trim = Gilt,
            Beyond = RoseGlimpse,
        }.Live("RoseDoor");
        // The door's lock is a recess in the shape of the watch in a gilt plate, its foot hidden behind the dog before it.
        var watchHole = new WatchHollow(Rect.Around(roseDoor.Bounds.At(.5f, .655f), 96));
        // Negative insets make the plate larger than the hollow. The hollow is 96 high around y
        // 893, so the plate runs from 833 to 953, and the dog, whose top is at 940, covers its
        // lowest 13.
        var holePlate = new RecessPlate(watchHole.Bounds.Inset(-16, -12));
        var dog = Biscuit.StandingIn(Rect.Standing(roseDoor.Bounds.MidX, 1130, 200, 190)).Live("DoorDog");
        // The dog dreams of a cookie, its bubble kept on its own door, clear of the neighbouring doors' close-ups.
        var wish = new ThoughtBubble(Cookie).At(Rect.Standing(dog.Bounds.X + 52, dog.Bounds.Top + 36, 84, 78));
        var cardDoor = new Door(new(1010, 500, 195, 600), Lavender)
        {
            Style = DoorStyle.Panelled,
            Trim = Gilt,
            Beyond = CardGlimpse,
        }.Live("CardDoor");
        var board = new ScrewedBoard(Rect.Around(cardDoor.Bounds.At(.5f, .5f), 230, 80)).Live("Board");
        // Listed from back to front. The dog has to come after the door and the plate to stand
        // before them, and the board after the card parlour's door.
        var wall = Room(
            "Room01",
            [
                Parlour,
                teaCase,
                kitchenDoor,
                new DoorPlaque(Rect.Around(new(kitchenDoor.Bounds.MidX, 450), 110, 66), new Teapot(Teal)),
                roseDoor,
                holePlate,
                watchHole,
                new DoorPlaque(Rect.Around(new(roseDoor.Bounds.MidX, 450), 110, 66), new Figure("rose")),
                cardDoor,
                board,
                new DoorPlaque(
                    Rect.Around(new(cardDoor.Bounds.MidX, 450), 110, 66),
                    new Figure("flower-playing-cards")
                ),
                counter,
                till,
                box,
                dog,
                wish,
                new Rug(new(280, 1260, 760, 170), Teal, Cream) { Style = RugStyle.Stripes },
                Afternoon,
            ]
        );
        wall.PickUp("Item_ExtraItem_01", new TeaStrainer().At(new(660, 1330, 80, 50)));
        AddTill(wall, till);
        AddLensBox(wall, box);
        wall.CloseUp("R01_TeaCase00_00", teaCase.Bounds.Grow(20));
        AddKitchenDoor(wall, kitchenDoor);
        AddRoseDoor(wall, roseDoor, watchHole, holePlate, dog, wish, kitchenDoor);
        AddCardDoor(wall, cardDoor, board);
        OpensBeside("R01_TeaCase00_00", "R01_Register00_00", "R01_Box00_00");
        OpensBeside("R01_Room02Door00_00", "R01_Box00_00", "R01_Room03Door00_00");
        OpensBeside("R01_Room03Door00_00", "R01_Room02Door00_00", "R01_Room04Door00_00");
        OpensBeside("R01_Room04Door00_00", "R01_Room03Door00_00");
        // A door standing open at the edge of a neighbour's close-up leads through at the first tap.
        (string CloseUp, Door Door, string Opened, string Room)[] neighbours =
        [
            ("R01_Room02Door00_00", roseDoor, "Set_Item_PocketWatch_01", "Room03"),
            ("R01_Room03Door00_00", kitchenDoor, "Set_Item_BigKey_00", "Room02"),
            ("R01_Room03Door00_00", cardDoor, "Set_Item_Driver_00", "Room04"),
            ("R01_Room04Door00_00", roseDoor, "Set_Item_PocketWatch_01", "Room03"),
        ];
        // Each entry is a door that reaches into a neighbour's close-up. The kitchen door's, grown
        // by 30, ends at x 790, past the rose door's edge at 785. The rose door's, grown by 40,
        // runs from 745 to 1030 and meets the kitchen door, ending at 760, and the card door,
        // starting at 1010. The card door's starts at 980, before the rose door ends at 990.
        foreach (var (closeUp, door, opened, room) in neighbours)
        foreach (var view in this[closeUp].Variants.Prepend(this[closeUp]))
            view.Doorway($"Btn_R01_Go{room}", door.Opening, room, opened);
    }

    /// <summary>
    /// Goes through three states: a key missing, all keys in and working as a lock, and the drawer
    /// open. Each is a variant of the one before.
    /// </summary>
    static void AddTill(View wall, CashRegister till)
    {
        var keys = till.Bounds.Part(.1f, .32f, .8f, .36f);
        var shut = wall.CloseUp("R01_Register00_00", till.Bounds.Grow(30));
        var code = XC00_Answers.Register00;
        // One column for each choice of the lock. The keys' area is .8 of the till's 220, so 176
        // wide, and the gap between columns about 7.
        var caps = keys.Columns(code.ChoicesAt(0).Count, keys.Width * .04f);
        var missing = XC00_Answers.MissingRegisterKey;
        var socket = new ShapedSocket(caps[missing].Square(), MissingTillKey, ChinaRose);
        // Draws the keys that are there and leaves the missing one to the socket. With five
        // choices and 2 missing, columns 0, 1, 3 and 4 get a key and column 2 the socket.
        Prop[] present =
        [
            .. caps.Index()
                .Where(cap => cap.Index != missing)
                .Select(cap => new TillKey(code.ChoicesAt(0)[cap.Index].Look).At(cap.Item.Square())),
        ];
        shut.Furnish([.. present, socket]);
        // The button covers the whole row, so the loose key can be used on any part of it, not
        // just on the socket.
        shut.Button("Btn_R01_Register00_01", keys);
        var face = new ButtonFace(keys.Grow(6), code) { Style = LockStyle.Bare, Motif = null };
        // The single keys and the socket are taken away because the lock's face draws the full row
        // itself; left in, they would show twice.
        var keyed = shut.Variant(
                "R01_Register00_01",
                "Set_Item_Button_00",
                [.. present.Select(key => key.Gone()), socket.Gone()]
            )
            .Framing(till.Bounds.Grow(10))
            .Lock(face, "Btn_R01_ButtonRegister00Button", "Btn_R01_EnterRegister00");
        var open = till with { Open = true };
        keyed
            .Variant("R01_Register00_02", "CheckRegister00", open)
            .PickUp("Item_LastKey_00", Key.Exit.At(open.Tray(1).Grow(6)));
    }

    static void AddLensBox(View wall, LensBox box)
    {
        var shut = wall.CloseUp("R01_Box00_00", box.Bounds.Grow(40));
        shut.Button("Btn_R01_Box00_01", box.Bounds);
        var stood = box with { LensIn = true };
        var face = new DialFace(stood.Front.Inset(8), XC00_Answers.Box00)
        {
            Style = LockStyle.Wood,
            Motif = new Canister(new(0, 0, 74, 112), Gilt),
        };
        // The dials hang on the variant with the lens in its stand, so the box can't be tried
        // before Item_Loupe_00 is placed.
        var dials = shut.Variant("R01_Box00_01", "Set_Item_Loupe_00", stood)
            .Lock(face, "Btn_R01_ButtonBox00", "Btn_R01_EnterBox00");
        // Shows the diamond shelf's answer as it is engraved in the watch: the first two
        // characters apart from the rest, "ABCD" as "AB" and "CD". A text shorter than two would
        // throw. Script_Btn_R01_Box00_03 lets the player in only with the opened watch selected.
        var lensView = dials
            .CloseUp("R01_Box00_03", stood.Lens)
            .Showing(
                new Plaster(Cherry.Tone(-.3f)).Over(Shot.Sheet),
                new LensView(
                    Rect.Around(Shot.Sheet.Centre, 1000),
                    new WatchEngraving(
                        Rect.Around(Shot.Sheet.Centre, 1000),
                        XC00_Answers.Shelf00.Text[..2],
                        XC00_Answers.Shelf00.Text[2..]
                    )
                )
            );
        var opened = stood with { Open = true };
        // The view through the lens was made as a close-up of the dials' variant, so it is linked
        // again here to stay within reach once the box is open.
        dials
            .Variant("R01_Box00_02", "CheckBox00", opened, face.Gone())
            .Opens(lensView, stood.Lens)
            .PickUp("Item_BigKey_00", BigKey.At(opened.Inside.Inset(10)));
    }

    static void AddKitchenDoor(View wall, Door door)
    {
        var shut = wall.CloseUp("R01_Room02Door00_00", door.Bounds.Grow(30))
            .Button("Btn_R01_Room02Door00_01", door.Opening);
        // The key and the sparkle belong to this frame alone. The handler plays it before it
        // changes to the variant with the open door.
        shut.Frame(
            "Movie_Room02Door00_00",
            new InsertedKey(new Key(Palette.Iron.Tone(.4f)) { Bow = Key.Bows.Round }).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3.4f))
        );
        shut.Variant("R01_Room02Door00_01", "Set_Item_BigKey_00", door with { Open = true })
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02");
    }

    static void AddRoseDoor(View wall, Door door, Prop hole, Prop plate, Prop dog, Prop wish, Door kitchenDoor)
    {
        // At first only the dog can be tapped; the hollow for the watch gets its button on the
        // variant where the dog is gone from the door.
        var guarded = wall.CloseUp("R01_Room03Door00_00", door.Bounds.Grow(40)).Button("Btn_R01_Room03Door00_01", dog);
        var eating = (Biscuit with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds);
        guarded
            .Frame(
                "Movie_Dog00_00",
                dog.Gone(),
                wish.Gone(),
                eating,
                Cookie.At(Rect.Around(dog.Bounds.At(.2f, .9f), 50))
            )
            // The kitchen's door at the frames' edge stands open once it has been opened.
            .Repaint("Movie_Dog00_00_KitchenOpen", "Set_Item_BigKey_00", kitchenDoor with { Open = true });
        // Moves the dog from x 787.5 to 397.5. At 200 wide it then ends at 597.5, well left of the
        // rose door's edge at 785, and leaves the hollow free.
        var aside = (Biscuit with { Mood = AnimalMood.Happy }).StandingIn(dog.Bounds.Move(-390, 70));
        guarded
            .Frame("Movie_Dog00_01", dog.Gone(), wish.Gone(), aside, FeelingBeside(Emote.Kinds.Hearts, aside.Bounds))
            .Repaint("Movie_Dog00_01_KitchenOpen", "Set_Item_BigKey_00", kitchenDoor with { Open = true });
        var free = guarded
            .Variant("R01_Room03Door00_01", "Set_Item_Cookie00_00", dog.Gone(), wish.Gone(), aside)
            .Button("Btn_R01_Room03Door00_02", hole.Bounds.Grow(20));
        // Hollow and plate are props of their own, painted over the door. They must go when it
        // opens, or they would hang in the open doorway.
        free.Variant(
                "R01_Room03Door00_02",
                "Set_Item_PocketWatch_01",
                hole.Gone(),
                plate.Gone(),
                door with
                {
                    Open = true,
                }
            )
            .Doorway("Btn_R01_GoRoom03", door.Opening, "Room03");
    }

    static void AddCardDoor(View wall, Door door, Prop board)
    {
        var boarded = wall.CloseUp("R01_Room04Door00_00", door.Bounds.Grow(30));
        // The button and the screwdriver's frame belong to this inner close-up of the board, but
        // the open door below is a variant of the outer one.
        var screws = boarded
            .CloseUp("R01_Room04Door00_01", board.Bounds.Grow(30))
            .Button("Btn_R01_Room04Door00_02", board);
        // The screwdriver's right end, at half its height, is set on the board's upper left corner
        // region, .06 across and .25 down.
        screws.Frame("Movie_Room04Door00_00", Driver.Touching(new(1, .5f), board.Bounds.At(.06f, .25f), 300, 30));
        boarded
            .Variant("R01_Room04Door00_02", "Set_Item_Driver_00", board.Gone(), door with { Open = true })
            .Doorway("Btn_R01_GoRoom04", door.Opening, "Room04");
    }

    /// <summary>What each side room shows through its open door.</summary>
    static Prop KitchenGlimpse => Kitchen;

    static Prop RoseGlimpse => RoseParlour;

    /// <summary>
    /// The same prop is the backdrop of Room04, so the view through the door matches the room
    /// behind it.
    /// </summary>
    static Prop CardGlimpse => CardParlour;
}
