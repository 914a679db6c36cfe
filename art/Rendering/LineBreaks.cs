namespace Escape.Art;

/// <summary>
/// Where a line may be broken: after spaces; in Chinese between any two characters; in Japanese between phrases, and
/// between any two characters only where a phrase is longer than the line.
/// </summary>
public static class LineBreaks
{
    const string NeverFirst =
        "、。，．・：；？！ー）」』】〕〉》”’…ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞヽヾ～.,:;!?)";
    const string NeverLast = "（「『【〔〈《“‘(";
    const string EndsAPhrase = "、。，．・：；？！…";
    const string Closing = "）」』】〕〉》”’";
    const string InCompounds = "っんきちみりけしえ";

    /// <summary>The pieces of a paragraph that stay together, each with the spaces that follow it.</summary>
    public static IEnumerable<string> Pieces(string paragraph, Language language) =>
        Split(paragraph, language == Language.Japanese ? BetweenPhrases : BetweenCharacters);

    /// <summary>A piece cut wherever any two characters may part, for a phrase that is longer than the line.</summary>
    public static IEnumerable<string> Characters(string piece) => Split(piece, BetweenCharacters);

    static IEnumerable<string> Split(string text, Func<string, int, bool> mayBreakBefore)
    {
        var start = 0;
        for (var i = 1; i < text.Length; i++)
        {
            if (!mayBreakBefore(text, i))
                continue;
            yield return text[start..i];
            start = i;
        }
        yield return text[start..];
    }

    static bool Allowed(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before);

    static bool BetweenCharacters(string text, int i) =>
        Allowed(text[i - 1], text[i]) && (text[i - 1] == ' ' || IsIdeographic(text[i - 1]) || IsIdeographic(text[i]));

    /// <summary>
    /// A Japanese phrase is a word in kanji, katakana, digits or letters with the kana that end it or follow it as
    /// particles, so a break falls where such kana meet the next word, after a mark that ends a phrase, after a
    /// closing bracket that no particle follows, and before an opening one.
    /// </summary>
    static bool BetweenPhrases(string text, int i)
    {
        var (before, after) = (text[i - 1], text[i]);
        if (!Allowed(before, after))
            return false;
        if (before == ' ' || EndsAPhrase.Contains(before) || NeverLast.Contains(after))
            return true;
        if (Closing.Contains(before))
            return !IsHiragana(after);
        // お and ご before a kanji are part of the word that follows them.
        if (IsHonorific(text, i))
            return true;
        return IsHiragana(before) && !IsHiragana(after) && !IsHonorific(text, i - 1) && !IsInsideACompound(text, i);
    }

    static bool IsHonorific(string text, int i) =>
        text[i] is 'お' or 'ご' && i + 1 < text.Length && IsKanji(text[i + 1]);

    /// <summary>A lone kana between two kanji that is no particle, as in 取っ手, 真ん中 and 引き出し.</summary>
    static bool IsInsideACompound(string text, int i) =>
        i >= 2 && InCompounds.Contains(text[i - 1]) && IsKanji(text[i - 2]) && IsKanji(text[i]);

    static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309f';

    static bool IsKanji(char c) => c is >= '\u3400' and <= '\u9fff' or '々';

    static bool IsIdeographic(char c) =>
        c is >= '\u3000' and <= '\u30ff' or >= '\u3400' and <= '\u9fff' or >= '\uff00' and <= '\uffef';
}
