namespace Escape.Art;

/// <summary>What goes into a stage's content packages. Listing it draws nothing.</summary>
public interface IStageContent
{
    /// <summary>The stage code, which is also its folder on the content host.</summary>
    string Code { get; }
    IEnumerable<Asset> Pictures { get; }
    IEnumerable<Asset> Sounds { get; }

    /// <summary>The CSV texts of a stage with picture hints.</summary>
    IEnumerable<Asset> Tables { get; }
}
