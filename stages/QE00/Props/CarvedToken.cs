using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A thick wooden token in a shape of its own, a figure carved into its face.</summary>
sealed record CarvedToken(EmblemPlate.Shapes Shape, string Carving) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Draw(new EmblemPlate(Tea) { Shape = Shape });
        using (b.Silhouette(Teak))
            b.Draw(new Figure(Carving).At(new(26, 26, 48, 48)));
    }
}
