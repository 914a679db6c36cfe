namespace Escape.Stages.QL;

/// <summary>
/// A tap's cross-shaped handle seen from above: four arms with round ends, and a water drop on its chrome cap. Blue
/// is for cold water, red for hot.
/// </summary>
sealed record TapKnob(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        Arms(b, Colour.Tone(-.12f), .3f);
        b.Disc(new(50, 50), 25, Colour, .4f);
        b.Disc(new(50, 50), 15, Club.Chrome, .3f);
        b.Shape("M50 38 Q58 50 58 54 Q58 62 50 62 Q42 62 42 54 Q42 50 50 38Z", Colour.Tone(.1f), .2f);
        b.Gleam("M34 34 Q42 27 52 27", 3);
    }

    /// <summary>The four arms and their round ends, which the tap's bare socket shows in outline.</summary>
    public static void Arms(Brush b, Colour colour, float relief)
    {
        for (var i = 0; i < 4; i++)
            using (b.Turn(i * 90 + 45, new(50, 50)))
            {
                b.Fill(new Rect(42, 14, 16, 40), colour, 6, relief);
                b.Disc(new(50, 14), 10, colour, relief);
            }
    }
}
