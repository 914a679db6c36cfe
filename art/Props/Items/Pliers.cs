/*
 * Draws one half of the pliers through BothSides, about the middle line at x 40, and then the
 * pivot.
 */
namespace Escape.Art;

/// <summary>Pliers, jaws up.</summary>
public sealed record Pliers(Colour Colour) : Prop(new Rect(0, 0, 80, 160))
{
    public bool NeedleNose { get; init; }

    public override void Draw(Brush b)
    {
        b.BothSides(
            40,
            () =>
            {
                b.Tubing("M40 60 L25 86", Palette.Steel.Tone(-.2f), 11);
                b.Tubing("M25 86 Q4 116 16 152", Colour, 15);
                // Only the jaw's outline depends on NeedleNose; arms and grips are the same for
                // both.
                b.Mould(
                    NeedleNose ? "M36 0 H38 L40 70 Q20 66 25 50Z" : "M28 10 H36 V26 Q30 32 37 38 L42 70 Q8 62 28 10Z",
                    Palette.Steel
                );
            }
        );
        // Drawn once and last, to cover the place where the halves meet.
        b.Plump(new(28, 47, 24, 24), Palette.Steel);
        b.Plump(new(35, 54, 10, 10), Palette.Iron);
    }
}
