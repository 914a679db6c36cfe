using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>Where a stove's knob is missing: a round socket and the bare steel stem that the knob fits on.</summary>
sealed record BareSpindle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Disc(r.Centre, r.Width * .36f, Iron.Tone(-.4f), -.6f);
        b.Ring(r.Centre, r.Width * .36f, Palette.Steel.Tone(-.2f), 2);
        b.Disc(r.Centre, r.Width * .14f, Palette.Steel, .6f);
        b.Fill(Rect.Around(r.Centre + new Vector2(r.Width * .1f, 0), r.Width * .06f, r.Width * .22f), Iron.Tone(-.2f));
    }
}
