namespace Escape.Tools;

/// <summary>One playing of a stage's walkthrough: all that was done, and every state that the disk was in.</summary>
sealed class Recording
{
    const int MostDeedsTold = 8;

    readonly Stage stage;
    readonly HashSet<(string View, string Button)> taught;
    readonly HashSet<string> everHeld;

    public Recording(Stage stage)
    {
        this.stage = stage;
        var storage = new MemoryStorage();
        using var play = new Playthrough([stage], storage);
        var witness = new Witness(stage, play);
        try
        {
            Walkthrough.Of(stage).Play(play);
            play.Settle();
        }
        catch (InvalidOperationException fault)
        {
            throw new InvalidOperationException($"The walkthrough fails. {fault.Message}", fault);
        }
        witness.Conclude();
        (Deeds, Saves, Lessons) = (witness.Deeds, [.. storage.History], [.. Lesson.In(witness.Deeds)]);
        taught = [.. Deeds.Where(deed => deed.MadeProgress).Select(deed => (deed.View, deed.Move.Button))];
        RunsIn = (
            from lesson in Lessons
            from run in lesson
                .Deeds.Where(deed => deed.Move != Move.OpenLock)
                .GroupBy(deed => deed.Place, deed => deed.Move)
            where run.Count() > 1
            select run
        ).ToLookup(run => run.Key, run => run.ToArray());
        everHeld = [.. Deeds.SelectMany(deed => deed.After.Held)];
    }

    public IReadOnlyList<Deed> Deeds { get; }
    public IReadOnlyList<IReadOnlyDictionary<string, object>> Saves { get; }
    public IReadOnlyList<Lesson> Lessons { get; }

    /// <summary>For each place, the runs of several taps that the lessons hold, as for a thing that must be shaken three times.</summary>
    public ILookup<string, Move[]> RunsIn { get; }

    /// <summary>Every number that was saved under one of the stage's names.</summary>
    public IEnumerable<int> Values(string name) =>
        Saves.Select(save => save.GetValueOrDefault(stage.Key(name))).OfType<int>();

    /// <summary>When a save was made, in words.</summary>
    public string MomentOf(IReadOnlyDictionary<string, object> save)
    {
        var progress = Situation.Of(stage, save);
        var step = save.GetValueOrDefault(stage.Key(HintManager.StepKey)) ?? 0;
        return progress.Facts.Count == 0 ? "at the start"
            : Deeds.FirstOrDefault(deed => deed.MadeProgress && deed.After.Signature == progress.Signature) is { } deed
                ? $"after {deed} (step {step})"
            : progress.IsBonusRun ? "in the bonus run"
            : $"at step {step}";
    }

    /// <summary>How a deed lost or doubled an item in a way that the walkthrough never does; null if it did not.</summary>
    public string? ItemFault(Deed deed) =>
        deed.MadeProgress
        && !deed.Escaped
        && Mishap(deed) is { } mishap
        && !Deeds.Any(own => own.MadeProgress && Mishap(own) == mishap)
            ? $"{deed} {mishap}."
            : null;

    /// <summary>Where a player is stuck, and the deeds that may have led there.</summary>
    public string Explain(Sitting sitting)
    {
        static string List(IEnumerable<object> all) => all.Any() ? string.Join("; ", all) : "nothing";
        var done = sitting.Deeds.Where(deed => deed.MadeProgress).ToArray();
        var untaught = done.Where(deed => !taught.Contains((deed.View, deed.Move.Button)))
            .Select(deed => $"{deed}")
            .Distinct();
        var due = Lessons.Where(lesson => lesson.IsDue(sitting.Progress)).Select(lesson => lesson.Deeds[^1]);
        return $"""
            The player is in {sitting.Place}.
              Holding: {List(sitting.Held)}
              Can no longer be done: {List(due.Take(3))}
              Done, though never in the walkthrough: {List(untaught.Take(MostDeedsTold))}
              Done, in this order: {List(done.Select(deed => $"{deed}").Distinct())}
            """;
    }

    string? Mishap(Deed deed)
    {
        var (before, after) = (deed.Before.Held, deed.After.Held);
        if (before.Except(after).FirstOrDefault() is { } spent && !deed.Gains.Any())
            return $"takes {spent} away for nothing";
        if (deed.Gains.Intersect(everHeld).Except(after).FirstOrDefault() is { } missed)
            return $"marks {missed} as taken without giving it";
        return after.CountBy(item => item).FirstOrDefault(held => held.Value > 1).Key is { } doubled
            ? $"leaves the player with {doubled} twice"
            : null;
    }
}
