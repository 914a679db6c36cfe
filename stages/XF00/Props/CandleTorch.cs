using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The long gas torch with which the couple light the candles: a brass nozzle on a dark wand.</summary>
sealed record CandleTorch(bool Lit = false) : Prop(new Rect(0, 0, 70, 240))
{
    public override void Draw(Brush b)
    {
        // The wand is enamelled dark, so that a silver ring on it stands out.
        b.Tubing("M35 44 V170", Plum.Tone(-.2f), 8);
        // The brass burner is a plain nozzle, narrowing to an open mouth. Players read a flame-shaped tip as alight.
        b.Mould("M29.5 22 H40.5 L42.5 56 H27.5Z", Gold);
        b.Oval(new(28, 17.5f, 14, 9), Gold.Tone(.12f));
        b.Oval(new(31, 19.5f, 8, 4.5f), Plum.Tone(-.5f), 0);
        b.Stroke("M32 26 L30.5 52", Gold.Tone(.45f), 1.6f);
        b.Slab(new(27, 40, 16, 5), Gold.Tone(-.2f), 2);
        b.Slab(new(23, 162, 24, 72), Ivory.Tone(-.06f), 8, 3);
        b.Slab(new(21, 226, 28, 13), Gold, 4);
        // A drip cup where the wand meets the handle, as on a candle lighter.
        b.Shape("M11 153 H59 Q56 168 35 168 Q14 168 11 153Z", Gold);
        b.Oval(new(10, 147, 50, 12), Gold.Tone(.1f));
        b.Oval(new(15, 149.5f, 40, 7), Gold.Tone(-.35f), 0);
        b.Tubing("M35 140 V153", Plum.Tone(-.2f), 8);
        if (Lit)
            b.Draw(new Flame().At(new(13, -16, 44, 48)));
        else
        {
            // Until it is filled, the handle shows the empty bay of its canister, cut in the canister's own outline,
            // with the flame of the can's label in it, as the handle's end shows it: players took the torch for
            // ready and tried it on the candle.
            var bay = new Rect(25, 181, 20, 46);
            b.Draw(new ShapedSocket(bay, new GasCanister(), Ivory) { Depth = .12f });
            b.Draw(new Flame().At(Rect.Around(bay.At(.5f, .6f), 12)));
        }
    }
}
