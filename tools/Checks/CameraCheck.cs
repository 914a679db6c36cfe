namespace Escape.Tools;

/// <summary>A camera stage's album can be filled, and its picture hints cover the story and show what they ring.</summary>
static class CameraCheck
{
    public static IEnumerable<string> Faults(Candidate candidate) =>
        candidate.Stage is CameraStage stage
            ? [.. AlbumFaults(stage, candidate.Recording), .. HintFaults(stage, candidate.Recording)]
            : [];

    /// <summary>A view that no button opens is seen only when the story shows it, perhaps just for a moment.</summary>
    static IEnumerable<string> AlbumFaults(CameraStage stage, Recording recording)
    {
        var restedIn = recording.Deeds.Select(deed => deed.View).ToHashSet();
        return from view in stage.Set.Views
            where
                view.IsPhotographable
                && view != view.Original
                && view.Condition is null
                && !restedIn.Contains(view.Name)
            select $"{view.Name} has a slot in the album, but the walkthrough never taps anything while it is open. If it cannot be photographed, mark it NoPhoto().";
    }

    static IEnumerable<string> HintFaults(CameraStage stage, Recording recording)
    {
        if (!stage.HasRole<HintImageManger>())
            yield break;
        var hinted = stage.PictureHints.Select(hint => hint.Step);
        foreach (var step in recording.Values(HintManager.StepKey).Prepend(0).Except(hinted))
            yield return $"The story reaches step {step}, which has no picture hints.";

        foreach (var hint in stage.PictureHints)
        foreach (var tier in Enum.GetValues<HintTier>())
        foreach (
            var picture in hint.PicturesOf(tier)
                .Where(picture => picture.Rings.Any(ring => !ring.Overlaps(picture.View.Shot.Camera)))
        )
            yield return $"{hint.CaptionKey(tier)} rings a place outside the picture of {picture.View.Name}.";
    }
}
