/*
 * Draws the poster and holds the pairing of letters with suits, which PinDeck also reads through
 * SuitOf to colour its own letters.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A soda advertisement: nine letters in a grid, each in a suit's colour and with its shape.</summary>
sealed record LetterPoster(Rect Bounds) : Prop(Bounds)
{
    public const string Letters = "SWNLDOAPB";

    /// <summary>
    /// Runs parallel to Letters, so the two must keep the same length and order: L is at index 3,
    /// which gives suit 3.
    /// </summary>
    static readonly int[] Suits = [4, 2, 1, 3, 0, 1, 2, 3, 0];

    /// <summary>
    /// The letter must be on the poster; another gives index -1 and throws.
    /// </summary>
    public static int SuitOf(char letter) => Suits[Letters.IndexOf(letter)];

    public override void Draw(Brush b)
    {
        b.Enamel(Bounds, Cream, 10);
        using var sheet = b.Within(Bounds, 210, 280);
        b.Fill(new(14, 14, 182, 62), Cherry, 6);
        b.Draw(
            new Figure("cup-with-straw").At(new(22, 21, 48, 48), -10),
            new BowlingPin().At(new(146, 21, 44, 48), 14)
        );
        b.Text("FIZZ!", new Rect(72, 24, 76, 42), Cream);
        foreach (var (i, cell) in new Rect(14, 84, 182, 182).Grid(3, 3, 5).Index())
        {
            b.Fill(cell, Screen, 9);
            b.Text($"{Letters[i]}", cell.Part(.04f, .06f, .66f, .7f), SuitColours[Suits[i]].Tone(.12f));
            b.SuitBadge(cell.Part(.58f, .58f, .38f, .38f), QJ00_Answers.Suits[Suits[i]]);
        }
    }
}
