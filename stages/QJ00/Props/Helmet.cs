/*
 * Draws a helmet on a sheet of 110 by 100 from back to front, so that the shell covers the inner
 * edges of the strap and visor.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>An open-faced scooter helmet with a racing stripe.</summary>
sealed record Helmet() : Prop(new Rect(0, 0, 110, 100))
{
    public override void Draw(Brush b)
    {
        const string Shell = "M14 42C20 -12 108 -14 109 52Q110 72 102 84L62 92Q50 88 50 70Q50 46 14 42Z";
        b.Stroke("M66 86Q50 108 34 88", Palette.Walnut, 5);
        b.Mould("M16 42Q2 58 8 76Q34 82 56 70V44Z", NeonCyan.Faded(.85f));
        b.Mould(Shell, NeonGold, 7);
        // The clip ends with the stripe, which it cuts to the shell's outline.
        using (b.Clip(Shell))
            b.Stroke("M22 36C44 4 92 12 100 84", Cherry, 9);
        b.Knob(new(64, 58), 7, Chrome);
        b.Gleam("M16 56Q13 62 14 68", 3);
    }
}
