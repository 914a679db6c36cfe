using System.Collections.Concurrent;

namespace Escape.Art;

/// <summary>The packages that the game draws itself, through the cache, with the assets that are drawn later added to
/// them: those after entry come from a second package, made in the background once the first is in and cached like
/// it; those on demand are each made when first read, and kept while the game runs.</summary>
public sealed class DrawnPackageSource(IPackageSource drawn, IReadOnlyList<IStageContent> stages) : IPackageSource
{
    readonly ConcurrentDictionary<(string Folder, string File), Lazy<Later>> listings = [];

    public async Task<Package> Load(
        string folder,
        string file,
        string? cacheVersion,
        Action<float> progress,
        CancellationToken cancel = default
    )
    {
        // Listing a stage's assets takes a while, and is done once, beside the first reading of the package.
        var listing = Task.Run(() => listings.GetOrAdd((folder, file), _ => new(() => List(folder, file))).Value);
        var package = await drawn.Load(folder, file, cacheVersion, progress, cancel).ConfigureAwait(false);
        var assets = package.Assets.ToDictionary();
        var (afterEntry, onDemand) = await listing.ConfigureAwait(false);
        foreach (var (path, make) in onDemand)
            assets.TryAdd(path, make);
        if (afterEntry is [_, ..])
        {
            var rest = drawn.Load(folder, StagePackages.AfterEntryOf(file), cacheVersion, _ => { });
            foreach (var asset in afterEntry)
                assets.TryAdd(asset.Path, FromRest(rest, asset));
        }
        return new(assets);
    }

    public void ClearCache() => drawn.ClearCache();

    /// <summary>The assets of a package that are not made with it.</summary>
    sealed record Later(Asset[] AfterEntry, (string, Func<byte[]>)[] OnDemand);

    Later List(string folder, string file)
    {
        var stage = stages.FirstOrDefault(stage => stage.Code == folder);
        return stage is null
            ? new([], [])
            : new(stage.Made(file, Urgency.AfterEntry), [.. stage.Made(file, Urgency.OnDemand).Select(Kept)]);
    }

    /// <summary>Read from the second package, waiting for it if it is not made yet. Should making it fail, the asset
    /// is made alone, which tells its own fault if it has one.</summary>
    static Func<byte[]> FromRest(Task<Package> rest, Asset asset) =>
        () =>
        {
            try
            {
                return rest.GetAwaiter().GetResult().Assets[asset.Path]();
            }
            catch (Exception) when (rest.IsFaulted)
            {
                return asset.Make();
            }
        };

    static (string, Func<byte[]>) Kept(Asset asset)
    {
        var made = new Lazy<byte[]>(asset.Make);
        return (asset.Path, () => made.Value);
    }
}
