using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Escape.Art;

/// <summary>Turns drawings into the encoded pictures of a package.</summary>
/// <remarks>The loops over pixels are optimised from the start, as the lighting's are.</remarks>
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Difference(Rect region, Action<Brush> before, Action<Brush> after, Rect spared)
    {
        using var old = Draw(region, before);
        using var bitmap = Draw(region, after);
        var changes = ChangesBetween(old.GetPixelSpan(), bitmap.GetPixelSpan());
        var width = bitmap.Width;
        var now = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

        var kept = Kept(changes, width);
        for (var i = 0; i < kept.Length; i++)
            if (kept[i] == 0)
                now[i] = 0;

        var hidden = 0;
        if (!spared.IsEmpty)
            for (var i = 0; i < changes.Length; i++)
                if (changes[i] > MoreThanShadow && spared.Contains(region.TopLeft + new Vector2(i % width, i / width)))
                    hidden++;
        if (hidden > spared.Width * spared.Height * SparedTolerance)
            now.Clear();
        return Encode(bitmap, isCutOut: true);
    }

    /// <summary>For each pixel, how far its three colours differ in all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] ChangesBetween(ReadOnlySpan<byte> was, ReadOnlySpan<byte> now)
    {
        var before = MemoryMarshal.Cast<byte, uint>(was);
        var after = MemoryMarshal.Cast<byte, uint>(now);
        var changes = new byte[after.Length];
        for (var i = 0; i < changes.Length; i++)
        {
            var (a, b) = (before[i], after[i]);
            var sum = 0;
            for (var shift = 0; shift < 24; shift += 8)
                sum += Math.Abs((int)((a >> shift) & 0xff) - (int)((b >> shift) & 0xff));
            changes[i] = (byte)Math.Min(sum, 255);
        }
        return changes;
    }

    /// <summary>Which pixels the cut-out keeps (not 0): those that changed noticeably, and those a fringe away from
    /// one in the same row or column.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] Kept(byte[] changes, int width)
    {
        var noticed = new byte[changes.Length];
        var i = 0;
        for (; i + Vector<byte>.Count <= changes.Length; i += Vector<byte>.Count)
            Vector
                .GreaterThanOrEqual(new Vector<byte>(changes.AsSpan(i)), new Vector<byte>(Noticeable))
                .CopyTo(noticed.AsSpan(i));
        for (; i < changes.Length; i++)
            noticed[i] = changes[i] >= Noticeable ? byte.MaxValue : (byte)0;

        var kept = (byte[])noticed.Clone();
        // Along a row one at a time, so that a change at the end of one row keeps nothing at the start of the next.
        for (var row = 0; row + width <= kept.Length; row += width)
        {
            Widen(kept.AsSpan(row, width), noticed.AsSpan(row, width), Fringe);
            Widen(kept.AsSpan(row, width), noticed.AsSpan(row, width), -Fringe);
        }
        Widen(kept, noticed, Fringe * width);
        Widen(kept, noticed, -Fringe * width);
        return kept;
    }

    /// <summary>Keeps each pixel whose neighbour <paramref name="offset"/> places along was noticed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Widen(Span<byte> kept, ReadOnlySpan<byte> noticed, int offset)
    {
        var length = kept.Length - Math.Abs(offset);
        if (length <= 0)
            return;
        var into = offset > 0 ? kept[..length] : kept[-offset..];
        var from = offset > 0 ? noticed[offset..] : noticed[..length];
        var j = 0;
        for (; j + Vector<byte>.Count <= length; j += Vector<byte>.Count)
            (new Vector<byte>(into[j..]) | new Vector<byte>(from[j..])).CopyTo(into[j..]);
        for (; j < length; j++)
            into[j] |= from[j];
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
