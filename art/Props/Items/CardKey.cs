/*
 * Draws a key card as a rounded slab, then its decoration, and the emblem last, on top.
 */
namespace Escape.Art;

/// <summary>A plastic key card with a chip and an arrow.</summary>
public sealed record CardKey(Colour Colour) : Prop(new Rect(0, 0, 140, 88))
{
    /// <summary>
    /// Without one, Draw puts a paper-coloured Key in the same place.
    /// </summary>
    public Prop? Emblem { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 9, 1.5f);
        // The radius matches the slab's corners, so the pale wave can't spill past them.
        using (b.Clip(Bounds, 9))
            b.Shape("M0 70 Q70 80 140 30 V88 H0Z", Colour.Day.Faded(.2f));
        b.Fill(new(0, 12, 140, 11), Colour.Tone(-.5f));
        b.Slab(new(32, 36, 26, 21), Palette.Brass, 4, 1);
        b.Stroke("M33 43 H57 M33 50 H57 M45 37 V56", Palette.Brass.Tone(-.35f), .9f);
        b.Shape("M9 47 L22 38 V56Z", Palette.Paper);
        b.Gleam("M14 73 H40 M47 73 H66", 4);
        (Emblem ?? new Key(Palette.Paper)).At(new(80, 34, 48, 44)).Draw(b);
    }
}
