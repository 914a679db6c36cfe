/*
 * Paints a flame as three nested shapes over a glow, orange, then yellow, then a Colour.Day core.
 * Each covers the middle of the one before, so the order of the calls makes the layers.
 */
namespace Escape.Art;

/// <summary>One tongue of fire in its own glow.</summary>
public sealed record Flame() : Prop(new Rect(0, 0, 60, 90))
{
    public override void Draw(Brush b)
    {
        b.Glow(new(30, 56), 62, Palette.Yellow.Faded(.45f));
        b.Shape(
            "M32 0 C34 26 60 40 58 62 C56 98 4 98 2 64 C2 48 12 44 14 32 Q18 38 21 38 Q20 16 32 0Z",
            0xf57a2e,
            -.12f
        );
        b.Shape("M31 28 C36 46 50 54 48 68 C46 94 14 94 12 70 C12 54 28 48 31 28Z", Palette.Yellow, -.15f);
        b.Shape("M30 56 C46 76 38 87 30 87 C22 87 14 76 30 56Z", Colour.Day, 0);
    }
}
