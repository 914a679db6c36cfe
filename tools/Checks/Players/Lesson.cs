namespace Escape.Tools;

/// <summary>The deeds of the walkthrough that lead from one lasting gain to the next, without the mere walking.</summary>
/// <param name="Gains">What holds from then on until the escape.</param>
sealed record Lesson(IReadOnlyList<Deed> Deeds, IReadOnlySet<string> Gains)
{
    public bool IsDue(Situation progress) =>
        Deeds[^1].Before.IsBonusRun == progress.IsBonusRun && (Deeds[^1].Escaped || !Gains.IsSubsetOf(progress.Facts));

    public static IEnumerable<Lesson> In(IReadOnlyList<Deed> deeds)
    {
        var lastingGains = new HashSet<string>[deeds.Count];
        HashSet<string>? lasting = null;
        for (var i = deeds.Count - 1; i >= 0; i--)
        {
            lasting = lasting is null || deeds[i].Escaped ? [.. deeds[i].After.Facts] : lasting;
            lastingGains[i] = [.. deeds[i].Gains.Where(lasting.Contains)];
            lasting.IntersectWith(deeds[i].Before.Facts);
        }

        var run = new List<Deed>();
        foreach (var (i, deed) in deeds.Index())
        {
            if (deed.MadeProgress || !deed.IsHandling && deed.Arrival == deed.Place)
                run.Add(deed);
            if (lastingGains[i].Count == 0 && !deed.Escaped)
                continue;
            yield return new(run, lastingGains[i]);
            run = [];
        }
    }
}
