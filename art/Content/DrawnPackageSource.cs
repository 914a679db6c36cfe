using System.Collections.Concurrent;

namespace Escape.Art;

/// <summary>The packages that the game draws itself, through the cache, with the assets that are drawn on demand
/// added to them: each is made when it is first read, and kept while the game runs.</summary>
public sealed class DrawnPackageSource(IPackageSource drawn, IReadOnlyList<IStageContent> stages) : IPackageSource
{
    readonly ConcurrentDictionary<(string Folder, string File), Lazy<(string, Func<byte[]>)[]>> onDemand = [];

    public async Task<Package> Load(string folder, string file, string? cacheVersion, Action<float> progress)
    {
        // Listing a stage's assets takes a while, and is done once, beside the first reading of the package.
        var listing = Task.Run(() => onDemand.GetOrAdd((folder, file), _ => new(() => OnDemand(folder, file))).Value);
        var package = await drawn.Load(folder, file, cacheVersion, progress).ConfigureAwait(false);
        var assets = package.Assets.ToDictionary();
        foreach (var (path, make) in await listing.ConfigureAwait(false))
            assets.TryAdd(path, make);
        return new(assets);
    }

    public void ClearCache() => drawn.ClearCache();

    (string, Func<byte[]>)[] OnDemand(string folder, string file) =>
        [
            .. stages
                .Where(stage => stage.Code == folder)
                .SelectMany(stage => stage.AssetsOf(file))
                .Where(asset => asset.IsOnDemand)
                .Select(Kept),
        ];

    static (string, Func<byte[]>) Kept(Asset asset)
    {
        var made = new Lazy<byte[]>(asset.Make);
        return (asset.Path, () => made.Value);
    }
}
