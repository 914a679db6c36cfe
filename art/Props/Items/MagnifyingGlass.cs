/*
 * Draws the handle first, then a half-transparent lens and the ring that frames it.
 */
namespace Escape.Art;

/// <summary>A hand lens, through which what lies behind shows.</summary>
public sealed record MagnifyingGlass() : Prop(new Rect(0, 0, 140, 140))
{
    public Rect Lens => new(8, 8, 80, 80);

    public override void Draw(Brush b)
    {
        b.Tubing("M80 80 L100 100", Palette.Brass, 11);
        b.Tubing("M100 100 L130 130", Palette.Walnut, 19);
        b.Oval(Lens, ((Colour)0xcdeaf5).Faded(.45f));
        // The ring's middle line has a radius of 43 and the lens one of 40, so the 9 wide ring
        // covers the lens's edge.
        b.Tubing("M5 48 a43 43 0 1 0 86 0 a43 43 0 1 0 -86 0", Palette.Brass, 9);
        b.Gleam("M19 46 Q21 23 44 19 M21 57 h.1", 5);
    }
}
