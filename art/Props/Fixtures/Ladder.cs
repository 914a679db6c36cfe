/*
 * Draws the same ladder three times through Build: a shadow shifted sideways, the dark body, and a
 * thinner, lighter highlight.
 */
namespace Escape.Art;

/// <summary>A ladder that leans against the wall.</summary>
public sealed record Ladder(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public int Rungs { get; init; } = 7;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        Build(b, Colour.Night.Faded(.14f), 1, Bounds.Width * .14f);
        Build(b, Colour.Tone(-.15f), 1, 0);
        Build(b, Colour.Tone(.15f), .4f, -Bounds.Width * .015f);
    }

    void Build(Brush b, Colour colour, float weight, float shift)
    {
        var thickness = Bounds.Width * .11f * weight;
        // Side is -1 or 1. The rails spread towards the foot, where the shift shrinks to a fifth,
        // so the shadow closes in as on a leaning ladder.
        Vector2 Rail(int side, float down) =>
            Bounds.At(.5f + side * (.34f + .1f * down), down * .99f) + new Vector2(shift * (1 - down * .8f), 0);
        for (var rung = 1; rung <= Rungs; rung++)
            b.Line(Rail(-1, rung / (Rungs + 1f)), Rail(1, rung / (Rungs + 1f)), colour, thickness * .75f);
        b.Line(Rail(-1, 0), Rail(-1, 1), colour, thickness);
        b.Line(Rail(1, 0), Rail(1, 1), colour, thickness);
    }
}
