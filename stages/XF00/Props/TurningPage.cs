using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The album's right page, turning over.</summary>
sealed record TurningPage(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Mould("M640 280 Q760 130 930 120 V1000 Q760 1020 640 1170Z", Ivory, 8);
}
