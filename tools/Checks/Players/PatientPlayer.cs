namespace Escape.Tools;

/// <summary>Finishes a stage from wherever it stands: by the walkthrough's lessons where they still work, else by trying everything.</summary>
sealed class PatientPlayer(Sitting sitting, Recording recording, RouteMap map, Random random)
{
    /// <summary>Switches and sockets may need to be tried in several orders before it is sure that nothing helps.</summary>
    const int FruitlessSweeps = 4;
    const int MostSweeps = 200;
    const int LongestWay = 80;

    /// <summary>A lesson's tap on a wrongly filled socket only empties it, so the lessons may have to be followed again.</summary>
    const int LessonPasses = 3;

    readonly HashSet<string> factsSeen = [];
    readonly HashSet<(string View, string Button)> buttonsSeen = [];

    /// <summary>Where moves have led since the last progress, which holds over the map.</summary>
    readonly Dictionary<(string From, Move Move), string> leadsTo = [];
    Situation? surveyedAt;

    /// <summary>Says that the rest need not be played.</summary>
    public Predicate<Situation> IsFarEnough { get; init; } = _ => false;

    bool IsDone => sitting.HasEscaped || IsFarEnough(sitting.Progress);

    /// <summary>False if the stage is at a dead end.</summary>
    public bool Finish()
    {
        for (int sweeps = 0, fruitless = 0; sweeps < MostSweeps && fruitless < FruitlessSweeps; sweeps++)
        {
            var known = factsSeen.Count + buttonsSeen.Count;
            if (fruitless > 0)
                PutBack();
            for (var pass = 0; pass < (fruitless > 0 ? LessonPasses : 1); pass++)
                FollowLessons();
            if (IsDone)
                return true;
            var facts = factsSeen.Count;
            Sweep(AllMoves, until: () => factsSeen.Count > facts);
            fruitless = factsSeen.Count + buttonsSeen.Count > known ? 0 : fruitless + 1;
        }
        return IsDone;
    }

    /// <summary>Taps every button within reach with one item, except where the walkthrough spends it. Locks are left alone.</summary>
    public void TryEverywhere(string item)
    {
        var rightUses = recording
            .Deeds.Where(deed => deed.Before.Held.Contains(item) && !deed.After.Held.Contains(item))
            .Select(deed => (deed.View, deed.Move.Button))
            .ToHashSet();
        Sweep(
            () =>
                from button in Buttons()
                where !rightUses.Contains((sitting.InSight.Name, button))
                select new[] { new Move(button, item) },
            until: () => !sitting.Held.Contains(item)
        );
    }

    /// <summary>Makes every move within reach once, in any order.</summary>
    public void TryEverything() => Sweep(AllMoves, until: () => false);

    /// <summary>Returns held items to where the walkthrough returns them: one taken too early may be barring the way.</summary>
    void PutBack()
    {
        foreach (var deed in recording.Deeds.Where(deed => deed.MadeProgress && !deed.Gains.Any()))
        {
            if (
                IsDone
                || deed.Move.Item is not { } item
                || deed.After.Held.Contains(item)
                || !sitting.Held.Contains(item)
            )
                continue;
            sitting.CloseWindows();
            if (GoTo(place => place == deed.Place))
                Make(deed.Move);
        }
    }

    void FollowLessons()
    {
        foreach (var lesson in recording.Lessons)
            if (!IsDone && lesson.IsDue(sitting.Progress))
                Follow(lesson);
    }

    void Follow(Lesson lesson)
    {
        sitting.CloseWindows();
        var signature = sitting.Progress.Signature;
        var first = lesson.Deeds.FirstOrDefault(deed => deed.Before.Signature == signature) ?? lesson.Deeds[0];
        foreach (var deed in lesson.Deeds.SkipWhile(deed => deed != first))
        {
            if (IsDone || !lesson.IsDue(sitting.Progress))
                return;
            var isRedundant =
                !deed.Escaped
                && deed.MadeProgress
                && deed.Gains.Any()
                && deed.Gains.All(sitting.Progress.Facts.Contains);
            if (isRedundant || !GoTo(place => place == deed.Place))
                continue;

            // The walkthrough may have had an item selected only because nothing had put it away.
            var move =
                deed.Move.Item is { } item && !sitting.Held.Contains(item) ? deed.Move with { Item = null } : deed.Move;
            var due = sitting.Driver.Game.Clock.RealTime + deed.Seconds;
            if (Make(move))
                sitting.Driver.WaitUntil(() => sitting.Driver.Game.Clock.RealTime >= due || sitting.HasEscaped);
            sitting.Settle();
        }
    }

    /// <summary>Goes through every place that can be reached, and makes each of the runs of moves offered there once.</summary>
    void Sweep(Func<IEnumerable<Move[]>> offered, Func<bool> until)
    {
        var tried = new HashSet<(string View, Move First, int Length)>();
        var unfinished = new HashSet<string>();
        var finished = new HashSet<string>();
        leadsTo.Clear();
        while (!IsDone && !until())
        {
            sitting.CloseWindows();
            var view = sitting.InSight.Name;
            unfinished.UnionWith(Nearby().Select(road => road.To).Append(sitting.Place).Except(finished));
            Move[][] Untried(IEnumerable<Move[]> runs) =>
                [.. runs.Where(run => !tried.Contains((view, run[0], run.Length)))];

            var runs = Untried(offered()) is [_, ..] here
                ? here
                : Untried(Move.Navigation.Select(move => new[] { move }));
            if (runs.Length > 0)
            {
                var run = runs[random.Next(runs.Length)];
                tried.Add((view, run[0], run.Length));
                foreach (var move in run)
                    Make(move);
                continue;
            }
            finished.Add(sitting.Place);
            unfinished.Remove(sitting.Place);
            if (!GoTo(unfinished.Contains))
                return;
        }
    }

    /// <summary>Each button with each item and with none, the lock, and the walkthrough's runs of taps in this place.</summary>
    IEnumerable<Move[]> AllMoves()
    {
        foreach (var button in Buttons())
        foreach (var item in sitting.Held.Prepend(null))
            yield return [new(button, item)];
        if (sitting.LockInSight is not null)
            yield return [Move.OpenLock];
        foreach (var run in recording.RunsIn[sitting.Place])
            yield return run;
    }

    IEnumerable<string> Buttons()
    {
        var view = sitting.InSight;
        var keys = view.View.FittedLock?.Hotspots.Select(key => key.Name) ?? [];
        var buttons = view
            .Children.Where(child => child is Button { Active: true })
            .Select(button => button.Name)
            .Except(keys)
            .ToArray();
        buttonsSeen.UnionWith(buttons.Select(button => (view.Name, button)));
        return buttons;
    }

    bool GoTo(Predicate<string> isWanted)
    {
        for (var moves = 0; moves < LongestWay && !IsDone; moves++)
        {
            if (isWanted(sitting.Place))
                return true;
            if (map.FirstMove(sitting.Place, Nearby(), isWanted, IsOpen) is not { } move)
                return false;
            Make(move);
        }
        return false;
    }

    IEnumerable<(Move Move, string To)> Nearby()
    {
        var story = sitting.Story;
        if (story.Inventory.Shown is not null)
            yield return (Move.ClosePanel, Witness.PlaceOf(story.Top));
        if (story.Depth > 0)
            yield return (story.Inventory.Shown is null ? Move.Back : Move.ClosePanel, story.Room.Name);
        foreach (var item in sitting.Held)
            yield return (Move.Inspect(item), item);
    }

    bool IsOpen(string from, Move move, string to) =>
        move == Move.ClosePanel
        || move == Move.Back && from == sitting.Place && sitting.Story.Depth > 0 && to == sitting.Story.Room.Name
        || (move.Item is null || sitting.Held.Contains(move.Item)) && leadsTo.GetValueOrDefault((from, move), to) == to;

    bool Make(Move move)
    {
        if (sitting.HasEscaped)
            return false;
        var from = sitting.Place;
        var wasMade = sitting.Make(move);
        if (surveyedAt != sitting.Progress)
        {
            surveyedAt = sitting.Progress;
            factsSeen.UnionWith(surveyedAt.Facts);
            leadsTo.Clear();
        }
        leadsTo[(from, move)] = sitting.Place;
        if (move != Move.ClosePanel && !move.IsInspection)
            map.Note(from, move, sitting.Place);
        return wasMade;
    }
}
