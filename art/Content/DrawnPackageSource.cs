using System.Collections.Concurrent;

namespace Escape.Art;

/// <summary>The packages that the game draws itself, through the cache, with the assets that are drawn later added to
/// them: those soon after entry come from a second package, made in the background once the first is in, and those
/// after entry from a third, made once the second is in, each cached like the first; those on demand are each made
/// when first read, and kept while the game runs.</summary>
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
        var (soon, afterEntry, onDemand) = await listing.ConfigureAwait(false);
        foreach (var (path, make) in onDemand)
            assets.TryAdd(path, make);
        // One after the other, so that what is wanted sooner has the cores to itself.
        var previous = Task.CompletedTask;
        foreach (var (urgency, later) in new[] { (Urgency.SoonAfterEntry, soon), (Urgency.AfterEntry, afterEntry) })
        {
            if (later is not [_, ..])
                continue;
            var after = previous;
            var rest = Task.Run(async () =>
            {
                await after.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
                return await drawn
                    .Load(folder, StagePackages.FileOf(file, urgency), cacheVersion, _ => { })
                    .ConfigureAwait(false);
            });
            foreach (var asset in later)
                assets.TryAdd(asset.Path, FromRest(rest, asset));
            previous = rest;
        }
        return new(assets);
    }

    public void ClearCache() => drawn.ClearCache();

    /// <summary>The assets of a package that are not made with it.</summary>
    sealed record Later(Asset[] SoonAfterEntry, Asset[] AfterEntry, (string, Func<byte[]>)[] OnDemand);

    Later List(string folder, string file)
    {
        var stage = stages.FirstOrDefault(stage => stage.Code == folder);
        return stage is null
            ? new([], [], [])
            : new(
                stage.Made(file, Urgency.SoonAfterEntry),
                stage.Made(file, Urgency.AfterEntry),
                [.. stage.Made(file, Urgency.OnDemand).Select(Kept)]
            );
    }

    /// <summary>Read from a later package, waiting for it if it is not made yet. Should making it fail, the asset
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
