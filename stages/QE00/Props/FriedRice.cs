/*
 * Paints in a fixed 140 by 90 space from back to front, plate, rice dome, 26 specks, then two
 * shrimp, so each later shape lies over the earlier ones.
 */
using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A plate of fried rice, golden with egg, green peas and pink shrimp, heaped into a dome.</summary>
sealed record FriedRice() : Prop(new Rect(0, 0, 140, 90))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(0, 52, 140, 38), Porcelain.Tone(-.06f));
        b.Ring(new(70, 71), 40, Cobalt.Faded(.6f), 3);
        b.Mould("M22 68 Q24 14 70 12 Q116 14 118 68 Q70 80 22 68Z", Rice, 3);
        var chance = new Chance(7);
        for (var i = 0; i < 26; i++)
        {
            var at = chance.In(new Rect(32, 24, 76, 42));
            // The remainder shares out the 26 specks: nine green (i = 0, 3 … 24), nine pale and
            // eight dark; the same test makes the green ones larger.
            var colour = (i % 3) switch
            {
                0 => (Colour)0x6fae3c,
                1 => Rice.Tone(.3f),
                _ => Rice.Tone(-.15f),
            };
            b.Disc(at, i % 3 == 0 ? 3.4f : 2.6f, colour, .2f);
        }
        b.Mould("M50 30 Q58 20 66 30 Q60 36 50 30Z", 0xf08e7a, 1);
        b.Mould("M78 40 Q86 30 94 42 Q86 46 78 40Z", 0xf08e7a, 1);
        b.Gleam("M40 30 Q52 18 66 18");
    }
}
