namespace Escape.Stages.XF00;

/// <summary>The cords on which the chandelier's charms hang, two from each side of its place.</summary>
sealed record CharmCords(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.BothSides(Bounds.MidX, () => b.Line(Bounds.At(.1f, 0), Bounds.At(.5f, -.3f), Colour, 1.5f));
}
