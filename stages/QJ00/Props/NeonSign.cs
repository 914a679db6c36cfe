/*
 * Writes a word in neon by drawing each letter's path on one shared sheet, which is fitted into
 * the bounds. The haze goes down first, then the board if there is one, then the tubes, so that
 * the board does not hide the letters.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A word bent from glass tubes.</summary>
sealed record NeonSign(Rect Bounds, string Word, Colour Colour) : Prop(Bounds)
{
    /// <summary>
    /// The step from one letter to the next: 56 for the letter and 28 for the gap.
    /// </summary>
    const float Pitch = 84;

    /// <summary>
    /// A word may use only these capitals; another character, a space included, throws when it is
    /// drawn.
    /// </summary>
    static readonly Dictionary<char, string> Tubes = new()
    {
        ['A'] = "M0 100V30A28 30 0 0 1 56 30V100M0 60H56",
        ['B'] = "M0 48H28A24 24 0 0 0 28 0H0V100H30A26 26 0 0 0 30 48",
        ['C'] = "M56 24A28 28 0 0 0 0 28V72A28 28 0 0 0 56 76",
        ['D'] = "M0 0H22Q56 0 56 36V64Q56 100 22 100H0Z",
        ['E'] = "M54 0H2V100H54M2 50H42",
        ['I'] = "M28 0V100M10 0H46M10 100H46",
        ['K'] = "M2 0V100M54 0L4 56M22 40L56 100",
        ['L'] = "M4 0V100H54",
        ['M'] = "M0 100V0L28 56L56 0V100",
        ['N'] = "M0 100V0L56 100V0",
        ['O'] = "M0 28A28 28 0 0 1 56 28V72A28 28 0 0 1 0 72Z",
        ['P'] = "M2 100V0H28A28 28 0 0 1 28 56H2",
        ['R'] = "M2 100V0H28A27 27 0 0 1 28 54H2M28 54L56 100",
        ['S'] = "M53 16C42 -8 2 -4 3 25C4 54 55 44 55 74C55 106 8 106 1 82",
        ['T'] = "M0 0H56M28 0V100",
        ['U'] = "M0 0V72A28 28 0 0 0 56 72V0",
        ['W'] = "M0 0L10 100L28 44L46 100L56 0",
        ['X'] = "M0 0L56 100M56 0L0 100",
        ['Y'] = "M0 0L28 52L56 0M28 52V100",
    };

    /// <summary>Stands on a dark board with a chrome edge.</summary>
    public bool Boarded { get; init; }

    public override void Draw(Brush b)
    {
        // The last letter needs no gap after it, so LANE is 4 * 84 - 28 = 308 wide.
        var size = new Vector2(Word.Length * Pitch - 28, 100);
        // On a board 100 high the inset takes 26 from top and bottom, leaving 48 for the letters.
        var text = (Boarded ? Bounds.Inset(Bounds.Height * .34f, Bounds.Height * .26f) : Bounds).Fit(size);
        b.Haze(Bounds.Grow(8), Colour.Faded(.3f), Bounds.Height * .35f);
        if (Boarded)
            b.Enamel(Bounds, Screen, Bounds.Height * .4f, Bounds.Height * .05f);
        using var sheet = b.Within(text, size.X, size.Y);
        foreach (var (i, letter) in Word.Index())
        {
            using var place = b.Transform(Matrix3x2.CreateTranslation(i * Pitch, 0));
            b.Neon(Tubes[letter], Colour, 9);
        }
    }
}
