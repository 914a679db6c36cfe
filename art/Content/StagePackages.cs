using System.Collections.Concurrent;
using System.IO.Hashing;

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

    /// <summary>What a game that draws its own packages makes of a package at the given urgency.</summary>
    public static Asset[] Made(this IStageContent stage, string file, Urgency urgency) =>
        [.. stage.AssetsOf(file).Where(asset => asset.Urgency == urgency)];

    /// <summary>The file that holds, for a game that draws its own packages, what it makes of a package after entry.</summary>
    public static string AfterEntryOf(string file) =>
        $"{Path.GetFileNameWithoutExtension(file)}-later{Path.GetExtension(file)}";

    /// <summary>Makes every asset, the costliest first, and packs them in their order.</summary>
    /// <param name="cores">How many cores may work at once; all, unless the game is to be kept running beside it.</param>
    public static byte[] Pack(Asset[] assets, Action<float>? progress = null, int? cores = null)
    {
        var made = new (string, byte[], uint)[assets.Length];
        // The bar moves with the work done rather than the count of assets, so it keeps one pace throughout.
        var work = assets.Sum(Work);
        var done = 0L;
        var oneAtATime = Partitioner.Create(
            assets.Index().OrderByDescending(asset => asset.Item.Cost),
            EnumerablePartitionerOptions.NoBuffering
        );
        Parallel.ForEach(
            oneAtATime,
            new() { MaxDegreeOfParallelism = cores ?? Environment.ProcessorCount },
            asset =>
            {
                var data = asset.Item.Make();
                made[asset.Index] = (asset.Item.Path, data, Crc32.HashToUInt32(data));
                progress?.Invoke((float)((double)Interlocked.Add(ref done, Work(asset.Item)) / work));
            }
        );
        return PackageFormat.Write(made);
    }

    static long Work(Asset asset) => Math.Max((long)asset.Cost, 1);
}
