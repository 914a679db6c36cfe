using System.IO.Compression;
using System.IO.Hashing;
using System.Text.Json;

namespace Escape.Engine;

/// <summary>A package as a file: a zip whose "index.json" maps each asset path to the entry that holds its data.</summary>
public static class PackageFormat
{
    public const int LargestPackage = 256 << 20;
    public const int LargestAsset = 32 << 20;
    const int MostAssets = 20_000;
    const string Index = "index.json";

    /// <summary>Where a package lies under a content host.</summary>
    public static string PathOf(string folder, string file) => $"AssetBundle/{folder}/Android/{file}";

    public static byte[] Write(IReadOnlyList<(string Path, byte[] Data)> assets)
    {
        using var file = new MemoryStream(assets.Sum(asset => asset.Data.Length + 256));
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        {
            void Put(string name, byte[] data)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(data);
            }
            Put(Index, JsonSerializer.SerializeToUtf8Bytes(assets.ToDictionary(asset => asset.Path, EntryName)));
            foreach (var asset in assets)
                Put(EntryName(asset), asset.Data);
        }
        return file.ToArray();
    }

    /// <summary>Reads and checks every asset.</summary>
    /// <exception cref="InvalidDataException">The file is truncated, corrupt or too large.</exception>
    public static Package Read(Stream file)
    {
        try
        {
            using var zip = new ZipArchive(file, ZipArchiveMode.Read);
            var index = ReadIndex(Entry(zip, Index));
            var entries = index.Select(asset => (Path: asset.Key, Entry: Entry(zip, asset.Value))).ToArray();
            if (entries.Length > MostAssets || entries.Sum(asset => asset.Entry.Length) > LargestPackage)
                throw new InvalidDataException("The package is too large.");

            var assets = entries.Select(asset => (asset.Path, Data: Extract(asset.Entry)));
            return new(assets.ToDictionary(asset => asset.Path, asset => (Func<byte[]>)(() => asset.Data)));
        }
        catch (Exception fault)
            when (fault is JsonException or IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"The package cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>The entry is named for what its data really is, so that the zip can be browsed.</summary>
    static string EntryName((string Path, byte[] Data) asset) =>
        asset.Data switch
        {
            [0xff, 0xd8, ..] => Path.ChangeExtension(asset.Path, "jpg"),
            [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => Path.ChangeExtension(asset.Path, "wav"),
            _ => asset.Path,
        };

    static Dictionary<string, string> ReadIndex(ZipArchiveEntry entry) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Extract(entry))
        ?? throw new JsonException("The index is empty.");

    static ZipArchiveEntry Entry(ZipArchive zip, string name) =>
        zip.GetEntry(name) is { Length: >= 0 and <= LargestAsset } entry
            ? entry
            : throw new InvalidDataException($"The entry '{name}' is missing or too large.");

    static byte[] Extract(ZipArchiveEntry entry)
    {
        var data = GC.AllocateUninitializedArray<byte>((int)entry.Length);
        using var stream = entry.Open();
        stream.ReadExactly(data);
        return Crc32.HashToUInt32(data) == entry.Crc32
            ? data
            : throw new InvalidDataException($"The entry '{entry.FullName}' is corrupt.");
    }
}
