namespace Escape.Tools;

/// <summary>
/// A clue that plays in time (lamps, falling leaves, numbers) plays round after round for as long as its view is open,
/// so that a player who looked away, or came in halfway, need not leave and come back to see it whole.
/// </summary>
public static class ShowCheck
{
    /// <summary>How long a clue's view is watched, how often it is looked at, and for how long at the end a show that
    /// repeats cannot stay still.</summary>
    const double Watch = 60;
    const double Glance = .1;
    const double StillAtEnd = 25;

    /// <summary>What still moves this soon after the view opened is a key or a door coming to rest, not a show.</summary>
    const double Settling = 1.5;

    /// <summary>A view is watched on this many of its visits at most, until something is seen to play there.</summary>
    const int Visits = 3;

    public static IEnumerable<string> Faults(Candidate candidate) =>
        from show in Shows(candidate.Stage)
        where !show.Repeats
        select $"What plays in {show.View}, where a lock's clue is read, stops after {show.Stopped:0.0} s: let it play "
            + "round after round while the view is open, with a rest between (LampShow.Repeat).";

    /// <summary>The clue views in which something plays, as the walkthrough first finds each, and whether it repeats.</summary>
    public static IReadOnlyList<(string View, bool Repeats, double Stopped)> Shows(Stage stage)
    {
        var clues = stage.Set.Codes.SelectMany(stage.CluesOf).ToHashSet();
        var found = new List<(string, bool, double)>();
        var visits = new Dictionary<string, int>();
        using var play = new Playthrough([stage]);
        Walkthrough
            .Of(stage)
            .Play(
                play,
                afterTap: _ =>
                {
                    play.Settle();
                    if (play.Story is not { } story)
                        return;
                    var view = Witness.InSight(story);
                    var name = new[] { view.Name, view.View.Original.Name }.FirstOrDefault(clues.Contains);
                    if (
                        name is null
                        || found.Any(show => show.Item1 == name)
                        || visits.GetValueOrDefault(name) >= Visits
                    )
                        return;
                    visits[name] = visits.GetValueOrDefault(name) + 1;
                    if (Watched(play) is { } last)
                        found.Add((name, last > Watch - StillAtEnd, last));
                }
            );
        return found;
    }

    /// <summary>When the view last changed while it was watched; null if it never did.</summary>
    /// <remarks>Only the view is looked at: the buttons round it spring as it opens.</remarks>
    static double? Watched(Playthrough play)
    {
        int Look() => SkiaScreen.Look(Witness.InSight(play.Story!), play.Game.Device.Language);
        var (look, last) = (Look(), (double?)null);
        for (var time = Glance; time <= Watch; time += Glance)
        {
            play.Driver.Wait(Glance);
            if (play.Story is null)
                break;
            if (Look() is var now && now != look)
                (look, last) = (now, time < Settling ? last : time);
        }
        return last;
    }
}
