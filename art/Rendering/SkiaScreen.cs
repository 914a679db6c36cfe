using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Escape.Art;

/// <summary>Draws a game's nodes, and knows when they would look just as they did.</summary>
public sealed class SkiaScreen(ILogger log) : IScreen, IDisposable
{
    const int MostLayouts = 400;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly PictureCache pictures = new(log);
    readonly Dictionary<TextStyle, TextLayout> layouts = [];
    readonly List<Task> awaited = [];
    List<DrawStep> drawn = [];
    List<DrawStep> next = [];

    /// <summary>The pixels to a canvas unit in the window; 0 until something has been drawn there.</summary>
    float windowScale;

    /// <summary>Draws the game over the whole canvas, unless that would change nothing. Says whether it drew.</summary>
    public bool DrawIfChanged(Game game, SKCanvas canvas)
    {
        var scale = canvas.DeviceClipBounds.Width / Game.Canvas.Width;
        Collect(next, game, scale);
        if (scale == windowScale && next.SequenceEqual(drawn) && !awaited.Any(picture => picture.IsCompleted))
            return false;
        (drawn, next, windowScale) = (next, drawn, scale);
        awaited.Clear();
        Draw(drawn, canvas, scale, waitForSlowPictures: false);
        return true;
    }

    /// <summary>The game as it looks now, with every picture in place.</summary>
    public SKImage Snapshot(Game game, float scale = 1)
    {
        var size = Pixels(Game.Canvas.Size * scale);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var steps = new List<DrawStep>();
        Collect(steps, game, scale);
        Draw(steps, surface.Canvas, scale, waitForSlowPictures: true);
        return surface.Snapshot();
    }

    public byte[] Capture(Game game) => AsPng(Snapshot(game));

    /// <summary>A number that changes whenever what a node and all in it would draw changes; nothing is drawn to find it.</summary>
    public static int Look(Node node, Language language)
    {
        var steps = new List<DrawStep>();
        DisplayList.Collect(steps, node, Matrix3x2.Identity, Game.Canvas, language);
        var look = new HashCode();
        foreach (var step in steps)
            look.Add(step);
        return look.ToHashCode();
    }

    public byte[] Encode(Picture picture) => AsPng(PictureCache.Make(picture, Pixels(picture.Size)));

    public void Prepare(IEnumerable<Picture> likely)
    {
        if (windowScale == 0)
            return;
        foreach (var picture in likely)
            try
            {
                pictures.Request(picture, Pixels(picture.Size * windowScale));
            }
            catch (Exception fault) when (fault is InvalidDataException or MendingException)
            {
                // Its size could not be read: it is told, or fetched again, once it is shown.
            }
    }

    public void ReleaseUnused() => pictures.Trim(0);

    public void Dispose() => pictures.Dispose();

    static SKSizeI Pixels(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>A picture shrunk to a thumbnail is held small, so that an album of them fits the cache.</summary>
    static SKSizeI PixelsFor(DrawStep step, float scale)
    {
        const float Thumbnail = .2f;
        var shown = Vector2.TransformNormal(Vector2.UnitX, step.Transform).Length();
        return Pixels(step.Size * (shown <= scale * Thumbnail ? scale * Thumbnail : scale));
    }

    static byte[] AsPng(SKImage image)
    {
        using (image)
        using (var pixels = image.PeekPixels())
            return Png.Encode(pixels);
    }

    static void Collect(List<DrawStep> steps, Game game, float scale)
    {
        steps.Clear();
        var toPixels = Matrix3x2.CreateScale(scale);
        DisplayList.Collect(steps, game.Root, toPixels, Game.Canvas.Transform(toPixels), game.Device.Language);
    }

    static void BeginGroup(SKCanvas canvas, DrawStep step, SKRect area)
    {
        canvas.Save();
        if (step.Clips)
            canvas.ClipRect(area);
        if (step is { Radius: 0, Colour.Alpha: 255 })
        {
            canvas.Save();
            return;
        }
        using var blur =
            step.Radius > 0 ? SKImageFilter.CreateBlur(step.Radius, step.Radius, SKShaderTileMode.Clamp) : null;
        using var paint = new SKPaint { Color = step.Colour.ToSkia(), ImageFilter = blur };
        canvas.SaveLayer(paint);
    }

    void Draw(List<DrawStep> steps, SKCanvas canvas, float scale, bool waitForSlowPictures)
    {
        pictures.NextFrame();
        foreach (var step in steps.Where(step => step.Picture is not null))
            pictures.Request(step.Picture!, PixelsFor(step, scale));

        canvas.Clear(Colour.Night.ToSkia());
        foreach (var step in steps)
        {
            var area = SKRect.Create(step.Size.X, step.Size.Y);
            canvas.SetMatrix(step.Transform.ToSkia());
            switch (step.Kind)
            {
                case DrawStep.Kinds.BeginGroup:
                    BeginGroup(canvas, step, area);
                    break;
                case DrawStep.Kinds.EndGroup:
                    canvas.RestoreToCount(canvas.SaveCount - 2);
                    break;
                case DrawStep.Kinds.Fill:
                    using (var paint = new SKPaint { Color = step.Colour.ToSkia(), IsAntialias = step.Radius > 0 })
                        canvas.DrawRoundRect(area, step.Radius, step.Radius, paint);
                    break;
                case DrawStep.Kinds.Picture:
                    DrawPicture(canvas, step, area, scale, waitForSlowPictures);
                    break;
                case DrawStep.Kinds.Text:
                    LayoutOf(step.Text).Draw(canvas, step.Colour);
                    break;
            }
        }
        canvas.ResetMatrix();
    }

    void DrawPicture(SKCanvas canvas, DrawStep step, SKRect area, float scale, bool waitIfSlow)
    {
        var size = PixelsFor(step, scale);
        var wait = waitIfSlow || step.Picture is not DrawnPicture { IsSlow: true };
        var pixels = pictures.Request(step.Picture!, size);
        if (!wait && !pixels.IsCompleted)
        {
            awaited.Add(pixels);
            return;
        }
        if (pixels.Result is not { } image)
        {
            // A picture that is being fetched again is drawn as soon as it can be read.
            if (pictures.MendingOf(step.Picture!, size) is { } mending)
                awaited.Add(mending);
            return;
        }

        var tint = step.Colour with { Alpha = 255 };
        using var filter =
            tint == Colour.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = step.Colour.ToSkia(), ColorFilter = filter };
        var placed = PictureCache.Placed(step.Picture!, area.Size);
        if (step.Transform is { M12: 0, M21: 0 } m && m.M11 == scale && m.M22 == scale)
        {
            // On whole pixels a picture is copied, which is both sharper and many times faster than sampling it.
            canvas.ResetMatrix();
            canvas.DrawImage(
                image,
                MathF.Round(m.M31 + placed.Left * scale),
                MathF.Round(m.M32 + placed.Top * scale),
                SKSamplingOptions.Default,
                paint
            );
        }
        else
            canvas.DrawImage(image, placed, Smooth, paint);
    }

    TextLayout LayoutOf(TextStyle style)
    {
        if (layouts.Count > MostLayouts)
            layouts.Clear();
        return layouts.TryGetValue(style, out var layout) ? layout : layouts[style] = new(style);
    }
}
