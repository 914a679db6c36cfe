/*
 * Builds the kit's rooms for appliances and fittings, so that each can be seen in several states.
 * AddAppliances calls one method for each group, and these call Room with a name, a shell, the
 * things in it and a light. Three shells are shared by all the rooms. A thing that appears more
 * than once is mostly built once and varied by a with expression, which copies its contents where
 * they stood: when the bounds change, whatever was placed by them must be placed anew. The
 * close-ups are all centred on x = 640.
 */
namespace Escape.Tools;

/// <summary>The machines, bathroom fittings, calendar, mirror and statue, each in a furnished room at a stage's size, in
/// its states, and once filling a close-up.</summary>
public sealed partial class Kit_Set
{
    /// <summary>
    /// Shared by the vending machine and jukebox rooms, so a change of colour here shows in all of
    /// them.
    /// </summary>
    static readonly IndoorShell Arcade = new(
        new Wallpaper(0x3f5f78, 0x4d6e88),
        new Tiling(0xe9dfcf, TileStyle.Checker) { Second = 0x54606e }
    )
    {
        Trim = 0xe8d9bd,
    };

    /// <summary>
    /// Serves the basins, the toilets and two of the mirror rooms, and is also what the mirror
    /// cabinet reflects, so that its glass agrees with the room round it.
    /// </summary>
    static readonly IndoorShell Bathroom = new(
        new Tiling(0xd3e6e2, TileStyle.Subway),
        new Tiling(0xa7bcc8, TileStyle.Checker) { Second = 0xe6ecee }
    )
    {
        Wainscot = new Tiling(0x8fb8b4, TileStyle.Square),
        WainscotHeight = 360,
        Trim = 0xf1ece2,
    };

    /// <summary>
    /// Used for the kitchenware, calendars and statues and for the first mirror room, where the
    /// arched mirror also takes it as its reflection.
    /// </summary>
    static readonly IndoorShell Hall = new(
        new Wallpaper(0xb86a5a, 0xc77a66, PaperStyle.Damask),
        new Parquet(Palette.Oak)
    )
    {
        Wainscot = new Panelling(0x7a4e32),
        Cornice = true,
        Trim = 0xf1e3c8,
    };

    /// <summary>
    /// The groups pass nothing to one another and share only static fields that they read. A new
    /// group needs its call here, or its rooms are not built.
    /// </summary>
    partial void AddAppliances()
    {
        AddVendingMachines();
        AddJukeboxes();
        AddCalendars();
        AddMirrors();
        AddBasins();
        AddToilets();
        AddStatues();
        AddKitchenware();
    }

    /// <summary>The kitchen's small things on a counter: a toaster, a canister, a bread bin, a coffee mill and milk.</summary>
    void AddKitchenware()
    {
        // Everything on the counter is placed from its Top, so the counter can be moved or resized
        // without touching the things that stand on it.
        var counter = new Table(new(140, 880, 1000, 300), Palette.Oak);
        Room(
            "Kit_Kitchenware",
            Hall,
            counter,
            new BreadBin(counter.Top.OnTop(.14f, 220, 170), Palette.Paper),
            new Toaster(counter.Top.OnTop(.36f, 210, 150), Palette.Red),
            new Canister(counter.Top.OnTop(.55f, 110, 150), Palette.Blue),
            new CoffeeMill(counter.Top.OnTop(.72f, 130, 190), Palette.Walnut),
            new MilkBottle(counter.Top.OnTop(.88f, 70, 170), Palette.Paper, Palette.Blue),
            Daylight
        );
    }

    void AddVendingMachines()
    {
        // The left machine is also the pattern for the right one, and it must exist first because
        // its Drink gives the place of the key there.
        var machine = new VendingMachine(new(110, 510, 300, 620), Palette.Red);
        // The three machines are 300 wide and stand at x = 110, 480 and 850, with 70 between them.
        // The right one lacks drink 5 and has the exit key in that place: the position is read
        // from the left machine and moved by 850 - 110 = 740. Move either machine and that 740
        // must change too.
        Room(
            "Kit_VendingMachine",
            Arcade,
            new Rug(new(340, 1190, 600, 150), 0x8a3b3b, Palette.Yellow) { Style = RugStyle.Stripes },
            machine,
            new VendingMachine(new(480, 510, 300, 620), 0x3c6fae)
            {
                Bottles = true,
                Drinks = [0xe8a33b, 0x7fc15a, 0xe86a5a],
                Rows = 4,
                Dropped = Palette.Orange,
                Sign = 0x9fd8ef,
                Label = "COLD",
                Bare = true,
            },
            machine with
            {
                Bounds = new(850, 510, 300, 620),
                Lit = false,
                Missing = [5],
                Contents = [Key.Exit.At(machine.Drink(5).Move(740, 0).Scale(1.3f), 60)],
            },
            new PottedPlant(new(1168, 990, 84, 140), 0xc96f4a),
            Daylight
        );
        // Repeats the settings of the middle machine by hand, except that it is unlit and nothing
        // has dropped. A change to that machine's drinks, rows or sign has to be made here as
        // well.
        Room(
            "Kit_BottlesCloseUp",
            Arcade,
            new VendingMachine(new(290, 130, 700, 1315), 0x3c6fae)
            {
                Bottles = true,
                Drinks = [0xe8a33b, 0x7fc15a, 0xe86a5a],
                Rows = 4,
                Sign = 0x9fd8ef,
                Label = "COLD",
                Bare = true,
                Lit = false,
            },
            Daylight
        );
        // Written out rather than copied from the left machine above, since that one is local to
        // the same method only by its small bounds; its red is the same, with a blue drink
        // dropped.
        Room(
            "Kit_VendingMachineCloseUp",
            Arcade,
            new VendingMachine(new(290, 130, 700, 1315), Palette.Red) { Dropped = Palette.Blue },
            Daylight
        );
    }

    void AddJukeboxes()
    {
        // This playing jukebox appears in three rooms: as it is, moved in the dark arcade, and
        // enlarged in the close-up. A change here reaches all three.
        var red = new Jukebox(new(110, 630, 320, 500), 0xb8433c) { Playing = true };
        // The key in the open jukebox has room coordinates of its own, x from 930 to 1090 within a
        // machine that spans 850 to 1170. It does not follow if the machine is moved.
        Room(
            "Kit_Jukebox",
            Arcade,
            new Painting(new(520, 330, 240, 200), Palette.Brass)
            {
                Style = Painting.Styles.Poster,
                Subject = new Emote(Emote.Kinds.Notes),
            },
            new Rug(new(300, 1180, 680, 170), 0x8a3b3b, Palette.Yellow) { Style = RugStyle.Diamonds },
            red,
            new Jukebox(new(480, 630, 320, 500), 0x5f8f8a)
            {
                Window = Jukebox.Windows.Songs,
                Bare = true,
                Lights = [0x9fe0f0, Palette.Pink],
                Cloth = 0x3f5860,
            },
            new Jukebox(new(850, 630, 320, 500), Palette.Walnut)
            {
                Open = true,
                Buttons = 4,
                Lights = [Palette.Green, Palette.Yellow],
                Contents = [new Key(Palette.Brass).At(new(930, 975, 160, 90), -20)],
            },
            Daylight
        );
        // Lit from within, the two machines are the lamps of a dark room.
        var machine = new VendingMachine(new(720, 510, 300, 620), Palette.Red) { Label = "DRINKS" };
        // The jukebox's lamp is given as numbers: x = 410 is its middle, 250 + 320 / 2, and y =
        // 820 is 190 below its top. It must be changed along with the bounds, while the other lamp
        // follows the vending machine through its Window.
        Room(
            "Kit_ArcadeAtNight",
            Arcade,
            red with
            {
                Bounds = new(250, 630, 320, 500),
            },
            machine,
            new Light(TimeOfDay.Night) { Lamps = [new(410, 820), machine.Window.Centre] }
        );
        // Has the look of the middle jukebox above, written out again, and leaves Playing unset,
        // so this is the silent counterpart of the close-up that follows.
        Room(
            "Kit_JukeboxSilentCloseUp",
            Arcade,
            new Jukebox(new(230, 140, 820, 1280), 0x5f8f8a)
            {
                Window = Jukebox.Windows.Songs,
                Bare = true,
                Lights = [0x9fe0f0, Palette.Pink],
                Cloth = 0x3f5860,
            },
            Daylight
        );
        Room("Kit_JukeboxCloseUp", Arcade, red with { Bounds = new(230, 140, 820, 1280) }, Daylight);
    }

    /// <summary>
    /// Kept in a field so that AddCalendars can both put the table in the room and read its Top to
    /// stand the vase on it.
    /// </summary>
    static readonly Table CalendarTable = new(new(700, 900, 440, 260), Palette.Oak) { Round = true };

    void AddCalendars()
    {
        // Marks are tied to days of the month, not to places on the page, so they survive the
        // change of bounds in the close-up below.
        var month = new WallCalendar(new(150, 300, 220, 330), 2027, 3)
        {
            Marked =
            [
                (9, WallCalendar.Marks.Circled),
                (17, WallCalendar.Marks.Crossed),
                (24, WallCalendar.Marks.Dotted),
            ],
        };
        // An initializer cannot refer to the object that it is building, so a second calendar with
        // the same bounds and month is made only to ask where its Under lies. The two sets of
        // bounds must stay equal, or the note slips out from under the page.
        var lifted = new WallCalendar(new(880, 330, 220, 330), 2027, 6)
        {
            Lifted = true,
            Accent = Palette.Green,
            Beneath = [new PaperNote(new WallCalendar(new(880, 330, 220, 330), 2027, 6).Under, Written("519"))],
        };
        Room(
            "Kit_Calendar",
            Hall,
            month,
            new WallCalendar(new(520, 280, 240, 360), 2027, 12)
            {
                Picture = new PosyVase(Palette.Blue, Palette.Pink, Palette.Yellow, Palette.Red),
                Accent = Palette.Blue,
                Heading = "DEC",
                Marked = [(25, WallCalendar.Marks.Circled)],
            },
            lifted,
            new Cabinet(new(160, 820, 360, 300), Palette.Walnut) { Double = true, Style = FurnitureStyle.Classic },
            CalendarTable,
            new PosyVase(Palette.Paper, Palette.Pink, Palette.Yellow).StandingIn(CalendarTable.Top.OnTop(.5f, 90, 130)),
            Daylight
        );
        // The new bounds of 680 by 1020 keep the 2 to 3 shape of the 220 by 330 original, so
        // nothing is distorted.
        Room("Kit_CalendarCloseUp", Hall, month with { Bounds = new(300, 150, 680, 1020) }, Daylight);
        // Beneath has to be replaced together with Bounds. The copied note would still lie where
        // the small calendar hung, at 880, 330, and at its small size.
        Room(
            "Kit_CalendarLiftedCloseUp",
            Hall,
            lifted with
            {
                Bounds = new(340, 400, 600, 900),
                Beneath = [new PaperNote(new WallCalendar(new(340, 400, 600, 900), 2027, 6).Under, Written("519"))],
            },
            Daylight
        );
    }

    /// <summary>Digits written in ink, for a note.</summary>
    static Sketch Written(string digits) =>
        new(new(0, 0, 160, 100), (b, r) => b.Text(digits, r.Inset(16, 20), 0x3a4a8a));

    void AddMirrors()
    {
        // Shows three ways to fill the glass: a plain room colour, mist with writing on it, and
        // the reflection of a whole shell.
        Room(
            "Kit_Mirror",
            Hall,
            new Mirror(new(140, 300, 260, 260), Palette.Brass)
            {
                Shape = Mirror.Shapes.Round,
                Frame = Mirror.Frames.Gilt,
                Room = 0xc98a78,
            },
            new Mirror(new(520, 260, 240, 340), Palette.Walnut)
            {
                Shape = Mirror.Shapes.Oval,
                Misted = true,
                Writing = "42",
            },
            new Mirror(new(880, 260, 260, 380), 0x9aa4ae)
            {
                Shape = Mirror.Shapes.Arched,
                Frame = Mirror.Frames.Metal,
                Reflection = Hall,
            },
            new Cabinet(new(120, 800, 300, 320), Palette.Walnut) { Style = FurnitureStyle.Classic },
            new Sofa(new(560, 820, 600, 320), 0x5f8f8a, 2) { Style = FurnitureStyle.Classic },
            Daylight
        );
        // The pattern for all three cabinets of the next room, which hang at x = 110, 500 and 900.
        // Only the middle one is used unchanged, and it is centred over the basin at x = 640.
        var cabinet = new Mirror(new(500, 280, 280, 300), 0xe9ecee)
        {
            Frame = Mirror.Frames.Metal,
            Reflection = Bathroom,
            Cabinet = true,
            Shape = Mirror.Shapes.Rectangle,
            Room = 0xd3e6e2,
        };
        // The bottle and the key are placed in room coordinates inside the open cabinet, which
        // spans x from 900 to 1180 and y from 280 to 580. Move the cabinet and both must be moved
        // by the same amount.
        Room(
            "Kit_MirrorCabinet",
            Bathroom,
            cabinet with
            {
                Bounds = new(110, 280, 280, 300),
                Misted = true,
                Traced = new EmblemPlate(Palette.Red) { Shape = EmblemPlate.Shapes.Heart },
            },
            cabinet,
            cabinet with
            {
                Bounds = new(900, 280, 280, 300),
                Open = true,
                Contents =
                [
                    new Bottle(0x8fc0a0) { Liquid = 0x5f9f70, Level = .6f }.StandingIn(new(940, 300, 60, 118)),
                    new Key(Palette.Brass).StandingIn(new(1040, 480, 110, 80)),
                ],
            },
            new Basin(new(490, 700, 300, 300), Palette.Paper) { Tap = Basin.Taps.Pair },
            Daylight
        );
        Room(
            "Kit_MirrorCloseUp",
            Bathroom,
            new Mirror(new(340, 200, 600, 850), Palette.Walnut)
            {
                Shape = Mirror.Shapes.Oval,
                Misted = true,
                Writing = "7E3",
                Room = 0xd3e6e2,
            },
            Daylight
        );
    }

    /// <summary>
    /// Never drawn itself. It lends its bounds and its ledge to the close-up, where the enlarged
    /// copy cannot be asked for its own ledge while it is still being made.
    /// </summary>
    static readonly Basin Large = new(new(190, 430, 900, 900), Palette.Paper);

    void AddBasins()
    {
        // The basins are built bare first, because their contents and the vanity are worked out
        // from the finished basin and added by a with expression in the room.
        var hung = new Basin(new(120, 700, 300, 330), Palette.Paper) { Running = true };
        var vanity = new Basin(new(470, 640, 360, 480), Palette.Paper) { Tap = Basin.Taps.Pair, Plugged = true };
        var missing = new Basin(new(880, 700, 300, 330), 0xe7d7c4) { Tap = Basin.Taps.None, Metal = Palette.Brass };
        // The moves by -4 and -6 raise the cup and the bottle a little above the ledge's own
        // place, as y grows downwards.
        Room(
            "Kit_Basin",
            Bathroom,
            new Mirror(new(170, 380, 200, 260), 0xc9d2da)
            {
                Frame = Mirror.Frames.Metal,
                Shape = Mirror.Shapes.Oval,
                Room = 0xd3e6e2,
            },
            hung with
            {
                Contents = [new Cup(Palette.Blue).StandingIn(hung.Ledge(1).Move(0, -4))],
            },
            vanity with
            {
                Vanity = vanity.VanityOf(0x5f8f8a),
                Contents = [new Bottle(0xe9b3c3) { Labelled = true }.StandingIn(vanity.Ledge(0).Move(0, -6))],
            },
            missing,
            Daylight
        );
        // The cup must stand on the ledge of Large, not of hung: with hung's ledge it would keep
        // the place and size that it has in the small basin.
        Room(
            "Kit_BasinCloseUp",
            Bathroom,
            hung with
            {
                Bounds = Large.Bounds,
                Contents = [new Cup(Palette.Blue).StandingIn(Large.Ledge(1))],
            },
            Daylight
        );
    }

    /// <summary>
    /// A field for the same reason as the calendar table: the bottle and the tumbler are placed
    /// along its Top.
    /// </summary>
    static readonly WallShelf Shelf = new(new(500, 560, 280, 50), Palette.Oak);

    void AddToilets()
    {
        // The pattern for every toilet seen from the front, in both rooms and in the close-up; the
        // side views are built on their own.
        var front = new Toilet(new(160, 760, 220, 340), Palette.Paper);
        Room(
            "Kit_Toilet",
            Bathroom,
            new RoomWindow(new(420, 250, 220, 220), Palette.Paper)
            {
                Style = WindowStyle.Grid,
                Outside = new(Scenery.Town),
            },
            new PottedPlant(new(405, 960, 90, 140), 0xd9c7a8, PlantStyle.Spiky),
            front,
            front with
            {
                Bounds = new(520, 760, 220, 340),
                LidUp = true,
                Flush = Toilet.Flushes.Button,
                Seat = Palette.Oak,
            },
            new Toilet(new(830, 800, 320, 320), Palette.Paper)
            {
                Side = true,
                LidUp = true,
                LeverTurn = 35,
            },
            Daylight
        );
        // Holds the states that the first room has no space for: a side view that faces the other
        // way, and an open cistern with its lever turned.
        Room(
            "Kit_ToiletSide",
            Bathroom,
            Shelf,
            new Bottle(0xe9b3c3) { Labelled = true }.StandingIn(Shelf.Top.OnTop(.3f, 40, 110)),
            new Cup(Palette.Blue) { Style = Cup.Styles.Tumbler }.StandingIn(Shelf.Top.OnTop(.7f, 60, 60)),
            new Toilet(new(110, 800, 320, 320), 0xe7d7c4)
            {
                Side = true,
                FacingRight = true,
                Metal = Palette.Brass,
            },
            front with
            {
                Bounds = new(530, 760, 220, 340),
                CisternOpen = true,
                LeverTurn = -40,
            },
            new Basin(new(880, 700, 280, 300), Palette.Paper),
            Daylight
        );
        // Turns 220 by 340 into 700 by 1080, nearly the same proportions, and lifts the lid, which
        // is down in the pattern.
        Room("Kit_ToiletCloseUp", Bathroom, front with { Bounds = new(290, 330, 700, 1080), LidUp = true }, Daylight);
    }

    /// <summary>
    /// A field because the plates are placed by its sockets, which needs the finished statue. Of
    /// its five sockets the rooms fill at most two, so that empty ones can be seen too.
    /// </summary>
    static readonly Statue Lion = new(new(880, 600, 280, 540), Statue.Figures.Lion)
    {
        Material = Statue.Materials.Stone,
        Sockets = 5,
    };

    /// <summary>A plinth whose bust has been lifted off, with what lay under it.</summary>
    static readonly Statue Plinth = new(new(880, 560, 240, 580), Statue.Figures.Bust) { Lifted = true };

    void AddStatues()
    {
        // Serves three rooms: bronze in the first and in the close-up, and turned to the right in
        // marble among the states.
        var bust = new Statue(new(130, 560, 240, 580), Statue.Figures.Bust) { Material = Statue.Materials.Bronze };
        // Each plate takes its place from a socket of Lion and is scaled to .8, which leaves a rim
        // of the socket visible round it.
        Room(
            "Kit_Statue",
            Hall,
            new Rug(new(260, 1190, 760, 170), 0x3f5f78, Palette.Brass) { Style = RugStyle.Medallion },
            bust,
            new Statue(new(520, 500, 240, 640), Statue.Figures.Standing)
            {
                Material = Statue.Materials.Marble,
                Plinth = Statue.Materials.Stone,
                Holding = new Candle(Palette.Paper) { Lit = true },
            },
            Lion,
            new EmblemPlate(Palette.Red) { Shape = EmblemPlate.Shapes.Diamond }.At(Lion.Socket(1).Scale(.8f)),
            new EmblemPlate(Palette.Blue) { Shape = EmblemPlate.Shapes.Diamond }.At(Lion.Socket(3).Scale(.8f)),
            Daylight
        );
        // The key is placed from the Top of the bare Plinth and set 10 lower, so it follows if the
        // plinth's bounds change.
        Room(
            "Kit_StatueStates",
            Hall,
            new Painting(new(470, 240, 340, 240), Palette.Brass)
            {
                Style = Painting.Styles.Gilt,
                Scenery = new(Scenery.Lake),
            },
            bust with
            {
                Facing = Statue.Facings.Right,
                Material = Statue.Materials.Marble,
            },
            new Statue(new(520, 560, 240, 580), Statue.Figures.Lion)
            {
                Material = Statue.Materials.Gold,
                Facing = Statue.Facings.Right,
                Holding = new Ball(Palette.Red),
            },
            Plinth with
            {
                Beneath = [new Key(Palette.Brass).At(Plinth.Top.OnTop(.5f, 100, 44).Move(0, 10))],
            },
            Daylight
        );
        Room("Kit_StatueCloseUp", Hall, bust with { Bounds = new(380, 110, 520, 1260) }, Daylight);
        // The enlarged lion gets a variable of its own so that the plate can be placed by its
        // socket. The sockets of the field Lion belong to the small statue at x = 880.
        var lion = Lion with { Bounds = new(290, 260, 700, 1150) };
        Room(
            "Kit_LionCloseUp",
            Hall,
            lion,
            new EmblemPlate(Palette.Red) { Shape = EmblemPlate.Shapes.Diamond }.At(lion.Socket(1).Scale(.8f)),
            Daylight
        );
        // The figure is written out again with the same materials and lit candle as in the first
        // statue room, so the two must be changed together.
        Room(
            "Kit_RobedFigureCloseUp",
            Hall,
            new Statue(new(390, 120, 500, 1300), Statue.Figures.Standing)
            {
                Material = Statue.Materials.Marble,
                Plinth = Statue.Materials.Stone,
                Holding = new Candle(Palette.Paper) { Lit = true },
            },
            Daylight
        );
    }
}
