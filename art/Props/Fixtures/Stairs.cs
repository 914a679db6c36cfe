/*
 * Builds the flight on Step, from which the fronts, the treads and both rails take their places.
 * Draw paints the dark well, then the steps from the farthest to the nearest so that each overlaps
 * the one behind, and the rails last.
 */
namespace Escape.Art;

/// <summary>A flight that climbs away from the player to a dark landing, between two handrails.</summary>
public sealed record Stairs(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public int Steps { get; init; } = 8;
    public Colour? Runner { get; init; }

    /// <summary>The front of a step, counted from the foot; things stand on its top edge.</summary>
    public Rect Step(int index)
    {
        // A step rises .66 / Steps of the height, 68% of that as its front and the rest as tread,
        // and narrows equally at both sides. With 8 steps, step 4 spans 84% of the width.
        var (narrowing, rise) = (.16f * index / Steps, .66f / Steps);
        return Bounds.Part(narrowing, 1 - rise * (index + .68f), 1 - 2 * narrowing, rise * .68f);
    }

    public override void Draw(Brush b)
    {
        var well = Bounds.Part(.15f, 0, .7f, .4f);
        b.Fill(well.Grow(Bounds.Width * .035f), Colour);
        b.Gradient(well, [Colour.Tone(-.85f), Colour.Tone(-.5f)]);
        b.Shadow(Step(0).Move(8, 10), 10);
        for (var i = Steps - 1; i >= 0; i--)
        {
            // For the top step, next is Step(Steps), which has no front drawn; its lower edge, 34%
            // down, ends the last tread, overlapping the well, which reaches 40%.
            var (step, next, shade) = (Step(i), Step(i + 1), -.3f * i / Steps);
            void Build(Colour colour, float from, float to)
            {
                b.Facet(
                    colour.Tone(.15f).Tone(shade),
                    step.At(from, 0),
                    next.At(from, 1),
                    next.At(to, 1),
                    step.At(to, 0)
                );
                b.Fill(step.Part(from, 0, to - from, 1), colour.Tone(shade - .2f), 0, -.14f);
                b.Fill(step.Part(from, -.02f, to - from, .2f), colour.Tone(shade), 3, .2f);
            }
            Build(Colour, 0, 1);
            if (Runner is { } carpet)
                Build(carpet, .22f, .78f);
        }
        DrawRail(b);
        // Steps are symmetrical about the middle, so the left rail fits the right side when
        // mirrored there.
        using var mirrored = b.Mirror(Bounds.MidX);
        DrawRail(b);
    }

    void DrawRail(Brush b)
    {
        var (up, thickness) = (new Vector2(0, -Bounds.Height * .2f), Bounds.Width / 28);
        Vector2 Foot(int index) => Step(index).At(.03f, 0);
        // Stops short of step 0, which gets the thicker post below, drawn after the handrail to
        // cover its end.
        for (var i = Steps - 1; i > 0; i--)
            b.Line(Foot(i), Foot(i) + up, Colour.Tone(.1f), thickness * .45f);
        b.Line(Foot(0) + up, Foot(Steps - 1) + up, Colour.Tone(-.3f), thickness);
        b.Line(Step(0).At(.03f, .8f), Foot(0) + up, Colour.Tone(-.2f), thickness * 1.5f);
        b.Knob(Foot(0) + up * 1.08f, thickness * 1.15f, Colour);
    }
}
