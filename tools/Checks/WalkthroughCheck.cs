namespace Escape.Tools;

/// <summary>The walkthrough holds and reaches every ending, and a new game afterwards can be played through again.</summary>
static class WalkthroughCheck
{
    public static IEnumerable<string> Faults(Candidate candidate)
    {
        var (stage, recording) = (candidate.Stage, candidate.Recording);
        if (!recording.Deeds.Any(deed => deed.Escaped))
        {
            yield return "The walkthrough never leaves by the exit. End it with a tap or a 'see' in the scene that follows.";
            yield break;
        }
        if (stage.Set.Items.Any(StageSet.IsBonusItem) && !recording.Values("BonusEnd").Contains(1))
            yield return "The walkthrough never reaches the bonus ending.";
        if (!stage.HasRole<TitleManager>())
            yield break;

        using var sitting = new Sitting(stage, recording.Saves[^1], newGame: true);
        foreach (var item in stage.Set.Items.Where(item => sitting.Story.Is(item) || sitting.Held.Contains(item)))
            yield return $"A new game begins with {item} already taken.";
        if (!new PatientPlayer(sitting, recording, new(recording), new(candidate.Seed)).Finish())
            yield return $"A new game after the walkthrough cannot be finished. {recording.Explain(sitting)}";
    }
}
