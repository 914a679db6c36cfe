using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A ring in a gem's colour round the socket that takes it.</summary>
sealed record GemRing(Rect Bounds, Colour Gem) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Ring(Bounds.Centre, Bounds.Width * .58f, Gem, Bounds.Width * .1f);
}
