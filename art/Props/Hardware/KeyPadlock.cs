/*
 * Draws a padlock in layers, the shackle first so that the body, which starts at y 58, hides its
 * lower ends.
 */
namespace Escape.Art;

/// <summary>A padlock that takes a key.</summary>
public sealed record KeyPadlock(Colour Colour) : Prop(new Rect(0, 0, 90, 130))
{
    public bool Open { get; init; }
    public Rect Keyhole => new(36, 78, 18, 34);

    public override void Draw(Brush b)
    {
        // Opening lifts the arch by 14 units and ends the left leg at y 40, clear of the body,
        // while the right leg still reaches 66.
        b.Tubing(Open ? "M22 40 V30 A23 23 0 0 1 68 30 V66" : "M22 66 V44 A23 23 0 0 1 68 44 V66", Palette.Steel, 12);
        b.Slab(new(0, 58, 90, 72), Colour, 16, 4);
        b.Slab(new(21, 70, 48, 48), Colour.Tone(-.1f), 24, -1.5f);
        b.Shape("M41 94 A8 8 0 1 1 49 94 L52 110 H38Z", Palette.Ink);
        b.Gleam("M8 88 V76 Q8 66 18 66", 3);
    }
}
