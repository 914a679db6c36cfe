using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A dot for each turn of a show in a row, the current one lit, so that one showing is seen to be one of several.</summary>
sealed record TurnDots(Rect Bounds, int Count, int Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (i, dot) in Bounds.Columns(Count, 5).Index())
            b.Oval(dot, i == Turn ? NeonGold : Cream.Faded(.55f));
    }
}
