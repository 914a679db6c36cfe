/*
 * Builds Room01, the corridor from which the back room and the three classrooms are entered.
 * AddCorridor makes the doors, animals and shop, gathers them into the wall, then passes the same
 * props to a helper for each part of it. The class doors, their names and keys share an index from
 * 0 to 2, which stands for Room03 to Room05. Juice clears the back door, and coins bring the hook
 * rod and power cord from the shop. The rod in turn brings down the eraser from behind the window.
 */
using static Escape.Stages.VP00.School;

namespace Escape.Stages.VP00;

public sealed partial class VP00_Set
{
    /// <summary>The classrooms' names, over their doors from left to right; each key bears its room's letter.</summary>
    static readonly string[] ClassNames = ["1-A", "2-B", "3-C"];

    void AddCorridor()
    {
        var backDoor = new Door(new(80, 470, 260, 630), DoorCream)
        {
            Handle = DoorHandle.Knob,
            Trim = Palette.Paper,
        }.Live("BackRoomDoor");
        // The penguin's place, from 130 to 310 across, lies within the door's 80 to 340, so it
        // bars the way.
        var penguin = Doorman.StandingIn(new(130, 880, 180, 230));
        // This second penguin is left out of the scenery and appears only once the juice has been
        // given, when the first is marked as gone.
        var aside = (Doorman with { Mood = AnimalMood.Happy, Holding = new JuiceCan() }).StandingIn(
            new(20, 960, 110, 150)
        );
        // The doors come first because the plates are placed from their bounds.
        var classDoors = ClassDoors();
        var plates = ClassPlates(classDoors);
        // The bare counter is made before its goods, since the places for the snacks are measured
        // from its own shelves.
        var store = new ShopCounter(new(1000, 830, 240, 270), StoreWall)
        {
            Kind = ShopCounter.Kinds.Shop,
            Front = ShopCounter.Fronts.Glazed,
            Trim = Apron,
        };
        // The tuck shop's glass front, with the sweets and snacks it sells at break.
        string[][] snacks =
        [
            ["rice-ball", "bread", "doughnut"],
            ["lollipop", "candy", "cookie"],
        ];
        // Each row of names fills one shelf, split into three columns, so a row may hold at most
        // three snacks. "doughnut", for example, takes the last column of shelf 0.
        var counter = (
            store with
            {
                Display =
                [
                    .. snacks.SelectMany(
                        (row, shelf) =>
                            row.Select(
                                (snack, i) => (Prop)new Figure(snack).At(store.Shelf(shelf).Columns(3, 8)[i].Square())
                            )
                    ),
                ],
            }
        ).Live("Store");
        var dog = Shopkeeper.StandingIn(new(1030, 600, 200, 250)).Live("Dog");
        var window = new RoomWindow(new(1040, 300, 180, 170), Palette.Paper)
        {
            Style = WindowStyle.Cross,
            Outside = Spring,
        }.Live("Window");
        // Out of reach on the ledge outside the glass, over the store.
        var eraserOut = new BoardEraser().At(Rect.Around(window.Glass.At(.55f, .86f), 110, 55));
        // Each price pairs what is sold with the coin it costs. The same pairs are played out in
        // the frames of AddStore, so the two have to agree.
        var prices = new PriceBoard(
            new(1050, 482, 160, 124),
            [
                (new HookRod(), new Coin(Gold) { Value = "100" }),
                (new PowerCord(), new Coin(Palette.Steel) { Value = "10" }),
            ]
        );
        // The eraser's place is measured from the window's glass, so the window has to exist
        // before it can be given its contents. This must come before the scenery and AddStore take
        // the window.
        window = window with { Contents = [eraserOut] };
        Prop[] scenery =
        [
            Corridor,
            new Painting(new(80, 250, 250, 180), BoardFrame)
            {
                Style = Painting.Styles.NoticeBoard,
                Subject = new Figure("school"),
            },
            backDoor,
            .. classDoors,
            .. plates,
            window,
            prices,
            dog,
            counter,
            new Bunting(new(360, 200, 620, 120), Sakura, Palette.Paper, Gold),
            penguin,
            Afternoon,
        ];
        var wall = Room("Room01", scenery);
        // The open door and the penguin standing aside match the variant in AddBackRoomDoor, which
        // has the same condition.
        wall.Repaint(
            "Room01_01",
            "Set_Item_Juice00_00",
            penguin.Gone(),
            aside,
            backDoor with
            {
                Open = true,
                Beyond = BackRoom,
            }
        );
        AddBackRoomDoor(wall, backDoor, penguin, aside);
        AddClassDoors(wall, classDoors, plates);
        AddStore(wall, counter, dog, window, eraserOut);
        // The close-ups named in these calls are made by the helpers above, those of the class
        // doors from a pattern, so a change to that pattern must be carried over here.
        OpensBeside("R01_Room02Door00_00", "R01_ClassDoorAll00_00");
        OpensBeside("R01_Dog00_00", "R01_ClassDoorAll00_00");
        OpensBeside("R01_Room03Door00_01", "R01_Room04Door00_01", "R01_Room02Door00_00");
        OpensBeside("R01_Room04Door00_01", "R01_Room03Door00_01", "R01_Room05Door00_01");
        OpensBeside("R01_Room05Door00_01", "R01_Room04Door00_01", "R01_Dog00_00");
    }

    /// <summary>
    /// Doors are 180 wide and start 200 apart, at 400, 600 and 800, which leaves 20 between them.
    /// </summary>
    static Door[] ClassDoors() =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    new Door(new(400 + i * 200, 560, 180, 540), DoorCream)
                    {
                        Style = DoorStyle.Glazed,
                        Handle = DoorHandle.Bar,
                        HasKeyhole = true,
                        Trim = Palette.Paper,
                        Beyond = Classrooms[i],
                    }.Live($"ClassDoor{i}")
                ),
        ];

    /// <summary>
    /// Each plate is centred 40 above its door. With the door's top at 560 and a plate 56 high, it
    /// runs from 492 to 548 and clears the door by 12. There must be a name for every door.
    /// </summary>
    static NamePlate[] ClassPlates(Door[] doors) =>
        [
            .. doors.Select(
                (door, i) =>
                    new NamePlate(Rect.Around(new(door.Bounds.MidX, door.Bounds.Top - 40), 140, 56), ClassNames[i])
            ),
        ];

    static void AddBackRoomDoor(View wall, Door door, Prop penguin, Prop aside)
    {
        var blocked = wall.CloseUp("R01_Room02Door00_00", door.Bounds.Grow(30));
        // The button lies on the penguin and not on the door, since it is the penguin that must be
        // dealt with first.
        blocked.Button("Btn_R01_Room02Door00_01", penguin);
        blocked.Frame(
            "Movie_Room02Door00_00",
            (Doorman with { Holding = new JuiceCan(), Mood = AnimalMood.Happy }).StandingIn(penguin)
        );
        // The last frame shows the same changes as the variant below, so the picture does not jump
        // when the frames end.
        blocked.Frame("Movie_Room02Door00_01", penguin.Gone(), aside, door with { Open = true, Beyond = BackRoom });
        // Only this variant has a doorway, so Room02 cannot be entered from here until the juice
        // is given.
        blocked
            .Variant(
                "R01_Room02Door00_01",
                "Set_Item_Juice00_00",
                penguin.Gone(),
                aside,
                door with
                {
                    Open = true,
                    Beyond = BackRoom,
                }
            )
            // The way in starts past the penguin standing aside, so that a tap on the penguin is not taken for one
            // on the doorway.
            .Doorway(
                "Btn_R01_GoRoom02",
                Rect.Edges(
                    Math.Max(door.Opening.Left, aside.Bounds.Right),
                    door.Opening.Top,
                    door.Opening.Right,
                    door.Opening.Bottom
                ),
                "Room02"
            );
    }

    static void AddClassDoors(View wall, Door[] doors, NamePlate[] plates)
    {
        // The frame leaves a margin around the doors, which run from 400 to 980, and takes in the
        // plates above them.
        var all = wall.CloseUp("R01_ClassDoorAll00_00", Rect.Edges(380, 470, 1000, 1110));
        foreach (var (i, door) in doors.Index())
        {
            // The index becomes a room number by adding 3. Door 1 gives "Room04", and so
            // "R01_Room04Door00_01" for its close-up and "Btn_R01_GoRoom04" for its doorway.
            var room = $"Room0{i + 3}";
            var name = $"R01_{room}Door00";
            var shut = all.CloseUp($"{name}_01", door.Bounds.Union(plates[i].Bounds).Grow(30));
            // The keyhole view hangs from the shut door, and its framing is tighter than the door
            // so that the keyhole is large enough to tap.
            var lockView = shut.CloseUp($"{name}_02", door.Bounds).Framing(door.Keyhole.Grow(110));
            lockView.Button($"Btn_{name}_03", door.Keyhole.Grow(50));
            lockView.Frame(
                $"Movie_{room}Door00_00",
                new InsertedKey(KeyOf(i)).At(door.Keyhole.Scale(2)),
                Sparkle(door.Keyhole.Scale(3.4f))
            );
            // The open door is a variant of the door's own view, not of the keyhole's, and holds
            // the only way into the room.
            shut.Variant($"{name}_03", $"Set_Item_{room}Key00_00", door with { Open = true })
                .Doorway($"Btn_R01_Go{room}", door.Opening, room);
        }
    }

    static void AddStore(View wall, ShopCounter counter, Prop dog, RoomWindow window, Prop eraserOut)
    {
        var store = wall.CloseUp("R01_Dog00_00", Rect.Edges(990, 280, 1250, 1110));
        store.Button("Btn_R01_Dog00_01", dog);
        store.PickUp("Item_ExtraItem_00", new Figure("tulip").At(counter.OnTop(.85f, 50, 56), -60));
        // The happy shopkeeper takes the dog's own place, so it does not shift between frames.
        var glad = (Shopkeeper with { Mood = AnimalMood.Happy }).StandingIn(dog);
        // Goods and coins are put 8 lower than the counter's top gives, and all go through this
        // helper so that they rest at one level.
        Rect OnCounter(float across, float width, float height) => counter.OnTop(across, width, height).Move(0, 8);
        // A sale takes three frames: the coin is paid, the dog goes off to fetch, and it returns
        // with the goods.
        store.Frame(
            "Movie_Dog00_00",
            glad,
            new Coin(Gold) { Value = "100" }.At(OnCounter(.35f, 64, 64)),
            Sparkle(OnCounter(.35f, 90, 90))
        );
        store.Frame("Movie_Dog00_01", dog.Gone(), Feeling(Emote.Kinds.Notes, dog));
        store.Frame(
            "Movie_Dog00_02",
            glad,
            new HookRod().At(OnCounter(.5f, 300, 40), -8),
            FeelingBeside(Emote.Kinds.Hearts, dog)
        );
        // The ten-coin is only found after the eraser is off the ledge, so these frames show it gone.
        var emptied = window with
        {
            Contents = [],
        };
        // The second sale runs like the first, with the ten-coin and the power cord in place of
        // the other coin and the rod.
        store.Frame(
            "Movie_Dog01_00",
            glad,
            emptied,
            new Coin(Palette.Steel) { Value = "10" }.At(OnCounter(.35f, 64, 64)),
            Sparkle(OnCounter(.35f, 90, 90))
        );
        store.Frame("Movie_Dog01_01", dog.Gone(), emptied, Feeling(Emote.Kinds.Notes, dog));
        store.Frame(
            "Movie_Dog01_02",
            glad,
            emptied,
            new PowerCord().At(OnCounter(.5f, 150, 100)),
            FeelingBeside(Emote.Kinds.Hearts, dog)
        );
        // The window is reached through the shop's close-up, not from the wide corridor.
        var high = store.CloseUp("R01_Window00_01", window.Bounds.Grow(40));
        high.Button("Btn_R01_Window00_02", window.Bounds.Grow(20));
        // The eraser is drawn just outside the window's left edge, at -.05 of its width, while the
        // sparkle marks the ledge it has left.
        high.Frame(
            "Movie_Window00_00",
            window with
            {
                Contents = [],
            },
            new HookRod().At(Rect.Around(window.Bounds.At(.3f, .9f), 330, 44), -20),
            new BoardEraser().At(Rect.Around(window.Bounds.At(-.05f, .95f), 76, 38), -20),
            Sparkle(eraserOut)
        );
        // This condition ends in 00, while the one for pulling down Room04's screen ends in 01.
        // Each use of the rod has its own, so clearing the window does not lower the screen.
        high.Variant("R01_Window00_02", "Set_Item_HookRod00_00", window with { Contents = [] });
    }
}
