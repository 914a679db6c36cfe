/*
 * Draws the blade first, from x 110, so that the handle laid over it hides its root.
 */
namespace Escape.Art;

/// <summary>A snap-off craft knife, blade on the right.</summary>
public sealed record BoxCutter(Colour Colour) : Prop(new Rect(0, 0, 170, 36))
{
    public override void Draw(Brush b)
    {
        b.Mould("M110 8 H170 L154 28 H110Z", Palette.Steel.Tone(.3f), 1);
        // The snap lines run nearly parallel to the slanted tip, as the break lines of such a
        // blade do.
        b.Stroke("M154 9 L140 27 M141 9 L127 27", Palette.Steel.Tone(-.3f), .8f);
        b.Mould("M12 1 H128 L116 35 H12 C-4 35 -4 1 12 1Z", Colour, 3);
        b.Slab(new(14, 12, 98, 12), Palette.Steel, 3, -1.5f);
        b.Slab(new(62, 9, 28, 18), Palette.Iron, 4);
        b.Gleam("M70 13 V23 M76 13 V23 M82 13 V23", 1);
    }
}
