using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    /// <summary>The wall fan of the changing room, whose head turns apart from it once it runs.</summary>
    static readonly WallFan Fan = new WallFan(new(606, 236, 170, 250)).Live("WallFan");

    void AddChangingRoom()
    {
        var lockers = new Lockers(new(92, 470, 430, 630), Teal, 3)
        {
            LockFor = new Dictionary<int, Lockers.Locks> { [2] = Lockers.Locks.None },
            Metal = Chrome,
            PlateColour = Lime,
        }.Live("Lockers");
        var head = new FanHead(Fan.Head);
        var server = new WaterServer(new(602, 600, 172, 500)).Live("WaterServer");
        var scale = new BathroomScale(new(560, 1200, 230, 92)).Live("Scale");
        var door = new Door(new(846, 470, 300, 630), Chrome)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.Bar,
            HingedRight = true,
            Trim = Chrome,
            Metal = Chrome,
            Beyond = Glimpse("Room03"),
        };
        var panel = new AccessPanel(Rect.Around(door.Opening.At(.5f, .42f), 132, 260), Emblem("shower")).Live(
            "ShowerPanel"
        );
        door = door with { Fittings = [panel] };
        var towelHook = new Block(new(800, 560, 30, 18), Chrome, .02f);

        var room = Room(
                "Room02",
                Changing,
                lockers,
                Fan,
                head,
                server,
                door,
                towelHook,
                new Mirror(new(880, 250, 150, 190), Chrome)
                {
                    Shape = Mirror.Shapes.Oval,
                    Frame = Mirror.Frames.Metal,
                    Room = Mint,
                },
                new Chair(new(120, 1120, 400, 150), Maple) { Style = FurnitureStyle.Modern, HasBack = false },
                new Rug(new(100, 1300, 500, 100), Teal.Tone(.2f), Lime) { Style = RugStyle.Stripes },
                scale,
                new Light(TimeOfDay.Evening) { Lamps = [new(300, 300), new(960, 300)] }
            )
            .BackTo("Room01");
        AddChangingRoomStates(room, lockers, head);

        // The lockers stand out of sight of the reception's door, so only these are seen changing through it.
        changesSeen["Room02"] = Steps(
            ("WaterServer00", [server with { Open = true }, ColdKnob.At(server.Knob(0)), HotKnob.At(server.Knob(1))]),
            ("isShowerDoor", [door with { Open = true, Fittings = Carded(panel, ShowerCard) }]),
            // A door sees no turning, so the running fan shows it by the marks of its turn.
            (
                "SetCode00",
                [Fan with { Plugged = true }, new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Fan.Head.Grow(20))]
            )
        );

        AddLockers(room, lockers);
        AddFan(room, head);
        AddScale(room, scale);
        AddWaterServer(room, server);
        AddShowerDoor(room, door, panel);
    }

    /// <summary>The wall's pictures with each set of lockers open, with the fan still and running.</summary>
    void AddChangingRoomStates(View room, Lockers lockers, FanHead head)
    {
        room.Repaint("Room02_01", "SetCode00", head.Gone(), Fan with { Plugged = true });
        foreach (var (open, when) in LockerStates(null))
        {
            room.Repaint(
                $"Room02_{OpenState(open)}",
                When.All(when, When.Not("SetCode00")),
                // A repaint adds to the one before it, which may be of the running fan: the fan is still here.
                head,
                Fan,
                lockers with
                {
                    Opened = open,
                }
            );
            room.Repaint(
                $"Room02_FanOn{OpenState(open)}",
                When.All(when, "SetCode00"),
                head.Gone(),
                Fan with
                {
                    Plugged = true,
                },
                lockers with
                {
                    Opened = open,
                }
            );
        }
        room.Sprite("Anime_Wing00", head, "SetCode00");
        // The turning head is a cut-out of this wall alone; the close-ups that see the fan at their edge keep its head
        // through this one, which lies under it here and shows there.
        room.Placement("FanHeadOn", head, "SetCode00");
    }

    static void AddLockers(View room, Lockers lockers)
    {
        var all = room.CloseUp("R02_LockerAll00_00", lockers)
            .PickUp("Item_ExtraItem_01", new Figure("trophy").StandingIn(lockers.Bounds.OnTop(.86f, 54, 54)));
        Rect Within(int i, float y, float width, float height) =>
            Rect.Around(
                lockers.Inside(i).At(.5f, y),
                lockers.Inside(i).Width * width,
                lockers.Inside(i).Width * height
            );
        // What lies in each locker, by the locker: it lies there, and can be taken, in every view that sees it open.
        (int Locker, string Item, Prop Look)[] contents =
        [
            (0, "Item_StudioCardKey00_00", StudioCard.At(Within(0, .5f, .9f, .58f), 75)),
            (1, "Item_Cd_00", new CompactDisc().At(Within(1, .3f, .6f, .6f))),
            (1, "Item_Towel_00", new Towel(false).At(Within(1, .78f, .8f, .58f))),
        ];
        void Fill(View view, int? own)
        {
            foreach (var (i, item, look) in contents)
                view.PickUp(item, look, i == own ? null : (When)LockerOpenedBy[i]);
        }
        foreach (var i in (int[])[0, 1])
        {
            var shut = all.CloseUp($"R02_Locker{i:00}_01", lockers.Door(i))
                .Button($"Btn_R02_Locker{i:00}_02", lockers.LockPlace(i).Grow(40))
                .Placement(
                    $"Set_LockerKey{i:00}_00",
                    new InsertedKey(new Key(Palette.Brass)).At(lockers.LockPlace(i).Scale(1.6f)),
                    LockerOpenedBy[i]
                );
            var open = shut.Variant($"R02_Locker{i:00}_02", LockerOpenedBy[i], lockers with { Opened = [i] })
                .Framing(lockers.Door(i).Grow(60));
            Fill(shut, null);
            Fill(open, i);
            ShowLockersAsTheyAre(shut, $"R02_Locker{i:00}_01", lockers, shut: i);
            ShowLockersAsTheyAre(open, $"R02_Locker{i:00}_02", lockers, i);
        }
        var third = all.CloseUp("R02_Locker02_01", lockers.Door(2), lockers with { Opened = [2] })
            .Framing(lockers.Door(2).Grow(60))
            .PickUp("Item_Knob01_00", HotKnob.At(Within(2, .6f, .5f, .5f)));
        Fill(third, null);
        Fill(all, null);
        ShowLockersAsTheyAre(third, "R02_Locker02_01", lockers, 2);
        ShowLockersAsTheyAre(all, "R02_LockerAll00_00", lockers);
    }

    /// <summary>What opens each locker: its key, and for the one without a lock the taking of its knob.</summary>
    static readonly string[] LockerOpenedBy = ["SetLockerKey00", "SetLockerKey01", "Item_Knob01_00"];

    /// <summary>
    /// Another picture of a view for each way the lockers can stand, so that every view shows each locker open once it
    /// has been opened, whichever of the others are; <paramref name="own"/> is the one that this view opens.
    /// </summary>
    static void ShowLockersAsTheyAre(View view, string name, Lockers lockers, int? own = null, int? shut = null)
    {
        foreach (var (open, when) in LockerStates(own, shut))
            view.Repaint($"{name[..^3]}_{OpenState(open)}", when, lockers with { Opened = open });
    }

    /// <summary>The lockers that stand open, as the name of a picture: "FirstThirdOpen".</summary>
    static string OpenState(int[] open) => string.Concat(open.Select(i => LockerNames[i])) + "Open";

    static readonly string[] LockerNames = ["First", "Second", "Third"];

    /// <summary>Each set of open lockers that another locker adds to, and when it holds.</summary>
    static IEnumerable<(int[] Open, When When)> LockerStates(int? own, int? shut = null)
    {
        for (var mask = 1; mask < 8; mask++)
        {
            if (own is { } o && (mask & (1 << o)) != 0 || shut is { } c && (mask & (1 << c)) != 0)
                continue;
            var open = Enumerable.Range(0, 3).Where(i => (mask & (1 << i)) != 0 || i == own).ToArray();
            var conditions = Enumerable
                .Range(0, 3)
                .Where(i => i != own)
                .Select(i => (mask & (1 << i)) != 0 ? (When)LockerOpenedBy[i] : When.Not(LockerOpenedBy[i]));
            yield return (open, When.All([.. conditions]));
        }
    }

    static void AddFan(View room, FanHead head)
    {
        var off = room.CloseUp("R02_Fan00_00", Fan.Bounds.Grow(50)).Button("Btn_R02_Fan00_01", Fan.Socket.Grow(40));
        off.Placement("Set_Code_00", Fan with { Plugged = true }, "SetCode00");
        off.Frame("Movie_Fan00_00", Fan with { Plugged = true }, Sparkle(Fan.Socket.Grow(30)));
        off.Frame(
            "Movie_Fan00_01",
            Fan with
            {
                Plugged = true,
            },
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Fan.Head.Grow(20))
        );
        off.Variant("R02_Fan00_01", "SetCode00", Fan with { Plugged = true }, head.Gone()).Sprite("Anime_Wing01", head);
    }

    /// <summary>What the scale reads with the full shaker on it.</summary>
    const string Weighed = "2.40KG";

    static void AddScale(View room, BathroomScale scale)
    {
        var near = room.CloseUp("R02_Scale00_00", scale.Bounds.Grow(30).Move(0, -40))
            .Button("Btn_R02_Get_ShowerCardKey", scale.Platform);
        var reading = scale with { Reading = Weighed };
        // Once it has weighed the shaker the scale holds its reading, seen from the room as in its close-up.
        near.Variant("R02_Scale00_01", "Item_ShowerCardKey00_00", reading)
            .Button("Btn_R02_Get_ShowerCardKey", scale.Platform);
        var weighed = WaterShaker.StandingIn(
            Rect.Standing(scale.Platform.Right - 22, scale.Platform.At(0, .8f).Y, 40, 66)
        );
        near.Frame("Movie_Scale00_00", reading, weighed);
        near.Frame(
            "Movie_Scale00_01",
            reading,
            weighed,
            ShowerCard.At(Rect.Around(scale.Bounds.At(.18f, .9f), 90, 56), -20),
            Sparkle(Rect.Around(scale.Bounds.At(.18f, .9f), 110))
        );
    }

    static void AddWaterServer(View room, WaterServer server)
    {
        var knobs = room.CloseUp("R02_WaterServer00_00", server)
            .Button("Btn_R02_WaterSeverSetKnob00", server.Knob(0).Grow(20))
            .Button("Btn_R02_WaterSeverSetKnob01", server.Knob(1).Grow(20))
            .Placement("Set_Knob00_00", ColdKnob.At(server.Knob(0)), "setKnob00")
            .Placement("Set_Knob01_00", HotKnob.At(server.Knob(1)), "setKnob01");
        var face = new ButtonFace(server.LockPlace, QL_Answers.WaterServer00)
        {
            Style = LockStyle.Electronic,
            Motif = new Figure("t-shirt"),
        };
        var locked = knobs
            .Variant("R02_WaterServer00_01", "setWKnob00", ColdKnob.At(server.Knob(0)), HotKnob.At(server.Knob(1)))
            .Framing(server.LockPlace.Grow(30))
            .Lock(face, "Btn_R02_ButtonWaterServer00", "Btn_R02_EnterWaterServer00");
        var tap = server.Inside;
        var under = Rect.Standing(tap.MidX, tap.Bottom - 6, tap.Width * .4f, tap.Width * .62f);
        // The whole bay is the tap. The shaker is filled before the towel can be found, so the two uses take it in turn.
        var open = locked
            .Variant("R02_WaterServer00_02", "WaterServer00", server with { Open = true }, face.Gone())
            .Framing(server)
            .Button("Btn_R02_Get_Container02", server.Tap, When.Not("Item_Container02_00"))
            .Button("Btn_R02_Get_WetTowel", server.Tap, When.All("Item_Container02_00", When.Not("Item_WetTowel_00")));
        var pour = new WaterStream(
            Rect.Edges(server.Nozzle.X - 5, server.Lever.Bottom, server.Nozzle.X + 5, tap.Bottom - tap.Height * .2f)
        );
        open.Frame(
            "Movie_WaterServer00_00",
            server with
            {
                Open = true,
            },
            face.Gone(),
            pour,
            WaterShaker.StandingIn(under)
        );
        open.Frame(
            "Movie_WaterServer01_00",
            server with
            {
                Open = true,
            },
            face.Gone(),
            pour,
            new Towel(true).At(Rect.Around(tap.At(.5f, .75f), tap.Width * .7f, tap.Width * .5f))
        );
    }

    void AddShowerDoor(View room, Door door, AccessPanel panel)
    {
        var shut = room.CloseUp("R02_ShowerDoor00_00", door.Bounds).Framing(door.Bounds.Grow(50));
        var reader = shut.CloseUp("R02_ShowerDoor00_01", panel.Bounds.Grow(36))
            .Button("Btn_R02_ShowerDoor00_02", panel.Reader)
            .Placement("Set_ShowerCardKey00_00", new Group(Carded(panel, ShowerCard)), "SetShowerCardKey00");
        var face = new SwitchFace(panel.LockPlace, QL_Answers.ShowerDoor00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(3),
            Motif = new ProteinTub(Palette.Yellow, Symbols.Star(Palette.Yellow).Look),
        };
        reader
            .Variant("R02_ShowerDoor00_02", "SetShowerCardKey00", door with { Fittings = Carded(panel, ShowerCard) })
            .Framing(panel.LockPlace.Grow(30))
            .Lock(face, "Btn_R02_ShowerDoor", "Btn_R02_EmterShowerDoor00");
        var open = door with { Open = true, Fittings = Carded(panel, ShowerCard) };
        shut.Variant("R02_ShowerDoor00_03", "isShowerDoor", open)
            .Doorway("Btn_R02_GoShowerRoom00", door.Opening, "Room03");
        AddGlimpses(shut, "R02_ShowerDoor00", "isShowerDoor", open, "Room03", "Btn_R02_GoShowerRoom00");
    }
}
