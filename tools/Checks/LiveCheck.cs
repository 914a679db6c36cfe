namespace Escape.Tools;

/// <summary>
/// A thing is live wherever it is drawn. In every state that the walkthrough passed through, each view that draws a
/// thing that can be worked then has a button over it that does the same deed, or opens a view from which it is done:
/// the selected item goes along. A thing is worked by a button of the story, a pick-up or a lock's key over it.
/// </summary>
static class LiveCheck
{
    public static IEnumerable<string> Faults(Candidate candidate)
    {
        var (stage, recording) = (candidate.Stage, candidate.Recording);
        var told = new HashSet<(string View, string Thing)>();
        foreach (var save in recording.Saves.DistinctBy(save => string.Join(',', save.Keys.Order())))
        {
            bool IsSet(string flag) => save.GetValueOrDefault(stage.Key(flag)) is int value && value != 0;
            var sightings = LiveThings.In(stage.Set, IsSet).ToLookup(sighting => sighting.Thing);
            foreach (var thing in sightings)
            {
                var views = thing.ToLookup(sighting => sighting.View.Original);
                Hotspot[] Over(LiveThings.Sighting sighting) =>
                    [
                        .. sighting
                            .View.Hotspots.Concat(sighting.View.FittedLock?.Hotspots ?? [])
                            .Where(button =>
                                button.Shown.Holds(IsSet) && LiveThings.Covers(button.Place, sighting.Place)
                            ),
                    ];
                // A button works the thing when the story answers it, or when it opens a look into the thing, which
                // shows other scenery than the view it lies in, as a canister's lid lifts to its inside.
                string? Deed(Hotspot button, View from) =>
                    button is { Opens: null, Enters: null } ? button.Name
                    : Target(button, stage.Set, IsSet) is { } inside && inside.Scenery != from.Scenery
                        ? $"the way to {inside.Original.Name}"
                    : null;
                var deeds = thing
                    .SelectMany(sighting => Over(sighting).Select(button => Deed(button, sighting.View)))
                    .OfType<string>()
                    .ToHashSet();
                if (deeds.Count == 0)
                    continue;

                // From a view, the buttons over the thing lead, through views that draw it, to one that works it.
                var leads = new Dictionary<View, bool>();
                bool Leads(LiveThings.Sighting sighting)
                {
                    if (leads.TryGetValue(sighting.View, out var known))
                        return known;
                    // Inside the look into the thing, the thing is at hand.
                    if (deeds.Contains($"the way to {sighting.View.Original.Name}"))
                        return leads[sighting.View] = true;
                    leads[sighting.View] = false;
                    return leads[sighting.View] = Over(sighting)
                        .Any(button =>
                            Deed(button, sighting.View) is { } deed
                                ? deeds.Contains(deed)
                                : Target(button, stage.Set, IsSet) is { } next && views[next.Original].Any(Leads)
                        );
                }
                string Around(LiveThings.Sighting sighting) =>
                    Over(sighting) is [_, ..] buttons
                        ? "; over it: "
                            + string.Join(
                                ", ",
                                buttons.Select(button =>
                                    Target(button, stage.Set, IsSet) is { } next
                                        ? $"{button.Name}, to {next.Name}"
                                        : button.Name
                                )
                            )
                        : "";
                foreach (var sighting in thing.Where(sighting => !Leads(sighting)))
                    if (told.Add((sighting.View.Original.Name, thing.Key)))
                        yield return $"{sighting.View.Name} draws {thing.Key}, {recording.MomentOf(save)}, with no button over it "
                            + $"that works it ({string.Join(", ", deeds)}) or opens a view from which it is worked{Around(sighting)}.";
            }
        }
    }

    static View? Target(Hotspot button, StageSet set, Predicate<string> isSet) =>
        button.Opens?.Choose(isSet) ?? (button.Enters is { } room ? set[room].Choose(isSet) : null);
}
