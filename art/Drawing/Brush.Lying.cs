using SkiaSharp;

namespace Escape.Art;

public sealed partial class Brush
{
    /// <summary>Draws a prop with a soft shadow of its own shape, as when it lies on or leans against something.</summary>
    public void DrawLying(Prop prop)
    {
        var size = Math.Max(prop.Bounds.Width, prop.Bounds.Height);
        var (drop, blur) = (size * .025f, size * .02f);
        using var shadow = SKImageFilter.CreateDropShadow(
            drop * .6f,
            drop,
            blur,
            blur,
            Colour.Night.Faded(.45f).ToSkia()
        );
        using var paint = new SKPaint { ImageFilter = shadow };
        using var layer = new Scope(this, SaveLayer(paint, prop.Bounds.Grow(size * .5f).ToSkia()), Eye);
        prop.Draw(this);
    }
}
