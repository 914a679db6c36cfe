namespace Escape.Stages.XH00;

/// <summary>The sign of a hot spring: three wisps over a pool.</summary>
sealed record SpringMark(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) =>
        b.Stroke(
            "M16 56C-14 104 114 104 84 56M32 66C44 48 20 38 32 20M50 68C62 46 38 32 50 8M68 66C80 48 56 38 68 20",
            Colour,
            8
        );
}
