using SkiaSharp;

namespace Escape.Art;

/// <summary>Turns drawings into the encoded pictures of a package.</summary>
public static class Raster
{
    const int JpegQuality = 92;
    const int Noticeable = 2;
    const int MoreThanShadow = 60;
    const float SparedTolerance = .03f;

    /// <summary>JPEG smears an edge by this many pixels, which would outlast the thing as a ghost.</summary>
    const int Fringe = 2;

    /// <summary>The part <paramref name="region"/> of a drawing: PNG if it has see-through parts, else JPEG.</summary>
    public static byte[] Encode(Rect region, Action<Brush> paint, bool isCutOut)
    {
        using var bitmap = Draw(region, paint);
        return Encode(bitmap, isCutOut);
    }

    /// <summary>A cut-out that turns one drawing into another: only the pixels in which they differ.</summary>
    /// <param name="spared">If much of this part would change, the cut-out is left blank.</param>
    public static byte[] Difference(Rect region, Action<Brush> before, Action<Brush> after, Rect spared)
    {
        using var old = Draw(region, before);
        using var bitmap = Draw(region, after);
        var changes = ChangesBetween(old.GetPixelSpan(), bitmap.GetPixelSpan());
        var width = bitmap.Width;
        var now = bitmap.GetPixelSpan();
        bool Differs(int pixel) => (uint)pixel < changes.Length && changes[pixel] >= Noticeable;

        var hidden = 0;
        for (var i = 0; i < changes.Length; i++)
        {
            if (changes[i] > MoreThanShadow && spared.Contains(region.TopLeft + new Vector2(i % width, i / width)))
                hidden++;
            if (
                !(
                    Differs(i)
                    || Differs(i - Fringe)
                    || Differs(i + Fringe)
                    || Differs(i - Fringe * width)
                    || Differs(i + Fringe * width)
                )
            )
                now.Slice(i * 4, 4).Clear();
        }
        if (hidden > spared.Width * spared.Height * SparedTolerance)
            now.Clear();
        return Encode(bitmap, isCutOut: true);
    }

    /// <summary>For each pixel, how far its three colours differ in all.</summary>
    static byte[] ChangesBetween(ReadOnlySpan<byte> was, ReadOnlySpan<byte> now)
    {
        var changes = new byte[now.Length / 4];
        for (var i = 0; i < now.Length; i += 4)
            changes[i / 4] = byte.CreateSaturating(
                Math.Abs(now[i] - was[i]) + Math.Abs(now[i + 1] - was[i + 1]) + Math.Abs(now[i + 2] - was[i + 2])
            );
        return changes;
    }

    static SKBitmap Draw(Rect region, Action<Brush> paint)
    {
        var bitmap = new SKBitmap(
            (int)Math.Round(region.Width),
            (int)Math.Round(region.Height),
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-region.X, -region.Y);
        paint(new(canvas, Shot.UsualEye, bitmap));
        return bitmap;
    }

    static byte[] Encode(SKBitmap bitmap, bool isCutOut)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = isCutOut
            ? pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))
            : pixels.Encode(
                new SKJpegEncoderOptions(
                    JpegQuality,
                    SKJpegEncoderDownsample.Downsample420,
                    SKJpegEncoderAlphaOption.Ignore
                )
            );
        return data!.ToArray();
    }
}
