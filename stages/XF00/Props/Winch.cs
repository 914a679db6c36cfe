using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The winch inside the bears' stand: a gear round an axle, whose socket takes a crank.</summary>
sealed record Winch(Rect Bounds, Rect Axle, Colour Colour, Prop Socket) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Niche(Bounds, .02f, Plum);
        b.Figure("gear", Axle.Scale(.9f));
        b.Knob(Axle.Centre, 30, Colour);
        b.Draw(Socket);
    }
}
