using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    /// <summary>A door of the reception, the panel on its leaf, the room it leads to, and the lock on its panel.</summary>
    sealed record ClubDoor(string Name, string Room, Door Door, AccessPanel Panel, CardKey Card, string CardItem);

    static ClubDoor DoorTo(
        string name,
        string room,
        float left,
        string figure,
        CardKey card,
        string cardItem,
        Prop beyond
    )
    {
        var door = new Door(new(left, 500, 200, 600), Graphite.Tone(.1f))
        {
            Style = DoorStyle.Steel,
            Handle = DoorHandle.Lever,
            Trim = Lime,
            Metal = Chrome,
            Beyond = beyond,
        };
        var panel = new AccessPanel(Rect.Around(door.Opening.At(.5f, .44f), 132, 260), Emblem(figure));
        return new(name, room, door with { Fittings = [panel] }, panel, card, cardItem);
    }

    void AddReception()
    {
        ClubDoor[] doors =
        [
            DoorTo("ChangingDoor", "Room02", 84, "t-shirt", ChangingCard, "ChangingCardKey00_00", Glimpse("Room02")),
            DoorTo("StudioDoor", "Room04", 306, "lotus", StudioCard, "StudioCardKey00_00", Glimpse("Room04")),
            DoorTo("GymDoor", "Room05", 940, "person-lifting-weights", GymCard, "GymCardKey00_00", Glimpse("Room05")),
        ];
        var counter = new ShopCounter(new(560, 850, 330, 250), Graphite.Tone(.15f))
        {
            Kind = ShopCounter.Kinds.Reception,
            Front = ShopCounter.Fronts.Plain,
            TopColour = Chrome,
            Trim = Lime,
        };
        var dog = Receptionist.At(Rect.Standing(counter.Bounds.MidX - 20, counter.Bounds.Top + 46, 250, 238));
        var monitor = new Monitor(new(600, 380, 250, 170), new CameraFeed(new(0, 0, 100, 60), "GR", false));
        var bell = new Figure("bellhop-bell").StandingIn(counter.OnTop(.84f, 52, 52).Move(0, 10));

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
                bell,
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

        foreach (var way in doors)
            AddClubDoor(wall, way);
        AddMonitor(wall, monitor);
        AddDesk(wall, counter, dog);
    }

    /// <summary>
    /// A door's close-up; its panel, where the card goes; the panel with the card in and its lock working; and the
    /// door standing open on its room.
    /// </summary>
    void AddClubDoor(View wall, ClubDoor way)
    {
        var (name, room, door, panel, card, cardItem) = way;
        var shut = wall.CloseUp($"R01_{name}00_00", door.Bounds).Framing(door.Bounds.Grow(60));
        var reader = shut.CloseUp($"R01_{name}00_01", panel.Bounds.Grow(36))
            .Button($"Btn_R01_{name}00_02", panel.Reader)
            .Placement($"Set_{cardItem}", new Group(Carded(panel, card)), CardFlag(name));
        reader
            .Variant($"R01_{name}00_02", CardFlag(name), door with { Fittings = Carded(panel, card) })
            .Framing(panel.LockPlace.Grow(30))
            .Lock(DoorLock(name, panel), $"Btn_R01_{LockButton(name)}", $"Btn_R01_Enter{LockName(name)}");
        shut.Variant($"R01_{name}00_03", LockFlag(name), door with { Open = true, Fittings = Carded(panel, card) })
            .Doorway($"Btn_R01_Go{GoName(name)}00", door.Opening, room);
    }

    static LockFace DoorLock(string name, AccessPanel panel) =>
        name switch
        {
            "ChangingDoor" => new DialFace(panel.LockPlace, QL_Answers.ChangingDoor00)
            {
                Style = LockStyle.Electronic,
                Motif = EmptyShaker,
            },
            "StudioDoor" => new DialFace(panel.LockPlace, QL_Answers.StudioRoom00)
            {
                Style = LockStyle.Electronic,
                Motif = new BathroomScale(new(0, 0, 100, 60)) { Reading = "?" },
            },
            _ => new DialFace(panel.LockPlace, QL_Answers.GymRoom00)
            {
                Style = LockStyle.Electronic,
                Motif = new SecurityCamera(new(0, 0, 100, 70)),
            },
        };

    static string CardFlag(string door) =>
        door switch
        {
            "ChangingDoor" => "setChangingCardKey00",
            "StudioDoor" => "SetStudioCardKey00",
            _ => "SetGymCardKey00",
        };

    static string LockFlag(string door) =>
        door switch
        {
            "ChangingDoor" => "checkChangingDoor00",
            "StudioDoor" => "StudioRoom00",
            _ => "GymRoom00",
        };

    static string LockButton(string door) =>
        door switch
        {
            "ChangingDoor" => "ChangingDoor00",
            "StudioDoor" => "StudioRoom",
            _ => "GymRoom",
        };

    static string LockName(string door) =>
        door switch
        {
            "ChangingDoor" => "ChangingDoor00",
            "StudioDoor" => "StudioRoom",
            _ => "GymRoom",
        };

    static string GoName(string door) =>
        door switch
        {
            "ChangingDoor" => "ChangingRoom",
            "StudioDoor" => "StudioRoom",
            _ => "GymRoom",
        };

    static void AddMonitor(View wall, Monitor monitor)
    {
        var up = wall.CloseUp("R01_Monitor00_00", monitor.Bounds.Grow(50));
        up.Variant(
            "R01_Monitor00_01",
            "CameraDown",
            monitor with
            {
                Feed = new CameraFeed(new(0, 0, 100, 60), "IP", true),
            }
        );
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
        var desk = wall.CloseUp("R01_Reception00_00", dog.Bounds.Union(counter).Grow(30))
            .Button("Btn_R01_Get_ChangingCardKey00_00", dog.Bounds.Union(counter.Top), When.Not("Item_GolfClub_00"))
            .PickUp("Item_ExtraItem_00", new Figure("trophy").StandingIn(counter.OnTop(.12f, 56, 56).Move(0, 10)));
        var aside = Rect.Around(dog.Bounds.At(.86f, .1f), 90);
        var onDesk = counter.OnTop(.4f, 130, 70).Move(0, 16);
        desk.Frame("Movie_Dog00_00", new Banknote().At(onDesk, -6), Feeling(Emote.Kinds.Surprise, aside));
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
