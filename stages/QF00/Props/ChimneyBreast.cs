using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>A plastered chimney breast standing out from the wall over a fireplace.</summary>
sealed record ChimneyBreast(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(12, 12), 14);
        new Plaster(Cream).Cover(b, Bounds);
    }
}
