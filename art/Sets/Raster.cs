using System.Buffers;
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

    /// <summary>The part <paramref name="region"/> of a drawing, as a cut-out kept to the part in which anything
    /// shows (<see cref="Png.EncodeVisible"/>).</summary>
    public static byte[] EncodeCutOut(Rect region, Action<Brush> paint)
    {
        using var bitmap = Draw(region, paint);
        return EncodeVisible(bitmap);
    }

    /// <summary>A cut-out that turns one drawing into another: only the pixels in which they differ.</summary>
    /// <param name="spared">If much of this part would change, the cut-out is left blank.</param>
    /// <param name="changing">Draws only what differs between the two, as it is in either: then the two are drawn
    /// and compared only where that leaves anything, which is mostly a small part of a door's or a lid's reach. It
    /// must not change what lies under it, as light does.</param>
    public static byte[] Difference(
        Rect region,
        Action<Brush> before,
        Action<Brush> after,
        Rect spared,
        Action<Brush>? changing = null
    ) => Difference(new(region, after, spared, changing), part => Draw(part, before));

    /// <summary>A cut-out to be laid over a picture, which turns it into another drawing: see
    /// <see cref="Difference(Rect, Action{Brush}, Action{Brush}, Rect, Action{Brush}?)"/>.</summary>
    public sealed record Cut(Rect Region, Action<Brush> After, Rect Spared, Action<Brush>? Changing);

    /// <summary>A picture, encoded as <see cref="Encode(Rect, Action{Brush}, bool)"/> does, and the cut-outs that turn
    /// it into other drawings. The picture is drawn once, and the cut-outs compare with it, where each would otherwise
    /// draw its part of it again.</summary>
    /// <param name="region">The picture's part of the drawing, in whose pixels the cut-outs' regions lie.</param>
    public static (byte[] Picture, byte[][] Cuts) PictureWithCuts(
        Rect region,
        Action<Brush> paint,
        bool isCutOut,
        IReadOnlyList<Cut> cuts
    )
    {
        using var picture = Draw(region, paint);
        var made = cuts.Select(cut => Difference(cut, part => Crop(picture, part.Move(-region.X, -region.Y))))
            .ToArray();
        return (Encode(picture, isCutOut), made);
    }

    /// <param name="before">The drawing as it was, over a part of the region.</param>
    static byte[] Difference(Cut cut, Func<Rect, SKBitmap> before)
    {
        var (region, after, spared, changing) = cut;
        var part = changing is null ? region : Touched(region, changing);
        if (part == region)
        {
            using var all = CutOut(region, before(region), after, spared);
            return EncodeVisible(all);
        }
        var whole = new SKSizeI((int)Math.Round(region.Width), (int)Math.Round(region.Height));
        if (part.IsEmpty)
        {
            using var nothing = Blank(new(0, 0, 1, 1));
            using var clear = nothing.PeekPixels();
            return Png.EncodeVisible(clear, whole, default);
        }
        // Only the part is drawn and compared, and kept with a clear edge out to whole blocks: the rest of the
        // region is clear.
        using var cutOut = CutOut(part, before(part), after, spared);
        var blocks = OnBlocks(part, region);
        using var kept = Blank(blocks);
        Copy(cutOut, kept, (int)(part.X - blocks.X), (int)(part.Y - blocks.Y));
        using var pixels = kept.PeekPixels();
        return Png.EncodeVisible(pixels, whole, new((int)(blocks.X - region.X), (int)(blocks.Y - region.Y)));
    }

    /// <summary>A part of a region widened to whole blocks of the region's own pixels, and kept within it.</summary>
    static Rect OnBlocks(Rect part, Rect region)
    {
        const int Block = Png.Block;
        var (width, height) = ((int)Math.Round(region.Width), (int)Math.Round(region.Height));
        var left = (int)Math.Round(part.X - region.X) / Block * Block;
        var top = (int)Math.Round(part.Y - region.Y) / Block * Block;
        var right = Math.Min(width, ((int)Math.Round(part.Right - region.X) + Block - 1) / Block * Block);
        var bottom = Math.Min(height, ((int)Math.Round(part.Bottom - region.Y) + Block - 1) / Block * Block);
        return Rect.Edges(region.X + left, region.Y + top, region.X + right, region.Y + bottom);
    }

    /// <param name="old">The drawing as it was, over the region; disposed here.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static SKBitmap CutOut(Rect region, SKBitmap old, Action<Brush> after, Rect spared)
    {
        using var _ = old;
        var bitmap = Draw(region, after);
        var width = bitmap.Width;
        var count = width * bitmap.Height;
        // Each part is a few megabytes; pooled, they do not keep every core waiting on the collector.
        var pool = ArrayPool<byte>.Shared;
        var (changes, noticed, kept) = (pool.Rent(count), pool.Rent(count), pool.Rent(count));
        try
        {
            ChangesBetween(old.GetPixelSpan(), bitmap.GetPixelSpan(), changes.AsSpan(0, count));
            Keep(changes.AsSpan(0, count), noticed.AsSpan(0, count), kept.AsSpan(0, count), width);
            var now = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            for (var i = 0; i < count; i++)
                if (kept[i] == 0)
                    now[i] = 0;

            var hidden = 0;
            if (!spared.IsEmpty)
                for (var i = 0; i < count; i++)
                    if (
                        changes[i] > MoreThanShadow
                        && spared.Contains(region.TopLeft + new Vector2(i % width, i / width))
                    )
                        hidden++;
            if (hidden > spared.Width * spared.Height * SparedTolerance)
                now.Clear();
        }
        finally
        {
            pool.Return(changes);
            pool.Return(noticed);
            pool.Return(kept);
        }
        return bitmap;
    }

    /// <summary>The part of <paramref name="region"/> in which a drawing leaves anything, with room for the fringe and
    /// for smoothing; empty if it leaves nothing.</summary>
    /// <remarks>It is found on a drawing a quarter as wide and high, which covers a pixel that the drawing touches in
    /// full size, however faintly, with at least a faint one of its own; the room around it takes in what the smaller
    /// pixels round away.</remarks>
    static Rect Touched(Rect region, Action<Brush> paint)
    {
        const int Coarse = 4;
        var full = new SKSizeI((int)Math.Round(region.Width), (int)Math.Round(region.Height));
        using var alone = new SKBitmap(
            (full.Width + Coarse - 1) / Coarse,
            (full.Height + Coarse - 1) / Coarse,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(alone))
        {
            canvas.Clear();
            canvas.Scale(1f / Coarse);
            canvas.Translate(-region.X, -region.Y);
            paint(new(canvas, Shot.UsualEye, alone));
        }
        var pixels = MemoryMarshal.Cast<byte, uint>(alone.GetPixelSpan());
        var (width, height) = (alone.Width, alone.Height);
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        if (right < 0)
            return default;
        const int Margin = Fringe + 2 + Coarse;
        return Rect.Edges(
            region.X + Math.Max(0, left * Coarse - Margin),
            region.Y + Math.Max(0, top * Coarse - Margin),
            region.X + Math.Min(full.Width, (right + 1) * Coarse + Margin),
            region.Y + Math.Min(full.Height, (bottom + 1) * Coarse + Margin)
        );
    }

    static SKBitmap Blank(Rect region)
    {
        var bitmap = new SKBitmap(
            (int)Math.Round(region.Width),
            (int)Math.Round(region.Height),
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    static void Copy(SKBitmap from, SKBitmap into, int x, int y)
    {
        var source = from.GetPixelSpan();
        var target = into.GetPixelSpan();
        var bytes = from.Width * from.BytesPerPixel;
        for (var row = 0; row < from.Height; row++)
            source
                .Slice(row * from.RowBytes, bytes)
                .CopyTo(target.Slice((y + row) * into.RowBytes + x * into.BytesPerPixel, bytes));
    }

    /// <summary>A part of a bitmap, in pixels of its own, as a bitmap of its own.</summary>
    static SKBitmap Crop(SKBitmap from, Rect part)
    {
        var (x, y) = ((int)Math.Round(part.X), (int)Math.Round(part.Y));
        var into = Blank(part);
        var source = from.GetPixelSpan();
        var target = into.GetPixelSpan();
        var bytes = into.Width * into.BytesPerPixel;
        for (var row = 0; row < into.Height; row++)
            source
                .Slice((y + row) * from.RowBytes + x * from.BytesPerPixel, bytes)
                .CopyTo(target.Slice(row * into.RowBytes, bytes));
        return into;
    }

    /// <summary>For each pixel, how far its three colours differ in all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void ChangesBetween(ReadOnlySpan<byte> was, ReadOnlySpan<byte> now, Span<byte> changes)
    {
        var before = MemoryMarshal.Cast<byte, uint>(was);
        var after = MemoryMarshal.Cast<byte, uint>(now);
        for (var i = 0; i < changes.Length; i++)
        {
            var (a, b) = (before[i], after[i]);
            var sum = 0;
            for (var shift = 0; shift < 24; shift += 8)
                sum += Math.Abs((int)((a >> shift) & 0xff) - (int)((b >> shift) & 0xff));
            changes[i] = (byte)Math.Min(sum, 255);
        }
    }

    /// <summary>Marks which pixels the cut-out keeps (not 0): those that changed noticeably, and those a fringe away
    /// from one in the same row or column.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Keep(ReadOnlySpan<byte> changes, Span<byte> noticed, Span<byte> kept, int width)
    {
        var i = 0;
        for (; i + Vector<byte>.Count <= changes.Length; i += Vector<byte>.Count)
            Vector
                .GreaterThanOrEqual(new Vector<byte>(changes[i..]), new Vector<byte>(Noticeable))
                .CopyTo(noticed[i..]);
        for (; i < changes.Length; i++)
            noticed[i] = changes[i] >= Noticeable ? byte.MaxValue : (byte)0;

        noticed.CopyTo(kept);
        // Along a row one at a time, so that a change at the end of one row keeps nothing at the start of the next.
        for (var row = 0; row + width <= kept.Length; row += width)
        {
            Widen(kept.Slice(row, width), noticed.Slice(row, width), Fringe);
            Widen(kept.Slice(row, width), noticed.Slice(row, width), -Fringe);
        }
        Widen(kept, noticed, Fringe * width);
        Widen(kept, noticed, -Fringe * width);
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

    static byte[] EncodeVisible(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return Png.EncodeVisible(pixels);
    }

    static byte[] Encode(SKBitmap bitmap, bool isCutOut)
    {
        using var pixels = bitmap.PeekPixels();
        return isCutOut ? Png.Encode(pixels) : Jpeg.Encode(pixels, JpegQuality);
    }
}
