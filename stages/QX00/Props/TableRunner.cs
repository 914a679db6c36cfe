using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A runner of blood-red cloth along a table, hemmed in old gold.</summary>
sealed record TableRunner(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(0, 10), 14, .3f, 0);
        b.Fill(Bounds, Blood, 0);
        b.Gradient(Bounds, [Colour.Day.Faded(.08f), Colour.Day.Faded(0), Soot.Faded(.2f)]);
        foreach (var edge in new[] { .08f, .92f })
            b.Line(Bounds.At(0, edge), Bounds.At(1, edge), Tarnish, Bounds.Height * .025f);
    }
}
