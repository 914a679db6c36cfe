using System.Numerics;

namespace Escape.Stages.XB01;

/// <summary>
/// Arrows drawn from one place to the next, in the order of <see cref="Stops"/>: the way a finger goes from the first
/// press to the last, so that the numbers beside them read as turns and not as values.
/// </summary>
sealed record PressOrder(Rect Bounds, Vector2[] Stops, Colour Ink, float Gap) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (from, to) in Stops.Zip(Stops.Skip(1)))
        {
            var way = Vector2.Normalize(to - from);
            var across = new Vector2(-way.Y, way.X);
            var (start, tip) = (from + way * Gap, to - way * Gap);
            var head = Gap * .55f;
            b.Line(start, tip - way * head, Ink, Gap * .2f);
            b.Facet(Ink, tip - way * head + across * head * .6f, tip - way * head - across * head * .6f, tip);
        }
    }
}
