/*
 * Hangs a triangular pennant, with its shadow and hem, at each place the garland supplies; colours
 * repeat by index, so at least one is needed.
 */
namespace Escape.Art;

/// <summary>Pennants in the given colours, in turn.</summary>
public sealed record Bunting(Rect Bounds, params Colour[] Colours) : Garland(Bounds)
{
    protected override void Hang(Brush b, int index, Rect place)
    {
        const string Pennant = "M0 0H100L50 110Z";
        // With three colours, index 4 takes the second.
        var cloth = Colours[index % Colours.Length];
        using (b.Within(place.Move(3, 5)))
            b.Shape(Pennant, Colour.Night.Faded(.15f), 0);
        using var within = b.Within(place);
        b.Shape(Pennant, cloth, .12f);
        b.Fill(new(0, -4, 100, 11), cloth.Tone(.35f), 3);
    }
}
