using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A round whiteboard magnet with a sign on its face, like those on the office's board.</summary>
sealed record RoundMagnet(Symbol Sign) : Prop(Square)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Scale(.9f).Move(3, 5), 5, round: 50);
        b.Disc(Bounds.Centre, Bounds.Width * .46f, Steel.Tone(-.1f));
        b.Disc(Bounds.Centre, Bounds.Width * .4f, Chalk);
        b.Draw(Sign.Look.At(Bounds.Scale(.56f)));
    }
}
