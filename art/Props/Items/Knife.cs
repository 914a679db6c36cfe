/*
 * Draws the blade first, so that the handle covers its heel between x 60 and 64.
 */
namespace Escape.Art;

/// <summary>A kitchen knife, point on the right.</summary>
public sealed record Knife() : Prop(new Rect(0, 0, 170, 36))
{
    public override void Draw(Brush b)
    {
        b.Mould("M60 3 H170 Q150 36 66 35 V22 H60Z", Palette.Steel, 1.5f);
        b.Gleam("M70 30 Q138 31 161 8", 3);
        b.Mould("M8 2 H64 V23 Q36 20 14 27 C-4 30 -2 2 8 2Z", Palette.Walnut, 3);
        // Strokes a tenth of a unit long show as rivets.
        b.Stroke("M16 13 h.1 M34 12 h.1 M52 12 h.1", Palette.Brass, 4.5f);
    }
}
