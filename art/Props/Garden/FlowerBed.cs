/*
 * Draws flowers side by side, standing in a strip of soil behind a front wall. Draw gives each
 * colour a column and covers the wall last, over the foot of the soil. DrawFlower works in its own
 * units, whatever the size of its rectangle, and PottedPlant uses it too.
 */
namespace Escape.Art;

/// <summary>A row of flowers in a raised bed or a window box, one for each colour given.</summary>
public sealed record FlowerBed(Rect Bounds, params Colour[] Flowers) : Prop(Bounds)
{
    public Material Edge { get; init; } = new Brickwork(0xb5604a) { Scale = .5f };

    public Rect Front => Bounds.Part(0, .7f, 1, .3f);

    public override void Draw(Brush b)
    {
        b.Shadow(Front.Move(6, 8), 7);
        b.Fill(Bounds.Part(.015f, .63f, .97f, .12f), Palette.Walnut.Tone(-.3f), 10);
        // Every second flower stands at nine tenths of the height, so that the row looks uneven.
        foreach (var (i, plot) in Bounds.Part(.03f, 0, .94f, .7f).Columns(Flowers.Length).Index())
            DrawFlower(b, plot.OnFloor(.5f, plot.Height * .46f, plot.Height * (1 - i % 2 * .1f)), Flowers[i], 0x4f9558);
        Edge.Cover(b, Front, 4);
    }

    internal static void DrawFlower(Brush b, Rect r, Colour petals, Colour leaves)
    {
        // The width counts as 100 units and the height follows in proportion, so petals stay
        // round: a plot 46 by 100 is about 217 high.
        var height = 100 * r.Height / r.Width;
        using var within = b.Within(r, 100, height);
        Vector2 heart = new(50, 44);
        b.Line(heart, new(50, height), leaves, 7);
        using (b.Within(new(0, height - 100, 100, 100)))
            b.Shape("M50 96Q0 80 0 20Q44 36 50 96ZM50 84Q58 24 100 8Q102 66 50 84Z", leaves, .18f);
        for (var petal = 0; petal < 6; petal++)
            using (b.Turn(petal * 60, heart))
                b.Oval(new(34, 0, 32, 42), petals, .14f);
        b.Disc(heart, 14, Palette.Brass, .3f);
    }
}
