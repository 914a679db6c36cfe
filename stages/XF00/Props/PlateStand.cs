using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A little gilt stand in which a plate stands on its edge.</summary>
sealed record PlateStand(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Mould(
            FormattableString.Invariant(
                $"M{r.Left} {r.Bottom} L{r.Left + r.Width * .12f} {r.Top} H{r.Right - r.Width * .12f} L{r.Right} {r.Bottom}Z"
            ),
            Gold,
            3
        );
    }
}
