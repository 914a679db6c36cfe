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
        var spot = Bounds.At(.5f, 65 / 240f);
        b.Glow(spot, 70, FireflyGlow);
        Curios.Firefly.At(Rect.Around(spot, 84)).Draw(b);
        // The tag is big enough to be read from across the room, dark on light, so no 4 is taken for a 5.
        var tag = spot + new Vector2(0, 108);
        b.Disc(tag, 58, Palette.Paper, 0);
        b.Ring(tag, 58, Hedge, 5);
        b.Text($"{Turn + 1}", tag, 80, Palette.Ink);
    }
}
