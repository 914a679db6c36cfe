namespace Escape.Tools;

/// <summary>
/// How a show that was watched, one look every glance, is cut to the round of it that a page shows. Each picture of
/// the watch is one look held for some seconds: consecutive glances that looked the same are one picture.
/// </summary>
public static class ShowRounds
{
    /// <summary>
    /// The most pictures of a round that a page shows, unless the round was seen to repeat: a longer round is shown at
    /// even steps. A round that repeats is shown whole, each picture that it holds, as each may be a turn of the clue.
    /// </summary>
    public const int MostFrames = 12;

    /// <summary>
    /// A show that the watch saw go round whole more than once is cut to one round, begun at its longest rest. Failing
    /// that, it is cut to the round between its two longest rests, the rest first; one that never rests, as a dream that
    /// swells and shrinks, to the pictures until its first comes round again.
    /// </summary>
    public static IReadOnlyList<T> OneRound<T>(
        IReadOnlyList<T> held,
        Func<T, ulong> look,
        Func<T, double> seconds,
        double glance
    )
    {
        if (Period(held.Select(look).ToArray()) is > 1 and var period)
        {
            // The watch's first and last pictures may be cut short, so the round is taken from between them.
            var whole = held.Skip(1).Take(period).ToArray();
            var rest = Array.IndexOf(whole, whole.MaxBy(seconds));
            T[] round = [.. whole[rest..], .. whole[..rest]];
            // A picture seen for one glance only is a step of a fade between two that are held, unless it is the
            // rest's look, which parts two turns that show the same.
            var steady = round.Where(frame => seconds(frame) > glance * 1.5 || look(frame) == look(round[0])).ToArray();
            return steady.Length > 1 ? steady : round;
        }
        var longest = held.Max(seconds);
        var rests = held.Index()
            .Where(frame => seconds(frame.Item) >= longest * .8)
            .Select(frame => frame.Index)
            .ToArray();
        var again = held.Index().Skip(1).FirstOrDefault(frame => look(frame.Item) == look(held[0])).Index;
        return Sampled(
            rests is [var first, var second, ..] && second - first > 1 ? [.. held.Take(second).Skip(first)]
                : again > 1 ? [.. held.Take(again)]
                : held,
            MostFrames
        );
    }

    /// <summary>
    /// The fewest pictures after which the run of looks repeats itself, seen whole at least twice after the first
    /// picture (which may be of the view before its show began); 0 if it never does.
    /// </summary>
    public static int Period(IReadOnlyList<ulong> looks)
    {
        for (var period = 2; 1 + 2 * period <= looks.Count; period++)
            if (Enumerable.Range(1, looks.Count - 1 - period).All(i => looks[i] == looks[i + period]))
                return period;
        return 0;
    }

    /// <summary>A round longer than a page shows is shown at even steps.</summary>
    static IReadOnlyList<T> Sampled<T>(IReadOnlyList<T> round, int most) =>
        round.Count <= most ? round : [.. Enumerable.Range(0, most).Select(i => round[i * round.Count / most])];
}
