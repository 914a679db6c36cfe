using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A garland of fir sprigs on a cord, each with a bunch of red berries, and a gold bauble at every third.</summary>
sealed record FirGarland(Rect Bounds) : Garland(Bounds)
{
    protected override void Hang(Brush b, int index, Rect place)
    {
        using var within = b.Within(place);
        // Needles fan down from the cord on either side, darker at the back.
        b.Shape("M50 0 C20 10 4 34 0 62 Q26 46 50 40 Q74 46 100 62 C96 34 80 10 50 0Z", Fir.Tone(-.15f), .1f);
        b.Shape("M50 4 C30 16 18 36 16 52 Q34 40 50 36 Q66 40 84 52 C82 36 70 16 50 4Z", Fir.Tone(.12f), .12f);
        b.Stroke("M30 30 L16 46 M70 30 L84 46 M50 20 V44", Pine.Tone(.2f), 3);
        if (index % 3 == 1)
        {
            b.Line(new(50, 30), new(50, 64), StarGold.Tone(-.2f), 2);
            b.Disc(new(50, 78), 16, StarGold, .3f);
            b.Gleam("M42 72 Q46 66 52 66", 3);
        }
        else
            foreach (var (x, y) in new[] { (42, 36), (54, 34), (48, 46) })
                b.Disc(new(x, y), 7, Cranberry, .3f);
    }
}
