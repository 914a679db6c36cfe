namespace Escape.Art;

/// <summary>A board on two brackets.</summary>
public sealed record WallShelf(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    /// <summary>Things stand on its top edge.</summary>
    public Rect Top => Bounds.Part(0, 0, 1, .3f);

    public override void Draw(Brush b)
    {
        b.ShadeBehind(Top, Unit * 5);
        foreach (var across in new[] { .12f, .84f })
            b.Slab(Bounds.Part(across, .1f, .04f, .9f), Colour.Tone(-.2f), Unit * 4);
        Joinery.Block(b, Top, Depth / 2);
    }
}
