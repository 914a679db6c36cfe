/*
 * Draws the given number of stars from the top down in six equal rows, so a lower count empties
 * the bottom rows and leaves the others in place.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>Pixel stars hanging one under another, in a place that has room for six.</summary>
sealed record StarString(Rect Bounds, int Stars) : Prop(Bounds)
{
    public const int Full = 6;

    static readonly string[] Star = ["   #   ", "  ###  ", "#######", " # # # ", " ##### ", " ## ## ", "##   ##"];

    public override void Draw(Brush b)
    {
        // Take yields nothing for a count of zero or less and stops at six for a larger one.
        foreach (var (i, place) in Bounds.Rows(Full).Take(Stars).Index())
        {
            var colour = i % 2 == 0 ? NeonGold : NeonCyan;
            b.Line(place.At(.5f, 0), place.At(.5f, .7f), Chrome.Faded(.6f), place.Height / 22);
            b.Glow(place.Centre, place.Height * .7f, colour.Faded(.3f));
            b.Pixels(place.Scale(.84f), colour, Star);
        }
    }
}
