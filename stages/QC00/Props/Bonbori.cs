using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A bud-shaped paper lamp on a lacquer stem.</summary>
sealed record Bonbori(bool Lit = false) : Prop(new Rect(0, 0, 60, 150))
{
    public override void Draw(Brush b)
    {
        if (Lit)
            b.Glow(new(30, 38), 60, 0xffc94a);
        b.Slab(new(27, 66, 6, 80), Lacquer, 2, 1);
        b.Mould("M12 150 Q14 140 30 138 Q46 140 48 150Z", Lacquer, 1);
        b.Mould("M16 6 H44 C66 26 60 56 42 68 H18 C0 56 -6 26 16 6Z", Lit ? 0xffd95c : 0xc4a2a6, Lit ? 1 : 4);
        // A dark lamp is dusky, so that a lit one reads at a glance: a candle's glow from inside its paper.
        if (Lit)
            b.Glow(new(30, 40), 24, 0xfffbe8);
        b.Stroke("M23 6 Q10 38 24 68 M37 6 Q50 38 36 68", Bark.Faded(.35f), 1);
        b.Draw(new Blossom(Petal).At(new(20, 27, 20, 20)));
        b.Fill(new(13, 1, 34, 7), Lacquer, 3);
        b.Fill(new(16, 66, 28, 6), Lacquer, 3);
        b.Disc(new(30, 100), 5, Gold, .3f);
    }
}
