using System.Runtime.CompilerServices;

namespace Escape.Template;

public abstract partial class StageController
{
    /// <summary>The room, and then the close-ups open over it.</summary>
    readonly List<ViewNode> open = [];
    bool navigationIsHidden;

    /// <summary>The view that the player is looking at.</summary>
    public ViewNode Top => open[^1];
    public ViewNode Room => open[0];

    /// <summary>How many close-ups are open.</summary>
    public int Depth => open.Count - 1;

    /// <summary>Whether the story keeps the turn and back buttons away from the open view for now, beyond any action.</summary>
    protected virtual bool HidesNavigation => false;

    /// <summary>Whether the back button stays while the item panel is open, and closes it.</summary>
    protected virtual bool BackClosesItemPanel => false;

    /// <summary>Opens a close-up one deeper than the open view.</summary>
    public Task Open(string view) => OpenAt(Depth + 1, view);

    /// <summary>Shows another view in place of the open close-up.</summary>
    public Task Replace(string view) => OpenAt(Math.Max(1, Depth), view);

    /// <summary>The name of the variant of a close-up that the flags call for now, as a tap on its button would open.</summary>
    protected string AsItIs(string closeUp) => Stage.Set[closeUp].Choose(Is).Name;

    /// <summary>
    /// A thing that takes an item takes it from the view above its close-up too. The button of the handler that calls
    /// this opens its close-up as a button without a handler would (as the flags now call for it, and in place where
    /// the button stands at a neighbour's edge); then, if the view that opened is one of <paramref name="uses"/> and
    /// that row's item is selected, the item is used there at once. Without it, or with another, the tap only opens
    /// the close-up. A use may be another such handler, which then goes on from the view that has opened.
    /// </summary>
    protected async Task OpenAndUse(
        (string View, string Item, Func<Task> Use)[] uses,
        [CallerMemberName] string handler = ""
    )
    {
        var opened = await OpenFor(handler);
        foreach (var (view, item, use) in uses)
            if (view == opened && IsSelected(item))
            {
                await use();
                return;
            }
    }

    /// <summary>Opens what the handler's button opens, as the other <c>OpenAndUse</c> does, then runs
    /// <paramref name="use"/>, which the story has chosen from the flags and the selected item.</summary>
    protected async Task OpenAndUse(Func<Task>? use, [CallerMemberName] string handler = "")
    {
        await OpenFor(handler);
        if (use is not null)
            await use();
    }

    async Task<string> OpenFor(string handler)
    {
        var name = handler.StartsWith("Script_") ? handler["Script_".Length..] : handler;
        var button = Top.View.Hotspots.FirstOrDefault(hotspot => hotspot.Name == name && hotspot.Opens is not null);
        if (button?.Opens is not { } closeUp)
            throw Stage.Set.Fault(
                $"the open view has no button '{name}' that opens a close-up, to open and use an item there."
            );
        var view = closeUp.Choose(Is).Name;
        await (button.InPlace ? Replace(view) : Open(view));
        return view;
    }

    /// <summary>Opens a close-up at a depth, closing whatever is open at that depth and beyond. A movie ends with it.</summary>
    public async Task OpenAt(int depth, string view)
    {
        var next = ViewNamed(view);
        if (depth < 1 || depth > Depth + 1)
            throw Stage.Set.Fault($"{view} cannot open at depth {depth} while the depth is {Depth}.");
        if (next == Top && depth == Depth)
        {
            EndMovie();
            return;
        }
        await FadeInOverMovie(next);
        Arrive(depth, next);
    }

    /// <summary>Goes to a room, closing all close-ups. A movie ends with it.</summary>
    public async Task Enter(string room)
    {
        var next = ViewNamed(room);
        await FadeInOverMovie(next);
        Arrive(0, next);
    }

    /// <summary>
    /// Fades a view in. Where a movie is showing, the view is laid under its last frame, which fades away from over
    /// it: the view that the movie began from does not show again in between, as the shut door did for a moment
    /// before the open one when the exit's key had turned.
    /// </summary>
    async Task FadeInOverMovie(ViewNode next)
    {
        if (frames.Count == 0)
        {
            await FadeIn(next);
            return;
        }
        next.Show(FlagsFor(next));
        if (Pace.Fade > 0)
            await Animate(Tween.Fade(Screen.Movie_Panel, 0, Pace.Fade));
        EndMovie();
        Screen.Movie_Panel.Opacity = 1;
    }

    /// <summary>Closes the open close-up.</summary>
    public async Task Close()
    {
        var under = open[^2];
        under.Uncover(Is);
        if (Pace.Fade > 0)
            await Animate(Tween.Fade(Top, 0, Pace.Fade));
        Arrive(Depth - 1, under);
    }

    /// <summary>Hides the navigation buttons until the action ends.</summary>
    public void inVisibleBtn()
    {
        navigationIsHidden = true;
        Refresh();
    }

    /// <summary>A view has come to the top, by whatever road. The place to start what moves in it, with <see cref="Meanwhile"/>.</summary>
    protected virtual void OnShown(string view) { }

    void turnL() => Act(() => Turn(-1));

    void turnR() => Act(() => Turn(1));

    void zoomDown() =>
        Act(() =>
        {
            if (Inventory.getIsItemPanel())
            {
                Inventory.pushCloseBtn();
                return Done;
            }
            Play(Clip.Move);
            Log.Note($"hogehoge:{(Depth == 0 ? "NORMAL" : $"ZOOM{Depth}")}");
            return Depth > 0 ? Close() : GoBack(Room.View.Back!);
        });

    /// <summary>Leaves a side room for the view that its back button names: a room, or a close-up of one.</summary>
    Task GoBack(string back) =>
        Stage.Set[back] is { Kind: ViewKind.CloseUp, Room: { } room } closeUp
            ? EnterAt(room.Name, closeUp.Name)
            : Enter(back);

    /// <summary>Goes to a room with one of its close-ups open over it, as if the player had opened it there.</summary>
    async Task EnterAt(string room, string closeUp)
    {
        var next = ViewNamed(closeUp);
        await FadeInOverMovie(next);
        foreach (var hidden in open.Where(other => other != next))
            hidden.Hide();
        open.Clear();
        open.Add(ViewNamed(room));
        Arrive(1, next);
    }

    async Task Turn(int direction)
    {
        var (from, to) = (Room, ViewNamed(Stage.Set.Beside(Room.Name, direction)!));
        var home = from.Position;
        var width = new Vector2(direction * from.Bounds.Width, 0);
        Play(Clip.Move);
        to.Show(Is);
        to.Position = home + width;

        // The two walls slide edge to edge, so that no gap opens between them.
        await Node.Play(
            Tween
                .Move(to, home, Pace.TurnIn)
                .With(Tween.Move(from, home - width, Pace.TurnIn))
                .With(Tween.Delay(Pace.TurnOut))
        );
        from.Position = home;
        Arrive(0, to);
    }

    async Task FadeIn(ViewNode view)
    {
        view.Show(FlagsFor(view));
        if (Pace.Fade == 0)
            return;
        view.Opacity = 0;
        await Animate(Tween.Fade(view, 1, Pace.Fade));
    }

    void ShowRoom(ViewNode room)
    {
        room.Show(Is);
        Arrive(0, room);
    }

    void Arrive(int depth, ViewNode view)
    {
        foreach (var hidden in open.Where(other => other != view))
            hidden.Hide();
        open.RemoveRange(depth, open.Count - depth);

        open.Add(view);

        Game.Report("view", view.Name, $"{depth}");
        Game.Host.Screen?.Prepare(LikelyNext().SelectMany(next => next.Pictures(Is)));
        Refresh();
        OnShown(view.Name);
    }

    IEnumerable<ViewNode> LikelyNext()
    {
        string?[] near = [Stage.Set.Beside(Top.Name, 1), Stage.Set.Beside(Top.Name, -1), Top.View.Back];
        var deeper = Top.View.Hotspots.Select(hotspot => hotspot.Opens?.Choose(Is).Name ?? hotspot.Enters);
        return deeper.Concat(near).OfType<string>().Select(ViewNamed).Concat(open.SkipLast(1));
    }

    void RefreshNavigation()
    {
        var panel = Inventory.getIsItemPanel();
        var canTurn = !panel && Depth == 0 && Stage.Set.Beside(Room.Name, 1) is not null;
        var canGoBack = panel ? BackClosesItemPanel : Depth > 0 || Room.View.Back is not null;
        var hidden = navigationIsHidden || HidesNavigation;
        Screen.turnLBtn.Active = Screen.turnRBtn.Active = canTurn && !hidden;
        Screen.zoomDBtn.Active = canGoBack && !hidden;
    }
}
