namespace Escape.Stages.VJ00;

/// <summary>A six-sided sweet tin with a hex-headed bolt through its lid; <see cref="Open"/> has the lid lifted off.</summary>
sealed record HexTin(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var body = Rect.Edges(r.X, r.Y + r.Height * .3f, r.Right, r.Bottom);
        b.Mould(Hexagon(body), SweetHouse.Sky, 4);
        b.Stroke(
            $"M{r.X + r.Width * .1f} {body.Y + body.Height * .5f} H{r.Right - r.Width * .1f}",
            SweetHouse.Cream,
            4
        );
        if (Open)
        {
            b.Niche(Rect.Around(r.At(.5f, .36f), r.Width * .74f, r.Height * .12f), 6, SweetHouse.Chocolate);
            b.Mould(
                Hexagon(Rect.Edges(r.Right - r.Width * .1f, r.Y, r.Right + r.Width * .5f, r.Y + r.Height * .36f)),
                SweetHouse.Sky.Tone(.1f),
                3
            );
            return;
        }
        b.Mould(
            Hexagon(Rect.Edges(r.X - 4, r.Y + r.Height * .1f, r.Right + 4, r.Y + r.Height * .46f)),
            SweetHouse.Sky.Tone(.1f),
            3
        );
    }

    static string Hexagon(Rect r) =>
        $"M{r.X + r.Width * .22f} {r.Y} H{r.Right - r.Width * .22f} L{r.Right} {r.Y + r.Height / 2} L{r.Right - r.Width * .22f} {r.Bottom} H{r.X + r.Width * .22f} L{r.X} {r.Y + r.Height / 2}Z";
}
