using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A room's name in ivory on a rounded plum sign.</summary>
sealed record RoomSign(Rect Bounds, string Name, float Margin = 8) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Plum, 12);
        b.Text(Name, Bounds.Inset(16, Margin), Ivory);
    }
}
