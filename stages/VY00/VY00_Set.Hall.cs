using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

public sealed partial class VY00_Set
{
    /// <summary>The colours of the ribs' tags, one for each fish of the last booth's door.</summary>
    static readonly Colour[] RibColours = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow];

    /// <summary>The order of the wooden menu's boards on the wall, by fish.</summary>
    static readonly int[] BoardOrder = [2, 0, 3, 1];

    void AddHallWall()
    {
        var doors = BoothDoors();
        var boards = BoardOrder
            .Select(
                (fish, i) =>
                    new MenuBoard(RibColours[fish], VY00_Answers.MenuFish[fish].Look).At(
                        new(340 + i * 160, 170, 120, 180)
                    )
            )
            .ToArray();
        var menu = new Group(boards).Live("WoodMenu");
        var bench = new Table(new(30, 950, 300, 150), Hinoki);
        var board = new CuttingBoard(bench.Top.OnTop(.5f, 280, 90));
        var bear = Chef.StandingIn(Rect.Standing(170, board.Bounds.Top + 50, 280, 270)).Live("Bear");
        // Clear of the blue booth's door, whose opening is drawn over the room as it was.
        var bubble = new ThoughtBubble(new Knife()).At(new(110, 560, 150, 140));
        var wish = new Reaching(bubble, bubble.Bounds.Grow(40).Union(bubble.Bounds.Move(-40, 90)));
        var stand = new Table(new(1010, 880, 240, 220), Cedar);
        var cup = new FishTeacup().At(stand.Top.OnTop(.5f, 200, 170)).Live("Teacup");
        Prop[] curtains = [.. doors.Select((door, i) => DoorCurtain(door, i))];
        Prop[] scenery =
        [
            Shop,
            .. doors,
            .. curtains,
            .. doors.Select(door => (Prop)new TagHook(TagPlace(door))),
            menu,
            new PaperLantern(new(1080, 160, 110, 170), Vermilion) { Lit = true },
            bear,
            wish,
            bench,
            board,
            stand,
            cup,
            new Rug(new(320, 1180, 700, 150), Indigo, Hinoki) { Style = RugStyle.Stripes },
            Evening,
        ];
        var wall = Room("Room01", scenery);
        wall.Repaint("Room01_01", "Set_Item_Knife_00", wish.Gone(), CutBoard(board));
        wall.PickUp("Item_ExtraItem_00", new Figure("purse").At(new(1070, 1120, 70, 70)));
        AddBear(wall, bear, wish, board);
        AddTeacup(wall, stand, cup);
        AddBoothDoors(wall, doors);
        wall.CloseUp("R01_WoodMenu00_00", menu.Bounds.Grow(40));
        OpensBeside("R01_Bear00_00", "R01_Room03Door00_00");
        OpensBeside("R01_Room03Door00_00", "R01_Bear00_00", "R01_Room04Door00_00");
        OpensBeside("R01_Room04Door00_00", "R01_Room03Door00_00", "R01_Room05Door00_00");
        OpensBeside("R01_Room05Door00_00", "R01_Room04Door00_00", "R01_Cup00_00");
        // The locks' views, taller than the tags' own, show the doors beside at their edges.
        foreach (
            var (door, neighbours) in (ReadOnlySpan<(string, string[])>)
                [
                    ("R01_Room03Door00_02", ["R01_Bear00_00", "R01_Room04Door00_00"]),
                    ("R01_Room04Door00_02", ["R01_Room03Door00_00", "R01_Room05Door00_00"]),
                    ("R01_Room05Door00_02", ["R01_Room04Door00_00", "R01_Cup00_00"]),
                ]
        )
        foreach (var neighbour in neighbours)
            this[door].Beside(this[neighbour]);
    }

    static Door[] BoothDoors() =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    new Door(new(320 + i * 240, 480, 180, 620), Hinoki)
                    {
                        Style = DoorStyle.Fusuma,
                        // The round recessed pulls of sliding doors, so that they are not taken for screens.
                        Handle = DoorHandle.Knob,
                        Trim = DarkCedar,
                        Beyond = Booth,
                    }.Live($"BoothDoor{i}")
                ),
        ];

    /// <summary>Each booth's short curtain over its door, in the booth's colour and with the sign of the tag that it takes.</summary>
    static Prop DoorCurtain(Door door, int booth) =>
        new Noren(new(door.Bounds.Left - 12, door.Bounds.Top - 44, door.Bounds.Width + 24, 110), BoothColours[booth])
        {
            Flaps = 2,
            Crest = booth switch
            {
                0 => new Figure("sushi"),
                1 => new Lettering(new(0, 0, 100, 100), "ABC") { Ink = Paper },
                _ => new Figure("fish"),
            },
        };

    static readonly string[] TagsOnDoors = ["TagOnBlueDoor", "TagOnPurpleDoor", "TagOnRedDoor"];

    static Rect TagPlace(Door door) => Rect.Around(door.Bounds.At(.5f, .22f), 80, 146);

    static Rect DoorLockPlace(Door door) => door.Bounds.Part(.06f, .42f, .88f, .34f);

    static CuttingBoard CutBoard(CuttingBoard board) =>
        board with
        {
            Cut = true,
            Tags = new RowClue(
                board.TagRow,
                VY00_Answers.Room05Door00,
                [.. RibColours.Select(c => (Prop)new RibTag(c))]
            ),
        };

    static void AddBear(View wall, Prop bear, Prop wish, CuttingBoard board)
    {
        var waiting = wall.CloseUp("R01_Bear00_00", bear.Bounds.Union(board.Bounds).Union(wish.Bounds).Grow(30));
        waiting.Button("Btn_R01_Bear00_01", bear.Bounds.Union(board.Bounds));
        var cut = CutBoard(board);
        waiting.Frame(
            "Movie_Bear00_00",
            wish.Gone(),
            new Knife().At(Rect.Around(board.Fish.At(.5f, .2f), 260, 54), -30),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(board.Fish.Part(.2f, -.3f, .6f, .6f)),
            Sparkle(board.Fish)
        );
        var done = waiting.Variant(
            "R01_Bear00_01",
            "Set_Item_Knife_00",
            wish.Gone(),
            cut,
            (Chef with { Mood = AnimalMood.Happy }).StandingIn(bear.Bounds),
            // The ribs' tags, laid over the glad bear's paws that rest on the board, so that they can be read from here.
            new TagsOverPaws(cut.Tags!)
        );
        done.PickUp("Item_PlateKey01_00", PlateKeyOf(1).At(Rect.Around(board.Bounds.At(.78f, .7f), 120, 60), 10));
        var onTable = CutBoard(new CuttingBoard(Rect.Around(Shot.Sheet.At(.5f, .46f), 1160, 380)));
        done.CloseUp("R01_Bear00_02", board.Bounds.Grow(20))
            .Showing(new Planks(Hinoki.Tone(-.2f)) { Across = true }.Over(Shot.Sheet), onTable);
    }

    static void AddTeacup(View wall, Table stand, Prop cup)
    {
        var dry = wall.CloseUp("R01_Cup00_00", cup.Bounds.Union(stand.Top).Grow(60));
        dry.Button("Btn_R01_Cup00_01", cup);
        var kettle = new Kettle(Steel) { Steaming = true }.At(Rect.Around(cup.Bounds.At(.9f, -.3f), 180, 156), -30);
        dry.Frame("Movie_Teacup00_00", kettle, new WaterSplash(Tea).At(Rect.Around(cup.Bounds.At(.5f, .1f), 160, 80)));
        var full = dry.Variant(
            "R01_Cup00_01",
            "Set_Item_Kettle_00",
            new FishTeacup { Liquid = Tea, Steaming = true }.At(cup.Bounds),
            // A glint on the tea says that there is something to see at the bottom.
            Sparkle(Rect.Around(cup.Bounds.At(.62f, .24f), 70))
        );
        // The wooden fish, lighter than the tea, has floated up from the bottom where it lay and bobs on the surface.
        full.PickUp("Item_Fish_00", new WoodenFish().At(Rect.Around(cup.Bounds.At(.4f, .14f), 120, 60), -4));
        Prop[] cells = [.. VY00_Answers.Shelf00.Solution.Select(symbol => symbol.Look)];
        var bottom = new CupBottom(Rect.Around(Shot.Sheet.At(.5f, .45f), 1000), cells) { Wet = true };
        full.CloseUp("R01_Cup00_02", cup.Bounds).Showing(new Plaster(DarkCedar).Over(Shot.Sheet), bottom);
    }

    static void AddBoothDoors(View wall, Door[] doors)
    {
        foreach (var (i, door) in doors.Index())
        {
            var room = $"Room0{i + 3}";
            var name = $"R01_{room}Door00";
            var shut = wall.CloseUp($"{name}_00", door.Bounds.Grow(40));
            var place = TagPlace(door);
            var plate = shut.CloseUp($"{name}_01", door.Bounds.Part(0, 0, 1, .8f))
                .Framing(Rect.Around(place.Centre, 180, 210));
            plate.Button($"Btn_{name}_02", place.Grow(30));
            plate.Placement($"Set_WoodenTag0{i}_00", TagOf(i).At(place), $"Set_Item_WoodenTag0{i}_00");
            // A tag hung on its door shows from across the room too, and in the door's own views, shut or open.
            wall.Placement(TagsOnDoors[i], TagOf(i).At(place), $"Set_Item_WoodenTag0{i}_00");
            shut.Placement(TagsOnDoors[i], TagOf(i).At(place), $"Set_Item_WoodenTag0{i}_00");
            var face = BoothDoorFace(i, DoorLockPlace(door));
            var (press, enter) = i switch
            {
                0 => ("Btn_R01_ButtonRoom03Door00", "Btn_R01_EnterRoom03Door00"),
                1 => ("Btn_R01_Room04Door00Num00", "Btn_R01_EnterRoom04Door00"),
                _ => ("Btn_R01_ButtonRoom05Door00Button", "Btn_R01_EnterRoom05Door00"),
            };
            plate
                .Variant($"{name}_02", $"Set_Item_WoodenTag0{i}_00", TagOf(i).At(place))
                .Lock(face, press, enter)
                // Close on the lock alone, so that what its dials and keys show is large enough to tell apart; the
                // keypad's view keeps its tag, whose letters are read with it.
                .Framing(
                    i == 1
                        ? Rect.Edges(
                            door.Bounds.Left,
                            place.Top - 16,
                            door.Bounds.Right,
                            DoorLockPlace(door).Bottom + 70
                        )
                        : face.Bounds.Grow(24)
                );
            shut.Variant($"{name}_03", $"CheckRoom0{i + 3}Door00", door with { Open = true })
                .Doorway($"Btn_R01_Go{room}", door.Opening, room)
                .Placement(TagsOnDoors[i], TagOf(i).At(place), $"Set_Item_WoodenTag0{i}_00");
        }
    }

    static LockFace BoothDoorFace(int door, Rect place) =>
        door switch
        {
            0 => new DialFace(place, VY00_Answers.Room03Door00)
            {
                Style = LockStyle.Wood,
                Labels =
                [
                    .. Enumerable.Range(1, 4).Select(n => (Prop)new NumberBadge(new(0, 0, 100, 100), n, Vermilion)),
                ],
                Motif = new Figure("sushi"),
            },
            1 => new KeypadFace(place.Part(0, -.2f, 1, 1.4f), VY00_Answers.Room04Door00)
            {
                Style = LockStyle.Wood,
                Digits = 6,
                Motif = new MenuBook(BookBlue),
            },
            _ => new ButtonFace(place, VY00_Answers.Room05Door00)
            {
                Style = LockStyle.Wood,
                Layout = Arrangement.Grid(2),
                Motif = new Figure("fish"),
            },
        };
}
