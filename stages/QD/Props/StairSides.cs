namespace Escape.Stages.QD;

/// <summary>
/// Closed panelled sides for a flight, from its steps up to its handrails, so that no wall shows through it and no loose
/// balusters stand on it; the rails and their newels are drawn again on top.
/// </summary>
sealed record StairSides(Stairs Stairs, Colour Wood) : Prop(Stairs.Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var up = new Vector2(0, -r.Height * .2f);
        var thickness = r.Width / 28;
        var (first, last) = (Stairs.Step(0), Stairs.Step(Stairs.Steps - 1));
        Vector2 Foot(Rect step) => step.At(.03f, 0);
        b.BothSides(
            r.MidX,
            () =>
            {
                b.Polygon(
                    Wood.Tone(-.25f),
                    first.At(0, 1),
                    new(first.X, Foot(first).Y + up.Y),
                    Foot(last) + up,
                    last.At(0, 0),
                    first.At(0, 0)
                );
                b.Line(first.At(0, 1), last.At(0, 0), Wood.Tone(-.45f), thickness * .6f);
                b.Line(Foot(first) + up, Foot(last) + up, Wood.Tone(-.05f), thickness);
                b.Line(first.At(.03f, .8f), Foot(first) + up, Wood.Tone(-.1f), thickness * 1.5f);
                b.Knob(Foot(first) + up * 1.08f, thickness * 1.15f, Wood);
            }
        );
    }
}
