/*
 * Copies values field by field between the engine's types and Skia's.
 */
using SkiaSharp;

namespace Escape.Art;

/// <summary>The engine's geometry in the drawing library's terms.</summary>
public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect r) => new(r.Left, r.Top, r.Right, r.Bottom);

    public static SKPoint ToSkia(this Vector2 p) => new(p.X, p.Y);

    public static SKColor ToSkia(this Colour c) => new(c.Red, c.Green, c.Blue, c.Alpha);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the elements go in
    /// transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Rect ToRect(this SKRect r) => new(r.Left, r.Top, r.Width, r.Height);
}
