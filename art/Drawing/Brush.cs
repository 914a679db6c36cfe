using SkiaSharp;

namespace Escape.Art;

/// <summary>Shaded shapes in one-point perspective, lit from the upper left.</summary>
/// <remarks><c>relief</c> is how much lighter a shape's top is than its foot; below 0 it looks sunken.</remarks>
/// <param name="pixels">What the canvas draws on, if it is a bitmap, so that some effects can work on it directly.</param>
public sealed partial class Brush(SKCanvas canvas, Vector2 eye, SKBitmap? pixels = null)
{
    const float SoftRelief = .08f;

    /// <summary>Where lines that lead away from the player meet.</summary>
    public Vector2 Eye { get; private set; } = eye;

    /// <summary>The part of the drawing that will be seen. Patterns skip what lies outside it.</summary>
    public Rect Visible => canvas.LocalClipBounds.ToRect();

    /// <summary>A point pushed a share of the way to the eye; a negative depth brings it nearer.</summary>
    public Vector2 Away(Vector2 point, float depth) => Vector2.Lerp(point, Eye, depth);

    public void Draw(params ReadOnlySpan<Prop> props)
    {
        foreach (var prop in props)
            prop.Draw(this);
    }

    public void Fill(Rect r, Colour colour, float round = 0, float relief = SoftRelief)
    {
        using var paint = Shaded(r, colour, relief);
        canvas.DrawRoundRect(r.ToSkia(), round, round, paint);
    }

    public void Oval(Rect r, Colour colour, float relief = SoftRelief)
    {
        using var paint = Shaded(r, colour, relief);
        canvas.DrawOval(r.ToSkia(), paint);
    }

    public void Disc(Vector2 centre, float radius, Colour colour, float relief = SoftRelief) =>
        Oval(Rect.Around(centre, radius * 2), colour, relief);

    /// <summary>Fills SVG path data. Keep the data literal, and place it with <see cref="Within"/>.</summary>
    public void Shape(string svgPath, Colour colour, float relief = SoftRelief)
    {
        using var path = Parse(svgPath);
        using var paint = Shaded(path.Bounds.ToRect(), colour, relief);
        canvas.DrawPath(path, paint);
    }

    public void Polygon(Colour colour, params ReadOnlySpan<Vector2> points)
    {
        using var path = Through(points);
        using var paint = Shaded(path.Bounds.ToRect(), colour, .05f);
        canvas.DrawPath(path, paint);
    }

    public void Line(Vector2 from, Vector2 to, Colour colour, float width)
    {
        using var paint = Pen(colour, width);
        canvas.DrawLine(from.ToSkia(), to.ToSkia(), paint);
    }

    /// <summary>Draws along SVG path data with a round pen.</summary>
    public void Stroke(string svgPath, Colour colour, float width)
    {
        using var path = Parse(svgPath);
        using var paint = Pen(colour, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The rim of a rounded rectangle.</summary>
    public void Rim(Rect r, Colour colour, float width, float round = 0)
    {
        using var paint = Pen(colour, width);
        canvas.DrawRoundRect(r.ToSkia(), round, round, paint);
    }

    /// <summary>A running stitch round a rounded rectangle, in stitches of <paramref name="length"/> with gaps as long.</summary>
    public void Stitches(Rect r, Colour colour, float width, float round, float length)
    {
        using var paint = Pen(colour, width);
        using var dashes = SKPathEffect.CreateDash([length, length], 0);
        paint.PathEffect = dashes;
        canvas.DrawRoundRect(r.ToSkia(), round, round, paint);
    }

    public void Ring(Vector2 centre, float radius, Colour colour, float width) =>
        Rim(Rect.Around(centre, radius * 2), colour, width, radius);

    public void Shadow(Rect r, float blur, float strength = .32f, float round = 12) =>
        Haze(r, Colour.Night.Faded(strength), blur, round);

    /// <summary>A soft-edged patch of colour.</summary>
    public void Haze(Rect r, Colour colour, float blur, float round = 12)
    {
        using var soften = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour.ToSkia(),
            MaskFilter = soften,
        };
        canvas.DrawRoundRect(r.ToSkia(), round, round, paint);
    }

    /// <summary>The shadow on the ground under a thing that stands in <paramref name="r"/>.</summary>
    public void ContactShadow(Rect r)
    {
        var patch = Rect.Around(r.At(.54f, 1), r.Width * .9f, r.Width * .1f);
        Shadow(patch, r.Width / 28, .42f, patch.Height);
    }

    /// <summary>A block standing out of the wall: its front, and whichever sides the eye can see.</summary>
    public void Solid(Rect r, float depth, Colour colour, float round = 3)
    {
        Sides(r, depth, colour, outside: true);
        Fill(r, colour, round);
        Line(new(r.Left + round, r.Top + 1), new(r.Right - round, r.Top + 1), colour.Tone(.35f), 2);
    }

    /// <summary>A hollow going into a front: a shelf, a hearth, an open cupboard.</summary>
    public void Niche(Rect r, float depth, Colour colour)
    {
        using var clip = Clip(r);
        Fill(r, colour.Tone(-.35f));
        Sides(r, depth, colour.Tone(-.15f), outside: false);
        var lip = Math.Min(20, r.Height / 8);
        Shadow(new(r.Left - 20, r.Top - lip, r.Width + 40, lip * 2), lip * .6f, .5f);
    }

    /// <summary>A raised panel in a door or a front.</summary>
    public void Panel(Rect r, Colour colour)
    {
        Fill(r, colour.Tone(-.22f), 5, -.18f);
        Fill(r.Inset(Math.Min(5, r.ShortSide / 14)), colour.Tone(.06f), 3);
    }

    public void Knob(Vector2 centre, float radius, Colour colour)
    {
        Shadow(Rect.Around(centre, radius * 2).Move(radius * .12f, radius * .25f), radius / 4, .43f, radius);
        Disc(centre, radius, colour, .3f);
    }

    /// <summary>A figure of the installed set, filling the square in the middle of <paramref name="r"/>.</summary>
    public void Figure(string name, Rect r)
    {
        using var within = Within(r.Square(), FigureLibrary.Side, FigureLibrary.Side);
        canvas.DrawPicture(FigureLibrary.Get(name));
    }

    /// <summary>Digits and Latin letters, centred on a point.</summary>
    public void Text(string text, Vector2 centre, float size, Colour colour)
    {
        using var font = new SKFont(Typefaces.Bold, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        if (!font.ContainsGlyphs(text))
            throw new ArgumentException($"The brush's typeface cannot write '{text}'.", nameof(text));
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia() };
        canvas.DrawText(text, centre.X, centre.Y + size * .35f, SKTextAlign.Center, font, paint);
    }

    /// <summary>Digits and Latin letters, as large as fits in <paramref name="r"/>.</summary>
    public void Text(string text, Rect r, Colour colour)
    {
        const float Sample = 100;
        using var font = new SKFont(Typefaces.Bold, Sample);
        Text(text, r.Centre, Math.Min(r.Height, r.Width * Sample / font.MeasureText(text)), colour);
    }

    /// <summary>Until disposed, draws on a sheet of <paramref name="width"/> by <paramref name="height"/> laid over <paramref name="r"/>.</summary>
    public Scope Within(Rect r, float width = 100, float height = 100) =>
        Transform(new Rect(0, 0, width, height).Onto(r));

    /// <summary>Until disposed, draws turned clockwise about a point.</summary>
    public Scope Turn(float degrees, Vector2 about) =>
        Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), about));

    /// <summary>Until disposed, draws mirrored about an upright line.</summary>
    public Scope Mirror(float aboutX) => Transform(Matrix3x2.CreateScale(-1, 1, new(aboutX, 0)));

    /// <summary>Draws one half of something, and then its mirror image.</summary>
    public void BothSides(float middle, Action half)
    {
        half();
        using var mirrored = Mirror(middle);
        half();
    }

    /// <summary>Until disposed, draws through a transform. The eye stays where it is in the room.</summary>
    public Scope Transform(Matrix3x2 transform)
    {
        var scope = new Scope(this, canvas.Save(), Eye);
        canvas.Concat(transform.ToSkia());
        if (Matrix3x2.Invert(transform, out var inverse))
            Eye = Vector2.Transform(Eye, inverse);
        return scope;
    }

    /// <summary>Until disposed, draws as seen from another eye.</summary>
    public Scope SeenFrom(Vector2 otherEye)
    {
        var scope = new Scope(this, canvas.Save(), Eye);
        Eye = otherEye;
        return scope;
    }

    public Scope Clip(Rect r, float round = 0)
    {
        var scope = new Scope(this, canvas.Save(), Eye);
        using var shape = new SKRoundRect(r.ToSkia(), round);
        canvas.ClipRoundRect(shape, antialias: true);
        return scope;
    }

    public Scope Clip(string svgPath) => ClipTo(Parse(svgPath));

    public Scope Clip(params ReadOnlySpan<Vector2> corners) => ClipTo(Through(corners));

    /// <summary>Until disposed, draws see-through.</summary>
    public Scope Faded(float opacity)
    {
        using var paint = new SKPaint { Color = Colour.White.Faded(opacity).ToSkia() };
        return new(this, SaveLayer(paint), Eye);
    }

    /// <summary>Until disposed, draws every shape in one colour.</summary>
    public Scope Silhouette(Colour colour)
    {
        using var filter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        return new(this, SaveLayer(paint), Eye);
    }

    Scope ClipTo(SKPath path)
    {
        var scope = new Scope(this, canvas.Save(), Eye);
        using (path)
            canvas.ClipPath(path, antialias: true);
        return scope;
    }

    void Restore(int depth, Vector2 eye)
    {
        canvas.RestoreToCount(depth);
        layers.RemoveAll(layer => layer >= depth);
        Eye = eye;
    }

    void Sides(Rect r, float depth, Colour colour, bool outside)
    {
        void Side(bool facesEye, Vector2 from, Vector2 to, float tone)
        {
            if (facesEye == outside)
                Polygon(colour.Tone(tone), from, to, Away(to, depth), Away(from, depth));
        }
        Side(Eye.X < r.Left, r.At(0, 0), r.At(0, 1), -.18f);
        Side(Eye.X > r.Right, r.At(1, 0), r.At(1, 1), -.3f);
        Side(Eye.Y < r.Top, r.At(0, 0), r.At(1, 0), outside ? .22f : -.45f);
        Side(Eye.Y > r.Bottom, r.At(0, 1), r.At(1, 1), outside ? -.35f : .12f);
    }

    static SKPath Parse(string svgPath) =>
        SKPath.ParseSvgPathData(svgPath) ?? throw new ArgumentException($"Not path data: {svgPath}", nameof(svgPath));

    static SKPath Through(ReadOnlySpan<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].ToSkia());
        foreach (var point in points[1..])
            builder.LineTo(point.ToSkia());
        builder.Close();
        return builder.Detach();
    }

    static SKPaint Pen(Colour colour, float width) =>
        new()
        {
            IsAntialias = true,
            Color = colour.ToSkia(),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>Undoes a transform, a clip or a layer when disposed.</summary>
    public readonly struct Scope(Brush brush, int depth, Vector2 eye) : IDisposable
    {
        public void Dispose() => brush.Restore(depth, eye);
    }
}
