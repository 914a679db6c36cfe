using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A small gong stick: a short wooden handle with a round head wrapped in red cloth.</summary>
sealed record Mallet() : Prop(new Rect(0, 0, 60, 200))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M30 60 V196", Teak, 11);
        b.Disc(new(30, 36), 28, Cinnabar);
        b.Stroke("M6 36 Q30 48 54 36", Cinnabar.Tone(-.25f), 3);
        b.Gleam("M16 24 Q22 14 32 12", 3);
    }
}
