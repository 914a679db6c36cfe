/*
 * Builds Room01, the desk wall, and the puzzles reached from it. AddDeskWall lays out the props,
 * gathers them into a room, splits that into a left and a right half, and passes the half or
 * close-up concerned to a helper for the clock, the valuables lockers, the dog and the door. Each
 * helper chains close-ups, locks, variants and pick-ups under string names. Named conditions such
 * as "isButton" tie the views together, so a name has to match wherever the same state is shown.
 */
using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    /// <summary>
    /// The helpers run before the lookups by name near the end, because they create the views that
    /// those lookups fetch.
    /// </summary>
    void AddDeskWall()
    {
        // The square clock has stopped at the time that opens the round one.
        var hoursClock = new SquareClock(new(90, 300, 270, 270), XA00_Answers.ButtonHour, XA00_Answers.ButtonMinute);
        var clock = new WallClock(new(385, 330, 180, 180), DarkCedar) { HasHands = false }.Live("RoundClock");
        var valuables = new CardLockers(
            new Lockers(new(120, 620, 440, 460), Slate, 2, 1) { Lock = Lockers.Locks.None, Metal = Brass }
        ).Live("ValuablesLockers");
        var door = new Door(new(640, 440, 300, 660), Paper)
        {
            Style = DoorStyle.Shoji,
            Metal = Brass,
            Trim = DarkCedar,
            Double = false,
            Beyond = ChangingRoom,
        };
        var stand = new Table(new(960, 880, 230, 240), DarkCedar);
        // The dog's box ends at 700 + 180 = 880, which is the top edge of the stand, so the two
        // have to be moved together.
        var dog = new Dog(DogCoat.White)
        {
            Pose = Dog.Poses.Sitting,
            Neckwear = Dog.Neckwears.Scarf,
            NeckColour = Vermilion,
        }
            .StandingIn(new(980, 700, 190, 180))
            .Live("DeskDog");
        var towel = new Painting(new(980, 400, 200, 240), Brass) { Style = Painting.Styles.Scroll, Ground = Foam };
        // The row is drawn from the same answer that the first valuables locker checks in
        // AddValuables, so clue and lock change together.
        var shapes = new RowClue(towel.Bounds.Inset(30).Part(0, .3f, 1, .4f), XA00_Answers.ValuablesLocker00)
        {
            Ink = Ink,
        };
        // Centred on the door at (790, 770), so it follows the door if that is moved;
        // AddRoom02Door takes its close-up and button from these bounds.
        var rope = new TiedPulls(Rect.Around(door.Bounds.At(.5f, .5f), 160, 120)).Live("DoorRope");
        var lamp = new PendantLamp(new(540, 170, 130, 250), Lantern);
        var plant = new PottedPlant(new(548, 930, 110, 190), DarkCedar, PlantStyle.Spiky) { Leaves = Leaf };
        var room = Room(
            "Room01",
            [
                Entrance,
                lamp,
                hoursClock,
                clock,
                valuables,
                plant,
                door,
                rope,
                stand,
                new DeskBell(Rect.Standing(stand.Top.Left + 34, stand.Top.Top + 16, 56, 48)),
                dog,
                towel,
                shapes,
                new Block(new(70, 1150, 1140, 44), Cedar.Tone(.12f), .04f),
                new Rug(new(300, 1200, 680, 140), Vermilion, Foam) { Style = RugStyle.Stripes },
                LitBy(lamp.Bounds.At(.5f, .85f)),
            ]
        );
        // The halves are views beside the room, so a state that changes here is given to the room
        // and to the half that shows it.
        var (left, right) = Walls(room, 620);
        // The dog thinks of a coin until it is paid one, and again once the player holds a second coin, until paid.
        var dogView = right.CloseUp("R01_Stand00_01", stand.Bounds.Union(dog.Bounds).Grow(30));
        // AddDog receives this same placed bubble and takes it out of its movie frames with Gone,
        // so both must go on using one object.
        var wish = new ThoughtBubble(CoinProp).At(Rect.Standing(915, 780, 120, 112));
        Shows(
            "DogWish",
            wish,
            When.Any(When.Not("Set_Item_Coin00_00"), When.All("Item_Coin01_00", When.Not("Set_Item_Coin01_00"))),
            room,
            right,
            dogView
        );

        AddClock(left, clock);
        // The round clock as it is now: bare, then with its hands on, then opened.
        Shows(
            "ClockHands",
            new HandsAtTwelve(clock.Bounds),
            When.All("Set_Item_Screw00_00", When.Not("isButton")),
            room,
            left
        );
        // AddClock builds the same hollow for the clock's close-up; a change to its inset or shade
        // belongs in both places.
        Shows("ClockOpen", new Hollow(clock.Bounds.Inset(34), DarkCedar, .25f), "isButton", room, left);
        Shows(
            "ClockCard",
            DeskCard.At(Rect.Around(clock.Bounds.At(.5f, .55f), 90), -20),
            When.All("isButton", When.Not("Item_CardKey00_00")),
            room,
            left
        );
        // The lockers' shared close-up comes back from the helper so that the opened doors can be
        // shown there as well as in the room and the left half.
        var bank = AddValuables(left, valuables);
        ShowsOpened(
            i => valuables.Opening(i),
            valuables.Door,
            ["CheckValuablesLocker00", "CheckValuablesLocker01"],
            room,
            left,
            bank
        );
        right.CloseUp("R01_Towel00_01", towel.Bounds.Grow(30));
        AddDog(dogView, stand, dog, wish);
        AddRoom02Door(right, door, rope);
        // The round clock shows at the edge of the right half and of the door's close-up, the rope's door at the edge
        // of the left half, and the dog beside the door: a tap on each there opens its own close-up.
        var clockView = this["R01_Clock00_01"];
        // The door's view and its opened variant have separate names, and each is linked to the
        // dog separately below.
        var doorView = this["R01_Room02Door00_01"];
        right.Beside(clockView);
        doorView.Beside(clockView).Beside(dogView);
        left.Beside(doorView);
        this["R01_Room02Door00_03"].Beside(dogView);
        // The room's counterpart of the repaint at the end of AddRoom02Door: both answer to the
        // same condition and must show the same open door without its rope.
        room.Repaint("Room01_01", "Set_Item_Razor00_00", rope.Gone(), door with { Open = true });
        // A 50-wide spot around (1006, 1108), near the foot of the stand; it is registered on the
        // room view alone.
        room.PickUp("Item_ExtraItem00_00", Rect.Around(stand.Bounds.At(.2f, .95f), 50));
    }

    /// <summary>The desk's dog, who trades what it guards for a coin.</summary>
    static void AddDog(View view, Table stand, Placed dog, Placed wish)
    {
        // Once the coin is paid the dog thinks of it no more, also in the rest of the movie.
        var paid = wish.Gone();
        view.Button("Btn_R01_Stand00_02", dog.Bounds.Union(stand.Top));
        // One spot on the stand's top serves both trades: the coin is laid here, then the key or
        // the towel appears in its place. Only the scale differs, 63 wide for the coin and 117 for
        // the towel.
        var paws = Rect.Around(stand.Top.At(.5f, .4f), 90);
        // The placing is kept and only the animal in it is replaced, so coat and scarf are
        // repeated here and must match the sitting dog in AddDeskWall.
        var happy = dog with
        {
            Thing = new Dog(DogCoat.White)
            {
                Pose = Dog.Poses.Standing,
                Mood = AnimalMood.Happy,
                Neckwear = Dog.Neckwears.Scarf,
                NeckColour = Vermilion,
            },
        };
        view.Frame("Movie_Dog00_00", CoinProp.At(paws.Scale(.7f)));
        view.Frame("Movie_Dog00_01", paid, happy, Feeling(Emote.Kinds.Hearts, Rect.Around(dog.Bounds.At(.9f, 0), 90)));
        view.Frame("Movie_Dog00_02", paid, LockerKey.At(paws, -20), Sparkle(paws));
        // The second trade runs like the first but ends with the towel instead of the key; the
        // bubble stays in the opening frame, as the coin is only being offered.
        view.Frame("Movie_Dog01_00", CoinProp.At(paws.Scale(.7f)));
        view.Frame("Movie_Dog01_01", paid, happy, Feeling(Emote.Kinds.Hearts, Rect.Around(dog.Bounds.At(.9f, 0), 90)));
        view.Frame("Movie_Dog01_02", paid, TowelProp.At(paws.Scale(1.3f)), Sparkle(paws));
    }

    static void AddClock(View wall, WallClock clock)
    {
        // The face's own bounds reach beyond the clock, while DialAt keeps the dial exactly on the
        // clock hanging on the wall.
        var face = new ClockFace(clock.Bounds.Grow(70), XA00_Answers.Button)
        {
            DialAt = clock.Bounds,
            // The short hand in the square clock's red, the long one in its ink.
            Style = LockStyle.Bare with
            {
                Accent = Vermilion,
            },
        };
        var hole = Rect.Around(clock.Bounds.At(.5f, .5f), 30);
        // The steps run in order: the bare clock, the screw at its centre with the lock over it,
        // then "isButton" with the hollow and its card. The card's pick-up box equals the one
        // AddDeskWall draws the card in, 90 wide around (475, 429).
        wall.CloseUp("R01_Clock00_01", clock.Bounds.Grow(60), clock with { HasHands = false })
            .Button("Btn_R01_Clock00_02", clock.Bounds)
            .Variant("R01_Clock00_02", "Set_Item_Screw00_00", clock with { HasHands = false }, Screw.At(hole))
            .Lock(face, "Btn_R01_ImageRotateClockButton", "Btn_R01_EnterClockButton")
            .Variant("R01_Clock00_03", "isButton", face.Gone(), new Hollow(clock.Bounds.Inset(34), DarkCedar, .25f))
            .PickUp("Item_CardKey00_00", Rect.Around(clock.Bounds.At(.5f, .55f), 90));
    }

    static View AddValuables(View wall, CardLockers valuables)
    {
        var door = valuables.Door(0);
        var reader = valuables.Reader(0);
        var reader1 = valuables.Reader(1);
        var card0 = DeskCard.At(reader);
        var card1 = LanternCard.At(reader1);
        var face = new ButtonFace(door.Inset(30).Part(0, .5f, 1, .35f), XA00_Answers.ValuablesLocker00)
        {
            Feedback = KeyFeedback.StaysLit,
            Style = LockStyle.Steel,
        };
        var all = wall.CloseUp("R01_ValuablesLocker00_01", valuables.Bounds.Grow(30));
        all.CloseUp("R01_ValuablesLocker00_02", door.Grow(30))
            .Button("Btn_R01_ValuablesLocker00_03", door)
            .Variant("R01_ValuablesLocker00_03", "Set_Item_CardKey00_00", card0)
            .Framing(face.Bounds.Union(reader))
            .Lock(face, "Btn_R01_ButtonValuablesLocker00", "Btn_R01_EnterValuablesLocker00");
        // The opened state is a variant of the shared close-up, not of the single door's view, and
        // is kept because the second locker is reached from it.
        var firstOpen = all.Variant(
                "R01_ValuablesLocker00_04",
                "CheckValuablesLocker00",
                valuables.Opening(0),
                face.Gone(),
                card0.Gone()
            )
            .PickUp("Item_WoodenTag00_00", valuables.Inside(0).Scale(.5f));
        var other = valuables.Door(1);
        var shapes = new DialFace(other.Inset(16).Part(0, .5f, 1, .3f), XA00_Answers.ValuablesLocker01)
        {
            Style = LockStyle.Steel,
        };
        // Hung under the first opened state, so the way to this locker leads through solving the
        // first. The first lock's face and card are removed here too, as this view is a separate
        // close-up.
        firstOpen
            .CloseUp("R01_ValuablesLocker00_05", other.Grow(30), face.Gone(), card0.Gone())
            .Button("Btn_R01_ValuablesLocker00_06", other)
            .Variant("R01_ValuablesLocker00_06", "Set_Item_CardKey01_00", card1)
            .Framing(shapes.Bounds.Union(reader1))
            .Lock(shapes, "Btn_R01_ButtonValuablesLocker01", "Btn_R01_EnterValuablesLocker01");
        // Door 0 is listed again along with door 1, so the first locker stays open when the second
        // one opens; the props of both locks have to be removed.
        all.Variant(
                "R01_ValuablesLocker00_07",
                "CheckValuablesLocker01",
                valuables.Opening(0, 1),
                face.Gone(),
                card0.Gone(),
                shapes.Gone(),
                card1.Gone()
            )
            .PickUp("Item_Valve00_00", valuables.Inside(1).Scale(.5f));
        return all;
    }

    static void AddRoom02Door(View wall, Door door, TiedPulls rope)
    {
        var knot = rope.Bounds;
        var shut = wall.CloseUp("R01_Room02Door00_01", door.Bounds.Grow(30));
        var tied = shut.CloseUp("R01_Room02Door00_02", knot.Grow(60)).Button("Btn_R01_Room02Door00_03", knot);
        tied.Frame("Movie_Room02Door00_00", Razor.At(knot.Scale(.8f), -30), Sparkle(knot));
        // The variant belongs to the whole door's close-up, not to the knot's, so the cut rope
        // leads to a view with the full opening to walk through.
        shut.Variant("R01_Room02Door00_03", "Set_Item_Razor00_00", rope.Gone(), door with { Open = true })
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02");
        wall.Repaint("R01_R01Wall01_01", "Set_Item_Razor00_00", rope.Gone(), door with { Open = true });
    }
}
