namespace Escape.Art;

/// <summary>A painted wall with faint trowel marks.</summary>
public sealed record Plaster(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        Speckle(b, seen, 130, new(110, 46), .02f);
        Speckle(b, seen, 70, new(5, 3), .1f);
    }
}
