using System.IO.Compression;
using System.IO.Hashing;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Escape.Engine;

/// <summary>A package as a file: a zip whose "index.json" maps each asset path to the entry that holds its data, and
/// whose "package.json" says which package it is.</summary>
public static class PackageFormat
{
    public const int LargestPackage = 256 << 20;
    public const int LargestAsset = 32 << 20;
    const int MostAssets = 20_000;
    const string Index = "index.json";
    const string Label = "package.json";

    /// <summary>Where a package lies under a content host.</summary>
    public static string PathOf(string folder, string file) => $"AssetBundle/{folder}/Android/{file}";

    public static byte[] Write(IReadOnlyList<(string Path, byte[] Data)> assets, PackageName? name = null) =>
        Write([.. assets.Select(asset => (asset.Path, asset.Data, Crc32.HashToUInt32(asset.Data)))], name);

    /// <summary>Writes assets whose checksums are known: the cores that make a package's assets work them out as they
    /// go, which leaves only the copying for the end.</summary>
    /// <param name="name">Which package this is, which a game checks before it keeps one that it downloaded.</param>
    public static byte[] Write(IReadOnlyList<(string Path, byte[] Data, uint Crc)> assets, PackageName? name = null)
    {
        var index = JsonSerializer.SerializeToUtf8Bytes(assets.ToDictionary(asset => asset.Path, EntryName));
        (string, byte[], uint)[] label = [];
        if (name is not null)
        {
            var text = JsonSerializer.SerializeToUtf8Bytes(
                new Dictionary<string, string> { ["folder"] = name.Folder, ["file"] = name.File }
            );
            label = [(Label, text, Crc32.HashToUInt32(text))];
        }
        return StoredZip.Write([
            (Index, index, Crc32.HashToUInt32(index)),
            .. label,
            .. assets.Select(asset => (EntryName(asset), asset.Data, asset.Crc)),
        ]);
    }

    /// <summary>Reads a package that is whole in memory, and checks every asset.</summary>
    /// <exception cref="InvalidDataException">The file is truncated, corrupt or too large.</exception>
    public static Package Read(byte[] file) =>
        Read(
            file.Length,
            (offset, into) => file.AsSpan((int)offset, into.Length).CopyTo(into),
            () => new MemoryStream(file, writable: false)
        ).Package;

    /// <summary>Reads a package file and checks every asset. The file is kept open, and an asset is read again
    /// from it, and checked again, whenever it is asked for; the file may be deleted meanwhile.</summary>
    /// <exception cref="InvalidDataException">The file is truncated, corrupt or too large.</exception>
    public static Package Read(string path)
    {
        var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            var package = Read(
                RandomAccess.GetLength(handle),
                (offset, into) => ReadExactly(handle, offset, into),
                () => new FileStream(handle, FileAccess.Read)
            );
            if (!package.IsReadFromFile)
                handle.Dispose();
            return package.Package;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    static (Package Package, bool IsReadFromFile) Read(long length, StoredZip.Source source, Func<Stream> stream)
    {
        try
        {
            return StoredZip.Open(length, source) is { } stored ? (Read(stored), true) : (Read(stream()), false);
        }
        catch (Exception fault)
            when (fault is JsonException or IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"The package cannot be read: {fault.Message}", fault);
        }
    }

    static Package Read(StoredZip zip)
    {
        int Checked(string name) =>
            zip.LengthOf(name) is >= 0 and <= LargestAsset and var length
                ? length
                : throw new InvalidDataException($"The entry '{name}' is missing or too large.");

        Checked(Index);
        var index = ReadIndex(zip.Read(Index));
        var lengths = index.Values.Select(Checked).ToArray();
        if (lengths.Length > MostAssets || lengths.Sum(length => (long)length) > LargestPackage)
            throw new InvalidDataException("The package is too large.");

        // Checked on every core, as a stage's pictures come to tens of megabytes.
        var longest = lengths.DefaultIfEmpty().Max();
        try
        {
            Parallel.ForEach(
                index.Values,
                () => GC.AllocateUninitializedArray<byte>(longest),
                (entry, _, buffer) =>
                {
                    zip.Check(entry, buffer);
                    return buffer;
                },
                _ => { }
            );
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
        PackageName? name = null;
        if (zip.LengthOf(Label) >= 0)
        {
            Checked(Label);
            name = NameOf(zip.Read(Label));
        }
        return new(index.ToDictionary(asset => asset.Key, asset => (Func<byte[]>)(() => zip.Read(asset.Value))))
        {
            Name = name,
        };
    }

    /// <summary>Any zip: every asset is unpacked and checked at once.</summary>
    static Package Read(Stream file)
    {
        using var zip = new ZipArchive(file, ZipArchiveMode.Read);
        var index = ReadIndex(Extract(Entry(zip, Index)));
        var entries = index.Select(asset => (Path: asset.Key, Entry: Entry(zip, asset.Value))).ToArray();
        if (entries.Length > MostAssets || entries.Sum(asset => asset.Entry.Length) > LargestPackage)
            throw new InvalidDataException("The package is too large.");

        var assets = entries.Select(asset => (asset.Path, Data: Extract(asset.Entry)));
        return new(assets.ToDictionary(asset => asset.Path, asset => (Func<byte[]>)(() => asset.Data)))
        {
            Name = zip.GetEntry(Label) is null ? null : NameOf(Extract(Entry(zip, Label))),
        };
    }

    static PackageName NameOf(byte[] label) =>
        ReadIndex(label) is { } fields
        && fields.TryGetValue("folder", out var folder)
        && fields.TryGetValue("file", out var file)
            ? new(folder, file)
            : throw new InvalidDataException("The package's name is incomplete.");

    static void ReadExactly(Microsoft.Win32.SafeHandles.SafeFileHandle handle, long offset, Span<byte> into)
    {
        for (int read; !into.IsEmpty; into = into[read..], offset += read)
            if ((read = RandomAccess.Read(handle, into, offset)) == 0)
                throw new EndOfStreamException("The package file is shorter than its directory says.");
    }

    /// <summary>The entry is named for what its data really is, so that the zip can be browsed.</summary>
    static string EntryName((string Path, byte[] Data, uint Crc) asset) =>
        asset.Data switch
        {
            [0xff, 0xd8, ..] => Path.ChangeExtension(asset.Path, "jpg"),
            [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => Path.ChangeExtension(asset.Path, "wav"),
            _ => asset.Path,
        };

    /// <summary>The index is read by hand: the serializer takes longer to make ready than the whole package to read.</summary>
    static Dictionary<string, string> ReadIndex(byte[] text)
    {
        try
        {
            return ParseIndex(text);
        }
        catch (InvalidOperationException notText)
        {
            throw new JsonException("The index is not text.", notText);
        }
    }

    static Dictionary<string, string> ParseIndex(byte[] text)
    {
        var json = new Utf8JsonReader(text);
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The index is not an object.");
        var index = new Dictionary<string, string>();
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var path = json.GetString()!;
            if (!json.Read() || json.TokenType != JsonTokenType.String)
                throw new JsonException($"The entry of '{path}' is not named.");
            index[path] = json.GetString()!;
        }
        return json.TokenType == JsonTokenType.EndObject && !json.Read()
            ? index
            : throw new JsonException("The index is not a flat object.");
    }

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
