using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>The chrome pipe out of the wall that brings a ball down from the music room.</summary>
sealed record BallChute(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Tubing("M80 30H20Q-10 30 -10 70", Chrome, 44);
        b.ChromeBar(new(84, 0, 22, 60));
    }
}
