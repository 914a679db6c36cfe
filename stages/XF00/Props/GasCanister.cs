/*
 * Paints the canister back to front on a fixed 56 by 130 ground: the nozzle covers the root of the
 * bent spout, and the body's shoulder then covers the foot of the nozzle.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A small canister of lighter gas with its nozzle.</summary>
sealed record GasCanister() : Prop(new Rect(0, 0, 56, 130))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M33 8 H50 L56 2", Palette.Steel.Tone(-.2f), 5);
        b.Slab(new(20, 0, 16, 20), Gold, 2, 1);
        b.Slab(new(12, 10, 32, 8), Palette.Steel.Tone(-.25f), 3, 1);
        b.Mould("M4 38 Q4 14 28 14 Q52 14 52 38 V130 H4Z", Palette.Steel, 3);
        b.Slab(new(3, 40, 50, 80), Palette.Orange, 2, 3);
        b.Draw(new Flame().At(new(13, 46, 30, 42)));
        b.Text("GAS", new Rect(9, 92, 38, 20), Ivory);
    }
}
