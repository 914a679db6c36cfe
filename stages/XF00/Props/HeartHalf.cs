namespace Escape.Stages.XF00;

/// <summary>One half of a heart broken down a jagged crack, the left half or the right, drawn in <c>Heart</c>.</summary>
sealed record HeartHalf(Rect Bounds, Rect Heart, bool Left) : Prop(Bounds)
{
    const string Outline =
        "M50 93C22 72 4 54 4 32C4 16 16 6 30 6C40 6 47 12 50 20C53 12 60 6 70 6C84 6 96 16 96 32C96 54 78 72 50 93Z";

    static readonly Vector2[] Crack = [new(50, 20), new(43, 34), new(57, 48), new(43, 62), new(56, 76), new(50, 93)];

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Heart);
        Vector2[] outer = Left
            ? [new(50, 100), new(-5, 100), new(-5, 0), new(50, 0)]
            : [new(50, 100), new(105, 100), new(105, 0), new(50, 0)];
        using var half = b.Clip([.. Crack, .. outer]);
        b.Stroke(Outline, Palette.Red.Tone(-.45f), 5);
        b.Shape(Outline, Palette.Red.Tone(.1f), .3f);
        b.Gleam(Left ? "M16 24Q20 14 30 13" : "M60 14Q70 12 78 18", 3);
    }
}
