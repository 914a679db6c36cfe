namespace Escape.Stages.QG00;

/// <summary>The sunk back of an opened hatch, behind what it holds.</summary>
sealed record HatchBack(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Slab(Bounds, Colour, 5, -1.5f);
}

/// <summary>A soft round shadow, where a thing has just sprung off the spot.</summary>
sealed record SoftShadow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Shadow(Bounds, 10, .25f, Bounds.Height / 2);
}
