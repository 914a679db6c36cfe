/*
 * Paints the peach from the back forward: the moulded body, a blush clipped to the same outline so
 * that it cannot spill, the crease, and last the leaves, which overlap the fruit's foot.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A ripe peach on two leaves.</summary>
sealed record PeachFruit() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        const string Outline = "M50 1 C60 14 95 24 95 58 C95 86 68 97 50 92 C32 97 5 86 5 58 C5 24 40 14 50 1Z";
        b.Mould(Outline, 0xffcdb8, 5);
        using (b.Clip(Outline))
            b.Glow(new(54, 16), 62, 0xf4608a);
        b.Stroke("M50 5 C34 30 32 62 48 88", Scarlet.Faded(.35f), 2);
        b.BothSides(50, () => b.Mould("M50 94 Q28 68 1 86 Q22 106 50 94Z", Leaf.Tone(-.15f), 1.5f));
    }
}
