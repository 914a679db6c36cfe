/*
 * Draws one horseshoe outline twice, in red and then in steel at the poles.
 */
namespace Escape.Art;

/// <summary>A horseshoe magnet, poles down.</summary>
public sealed record Magnet() : Prop(new Rect(0, 0, 110, 120))
{
    const string Horseshoe = "M0 120 V55 A55 55 0 0 1 110 55 V120 H78 V55 A23 23 0 0 0 32 55 V120Z";

    public override void Draw(Brush b)
    {
        b.Mould(Horseshoe, Palette.Red, 4);
        // The clip keeps the steel to y 92 and below, so the tips line up exactly with the red.
        using (b.Clip(new Rect(-1, 92, 112, 30)))
            b.Mould(Horseshoe, Palette.Steel.Tone(.2f), 4);
        b.Gleam("M10 82 V55 Q12 20 44 11", 4);
    }
}
