/*
 * Layers the fox back to front in a fixed 80 by 110 space: tail, body and head, then the red bib
 * and markings. The plinth comes last, since its top at 98 has to cover the body's foot, which
 * reaches down to 100.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A white shrine fox with a red bib.</summary>
sealed record FoxStatue() : Prop(new Rect(0, 0, 80, 110))
{
    public override void Draw(Brush b)
    {
        b.Mould("M52 98Q84 92 78 58Q76 44 68 34Q52 56 58 74Z", Palette.Paper, 3);
        b.Mould("M22 40H44Q46 62 58 76Q66 92 56 100H18Q24 76 22 40Z", Palette.Paper, 3);
        b.Mould("M14 0L26 15H38L50 0L53 28Q48 40 32 49Q16 40 11 28Z", Palette.Paper, 2);
        b.Shape("M19 44L32 51L46 44Q48 62 32 69Q16 62 19 44Z", Vermilion);
        b.Stroke("M17 9L20 17M47 9L44 17M19 27L27 31M45 27L37 31", Vermilion, 2.6f);
        b.Disc(new(32, 44), 3, Palette.Ink);
        b.Slab(new(10, 98, 60, 12), Stone, 2);
    }
}
