using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>The tall clock's panel on its own, as it glides aside, with the screw held in its socket.</summary>
sealed record ClockPanel(Rect Bounds, Rect Socket) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Aubergine, 4);
        b.Rim(Bounds.Inset(10), Tarnish, 3, 4);
        b.Disc(Socket.Centre, Socket.Width * .3f, Palette.Steel);
    }
}
