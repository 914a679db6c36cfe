using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

public sealed partial class VQ00_Set
{
    void AddTrunkWall()
    {
        var door = new Door(new(120, 450, 290, 650), Whitewash)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
            Trim = Driftwood,
            Beyond = ShowerShell,
        }.Live("ShowerDoor");
        var guard = (Poi with { Pose = Dog.Poses.Sitting }).At(Rect.Standing(door.Bounds.MidX + 10, 1200, 250, 238));
        var window = new RoomWindow(new(470, 330, 280, 290), Whitewash)
        {
            Style = WindowStyle.Cross,
            Outside = Sea with { Seed = 4 },
            Curtains = Lagoon,
        }.Live("SeaWindow");
        var ukulele = new Ukulele(new(790, 390, 400, 140)) { Steps = VQ00_Answers.Shelf00.Length }.Live("Ukulele");
        var inlays = new LaneClue(ukulele.Strings, VQ00_Answers.Shelf00, new WhiteDot()) { Ruled = false };
        var left = new LiddedBox(new(560, 920, 290, 200), Teak)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Palette.Brass,
        }.Live("LeftTrunk");
        var right = new LiddedBox(new(880, 920, 290, 200), Lagoon.Tone(-.1f))
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Palette.Brass,
            HasKeyhole = true,
        }.Live("RightTrunk");
        var dials = new DialFace(left.Front.Scale(.86f), VQ00_Answers.Trunk00)
        {
            Style = LockStyle.Brass,
            Labels = [.. Enumerable.Range(0, 4).Select(CushionColours.Tab)],
        };
        // Where the missing dial goes, its empty socket, with nothing of a dial behind it.
        var socket = new Group(
            new Hollow(dials.Keys[0], Palette.Brass.Tone(-.45f), .08f),
            new ShapedSocket(dials.Keys[0].Scale(.9f), new DialPart(), Palette.Brass.Tone(-.2f))
        );

        var wall = Room(
            "Room01",
            House,
            door,
            window,
            ukulele,
            inlays,
            left,
            dials,
            socket,
            right,
            guard,
            Mat(new(420, 1250, 760, 150), Coral, Whitewash),
            Noon
        );
        wall.PickUp("Item_ExtraItem_00", Rect.Around(new(1150, 300), 60));

        // The dog answers a tap on the door as on itself: it will let nobody past.
        var shut = wall.CloseUp("R01_Room04Door00_00", door.Bounds.Union(guard.Bounds))
            .Button("Btn_R01_Room04Door00_01", door.Bounds.Union(guard.Bounds));
        shut.Frame(
            "Movie_Dog02_00",
            guard.Becomes((Poi with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Happy }).At(guard.Bounds)),
            FeelingBeside(Emote.Kinds.Surprise, guard.Bounds)
        );
        shut.Variant("R01_Room04Door00_01", "Set_Dogfood_00", guard.Gone(), door with { Open = true })
            .Doorway("Btn_R01_GoRoom04", door.Opening, "Room04");
        // By the time the dog is fed, the left trunk has been opened and its key taken.
        wall.Frame(
            "Movie_Dog00_01",
            guard.Becomes(
                (Poi with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).At(guard.Bounds.Move(160, 0))
            ),
            left with
            {
                Open = true,
            },
            dials.Gone(),
            socket.Gone()
        );
        wall.Repaint("Room01_01", "Set_Dogfood_00", guard.Gone());

        wall.CloseUp("R01_Window00_00", window.Bounds)
            .CloseUp("R01_Window00_01", window.Glass)
            .Showing(new BinocularSea(Shot.Sheet, Boats(Shot.Sheet, [1, 2, 4])))
            .Framing(WholeSheet);

        var neck = wall.CloseUp("R01_Ukulele00_00", ukulele.Bounds);
        neck.CloseUp("R01_Ukulele00_01", ukulele.Strings.Grow(20));

        AddTrunks(wall, left, right, dials, socket);
    }

    /// <summary>The sailing boats seen from one window, numbered across both: a red sail with a sun, a blue one with a drop.</summary>
    static Prop[] Boats(Rect view, int[] numbers) =>
        [
            .. numbers.Select(
                (number, i) =>
                    new SailBoat(number, VQ00_Answers.Shower00.Answer[number - 1] == 0).At(
                        Rect.Around(view.At(BoatPlaces[numbers.Length][i], .47f + (i % 2) * .03f), 230, 276)
                    )
            ),
        ];

    /// <summary>Where the boats ride across the two fields of the binoculars, clear of the line where the fields meet.</summary>
    static readonly Dictionary<int, float[]> BoatPlaces = new() { [2] = [.26f, .74f], [3] = [.17f, .38f, .76f] };

    /// <summary>The two trunks: the left one locked by dials, one of them missing, and the right one by a small key.</summary>
    static void AddTrunks(View wall, LiddedBox left, LiddedBox right, DialFace dials, Prop socket)
    {
        var both = left.Bounds.Union(right.Bounds);
        var opened = left with { Open = true };
        var all = wall.CloseUp("R01_TrunkAll00_00", both);
        // A tap on any dial, while one is missing, points to the empty socket: none of them turns until it is filled.
        var leftTrunk = all.CloseUp("R01_Trunk00_01", left.Bounds).Button("Btn_R01_Trunk00_02", dials.Bounds.Grow(30));
        leftTrunk.Frame(
            "Movie_Trunk00_00",
            Sparkle(dials.Keys[0]),
            Feeling(Emote.Kinds.Question, Rect.Around(dials.Keys[0].At(-.7f, .5f), dials.Keys[0].Width * .9f))
        );
        leftTrunk.Placement("Set_Parts_00", new DialPart().At(dials.Keys[0].Scale(.9f)));
        var locked = leftTrunk
            .Variant("R01_Trunk00_02", "Set_Parts_00", socket.Gone())
            .Lock(dials, "Btn_R01_ButtonTrunk00", "Btn_R01_EnterTrunk00");
        locked
            .Variant("R01_Trunk00_03", "checkTrunk00", opened, dials.Gone(), socket.Gone())
            .PickUp("Item_CloverKey_00", Rect.Around(left.Inside.Centre, 130), turn: 15);

        var rightTrunk = all.CloseUp("R01_Trunk01_01", right.Bounds)
            .Button("Btn_R01_Trunk01_02", right.Keyhole.Grow(50));
        rightTrunk.Placement("Set_SmallKey_00", new InsertedKey(SmallKey).At(right.Keyhole.Scale(2)));
        all.Variant("R01_TrunkAll00_02", "Set_SmallKey_00", right with { Open = true })
            .Opens(leftTrunk, left.Bounds)
            .PickUp("Item_Scissors_00", Rect.Around(right.Inside.Centre, 150), turn: 20);
        wall.Repaint("Room01_02", "Set_SmallKey_00", right with { Open = true });
    }
}
