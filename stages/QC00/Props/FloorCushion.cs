/*
 * Lays a shadow in the coordinates of Bounds, then draws the cushion on a sheet of 240 by 90
 * stretched over them.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A flat, square cushion on the floor, with a tassel at each corner.</summary>
sealed record FloorCushion(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Part(.04f, .4f, .96f, .66f), 8, .35f, 30);
        using var sheet = b.Within(Bounds, 240, 90);
        b.Mould("M6 62 H234 Q240 80 224 84 Q120 96 16 84 Q0 80 6 62Z", Colour.Tone(-.22f), 3);
        b.Mould("M38 6 Q120 -6 202 6 Q226 30 236 66 Q120 84 4 66 Q14 30 38 6Z", Colour, 5);
        b.BothSides(120, () => b.Stroke("M38 6 L28 3 M4 66 L-4 80 M4 66 L3 82", Gold, 4));
        // A nested sheet, wider than it is high, flattens the blossom so that it seems to lie on
        // the cushion.
        using var lying = b.Within(new(88, 18, 64, 34));
        b.Draw(new Blossom(Colour.Tone(.65f)));
    }
}
