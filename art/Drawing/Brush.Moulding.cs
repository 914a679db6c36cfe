using SkiaSharp;

namespace Escape.Art;

public sealed partial class Brush
{
    /// <summary>Fills SVG path data as a body whose edges curve away over <paramref name="depth"/>. Inner outlines are holes.</summary>
    public void Mould(string svgPath, Colour colour, float depth = 2)
    {
        var path = Parse(svgPath);
        path.FillType = SKPathFillType.EvenOdd;
        Mould(path, colour, depth);
    }

    /// <summary>A rounded rectangle whose edges curve away; a negative depth hollows it.</summary>
    public void Slab(Rect r, Colour colour, float round, float depth = 2)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(r.ToSkia(), round, round);
        Mould(builder.Detach(), colour, depth);
    }

    /// <summary>An oval that bulges towards the player.</summary>
    public void Plump(Rect r, Colour colour)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(r.ToSkia());
        Mould(builder.Detach(), colour, r.ShortSide / 10);
    }

    /// <summary>A round rod bent along SVG path data.</summary>
    public void Tubing(string svgPath, Colour colour, float width)
    {
        using var path = Parse(svgPath);
        using var pen = Pen(colour, width);
        Mould(pen.GetFillPath(path, resScale: 16), colour, width / 6);
    }

    /// <summary>A twisted cord laid along SVG path data.</summary>
    public void Twine(string svgPath, Colour colour, float width)
    {
        Tubing(svgPath, colour, width);
        using var path = Parse(svgPath);
        using var measure = new SKPathMeasure(path);
        for (var along = 0f; along < measure.Length; along += width * .7f)
        {
            measure.GetPositionAndTangent(along, out var at, out var heading);
            var centre = new Vector2(at.X, at.Y);
            var slant = new Vector2(heading.X - heading.Y * 1.6f, heading.Y + heading.X * 1.6f) * width / 4;
            Line(centre - slant, centre + slant, colour.Tone(-.3f), width / 9);
        }
    }

    /// <summary>A streak of light on something glossy.</summary>
    public void Gleam(string svgPath, float width = 2) => Stroke(svgPath, Colour.Day.Faded(.65f), width);

    void Mould(SKPath path, Colour colour, float depth)
    {
        using var body = path;
        var bounds = body.TightBounds.ToRect();
        if (!bounds.Overlaps(Visible))
            return;
        using (var paint = Shaded(bounds, colour, .06f))
            canvas.DrawPath(body, paint);

        // What surrounds the body, blurred and pushed over its edge, is its shade on one side and its light on the other.
        var reach = Math.Abs(depth);
        using var builder = new SKPathBuilder();
        builder.AddRect(bounds.Grow(reach * 4).ToSkia());
        using var sheet = builder.Detach();
        using var surround = sheet.Op(body, SKPathOp.Difference);
        if (surround is null)
            return;
        using var soften = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach * .6f);
        using var clip = new Scope(this, canvas.Save(), Eye);
        canvas.ClipPath(body, antialias: true);
        void Edge(float shift, Colour tint)
        {
            using var scope = new Scope(this, canvas.Save(), Eye);
            using var paint = new SKPaint { Color = tint.ToSkia(), MaskFilter = soften };
            canvas.Translate(shift * .7f, shift);
            canvas.DrawPath(surround, paint);
        }
        Edge(depth * .8f, colour.Tone(.75f).Faded(.65f));
        Edge(-depth, colour.Mix(0x8a3f38, .2f).Tone(-.45f).Faded(.6f));
    }
}
