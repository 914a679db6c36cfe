namespace Escape.Template;

/// <summary>A stage with a camera album, whose packages also hold what its picture hints need.</summary>
public abstract class CameraStage : Stage
{
    /// <summary>The steps that have picture hints; none unless the set is a <see cref="HintedSet"/>.</summary>
    public IReadOnlyList<HintStep> PictureHints => (Set as HintedSet)?.HintSteps ?? [];

    public override IEnumerable<Asset> Pictures =>
        [.. base.Pictures, .. CompletionPicture.AssetsOf(Set), .. new HintPackage(this).Pictures];

    public override IEnumerable<Asset> Tables => HasTables ? new HintPackage(this).Tables : [];
    public override bool HasTables => HasRole<HintImageManger>();
}
