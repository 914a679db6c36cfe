using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Escape.Engine;

/// <summary>What can go wrong with the saved game and must be told to the player.</summary>
public enum StorageTrouble
{
    /// <summary>The file was damaged, and has been set aside.</summary>
    Damaged,
    CannotWrite,

    /// <summary>The file was damaged and could not be set aside, so nothing is saved over it.</summary>
    DamagedInPlace,
}

/// <summary>
/// Preferences as one flat JSON object in the data folder, which only one game can have open. A file that holds what
/// the store never writes is as damaged as one that cannot be read: its values would read as absent, and be saved so.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    readonly string path;
    readonly string lastGood;
    readonly FileStream? folderLock;
    readonly Func<string, bool>? holdsText;
    bool isFailing;
    bool mustNotOverwrite;

    /// <param name="holdsText">
    /// Which keys the game keeps text under, and a number under every other; if not given, any key may hold either.
    /// </param>
    /// <exception cref="FolderInUseException">Another game has the folder open.</exception>
    public PreferenceFile(string folder, Func<string, bool>? holdsText = null)
    {
        this.holdsText = holdsText;
        path = Path.Combine(folder, "preferences.json");
        lastGood = Path.Combine(folder, "preferences.last-good.json");
        folderLock = Lock(folder);
    }

    public event Action<StorageTrouble, string>? Troubled;

    /// <summary>Frees what can be had again, when the disk is too full for the save; true if it freed any.</summary>
    public Func<bool>? MakeRoom { get; set; }

    /// <summary>Reads the saved game, and tells at once if it could not be saved again.</summary>
    public IReadOnlyDictionary<string, object> Load()
    {
        var values = Read(path) ?? Read(lastGood) ?? [];
        if (!isFailing)
            TryWriting(Encode(values));
        return values;
    }

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            if (mustNotOverwrite)
                throw new IOException($"{path} could be neither read nor set aside.");
            var json = Encode(values);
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

    /// <summary>The keys in order, each with its whole number, float or text.</summary>
    /// <remarks>Written by hand: the serializer's first use costs a start tens of milliseconds.</remarks>
    static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                switch (value)
                {
                    case int whole:
                        json.WriteNumber(key, whole);
                        break;
                    case float number:
                        json.WriteNumber(key, number);
                        break;
                    case string text:
                        json.WriteString(key, text);
                        break;
                    default:
                        throw new ArgumentException($"'{key}' holds a {value.GetType().Name}, which is not saved.");
                }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Writes a save's worth where its draft goes, and removes it: a start that changes nothing saves nothing, and a
    /// folder that is read-only, full or not a folder would otherwise go untold until the first change. The draft
    /// need not reach the disk, so this costs a start next to nothing.
    /// </summary>
    void TryWriting(byte[] json)
    {
        var draft = $"{path}.new";
        void WriteDraft()
        {
            using var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
            file.Write(json);
        }
        try
        {
            try
            {
                WriteDraft();
            }
            // A full disk is told only if the cache, which can be had again, gives the save no room.
            catch (Exception full) when (DurableFile.IsDiskFull(full) && MakeRoom is { } makeRoom && makeRoom())
            {
                WriteDraft();
            }
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            isFailing = true;
            Troubled?.Invoke(StorageTrouble.CannotWrite, $"Progress cannot be saved: {fault.Message}");
        }
        finally
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception fault) when (DurableFile.IsDiskFault(fault))
            {
                // What stands in the draft's place is what could not be written.
            }
        }
    }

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
            // Nothing can be written here, so there is nothing to guard; loading will say so.
            return null;
        }
    }

    /// <summary>A value as the store wrote it. One that it never writes shows the file to be damaged.</summary>
    /// <exception cref="JsonException">The store never writes a value of its kind, or of its size.</exception>
    object ValueOf(string key, JsonElement value)
    {
        var isText = holdsText?.Invoke(key);
        object? read = value.ValueKind switch
        {
            JsonValueKind.String when value.GetString()! is var text && (isText is not false || !IsNumber(text)) =>
                text,
            JsonValueKind.Number when isText is true => null,
            JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
            // A float of a billion or more is written with an exponent, so a whole number beyond an int is none.
            JsonValueKind.Number when value.GetRawText().AsSpan().IndexOfAny(".eE") < 0 => null,
            JsonValueKind.Number when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => null,
        };
        return read ?? throw Unexpected(key, value);
    }

    static JsonException Unexpected(string key, JsonElement value)
    {
        var shown = value.ValueKind is JsonValueKind.Number or JsonValueKind.String
            ? value.GetRawText()
            : $"{value.ValueKind}";
        return new($"{key} holds {shown}, which the saved game never holds there.");
    }

    /// <summary>Whether a text reads as a number, as one that was saved as text by something else would.</summary>
    static bool IsNumber(string text) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(File.ReadAllBytes(file)));
            var values = new Dictionary<string, object>();
            foreach (var property in json.RootElement.EnumerateObject())
                values[property.Name] = ValueOf(property.Name, property.Value);
            return values;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException || DurableFile.IsDiskFault(fault))
        {
            SetAside(file, fault.Message);
            return null;
        }
    }

    void SetAside(string file, string damage)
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
            // Saving over it would lose it, so nothing is saved, and the player is told that instead.
            (mustNotOverwrite, isFailing) = (true, true);
            Troubled?.Invoke(
                StorageTrouble.DamagedInPlace,
                $"The saved game {file} was damaged ({damage}) and could not be set aside ({fault.Message}), so"
                    + " nothing is saved over it. The last good copy is used, if there is one."
            );
            return;
        }
        Troubled?.Invoke(
            StorageTrouble.Damaged,
            $"The saved game was damaged ({damage}) and is kept as {aside}."
                + " The last good copy is used, if there is one."
        );
    }
}

/// <summary>A second game was started on a data folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Another game is already running on {folder}.");
