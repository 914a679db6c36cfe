/*
 * Draws a coin as two nested discs with a ring of dots, and one device in the middle: the emblem,
 * else the value, else a star.
 */
namespace Escape.Art;

/// <summary>A coin stamped with a star, a value or any emblem.</summary>
public sealed record Coin(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>
    /// Ignored when Emblem is set.
    /// </summary>
    public string? Value { get; init; }
    public Prop? Emblem { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 50, 3);
        b.Slab(Bounds.Inset(10), Colour.Tone(-.08f), 40, -2);
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            // The dot stays at (50, 15) and the sheet turns instead, giving 360 / 15 = 24 dots.
            // Each turn is undone before the next.
            using var turned = b.Turn(degrees, Bounds.Centre);
            b.Disc(new(50, 15), 1.4f, Colour.Tone(.45f));
        }
        if (Emblem is not null)
            Emblem.At(Bounds.Inset(26)).Draw(b);
        else if (Value is not null)
            b.Text(Value, Bounds.Inset(25), Colour.Tone(-.45f));
        else
            b.Mould(Outlines.Star(Bounds.Inset(23)), Colour.Tone(.3f));
        b.Gleam("M8 36 Q15 15 36 8", 2.5f);
    }
}
