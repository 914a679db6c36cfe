using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A small carved wooden ornament: a thick block in a shape of its own, and a figure carved standing out of it, larger
/// than its face and rising over its top edge, so that it reads as a carving to set somewhere and not as a coin.
/// </summary>
sealed record CarvedToken(EmblemPlate.Shapes Shape, string Carving) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var block = new Rect(10, 26, 80, 68);
        using (b.Silhouette(DarkTeak))
            b.Draw(new EmblemPlate(Teak) { Shape = Shape }.At(block.Move(0, 6)));
        b.Draw(new EmblemPlate(Tea) { Shape = Shape }.At(block));
        // The figure: its shadow on the block, its cut edge, and its lit face with the grain running across it.
        var figure = new Rect(14, 2, 72, 72);
        using (b.Silhouette(DarkTeak.Faded(.55f)))
            b.Draw(new Figure(Carving).At(figure.Move(5, 6)));
        using (b.Silhouette(Teak))
            b.Draw(new Figure(Carving).At(figure.Grow(2.5f)));
        using (b.Silhouette(Tea.Tone(.18f)))
            b.Draw(new Figure(Carving).At(figure));
        using (b.Silhouette(Tea.Tone(.32f)))
            b.Draw(new Figure(Carving).At(figure.Inset(9).Move(-3, -4)));
    }
}
