/*
 * Lays the darker lower fold first so that the upper one covers its top edge, then puts the
 * stripes and mark on the upper fold.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A folded bath towel.</summary>
sealed record Towel() : Prop(new Rect(0, 0, 120, 62))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(2, 36, 118, 26), Cream.Tone(-.08f), 13, 3);
        b.Slab(new(0, 0, 118, 48), 0xfffcf6, 14, 4);
        b.Stroke("M14 3 V45 M22 2 V46 M96 2 V46 M104 3 V45", Petal.Tone(-.1f), 4);
        b.Draw(new HotSpringMark().At(new(42, 7, 34, 34)));
    }
}
