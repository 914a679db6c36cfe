namespace Escape.Stages.QE00;

/// <summary>
/// A ping-pong ball, a little heavy: a seam round its middle, the three printed stars of a match ball, a hairline crack
/// across its shell and a key showing dark through it.
/// </summary>
sealed record PingPongBall() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 44, 0xfbf8f0);
        using (b.Faded(.2f))
            b.Draw(new Key(Palette.Steel) { Small = true }.At(new(26, 32, 48, 36), -30));
        b.Stroke("M7 50 Q50 63 93 50", 0xc9bda8, 3.5f);
        foreach (var x in new[] { 38f, 50f, 62f })
            b.Draw(Symbols.Star(Palette.Red).Look.At(Rect.Around(new(x, 72), 10)));
        b.Stroke("M60 14 L64 24 L59 31 L66 40", 0x8c8172, 1.6f);
        b.Gleam("M26 28 Q34 18 48 16", 4);
    }
}
