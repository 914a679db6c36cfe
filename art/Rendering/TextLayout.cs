using System.Text;
using SkiaSharp;

namespace Escape.Art;

/// <summary>All that decides how a label's text is set.</summary>
public readonly record struct TextStyle(
    string Text,
    Vector2 Box,
    float FontSize,
    bool Bold,
    TextAlign Align,
    Language Language
)
{
    public static TextStyle Of(Label label, Language language) =>
        new(label.Text, label.Size, label.FontSize, label.Bold, label.Align, language);
}

/// <summary>A text shaped, wrapped and shrunk into its box.</summary>
public sealed class TextLayout
{
    const float LineHeight = 1.34f;
    const float Shrink = .94f;

    readonly TextStyle style;
    readonly bool rightToLeft;
    readonly ShapedLine[] lines;

    /// <summary>Loads the typefaces and their shapers, for which the first text on screen would otherwise wait.</summary>
    public static void Prepare(Language language)
    {
        foreach (var bold in new[] { false, true })
            _ = new TextLayout(new("Pantrovel", new(400, 100), 40, bold, TextAlign.Centre, language));
    }

    public TextLayout(TextStyle style)
    {
        this.style = style;
        rightToLeft = StartsRightToLeft(style.Text) ?? false;
        var space = Shape(" ", rightToLeft).Width;
        var texts = style.Text.Split('\n');
        var paragraphs = texts
            .Select(p => LineBreaks.Pieces(p, style.Language).Select(piece => Measure(piece)).ToArray())
            .ToArray();

        string[][] wrapped;
        var smallest = Math.Min(style.FontSize, Label.SmallestFontSize);
        for (FontSize = style.FontSize; ; FontSize = Math.Max(smallest, FontSize * Shrink))
        {
            var pieces = paragraphs.Select(phrases => Cut(phrases, Room)).ToArray();
            wrapped = [.. pieces.Select(line => Wrap(line, Room, space).ToArray())];
            Fits =
                (wrapped.Sum(paragraph => paragraph.Length) - 1) * LineHeight * FontSize + FontSize <= style.Box.Y
                && pieces.All(line => line.All(piece => piece.Width <= Room));
            if (Fits || FontSize <= smallest)
                break;
        }
        if (style.Align == TextAlign.Centre)
            wrapped = [.. paragraphs.Select(phrases => WrapEvenly(phrases, Room, space).ToArray())];
        Lines = [.. wrapped.SelectMany(paragraph => paragraph)];

        // Each paragraph runs in the direction of its own first letter, so that a path on a line of its own under
        // Arabic keeps its slashes where they are written; the whole text's first letter still decides the alignment.
        lines =
        [
            .. wrapped.SelectMany(
                (paragraph, i) => paragraph.Select(line => Shape(line, StartsRightToLeft(texts[i]) ?? rightToLeft))
            ),
        ];
    }

    /// <summary>Whether the first letter is Arabic; null if there is none.</summary>
    static bool? StartsRightToLeft(string text) =>
        text.EnumerateRunes().Where(Rune.IsLetter).Select(c => (bool?)ShapedLine.IsArabic(c)).FirstOrDefault();

    public float FontSize { get; }
    public IReadOnlyList<string> Lines { get; }

    /// <summary>False when the text overflows even at the smallest size.</summary>
    public bool Fits { get; }
    public bool HasAllGlyphs => lines.All(line => line.HasAllGlyphs);

    /// <summary>The width of the box, in the units in which lines are shaped.</summary>
    float Room => style.Box.X * ShapedLine.Em / FontSize;

    internal void Draw(SKCanvas canvas, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia() };
        var scale = FontSize / ShapedLine.Em;
        var share = rightToLeft ? 1 - (int)style.Align / 2f : (int)style.Align / 2f;
        foreach (var (i, line) in lines.Index())
        {
            var middle = style.Box.Y / 2 + (i - (lines.Length - 1) / 2f) * LineHeight * FontSize;
            canvas.Save();
            canvas.Translate((style.Box.X - line.Width * scale) * share, middle + FontSize * .35f);
            canvas.Scale(scale);
            line.Draw(canvas, paint);
            canvas.Restore();
        }
    }

    /// <summary>Wraps as narrowly as takes no further line, so that no word or character is left alone on the last.</summary>
    static IEnumerable<string> WrapEvenly(Phrase[] phrases, float room, float space)
    {
        // Cut for the full width, so that narrowing breaks no phrase that fits the line.
        var pieces = Cut(phrases, room);
        var count = Wrap(pieces, room, space).Count();
        while (count > 1 && room > ShapedLine.Em && Wrap(pieces, room - ShapedLine.Em, space).Count() == count)
            room -= ShapedLine.Em;
        return Wrap(pieces, room, space);
    }

    /// <summary>The pieces to wrap: the phrases, each cut between its characters if it is wider than the line.</summary>
    static (string Text, float Width)[] Cut(Phrase[] phrases, float room) =>
        [
            .. phrases.SelectMany(phrase =>
                phrase.Width <= room ? [(phrase.Text, phrase.Width)] : phrase.Characters.Value
            ),
        ];

    Phrase Measure(string text) =>
        new(
            text,
            Shape(text.TrimEnd(), rightToLeft).Width,
            new(() =>
                [.. LineBreaks.Characters(text).Select(piece => (piece, Shape(piece.TrimEnd(), rightToLeft).Width))]
            )
        );

    /// <summary>A piece of a paragraph that stays on one line while it can.</summary>
    sealed record Phrase(string Text, float Width, Lazy<(string Text, float Width)[]> Characters);

    static IEnumerable<string> Wrap((string Text, float Width)[] pieces, float room, float space)
    {
        var (line, used) = ("", 0f);
        foreach (var (text, width) in pieces)
        {
            if (line.Length > 0 && used + width > room)
            {
                yield return line.TrimEnd();
                (line, used) = ("", 0);
            }
            line += text;
            used += width + space * (text.Length - text.TrimEnd().Length);
        }
        yield return line.TrimEnd();
    }

    ShapedLine Shape(string text, bool backwards) => new(text, style.Language, style.Bold, backwards);
}
