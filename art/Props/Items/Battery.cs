/*
 * Draws the battery's steel cap first, then the body over its inner end, then the markings.
 */
namespace Escape.Art;

/// <summary>A dry cell, its plus end on the right.</summary>
public sealed record Battery(Colour Colour) : Prop(new Rect(0, 0, 130, 50))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(118, 15, 12, 20), Palette.Steel, 3);
        b.Slab(new(0, 0, 122, 50), Colour, 7, 6);
        // The body's own slab is drawn again in brass, clipped to x 84 and beyond, so both colours
        // share one outline.
        using (b.Clip(new Rect(84, 0, 40, 50)))
            b.Slab(new(0, 0, 122, 50), Palette.Brass, 7, 6);
        b.Gleam("M10 9 H112", 3.5f);
        b.Stroke("M95 27 H111 M103 19 V35", Palette.Ink, 3.5f);
        b.Stroke("M10 27 H22", Palette.Paper, 3.5f);
        b.Shape("M56 15 L40 30 H50 L46 42 L64 25 H53Z", Palette.Paper);
    }
}
