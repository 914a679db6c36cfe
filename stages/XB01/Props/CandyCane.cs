/*
 * Draws a striped cane in a fixed 70 by 200 space, with one outline serving as both the body and
 * the clip for its stripes.
 */
namespace Escape.Stages.XB01;

/// <summary>A walking cane, striped like the sweet.</summary>
sealed record CandyCane() : Prop(new Rect(0, 0, 70, 200))
{
    public override void Draw(Brush b)
    {
        const string Outline =
            "M50 194 V36 A17 17 0 0 0 16 36 V48 A7 7 0 0 1 2 48 V36 A31 31 0 0 1 64 36 V194 A7 6 0 0 1 50 194Z";
        b.Mould(Outline, Hearthside.Icing, 3);
        using var clip = b.Clip(Outline);
        // Stripes rise 40 units rightwards, so starts run past 200 to reach the foot.
        for (var y = -10; y < 240; y += 24)
            b.Line(new(0, y), new(70, y - 40), Hearthside.Cranberry, 13);
        b.Gleam("M54 190 V36", 2);
    }
}
