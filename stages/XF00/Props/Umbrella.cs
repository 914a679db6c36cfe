/*
 * Draws the whole shaft with its crook first, then the furled cloth over it, so that only the
 * crook and the tip show; the creases and the ivory strap go on last.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A furled umbrella, with its crook at the top.</summary>
sealed record Umbrella() : Prop(new Rect(0, 0, 56, 220))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M28 216 V22 Q28 4 40 4 Q52 4 52 24", Gold, 6);
        b.Mould("M6 66 Q14 74 20 62 Q28 72 36 62 Q42 74 50 66 Q42 140 30 202 H26 Q14 140 6 66Z", Lilac, 3);
        b.Stroke("M20 66 L27 196 M36 66 L29 196", Plum.Faded(.45f), 1.4f);
        b.Slab(new(13, 118, 30, 8), Ivory, 3, 1);
    }
}
