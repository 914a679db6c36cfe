namespace Escape.Art;

/// <summary>Where a line may be broken: after spaces, and between the characters of Chinese and Japanese.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー）」』】〕〉》”’…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々～.,:;!?)";
    const string NeverLast = "（「『【〔〈《“‘(";

    /// <summary>The pieces of a paragraph that stay together, each with the spaces that follow it.</summary>
    public static IEnumerable<string> Pieces(string paragraph)
    {
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (!MayBreak(paragraph[i - 1], paragraph[i]))
                continue;
            yield return paragraph[start..i];
            start = i;
        }
        yield return paragraph[start..];
    }

    static bool MayBreak(char before, char after) =>
        after != ' '
        && !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    static bool IsIdeographic(char c) =>
        c is >= '\u3000' and <= '\u30ff' or >= '\u3400' and <= '\u9fff' or >= '\uff00' and <= '\uffef';
}
