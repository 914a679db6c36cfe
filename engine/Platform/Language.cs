namespace Escape.Engine;

/// <summary>The languages that the game speaks. A device set to any other gets English.</summary>
public enum Language
{
    English,
    Japanese,
    Korean,
    ChineseSimplified,
    ChineseTraditional,
    Spanish,
    Portuguese,
    Russian,
    Arabic,
}

/// <summary>Languages by their tags.</summary>
public static class Languages
{
    static readonly string[] Tags = ["en", "ja", "ko", "zh-Hans", "zh-Hant", "es", "pt", "ru", "ar"];

    /// <summary>Reads a tag such as "pt-BR" or "zh_TW". Chinese with neither script nor region counts as unknown.</summary>
    public static Language Parse(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
            ["zh", "hans" or "cn" or "sg", ..] => Language.ChineseSimplified,
            var parts => (Language)Math.Max(0, Array.IndexOf(Tags, parts[0])),
        };

    extension(Language language)
    {
        public string Tag => Tags[(int)language];
    }
}
