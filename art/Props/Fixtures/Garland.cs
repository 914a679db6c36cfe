/*
 * Draws a sagging cord, then tilts the brush at each evenly spaced place and lets the subclass
 * hang its item there through Hang.
 */
namespace Escape.Art;

/// <summary>Things hung evenly along a cord that sags between the top corners of its bounds.</summary>
public abstract record Garland(Rect Bounds) : Prop(Bounds)
{
    public int Count { get; init; } = 9;

    public Rect Place(int index)
    {
        // The cord sags to .45 of the height and items are at most .55 tall, so an untilted one
        // stays within the bounds.
        var side = Math.Min(Bounds.Width / Count * .85f, Bounds.Height * .55f);
        return Rect.Around(Cord((index + .5f) / Count), side).Move(0, side / 2);
    }

    public override void Draw(Brush b)
    {
        const float Steps = 30;
        for (var step = 0; step < Steps; step++)
            b.Line(Cord(step / Steps), Cord((step + 1) / Steps), Palette.Iron, 2.5f);
        for (var i = 0; i < Count; i++)
        {
            var slope = Cord((i + 1f) / Count) - Cord((float)i / Count);
            using var tilted = b.Turn(float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X)), Place(i).At(.5f, 0));
            Hang(b, i, Place(i));
        }
    }

    protected abstract void Hang(Brush b, int index, Rect place);

    Vector2 Cord(float along) => Bounds.At(along, 1.8f * along * (1 - along));
}
