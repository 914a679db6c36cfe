using SkiaSharp;

namespace Escape.Tests;

public sealed class TallyTests
{
    /// <summary>
    /// Across the top of a line of tally marks, where the bar of a gate does not reach, each stroke is crossed once;
    /// the gap after a gate of five is far wider than that between strokes, and nothing runs past the bounds.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    [InlineData(8, 7)]
    [InlineData(9, 8)]
    public void ATallyInLineKeepsItsGatesApartFromItsSingleStrokes(int value, int strokes)
    {
        const int width = 200,
            height = 100,
            spare = 60;
        using var bitmap = new SKBitmap(width + spare, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var tally = new Numeral(value, NumeralStyle.Tally, 0xffffff)
        {
            InLine = true,
            Bounds = new(0, 0, width, height),
        };
        tally.Draw(new Brush(canvas, Shot.UsualEye, bitmap));

        bool Inked(int x, int y) => bitmap.GetPixel(x, y).Alpha > 128;
        var starts = new List<int>();
        for (var x = 0; x < width + spare; x++)
            if (Inked(x, 16) && (x == 0 || !Inked(x - 1, 16)))
                starts.Add(x);

        Assert.Equal(strokes, starts.Count);
        var gaps = starts.Zip(starts.Skip(1), (a, b) => b - a).ToArray();
        if (value > 5)
            Assert.True(
                gaps[3] > 2 * gaps[0],
                $"the gate ends {gaps[3]} from the next stroke; strokes stand {gaps[0]} apart"
            );
        for (var x = width; x < width + spare; x++)
        for (var y = 0; y < height; y++)
            Assert.False(Inked(x, y), $"ink at {x}, {y} past the bounds");
    }
}
