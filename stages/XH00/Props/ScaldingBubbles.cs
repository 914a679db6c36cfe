/*
 * Draws a ring for each entry of a fixed table, with a small glint to the upper left of its
 * centre.
 */
namespace Escape.Stages.XH00;

/// <summary>Bubbles that boil up in water too hot to reach into by hand.</summary>
sealed record ScaldingBubbles(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// Across and Down are fractions of the bounds, so the bubbles spread with the water, but
    /// Radius is in drawing units and does not scale.
    /// </summary>
    static readonly (float Across, float Down, float Radius)[] Bubbles =
    [
        (.1f, .3f, 7),
        (.22f, .82f, 5),
        (.5f, .95f, 8),
        (.82f, .78f, 6),
        (.92f, .28f, 5),
        (.66f, .08f, 4),
    ];

    public override void Draw(Brush b)
    {
        foreach (var (across, down, radius) in Bubbles)
        {
            b.Ring(Bounds.At(across, down), radius, Colour.Day.Faded(.75f), 2);
            b.Disc(Bounds.At(across, down) - new Vector2(radius * .35f), radius * .25f, Colour.Day.Faded(.8f), 0);
        }
    }
}
