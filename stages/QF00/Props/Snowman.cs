/*
 * Layers simple shapes from back to front in a space of 100 by 120, each covering the joins of
 * those before it.
 */
using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>Two balls of packed snow, rounded and lit from above, with a hat, a scarf and twig arms.</summary>
sealed record Snowman() : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        var snow = SnowCover.White;
        // The arms' inner ends lie inside the lower ball, which is drawn next and hides them.
        b.Tubing("M20 74 L4 58 M10 64 L6 54 M80 74 L96 58 M90 64 L94 54", Palette.Walnut, 3.5f);
        b.Plump(new(12, 58, 76, 60), snow);
        b.Glow(new(38, 72), 18, Colour.Day.Faded(.5f));
        b.Plump(new(27, 24, 46, 42), snow);
        b.Glow(new(42, 36), 11, Colour.Day.Faded(.5f));
        // The scarf covers the seam where the head, ending at 66, overlaps the body, starting at
        // 58.
        b.Tubing("M29 61 Q50 71 71 61", Cranberry, 9);
        b.Slab(new(58, 62, 11, 24), Cranberry, 4);
        b.Slab(new(26, 18, 48, 8), Palette.Ink, 3);
        b.Slab(new(34, 0, 32, 21), Palette.Ink, 4);
        // The band ends at 17, just above the brim's top at 18.
        b.Fill(new(34, 12, 32, 5), Cranberry, 0);
        b.Disc(new(42, 40), 2.8f, Palette.Ink);
        b.Disc(new(58, 40), 2.8f, Palette.Ink);
        b.Shape("M50 45 L68 50 L50 52 Z", Palette.Orange);
        b.Disc(new(50, 82), 3, Palette.Ink);
        b.Disc(new(50, 96), 3, Palette.Ink);
    }
}
