/*
 * Paints a ball and then lays the stripe and the highlights over it inside a round clip.
 */
namespace Escape.Art;

/// <summary>A glossy ball, plain or with a stripe.</summary>
public sealed record Ball(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public Colour? Stripe { get; init; }

    public override void Draw(Brush b)
    {
        b.Plump(Bounds, Colour);
        // The radius of 50 is half the width. The clip trims the stripe, whose path runs from x -8
        // to 108.
        using var round = b.Clip(Bounds, 50);
        if (Stripe is { } stripe)
            b.Tubing("M-8 44 Q44 84 108 40", stripe, 20);
        b.Glow(new(34, 28), 30, Colour.Day.Faded(.5f));
        b.Gleam("M20 32 Q25 19 38 15", 6);
    }
}
