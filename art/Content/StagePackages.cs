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
    public static string AfterEntryOf(string file) => Named(file, "-later");

    /// <summary>The file that holds, for a game that draws its own packages, what it makes of a package soon after
    /// entry.</summary>
    public static string SoonAfterEntryOf(string file) => Named(file, "-soon");

    static string Named(string file, string tail) =>
        $"{Path.GetFileNameWithoutExtension(file)}{tail}{Path.GetExtension(file)}";

    /// <summary>The file of a package that holds, for a game that draws its own packages, what it makes at this
    /// urgency; those on demand are in no file.</summary>
    public static string FileOf(string file, Urgency urgency) =>
        urgency switch
        {
            Urgency.AtEntry => file,
            Urgency.SoonAfterEntry => SoonAfterEntryOf(file),
            Urgency.AfterEntry => AfterEntryOf(file),
            _ => throw new ArgumentOutOfRangeException(nameof(urgency), urgency, "Nothing on demand is packed."),
        };

    /// <summary>The urgencies that a game which draws its own packages packs, each in a file of its own, in the order
    /// in which it makes them.</summary>
    public static readonly IReadOnlyList<Urgency> Packed =
    [
        Urgency.AtEntry,
        Urgency.SoonAfterEntry,
        Urgency.AfterEntry,
    ];

    /// <summary>The assets that a stage's package file must hold to be kept once downloaded: those that the stage
    /// shows at entry, or in the file of what a game that draws its own packages makes later, those.</summary>
    public static IEnumerable<string> Expected(IEnumerable<IStageContent> stages, string folder, string file)
    {
        if (stages.FirstOrDefault(stage => stage.Code == folder) is not { } stage)
            return [];
        foreach (var kind in Files)
        foreach (var urgency in Packed)
            if (file == FileOf(kind, urgency))
                return stage.Made(kind, urgency).Select(asset => asset.Path);
        return [];
    }

    /// <summary>Makes every asset, the costliest first, and packs them in their order.</summary>
    /// <param name="name">Which package it is: the stage's folder and the file.</param>
    /// <param name="cores">How many cores may work at once; all, unless the game is to be kept running beside it.</param>
    public static byte[] Pack(PackageName name, Asset[] assets, Action<float>? progress = null, int? cores = null)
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
        return PackageFormat.Write(made, name);
    }

    static long Work(Asset asset) => Math.Max((long)asset.Cost, 1);
}
