namespace Escape.Stages.QE00;

/// <summary>A ping-pong ball, a little heavy, with a seam round its middle and something dark showing through.</summary>
sealed record PingPongBall() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 44, 0xf7f1e6);
        using (b.Faded(.18f))
            b.Draw(new Key(Palette.Steel) { Small = true }.At(new(26, 32, 48, 36), -30));
        b.Stroke("M8 52 Q50 64 92 52", 0xd8cfbf, 2.5f);
        b.Gleam("M26 28 Q34 18 48 16", 4);
    }
}
