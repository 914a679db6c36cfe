/*
 * Draws the bird in a fixed frame of 120 by 110, from the foot up to the eye; the beak precedes
 * the body, whose edge then covers its root.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A white bird on a gold foot, its wing raised.</summary>
sealed record BirdFigurine() : Prop(new Rect(0, 0, 120, 110))
{
    public override void Draw(Brush b)
    {
        b.Mould("M36 110 Q38 96 56 94 V80 H66 V94 Q84 96 86 110Z", Gold);
        b.Shape("M12 28 L0 35 L13 39Z", Palette.Orange);
        b.Mould("M10 34 Q12 14 30 16 Q44 18 48 42 L86 52 L118 40 L112 64 Q84 90 52 84 Q16 76 10 34Z", 0xf4f8fc, 3);
        b.Mould("M44 54 Q52 12 98 2 Q100 18 90 26 Q94 38 82 44 Q80 66 44 54Z", 0xcfe2f2);
        b.Disc(new(24, 30), 2.6f, Palette.Ink);
    }
}
