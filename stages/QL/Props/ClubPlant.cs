using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A potted plant with stripes round its pot, standing in a saucer with shapes painted on its side.</summary>
sealed record ClubPlant(Rect Bounds, int Stripes, IReadOnlyList<Symbol> Saucer) : Prop(Bounds)
{
    public PottedPlant Plant => new(Bounds.Part(.08f, 0, .84f, .92f), Cream, PlantStyle.Leafy) { Leaves = 0x5d9c52 };
    public Rect Dish => Bounds.Part(0, .86f, 1, .14f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Dish);
        // A glazed saucer like the pot, seen a little from above: its rim an oval, its side narrowing to its foot.
        var (d, rim) = (Dish, Dish.Part(0, 0, 1, .42f));
        b.Shape(
            $"M{d.Left} {rim.MidY} L{d.Right} {rim.MidY} L{d.Right - d.Width * .07f} {d.Bottom - d.Height * .12f} Q{d.Right - d.Width * .09f} {d.Bottom} {d.Right - d.Width * .16f} {d.Bottom} L{d.Left + d.Width * .16f} {d.Bottom} Q{d.Left + d.Width * .09f} {d.Bottom} {d.Left + d.Width * .07f} {d.Bottom - d.Height * .12f}Z",
            Cream.Tone(-.1f),
            .2f
        );
        b.Oval(rim, Cream.Tone(.02f), .15f);
        b.Oval(rim.Inset(d.Width * .05f, rim.Height * .22f), Cream.Tone(-.22f), -.2f);
        var plant = Plant;
        plant.Draw(b);
        var marks = Dish.Part(.22f, .44f, .56f, .52f).Columns(Math.Max(Saucer.Count, 1), 6);
        foreach (var (i, symbol) in Saucer.Index())
            symbol.Look.At(marks[i].Square().Scale(.95f)).Draw(b);
        var pot = plant.Pot;
        foreach (var (i, band) in pot.Part(.14f, .3f, .72f, .5f).Rows(Stripes * 2 - 1).Index())
            if (i % 2 == 0)
                b.Fill(band.Inset(0, band.Height * .1f), Lime.Tone(-.2f), 2);
    }
}
