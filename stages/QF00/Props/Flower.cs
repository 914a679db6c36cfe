namespace Escape.Stages.QF00;

/// <summary>A red flower of eight curled petals round a yellow heart, the same after a quarter turn.</summary>
sealed record Flower() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Shape(Festive.Points(8, 48, 44, 22.5f, curved: true), Palette.Red, .1f);
        b.Disc(Bounds.Centre, 10, Palette.Yellow.Tone(-.06f), .1f);
    }
}
