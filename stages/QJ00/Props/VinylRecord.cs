/*
 * Paints a record on a 100 by 100 square, with the label colour supplied by the caller.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A gramophone record.</summary>
sealed record VinylRecord(Colour Label) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds, 0x2c2838);
        // Radii run 24, 29, 34, 39, 44, 49: outside the label's 18, inside the disc's 50.
        for (var groove = 24; groove < 50; groove += 5)
            b.Ring(Bounds.Centre, groove, Chrome.Faded(.2f), .8f);
        b.Shape("M50 50L16 15Q26 6 38 3ZM50 50L84 85Q74 94 62 97Z", Cream.Faded(.2f), 0);
        b.Disc(Bounds.Centre, 18, Label);
        b.Disc(Bounds.Centre, 3, Cream);
    }
}
