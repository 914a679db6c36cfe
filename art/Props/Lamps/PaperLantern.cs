/*
 * Draws the lantern on a 100 by 160 sheet: cord and paper first, then light and ribs clipped to
 * the paper, then the end caps over its rims.
 */
namespace Escape.Art;

/// <summary>A ribbed paper lantern on a short cord.</summary>
public sealed record PaperLantern(Rect Bounds, Colour Colour) : Lamp(Bounds, Colour)
{
    /// <summary>
    /// Serves as both the filled shape and the clip, so the glow and the full-width rib lines stop
    /// exactly at the paper's edge.
    /// </summary>
    const string Body = "M28 26C-9 40 -9 120 28 134H72C109 120 109 40 72 26Z";

    /// <summary>
    /// Taken from the bounds, not from the drawing's sheet, so it can be used as a place in the
    /// view.
    /// </summary>
    public Rect Face => Bounds.Part(.24f, .33f, .52f, .36f);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 100, 160);
        Shine(b, new(50, 80), 130);
        b.Stroke("M50 0V20M50 140V148", Palette.Ink, 2);
        b.Shape(Body, Lit ? Colour : Colour.Tone(-.15f), .12f);
        using (b.Clip(Body))
        {
            b.Glow(new(46, 80), 56, Bulb.Faded(Lit ? .8f : .2f));
            for (var y = 34; y < 134; y += 9)
                b.Line(new(0, y), new(100, y), Colour.Tone(-.5f).Faded(.22f), 1.2f);
        }
        b.Fill(new(26, 17, 48, 11), Palette.Ink, 3, .15f);
        b.Fill(new(26, 132, 48, 10), Palette.Ink, 3, .15f);
        b.Shape("M47 145H53L56 160H44Z", Metal);
    }
}
