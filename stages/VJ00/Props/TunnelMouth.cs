namespace Escape.Stages.VJ00;

/// <summary>A toy railway's tunnel through the foot of the wall: an arch of iced gingerbread round a dark way.</summary>
sealed record TunnelMouth(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Mould(
            $"M{r.X} {r.Bottom} V{r.Y + r.Height * .4f} Q{r.X} {r.Y} {r.X + r.Width / 2} {r.Y} Q{r.Right} {r.Y} {r.Right} {r.Y + r.Height * .4f} V{r.Bottom}Z",
            SweetHouse.Gingerbread,
            5
        );
        var hole = r.Inset(r.Width * .18f, r.Height * .2f) with { Height = r.Height * .8f };
        b.Shape(
            $"M{hole.X} {r.Bottom} V{hole.Y + hole.Height * .4f} Q{hole.X} {hole.Y} {hole.X + hole.Width / 2} {hole.Y} Q{hole.Right} {hole.Y} {hole.Right} {hole.Y + hole.Height * .4f} V{r.Bottom}Z",
            SweetHouse.Licorice
        );
        b.Stroke(
            $"M{r.X + 8} {r.Y + r.Height * .4f} Q{r.X + 10} {r.Y + 8} {r.X + r.Width / 2} {r.Y + 6} Q{r.Right - 10} {r.Y + 8} {r.Right - 8} {r.Y + r.Height * .4f}",
            SweetHouse.Cream,
            6
        );
    }
}
