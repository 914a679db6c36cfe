namespace Escape.Stages.QD;

/// <summary>A soda's paper coaster seen from above, ringed in the colour of its star.</summary>
sealed record Coaster(Rect Bounds, Colour Ring) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Plump(Bounds, Palette.Paper);
        b.Ring(Bounds.Centre, 530, Ring, 26);
    }
}
