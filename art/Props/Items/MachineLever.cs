namespace Escape.Art;

/// <summary>A rod with a ball on top. Turn it about its foot to throw it.</summary>
public sealed record MachineLever(Colour Colour) : Prop(new Rect(0, 0, 50, 150))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(19, 40, 12, 100), Palette.Steel, 2);
        b.Slab(new(14, 126, 22, 24), Palette.Iron, 3);
        new Ball(Colour).At(new(0, 0, 50, 50)).Draw(b);
    }
}
