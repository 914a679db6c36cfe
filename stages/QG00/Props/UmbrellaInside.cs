/*
 * Paints the open canopy round the origin, which is the middle of the bounds, so that the panels
 * can be turned about zero. The shading and the handle follow once, unturned, over the finished
 * panels.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A loosened umbrella, looked into from above.</summary>
sealed record UmbrellaInside(Colour Colour) : Prop(new Rect(-100, -100, 200, 200))
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Scale(.9f).Move(5, 8), 6, .4f, 100);
        for (var panel = 0; panel < 8; panel++)
        {
            using var turned = b.Turn(panel * 45, Vector2.Zero);
            // The edges lie 22.5 degrees to either side, since 38.3 / 92.4 is the tangent of that
            // angle, so eight panels meet exactly. Odd panels are lighter.
            b.Shape("M0 0 L-38.3 -92.4 Q0 -80 38.3 -92.4Z", Colour.Tone(panel % 2 * .25f), .2f);
            b.Tubing("M0 0 L-39.5 -95.4 M0 0 L39.5 -95.4", Steel, 1.6f);
        }
        b.Glow(Vector2.Zero, 70, Colour.Night.Faded(.45f));
        b.Tubing("M0 0 L42 -58 Q54 -76 68 -66 Q78 -56 68 -42", Cubbies.Maple, 8);
    }
}
