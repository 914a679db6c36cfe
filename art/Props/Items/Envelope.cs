/*
 * Draws the envelope's back, its lower fold, the top flap over that, and the wax last, because it
 * holds the flap down.
 */
namespace Escape.Art;

/// <summary>A letter closed with wax.</summary>
public sealed record Envelope(Colour Colour) : Prop(new Rect(0, 0, 140, 94))
{
    public Rect Seal => new(56, 42, 28, 28);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour.Tone(-.08f), 5, 1.5f);
        b.Mould("M2 92 L62 42 H78 L138 92Z", Colour, 1);
        b.Mould("M2 1 H138 L76 58 Q70 62 64 58Z", Colour.Tone(.2f), 1.5f);
        b.Plump(Seal, Palette.Red);
        b.Shape(Outlines.Star(Seal.Inset(6)), Palette.Red.Tone(-.3f));
    }
}
