using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>A brass rail with a cranberry towel hung over it, two white stripes across its foot.</summary>
sealed record TowelRail(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Tubing($"M{r.Left - 10} {r.Top}H{r.Right + 10}", Brass, 6);
        b.Slab(r.Part(0, .02f, 1, .98f), Cranberry, 6);
        b.Stroke($"M{r.Left} {r.Bottom - 30}H{r.Right}M{r.Left} {r.Bottom - 20}H{r.Right}", Wool, 4);
    }
}
