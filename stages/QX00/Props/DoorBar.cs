using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>
/// The iron bar across the great door, bearing the throne's sign: it lifts when the master's hat is back on his seat.
/// </summary>
sealed record DoorBar(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Palette.Iron, 8);
        b.Gleam($"M{r.Left + 10} {r.Top + 8} H{r.Right - 10}", 3);
        b.Disc(r.At(.06f, .5f), 12, Soot);
        b.Disc(r.At(.94f, .5f), 12, Soot);
        b.Disc(r.Centre, r.Height * .9f, Palette.Iron.Tone(-.25f));
        new TopHat { Outline = true }
            .At(Rect.Around(r.Centre, r.Height * 1.3f))
            .Draw(b);
    }
}
