/*
 * Draws one blade with its handle through BothSides, about x 55, and then the rivet.
 */
namespace Escape.Art;

/// <summary>Scissors, points up.</summary>
public sealed record Scissors(Colour Colour) : Prop(new Rect(0, 0, 110, 160))
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        b.BothSides(
            55,
            () =>
            {
                // The pivot is the rivet's centre and lies on the middle line, so the halves stay
                // joined there when open.
                using var swung = b.Turn(Open ? 16 : 0, new(55, 84));
                b.Mould("M56 0 Q68 40 63 88 L50 108 L44 100 Q52 60 56 0Z", Palette.Steel, 1.6f);
                b.Tubing("M49 102 L47 120 C58 160 14 162 18 132 Q24 112 47 120", Colour, 9);
            }
        );
        b.Plump(new(50, 79, 10, 10), Palette.Brass);
    }
}
