namespace Escape.Stages.VJ00;

/// <summary>
/// A little tin caddy, its rims rolled and its lid's seam sealed shut all round: a cord tied over the lid and a blob
/// of red sealing wax stamped on the knot, dripping down the front, which nothing but heat will soften.
/// <see cref="Open"/> has the wax melted and run down, the cord slack and the lid up.
/// </summary>
sealed record WaxSealedBox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var tin = SweetHouse.Mint.Tone(-.1f);
        var body = Rect.Edges(r.X, r.Y + r.Height * .3f, r.Right, r.Bottom);
        b.Slab(body, tin, 6, 3);
        // The rolled rim at its foot, and a band of candy stripes painted round it.
        b.Slab(
            Rect.Edges(body.X - 1, body.Bottom - r.Height * .1f, body.Right + 1, body.Bottom),
            tin.Tone(-.15f),
            4,
            2
        );
        var band = Rect.Edges(body.X + 4, body.Y + body.Height * .42f, body.Right - 4, body.Y + body.Height * .7f);
        b.Fill(band, SweetHouse.Cream, 2);
        for (var x = band.X + 6; x < band.Right - 4; x += 12)
            b.Line(new(x, band.Bottom - 2), new(x + 6, band.Y + 2), SweetHouse.Berry.Tone(.1f), 3);
        b.Gleam($"M{body.X + 5} {body.Y + 8} V{body.Bottom - 12}", 2.5f);
        var wax = SweetHouse.Berry;
        if (Open)
        {
            b.Niche(
                Rect.Edges(body.X + 5, body.Y + 3, body.Right - 5, body.Y + body.Height * .36f),
                4,
                SweetHouse.Chocolate
            );
            // The lid stands swung back on its hinge, its inside towards the player.
            var back = body.Y - r.Height * .36f;
            b.Polygon(
                tin.Tone(-.22f),
                new(body.X + 2, body.Y + 2),
                new(body.Right - 2, body.Y + 2),
                new(body.Right - 7, back),
                new(body.X + 7, back)
            );
            b.Slab(Rect.Edges(body.X + 5, back - 4, body.Right - 5, back + 4), tin.Tone(.08f), 3, 2);
            // The cord lies slack over the rim, and the wax has run down the front and set.
            b.Twine(
                $"M{body.X + body.Width * .3f} {body.Y + 2} Q{body.MidX} {body.Y + 16} {body.Right - body.Width * .25f} {body.Y + 3}",
                SweetHouse.Cream.Tone(-.2f),
                2.5f
            );
            b.Plump(Rect.Around(r.At(.52f, .62f), r.Width * .2f, r.Height * .1f), wax.Tone(-.15f));
            b.Plump(Rect.Around(r.At(.56f, .8f), r.Width * .08f, r.Height * .22f), wax.Tone(-.2f));
            return;
        }
        var lid = Rect.Edges(r.X - 3, r.Y + r.Height * .14f, r.Right + 3, r.Y + r.Height * .4f);
        b.Slab(lid, tin.Tone(.08f), 6, 3);
        b.Gleam($"M{lid.X + 8} {lid.Y + 4} H{lid.Right - 8}", 2);
        // The cord round lid and body, crossing at the seal.
        b.Twine($"M{r.MidX} {lid.Y} V{body.Bottom - 2}", SweetHouse.Cream.Tone(-.2f), 2.5f);
        b.Twine($"M{lid.X + 2} {lid.Bottom - 2} H{lid.Right - 2}", SweetHouse.Cream.Tone(-.2f), 2.5f);
        var seal = Rect.Around(new(r.MidX, lid.Bottom - 2), r.Width * .3f, r.Height * .3f);
        b.Plump(
            Rect.Around(
                new(seal.MidX - seal.Width * .18f, seal.Bottom + r.Height * .06f),
                r.Width * .06f,
                r.Height * .16f
            ),
            wax.Tone(-.06f)
        );
        b.Plump(
            Rect.Around(
                new(seal.MidX + seal.Width * .22f, seal.Bottom + r.Height * .02f),
                r.Width * .05f,
                r.Height * .1f
            ),
            wax.Tone(-.06f)
        );
        b.Plump(seal, wax);
        b.Ring(seal.Centre, seal.Height * .26f, wax.Tone(-.22f), 2.5f);
        b.Disc(seal.Centre, seal.Height * .1f, wax.Tone(-.16f));
    }
}
