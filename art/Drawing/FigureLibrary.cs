/*
 * Looks up figures by name in an embedded JSON resource and turns them into Skia pictures on
 * demand. ReadIndex scans the JSON once, when the static fields are set up, and notes only the
 * byte range of each entry. Get parses that slice on first use, and Parsed keeps the result for
 * later calls.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Escape.Art;

/// <summary>The installed vector figures, each parsed when it is first drawn.</summary>
public static class FigureLibrary
{
    /// <summary>The side of the square in which every figure is drawn.</summary>
    internal const float Side = 32;

    static readonly (byte[] Json, Dictionary<string, Range> Entries) Index = ReadIndex();
    static readonly ConcurrentDictionary<string, SKSvg> Parsed = new();
    static readonly Lock Parsing = new();

    public static bool Has(string name) => Index.Entries.ContainsKey(name);

    internal static SKPicture Get(string name) => Parsed.GetOrAdd(name, Parse).Picture!;

    static SKSvg Parse(string name)
    {
        if (!Index.Entries.TryGetValue(name, out var range))
            throw new KeyNotFoundException($"There is no figure named '{name}'.");
        using var entry = JsonDocument.Parse(Index.Json.AsMemory(range));
        var body = entry.RootElement.GetProperty("body").GetString();
        // GetOrAdd runs its factory outside its own locks, so threads can arrive here together;
        // this lets one SVG parse at a time.
        lock (Parsing)
            return SKSvg.CreateFromSvg($"<svg xmlns='http://www.w3.org/2000/svg' width='32' height='32'>{body}</svg>");
    }

    static (byte[], Dictionary<string, Range>) ReadIndex()
    {
        using var stream = typeof(FigureLibrary).Assembly.GetManifestResourceStream("figures.json")!;
        var json = new byte[stream.Length];
        stream.ReadExactly(json);

        var reader = new Utf8JsonReader(json);
        // Depth 1 means a property of the root object, so a nested "icons" is passed over.
        while (
            reader.Read()
            && !(
                reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } && reader.ValueTextEquals("icons")
            )
        ) { }
        reader.Read();

        var entries = new Dictionary<string, Range>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            // Skip moves to the value's last token, so BytesConsumed is the exclusive end of the
            // slice.
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            entries[name] = start..(int)reader.BytesConsumed;
        }
        return (json, entries);
    }
}
