/*
 * Lays out the stack as fractions of Bounds and paints it in overlapping order: tiers, then lid
 * and knob, then the optional badge.
 */
using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A stack of round bamboo steamers with a lid on top, seen from the side.</summary>
sealed record Steamer(Rect Bounds, int Tiers = 3) : Prop(Bounds)
{
    /// <summary>A dragon, a bat or any small sign painted on the lid's rim.</summary>
    public Prop? Badge { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(.04f, .9f, .92f, .1f));
        var lid = r.Part(0, 0, 1, .3f);
        // Tiers begin at .28 of the height but the lid ends at .3, so the lid, painted later,
        // covers the join.
        var tiers = r.Part(0, .28f, 1, .72f).Rows(Tiers, 2);
        foreach (var tier in tiers.Reverse())
        {
            b.Slab(tier, Bamboo, tier.Height * .3f, 3);
            foreach (var strip in tier.Inset(tier.Width * .02f, tier.Height * .22f).Rows(3, 3))
                b.Fill(strip, Bamboo.Tone(-.12f), strip.Height / 2, .3f);
            b.Fill(tier.Part(0, 0, 1, .12f), Bamboo.Tone(.15f), 4);
        }
        b.Mould(
            $"M{r.Left} {lid.Bottom} Q{r.Left} {lid.Top} {r.MidX} {lid.Top} Q{r.Right} {lid.Top} {r.Right} {lid.Bottom}Z",
            Bamboo.Tone(.05f),
            3
        );
        // Ribs start at sixths of the width and meet at the middle; i = 3 runs straight up.
        foreach (var i in Enumerable.Range(1, 5))
            b.Stroke(
                $"M{r.Left + r.Width * i / 6} {lid.Bottom} Q{r.MidX} {lid.Top - 4} {r.MidX} {lid.Top + 2}",
                Bamboo.Tone(-.2f),
                2
            );
        b.Slab(Rect.Around(new(r.MidX, lid.Top + 4), r.Width * .12f, lid.Height * .2f), Bamboo.Tone(-.1f), 6, 2);
        // The badge sits on tiers[0], at .8 of its height, so it needs at least one tier.
        if (Badge is { } badge)
            b.Draw(badge.At(Rect.Around(tiers[0].Centre, tiers[0].Height * .8f)));
    }
}
