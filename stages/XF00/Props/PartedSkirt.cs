/*
 * Draws the dark opening first and the two halves of the cloth over it. Each half reaches x 126,
 * one past the middle, so they meet at the top and part to x 70 below.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The cake table's cloth, parted in front.</summary>
sealed record PartedSkirt(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 250, 176);
        b.Fill(new(20, 20, 210, 152), Colour.Night);
        b.BothSides(
            125,
            () =>
            {
                b.Mould("M0 0 Q60 14 126 14 Q122 120 70 176 Q30 180 -4 170Z", Ivory, 4);
                b.Stroke("M24 20 L20 168 M56 26 Q56 110 42 172 M92 28 Q88 110 60 170", Blush, 3);
            }
        );
        b.Draw(new RoseSwags(new(6, 6, 238, 44), 2));
    }
}
