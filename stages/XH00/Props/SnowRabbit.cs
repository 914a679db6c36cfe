using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A rabbit of packed snow with leaves for ears and a berry for an eye, facing left.</summary>
/// <remarks>
/// A row of them is read for which way each one faces, so every cue points the same way and is drawn big enough to
/// read on the whole wall: a raised head with eye and nose at the front, the ears laid back over the body, and a round
/// tail standing out behind.
/// </remarks>
sealed record SnowRabbit() : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(78, 44, 22, 22), Snow);
        b.Mould("M22 78Q14 44 48 38Q88 34 88 64Q88 78 74 78Z", Snow, 4);
        b.Mould("M2 62Q0 32 24 30Q44 30 44 56Q44 78 24 78H14Q2 78 2 62Z", Snow, 4);
        b.Shape("M24 36Q52 8 92 6Q66 30 24 36Z", Palette.Green.Tone(-.25f));
        b.Shape("M28 40Q56 24 96 28Q64 48 28 40Z", Palette.Green);
        b.Knob(new(17, 49), 6.5f, Palette.Red);
        b.Disc(new(15.5f, 47), 1.8f, Snow);
        b.Disc(new(3.5f, 60), 3.5f, Palette.Pink.Tone(-.1f));
        b.Stroke("M4 64Q6 69 11 68", Palette.Pink.Tone(-.35f), 1.6f);
    }
}
