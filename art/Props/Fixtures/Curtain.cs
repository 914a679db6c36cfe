/*
 * Draws both curtains from one profile: Draw lays the rod, paints the left half, then paints it
 * again through a mirror about the middle. In DrawHalf, Spread gives the width of the cloth at a
 * height, Edge follows one fold line down it, and Strip fills the space between two such lines.
 */
namespace Escape.Art;

/// <summary>A pair of curtains on a rod, closed or tied back.</summary>
public sealed record Curtain(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Colour Rod { get; init; } = Palette.Brass;

    public override void Draw(Brush b)
    {
        var thickness = Math.Min(12, Bounds.ShortSide / 30);
        b.Fill(Bounds.Inset(-thickness, 0) with { Height = thickness }, Rod, thickness, .3f);
        DrawHalf(b, thickness);
        using var mirrored = b.Mirror(Bounds.MidX);
        DrawHalf(b, thickness);
    }

    void DrawHalf(Brush b, float thickness)
    {
        const int Folds = 6;
        const int Steps = 24;
        const float Tie = .64f;
        // Closed, each half is .502 of the bounds wide, so the two just overlap. Open, it narrows
        // from .29 at the top to .1 at the tie, then widens to .17 at the foot.
        float Spread(float down) =>
            !Open ? .502f
            : down < Tie ? .1f + .19f * MathF.Cos(down / Tie * MathF.PI / 2)
            : .1f + .07f * MathF.Sin((down - Tie) / (1 - Tie) * MathF.PI / 2);
        IEnumerable<Vector2> Edge(float fold) =>
            Enumerable
                .Range(0, Steps + 1)
                .Select(i => i / (float)Steps)
                .Select(down =>
                    Bounds.At(Spread(down) * fold / Folds, down * (1 + .008f * MathF.Sin(fold * MathF.Tau)))
                    + new Vector2(0, thickness)
                );
        // The second edge is reversed so that the outline goes down one side and up the other
        // without crossing itself.
        void Strip(float from, float to, Colour colour) => b.Polygon(colour, [.. Edge(from), .. Edge(to).Reverse()]);
        Strip(0, Folds + .35f, Colour.Night.Faded(.16f));
        Strip(0, Folds, Colour.Tone(-.2f));
        for (var fold = 0; fold < Folds; fold++)
        {
            Strip(fold, fold + .8f, Colour.Tone(-.07f));
            Strip(fold + .08f, fold + .6f, Colour);
            Strip(fold + .2f, fold + .42f, Colour.Tone(.12f));
            b.Ring(
                Bounds.At(Spread(0) * (fold + .4f) / Folds, 0) + new Vector2(0, thickness * .7f),
                thickness * .8f,
                Rod.Tone(-.2f),
                thickness / 4
            );
        }
        b.Knob(Bounds.TopLeft + new Vector2(-thickness * 1.4f, thickness / 2), thickness * 1.1f, Rod);
        if (Open)
            b.Fill(Bounds.Part(-.006f, Tie, .116f, .028f), Rod, thickness, .2f);
    }
}
