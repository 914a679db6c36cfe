using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A clock's two hands, a short one and a long one, on the brass pin that holds them to the dial.</summary>
sealed record ClockHands(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        var pin = new Vector2(50, 58);
        b.Shadow(new(14, 14, 72, 72), 8);
        // The hour hand, short and broad, and the minute hand, long and slender, each with a spade tip.
        b.Shape("M46 60 L30 40 L24 30 L36 34 L54 54Z", Ink);
        b.Shape("M47 56 L74 14 L82 8 L80 18 L53 62Z", Ink);
        b.Line(pin, new(56, 74), Ink, 3);
        b.Knob(pin, 8, Brass);
        b.Disc(pin, 2.6f, Brass.Tone(-.4f));
    }
}
