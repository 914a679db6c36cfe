namespace Escape.Art;

// A close-up is drawn from its room as it was at the start. These echoes bring what lies round its subject up to date.
sealed partial class SetPictures
{
    /// <summary>A neighbour of which fewer pixels than this show, either way, is not worth a picture.</summary>
    const float LeastGlimpse = 24;

    /// <summary>The variants of a close-up mostly have one camera, and so can share their neighbours' echoes.</summary>
    readonly Dictionary<(object Source, Rect Camera, Vector2 Eye), Layer?> glimpses = [];
    readonly Dictionary<View, List<(Layer Echo, Rect Place)>> surroundings = [];

    /// <summary>The view and those that it is made from, as far as the one whose scenery they all show.</summary>
    static List<View> WayBack(View view)
    {
        List<View> way = [view];
        while (way[^1] is { HasOwnScenery: false, Source: { } source })
            way.Add(source);
        return way;
    }

    /// <summary>Where the changed props were, and where they come to be.</summary>
    static IEnumerable<Rect> PlacesOf(IEnumerable<Prop> changes, Shot before) =>
        changes
            .SelectMany(change => before.Props.Where(change.IsSameThingAs).Append(change))
            .Select(prop => prop.Bounds);

    static Rect Around(IEnumerable<Rect> places) => places.Aggregate((all, place) => all.Union(place));

    static bool IsGlimpsed(Rect place, Shot shot) =>
        place.Transform(shot.ToPicture).Intersect(shot.Area) is { IsEmpty: false, ShortSide: >= LeastGlimpse };

    void EchoSurroundings(View closeUp, View[] closeUps)
    {
        var way = WayBack(closeUp);
        if (way[^1] is not { Kind: ViewKind.Room } room)
            return;

        // The close-up's own story tells what becomes of the props that it, or any variant of it, changes.
        var own = way.SelectMany(view => view.Original.Variants.Append(view))
            .SelectMany(view => view.Changes)
            .ToArray();
        surroundings[closeUp] = [];
        EchoRoom(closeUp, room, own);
        EchoRoomsThings(closeUp, room);

        var neighbours = closeUps
            .Where(other =>
                OpensByItself(other)
                && Onlookers(other).Contains(room)
                && !way.Any(view => view.Original == other.Original)
                && !WayBack(other).Any(view => view.Original == closeUp.Original)
            )
            .ToArray();
        foreach (var neighbour in neighbours)
            EchoNeighbour(closeUp, neighbour, room, own);
        foreach (var neighbour in neighbours)
            EchoNeighboursThings(closeUp, neighbour, room);
    }

    void EchoRoom(View closeUp, View room, Prop[] own)
    {
        var shot = Drawn(closeUp);
        bool IsSeen(Prop change) =>
            !own.Any(change.IsSameThingAs) && PlacesOf([change], shot).Any(shot.Camera.Overlaps);

        var seen = room
            .Repaintings.Select(row => (row.Name, row.Condition, Changes: row.Changes.Where(IsSeen).ToArray()))
            .DistinctBy(row => row.Changes.Length)
            .ToArray();
        foreach (var (i, row) in seen.Index())
        {
            var shown = When.All(
                row.Condition,
                When.Not(When.Any([.. seen.Skip(i + 1).Select(next => next.Condition)]))
            );
            Surround(closeUp, Patch(closeUp, shot, row.Name, row.Changes, shown), PlacesOf(row.Changes, shot));
        }
    }

    /// <summary>What the room shows as cut-outs, such as a handle fitted to its wall, shows at the close-up's edges too.</summary>
    void EchoRoomsThings(View closeUp, View room)
    {
        var shot = closeUp.Shot;
        foreach (var overlay in room.Overlays)
        {
            var place = overlay.Look.Bounds;
            // The close-up of the thing itself shows it in a picture or a cut-out of its own.
            if (
                overlay.Moves
                || overlay.Guides
                || overlay.Shown is null
                || !IsGlimpsed(place, shot)
                || closeUp.Subject.Contains(place.Centre)
            )
                continue;
            Surround(closeUp, Glimpse(overlay, shot, () => EchoOf(overlay, room, closeUp, When.Always)), [place]);
        }
    }

    void EchoNeighbour(View closeUp, View neighbour, View room, Prop[] own)
    {
        var shot = closeUp.Shot;
        var (changes, repainted) = ChangesOf(neighbour, room);
        var places = PlacesOf(changes, shot).ToArray();
        if (changes.Any(change => own.Any(change.IsSameThingAs)) || !places.Any(place => IsGlimpsed(place, shot)))
            return;

        // An echo is cut from the picture under it. A variant that changes something there needs one of its own,
        // or the echo would bring back a glimpse of the thing as it was.
        var reach = Reach(places);
        var changesUnder = Descent(closeUp)
            .SelectMany(step => step.Changes)
            .Any(change => PlacesOf([change], shot).Any(reach.Overlaps));
        var spared = closeUp.Subject.Scale(.8f).Transform(shot.ToPicture);
        var before = Drawn(closeUp, [.. OnTheWayUp(neighbour, room), .. repainted]);
        var echo = Glimpse(
            changesUnder ? (neighbour, closeUp) : neighbour,
            shot,
            () => Patch(closeUp, before, neighbour.Name, changes, IsOpenedFrom(neighbour, room), spared)
        );
        Surround(closeUp, echo, places);
    }

    void EchoNeighboursThings(View closeUp, View neighbour, View room)
    {
        var shot = closeUp.Shot;
        foreach (var overlay in neighbour.Overlays)
        {
            var place = overlay.Look.Bounds;
            if (overlay.Moves || !IsGlimpsed(place, shot) || place.Overlaps(closeUp.Subject))
                continue;
            Surround(
                closeUp,
                Glimpse(overlay, shot, () => EchoOf(overlay, neighbour, closeUp, IsOpenedFrom(neighbour, room))),
                [place]
            );
        }
    }

    /// <summary>A movie frame keeps the surroundings of the close-up that it is played in, where they cover nothing of its own.</summary>
    void BorrowSurroundings(View frame)
    {
        var way = WayBack(frame);
        if (way.Find(surroundings.ContainsKey) is not { } closeUp)
            return;
        var (shot, lent) = (frame.Shot, closeUp.Shot);
        if ((shot.Camera, shot.Eye) != (lent.Camera, lent.Eye))
            return;
        var acted = PlacesOf(way.TakeWhile(view => view != closeUp).SelectMany(view => view.Changes), lent).ToArray();
        foreach (var (echo, place) in surroundings[closeUp])
            if (!acted.Any(place.Overlaps))
                Lay(frame, echo);
    }

    Layer? Glimpse(object source, Shot shot, Func<Layer?> make)
    {
        var key = (source, shot.Camera, shot.Eye);
        return glimpses.TryGetValue(key, out var echo) ? echo : glimpses[key] = make();
    }

    void Surround(View closeUp, Layer? echo, IEnumerable<Rect> places)
    {
        if (echo is null)
            return;
        Lay(closeUp, echo);
        surroundings[closeUp].Add((echo, Around(places)));
    }
}
