namespace Escape.Stages.VJ00;

/// <summary>
/// A six-sided sweet tin seen from a little above: its lid on top, with a hex socket in the middle, and its wide front
/// face between two narrow ones; <see cref="Open"/> has the lid lying on the table beside it.
/// </summary>
sealed record HexTin(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Tin = SweetHouse.Sky;

    /// <summary>Where the front corners stand in from the sides.</summary>
    const float Corner = .15f;

    /// <summary>The flattened hexagon of the top.</summary>
    static Vector2[] Hexagon(Rect r) =>
        [
            new(r.X, r.Y + r.Height / 2),
            new(r.X + r.Width * Corner, r.Y),
            new(r.Right - r.Width * Corner, r.Y),
            new(r.Right, r.Y + r.Height / 2),
            new(r.Right - r.Width * Corner, r.Bottom),
            new(r.X + r.Width * Corner, r.Bottom),
        ];

    Rect TopFace => Bounds.Part(0, .1f, 1, .4f);
    float Drop => Bounds.Height * .5f;

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(-.04f, .7f, 1.08f, .3f));
        var top = Hexagon(TopFace);
        var down = new Vector2(0, Drop);

        // The three faces that the eye sees, lit from the left, with a cream band round them.
        b.Facet(Tin.Tone(.04f), top[0], top[5], top[5] + down, top[0] + down);
        b.Facet(Tin.Tone(-.04f), top[5], top[4], top[4] + down, top[5] + down);
        b.Facet(Tin.Tone(-.16f), top[4], top[3], top[3] + down, top[4] + down);
        var band = new Vector2(0, Drop * .58f);
        b.Stroke(Polyline(top[0] + band, top[5] + band, top[4] + band, top[3] + band), SweetHouse.Cream, 5);
        b.Stroke(Polyline(top[0] + down, top[5] + down, top[4] + down, top[3] + down), Tin.Tone(-.3f), 2);

        if (Open)
        {
            // The rim round the open top, the tin's dark inside, and the lid lying flat beside it.
            b.Facet(Tin.Tone(.18f), top);
            b.Facet(SweetHouse.Chocolate, Hexagon(TopFace.Inset(r.Width * .05f, r.Height * .035f)));
            var lid = Rect.Edges(
                r.Right - r.Width * .22f,
                r.Bottom - r.Height * .2f,
                r.Right + r.Width * .26f,
                r.Bottom + r.Height * .08f
            );
            b.ContactShadow(lid.Part(0, .6f, 1, .4f));
            var lidTop = Hexagon(lid.Part(0, 0, 1, .8f));
            b.Facet(Tin.Tone(-.1f), [.. Hexagon(lid.Part(0, .2f, 1, .8f))]);
            b.Facet(Tin.Tone(.14f), lidTop);
            return;
        }

        // The lid: its skirt over the top of the faces, a seam under it, and its face on top.
        var skirt = new Vector2(0, Drop * .24f);
        b.Facet(Tin.Tone(.12f), top[0], top[5], top[5] + skirt, top[0] + skirt);
        b.Facet(Tin.Tone(.06f), top[5], top[4], top[4] + skirt, top[5] + skirt);
        b.Facet(Tin.Tone(-.06f), top[4], top[3], top[3] + skirt, top[4] + skirt);
        b.Stroke(Polyline(top[0] + skirt, top[5] + skirt, top[4] + skirt, top[3] + skirt), Tin.Tone(-.35f), 2);
        b.Facet(Tin.Tone(.2f), top);
        b.Stroke(Polyline([.. top, top[0]]), Tin.Tone(.34f), 2);
        b.Gleam(Polyline(top[0] + new Vector2(8, 0), top[1] + new Vector2(4, 4), top[2] + new Vector2(-14, 4)), 3);
    }

    public bool Open { get; init; }

    static string Polyline(params Vector2[] points) =>
        "M" + string.Join(" L", points.Select(point => $"{point.X} {point.Y}"));
}
