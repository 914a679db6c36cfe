using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>
/// A gilt cameo of the bride in her veil on the door of the bears' stand: she is who opens it. It wears no bow and
/// no strap. A badge with the bow of the winch's crank, barred by a strap, was read as the crank's socket, and
/// players with the crank in hand tried it there for a quarter of an hour before they looked for the bride.
/// </summary>
sealed record BridesCameo(Rect Bounds, Prop Bride) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        static string Oval(Rect o) =>
            $"M{o.X} {o.MidY} A{o.Width / 2} {o.Height / 2} 0 1 0 {o.Right} {o.MidY} "
            + $"A{o.Width / 2} {o.Height / 2} 0 1 0 {o.X} {o.MidY}Z";
        b.Oval(r.Move(2, 4), Plum.Faded(.3f), 0);
        b.Oval(r, Gold, .35f);
        // A beaded rim inside the frame, as on a locket.
        for (var i = 0; i < 22; i++)
        {
            var angle = MathF.Tau * i / 22;
            var bead = r.Centre + new Vector2(MathF.Cos(angle) * r.Width * .41f, MathF.Sin(angle) * r.Height * .41f);
            b.Disc(bead, 2.4f, Gold.Tone(.35f), .3f);
        }
        var face = r.Inset(r.Width * .16f);
        b.Oval(face, Gold.Tone(-.35f), 0);
        var inside = face.Inset(2.5f);
        using (b.Clip(Oval(inside)))
        {
            b.Fill(inside, RosePink.Tone(.55f), 0);
            // Her veiled head and shoulders fill the cameo, as in a portrait.
            var (wide, high) = (inside.Width * 1.25f, inside.Width * 1.5f);
            b.Draw(Bride.At(new(inside.MidX - wide / 2, inside.Y + inside.Height * .1f, wide, high)));
        }
        b.Gleam(
            $"M{r.X + r.Width * .22f} {r.Y + r.Height * .3f}Q{r.X + r.Width * .3f} {r.Y + r.Height * .14f} {r.X + r.Width * .46f} {r.Y + r.Height * .1f}",
            3
        );
    }
}
