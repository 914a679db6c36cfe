using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A pot of paste.</summary>
sealed record GluePot() : Prop(new Rect(0, 0, 100, 120))
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(new(8, 44, 84, 76), Yellow, 18, 5);
        b.Slab(new(16, 70, 68, 34), Paper, 8, 1);
        b.Text("GLUE", new Rect(22, 74, 56, 26), Red);
        if (Open)
        {
            b.Plump(new(8, 32, 84, 28), Yellow.Tone(-.12f));
            b.Oval(new(15, 36, 70, 19), 0xfffdf6, -.12f);
            return;
        }

        // The lid sits loose and tilted on the rim, a dark gap under it, so that it looks ready to lift off. What
        // lies inside is not drawn: it is seen only once the lid is off.
        b.Oval(new(10, 36, 80, 16), Yellow.Tone(-.45f));
        b.Oval(new(22, 39, 60, 9), Ink.Faded(.6f), 0);
        using var ajar = b.Transform(Matrix3x2.CreateRotation(-.3f, new(6, 54)));
        b.Slab(new(38, 14, 24, 22), Red, 9, 3);
        b.Slab(new(6, 28, 88, 22), Red, 10, 4);
    }
}
