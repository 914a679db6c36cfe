using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// The cat's balls of yarn, lying in a row along the floor, each a size of its own and each with a paper tag that
/// bears a letter: read from the largest ball down to the smallest, the letters spell a word.
/// </summary>
sealed record YarnBalls(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>Which ball by size (0 the largest) lies in each place, left to right.</summary>
    static readonly int[] Places = [1, 2, 3, 0, 4];

    /// <summary>Each ball's width beside the largest's.</summary>
    static float Size(int rank) => 1 - .12f * rank;

    public override void Draw(Brush b)
    {
        const float Gap = .12f;
        var largest = Bounds.Width / (Places.Sum(Size) + Gap * (Places.Length - 1));
        var x = Bounds.Left;
        foreach (var rank in Places)
        {
            var side = largest * Size(rank);
            var ball = new Rect(x, Bounds.Bottom - side, side, side);
            b.ContactShadow(ball.Part(.1f, .86f, .8f, .18f));
            b.Figure("yarn", ball);
            var tag = ball.At(.5f, .56f);
            b.Disc(tag, side * .32f, Paper);
            b.Ring(tag, side * .32f, Plum, Math.Max(2, side * .03f));
            b.Text($"{Code.Text[rank]}", tag, side * .46f, Plum);
            x += side + largest * Gap;
        }
    }
}
