/*
 * Draws the round plate in a darker tone of the lever's colour, then the lever across it, so that
 * the arm stands out.
 */
namespace Escape.Art;

/// <summary>A door's lever handle on its round plate.</summary>
public sealed record DoorLever(Colour Colour) : Prop(new Rect(0, 0, 150, 60))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(0, 0, 60, 60), Colour.Tone(-.12f));
        b.Ring(new(30, 30), 23, Colour.Tone(.3f), 1.5f);
        b.Mould("M30 16 C70 14 90 28 138 18 C154 18 152 36 138 38 C90 46 70 36 30 44 C12 44 12 16 30 16Z", Colour, 3);
        b.Gleam("M28 22 C70 20 90 33 136 24");
    }
}
