using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A table's glass turntable as the room sees it, a little from above: the round glass on its low turning base, gold
/// studs round its rim and the red grip by which it is turned.
/// </summary>
sealed record TurntableSide(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r.Part(.36f, .62f, .28f, .38f), DarkTeak, 4, .1f);
        b.Shadow(r.Part(.04f, .3f, .92f, .6f), 6, .3f, r.Height * .3f);
        var glass = r.Part(0, 0, 1, .72f);
        b.Oval(glass.Move(0, 4), TurntableGlass.Tone(-.25f), .05f);
        b.Oval(glass, TurntableGlass, .12f);
        b.Oval(glass.Inset(glass.Width * .05f, glass.Height * .14f), TurntableGlass.Tone(.08f), .05f);
        foreach (var i in Enumerable.Range(0, 8))
        {
            var angle = MathF.Tau * (i + .5f) / 8;
            var at =
                glass.Centre
                + new Vector2(MathF.Sin(angle) * glass.Width * .43f, MathF.Cos(angle) * glass.Height * .36f);
            b.Disc(at, 3.2f, Gold, .3f);
        }
        var grip = Rect.Around(glass.At(.96f, .62f), r.Height * .42f, r.Height * .34f);
        b.Fill(grip, Cinnabar, 3, .2f);
        foreach (var x in new[] { .33f, .66f })
            b.Line(
                new(grip.X + grip.Width * x, grip.Y + 2),
                new(grip.X + grip.Width * x, grip.Bottom - 2),
                Lacquer,
                1.5f
            );
    }
}
