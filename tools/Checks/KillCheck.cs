namespace Escape.Tools;

/// <summary>Whatever a kill during the walkthrough leaves on the disk, the game can be continued to its end.</summary>
static class KillCheck
{
    const int MostFaults = 3;

    public static IEnumerable<string> Faults(Candidate candidate) => DeadEnds(candidate).Take(MostFaults);

    /// <summary>Goes from the last save to the first, so that each need only be played as far as one that is proven.</summary>
    static IEnumerable<string> DeadEnds(Candidate candidate)
    {
        var (stage, recording) = (candidate.Stage, candidate.Recording);
        var map = new RouteMap(recording);
        var proven = new HashSet<string>();
        string Signature(IReadOnlyDictionary<string, object> save) => Situation.Of(stage, save).Signature;

        foreach (var save in recording.Saves.Reverse().DistinctBy(Signature))
        {
            using var sitting = new Sitting(stage, save);
            var player = new PatientPlayer(sitting, recording, map, new(candidate.Seed))
            {
                IsFarEnough = progress => proven.Contains(progress.Signature),
            };
            if (player.Finish())
                proven.Add(Signature(save));
            else
                yield return $"Killed {recording.MomentOf(save)} and continued, it cannot be finished. {recording.Explain(sitting)}";
        }
    }
}
