using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Escape.Engine;

/// <summary>Downloads packages from a content host, and keeps those that parsed whole and are the ones asked for in a
/// folder.</summary>
/// <param name="build">Names the content's build, so that an update never shows old pictures.</param>
/// <param name="expected">Given a stage's folder and a file, the asset paths that its package must hold.</param>
public sealed class WebPackageSource(
    IWeb web,
    string host,
    string cacheFolder,
    string build,
    ILogger log,
    Func<string, string, IEnumerable<string>>? expected = null
) : IPackageSource
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public Task<Package> Load(
        string folder,
        string file,
        string? cacheVersion,
        Action<float> progress,
        CancellationToken cancel = default
    ) =>
        Task.Run(async () =>
        {
            var cached = cacheVersion is null
                ? null
                : Path.Combine(cacheFolder, folder, $"{file}.{Digest($"{host} {build} {cacheVersion}")}");
            if (cached is not null && ReadCached(cached) is { } kept)
                return kept;

            var address = $"{host.TrimEnd('/')}/{PackageFormat.PathOf(folder, file)}";
            log.Note($"load date:{address}");
            // Listed while the package comes, and only for a package that is not in the cache.
            var wanted = Task.Run(() => expected?.Invoke(folder, file).ToArray() ?? []);
            var answer = await web.Get(address, Patience, progress, cancel);
            cancel.ThrowIfCancellationRequested();
            if (answer.Error is not null)
                throw new InvalidDataException(
                    $"{(answer.IsHttpError ? "uwr.isHttpError" : "uwr.isNetworkError")}:{address} {answer.Error}"
                );
            var package = PackageFormat.Read(answer.Bytes);
            Vouch(package, new(folder, file), await wanted, address);
            if (cached is not null)
                OnDisk(() => Keep(cached, file, answer.Bytes));
            return package;
        });

    public void ClearCache() =>
        OnDisk(() =>
        {
            if (Directory.Exists(cacheFolder))
                Directory.Delete(cacheFolder, recursive: true);
        });

    /// <summary>A host that serves one package for another would otherwise have it kept, and shown at every entry.</summary>
    /// <exception cref="InvalidDataException">The package names another, or lacks an asset that it must hold.</exception>
    static void Vouch(Package package, PackageName asked, string[] wanted, string address)
    {
        if (package.Name is { } name && name != asked)
            throw new InvalidDataException($"{address} holds {name.File} of {name.Folder}.");
        var missing = wanted.Where(path => !package.Assets.ContainsKey(path)).ToArray();
        if (missing is [var first, ..])
            throw new InvalidDataException($"{address} lacks {missing.Length} of its assets, such as '{first}'.");
    }

    /// <summary>Gives the cache's room to what cannot be fetched again, the saved game. True if it held any file.</summary>
    public bool MakeRoom() => MakeRoomIn(cacheFolder, log);

    /// <summary>Deletes a package cache for the saved game's sake, before or without its source. True if it held any
    /// file and is gone.</summary>
    public static bool MakeRoomIn(string cacheFolder, ILogger log)
    {
        try
        {
            if (!Directory.Exists(cacheFolder))
                return false;
            if (!Directory.EnumerateFiles(cacheFolder, "*", SearchOption.AllDirectories).Any())
                return false;
            log.Warn("The disk is full: the package cache is deleted to make room for the saved game.");
            Directory.Delete(cacheFolder, recursive: true);
            return true;
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            log.Warn($"The package cache cannot be deleted: {fault.Message}");
            return false;
        }
    }

    static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 16));

    static void Keep(string cached, string file, byte[] bytes)
    {
        DurableFile.Write(cached, bytes, isSpare: true);
        foreach (
            var older in Directory.GetFiles(Path.GetDirectoryName(cached)!, $"{file}.*").Where(other => other != cached)
        )
            File.Delete(older);
    }

    Package? ReadCached(string cached)
    {
        try
        {
            return File.Exists(cached) ? PackageFormat.Read(cached) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException || DurableFile.IsDiskFault(fault))
        {
            log.Warn($"{cached} is damaged and will be fetched again: {fault.Message}");
            return null;
        }
    }

    /// <summary>The game plays without a cache, so trouble with it is only reported.</summary>
    void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            log.Warn($"The package cache cannot be written: {fault.Message}");
        }
    }
}
