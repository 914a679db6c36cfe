using System.Globalization;

namespace Escape.Template;

/// <summary>One CSV text of the picture hints: a row for each step, with no quoting and no header.</summary>
/// <remarks>A hint row is the step, three picture names, the Japanese text and the text for every other language.</remarks>
public sealed class HintTable(string text)
{
    const int JapaneseField = 1 + HintStep.MostPictures;

    readonly string[][] rows =
    [
        .. text.Split('\n')
            .Select(line => line.Split(','))
            .Where(fields => fields.Length >= 2 && !string.IsNullOrWhiteSpace(fields[1])),
    ];

    public static string NameOf(Stage stage, HintTier tier) => stage.Key($"Hints{(int)tier:00}");

    public static string SkipNameOf(Stage stage) => stage.Key("SkipHints00");

    public static IEnumerable<string> PicturesIn(string[] row) =>
        row.Skip(1).Take(HintStep.MostPictures).Select(name => name.Trim()).Where(name => name is not "");

    /// <summary>The row's text for a language, if it has one.</summary>
    public static string? TextIn(string[] row, Language language) =>
        row.ElementAtOrDefault(language == Language.Japanese ? JapaneseField : JapaneseField + 1)?.TrimEnd('\r');

    public string[]? RowOf(int step) => RowsOf(step).FirstOrDefault();

    /// <summary>Read as the skip file: the first mode given for a step.</summary>
    public SkipMode CheckSkipCondition(int step) =>
        (SkipMode?)RowsOf(step).Select(row => Number(row[1])).FirstOrDefault(mode => mode is not null) is { } mode
        && Enum.IsDefined(mode)
            ? mode
            : SkipMode.InOrder;

    static int? Number(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : null;

    IEnumerable<string[]> RowsOf(int step) => rows.Where(row => Number(row[0]) == step);
}
