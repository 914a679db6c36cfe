using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The bride's faint outline on her empty seat beside the groom, over a pink mat.</summary>
sealed record BrideOutline(Rect Bounds, Prop Bride) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds.OnFloor(.5f, 88, 16).Move(0, 5), RosePink);
        using var faint = b.Silhouette(Plum.Faded(.22f));
        b.Draw(Bride.At(Bounds));
    }
}
