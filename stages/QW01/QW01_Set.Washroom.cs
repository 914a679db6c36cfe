using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

public sealed partial class QW01_Set
{
    /// <summary>
    /// The stripes of each towel, upper rail then lower, left to right: one to six, read in turn, give the pegs. They
    /// hang far from that order, so that reading the rails in turn gives another answer.
    /// </summary>
    static readonly int[][] TowelStripes =
    [
        [4, 1, 6],
        [2, 5, 3],
    ];

    void AddWashroom()
    {
        var rack = new TowelRack(
            new(100, 330, 300, 520),
            TowelStripes,
            [.. QW01_Answers.Shelf01.ChoicesAt(0).Select(sign => sign.Look)]
        );
        // The star frame's sign at the head of the rack's board: both rails' towels are that frame's clue.
        var starPlate = new EmblemPlate(Gilt, ShelfSigns[1].Look).At(Rect.Around(rack.Crest, 76));
        // The lower drawer stands open from the first, with the ball in it, so that every view shows it alike.
        var drawers = new ChestOfDrawers(new(110, 930, 290, 180), Cream, 2, 1) { MissingHandle = 0, Pulled = 1 }.Live(
            "Drawers"
        );
        var mirror = new Mirror(new(490, 270, 260, 330), Gilt)
        {
            Shape = Mirror.Shapes.Arched,
            Frame = Mirror.Frames.Gilt,
        };
        // The basin hangs on the wall: a cupboard under it, with doors that never open, would be tried in vain.
        var basin = new Basin(new(450, 660, 340, 440), Porcelain) { Tap = Basin.Taps.Mixer };
        var windmill = new Windmill(new(800, 420, 140, 220), Sticker(1)).Live("Windmill");
        var ledge = new Rect(780, 640, 180, 24);
        var socket = new WallSocket(new(840, 720, 70, 70)).Live("Socket");
        var door = new Door(new(975, 470, 230, 630), Cream)
        {
            Handle = DoorHandle.Lever,
            Trim = Porcelain,
            Metal = Palette.Steel,
            Beyond = BathShell,
        };
        var rope = new RopeAcross(Rect.Around(door.Opening.At(.5f, .55f), door.Opening.Width * 1.1f, 160)).Live("Rope");

        var room = Room(
                "Room04",
                Tiled,
                rack,
                starPlate,
                drawers,
                mirror,
                basin,
                new Slab(ledge, Porcelain, 6),
                windmill,
                socket,
                door,
                rope,
                new Sconce(new(590, 190, 60, 90), Gilt) { Lit = true },
                Midnight(new Vector2(620, 230))
            )
            .BackTo("Room01");
        room.PickUp("Item_ExtraItem_03", Rect.Around(new(870, 1150), 70), turn: 30);

        // Framed a little high, so that the chest below, whose drawer is worked in its own close-up, stays out of it.
        var towels = rack.Board.Grow(30);
        room.CloseUp("R04_TowelRack00_00", towels).Framing(towels.Move(0, -60));
        AddDrawers(room, drawers);
        AddTap(room, basin);
        var dryer = AddOutlet(room, windmill, socket, ledge);
        AddBathDoor(room, door, rope);

        // The dryer, once it blows, melts the ice from every close-up that shows it; in the washroom and its corner,
        // the buttons that look closer do it too.
        string[] showingDryer =
        [
            "R04_Windmill00_02",
            "R04_Windmill00_03",
            "R04_Faucet00_00",
            "R04_Faucet00_01",
            "R04_Room05Door00_00",
            "R04_Room05Door00_01",
        ];
        foreach (var view in showingDryer)
            this[view].Button("Btn_R04_Outlet00_03", dryer.Grow(30), "Set_Item_Hairdryer_00");
    }

    /// <summary>The basin's tap, which fills the kettle.</summary>
    static void AddTap(View room, Basin basin)
    {
        var tap = room.CloseUp("R04_Faucet00_00", basin.Top.Grow(30));
        tap.CloseUp("R04_Faucet00_01", basin.TapPlace.Union(basin.Bowl).Grow(50))
            .Button("Btn_R04_Faucet00_02", basin.TapPlace.Union(basin.Bowl).Grow(10))
            .Frame(
                "Movie_Faucet00_00",
                basin with
                {
                    Running = true,
                },
                new Kettle(Copper).At(Rect.Around(basin.Bowl.At(.5f, .3f), 130))
            );
    }

    /// <summary>The bath's door, tied shut by a rope until the razor blade cuts it.</summary>
    static void AddBathDoor(View room, Door door, RopeAcross rope)
    {
        var tied = room.CloseUp("R04_Room05Door00_00", door).Button("Btn_R04_Room05Door00_01", rope.Bounds);
        tied.Frame(
            "Movie_Room05Door00_00",
            rope with
            {
                Cut = true,
            },
            HeldTo(rope.Bounds.Centre, new RazorBlade(), 160, 20),
            Sparkle(Rect.Around(rope.Bounds.Centre, 120))
        );
        tied.Variant(
                "R04_Room05Door00_01",
                "Set_Item_RazorBlade_00",
                door with
                {
                    Open = true,
                },
                rope with
                {
                    Cut = true,
                }
            )
            .Doorway("Btn_R04_GoRoom05", door.Opening, "Room05");
    }

    static void AddDrawers(View room, ChestOfDrawers drawers)
    {
        var fitted = DrawerKnob.At(drawers.Handle(0).Scale(.7f).Square());
        var chest = room.CloseUp("R04_DrawerAll00_00", drawers.Bounds.Grow(30));
        chest.Repaint("R04_DrawerAll00_01", "Set_Item_Knob_00", fitted);
        var bare = chest
            .CloseUp("R04_Drawer00_01", drawers.Drawer(0).Grow(40))
            .Button("Btn_R04_Drawer00_02", drawers.Drawer(0));
        bare.Variant(
                "R04_Drawer00_02",
                "Set_Item_Knob_00",
                drawers with
                {
                    MissingHandle = null,
                    Pulled = 0,
                    AlsoPulled = [1],
                }
            )
            .PickUp("Item_Razor_00", drawers.Inside(0).Part(0, 0, .5f, 1), turn: 80)
            .PickUp("Item_Sunglasses_00", drawers.Inside(0).Part(.5f, 0, .5f, 1));
        // The upper drawer's hole shows here too, and takes the knob from here.
        var ball = Rect.Around(drawers.Inside(1).Centre, 90);
        chest
            .CloseUp("R04_Drawer01_01", drawers.Drawer(1).Grow(40))
            .Button("Btn_R04_Drawer00_01", drawers.Drawer(0))
            .PickUp("Item_Ball01_00", ball);
        room.Placement("Set_Knob_00", fitted, "Set_Item_Knob_00");
        room.Placement("BallInDrawer", RubberBall.At(ball), When.Not("Item_Ball01_00"));
    }

    /// <returns>Where the dryer lies once it is plugged in.</returns>
    static Rect AddOutlet(View room, Windmill windmill, WallSocket socket, Rect ledge)
    {
        var plugged = socket with { Plugged = true };
        var dryer = new HairDryer(Plugged: true)
            .At(Rect.Around(new(ledge.Left + 40, ledge.Top - 60), 130, 123), 20)
            .Live("HairDryer");
        Prop[] blowing = [plugged, dryer, windmill with { Spinning = true }];
        var all = room.CloseUp("R04_OutletAll00_00", windmill.Bounds.Union(socket.Bounds).Union(ledge).Grow(40));
        all.Repaint("R04_OutletAll00_01", "Set_Item_Hairdryer_00", blowing);
        var outlet = all.CloseUp("R04_Outlet00_01", socket.Bounds.Union(ledge).Grow(60))
            .Button("Btn_R04_Outlet00_02", socket.Bounds.Grow(20));
        outlet.Frame("Movie_Outlet00_00", blowing);
        var on = outlet
            .Variant("R04_Outlet00_02", "Set_Item_Hairdryer_00", blowing)
            .Button("Btn_R04_Outlet00_03", dryer.Bounds.Grow(30));
        on.Frame(
            "Movie_Ice00_00",
            blowing[0],
            blowing[1],
            blowing[2],
            new IceBlock().At(Rect.Around(dryer.Bounds.At(-.4f, .3f), 150)),
            new WaterSplash(Water).At(Rect.Around(dryer.Bounds.At(-.4f, .9f), 120))
        );
        var mill = all.CloseUp("R04_Windmill00_01", windmill.Bounds.Grow(30));
        var spun = mill.Variant("R04_Windmill00_02", "Set_Item_Hairdryer_00", blowing);
        spun.CloseUp("R04_Windmill00_03", windmill.Hub.Grow(30))
            .Button("Btn_R04_Windmill00_04", windmill.Hub)
            .Frame(
                "Movie_QRcode01_00",
                blowing[0],
                blowing[1],
                blowing[2],
                new Smartphone(true, ShelfSigns[1].Look).At(Rect.Around(windmill.Hub.At(.9f, .9f), 44, 80), 10)
            );
        room.Repaint("Room04_01", "Set_Item_Hairdryer_00", blowing);
        return dryer.Bounds;
    }
}
