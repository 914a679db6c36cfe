/*
 * Draws the dish as a dark oval under a lighter one, then a Manju of the given colour over it at
 * its own 110 by 80 size.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A bun on a vermilion dish.</summary>
sealed record ServedBun(Colour Bun) : Prop(new Rect(0, 0, 130, 104))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(0, 64, 130, 40), Vermilion.Tone(-.25f));
        b.Oval(new(6, 62, 118, 34), Vermilion);
        b.Draw(new Manju(Bun).At(new(10, 0, 110, 80)));
    }
}
