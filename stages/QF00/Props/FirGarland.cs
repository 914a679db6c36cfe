/*
 * Hangs a curve of fir tufts and lights in each column of its bounds, then ties bows over the
 * joints and both ends.
 */
namespace Escape.Stages.QF00;

/// <summary>Swags of fir with small lights in them, tied up with bows.</summary>
sealed record FirGarland(Rect Bounds, int Swags) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // Bows reach 33 beyond the bounds and tufts 24, hence the margin.
        if (!b.Visible.Overlaps(Bounds.Grow(50)))
            return;
        var swags = Bounds.Columns(Swags);
        foreach (var swag in swags)
        {
            var tufts = (int)(swag.Width / 19);
            // The height 4t(1 - t) is 0 at both ends and 1 halfway.
            Vector2 At(float tuft) => swag.At(tuft / tufts, 4 * tuft / tufts * (1 - tuft / tufts));
            for (var tuft = 0; tuft <= tufts; tuft++)
                Festive.Sprig(b, At(tuft), 24, tuft);
            for (var tuft = 2; tuft < tufts - 1; tuft += 2)
            {
                // Bulbs alternate: tuft 2 hangs 6 below the curve, tuft 4 sits 6 above.
                var bulb = At(tuft) + new Vector2(0, tuft % 4 * 6 - 6);
                b.Glow(bulb, 30, Festive.Lamplight.Faded(.6f));
                b.Disc(bulb, 5.5f, Festive.Lamplight.Tone(.6f));
            }
        }
        foreach (var knot in swags.Select(swag => swag.TopLeft).Append(Bounds.At(1, 0)))
            new NeckBow(Palette.Brass).At(Rect.Around(knot, 66)).Draw(b);
    }
}
