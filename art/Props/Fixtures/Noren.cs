/*
 * Draws the cloth from back to front: the rod, the flaps, a band joining them, then the crest,
 * with thicknesses taken from the width so that they scale with it.
 */
namespace Escape.Art;

/// <summary>A split cloth hung in a doorway, with a crest in the middle.</summary>
public sealed record Noren(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public int Flaps { get; init; } = 3;

    /// <summary>Printed in place of the plain ring.</summary>
    public Prop? Crest { get; init; }

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        b.Fill(Bounds.Inset(-unit * 6, unit) with { Height = unit * 3 }, Palette.Pine, unit, .3f);
        foreach (var flap in Bounds.Columns(Flaps, unit * 1.2f))
        {
            b.Shadow(flap.Move(unit, unit * 2), unit, .25f);
            b.Gradient(
                flap,
                [Colour.Tone(.08f), Colour, Colour.Tone(-.12f), Colour.Tone(.05f), Colour.Tone(-.15f)],
                true,
                unit
            );
            b.Fill(flap.Part(0, .88f, 1, .03f), Palette.Paper.Faded(.8f));
        }
        // Covers the slits from 7% to 20% of the height, so the flaps read as one cloth there and
        // hang apart below.
        b.Fill(Bounds.Part(0, .07f, 1, .13f), Colour);
        var crest = Bounds.Part(.25f, .3f, .5f, .46f).Square();
        if (Crest is not null)
        {
            b.Draw(Crest.At(crest));
            // The ring below is for a cloth with no crest of its own, and would be drawn over this
            // one.
            return;
        }
        using var within = b.Within(crest);
        b.Ring(new(50, 50), 46, Palette.Paper, 6);
        b.Stroke("M32 68Q22 56 33 47T33 28M50 72Q40 58 51 47T51 22M68 68Q58 56 69 47T69 28", Palette.Paper, 6);
    }
}
