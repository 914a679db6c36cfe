namespace Escape.Tools;

/// <summary>No lock opens before its whole answer has been entered, and a key that is worked shows on itself. A keypad refuses a leading 0 by itself.</summary>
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
            else if (mechanism is OnceEachLock && MovesAnotherKey(fitted.Face) is { } key)
                yield return $"{name}: working key {key} moves some other key of its face.";
        }
    }

    /// <summary>
    /// The first key whose working, alone, changes the indicator of any other key. The indicators after the keys'
    /// (a counter of presses) may change with every key.
    /// </summary>
    static int? MovesAnotherKey(LockFace face)
    {
        var keys = face.Keys.Count;
        var rest = face.Poses(new int[keys], held: null).ToArray();
        for (var key = 0; key < keys; key++)
        {
            var worked = face.Poses([.. Enumerable.Range(0, keys).Select(k => k == key ? 1 : 0)], held: null);
            if (worked.Zip(rest).Take(keys).Where((pair, i) => i != key && pair.First != pair.Second).Any())
                return key;
        }
        return null;
    }
}
