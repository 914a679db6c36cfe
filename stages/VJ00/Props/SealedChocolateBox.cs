namespace Escape.Stages.VJ00;

/// <summary>
/// A small box of chocolate whose lid is held down by a blob of red wax over its seam, as the tin caddy's was: a
/// flame would melt it open.
/// </summary>
sealed record SealedChocolateBox(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var body = Rect.Edges(r.X, r.Y + r.Height * .36f, r.Right, r.Bottom);
        b.Slab(body, SweetHouse.MilkChocolate, 6, 3);
        // Squares scored in the chocolate, as on a bar.
        for (var i = 1; i < 4; i++)
            b.Line(
                new(body.X + body.Width * i / 4, body.Y + 6),
                new(body.X + body.Width * i / 4, body.Bottom - 6),
                SweetHouse.Chocolate,
                2
            );
        b.Slab(
            Rect.Edges(r.X - 3, r.Y + r.Height * .16f, r.Right + 3, r.Y + r.Height * .42f),
            SweetHouse.Chocolate,
            6,
            3
        );
        // The wax straddles the lid's edge, a drip runs down the front, and a stamp is pressed into it.
        var seal = Rect.Around(r.At(.5f, .42f), r.Width * .34f, r.Height * .36f);
        b.Plump(Rect.Around(r.At(.56f, .66f), r.Width * .08f, r.Height * .22f), SweetHouse.Berry.Tone(-.08f));
        b.Plump(seal, SweetHouse.Berry);
        b.Ring(seal.Centre, seal.Height * .26f, SweetHouse.Berry.Tone(-.22f), 2.5f);
    }
}
