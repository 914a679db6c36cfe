namespace Escape.Engine;

/// <summary>An asset was found damaged and its package is being fetched again: it can be read once
/// <see cref="Mended"/> has ended.</summary>
public sealed class MendingException(string message, Task mended) : IOException(message)
{
    public Task Mended => mended;
}

/// <summary>A cached package is checked whole at entry, but each asset is read from its file again whenever it is
/// shown, and the file can be damaged meanwhile. Then the package is fetched again, once, in the background, and its
/// assets are read from the new copy. Until that has come, reading one says so at once, so that nothing waits.</summary>
public sealed class MendingPackageSource(IPackageSource source) : IPackageSource
{
    /// <summary>Raised, on any thread, with the stage's folder and why, when a damaged package could not be had again.</summary>
    public event Action<string, Exception>? Lost;

    public async Task<Package> Load(
        string folder,
        string file,
        string? cacheVersion,
        Action<float> progress,
        CancellationToken cancel = default
    )
    {
        var package = await source.Load(folder, file, cacheVersion, progress, cancel).ConfigureAwait(false);
        if (cacheVersion is null)
            return package;
        var mend = new Mend(damaged => Again(folder, file, cacheVersion, damaged));
        return package with
        {
            Assets = package.Assets.ToDictionary(asset => asset.Key, asset => mend.Guard(asset.Key, asset.Value)),
        };
    }

    public void ClearCache() => source.ClearCache();

    /// <summary>The package fetched again, which finds its damaged file and replaces it, once the asset that was
    /// found damaged can be read from it; null if that failed.</summary>
    /// <remarks>Reading it here waits, in the background, for whatever the new copy makes later.</remarks>
    async Task<Package?> Again(string folder, string file, string cacheVersion, string damaged)
    {
        try
        {
            var package = await source.Load(folder, file, cacheVersion, _ => { }).ConfigureAwait(false);
            _ = package.Assets[damaged]();
            return package;
        }
        catch (Exception fault)
        {
            Lost?.Invoke(folder, fault);
            return null;
        }
    }

    /// <summary>One package as it was loaded, and its new copy once one is asked for.</summary>
    sealed class Mend(Func<string, Task<Package?>> again)
    {
        readonly Lock gate = new();
        Task<Package?>? fresh;

        public Func<byte[]> Guard(string path, Func<byte[]> read) =>
            () =>
            {
                var mending = Volatile.Read(ref fresh);
                if (mending is null)
                    try
                    {
                        return read();
                    }
                    catch (Exception fault) when (fault is InvalidDataException || DurableFile.IsDiskFault(fault))
                    {
                        lock (gate)
                            mending = fresh ??= Task.Run(() => again(path));
                    }
                return mending switch
                {
                    { IsCompleted: false } => throw new MendingException(
                        $"'{path}' was damaged, and its package is being fetched again.",
                        mending
                    ),
                    { Result: { } package } when package.Assets.TryGetValue(path, out var copy) => copy(),
                    _ => throw new InvalidDataException(
                        $"'{path}' was damaged, and its package could not be had again."
                    ),
                };
            };
    }
}
