namespace Escape.Tools;

/// <summary>No lock opens before its whole answer has been entered. A keypad refuses a leading 0 by itself.</summary>
static class LockCheck
{
    public static IEnumerable<string> Faults(Candidate candidate)
    {
        using var sitting = new Sitting(candidate.Stage);
        foreach (var mechanism in sitting.Story.Mechanisms)
        {
            var name = mechanism.Code.Name;
            if (mechanism.View?.View.FittedLock is not { } fitted)
                yield return $"{name}: no view has a face for this lock.";
            else if (!fitted.Face.Keys.Where((_, key) => fitted.KeyName(key) == mechanism.NextMove).Any())
                yield return $"{name}: the answer is the state in which the lock starts.";
            else if (mechanism is SequenceLock or OnceEachLock && mechanism.Code.Answer[^1] == 0)
                yield return $"{name}: the answer ends in key 0, so the last press could be left out.";
        }
    }
}
