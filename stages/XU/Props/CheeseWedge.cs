using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>A tall wedge of holed yellow cheese standing on its board, its point to the left.</summary>
sealed record CheeseWedge(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Mould(
            $"M{r.Left} {r.Bottom}L{r.Left + r.Width * .1f} {r.Top + r.Height * .3f}L{r.Right} {r.Top}V{r.Bottom}Z",
            Cheese,
            3
        );
        foreach (var (x, y, d) in new[] { (.4f, .7f, 14f), (.7f, .55f, 10f), (.82f, .8f, 12f) })
            b.Disc(new(r.Left + r.Width * x, r.Top + r.Height * y), d, Cheese.Tone(-.4f), .5f);
    }
}
