using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A frame with two swings, whose backs bear the keys of a code.</summary>
sealed record Swings(Rect Bounds, Code Code) : Prop(Bounds)
{
    public Rect Lamp(int i) => Rect.Around(Bounds.At(.33f + i * .34f, .68f), 78);

    /// <summary>
    /// Where a swing's turns in the show are shown: between its ropes, the first at the top and each later one under the
    /// one before, so that all the turns of a round can stand at once.
    /// </summary>
    public Rect Turn(int i, int nth) => Rect.Around(Bounds.At(.33f + i * .34f, .13f + nth * .15f), 56);

    /// <summary>The dome on the top bar that is lit for as long as the show plays.</summary>
    public Rect Beacon => Rect.Around(Bounds.At(.5f, -.045f), 52);

    /// <summary>The beacon's dome, dark or lit.</summary>
    public void DrawBeacon(Brush b, bool lit)
    {
        var r = Beacon;
        if (lit)
        {
            b.Glow(r.Centre, r.Width * 1.6f, Yellow);
            b.Glow(r.Centre, r.Width * .9f, 0xfff4a0);
        }
        b.Disc(r.Centre, r.Width * .5f, lit ? 0xffe14a : Steel.Tone(-.3f), .25f);
        b.Disc(r.At(.38f, .36f), r.Width * .12f, lit ? 0xfffbd8 : Steel.Tone(.2f), 0);
        b.Slab(r.Part(.05f, .72f, .9f, .34f), Steel.Tone(-.1f), 5, 2);
    }

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 440, 400))
        {
            b.BothSides(
                220,
                () =>
                {
                    b.FootShadows(400, 4);
                    b.FootShadows(380, 68, 125, 150);
                    b.Tubing("M40 14 L72 376", Yellow.Tone(-.2f), 13);
                    b.Tubing("M40 14 L8 396", Yellow, 16);
                    b.Twine("M100 14 V316 M190 14 V316", Paper, 5);
                    b.Slab(new(90, 310, 110, 18), Orange, 8, 3);
                }
            );
            b.Tubing("M26 14 H414", Red, 20);
        }
        DrawBeacon(b, lit: false);
        foreach (var (i, key) in Code.ChoicesAt(0).Index())
        {
            b.Plump(Lamp(i), Steel.Tone(-.15f));
            b.Draw(key.Look.At(Lamp(i).Scale(.62f)));
        }
    }
}

/// <summary>The swings' beacon lit, for as long as a round of their show plays.</summary>
sealed record SwingBeacon(Swings Swings) : Prop(Swings.Beacon.Scale(3.4f))
{
    public override void Draw(Brush b) => Swings.DrawBeacon(b, lit: true);
}
