/*
 * Draws a three by three board in which one index, 0 to 8, picks the cell, its value in the answer
 * and its place in Numbered.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>Nine bulbs. Lit, three shine in colour and the rest dazzle; dark, six show numbered filaments.</summary>
sealed record BulbSign(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The cells whose filaments read 1 to 6.</summary>
    public static readonly int[] Numbered = [4, 0, 8, 5, 1, 6];

    public bool Lit { get; init; } = true;

    public override void Draw(Brush b)
    {
        b.Enamel(Bounds, Screen, 22);
        foreach (var (i, cell) in Bounds.Inset(16).Grid(3, 3, 8).Index())
        {
            b.Oval(cell, Chrome, .35f);
            var glass = cell.Scale(.86f);
            // The answer counts suits from 1, so 1 picks SuitColours[0], while 0 becomes -1 and
            // gives a plain cream bulb.
            var suit = QJ00_Answers.Machine00.Answer[i] - 1;
            if (!Lit)
            {
                b.Plump(glass, 0x4b4f70);
                // The figure is the cell's position in Numbered plus one: cell 4 reads 1, cell 0
                // reads 2, and cells 2, 3 and 7 stay blank.
                if (Numbered.IndexOf(i) is >= 0 and var place)
                    b.Text($"{place + 1}", glass.Scale(.8f), Cream);
                continue;
            }
            var colour = suit < 0 ? Cream : SuitColours[suit];
            b.Glow(cell.Centre, cell.Width * .9f, colour.Faded(suit < 0 ? .35f : .9f));
            b.Plump(glass, colour);
            if (suit >= 0)
                b.SuitBadge(glass.Scale(.58f), QJ00_Answers.Suits[suit]);
        }
    }
}
