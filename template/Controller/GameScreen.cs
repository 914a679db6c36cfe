namespace Escape.Template;

/// <summary>The furniture of a game scene: the top bar, the layers of views, the item panel and the navigation buttons.</summary>
public sealed class GameScreen : Node
{
    const float NavigationSide = 128;

    readonly Node places;
    readonly Label heading;

    internal GameScreen(string title, Action turnL, Action turnR, Action zoomDown, Action? menuOpen)
        : base(nameof(GameScreen))
    {
        var view = ScreenLayout.View;
        Add(new Pane("HeaderPanel", ScreenLayout.TopBar, Skin.Plum));
        Add(new Pane("FooterPanel", ScreenLayout.Slots.Union(ScreenLayout.Banner), Skin.Plum));
        heading = Add(Skin.Heading(ScreenLayout.TopBar.Inset(160, 10), title, 58, Skin.Cream));
        NativePanel = Add(new NativeFrame(nameof(NativePanel), new(150, 9, 980, 100)) { Active = false });
        if (menuOpen is not null)
            Add(Skin.IconButton(nameof(menuOpen), new(1146, 0, 124, 118), Icon.Menu, menuOpen, Skin.Plum.Tone(.12f)));

        places = Add(new Node("Views", view) { Clips = true });
        ItemPanel = Add(new Node(nameof(ItemPanel), view) { Active = false });
        ItemImagePanel = new(nameof(ItemImagePanel), Rect.Around(ItemPanel.Area.At(.5f, .415f), 800));
        Movie_Panel = Add(new Node(nameof(Movie_Panel), view) { Active = false, Solid = true });
        CutAway = Movie_Panel.Add(new Node(nameof(CutAway), Movie_Panel.Area) { Active = false });
        CutAway.Add(new Pane("Dim", CutAway.Area, Colour.Night.Faded(.62f)));
        var mount = Rect.Around(CutAway.Area.Centre, view.Width * CutAwayScale, view.Height * CutAwayScale).Grow(18);
        CutAway.Add(new Pane("MountShadow", mount.Move(0, 10), Colour.Night.Faded(.35f)) { Round = 22 });
        CutAway.Add(new Pane("Mount", mount, Skin.Cream) { Round = 22 });
        SlotBar = Add(new Node(nameof(SlotBar), ScreenLayout.Slots));

        Button Navigation(string name, Vector2 centre, Icon icon, Action tapped) =>
            Add(
                Skin.Springy(
                    Skin.IconButton(name, Rect.Around(centre, NavigationSide), icon, tapped, Skin.Plum.Faded(.78f)),
                    1.18f
                )
            );
        turnLBtn = Navigation(nameof(turnL), new(NavigationSide / 2, view.MidY), Icon.Left, turnL);
        turnRBtn = Navigation(nameof(turnR), new(view.Right - NavigationSide / 2, view.MidY), Icon.Right, turnR);
        zoomDBtn = Navigation(
            nameof(zoomDown),
            new(view.MidX, view.Bottom - NavigationSide / 2 - 6),
            Icon.Down,
            zoomDown
        );
    }

    public Button turnLBtn { get; }
    public Button turnRBtn { get; }
    public Button zoomDBtn { get; }
    public Node ItemPanel { get; }

    /// <summary>Holds the views of the items. The inventory places it in its panel.</summary>
    public Node ItemImagePanel { get; }

    /// <summary>Holds the movie frames.</summary>
    public Node Movie_Panel { get; }

    /// <summary>How large a frame of another room is shown, in its mount over the room that the player is in.</summary>
    internal const float CutAwayScale = .84f;

    /// <summary>What lies under a frame of another room: the player's own view, dimmed, and the frame's mount.</summary>
    internal Node CutAway { get; }
    public Node SlotBar { get; }
    public NativeFrame NativePanel { get; }

    /// <summary>The native advertisement takes the heading's place, where it covers nothing of the room.</summary>
    internal bool ShowsNativeFrame
    {
        set => (NativePanel.Active, heading.Active) = (value, !value || NativePanel.Children.Count == 0);
    }

    internal Node LayerFor(ViewKind kind) =>
        kind switch
        {
            ViewKind.Frame => Movie_Panel,
            ViewKind.Item => ItemImagePanel,
            _ => places,
        };
}
