/*
 * Builds the reception wall of the hall, Room01, with its two card-locked doors, the vent, the
 * firm's logo and the dog behind the counter. AddReception lays out the props, puts them into the
 * room, splits the room into a left and a right view, and hands each view to the Add methods with
 * the very props the room shows. Those methods hang close-ups on the view, then variants and film
 * frames made by altering the same props, so a thing keeps its place in every state. The
 * constructor calls Turning and AddNeighbours afterwards, and both find the views made here by
 * name, so a renamed view must be renamed there too.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    /// <summary>
    /// The one description of the dog: AddDog changes only pose, mood and what it carries by
    /// "with", so coat and collar stay the same in each picture.
    /// </summary>
    static readonly Dog Greeter = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Collar, NeckColour = Coral };

    void AddReception()
    {
        // Badge 0 belongs to this door. The plate's word, the reader's rim and the index given to
        // AddCardDoor below must all name the same badge, or the reader would ask for a card other
        // than the one its rim shows.
        var meetingDoor = CardDoor(new(90, 450, 250, 650), Meeting);
        var meetingPlate = Plate(new(120, 372, 190, 62), Badges[0].Door);
        var meetingPanel = new CardLockPanel(new(358, 600, 96, 210), Graphite) { Rim = Badges[0].Colour }.Live(
            "MeetingReader"
        );
        // The keys are placed by fractions of the duct, so a vent must exist before its contents
        // can. This bare one only lends its duct, and the copy with both keys in it goes into the
        // room.
        var bare = new ExhaustVent(new(440, 215, 150, 150));
        var vent = (bare with { Contents = [SmallKeyIn(bare), LockerKeyIn(bare)] }).Live("Vent");
        var logo = new FirmLogo(new(615, 300, 280, 190)).Live("Logo");
        var counter = new ShopCounter(new(600, 840, 320, 260), Walnut)
        {
            Kind = ShopCounter.Kinds.Reception,
            TopColour = Chalk,
            Trim = Coral,
        };
        var dog = Greeter.StandingIn(new(660, 690, 200, 190)).Live("Dog");
        // Fractions of the dog's bounds run from 0 to 1, so 1.05 and -.05 centre the bubble just
        // outside its upper right corner, and it follows the dog if the dog is moved.
        var wish = new ThoughtBubble(Chew).At(Rect.Around(dog.Bounds.At(1.05f, -.05f), 130, 120));
        // The guide takes its doors from Badges in their order, as the two plates do, so a changed
        // door name shows on both.
        var guide = new Painting(new(920, 380, 90, 170), Graphite)
        {
            Style = Painting.Styles.Thin,
            Ground = Chalk,
            Subject = new FloorGuide(Square, [.. Badges.Select(badge => badge.Door)]),
        };
        var officeDoor = CardDoor(new(1020, 450, 190, 650), Office);
        var officePlate = Plate(new(1030, 372, 170, 62), Badges[1].Door);
        var officePanel = new CardLockPanel(new(930, 600, 80, 200), Graphite) { Rim = Badges[1].Colour }.Live(
            "OfficeReader"
        );

        var room = Room(
            "Room01",
            [
                Lobby,
                Ceiling(380),
                Ceiling(880),
                meetingDoor,
                meetingPlate,
                meetingPanel,
                vent,
                logo,
                dog,
                wish,
                counter,
                new Figure("bell").StandingIn(counter.OnTop(.2f, 50, 50)),
                guide,
                officeDoor,
                officePlate,
                officePanel,
                new PottedPlant(new(380, 920, 110, 190), Chalk, PlantStyle.Leafy),
                Dusk,
            ]
        );
        // The split at 610 falls between the vent, which ends at 590, and the logo, which starts
        // at 615. Halves then gives the left camera x 0 to 760 and the right one 520 to 1280, so
        // the pictures overlap while their buttons do not.
        var (left, right) = Halves(room, split: 610, cameraTop: 200);
        // The dog thinks of its chew until it has had one.
        var fed = wish.Gone();
        room.Repaint("Room01_Fed", "Set_Item_Gum00_00", fed);
        // The left camera ends at 760, short of the bubble, so only the room, this half and the
        // dog's own close-up need repainting.
        right.Repaint("R01_R01Wall01_Fed", "Set_Item_Gum00_00", fed);

        AddCardDoor(
            left,
            "Room02",
            meetingDoor,
            meetingPlate,
            meetingPanel,
            0,
            VG00_Answers.Room02Door00,
            // The word is the one on the board over the other door of the lobby.
            Plate(new(0, 0, 190, 62), "BREAK")
        );
        AddVent(left, vent);
        AddLogo(right, logo);
        AddDog(right, counter, dog, wish);
        right.CloseUp("R01_R01Wall01_01", guide.Bounds.Grow(30));
        AddCardDoor(
            right,
            "Room04",
            officeDoor,
            officePlate,
            officePanel,
            1,
            VG00_Answers.Room04Door00,
            new SignedMug(Chalk, UmbrellaStand.Signs[0], HandleLeft: false) { Plain = true }
        );
    }

    static Door CardDoor(Rect place, Prop beyond) =>
        new(place, Walnut)
        {
            Handle = DoorHandle.Lever,
            Metal = Steel,
            Trim = DarkWalnut,
            Beyond = beyond,
        };

    /// <summary>
    /// A door with its card reader: the reader's close-up takes the card of its colour and number, which slides the
    /// reader's cover off the lock under it; the lock solved, the door stands open.
    /// </summary>
    static void AddCardDoor(
        View wall,
        string room,
        Door door,
        Prop plate,
        CardLockPanel panel,
        int badge,
        Code code,
        Prop motif,
        Prop[]? labels = null,
        Prop? legend = null,
        Prop[]? onDoor = null
    )
    {
        // The first four letters of the wall's name are its room's prefix: "R01_R01Wall00_00" and
        // "Room02" give "R01_Room02Door00". The buttons and the check below cut the name at that
        // same fourth letter.
        var name = $"{wall.Name[..4]}{room}Door00";
        // The button covers the door and its reader only, so that it takes no tap meant for a thing beside them; the
        // close-up still shows what hangs over the door.
        var shut = wall.CloseUp($"{name}_01", door.Bounds.Union(panel.Bounds).Grow(10))
            .Framing(door.Bounds.Union(plate.Bounds).Union(panel.Bounds).Grow(10));
        // The last name given to the placement is also the condition of the reader's variant
        // below, so the two must stay alike for the laid card to bring up the lock.
        var reader = shut.CloseUp($"{name}_02", panel.Bounds.Grow(30))
            .Button($"Btn_{name}_03", panel.Bounds)
            .Placement(
                $"Set_IDCard{badge:00}_00",
                Badge(badge).At(panel.Reader.Scale(1.1f)),
                $"Set_Item_IDCard{badge:00}_00"
            );
        // Used both for the reader's variant and for the open door, so the card stays in and the
        // cover stays off once the door is open.
        var revealed = panel with { Card = Badges[badge].Colour, Revealed = true };
        // Keeps the centre and width of the panel's lock place but makes the height four fifths of
        // the width: 100 wide gives 80 high.
        var lockPlace = Rect.Around(panel.LockPlace.Centre, panel.LockPlace.Width, panel.LockPlace.Width * .8f);
        // The code's shape picks the face: six places with two choices at the first give buttons,
        // one mug label for each choice, while four places, or six with ten choices, give dials.
        // Only the dials use the labels passed in.
        LockFace face =
            code.Length == 6 && code.ChoicesAt(0).Count == 2
                ? new ButtonFace(lockPlace, code)
                {
                    Style = Panel,
                    Motif = motif,
                    MotifSize = 1.6f,
                    // A mug with its handle on that side over each key, as the lobby's mugs are read.
                    Labels =
                    [
                        new SignedMug(Chalk, UmbrellaStand.Signs[0], HandleLeft: true) { Plain = true },
                        new SignedMug(Chalk, UmbrellaStand.Signs[0], HandleLeft: false) { Plain = true },
                    ],
                }
                : new DialFace(lockPlace, code)
                {
                    Style = Panel,
                    Motif = motif,
                    MotifSize = 1.6f,
                    Labels = labels ?? [],
                };
        // The two faces differ only in the press name, which ends in a further "Button" for the
        // button face: "Btn_R01_ButtonRoom02Door00Button" against "Btn_R01_ButtonRoom02Door00".
        // The enter name is the same for both.
        var (press, enter) =
            face is ButtonFace
                ? ($"Btn_{name[..4]}Button{name[4..]}Button", $"Btn_{name[..4]}Enter{name[4..]}")
                : ($"Btn_{name[..4]}Button{name[4..]}", $"Btn_{name[..4]}Enter{name[4..]}");
        // The lock hangs on the variant and not on the reader itself, so it can be worked only
        // after the card is in.
        reader
            .Variant(
                $"{name}_03",
                $"Set_Item_IDCard{badge:00}_00",
                [revealed, .. legend is null ? [] : new[] { legend }]
            )
            .NoPhoto()
            .Framing(lockPlace.Grow(16))
            .Lock(face, press, enter);
        // What hangs on the door's leaf swings away with it.
        shut.Variant(
                $"{name}_04",
                $"Check{name[4..]}",
                [door with { Open = true }, revealed, .. (onDoor ?? []).Select(prop => prop.Gone())]
            )
            .Doorway($"Btn_{name[..4]}Go{room}", door.Opening, room);
    }

    /// <summary>The small key, caught on the slats where a hook could reach it.</summary>
    static Prop SmallKeyIn(ExhaustVent vent) => SmallKey.At(vent.Duct.Part(.3f, .45f, .45f, .2f), 10);

    /// <summary>The locker's key, far back in the duct, out of a hanger's reach.</summary>
    static Prop LockerKeyIn(ExhaustVent vent) => LockerKey(0).At(vent.Duct.Part(.42f, .18f, .3f, .14f), -15);

    /// <summary>
    /// The vent's states form a chain, each a variant of the one before: shut, small key gone,
    /// cover open, empty. Each film frame hangs on the state it starts from.
    /// </summary>
    static void AddVent(View wall, ExhaustVent vent)
    {
        var deepKey = LockerKeyIn(vent);
        var shut = wall.CloseUp("R01_Vent00_01", vent.Bounds.Grow(40)).Button("Btn_R01_Vent00_02", vent.Duct);
        // The vent here holds only the deep key, because the small one is drawn apart on the wire
        // and would otherwise show twice.
        shut.Frame(
            "Movie_Vent00_00",
            vent with
            {
                Contents = [deepKey],
            },
            Wire.At(vent.Duct.Part(.2f, .3f, .7f, .5f), -20),
            SmallKey.At(vent.Duct.Part(.55f, .62f, .4f, .18f), 30)
        );
        var screwed = shut.Variant("R01_Vent00_02", "Set_Item_Hanger_00", vent with { Contents = [deepKey] })
            .Button("Btn_R01_Vent00_03", vent.Bounds);
        screwed.Frame(
            "Movie_Vent01_00",
            vent with
            {
                Contents = [deepKey],
                Unscrewed = true,
            },
            new Screwdriver(Coral).At(Rect.Around(vent.Screw(3).Centre + new Vector2(40, 30), 120, 26), -35)
        );
        var open = screwed
            .Variant("R01_Vent00_03", "Set_Item_Driver_00", vent with { Contents = [deepKey], Open = true })
            .Button("Btn_R01_Vent00_04", vent.Duct);
        // The contents are emptied for the same reason: the deep key is drawn loose after the
        // umbrella that fetches it.
        open.Frame(
            "Movie_Vent02_00",
            vent with
            {
                Open = true,
                Contents = [],
            },
            Brolly.At(Rect.Around(vent.Duct.Centre, 60, 200), 70),
            deepKey
        );
        open.Variant("R01_Vent00_04", "Set_Item_Umbrella_01", vent with { Open = true, Contents = [] });
    }

    static void AddLogo(View wall, FirmLogo logo)
    {
        var seen = wall.CloseUp("R01_Logo00_01", logo.Bounds.Grow(20));
        // The hatch's content can be picked up from this variant only, so it is out of reach while
        // the logo is shut.
        seen.Variant("R01_Logo00_02", "Set_Item_Driver_01", logo with { Open = true })
            .PickUp("Item_Triangular_00", logo.Hatch.Scale(.8f));
    }

    static void AddDog(View wall, ShopCounter counter, Placed dog, Placed wish)
    {
        // The bubble rises above the dog, so it is joined to the dog and the counter's top to keep
        // the close-up from cutting it off.
        var desk = dog.Bounds.Union(counter.Top).Union(wish.Bounds);
        var waiting = wall.CloseUp("R01_Reception00_01", desk).Button("Btn_R01_Reception00_02", dog.Bounds);
        waiting.Repaint("R01_Reception00_Fed", "Set_Item_Gum00_00", wish.Gone());
        // Each new dog stands in the bounds of the first, so it does not jump between frames.
        var chewing = dog.Becomes((Greeter with { Pose = Dog.Poses.Eating, Carrying = Chew }).StandingIn(dog.Bounds));
        var gone = dog.Gone();
        var back = dog.Becomes((Greeter with { Mood = AnimalMood.Happy, Carrying = Badge(0) }).StandingIn(dog.Bounds));
        // The frames hang on the waiting view, whose picture still has the bubble, so each one
        // must take it away itself.
        waiting.Frame("Movie_Dog00_00", chewing, wish.Gone());
        waiting.Frame(
            "Movie_Dog00_01",
            gone,
            wish.Gone(),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(dog.Bounds)
        );
        waiting.Frame("Movie_Dog00_02", back, wish.Gone());
        // The second film repeats the first two frames of the first and differs in its end: the
        // dog brings badge 2 where it brought badge 0, the meeting room's.
        var backAgain = dog.Becomes(
            (Greeter with { Mood = AnimalMood.Happy, Carrying = Badge(2) }).StandingIn(dog.Bounds)
        );
        waiting.Frame("Movie_Dog01_00", chewing, wish.Gone());
        waiting.Frame(
            "Movie_Dog01_01",
            gone,
            wish.Gone(),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(dog.Bounds)
        );
        waiting.Frame("Movie_Dog01_02", backAgain, wish.Gone());
    }
}
