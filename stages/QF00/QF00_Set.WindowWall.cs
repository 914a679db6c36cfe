using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    /// <summary>
    /// A red flower, a yellow star and a blue ball, each the same after a quarter turn, so that they stand upright
    /// wherever the turned knobs of the tree's lock carry them.
    /// </summary>
    static readonly Symbol[] WreathOrnaments =
    [
        new("red", new Flower()),
        Symbols.Shaped("yellow", Points(8, 48, 25, 0, curved: false), Palette.Yellow.Tone(-.06f)),
        Symbols.Colours("blue")[0],
    ];

    static Prop DoorWreath(int knob, Rect place) =>
        new Wreath(WreathOrnaments[knob].Look, QF00_Answers.Tree.Answer[knob]).At(place);

    void AddWindowWall()
    {
        var door = new Door(new(125, 460, 280, 640), Fir.Tone(.15f))
        {
            HasKeyhole = true,
            Trim = Cream,
            Metal = Palette.Steel,
            Beyond = Street,
        }.Live("ExitDoor");
        door = door with { Fittings = [DoorWreath(0, Rect.Around(door.SignPlace.Centre, 160))] };

        var window = new RoomWindow(new(455, 400, 390, 350), Cream) { Style = WindowStyle.Picture, Outside = Street };
        window = window with { Contents = [new WindowLettering(window.Glass, QF00_Answers.Box00.Text, Bell)] };
        var bar = new WallShelf(new(440, 872, 420, 56), Gingerbread);

        var word = QF00_Answers.Refrigerator00.Text;
        CafeChair[] chairs =
        [
            .. "UPY".Select((letter, i) => new CafeChair(new(410 + i * 156, 950, 140, 290), letter, word)),
        ];
        var cord = new TiedCord(chairs[1].Rail).Live("TiedCord");

        var tree = new ChristmasTree(
            new(830, 430, 380, 680),
            [.. QF00_Answers.Shelf01.Answer.Select(_ => new Bauble(Palette.Steel.Tone(-.2f)))]
        );
        var stand = new Cabinet(new(900, 1095, 240, 185), Fir.Tone(.3f))
        {
            Style = FurnitureStyle.Painted,
            Hung = true,
            Shelves = 1,
            Double = true,
        }.Live("TreeStand");
        // On the side wall, clear of the tree's lowest branches, with the cord led across the floor to the stand.
        var outlet = new WallOutlet(new(1222, 996, 50, 62)).Live("Outlet");
        // A plate screwed across the seam of the stand's two doors, which show round it: there from the start, so
        // that the stand is seen to be locked before the tree is lit.
        var face = new KnobFace(Rect.Around(stand.Bounds.At(.5f, .46f), 196, 120), QF00_Answers.Tree)
        {
            Style = LockStyle.Painted(Cream.Tone(.3f)),
            Pointers = [.. WreathOrnaments.Select(ornament => new Wreath(ornament.Look))],
        };

        var wall = Room(
            "Room00",
            [
                Shop,
                Swags,
                door,
                new Painting(new(175, 335, 180, 95), Cream)
                {
                    Style = Painting.Styles.Sign,
                    Ground = Fir,
                    Subject = SignWord("EXIT"),
                },
                window,
                new StringLights(new(450, 345, 400, 80), Lamplight, Palette.Red, Palette.Green, Ice),
                new Candle(Cream) { Lit = true }.StandingIn(window.Sill.OnTop(.1f, 36, 70)),
                bar,
                Standing("teapot", bar.Top.OnTop(.2f, 76, 76)),
                new Cup(Fir) { Liquid = Palette.Walnut, Steaming = true }.StandingIn(bar.Top.OnTop(.42f, 50, 60)),
                Standing("pretzel", bar.Top.OnTop(.72f, 56, 56)),
                new TreePhoto(bar.Top.OnTop(.57f, 60, 80), ParlourBaubles),
                new Rug(new(90, 1125, 290, 90), Fir, Cream) { Style = RugStyle.Stripes },
                new ContactShadow(stand),
                outlet,
                stand,
                face,
                tree,
                .. chairs,
                cord,
                Gift(new(110, 1290, 170, 135), Fir),
                Gift(new(255, 1355, 110, 88), Cranberry),
                Lamps(tree.Bounds.Centre),
            ]
        );

        // The tied chair stands at the edge of the door's, the tree's and its neighbours' close-ups, and its cord is cut
        // from there too.
        var tied = AddChairs(wall, chairs, cord);
        AddExit(wall, door, tied);
        wall.CloseUp("R00_Window00_00", window).PickUp("Item_ExtraItem_00", window.Sill.OnTop(.88f, 36, 43));
        AddTree(wall, tree, stand, face, outlet, cord, tied);
    }

    static void AddExit(View wall, Door door, View tied)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Beside(tied)
            .CloseUp("R00_Door00_01", door.Keyhole.Grow(70))
            .Button("Btn_R00_Door00_02", door.Keyhole.Grow(50));
        shut.Frame("Movie_Door00_00", KeyIn(door.Keyhole, LastKey), Sparkle(door.Keyhole.Scale(3.4f)));
        shut.Variant("R00_Door00_02", when: null, door with { Open = true }).Framing(door);
    }

    /// <summary>The three chairs, the middle one tied with the cord. Returns the tied chair's close-up.</summary>
    static View AddChairs(View wall, CafeChair[] chairs, Prop cord)
    {
        var row = wall.CloseUp("R00_ChairAll00_00", new Group(chairs));
        var tied = row.CloseUp("R00_Chair01_01", chairs[1]).Button("Btn_R00_Chair01_02", cord.Bounds.Inset(-30, -40));
        row.CloseUp("R00_Chair00_01", chairs[0]).Beside(tied);
        row.CloseUp("R00_Chair02_01", chairs[2]).Beside(tied);
        var knot = cord.Bounds.At(.45f, .08f);
        tied.Frame(
                "Movie_Chair00_00",
                Cutters.At(Rect.Around(knot + new Vector2(46, 0), 100), -90),
                Sparkle(Rect.Around(knot, 44))
            )
            .Framing(cord.Bounds.Grow(40));
        tied.Variant("R00_Chair01_02", "Set_Item_Pliers_00", cord.Gone());
        wall.Repaint("Room00_Untied", "Set_Item_Pliers_00", cord.Gone());
        return tied;
    }

    static void AddTree(View wall, ChristmasTree tree, Cabinet stand, KnobFace face, Rect outlet, Prop cord, View tied)
    {
        var whole = tree.Bounds.Union(stand);
        // The bounds take in the whole cord, so that a cut-out of the plug does not clip it short.
        var plug = new TreePlug(
            Rect.Edges(stand.Bounds.Right - 20, outlet.Top, outlet.Right, stand.Bounds.Bottom - 40),
            outlet
        );
        var lit = tree with { Lit = true };

        // Only the stand, the outlet and the low branches where the pliers hang: once the tree is lit this opens
        // the stand's lock, which a tap on the star or the top baubles should not.
        var low = Rect.Edges(tree.Bounds.Left, tree.Bounds.At(.5f, .62f).Y, outlet.Right, stand.Bounds.Bottom);
        var dark = wall.CloseUp("R00_Tree00_00", low)
            .Framing(whole.Scale(.88f).Move(0, 30))
            .PickUp("Item_Pliers_00", Rect.Around(tree.Bounds.At(.5f, .72f), 84), turn: 30)
            .Button("Btn_R00_Tree00_01", outlet.Union(stand))
            .Placement("Set_PowerCord_00", plug, "Set_Item_PowerCord_00")
            .Beside(tied);
        dark.Frame("Movie_Tree00_00", cord.Gone(), lit, plug, Sparkle(outlet.Grow(30)));
        dark.Variant("R00_Tree00_01", "Set_Item_PowerCord_00", lit, plug)
            .Lock(face, "Btn_R00_ImageRotateTreeButton", "Btn_R00_EnterTreeButton")
            .Framing(face);
        // Once the show has played, each bauble keeps a dim warmth and a faint mark of its turn between the shows,
        // so that the tree is seen from the shop to be worth another look.
        var waiting = new Group([
            .. tree
                .Baubles.Index()
                .Select(x => new WaitingBauble(tree.Place(x.Index), QF00_Answers.TreeLights.IndexOf(x.Index) + 1)),
        ]);
        var opened = dark.Variant(
                "R00_Tree00_03",
                "isButton",
                lit,
                plug,
                stand with
                {
                    Open = true,
                },
                face.Gone(),
                waiting
            )
            // The lock has taken: while the first show plays its plate glints and lies loose on the shut doors, so
            // the player sees the stand is no longer held before it swings open.
            .Repaint(
                "R00_Tree00_03_Shut",
                "isTree",
                stand,
                face with
                {
                    IsSolved = true,
                },
                waiting.Gone(),
                new PlateGlow(face.Bounds),
                Sparkle(face.Bounds.Grow(10))
            )
            .PickUp("Item_Cup_00", stand.Inside.OnFloor(.5f, 110, 100), when: When.Not("isTree"));
        foreach (var (lamp, _) in tree.Baubles.Index())
        {
            var glow = new Indicator(new LitBauble(tree.Place(lamp), QF00_Answers.TreeLights.IndexOf(lamp) + 1))
            {
                Rest = Indicator.Hidden,
            };
            opened.Sprite($"Anime_Tree00_{lamp:00}", glow);
            opened.Sprite($"Anime_Tree01_{lamp:00}", glow);
        }
        opened.Sprite("Anime_Tree01_Star", new Indicator(tree.Blaze()) { Rest = Indicator.Hidden });
        wall.Repaint("Room00_01", "Set_Item_PowerCord_00", lit, plug);
        wall.Repaint("Room00_02", "isButton", lit, plug, stand with { Open = true }, face.Gone(), waiting);
    }
}
