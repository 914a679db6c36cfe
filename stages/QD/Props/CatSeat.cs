using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>The brass treadle that the lucky cat weighs down, bearing the badge that the stairs' gate bears.</summary>
sealed record CatTreadle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Palette.Brass, 5);
        Curios.CatBadge.At(Rect.Around(Bounds.Centre, 30)).Draw(b);
    }
}

/// <summary>The cat's shape chalked in cream on the dark wood where it stood, so that the empty seat asks for it back.</summary>
sealed record CatOutline(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        using (b.Silhouette(Cream))
            Curios.LuckyCat().At(r.Grow(5)).Draw(b);
        using (b.Silhouette(DarkWalnut.Tone(-.45f)))
            Curios.LuckyCat().At(r).Draw(b);
    }
}
