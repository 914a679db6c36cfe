namespace Escape.Engine;

/// <summary>One text in every language that it has been written in. As a string, it is in the running game's language.</summary>
public sealed class Phrase(IReadOnlyDictionary<Language, string> texts)
{
    public static implicit operator string(Phrase phrase) => phrase.ToString();

    public bool Has(Language language) => texts.ContainsKey(language);

    /// <summary>The text in a language, or else in English.</summary>
    public string In(Language language) => texts.GetValueOrDefault(language) ?? texts[Language.English];

    /// <summary>The text with "{0}" filled in.</summary>
    public string With(object value) => ToString().Replace("{0}", FormattableString.Invariant($"{value}"));

    public override string ToString() => In(Game.Current.Device.Language);
}
