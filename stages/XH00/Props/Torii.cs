/*
 * Draws the gate in a fixed 100 by 125 box. The left post is described once and BothSides repeats
 * it about x = 50; the beams and the snow come afterwards because they must lie over the posts'
 * tops.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A vermilion shrine gate under a cap of snow.</summary>
sealed record Torii() : Prop(new Rect(0, 0, 100, 125))
{
    public override void Draw(Brush b)
    {
        b.BothSides(
            50,
            () =>
            {
                b.Mould("M15 14H22L20 123H11Z", Vermilion, 1.2f);
                b.Slab(new(9.5f, 112, 12, 13), Palette.Ink, 1.5f, 1);
            }
        );
        b.Slab(new(46, 15, 8, 14), Vermilion.Tone(-.15f), 0, .8f);
        b.Slab(new(5, 27, 90, 6), Vermilion, 1, 1);
        b.Mould("M3 9Q50 17 97 9L95 16Q50 22 5 16Z", Vermilion, 1);
        b.Shape("M0 5Q50 13 100 5L98 11Q50 18 2 11Z", Palette.Ink);
        b.Mould("M0 5Q0 0 8 1Q50 7 92 1Q100 0 100 5Q50 15 0 5Z", Snow, 1);
    }
}
