using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Escape.Art;

/// <summary>Writes opaque pixels as a baseline JPEG: colour at half the width and height of brightness, and the
/// usual tables of the standard scaled to a quality.</summary>
/// <remarks>Our own, because the pictures of a stage's views are most of what is drawn while a player waits, and the
/// encoder of the graphics library turns out barely a third as many pixels a second. Its transform works on eight
/// rows of a block at once.</remarks>
public static class Jpeg
{
    /// <summary>Pixels in either order of the usual four bytes; their alpha is not looked at.</summary>
    public static byte[] Encode(SKPixmap pixels, int quality)
    {
        if (!UsualPixels.Are(pixels))
            return UsualPixels.Copied(pixels, p => Encode(p, quality));
        var tables = Tables.For(quality);
        var writer = new Writer(pixels.Width * pixels.Height / 4 + 1024);
        try
        {
            WriteHeaders(ref writer, tables, pixels.Width, pixels.Height);
            WriteScan(
                ref writer,
                tables,
                MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()),
                pixels.Width,
                pixels.Height,
                pixels.ColorType == SKColorType.Rgba8888
            );
            writer.Marker(0xd9);
            return writer.ToArray();
        }
        finally
        {
            writer.Dispose();
        }
    }

    static void WriteHeaders(ref Writer writer, Tables tables, int width, int height)
    {
        writer.Marker(0xd8);
        writer.Marker(0xe0);
        writer.Bytes([0, 16, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1, 1, 0, 0, 1, 0, 1, 0, 0]);

        writer.Marker(0xdb);
        writer.Short(2 + 2 * 65);
        for (var table = 0; table < 2; table++)
        {
            writer.Byte((byte)table);
            foreach (var step in tables.Steps[table])
                writer.Byte((byte)step);
        }

        writer.Marker(0xc0);
        writer.Short(17);
        writer.Byte(8);
        writer.Short(height);
        writer.Short(width);
        // Brightness sampled twice as often as colour across and down; colour uses the second table of steps.
        writer.Bytes([3, 1, 0x22, 0, 2, 0x11, 1, 3, 0x11, 1]);

        writer.Marker(0xc4);
        writer.Short(2 + Codes.All.Sum(code => 17 + code.Symbols.Length));
        foreach (var code in Codes.All)
        {
            writer.Byte(code.Id);
            writer.Bytes(code.Lengths);
            writer.Bytes(code.Symbols);
        }

        writer.Marker(0xda);
        writer.Short(12);
        writer.Bytes([3, 1, 0x00, 2, 0x11, 3, 0x11, 0, 63, 0]);
    }

    /// <summary>The picture in blocks of 16 pixels square: four blocks of brightness, and one each of the two
    /// colours averaged over every four pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void WriteScan(
        ref Writer writer,
        Tables tables,
        ReadOnlySpan<uint> pixels,
        int width,
        int height,
        bool redFirst
    )
    {
        Span<float> bright = stackalloc float[256];
        Span<float> blue = stackalloc float[64];
        Span<float> red = stackalloc float[64];
        Span<int> coefficients = stackalloc int[64];
        var (lastBright, lastBlue, lastRed) = (0, 0, 0);
        for (var top = 0; top < height; top += 16)
        for (var left = 0; left < width; left += 16)
        {
            Sample(pixels, width, height, left, top, redFirst, bright, blue, red);
            for (var block = 0; block < 4; block++)
            {
                Transform(bright.Slice(block * 64, 64), tables.Scales[0], coefficients);
                writer.Block(coefficients, ref lastBright, Codes.BrightChanges, Codes.BrightDetail);
            }
            Transform(blue, tables.Scales[1], coefficients);
            writer.Block(coefficients, ref lastBlue, Codes.ColourChanges, Codes.ColourDetail);
            Transform(red, tables.Scales[1], coefficients);
            writer.Block(coefficients, ref lastRed, Codes.ColourChanges, Codes.ColourDetail);
        }
        writer.Finish();
    }

    /// <summary>Brightness as four blocks in the order that they are written, less the middle of its range, and the
    /// colours from each four pixels. Beyond the picture's edge its last row and column are repeated.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Sample(
        ReadOnlySpan<uint> pixels,
        int width,
        int height,
        int left,
        int top,
        bool redFirst,
        Span<float> bright,
        Span<float> blue,
        Span<float> red
    )
    {
        if (left + 16 > width || top + 16 > height)
        {
            SampleAtEdge(pixels, width, height, left, top, redFirst, bright, blue, red);
            return;
        }
        var (redShift, blueShift) = redFirst ? (0, 16) : (16, 0);
        Span<float> pairs = stackalloc float[16];
        for (var y = 0; y < 16; y += 2)
        for (var half = 0; half < 2; half++)
        {
            var at = (top + y) * width + left + half * 8;
            var (r, g, b) = Channels(Vector256.Create(pixels.Slice(at, 8)), redShift, blueShift);
            var (r2, g2, b2) = Channels(Vector256.Create(pixels.Slice(at + width, 8)), redShift, blueShift);
            var block = (y >> 3) * 128 + half * 64 + (y & 7) * 8;
            Brightness(r, g, b).CopyTo(bright.Slice(block, 8));
            Brightness(r2, g2, b2).CopyTo(bright.Slice(block + 8, 8));
            (r, g, b) = (r + r2, g + g2, b + b2);
            (r * .25f * -.168736f - g * .25f * .331264f + b * .25f * .5f).CopyTo(pairs);
            (r * .25f * .5f - g * .25f * .418688f - b * .25f * .081312f).CopyTo(pairs[8..]);
            var into = (y / 2) * 8 + half * 4;
            for (var x = 0; x < 4; x++)
            {
                blue[into + x] = pairs[x * 2] + pairs[x * 2 + 1];
                red[into + x] = pairs[8 + x * 2] + pairs[8 + x * 2 + 1];
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<float>, Vector256<float>, Vector256<float>) Channels(
        Vector256<uint> pixels,
        int redShift,
        int blueShift
    )
    {
        var low = Vector256.Create(0xffu);
        return (
            Vector256.ConvertToSingle((Vector256.ShiftRightLogical(pixels, redShift) & low).AsInt32()),
            Vector256.ConvertToSingle((Vector256.ShiftRightLogical(pixels, 8) & low).AsInt32()),
            Vector256.ConvertToSingle((Vector256.ShiftRightLogical(pixels, blueShift) & low).AsInt32())
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Brightness(Vector256<float> r, Vector256<float> g, Vector256<float> b) =>
        r * .299f + g * .587f + b * .114f - Vector256.Create(128f);

    /// <summary>As <see cref="Sample"/>, a pixel at a time, for the blocks that the picture's edge cuts.</summary>
    static void SampleAtEdge(
        ReadOnlySpan<uint> pixels,
        int width,
        int height,
        int left,
        int top,
        bool redFirst,
        Span<float> bright,
        Span<float> blue,
        Span<float> red
    )
    {
        var (redShift, blueShift) = redFirst ? (0, 16) : (16, 0);
        for (var y = 0; y < 16; y += 2)
        for (var x = 0; x < 16; x += 2)
        {
            var (r, g, b) = (0f, 0f, 0f);
            for (var corner = 0; corner < 4; corner++)
            {
                var (dx, dy) = (x + (corner & 1), y + (corner >> 1));
                var pixel = pixels[Math.Min(top + dy, height - 1) * width + Math.Min(left + dx, width - 1)];
                var (pr, pg, pb) = ((pixel >> redShift) & 0xff, (pixel >> 8) & 0xff, (pixel >> blueShift) & 0xff);
                bright[(dy >> 3) * 128 + (dx >> 3) * 64 + (dy & 7) * 8 + (dx & 7)] =
                    .299f * pr + .587f * pg + .114f * pb - 128;
                (r, g, b) = (r + pr, g + pg, b + pb);
            }
            var at = (y / 2) * 8 + x / 2;
            blue[at] = (-.168736f * r - .331264f * g + .5f * b) / 4;
            red[at] = (.5f * r - .418688f * g - .081312f * b) / 4;
        }
    }

    /// <summary>The discrete cosine transform of a block, divided by its steps and rounded.</summary>
    /// <remarks>The fast factoring of the transform leaves each coefficient scaled by a known amount, which
    /// <see cref="Tables.Scales"/> takes in. It is run on the rows as eight vectors, which transforms the columns, and
    /// then on them turned over, so that what comes out is turned over too: <see cref="ZigzagTurned"/> reads it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Transform(ReadOnlySpan<float> block, ReadOnlySpan<float> scales, Span<int> turned)
    {
        var (r0, r1, r2, r3) = (Row(block, 0), Row(block, 1), Row(block, 2), Row(block, 3));
        var (r4, r5, r6, r7) = (Row(block, 4), Row(block, 5), Row(block, 6), Row(block, 7));
        Butterfly(ref r0, ref r1, ref r2, ref r3, ref r4, ref r5, ref r6, ref r7);
        Turn(ref r0, ref r1, ref r2, ref r3, ref r4, ref r5, ref r6, ref r7);
        Butterfly(ref r0, ref r1, ref r2, ref r3, ref r4, ref r5, ref r6, ref r7);
        Divide(r0, scales, turned, 0);
        Divide(r1, scales, turned, 1);
        Divide(r2, scales, turned, 2);
        Divide(r3, scales, turned, 3);
        Divide(r4, scales, turned, 4);
        Divide(r5, scales, turned, 5);
        Divide(r6, scales, turned, 6);
        Divide(r7, scales, turned, 7);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Row(ReadOnlySpan<float> block, int row) => Vector256.Create(block.Slice(row * 8, 8));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Divide(Vector256<float> row, ReadOnlySpan<float> scales, Span<int> into, int index) =>
        Vector256.ConvertToInt32(Vector256.Round(row * Row(scales, index))).CopyTo(into.Slice(index * 8, 8));

    /// <summary>Eight rows of eight turned into eight columns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Turn(
        ref Vector256<float> r0,
        ref Vector256<float> r1,
        ref Vector256<float> r2,
        ref Vector256<float> r3,
        ref Vector256<float> r4,
        ref Vector256<float> r5,
        ref Vector256<float> r6,
        ref Vector256<float> r7
    )
    {
        if (!Avx.IsSupported)
        {
            Span<float> flat = stackalloc float[64];
            Span<float> turned = stackalloc float[64];
            r0.CopyTo(flat);
            r1.CopyTo(flat[8..]);
            r2.CopyTo(flat[16..]);
            r3.CopyTo(flat[24..]);
            r4.CopyTo(flat[32..]);
            r5.CopyTo(flat[40..]);
            r6.CopyTo(flat[48..]);
            r7.CopyTo(flat[56..]);
            for (var row = 0; row < 8; row++)
            for (var column = 0; column < 8; column++)
                turned[column * 8 + row] = flat[row * 8 + column];
            (r0, r1, r2, r3) = (Row(turned, 0), Row(turned, 1), Row(turned, 2), Row(turned, 3));
            (r4, r5, r6, r7) = (Row(turned, 4), Row(turned, 5), Row(turned, 6), Row(turned, 7));
            return;
        }
        // Pairs of rows interleaved, then pairs of pairs, then the halves of the fours swapped.
        var (a0, a1) = (Avx.UnpackLow(r0, r1), Avx.UnpackHigh(r0, r1));
        var (a2, a3) = (Avx.UnpackLow(r2, r3), Avx.UnpackHigh(r2, r3));
        var (a4, a5) = (Avx.UnpackLow(r4, r5), Avx.UnpackHigh(r4, r5));
        var (a6, a7) = (Avx.UnpackLow(r6, r7), Avx.UnpackHigh(r6, r7));
        var (b0, b1) = (Avx.Shuffle(a0, a2, 0x44), Avx.Shuffle(a0, a2, 0xee));
        var (b2, b3) = (Avx.Shuffle(a1, a3, 0x44), Avx.Shuffle(a1, a3, 0xee));
        var (b4, b5) = (Avx.Shuffle(a4, a6, 0x44), Avx.Shuffle(a4, a6, 0xee));
        var (b6, b7) = (Avx.Shuffle(a5, a7, 0x44), Avx.Shuffle(a5, a7, 0xee));
        (r0, r4) = (Avx.Permute2x128(b0, b4, 0x20), Avx.Permute2x128(b0, b4, 0x31));
        (r1, r5) = (Avx.Permute2x128(b1, b5, 0x20), Avx.Permute2x128(b1, b5, 0x31));
        (r2, r6) = (Avx.Permute2x128(b2, b6, 0x20), Avx.Permute2x128(b2, b6, 0x31));
        (r3, r7) = (Avx.Permute2x128(b3, b7, 0x20), Avx.Permute2x128(b3, b7, 0x31));
    }

    /// <summary>One pass of the transform of eight values, on eight lanes at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Butterfly(
        ref Vector256<float> d0,
        ref Vector256<float> d1,
        ref Vector256<float> d2,
        ref Vector256<float> d3,
        ref Vector256<float> d4,
        ref Vector256<float> d5,
        ref Vector256<float> d6,
        ref Vector256<float> d7
    )
    {
        var (t0, t7) = (d0 + d7, d0 - d7);
        var (t1, t6) = (d1 + d6, d1 - d6);
        var (t2, t5) = (d2 + d5, d2 - d5);
        var (t3, t4) = (d3 + d4, d3 - d4);

        var (e0, e3) = (t0 + t3, t0 - t3);
        var (e1, e2) = (t1 + t2, t1 - t2);
        d0 = e0 + e1;
        d4 = e0 - e1;
        var z1 = (e2 + e3) * .707106781f;
        d2 = e3 + z1;
        d6 = e3 - z1;

        var (o0, o1, o2) = (t4 + t5, t5 + t6, t6 + t7);
        var z5 = (o0 - o2) * .382683433f;
        var z2 = o0 * .541196100f + z5;
        var z4 = o2 * 1.306562965f + z5;
        var z3 = o1 * .707106781f;
        var (z11, z13) = (t7 + z3, t7 - z3);
        d5 = z13 + z2;
        d3 = z13 - z2;
        d1 = z11 + z4;
        d7 = z11 - z4;
    }

    /// <summary>For each place of the zigzag order, the index of its coefficient in a block turned over.</summary>
    // csharpier-ignore
    static ReadOnlySpan<byte> ZigzagTurned =>
    [
        0, 8, 1, 2, 9, 16, 24, 17, 10, 3, 4, 11, 18, 25, 32, 40,
        33, 26, 19, 12, 5, 6, 13, 20, 27, 34, 41, 48, 56, 49, 42, 35,
        28, 21, 14, 7, 15, 22, 29, 36, 43, 50, 57, 58, 51, 44, 37, 30,
        23, 31, 38, 45, 52, 59, 60, 53, 46, 39, 47, 54, 61, 62, 55, 63,
    ];

    /// <summary>The steps of a quality, as the file gives them in zigzag order, and as the transform divides by them.</summary>
    sealed class Tables
    {
        static readonly Lock Guard = new();
        static readonly Dictionary<int, Tables> Made = [];

        /// <summary>The standard's example steps for brightness and for colour, row by row.</summary>
        // csharpier-ignore
        static readonly byte[][] Usual =
        [
            [
                16, 11, 10, 16, 24, 40, 51, 61,
                12, 12, 14, 19, 26, 58, 60, 55,
                14, 13, 16, 24, 40, 57, 69, 56,
                14, 17, 22, 29, 51, 87, 80, 62,
                18, 22, 37, 56, 68, 109, 103, 77,
                24, 35, 55, 64, 81, 104, 113, 92,
                49, 64, 78, 87, 103, 121, 120, 101,
                72, 92, 95, 98, 112, 100, 103, 99,
            ],
            [
                17, 18, 24, 47, 99, 99, 99, 99,
                18, 21, 26, 66, 99, 99, 99, 99,
                24, 26, 56, 99, 99, 99, 99, 99,
                47, 66, 99, 99, 99, 99, 99, 99,
                99, 99, 99, 99, 99, 99, 99, 99,
                99, 99, 99, 99, 99, 99, 99, 99,
                99, 99, 99, 99, 99, 99, 99, 99,
                99, 99, 99, 99, 99, 99, 99, 99,
            ],
        ];

        /// <summary>Steps in zigzag order, as the file holds them.</summary>
        public readonly int[][] Steps = new int[2][];

        /// <summary>What each coefficient of a block turned over is multiplied by: one over its step and over the
        /// scale that the fast transform leaves on it.</summary>
        public readonly float[][] Scales = new float[2][];

        Tables(int quality)
        {
            quality = Math.Clamp(quality, 1, 100);
            var percent = quality < 50 ? 5000 / quality : 200 - quality * 2;
            Span<double> factor = stackalloc double[8];
            for (var k = 0; k < 8; k++)
                factor[k] = k == 0 ? 1 : Math.Cos(k * Math.PI / 16) * Math.Sqrt(2);
            for (var table = 0; table < 2; table++)
            {
                var steps = Usual[table].Select(step => Math.Clamp((step * percent + 50) / 100, 1, 255)).ToArray();
                Steps[table] = [.. ZigzagTurned.ToArray().Select(turned => steps[turned % 8 * 8 + turned / 8])];
                Scales[table] = new float[64];
                for (var turned = 0; turned < 64; turned++)
                {
                    var (row, column) = (turned % 8, turned / 8);
                    Scales[table][turned] = (float)(1 / (steps[row * 8 + column] * factor[row] * factor[column] * 8));
                }
            }
        }

        public static Tables For(int quality)
        {
            lock (Guard)
                return Made.TryGetValue(quality, out var made) ? made : Made[quality] = new(quality);
        }
    }

    /// <summary>A Huffman code of the standard's examples: how many symbols have codes of each length from 1 to 16,
    /// the symbols in the order of their codes, and so each symbol's code.</summary>
    sealed class Codes
    {
        // csharpier-ignore
        public static readonly Codes BrightChanges = new(
            0x00,
            [0, 1, 5, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0],
            [
                0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11,
            ]
        );

        // csharpier-ignore
        public static readonly Codes ColourChanges = new(
            0x01,
            [0, 3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0],
            [
                0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11,
            ]
        );

        // csharpier-ignore
        public static readonly Codes BrightDetail = new(
            0x10,
            [0, 2, 1, 3, 3, 2, 4, 3, 5, 5, 4, 4, 0, 0, 1, 0x7d],
            [
                0x01, 0x02, 0x03, 0x00, 0x04, 0x11, 0x05, 0x12, 0x21, 0x31, 0x41, 0x06, 0x13, 0x51, 0x61, 0x07,
                0x22, 0x71, 0x14, 0x32, 0x81, 0x91, 0xa1, 0x08, 0x23, 0x42, 0xb1, 0xc1, 0x15, 0x52, 0xd1, 0xf0,
                0x24, 0x33, 0x62, 0x72, 0x82, 0x09, 0x0a, 0x16, 0x17, 0x18, 0x19, 0x1a, 0x25, 0x26, 0x27, 0x28,
                0x29, 0x2a, 0x34, 0x35, 0x36, 0x37, 0x38, 0x39, 0x3a, 0x43, 0x44, 0x45, 0x46, 0x47, 0x48, 0x49,
                0x4a, 0x53, 0x54, 0x55, 0x56, 0x57, 0x58, 0x59, 0x5a, 0x63, 0x64, 0x65, 0x66, 0x67, 0x68, 0x69,
                0x6a, 0x73, 0x74, 0x75, 0x76, 0x77, 0x78, 0x79, 0x7a, 0x83, 0x84, 0x85, 0x86, 0x87, 0x88, 0x89,
                0x8a, 0x92, 0x93, 0x94, 0x95, 0x96, 0x97, 0x98, 0x99, 0x9a, 0xa2, 0xa3, 0xa4, 0xa5, 0xa6, 0xa7,
                0xa8, 0xa9, 0xaa, 0xb2, 0xb3, 0xb4, 0xb5, 0xb6, 0xb7, 0xb8, 0xb9, 0xba, 0xc2, 0xc3, 0xc4, 0xc5,
                0xc6, 0xc7, 0xc8, 0xc9, 0xca, 0xd2, 0xd3, 0xd4, 0xd5, 0xd6, 0xd7, 0xd8, 0xd9, 0xda, 0xe1, 0xe2,
                0xe3, 0xe4, 0xe5, 0xe6, 0xe7, 0xe8, 0xe9, 0xea, 0xf1, 0xf2, 0xf3, 0xf4, 0xf5, 0xf6, 0xf7, 0xf8,
                0xf9, 0xfa,
            ]
        );

        // csharpier-ignore
        public static readonly Codes ColourDetail = new(
            0x11,
            [0, 2, 1, 2, 4, 4, 3, 4, 7, 5, 4, 4, 0, 1, 2, 0x77],
            [
                0x00, 0x01, 0x02, 0x03, 0x11, 0x04, 0x05, 0x21, 0x31, 0x06, 0x12, 0x41, 0x51, 0x07, 0x61, 0x71,
                0x13, 0x22, 0x32, 0x81, 0x08, 0x14, 0x42, 0x91, 0xa1, 0xb1, 0xc1, 0x09, 0x23, 0x33, 0x52, 0xf0,
                0x15, 0x62, 0x72, 0xd1, 0x0a, 0x16, 0x24, 0x34, 0xe1, 0x25, 0xf1, 0x17, 0x18, 0x19, 0x1a, 0x26,
                0x27, 0x28, 0x29, 0x2a, 0x35, 0x36, 0x37, 0x38, 0x39, 0x3a, 0x43, 0x44, 0x45, 0x46, 0x47, 0x48,
                0x49, 0x4a, 0x53, 0x54, 0x55, 0x56, 0x57, 0x58, 0x59, 0x5a, 0x63, 0x64, 0x65, 0x66, 0x67, 0x68,
                0x69, 0x6a, 0x73, 0x74, 0x75, 0x76, 0x77, 0x78, 0x79, 0x7a, 0x82, 0x83, 0x84, 0x85, 0x86, 0x87,
                0x88, 0x89, 0x8a, 0x92, 0x93, 0x94, 0x95, 0x96, 0x97, 0x98, 0x99, 0x9a, 0xa2, 0xa3, 0xa4, 0xa5,
                0xa6, 0xa7, 0xa8, 0xa9, 0xaa, 0xb2, 0xb3, 0xb4, 0xb5, 0xb6, 0xb7, 0xb8, 0xb9, 0xba, 0xc2, 0xc3,
                0xc4, 0xc5, 0xc6, 0xc7, 0xc8, 0xc9, 0xca, 0xd2, 0xd3, 0xd4, 0xd5, 0xd6, 0xd7, 0xd8, 0xd9, 0xda,
                0xe2, 0xe3, 0xe4, 0xe5, 0xe6, 0xe7, 0xe8, 0xe9, 0xea, 0xf2, 0xf3, 0xf4, 0xf5, 0xf6, 0xf7, 0xf8,
                0xf9, 0xfa,
            ]
        );

        public static readonly Codes[] All = [BrightChanges, BrightDetail, ColourChanges, ColourDetail];

        /// <summary>Its class and number, as the file names it.</summary>
        public readonly byte Id;
        public readonly byte[] Lengths;
        public readonly byte[] Symbols;

        /// <summary>For each symbol, its code in the low bits, and the code's length above them.</summary>
        public readonly uint[] Of = new uint[256];

        Codes(byte id, byte[] lengths, byte[] symbols)
        {
            (Id, Lengths, Symbols) = (id, lengths, symbols);
            var (code, next) = (0u, 0);
            for (var length = 1; length <= 16; length++, code <<= 1)
            for (var count = 0; count < lengths[length - 1]; count++, code++)
                Of[symbols[next++]] = code | (uint)length << 16;
        }
    }

    /// <summary>The file as it is written, with its bits of coded data gathered into bytes.</summary>
    struct Writer(int capacity) : IDisposable
    {
        byte[] bytes = ArrayPool<byte>.Shared.Rent(capacity);
        int length;
        ulong pending;
        int pendingBits;

        public void Byte(byte value)
        {
            if (length == bytes.Length)
                Grow();
            bytes[length++] = value;
        }

        public void Bytes(ReadOnlySpan<byte> values)
        {
            foreach (var value in values)
                Byte(value);
        }

        public void Short(int value)
        {
            Byte((byte)(value >> 8));
            Byte((byte)value);
        }

        public void Marker(byte kind)
        {
            Byte(0xff);
            Byte(kind);
        }

        /// <summary>A block's coefficients: the first as its change from the last block's of the same colour, then
        /// each other that is not zero with the count of zeros before it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Block(ReadOnlySpan<int> turned, ref int last, Codes changes, Codes detail)
        {
            Span<int> zigzag = stackalloc int[64];
            var order = ZigzagTurned;
            for (var k = 0; k < 64; k++)
                zigzag[k] = turned[order[k]];
            Value(zigzag[0] - last, changes, 0);
            last = zigzag[0];
            // One bit for each coefficient that is not zero, so that the runs of zeros are counted, not walked.
            var present = 0ul;
            for (var eight = 0; eight < 8; eight++)
            {
                var values = Vector256.Create<int>(zigzag.Slice(eight * 8, 8));
                var zero = Vector256.Equals(values, Vector256<int>.Zero);
                present |= (ulong)(~zero).ExtractMostSignificantBits() << (eight * 8);
            }
            present &= ~1ul;
            var previous = 0;
            for (; present != 0; present &= present - 1)
            {
                var k = BitOperations.TrailingZeroCount(present);
                var zeros = k - previous - 1;
                for (; zeros >= 16; zeros -= 16)
                    Code(detail.Of[0xf0]);
                Value(zigzag[k], detail, zeros);
                previous = k;
            }
            if (previous < 63)
                Code(detail.Of[0x00]);
        }

        /// <summary>A value as the code of how many bits it takes (with the zeros before it, for the detail), then
        /// those bits; a value below zero is written less one.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Value(int value, Codes codes, int zeros)
        {
            var size = 32 - BitOperations.LeadingZeroCount((uint)Math.Abs(value));
            var code = codes.Of[zeros << 4 | size];
            var length = (int)(code >> 16);
            var bits = (uint)(value < 0 ? value - 1 : value) & ((1u << size) - 1);
            Bits((code & 0xffff) << size | bits, length + size);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Code(uint code) => Bits(code & 0xffff, (int)(code >> 16));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Bits(uint value, int count)
        {
            pending = pending << count | value;
            pendingBits += count;
            if (pendingBits >= 32)
                Flush();
        }

        /// <summary>Writes the whole bytes of what is pending; a byte of all ones is followed by a zero, so that it
        /// is not read as a marker.</summary>
        void Flush()
        {
            if (length + 16 > bytes.Length)
                Grow();
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                var value = (byte)(pending >> pendingBits);
                bytes[length++] = value;
                if (value == 0xff)
                    bytes[length++] = 0;
            }
        }

        /// <summary>Ends the coded data, filling its last byte with ones.</summary>
        public void Finish()
        {
            var spare = (8 - pendingBits % 8) % 8;
            if (spare > 0)
                Bits((1u << spare) - 1, spare);
            Flush();
        }

        void Grow()
        {
            var larger = ArrayPool<byte>.Shared.Rent(bytes.Length * 2);
            bytes.AsSpan(0, length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(bytes);
            bytes = larger;
        }

        public readonly byte[] ToArray() => bytes.AsSpan(0, length).ToArray();

        public readonly void Dispose() => ArrayPool<byte>.Shared.Return(bytes);
    }
}
