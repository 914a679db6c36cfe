namespace Escape.Art;

/// <summary>
/// Where the things that the player works are drawn. A thing is live wherever it is drawn: a view that shows it lets
/// it be worked there, or leads to the view where it is. The things are the props that a set marks with
/// <see cref="Live"/>, and the items lying about.
/// </summary>
public static class LiveThings
{
    /// <summary>Less of a thing than this share shows at a view's edge, and the view is not taken to draw it.</summary>
    const float LeastShown = .5f;

    /// <summary>A thing drawn smaller than this, in pixels of the view's picture either way, is not one to tap.</summary>
    const float LeastSide = 32;

    /// <summary>A button lies over a thing when it covers its middle or this share of it.</summary>
    const float Covering = .3f;

    /// <summary>A thing drawn in a view, and where, in the view's own units.</summary>
    public sealed record Sighting(string Thing, View View, Rect Place);

    /// <summary>
    /// An item that lies in one view and shows in another while the button's condition holds, with the button that
    /// takes it there. It is not <paramref name="Tappable"/> where it shows under a navigation button.
    /// </summary>
    public sealed record Glimpse(View Onlooker, Hotspot Button, Rect Seen, bool Tappable);

    /// <summary>The items of a set that lie in one view and show in others.</summary>
    public static IReadOnlyList<Glimpse> GlimpsesIn(StageSet set) => set.Glimpses;

    /// <summary>Whether a button's place lies over a thing's: over its middle, or over enough of it.</summary>
    public static bool Covers(Rect button, Rect thing)
    {
        var both = button.Intersect(thing);
        return button.Contains(thing.Centre)
            || !both.IsEmpty && both.Width * both.Height >= Covering * thing.Width * thing.Height;
    }

    /// <summary>
    /// The glimpse of an item lying in <paramref name="home"/> that an onlooker shows while <paramref name="shown"/>
    /// holds; null if it is no item, or too little of it shows. Its button is moved in from the picture's edge, so
    /// that a finger can reach it.
    /// </summary>
    internal static Glimpse? Glimpsed(View.Overlay overlay, View home, View onlooker, When shown)
    {
        if (onlooker.Kind is not (ViewKind.Room or ViewKind.CloseUp))
            return null;
        var taking = home.OwnHotspots.FirstOrDefault(button =>
            button.Takes is { } item && overlay.Name == $"Image_Get_{item["Item_".Length..]}"
        );
        var shot = onlooker.Shot;
        if (taking is null || Shown(overlay.Look.Bounds, shot) is not { } seen)
            return null;

        var drawn = seen.Transform(shot.ToPicture);
        var reach = Rect.Around(
            drawn.Centre,
            Math.Max(drawn.Width, Hotspot.LeastSide),
            Math.Max(drawn.Height, Hotspot.LeastSide)
        );
        reach = reach.Move(
            Math.Max(0, shot.Area.Left - reach.Left) - Math.Max(0, reach.Right - shot.Area.Right),
            Math.Max(0, shot.Area.Top - reach.Top) - Math.Max(0, reach.Bottom - shot.Area.Bottom)
        );
        Matrix3x2.Invert(shot.ToPicture, out var toRoom);
        var place = reach.Transform(toRoom);
        var tappable = !Arrows.Any(arrow => arrow.Contains(reach.Centre));
        return new(onlooker, taking with { Place = place, Shown = shown, IsGlimpse = true }, seen, tappable);
    }

    /// <summary>Where the turn and back buttons may lie over a view's picture.</summary>
    static readonly Rect[] Arrows =
    [
        new(0, Shot.Sheet.MidY - 64, 128, 128),
        new(Shot.Sheet.Right - 128, Shot.Sheet.MidY - 64, 128, 128),
        new(Shot.Sheet.MidX - 64, Shot.Sheet.Bottom - 134, 128, 128),
    ];

    /// <summary>Marks a prop as the thing of that name, such as "HairDryer", which the player works.</summary>
    public static T Live<T>(this T prop, string thing)
        where T : Prop => (T)(prop with { LiveAs = thing });

    /// <summary>What the rooms and close-ups that would open now draw of the things, with the flags as they are.</summary>
    public static IEnumerable<Sighting> In(StageSet set, Predicate<string> isSet)
    {
        var open = Reachable(set, isSet);
        foreach (
            var (scenery, views) in open.GroupBy(view => view.Scenery).Select(group => (group.Key, group.ToArray()))
        )
        {
            // What a view changes shows in the others that look on the same scenery.
            var usual = scenery.Shot.Props;
            var changes = views
                .Where(view => view.ShowsOutside)
                .SelectMany(view => view.Shot.Props.Where(prop => !usual.Contains(prop)))
                .Concat(scenery.Repaintings.LastOrDefault(row => row.Condition.Holds(isSet))?.Changes ?? [])
                .ToArray();
            foreach (var view in views)
            {
                var own = view.Shot.Props.Where(prop => !usual.Contains(prop)).ToArray();
                var props = view.Shot.With(changes.Where(change => !own.Any(change.IsSameThingAs))).Props;
                foreach (var prop in props.Where(prop => prop.LiveAs is not null))
                    if (Shown(prop.Bounds, view.Shot) is { } seen)
                        yield return new(prop.LiveAs!, view, seen);

                // An item lies in its own view, and shows in others where the pictures echo it.
                foreach (
                    var button in view.OwnHotspots.Where(button =>
                        button.Takes is not null && button.Shown.Holds(isSet)
                    )
                )
                    yield return new(button.Takes!, view, button.Place);
                foreach (
                    var glimpse in set.Glimpses.Where(glimpse =>
                        glimpse.Onlooker == view && glimpse.Button.Shown.Holds(isSet)
                    )
                )
                    yield return new(glimpse.Button.Takes!, view, glimpse.Seen);
            }
        }
    }

    /// <summary>The rooms, and the close-ups that their buttons would open now, one after another.</summary>
    static View[] Reachable(StageSet set, Predicate<string> isSet)
    {
        var found = new List<View>();
        var next = new Queue<View>(set.Views.Where(view => view.Kind == ViewKind.Room && view.Original == view));
        while (next.TryDequeue(out var view))
        {
            view = view.Choose(isSet);
            if (found.Contains(view))
                continue;
            found.Add(view);
            foreach (var button in view.Hotspots.Where(button => button.Shown.Holds(isSet)))
                if (button.Opens is { } closeUp)
                    next.Enqueue(closeUp);
                else if (button.Enters is { } room)
                    next.Enqueue(set[room]);
        }
        return [.. found];
    }

    /// <summary>The part of a place that a camera shows, if enough of it shows.</summary>
    static Rect? Shown(Rect place, Shot shot)
    {
        var seen = place.Intersect(shot.Camera);
        return
            !seen.IsEmpty
            && seen.Width * seen.Height >= LeastShown * place.Width * place.Height
            && seen.Transform(shot.ToPicture).ShortSide >= LeastSide
            ? seen
            : null;
    }
}
