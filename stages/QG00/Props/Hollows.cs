namespace Escape.Stages.QG00;

/// <summary>A soft round shadow, where a thing has just sprung off the spot.</summary>
sealed record SoftShadow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Shadow(Bounds, 10, .25f, Bounds.Height / 2);
}
