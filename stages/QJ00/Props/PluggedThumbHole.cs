using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A bowling ball's thumb hole with a bouncy ball sunk in it, the hole's dark wall showing above it.</summary>
sealed record PluggedThumbHole(Rect Bounds, Prop Ball) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Oval(r, Screen, -.3f);
        b.Draw(Ball);
        b.Stroke(
            $"M{r.Left + 3} {r.MidY - 2}A{r.Width / 2 - 3} {r.Height / 2 - 3} 0 0 1 {r.Right - 3} {r.MidY - 2}",
            Screen.Faded(.75f),
            3.5f
        );
    }
}
