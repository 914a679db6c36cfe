using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A potted plant with stripes round its pot and shapes painted on its saucer.</summary>
sealed record ClubPlant(Rect Bounds, int Stripes, IReadOnlyList<Symbol> Saucer) : Prop(Bounds)
{
    public PottedPlant Plant => new(Bounds.Part(.08f, 0, .84f, .92f), Cream, PlantStyle.Leafy) { Leaves = 0x5d9c52 };
    public Rect Dish => Bounds.Part(0, .86f, 1, .14f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Dish);
        b.Slab(Dish, Graphite.Tone(.2f), Dish.Height / 2, 2);
        var plant = Plant;
        plant.Draw(b);
        var marks = Dish.Part(.2f, .42f, .6f, .56f).Columns(Math.Max(Saucer.Count, 1), 6);
        foreach (var (i, symbol) in Saucer.Index())
            symbol.Look.At(marks[i].Square().Scale(.95f)).Draw(b);
        var pot = plant.Pot;
        foreach (var (i, band) in pot.Part(.14f, .3f, .72f, .5f).Rows(Stripes * 2 - 1).Index())
            if (i % 2 == 0)
                b.Fill(band.Inset(0, band.Height * .1f), Lime.Tone(-.2f), 2);
    }
}
