using SkiaSharp;

namespace Escape.Art;

/// <summary>The pixels that our writers read: four bytes each, in either order of colours, rows packed.</summary>
static class UsualPixels
{
    public static bool Are(SKPixmap pixels) =>
        pixels.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && pixels.RowBytes == pixels.Width * 4;

    /// <summary>Writes pixels of another kind as their copy in the usual kind.</summary>
    public static byte[] Copied(SKPixmap pixels, Func<SKPixmap, byte[]> write)
    {
        using var usual = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var into = usual.PeekPixels();
        pixels.ReadPixels(into);
        return write(into);
    }
}
