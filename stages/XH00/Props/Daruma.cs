/*
 * Paints the doll back to front in a fixed 90 by 100 space: body, face, paired features, and last
 * the caller's sign, fitted into a square on the belly.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A round wishing doll with a sign on its belly.</summary>
sealed record Daruma(Colour Colour, Prop Sign) : Prop(new Rect(0, 0, 90, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M45 1C72 1 80 26 84 46C98 84 76 100 45 100C14 100 -8 84 6 46C10 26 18 1 45 1Z", Colour, 4);
        b.Slab(new(21, 16, 48, 39), 0xf8dcc0, 18, -1.5f);
        // Only one side is written out and mirrored about x = 45, so the eye at 34 comes back at
        // 56.
        b.BothSides(
            45,
            () =>
            {
                b.Disc(new(34, 34), 7, Snow);
                b.Disc(new(34, 34), 3.6f, Palette.Ink);
                b.Stroke("M26 25Q33 20 41 26M31 48Q37 42 44 46", Palette.Ink, 2.6f);
                b.Stroke("M15 60Q12 76 21 87", Palette.Brass.Tone(-.15f), 3);
            }
        );
        b.Draw(Sign.At(new(29, 61, 32, 32)));
    }
}
