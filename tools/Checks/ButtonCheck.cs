/*
 * Looks for buttons that a player could not tap, by opening a stage and measuring the buttons of
 * its views. Faults pairs each button with its hotspot, gathers what lies over it, and hands both
 * to FaultOf, which returns the first fault it meets or null. Conditions are compared by trying
 * every setting of their flags through Cases.
 */
namespace Escape.Tools;

/// <summary>Every button of every view is large enough and lies where a finger can reach it.</summary>
static class ButtonCheck
{
    const float LeastSide = 90;

    /// <summary>Of a button, this much must be clear of the others.</summary>
    const float LeastClearShare = .2f;

    /// <summary>Of a thing to pick up, this much must be in the picture.</summary>
    const float LeastShareInPicture = .8f;

    public static IEnumerable<string> Faults(Candidate candidate)
    {
        using var sitting = new Sitting(candidate.Stage);
        foreach (var view in sitting.Story.Views)
        {
            var navigation = NavigationOver(view.View, sitting.Story).ToArray();
            var buttons = view.Children.OfType<Button>().Select(button => (button, HotspotOf(button, view))).ToArray();
            // Later buttons lie above earlier ones. One counts as a cover only if it is shown
            // whenever this button is, since otherwise there are times when this one is free.
            foreach (var (i, (button, hotspot)) in buttons.Index())
            {
                var covers = buttons[(i + 1)..]
                    .Where(above =>
                        above.button.Bounds.Overlaps(button.Bounds) && Implies(hotspot.Shown, above.Item2.Shown)
                    )
                    .Select(above => above.button);
                if (FaultOf(button, hotspot, view.View, navigation, [.. covers, .. navigation]) is { } fault)
                    yield return $"{view.Name}: {button.Name} {fault}";
            }
        }
    }

    static string? FaultOf(Button button, Hotspot hotspot, View view, Button[] navigation, Button[] covers)
    {
        // The area is what is left of the button on screen, while drawn is the hotspot's whole
        // place in the picture, before its edge cuts anything off.
        var (area, drawn) = (button.WorldBounds, hotspot.Place.Transform(view.Shot.ToPicture));
        if (view.Kind == ViewKind.Frame)
            return "lies on a movie frame, which takes no taps.";
        // The share in the picture is asked only of things to pick up: one drawn 100 by 100 with
        // 75 of its width inside has 7500 of the 8000 it needs, and fails.
        if (
            button.Bounds.IsEmpty
            || hotspot.Takes is not null
                && Extent(drawn.Intersect(view.Shot.Area)) < Extent(drawn) * LeastShareInPicture
        )
            return $"lies outside the picture: it is at {drawn} in a picture of {view.Shot.Area}.";
        if (area.ShortSide < LeastSide)
            return $"is too small: the picture's edge cuts it to {area}, and it needs {LeastSide} each way.";
        if (!Cases(hotspot.Shown).Any(hotspot.Shown.Holds))
            return "is never shown: its condition cannot hold.";
        if (navigation.FirstOrDefault(over => over.WorldBounds.Contains(area.Centre)) is { } arrow)
            return $"is centred under the navigation button {arrow.Name}: it is at {area}, and that is at {arrow.WorldBounds}.";

        // Cover is sampled at the centres of 25 cells. A fifth must be clear, so 5 clear cells
        // pass and 4 fail.
        var cells = area.Grid(5, 5);
        var clear = cells.Count(cell => !covers.Any(over => over.WorldBounds.Contains(cell.Centre)));
        return clear < cells.Length * LeastClearShare
            ? $"is covered by {string.Join(", ", covers.Where(over => over.WorldBounds.Overlaps(area)))}."
            : null;
    }

    static IEnumerable<Button> NavigationOver(View view, StageController story)
    {
        // The down button shows in close-ups and in views with a way back, the turn buttons only
        // as a pair where another view lies beside this one.
        if (view.Kind == ViewKind.CloseUp || view.Back is not null)
            yield return story.Screen.zoomDBtn;
        if (story.Stage.Set.Beside(view.Name, 1) is null)
            yield break;
        yield return story.Screen.turnLBtn;
        yield return story.Screen.turnRBtn;
    }

    /// <summary>
    /// A button that matches no hotspot by both name and area gets a plain one over the whole
    /// camera, so the other checks still run.
    /// </summary>
    static Hotspot HotspotOf(Button button, ViewNode view) =>
        view.View.Hotspots.FirstOrDefault(hotspot =>
            hotspot.Name == button.Name && hotspot.AreaIn(view.View.Shot) == button.Bounds
        ) ?? new(button.Name, view.View.Shot.Camera);

    /// <summary>
    /// Empty counts as 0 whatever the sides are, as two negative sides would multiply to a positive
    /// extent.
    /// </summary>
    static float Extent(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    /// <summary>
    /// Holds if no setting satisfies one but not the other. "A and B" implies "A", but not the
    /// reverse: A set and B clear breaks it.
    /// </summary>
    static bool Implies(When one, When other) =>
        Cases(When.All(one, other)).All(isSet => !one.Holds(isSet) || other.Holds(isSet));

    /// <summary>Every way in which the flags of a condition can be set.</summary>
    static IEnumerable<Predicate<string>> Cases(When when)
    {
        // Each number's bits are one setting, so 3 flags give 8 cases, and 5 (binary 101) sets the
        // first and third. No flags still give one case. Each further flag doubles the work.
        var flags = when.Flags.Distinct().ToList();
        return Enumerable
            .Range(0, 1 << flags.Count)
            .Select(bits => new Predicate<string>(flag => (bits >> flags.IndexOf(flag) & 1) == 1));
    }
}
