using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// One of the window's candles in its brass holder. Unlit it shows a bare black wick; lit it carries a tall flame in a
/// wide halo, and its wax glows brighter than by day, so that its colour reads the same lit or not.
/// </summary>
sealed record WindowCandle(Colour Colour) : Prop(new Rect(0, 0, 80, 210))
{
    public bool Lit { get; init; }

    public override void Draw(Brush b)
    {
        if (Lit)
            b.Glow(new(36, 36), 90, Lamplight.Faded(.85f));
        b.Tubing("M60 196 C84 198 82 172 66 180 Q60 186 62 194", Brass, 4);
        b.Plump(new(0, 192, 72, 18), Brass);
        var wax = Lit ? Colour.Tone(.1f) : Colour;
        // A tall taper, so that it stands well clear of whatever is set on the sill in front of the window.
        b.Slab(new(23, 58, 26, 134), wax, 4, 4);
        b.Mould("M22 60 Q36 54 50 60 V74 Q46 80 43 70 Q39 66 37 82 Q33 90 30 80 Q29 66 22 72Z", wax.Tone(.4f), 1);
        b.Slab(new(19, 184, 34, 17), Brass, 5);
        if (Lit)
        {
            b.Glow(new(36, 78), 30, Lamplight.Faded(.5f));
            b.Stroke("M36 59 Q35 54 37 50", Ink, 3);
            new Flame().At(new(10, -10, 52, 68)).Draw(b);
        }
        else
            b.Stroke("M36 59 Q34 50 38 42", Ink.Tone(-.3f), 4);
    }
}
