namespace Escape.Stages.VJ00;

/// <summary>
/// A small box moulded of chocolate, seen from above one corner: its lid scored in squares as a bar is, its sides
/// glossy, and its lid stuck down all round with a run of chocolate, with no catch or keyhole. It opens only by
/// melting: held over a flame it runs into a puddle.
/// </summary>
sealed record SealedChocolateBox(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var w = r.Width;
        var h = r.Height;
        var depth = new Vector2(w * .2f, -h * .26f);
        var front = Rect.Edges(r.X, r.Y + h * .3f, r.Right - w * .2f, r.Bottom);
        Vector2 a = new(front.X, front.Y),
            c = new(front.Right, front.Y),
            d = new(front.Right, front.Bottom);
        // The right side in shade, the front in the light, the lid's top lightest.
        b.Polygon(SweetHouse.Chocolate.Tone(-.1f), c, c + depth, d + depth, d);
        b.Slab(front, SweetHouse.MilkChocolate.Tone(-.08f), 3, 3);
        b.Polygon(SweetHouse.MilkChocolate.Tone(.14f), a, a + depth, c + depth, c);
        // The lid moulded in squares, three by two, as a bar is.
        Vector2 On(float u, float v) => Vector2.Lerp(a, c, u) + depth * v;
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 2; j++)
        {
            float u0 = i / 3f + .04f,
                u1 = (i + 1) / 3f - .04f,
                v0 = j / 2f + .1f,
                v1 = (j + 1) / 2f - .1f;
            b.Polygon(SweetHouse.MilkChocolate.Tone(.26f), On(u0, v0), On(u0, v1), On(u1, v1), On(u1, v0));
            b.Line(On(u0, v0), On(u1, v0), SweetHouse.Chocolate.Tone(.1f), 1.5f);
        }
        // The lid's edge, stuck down with chocolate that has run over it and set in drips.
        var lid = Rect.Edges(front.X, front.Y, front.Right, front.Y + h * .16f);
        b.Slab(lid, SweetHouse.MilkChocolate.Tone(.06f), 2, 2);
        foreach (var (x, len) in new[] { (.2f, .2f), (.5f, .34f), (.8f, .14f) })
        {
            float left = front.X + front.Width * (x - .05f),
                right = front.X + front.Width * (x + .05f),
                end = lid.Bottom + h * len;
            b.Mould(
                $"M{left} {lid.Bottom - 2} H{right} V{end - (right - left) / 2} Q{right} {end} {(left + right) / 2} {end} Q{left} {end} {left} {end - (right - left) / 2}Z",
                SweetHouse.MilkChocolate.Tone(.1f),
                2
            );
        }
        b.Gleam($"M{front.X + 6} {lid.Bottom + h * .12f} V{front.Bottom - 6}", 2.5f);
        b.Gleam($"M{a.X + depth.X * .3f + 4} {a.Y + depth.Y * .3f} H{c.X - 6}", 2);
    }
}
