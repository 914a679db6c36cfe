using System.Collections.Concurrent;

namespace Escape.Art;

/// <summary>The package files of a stage, and how they are made.</summary>
public static class StagePackages
{
    public const string Pictures = "spritebundle.bundle";
    public const string Sounds = "soundbundle.bundle";
    public const string Tables = "csvbundle.bundle";

    public static readonly IReadOnlyList<string> Files = [Pictures, Sounds, Tables];

    /// <summary>What goes into a package file; nothing if the stage has no such file.</summary>
    public static Asset[] AssetsOf(this IStageContent stage, string file) =>
        file switch
        {
            Pictures => [.. stage.Pictures],
            Sounds => [.. stage.Sounds],
            Tables => [.. stage.Tables],
            _ => [],
        };

    /// <summary>What a game that draws its own packages makes while the player waits to enter.</summary>
    public static Asset[] AtEntry(this IStageContent stage, string file) =>
        [.. stage.AssetsOf(file).Where(asset => !asset.IsOnDemand)];

    /// <summary>Makes every asset, on all cores, the costliest first, and packs them in their order.</summary>
    public static byte[] Pack(Asset[] assets, Action<float>? progress = null)
    {
        var made = new (string, byte[])[assets.Length];
        // The bar moves with the work done rather than the count of assets, so it keeps one pace throughout.
        var work = assets.Sum(Work);
        var done = 0L;
        var oneAtATime = Partitioner.Create(
            assets.Index().OrderByDescending(asset => asset.Item.Cost),
            EnumerablePartitionerOptions.NoBuffering
        );
        Parallel.ForEach(
            oneAtATime,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            asset =>
            {
                made[asset.Index] = (asset.Item.Path, asset.Item.Make());
                progress?.Invoke((float)((double)Interlocked.Add(ref done, Work(asset.Item)) / work));
            }
        );
        return PackageFormat.Write(made);
    }

    static long Work(Asset asset) => Math.Max((long)asset.Cost, 1);
}
