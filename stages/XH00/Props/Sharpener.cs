/*
 * Draws the sharpener in a fixed 100 by 120 box from back to front, so the calls must stay in
 * order: later shapes cover earlier ones.
 */
namespace Escape.Stages.XH00;

/// <summary>A desk sharpener that has lost its crank.</summary>
sealed record Sharpener() : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        b.Mould("M14 42C14 -10 86 -10 86 42L92 112H8Z", 0x3f9488, 4);
        b.Slab(new(2, 110, 96, 10), Palette.Iron, 3);
        b.Slab(new(20, 76, 60, 30), 0xcfe4e4, 4, -2);
        b.Knob(new(50, 38), 20, Palette.Steel);
        b.Slab(new(44, 32, 12, 12), Palette.Ink, 1, -1);
        b.Gleam("M23 30Q27 14 40 10", 3);
    }
}
