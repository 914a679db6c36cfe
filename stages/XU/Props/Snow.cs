using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>A flurry of flakes falling past a window, scattered the same way every time.</summary>
sealed record Flurry(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var chance = new Chance(11);
        for (var i = 0; i < 28; i++)
        {
            var at = new Vector2(r.Left + r.Width * chance.Next(), r.Top + r.Height * chance.Next());
            b.Disc(at, 2.5f + 3 * chance.Next(), Snow, .2f);
        }
    }
}

/// <summary>A drift of snow heaped in two soft humps along the outside of a sill.</summary>
sealed record SnowDrift(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Mould(
            $"M{r.Left} {r.Bottom}Q{r.Left + r.Width * .2f} {r.Top} {r.MidX} {r.Top + r.Height * .3f}Q{r.Left + r.Width * .8f} {r.Top - r.Height * .2f} {r.Right} {r.Bottom}Z",
            Snow,
            2
        );
    }
}
