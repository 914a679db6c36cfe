using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>The shop's flashlight as it is put together: shut, or with its head unscrewed to show what is inside.</summary>
sealed record Flashlight(bool Opened, bool Bulb, bool Cell) : Prop(new Rect(0, 0, 200, 120))
{
    public static readonly Colour Body = 0x3d6fb0;

    public override void Draw(Brush b)
    {
        if (!Opened)
        {
            new Torch(Body) { Lit = Bulb && Cell }
                .At(new(10, 27, 180, 74))
                .Draw(b);
            if (Bulb)
                b.Glow(new(182, 64), 16, Mustard.Tone(.4f).Faded(.5f));
            return;
        }
        // The body on the left, open at its end; the head beside it on the right, its socket turned to the viewer.
        b.Mould("M6 44 H104 V96 H6 Q-4 70 6 44Z", Body, 5);
        b.Stroke("M20 48 V92 M30 48 V92 M40 48 V92", Body.Tone(-.3f), 2.5f);
        b.Oval(new(94, 44, 20, 52), Espresso.Tone(.2f));
        if (Cell)
            b.Oval(new(98, 52, 12, 36), Pickle.Tone(.2f));
        b.Mould("M136 40 H176 Q196 36 196 20 V120 Q196 104 176 100 H136 Z", Body, 4);
        b.Disc(new(146, 70), 20, Steel);
        b.Disc(new(146, 70), 8, Bulb ? Mustard.Tone(.45f) : Espresso);
        if (Bulb)
            b.Gleam("M140 62 Q144 56 150 58", 2);
    }
}
