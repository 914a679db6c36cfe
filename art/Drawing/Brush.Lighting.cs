using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Escape.Art;

public sealed partial class Brush
{
    /// <summary>The depths at which layers were opened that are still open. Their pixels are not the canvas's.</summary>
    readonly List<int> layers = [];

    /// <summary>Tints what is drawn in <paramref name="r"/>, as <see cref="Relight"/> does, and then brightens it
    /// round each lamp, as <see cref="Brighten"/> does.</summary>
    /// <remarks>Skia blends a whole picture with a gradient once for each lamp, some four times slower than one pass
    /// over its pixels, which is taken wherever the pixels can be reached.</remarks>
    public void Relight(Rect r, Colour left, Colour right, ReadOnlySpan<Vector2> lamps, float reach, Colour lamp)
    {
        if (PixelsToLight() is { } pixels)
        {
            using (pixels)
                new PixelLight(r, left, right, lamps, reach, lamp).Apply(pixels, canvas);
            return;
        }
        Relight(r, left, right);
        foreach (var centre in lamps)
            Brighten(centre, reach, lamp);
    }

    int SaveLayer(SKPaint paint, SKRect? bounds = null)
    {
        var depth = bounds is { } area ? canvas.SaveLayer(area, paint) : canvas.SaveLayer(paint);
        layers.Add(depth);
        return depth;
    }

    SKPixmap? PixelsToLight() =>
        layers.Count == 0
        && canvas.IsClipRect
        && !canvas.DeviceClipBounds.IsEmpty
        && pixels is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul }
        && canvas.TotalMatrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } matrix
        && matrix.TryInvert(out _)
            ? pixels.PeekPixels()
            : null;

    /// <summary>The arithmetic of a modulating linear gradient followed by colour-dodging radial ones, on premultiplied
    /// pixels, sampled at their centres. Each colour is laid out as the pixels' bytes are.</summary>
    sealed class PixelLight(Rect r, Colour left, Colour right, ReadOnlySpan<Vector2> lamps, float reach, Colour lamp)
    {
        /// <summary>Stands for an endless factor, which alpha's does not pass through 0 times it.</summary>
        const float Endless = 1e30f;

        readonly Vector2[] centres = lamps.ToArray();

        // While a game draws its pictures it keeps compiling new code, which holds back the optimising of small
        // methods for seconds; those that run once a pixel are optimised from the start.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Apply(SKPixmap pixels, SKCanvas canvas)
        {
            var isBgra = pixels.ColorType == SKColorType.Bgra8888;
            Vector4 Lanes(float red, float green, float blue, float alpha) =>
                isBgra ? new(blue, green, red, alpha) : new(red, green, blue, alpha);
            Vector4 Unit(Colour c) => Lanes(c.Red / 255f, c.Green / 255f, c.Blue / 255f, 1);

            // Dodging divides by one less the lamp's colour, which is the same for every pixel; alpha is lit as
            // though by white.
            static float Dodging(byte channel) => channel < 255 ? 255f / (255 - channel) : Endless;
            var (from, to, glow) = (Unit(left), Unit(right), Unit(lamp));
            var dodge = Lanes(Dodging(lamp.Red), Dodging(lamp.Green), Dodging(lamp.Blue), Endless);
            var reachSquared = reach * reach;

            canvas.TotalMatrix.TryInvert(out var back);
            var clip = canvas.DeviceClipBounds;

            // The transform is upright, so a column is tinted alike in every row. Pixels are sampled at their centres.
            var tints = new Vector4[clip.Width];
            var xs = new float[clip.Width];
            for (var x = 0; x < clip.Width; x++)
            {
                xs[x] = back.ScaleX * (clip.Left + x + .5f) + back.TransX;
                var isIn = xs[x] >= r.Left && xs[x] < r.Right;
                tints[x] = isIn ? Vector4.Lerp(from, to, Math.Clamp((xs[x] - r.Left) / r.Width, 0, 1)) : Vector4.One;
            }
            var lampsAcross = new (float X, float Rise)[centres.Length];
            var bytes = pixels.GetPixelSpan();
            for (var y = clip.Top; y < clip.Bottom; y++)
            {
                var row = bytes.Slice(y * pixels.RowBytes + clip.Left * 4, clip.Width * 4);
                var ry = back.ScaleY * (y + .5f) + back.TransY;
                var isTinted = ry >= r.Top && ry < r.Bottom;
                var lit = 0;
                foreach (var centre in centres)
                    if (MathF.Abs(ry - centre.Y) < reach)
                        lampsAcross[lit++] = (centre.X, (ry - centre.Y) * (ry - centre.Y));
                if (!isTinted && lit == 0)
                    continue;
                var lamps = lampsAcross.AsSpan(0, lit);
                var x = 0;
                if (Vector256.IsHardwareAccelerated)
                    for (; x + 1 < xs.Length; x += 2)
                        LightTwo(row.Slice(4 * x, 8), x, isTinted, lamps);
                for (; x < xs.Length; x++)
                    LightOne(row.Slice(4 * x, 4), x, isTinted, lamps);
            }

            // How much of the lamp's light reaches a pixel, or 0 beyond its reach. A share of 0 leaves a pixel exactly
            // as it was, so it is skipped.
            [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.AggressiveInlining)]
            float Share(int x, (float X, float Rise) lamp)
            {
                var across = xs[x] - lamp.X;
                var square = across * across + lamp.Rise;
                return square >= reachSquared ? 0 : 1 - MathF.Sqrt(square) / reach;
            }

            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            void LightOne(Span<byte> pixel, int x, bool isTinted, ReadOnlySpan<(float X, float Rise)> lamps)
            {
                var bytesOfPixel = Vector128.CreateScalar(BinaryPrimitives.ReadUInt32LittleEndian(pixel)).AsByte();
                var d = Vector128
                    .ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytesOfPixel)).AsInt32())
                    .AsVector4();
                if (isTinted)
                    d *= tints[x];
                foreach (var lamp in lamps)
                {
                    var sa = Share(x, lamp);
                    if (sa == 0)
                        continue;
                    var da = new Vector4(d.W);
                    d = sa * Vector4.Min(da, d * dodge) + glow * sa * (new Vector4(255) - da) + d * (1 - sa);
                }
                var rounded = Vector128.ConvertToInt32(
                    Vector4.Clamp(d + new Vector4(.5f), Vector4.Zero, new(255)).AsVector128()
                );
                var narrowed = Vector128.Narrow(Vector128.Narrow(rounded, rounded), Vector128<short>.Zero);
                BinaryPrimitives.WriteUInt32LittleEndian(pixel, narrowed.AsUInt32().ToScalar());
            }

            // The same arithmetic, in the same order, on two pixels side by side.
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            void LightTwo(Span<byte> pair, int x, bool isTinted, ReadOnlySpan<(float X, float Rise)> lamps)
            {
                var words = Vector128.WidenLower(
                    Vector128.CreateScalar(BinaryPrimitives.ReadUInt64LittleEndian(pair)).AsByte()
                );
                var d = Vector256.ConvertToSingle(
                    Vector256.Create(Vector128.WidenLower(words), Vector128.WidenUpper(words)).AsInt32()
                );
                if (isTinted)
                    d *= Vector256.Create(tints[x].AsVector128(), tints[x + 1].AsVector128());
                var twoDodges = Vector256.Create(dodge.AsVector128(), dodge.AsVector128());
                var twoGlows = Vector256.Create(glow.AsVector128(), glow.AsVector128());
                foreach (var lamp in lamps)
                {
                    var (left, right) = (Share(x, lamp), Share(x + 1, lamp));
                    if (left == 0 && right == 0)
                        continue;
                    var sa = Vector256.Create(Vector128.Create(left), Vector128.Create(right));
                    var da = Vector256.Shuffle(d, Vector256.Create(3, 3, 3, 3, 7, 7, 7, 7));
                    d =
                        sa * Vector256.Min(da, d * twoDodges)
                        + twoGlows * sa * (Vector256.Create(255f) - da)
                        + d * (Vector256<float>.One - sa);
                }
                var rounded = Vector256.ConvertToInt32(
                    Vector256.Min(
                        Vector256.Max(d + Vector256.Create(.5f), Vector256<float>.Zero),
                        Vector256.Create(255f)
                    )
                );
                var shorts = Vector128.Narrow(rounded.GetLower(), rounded.GetUpper());
                var narrowed = Vector128.Narrow(shorts, Vector128<short>.Zero);
                BinaryPrimitives.WriteUInt64LittleEndian(pair, narrowed.AsUInt64().ToScalar());
            }
        }
    }
}
