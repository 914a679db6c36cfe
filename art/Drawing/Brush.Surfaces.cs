using SkiaSharp;

namespace Escape.Art;

public sealed partial class Brush
{
    /// <summary>Wood grain along the longer side of a shape that is already filled with <paramref name="colour"/>.</summary>
    public void Grain(Rect r, Colour colour)
    {
        if (r.IsEmpty || !r.Overlaps(Visible))
            return;
        var chance = new Chance((int)r.X, (int)r.Y);
        var streaks = Math.Clamp((int)(r.ShortSide / 9), 3, 28);
        Vector2 At(float along, float across) => r.Width > r.Height ? r.At(along, across) : r.At(across, along);
        // The streaks do not overlap, so those of one tint are filled as one shape.
        using var light = new SKPathBuilder();
        using var dark = new SKPathBuilder();
        for (var i = 0; i < streaks; i++)
        {
            var across = (i + chance.Next(.3f, .7f)) / streaks;
            var (from, to) = (chance.Next(0, .45f), chance.Next(.55f, 1));
            var (middle, half) = (chance.Next(from, to), chance.Next(.06f, .2f) / streaks);
            var streak = i % 3 == 2 ? light : dark;
            streak.MoveTo(At(from, across).ToSkia());
            streak.LineTo(At(middle, across - half).ToSkia());
            streak.LineTo(At(to, across).ToSkia());
            streak.LineTo(At(middle, across + half).ToSkia());
            streak.Close();
        }
        foreach (
            var (shape, tint) in new[] { (dark, colour.Tone(-.5f).Faded(.13f)), (light, colour.Tone(.5f).Faded(.16f)) }
        )
        {
            using var path = shape.Detach();
            using var paint = Shaded(default, tint, 0);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A polygon in one even colour: cheaper than <see cref="Polygon"/> where there are many.</summary>
    public void Facet(Colour colour, params ReadOnlySpan<Vector2> points)
    {
        using var path = Through(points);
        using var paint = Shaded(default, colour, 0);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills all that is seen with <paramref name="outside"/>, but for a soft round patch of <paramref name="inside"/>.</summary>
    public void FillAround(Vector2 centre, float radius, Colour inside, Colour outside)
    {
        SKColor[] colours = [inside.ToSkia(), outside.ToSkia()];
        using var shader = SKShader.CreateRadialGradient(
            centre.ToSkia(),
            radius,
            colours,
            [.7f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>Multiplies what is drawn by a light that changes from left to right, which keeps its contrast.</summary>
    public void Relight(Rect r, Colour left, Colour right)
    {
        using var ramp = Ramp(r.TopLeft, r.At(1, 0), [left, right]);
        using var paint = new SKPaint { Shader = ramp, BlendMode = SKBlendMode.Modulate };
        canvas.DrawRect(r.ToSkia(), paint);
    }

    /// <summary>Brightens what is drawn around a point; the lighter the colour, the more.</summary>
    public void Brighten(Vector2 centre, float radius, Colour colour)
    {
        using var halo = Halo(centre, radius, colour);
        using var paint = new SKPaint { Shader = halo, BlendMode = SKBlendMode.ColorDodge };
        canvas.DrawCircle(centre.ToSkia(), radius, paint);
    }

    /// <summary>The corners, clockwise from far left, of a level patch whose near edge is the foot of <paramref name="r"/>.</summary>
    public Vector2[] FloorCorners(Rect r)
    {
        var depth = Math.Min(.6f, r.Height / Math.Max(1, r.Bottom - Eye.Y));
        Vector2 Far(float across) => Away(r.At(across, 1), depth) with { Y = r.Top };
        return [Far(0), Far(1), r.At(1, 1), r.At(0, 1)];
    }

    /// <summary>Until disposed, draws on <paramref name="sheet"/> laid in perspective over four corners, clockwise from its top left.</summary>
    public Scope OnPlane(Rect sheet, params ReadOnlySpan<Vector2> corners)
    {
        var scope = Clip(corners);
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
        var (side, foot, skew) = (b - c, d - c, a - b + c - d);
        var (g, h) = (Cross(skew, foot) / Cross(side, foot), Cross(side, skew) / Cross(side, foot));
        var (across, down) = (b - a + g * b, d - a + h * d);
        canvas.Concat(new SKMatrix(across.X, down.X, a.X, across.Y, down.Y, a.Y, g, h, 1));
        canvas.Concat(sheet.Onto(new(0, 0, 1, 1)).ToSkia());
        return scope;
    }
}
