/*
 * Judges the recording of a walkthrough, then proves by play that the stage still works in a new
 * game begun from its last save. Without an escape it reports that alone and stops, since the
 * later checks assume a finished run. The replay is left out for a stage without a TitleManager.
 */
namespace Escape.Tools;

/// <summary>
/// The walkthrough holds and reaches every ending, saves text only where a saved game may hold text, and a new game
/// afterwards can be played through again.
/// </summary>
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
        // A key is kept once for each kind of value, so one saved now as text and now as a number
        // still shows its wrong kind.
        var saved = recording.Saves.SelectMany(save => save).DistinctBy(pair => (pair.Key, pair.Value is string));
        foreach (var (key, value) in saved.Where(pair => pair.Value is string != TextKeys.Holds(pair.Key)))
            yield return value is string
                ? $"{key} is saved as text, which only the keys that {nameof(TextKeys)} declares may hold."
                : $"{key} is saved as a number, which no key that {nameof(TextKeys)} declares may hold.";
        if (!stage.HasRole<TitleManager>())
            yield break;

        using var sitting = new Sitting(stage, recording.Saves[^1], newGame: true);
        // An item counts as taken if its story flag is set or if it is in hand; either would mean
        // that the new game kept something of the old.
        foreach (var item in stage.Set.Items.Where(item => sitting.Story.Is(item) || sitting.Held.Contains(item)))
            yield return $"A new game begins with {item} already taken.";
        if (!new PatientPlayer(sitting, recording, new(recording), new(candidate.Seed)).Finish())
            yield return $"A new game after the walkthrough cannot be finished. {recording.Explain(sitting)}";
    }
}
