using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A red and white carp seen from above, swimming upwards.</summary>
/// <remarks>
/// Koi tiles are read for where the fish swims, so the two ends must never be confused: a broad white head with eyes,
/// mouth and a gill line, pale side fins, and the only orange in the fish on the forked tail.
/// </remarks>
sealed record Koi() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.BothSides(50, () => b.Shape("M38 30Q22 34 21 46Q33 45 40 39Z", Palette.Paper.Tone(-.12f)));
        b.Shape("M50 72Q36 82 27 99Q42 95 50 88Q58 95 73 99Q64 82 50 72Z", Palette.Orange);
        b.Mould("M50 2C64 2 67 14 65 28C63 48 56 64 53 80H47C44 64 37 48 35 28C33 14 36 2 50 2Z", Palette.Paper);
        b.Shape("M40 34Q52 28 61 36Q60 48 50 50Q40 46 40 34ZM45 56Q54 52 57 58L52 72Q45 66 45 56Z", Vermilion);
        b.BothSides(50, () => b.Stroke("M36 19Q39 25 44 27", Palette.Paper.Tone(-.3f), 1.8f));
        b.Stroke("M45 5Q50 9 55 5", Palette.Ink, 1.8f);
        b.BothSides(50, () => b.Stroke("M45 6Q41 4 39 0", Palette.Ink.Faded(.6f), 1.2f));
        b.BothSides(
            50,
            () =>
            {
                b.Disc(new(41, 14), 3.6f, Palette.Ink);
                b.Disc(new(40, 13), 1.1f, Palette.Paper);
            }
        );
    }
}
