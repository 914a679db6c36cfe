namespace Escape.Art;

/// <summary>A china plate from above, or from the side as it lies on a table.</summary>
public sealed record Dish(Colour Colour, bool FromAbove = false) : Prop(new Rect(0, 0, 140, FromAbove ? 140 : 40))
{
    public Rect Well => Bounds.Scale(.6f);

    public override void Draw(Brush b)
    {
        b.Plump(Bounds, Palette.Paper);
        using var sheet = b.Within(Bounds);
        b.Ring(new(50, 48), 42, Colour, 3);
        b.Ring(new(50, 48), 37.5f, Colour, .8f);
        b.Slab(new(19, 18, 62, 61), Palette.Paper, 31, -2);
    }
}
