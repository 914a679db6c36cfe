/*
 * Compares two ways of lighting a picture: through Skia's canvas, or directly on the bitmap's
 * pixels. Lit draws the same scene each time, and whether Brush is given the bitmap selects the
 * way.
 */
using SkiaSharp;

namespace Escape.Tests;

public sealed class LightTests
{
    /// <summary>Lit by Skia, or by one pass over the bitmap: the two must not be told apart.</summary>
    [Theory]
    [InlineData(TimeOfDay.Night, 1)]
    [InlineData(TimeOfDay.Night, 2.5f)]
    [InlineData(TimeOfDay.Evening, 1)]
    public void TheLightOfAnHourLooksTheSameWhereverItIsWorkedOut(TimeOfDay time, float zoom)
    {
        byte[] Lit(bool onTheBitmap, bool isLit = true)
        {
            using var bitmap = new SKBitmap(256, 300, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(.2f * zoom);
            // At zoom 2.5 the view covers x 150 to 662 and y 450 to 1050, so two of the three
            // lamps stand outside it.
            canvas.Translate(-100 * (zoom - 1), -300 * (zoom - 1));
            var b = new Brush(canvas, Shot.UsualEye, onTheBitmap ? bitmap : null);

            // Some of the picture is left see-through, as cut-outs are.
            b.Fill(new(0, 0, 900, 1500), 0x8a6e4c, relief: 0);
            b.Fill(new(200, 500, 500, 400), 0xf4f0e8, relief: 0);
            b.Fill(new(600, 800, 300, 300), ((Colour)0x2a3050).Faded(.5f), relief: 0);
            if (isLit)
                new Light(time) { Lamps = [new(400, 900), new(930, 1040), new(300, 200)] }.Draw(b);
            return bitmap.Bytes;
        }

        var (skia, direct) = (Lit(onTheBitmap: false), Lit(onTheBitmap: true));
        // Without this check, a light that changed nothing would pass the comparison below.
        Assert.NotEqual(Lit(onTheBitmap: true, isLit: false), direct);
        Assert.InRange(skia.Zip(direct, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }
}
