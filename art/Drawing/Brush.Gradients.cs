using SkiaSharp;

namespace Escape.Art;

public sealed partial class Brush
{
    /// <summary>How far a relief leans towards the light on the left.</summary>
    const float Slant = .2f;

    // Each is fine enough for neighbouring samples to differ by a shade or two.
    const int ReliefRows = 96;
    static readonly SKSizeI DownSamples = new(1, 384);
    static readonly SKSizeI AcrossSamples = new(384, 1);
    static readonly SKSizeI GlowSamples = new(256, 256);

    /// <summary>Evenly spaced colours from top to bottom, or from left to right.</summary>
    public void Gradient(Rect r, Colour[] colours, bool across = false, float round = 0)
    {
        using var ramp = Ramp(r.TopLeft, across ? r.At(1, 0) : r.At(0, 1), colours);
        using var paint = PaintOf(ramp, r, across ? AcrossSamples : DownSamples);
        canvas.DrawRoundRect(r.ToSkia(), round, round, paint);
    }

    public void Glow(Vector2 centre, float radius, Colour colour)
    {
        using var halo = Halo(centre, radius, colour);
        using var paint = PaintOf(halo, Rect.Around(centre, radius * 2), GlowSamples);
        paint.IsAntialias = false;
        canvas.DrawCircle(centre.ToSkia(), radius, paint);
    }

    static SKShader Ramp(Vector2 from, Vector2 to, Colour[] colours) =>
        SKShader.CreateLinearGradient(
            from.ToSkia(),
            to.ToSkia(),
            [.. colours.Select(c => c.ToSkia())],
            SKShaderTileMode.Clamp
        );

    static SKShader Halo(Vector2 centre, float radius, Colour colour) =>
        SKShader.CreateRadialGradient(
            centre.ToSkia(),
            radius,
            [colour.ToSkia(), colour.Faded(0).ToSkia()],
            SKShaderTileMode.Clamp
        );

    SKPaint Shaded(Rect r, Colour colour, float relief)
    {
        if (relief == 0)
            return new() { IsAntialias = true, Color = colour.ToSkia() };
        Vector2 foot = new(r.Left + r.ShortSide * Slant, r.Bottom);
        using var ramp = Ramp(r.TopLeft, foot, [colour.Tone(relief), colour.Tone(-relief)]);
        var columns = Math.Clamp(ReliefRows * Slant * r.Width / Math.Max(1, r.Height), 24, 512);
        return PaintOf(ramp, r, new((int)columns, ReliefRows));
    }

    /// <summary>A paint that fills shapes within <paramref name="r"/> with a gradient.</summary>
    /// <remarks>Skia stretches an upright image ten times as fast as it works out a gradient, so a large one is sampled first.</remarks>
    SKPaint PaintOf(SKShader gradient, Rect r, SKSizeI samples)
    {
        var matrix = canvas.TotalMatrix;
        // Whether it is sampled hangs on the whole shape, not on the part of it in sight, so that a shape is filled
        // alike in a picture and in a part of it drawn alone, as the cut-outs that are compared with it are.
        var pixels = r.Overlaps(Visible) ? Math.Abs(r.Width * matrix.ScaleX * r.Height * matrix.ScaleY) : 0;
        if (
            matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
            || pixels < 4000 + 2 * samples.Width * samples.Height
        )
            return new() { IsAntialias = true, Shader = gradient };

        var stretch = SKMatrix.CreateScaleTranslation(r.Width / samples.Width, r.Height / samples.Height, r.X, r.Y);
        using var surface = SKSurface.Create(new SKImageInfo(samples.Width, samples.Height));
        using var exact = new SKPaint { Shader = gradient };
        surface.Canvas.SetMatrix(stretch.Invert());
        surface.Canvas.DrawPaint(exact);
        using var image = surface.Snapshot();
        using var sampled = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKSamplingOptions.Default,
            stretch
        );
        return new() { IsAntialias = true, Shader = sampled };
    }
}
