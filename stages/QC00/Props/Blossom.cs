/*
 * Draws one petal outline five times, turned 72 degrees further each time, then covers the point
 * where the petals meet with two discs.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>One peach flower.</summary>
sealed record Blossom(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        for (var petal = 0; petal < 5; petal++)
            using (b.Turn(72 * petal, Bounds.Centre))
                b.Shape("M50 52 C20 32 30 8 50 0 C70 8 80 32 50 52Z", Colour, .14f);
        b.Disc(Bounds.Centre, 15, Colour.Mix(Scarlet, .55f), 0);
        b.Disc(Bounds.Centre, 7, Gold.Tone(.4f), 0);
    }
}
