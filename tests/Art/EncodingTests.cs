/*
 * Checks the PNG and JPEG encoders by encoding bitmaps and reading the files back. Most tests
 * follow one path: Scene paints a repeatable bitmap, Png or Jpeg encodes its pixels, Decoded opens
 * the file with Skia's codec, and the result is compared byte for byte, or through Likeness where
 * JPEG loses detail. The last two tests turn to cut-outs, where Png.EncodeVisible stores only part
 * of a picture and EncodedPicture.Frame must tell the whole's size and the part's place.
 */
using SkiaSharp;

namespace Escape.Tests;

public sealed class EncodingTests
{
    /// <summary>A small scene of what pictures hold: a ramp, hard edges, fine noise, clear and half-clear parts. Its
    /// sides are not a multiple of a block, so the blocks at its edges are cut.</summary>
    static SKBitmap Scene(SKColorType order, bool clear)
    {
        var bitmap = new SKBitmap(75, 53, order, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(clear ? SKColors.Transparent : SKColors.White);
        using var ramp = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(75, 53),
                [new SKColor(0x20, 0x40, 0xc0), new SKColor(0xf0, 0xa0, 0x30)],
                SKShaderTileMode.Clamp
            ),
        };
        // The ramp stops at x = 60, so the last 15 columns keep the cleared background and meet it
        // at a hard edge. The circle below spans x 36 to 64 and so crosses that edge.
        canvas.DrawRect(0, 0, 60, 53, ramp);
        // The fixed seed puts the same dots in the same places on each call, so scenes in
        // different byte orders show the same picture.
        var chance = new Random(7);
        for (var i = 0; i < 300; i++)
            bitmap.SetPixel(chance.Next(75), chance.Next(40), new((byte)chance.Next(256), 30, 200));
        using var ink = new SKPaint
        {
            Color = new SKColor(10, 10, 10, clear ? (byte)140 : (byte)255),
            IsAntialias = true,
        };
        canvas.DrawCircle(50, 30, 14, ink);
        return bitmap;
    }

    /// <summary>
    /// Reads a file back through Skia's own codec, in the byte order asked for and premultiplied,
    /// so that its bytes can be set directly against a Scene. A file that Skia does not recognise
    /// fails here.
    /// </summary>
    static SKBitmap Decoded(byte[] file, SKColorType order)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        Assert.NotNull(codec);
        return SKBitmap.Decode(codec, codec.Info.WithColorType(order).WithAlphaType(SKAlphaType.Premul));
    }

    /// <summary>How near two pictures of the same size are, in decibels of their colours' mean squared difference.</summary>
    static double Likeness(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var x = a.GetPixelSpan();
        var y = b.GetPixelSpan();
        var (sum, count) = (0d, 0);
        // Every fourth byte is alpha in both BGRA and RGBA and is left out. The two pictures must
        // share one byte order, as bytes are paired by position.
        for (var i = 0; i < x.Length; i++)
            if (i % 4 != 3)
                (sum, count) = (sum + (x[i] - y[i]) * (x[i] - y[i]), count + 1);
        // Equal pictures would divide by zero, so they count as infinitely alike. A mean squared
        // difference of 65.025 gives 10 * log10(1000) = 30 decibels; higher is nearer.
        return sum == 0 ? double.PositiveInfinity : 10 * Math.Log10(255d * 255 / (sum / count));
    }

    [Theory]
    [InlineData(SKColorType.Bgra8888)]
    [InlineData(SKColorType.Rgba8888)]
    public void APngHoldsEveryPixelAsItWas(SKColorType order)
    {
        // The clear scene brings in half-clear pixels. PNG stores colours not multiplied by alpha
        // while the bitmap holds them multiplied, so equal bytes also show that the conversion
        // there and back loses nothing.
        using var scene = Scene(order, clear: true);
        using var pixels = scene.PeekPixels();
        using var read = Decoded(Png.Encode(pixels), order);
        Assert.Equal(scene.GetPixelSpan().ToArray(), read.GetPixelSpan().ToArray());
    }

    [Fact]
    public void PixelsOfAnotherKindAreWrittenAsTheUsualOnes()
    {
        using var scene = Scene(SKColorType.Bgra8888, clear: false);
        using var small = new SKBitmap(scene.Width, scene.Height, SKColorType.Rgb565, SKAlphaType.Opaque);
        scene.CopyTo(small, SKColorType.Rgb565);
        // The reference is made from the 16-bit copy, not from the scene, so both sides have
        // already lost the same colour detail and the files can be compared exactly.
        using var usual = new SKBitmap(scene.Width, scene.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        small.CopyTo(usual, SKColorType.Bgra8888);
        using var pixels = small.PeekPixels();
        using var usualPixels = usual.PeekPixels();
        Assert.Equal(Png.Encode(usualPixels), Png.Encode(pixels));
        Assert.Equal(Jpeg.Encode(usualPixels, 92), Jpeg.Encode(pixels, 92));
    }

    [Fact]
    public void AJpegIsAsTrueAsTheGraphicsLibrarysAtTheSameQualityAndEitherOrderOfBytesGivesOneFile()
    {
        using var scene = Scene(SKColorType.Bgra8888, clear: false);
        using var turned = new SKBitmap(scene.Width, scene.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        scene.CopyTo(turned, SKColorType.Rgba8888);
        using var pixels = scene.PeekPixels();
        using var turnedPixels = turned.PeekPixels();
        var file = Jpeg.Encode(pixels, 92);
        Assert.Equal(file, Jpeg.Encode(turnedPixels, 92));

        using var ours = Decoded(file, SKColorType.Bgra8888);
        using var theirs = Decoded(
            pixels
                .Encode(
                    new SKJpegEncoderOptions(92, SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore)
                )!
                .ToArray(),
            SKColorType.Bgra8888
        );
        // Our file may score at most half a decibel below Skia's, and any amount above it.
        Assert.InRange(Likeness(scene, ours), Likeness(scene, theirs) - .5, double.PositiveInfinity);
    }

    [Fact]
    public void ALowerQualityIsASmallerAndLessTrueJpeg()
    {
        using var scene = Scene(SKColorType.Bgra8888, clear: false);
        using var pixels = scene.PeekPixels();
        // Qualities run from high to low, so sorting by size or by likeness, largest first, must
        // leave the array in its order.
        var made = new[] { 95, 75, 40, 10 }
            .Select(quality => Jpeg.Encode(pixels, quality))
            .Select(file => (file.Length, Likeness: Likeness(scene, Decoded(file, SKColorType.Bgra8888))))
            .ToArray();
        Assert.Equal(made.OrderByDescending(one => one.Length), made);
        Assert.Equal(made.OrderByDescending(one => one.Likeness), made);
    }

    /// <summary>A cut-out is kept as the part, in whole blocks, in which anything shows: a small thing in a wide clear
    /// margin as its blocks, a clear one as a single pixel, one mostly filled as a whole; each comes back as it was.</summary>
    [Theory]
    [InlineData(50, 30, 20, 14, 48, 24, 24, 24)]
    [InlineData(0, 0, 0, 0, 0, 0, 1, 1)]
    [InlineData(4, 4, 190, 110, -1, -1, -1, -1)]
    public void ACutOutIsKeptAsThePartInWhichAnythingShows(
        int x,
        int y,
        int width,
        int height,
        int keptX,
        int keptY,
        int keptWidth,
        int keptHeight
    )
    {
        // In the first case the rectangle covers x 50 to 70 and y 30 to 44; rounded out to blocks
        // of 8 that is 48 to 72 and 24 to 48, hence a part at (48, 24) of 24 by 24. The second
        // draws nothing. In the third, the kept values of -1 stand for no part at all.
        using var cutOut = new SKBitmap(200, 120, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(cutOut))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = new SKColor(200, 40, 40, 180) };
            canvas.DrawRect(x, y, width, height, paint);
        }
        using var pixels = cutOut.PeekPixels();

        var file = Png.EncodeVisible(pixels);
        var (whole, part) = EncodedPicture.Frame(file);

        Assert.Equal(new Vector2(200, 120), whole);
        Assert.Equal(keptX < 0 ? null : new Rect(keptX, keptY, keptWidth, keptHeight), part);
        using var read = Png.DecodeWhole(file);
        // The expected pixels come from a plain PNG of the same cut-out, so both sides have been
        // through a file. DecodeWhole must put the clear margin back for the lengths to match.
        using var expected = Decoded(Png.Encode(pixels), SKColorType.Bgra8888);
        Assert.Equal(expected.GetPixelSpan().ToArray(), read.GetPixelSpan().ToArray());
    }

    /// <summary>A package is data from outside: a placement that puts the part outside its whole is no placement.</summary>
    [Fact]
    public void APlacementOutsideItsWholeIsPassedOver()
    {
        using var cutOut = new SKBitmap(64, 64, SKColorType.Bgra8888, SKAlphaType.Premul);
        cutOut.Erase(SKColors.Transparent);
        cutOut.SetPixel(40, 40, SKColors.Red);
        using var pixels = cutOut.PeekPixels();
        var file = Png.EncodeVisible(pixels);
        // The placement's data follow the header's chunk: its whole's width and height, then the part's corner.
        var at = file.AsSpan().IndexOf("plAc"u8) + 4;
        // Eight bytes into the data, past the whole's width and height, lies the part's left edge.
        // The red pixel at (40, 40) is kept as one block of 8 by 8, so a left edge of 60 makes it
        // end at 68, beyond the whole's 64. Frame must then report the stored picture's own size
        // and no part.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 8), 60);

        Assert.Equal((new Vector2(8, 8), (Rect?)null), EncodedPicture.Frame(file));
    }
}
