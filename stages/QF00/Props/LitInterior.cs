using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>The warm inside of the shop, seen through its window from the snowy street.</summary>
sealed record LitInterior(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Gradient(Bounds, [Amber, Mahogany]);
}
