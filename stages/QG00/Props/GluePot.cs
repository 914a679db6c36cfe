using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A pot of paste with a glass shoulder, through which whatever is sunk in the paste can be seen.</summary>
sealed record GluePot() : Prop(new Rect(0, 0, 100, 120))
{
    public bool Open { get; init; }

    /// <summary>What lies in the paste, seen dimly through the glass until it is taken out.</summary>
    public Prop? Inside { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(new(8, 44, 84, 76), Yellow, 18, 5);
        var glass = new Rect(14, 47, 72, 31);
        b.Slab(glass, 0xfff6d0, 8, -1);
        // What is sunk in the paste stands aslant in it, dim through the glass, and its top rises out of the pot's
        // mouth past the lifted lid: a thing in the pot, to be taken out, not a picture printed on it.
        var sunk = Inside?.At(Rect.Around(new(58, 46), 64), 115);
        if (sunk is not null)
        {
            using (b.Clip(glass, 8))
            using (b.Faded(.7f))
                b.Draw(sunk);
            foreach (var (x, y, r) in new[] { (24f, 70f, 2.2f), (30f, 58f, 1.6f), (76f, 68f, 1.8f) })
                b.Ring(new(x, y), r, Paper.Faded(.7f), .8f);
        }
        b.Gleam("M20 53 H44", 2.5f);
        b.Slab(new(16, 82, 68, 28), Paper, 8, 1);
        b.Text("GLUE", new Rect(22, 84, 56, 22), Red);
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
        using (b.Transform(Matrix3x2.CreateRotation(-.3f, new(6, 54))))
        {
            b.Slab(new(38, 14, 24, 22), Red, 9, 3);
            b.Slab(new(6, 28, 88, 22), Red, 10, 4);
        }
        // The sunk thing's top leans out of the mouth past the lid's raised edge.
        if (sunk is not null)
            using (b.Clip(new Rect(0, -20, 100, 63.5f)))
                b.Draw(sunk);
    }
}
