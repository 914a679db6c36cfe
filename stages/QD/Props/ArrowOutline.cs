using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>An arrow's shape chalked in cream on the bow's green board, nocked and aimed up, so that the bare bow asks
/// for its arrow. It is a faint, flat ghost in chalk's colour: drawn as a rim round a darker hollow, it read as an arrow
/// already nocked.</summary>
sealed record ArrowOutline(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Silhouette(Cream.Faded(.4f)))
            Curios.Arrow.At(Bounds).Draw(b);
    }
}
