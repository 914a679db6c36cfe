namespace Escape.Art;

/// <summary>Serves packages straight from the stages, making an asset only if it is read. A game without a screen draws nothing.</summary>
public sealed class LivePackageSource(IReadOnlyList<IStageContent> stages) : IPackageSource
{
    public Task<Package> Load(
        string folder,
        string file,
        string? cacheVersion,
        Action<float> progress,
        CancellationToken cancel = default
    ) =>
        Task.FromResult(
            new Package(
                stages
                    .First(stage => stage.Code == folder)
                    .AssetsOf(file)
                    .ToDictionary(asset => asset.Path, asset => asset.Make)
            )
        );

    public void ClearCache() { }
}
