using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A pale motif on a dark disc, so that it shows on a lock's cream badge.</summary>
sealed record DarkBadge(Rect Bounds, Prop Motif) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds.Scale(1.36f), Teal);
        b.Draw(Motif.At(Bounds));
    }
}
