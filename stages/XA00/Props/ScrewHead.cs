/*
 * Draws the head as a circle on the centre of its bounds, as wide as their shorter side, with two
 * crossed slots over it. Shadow, slots and line widths are all shares of the radius, so the head
 * keeps its look at any size.
 */
using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>The domed steel head of a cross-slotted screw, for the screwdriver's cross tip.</summary>
sealed record ScrewHead(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Math.Min(Bounds.Width, Bounds.Height) / 2;
        b.Shadow(
            Rect.Around(centre + new Vector2(radius * .15f, radius * .25f), radius * 2),
            radius * .3f,
            .35f,
            radius
        );
        b.Knob(centre, radius, Steel);
        b.Line(centre - new Vector2(radius * .55f, 0), centre + new Vector2(radius * .55f, 0), Iron, radius * .22f);
        b.Line(centre - new Vector2(0, radius * .55f), centre + new Vector2(0, radius * .55f), Iron, radius * .22f);
    }
}
