using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A pennant of felt hung from a rod, lettered in bone.</summary>
sealed record Pennant(Rect Bounds, string Text) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Line(Bounds.At(-.04f, 0), Bounds.At(1.04f, 0), Tarnish, 8);
        using (b.Within(Bounds))
            b.Shape("M0 2 H100 V60 L50 100 L0 60 Z", Moss);
        foreach (var (i, cell) in Bounds.Part(.08f, .1f, .84f, .42f).Columns(Text.Length, 8).Index())
            b.Text(Text[i].ToString(), cell, Ivory);
    }
}
