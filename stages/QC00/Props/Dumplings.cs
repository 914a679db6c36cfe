using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>Three rice dumplings on a skewer, in the colours of spring.</summary>
sealed record Dumplings() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Line(new(4, 96), new(92, 8), Palette.Oak, 5);
        foreach (var (i, colour) in new[] { Leaf, Cream, Petal }.Index())
            b.Plump(Rect.Around(new(34 + 21 * i, 66 - 21 * i), 35), colour);
    }
}
