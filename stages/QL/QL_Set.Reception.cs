/*
 * Builds the reception, from which three locked doors lead to other rooms, with a monitor fed by
 * the lobby's camera and a dog at the counter who trades. AddReception pairs the door data with
 * positions, builds the room's wall view, then hands that view to AddClubDoor, AddMonitor and
 * AddDesk, which hang close-ups on it. Progress passes between views through named flags: a card
 * placed in a panel brings up the working lock, and the lock's own flag brings up the open door.
 * The same door, panel and dog objects go to the wall and to the close-ups, which keeps the two in
 * step.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    /// <summary>
    /// A door of the reception: the room it leads to, the card for its panel and the lock on it, under the names that
    /// the story gives them.
    /// </summary>
    sealed record ClubDoor(string Name, string Room, string Figure, CardKey Card, string CardItem, Code Code)
    {
        /// <summary>
        /// The flag names can't be derived from Name: the doors differ in wording and even in the
        /// case of the first letter, as in setChangingCardKey00 and SetStudioCardKey00. They are
        /// therefore written out in full and have to match exactly wherever a flag is read.
        /// </summary>
        public required string CardFlag { get; init; }
        public required string LockFlag { get; init; }
        public required string Press { get; init; }
        public required string Enter { get; init; }
        public required string Way { get; init; }
        public required Prop Motif { get; init; }
    }

    /// <summary>
    /// The property builds a new array each time it is read, so a caller that needs the same doors
    /// twice should keep the result, as AddReception does.
    /// </summary>
    static ClubDoor[] ReceptionDoors =>
        [
            new("ChangingDoor", "Room02", "t-shirt", ChangingCard, "ChangingCardKey00_00", QL_Answers.ChangingDoor00)
            {
                CardFlag = "setChangingCardKey00",
                LockFlag = "checkChangingDoor00",
                Press = "Btn_R01_ChangingDoor00",
                Enter = "Btn_R01_EnterChangingDoor00",
                Way = "Btn_R01_GoChangingRoom00",
                Motif = EmptyShaker,
            },
            new("StudioDoor", "Room04", "lotus", StudioCard, "StudioCardKey00_00", QL_Answers.StudioRoom00)
            {
                CardFlag = "SetStudioCardKey00",
                LockFlag = "StudioRoom00",
                Press = "Btn_R01_StudioRoom",
                Enter = "Btn_R01_EnterStudioRoom",
                Way = "Btn_R01_GoStudioRoom00",
                Motif = new BathroomScale(new(0, 0, 100, 60)) { Reading = "?" },
            },
            new("GymDoor", "Room05", "person-lifting-weights", GymCard, "GymCardKey00_00", QL_Answers.GymRoom00)
            {
                CardFlag = "SetGymCardKey00",
                LockFlag = "GymRoom00",
                Press = "Btn_R01_GymRoom",
                Enter = "Btn_R01_EnterGymRoom",
                Way = "Btn_R01_GoGymRoom00",
                Motif = new SecurityCamera(new(0, 0, 100, 70)),
            },
        ];

    /// <summary>Where each of the reception's doors stands, from the left.</summary>
    static readonly float[] DoorLefts = [84, 306, 940];

    /// <summary>
    /// The way's Room decides what is seen beyond the opening, so it must be the name under which
    /// that room is built, such as Room04 for the studio.
    /// </summary>
    Door DoorOf(ClubDoor way, float left) =>
        new(new(left, 500, 200, 600), Graphite.Tone(.1f))
        {
            Style = DoorStyle.Steel,
            Handle = DoorHandle.Lever,
            Trim = Lime,
            Metal = Chrome,
            Beyond = Glimpse(way.Room),
        };

    /// <summary>
    /// The panel is placed from the door's opening, so the door has to exist first, and the panel
    /// follows if the door is moved.
    /// </summary>
    static AccessPanel PanelOn(Door door, ClubDoor way) =>
        new AccessPanel(Rect.Around(door.Opening.At(.5f, .44f), 132, 260), Emblem(way.Figure)).Live($"{way.Name}Panel");

    void AddReception()
    {
        // Zip pairs by position and stops at the shorter list, so a door added without a matching
        // entry in DoorLefts would silently vanish. The panel is made from the bare door and then
        // fitted to a copy of it. ToArray runs the query once; otherwise the wall and the loop
        // below would each build their own doors and panels.
        var doors = ReceptionDoors
            .Zip(DoorLefts, (way, left) => (Way: way, Door: DoorOf(way, left)))
            .Select(each => (each.Way, each.Door, Panel: PanelOn(each.Door, each.Way)))
            .Select(each => (each.Way, Door: each.Door with { Fittings = [each.Panel] }, each.Panel))
            .ToArray();
        var counter = new ShopCounter(new(560, 850, 330, 250), Graphite.Tone(.15f))
        {
            Kind = ShopCounter.Kinds.Reception,
            Front = ShopCounter.Fronts.Plain,
            TopColour = Chrome,
            Trim = Lime,
        };
        // The counter's top is at 850 and the dog stands 46 lower, at 896, so its feet fall behind
        // the counter, which comes after it in the room's list.
        var dog = Receptionist
            .At(Rect.Standing(counter.Bounds.MidX - 20, counter.Bounds.Top + 46, 250, 238))
            .Live("Receptionist");
        var monitor = new Monitor(new(600, 380, 250, 170), new CameraFeed(new(0, 0, 100, 60), "GR", false));

        var wall = Room(
            "Room01",
            [
                Lobby,
                new Block(new(70, 700, 1140, 12), Lime, .01f),
                new Slab(new(540, 330, 370, 250), Lime.Tone(-.1f), 10, 1),
                .. doors.Select(way => way.Door),
                new WallClock(new(160, 330, 100, 100), Graphite, 6, 35),
                new Lettering(new(1000, 350, 170, 60), "NUVRIM") { Ink = Graphite.Tone(.1f) },
                monitor,
                dog,
                counter,
                new Rug(new(200, 1250, 880, 150), Lime.Tone(-.2f), Graphite) { Style = RugStyle.Stripes },
                new Chair(new(180, 1160, 320, 140), Lime.Tone(-.25f))
                {
                    Style = FurnitureStyle.Modern,
                    HasBack = false,
                },
                new PottedPlant(new(1150, 1080, 120, 240), Graphite, PlantStyle.Spiky),
                new Light(TimeOfDay.Evening) { Lamps = [new(725, 340), new(200, 420), new(1040, 420)] },
            ]
        );

        // The close-ups hang on the wall view, so Room must have returned before this loop runs.
        foreach (var (way, door, panel) in doors)
            AddClubDoor(wall, way, door, panel);
        AddMonitor(wall, monitor);
        AddDesk(wall, counter, dog);
    }

    /// <summary>
    /// A door's close-up; its panel, where the card goes; the panel with the card in and its lock working; and the
    /// door standing open on its room.
    /// </summary>
    void AddClubDoor(View wall, ClubDoor way, Door door, AccessPanel panel)
    {
        // One set of carded fittings serves the placement, the panel with its lock and the open
        // door, so the card stays in the panel from one view to the next.
        var carded = Carded(panel, way.Card);
        var shut = wall.CloseUp($"R01_{way.Name}00_00", door.Bounds).Framing(door.Bounds.Grow(60));
        // For the studio this gives the view R01_StudioDoor00_01 and the placement
        // Set_StudioCardKey00_00, which is tied to the flag SetStudioCardKey00.
        var reader = shut.CloseUp($"R01_{way.Name}00_01", panel.Bounds.Grow(36))
            .Button($"Btn_R01_{way.Name}00_02", panel.Reader)
            .Placement($"Set_{way.CardItem}", new Group(carded), way.CardFlag);
        var face = new DialFace(panel.LockPlace, way.Code) { Style = LockStyle.Electronic, Motif = way.Motif };
        // This variant replaces the bare reader once the card's flag is set, and it alone carries
        // the lock, so the dials can't be worked before the card is in.
        reader
            .Variant($"R01_{way.Name}00_02", way.CardFlag, door with { Fittings = carded })
            .Framing(panel.LockPlace.Grow(30))
            .Lock(face, way.Press, way.Enter);
        var open = door with { Open = true, Fittings = carded };
        // The open door is a variant of the door's close-up, not of the reader's, and it waits for
        // the lock's flag. The way through to the room exists only on this variant.
        shut.Variant($"R01_{way.Name}00_03", way.LockFlag, open).Doorway(way.Way, door.Opening, way.Room);
        AddGlimpses(shut, $"R01_{way.Name}00", way.LockFlag, open, way.Room, way.Way);
    }

    static void AddMonitor(View wall, Monitor monitor)
    {
        var up = wall.CloseUp("R01_Monitor00_00", monitor.Bounds.Grow(50));
        var down = monitor with { Feed = new CameraFeed(new(0, 0, 100, 60), "IP", true) };
        // CameraDown is also the flag that turns the lobby's camera, so the picture here changes
        // with it.
        up.Variant("R01_Monitor00_01", "CameraDown", down);
        // As the lobby camera swings, a cut-away shows its monitor here, turning to what it now sees.
        up.Frame("Movie_Camera00_03", down).Framing(monitor.Bounds.Grow(30));
        up.Frame("Movie_Camera00_04", monitor).Framing(monitor.Bounds.Grow(30));
        // The gym door's lock flag, not the camera's, brings up this feed.
        up.Variant(
            "R01_Monitor00_02",
            "GymRoom00",
            monitor with
            {
                Feed = new CameraFeed(new(0, 0, 100, 60), "", false) { Gym = true },
            }
        );
    }

    static void AddDesk(View wall, ShopCounter counter, Placed dog)
    {
        // The dog shows what it waits for: the banknote, and once that is traded, a ball to play with.
        var wish = Rect.Standing(dog.Bounds.Right - 10, dog.Bounds.Top + 80, 150, 140);
        var note = new ThoughtBubble(new Banknote()).At(wish);
        var ball = new ThoughtBubble(new GolfBall { Teed = true }).At(wish);
        // The two conditions split the trade into stages: without the changing card the dog wants
        // the note, with the card but no golf club it wants the ball, and once the club is held
        // neither bubble shows.
        var waitingForNote = When.Not("Item_ChangingCardKey00_00");
        var waitingForBall = When.All("Item_ChangingCardKey00_00", When.Not("Item_GolfClub_00"));
        // Both bubbles are placed on the wall and again on the desk's close-up with the same names
        // and conditions, so the dog's wish reads alike from afar and from near.
        wall.Placement("BanknoteInBubble", note, waitingForNote).Placement("GolfBallInBubble", ball, waitingForBall);
        // Despite its name, the button serves both trades: it stays until the golf club is held,
        // well after the card has been handed over. Its area takes in the bubble as well as the
        // dog and the counter's top.
        var desk = wall.CloseUp("R01_Reception00_00", dog.Bounds.Union(counter).Grow(30))
            .Placement("BanknoteInBubble", note, waitingForNote)
            .Placement("GolfBallInBubble", ball, waitingForBall)
            .Button(
                "Btn_R01_Get_ChangingCardKey00_00",
                dog.Bounds.Union(counter.Top).Union(wish),
                When.Not("Item_GolfClub_00")
            )
            .PickUp("Item_ExtraItem_00", new Figure("trophy").StandingIn(counter.OnTop(.12f, 56, 56).Move(0, 10)));
        var aside = Rect.Around(dog.Bounds.At(.86f, .1f), 90);
        var onDesk = counter.OnTop(.4f, 130, 70).Move(0, 16);
        desk.Frame("Movie_Dog00_00", new Banknote().At(onDesk, -6), Feeling(Emote.Kinds.Surprise, aside));
        // Only Thing is replaced, so the dog keeps its place while its mood and what it carries
        // change.
        desk.Frame(
            "Movie_Dog00_01",
            dog with
            {
                Thing = Receptionist with { Mood = AnimalMood.Happy, Carrying = new Banknote() },
            },
            Feeling(Emote.Kinds.Hearts, aside)
        );
        desk.Frame(
            "Movie_Dog00_02",
            dog with
            {
                Thing = Receptionist with { Mood = AnimalMood.Happy },
            },
            ChangingCard.At(onDesk, -6),
            Sparkle(onDesk.Grow(30))
        );
        // The second trade repeats the beats of the first: the ball is laid down, the dog carries
        // it, and the club is left in its place.
        desk.Frame(
            "Movie_Dog01_00",
            new GolfBall().At(Rect.Around(onDesk.Centre, 60)),
            Feeling(Emote.Kinds.Surprise, aside)
        );
        desk.Frame(
            "Movie_Dog01_01",
            dog with
            {
                Thing = Receptionist with { Mood = AnimalMood.Happy, Carrying = new GolfBall() },
            },
            Feeling(Emote.Kinds.Hearts, aside)
        );
        // The club is drawn upright, 56 by 280, and the turn of 78 lays it almost flat along the
        // counter.
        desk.Frame(
            "Movie_Dog01_02",
            dog with
            {
                Thing = Receptionist with { Mood = AnimalMood.Happy },
            },
            new GolfClub().At(Rect.Around(onDesk.Centre + new Vector2(0, -20), 56, 280), 78),
            Sparkle(onDesk.Grow(30))
        );
    }
}
