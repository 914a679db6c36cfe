using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A crank seen along its axle, which lies in the middle.</summary>
sealed record FacingCrank(Colour Grip) : Prop(Square)
{
    public override void Draw(Brush b)
    {
        b.Tubing("M50 50 L80 72", Palette.Steel, 9);
        b.Knob(new(50, 50), 10, Palette.Steel);
        b.Knob(new(80, 72), 12, Grip);
    }
}
