using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    /// <summary>The bedroom behind the tea wall, dark until its paper lamp is lit.</summary>
    void AddBedroom()
    {
        var darkness = new Darkness { Strength = .9f };
        var futon = new Bed(new(140, 960, 560, 240), IndigoLight) { Style = FurnitureStyle.Japanese };
        var lamp = new Andon(new(760, 860, 140, 250)).Live("BedroomLamp");
        var dog = new Dog(DogCoat.BlackAndTan) { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Calm }
            .StandingIn(Rect.Standing(1040, 1120, 210, 200))
            .Live("BedroomDog");
        var safe = new Safe(new(880, 480, 260, 300), Iron) { InWall = true }.Live("Safe");
        var front = new SafeFront(safe);
        var cushionRow = new Rect(150, 1200, 800, 190);
        var cushions = cushionRow
            .Columns(5, 20)
            .Select((place, i) => new Cushion(place, Paper).Live($"Cushion{i}"))
            .ToArray();
        // Each cushion is a dial: a tap turns it over to its next colour, shown on its face, from the room too.
        var cushionFace = Dials(cushionRow, VR_Answers.Cushion00, Paper) with
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.At([
                .. cushions.Select(c => c.Bounds.Inset(c.Bounds.Width * .18f, c.Bounds.Height * .22f)),
            ]),
        };
        // The closet never opens, and so its panels have no pulls.
        var closet = SlidingDoor(
            new(180, 400, 560, 480),
            new Group(new Slab(Shot.Sheet, ClayDark, 0, 0), new Darkness())
        ) with
        {
            Handle = DoorHandle.None,
        };
        var bowl = new TeaBowl(Vermilion).StandingIn(Rect.Standing(960, 1180, 80, 64));
        var glass = Rect.Standing(1000, 1390, 70, 95);

        var room = Room(
                "Room05",
                [
                    Bedroom,
                    closet,
                    new HangingScroll(new(780, 240, 80, 200), new Figure("cherry-blossom").At(new(786, 300, 68, 68))),
                    safe,
                    front.Plate,
                    front.Socket,
                    front.Face,
                    futon,
                    lamp,
                    dog,
                    bowl,
                    .. cushions,
                    cushionFace,
                    Lamplit(lamp.Flame),
                ]
            )
            .BackTo("Room01");
        // Till the lamp is lit the room lies dark, and so does whatever of it a close-up shows. The room is drawn lit
        // beneath, so that its close-ups share its picture and show its locks as they are worked.
        room.Placement("LampUnlit", lamp with { Lit = false }, When.Not(InTheLight));
        room.Placement("Darkness", darkness, When.Not(InTheLight));
        // From the room too the sticker shows on the safe once it is put there, and the safe stands open once opened.
        room.Repaint(
            "Room05_01",
            "setSticker",
            front.Socket.Gone(),
            front.StuckOn,
            front.Face with
            {
                Labels = SafeSigns,
            }
        );
        room.Repaint(
            "Room05_02",
            "checkSafe",
            safe with
            {
                Open = true,
            },
            front.Plate.Gone(),
            front.Face.Gone(),
            front.StuckOn.Gone()
        );
        room.PickUp("Item_ExtraGlass_01", Glass(glass));

        var unlit = room.CloseUp("R05_Lamp03_00", lamp.Bounds.Grow(20)).Button("Btn_R05_Lamp03_01", lamp.Bounds);
        unlit.Variant("R05_Lamp03_01", InTheLight);
        room.CloseUp("R05_Cup02_00", bowl.Bounds.Grow(60), InTheLight);
        var dogView = AddBedroomDog(room, dog);
        // The dog sits at the edge of the cushions' close-up: a tap on it there turns to it.
        foreach (var cushionView in AddCushions(room, cushionRow, cushionFace))
            cushionView.Beside(dogView);
        AddSafe(room, safe, front);
    }

    /// <summary>The bedroom's things can be looked at only once its lamp is lit.</summary>
    static readonly When InTheLight = "setMatch00";

    static View AddBedroomDog(View room, Placed dog)
    {
        var view = room.CloseUp("R05_Dog00_00", dog.Bounds.Grow(40), InTheLight).Button("Btn_R05_Dog00_01", dog.Bounds);
        var carrying = dog with
        {
            Thing = new Dog(DogCoat.BlackAndTan) { Pose = Dog.Poses.Standing, Carrying = Koban },
        };
        view.Frame("Movie_Dog01_00", carrying);
        view.Frame("Movie_Dog01_01", dog.Gone(), new MotionArcs().At(dog.Bounds.Move(-200, 0)));
        view.Frame(
            "Movie_Dog01_02",
            dog with
            {
                Thing = new Dog(DogCoat.BlackAndTan)
                {
                    Pose = Dog.Poses.Sitting,
                    Mood = AnimalMood.Happy,
                    Carrying = new Katana(),
                },
            }
        );
        return view;
    }

    /// <returns>The cushions' close-up as it is worked, and as it is once solved.</returns>
    static View[] AddCushions(View room, Rect row, DialFace face)
    {
        var stack = room.CloseUp("R05_Cushion00_00", row.Grow(30), InTheLight).Framing(row.Grow(30));
        // The cushions are worked only in the light, and so their signs show from the room only then.
        var working = stack.Variant("R05_Cushion00_02", InTheLight).Lock(face, "Btn_R05_Cushion00Num00");
        var solved = stack
            .Variant("R05_Cushion00_01", "checkCushion", face with { IsSolved = true })
            .PickUp("Item_Coin01_00", Koban.At(Rect.Around(row.At(.5f, .3f), 80)));
        return [working, solved];
    }

    /// <summary>
    /// What the safe's door bears, seen from the room as in its close-up: four dials, and over them a plate of bright
    /// steel cut with the sticker's outline, where the sticker goes.
    /// </summary>
    sealed class SafeFront
    {
        public SafeFront(Safe safe)
        {
            var square = Rect.Around(safe.Bounds.At(.5f, .18f), 72);
            Sticker = square;
            var strip = square.Part(.06f, .3f, .88f, .4f);
            Plate = new Slab(strip.Grow(9), Iron.Tone(.35f), 5, 2);
            Socket = new StickerSlot(square, Iron.Tone(.3f), SafeSigns);
            Face = Dials(safe.Bounds.Part(.14f, .3f, .72f, .26f), VR_Answers.Safe00, Iron.Tone(-.2f)) with
            {
                Style = LockStyle.Steel,
            };
        }

        public Rect Sticker { get; }

        /// <summary>The sticker where it goes, one prop in every view, so that it leaves them all as the safe opens.</summary>
        public Prop StuckOn => stuckOn ??= SafeSticker.At(Sticker);

        Prop? stuckOn;
        public Prop Plate { get; }
        public StickerSlot Socket { get; }
        public DialFace Face { get; }
    }

    static void AddSafe(View room, Safe safe, SafeFront front)
    {
        var (sticker, socket, face) = (front.Sticker, front.Socket, front.Face);
        var shut = room.CloseUp("R05_Safe00_00", safe.Bounds.Grow(30), InTheLight)
            .Button("Btn_R05_Safe00_01", safe.Bounds);
        // The sticker goes on the door's front, and swings away with it when the safe opens.
        shut.Placement("Set_Sticker_00", front.StuckOn, When.All("setSticker", When.Not("checkSafe")));
        var labelled = face with { Labels = SafeSigns };
        var working = shut.Variant("R05_Safe00_01", "setSticker", socket.Gone(), front.StuckOn, labelled)
            .Lock(labelled, "Btn_R05_SafeNum00")
            .Framing(labelled);
        working
            .Variant(
                "R05_Safe00_02",
                "checkSafe",
                safe with
                {
                    Open = true,
                },
                front.Plate.Gone(),
                labelled.Gone(),
                front.StuckOn.Gone()
            )
            .Framing(safe.Bounds.Grow(30))
            .PickUp("Item_LastKey_00", Key.Exit.At(safe.Bounds.Part(.25f, .45f, .5f, .2f), -10));
    }
}
