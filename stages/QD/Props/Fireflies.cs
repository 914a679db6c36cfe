using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>A soft round glow of light.</summary>
sealed record Halo(Vector2 Centre, float Radius, Colour Colour) : Prop(Rect.Around(Centre, Radius * 2))
{
    public override void Draw(Brush b) => b.Glow(Bounds.Centre, Radius, Colour);
}

/// <summary>A firefly resting low on a bush, glowing, with the number of its turn on a tag below it.</summary>
sealed record SettledFirefly(Rect Bounds, int Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var spot = Bounds.At(.5f, 65 / 190f);
        b.Glow(spot, 70, FireflyGlow);
        Curios.Firefly.At(Rect.Around(spot, 84)).Draw(b);
        var tag = spot + new Vector2(0, 74);
        b.Disc(tag, 30, Palette.Paper, 0);
        b.Ring(tag, 30, Hedge, 3);
        b.Text($"{Turn + 1}", tag, 40, Palette.Ink);
    }
}
