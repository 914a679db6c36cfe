/*
 * Draws 70 short slanting strokes, clipped to the middle 64% of the width.
 */
namespace Escape.Tutorial;

/// <summary>Rain running down a window's glass, between its curtains.</summary>
sealed record Raindrops(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var glass = Bounds;
        var chance = new Chance(2);
        using var inside = b.Clip(glass.Inset(glass.Width * .18f, 0));
        for (var drop = 0; drop < 70; drop++)
        {
            // Picked from the whole glass, so strokes that fall in the outer 18% stay hidden.
            var top = chance.In(glass);
            b.Line(top, top + new Vector2(-5, 22), Colour.Day.Faded(.6f), 2);
        }
    }
}
