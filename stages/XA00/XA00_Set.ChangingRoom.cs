using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    /// <summary>The changing room: sea-green tiles above, pale cedar below.</summary>
    static readonly IndoorShell ChangingRoom = Entrance with
    {
        Wainscot = new Planks(Cedar.Tone(.2f)),
        WainscotHeight = 380,
    };

    void AddLockerWall()
    {
        // Each of the three doors is worked on its own, from its own close-up, and is marked live by itself.
        var lockers = new Lockers(new(90, 500, 600, 640), SeaGreen.Tone(-.25f), 3, 1)
        {
            Lock = Lockers.Locks.Keyhole,
            Metal = Brass,
        };
        var scale = new BathScale(new(720, 720, 200, 380), Paper);
        var caseOn = SoapCase.At(Rect.Around(new(scale.Platform.MidX, scale.Platform.Top - 10), 120, 90));
        var door = new Door(new(960, 440, 250, 660), Cedar)
        {
            Style = DoorStyle.Panelled,
            HasKeyhole = false,
            Metal = Brass,
            Trim = DarkCedar,
            Beyond = BathingRoom,
        };
        // The bolt is screwed across the door's edge and its frame.
        var bolt = Rect.Around(new(door.Bounds.Left + 10, door.Bounds.At(.5f, .45f).Y), 150, 80);
        var uchiwa = new Figure("folding-hand-fan").At(Rect.Edges(760, 360, 900, 500), -15);
        var peg = new WallPeg(Rect.Around(new(836, 372), 24));
        var boltProp = new DoorBolt(bolt) { Flipped = true }.Live("DoorBolt");
        var lamp = new PendantLamp(new(330, 170, 130, 250), Lantern);
        var bench = new Chair(new(90, 1150, 600, 120), Cedar) { HasBack = false, Style = FurnitureStyle.Japanese };
        var mirror = new Mirror(new(740, 520, 110, 190), DarkCedar)
        {
            Shape = Mirror.Shapes.Arched,
            Frame = Mirror.Frames.Wood,
            Reflection = ChangingRoom,
        };
        var room = Room(
            "Room02",
            [
                ChangingRoom,
                lamp,
                lockers,
                .. LockerDoors(lockers, "ChangingLocker"),
                peg,
                uchiwa,
                mirror,
                scale,
                door,
                boltProp,
                bench,
                LitBy(lamp.Bounds.At(.5f, .85f)),
            ]
        );
        var (left, right) = Walls(room, 700);

        var all = left.CloseUp("R02_ChangingLockerAll00_01", lockers.Bounds.Grow(20));
        var first = lockers.Door(0);
        var keyhole = lockers.LockPlace(0).Grow(50);
        var key0 = LockerKey.At(keyhole.Inset(20));
        var colours = new DialFace(first.Inset(15).Part(0, .45f, 1, .3f), XA00_Answers.ChangingLocker00)
        {
            Style = LockStyle.Steel,
        };
        // A dial shows one face at a time, so a card under it names each colour's shape.
        var colourKey = new Legend(
            first.Inset(15).Part(.08f, .77f, .84f, .17f),
            XA00_Answers.ChangingLocker00,
            [
                .. XA00_Answers.ColourWords.Select(word => new Lettering(new(0, 0, 100, 37), word.ToUpperInvariant())
                {
                    Ink = Ink,
                }),
            ]
        )
        {
            Columns = 2,
        };
        var keyCard = new PaperNote(colourKey.Bounds.Grow(8));
        // The note is taped to the door, so the wall and the lockers' view show it too until the door opens.
        Shows("NoteOnLocker", new Group(keyCard, colourKey), When.Not("CheckChangingLocker00"), room, left, all);
        all.CloseUp("R02_ChangingLocker00_02", first.Grow(40), keyCard, colourKey)
            .Button("Btn_R02_ChangingLocker00_03", first)
            .Variant("R02_ChangingLocker00_03", "Set_Item_LockerKey00_00", key0)
            .Framing(colours.Bounds.Union(keyhole).Union(keyCard.Bounds))
            .Lock(colours, "Btn_R02_ButtonChangingLocker00", "Btn_R02_EnterChangingLocker00")
            .Variant(
                "R02_ChangingLocker00_04",
                "CheckChangingLocker00",
                lockers with
                {
                    Opened = [0],
                },
                colours.Gone(),
                keyCard.Gone(),
                colourKey.Gone(),
                key0.Gone()
            )
            .Framing(first.Grow(40))
            .PickUp("Item_WoodenTag01_00", lockers.Inside(0).Scale(.5f));

        AddOtherLockers(all, lockers);
        // Each locker's close-up shows its neighbours at its edges, and they open from there; the lock's own view
        // looks past the next door only.
        OpensBeside("R02_ChangingLocker00_02", "R02_ChangingLocker01_02");
        OpensBeside("R02_ChangingLocker01_02", "R02_ChangingLocker00_02", "R02_ChangingLocker02_02");
        OpensBeside("R02_ChangingLocker02_02", "R02_ChangingLocker01_02");
        this["R02_ChangingLocker00_02"].Beside(this["R02_ChangingLocker02_02"]);
        this["R02_ChangingLocker00_04"].Beside(this["R02_ChangingLocker02_02"]);
        this["R02_ChangingLocker02_02"].Beside(this["R02_ChangingLocker00_02"]);
        this["R02_ChangingLocker02_04"].Beside(this["R02_ChangingLocker00_02"]);
        ShowsOpened(
            i => lockers with { Opened = [i] },
            lockers.Door,
            ["CheckChangingLocker00", "isCLButton", "CheckChangingLocker02"],
            room,
            left,
            all
        );
        var bearAt = new Bear { Mood = AnimalMood.Happy }.StandingIn(
            Rect.Standing(scale.Platform.MidX, scale.Platform.Top + 14, 170, 150)
        );
        var weighed = scale with { Load = 2 };
        // While the case stands on the platform, the needle shows its weight.
        var onScale = When.All(When.Not("Item_Case00_00"), When.Not("Set_Item_Juice00_00"));
        Shows("CaseOnScale", new Group(scale with { Load = 1 }, caseOn), onScale, room, right);
        room.Repaint("Room02_01", "Set_Item_Juice00_00", weighed, bearAt);
        right.Repaint("R02_R02Wall01_01", "Set_Item_Juice00_00", weighed, bearAt);
        room.PickUp("Item_ExtraItem01_00", Rect.Around(lockers.Bounds.At(.85f, -.04f), 50));
        right.CloseUp("R02_Fan00_01", uchiwa.Bounds.Grow(60));
        var weighing = right
            .CloseUp("R02_Scale00_01", scale.Bounds.Grow(60))
            .Placement("CaseWeighed", scale with { Load = 1 }, onScale)
            .PickUp("Item_Case00_00", caseOn);
        var dial = weighing.CloseUp("R02_Scale00_03", scale.Dial.Grow(20));
        // The bear, back from the open-air bath with its juice, weighs itself.
        weighing
            .Variant("R02_Scale00_02", "Set_Item_Juice00_00", weighed, bearAt)
            .Button("Btn_R02_Scale00_02", bearAt.Bounds);
        // The last locker stands at the edge of the right half and of the scale's close-up, and opens from either.
        right.Opens(this["R02_ChangingLocker02_02"], lockers.Door(2).Intersect(right.Shot.Camera));
        OpensBeside("R02_Scale00_01", "R02_ChangingLocker02_02");
        // The bolt stands in sight beside the scale and at the edge of its dial, and takes the wrench there as in its
        // own close-up.
        weighing.Button("Btn_R02_Room04Door00_03", bolt, When.Not("Set_Item_Wrench00_00"));
        dial.Button("Btn_R02_Room04Door00_03", bolt.Intersect(dial.Shot.Camera), When.Not("Set_Item_Wrench00_00"));
        var shut = right.CloseUp("R02_Room04Door00_01", door.Bounds.Grow(30));
        // The bolt shows at the edge of the last locker's close-up too, and takes the wrench there; its button reaches
        // a little onto the wall, so that the sliver in sight is a fingertip wide.
        this["R02_ChangingLocker02_02"]
            .Button(
                "Btn_R02_Room04Door00_03",
                Rect.Edges(bolt.Left - 30, bolt.Top, bolt.Right, bolt.Bottom),
                When.Not("Set_Item_Wrench00_00")
            );
        var bolted = shut.CloseUp("R02_Room04Door00_02", bolt.Grow(60)).Button("Btn_R02_Room04Door00_03", bolt);
        bolted.Frame("Movie_Room04Door00_00", new Spanner().At(bolt.Grow(20), -20), Sparkle(bolt));
        shut.Variant("R02_Room04Door00_03", "Set_Item_Wrench00_00", door with { Open = true }, boltProp.Gone())
            .Doorway("Btn_R02_GoRoom04", door.Opening, "Room04");
    }

    static void AddOtherLockers(View all, Lockers lockers)
    {
        var second = lockers.Door(1);
        var keyhole = lockers.LockPlace(1).Grow(50);
        var key1 = LockerKey.At(keyhole.Inset(20));
        var knobs = new KnobFace(second.Inset(15).Part(0, .45f, 1, .3f), XA00_Answers.ChangingLocker01)
        {
            Style = LockStyle.Steel,
            Labels = [new Figure("duck"), new Figure("duck"), new Figure("duck")],
        };
        all.CloseUp("R02_ChangingLocker01_02", second.Grow(40))
            .Button("Btn_R02_ChangingLocker01_03", second)
            .Variant("R02_ChangingLocker01_03", "Set_Item_LockerKey01_00", key1)
            .Framing(knobs.Bounds.Union(keyhole))
            .Lock(knobs, "Btn_R02_ImageCLRotateCLButton", "Btn_R02_EnterCLButton")
            .Variant(
                "R02_ChangingLocker01_04",
                "isCLButton",
                lockers with
                {
                    Opened = [0, 1],
                },
                knobs.Gone(),
                key1.Gone()
            )
            .Framing(second.Grow(40))
            .PickUp("Item_Driver00_00", lockers.Inside(1).Scale(.5f));

        var third = lockers.Door(2);
        var keyhole2 = lockers.LockPlace(2).Grow(50);
        var key2 = (LockerKey with { Tag = Vermilion }).At(keyhole2.Inset(20));
        var dials = new DialFace(third.Inset(15).Part(0, .45f, 1, .3f), XA00_Answers.ChangingLocker02)
        {
            Style = LockStyle.Steel,
            Labels = BathThings,
        };
        // Its button stops at the door's top, clear of the bottle that the bonus run stands on the lockers.
        var reach = third.Grow(40);
        all.CloseUp("R02_ChangingLocker02_02", Rect.Edges(reach.Left, third.Top, reach.Right, reach.Bottom))
            .Framing(reach)
            .Button("Btn_R02_ChangingLocker02_03", third)
            .Variant("R02_ChangingLocker02_03", "Set_Item_LockerKey02_00", key2)
            .Framing(dials.Bounds.Union(keyhole2))
            .Lock(dials, "Btn_R02_ButtonChangingLocker02", "Btn_R02_EnterChangingLocker02")
            .Variant(
                "R02_ChangingLocker02_04",
                "CheckChangingLocker02",
                lockers with
                {
                    Opened = [0, 1, 2],
                },
                dials.Gone(),
                key2.Gone()
            )
            .Framing(third.Grow(40))
            .PickUp("Item_LastKey00_00", lockers.Inside(2).Scale(.5f));
    }

    /// <summary>
    /// The suits of the second shoe locker stuck on the calendar, one squarely on each of six days that follow one
    /// another in a week's row, so that they read from the left as the days run.
    /// </summary>
    static Prop SuitStickers(WallCalendar calendar)
    {
        const int FirstDay = 4;
        var code = XA00_Answers.ShoeLocker01;
        return new Group([
            .. code.Solution.Select(
                (suit, i) =>
                {
                    var cell = calendar.Day(FirstDay + i);
                    return new SuitSticker(Rect.Around(cell.Centre, cell.Height * 1.1f), suit.Look);
                }
            ),
        ]);
    }

    void AddFanWall()
    {
        // The sliding door back to the entrance: its rope was cut on the way in, so it stands open from this side.
        var door = new Door(new(90, 440, 260, 660), Paper)
        {
            Style = DoorStyle.Shoji,
            Metal = Brass,
            Trim = DarkCedar,
            Double = false,
            Open = true,
            Beyond = Entrance,
        };
        var calendar = new WallCalendar(new(420, 330, 200, 290), 2027, 1);
        var suits = SuitStickers(calendar);
        var fan = new ElectricFan(new(700, 700, 220, 420), Foam).Live("ElectricFan");
        // The wall socket by the fan, into which the extension cord is plugged to reach the fan's own plug.
        var socket = new WallSocket(Rect.Around(new Vector2(668, 1010), 34, 48));
        var cordRun = new CordRun(socket, fan.PlugAt);
        var penguin = new Penguin().StandingIn(new(960, 820, 230, 300)).Live("Penguin");
        var shelf = new ShelfUnit(new(700, 340, 490, 230), Cedar, 3, 1)
        {
            Hung = true,
            Style = FurnitureStyle.Japanese,
        };
        Colour[] towels = [Indigo, Foam, Vermilion];
        Prop[] baskets =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => new Basket(shelf.Compartment(i).Inset(14).Part(0, .35f, 1, .65f), Hemp)
                {
                    Towel = towels[i],
                }),
        ];
        // The basin is not the player's to run: a bare spout, with no taps to turn. The cupboard under it never opens,
        // and shows no handle or seam.
        var vanity = new Basin(new(390, 800, 260, 300), Foam) { Tap = Basin.Taps.Spout, Metal = Steel };
        vanity = vanity with { Vanity = vanity.VanityOf(DarkCedar) with { Fixed = true } };
        var dryer = new HairDryer(Rect.Edges(450, 640, 600, 790), Foam);
        var room = Room(
            "Room03",
            [
                ChangingRoom,
                door,
                calendar,
                suits,
                new Figure("wind-chime").At(Rect.Edges(460, 190, 580, 310)),
                vanity,
                dryer,
                shelf,
                .. baskets,
                socket,
                fan,
                penguin,
                LitBy(new Vector2(560, 400)),
            ]
        );
        var (left, right) = Walls(room, 660);

        left.CloseUp("R03_Room00Door00_01", door.Bounds.Grow(30)).Doorway("Btn_R03_BackRoom00", door.Bounds, "Room00");
        left.CloseUp("R03_Calendar01_01", calendar.Bounds.Grow(12));
        // The socket and the fan's loose plug take the cord as the fan does, from the wall and from the close-up.
        var powered = fan.Bounds.Union(socket.Bounds).Union(Rect.Around(fan.PlugAt, 70));
        var cold = right
            .CloseUp("R03_ElectricFan00_01", powered.Grow(30))
            .Framing(fan.Bounds.Union(socket.Bounds).Grow(40))
            .Button("Btn_R03_ElectricFan00_02", powered);
        cold.Frame("Movie_ElectricFan00_00", cordRun);
        cold.Frame(
            "Movie_ElectricFan00_01",
            fan with
            {
                Running = true,
            },
            cordRun,
            new Spanner().At(Rect.Around(fan.Head.At(.5f, .5f), 180, 60), 30)
        );
        cold.Variant("R03_ElectricFan00_02", "Set_Item_Cord00_00", fan with { Running = true }, cordRun);
        var bird = right
            .CloseUp("R03_Penguin00_01", penguin.Bounds.Grow(40))
            .Button("Btn_R03_Penguin00_02", penguin.Bounds);
        var happy = penguin with
        {
            Thing = new Penguin { Mood = AnimalMood.Happy, Carrying = SnorkelProp },
        };
        bird.Variant("R03_Penguin00_02", "Set_Item_Snorkel00_00", happy);
        // The penguin dreams of the snorkel until it has one, as the dog dreams of its coin.
        Shows(
            "PenguinWish",
            new ThoughtBubble(SnorkelProp) { FromRight = true }.At(new(916, 784, 96, 90)),
            When.Not("Set_Item_Snorkel00_00"),
            room,
            right,
            bird
        );
        // The fan shows at the edge of the left half, and the penguin at the edge of the fan's close-up.
        left.Beside(cold);
        cold.Beside(bird);
        this["R03_ElectricFan00_02"].Beside(bird);
        room.Repaint("Room03_01", "Set_Item_Cord00_00", fan with { Running = true }, cordRun);
        room.Repaint("Room03_02", "Set_Item_Snorkel00_00", fan with { Running = true }, cordRun, happy);
        right.Repaint("R03_R03Wall01_01", "Set_Item_Cord00_00", fan with { Running = true }, cordRun);
        right.Repaint("R03_R03Wall01_02", "Set_Item_Snorkel00_00", fan with { Running = true }, cordRun, happy);
        left.CloseUp("R03_WindChime00_01", Rect.Edges(420, 180, 620, 320));
        left.CloseUp("R03_Dryer00_01", dryer.Bounds.Union(vanity.Top));
        room.PickUp("Item_ExtraItem02_00", Rect.Around(door.Bounds.At(1.15f, .95f), 50));
    }
}
