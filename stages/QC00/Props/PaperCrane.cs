/*
 * Layers seven flat facets in tones of one colour on a 120 by 90 sheet, each painted over the ones
 * before it, so their order decides which fold hides which.
 */
namespace Escape.Stages.QC00;

/// <summary>A folded paper crane.</summary>
sealed record PaperCrane(Colour Colour) : Prop(new Rect(0, 0, 120, 90))
{
    public override void Draw(Brush b)
    {
        b.Shape("M50 66 L44 0 L78 60Z", Colour.Tone(-.25f));
        b.Shape("M66 88 L120 26 L84 88Z", Colour.Tone(-.12f));
        b.Shape("M54 88 L20 22 L14 26 L36 88Z", Colour.Tone(.15f));
        b.Shape("M20 22 L0 40 L18 34Z", Colour.Tone(-.2f));
        b.Shape("M36 88 L58 54 L84 88Z", Colour);
        b.Shape("M48 84 L58 56 L100 2 L80 76Z", Colour.Tone(.3f));
        b.Shape("M48 84 L100 2 L80 76Z", Colour.Tone(.08f));
    }
}
