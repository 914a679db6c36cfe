/*
 * Turns one line of text into positioned glyph runs, once, in the constructor, and replays them in
 * Draw. Characters are given a typeface each, then cut into stretches of one direction and, within
 * those, into runs of one face. The runs are shaped from left to right, each starting at the Width
 * reached so far, so the order of the calls to Shape is the order on screen.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Language = Escape.Engine.Language;

namespace Escape.Art;

/// <summary>One line of text as glyphs from left to right, at a font size of <see cref="Em"/>.</summary>
sealed class ShapedLine
{
    public const float Em = 100;

    /// <summary>
    /// Shared by all lines. Lazy keeps threads that race on a new face from each building a shaper,
    /// as GetOrAdd may call its factory more than once.
    /// </summary>
    static readonly ConcurrentDictionary<SKTypeface, Lazy<SKShaper>> Shapers = new();

    readonly List<(SKTypeface Face, ushort[] Glyphs, SKPoint[] Places)> runs = [];

    public ShapedLine(string text, Language language, bool bold, bool rightToLeft)
    {
        var characters = text.EnumerateRunes()
            .Where(c => Rune.GetUnicodeCategory(c) != UnicodeCategory.Format)
            .ToArray();
        var faces = characters.Select(c => FontFallback.For(c, language, bold)).ToArray();
        // A character without a face still gets drawn, with the regular typeface, so this flag is
        // the only sign of it.
        HasAllGlyphs = !faces.Contains(null);

        // Runs of one direction keep their own order, and are laid down in the paragraph's.
        var backwards = Directions(characters, rightToLeft);
        var directed = Split(0..characters.Length, i => backwards[i]);
        // In a right-to-left paragraph, four Arabic letters and then "12" give 0..4 and 4..6, and
        // 4..6 is laid down first, at the left.
        foreach (var stretch in rightToLeft ? directed.Reverse() : directed)
        {
            var isBackwards = backwards[stretch.Start];
            var byFace = Split(stretch, i => faces[i]);
            foreach (var run in isBackwards ? byFace.Reverse() : byFace)
                Shape(string.Concat(characters[run]), faces[run.Start] ?? Typefaces.Regular, isBackwards);
        }
    }

    public float Width { get; private set; }
    public bool HasAllGlyphs { get; }

    public static bool IsArabic(Rune c) =>
        c.Value is >= 0x600 and <= 0x6ff or >= 0xfb50 and <= 0xfeff && !Rune.IsDigit(c);

    /// <summary>Draws the line from the origin, which is on its baseline.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        foreach (var (face, glyphs, places) in runs)
        {
            using var font = FontOf(face);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(glyphs, font, places);
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    /// <summary>
    /// Shaping and drawing must use the same settings, or the glyphs would not fit the places
    /// measured for them.
    /// </summary>
    static SKFont FontOf(SKTypeface face) =>
        new(face, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>Arabic runs backwards, other letters and digits forwards, and signs with their neighbours if those agree.</summary>
    static bool[] Directions(Rune[] characters, bool paragraph)
    {
        var strong = characters
            .Select(c =>
                IsArabic(c) ? true
                : Rune.IsLetterOrDigit(c) ? false
                : (bool?)null
            )
            .ToArray();
        bool Nearest(IEnumerable<bool?> others) => others.FirstOrDefault(other => other is not null) ?? paragraph;
        // A sign at either end of the line has no neighbour on one side, so the paragraph's
        // direction stands in there.
        bool Between(int i) =>
            (Nearest(strong.Take(i).Reverse()), Nearest(strong.Skip(i))) is var (before, after) && before == after
                ? before
                : paragraph;
        return [.. strong.Select((direction, i) => direction ?? Between(i))];
    }

    static IEnumerable<Range> Split<T>(Range range, Func<int, T> kind)
    {
        var start = range.Start.Value;
        // The loop runs up to the end itself to yield the last run: kinds A, A, B over 0..3 give
        // 0..2 and 2..3. An empty range yields nothing.
        for (var i = start + 1; i <= range.End.Value; i++)
        {
            if (i < range.End.Value && Equals(kind(i), kind(start)))
                continue;
            yield return start..i;
            start = i;
        }
    }

    void Shape(string text, SKTypeface face, bool backwards)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = backwards ? Direction.RightToLeft : Direction.LeftToRight;
        // Fills in only what is unset, such as the script, so the text and direction must be set
        // before.
        buffer.GuessSegmentProperties();
        using var font = FontOf(face);
        var shaper = Shapers.GetOrAdd(face, key => new(() => new(key))).Value;
        // A shaper is shared between lines, so only one thread may use it at a time.
        lock (shaper)
        {
            var shaped = shaper.Shape(buffer, Width, 0, font);
            runs.Add((face, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points));
            Width += shaped.Width;
        }
    }
}
