using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Escape.Art;

/// <summary>Finds a typeface for each character: the game's own where it can, else the system's for the language.</summary>
static class FontFallback
{
    static readonly ConcurrentDictionary<(Rune, Language, bool), SKTypeface?> Chosen = new();
    static readonly ConcurrentDictionary<(string, bool), SKTypeface> Families = new();

    /// <summary>Null when no face on this machine has the character.</summary>
    public static SKTypeface? For(Rune character, Language language, bool bold) =>
        Chosen.GetOrAdd((character, language, bold), Choose);

    static SKTypeface? Choose((Rune Character, Language Language, bool Bold) wanted)
    {
        var own = wanted.Bold ? Typefaces.Bold : Typefaces.Regular;
        using var font = new SKFont(own);
        if (font.ContainsGlyph(wanted.Character.Value))
            return own;

        // Han characters differ between the languages, and a bare script tag does not pick the right forms.
        var (family, tag) = wanted.Language switch
        {
            Language.Korean => ("Noto Sans CJK KR", "ko"),
            Language.ChineseSimplified => ("Noto Sans CJK SC", "zh-CN"),
            Language.ChineseTraditional => ("Noto Sans CJK TC", "zh-TW"),
            Language.Arabic => ("Noto Sans Arabic", "ar"),
            _ => ("Noto Sans CJK JP", "ja"),
        };
        var found = SKFontManager.Default.MatchCharacter(
            family,
            wanted.Bold ? SKFontStyle.Bold : SKFontStyle.Normal,
            [tag],
            wanted.Character.Value
        );
        return found is null ? null : Families.GetOrAdd((found.FamilyName, wanted.Bold), found);
    }
}
