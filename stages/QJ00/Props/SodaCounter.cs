/*
 * Paints the counter from back to front: floor shadow, body, vinyl pads, bottom band, then the
 * ledge given by Top with two chrome ribs over it.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A counter of padded vinyl between ribbed chrome bands.</summary>
sealed record SodaCounter(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>Things stand on its top edge.</summary>
    public Rect Top => new(Bounds.Left - 10, Bounds.Top - 4, Bounds.Width + 20, 26);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.OnFloor(.52f, Bounds.Width + 20, 40).Move(0, 16), 12, .6f);
        b.Solid(Bounds.Inset(0, 4), .07f, Colour.Tone(-.25f));
        // The pad count is the width over 46, cut to a whole number: 500 gives 10, and a width
        // under 46 gives 0.
        foreach (var pad in Bounds.Inset(4, 26).Columns((int)(Bounds.Width / 46), 2))
            b.Slab(pad, Colour, 14, 7);
        b.ChromeBar(Bounds.OnFloor(.5f, Bounds.Width, 30));
        b.Solid(Top.Move(0, 4), .08f, Cream);
        foreach (var rib in Top.Move(0, 6).Rows(2))
            b.ChromeBar(rib);
    }
}
