namespace Escape.Stages.QP00;

/// <summary>Broad cloth tape stuck across a lid and down the front, its end folded over.</summary>
sealed record Tape(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, 0xd8c27a, 3, .15f);
        b.Stitches(Bounds.Inset(4), 0xb8a060, 1.5f, 2, 6);
        b.Polygon(0xc0aa66, Bounds.At(0, 1), Bounds.At(1, 1), Bounds.At(.5f, 1.15f));
    }
}
