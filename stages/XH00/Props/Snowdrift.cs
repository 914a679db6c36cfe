/*
 * Draws a snow heap with fixed paths about 100 units across, which the Within scope fits to the
 * given bounds until Draw returns.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A heap of snow.</summary>
sealed record Snowdrift(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.Mould("M-4 98Q6 80 8 48Q10 14 32 10Q46 -4 64 6Q90 8 92 46Q94 80 104 98Q50 106 -4 98Z", Snow, 3);
        b.Stroke("M22 52Q34 42 46 50M54 76Q68 66 80 74M52 28Q62 24 70 30", 0xd3ddf2, 1.6f);
    }
}
