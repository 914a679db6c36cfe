/*
 * Lays out the scene named Room01 with its mailbox, umbrella stand, counter door, note and dog.
 * AddDogWall makes the props first, hands them to Room, splits the result into a left and a right
 * wall, and passes a wall and its props to the other Add methods. Those hang close-ups on the
 * wall, give them movie frames, and add variants that depend on a named flag. Flags such as
 * Set_Item_Knob00_00 are plain strings that Deeds lists too, so a renamed flag must change in both
 * places.
 */
using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    /// <summary>
    /// The dog at rest. AddDog derives the eating and the happy dog from it by copying, so a change
    /// of coat or scarf here carries through to the movie frames.
    /// </summary>
    static readonly Dog Terrier = new(DogCoat.BlackAndTan)
    {
        Pose = Dog.Poses.Sitting,
        Neckwear = Dog.Neckwears.Scarf,
        NeckColour = Oxblood,
    };

    /// <summary>The paint of each mug, in the order of the mailbox's colours.</summary>
    static readonly Colour[] CupPaints =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Green,
        Palette.Yellow,
        Palette.Purple,
        Palette.Orange,
    ];

    /// <summary>
    /// The order matters: Room needs the finished props, Walls needs the room, and the close-ups
    /// named in the Neighbours calls are made by the Add methods that run before them.
    /// </summary>
    void AddDogWall()
    {
        var mailbox = new Mailbox(new(110, 420, 200, 280)).Live("Mailbox");
        var stand = new UmbrellaStand(new(130, 880, 150, 340)).Live("UmbrellaStand");
        var door = new Door(new(350, 400, 270, 720), DarkWalnut)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
            Trim = Brass,
            Beyond = CounterRoom,
        }.Live("CounterDoor");
        // Covers the door's grip but is a prop apart from the door, so AddCounterDoor has to take
        // it away separately when the door opens.
        var socket = new PlatedSocket(door.Grip.Grow(20), HandleProp).Live("HandleSocket");
        var lectern = new Table(new(690, 860, 230, 330), Walnut);
        var pad = new Slip(lectern.Top.OnTop(.5f, 190, 140), Cream) { Ruled = true }.Live("Note");
        var side = new Table(new(960, 860, 260, 200), DarkWalnut) { Round = true };
        // This rectangle places the slab, the mugs and the mugs' close-up, so a change here moves
        // all three. The mugs take .92 of its width from .04 and .9 of its height from .05, which
        // leaves even margins of .04 at the sides and .05 above and below.
        var tray = side.Top.OnTop(.5f, 240, 70);
        // A mug in each colour of the mailbox's dials stands for it, printed with that colour's sign on the dial, so
        // the tray reads as five mugs served in a row.
        var cups = new RowClue(
            tray.Part(.04f, .05f, .92f, .9f),
            XD00_Answers.Mailbox00,
            [.. XD00_Answers.CupColours.Zip(CupPaints).Select(cup => (Prop)new PrintedMug(cup.Second, cup.First.Look))]
        );
        var dog = Terrier.StandingIn(new(930, 1040, 260, 250)).Live("Dog");
        // The dog wishes for a cookie; once it has had the first, for one more, until it has had the second.
        var wishPlace = Rect.Around(dog.Bounds.At(.92f, -.04f), 110);
        // Both bubbles are put in the same place, which works because FirstWish and SecondWish
        // cannot hold at the same time.
        var wish = new ThoughtBubble(CookieProp).At(wishPlace);
        var again = new ThoughtBubble(
            new Group(
                CookieProp.At(new Rect(0, 12, 62, 62)),
                new Lettering(new Rect(58, 22, 42, 44), "+1") { Ink = Oxblood }
            )
        ).At(wishPlace);

        // The two wish bubbles are left out of this list because they come and go; they are added
        // further down as placements with conditions.
        var room = Room(
            "Room01",
            FrontRoom,
            new Rug(new(300, 1250, 800, 140), BottleGreen, Brass) { Style = RugStyle.Stripes },
            new Painting(new(720, 330, 240, 200), Brass) { Scenery = new(Scenery.Mountains, TimeOfDay.Evening) },
            mailbox,
            stand,
            door,
            socket,
            lectern,
            pad,
            side,
            new Slab(tray, Brass, 8),
            cups,
            dog,
            new Sconce(new(1100, 400, 70, 140), Brass),
            LitBy(new(1135, 460), new(480, 300))
        );
        room.PickUp("Item_ExtraItem00_00", Rect.Around(new(660, 1260), 60));
        var (left, right) = Walls(room);

        AddMailbox(left, mailbox);
        AddUmbrellaStand(left, stand);
        AddCounterDoor(left, door, socket);
        AddNote(right, lectern, pad);
        // A negative inset enlarges, so the view reaches beyond the tray instead of cropping it.
        right.CloseUp("R01_Cup00_01", tray.Inset(-60, -80));
        AddDog(right, dog, wish, again);
        // Cut-outs of the room, so that every view that shows the dog shows its wish as it is now.
        room.Placement("CookieWish", wish, FirstWish);
        room.Placement("CookieWishAgain", again, SecondWish);
        // The closed and the open door are views with names of their own, so both are listed to
        // get the same neighbours.
        Neighbours(
            ["R01_Room02Door00_01", "R01_Room02Door00_03"],
            "R01_Mailbox00_01",
            "R01_UmbrellaStand00_01",
            "R01_Note00_01"
        );
        Neighbours(["R01_R01Wall00_00"], "R01_Note00_01");
        Neighbours(["R01_R01Wall01_00"], "R01_Room02Door00_01");
    }

    /// <summary>
    /// Takes the mailbox through three states: without its knob, with the knob and the dials, and
    /// open with a cookie inside. Set_Item_Knob00_00 brings the second and CheckMailbox00 the
    /// third.
    /// </summary>
    void AddMailbox(View wall, Mailbox mailbox)
    {
        // The answer is the value that the row of mugs is drawn from, so a change to Mailbox00
        // changes lock and clue together.
        var face = new DialFace(mailbox.Front.Inset(10), XD00_Answers.Mailbox00)
        {
            Style = LockStyle.Brass,
            Motif = new Cup(Cream),
            NeighboursInFull = true,
        };
        var whole = wall.CloseUp("R01_Mailbox00_01", mailbox).Button("Btn_R01_Mailbox00_02", mailbox.Spindle.Grow(40));
        whole.Frame("Movie_Post00_00", KnobProp.At(mailbox.Spindle.Grow(30)));
        whole.Frame("Movie_Post00_01", mailbox with { HasKnob = true }, Pressed(mailbox.Spindle));
        Fit(
            whole.Variant("R01_Mailbox00_02", "Set_Item_Knob00_00", mailbox with { HasKnob = true }),
            face,
            "ButtonMailbox00"
        );
        // The copy starts from the mailbox as it was passed in, not from the variant above, so
        // HasKnob has to be repeated or the knob would be lost when the mailbox opens.
        whole
            .Variant("R01_Mailbox00_03", "CheckMailbox00", mailbox with { HasKnob = true, Open = true })
            .PickUp("Item_Cookie00_00", Rect.Around(mailbox.Inside.Centre, 80));
    }

    void AddUmbrellaStand(View wall, UmbrellaStand stand)
    {
        var whole = wall.CloseUp("R01_UmbrellaStand00_01", stand).Button("Btn_R01_UmbrellaStand00_02", stand.Bounds);
        whole.Frame("Movie_UmbrellaStand00_00", ScissorsProp.At(Rect.Around(stand.Cord.Centre, 140), -70));
        whole.Frame("Movie_UmbrellaStand00_01", stand with { Tied = false }, Sparkle(stand.Cord));
        // Using the scissors also empties the stand, with no pick-up of the umbrella in between.
        // Deeds matches this by listing the scissors' use and Item_Umbrella00_00 in one step.
        whole.Variant("R01_UmbrellaStand00_02", "Set_Item_Scissors00_00", stand with { HasUmbrella = false });
    }

    void AddCounterDoor(View wall, Door door, PlatedSocket socket)
    {
        var whole = wall.CloseUp("R01_Room02Door00_01", door);
        var near = whole
            .CloseUp("R01_Room02Door00_02", socket.Bounds.Grow(90))
            .Button("Btn_R01_Room02Door00_03", socket.Bounds)
            // The handle is seen in its socket only here, in the moment before the door swings open.
            .OnlyHere();
        near.Placement("Set_Handle00_00", socket with { Filled = true }, "Set_Item_Handle00_00");
        // Without socket.Gone() the empty plate would still be drawn where the closed door had its
        // handle.
        whole
            .Variant("R01_Room02Door00_03", "Set_Item_Handle00_00", door with { Open = true }, socket.Gone())
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02");
    }

    void AddNote(View wall, Table lectern, Slip pad)
    {
        // One face serves the writing frame, the lock and its removal once solved, so the marks
        // seen in the movie are the buttons that follow.
        var face = new ButtonFace(pad.Bounds.Inset(4), XD00_Answers.Note00)
        {
            Style = LockStyle.Bare,
            Motif = InkedPenProp,
        };
        var whole = wall.CloseUp("R01_Note00_01", pad.Bounds.Union(lectern.Top).Grow(60));
        var near = whole.CloseUp("R01_Note00_02", pad.Bounds.Grow(30)).Button("Btn_R01_Note00_03", pad.Bounds);
        near.Frame("Movie_Note00_00", InkedPenProp.At(Spot(pad.Bounds, .6f, .4f, 160)));
        // The pen has moved from .6 to .95 of the pad's width, so it seems to have just written
        // the buttons that now appear.
        near.Frame("Movie_Note00_01", face, InkedPenProp.At(Spot(pad.Bounds, .95f, .4f, 150)));
        Fit(whole.Variant("R01_Note00_03", "Set_Item_InkFountainPen00_00"), face, "ButtonNote00Button");
        whole
            .Variant("R01_Note00_04", "CheckNote00", face.Gone())
            .PickUp("Item_BookMatch00_00", Rect.Around(pad.Bounds.Centre, 90));
    }

    /// <summary>
    /// With no cookie given, FirstWish holds; with Cookie00 given, SecondWish holds; with both
    /// given, neither does and no bubble is shown.
    /// </summary>
    static readonly When FirstWish = When.Not("Set_Item_Cookie00_00");
    static readonly When SecondWish = When.All("Set_Item_Cookie00_00", When.Not("Set_Item_Cookie01_00"));

    void AddDog(View wall, Placed dog, Placed wish, Placed again)
    {
        // View and button take in the bubble as well as the dog, so a press on the wish counts
        // too. The second bubble needs no union of its own, as it fills the same place.
        var view = wall.CloseUp("R01_Dog00_01", dog.Bounds.Union(wish).Grow(40))
            .Button("Btn_R01_Dog00_02", dog.Bounds.Union(wish));
        view.Placement("CookieWish", wish, FirstWish);
        view.Placement("CookieWishAgain", again, SecondWish);
        var bowl = dog.Spot(Terrier.Bowl);
        // The order ties gift to cookie: index 0 makes the Movie_Dog00 frames, where the dog
        // brings the handle, and index 1 the Movie_Dog01 frames, with the driver. Deeds pairs
        // Cookie00 with the handle and Cookie01 with the driver, so the order cannot change here
        // alone.
        string[] gifts = ["Item_Handle00_00", "Item_Driver00_00"];
        foreach (var (i, gift) in gifts.Index())
        {
            var cookie = CookieProp.At(bowl.Fit(new(1, 1)).Scale(1.4f));
            view.Frame($"Movie_Dog{i:00}_00", cookie);
            // The inner copy changes the animal while the outer one keeps its place in the room,
            // so the dog stays put from frame to frame.
            view.Frame($"Movie_Dog{i:00}_01", dog with { Thing = Terrier with { Pose = Dog.Poses.Eating } }, cookie);
            view.Frame(
                $"Movie_Dog{i:00}_02",
                dog with
                {
                    Thing = Terrier with { Mood = AnimalMood.Happy, Carrying = ItemProp(gift) },
                }
            );
        }
    }
}
