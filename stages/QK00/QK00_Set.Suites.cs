using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    void AddSuites()
    {
        var block = new Rect(140, 620, 760, 520);
        Colour[] colours = [Poppy, Leaf, Marigold];
        Dog[] guests = [Clerk, Spot, Snow];
        Suite[] suites =
        [
            .. block
                .Columns(3)
                .Select(
                    (place, i) =>
                        new Suite(
                            place,
                            colours[i],
                            new(place.Inset(12).OnFloor(.5f, 150, 196).Move(0, -4), i, QK00_Answers.Holes[i])
                        )
                        {
                            Guest = guests[i] with { Mood = AnimalMood.Sad },
                        }
                ),
        ];
        var cross = new CoverPlate(suites[0].LockPlace, Palette.Steel).Live("CrossPlate");
        var slotted = new CoverPlate(suites[1].LockPlace, Palette.Steel) { Flat = true }.Live("SlottedPlate");
        var tied = new TiedPlate(suites[2].LockPlace, Palette.Red).Live("TiedPlate");
        var sign = new Rect(150, 420, 740, 100);

        var stand = new Cabinet(new(955, 960, 205, 230), Navy) { Style = FurnitureStyle.Modern, HingedRight = true };
        var keypad = new KeypadFace(Rect.Standing(stand.Bounds.MidX, stand.Top.Top, 170, 226), QK00_Answers.Device00)
        {
            Style = LockStyle.Electronic,
            Digits = 8,
        }.Live("Keypad");
        var mud = new Mud(keypad).Live("Mud");
        var sticker = new CleaningLabel().At(
            Rect.Around(stand.Front.Centre, stand.Front.Width * .66f, stand.Front.Width * .44f)
        );
        var patch = new Rect(750, 1220, 300, 210);

        var room = Room(
                "Room02",
                [
                    SuitesShell,
                    new RoomWindow(new(960, 360, 190, 250), Cream) { Style = WindowStyle.Arched, Outside = Park },
                    new SuiteBlock(block, Cream, Navy),
                    new HotelSign(sign, QK00_Answers.SignLetters, SignColours),
                    .. suites,
                    cross,
                    slotted,
                    tied,
                    stand,
                    sticker,
                    keypad,
                    mud,
                    new CarrotPatch(patch),
                    new DogBowl(Palette.Red) { Full = true }.StandingIn(new(180, 1230, 130, 60)),
                    new DogBowl(Palette.Blue).StandingIn(new(330, 1250, 130, 60)),
                    Noon,
                ]
            )
            .BackTo("Room01")
            .Repaint("Room02_01", "Set_Item_WetMop_00", mud.Gone());

        room.CloseUp("R02_Toy00_00", patch);
        AddDevice(room, keypad, stand, mud, sticker, suites[2], tied);

        var all = room.CloseUp("R02_ShelfAll00_00", block.Union(sign))
            .Framing(block.Union(sign).Scale(.86f))
            .PickUp("Item_ExtraItem_02", block.OnTop(.08f, 56, 42).Move(0, -28));

        AddRedSuite(all, suites, cross);
        AddGreenSuite(all, suites, cross, slotted);
        AddYellowSuite(all, suites, cross, slotted, tied);

        // A suite's close-up takes in its neighbours, plates and boxes, and the last one the muddy keypad: a tap on one
        // opens its close-up in this one's place.
        foreach (var i in Enumerable.Range(0, suites.Length))
        foreach (var view in new[] { $"R02_Shelf{i:00}_01", $"R02_Shelf{i:00}_03" })
        {
            foreach (var j in new[] { i - 1, i + 1 }.Where(j => j >= 0 && j < suites.Length))
                this[view].Beside(this[$"R02_Shelf{j:00}_01"]);
            if (i == suites.Length - 1)
                this[view].Beside(this["R02_Device00_00"]);
        }
    }

    /// <summary>The stand's keypad, caked in mud until the wet mop cleans it.</summary>
    static void AddDevice(View room, KeypadFace keypad, Cabinet stand, Prop mud, Prop sticker, Suite last, Prop tied)
    {
        var dirty = room.CloseUp("R02_Device00_00", keypad.Bounds.Union(stand)).Button("Btn_R02_Device00_01", keypad);
        dirty.Frame(
            "Movie_Device00_00",
            mud.Becomes(new Mop(Wet: true).At(Rect.Around(keypad.Bounds.At(.2f, 1.05f), 400), 200)),
            Sparkle(keypad),
            // The mop is wetted only after the last guest has left; its box stays shut until the device opens.
            last with
            {
                Open = true,
                Guest = null,
            },
            tied.Gone()
        );
        dirty
            .Variant("R02_Device00_01", "Set_Item_WetMop_00", mud.Gone())
            .Lock(keypad, "Btn_R02_Device00Num00", "Btn_R02_EnterDevice00")
            .Framing(keypad)
            .Variant("R02_Device00_02", "CheckDevice00", stand with { Open = true }, sticker.Gone())
            .Framing(keypad.Bounds.Union(stand))
            .PickUp("Item_SmallKey_00", stand.Inside.OnFloor(.5f, 90, 70), turn: 25);
    }

    static void AddRedSuite(View all, Suite[] suites, CoverPlate cross)
    {
        var (covered, open) = AddSuite(
            all,
            0,
            suites[0],
            cross,
            "Set_Item_Driver_01",
            "isShelf00Button",
            new ButtonFace(cross, QK00_Answers.Shelf00) { Shows = Progress.Countdown },
            "Btn_R02_ImageRotateShelf00Button",
            []
        );
        covered.Frame("Movie_Driver01_00", Unscrewing(cross.ScrewAt(0), 180)).Framing(cross);
        open.PickUp("Item_HexWrench_00", suites[0].Bunk.OnTop(.5f, 100, 100).Move(0, 6), turn: 15);
        AddBox(open, 0, suites[0], "Handle00_00", Handles[0], "Item_Bill00_00");
    }

    static void AddGreenSuite(View all, Suite[] suites, CoverPlate cross, CoverPlate slotted)
    {
        var (covered, open) = AddSuite(
            all,
            1,
            suites[1],
            slotted,
            "Set_Item_BottleOpener_00",
            "CheckShelf01",
            new ButtonFace(slotted, QK00_Answers.Shelf01) { Motif = new TinSign(), Shows = Progress.Symbols },
            "Btn_R02_ButtonShelf01Button",
            // The suites open in turn, each box straight after its suite, so a guest's movie shows those before it
            // open and emptied.
            [Emptied(suites[0], Handles[0]), cross.Gone()]
        );
        covered
            .Frame(
                "Movie_BottleOpener00_00",
                HeldTo(slotted.ScrewAt(0).Centre, new BottleOpener(Back: true).At(Square, 90), 160),
                Sparkle(slotted.ScrewAt(0).Grow(20))
            )
            .Framing(slotted);
        open.PickUp("Item_CardKey01_00", suites[1].Bunk.OnTop(.5f, 100, 70).Move(0, -14), turn: -8);
        AddBox(open, 1, suites[1], "Handle01_00", Handles[1], "Item_Ball_00");
    }

    static void AddYellowSuite(View all, Suite[] suites, CoverPlate cross, CoverPlate slotted, Prop tied)
    {
        var (covered, open) = AddSuite(
            all,
            2,
            suites[2],
            tied,
            "Set_Item_Scissors_00",
            "CheckShelf02",
            new ButtonFace(tied, QK00_Answers.Shelf02)
            {
                Motif = new PortraitSign(),
                Style = LockStyle.Brass with { Lamp = WarmLamp },
            },
            "Btn_R02_ButtonShelf02Button",
            [Emptied(suites[0], Handles[0]), cross.Gone(), Emptied(suites[1], Handles[1]), slotted.Gone()]
        );
        covered
            .Frame(
                "Movie_Scissors00_00",
                // The green suite beside it is always open by the time the scissors come.
                Emptied(suites[1], Handles[1]),
                slotted.Gone(),
                new Scissors(Palette.Pink) { Open = true }.At(Rect.Around(tied.Bounds.At(.76f, .76f), 150), -10)
            )
            .Framing(tied.Bounds.Grow(30));
        open.PickUp("Item_Mop_00", new Mop().At(suites[2].Bunk.OnTop(.55f, 200, 230).Move(0, -12), 14));
        AddBox(open, 2, suites[2], "SmallKey_00", new InsertedKey(new(Palette.Brass)), "Item_Hairdryer_00");
    }

    /// <summary>A suite with its lock under a cover, then with the lock bare, then open and empty.</summary>
    static (View Covered, View Open) AddSuite(
        View all,
        int number,
        Suite suite,
        Prop cover,
        string uncovered,
        string solved,
        PlateFace face,
        string press,
        Prop[] before
    )
    {
        var name = $"Shelf{number:00}";
        face = face.Live($"{name}Lock");
        var covered = all.CloseUp($"R02_{name}_01", suite).Button($"Btn_R02_{name}_02", cover);
        var open = covered
            .Variant($"R02_{name}_02", uncovered, cover.Gone())
            .Lock(face, press, $"Btn_R02_Enter{name}")
            .Framing(face)
            .Variant($"R02_{name}_03", solved, suite with { Open = true, Guest = null }, face.Gone())
            .Framing(suite);
        open.Frame(
            $"Movie_{name}_00",
            [
                .. before,
                Glad((Dog)suite.Guest!, Dog.Poses.Running).At(Rect.Around(suite.Bounds.At(.3f, .62f), 300)),
                new Emote(Emote.Kinds.Notes).At(Rect.Around(suite.Bounds.At(.8f, .3f), 90)),
            ]
        );
        return (covered, open);
    }

    /// <summary>A suite as it stays once its guest has left and its box has been opened with what was fitted to it.</summary>
    static Suite Emptied(Suite suite, Prop fitted) =>
        suite with
        {
            Open = true,
            Guest = null,
            Box = suite.Box with { Open = true, Pull = PullOf(fitted, suite.Box.Socket) },
        };

    /// <summary>The box under an opened suite.</summary>
    static void AddBox(View openSuite, int number, Suite suite, string fitting, Prop fitted, string inside)
    {
        var (name, box) = ($"R02_Shelf{number:00}", suite.Box);
        var hole = (
            number == 2
                ? new Escutcheon(Palette.Brass).At(box.Socket.Grow(5))
                : (Prop)new KnobSocket(box.Socket, ((DoorKnob)fitted).Colour)
        ).Live($"Box{number:00}");
        openSuite
            .Furnish(hole)
            .CloseUp($"{name}_04", box)
            // Aimed a little low, so that the drawer pulled out, and the knob or key in its front, stay above the back arrow.
            .Framing(box.Bounds.Move(0, box.Bounds.Height * .3f))
            .Button($"Btn_{name}_05", box.Drawer)
            .Placement($"Set_{fitting}", FittedKnob(fitted, box.Socket.Scale(2)), $"Set_Item_{fitting}")
            .Variant($"{name}_05", $"Set_Item_{fitting}", Emptied(suite, fitted), hole.Gone())
            .PickUp(inside, box.Tray.Inset(12, 0));
    }

    /// <summary>What the drawer of a box is pulled by once it is fitted: the knob screwed in, or the key in its escutcheon.</summary>
    static Prop PullOf(Prop fitted, Rect socket) =>
        fitted is DoorKnob
            ? FittedKnob(fitted, socket.Scale(2))
            : new Group(new Escutcheon(Palette.Brass).At(socket.Grow(5)), FittedKnob(fitted, socket.Scale(2)));

    /// <summary>A knob screwed into a drawer, seen from the front as the drawer is: a collar and the round knob on it.</summary>
    static Prop FittedKnob(Prop fitted, Rect place) =>
        fitted is DoorKnob knob ? new ScrewedKnob(place, knob.Colour) : fitted.At(place);
}
