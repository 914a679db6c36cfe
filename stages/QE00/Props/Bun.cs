using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A steamed bun, white with its pleats twisted at the top; <paramref name="Dots"/> red dots stamped on it.</summary>
sealed record Bun(int Dots = 0) : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(6, 64, 88, 16), Ink.Faded(.25f), 0);
        b.Mould("M4 60 Q4 10 50 8 Q96 10 96 60 Q50 78 4 60Z", 0xfbf6ec, 3);
        b.Stroke("M50 10 Q40 24 30 22 M50 10 Q58 26 70 22 M50 10 V26", 0xe2d6c2, 2.4f);
        // The dots lie as on a die, so that each bun reads at a glance.
        foreach (var spot in DiceSpots(Dots))
            b.Disc(new(50 + spot.X * 20, 44 + spot.Y * 12), 5.5f, Cinnabar, .3f);
        b.Gleam("M16 36 Q20 22 34 16");
    }

    static IEnumerable<Vector2> DiceSpots(int n) =>
        n switch
        {
            1 => [new(0, 0)],
            2 => [new(-1, -1), new(1, 1)],
            3 => [new(-1, -1), new(0, 0), new(1, 1)],
            4 => [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)],
            5 => [new(-1, -1), new(1, -1), new(0, 0), new(-1, 1), new(1, 1)],
            6 => [new(-1, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1)],
            _ => [],
        };
}
