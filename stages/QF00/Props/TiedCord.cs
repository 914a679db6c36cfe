using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>The tree's coiled cord, tied to a chair's rail with a twist tie.</summary>
sealed record TiedCord(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.DrawLying(Keepsakes.PowerCord.At(r.Move(0, 8)));
        using var sheet = b.Within(r);
        // A yellow twist tie wound twice round the rail and the coil, its two ends twisted together above the rail.
        // Two long loops, as it was first drawn, read as the handles of the pliers that cut it, and four turns of bare
        // steel wire as a spring.
        foreach (var y in (ReadOnlySpan<float>)[2, 11])
            b.Tubing(
                FormattableString.Invariant($"M36 {y + 2} Q47 {y + 8} 59 {y}"),
                TwistTie.Tone(y < 10 ? 0 : -.12f),
                4.5f
            );
        b.Tubing("M45 1 Q42 -8 47 -14 Q52 -20 48 -27", TwistTie.Tone(-.1f), 3.2f);
        b.Tubing("M50 0 Q53 -8 48 -14 Q44 -20 49 -27", TwistTie, 3.2f);
    }
}
