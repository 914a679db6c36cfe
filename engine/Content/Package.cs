namespace Escape.Engine;

/// <summary>A content package: asset paths, which are only ever keys, each with the means to read its bytes.</summary>
public sealed record Package(IReadOnlyDictionary<string, Func<byte[]>> Assets)
{
    /// <summary>What the package says it is; packages made before they said so say nothing.</summary>
    public PackageName? Name { get; init; }
}

/// <summary>Which package a file is: the folder of its stage on a content host, and its file there.</summary>
public sealed record PackageName(string Folder, string File);

/// <summary>Where content packages come from.</summary>
public interface IPackageSource
{
    /// <summary>Fetches a package whole.</summary>
    /// <param name="cacheVersion">When given, the package is kept and found again under this text.</param>
    /// <param name="cancel">Gives the download up, and keeps nothing of it.</param>
    /// <exception cref="InvalidDataException">It did not arrive, or is not a sound package.</exception>
    /// <exception cref="OperationCanceledException">It was given up.</exception>
    Task<Package> Load(
        string folder,
        string file,
        string? cacheVersion,
        Action<float> progress,
        CancellationToken cancel = default
    );

    void ClearCache();
}
