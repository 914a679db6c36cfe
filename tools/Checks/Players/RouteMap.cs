namespace Escape.Tools;

/// <summary>Every move that has ever been seen to lead from one place to another, whether or not it still does.</summary>
sealed class RouteMap
{
    readonly Dictionary<string, List<(Move Move, string To)>> roads = [];

    public RouteMap(Recording recording)
    {
        foreach (var deed in recording.Deeds.Where(deed => !deed.IsHandling && deed.Arrival is not null))
        {
            // The walkthrough often has an item selected that has no bearing on where a tap leads.
            if (!deed.MadeProgress)
                Note(deed.Place, deed.Move with { Item = null }, deed.Arrival!);
            if (!deed.MadeProgress || deed.Move != Move.OpenLock)
                Note(deed.Place, deed.Move, deed.Arrival!);
        }
    }

    public void Note(string from, Move move, string to)
    {
        if (from == to)
            return;
        if (!roads.TryGetValue(from, out var known))
            roads[from] = known = [];
        if (!known.Contains((move, to)))
            known.Add((move, to));
    }

    /// <summary>The first move on the shortest way to a wanted place; null if there is none.</summary>
    /// <param name="nearby">Places that can be reached from here whatever the map says.</param>
    /// <param name="isOpen">Whether a move from a place may still lead to another.</param>
    public Move? FirstMove(
        string here,
        IEnumerable<(Move Move, string To)> nearby,
        Predicate<string> isWanted,
        Func<string, Move, string, bool> isOpen
    )
    {
        IEnumerable<(Move Move, string To)> From(string place) =>
            (roads.GetValueOrDefault(place) ?? []).Where(road => isOpen(place, road.Move, road.To));

        var seen = new HashSet<string> { here };
        var queue = new Queue<(Move First, string Place)>(
            nearby.Where(road => isOpen(here, road.Move, road.To)).Concat(From(here)).Where(road => seen.Add(road.To))
        );
        while (queue.TryDequeue(out var next))
        {
            if (isWanted(next.Place))
                return next.First;
            foreach (var (_, to) in From(next.Place))
                if (seen.Add(to))
                    queue.Enqueue((next.First, to));
        }
        return null;
    }
}
