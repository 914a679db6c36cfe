/*
 * Paints the torch back to front in a fixed 160 by 66 space, with the glow under the casing and
 * the lens last.
 */
namespace Escape.Art;

/// <summary>An electric torch that points right.</summary>
public sealed record Torch(Colour Colour) : Prop(new Rect(0, 0, 160, 66))
{
    public bool Lit { get; init; }

    public override void Draw(Brush b)
    {
        // The glow spreads 56 from x 156, so when lit it reaches x 212, past the right edge of the
        // bounds.
        if (Lit)
            b.Glow(new(156, 33), 56, Palette.Yellow.Tone(.5f).Faded(.85f));
        b.Slab(new(66, 9, 22, 10), Palette.Iron, 3, 1);
        b.Mould("M8 16 H100 Q116 14 126 3 H146 V63 H126 Q116 52 100 50 H8 Q-6 33 8 16Z", Colour, 5);
        b.Stroke("M20 20 V46 M28 20 V46 M36 20 V46 M44 20 V46", Colour.Tone(-.3f), 2.5f);
        b.Gleam("M54 23 H100 Q116 21 127 11", 3);
        b.Slab(new(134, 0, 22, 66), Palette.Steel, 8, 3);
        b.Oval(new(145, 4, 15, 58), Lit ? Colour.Day : 0xd5e8ee, .2f);
    }
}
