namespace Escape.Stages.QK00;

public sealed partial class QK00_Set
{
    /// <summary>The colour and shape behind each letter of the sign.</summary>
    static readonly Symbol[] SignColours = Symbols.Colours(
        "green",
        "red",
        "purple",
        "pink",
        "black",
        "orange",
        "blue",
        "yellow"
    );

    static IndoorShell SuitesShell =>
        new(new Wallpaper(0xb8c8e4, Cream, PaperStyle.Trellis), new Parquet(Palette.Pine)) { Cornice = true };

    void AddSuites()
    {
        var block = new Rect(140, 620, 760, 520);
        Colour[] colours = [0xd9574b, 0x5f9e5a, 0xe0a83c];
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
        var cross = new CoverPlate(suites[0].LockPlace, Palette.Steel);
        var slotted = new CoverPlate(suites[1].LockPlace, Palette.Steel) { Flat = true };
        var tied = new Sketch(
            suites[2].LockPlace,
            (b, r) =>
            {
                b.Slab(r, Palette.Steel, 8, 3);
                using var sheet = b.Within(r);
                b.Twine(
                    "M50 -4 V104 M-4 50 H104 M50 50 Q20 18 28 44 Q34 52 50 50 Q80 18 72 44 Q66 52 50 50",
                    Palette.Red,
                    3.5f
                );
            }
        );
        var sign = new Rect(150, 420, 740, 100);

        var stand = new Cabinet(new(955, 960, 205, 230), Navy) { Style = FurnitureStyle.Modern, HingedRight = true };
        var keypad = new KeypadFace(Rect.Standing(stand.Bounds.MidX, stand.Top.Top, 170, 226), QK00_Answers.Device00)
        {
            Style = LockStyle.Electronic,
            Digits = 8,
        };
        var mud = new Sketch(keypad, DrawMud);
        var sticker = CleaningLabel.At(
            Rect.Around(stand.Front.Centre, stand.Front.Width * .66f, stand.Front.Width * .44f)
        );
        var patch = new Rect(750, 1220, 300, 210);

        var room = Room(
                "Room02",
                [
                    SuitesShell,
                    new RoomWindow(new(960, 360, 190, 250), Cream) { Style = WindowStyle.Arched, Outside = Park },
                    new Sketch(
                        block,
                        (b, r) =>
                        {
                            b.ContactShadow(r);
                            b.Solid(r, .05f, Cream);
                            b.Solid(Rect.Standing(r.MidX, r.Top, r.Width + 30, 34), .06f, Navy);
                        }
                    ),
                    HotelSign(sign),
                    .. suites,
                    cross,
                    slotted,
                    tied,
                    stand,
                    sticker,
                    keypad,
                    mud,
                    CarrotPatch(patch),
                    new DogBowl(Palette.Red) { Full = true }.StandingIn(new(180, 1230, 130, 60)),
                    new DogBowl(Palette.Blue).StandingIn(new(330, 1250, 130, 60)),
                    Noon,
                ]
            )
            .BackTo("Room01")
            .Repaint("Room02_01", "Set_Item_WetMop_00", mud.Gone());

        room.CloseUp("R02_Toy00_00", patch);
        var dirty = room.CloseUp("R02_Device00_00", keypad.Bounds.Union(stand)).Button("Btn_R02_Device00_01", keypad);
        dirty.Frame(
            "Movie_Device00_00",
            mud.Becomes(new Mop(Wet: true).At(Rect.Around(keypad.Bounds.At(.2f, 1.05f), 400), 200)),
            Sparkle(keypad),
            // The mop is wetted only after the last guest has left; its box stays shut until the device opens.
            suites[2] with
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

        var all = room.CloseUp("R02_ShelfAll00_00", block.Union(sign))
            .Framing(block.Union(sign).Scale(.86f))
            .PickUp("Item_ExtraItem_02", block.OnTop(.08f, 56, 42).Move(0, -28));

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

        (covered, open) = AddSuite(
            all,
            1,
            suites[1],
            slotted,
            "Set_Item_BottleOpener_00",
            "CheckShelf01",
            new ButtonFace(slotted, QK00_Answers.Shelf01) { Motif = TinSign, Shows = Progress.Symbols },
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

        (covered, open) = AddSuite(
            all,
            2,
            suites[2],
            tied,
            "Set_Item_Scissors_00",
            "CheckShelf02",
            new ButtonFace(tied, QK00_Answers.Shelf02)
            {
                Motif = PortraitSign,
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
        var hole =
            number == 2
                ? new Escutcheon(Palette.Brass).At(box.Socket.Grow(5))
                : (Prop)
                    new Sketch(
                        box.Socket,
                        (b, r) =>
                        {
                            // A flat collar of the knob's colour round a sunk socket, with the square hole for its
                            // screw: drawn domed like a knob, it was taken for the drawer's own knob in two rounds.
                            var colour = ((DoorKnob)fitted).Colour;
                            b.Disc(r.Centre, r.Width / 2, colour.Tone(-.12f), 0);
                            b.Slab(r.Scale(.72f), colour.Tone(-.62f), r.Width * .36f, -r.Width * .06f);
                            b.Fill(r.Scale(.3f), Palette.Ink, 1);
                        }
                    );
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
        fitted is DoorKnob knob
            ? new Sketch(
                place,
                (b, r) =>
                {
                    var radius = r.Width / 2;
                    b.Knob(r.Centre, radius * .62f, knob.Colour.Tone(-.18f));
                    b.Knob(r.Centre - new Vector2(radius * .04f, radius * .06f), radius * .48f, knob.Colour);
                    b.Disc(
                        r.Centre - new Vector2(radius * .2f, radius * .22f),
                        radius * .12f,
                        knob.Colour.Tone(.55f),
                        0
                    );
                }
            )
            : fitted.At(place);

    static Prop HotelSign(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.DrawLying(new Sketch(r.Grow(12), (brush, board) => brush.Slab(board, Cream, 20, 3)));
                var cells = r.Columns(QK00_Answers.SignLetters.Length + 1);
                foreach (var (i, letter) in QK00_Answers.SignLetters.Index())
                {
                    var cell = cells[i < 3 ? i : i + 1];
                    b.Text($"{letter}", cell.Part(0, 0, 1, .62f), Navy);
                    SignColours[i].Look.At(cell.Part(0, .62f, 1, .38f)).Draw(b);
                }
            }
        );

    static Prop CarrotPatch(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var bed = r.Part(0, .3f, 1, .7f);
                b.ContactShadow(r);
                b.Slab(bed, 0x8fbf6e, 26, 6);
                foreach (var (cell, carrot) in r.Inset(16, 8).Grid(4, 2).Zip(QK00_Answers.Room03Door00.Solution))
                    carrot.Look.At(cell).Draw(b);
            }
        );

    /// <summary>
    /// The stand's label: the mop is wetted under the shower before it cleans. One picture, not two steps: the
    /// mop's head held under the shower's drops, and dripping.
    /// </summary>
    static Prop CleaningLabel =>
        new Sketch(
            new(0, 0, 150, 100),
            (b, r) =>
            {
                Colour drop = 0x5fb0e0;
                b.Slab(r, Cream, 8, 2);
                new Mop(Wet: true).At(Rect.Around(new(86, 46), 36, 100), 35).Draw(b);
                b.Tubing("M14 4 V10 Q14 16 22 16 H48", Palette.Steel, 5);
                b.Shape("M38 25 Q38 11 50 11 Q62 11 62 25Z", Palette.Steel);
                foreach (var (x, y) in new[] { (41, 30), (50, 33), (59, 30), (45, 42), (55, 45), (64, 41), (50, 54) })
                    b.Plump(new(x - 2.5f, y, 5, 9), drop);
                foreach (var (x, y) in new[] { (52, 88), (62, 92), (43, 91) })
                    b.Plump(new(x - 2, y, 4, 7), drop);
            }
        );

    static void DrawMud(Brush b, Rect r)
    {
        Colour mud = 0x6f4e37;
        using (b.Within(r))
            b.Shape(
                "M8 30C-6 14 20 8 30 20C36 4 60 8 64 20C80 6 104 22 92 38C108 50 98 62 94 68C102 84 92 90 88 92Q88 114 81 112Q76 110 76 97C64 102 54 98 46 98Q44 122 37 119Q32 116 33 98C14 102 2 92 6 78C-8 66 0 46 8 30Z",
                mud
            );
        var chance = new Chance(4);
        for (var splash = 0; splash < 16; splash++)
            b.Plump(Rect.Around(chance.In(r.Inset(8)), chance.Next(16, 44)), chance.Vary(mud, .08f));
        new Footprint(Track.Paw, mud.Tone(.3f)).At(r.Scale(.4f), 20).Draw(b);
    }
}
