/*
 * Draws a rope over its rectangle in one of two states chosen by Cut: whole, two diagonals joined
 * by a disc, or cut, two separate curved ends.
 */
using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

/// <summary>A rope tied across the bath's door, its knot at the middle; cut, its ends hang down.</summary>
sealed record RopeAcross(Rect Bounds, bool Cut = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        if (Cut)
        {
            // Each end starts at a top corner and finishes 40 below Bounds, so the cut rope paints
            // outside its own rectangle.
            b.Twine(
                $"M{Bounds.Left} {Bounds.Top} Q{Bounds.Left + 20} {Bounds.Bottom} {Bounds.Left + 30} {Bounds.Bottom + 40}",
                Hemp,
                10
            );
            b.Twine(
                $"M{Bounds.Right} {Bounds.Top} Q{Bounds.Right - 20} {Bounds.Bottom} {Bounds.Right - 30} {Bounds.Bottom + 40}",
                Hemp,
                10
            );
            return;
        }
        b.Twine($"M{Bounds.Left} {Bounds.Top} L{Bounds.Right} {Bounds.Bottom}", Hemp, 10);
        b.Twine($"M{Bounds.Left} {Bounds.Bottom} L{Bounds.Right} {Bounds.Top}", Hemp, 10);
        // Drawn last, so that the knot covers the crossing.
        b.Disc(Bounds.Centre, 18, Hemp.Tone(-.1f));
    }
}
