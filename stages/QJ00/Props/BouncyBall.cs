using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A rubber ball in a suit's colour, printed with its shape.</summary>
sealed record BouncyBall(int Suit) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Draw(new Ball(SuitColours[Suit]));
        b.SuitBadge(Bounds.Scale(.5f).Move(3, 4), QJ00_Answers.Suits[Suit]);
    }
}
