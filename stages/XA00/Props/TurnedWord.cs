using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A word printed upside down, as a sign reads to someone who has turned it over.</summary>
sealed record TurnedWord(Rect Bounds, string Text) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var turned = b.Transform(Matrix3x2.CreateRotation(MathF.PI, Bounds.Centre));
        b.Text(Text, Bounds, Ink);
    }
}
