/*
 * Draws one rock for each of five places of a code, side by side on a common ground line, and
 * shuffled so that size, not position, gives the reading order.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>Garden rocks, each with a letter cut in it: the larger the rock, the earlier its letter.</summary>
sealed record LetterRocks(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>
    /// Places from left to right; each is an index into the solution, so the code needs at least
    /// five.
    /// </summary>
    static readonly int[] Order = [2, 0, 4, 1, 3];

    public static Prop Rock { get; } =
        new Sketch(
            new(0, 0, 100, 100),
            (b, _) =>
            {
                b.Mould("M4 98L0 52L16 14L52 2L86 16L100 58L95 98Z", Stone.Tone(.2f), 5);
                b.Mould("M8 28Q14 0 52 -3Q86 0 93 30Q76 18 54 22Q30 16 8 28Z", Snow);
            }
        );

    public static float SizeOf(int place) => 1 - place * .16f;

    public override void Draw(Brush b)
    {
        // The sizes 1, .84, .68, .52 and .36 add up to 3.4, so a width of 340 gives a unit of 100
        // and the row fills the bounds exactly.
        var (left, unit) = (Bounds.Left, Bounds.Width / Order.Sum(SizeOf));
        foreach (var place in Order)
        {
            var side = unit * SizeOf(place);
            var rock = new Rect(left, Bounds.Bottom - side, side, side);
            b.Draw(Rock.StandingIn(rock));
            b.Text(Code.Solution[place].Word, rock.At(.5f, .6f), side * .62f, Palette.Ink);
            left += side;
        }
    }
}
