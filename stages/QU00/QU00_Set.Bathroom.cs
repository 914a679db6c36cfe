using static Escape.Stages.QU00.QU00_Answers;
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    /// <summary>The eight panes of the bathroom window, which light in turn.</summary>
    public const int Panes = PaneWindow.Columns * PaneWindow.Rows;

    /// <summary>The panes in the order in which they light.</summary>
    public static IReadOnlyList<int> PaneOrder => QU00_Answers.WindowLamps;

    /// <summary>The side of each pane in the order of lighting, 0 on the left: the taps of the bath, as its lock wants them.</summary>
    public static IEnumerable<int> SidesInTurn => PaneOrder.Select(pane => pane % PaneWindow.Columns);

    /// <summary>The taps that open the bath, 0 for the left.</summary>
    public static IEnumerable<int> TapOrder => QU00_Answers.BathTab00.Answer;

    /// <summary>The sprite of a lit pane.</summary>
    public static string LitPaneName(int pane) => $"Anime_News00_{pane}";

    /// <summary>The sprite of the turn that a pane shows as it lights.</summary>
    public static string TurnName(int turn) => $"Anime_NewsTurn00_{turn}";

    void AddBathroom()
    {
        var bath = new Bath(new(90, 880, 760, 300), new Tiling(Cream, TileStyle.Square)) { Drained = true };
        var taps = new ButtonFace(Rect.Around(new(bath.Bounds.MidX, 820), 330, 150), BathTab00)
        {
            Style = LockStyle.Steel,
            HasEnter = false,
            HasReset = true,
            Labels = [new TapHandle(Hot: false), new TapHandle(Hot: true)],
            Motif = new LitWindowEmblem(new(0, 0, 66, 100), Cream),
            MotifSize = 1.6f,
        }.Live("BathTaps");
        // The hot tap's place shows the outline of its cross handle until the handle is fitted.
        var socket = new PartSocket(taps.Keys[1].Scale(.7f), Palette.Steel.Tone(-.35f), PartSocket.Parts.CrossHandle);
        var window = new PaneWindow(new(160, 250, 240, 400), Cream);
        var mirror = new Mirror(new(930, 380, 230, 320), Brass)
        {
            Shape = Mirror.Shapes.Oval,
            Frame = Mirror.Frames.Gilt,
            Room = Mint,
        };
        // Its spout has no handle: the bath's taps are the only ones that turn.
        var basin = new Basin(new(900, 700, 290, 420), Cream) { Tap = Basin.Taps.Spout };
        var mat = new Rug(new(600, 1230, 420, 130), Lavender, Cream) { Style = RugStyle.Stripes };
        var shelf = new WallShelf(new(520, 420, 260, 40), Cream);
        var diffuser = new ReedDiffuser(DiffuserGlass, Rose).StandingIn(shelf.Top.OnTop(.3f, 70, 150));

        var bathroom = Room(
                "Room05",
                Bathroom,
                window,
                shelf,
                diffuser,
                new SoapBar(Mint, SoapSigns[2].Look).StandingIn(shelf.Top.OnTop(.75f, 80, 58)),
                mirror,
                basin,
                bath,
                taps,
                new Slab(Rect.Around(new(bath.Bounds.MidX, 900), 50, 24), Palette.Steel.Tone(.15f), 12, 4),
                socket,
                mat,
                new PottedPlant(new(790, 1000, 110, 200), Cream, PlantStyle.Spiky),
                new Slab(new(660, 560, 180, 24), Brass, 12),
                new Slab(new(676, 572, 148, 140), Rose, 10),
                Rainy
            )
            .BackTo("Room03");

        bathroom
            .CloseUp("R05_BathMat00_00", mat)
            .PickUp("Item_Hammer_00", mat.Bounds.Part(.3f, .1f, .4f, .7f), turn: 70);
        bathroom
            .CloseUp("R05_Diffuser02_00", shelf.Bounds.Union(diffuser.Bounds))
            .PickUp("Item_ExtraItem_04", shelf.Top.OnTop(.55f, 34, 56).Move(0, 2));
        // Once the bath has run, its steam leaves the mirror misted with a number, and every view of the mirror shows it.
        Prop[] steamed =
        [
            mirror with
            {
                Misted = true,
                Writing = Refrige00.Text,
            },
            // Drawn in the mist over the number, the sign of the refrigerator's lock.
            new MistMark(new Figure("snowflake").At(Rect.Around(mirror.Glass.At(.5f, .2f), 56))),
        ];
        var clear = bathroom.CloseUp("R05_Mirror00_00", mirror);
        clear.Variant("R05_Mirror00_01", "checkBathTab", steamed);
        AddBath(bathroom, bath, taps, socket, steamed);
        AddWindow(bathroom, window);
    }

    static void AddBath(View bathroom, Bath bath, ButtonFace taps, Prop socket, Prop[] steamed)
    {
        var empty = bathroom
            .CloseUp("R05_BathTab00_00", bath.Bounds.Union(taps.Bounds))
            .Button("Btn_R05_BathTab00_01", taps.Keys[1].Grow(30));
        empty
            .Variant("R05_BathTab00_01", "setHandle00", socket.Gone())
            .Lock(taps, "Btn_R05_BathTabBtn00", reset: "Btn_R05_RestBathTab00")
            .Framing(taps);
        var duck = new RubberDuck().At(Rect.Around(bath.Inside.At(.5f, .3f), 130));
        var filling = bath with
        {
            Drained = false,
            Water = BathWater,
            Contents = [new Steam(bath.Bounds.Part(0, -.8f, 1, .9f)) { Density = .3f }],
        };
        empty.Frame(
            "Movie_BathTab00",
            socket.Gone(),
            new WaterSplash(TapSpray).At(Rect.Around(taps.Bounds.At(.5f, 1.3f), 180))
        );
        // As the bath fills, its steam mists the mirror over: the frame draws back to the whole bathroom, so that the
        // number written in the mist is seen as it appears, and not only the mirror's frame at the bath's edge.
        bathroom.Frame("Movie_BathTab01", [socket.Gone(), filling, duck, .. steamed]);
        var full = filling with { Contents = [.. filling.Contents, duck] };
        empty
            .Variant("R05_BathTab00_02", "checkBathTab", [socket.Gone(), full, .. steamed])
            .PickUp("Item_SmallKey_00", Rect.Around(duck.Bounds.At(.5f, .1f), 90, 40), turn: -10);
        bathroom.Repaint("Room05_01", "checkBathTab", [socket.Gone(), full, .. steamed]);
    }

    static void AddWindow(View bathroom, PaneWindow window)
    {
        var seen = new int[Panes];
        NumberBadge Badge(int turn, int pane) =>
            new(window.TurnPlace(pane, seen[pane]++), turn + 1, Brass) { Face = Cream, Figures = .62f };
        // Even at rest the window shows its first pane alight with its number, so that its still picture says it plays.
        var view = bathroom.CloseUp(
            "R05_Window00_00",
            window,
            new LitPane(window.Pane(WindowLamps[0])),
            new NumberBadge(window.TurnPlace(WindowLamps[0], 0), 1, Brass) { Face = Cream, Figures = .62f }
        );
        for (var pane = 0; pane < Panes; pane++)
            view.Sprite(LitPaneName(pane), new Indicator(new LitPane(window.Pane(pane))) { Rest = Indicator.Hidden });
        foreach (var (turn, pane) in WindowLamps.Index())
            view.Sprite(TurnName(turn), new Indicator(Badge(turn, pane)) { Rest = Indicator.Hidden });
    }
}
