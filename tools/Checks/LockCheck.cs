namespace Escape.Tools;

/// <summary>
/// No lock opens before its whole answer has been entered, and a key that is worked shows on itself. A keypad refuses
/// a leading 0 by itself. The answer opens the lock however fast it is tapped: no key or enter is lost while the last
/// one still moves.
/// </summary>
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
        foreach (var fault in candidate.Recording.Deeds.SelectMany(deed => TappedQuickly(candidate, deed)))
            yield return fault;
    }

    /// <summary>
    /// Where the walkthrough opened a lock, the same lock from the same save, its answer tapped one frame after
    /// another; a fault if that does not open it.
    /// </summary>
    static IEnumerable<string> TappedQuickly(Candidate candidate, Deed deed)
    {
        var (stage, recording) = (candidate.Stage, candidate.Recording);
        if (deed.Move != Move.OpenLock)
            yield break;
        var save = recording.Saves.LastOrDefault(save => Situation.Of(stage, save).Signature == deed.Before.Signature);
        string[] answer;
        string? name;
        using (var slowly = new Sitting(stage, save))
        {
            if (Reach(slowly, deed) is not { } mechanism)
                yield break;
            name = mechanism.Code.Name;
            var moves = new List<string>();
            for (var move = 0; move < 200 && !mechanism.IsSolved && mechanism.NextMove is not (null or ""); move++)
            {
                moves.Add(mechanism.NextMove);
                slowly.Driver.Tap(mechanism.NextMove);
                slowly.Settle();
            }
            answer = [.. moves];
            // A lock that is worked in several views together cannot be tried in one of them alone.
            if (!mechanism.IsSolved)
                yield break;
        }
        using var quickly = new Sitting(stage, save);
        if (Reach(quickly, deed) is not { } again)
            yield break;
        var aims = again
            .View.Children.OfType<Button>()
            .GroupBy(button => button.Name)
            .ToDictionary(
                buttons => buttons.Key,
                buttons => buttons.Select(quickly.Driver.AimAt).FirstOrDefault(aim => aim is not null)
            );
        if (answer.FirstOrDefault(button => aims.GetValueOrDefault(button) is null) is { } hidden)
        {
            yield return $"{name}: {hidden}, which its answer taps, cannot be reached in {again.View.Name}.";
            yield break;
        }
        foreach (var button in answer)
            quickly.TapAt(aims[button]!.Value);
        quickly.Settle();
        if (!again.IsSolved)
            yield return $"{name}: its answer, tapped as fast as a finger goes ({string.Join(' ', answer)}), does not open it: a tap was lost while a key still moved.";
    }

    /// <summary>Opens the view of the lock that a deed opened, from the room; null if that deed opened none.</summary>
    static Mechanism? Reach(Sitting sitting, Deed deed)
    {
        var story = sitting.Story;
        var mechanism = story.Mechanisms.FirstOrDefault(one => deed.Gains.Contains(one.Flag));
        if (mechanism?.View.View is not { Kind: ViewKind.CloseUp, Room: { } room } view)
            return null;

        // The close-ups on the way to it are opened first, each as it is now, so that it opens at its own depth.
        var way = new List<View>();
        for (var step = view.Parent; step is not null && step.Kind != ViewKind.Room; step = step.Parent)
            way.Insert(0, step);
        sitting.Run(() =>
            story.Act(async () =>
            {
                await story.Enter(room.Name);
                foreach (var (depth, step) in way.Index())
                    await story.OpenAt(depth + 1, step.Choose(story.Is).Name);
                await story.OpenAt(way.Count + 1, view.Name);
            })
        );
        sitting.Settle();
        return story.Top.View == view ? mechanism : null;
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
