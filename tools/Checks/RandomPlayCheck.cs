namespace Escape.Tools;

/// <summary>Nothing that a player does out of turn or in haste breaks the game or leads to a dead end.</summary>
static class RandomPlayCheck
{
    const int MostFaults = 3;
    const int HastyTaps = 150;

    /// <summary>So many games are played by someone who knows the answers but not the order.</summary>
    const int GamesOutOfOrder = 4;
    const int SweepsOutOfOrder = 10;

    public static IEnumerable<string> Faults(Candidate candidate) =>
        Trials(candidate).OfType<string>().Take(MostFaults);

    static IEnumerable<string?> Trials(Candidate candidate)
    {
        var (stage, recording) = (candidate.Stage, candidate.Recording);
        var (map, random) = (new RouteMap(recording), new Random(candidate.Seed));

        string? Trial(IReadOnlyDictionary<string, object> save, Action<Sitting, PatientPlayer> stray)
        {
            using var sitting = new Sitting(stage, save);
            var player = new PatientPlayer(sitting, recording, map, random);
            stray(sitting, player);
            new HastyPlayer(sitting, random).Play(HastyTaps);
            var fault = player.Finish()
                ? sitting.Deeds.Select(recording.ItemFault).FirstOrDefault(found => found is not null)
                : $"it cannot be finished. {recording.Explain(sitting)}";
            return fault is null ? null : $"Played at random from the save {recording.MomentOf(save)}, {fault}";
        }

        // An item is most easily misspent just after it is found, while its real use is still out of reach.
        var found = new HashSet<string>();
        foreach (var save in recording.Saves)
        foreach (
            var item in Situation.Of(stage, save).Held.Where(item => !StageSet.IsBonusItem(item) && found.Add(item))
        )
            yield return Trial(save, (_, player) => player.TryEverywhere(item));

        for (var game = 0; game < GamesOutOfOrder; game++)
            yield return Trial(
                recording.Saves[0],
                (sitting, player) =>
                {
                    for (var sweep = 0; sweep < SweepsOutOfOrder; sweep++)
                    {
                        new HastyPlayer(sitting, random).Play(HastyTaps);
                        player.TryEverything();
                    }
                }
            );

        if (recording.Saves.FirstOrDefault(save => Situation.Of(stage, save).IsBonusRun) is { } bonusRun)
            yield return Trial(bonusRun, (_, player) => player.TryEverything());
    }
}
