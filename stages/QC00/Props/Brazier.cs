/*
 * Draws from back to front, since later shapes cover earlier ones: bowl, rim, ash, glow, coals and
 * last the blossoms on the bowl's front.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A celadon brazier with charcoal glowing on its ash.</summary>
sealed record Brazier() : Prop(new Rect(0, 0, 120, 92))
{
    static readonly Colour Celadon = 0x8cc0a4;

    public override void Draw(Brush b)
    {
        b.Mould("M8 20 C-10 50 10 80 28 92 H92 C110 80 130 50 112 20Z", Celadon, 7);
        b.Plump(new(6, 0, 108, 40), Celadon.Tone(.3f));
        b.Oval(new(15, 6, 90, 27), 0xc9c0bd, -.3f);
        b.Glow(new(56, 18), 32, Palette.Orange.Faded(.8f));
        foreach (var coal in new Rect[] { new(46, 9, 20, 11), new(35, 16, 20, 11), new(56, 17, 21, 11) })
        {
            b.Slab(coal, Lacquer, 4, 1);
            // Placed by fractions of the coal, so the ember keeps inside it, towards the left,
            // whatever the coal's size.
            b.Oval(coal.Part(.1f, .3f, .55f, .6f), 0xff7a35, .4f);
        }
        foreach (var flower in new Rect[] { new(22, 48, 22, 22), new(50, 56, 26, 26), new(82, 50, 16, 16) })
            b.Draw(new Blossom(Cream).At(flower));
    }
}
