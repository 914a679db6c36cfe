/*
 * Draws a window in layers: shutters, sash, sill and then curtains, each over the last. DrawSash
 * sets clips that hold the view, the things outside and the glazing within the glass; they end
 * when it returns, so the sill and curtains drawn after it are not cut. Sizes in it follow from
 * Bar, a 32nd of the shorter side.
 */
namespace Escape.Art;

public enum WindowStyle
{
    Cross,
    Grid,
    Picture,
    Arched,
    Round,
    Shoji,
}

/// <summary>A window with a view, a sill and perhaps curtains or shutters.</summary>
public sealed record RoomWindow(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public WindowStyle Style { get; init; }
    public Landscape Outside { get; init; } = new();

    /// <summary>Things outside, seen through the glass.</summary>
    public Prop[] Contents { get; init; } = [];
    public Colour? Curtains { get; init; }
    public bool CurtainsClosed { get; init; }
    public Colour? Shutters { get; init; }

    public Rect Glass => Bounds.Inset(Bar * 2);

    /// <summary>Things stand on its top edge.</summary>
    public Rect Sill => new(Bounds.Left - Bar * 1.5f, Bounds.Bottom - Bar, Bounds.Width + Bar * 3, Bar * 1.8f);

    float Bar => Bounds.ShortSide / 32;

    public override void Draw(Brush b)
    {
        if (Shutters is { } paint)
            foreach (var left in new[] { -.4f, 1 })
            {
                var shutter = Bounds.Part(left, 0, .4f, 1);
                b.Shadow(shutter.Move(3, 5), Bar / 2);
                b.Fill(shutter, paint, 3);
                foreach (var slat in shutter.Inset(Bar * 1.4f).Rows(13))
                    b.Fill(slat, paint.Tone(-.1f), 0, .2f);
            }
        DrawSash(b);
        if (Style != WindowStyle.Round)
        {
            b.Shadow(Sill.Move(Bar / 2, Bar), Bar * .6f);
            b.Solid(Sill, .015f, Colour);
        }
        if (Curtains is { } cloth)
            b.Draw(new Curtain(Bounds.Part(-.17f, -.1f, 1.34f, 1.25f), cloth) { Open = !CurtainsClosed });
    }

    void DrawSash(Brush b)
    {
        // An arch is rounded by half its width at all corners, so it is lengthened by its width to
        // push the lower curves out of sight below the clip.
        Rect Shape(Rect r) => Style == WindowStyle.Arched ? r with { Height = r.Height + r.Width } : r;
        float Round(Rect r) => Style is WindowStyle.Arched or WindowStyle.Round ? r.Width / 2 : 3;
        // Growing by three bars and moving up as many leaves the lower edge at Bounds.Bottom; a
        // round window is not moved, so its shadow shows underneath.
        using var aboveSill = b.Clip(Bounds.Grow(Bar * 3).Move(0, Style == WindowStyle.Round ? 0 : -Bar * 3));
        b.Shadow(Shape(Bounds).Move(Bar / 2, Bar / 2), Bar * .7f, .35f, Round(Bounds));
        b.Fill(Shape(Bounds), Colour, Round(Bounds));
        b.Rim(Shape(Glass), Colour.Tone(-.22f), Bar * 1.1f, Round(Glass));
        using var clip = b.Clip(Shape(Glass), Round(Glass));
        Outside.Fill(b, Glass.Grow(Bar));
        b.Draw(Contents);
        if (Style == WindowStyle.Shoji)
        {
            // The screens cover the outer 30% at either side and leave the view open between them.
            foreach (var left in new[] { 0, .7f })
            {
                var screen = Glass.Part(left, 0, .3f, 1);
                new ShojiPaper(Palette.Paper) { Lattice = Colour, Scale = screen.Width / 152 }.Cover(b, screen);
                b.Rim(screen, Colour, Bar);
            }
            return;
        }
        Glazing.Clear.Cover(b, Glass);
        // Cross and Round take the last case; Shoji has already returned.
        var (columns, rows) = Style switch
        {
            WindowStyle.Picture => (1, 1),
            WindowStyle.Grid => (3, 4),
            WindowStyle.Arched => (2, 3),
            _ => (2, 2),
        };
        var panes = Glass.Grid(columns, rows);
        // All the shadows go down before any bar, so that no pane's shadow darkens a neighbour's
        // bar.
        foreach (var pane in panes)
            b.Rim(pane.Move(Bar / 4, Bar / 4), Colour.Tone(-.3f), Bar * .8f);
        foreach (var pane in panes)
            b.Rim(pane, Colour, Bar * .8f);
    }
}
