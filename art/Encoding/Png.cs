using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Escape.Art;

/// <summary>Writes pixels as PNG: eight bits of red, green, blue and alpha, each row filtered by its left neighbour
/// and the whole deflated at a low level.</summary>
/// <remarks>Our own, because the cut-outs of a stage are most of what is encoded while a player waits: this is about
/// three times as quick as the encoder of the graphics library at the same settings, and its files are smaller.</remarks>
public static class Png
{
    /// <summary>Quick, and it still finds the long runs of clear pixels that most cut-outs are.</summary>
    const int Level = 2;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    /// <summary>Cut-outs are kept to the part in which anything shows, widened to whole blocks of this many pixels, so
    /// that the part of a picture shown at a half or a quarter of its size still starts on a whole pixel.</summary>
    public const int Block = 8;

    /// <summary>A cut-out, as only the part of it in which anything shows and a chunk that places that part in the
    /// whole; the whole, as <see cref="Encode(SKPixmap)"/> writes it, if that part is most of it.</summary>
    /// <remarks>Most cut-outs are a small thing in a large clear margin, and some, such as the echo of a change hidden
    /// behind something nearer, are clear all over: kept whole, each is decoded and held at the size of its whole area
    /// while it is shown.</remarks>
    public static byte[] EncodeVisible(SKPixmap pixels) =>
        EncodeVisible(pixels, new(pixels.Width, pixels.Height), default);

    /// <summary>As <see cref="EncodeVisible(SKPixmap)"/>, for pixels that are only a part of their cut-out, which lies
    /// at <paramref name="at"/> in a whole of size <paramref name="whole"/>, all clear outside it.</summary>
    /// <param name="at">On whole blocks, so that the part that is kept is too.</param>
    public static byte[] EncodeVisible(SKPixmap pixels, SKSizeI whole, SKPointI at)
    {
        if (at.X % Block != 0 || at.Y % Block != 0)
            throw new ArgumentException("A part of a cut-out must start on a whole block.", nameof(at));
        if (!UsualPixels.Are(pixels))
            return UsualPixels.Copied(pixels, usual => EncodeVisible(usual, whole, at));
        var part = VisiblePart(pixels);
        var isWhole = at == default && pixels.Width == whole.Width && pixels.Height == whole.Height;
        if (isWhole && part.Width * part.Height > whole.Width * whole.Height * 3 / 4)
            return Encode(pixels);
        // A picture with nothing in it keeps one clear pixel, so that it is still a picture.
        var kept = part.IsEmpty ? new SKRectI(0, 0, 1, 1) : part;
        var place = part.IsEmpty ? default : new SKPointI(at.X + kept.Left, at.Y + kept.Top);
        using var cropped = new SKPixmap();
        if (!pixels.ExtractSubset(cropped, kept))
            throw new InvalidOperationException("The visible part of a cut-out lies outside it.");
        Span<byte> placement = stackalloc byte[16];
        BinaryPrimitives.WriteInt32BigEndian(placement, whole.Width);
        BinaryPrimitives.WriteInt32BigEndian(placement[4..], whole.Height);
        BinaryPrimitives.WriteInt32BigEndian(placement[8..], place.X);
        BinaryPrimitives.WriteInt32BigEndian(placement[12..], place.Y);
        return Encode(cropped, placement);
    }

    /// <summary>A picture as a whole, with a part that <see cref="EncodeVisible"/> kept put back in its place.</summary>
    public static SKBitmap DecodeWhole(byte[] file)
    {
        var kept = SKBitmap.Decode(file) ?? throw new InvalidDataException("It is no picture.");
        if (EncodedPicture.Frame(file) is not (var whole, { } part))
            return kept;
        using (kept)
        {
            var bitmap = new SKBitmap((int)whole.X, (int)whole.Y, kept.ColorType, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            using var image = SKImage.FromBitmap(kept);
            canvas.DrawImage(image, part.X, part.Y, SKSamplingOptions.Default);
            return bitmap;
        }
    }

    /// <summary>The smallest part made of whole blocks outside which every pixel is clear; empty if all are.</summary>
    static SKRectI VisiblePart(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / 4;
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            // Clear is all zero in premultiplied pixels; in straight ones, zero alpha.
            var row = all.Slice(y * stride, width);
            var first = pixels.AlphaType == SKAlphaType.Premul ? row.IndexOfAnyExcept(0u) : FirstSeen(row);
            if (first < 0)
                continue;
            var last = pixels.AlphaType == SKAlphaType.Premul ? row.LastIndexOfAnyExcept(0u) : LastSeen(row);
            (left, right) = (Math.Min(left, first), Math.Max(right, last));
            (top, bottom) = (Math.Min(top, y), y);
        }
        if (right < 0)
            return SKRectI.Empty;
        static int Down(int n) => n / Block * Block;
        static int Up(int n, int most) => Math.Min(most, (n + Block - 1) / Block * Block);
        return new(Down(left), Down(top), Up(right + 1, width), Up(bottom + 1, height));
    }

    static int FirstSeen(ReadOnlySpan<uint> row)
    {
        for (var x = 0; x < row.Length; x++)
            if (row[x] >> 24 != 0)
                return x;
        return -1;
    }

    static int LastSeen(ReadOnlySpan<uint> row)
    {
        for (var x = row.Length - 1; x >= 0; x--)
            if (row[x] >> 24 != 0)
                return x;
        return -1;
    }

    public static byte[] Encode(SKPixmap pixels) => Encode(pixels, []);

    /// <param name="placement">The data of a placement chunk, or none.</param>
    static byte[] Encode(SKPixmap pixels, ReadOnlySpan<byte> placement)
    {
        if (!UsualPixels.Are(pixels))
        {
            var kept = placement.ToArray();
            return UsualPixels.Copied(pixels, usual => Encode(usual, kept));
        }
        var (width, height) = (pixels.Width, pixels.Height);
        var rowLength = 1 + width * 4;
        // Row by row, into a buffer that grows with what is deflated: while a stage is drawn on every core, a copy
        // of the whole picture for each, and buffers grown by copying, were hundreds of megabytes between them.
        var row = ArrayPool<byte>.Shared.Rent(rowLength);
        using var deflated = new PooledBuffer();
        try
        {
            var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
            var redFirst = pixels.ColorType == SKColorType.Rgba8888;
            var premultiplied = pixels.AlphaType == SKAlphaType.Premul;
            using (var zlib = new ZLibStream(deflated, new ZLibCompressionOptions { CompressionLevel = Level }, true))
                for (var y = 0; y < height; y++)
                {
                    Filter(source.Slice(y * width, width), row.AsSpan(0, rowLength), redFirst, premultiplied);
                    zlib.Write(row, 0, rowLength);
                }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(row);
        }

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits for each channel
        header[9] = 6; // red, green, blue and alpha
        return File(header, placement, deflated.Written);
    }

    /// <summary>The whole file, made at its own size.</summary>
    static byte[] File(ReadOnlySpan<byte> header, ReadOnlySpan<byte> placement, ReadOnlySpan<byte> deflated)
    {
        const int ChunkFrame = 12;
        var placed = placement.IsEmpty ? 0 : ChunkFrame + placement.Length;
        var file = new byte[
            Signature.Length + ChunkFrame + header.Length + placed + ChunkFrame + deflated.Length + ChunkFrame
        ];
        var at = Signature.Length;
        Signature.CopyTo(file);
        at += Chunk(file.AsSpan(at), "IHDR"u8, header);
        if (!placement.IsEmpty)
            at += Chunk(file.AsSpan(at), System.Text.Encoding.ASCII.GetBytes(EncodedPicture.PlacementChunk), placement);
        at += Chunk(file.AsSpan(at), "IDAT"u8, deflated);
        Chunk(file.AsSpan(at), "IEND"u8, []);
        return file;
    }

    /// <summary>One row as PNG holds it: its filter, then each byte less the same byte of the pixel to its left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Filter(ReadOnlySpan<uint> row, Span<byte> into, bool redFirst, bool premultiplied)
    {
        const byte Sub = 1;
        into[0] = Sub;
        uint left = 0;
        for (var x = 0; x < row.Length; x++)
        {
            var pixel = Straight(row[x], redFirst, premultiplied);
            var difference = Bytewise(pixel, left);
            BinaryPrimitives.WriteUInt32LittleEndian(into.Slice(1 + x * 4, 4), difference);
            left = pixel;
        }
    }

    /// <summary>A pixel as red, green, blue and alpha from the lowest byte up, with its colour no longer multiplied
    /// by its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Straight(uint pixel, bool redFirst, bool premultiplied)
    {
        var alpha = pixel >> 24;
        if (alpha == 0)
            return 0;
        var (first, second, third) = (pixel & 0xff, (pixel >> 8) & 0xff, (pixel >> 16) & 0xff);
        var (red, green, blue) = redFirst ? (first, second, third) : (third, second, first);
        if (premultiplied && alpha != 255)
        {
            var half = alpha / 2;
            red = Math.Min(255, (red * 255 + half) / alpha);
            green = Math.Min(255, (green * 255 + half) / alpha);
            blue = Math.Min(255, (blue * 255 + half) / alpha);
        }
        return red | green << 8 | blue << 16 | alpha << 24;
    }

    /// <summary>Each byte of <paramref name="a"/> less the same byte of <paramref name="b"/>, wrapping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Bytewise(uint a, uint b)
    {
        const uint High = 0x80808080;
        return ((a | High) - (b & ~High)) ^ ((a ^ ~b) & High);
    }

    /// <summary>Writes a chunk at the start of <paramref name="into"/>, and gives its length.</summary>
    static int Chunk(Span<byte> into, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        BinaryPrimitives.WriteInt32BigEndian(into, data.Length);
        type.CopyTo(into[4..]);
        data.CopyTo(into[8..]);
        BinaryPrimitives.WriteUInt32BigEndian(into[(8 + data.Length)..], ~Check(Check(~0u, type), data));
        return 12 + data.Length;
    }

    /// <summary>Carries the chunk's check, the CRC-32 of its type and data, over <paramref name="bytes"/>.</summary>
    /// <remarks>Worked here from a table rather than by the hashing library, which checks the packages: the window's
    /// icon is encoded at start, and a call of the library that early left its code unoptimised for the checks of a
    /// stage's packages read soon after, so that entering the largest stage from the cache took twice as long.</remarks>
    static uint Check(uint crc, ReadOnlySpan<byte> bytes)
    {
        var table = CheckTable;
        foreach (var b in bytes)
            crc = table[(int)((crc ^ b) & 0xff)] ^ (crc >> 8);
        return crc;
    }

    static readonly uint[] CheckTable = MakeCheckTable();

    static uint[] MakeCheckTable()
    {
        const uint Polynomial = 0xedb88320; // the reflected form of the polynomial that PNG and ZIP share
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? Polynomial ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
