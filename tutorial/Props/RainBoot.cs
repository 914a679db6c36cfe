/*
 * Draws the boot on a fixed sheet of 110 by 140, the sole and the opening laid over the yellow
 * body.
 */
using static Escape.Tutorial.Playroom;

namespace Escape.Tutorial;

/// <summary>A yellow rain boot, its toe to the left.</summary>
sealed record RainBoot() : Prop(new Rect(0, 0, 110, 140))
{
    public override void Draw(Brush b)
    {
        b.Mould("M44 10 H104 L102 128 H6 Q0 98 30 94 Q48 90 46 64Z", Palette.Yellow, 7);
        b.Slab(new(2, 124, 104, 14), DeepBlue, 6, 2);
        b.Oval(new(41, 1, 66, 20), DeepBlue);
        b.Oval(new(47, 5, 54, 12), Palette.Ink);
        b.Gleam("M58 32 V70", 5);
    }
}
