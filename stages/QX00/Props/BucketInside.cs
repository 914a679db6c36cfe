using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>The bucket seen from above: its staves, its hoops and its bottom.</summary>
sealed record BucketInside() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 48, Tarnish);
        b.Disc(new(50, 50), 42, Oak);
        b.Disc(new(50, 54), 34, OakShade);
        for (var i = 0; i < 8; i++)
            using (b.Turn(i * 45, new(50, 50)))
                b.Line(new(50, 8), new(50, 20), OakSeam, 1.5f);
    }
}
