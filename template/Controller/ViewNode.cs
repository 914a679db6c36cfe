namespace Escape.Template;

/// <summary>A view of the set in the scene: its picture, its cut-outs and its buttons, all following the stage's flags.</summary>
public sealed class ViewNode : Node
{
    readonly Image picture;
    readonly List<(Node Node, When Shown)> conditional = [];
    readonly List<Sprite> sprites = [];
    readonly List<(Hotspot Hotspot, Action Tapped)> buttons = [];
    Node? visit;

    /// <param name="bind">Null for a likeness of the view, which has no buttons.</param>
    /// <param name="hold">What a button that is held answers as it goes down and as it comes up.</param>
    internal ViewNode(
        StageSet set,
        View view,
        Func<Hotspot, Action>? bind,
        Func<Hotspot, (Action Down, Action Up)>? hold = null
    )
        : base(view.Name, view.Shot.Area)
    {
        View = view;
        Active = false;
        Solid = Clips = view.Kind != ViewKind.Item;
        picture = Add(new Image("Picture", Area));

        var shot = view.Shot;
        foreach (var layer in set.LayersOf(view))
        {
            sprites.Add(Add(new Sprite(layer, shot.ToPicture.M11)));
            if (layer.Shown is { } shown)
                conditional.Add((sprites[^1], shown));
        }

        if (bind is null)
            return;

        // Small buttons lie over large ones, so that each can be reached. A lock's keys and enter button keep the
        // taps that come while the last one still moves, so that no entry is lost to an animation.
        var keys = view.FittedLock?.Hotspots.ToArray() ?? [];
        var hotspots = view.Hotspots.Concat(keys);
        foreach (var hotspot in hotspots.OrderByDescending(hotspot => hotspot.Place.Width * hotspot.Place.Height))
        {
            var (down, up) = hotspot.Holds && hold is not null ? hold(hotspot) : (null, null);
            var tapped = down is null ? bind(hotspot) : () => { };
            buttons.Add((hotspot, down is null ? tapped : () => (down + up!)()));
            var button = new Button(hotspot.Name, hotspot.AreaIn(shot), tapped)
            {
                KeepsTapsWhileBusy = keys.Contains(hotspot),
            };
            button.Pressed += down;
            button.Released += up;
            conditional.Add((Add(button), hotspot.Shown));
        }
    }

    /// <summary>Whether any of its buttons can be tapped now.</summary>
    internal bool Answers(Predicate<string> isSet) => View.Hotspots.Any(hotspot => hotspot.Shown.Holds(isSet));

    /// <summary>Does what a tap on the first of its buttons that can be tapped now does, if there is one.</summary>
    internal void TapFirst(Predicate<string> isSet)
    {
        var first = View.Hotspots.FirstOrDefault(hotspot => hotspot.Shown.Holds(isSet));
        buttons.FirstOrDefault(button => button.Hotspot == first).Tapped?.Invoke();
    }

    public View View { get; }
    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>A node that lasts until the view is closed or covered by another.</summary>
    internal Node Visit => visit ??= Add(new Node("Visit", default));

    internal IEnumerable<string> FlagsRead => conditional.SelectMany(part => part.Shown.Flags).Concat(View.FlagsRead);

    /// <summary>Puts the view on top of its layer.</summary>
    public void Show(Predicate<string> isSet)
    {
        BringToFront();
        Opacity = 1;
        Uncover(isSet);
    }

    public void Hide()
    {
        visit?.Destroy();
        visit = null;
        Active = false;
    }

    internal void Uncover(Predicate<string> isSet)
    {
        Refresh(isSet);
        Active = true;
    }

    internal void Refresh(Predicate<string> isSet)
    {
        picture.Picture = StartAssetBundleManager.Instance.GetSpriteOrBlank(View.ChoosePicture(isSet));
        foreach (var (node, shown) in conditional)
            node.Active = shown.Holds(isSet);
    }

    internal IEnumerable<Picture> Pictures(Predicate<string> isSet)
    {
        Refresh(isSet);
        return
        [
            .. Children.OfType<Image>().Where(image => image.Active).Select(image => image.Picture).OfType<Picture>(),
        ];
    }
}
