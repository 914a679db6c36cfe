namespace Escape.Stages.VJ00;

/// <summary>A little tin caddy whose lid is sealed shut with a blob of red wax; <see cref="Open"/> has the seal melted and the lid up.</summary>
sealed record WaxSealedBox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var body = Rect.Edges(r.X, r.Y + r.Height * .3f, r.Right, r.Bottom);
        b.Slab(body, SweetHouse.Mint.Tone(-.1f), 6, 3);
        if (Open)
        {
            b.Niche(
                Rect.Edges(body.X + 6, body.Y + 4, body.Right - 6, body.Y + body.Height * .4f),
                4,
                SweetHouse.Chocolate
            );
            b.Slab(Rect.Edges(r.X, r.Y - r.Height * .2f, r.Right, r.Y + r.Height * .05f), SweetHouse.Mint, 6, 3);
            b.Plump(Rect.Around(r.At(.5f, .62f), r.Width * .3f, r.Height * .12f), SweetHouse.Berry.Tone(-.2f));
            return;
        }
        b.Slab(Rect.Edges(r.X - 3, r.Y + r.Height * .18f, r.Right + 3, r.Y + r.Height * .42f), SweetHouse.Mint, 6, 3);
        b.Plump(Rect.Around(r.At(.5f, .4f), r.Width * .34f, r.Height * .3f), SweetHouse.Berry);
    }
}
