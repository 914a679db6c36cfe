/*
 * Builds the workroom, Room02, with its puzzles and the views they are worked in. AddWorkroom
 * makes the props and sockets once, places them in the room, then hands the same objects and
 * rectangles to one helper per puzzle, so that wall, close-up and solved view agree on where a
 * thing is. A helper hangs close-ups on a half wall and adds variants, which named states such as
 * "CheckBox01" bring up. The links between neighbouring close-ups come last, because they look up
 * both views by name and need the helpers to have made them.
 */
using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

public sealed partial class XJ00_Set
{
    static readonly Colour PhonePink = Sakura.Tone(-.25f);

    void AddWorkroom()
    {
        var shelves = new ShelfUnit(new(90, 420, 300, 690), Cedar, 1, 3)
        {
            Style = FurnitureStyle.Japanese,
            Lining = DarkCedar,
        };
        // The array fixes one set of doors. Left as a lazy query, each pass over it would build
        // the doors anew, while the room, the sockets and AddShelves must speak of the same ones.
        var doors = new[] { 0, 1, 2 }
            .Select(i => (shelves.DoorFor(i) with { HasKnob = false }).Live($"ShelfDoor{i:00}"))
            .ToArray();
        // Kept as bare rectangles too, because AddShelves lays the plate at exactly the place
        // where the empty socket is drawn.
        Rect[] sockets = [.. doors.Select(door => Rect.Around(door.Bounds.At(.5f, .2f), 64))];
        // PlateKeys must have exactly three entries: a fourth would index past the three sockets
        // and doors, and with fewer AddShelf would index past the end of this array.
        ShapedSocket[] socketsOnDoors =
        [
            .. PlateKeys.Select((plate, i) => new ShapedSocket(sockets[i], plate, doors[i].Colour.Tone(-.1f))),
        ];
        // The telephone stand never opens, and shows one plain front.
        var stand = new Cabinet(new(420, 880, 220, 230), Cedar) { Style = FurnitureStyle.Japanese, Fixed = true };
        var phone = new Telephone(Rect.Standing(stand.Top.MidX, stand.Top.Top + 6, 200, 150), PhonePink)
        {
            HasCoinSlot = true,
        }.Live("Telephone");
        var steamer = new Steamer(new(680, 650, 230, 460)).Live("Steamer");
        var levers = new LeverFace(steamer.Panel, XJ00_Answers.Steamer00) { Style = Wooden };
        // The card is as wide as the wall between the window and the clock allows, so that its six signs read plainly.
        var recipe = new PaperNote(new(668, 350, 236, 220));
        // The card and the lever lock read the same answer, so a change to Steamer00 alters the
        // clue and its solution together.
        var recipeClue = new RowClue(recipe.Sheet.Inset(8, 12), XJ00_Answers.Steamer00) { Arrowed = true };
        var table = new Table(new(930, 900, 270, 210), Cedar) { Style = FurnitureStyle.Japanese };
        var manju = new ManjuTray(Rect.Standing(table.Top.Left + 50, table.Top.Top + 6, 120, 70)).Live("Manju");
        var keypadBox = new LiddedBox(Rect.Standing(table.Top.Right - 45, table.Top.Top + 6, 100, 95), Cedar)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Iron,
        }.Live("KeypadBox");
        // This one rectangle places both the empty socket on the lid and, in AddKeypadBox, the
        // sweet that fills it. Move it here and the two stay aligned.
        var boxSocket = Rect.Around(keypadBox.Lid.At(.5f, .45f), 46, 32);
        var sweetSocket = new ShapedSocket(boxSocket, Candy, KitchenSweetPaper.Tone(-.25f));
        // Covers the front of the box, where the keypad goes, until the sweet is set and
        // AddKeypadBox takes the cover away.
        var boxCover = new Shutter(keypadBox.Front, Cedar.Tone(-.1f));
        var clock = new WallClock(new(970, 300, 190, 190), DarkCedar).Live("Clock");
        // The clock ends at y 490, so the hole is centred at (1065, 530) and spans y 508 to 552,
        // below the clock and above the crockery shelf at 610.
        var screwHole = Rect.Around(new(clock.Bounds.MidX, clock.Bounds.Bottom + 40), 44);

        var window = new RoomWindow(new(420, 290, 240, 250), DarkCedar)
        {
            Style = WindowStyle.Shoji,
            Outside = new Landscape(Scenery.Hills, TimeOfDay.Noon) { Seed = 2 },
        };
        var crockery = new WallShelf(new(930, 610, 270, 36), Cedar) { Style = FurnitureStyle.Japanese };
        // The two dishes share the place at .45. The second is raised by 20 against the first
        // one's height of 24, so they overlap by 4 and look stacked, with no gap between them.
        Prop[] onShelf =
        [
            new Jar(Aizome).StandingIn(crockery.Top.OnTop(.18f, 56, 70)),
            new Dish(Rice).StandingIn(crockery.Top.OnTop(.45f, 80, 24)),
            new Dish(Matcha).StandingIn(crockery.Top.OnTop(.45f, 70, 20).Move(0, -20)),
            new Jar(Persimmon).StandingIn(crockery.Top.OnTop(.78f, 56, 70)),
        ];
        // Parts follow what they sit on: doors after the shelves, sockets after the doors, levers
        // after the steamer, the sweet's socket after the box. Keep to that order when adding a
        // prop, so that its support does not cover it.
        var room = Room(
            "Room02",
            [
                Workroom,
                window,
                crockery,
                .. onShelf,
                new Bucket(Cedar) { Wooden = true }.StandingIn(new(880, 1130, 110, 120)),
                shelves,
                .. doors,
                .. socketsOnDoors,
                stand,
                phone,
                recipe,
                recipeClue,
                steamer,
                levers,
                clock,
                new ClockBase(screwHole.Grow(14)),
                new ScrewHole(screwHole),
                table,
                manju,
                keypadBox,
                boxCover,
                sweetSocket,
                new PendantLamp(new(560, 150, 150, 260), Paper) { Lit = true },
                LitBy(new Vector2(635, 380)),
            ]
        );
        // A split at 660 cuts through no puzzle: the window ends there and the telephone stand
        // ends at 640, while the recipe card starts at 668 and the steamer at 680. A prop moved
        // across this line must also have its helper called with the other half.
        var (left, right) = Halves(room, split: 660);
        room.BackTo("Room01");
        room.PickUp("Item_ExtraItem02_00", Rect.Around(new(1150, 1180), 54));

        AddShelves(left, shelves, doors, sockets, socketsOnDoors);
        AddTelephone(left, phone, stand);
        AddSteamer(right, steamer, recipe, levers);
        AddManju(right, manju);
        AddClock(right, clock, screwHole);
        AddKeypadBox(right, keypadBox, boxCover, boxSocket, sweetSocket);

        // The things beside the steamer, the manju and the shelves open from there as from the wall.
        foreach (var view in new[] { "R02_Steamer00_01", "R02_Steamer00_03" })
        {
            // The steamer's shut and open views are separate views, so each needs its own links.
            // Bounds on the wall serve unchanged, since close-ups use the room's coordinates, and
            // OpensWhereSeen trims each button to what the view's camera shows.
            OpensWhereSeen(view, "R02_Clock00_01", clock.Bounds);
            OpensWhereSeen(view, "R02_Manju00_01", manju.Bounds);
            OpensWhereSeen(view, "R02_Box01_01", keypadBox.Bounds);
            OpensWhereSeen(view, "R02_Telephone00_01", phone.Bounds);
        }
        OpensWhereSeen("R02_Manju00_01", "R02_Box01_01", keypadBox.Bounds);
        OpensWhereSeen("R02_Box01_03", "R02_Manju00_01", manju.Bounds);
        OpensWhereSeen("R02_R02Wall01_00", "R02_Telephone00_01", phone.Bounds);
        OpensWhereSeen("R02_ShelfAll00_01", "R02_Telephone00_01", phone.Bounds);
        // These two links lead from a shelf whose plate is set to the first view of the next
        // shelf, 0 to 1 and 1 to 2, so the player need not step back to the whole unit.
        OpensWhereSeen("R02_Shelf00_03", "R02_Shelf01_02", doors[1].Bounds);
        OpensWhereSeen("R02_Shelf01_03", "R02_Shelf02_02", doors[2].Bounds);
    }

    /// <summary>
    /// All three doors are reached through one close-up of the whole unit. They differ only in
    /// lock, button names, item and solved state; AddShelf builds the rest from the index.
    /// </summary>
    void AddShelves(View wall, ShelfUnit shelves, CompartmentDoor[] doors, Rect[] sockets, Prop[] socketsOnDoors)
    {
        var all = wall.CloseUp("R02_ShelfAll00_01", shelves);
        // For index 1 the path runs from R02_Shelf01_02, the shut door, to R02_Shelf01_03 once
        // Set_Item_PlateKey01_00 holds, and to R02_Shelf01_04 once CheckShelf01 does.
        void AddShelf(int index, PlateFace face, string press, string enter, string item)
        {
            var (door, name) = (doors[index], $"Shelf{index:00}");
            // The caller's face is copied with the shared style and the emblem of this door's
            // plate, so callers give only the kind of lock, its place and its answer.
            var lockFace = face with { Style = Lacquered, Motif = PlateKeys[index].Emblem };
            // The first shelf's solved state is called "isButton", outside the pattern of the
            // other two. The same name ends the plate's placement and brings up the open door, so
            // both must use this variable.
            var opened = index == 0 ? "isButton" : $"Check{name}";
            // The plate key and its socket are on the door's face, and swing away with it.
            var key = PlateKeys[index];
            var plateInSocket = new EmblemPlate(key.Colour, key.Emblem) { Shape = key.Shape }.At(sockets[index]);
            // The order of the chain matters, as Framing, Lock and PickUp act on the variant made
            // just before them. The lock therefore exists only with the plate in, and the item
            // only with the door open. The open view must drop lock, plate and socket, which would
            // otherwise hang where the shut door was.
            all.CloseUp($"R02_{name}_02", door)
                .Button($"Btn_R02_{name}_03", door)
                .Placement(
                    $"Set_PlateKey{index:00}_00",
                    PlateKeys[index].At(sockets[index]),
                    When.All($"Set_Item_PlateKey{index:00}_00", When.Not(opened))
                )
                .Variant($"R02_{name}_03", $"Set_Item_PlateKey{index:00}_00", plateInSocket)
                .Framing(lockFace.Bounds.Grow(30))
                .Lock(lockFace, press, enter)
                .Variant(
                    $"R02_{name}_04",
                    opened,
                    door with
                    {
                        Open = true,
                    },
                    lockFace.Gone(),
                    plateInSocket.Gone(),
                    socketsOnDoors[index].Gone()
                )
                .Framing(door)
                .PickUp(item, ItemProp(item).StandingIn(door.Inside.Part(.15f, .35f, .7f, .6f)));
        }
        // The lock takes the door from 40% to 92% of its height, which leaves the upper part to
        // the plate's socket, centred at 20%.
        Rect Front(int index) => doors[index].Bounds.Part(.08f, .4f, .84f, .52f);
        // The button names are passed whole because this shelf's do not follow the pattern of the
        // other two.
        AddShelf(
            0,
            new KnobFace(Front(0), XJ00_Answers.Shelf00)
            {
                Labels = [.. Enumerable.Range(0, 4).Select(_ => new Dorayaki())],
                Pointers = [.. Enumerable.Range(0, 4).Select(_ => new ArrowKnob())],
            },
            "Btn_R02_ImageRotateShelf00Button",
            "Btn_R02_EnterShelf00Button",
            "Item_TeaCaddy00_00"
        );
        AddShelf(
            1,
            new DialFace(Front(1), XJ00_Answers.Shelf01),
            "Btn_R02_ButtonShelf01",
            "Btn_R02_EnterShelf01",
            "Item_Match00_00"
        );
        AddShelf(
            2,
            new DialFace(Front(2), XJ00_Answers.Shelf02),
            "Btn_R02_ButtonShelf02",
            "Btn_R02_EnterShelf02",
            "Item_LastKey00_00"
        );
    }

    /// <summary>
    /// A coin in the slot brings up the dial as a lock, and the right number opens the stand, where
    /// the skewer lies. The first close-up frames telephone and stand together, so the place of the
    /// reward is in sight from the start.
    /// </summary>
    static void AddTelephone(View wall, Telephone phone, Cabinet stand)
    {
        var onStand = wall.CloseUp("R02_Telephone00_01", phone.Bounds.Union(stand.Bounds).Grow(30));
        onStand
            // The coin slot, with the whole dial beside it, so that what the coin is for shows at once.
            .CloseUp("R02_Telephone00_02", phone.CoinSlot.Union(phone.DialPlace).Grow(40))
            .Button("Btn_R02_Telephone00_03", phone.CoinSlot.Grow(40))
            .Placement(
                "Set_Coin00_00",
                ShopCoin.At(Rect.Around(phone.CoinSlot.At(.5f, .1f), 50)),
                "Set_Item_Coin00_00"
            );
        // The lock's parts are all measured from this rectangle, not from the larger face. With a
        // square dial of 100, the readout is centred at 132 and 26 high, so it spans 119 to 145,
        // clear of the dial's edge at 100. Entering the number is a press on the middle of the
        // handset.
        var dial = phone.DialPlace;
        // The face reaches past the dial, so that the digits dialled are shown large, in a row on the stand below the
        // telephone, clear of the handset that is lifted to call.
        var face = new ButtonFace(Rect.Around(dial.Centre, dial.Width * 1.7f), XJ00_Answers.Phone00)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.At(RotaryHoles(dial)),
            Feedback = KeyFeedback.Unseen,
            Shows = Progress.Symbols,
            ReadoutAt = Rect.Around(dial.At(.5f, 1.32f), dial.Width * 1.3f, dial.Width * .26f),
            EnterAt = Rect.Around(phone.Handset.Centre, phone.Handset.Width * .4f, phone.Handset.Height),
        };
        // On that same dial of 100 the frame runs from 95 above its top to 145 below it, just
        // reaching the foot of the readout. Change the readout's place or height and this framing
        // must follow.
        var ready = onStand
            .Variant("R02_Telephone00_03", "Set_Item_Coin00_00")
            .Framing(Rect.Around(dial.At(.5f, .25f), dial.Width * 2.1f, dial.Width * 2.4f))
            .Sprite("Anime_Telephone00_00", new RotaryPlate(dial))
            .Sprite("FingerStopByDial", new FingerStop(dial))
            .Lock(face, "Btn_R02_PhoneNum", "Btn_R02_enterPhone00");
        // The framing goes back to telephone and stand together, because the dial's tight shot
        // would not centre on the stand that has just opened.
        ready
            .Variant("R02_Telephone00_04", "checkPhone00", stand with { Open = true }, face.Gone())
            .Framing(phone.Bounds.Union(stand.Bounds).Grow(30))
            .PickUp("Item_BambooSkewer00_00", new BambooSkewer().At(stand.Inside.Scale(.8f).Square(), 70));
    }

    /// <summary>The finger holes of a rotary dial, for the digits 0 to 9: 1 at the upper right, on round to 0 at the foot.</summary>
    public static Rect[] RotaryHoles(Rect dial)
    {
        // Holes of .2 centred at .34 of the width reach out to .44, inside the rim at .5.
        var radius = dial.Width * .34f;
        var hole = dial.Width * .2f;
        return
        [
            .. Enumerable
                .Range(0, 10)
                .Select(digit =>
                {
                    // The array is indexed by digit, but 0 comes after 9 on the dial and so takes
                    // the tenth step.
                    var step = digit == 0 ? 10 : digit;
                    // Steps of 30 degrees run anticlockwise from 60: 1 is at 60, 2 at 90 straight
                    // above the centre, 8 at 270 straight below it, and 0 at 330, to the right and
                    // a little below. The sine is negated on the next line because y grows
                    // downwards.
                    var angle = float.DegreesToRadians(60 + (step - 1) * 30);
                    return Rect.Around(dial.Centre + new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * radius, hole);
                }),
        ];
    }

    /// <summary>
    /// The lever face passed in is the one standing in the room. The lock works on it, and the open
    /// view replaces it with a solved copy.
    /// </summary>
    static void AddSteamer(View wall, Steamer steamer, PaperNote recipe, LeverFace face)
    {
        // The recipe card is taken into the shot, so that the clue can be read beside the steamer
        // it belongs to.
        var seen = wall.CloseUp("R02_Steamer00_01", steamer.Bounds.Union(recipe.Bounds).Grow(30));
        // The embers in the stove's mouth heat the branding iron as the hearth's fire does.
        var fire = steamer.FireMouth.Grow(24);
        // The open steamer is a view of its own, so this button is added again there; without that
        // the fire would stop answering once the levers are solved.
        seen.Button("Btn_R02_Stove00_00", fire);
        seen.CloseUp("R02_Steamer00_02", steamer.Panel.Grow(40))
            .Framing(face)
            .Lock(face, "Btn_R02_ButtonSteamer00Button", "Btn_R02_EnterSteamer00");
        // Opened, the steamer's levers stand up again and its lamps are lit, in this view and in the room around it.
        seen.Variant("R02_Steamer00_03", "CheckSteamer00", steamer with { Open = true }, face with { IsSolved = true })
            .PickUp("Item_SweetPotato00_00", SweetPotato.At(steamer.Inside.Part(.2f, -.2f, .6f, .9f)))
            .Button("Btn_R02_Stove00_00", fire);
    }

    /// <summary>
    /// The branding plays out as three frames on the nearer close-up, while its lasting result is a
    /// variant of the wider one.
    /// </summary>
    static void AddManju(View wall, ManjuTray manju)
    {
        var plain = wall.CloseUp("R02_Manju00_01", manju.Bounds.Grow(40));
        var close = plain.CloseUp("R02_Manju00_02", manju.Bounds.Grow(10)).Button("Btn_R02_Manju00_03", manju);
        var iron = new HookRod { Head = new BrandHead(), Hot = true };
        close.Frame("Movie_Manju00_00", iron.At(Rect.Around(manju.Bounds.At(.3f, -.2f), 180), 90));
        // The steam's box ends at the tray's top edge, as it starts .6 of the height above and is
        // .6 high. Over the tray of 120 by 70 it measures 72 by 42.
        close.Frame(
            "Movie_Manju00_01",
            manju with
            {
                Branded = true,
            },
            new SteamWisps().At(manju.Bounds.Part(.2f, -.6f, .6f, .6f))
        );
        // The branded bun breaks open on the sweet potato that filled it.
        close.Frame(
            "Movie_Manju00_02",
            manju with
            {
                Branded = true,
            },
            new BrandedSweetPotato().At(manju.Lifted.Grow(manju.Lifted.Width * .15f))
        );
        plain.Variant("R02_Manju00_03", "Set_Item_HotBrandingIron00_00", manju with { Branded = true });
    }

    /// <summary>
    /// The button joins the clock to the hole grown by 34, which gives x 970 to 1160 and y 300 to
    /// 586. Two frames then show the screw driven and the clock in motion.
    /// </summary>
    static void AddClock(View wall, WallClock clock, Rect screwHole)
    {
        // The whole case under the clock takes the screw, not only its hole.
        var bare = wall.CloseUp("R02_Clock00_01", clock.Bounds.Union(screwHole).Grow(40))
            .Button("Btn_R02_Clock00_02", clock.Bounds.Union(screwHole.Grow(34)));
        // Both frames bring their own screw, since the variant that keeps it in the hole depends
        // on Set_Item_Screw00_00 and is a separate view.
        bare.Frame(
            "Movie_Clock00_00",
            new Screw(Brass).At(screwHole),
            Driver.At(Rect.Around(screwHole.At(1.2f, 1.2f), 130), -40)
        );
        bare.Frame(
            "Movie_Clock00_01",
            new Screw(Brass).At(screwHole),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(clock.Bounds.Grow(20))
        );
        bare.Variant("R02_Clock00_02", "Set_Item_Screw00_00", new Screw(Brass).At(screwHole));
    }

    /// <summary>
    /// Two steps open the box: the sweet set in the lid removes the cover from the keypad, and the
    /// keypad's code then raises the lid on the part inside.
    /// </summary>
    static void AddKeypadBox(View wall, LiddedBox box, Shutter cover, Rect socket, Prop sweetSocket)
    {
        // A water wheel on the keypad's plate, as on the wheel whose hub bears the notches.
        // The sweet set in the lid goes up with it as the box opens.
        var sweet = new WrappedSweet(KitchenSweetPaper).At(socket);
        var face = new KeypadFace(box.Front, XJ00_Answers.Box01)
        {
            Digits = 5,
            Style = Wooden,
            Motif = new WheelOfPaddles(Square),
        };
        // The sweet is placed only while it is set and the box is still shut; without the second
        // condition it would stay where the lid had been after the lid went up.
        var shut = wall.CloseUp("R02_Box01_01", box.Bounds.Grow(40))
            .Button("Btn_R02_Box01_02", box)
            .Placement("Set_HardSweets01_00", sweet, When.All("Set_Item_HardSweets01_00", When.Not("CheckBox01")));
        // The open view is chained from the one with the keypad, so it has to take away what that
        // view added, the face and the sweet, as well as the socket that the room put on the lid.
        shut.Variant("R02_Box01_02", "Set_Item_HardSweets01_00", cover.Gone(), sweet)
            .Framing(face)
            .Lock(face, "Btn_R02_Box01Num00", "Btn_R02_EnterBox01")
            .Variant(
                "R02_Box01_03",
                "CheckBox01",
                box with
                {
                    Open = true,
                },
                face.Gone(),
                sweet.Gone(),
                sweetSocket.Gone()
            )
            .Framing(box.Bounds.Grow(50))
            .PickUp("Item_Parts00_00", new BrandHead().At(Rect.Around(box.Inside.Centre, 80)));
    }
}
