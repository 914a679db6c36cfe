namespace Escape.Tools;

/// <summary>
/// Every lock names the views in which its clue is read, and the walkthrough, which is the path the designer means,
/// looks at one of them before it enters the answer.
/// </summary>
static class ClueCheck
{
    public static IEnumerable<string> Faults(Candidate candidate)
    {
        var set = candidate.Stage.Set;
        using var sitting = new Sitting(candidate.Stage);
        var locks = sitting.Story.Mechanisms;
        foreach (var code in locks.Select(mechanism => mechanism.Code))
        {
            if (candidate.Stage.CluesOf(code).Count == 0)
                yield return $"{code.Name} names no view that shows its clue: give its answer a [ShownIn(...)] in {set.StageCode}_Answers.";
            foreach (var name in candidate.Stage.CluesOf(code))
                if (!set.Views.Any(view => view.Name == name))
                    yield return $"{code.Name} names {name} as showing its clue, but there is no view of that name.";
                else if (set[name].Kind is ViewKind.Frame or ViewKind.Still)
                    yield return $"{code.Name} names {name}, a picture that is not a place: name the view where it plays.";
        }

        var (seen, solved) = (new HashSet<string>(), new HashSet<string>());
        foreach (var deed in candidate.Recording.Deeds)
        {
            See(deed.View);
            foreach (var mechanism in locks.Where(mechanism => deed.Gains.Contains(mechanism.Flag)))
                if (
                    solved.Add(mechanism.Flag)
                    && candidate.Stage.CluesOf(mechanism.Code) is [_, ..] clues
                    && !clues.Any(seen.Contains)
                )
                    yield return $"The walkthrough opens {mechanism.Code.Name} in {deed.View} before it has looked at its clue "
                        + $"in {string.Join(" or ", clues)}.";
            if (deed.Sight is { } sight)
                See(sight);
        }

        // A clue named by its view is seen in whichever variant of it the player looked at.
        void See(string name)
        {
            seen.Add(name);
            if (set.Views.FirstOrDefault(view => view.Name == name) is { } view)
                seen.Add(view.Original.Name);
        }
    }
}
