using SkiaSharp;

namespace Escape.Art;

public sealed partial class Brush
{
    const float VignetteStrength = .3f;

    /// <summary>Every view has the same vignette, and laying it on costs a tenth of working it out.</summary>
    static readonly Lazy<SKImage> VignetteSheet = new(PaintVignette);

    /// <summary>Darkens the corners of <paramref name="r"/>.</summary>
    public void Vignette(Rect r) => canvas.DrawImage(VignetteSheet.Value, r.ToSkia(), SKSamplingOptions.Default);

    static SKImage PaintVignette()
    {
        var sheet = Shot.Sheet;
        SKColor[] colours = [Colour.Night.Faded(0).ToSkia(), Colour.Night.Faded(VignetteStrength).ToSkia()];
        using var shader = SKShader.CreateRadialGradient(
            sheet.Centre.ToSkia(),
            sheet.Size.Length() * .56f,
            colours,
            [.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        using var surface = SKSurface.Create(new SKImageInfo((int)sheet.Width, (int)sheet.Height));
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
