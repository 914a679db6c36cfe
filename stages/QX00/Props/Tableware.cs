/*
 * Draws a fork and a sugar bowl from shapes set out in a 100-unit box that is fitted to Bounds,
 * with later shapes covering earlier ones.
 */
using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A small silver fork laid on a plate, its tines to the right.</summary>
sealed record SilverFork(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape("M2 40 Q2 28 14 30 L58 40 L58 60 L14 70 Q2 72 2 60 Z", Palette.Steel.Tone(-.15f));
            // The head starts at 56, two units inside the handle's end at 58, and in the same
            // tone, so that no seam shows between them.
            b.Shape(
                "M56 38 Q66 24 74 20 H100 V30 H80 V40 H100 V50 H80 V60 H100 V70 H80 V80 H100 V82 H74 Q66 76 56 62 Z",
                Palette.Steel.Tone(-.15f)
            );
            b.Gleam("M8 44 L54 46", 3);
        }
    }
}

/// <summary>A bowl of sugar with a spider sitting on it.</summary>
sealed record SugarBowl(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.05f, .9f, .9f, .12f));
        using (b.Within(Bounds))
        {
            b.Oval(new(4, 20, 92, 26), Porcelain.Tone(-.1f));
            b.Shape("M4 33 Q6 90 50 94 Q94 90 96 33 Z", Porcelain);
            b.Oval(new(10, 24, 80, 18), Ivory.Tone(.15f));
            b.Stroke("M14 58 Q50 70 86 58", Pumpkin, 4);
            b.Gleam("M14 44 Q16 70 30 82", 3);
        }
        // Drawn outside the 100-unit box, from Bounds itself, so the spider rises past the rim: on
        // a bowl 100 by 100 it spans 30 to 80 across and -5 to 45 down.
        new Figure("spider").At(Rect.Around(Bounds.At(.55f, .2f), Bounds.Width * .5f)).Draw(b);
    }
}
