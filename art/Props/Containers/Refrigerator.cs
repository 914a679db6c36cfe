namespace Escape.Art;

/// <summary>A refrigerator whose two doors open separately; the contents show behind whichever is open.</summary>
public sealed record Refrigerator(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    public bool UpperOpen { get; init; }
    public bool LowerOpen { get; init; }

    /// <summary>Its upper door never opens, and so shows no handle, as a freezer's panel.</summary>
    public bool UpperFixed { get; init; }
    public Rect Upper => Bounds.Part(.04f, .02f, .92f, .32f);
    public Rect Lower => Bounds.Part(.04f, .355f, .92f, .6f);

    /// <summary>One of the three levels behind the lower door, from 0 at the top.</summary>
    public Rect Shelf(int index) => Lower.Rows(3, Unit)[index];

    public override void Draw(Brush b)
    {
        b.ShadeUnder(Bounds, Depth);
        b.Solid(Bounds, Depth, Colour.Tone(-.12f));
        foreach (var level in new[] { Upper, Shelf(0), Shelf(1), Shelf(2) })
            b.Hollow(level, Depth * .8f, 0xe4f6ff);
        b.Draw(Contents);
        foreach (var (door, open) in new[] { (Upper, UpperOpen), (Lower, LowerOpen) })
        {
            if (open)
            {
                b.SwungDoor(door, false, .26f, Colour, leaf => b.Panel(leaf, Palette.Paper));
                continue;
            }
            b.Slab(door.Grow(Unit), Colour, Unit * 2.5f, Unit);
            if (!(UpperFixed && door == Upper))
                (Joinery with { Style = FurnitureStyle.Modern }).Handle(b, door.At(.9f, .45f), upright: true);
        }
    }
}
