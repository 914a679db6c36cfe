using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A small carved wooden ornament: a thick block in a shape of its own, and a figure carved standing out of it, larger
/// than its face and rising over its top edge, so that it reads as a carving to set somewhere and not as a coin.
/// </summary>
sealed record CarvedToken(EmblemPlate.Shapes Shape, Prop Carving) : Prop(new Rect(0, 0, 100, 100))
{
    static readonly Rect Block = new(10, 26, 80, 68);
    static readonly Rect Figure = new(14, 2, 72, 72);

    public override void Draw(Brush b)
    {
        using (b.Silhouette(DarkTeak))
            b.Draw(new EmblemPlate(Teak) { Shape = Shape }.At(Block.Move(0, 6)));
        b.Draw(new EmblemPlate(Tea) { Shape = Shape }.At(Block));
        // The figure: its shadow on the block, its cut edge, and its lit face with the grain running across it.
        using (b.Silhouette(DarkTeak.Faded(.55f)))
            b.Draw(Carving.At(Figure.Move(5, 6)));
        using (b.Silhouette(Teak))
            b.Draw(Carving.At(Figure.Grow(2.5f)));
        if (Carving is Carp carp)
        {
            // A carp is cut with its eye, fins and scales, which its outline alone does not tell.
            b.Draw((carp with { Body = Tea.Tone(.2f), Lines = DarkTeak }).At(Figure));
            return;
        }
        using (b.Silhouette(Tea.Tone(.18f)))
            b.Draw(Carving.At(Figure));
        using (b.Silhouette(Tea.Tone(.32f)))
            b.Draw(Carving.At(Figure.Inset(9).Move(-3, -4)));
        // The figure's own lines, a peach's leaf or a fan's ribs, stained faintly into the wood.
        using (b.Faded(.16f))
            b.Draw(Carving.At(Figure));
    }
}
