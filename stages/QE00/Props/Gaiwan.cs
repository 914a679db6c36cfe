/*
 * Paints a bowl from the saucer up in a fixed 100 by 90 space; the lid must follow the bowl, whose
 * flat top edge at y 44 it hides.
 */
using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A lidded tea bowl on its saucer, blue flowers on white porcelain.</summary>
sealed record Gaiwan() : Prop(new Rect(0, 0, 100, 90))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(4, 70, 92, 18), Porcelain.Tone(-.08f));
        b.Mould("M18 44 Q18 78 50 80 Q82 78 82 44Z", Porcelain, 3);
        b.Mould("M14 46 Q14 26 50 24 Q86 26 86 46 Q50 54 14 46Z", Porcelain.Tone(.04f), 3);
        // The knob ends at y 26, two below the lid's crown at 24, so no gap shows.
        b.Slab(new(42, 12, 16, 14), Porcelain.Tone(-.04f), 7, 2);
        foreach (var x in new[] { 34f, 66f })
            b.Disc(new(x, 62), 6, Cobalt, .2f);
        b.Stroke("M22 40 Q50 46 78 40", Cobalt, 2.5f);
        b.Gleam("M26 56 Q28 70 36 74");
    }
}
