using System.Text.Json;

namespace Escape.Engine;

/// <summary>What can go wrong with the saved game and must be told to the player.</summary>
public enum StorageTrouble
{
    /// <summary>The file was damaged, and has been set aside.</summary>
    Damaged,
    CannotWrite,
}

/// <summary>Preferences as one flat JSON object in the data folder, which only one game can have open.</summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    readonly string path;
    readonly string lastGood;
    readonly FileStream? folderLock;
    bool isFailing;
    bool mustNotOverwrite;

    /// <exception cref="FolderInUseException">Another game has the folder open.</exception>
    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        lastGood = Path.Combine(folder, "preferences.last-good.json");
        folderLock = Lock(folder);
    }

    public event Action<StorageTrouble, string>? Troubled;

    /// <summary>Frees what can be had again, when the disk is too full for the save; true if it freed any.</summary>
    public Func<bool>? MakeRoom { get; set; }

    public IReadOnlyDictionary<string, object> Load() => Read(path) ?? Read(lastGood) ?? [];

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            if (mustNotOverwrite)
                throw new IOException($"{path} could be neither read nor set aside.");
            var json = JsonSerializer.SerializeToUtf8Bytes(
                new SortedDictionary<string, object>(values.ToDictionary(), StringComparer.Ordinal)
            );
            try
            {
                Write(json);
            }
            catch (Exception full) when (DurableFile.IsDiskFull(full) && MakeRoom is { } makeRoom)
            {
                if (!makeRoom())
                    throw;
                Write(json);
            }
            isFailing = false;
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            if (!isFailing)
                Troubled?.Invoke(StorageTrouble.CannotWrite, $"Progress cannot be saved: {fault.Message}");
            isFailing = true;
        }
        return !isFailing;
    }

    public void Dispose() => folderLock?.Dispose();

    void Write(byte[] json)
    {
        DurableFile.Write(path, json);
        DurableFile.Write(lastGood, json, isSpare: true);
    }

    static FileStream? Lock(string folder)
    {
        var file = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            // Nothing can be written here, so there is nothing to guard; the first save will say so.
            return null;
        }
    }

    static object? ValueOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => null,
        };

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(File.ReadAllBytes(file)));
            var values = new Dictionary<string, object>();
            foreach (var property in json.RootElement.EnumerateObject())
                if (ValueOf(property.Value) is { } value)
                    values[property.Name] = value;
            return values;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException || DurableFile.IsDiskFault(fault))
        {
            SetAside(file);
            return null;
        }
    }

    void SetAside(string file)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            (mustNotOverwrite, aside) = (true, file);
        }
        Troubled?.Invoke(
            StorageTrouble.Damaged,
            $"The saved game was damaged and is kept as {aside}. The last good copy is used, if there is one."
        );
    }
}

/// <summary>A second game was started on a data folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Another game is already running on {folder}.");
