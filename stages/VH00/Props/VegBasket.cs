using static Escape.Stages.VH00.Farmhouse;
using static Escape.Stages.VH00.TeaTowel;

namespace Escape.Stages.VH00;

/// <summary>A wicker basket of vegetables, its cloth turned back.</summary>
sealed record VegBasket(Rect Bounds) : Prop(Bounds)
{
    public Prop[] Contents { get; init; } = [];

    /// <summary>Where the vegetables lie, above the rim.</summary>
    public Rect Heap => Bounds.Part(.08f, 0, .84f, .45f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        var body = Bounds.Part(0, .34f, 1, .66f);
        b.ContactShadow(body.Part(.04f, .9f, .92f, .1f));
        b.Tubing(
            $"M{body.Left + unit * 14} {body.Top} Q{Bounds.MidX} {Bounds.Top - unit * 30} {body.Right - unit * 14} {body.Top}",
            Pine.Tone(-.15f),
            unit * 4
        );
        b.Draw(Contents);
        b.Mould(
            $"M{body.Left} {body.Top} H{body.Right} L{body.Right - unit * 8} {body.Bottom} H{body.Left + unit * 8}Z",
            Pine,
            3
        );
        foreach (var (i, row) in body.Inset(unit * 6, unit * 3).Rows(4, unit).Index())
        foreach (var (j, weave) in row.Columns(7, unit).Index())
            b.Oval(weave, (i + j) % 2 == 0 ? Pine.Tone(.1f) : Pine.Tone(-.12f), .2f);
        b.Slab(body.Part(-.02f, -.04f, 1.04f, .1f), Pine.Tone(-.2f), unit * 3, 1.5f);
        // The tea towel, thrown over the rim at one side, a corner of it hanging down the weave.
        Vector2 At(float x, float y) => new(body.Left + body.Width * x, body.Top + body.Height * y);
        Cloth(b, unit * 5, At(.5f, -.1f), At(.97f, -.12f), At(1f, .12f), At(.84f, .62f), At(.66f, .16f), At(.52f, .1f));
    }
}

static class TeaTowel
{
    /// <summary>
    /// A red and white gingham tea towel, a fold of cloth whose crossing stripes darken where they meet, and whose edge
    /// is hemmed and fringed, so that it reads as cloth and not as a block.
    /// </summary>
    public static void Cloth(Brush b, float check, params Vector2[] corners)
    {
        b.Shadow(Bounds(corners).Move(check * .3f, check * .5f), check * .6f, .3f, check);
        b.Polygon(Milk, corners);
        var area = Bounds(corners);
        using (b.Clip(corners))
        {
            var stripe = Tomato.Tone(.1f).Faded(.55f);
            for (var x = area.Left; x < area.Right; x += check * 2)
                b.Fill(new(x, area.Top, check, area.Height), stripe, 0, 0);
            for (var y = area.Top; y < area.Bottom; y += check * 2)
                b.Fill(new(area.Left, y, area.Width, check), stripe, 0, 0);
            // A soft fold across the cloth.
            b.Line(corners[0], corners[^2], Tomato.Tone(-.4f).Faded(.25f), check * .5f);
        }
        for (var i = 0; i < corners.Length; i++)
            b.Line(corners[i], corners[(i + 1) % corners.Length], Tomato.Tone(-.3f), check * .18f);
    }

    static Rect Bounds(Vector2[] corners) =>
        Rect.Edges(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
}

/// <summary>The basket seen from straight above, its vegetables lying in it.</summary>
sealed record BasketFromAbove(Rect Bounds) : Prop(Bounds)
{
    public Rect Inside => Bounds.Part(.12f, .14f, .76f, .72f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        b.Shadow(Bounds.Move(unit * 2, unit * 3), unit * 4, .4f, Bounds.Width / 2);
        b.Oval(Bounds, Pine, .3f);
        foreach (var i in Enumerable.Range(0, 6))
            b.Oval(
                Rect.Around(Bounds.Centre, Bounds.Width * (1 - i * .04f), Bounds.Height * (1 - i * .04f)),
                i % 2 == 0 ? Pine.Tone(.08f) : Pine.Tone(-.1f),
                .15f
            );
        b.Oval(Inside, Walnut.Tone(-.15f), -.4f);
        Vector2 At(float x, float y) => new(Inside.Left + Inside.Width * x, Inside.Top + Inside.Height * y);
        Cloth(b, unit * 4, At(.56f, .02f), At(1.02f, .06f), At(.98f, .46f), At(.74f, .42f), At(.6f, .3f));
        b.Draw(
            new Figure("potato").At(Inside.Part(.06f, .5f, .3f, .42f), -30),
            new Figure("onion").At(Inside.Part(.3f, .56f, .28f, .4f)),
            new Figure("garlic").At(Inside.Part(.62f, .56f, .24f, .34f), 20),
            new Figure("potato").At(Inside.Part(.14f, .12f, .28f, .38f), 60)
        );
    }
}
