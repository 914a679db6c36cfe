using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>An arrow's shape chalked in cream on the bow's green board, nocked and aimed up, so that the bare bow asks
/// for its arrow.</summary>
sealed record ArrowOutline(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The bow's board, a shade darker, as the hollow inside the chalk line.</summary>
    static readonly Colour Hollow = 0x1b3a2f;

    public override void Draw(Brush b)
    {
        var r = Bounds;
        using (b.Silhouette(Cream))
            Curios.Arrow.At(r.Grow(3)).Draw(b);
        using (b.Silhouette(Hollow))
            Curios.Arrow.At(r).Draw(b);
    }
}
