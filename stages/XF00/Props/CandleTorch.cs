using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The long gas wand with which the couple light the candles.</summary>
sealed record CandleTorch(bool Lit = false) : Prop(new Rect(0, 0, 70, 240))
{
    public override void Draw(Brush b)
    {
        // The wand is enamelled dark, so that a silver ring on it stands out.
        b.Tubing("M35 44 V170", Plum.Tone(-.2f), 8);
        b.Mould("M26 34 H44 L40 54 H30Z", Gold);
        b.Slab(new(23, 162, 24, 72), Ivory.Tone(-.06f), 8, 3);
        b.Slab(new(21, 226, 28, 13), Gold, 4);
        b.Draw(new NeckBow(Lilac).At(new(2, 146, 66, 40)));
        b.Rose(new(35, 162), 24, 0);
        if (Lit)
            b.Draw(new Flame().At(new(13, -10, 44, 48)));
        else
        {
            // Until it is filled, the handle shows the empty bay of its canister, cut in the canister's own outline.
            b.Draw(new ShapedSocket(new Rect(26, 187, 18, 38), XF00_Set.Gas, Ivory) { Depth = .12f });
        }
    }
}
