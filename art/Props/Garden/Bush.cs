namespace Escape.Art;

/// <summary>A round shrub, plain, in flower or under snow.</summary>
public sealed record Bush(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Colour? Flowers { get; init; }
    public bool Snowy { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Move(0, -Bounds.Height * .06f));
        b.Draw(new Foliage(Bounds, Colour) { Dots = Flowers, Snowy = Snowy });
    }
}
