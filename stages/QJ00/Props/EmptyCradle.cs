using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A faint chrome ring where a ball is missing from the rack.</summary>
sealed record EmptyCradle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Ring(Bounds.Centre, Bounds.Width * .46f, Chrome.Faded(.5f), 4);
}
