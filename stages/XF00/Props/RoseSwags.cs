/*
 * Splits Bounds into equal columns and, for each loop near the visible area, paints the silk first
 * and then a chain of roses along its upper edge.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Garlands of roses over drapes of silk, hung in a row of equal loops.</summary>
sealed record RoseSwags(Rect Bounds, int Loops) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var loop in Bounds.Columns(Loops).Where(loop => loop.Grow(40).Overlaps(b.Visible)))
        {
            using (b.Within(loop))
                b.Shape("M0 0 Q50 110 100 0 V14 Q50 190 0 14Z", Lilac.Tone(.25f), .14f);
            // A loop twice as wide as the swag is high gives 7 steps, hence 8 roses.
            var count = (int)(loop.Width / Bounds.Height * 3.6f);
            for (var i = 0; i <= count; i++)
            {
                var along = (float)i / count;
                // The sag is a parabola, zero at both ends and .55 of the height midway. The last
                // index wraps to 0, so both ends get the same larger rose, and neighbouring loops
                // match where they meet.
                b.Rose(
                    loop.At(along, 2.2f * along * (1 - along)),
                    Bounds.Height * (i % count == 0 ? .46f : .33f),
                    i % count
                );
            }
        }
    }
}
