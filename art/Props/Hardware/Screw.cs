/*
 * Draws a screw head with a slot or a cross, or only a dark disc where the screw has gone.
 */
namespace Escape.Art;

/// <summary>The head of a screw, or the hole it leaves.</summary>
public sealed record Screw(Colour Colour) : Prop(new Rect(0, 0, 40, 40))
{
    public bool Flat { get; init; }
    public bool Removed { get; init; }

    public override void Draw(Brush b)
    {
        // Removed wins over Flat and Colour, so the hole looks the same whichever screw left it.
        if (Removed)
        {
            b.Disc(Bounds.Centre, 11, Palette.Ink, -.2f);
            return;
        }
        b.Oval(Bounds, Colour.Tone(-.45f), -.2f);
        b.Oval(Bounds.Inset(2.5f), Colour, .4f);
        b.Stroke(Flat ? "M9 25 L31 15" : "M11 20 H29 M20 11 V29", Colour.Tone(-.65f), 4.5f);
    }
}
