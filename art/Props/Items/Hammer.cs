/*
 * Draws the shaft and grip first, so that the head covers the shaft's top.
 */
namespace Escape.Art;

/// <summary>A claw hammer, head up.</summary>
public sealed record Hammer() : Prop(new Rect(0, 0, 90, 160))
{
    public override void Draw(Brush b)
    {
        b.Mould("M38 20 H52 L55 150 Q45 166 35 150Z", Palette.Oak, 3);
        b.Slab(new(33, 106, 24, 54), Palette.Red, 9, 3);
        b.Mould("M14 12 H28 L34 4 H56 Q84 6 90 38 Q74 22 58 26 V36 H32 L28 28 H14Z", Palette.Steel.Tone(-.2f), 3);
        // The striking face overlaps the head by 3 units, so no gap shows between them.
        b.Slab(new(0, 5, 17, 30), Palette.Steel, 4);
        b.Gleam("M37 9 H56 Q68 10 75 16");
    }
}
