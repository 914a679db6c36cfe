using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>
/// A clock's two hands on the brass pin that holds them to the dial, spread as at ten to two: the short broad hour
/// hand in red and the long slender minute hand in ink, as on the bath's clocks.
/// </summary>
sealed record ClockHands(Rect Bounds) : Prop(Bounds)
{
    static readonly Vector2 Pin = new(44, 62);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.Shadow(new(14, 22, 70, 54), 6, .12f);
        Hand(b, 300, 36, 9, Vermilion);
        Hand(b, 40, 56, 6.4f, Ink);
        Hand(b, 220, 16, 6.4f, Ink);
        b.Knob(Pin, 9, Brass);
        b.Disc(Pin, 2.8f, Brass.Tone(-.4f));
    }

    /// <summary>A shaft from the pin at a clock's angle, ending in a spade tip; a short one is the minute hand's tail.</summary>
    static void Hand(Brush b, float degrees, float reach, float width, Colour colour)
    {
        var along = new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
        var across = new Vector2(-along.Y, along.X);
        var tip = Pin + along * reach;
        var spade = width * 1.8f;
        b.Line(Pin, Pin + along * (reach - spade * .6f), colour, width * .7f);
        if (reach < 20)
            return;
        var shoulder = Pin + along * (reach - spade);
        b.Polygon(
            colour,
            tip,
            shoulder + across * width,
            Pin + along * (reach - spade * .7f),
            shoulder - across * width
        );
    }
}
