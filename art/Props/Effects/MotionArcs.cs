/*
 * Strokes the marks of the chosen style twice along the same path, dark and wide and then in
 * Colour, so that they stand out on light and dark grounds.
 */
namespace Escape.Art;

/// <summary>Marks of movement; turn or mirror them to suit.</summary>
public sealed record MotionArcs() : Prop(new Rect(0, 0, 100, 100))
{
    public enum Styles
    {
        Swing,
        Dash,
        Turn,
        Impact,
    }

    public Styles Style { get; init; }
    public Colour Colour { get; init; } = Colour.Day;

    public override void Draw(Brush b)
    {
        var marks = Style switch
        {
            Styles.Dash => "M20 26 H90 M4 50 H96 M30 74 H84",
            Styles.Turn => "M14 68 A40 40 0 1 1 84 70 M80 52 L83 72 L98 62",
            Styles.Impact => "M50 6 V26 M14 22 L29 38 M86 22 L71 38 M3 58 H22 M97 58 H78",
            _ => "M8 92 Q10 14 90 8 M30 84 Q34 36 82 30 M50 78 Q54 55 76 51",
        };
        // Width 7 under width 4.5 leaves a dark edge of 1.25 on each side.
        b.Stroke(marks, Colour.Night.Faded(.15f), 7);
        b.Stroke(marks, Colour, 4.5f);
    }
}
