/*
 * Reads its table of texts on the first lookup and keeps it. The indexer, Find and Keys share that
 * table, so a missing resource or malformed YAML fails there and not in the constructor. Find
 * returns null for an unknown key; the indexer throws.
 */
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Escape.Engine;

/// <summary>Translated texts from an embedded YAML file of "key: { en: ..., ja: ... }". Keys joined by commas share a text.</summary>
public sealed class Phrasebook(Assembly assembly, string file)
{
    /// <summary>
    /// Lazy keeps an exception too, so a failed read is not tried again and later lookups throw the
    /// same one.
    /// </summary>
    readonly Lazy<Dictionary<string, Phrase>> phrases = new(() => Read(assembly, file));

    public IEnumerable<string> Keys => phrases.Value.Keys;

    public Phrase this[string key] => Find(key) ?? throw new KeyNotFoundException($"{file} has no text '{key}'.");

    public Phrase? Find(string key) => phrases.Value.GetValueOrDefault(key);

    static Dictionary<string, Phrase> Read(Assembly assembly, string file)
    {
        using var reader = new StreamReader(
            assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException($"There is no {file}.")
        );
        var yaml = new YamlStream();
        yaml.Load(reader);

        var phrases = new Dictionary<string, Phrase>();
        foreach (var (keys, texts) in (YamlMappingNode)yaml.Documents[0].RootNode)
        {
            var phrase = new Phrase(
                ((YamlMappingNode)texts).ToDictionary(
                    text => Languages.Parse($"{text.Key}"),
                    text => (string)text.Value!
                )
            );
            // An entry "yes, ok" files one Phrase under both keys. Add throws if a key turns up
            // twice.
            foreach (var key in $"{keys}".Split(',', StringSplitOptions.TrimEntries))
                phrases.Add(key, phrase);
        }
        return phrases;
    }
}
