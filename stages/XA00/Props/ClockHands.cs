using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>
/// A clock's two hands on the brass pin that holds them to the dial, spread as at ten to two: the short broad hour
/// hand in red and the long slender minute hand in ink, as on the bath's clocks.
/// </summary>
sealed record ClockHands(Rect Bounds) : Prop(Bounds)
{
    static readonly Vector2 Pin = new(44, 62);

    /// <summary>Held to a wall by a red drawing pin through the hub, lifted off it so that its shadow falls wide: a loose thing, not print.</summary>
    public bool Pinned { get; init; }

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        if (Pinned)
        {
            // The hands' own shadow, cast a little way down and to the right on the paper under them.
            using (b.Silhouette(Ink.Faded(.35f)))
                DrawHands(b, new(5, 7));
        }
        else
            b.Shadow(new(14, 22, 70, 54), 6, .12f);
        DrawHands(b, Vector2.Zero);
        b.Knob(Pin, 9, Brass);
        b.Disc(Pin, 2.8f, Brass.Tone(-.4f));
        if (!Pinned)
            return;
        b.Disc(Pin + new Vector2(3, 4), 7.5f, Ink.Faded(.3f));
        b.Knob(Pin, 7, Vermilion);
        b.Disc(Pin - new Vector2(2, 2), 2, Paper);
    }

    static void DrawHands(Brush b, Vector2 shift)
    {
        Hand(b, 300, 36, 9, Vermilion, shift);
        Hand(b, 40, 56, 6.4f, Ink, shift);
        Hand(b, 220, 16, 6.4f, Ink, shift);
    }

    /// <summary>A shaft from the pin at a clock's angle, ending in a spade tip; a short one is the minute hand's tail.</summary>
    static void Hand(Brush b, float degrees, float reach, float width, Colour colour, Vector2 shift)
    {
        var along = new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
        var across = new Vector2(-along.Y, along.X);
        var pin = Pin + shift;
        var tip = pin + along * reach;
        var spade = width * 1.8f;
        b.Line(pin, pin + along * (reach - spade * .6f), colour, width * .7f);
        if (reach < 20)
            return;
        var shoulder = pin + along * (reach - spade);
        b.Polygon(
            colour,
            tip,
            shoulder + across * width,
            pin + along * (reach - spade * .7f),
            shoulder - across * width
        );
    }
}
