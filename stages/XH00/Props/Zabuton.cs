/*
 * Draws the cushion in a 100 by 36 space fitted to its bounds; the shadow comes before that scope
 * because it is measured from Bounds itself.
 */
namespace Escape.Stages.XH00;

/// <summary>A flat, square floor cushion, tied in the middle.</summary>
sealed record Zabuton(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Part(.04f, .5f, .96f, .55f), 8);
        using var within = b.Within(Bounds, 100, 36);
        b.Shape("M1 26Q-1 35 8 35Q50 38 92 35Q101 35 99 26Z", Colour.Tone(-.3f));
        b.Mould("M16 2Q50 -2 84 2Q95 13 100 28Q50 34 0 28Q5 13 16 2Z", Colour);
        b.Stroke("M45 12L55 16M55 12L45 16", Palette.Brass, 1.2f);
    }
}
